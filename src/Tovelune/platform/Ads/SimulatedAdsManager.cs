/*
 * Moves a rewarded ad through a repeating cycle of load, show and finish, each step queued on the
 * AdSimulationThread. Start reports completion, then queues the first load. A filled load sets
 * _ready, ShowRewardedAd clears it, and a failed show or Finish queues the next load.
 */
using Tovelune.Platform.Settings;

namespace Tovelune.Platform.Ads;

/// <summary>One started simulated ad manager; all its work and events run on its own thread.</summary>
internal sealed class SimulatedAdsManager(SimulatedAdMediation service, AdSimulationThread thread) : IAdsManager
{
    /// <summary>How long a load that found no ad waits before it tries again.</summary>
    private const double RetrySeconds = 10;

    /// <summary>
    /// Written on the service's thread but read by callers on others, hence volatile.
    /// </summary>
    private volatile bool _ready;

    public bool IsRewardedAdReady => _ready;

    public event Action? OnRewardedAdLoaded;

    public event Action<string>? OnRewardedAdFailedToLoad;

    public event Action<string>? OnRewardedAdFailedToShow;

    public event Action? OnRewardedAdCompleted;

    public event Action? OnRewardedAdClosed;

    private GameSettings Settings => service.Settings;

    public void Start(Action<AdsInitialization>? listener) => thread.After(Settings.AdDelaySeconds, () =>
    {
        listener?.Invoke(new AdsInitialization(this, null));
        LoadLater(Settings.AdDelaySeconds);
    });

    public void ShowRewardedAd() => thread.After(0, () =>
    {
        // Checked when the queued work runs, so a second call during a showing fails here. It
        // queues no load, because the cycle under way does that.
        if (!_ready)
        {
            OnRewardedAdFailedToShow?.Invoke("No rewarded ad is loaded yet.");
            return;
        }
        _ready = false;
        if (service.Random.NextDouble() < Settings.AdShowFailureRate)
        {
            OnRewardedAdFailedToShow?.Invoke("The simulated ad failed to show.");
            LoadLater(Settings.AdDelaySeconds);
            return;
        }
        var countdown = Settings.AdCountdownSeconds;
        if (service.CardPresenter is { } presenter)
        {
            // The card needs the main thread; its callback queues Finish back onto the service's
            // thread.
            service.MainThread.Post(_ => presenter.Present(countdown, watched => thread.After(0, () => Finish(watched))), null);
        }
        else
        {
            thread.After(countdown, () => Finish(watched: true));
        }
    });

    private void Finish(bool watched)
    {
        if (watched)
        {
            OnRewardedAdCompleted?.Invoke();
        }
        OnRewardedAdClosed?.Invoke();
        LoadLater(Settings.AdDelaySeconds);
    }

    private void LoadLater(double seconds) => thread.After(seconds, () =>
    {
        // NextDouble stays below 1, so a rate of 1 always fills and 0 never does.
        if (service.Random.NextDouble() < Settings.AdFillRate)
        {
            _ready = true;
            OnRewardedAdLoaded?.Invoke();
            return;
        }
        OnRewardedAdFailedToLoad?.Invoke("No fill: the simulated network had no ad to give.");
        // A 2 second delay retries after 10, a 30 second delay after 30.
        LoadLater(Math.Max(RetrySeconds, Settings.AdDelaySeconds));
    });
}
