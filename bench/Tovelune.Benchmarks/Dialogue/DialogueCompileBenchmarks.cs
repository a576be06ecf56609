using BenchmarkDotNet.Attributes;
using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.Benchmarks.Dialogue;

/// <summary>
/// Compiling the 100,000-line reference story: from text in memory, and from a folder of story files on disk (what the
/// game does at start-up, as the reference's load reads its compiled story). The setup also prints how much memory a
/// compiled program keeps.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class DialogueCompileBenchmarks
{
    private const int KnotsPerFile = 100;
    private string _folder = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("dialogue-bench-").FullName;
        var nodes = ReferenceStoryFixture.Source.Split("===\n", StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i * KnotsPerFile < nodes.Length; i++)
        {
            var file = string.Concat(nodes.Skip(i * KnotsPerFile).Take(KnotsPerFile).Select(n => n + "===\n"));
            File.WriteAllText(Path.Combine(_folder, $"part_{i:D3}{StoryCompiler.FileExtension}"), file);
        }

        var before = GC.GetTotalMemory(forceFullCollection: true);
        var program = ReferenceStoryFixture.Compile();
        var after = GC.GetTotalMemory(forceFullCollection: true);
        GC.KeepAlive(program);
        Console.WriteLine($"// compiled program of {ReferenceStoryFixture.Size:N0} lines keeps {(after - before) / 1048576.0:F1} MiB ({program.NodeNames.Count} nodes)");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public StoryProgram Compile() => ReferenceStoryFixture.Compile();

    [Benchmark]
    public StoryProgram? LoadFolder() => StoryCompiler.CompileFolder(_folder).Program;
}
