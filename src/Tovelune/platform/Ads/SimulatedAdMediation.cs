using Tovelune.Platform.Settings;

namespace Tovelune.Platform.Ads;

/// <summary>
/// The desktop's stand-in for an ad network: it starts after a delay, loads rewarded ads that are found at the fill
/// rate, and shows them through <see cref="CardPresenter"/> (or, with none, lets the countdown run unseen). Rates and
/// delays come from the settings, so every path of the rewarded-ad flow can be played and tested.
/// </summary>
public sealed class SimulatedAdMediation(GameSettings settings, SynchronizationContext mainThread, Random random) : IAdMediationService
{
    /// <summary>Shows the sponsored card; set by the game's UI. Read when each ad is shown.</summary>
    public ISponsoredCardPresenter? CardPresenter { get; set; }

    internal GameSettings Settings => settings;

    internal SynchronizationContext MainThread => mainThread;

    internal Random Random => random;

    public IAdsManagerBuilder BuildManager() => new Builder(this);

    private sealed class Builder(SimulatedAdMediation service) : IAdsManagerBuilder
    {
        private Action<AdsInitialization>? _listener;

        public IAdsManagerBuilder WithCompletionListener(Action<AdsInitialization> listener)
        {
            _listener += listener;
            return this;
        }

        // The simulation has no networks to hand extras to.
        public IAdsManagerBuilder WithMediationExtras(string key, string value) => this;

        public IAdsManager Build()
        {
            var manager = new SimulatedAdsManager(service, new AdSimulationThread(service.MainThread));
            manager.Start(_listener);
            return manager;
        }
    }
}
