using System.Collections;
using Tovelune.Analytics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Ads;
using Tovelune.Platform.Localization;
using Tovelune.Ui;

namespace Tovelune.SceneManagers;

/// <summary>
/// The menu, the hub every screen is reached from: the dress preview, the play button and the episode list, the ways to
/// the other screens, the progress reset and the developer's pages. When it starts it greets the player with at most
/// one thing: the rating prompt, the award for a finished episode, the daily present, or, once in a run, the
/// cross-promotion. This file is the menu itself; the rewarded ads and the gifts are in the other part of the class.
/// </summary>
public sealed partial class MenuManager : Component, IMenuRewards
{
    /// <summary>The string table of the menu's texts, its dialogs' and its free-gems label's.</summary>
    public const string TextTable = "Menu";

    public const string StoryScene = "MainScene2";
    public const string WardrobeScene = "WardrobeScene";
    public const string GalleryScene = "GalleryScene";
    public const string AchievedScene = "AchievedScene";

    /// <summary>
    /// The screens the menu's tiles open, got ready in this order while the menu stands: the ones whose first frame
    /// costs most come first.
    /// </summary>
    public static readonly IReadOnlyList<string> ScreensGotReady = [WardrobeScene, AchievedScene, SceneNames.Special, GalleryScene];

    /// <summary>The cross-promotion marker's value once the player has switched the dialog off.</summary>
    public const int CrossAdsSwitchedOff = 4;

    private CommonScript _commonScript = null!;
    private DTObject _dtObject = null!;
    private NotificationsManager _notificationsManager = null!;
    private GameObject? _progressInfinite;
    private IClock _clock = null!;
    private ILocalizationService _localization = null!;
    private bool _destroyed;

    /// <summary>Where the menu's dialogs and overlays open: the frame's container.</summary>
    [Required]
    public GameObject MainContent { get; set; } = null!;

    [Required]
    public Template PresentDialogTemplate { get; set; } = null!;

    /// <summary>The overlay shown while another scene loads.</summary>
    [Required]
    public Template ProgressBarTemplate { get; set; } = null!;

    [Required]
    public Template RateUsDialog { get; set; } = null!;

    /// <summary>The free-gems button's label: its free text, or the time left until the next free gems.</summary>
    [Required]
    public Label AdsTimerTextView { get; set; } = null!;

    /// <summary>The confirmation panel of the progress reset, part of the scene.</summary>
    [Required]
    public GameObject ResetAlert { get; set; } = null!;

    /// <summary>The sympathy overview.</summary>
    [Required]
    public Template ProgressDialogTemplate { get; set; } = null!;

    [Required]
    public Label VersionNumberView { get; set; } = null!;

    /// <summary>The spinner shown while a rewarded ad loads.</summary>
    [Required]
    public Template ProgressAdsTemplate { get; set; } = null!;

    [Required]
    public Template InterstitialAwardTemplate { get; set; } = null!;

    /// <summary>The dialog that advertises the developer's other games.</summary>
    [Required]
    public Template CrossGameAdsTemplate { get; set; } = null!;

    /// <summary>Whether the menu still stands: work posted before it was destroyed may run after.</summary>
    private bool IsShown => !_destroyed && !GameObject.IsDestroyed;

    protected override void Awake()
    {
        _dtObject = DTObject.GetInstance();
        _commonScript = GetComponent<CommonScript>()!;
        _clock = Host.Clock;
        _localization = PlatformServices.Current.Localization;
        _localization.SelectedLanguageChanged += OnLanguageChanged;
    }

    protected override void Start()
    {
        _commonScript.HideMenuButton();
        _notificationsManager = NotificationsManager.Instance;
        _syncContext = Host.MainThread;
        _manager = _dtObject.AdsManager;
        if (_manager is { } manager)
        {
            manager.OnRewardedAdFailedToLoad += RewardLoadFailed;
            manager.OnRewardedAdFailedToShow += RewardShowFailed;
            manager.OnRewardedAdCompleted += OnRewardedAdCompleted;
        }
        VersionNumberView.Text = "v" + PlatformServices.Current.Device.Version;
        CheckAdsTime();
        var firstStart = CountFirstStart();
        if (!Greet() && !firstStart)
        {
            OfferCrossPromotion();
        }
        StartRoutine(GetScreensReady());
    }

