using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.Dialogs;

/// <summary>
/// The list of languages, each under its own name, with a check mark on the one in use. A tap applies a language at
/// once; closing the dialog saves the choice, or during start-up hands over to the name dialog, whose accept saves it.
/// </summary>
public sealed class LanguageDialog : Component
{
    private Action? _handOver;
    private DTObject _dtObject = null!;

    [Required]
    public GameObject ListViewContent { get; set; } = null!;

    [Required]
    public Template LangLineTemplate { get; set; } = null!;

    [Required]
    public Button ExitButton { get; set; } = null!;

    /// <summary>
    /// Set by the start-up scene when it opens the dialog: what closing does instead of saving. The settings dialog
    /// sets none.
    /// </summary>
    public void Init(Action handOver) => _handOver = handOver;

    protected override void Awake()
    {
        _dtObject = DTObject.GetInstance();
        ExitButton.OnClick.AddListener(OnExitButtonClick);
    }

    protected override void Start() => StartRoutine(FillList());

    public static string GetLocalizedName(string code) => code switch
    {
        "en" => "English",
        "es" => "Español",
        "fr" => "Français",
        "de" => "Deutsch",
        "pt" => "Português",
        "uk" => "Українська",
        "ja" => "日本語",
        _ => "error",
    };

    public void LocaleSelected(int index)
    {
        var game = _dtObject.Game;
        // The rows were made in list order, so a language's position is its row's child position.
        if (game.Locale >= 0 && game.Locale < ListViewContent.ChildCount)
        {
            ListViewContent.GetChild(game.Locale).GetComponent<LangLine>()?.Uncheck();
        }
        game.Locale = index;
        var localization = PlatformServices.Current.Localization;
        localization.SelectedLanguage = localization.AvailableLanguages[index];
    }

    public void OnExitButtonClick()
    {
        if (_handOver is not null)
        {
            _handOver();
        }
        else
        {
            _dtObject.SaveGame();
        }
        GameObject.Destroy();
    }

    private IEnumerator FillList()
    {
        var localization = PlatformServices.Current.Localization;
        yield return localization.Initialization;
        var languages = localization.AvailableLanguages;
        for (var i = 0; i < languages.Count; i++)
        {
            var row = LangLineTemplate.Instantiate(ListViewContent).GetComponent<LangLine>()!;
            row.Init(this, i, GetLocalizedName(languages[i].Code), languages[i] == localization.SelectedLanguage);
        }
    }
}
