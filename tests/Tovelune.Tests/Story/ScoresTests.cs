/*
 * Checks how sympathy, traits, props and the final dialog behave in a running game. Changes made
 * inside a node are only collected; they reach the record and the save when the next node starts,
 * so tests compare story.Record before a tap with story.Saved after it. Bars and alerts run on
 * game time, which is why the tests step through exact fractions of a second. The ending choice
 * reads committed totals only, and the helpers at the end find the bars, measure labels, switch
 * the language and count vibrations.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Input;
using Tovelune.Engine.UI;
using Tovelune.Platform;
using Tovelune.Platform.Device;
using Tovelune.Story;

namespace Tovelune.Tests.Story;

/// <summary>Sympathy bars, traits, the props alert and the ending choice, as the player sees them.</summary>
public sealed class ScoresTests
{
    /// <summary>
    /// The first row adds 15 to 40. The last takes 10 from 5: the bar stops at 0, but the committed
    /// total is -5, so the lower bound belongs to the display alone. At the top, 100 is both shown
    /// and committed.
    /// </summary>
    public static TheoryData<int, int, int, string, int, bool, int, bool> SympathyChanges => new()
    {
        // episode, actor, saved total, first line, shown after the move, minus marker, committed total, vibration on
        { 47, 2, 40, "You came back.", 55, false, 55, true },
        { 48, 1, 95, "You are the best.", 100, false, 100, true },
        { 49, 3, 5, "That was rude.", 0, true, -5, false },
    };

    [Theory]
    [MemberData(nameof(SympathyChanges))]
    public void A_sympathy_change_shows_a_bar_from_the_saved_total_to_the_new_one_and_is_committed_at_the_next_node_start(
        int episode, int actor, int saved, string line, int shown, bool minus, int committed, bool vibration)
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = episode;
            game.Sympathy[actor] = saved;
            game.IsVibration = vibration;
        });
        // The counter has to be in place before the story runs on to the change, or the vibration
        // would go to the device it wraps.
        var device = CountVibrations(story);
        story.WaitForLine(line);

        var bar = Bars(story).Single();
        // Read as soon as the line is up, the slider still stands at the saved total.
        Assert.Equal(saved, bar.Slider.Value);
        Assert.Equal(minus, bar.GrayMinusView.ActiveSelf);
        Assert.True(bar.AvatarView.GameObject.ActiveSelf);
        Assert.Equal(vibration ? 1 : 0, device.Vibrations);
        // A quarter of a second is enough for the slider to arrive; one second more and the bar
        // has removed itself.
        story.Game.RunSeconds(0.25f);
        Assert.Equal(shown, bar.Slider.Value);
        story.Game.RunSeconds(1f);
        Assert.Empty(Bars(story));

        // The bar has come and gone, yet the record still holds the old total, because the change
        // waits for the next node.
        Assert.Equal(saved, story.Record.Sympathy[actor]);
        story.TapStage();
        story.Game.RunUntil(() => story.Saved is not null, what: "the save of the next node");
        Assert.Equal(committed, story.Saved!.Sympathy[actor]);
    }

    /// <summary>
    /// From 30, changes of 5 and 7 give bars ending at 35 and 37, not 35 and 42, as neither counts
    /// the other. The commit adds both: 30 + 5 + 7 = 42.
    /// </summary>
    [Fact]
    public void Two_changes_for_one_actor_in_a_node_both_start_from_the_saved_total_and_stand_apart()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 50;
            game.Sympathy[1] = 30;
        });
        story.WaitForLine("Twice in a row!");

        var bars = Bars(story);
        Assert.Equal([30f, 30f], bars.Select(bar => bar.Slider.Value));
        // Different heights keep the second bar from covering the first.
        Assert.NotEqual(bars[0].Transform.WorldBounds().Y, bars[1].Transform.WorldBounds().Y);
        story.Game.RunSeconds(0.25f);
        Assert.Equal([35f, 37f], bars.Select(bar => bar.Slider.Value));

        story.TapStage();
        story.WaitForLine("Again.");
        Assert.Equal(42, story.Saved!.Sympathy[1]);
    }

    /// <summary>
    /// The trait goes from 1 to 3, but only in the save made when the node after the first line
    /// starts.
    /// </summary>
    [Fact]
    public void A_trait_change_shows_nothing_and_is_committed_at_the_next_node_start()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 47;
            game.Traits[4] = 1;
        });
        story.WaitForLine("You came back.");
        Assert.Equal(1, story.Record.Traits[4]);

        story.TapStage();
        story.WaitForLine("Shall we?");

        Assert.Equal(3, story.Saved!.Traits[4]);
    }

    [Fact]
    public void An_actor_trait_or_prop_outside_the_tables_is_logged_and_skipped_and_the_story_goes_on()
    {
        using var story = new StoryGame(game => game.Episode = 51);
        story.WaitForLine("Nothing happened.");

        Assert.Empty(Bars(story));
        Assert.False(story.Game.IsShown("PropsAlert"));
        // Each problem must be logged exactly once, together with the node, so that a writer can
        // find the faulty command.
        foreach (var problem in new[] { "actor 7 has no sympathy", "there is no trait 13", "there is no prop 99" })
        {
            Assert.Single(story.Game.LogLines.Lines, line => line.Contains(problem, StringComparison.Ordinal)
                && line.Contains("node \"Episode_51\"", StringComparison.Ordinal));
        }

        story.TapStage();
        story.WaitForLine("Still nothing.");
        // The next node start commits what was collected, so zeros here show that the skipped
        // changes were not kept for later.
        Assert.Equal([0, 0, 0, 0], story.Saved!.Sympathy);
        Assert.All(story.Saved.Traits, trait => Assert.Equal(0, trait));
    }

    [Theory]
    [InlineData(52, "Props/3", "A big bag of dog food, heavier than it looks.", "Give it")]
    [InlineData(53, "Props/5", "Three cupcakes with fluffy cream.", "Take it")]
    [InlineData(54, "Props/6", "A pile of library books, all overdue.", "Hug him")]
    public void A_props_alert_shows_the_prop_and_the_caption_for_its_key_ignoring_case_or_the_key_itself(
        int episode, string picture, string description, string caption)
    {
        using var story = new StoryGame(game => game.Episode = episode);
        story.WaitForProps();

        // Only the end of the sprite's path is compared; the folders before it do not matter here.
        Assert.EndsWith(picture, story.Game.SpritePathOf("PropsImage"));
        Assert.Equal(description, story.Game.TextOf("PropsText"));
        Assert.Equal(caption, story.Game.TextOf("PropsButton"));
    }

    [Fact]
    public void A_props_alert_stops_auto_continue_hides_the_line_panel_until_its_button_and_holds_the_story_till_then()
    {
        using var story = new StoryGame(game => game.Episode = 52);
        // The runner is null until the story has started, and auto-continue can only be switched
        // on once it exists.
        story.Game.RunUntil(() => story.Manager.Runner is not null, what: "the runner");
        story.Manager.Runner!.AutoContinue = true;
        story.WaitForProps();

        Assert.False(story.Manager.Runner.AutoContinue);
        Assert.EndsWith("icon_autoplay_off", story.Game.SpritePathOf("AutoPlayButton"));
        // The line panel is still opaque when the alert comes up and fully hidden 0.15 s later.
        Assert.Equal(1f, story.Manager.LineView.Alpha);
        story.Game.RunSeconds(0.15f);
        Assert.Equal(0f, story.Manager.LineView.Alpha);
        story.TapStage();
        story.Press(Key.Space);
        // Three seconds after a tap and a key the same line stands, so neither input nor waiting
        // moves the story while the alert is open.
        story.Game.RunSeconds(3f);
        Assert.Equal("Here, take this.", story.LineText);

        story.Tap("PropsButton");
        story.Game.RunFrames(1);
        Assert.False(story.Game.IsShown("PropsAlert"));
        // The panel is back one frame after the button, with no fade to wait for.
        Assert.Equal(1f, story.Manager.LineView.Alpha);
        Assert.Equal("button_click.ogg", Path.GetFileName(story.Game.Audio.Played[^1]));
        story.TapStage();
        story.WaitForLine("Thank you.");
    }

    /// <summary>
    /// The button is tapped before the 0.15 s in which the line panel hides have passed. Half a
    /// second later the panel must still be opaque, so a hide already under way may not finish
    /// after the alert has closed.
    /// </summary>
    [Fact]
    public void A_props_alert_closed_at_once_leaves_the_line_panel_shown()
    {
        using var story = new StoryGame(game => game.Episode = 52);
        story.WaitForProps();

        story.Tap("PropsButton");
        story.Game.RunSeconds(0.5f);

        Assert.Equal(1f, story.Manager.LineView.Alpha);
        story.TapStage();
        story.WaitForLine("Thank you.");
    }

    [Fact]
    public void In_Japanese_the_props_alert_speaks_Japanese()
    {
        using var story = new StoryGame(game => game.Episode = 52);
        // The language is chosen before the story reaches the alert, so the alert is filled in
        // Japanese from the start.
        SelectLanguage(story, "ja");
        story.WaitForProps();

        Assert.Equal("見た目より重い、大きなドッグフードの袋。", story.Game.TextOf("PropsText"));
        Assert.Equal("渡す", story.Game.TextOf("PropsButton"));
    }

    /// <summary>
    /// Puts the texts of the choices table one after another into the label that would show them
    /// and collects those that overflow, so one run reports every misfit rather than the first.
    /// </summary>
    [Fact]
    public void Every_description_caption_and_ending_fits_its_label_in_every_language()
    {
        using var story = new StoryGame(game => game.Episode = 56);
        story.Game.RunUntil(() => story.Game.IsShown("FinalDialog"), what: "the final dialog");
        var localization = PlatformServices.Of(story.Game.Host).Localization;
        // This one button's label measures the texts of all endings, which holds as long as the
        // ending buttons are of equal size.
        var ending = story.Game.Find("EndingButton4").GetComponentInChildren<Label>()!;
        var title = story.Game.Find("FinalTitle").GetComponent<Label>()!;
        // The story of this episode stops at the final dialog, so an alert is made from the
        // template by hand, under the same parent, for its labels to be measured.
        var alert = story.Manager.PropsAlertTemplate.Instantiate(story.Manager.MainContent).GetComponent<PropsAlert>()!;
        var misfits = new List<string>();
        foreach (var language in localization.AvailableLanguages)
        {
            localization.SelectedLanguage = language;
            foreach (var key in localization.KeysOf(ChoicesTexts.Table))
            {
                // The key's prefix decides the label. A key that matches none of these gives null
                // and is passed over, so a new kind of text goes unmeasured until it is added
                // here.
                var label = key.StartsWith(ChoicesTexts.PropPrefix, StringComparison.Ordinal) ? alert.PropsTextView
                    : key.StartsWith(ChoicesTexts.CaptionPrefix, StringComparison.Ordinal) ? alert.BtnTextView
                    : key.StartsWith(ChoicesTexts.EndingPrefix, StringComparison.Ordinal) ? ending
                    : key == ChoicesTexts.FinalTitle ? title
                    : null;
                if (label is null)
                {
                    continue;
                }
                label.Text = localization.GetText(ChoicesTexts.Table, key);
                // Without a frame in between, Lines and DrawnFontSize could still describe the
                // text before.
                story.Game.RunFrames(1);
                if (!Fits(story, label))
                {
                    misfits.Add($"{language.Code}:{key} \"{label.Text}\" at {label.DrawnFontSize}");
                }
            }
        }
        Assert.Empty(misfits);
    }

    /// <summary>
    /// The second row sits at the edge: 50 opens button 1 while 49 leaves button 2 locked. Button 4
    /// opens only in the row where 1 and 2 both do, and 5 and 6 are open even with totals of zero.
    /// </summary>
    public static TheoryData<int[], bool[], int, string> Endings => new()
    {
        // committed sympathy, buttons 1 to 6 open, the button chosen, the ending's first line
        { [0, 60, 70, 20], [true, true, false, true, true, true], 4, "The friends' ending." },
        { [0, 50, 49, 80], [true, false, true, false, true, true], 3, "Henry's ending." },
        { [0, 0, 0, 0], [false, false, false, false, true, true], 6, "The bad ending." },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_final_dialog_opens_the_endings_the_sympathy_totals_unlock_and_goes_on_at_the_one_chosen(
        int[] sympathy, bool[] open, int chosen, string ending)
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 56;
            game.Sympathy = sympathy;
        });
        story.WaitForLine("Who will it be?");
        story.Game.RunFrames(1);

        Assert.Equal(open, Enumerable.Range(1, 6).Select(number => story.Game.IsInteractable($"EndingButton{number}")));
        Assert.Equal("Friends with both", story.Game.TextOf("EndingButton4"));
        // Neither a click beside the panel nor a key may carry the story past the choice.
        story.Game.ClickAt(BesideTheDialog);
        story.Press(Key.Space);
        Assert.Equal("Who will it be?", story.LineText);
        // IndexOf counts from 0 and the buttons from 1: in the first row the index 2 means button
        // 3. With nothing locked, -1 becomes 0 and the tap is left out.
        var locked = Array.IndexOf(open, false) + 1;
        if (locked > 0)
        {
            story.Tap($"EndingButton{locked}");
            Assert.True(story.Game.IsShown("FinalDialog"));
        }

        story.Tap($"EndingButton{chosen}");
        story.WaitForLine(ending);
        Assert.False(story.Game.IsShown("FinalDialog"));
    }

    /// <summary>
    /// A committed total of 50 opens button 1, so 80 would too; collected in the same node, it has
    /// to leave the button locked.
    /// </summary>
    [Fact]
    public void Sympathy_not_yet_committed_does_not_open_an_ending()
    {
        using var story = new StoryGame(game => game.Episode = 56);
        story.Game.RunUntil(() => story.Manager.Runner is not null, what: "the runner");
        story.Manager.CollectSympathy(new Entities.SympathyEntity(1, 80));
        story.WaitForLine("Who will it be?");
        story.Game.RunFrames(1);

        Assert.False(story.Game.IsInteractable("EndingButton1"));
    }

    /// <summary>A point of the dimmed stage to the left of the dialogs' panels.</summary>
    private static readonly Vector2 BesideTheDialog = new(40f, 1000f);

    private static List<SympathyBar> Bars(StoryGame story) => story.Manager.MainContent.GetComponentsInChildren<SympathyBar>();

    /// <summary>
    /// The height counts the line spacing as well, and the widest line decides the width; both are
    /// taken at the size actually drawn.
    /// </summary>
    private static bool Fits(StoryGame story, Label label)
    {
        var fonts = story.Game.Graphics.Fonts;
        var size = label.Transform.Size;
        return label.Lines.Count * fonts.LineHeight(label.Font, label.DrawnFontSize) * label.LineSpacing <= size.Y
            && label.Lines.All(line => fonts.MeasureWidth(label.Font, line, label.DrawnFontSize) <= size.X);
    }

    private static void SelectLanguage(StoryGame story, string code)
    {
        var localization = PlatformServices.Of(story.Game.Host).Localization;
        // Single throws when the code matches no language or more than one, so a wrong code fails
        // here and not in a later text check.
        localization.SelectedLanguage = localization.AvailableLanguages.Single(language => language.Code == code);
    }

    private static VibrationCounter CountVibrations(StoryGame story)
    {
        var services = PlatformServices.Of(story.Game.Host);
        // The counter is built around the current device first and only then takes its place; the
        // other way round it would wrap itself.
        var counter = new VibrationCounter(services.Device);
        services.Device = counter;
        return counter;
    }

    /// <summary>The composed device, counting the vibrations asked of it.</summary>
    private sealed class VibrationCounter(IDevice device) : IDevice
    {
        public int Vibrations { get; private set; }

        public string Platform => device.Platform;

        public bool IsAndroid => device.IsAndroid;

        public string Version => device.Version;

        public bool IsNetworkReachable => device.IsNetworkReachable;

        /// <summary>
        /// Only counts, without passing the call on; the other members hand theirs to the wrapped
        /// device.
        /// </summary>
        public void Vibrate() => Vibrations++;

        public bool OpenUrl(string url) => device.OpenUrl(url);

        public void Quit() => device.Quit();
    }
}

/// <summary>
/// Steps shared by the props tests. The wait needs three things at once, since the alert may be up
/// before its text is filled or before the runner has finished the line; a runner that is still
/// null counts as not ready.
/// </summary>
internal static class PropsSteps
{
    /// <summary>Runs until the props alert shows its texts over its line.</summary>
    public static void WaitForProps(this StoryGame story) => story.Game.RunUntil(
        () => story.Game.IsShown("PropsAlert") && story.Game.TextOf("PropsText") != "" && story.Manager.Runner is { CanContinue: true },
        what: "the props alert");
}
