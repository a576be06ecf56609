using Xunit.Abstractions;
using Tovelune.Tests.Story;

namespace Tovelune.Tests.Stories;

/// <summary>
/// Every episode and chapter of the game's stories plays in the story scene from its start to the scene it leaves
/// for, on 200 seeded random ways through them, and the game logs not one warning or error on the way.
/// </summary>
public sealed class StoryPlaythroughTests(ITestOutputHelper output)
{
    private const int Runs = 200;

    [Fact]
    public void Two_hundred_random_playthroughs_of_every_episode_and_chapter_log_no_warning_or_error()
    {
        var failed = new List<string>();
        for (var run = 0; run < Runs; run++)
        {
            var start = GameStories.StartNodes[run % GameStories.StartNodes.Count];
            var played = ScenePlaythrough.Play(start, seed: run);
            var expected = start.StartsWith("Episode_", StringComparison.Ordinal) ? "MenuScene" : "SpecialScene";
            if (played.LeftFor != expected)
            {
                failed.Add($"{start} (seed {run}) left for \"{played.LeftFor}\", not \"{expected}\"");
            }
            failed.AddRange(played.Problems.Select(problem => $"{start} (seed {run}): {problem}"));
            output.WriteLine($"{start} seed {run}: {played.Taps} taps");
        }
        Expect.None(failed);
    }
}
