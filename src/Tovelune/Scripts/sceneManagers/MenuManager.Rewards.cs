using System.Collections;
using Tovelune.Analytics;
using Tovelune.Dialogs;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Ads;

namespace Tovelune.SceneManagers;

/// <summary>
/// The gems the game gives away: free gems for a rewarded ad every ten minutes, with the countdown on the free-gems
/// button; the daily present, doubled by an ad; and the award for a finished episode. The ad service calls the handlers
/// here on a thread of its own, so each posts its whole work to the main thread, where the record, the views, the
/// sounds and the analytics are used. A step that runs after the menu has gone still changes and saves the record;
/// only its views and sounds are left out.
/// </summary>
public sealed partial class MenuManager
{
    /// <summary>The key of the free-gems label's text while the free gems are offered.</summary>
    public const string AdsText = "Free";

    public const string NoNetworkText = "Check internet connection!";
    public const string AdFailedText = "Fail with Ads. Try again a little later";
    public const string PresentReminderText = "I missed you. And I have a little present for you.";

    /// <summary>How long the ad spinner stays when no ad comes.</summary>
    public const float SpinnerSeconds = 15f;

    private DateTime _timeAds;
    private bool _isAdsTimerActive;
    private int _rewardType;
    private SynchronizationContext _syncContext = null!;
    private IAdsManager? _manager;
    private string? _adError;

    /// <summary>The free-gems button.</summary>
    public void SetNextAdsTime()
    {
        if (_isAdsTimerActive)
        {
            return;
        }
        if (!PlatformServices.Current.Device.IsNetworkReachable)
        {
            ErrorAlert(NoNetworkText);
            return;
        }
        ShowReward(Constants.RewardMenu);
    }

    /// <summary>Requests a rewarded ad for <see cref="Constants.RewardMenu"/> or <see cref="Constants.RewardGift"/>.</summary>
    public void ShowReward(int rewardType)
    {
        _rewardType = rewardType;
        RequestReward();
        FireLog.AdsStart(rewardType == Constants.RewardGift ? Constants.RewardGiftSource : Constants.RewardMainSource);
    }

    private void CheckAdsTime()
    {
        _timeAds = _clock.FromFileTime(_dtObject.Game.TimeAds);
        _isAdsTimerActive = _timeAds > _clock.Now;
        if (!_isAdsTimerActive)
        {
            ShowAdsText();
        }
    }

    /// <summary>The per-frame countdown; the label's text is set only when it reads differently, so an idle menu stays still.</summary>
    private void UpdateAdsTimer()
    {
        if (!_isAdsTimerActive)
        {
            return;
        }
        var now = _clock.Now;
        if (_timeAds < now)
        {
            _isAdsTimerActive = false;
            ShowAdsText();
            return;
        }
        var left = _timeAds - now;
        SetAdsTimerText($"{left.Hours}:{left.Minutes}:{left.Seconds}");
    }

    private void ShowAdsText()
    {
        if (_localization.Initialization.IsDone)
        {
            SetAdsTimerText(_localization.GetText(TextTable, AdsText));
        }
        else
        {
            StartRoutine(ShowAdsTextWhenReady());
        }
    }

    private IEnumerator ShowAdsTextWhenReady()
    {
        yield return _localization.Initialization;
        if (!_isAdsTimerActive)
        {
            ShowAdsText();
        }
    }

    private void OnLanguageChanged()
    {
        if (!_isAdsTimerActive)
        {
            ShowAdsText();
        }
    }

    private void SetAdsTimerText(string text)
    {
        if (AdsTimerTextView.Text != text)
        {
            AdsTimerTextView.Text = text;
        }
    }

    private void RequestReward()
    {
        if (_manager is not { } manager)
        {
            return;
        }
        if (manager.IsRewardedAdReady)
        {
            manager.ShowRewardedAd();
            return;
        }
        // Taken off first, so that a second request never registers it twice.
        manager.OnRewardedAdLoaded -= OnRewardedAdLoaded;
        ShowProgress(true);
        manager.OnRewardedAdLoaded += OnRewardedAdLoaded;
    }

    /// <summary>The spinner goes after a while even if no ad came; a request still waiting stays registered.</summary>
    private void KillProgress() => _progressInfinite?.Destroy();

    private void OnRewardedAdLoaded() => _syncContext.Post(_ =>
    {
        if (_manager is not { } manager)
        {
            return;
        }
        manager.OnRewardedAdLoaded -= OnRewardedAdLoaded;
        FinishProgress();
        if (manager.IsRewardedAdReady)
        {
            manager.ShowRewardedAd();
        }
    }, null);

    private void OnRewardedAdCompleted() => _syncContext.Post(_ =>
    {
        if (_rewardType == Constants.RewardGift)
        {
            SetX2Gift(isError: false);
            return;
        }
        _isAdsTimerActive = true;
        _dtObject.Game.Diamonds += Constants.RewardAdGems;
        _timeAds = _clock.Now.AddMinutes(Constants.TimeNextAds);
        _dtObject.Game.TimeAds = _clock.ToFileTime(_timeAds);
        UpdateTopBarAsync(isError: false);
    }, null);

    private void RewardLoadFailed(string error) => _syncContext.Post(_ => RewardFailed(error), null);

    private void RewardShowFailed(string error) => _syncContext.Post(_ => RewardFailed(error), null);

    /// <summary>Judged by the last request's kind: a present is doubled all the same, free gems get an alert.</summary>
    private void RewardFailed(string error)
    {
        FinishProgress();
        _adError = error;
        if (_rewardType == Constants.RewardGift)
        {
            SetX2Gift(isError: true);
        }
        else
        {
            ShowAdError();
        }
    }

    private void SetX2Gift(bool isError)
    {
        _dtObject.Game.Diamonds += 2 * Constants.PresentGems;
        UpdateTopBarAsync(isError);
    }

    private void UpdateTopBarAsync(bool isError) => _syncContext.Post(_ =>
    {
        if (IsShown)
        {
            UpdateTopBar();
        }
        _dtObject.SaveGame();
        if (IsShown)
        {
            SoundManager.Instance.Gift();
        }
        var source = _rewardType == Constants.RewardGift ? Constants.RewardGiftSource : Constants.RewardMainSource;
        if (!isError)
        {
            FireLog.AdsDone(source);
        }
        else if (_rewardType == Constants.RewardGift)
        {
            FireLog.FailX2Gift();
        }
    }, null);

    private void FinishProgress() => _syncContext.Post(_ =>
    {
        if (IsShown)
        {
            _progressInfinite?.Destroy();
        }
    }, null);

    private void ShowAdError() => _syncContext.Post(_ =>
    {
        if (IsShown)
        {
            ErrorAlert(AdFailedText);
        }
        FireLog.AdRewardError(_adError ?? "unknown error");
    }, null);

    private void ShowPresentDialog()
    {
        if (_dtObject.Game.IsNotification)
        {
            _notificationsManager.CreateNotification(Constants.GameTitle, PresentReminderText, 24);
        }
        PresentDialogTemplate.Instantiate(MainContent).GetComponent<PresentDialog>()!.Init(this);
    }

    private void InterstitialAwardNoAds()
    {
        _dtObject.Game.Diamonds += Constants.InterstitialAdGems;
        ThanksAlert();
    }

    private void ThanksAlert()
    {
        UpdateTopBar();
        _dtObject.SaveGame();
        InterstitialAwardTemplate.Instantiate(MainContent);
    }
}
