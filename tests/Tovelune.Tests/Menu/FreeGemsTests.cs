/*
 * Drives the free-gems button through a whole headless menu, from the click to the gems, saved
 * record, timer label, sounds and analytics that follow. Most tests set the fake ad service's
 * state, click, raise one of its reports and then run frames. A raise returns once the handlers
 * have run on the service's own thread, but their effects are applied on the main thread during
 * later frames, so a check placed before RunFrames sees the old state and one after it the new.
 * Time is simulated: it starts at 10:00:00 UTC unless a test says otherwise, and moves as frames
 * run.
 */
using Tovelune.Analytics;
using Tovelune.Entities;
using Tovelune.SceneManagers;

namespace Tovelune.Tests.Menu;

/// <summary>The free-gems button: a rewarded ad every ten minutes, its countdown, and the ways an ad can go wrong.</summary>
public sealed class FreeGemsTests
{
    [Fact]
    public void A_watched_ad_at_ten_gives_six_gems_saves_and_counts_down_to_free_at_ten_past_ten()
    {
        // Quarter-second frames make ten minutes about 2,400 frames instead of 36,000, and still
        // sample each second about four times, so no reading of the countdown is skipped.
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown, frameSeconds: 0.25f);
        Assert.Equal("FREE", menu.AdsTimerText);
        menu.Ads.Ready = true;

        menu.Game.Click("FreeGemsButton");
        Assert.Single(menu.Ads.ShownOnThreads);
        menu.Ads.RaiseCompleted();
        // The completion has only been reported so far; these frames let the main thread grant it.
        menu.Game.RunFrames(2);

        // Saved is parsed from the stored preferences, so this proves the reward was written and
        // not only added in memory.
        Assert.Equal(Constants.DefaultDiamonds + Constants.RewardAdGems, menu.Saved!.Diamonds);
        // The literal holds the label to a fixed amount, while the line above follows the
        // constants wherever they go.
        Assert.Equal("206", menu.Game.TextOf("CurrencyNumber"));
        Assert.Equal("gift", menu.Sounds[^1]);
        Assert.Contains((FireLog.AdsDoneEvent, "main"), menu.Analytics.Events.Select(e => (e.Name, e.Value)));
        // TimeAds holds the moment the next ad is due, so taking the waiting time off gives the
        // moment of the grant: due at 10:10:00.5 means granted at 10:00:00.5.
        var grantedAt = menu.Game.Clock.FromFileTime(menu.Saved.TimeAds).AddMinutes(-Constants.TimeNextAds);
        Assert.InRange(grantedAt, MenuGame.At(10, 0, 0), MenuGame.At(10, 0, 2));

        var texts = new List<string> { menu.AdsTimerText };
        // Running to three seconds past the due time leaves room for the frames that passed before
        // the grant.
        while (menu.Game.Clock.Now <= MenuGame.At(10, 10, 3))
        {
            menu.Game.RunFrames(1);
            // Only a changed reading is kept, so the list holds one entry per displayed second,
            // however many frames showed it.
            if (texts[^1] != menu.AdsTimerText)
            {
                texts.Add(menu.AdsTimerText);
            }
        }

