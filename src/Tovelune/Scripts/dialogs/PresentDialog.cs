using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.Dialogs;

/// <summary>
/// The daily present: take its gems, or watch a rewarded ad for twice as many. Either way the next present is due
/// 23 hours later, saved before anything else happens; the dialog has no other way to close.
/// </summary>
public sealed class PresentDialog : Component
{
    public const string NoNetworkText = "Error. Check internet connection!";

    private DTObject _dtObject = null!;
    private IMenuRewards? _menuManager;

    [Required]
    public Button TakeButton { get; set; } = null!;

    [Required]
    public Button AdsButton { get; set; } = null!;

    /// <summary>Gives the dialog the menu it reports to; the menu calls it right after opening the dialog.</summary>
    public void Init(IMenuRewards menuManager) => _menuManager = menuManager;

    protected override void Awake()
    {
        _dtObject = DTObject.GetInstance();
        TakeButton.OnClick.AddListener(OnClickTakeButton);
        AdsButton.OnClick.AddListener(OnClickAdsButton);
    }

    public void OnClickTakeButton()
    {
        SoundManager.Instance.ButtonClick();
        _dtObject.Game.Diamonds += Constants.PresentGems;
        _menuManager?.UpdateTopBar();
        SetNextPresentTime();
        GameObject.Destroy();
    }

    public void OnClickAdsButton()
    {
        SoundManager.Instance.ButtonClick();
        if (!PlatformServices.Current.Device.IsNetworkReachable)
        {
            _menuManager?.ErrorAlert(NoNetworkText);
            return;
        }
        SetNextPresentTime();
        _menuManager?.ShowReward(Constants.RewardGift);
        GameObject.Destroy();
    }

    private void SetNextPresentTime()
    {
        var clock = Host.Clock;
        _dtObject.Game.TimePresent = clock.ToFileTime(clock.Now.AddHours(Constants.TimeNextPresent));
        _dtObject.SaveGame();
    }
}
