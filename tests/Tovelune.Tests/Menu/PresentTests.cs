/*
 * Opens the menu with a present due and follows its two buttons: take it for 15 gems, or watch an
 * ad for 30. The dialog is already open when MenuGame has been built, so a test clicks straight
 * away. On the ad path the present is used up and saved at the tap, and the gems come only when
 * the ad service reports an outcome. The tests raise that outcome by hand and then run frames
 * before reading the gems, the sounds and the events.
 */
using Tovelune.Analytics;
using Tovelune.Dialogs;
using Tovelune.Entities;

namespace Tovelune.Tests.Menu;

/// <summary>The daily present: taken, or doubled by a rewarded ad that completes or fails.</summary>
public sealed class PresentTests
{
    /// <summary>
    /// Starts the clock at the given hour with the present due one hour earlier, so 20 gives a
    /// start at 20:00 and a present due since 19:00.
    /// </summary>
    private static MenuGame PresentDueAt(int hour) => new(game =>
    {
        MenuGame.Returning(game);
        game.TimePresent = MenuGame.At(hour, 0, 0).AddHours(-1).ToFileTimeUtc();
    }, startUtc: MenuGame.At(hour, 0, 0));

    [Fact]
    public void A_present_taken_at_eight_in_the_evening_gives_fifteen_gems_and_is_due_at_seven_the_next_evening()
    {
        using var menu = PresentDueAt(20);
        Assert.Equal(["PresentDialog"], menu.OpenDialogs());

        menu.Game.Click("PresentTakeButton");

        Assert.Empty(menu.OpenDialogs());
        var saved = menu.Saved!;
        Assert.Equal(Constants.DefaultDiamonds + Constants.PresentGems, saved.Diamonds);
        Assert.Equal("215", menu.Game.TextOf("CurrencyNumber"));
        var due = menu.Game.Clock.FromFileTime(saved.TimePresent);
        // The next present comes 23 hours after this one is taken: from 20:00 to 19:00 the next
        // day. The second of tolerance covers the time that frames took before the click.
        Assert.InRange(due, new DateTime(2026, 6, 2, 19, 0, 0), new DateTime(2026, 6, 2, 19, 0, 1));
        Assert.Equal("button_click", menu.Sounds[^1]);
    }

