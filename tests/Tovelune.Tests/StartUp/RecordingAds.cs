/*
 * Stands in for the ad service so that tests can see each start and decide when it completes.
 * BuildManager adds a new Builder to a list, the game configures it and calls Build, and the test
 * later calls Complete to report the result. The manager it hands out never has an ad ready and
 * raises no events.
 */
using Tovelune.Platform.Ads;

namespace Tovelune.Tests.StartUp;

/// <summary>An ad service that only records how it was started, and completes its start when the test says.</summary>
internal sealed class RecordingAds : IAdMediationService
{
    private readonly List<Builder> _builders = new();

    public IReadOnlyList<Builder> Builders => _builders;

    /// <summary>
    /// Each call gives a builder of its own, so the length of the list is the number of times the
    /// game started the service.
    /// </summary>
    public IAdsManagerBuilder BuildManager()
    {
        var builder = new Builder();
        _builders.Add(builder);
        return builder;
    }

    internal sealed class Builder : IAdsManagerBuilder
    {
        private readonly Dictionary<string, string> _extras = new();
        private Action<AdsInitialization>? _listener;

        public IReadOnlyDictionary<string, string> Extras => _extras;

        public bool Built { get; private set; }

        public IdleAdsManager Manager { get; } = new();

        public IAdsManagerBuilder WithCompletionListener(Action<AdsInitialization> listener)
        {
            // Listeners add up instead of replacing one another, and Complete calls them in the
            // order they were added.
            _listener += listener;
            return this;
        }

        public IAdsManagerBuilder WithMediationExtras(string key, string value)
        {
            // A key given twice keeps its last value and doesn't throw.
            _extras[key] = value;
            return this;
        }

        public IAdsManager Build()
        {
            Built = true;
            // Build and Complete give out the same manager, which lets a test check by reference
            // that the game kept this one.
            return Manager;
        }

        /// <summary>Reports the start as complete from a thread of its own, as a real service does.</summary>
        public void Complete()
        {
            // Join waits for the listener to return, so the test knows that the call is over while
            // it still ran off the main thread. With no listener set, nothing happens.
            var thread = new Thread(() => _listener?.Invoke(new AdsInitialization(Manager, null)));
            thread.Start();
            thread.Join();
        }
    }

    internal sealed class IdleAdsManager : IAdsManager
    {
        public bool IsRewardedAdReady => false;

        /// <summary>
        /// The empty accessors satisfy the interface and drop their handlers, since nothing here
        /// would ever call them.
        /// </summary>
        public event Action? OnRewardedAdLoaded { add { } remove { } }

        public event Action<string>? OnRewardedAdFailedToLoad { add { } remove { } }

        public event Action<string>? OnRewardedAdFailedToShow { add { } remove { } }

        public event Action? OnRewardedAdCompleted { add { } remove { } }

        public event Action? OnRewardedAdClosed { add { } remove { } }

        public void ShowRewardedAd()
        {
        }
    }
}
