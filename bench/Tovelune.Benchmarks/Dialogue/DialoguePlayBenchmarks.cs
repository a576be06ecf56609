using BenchmarkDotNet.Attributes;
using Tovelune.Benchmarks.Dialogue.Reference;
using Tovelune.Dialogue;

namespace Tovelune.Benchmarks.Dialogue;

/// <summary>
/// Playing the 100,000-line reference story to the end under both choice policies: on the machine alone (as the
/// reference's host drives its runtime), and through a runner with one view and auto-continue (as the game does).
/// Lines per second = delivered lines (75,590 or 75,554) / the mean time.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 15)]
public class DialoguePlayBenchmarks
{
    private StoryProgram _program = null!;

    [Params(ChoicePolicy.First, ChoicePolicy.Random)]
    public ChoicePolicy Policy { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _program = ReferenceStoryFixture.Compile();
        ReferenceStoryFixture.Verify(ReferencePlayer.Play(_program, ReferenceStoryFixture.Start, Policy), Policy);
        ReferenceStoryFixture.Verify(PlayWithRunner(), Policy);
    }

    [Benchmark(Baseline = true)]
    public PlayThrough Play() => ReferencePlayer.Play(_program, ReferenceStoryFixture.Start, Policy);

    [Benchmark]
    public PlayThrough PlayWithRunner()
    {
        var runner = new DialogueRunner(_program) { AutoContinue = true };
        var commands = 0;
        runner.AddCommandHandler<string>("bg", _ => commands++);
        runner.AddCommandHandler<string, int>("sfx", (_, _) => commands++);
        runner.AddCommandHandler<int>("wait", _ => commands++);
        var view = new CountingView(Policy);
        runner.AddView(view);
        runner.StartDialogue(ReferenceStoryFixture.Start);
        return new PlayThrough(view.Lines, view.Choices, view.Options, commands, view.Hash, view.TextLength);
    }

    /// <summary>Reads every line as the game's views would, and chooses by the policy.</summary>
    private sealed class CountingView(ChoicePolicy policy) : IDialogueView
    {
        private readonly Mulberry32 _random = new(12345);

        public int Lines { get; private set; }

        public int Choices { get; private set; }

        public int Options { get; private set; }

        public uint Hash { get; private set; } = 0x811c9dc5;

        public long TextLength { get; private set; }

        public void ShowLine(LocalizedLine line, Action onDelivered)
        {
            Lines++;
            TextLength += line.Text.Length + (line.Speaker?.Length ?? 0);
            Hash = ReferencePlayer.Hash(Hash, line.Id);
            onDelivered();
        }

        public void ShowOptions(IReadOnlyList<LocalizedOption> options, Action<int> onSelected)
        {
            Choices++;
            Options += options.Count;
            onSelected(policy == ChoicePolicy.First ? 0 : _random.Below(options.Count));
        }
    }
}
