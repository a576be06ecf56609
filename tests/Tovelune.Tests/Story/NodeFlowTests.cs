/*
 * Follows a story from its starting node through the saves at node starts to its end and the scene
 * it leaves for. The first lambda given to StoryGame prepares the player's record and the second
 * the data handed to the scene, both before the story runs. Saved stays null until something has
 * been saved, so a null check proves that no save took place. Ordinary episodes save at each node
 * start after the first, whereas bonus chapters save only at their end.
 */
using Tovelune.Entities;

namespace Tovelune.Tests.Story;

/// <summary>Where the story starts, what each node start saves, and how an episode ends and leaves.</summary>
public sealed class NodeFlowTests
{
    [Fact]
    public void The_first_node_start_never_saves_and_the_second_saves_the_node_the_stage_the_answers_and_the_scores()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 1;
            // The starting totals are chosen for the changes below: 70 can pass the cap and 10 can
            // fall below zero.
            game.Sympathy = [0, 70, 10, 0];
            game.Traits[2] = 1;
        });

        story.WaitForLine("Good morning!");
        Assert.Null(story.Saved);
        Assert.Equal(0, story.SaveIndicators);

        // Pending changes as the scores commands collect them: one total goes past the cap, one below zero.
        story.Manager.CollectSympathy(new SympathyEntity(1, 40));
        story.Manager.CollectSympathy(new SympathyEntity(2, -30));
        story.Manager.CollectTrait(new TraitEntity(2, 3));
        story.TapStage();
        story.WaitForLine("The park is quiet today.");

        var saved = story.Saved!;
        Assert.Equal("Episode_1_Park", saved.NodeName);
        Assert.Equal(["", "coffee", "tea", "a", "a", "a"], saved.PlayerChoices);
        // 70 + 40 = 110 is cut to 100, while 10 - 30 = -20 is kept: there is a cap above but no
        // floor at zero. The trait has no such cut here: 1 + 3 = 4.
        Assert.Equal([0, 100, -20, 0], saved.Sympathy);
        Assert.Equal(4, saved.Traits[2]);
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, 0], saved.NodeData[..8]);
        Assert.Equal(1, story.SaveIndicators);
    }

    [Fact]
    public void The_save_indicator_fades_out_and_goes_in_a_little_over_two_seconds()
    {
        using var story = new StoryGame(game => game.Episode = 1);
        story.WaitForLine("Good morning!");
        story.TapStage();
        Assert.Equal(1, story.SaveIndicators);

        story.Game.RunSeconds(1f);
        // The alpha has to be read now, since the indicator no longer exists by the time of the
        // assertions.
        var alphaAfterOneSecond = story.Game.AlphaOf("FloppySave");
        story.Game.RunSeconds(1.1f);
        // Still there after 2.1 seconds and gone after 2.2, which sets its lifetime within a tenth
        // of a second.
        Assert.Equal(1, story.SaveIndicators);
        story.Game.RunSeconds(0.1f);

        Assert.InRange(alphaAfterOneSecond, 0.58f, 0.62f);
        Assert.Equal(0, story.SaveIndicators);
    }

    /// <summary>
    /// Assert.Same compares references: the second opening of the scene must leave the host's
    /// library with the same compiled object, not an equal one.
    /// </summary>
    [Fact]
    public void The_stories_are_compiled_once_however_often_the_scene_opens()
    {
        using var story = new StoryGame(game => game.Episode = 1);
        story.WaitForLine("Good morning!");
        var first = Tovelune.Story.StoryLibrary.Of(story.Game.Host).Compile(story.Game.Host);

        story.Game.LoadScene("MainScene2");
        story.WaitForLine("Good morning!");

        Assert.Same(first, Tovelune.Story.StoryLibrary.Of(story.Game.Host).Compile(story.Game.Host));
    }

    [Fact]
    public void Pending_changes_are_committed_once()
    {
        using var story = new StoryGame(game => game.Episode = 1);
        story.WaitForLine("Good morning!");
        story.Manager.CollectSympathy(new SympathyEntity(3, 5));

        story.TapStage();
        story.WaitForLine("The park is quiet today.");
        // The park node has two lines, so it takes two taps to reach the gate node and its save.
        story.TapStage();
        story.TapStage();
        story.WaitForLine("The gate stood open.");

        Assert.Equal("Episode_1_Gate", story.Saved!.NodeName);
        // Two node starts have saved since the change was collected. Adding it at both would give
        // 10.
        Assert.Equal(5, story.Saved.Sympathy[3]);
    }

    [Theory]
    [InlineData(0, "Intro", 1, false)]
    [InlineData(1, "1", 2, true)]
    public void The_title_card_names_the_episode_and_its_end_advances_the_counter(int episode, string title, int next, bool episodeDone)
    {
        // IsEpisodeDone is cleared beforehand, so a true value at the end can only come from
        // finishing the episode; the intro must leave it false.
        using var story = new StoryGame(game => game.Episode = episode, dt => dt.IsEpisodeDone = false);
        story.Game.RunFrames(2);
        Assert.True(story.Game.IsShown("EpisodeTitlePanel"));
        Assert.Equal(title, story.Game.TextOf("EpisodeTitleView"));

        PlayToTheEnd(story);

        Assert.Equal(next, story.Saved!.Episode);
        // The finished node is cleared along with the step to the next episode, so no old resume
        // point is carried into it.
        Assert.Null(story.Saved.NodeName);
        Assert.Equal(episodeDone, story.DTObject.IsEpisodeDone);
        Assert.True(story.SaveIndicators > 0);
        story.Game.RunSeconds(1.6f);
        Assert.True(story.Game.IsShown("Curtains"));
        // The curtains close without the leave prompt appearing, and the menu follows without
        // another tap.
        Assert.False(story.Game.IsShown("ExitAlert"));
        story.WaitForScene("MenuScene");
    }

    /// <summary>
    /// The right curtain comes down from above 990 and the left one up from below; both must stop
    /// at that height.
    /// </summary>
    [Fact]
    public void The_curtains_close_on_their_line_from_above_and_below()
    {
        using var story = new StoryGame(game => game.Episode = 0);
        PlayToTheEnd(story);
        story.Game.RunSeconds(1.55f);
        var left = story.Game.Find("LeftCurtain");
        var right = story.Game.Find("RightCurtain");
        Assert.True(Tovelune.Story.Curtains.HeightOf(right) > 990f);
        Assert.True(Tovelune.Story.Curtains.HeightOf(left) < 990f);

        story.Game.RunSeconds(1.2f);

        // Curtains move by a whole frame's step, so each may end up to one step beyond the line:
        // the right one just below 990, the left one just above.
        var step = Tovelune.Story.Curtains.MovementSpeed / 60f;
        Assert.InRange(Tovelune.Story.Curtains.HeightOf(right), 990f - step, 990f);
        Assert.InRange(Tovelune.Story.Curtains.HeightOf(left), 990f, 990f + step);
    }

    [Fact]
    public void A_saved_node_resumes_with_its_stage_and_its_own_start_does_not_save()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 1;
            game.NodeName = "Episode_1_Park";
            // The values differ from those of a fresh stage, so a stage that was not restored
            // would show in the next save. The three nines at the end are there to be carried
            // through untouched.
            game.NodeData = [5, 2, 3, 0, 7, 2, 1, 4, 9, 9, 9];
        });

        story.WaitForLine("The park is quiet today.");
        // Resuming enters a node too, but that first start must not write a save.
        Assert.Null(story.Saved);

        story.TapStage();
        story.TapStage();
        story.WaitForLine("The gate stood open.");

        var saved = story.Saved!;
        Assert.Equal("Episode_1_Gate", saved.NodeName);
        Assert.Equal(2, saved.NodeData[5]);
        Assert.Equal([9, 9, 9], saved.NodeData[8..]);
    }

    /// <summary>
    /// A missing node is no dead end: the episode begins at its first node, and the log names both
    /// the lost node and the one used instead.
    /// </summary>
    [Fact]
    public void A_saved_node_the_stories_no_longer_have_starts_the_episode_at_its_first_node_with_one_log_line()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 1;
            game.NodeName = "Episode_1_Removed";
        });

        story.WaitForLine("Good morning!");

        // Single allows exactly one line with the quoted node name, so a warning repeated
        // elsewhere fails.
        Assert.Single(story.Game.LogLines.Lines, line => line.Contains("\"Episode_1_Removed\"", StringComparison.Ordinal));
        Assert.Contains(story.Game.LogLines.Lines, line => line.Contains("starts at \"Episode_1\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Constants.StoryTypeZuruDedadu, "Another storyline begins.", "Another storyline ends.")]
    [InlineData(Constants.StoryTypeDreams, "A dream begins.", "The dream fades.")]
    public void A_bonus_chapter_starts_at_its_storyline_node_never_saves_at_node_starts_and_leaves_for_the_bonus_chapters(
        int storyType, string firstLine, string lastLine)
    {
        using var story = new StoryGame(game =>
        {
            // The record points at an ordinary episode, which the bonus chapter must ignore when
            // choosing its node and must not advance when it ends.
            game.Episode = 4;
            game.NodeName = "Episode_4";
        }, dt =>
        {
            dt.SpecialEpisode = 3;
            dt.StoryType = storyType;
        });
        story.Game.RunFrames(2);
        Assert.Equal("3", story.Game.TextOf("EpisodeTitleView"));
        // The chapter number is reset to 0 once the scene has taken it, although the title card
        // still shows 3.
        Assert.Equal(0, story.DTObject.SpecialEpisode);

        story.WaitForLine(firstLine);
        story.TapStage();
        story.WaitForLine(lastLine);
        Assert.Null(story.Saved);

        story.TapStage();
        story.Game.RunFrames(2);
        // The end of the chapter does save, clearing the node name, but it shows no indicator and
        // leaves the episode at 4.
        Assert.Null(story.Saved!.NodeName);
        Assert.Equal(4, story.Saved.Episode);
        Assert.Equal(0, story.SaveIndicators);
        // Together with the two frames above this is about 2.93 seconds after the last tap, still
        // in the story; 0.2 seconds more takes it past three seconds and out.
        story.Game.RunSeconds(2.9f);
        Assert.Equal("MainScene2", story.ActiveScene);
        story.Game.RunSeconds(0.2f);
        Assert.Equal("SpecialScene", story.ActiveScene);
    }

    /// <summary>
    /// The story is left on the second line of the park node, and the next visit begins again at
    /// that node's first line, because saves are made per node.
    /// </summary>
    [Fact]
    public void Leaving_through_the_menu_prompt_keeps_the_last_saved_node_and_the_next_visit_resumes_there()
    {
        using var story = new StoryGame(game => game.Episode = 1);
        story.WaitForLine("Good morning!");
        story.TapStage();
        story.WaitForLine("The park is quiet today.");
        story.TapStage();
        story.WaitForLine("Let us walk on.");

        story.Tap("StoryMenuButton");
        story.Game.RunFrames(1);
        Assert.Equal("Leave the episode? You will return to the last saved moment.", story.Game.TextOf("ExitInfoText"));
        story.Tap("ExitOkButton");
        story.WaitForScene("MenuScene");
        Assert.Equal("Episode_1_Park", story.Saved!.NodeName);

        story.Game.LoadScene("MainScene2");
        story.WaitForLine("The park is quiet today.");
    }

    [Fact]
    public void The_menu_button_in_a_bonus_chapter_asks_and_then_goes_to_the_bonus_chapters()
    {
        using var story = new StoryGame(handOver: dt =>
        {
            dt.SpecialEpisode = 3;
            dt.StoryType = Constants.StoryTypeDreams;
        });
        story.WaitForLine("A dream begins.");

        story.Tap("StoryMenuButton");
        story.Game.RunFrames(1);
        story.Tap("ExitOkButton");

        story.WaitForScene("SpecialScene");
        // Leaving halfway through a bonus chapter writes nothing, unlike reaching its end.
        Assert.Null(story.Saved);
    }

    [Fact]
    public void Escape_asks_before_leaving_as_the_menu_button_does()
    {
        using var story = new StoryGame(game => game.Episode = 1);
        story.WaitForLine("Good morning!");

        // Back only opens the prompt; the scene must not change before the player answers.
        story.Game.PressBack();

        Assert.True(story.Game.IsShown("ExitAlert"));
        Assert.Equal("MainScene2", story.ActiveScene);
    }

    [Fact]
    public void The_special_panel_shows_its_price_and_skip_goes_on_from_the_special_exit()
    {
        using var story = new StoryGame(game => game.Episode = 5);
        story.WaitForLine("Something special awaits.");
        story.TapStage();
        story.Game.RunFrames(1);

        Assert.True(story.Game.IsShown("SpecialDialog"));
        Assert.Equal("15", story.Game.TextOf("SpecialPriceText"));
        // The following line is already showing behind the panel, and a tap on the stage must not
        // pass it while the panel is up.
        story.TapStage();
        Assert.Equal("You chose to stay.", story.LineText);

        story.Tap("SpecialSkipButton");
        story.WaitForLine("You skipped ahead.");
        Assert.False(story.Game.IsShown("SpecialDialog"));
        // Skipping leaves the player's diamonds as they were.
        Assert.Equal(StoryGame.DefaultDiamonds, story.Record.Diamonds);
    }

    [Fact]
    public void The_go_button_of_the_special_panel_hides_it_and_the_story_runs_on()
    {
        using var story = new StoryGame(game => game.Episode = 5);
        story.WaitForLine("Something special awaits.");
        story.TapStage();
        story.Game.RunFrames(1);

        story.Tap("SpecialGoButton");
        story.Game.RunFrames(1);

        Assert.False(story.Game.IsShown("SpecialDialog"));
        // This line was already showing behind the panel, so the button only uncovers it; one tap
        // then ends episode 5 and the save holds 6.
        story.WaitForLine("You chose to stay.");
        story.TapStage();
        story.Game.RunFrames(2);
        Assert.Equal(6, story.Saved!.Episode);
        Assert.Equal(StoryGame.DefaultDiamonds, story.Record.Diamonds);
    }

    [Fact]
    public void A_script_error_is_one_log_line_with_its_place_and_the_story_goes_on()
    {
        using var story = new StoryGame(game => game.Episode = 6);

        // The two spaces are intended: the value of the unknown $debt comes out as empty text
        // between them.
        story.WaitForLine("You owe me  gems.");
        story.TapStage();
        story.WaitForLine("Never mind.");

        Assert.Single(story.Game.LogLines.Lines, line => line.Contains("episodes.story:", StringComparison.Ordinal) && line.Contains("$debt", StringComparison.Ordinal));
    }

    [Fact]
    public void Stories_that_do_not_compile_are_logged_with_their_place_and_the_scene_leaves_for_the_menu()
    {
        using var story = new StoryGame(game => game.Episode = 1, stories: StoryGame.Fixture("BrokenStories"));

        // No line is waited for, because with broken stories the scene has to leave without any
        // input.
        story.WaitForScene("MenuScene");

        // The place is written as file name, line and column.
        Assert.Contains(story.Game.LogLines.Lines, line => line.Contains("broken.story:3:1", StringComparison.Ordinal));
        Assert.Contains(story.Game.LogLines.Lines, line => line.Contains("do not compile", StringComparison.Ordinal));
    }

    [Fact]
    public void An_episode_the_stories_do_not_have_is_logged_and_the_scene_leaves_for_the_menu()
    {
        // The episode number becomes the node name Episode_12, which the log line quotes. No save
        // is written on the way out.
        using var story = new StoryGame(game => game.Episode = 12);

        story.WaitForScene("MenuScene");

        Assert.Contains(story.Game.LogLines.Lines, line => line.Contains("\"Episode_12\"", StringComparison.Ordinal));
        Assert.Null(story.Saved);
    }

    /// <summary>
    /// Taps whenever the runner can continue, and finishes when the dialogue has stopped and a save
    /// exists. Before the runner is created neither pattern matches null, so the wait cannot end
    /// early. Requiring a save lets callers read Saved straight away.
    /// </summary>
    private static void PlayToTheEnd(StoryGame story) =>
        story.Game.RunUntil(() =>
        {
            if (story.Manager.Runner is { CanContinue: true })
            {
                story.TapStage();
            }
            return story.Manager.Runner is { IsDialogueRunning: false } && story.Saved is not null;
        }, what: "the end of the episode");
}
