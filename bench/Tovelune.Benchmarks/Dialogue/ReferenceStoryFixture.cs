using Tovelune.Benchmarks.Dialogue.Reference;
using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.Benchmarks.Dialogue;

/// <summary>
/// The 100,000-line reference story in our language, and the check that it plays as the reference's manifest says;
/// a benchmark of a story that plays differently would measure the wrong thing, so a mismatch stops the run.
/// </summary>
internal static class ReferenceStoryFixture
{
    public const int Size = 100_000;
    public const string Start = "k00001";

    /// <summary>The manifest's play-through of the 100,000-line story: lines and FNV-1a hash per policy.</summary>
    private static readonly Dictionary<ChoicePolicy, (int Lines, uint Hash)> Expected = new()
    {
        [ChoicePolicy.First] = (75_590, 0x5cfba83a),
        [ChoicePolicy.Random] = (75_554, 0xc84d8fdf),
    };

    public static string Source { get; } = ReferenceStoryConverter.Convert(ReferenceStoryGenerator.Generate(Size));

    public static StoryProgram Compile()
    {
        var result = StoryCompiler.Compile([new StorySource("reference.story", Source)]);
        return result.Program ?? throw new InvalidOperationException("the reference story does not compile: " + string.Join('\n', result.Diagnostics.Take(5)));
    }

    public static void Verify(PlayThrough played, ChoicePolicy policy)
    {
        var (lines, hash) = Expected[policy];
        if (played.Lines != lines || played.LineIdHash != hash)
            throw new InvalidOperationException($"policy {policy}: {played.Lines} lines, hash {played.LineIdHash:x8}; the reference expects {lines} lines, hash {hash:x8}");
    }
}
