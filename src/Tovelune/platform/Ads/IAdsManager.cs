namespace Tovelune.Platform.Ads;

/// <summary>
/// Rewarded ads. The manager loads the next ad by itself after it starts and after each shown ad. Its events are
/// raised on a thread of the service's own: handlers that touch the game must post their work to the main thread.
/// </summary>
public interface IAdsManager
{
    /// <summary>Whether a rewarded ad is loaded and can be shown now.</summary>
    bool IsRewardedAdReady { get; }

    /// <summary>A rewarded ad finished loading.</summary>
    event Action? OnRewardedAdLoaded;

    /// <summary>Loading found no ad or failed; the text says why. The manager tries again later.</summary>
    event Action<string>? OnRewardedAdFailedToLoad;

    /// <summary>The ad could not be shown; the text says why.</summary>
    event Action<string>? OnRewardedAdFailedToShow;

    /// <summary>The ad was watched to its end: the reward is earned.</summary>
    event Action? OnRewardedAdCompleted;

    /// <summary>The ad was closed, watched or not.</summary>
    event Action? OnRewardedAdClosed;

    /// <summary>Shows the loaded rewarded ad; an ad that is not ready fails to show.</summary>
    void ShowRewardedAd();
}
