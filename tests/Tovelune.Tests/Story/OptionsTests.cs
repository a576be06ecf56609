/*
 * Plays option sets through a whole game held by StoryGame and checks what a player would see and
 * what the record keeps. A test fills the record in a lambda, runs to the question, taps the stage
 * and waits for the answer buttons; then it taps a button or presses a number key and waits for
 * the line that answer leads to. story.Record is the live state and story.Saved the last save,
 * null until one is made, so the two together tell a change from a change that was saved. The
 * helpers at the end reach the parts of a button by path.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Input;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Story;

namespace Tovelune.Tests.Story;

/// <summary>Option sets as a player meets them: the question kept on screen, paid answers, the keys 1-9, kept answers.</summary>
public sealed class OptionsTests
{
    /// <summary>
    /// The record's player name, which the history then gives as the speaker of a chosen answer.
    /// </summary>
    private const string Player = "Mira";
    /// <summary>
    /// One test expects this id in the record after buying the cake, another puts it there
    /// beforehand; it has to equal the id the story gives that answer.
    /// </summary>
    private const string PaidAnswerId = "fxo_0004:buy_cake";

    /// <summary>A point of the stage above the answers' buttons.</summary>
    private static readonly Vector2 AboveTheAnswers = new(540f, 300f);

    /// <summary>A point of the question's panel, where the line panel lies.</summary>
    private static readonly Vector2 OnTheQuestion = new(540f, 1650f);

    /// <summary>
    /// The cake costs 20 of the 50 gems, so 30 must be left in the record, in the save and on the
    /// counter.
    /// </summary>
    [Fact]
    public void A_paid_answer_shows_its_price_and_choosing_it_takes_the_gems_once_records_it_saves_and_enters_the_history()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 41;
            game.Diamonds = 50;
            game.PlayerName = Player;
        });
        story.WaitForLine("What will you bring me?");
        story.TapStage();
        WaitForOptions(story);

        Assert.Equal("A smile.", PartText(story, "option_button_0", "OptionText"));
        Assert.Equal((false, false, false), Decorations(story, "option_button_0"));
        Assert.Equal("A cake.", PartText(story, "option_button_1", "OptionText"));
        Assert.Equal((true, true, true), Decorations(story, "option_button_1"));
        Assert.Equal("20", PartText(story, "option_button_1", "OptionPaidPrice/OptionPriceText"));
        // While the answers show, the question and its speaker are read from the FakeNpc labels of
        // the panel that stands in for the line panel.
        Assert.Equal("What will you bring me?", story.Game.TextOf("FakeNpcText"));
        Assert.Equal("Yan", story.Game.TextOf("FakeNpcNameText"));
        Assert.True(story.Game.IsShown("FakeNpcNameField"));

        story.Tap("option_button_1");
        story.WaitForLine("A cake! Thank you.");

        Assert.Equal(30, story.Record.Diamonds);
        // The same path with the answer already bought makes no save, so this save comes from the
        // purchase itself.
        Assert.Equal(30, story.Saved!.Diamonds);
        Assert.Equal([PaidAnswerId], story.Saved.PurchasedAnswersId);
        Assert.Equal("30", story.Game.TextOf("CurrencyNumber"));
        // The history ends with the reply now on screen; skipping that one leaves the chosen
        // answer last.
        Assert.Equal(new HistoryItem(Player, "A cake."), story.Manager.HistoryList.SkipLast(1).Last());
        Assert.False(story.Game.IsShown("OptionsPanel"));
        Assert.False(story.Game.IsShown("FakeDialogPanel"));
        story.TapStage();
        story.WaitForLine("Let us go.");
        // Playing on to the next line must not charge again: 30 stays 30.
        Assert.Equal(30, story.Record.Diamonds);
    }

    [Fact]
    public void An_answer_bought_before_shows_the_paid_marker_only_and_costs_nothing()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 41;
            game.Diamonds = 50;
            game.PurchasedAnswersId = [PaidAnswerId];
        });
        story.WaitForLine("What will you bring me?");
        story.TapStage();
        WaitForOptions(story);

        // The marker still tells that the answer was a paid one, but the paid background and the
        // price badge go once it is owned.
        Assert.Equal((true, false, false), Decorations(story, "option_button_1"));
        story.Tap("option_button_1");
        story.WaitForLine("A cake! Thank you.");

        Assert.Equal(50, story.Record.Diamonds);
        // The list still holds the id once; choosing the answer again adds no second entry.
        Assert.Equal([PaidAnswerId], story.Record.PurchasedAnswersId);
        Assert.Null(story.Saved);
    }

    /// <summary>
    /// With 10 gems against a price of 20 the purchase is refused: the alert shows, and gems,
    /// purchases and save stay as they were.
    /// </summary>
    [Fact]
    public void Without_the_gems_a_paid_answer_warns_and_changes_nothing_and_the_free_answer_still_goes_on()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 41;
            game.Diamonds = 10;
        });
        story.WaitForLine("What will you bring me?");
        story.TapStage();
        WaitForOptions(story);

        story.Tap("option_button_1");
        story.Game.RunFrames(1);

        Assert.True(story.Game.IsShown("SimpleAlert"));
        Assert.Equal("Attention!", story.Game.TextOf("AlertTitle"));
        Assert.Equal("There is no required number of diamonds!", story.Game.TextOf("AlertText"));
        // The last sound played is the refusal's, so no other sound may follow it before this
        // check.
        Assert.Equal("fail.ogg", Path.GetFileName(story.Game.Audio.Played[^1]));
        Assert.Equal(10, story.Record.Diamonds);
        Assert.Empty(story.Record.PurchasedAnswersId);
        Assert.Null(story.Saved);

        // The warning lies over the answers: a key chooses nothing until it is closed.
        story.Press(Key.Digit1);
        // Had the key chosen the first answer, its button would be gone by now.
        Assert.True(story.Game.IsShown("option_button_0"));
        story.Tap("AlertCloseButton");
        story.Game.RunFrames(1);
        Assert.True(story.Game.IsShown("option_button_1"));
        Assert.True(story.Game.IsShown("FakeDialogPanel"));

        story.Tap("option_button_0");
        story.WaitForLine("A smile it is.");
        Assert.Equal(10, story.Record.Diamonds);
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 13 would show on the badge and be refused to a player
    /// with 12 gems. It also covers a balance exactly equal to the price, which is enough and
    /// leaves 0.
    /// </summary>
    [Fact]
    public void A_price_of_12_point_9_costs_12()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 42;
            game.Diamonds = 12;
        });
        story.WaitForLine("Pick one.");
        story.TapStage();
        WaitForOptions(story);
        Assert.Equal("12", PartText(story, "option_button_1", "OptionPaidPrice/OptionPriceText"));

        story.Tap("option_button_1");
        story.WaitForLine("Done.");

        Assert.Equal(0, story.Saved!.Diamonds);
        Assert.Equal(["fxo_0103:buy_pick"], story.Saved.PurchasedAnswersId);
    }

    [Fact]
    public void Options_before_any_line_show_an_empty_question_and_play_on()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 43;
            game.PlayerName = Player;
        });
        // There is no question line to wait for or tap away here, so the test runs straight to the
        // second button.
        story.Game.RunUntil(() => story.Game.IsShown("option_button_1"), what: "the options");

        Assert.True(story.Game.IsShown("FakeDialogPanel"));
        Assert.Equal("", story.Game.TextOf("FakeNpcText"));
        Assert.False(story.Game.IsShown("FakeNpcNameField"));
        Assert.Equal(["option_button_0", "option_button_1"], story.Game.Find("OptionsCanvas").Children.Select(child => child.Name));

        story.Press(Key.Digit2);
        story.WaitForLine("The story goes on.");
        // The empty question leaves no entry: the history starts with the answer, and a line
        // without a speaker has a null name.
        Assert.Equal([new HistoryItem(Player, "Silence."), new HistoryItem(null, "The story goes on.")], story.Manager.HistoryList);
        Assert.DoesNotContain(story.Game.LogLines.Lines, line => line.Contains("ERROR", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Keys count from 1 and buttons from 0, so Digit1 chooses option_button_0. The episode offers
    /// three answers, which leaves Digit4 without one.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, "You went left.")]
    [InlineData(Key.Digit2, "You went straight on.")]
    [InlineData(Key.Digit3, "You went right.")]
    public void A_number_key_chooses_the_answer_of_its_position_and_taps_or_other_keys_choose_nothing(Key key, string outcome)
    {
        using var story = new StoryGame(game => game.Episode = 44);
        story.WaitForLine("Which way now?");
        story.TapStage();
        WaitForOptions(story);

        story.Game.ClickAt(AboveTheAnswers);
        story.Game.ClickAt(OnTheQuestion);
        story.Press(Key.Space);
        story.Press(Key.Enter);
        story.Press(Key.Digit4);
        // With the history open even a valid key must choose nothing; the same key is pressed
        // again after closing it, which shows that the history alone held it back.
        story.Tap("HistoryButton");
        story.Press(key);
        Assert.True(story.Game.IsShown("OptionsPanel"));
        story.Tap("HistoryCloseButton");
        story.Game.RunFrames(1);

        story.Press(key);
        story.WaitForLine(outcome);
        Assert.False(story.Game.IsShown("OptionsPanel"));
    }

    [Fact]
    public void A_long_answer_wraps_and_shrinks_to_fit_its_button_and_loses_nothing()
    {
        using var story = new StoryGame(game => game.Episode = 44);
        story.WaitForLine("Which way now?");
        story.TapStage();
        WaitForOptions(story);
        // The checks below measure the text as laid out, so a frame runs after the button first
        // shows.
        story.Game.RunFrames(1);

        var label = story.Game.Find("option_button_1").GetComponent<OptionButton>()!.OptionTextView;
        var fonts = story.Game.Graphics.Fonts;
        Assert.True(label.Lines.Count > 1);
        // 28 is the smallest size the label may shrink to; below it the text would fit but be too
        // small for this rule.
        Assert.True(label.DrawnFontSize >= 28f);
        Assert.True(label.Lines.Count * fonts.LineHeight(label.Font, label.DrawnFontSize) <= label.Transform.Size.Y);
        Assert.All(label.Lines, line => Assert.True(fonts.MeasureWidth(label.Font, line, label.DrawnFontSize) <= label.Transform.Size.X));
        // Wrapping may drop the spaces at line ends, so they are removed from both sides; the
        // other characters must match in order.
        Assert.Equal(label.Text.Replace(" ", "", StringComparison.Ordinal), string.Concat(label.Lines).Replace(" ", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// The answer changes entries 1 and 3, "a" to "coffee" and "a" to "black"; the others must come
    /// through the save untouched.
    /// </summary>
    [Fact]
    public void The_answers_the_story_keeps_are_committed_and_saved_at_the_next_node_start()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 45;
            game.PlayerChoices = ["", "a", "milk", "a", "a", "a"];
        });
        story.WaitForLine("Tea or coffee?");
        story.TapStage();
        WaitForOptions(story);

        story.Tap("option_button_1");
        story.WaitForLine("Here you are.");

        Assert.Equal("Episode_45_Cafe", story.Saved!.NodeName);
        Assert.Equal(["", "coffee", "milk", "black", "a", "a"], story.Saved.PlayerChoices);
    }

    /// <summary>
    /// Waits for the first button only, which is enough because a set has at least that one.
    /// </summary>
    private static void WaitForOptions(StoryGame story) =>
        story.Game.RunUntil(() => story.Game.IsShown("option_button_0"), what: "the options");

    /// <summary>Which paid decorations the button shows: the marker, the paid background, the price badge.</summary>
    private static (bool Marker, bool Back, bool Price) Decorations(StoryGame story, string button) => (
        Part(story, button, "OptionPaidPlace").ActiveInHierarchy,
        Part(story, button, "OptionPaidBack").ActiveInHierarchy,
        Part(story, button, "OptionPaidPrice").ActiveInHierarchy);

    /// <summary>
    /// The path is relative to the button, with a slash between levels, as in
    /// OptionPaidPrice/OptionPriceText.
    /// </summary>
    private static GameObject Part(StoryGame story, string button, string path) => story.Game.Find(button).Find(path)!;

    private static string PartText(StoryGame story, string button, string path) => Part(story, button, path).GetComponent<Label>()!.Text;
}
