using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Dialogs;

/// <summary>
/// The player's settings: sound, vibration and reminder switches, the language and name dialogs, and the store's
/// rating page. Each switch saves the record when the player flips it; opening the dialog changes nothing.
/// </summary>
public sealed class SettingsDialog : Component
{
    private DTObject _dtObject = null!;

    [Required]
    public Toggle AudioToggle { get; set; } = null!;

    [Required]
    public Toggle VibrationToggle { get; set; } = null!;

    [Required]
    public Toggle NotificationToggle { get; set; } = null!;

    [Required]
    public Template LangDialogTemplate { get; set; } = null!;

    [Required]
    public Template NameDialogTemplate { get; set; } = null!;

    [Required]
    public Button LanguageButton { get; set; } = null!;

    [Required]
    public Button NameButton { get; set; } = null!;

    [Required]
    public Button RateButton { get; set; } = null!;

    [Required]
    public Button CloseButton { get; set; } = null!;

    protected override void Awake()
    {
        LanguageButton.OnClick.AddListener(OnChangeLangButtonClick);
        NameButton.OnClick.AddListener(OnChangeNameButtonClick);
        RateButton.OnClick.AddListener(OnClickRateUs);
        CloseButton.OnClick.AddListener(CloseDialog);
    }

    protected override void Start()
    {
        _dtObject = DTObject.GetInstance();
        var game = _dtObject.Game;
        AudioToggle.IsOn = game.IsSound;
        VibrationToggle.IsOn = game.IsVibration;
        NotificationToggle.IsOn = game.IsNotification;
        // Only now: showing the stored states must not count as the player flipping them.
        AudioToggle.OnValueChanged.AddListener(SoundValueChanged);
        VibrationToggle.OnValueChanged.AddListener(VibrationValueChanged);
        NotificationToggle.OnValueChanged.AddListener(NotificationValueChanged);
    }

    public void CloseDialog() => GameObject.Destroy();

    /// <summary>Opens the language dialog beside this one; closing it returns here.</summary>
    public void OnChangeLangButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        LangDialogTemplate.Instantiate(GameObject.Parent!);
    }

    public void OnChangeNameButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        NameDialogTemplate.Instantiate(GameObject.Parent!);
    }

    public void OnClickRateUs()
    {
        SoundManager.Instance.ButtonClick();
        StorePages.OpenRatingPage();
    }

    private void SoundValueChanged(bool isOn)
    {
        _dtObject.Game.IsSound = isOn;
        _dtObject.SaveGame();
        SoundManager.Instance.MuteAudio(!isOn);
    }

    private void VibrationValueChanged(bool isOn)
    {
        _dtObject.Game.IsVibration = isOn;
        _dtObject.SaveGame();
    }

    /// <summary>Reminders already scheduled stay; the switch decides whether new ones are.</summary>
    private void NotificationValueChanged(bool isOn)
    {
        _dtObject.Game.IsNotification = isOn;
        _dtObject.SaveGame();
    }
}