    protected override void Update(float deltaSeconds)
    {
        UpdateAdsTimer();
        if (PlatformServices.Current.Device.IsAndroid && Host.Input.BackPressed)
        {
            _commonScript.OnBackButtonClick(Constants.ExitTypeGame);
        }
    }

    protected override void OnDestroy()
    {
        _destroyed = true;
        _localization.SelectedLanguageChanged -= OnLanguageChanged;
        PicturesOfLeftScene.ReleaseWhenTheNextSceneStands(Host);
        if (_manager is { } manager)
        {
            manager.OnRewardedAdFailedToLoad -= RewardLoadFailed;
            manager.OnRewardedAdFailedToShow -= RewardShowFailed;
            manager.OnRewardedAdCompleted -= OnRewardedAdCompleted;
            manager.OnRewardedAdLoaded -= OnRewardedAdLoaded;
        }
        _manager = null;
    }

    public void OnPlayEpisode()
    {
        var game = _dtObject.Game;
        if (game.Episode < Constants.NumberOfEpisodes)
        {
            _dtObject.TmpEpisode = game.Episode;
            LoadScene(StoryScene);
            return;
        }
        SoundManager.Instance.Fail();
        _commonScript.ShowGameOverAlert();
    }

    /// <summary>Starts an episode of the list from its beginning; the story's progress moves to it.</summary>
    public void OnPlayButtonClickEp(int episodeNumber)
    {
        _dtObject.Game.Episode = episodeNumber;
        _dtObject.Game.NodeName = null;
        LoadScene(StoryScene);
    }

    public void OnWardrobeButtonClick() => OpenScreen(WardrobeScene, "wardrobe");

    public void OnGalleryButtonClick() => OpenScreen(GalleryScene, "gallery");

    public void OnAchievedButtonClick() => OpenScreen(AchievedScene, "achievements");

    public void OnSpecialButtonClick()
    {
        _dtObject.StoryType = Constants.StoryTypeDreams;
        OpenScreen(SceneNames.Special, "bonus chapters");
    }

    public void OnZuruDedaduButtonClick()
    {
        _dtObject.StoryType = Constants.StoryTypeZuruDedadu;
        OpenScreen(SceneNames.Special, "bonus chapters");
    }

    public void OpenStoreDialog() => _commonScript.OpenStoreDialog();

    public void OnOpenProgressDialog()
    {
        SoundManager.Instance.ButtonClick();
        ProgressDialogTemplate.Instantiate(MainContent);
    }

    public void OnResetButtonClick()
    {
        SoundManager.Instance.Fail();
        ResetAlert.SetActive(true);
    }

    public void OnAgreeResetButtonClick()
    {
        ResetAchievements();
        SoundManager.Instance.Success();
        ResetAlert.SetActive(false);
    }

