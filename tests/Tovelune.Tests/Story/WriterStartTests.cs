/*
 * Checks that a writer's start works from the command line flags through to the running scene. The
 * first three tests call CommandLine.Parse alone, without a game, and compare the Error,
 * StoryStart and StoriesFolder it returns. The other three boot a headless game with a StoryStart
 * and run frames until a line or a scene shows. Two of those go through StoryGame, which registers
 * the test stories itself; the last calls GameSetup.Boot directly, so that the folder goes in as
 * an argument.
 */
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.SceneManagers;
using Tovelune.Story;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Story;

/// <summary>A writer opens the story scene at any node from the command line, without playing to it.</summary>
public sealed class WriterStartTests
{
    [Fact]
    public void Story_and_episode_are_read_from_the_command_line()
    {
        var parsed = CommandLine.Parse(["--story", "Episode_1_Park", "--episode", "3"]);

        Assert.Null(parsed.Error);
        Assert.Equal(new StoryStart("Episode_1_Park", 3), parsed.StoryStart);
        // Without --episode the number stays null rather than 0, since 0 is itself an accepted
        // episode.
        Assert.Equal(new StoryStart("Episode_2", null), CommandLine.Parse(["--story", "Episode_2"]).StoryStart);
        Assert.Null(CommandLine.Parse([]).StoryStart);
    }

    [Fact]
    public void A_stories_folder_is_read_as_a_full_path()
    {
        // The test hands in a path relative to the current directory, so the full path expected
        // below has to come from the parsing.
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, StoryGame.FixtureStories);

        var parsed = CommandLine.Parse(["--stories", relative, "--story", "Episode_1"]);

        Assert.Null(parsed.Error);
        Assert.Equal(Path.GetFullPath(StoryGame.FixtureStories), parsed.StoriesFolder);
        Assert.Null(CommandLine.Parse([]).StoriesFolder);
    }

    /// <summary>
    /// Episodes 0 and 17 are the ends of the accepted range, so 18 and -1 lie just outside it. The
    /// last two rows hold flags that are well formed but do not fit together.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--stories" }, "--stories needs a folder")]
    [InlineData(new[] { "--stories", "no-such-folder-of-stories" }, "there is no folder \"no-such-folder-of-stories\"")]
    [InlineData(new[] { "--story" }, "--story needs a node name")]
    [InlineData(new[] { "--story", "Episode_1", "--episode", "three" }, "--episode needs an episode number from 0 to 17")]
    [InlineData(new[] { "--story", "Episode_1", "--episode", "18" }, "--episode needs an episode number from 0 to 17")]
    [InlineData(new[] { "--story", "Episode_1", "--episode", "-1" }, "--episode needs an episode number")]
    [InlineData(new[] { "--episode", "2" }, "--episode goes with --story NODE")]
    [InlineData(new[] { "--story", "Episode_1", "--scene", "MenuScene" }, "leave out --scene")]
    public void Bad_story_flags_are_reported_clearly(string[] args, string message)
    {
        // Looks for a part of the error, so a row may give just the start of the sentence. A null
        // Error, which means the arguments were accepted, fails here too.
        Assert.Contains(message, CommandLine.Parse(args).Error);
    }

    [Fact]
    public void The_story_opens_at_the_node_with_the_episode_given_and_plays_on_as_the_game_would()
    {
        using var story = new StoryGame(game =>
        {
            // The record disagrees with the writer's start in both episode and node, so the title
            // "1" and the park line below show that the start wins.
            game.Episode = 7;
            game.NodeName = "Episode_7";
        }, writerStart: new StoryStart("Episode_1_Park", 1));
        story.Game.RunFrames(2);
        Assert.Equal("MainScene2", story.ActiveScene);
        Assert.Equal("1", story.Game.TextOf("EpisodeTitleView"));

        story.WaitForLine("The park is quiet today.");
        story.TapStage();
        story.TapStage();
        story.WaitForLine("The gate stood open.");

        // Saved reads the stored document again, so this proves that progress was written out: the
        // node has moved on to the gate and the episode is still the writer's 1, not 7.
        Assert.Equal(("Episode_1_Gate", 1), (story.Saved!.NodeName, story.Saved.Episode));
    }

    [Fact]
    public void Without_an_episode_the_story_keeps_the_records_and_a_node_it_lacks_is_logged_and_the_scene_leaves()
    {
        using var story = new StoryGame(game => game.Episode = 4, writerStart: new StoryStart("Episode_1_Prk", null));
        story.Game.RunFrames(2);
        // The null episode leaves the record's 4 in place. The title is read in the first frames
        // because the missing node soon takes the player to the menu.
        Assert.Equal("4", story.Game.TextOf("EpisodeTitleView"));

        story.WaitForScene("MenuScene");

        Assert.Contains(story.Game.LogLines.Lines, line => line.Contains("\"Episode_1_Prk\"", StringComparison.Ordinal));
    }

    [Fact]
    public void The_writers_start_plays_the_folder_given_in_the_saved_language()
    {
        using var game = TestGame.Start(host =>
        {
            DTObject.GetInstance().Game.Locale = 6;
            GameSetup.Boot(host, story: new StoryStart("Episode_1_Park", 1), storiesFolder: StoryGame.FixtureStories);
        });
        // Looks the player up afresh on each call. The condition below tests for null first, and
        // && skips this call while the scene has no player yet.
        VnManager Manager() => game.Host.FindObjectOfType<VnManager>()!;

        game.RunUntil(() => game.Host.FindObjectOfType<VnManager>() is not null
            && Manager().LineView.NpcTextView.Text == "The park is quiet today.", what: "the first line of the node");

        Assert.Equal("ja", PlatformServices.Current.Localization.SelectedLanguage.Code);
        Assert.Contains(game.LogLines.Lines, line => line.Contains("Identifier.Code:ja", StringComparison.Ordinal));
    }
}
