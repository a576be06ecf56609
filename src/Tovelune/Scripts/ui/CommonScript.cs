using System.Collections;
using System.Globalization;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.Ui;

/// <summary>
/// The frame of a screen scene, beside its controller: the top bar, the store and settings dialogs, where leaving the
/// scene goes (the exit types), and the scene's alerts, whose texts come from the scene's <see cref="StringsArray"/>.
/// It also shows the feather exchange's results raised on the <see cref="EventManager"/>.
/// </summary>
public sealed class CommonScript : Component
{
    /// <summary>The tag of the object that carries the scene's controller and its frame.</summary>
    public const string ControllerTag = "SceneController";

    /// <summary>The <see cref="StringsArray"/> entry that titles every warning alert.</summary>
    public const int TextWarningTitle = 6;

    private TopBar? _topBar;
    private StringsArray? _stringsArray;

    /// <summary>Where every dialog and alert of the scene is put; later ones lie above earlier ones.</summary>
    [Required]
    public GameObject MainContent { get; set; } = null!;

    public Template? StoreDialogTemplate { get; set; }

    public Template? SettingsDialogTemplate { get; set; }

    [Required]
    public Template ExitAlertTemplate { get; set; } = null!;

    [Required]
    public Template SimpleAlertTemplate { get; set; } = null!;

    [Required]
    public Template GameOverAlertTemplate { get; set; } = null!;

    [Required]
    public GameObject StringsArrayObj { get; set; } = null!;

    protected override void Awake()
    {
        _topBar = Host.FindWithTag(TopBar.Tag)?.GetComponent<TopBar>();
        EventManager.OnShowPurchaseInfo.AddListener(ShowPurchaseInfo);
        EventManager.OnShowPurchaseWarning.AddListener(ShowPurchaseWarning);
    }

    protected override void Start() => StartRoutine(TakeTexts());

    protected override void OnDestroy()
    {
        EventManager.OnShowPurchaseInfo.RemoveListener(ShowPurchaseInfo);
        EventManager.OnShowPurchaseWarning.RemoveListener(ShowPurchaseWarning);
    }

    public void OpenStoreDialog()
    {
        SoundManager.Instance.ButtonClick();
        OpenDialog(StoreDialogTemplate, "store");
    }

    public void OpenSettingsDialog()
    {
        SoundManager.Instance.ButtonClick();
        OpenDialog(SettingsDialogTemplate, "settings");
    }

    public void UpdateTopBar() => _topBar?.UpdateBar();

    public void HideMenuButton()
    {
        if (_topBar is null)
        {
            return;
        }
        _topBar.HideMenuButton();
        _topBar.ShowSettingsButton();
    }

    /// <summary>Leaves the scene as the exit type says: at once, or after the player confirms the prompt.</summary>
    public void OnBackButtonClick(int exitType)
    {
        SoundManager.Instance.BackClick();
        switch (exitType)
        {
            case Constants.ExitTypeGame:
                ShowExitAlert(Entry(Constants.TextExitGame), exitType);
                break;
            case Constants.ExitTypeEpisode:
            case Constants.ExitTypeSpecialAbort:
                ShowExitAlert(Entry(Constants.TextExitEpisode), exitType);
                break;
            case Constants.ExitTypeSpecial:
                Host.Scenes.Load(SceneNames.Special);
                break;
            default:
                Host.Scenes.Load(SceneNames.Menu);
                break;
        }
    }

    /// <summary>The confirmation of an exchange: the bar shows the new counts before the alert opens.</summary>
    public void ShowStoreAlert(int quantity, string thingName)
    {
        UpdateTopBar();
        var title = string.Join(' ', Entry(Constants.TextYouBought), quantity.ToString(CultureInfo.InvariantCulture), thingName);
        SimpleAlert.CreateAlert(SimpleAlertTemplate, MainContent, title, Entry(Constants.TextThankForDevelopers));
    }

    /// <summary>A warning titled by the scene's warning title; callers play the fail effect first.</summary>
    public void ShowWarningAlert(string text) =>
        SimpleAlert.CreateAlert(SimpleAlertTemplate, MainContent, Entry(TextWarningTitle), text);

    public void ShowGameOverAlert() => GameOverAlertTemplate.Instantiate(MainContent);

    private void ShowPurchaseInfo(int quantity, string text) => ShowStoreAlert(quantity, text);

    private void ShowPurchaseWarning(string reason)
    {
        SoundManager.Instance.Fail();
        ShowWarningAlert(reason);
    }

    private void ShowExitAlert(string text, int exitType) =>
        ExitAlertTemplate.Instantiate(MainContent).GetComponent<ExitAlert>()!.Init(text, exitType);

    private IEnumerator TakeTexts()
    {
        yield return PlatformServices.Current.Localization.Initialization;
        _stringsArray = StringsArrayObj.GetComponent<StringsArray>();
        if (_stringsArray is null)
        {
            Host.Log.Error($"Scene \"{Host.Scenes.ActiveSceneName}\" has no StringsArray on '{StringsArrayObj.Path}'; its alerts show no texts.");
        }
    }

    private void OpenDialog(Template? template, string what)
    {
        if (template is null)
        {
            Host.Log.Warning($"Scene \"{Host.Scenes.ActiveSceneName}\" has no {what} dialog yet; nothing opens.");
            return;
        }
        template.Instantiate(MainContent);
    }

    /// <summary>
    /// An entry of the scene's text table. Before the table is taken (the localisation service still starting) or past
    /// its end the entry is empty, so an early alert opens without its text instead of failing.
    /// </summary>
    private string Entry(int index)
    {
        var texts = _stringsArray?.GameString;
        return texts is not null && index < texts.Length ? texts[index] : "";
    }
}
