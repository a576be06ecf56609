namespace Tovelune.Platform.Ads;

/// <summary>Configures the ad manager before <see cref="Build"/> starts the service's initialisation.</summary>
public interface IAdsManagerBuilder
{
    /// <summary>Called once, from the service's own thread, when initialisation is complete.</summary>
    IAdsManagerBuilder WithCompletionListener(Action<AdsInitialization> listener);

    IAdsManagerBuilder WithMediationExtras(string key, string value);

    /// <summary>Starts initialisation and returns at once; completion arrives through the listener.</summary>
    IAdsManager Build();
}

/// <summary>What the completion listener receives: the configured manager, and an error text when the start failed.</summary>
public sealed record AdsInitialization(IAdsManager Manager, string? Error);
