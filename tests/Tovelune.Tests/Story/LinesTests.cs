/*
 * Drives the story scene with taps, keys, the wheel and the passing of frames, and checks what
 * surrounds the current line. A test picks an episode of the test stories, waits for a known line,
 * acts, and then reads LineText to see whether the story moved on; many actions here are expected
 * to leave it where it was. Time is counted in frames, sixty to the second, which turns the
 * reading times of auto continue into frame counts.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Input;
using Tovelune.Engine.UI;
using Tovelune.Story;

namespace Tovelune.Tests.Story;

/// <summary>What each line does beside the dialogue panel: the history, the name plate, the avatar panel, the reading time.</summary>
public sealed class LinesTests
{
    private const string Player = "Mira";

    [Fact]
    public void Twenty_lines_leave_the_nineteen_latest_in_the_history_scrolled_to_the_newest()
    {
        using var story = new StoryGame(game => game.Episode = 4);
        story.WaitForLine("Line 1.");
        for (var line = 2; line <= 20; line++)
        {
            story.TapStage();
            story.WaitForLine($"Line {line}.");
        }

        story.Tap("HistoryButton");
        story.Game.RunFrames(2);

        var rows = story.Game.Find("HistoryDialogue").GetComponentsInChildren<HistoryLine>();
        Assert.Equal(Enumerable.Range(2, 19).Select(n => $"Line {n}."), rows.Select(row => row.NpcTextView.Text));
        var scroll = story.Game.Find("HistoryList").GetComponent<ScrollView>()!;
        // Without an overflowing list both offsets could be zero and the next check would prove
        // nothing.
        Assert.True(scroll.MaxOffset > 0f);
        Assert.Equal(scroll.MaxOffset, scroll.Offset);
        Assert.Equal("book.ogg", Path.GetFileName(story.Game.Audio.Played[^1]));
    }

    [Fact]
    public void The_history_shows_the_players_lines_in_rows_of_their_own_and_closes_with_a_click()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 3;
            game.PlayerName = Player;
        });
        story.WaitForLine("I am here.");
        foreach (var line in new[] { "The room fell silent.", "So you came.", "Of course I did." })
        {
            story.TapStage();
            story.WaitForLine(line);
        }

        story.Tap("HistoryButton");
        story.Game.RunFrames(1);

        var rows = story.Game.Find("HistoryList").GetComponentsInChildren<HistoryLine>();
        // The row's object name tells which kind of row was built: the player's lines at both
        // ends, the narrator's and Yan's between them. The narrator's row has an empty name.
        Assert.Equal(["HistoryPlayerRow", "HistoryRow", "HistoryRow", "HistoryPlayerRow"], rows.Select(row => row.GameObject.Name));
        Assert.Equal([Player, "", "Yan", Player], rows.Select(row => row.NpcNameView.Text));
        story.Tap("HistoryCloseButton");
        story.Game.RunFrames(1);
        Assert.False(story.Game.IsShown("HistoryDialogue"));
        Assert.Equal("button_click.ogg", Path.GetFileName(story.Game.Audio.Played[^1]));
        // Neither opening nor closing the history may pass the line underneath.
        Assert.Equal("Of course I did.", story.LineText);
    }

    /// <summary>
    /// The last row separates the two flags: in episode 0 a line can have a name plate and still
    /// show no avatar.
    /// </summary>
    public static TheoryData<int, string, bool, bool> Speakers => new()
    {
        // episode, line, name plate shown, avatar panel shown
        { 3, "I am here.", true, true },
        { 3, "The room fell silent.", false, false },
        { 3, "So you came.", true, false },
        { 3, "Of course I did.", true, true },
        { 0, "Welcome to the intro.", false, false },
        { 0, "Is anybody here?", true, false },
    };

    [Theory]
    [MemberData(nameof(Speakers))]
    public void The_name_plate_follows_the_speaker_and_the_avatar_shows_for_the_players_own_lines_after_the_intro(
        int episode, string line, bool namePlate, bool avatar)
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = episode;
            game.PlayerName = Player;
        });
        // Taps only while the runner can continue and the wanted line is not up yet, so the loop
        // cannot run past it. LineText is read again after the tap because a tap can change it at
        // once.
        story.Game.RunUntil(() =>
        {
            if (story.Manager.Runner is { CanContinue: true } && story.LineText != line)
            {
                story.TapStage();
            }
            return story.LineText == line;
        }, what: $"the line \"{line}\"");

        Assert.Equal(namePlate, story.Game.IsShown("NpcNameField"));
        Assert.Equal(avatar, story.Game.IsShown("AvatarPanel"));
    }

    /// <summary>
    /// The hold is the line's length divided by AutoContinueDivider, in seconds, unless that falls
    /// below the minimum.
    /// </summary>
    [Fact]
    public void Auto_continue_holds_each_line_for_its_reading_time_and_at_least_the_minimum()
    {
        using var story = new StoryGame(game => game.Episode = 7);
        story.WaitForLine("Press play to read on.");
        Assert.Equal(20f, story.Manager.AutoContinueDivider);

        // Switching on passes the waiting line immediately, so the next line is already up without
        // a tap on the stage.
        story.Tap("AutoPlayButton");
        Assert.Equal("Thirty characters are in this.", story.LineText);
        Assert.EndsWith("icon_autoplay_on", story.Game.SpritePathOf("AutoPlayButton"));

        // Thirty characters divided by 20 give 1.5 seconds, which is 90 frames; one frame either
        // way is allowed.
        Assert.InRange(FramesUntilTheLineChanges(story), 89, 91);
        Assert.Equal("Ten chars.", story.LineText);
        // Ten characters would give only 0.5 seconds, or 30 frames. The minimum applies instead:
        // about 72 frames, or 1.2 seconds.
        Assert.InRange(FramesUntilTheLineChanges(story), 71, 73);
        Assert.Equal("The end of reading.", story.LineText);
    }

    [Fact]
    public void Under_auto_continue_a_tap_does_not_pass_the_line_and_opening_the_history_switches_it_off()
    {
        using var story = new StoryGame(game => game.Episode = 7);
        story.WaitForLine("Press play to read on.");
        story.Tap("AutoPlayButton");
        story.TapStage();
        Assert.Equal("Thirty characters are in this.", story.LineText);

        story.Tap("HistoryButton");
        // Three seconds is twice the 1.5 seconds this line is held for, so a line that is still
        // there proves auto continue has stopped.
        story.Game.RunSeconds(3f);

        Assert.False(story.Manager.Runner!.AutoContinue);
        Assert.EndsWith("icon_autoplay_off", story.Game.SpritePathOf("AutoPlayButton"));
        Assert.Equal("Thirty characters are in this.", story.LineText);
    }

    [Fact]
    public void Switching_auto_continue_off_again_leaves_the_line_for_the_player()
    {
        using var story = new StoryGame(game => game.Episode = 7);
        story.WaitForLine("Press play to read on.");
        story.Tap("AutoPlayButton");
        // The first tap has already moved the story on by one line; the second only turns the
        // switch off.
        story.Tap("AutoPlayButton");

        story.Game.RunSeconds(3f);

        Assert.Equal("Thirty characters are in this.", story.LineText);
        Assert.EndsWith("icon_autoplay_off", story.Game.SpritePathOf("AutoPlayButton"));
    }

    /// <summary>
    /// Goes through the states in which a tap is refused, the open history and the hidden panel,
    /// and checks that the key is refused too and works again afterwards.
    /// </summary>
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Space_and_Enter_pass_the_line_exactly_when_a_tap_on_the_stage_would(Key key)
    {
        using var story = new StoryGame(game => game.Episode = 4);
        story.WaitForLine("Line 1.");

        story.Press(key);
        Assert.Equal("Line 2.", story.LineText);

        story.Tap("HistoryButton");
        story.Press(key);
        Assert.Equal("Line 2.", story.LineText);
        story.Tap("HistoryCloseButton");
        story.Game.RunFrames(1);

        story.Manager.HideDialoguePanel();
        story.Press(key);
        story.TapStage();
        Assert.Equal("Line 2.", story.LineText);
        story.Manager.ShowDialoguePanel();
        story.Press(key);
        Assert.Equal("Line 3.", story.LineText);
    }

    [Fact]
    public void A_tap_on_a_control_does_not_pass_the_line_and_neither_does_one_while_the_options_question_is_up()
    {
        using var story = new StoryGame(game => game.Episode = 4);
        story.WaitForLine("Line 1.");

        story.Tap("HistoryButton");
        story.Game.RunFrames(1);
        story.Tap("HistoryCloseButton");
        Assert.Equal("Line 1.", story.LineText);

        // A bare object under DialogPanelCanvas is enough to block the tap and the key, so no real
        // question has to be opened.
        var question = new GameObject("OptionsQuestionStandIn");
        question.SetParent(story.Game.Find("DialogPanelCanvas"));
        story.TapStage();
        story.Press(Key.Space);
        Assert.Equal("Line 1.", story.LineText);

        question.Destroy();
        // A frame runs after Destroy so that the object is gone from the canvas before the next
        // tap.
        story.Game.RunFrames(1);
        story.TapStage();
        Assert.Equal("Line 2.", story.LineText);
    }

    /// <summary>
    /// A positive notch is the wheel turned up. Neither direction may pass the line.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(-1f, false)]
    public void The_wheel_up_opens_the_history_and_down_does_not(float notches, bool opens)
    {
        using var story = new StoryGame(game => game.Episode = 4);
        story.WaitForLine("Line 1.");

        story.Game.Wheel(StoryGame.StagePoint, notches);
        story.Game.RunFrames(1);

        Assert.Equal(opens, story.Game.IsShown("HistoryDialogue"));
        Assert.Equal("Line 1.", story.LineText);
    }

    /// <summary>
    /// Under auto continue the line moves on by itself, so the mark must go although a line is
    /// still showing.
    /// </summary>
    [Fact]
    public void The_continue_mark_shows_while_the_line_waits_for_the_player_only()
    {
        using var story = new StoryGame(game => game.Episode = 7);
        story.WaitForLine("Press play to read on.");
        story.Game.RunFrames(1);
        Assert.True(story.Game.IsShown("ContinueMark"));

        story.Tap("AutoPlayButton");
        story.Game.RunFrames(1);

        Assert.False(story.Game.IsShown("ContinueMark"));
    }

    /// <summary>
    /// Shrinking is checked from both sides: the text must fit its box, and no character may be
    /// missing from what is drawn.
    /// </summary>
    [Fact]
    public void A_long_line_and_the_longest_name_shrink_to_fit_the_panel_and_the_plate_and_lose_nothing()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 8;
            game.PlayerName = "Wilhelmina Montero";
        });
        story.Game.RunUntil(() => story.LineText.StartsWith("I have been thinking", StringComparison.Ordinal), what: "the long line");
        story.Game.RunFrames(1);

        var text = story.Manager.LineView.NpcTextView;
        var name = story.Manager.LineView.NpcNameView;
        Assert.InRange(text.DrawnFontSize, 30f, 49.9f);
        // The number of wrapped lines times the line height at the drawn size must not exceed the
        // height of the text box.
        Assert.True(text.Lines.Count * story.Game.Graphics.Fonts.LineHeight(text.Font, text.DrawnFontSize) <= text.Transform.Size.Y);
        // Spaces are removed from both sides because wrapping may drop those at the line breaks;
        // the remaining characters must match in order.
        Assert.Equal(story.LineText.Replace(" ", "", StringComparison.Ordinal), string.Concat(text.Lines).Replace(" ", "", StringComparison.Ordinal));
        Assert.True(story.Game.Graphics.Fonts.MeasureWidth(name.Font, name.Text, name.DrawnFontSize) <= name.Transform.Size.X);
        Assert.Equal("Wilhelmina Montero", name.Text);
    }

    /// <summary>
    /// Counts frames from now until the text differs, so it has to be called as soon as a line
    /// appears. After 600 frames, ten seconds, it gives up and returns 600, which fails the
    /// caller's range and does not hang the test.
    /// </summary>
    private static int FramesUntilTheLineChanges(StoryGame story)
    {
        var line = story.LineText;
        var frames = 0;
        while (story.LineText == line && frames < 600)
        {
            story.Game.RunFrames(1);
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// The language changes while a line is on screen; the next line and its speaker's name must
    /// both come in Ukrainian.
    /// </summary>
    [Fact]
    public void A_language_chosen_while_the_story_plays_gives_its_next_line_in_that_language()
    {
        using var story = new StoryGame(game => game.Episode = 1);
        story.WaitForLine("Good morning!");

        var localization = Platform.PlatformServices.Of(story.Game.Host).Localization;
        // Single throws if the language is missing or listed twice, so the test cannot go on in
        // the wrong one.
        localization.SelectedLanguage = localization.AvailableLanguages.Single(language => language.Code == "uk");
        story.TapStage();

        story.WaitForLine("У парку сьогодні тихо.");
        Assert.Equal("Ян", story.SpeakerText);
    }
}
