/*
 * Plays the sponsored card in a headless game, where each test picks the countdown and moves time
 * on by running frames. Most tests show the ad through the service, whose events arrive on other
 * threads and are collected in a queue; the last calls the card directly and gets its answers
 * through callbacks. Together they cover the reward, early closing, input and drawing order,
 * redraws, languages and a second request.
 */
using Tovelune.Engine.Rendering;
using Tovelune.Platform;
using Tovelune.Scenes;
using Tovelune.Scenes.Dialogs;

namespace Tovelune.Tests.Store;

/// <summary>The simulated rewarded ad shown as the sponsored card, driven through the real ad service.</summary>
public sealed class AdCardTests
{
    [Fact]
    public void An_ad_watched_to_the_end_completes_then_closes_from_the_service_thread()
    {
        using var ads = new AdCardGame(countdownSeconds: 3);
        ads.ShowAd();
        // The starting number is noted before the first step; after that only a changed text is
        // added, so the list holds the sequence and not one entry per frame.
        var shown = new List<string> { ads.Game.TextOf("AdCardCountdown") };

        while (ads.Game.IsShown("AdCardCountdownBadge"))
        {
            // The frame runs before the text is read, so the number set in the very frame that
            // hides the badge is still recorded.
            ads.Game.RunFrames(1);
            if (shown[^1] != ads.Game.TextOf("AdCardCountdown"))
            {
                shown.Add(ads.Game.TextOf("AdCardCountdown"));
            }
        }

        Assert.Equal(["3", "2", "1", "0"], shown);
        Assert.Equal(("Reward earned!", "Close"), (ads.Game.TextOf("AdCardHint"), ads.Game.TextOf(AdCardBuilder.DoneButtonName)));
        Assert.True(ads.Game.IsShown(AdCardBuilder.CloseButtonName));
        ads.Game.Click(AdCardBuilder.DoneButtonName);
        var events = ads.EventsUntilClosed();
        Assert.Equal(["completed", "closed"], events.Select(e => e.Event));
        // MainThread is the thread that built the game, which is this one; the service must raise
        // both events elsewhere.
        Assert.DoesNotContain(ads.MainThread, events.Select(e => e.Thread));
        Assert.False(ads.Card.IsShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closed_before_the_end_by_the_corner_button_or_the_back_key_the_ad_is_not_watched(bool backKey)
    {
        using var ads = new AdCardGame(countdownSeconds: 30);
        ads.ShowAd();
        // Two of the 30 seconds pass, which leaves 28 on the badge and the ad unfinished.
        ads.Game.RunSeconds(2f);
        Assert.Equal("28", ads.Game.TextOf("AdCardCountdown"));
        Assert.Equal("Watch to the end to earn your reward", ads.Game.TextOf("AdCardHint"));
        Assert.False(ads.Game.IsShown(AdCardBuilder.DoneButtonName));

        if (backKey)
        {
            ads.Game.PressBack();
        }
        else
        {
            ads.Game.Click(AdCardBuilder.CloseButtonName);
        }

        // ShowAd already took "loaded" from the queue, so a lone "closed" proves that no
        // "completed" came before it.
        Assert.Equal(["closed"], ads.EventsUntilClosed().Select(e => e.Event));
        Assert.False(ads.Card.IsShowing);
        // The card keeps the back key from the scene while it is up. The second press shows that
        // the listener does count, and that the key is free again.
        Assert.Equal(0, ads.BackPresses);
        ads.Game.PressBack();
        Assert.Equal(1, ads.BackPresses);
    }

    [Fact]
    public void The_card_lies_above_an_open_dialog_and_takes_the_taps_meant_for_what_lies_below()
    {
        using var ads = new AdCardGame(countdownSeconds: 30);
        // The store dialog is opened first, so the card has to be placed over something already on
        // top of the scene.
        ads.Game.Click("PlusButton");
        ads.Game.RunFrames(1);
        ads.ShowAd();
        var row = ads.Game.Find(StoreDialogTemplate.RowName + "10").Transform.WorldBounds().Center;
        // A point near the edge, where the full-screen button of the scene lies below.
        var corner = new System.Numerics.Vector2(10f, CanvasFit.Height - 10f);

        // The added slashes let the card itself match, but not a neighbour whose name merely
        // begins with the card's name.
        Assert.StartsWith(ads.Card.CardView.Path + "/", ads.Game.Host.Ui.Raycast(row)[0].GameObject.Path + "/", StringComparison.Ordinal);
        ads.Game.ClickAt(row);
        ads.Game.ClickAt(corner);
        Assert.Equal(0, ads.BelowTaps);
        // A tap that reached the store row would have raised an alert.
        Assert.Empty(ads.Game.Host.Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<global::Tovelune.Dialogs.SimpleAlert>()));
        var texts = ads.Game.Graphics.LastFrame.Where(command => command.Kind == DrawKind.Text).Select(command => command.Text!).ToList();
        // Commands are listed in drawing order, so the last store row text must come before the
        // first text of the card.
        Assert.True(texts.LastIndexOf("Feathers 5") < texts.IndexOf("Sponsored"), $"drawn in this order: {string.Join(" | ", texts)}");
    }

    [Fact]
    public void A_running_countdown_changes_the_picture_only_when_its_number_changes()
    {
        using var ads = new AdCardGame(countdownSeconds: 30);
        ads.ShowAd();
        // Lets the card's first picture pass before changes are counted.
        ads.Game.RunFrames(1);

        var changed = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            ads.Game.RunFrames(1);
            changed += ads.Game.Host.ChangedArea.IsEmpty ? 0 : 1;
        }

        // The number drops twice within the 120 frames, and the other frames must leave the
        // picture untouched.
        Assert.Equal(2, changed);
    }

    [Theory]
    [InlineData(0, "Sponsored", "Watch to the end to earn your reward", "Reward earned!", "Close")]
    [InlineData(6, "スポンサー", "最後まで見るとごほうびがもらえます", "ごほうびゲット！", "閉じる")]
    public void The_card_s_texts_follow_the_selected_language(int locale, string sponsored, string watching, string earned, string close)
    {
        using var ads = new AdCardGame(countdownSeconds: 1);
        var localization = PlatformServices.Of(ads.Game.Host).Localization;
        // Selected before the ad is shown, so the card is filled in this language.
        localization.SelectedLanguage = localization.AvailableLanguages[locale];
        ads.ShowAd();
        Assert.Equal((sponsored, watching), (ads.Game.TextOf("AdCardSponsored"), ads.Game.TextOf("AdCardHint")));

        ads.Game.RunSeconds(1f);

        Assert.Equal((earned, close), (ads.Game.TextOf("AdCardHint"), ads.Game.TextOf(AdCardBuilder.DoneButtonName)));
    }

    [Fact]
    public void A_second_ad_asked_for_while_a_card_shows_is_closed_unwatched_and_the_first_goes_on()
    {
        using var ads = new AdCardGame(countdownSeconds: 0);
        var reports = new List<string>();
        // Calls the card without the service, so the reports come through these callbacks and not
        // through the event queue.
        ads.Card.Present(1, watched => reports.Add("first " + watched));

        ads.Card.Present(1, watched => reports.Add("second " + watched));
        // The refusal is reported within the call itself, while the first ad has reported nothing
        // yet.
        Assert.Equal(["second False"], reports);
        ads.Game.RunSeconds(1f);
        ads.Game.Click(AdCardBuilder.CloseButtonName);

        // The corner button gives True here because the first countdown had run out before the
        // click.
        Assert.Equal(["second False", "first True"], reports);
    }
}