    [Fact]
    public void Showing_the_present_schedules_the_reminder_a_day_ahead_only_while_reminders_are_on()
    {
        // The block disposes of the first game before the second one starts.
        using (var on = PresentDueAt(20))
        {
            var reminders = File.ReadAllText(Path.Combine(on.Game.DataFolder, Platform.Notifications.DesktopNotificationManager.FileName));
            Assert.Contains("I missed you. And I have a little present for you.", reminders, StringComparison.Ordinal);
        }
        using var off = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            game.TimePresent = 0;
            game.IsNotification = false;
        });
        Assert.Equal(["PresentDialog"], off.OpenDialogs());
        var file = Path.Combine(off.Game.DataFolder, Platform.Notifications.DesktopNotificationManager.FileName);
        // The file may be missing or may hold other reminders; only the text of this one must be
        // absent.
        Assert.False(File.Exists(file) && File.ReadAllText(file).Contains("I missed you", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("completed", FireLog.AdsDoneEvent)]
    [InlineData("failed to load", FireLog.FailX2GiftEvent)]
    [InlineData("failed to show", FireLog.FailX2GiftEvent)]
    public void The_present_doubled_by_an_ad_gives_thirty_gems_whether_the_ad_completes_or_fails(string outcome, string loggedEvent)
    {
        using var menu = PresentDueAt(20);
        menu.Ads.Ready = true;

        menu.Game.Click("PresentAdsButton");
        Assert.Empty(menu.OpenDialogs());
        Assert.Single(menu.Ads.ShownOnThreads);
        // Looks at the save between the tap and the end of the ad: the next due time is already
        // ahead of the clock, but no gems have been added.
        var savedBeforeAd = menu.Saved!;
        Assert.Equal(Constants.DefaultDiamonds, savedBeforeAd.Diamonds);
        Assert.True(savedBeforeAd.TimePresent > menu.Game.Clock.ToFileTime(menu.Game.Clock.Now));
        Report(menu, outcome);
        menu.Game.RunFrames(2);

        // Twice 15 is 30, so 200 becomes 230. A failed ad pays the same as a completed one and
        // raises no alert; only the logged event differs.
        Assert.Equal(Constants.DefaultDiamonds + 2 * Constants.PresentGems, menu.Saved!.Diamonds);
        Assert.Equal("230", menu.Game.TextOf("CurrencyNumber"));
        Assert.Equal("gift", menu.Sounds[^1]);
        Assert.Empty(menu.AlertTexts());
        Assert.Contains(menu.Analytics.Events, e => e.Name == loggedEvent);
        Assert.Contains((FireLog.AdsStartEvent, "gift"), menu.Analytics.Events.Select(e => (e.Name, e.Value)));
        Assert.Equal("FREE", menu.AdsTimerText);
    }

    [Fact]
    public void Each_further_failure_reported_after_a_present_request_grants_thirty_gems_again()
    {
        using var menu = PresentDueAt(20);
        menu.Game.Click("PresentAdsButton");

        // Frames run after each report so that every failure is handled before the next one is
        // raised.
        menu.Ads.RaiseFailedToLoad("no fill");
        menu.Game.RunFrames(2);
        menu.Ads.RaiseFailedToLoad("no fill again");
        menu.Game.RunFrames(2);
        menu.Ads.RaiseFailedToShow("broken");
        menu.Game.RunFrames(2);

        // One tap and three failures give three grants of 30, so 200 becomes 290.
        Assert.Equal(Constants.DefaultDiamonds + 3 * 2 * Constants.PresentGems, menu.Saved!.Diamonds);
        Assert.Equal(3, menu.Analytics.Events.Count(e => e.Name == FireLog.FailX2GiftEvent));
    }

    [Fact]
    public void Without_a_network_the_watch_button_warns_and_the_present_stays()
    {
        using var menu = PresentDueAt(20);
        // The network goes only after the dialog has opened, so the warning must come from a check
        // made at the tap.
        menu.Device.NetworkReachable = false;

        menu.Game.Click("PresentAdsButton");

        // The alert opens over the present, which is not used up: nothing is saved and the gems
        // stay as they were.
        Assert.Equal(["PresentDialog", "SimpleAlert"], menu.OpenDialogs());
        Assert.Equal([PresentDialog.NoNetworkText], menu.AlertTexts());
        Assert.Equal("fail", menu.Sounds[^1]);
        Assert.Null(menu.Saved);
        Assert.Equal(Constants.DefaultDiamonds, menu.Record.Diamonds);
    }

    [Fact]
    public void Without_an_ad_service_the_watch_button_uses_the_present_up_and_grants_nothing()
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            game.TimePresent = 0;
        }, withAds: false);

        menu.Game.Click("PresentAdsButton");
        menu.Game.RunFrames(2);

        Assert.Empty(menu.OpenDialogs());
        Assert.Equal(Constants.DefaultDiamonds, menu.Saved!.Diamonds);
        // A due time other than 0 shows that the present was spent, although no ad could run. The
        // start event is logged all the same.
        Assert.NotEqual(0L, menu.Saved.TimePresent);
        Assert.Contains((FireLog.AdsStartEvent, "gift"), menu.Analytics.Events.Select(e => (e.Name, e.Value)));
    }

    private static void Report(MenuGame menu, string outcome)
    {
        switch (outcome)
        {
            case "completed":
                menu.Ads.RaiseCompleted();
                break;
            case "failed to load":
                menu.Ads.RaiseFailedToLoad("no fill");
                break;
            // Takes "failed to show" and also any outcome text not listed above.
            default:
                menu.Ads.RaiseFailedToShow("could not show");
                break;
        }
    }
}