    public void OnCancelResetButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        ResetAlert.SetActive(false);
    }

    public void OnCrossAdsButton()
    {
        _dtObject.SaveGame();
        SoundManager.Instance.ButtonClick();
        FireLog.CrossAds("button");
        var device = PlatformServices.Current.Device;
        device.OpenUrl(device.IsAndroid ? Constants.AndroidQeskStore : Constants.IosQeskStore);
    }

    public void OnContactDeveloperButton()
    {
        SoundManager.Instance.ButtonClick();
        PlatformServices.Current.Device.OpenUrl(Constants.SupportUrl);
    }

    /// <summary>Test control: plenty of both currencies, not saved.</summary>
    public void OnMoneyDebugButtonClick()
    {
        _dtObject.Game.Feathers += 10;
        _dtObject.Game.Diamonds += 2000;
        UpdateTopBar();
    }

    /// <summary>Test control: forgets everything the game stored, then closes it.</summary>
    public void OnFullResetButtonClick()
    {
        Host.Preferences.DeleteAll();
        PlatformServices.Current.Device.Quit();
    }

    /// <summary>Test control: every love interest at 50, not saved.</summary>
    public void OnSetSympathyButton() => _dtObject.Game.Sympathy = [0, 50, 50, 50];

    public void UpdateTopBar() => _commonScript.UpdateTopBar();

    public void ErrorAlert(string text)
    {
        SoundManager.Instance.Fail();
        _commonScript.ShowWarningAlert(text);
    }

    /// <summary>
    /// The first menu start of a new player (the start button made the count 1) dates the first present an hour ahead,
    /// and saves: without the save a player who left from here would meet the first-start dialogs at every launch.
    /// </summary>
    /// <returns>Whether this was that first start.</returns>
    private bool CountFirstStart()
    {
        var game = _dtObject.Game;
        if (game.StartCounter > 1)
        {
            return false;
        }
        game.StartCounter++;
        game.TimePresent = _clock.ToFileTime(_clock.Now.AddHours(1));
        _dtObject.SaveGame();
        return true;
    }

    /// <summary>At most one of: the rating prompt, the return from a played episode, the daily present.</summary>
    /// <returns>Whether one of them took this start.</returns>
    private bool Greet()
    {
        var game = _dtObject.Game;
        if (game.Episode == 4 && game.RateUs <= 0 && _dtObject.RateUsTmp <= 0)
        {
            RateUsDialog.Instantiate(MainContent);
            _dtObject.TmpEpisode = 0;
            _dtObject.RateUsTmp = 1;
            return true;
        }
        if (_dtObject.TmpEpisode >= 1)
        {
            _dtObject.TmpEpisode = 0;
            if (_dtObject.IsEpisodeDone)
            {
                _dtObject.IsEpisodeDone = false;
                InterstitialAwardNoAds();
            }
            return true;
        }
        if (_clock.ToFileTime(_clock.Now) >= game.TimePresent)
        {
            ShowPresentDialog();
            return true;
        }
        return false;
    }

    /// <summary>Once in a run, on a start that showed nothing else, unless the player switched the dialog off.</summary>
    private void OfferCrossPromotion()
    {
        var markers = _dtObject.Game.Migrations;
        var switchedOff = markers.Length > Constants.CrossAdsCounterIndex && markers[Constants.CrossAdsCounterIndex] == CrossAdsSwitchedOff;
        if (_dtObject.CrossAdsTmp > 0 || switchedOff)
        {
            return;
        }
        _dtObject.CrossAdsTmp = 1;
        CrossGameAdsTemplate.Instantiate(MainContent);
    }

    private void ResetAchievements()
    {
        _dtObject.ResetAchievements();
        _dtObject.SaveGame();
    }

    /// <summary>
    /// Gets the screens of the tiles ready one after another, once the menu is on the display, so that a tile opens its
    /// screen at once. What each holds stays until the menu is left; then what the next screen does not use goes.
    /// Opening any screen ends the work (with the menu); screens not yet ready load as usual.
    /// </summary>
    private IEnumerator GetScreensReady()
    {
        yield return null;
        foreach (var screen in ScreensGotReady.Where(Host.Scenes.IsRegistered))
        {
            yield return Host.Scenes.Prepare(screen);
        }
    }

    /// <summary>A screen that is not part of the game yet is told in the log, and the player stays in the menu.</summary>
    private void OpenScreen(string sceneName, string what)
    {
        if (!Host.Scenes.IsRegistered(sceneName))
        {
            Host.Log.Info($"The {what} screen (\"{sceneName}\") opens when that screen exists.");
            return;
        }
        LoadScene(sceneName);
    }

    private void LoadScene(string sceneName)
    {
        SoundManager.Instance.ButtonClick();
        ShowProgress(false);
        Host.Scenes.Load(sceneName);
    }

    /// <summary>The loading overlay, or the ad spinner that goes by itself after a while; an earlier one is only forgotten.</summary>
    private void ShowProgress(bool isAds)
    {
        _progressInfinite = (isAds ? ProgressAdsTemplate : ProgressBarTemplate).Instantiate(MainContent);
        if (isAds)
        {
            Invoke(KillProgress, SpinnerSeconds);
        }
    }
}
