using BenchmarkDotNet.Attributes;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.Benchmarks.Dialogue;

/// <summary>
/// Compiling broken stories, which must stay quick however broken: 5,000 jumps to missing nodes among 5,000 nodes of
/// similar names (each error looks for a "did you mean"), and a file of a million broken lines.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 8)]
public class DialogueBrokenStoryBenchmarks
{
    private StorySource[] _missingNodes = null!;
    private StorySource[] _millionErrors = null!;

    [GlobalSetup]
    public void Setup()
    {
        var jumps = string.Join('\n', Enumerable.Range(0, 5000).Select(i => $"<<jump Node_{i:D4}x>>"));
        var nodes = string.Concat(Enumerable.Range(0, 5000).Select(i => $"title: Node_{i:D4}\n---\nHi. #line:n{i}\n===\n"));
        _missingNodes = [new StorySource("missing.story", $"title: Start\n---\n{jumps}\n===\n{nodes}")];
        _millionErrors = [new StorySource("broken.story", string.Concat(Enumerable.Repeat("===\n", 1_000_000)))];
    }

    [Benchmark]
    public int FiveThousandMissingNodes() => StoryCompiler.Compile(_missingNodes).Omitted.Sum(o => o.Count);

    [Benchmark]
    public int AMillionDiagnostics() => StoryCompiler.Compile(_millionErrors).Omitted.Sum(o => o.Count);
}
