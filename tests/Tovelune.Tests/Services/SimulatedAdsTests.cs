/*
 * Tests the simulated ad service through the events it raises. The service works on a thread of
 * its own, so the handlers record the event names with their thread in a blocking queue, and the
 * test takes them out in order with Next or Skip. A test builds a manager with chosen fill and
 * failure rates, waits for the start-up events, shows an ad and checks what follows. With a card
 * presenter the show also passes through the main thread, which moves only when the test runs a
 * frame.
 */
using System.Collections.Concurrent;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Platform;
using Tovelune.Platform.Ads;
using Tovelune.Platform.Settings;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Services;

public sealed class SimulatedAdsTests : IDisposable
{
    /// <summary>
    /// This is an upper limit, not a delay: a wait ends as soon as its event arrives. The message
    /// in Next repeats the 10 s, so change both together.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly HeadlessGame _game = TestGame.Start();
    /// <summary>
    /// Written from the service's thread and read by the test. Entries come out first in, first
    /// out, which lets the tests assert the order of events.
    /// </summary>
    private readonly BlockingCollection<(string Event, int Thread)> _events = new();
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_service_reports_its_start_and_a_loaded_ad_from_its_own_thread()
    {
        var manager = Start(fill: 1, failure: 0);

        Assert.Equal("ready", Next().Event);
        var loaded = Next();
        Assert.Equal("loaded", loaded.Event);
        Assert.NotEqual(_mainThread, loaded.Thread);
        Assert.True(manager.IsRewardedAdReady);
    }

    [Fact]
    public void A_shown_ad_completes_closes_and_loads_the_next()
    {
        var manager = Start(fill: 1, failure: 0);
        Skip("ready", "loaded");

        manager.ShowRewardedAd();

        // Array elements are evaluated left to right, so the three calls take three successive
        // events.
        Assert.Equal(["completed", "closed", "loaded"], [Next().Event, Next().Event, Next().Event]);
    }

    [Fact]
    public void At_a_failure_rate_of_one_the_ad_fails_to_show_and_the_next_is_loaded()
    {
        var manager = Start(fill: 1, failure: 1);
        Skip("ready", "loaded");

        manager.ShowRewardedAd();

        Assert.Equal(["failed to show", "loaded"], [Next().Event, Next().Event]);
    }

    [Fact]
    public void An_ad_shown_before_one_is_loaded_fails_to_show()
    {
        // A fill rate of 0 makes the first load fail, so the test reaches the show call with no ad
        // in hand.
        var manager = Start(fill: 0, failure: 0);
        Skip("ready", "failed to load");

        manager.ShowRewardedAd();

        Assert.Equal("failed to show", Next().Event);
    }

    [Theory]
    [InlineData(true, "completed")]
    [InlineData(false, "closed")]
    public void The_sponsored_card_is_shown_on_the_main_thread_and_decides_the_reward(bool watched, string firstEvent)
    {
        var card = new Card();
        var mediation = Mediation(fill: 1, failure: 0);
        mediation.CardPresenter = card;
        var manager = Build(mediation);
        Skip("ready", "loaded");

        manager.ShowRewardedAd();
        // The card is presented by work posted to the main thread. Without this wait the frame
        // could run before anything was posted, and card.Closed would still be null below.
        Assert.True(SpinWait.SpinUntil(() => _game.Host.MainThread.PendingCount > 0, Patience), "Nothing was posted to the main thread.");
        _game.RunFrames(1);
        Assert.Equal(_mainThread, card.Thread);
        // The test plays the viewer here: true must give "completed" first, false goes straight to
        // "closed".
        card.Closed!(watched);

        Assert.Equal(firstEvent, Next().Event);
    }

    /// <summary>
    /// Zero delay and countdown keep the tests short, and the fixed seed makes the random draws
    /// repeat from run to run.
    /// </summary>
    private SimulatedAdMediation Mediation(double fill, double failure) => new(
        new GameSettings { AdFillRate = fill, AdShowFailureRate = failure, AdDelaySeconds = 0, AdCountdownSeconds = 0 },
        _game.Host.MainThread,
        new Random(7));

    private IAdsManager Start(double fill, double failure) => Build(Mediation(fill, failure));

    private IAdsManager Build(IAdMediationService mediation)
    {
        // Handlers join in the completion listener, before the service can load anything.
        return mediation.BuildManager()
            .WithCompletionListener(ready =>
            {
                Subscribe(ready.Manager);
                Record(ready.Error is null ? "ready" : "broken");
            })
            .WithMediationExtras("1", "1")
            .Build();
    }

    private void Subscribe(IAdsManager manager)
    {
        manager.OnRewardedAdLoaded += () => Record("loaded");
        // An empty reason is recorded under a name that no test expects, so it fails the
        // comparison.
        manager.OnRewardedAdFailedToLoad += reason => Record(reason.Length > 0 ? "failed to load" : "no reason");
        manager.OnRewardedAdFailedToShow += reason => Record(reason.Length > 0 ? "failed to show" : "no reason");
        manager.OnRewardedAdCompleted += () => Record("completed");
        manager.OnRewardedAdClosed += () => Record("closed");
    }

    private void Record(string name) => _events.Add((name, Environment.CurrentManagedThreadId));

    private (string Event, int Thread) Next()
    {
        Assert.True(_events.TryTake(out var next, Patience), "The ad service raised nothing within 10 s.");
        return next;
    }

    /// <summary>
    /// Takes the start-up events off the queue but still asserts them, so a wrong start fails here
    /// and not in a later, misleading check.
    /// </summary>
    private void Skip(params string[] expected)
    {
        foreach (var name in expected)
        {
            Assert.Equal(name, Next().Event);
        }
    }

    private sealed class Card : ISponsoredCardPresenter
    {
        public Action<bool>? Closed { get; private set; }

        public int Thread { get; private set; }

        /// <summary>
        /// Only keeps the callback and the calling thread; the card counts as open until the test
        /// invokes Closed.
        /// </summary>
        public void Present(double countdownSeconds, Action<bool> closed)
        {
            Thread = Environment.CurrentManagedThreadId;
            Closed = closed;
        }
    }
}
