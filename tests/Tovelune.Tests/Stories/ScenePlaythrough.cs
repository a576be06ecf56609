using System.Globalization;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Tests.Story;

namespace Tovelune.Tests.Stories;

/// <summary>
/// Plays one episode or chapter of the game's stories in the story scene, headless, from its title card to the scene
/// it leaves for, as a player who taps through and picks at random: an option, whether to play the special scene, an
/// open ending. Reports every warning and error the game logged on the way.
/// </summary>
internal static class ScenePlaythrough
{
    /// <summary>Long frames, so that fades and waits pass in few of them; the story's timing is not what is played here.</summary>
    private static readonly HeadlessOptions Options = new() { FrameSeconds = 0.1f };

    /// <summary>More frames than the longest episode needs, read line by line.</summary>
    private const int MostFrames = 40_000;

    public sealed record Played(string Start, int Seed, int Taps, string LeftFor, IReadOnlyList<string> Problems);

    public static Played Play(string start, int seed)
    {
        var random = new Random(seed);
        using var story = new StoryGame(game => Shape(game, start, random), dt => HandOver(dt, start), GameStories.Folder, options: Options);
        var taps = 0;
        var frames = 0;
        while (story.ActiveScene == "MainScene2" && frames++ < MostFrames)
        {
            if (NextTap(story, random) is { } control)
            {
                story.Tap(control);
                taps++;
            }
            else if (story.Manager.Runner is { CanContinue: true })
            {
                story.TapStage();
                taps++;
            }
            story.Game.RunFrames(1);
        }
        var problems = story.Game.LogLines.Lines
            .Where(line => line.Contains(" WARNING ", StringComparison.Ordinal) || line.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
        if (story.ActiveScene == "MainScene2")
        {
            problems.Add($"still in the story after {MostFrames} frames, at node \"{story.Manager.Runner?.Dialogue.CurrentNode}\"");
        }
        return new Played(start, seed, taps, story.ActiveScene ?? "", problems);
    }

    /// <summary>The control a player taps next, when one waits for her: the ending, the special scene's panel, a prop, an answer.</summary>
    private static string? NextTap(StoryGame story, Random random)
    {
        var game = story.Game;
        if (game.IsShown("FinalDialog"))
        {
            var open = Enumerable.Range(1, 6).Where(number => game.IsInteractable($"EndingButton{number}")).ToList();
            return $"EndingButton{open[random.Next(open.Count)]}";
        }
        if (game.IsShown("SpecialDialog"))
        {
            return random.Next(2) == 0 ? "SpecialGoButton" : "SpecialSkipButton";
        }
        if (game.IsShown("PropsAlert"))
        {
            return "PropsButton";
        }
        if (game.IsShown("option_button_0"))
        {
            var count = Enumerable.Range(0, 10).TakeWhile(i => game.IsShown($"option_button_{i}")).Count();
            return "option_button_" + random.Next(count).ToString(CultureInfo.InvariantCulture);
        }
        return null;
    }

    /// <summary>A player who arrives with answers and scores of her own, and gems for any paid answer.</summary>
    private static void Shape(Game game, string start, Random random)
    {
        game.Diamonds = 10_000;
        game.Episode = start.StartsWith("Episode_", StringComparison.Ordinal) ? Number(start) : 3;
        for (var i = 0; i < 3; i++)
        {
            var values = ExploredStory.AnswerValues[i];
            game.PlayerChoices[i + 1] = values[random.Next(values.Length)];
        }
        game.Sympathy = [0, random.Next(101), random.Next(101), random.Next(101)];
    }

    private static void HandOver(DTObject dt, string start)
    {
        if (start.StartsWith("Episode_", StringComparison.Ordinal))
        {
            return;
        }
        dt.SpecialEpisode = Number(start);
        dt.StoryType = start.StartsWith(VnManager.SpecialNodePrefix, StringComparison.Ordinal) ? Constants.StoryTypeDreams : Constants.StoryTypeZuruDedadu;
    }

    private static int Number(string start) => int.Parse(start[(start.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);
}