        Assert.Equal("0:9:59", texts[0]);
        Assert.Equal(["0:0:1", "0:0:0", "FREE"], texts[^3..]);
        // Minutes and seconds are not padded with a zero: nine minutes five reads 0:9:5.
        Assert.Contains("0:9:5", texts);
        Assert.Contains("0:1:0", texts);
        // From 0:9:59 down to 0:0:0 there are 600 readings, and FREE makes 601; a skipped or
        // repeated second would change the count.
        Assert.Equal(601, texts.Count);
    }

    [Fact]
    public void A_restart_during_the_countdown_shows_it_again()
    {
        var folder = Directory.CreateTempSubdirectory("tovelune-menu-restart-").FullName;
        try
        {
            // The block disposes the first game before the second opens the same folder.
            using (var first = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown, dataFolder: folder))
            {
                first.Ads.Ready = true;
                first.Game.Click("FreeGemsButton");
                first.Ads.RaiseCompleted();
                first.Game.RunFrames(2);
            }

            // No shape is passed, so nothing in the test sets TimeAds again and the countdown has
            // to come from the folder.
            using var second = new MenuGame(startUtc: MenuGame.At(10, 5, 0), dataFolder: folder, handOver: MenuGame.CrossPromotionShown);

            // The ad was granted a few frames after 10:00:00, so at 10:05:00 about five minutes
            // are left, and fractions of a second decide between the two readings.
            Assert.Matches(@"^0:(5:0|4:59)$", second.AdsTimerText);
            // With an ad ready, only the countdown can be what holds it back.
            second.Ads.Ready = true;
            second.Game.Click("FreeGemsButton");
            Assert.Empty(second.Ads.ShownOnThreads);
        }
        finally
        {
            // The second game is declared inside the try, so it is already disposed when its
            // folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Pressing_during_the_countdown_does_nothing_at_all()
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            game.TimeAds = MenuGame.At(10, 4, 0).ToFileTimeUtc();
        }, MenuGame.CrossPromotionShown);
        // With the network gone too, a network check made ahead of the countdown check would open
        // an alert and fail the test.
        menu.Device.NetworkReachable = false;
        var sounds = menu.Sounds.Count;

        menu.Game.Click("FreeGemsButton");

        Assert.Equal((0, sounds), (menu.Ads.ShownOnThreads.Count, menu.Sounds.Count));
        Assert.Empty(menu.AlertTexts());
        Assert.DoesNotContain(menu.Analytics.Events, e => e.Name == FireLog.AdsStartEvent);
    }

    [Fact]
    public void Without_a_network_the_button_warns_and_asks_for_no_ad()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        menu.Device.NetworkReachable = false;
        // An ad is ready, so the empty list at the end is due to the network and not to a missing
        // ad.
        menu.Ads.Ready = true;

        menu.Game.Click("FreeGemsButton");

        Assert.Equal([MenuManager.NoNetworkText], menu.AlertTexts());
        Assert.Equal("fail", menu.Sounds[^1]);
        Assert.Empty(menu.Ads.ShownOnThreads);
    }

    [Fact]
    public void A_ready_ad_is_shown_at_once_without_the_spinner()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        menu.Ads.Ready = true;

        menu.Game.Click("FreeGemsButton");

        Assert.Equal([menu.MainThread], menu.Ads.ShownOnThreads);
        Assert.False(menu.Game.IsShown("ProgressAds"));
        // No handler may wait for a load here, since a later load could then show an ad nobody
        // asked for.
        Assert.Equal(0, menu.Ads.LoadedHandlerCount);
        Assert.Contains((FireLog.AdsStartEvent, "main"), menu.Analytics.Events.Select(e => (e.Name, e.Value)));
    }

    [Fact]
    public void An_ad_not_ready_waits_under_the_turning_spinner_and_is_shown_when_the_service_loads_one()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);

        menu.Game.Click("FreeGemsButton");
        Assert.Equal(1, menu.Ads.LoadedHandlerCount);
        var spinner = menu.Game.Find("ProgressImage").Transform;
        var angle = spinner.LocalRotation;
        menu.Game.RunSeconds(0.5f);
        // Half a second turns the spinner by about 90 degrees, so it makes a full turn in two
        // seconds.
        Assert.InRange(spinner.LocalRotation - angle, 85f, 95f);

        menu.Ads.RaiseLoaded();
        // The load has been reported, but the ad is shown only by the main thread, in the frames
        // below.
        Assert.Empty(menu.Ads.ShownOnThreads);
        menu.Game.RunFrames(2);

        Assert.Equal([menu.MainThread], menu.Ads.ShownOnThreads);
        Assert.Equal(0, menu.Ads.LoadedHandlerCount);
        // OpenDialogs lists children that are not destroyed, so a spinner that was merely hidden
        // would still be found.
        Assert.DoesNotContain("ProgressAds", menu.OpenDialogs());
    }

    [Fact]
    public void The_spinner_goes_after_fifteen_seconds_and_a_second_request_waits_once_for_the_same_late_ad()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        menu.Game.Click("FreeGemsButton");

        // The two runs check half a second on either side of the limit: at fifteen seconds, 14.5
        // and then 15.5.
        menu.Game.RunSeconds(MenuManager.SpinnerSeconds - 0.5f);
        Assert.True(menu.Game.IsShown("ProgressAds"));
        menu.Game.RunSeconds(1f);
        Assert.False(menu.Game.IsShown("ProgressAds"));
        // Only the spinner gives up; the request stays registered, so a late ad is still shown.
        Assert.Equal(1, menu.Ads.LoadedHandlerCount);
        menu.Game.Click("FreeGemsButton");
        // A second handler here would show two ads for the one load below.
        Assert.Equal(1, menu.Ads.LoadedHandlerCount);

        menu.Ads.RaiseLoaded();
        menu.Game.RunFrames(2);
        Assert.Single(menu.Ads.ShownOnThreads);
    }

    [Fact]
    public void An_ad_closed_before_its_end_grants_nothing_and_starts_no_countdown()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        menu.Ads.Ready = true;

        menu.Game.Click("FreeGemsButton");
        // An early close reports nothing the menu listens to, so the test raises nothing and just
        // lets time pass.
        menu.Game.RunSeconds(2f);

        Assert.Equal(Constants.DefaultDiamonds, menu.Record.Diamonds);
        Assert.Equal("FREE", menu.AdsTimerText);
        Assert.Null(menu.Saved);
    }

    /// <summary>
    /// The rows without a request prove that the failure handlers are registered before the button
    /// is pressed.
    /// </summary>
    [Theory]
    [InlineData("load", false)]
    [InlineData("show", false)]
    [InlineData("load", true)]
    [InlineData("show", true)]
    public void A_failed_ad_for_free_gems_or_before_any_request_warns_and_logs_the_service_text(string report, bool freeGemsRequested)
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        if (freeGemsRequested)
        {
            // No ad is ready, so this opens the spinner, which the failure must then take away.
            menu.Game.Click("FreeGemsButton");
        }

        (report == "load" ? (Action<string>)menu.Ads.RaiseFailedToLoad : menu.Ads.RaiseFailedToShow)("no fill today");
        menu.Game.RunFrames(2);

        Assert.Equal([MenuManager.AdFailedText], menu.AlertTexts());
        Assert.Equal("fail", menu.Sounds[^1]);
        // The service's own words go to analytics only; the player reads the fixed text checked
        // above.
        Assert.Contains((FireLog.AdRewardErrorEvent, "no fill today"), menu.Analytics.Events.Select(e => (e.Name, e.Value)));
        Assert.Equal((Constants.DefaultDiamonds, "FREE"), (menu.Record.Diamonds, menu.AdsTimerText));
        Assert.False(menu.Game.IsShown("ProgressAds"));
    }

    [Fact]
    public void The_handlers_change_nothing_on_the_service_thread_and_everything_on_the_main_thread()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        menu.Game.Click("FreeGemsButton");

        menu.Ads.RaiseLoaded();
        // The loaded handlers have already finished on the service's thread, yet the spinner still
        // stands.
        Assert.True(menu.Game.IsShown("ProgressAds"));
        Assert.Empty(menu.Ads.ShownOnThreads);
        menu.Game.RunFrames(2);
        menu.Ads.RaiseCompleted();

        Assert.Equal((Constants.DefaultDiamonds, 0L, "FREE"), (menu.Record.Diamonds, menu.Record.TimeAds, menu.AdsTimerText));
        Assert.Null(menu.Saved);
        menu.Game.RunFrames(2);

        Assert.Equal(Constants.DefaultDiamonds + Constants.RewardAdGems, menu.Saved!.Diamonds);
        Assert.Equal("0:9:59", menu.AdsTimerText);
        Assert.Equal([menu.MainThread], menu.Ads.ShownOnThreads);
        Assert.All(menu.Analytics.Events, e => Assert.Equal(menu.MainThread, e.Thread));
        Assert.Contains(menu.Analytics.Events, e => e.Name == FireLog.AdsDoneEvent);
    }

    [Theory]
    [InlineData("completed", false)]
    [InlineData("failed to load", false)]
    [InlineData("failed to show", false)]
    [InlineData("completed", true)]
    [InlineData("failed to load", true)]
    [InlineData("failed to show", true)]
    public void Every_report_of_the_service_thread_is_acted_on_by_the_main_thread_alone(string report, bool forPresent)
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            // Returning sets the present for 15:00, five hours ahead; zero as a file time lies in
            // 1601, so the present is due.
            game.TimePresent = forPresent ? 0 : game.TimePresent;
        }, MenuGame.CrossPromotionShown);
        menu.Game.Click(forPresent ? "PresentAdsButton" : "FreeGemsButton");
        (int Gems, int Alerts, int? SavedGems, bool Spinner, string Label) Seen() =>
            (menu.Record.Diamonds, menu.AlertTexts().Count, menu.Saved?.Diamonds, menu.Game.IsShown("ProgressAds"), menu.AdsTimerText);
        // Taken after the click, so an open spinner belongs to the starting state and its closing
        // counts as a change.
        var before = Seen();

        Action raise = report switch
        {
            "completed" => menu.Ads.RaiseCompleted,
            "failed to load" => () => menu.Ads.RaiseFailedToLoad("no fill"),
            _ => () => menu.Ads.RaiseFailedToShow("no show"),
        };
        raise();

        Assert.Equal(before, Seen());
        menu.Game.RunFrames(2);
        // The tuples compare by value, so one changed element is enough, whichever report was
        // raised.
        Assert.NotEqual(before, Seen());
        Assert.All(menu.Analytics.Events, e => Assert.Equal(menu.MainThread, e.Thread));
    }

    [Fact]
    public void A_reward_whose_last_step_runs_after_the_menu_has_gone_is_still_saved()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        menu.Ads.Ready = true;
        menu.Game.Click("FreeGemsButton");

        menu.Ads.RaiseCompleted();
        // The scene change is asked for before any frame has run since the report, so the reward
        // has to finish without the menu.
        menu.Game.Host.Scenes.Load(MenuManager.StoryScene);
        menu.Game.RunFrames(3);

        Assert.Equal(MenuManager.StoryScene, menu.ActiveScene);
        Assert.Equal(Constants.DefaultDiamonds + Constants.RewardAdGems, menu.Saved!.Diamonds);
        Assert.NotEqual(0L, menu.Saved.TimeAds);
    }

    [Fact]
    public void A_report_already_on_its_way_when_the_menu_goes_is_granted_and_saved_without_touching_the_views()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        menu.Ads.Ready = true;
        menu.Game.Click("FreeGemsButton");
        // This keeps the handler list as it is now; removing handlers later does not alter it, so
        // the report still reaches them after the menu has unregistered.
        var lateReport = menu.Ads.CompletedAsRegisteredNow();

        menu.Game.LoadScene(MenuManager.StoryScene);
        menu.Game.RunFrames(1);
        // The menu must have taken its handlers off all four events that the fake counts.
        Assert.Equal(0, menu.Ads.HandlerCount);
        lateReport();
        menu.Game.RunFrames(3);

        Assert.Equal(Constants.DefaultDiamonds + Constants.RewardAdGems, menu.Saved!.Diamonds);
        // The gift sound goes with a reward seen in the menu; with the menu gone, the gems are
        // saved in silence.
        Assert.DoesNotContain("gift", menu.Sounds);
    }
}
