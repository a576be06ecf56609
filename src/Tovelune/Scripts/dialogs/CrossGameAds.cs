using Tovelune.Analytics;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Dialogs;

/// <summary>
/// One of the developer's other games, picked at random, with a way to its store page and a switch to stop the offer.
/// Closing either way stores the switch in the record.
/// </summary>
public sealed class CrossGameAds : Component
{
    /// <summary>The record's mark of a player who asked not to see the offer again.</summary>
    public const int OffMark = 4;

    public static readonly IReadOnlyList<string> Pictures = ["Ads/qesk_1", "Ads/qesk_2"];

    private DTObject _dtObject = null!;
    private bool _isOnOff;

    [Required]
    public Image GameImage { get; set; } = null!;

    [Required]
    public Toggle OffToggle { get; set; } = null!;

    [Required]
    public Button CloseButton { get; set; } = null!;

    [Required]
    public Button DownloadButton { get; set; } = null!;

    protected override void Awake()
    {
        CloseButton.OnClick.AddListener(OnCloseButton);
        DownloadButton.OnClick.AddListener(OnDownloadNowButton);
    }

    protected override void Start()
    {
        _dtObject = DTObject.GetInstance();
        OffToggle.OnValueChanged.AddListener(ShowChanged);
        GameImage.Sprite = Host.Resources.LoadSprite(Pictures[Random.Shared.Next(0, Pictures.Count)]);
    }

    public void OnCloseButton()
    {
        SaveSettings();
        GameObject.Destroy();
    }

    public void OnDownloadNowButton()
    {
        SaveSettings();
        FireLog.CrossAds("dialog");
        StorePages.OpenDeveloperPage();
        GameObject.Destroy();
    }

    private void ShowChanged(bool isOn) => _isOnOff = isOn;

    private void SaveSettings()
    {
        _dtObject.Game.Migrations[Constants.CrossAdsCounterIndex] = _isOnOff ? OffMark : 0;
        _dtObject.SaveGame();
        SoundManager.Instance.ButtonClick();
    }
}
