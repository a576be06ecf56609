using System.Collections;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.SceneManagers;

/// <summary>
/// The start-up scene: brings up the game state, applies the saved language, asks a new player for the language and
/// the name, brings an older save up to date, starts the ad service and the menu music, and after a pause offers the
/// start button, which counts the start and opens the menu. A save that had to be recovered at this start is told to
/// the player in an alert, once, in the player's language.
/// </summary>
public sealed class SplashManager : Component
{
    /// <summary>Seconds from the start-up resuming (the texts ready) to the start button.</summary>
    public const float StartButtonDelay = 2.5f;

    /// <summary>The string table of the start-up scene's texts.</summary>
    public const string TextTable = "SplashScene";

    private DTObject _dtObject = null!;

    [Required]
    public GameObject StartButton { get; set; } = null!;

    [Required]
    public GameObject MainContent { get; set; } = null!;

    [Required]
    public Template NameDialogTemplate { get; set; } = null!;

    [Required]
    public Template LangDialogTemplate { get; set; } = null!;

    [Required]
    public Template SimpleAlertTemplate { get; set; } = null!;

    protected override void Awake()
    {
        _dtObject = DTObject.GetInstance();
        StartButton.SetActive(false);
        StartButton.GetComponent<Button>()!.OnClick.AddListener(OnPressStartButton);
    }

    protected override void Start() => StartRoutine(StartUp());

    /// <summary>Logged when the start button shows (the window benchmark clicks it then).</summary>
    public const string StartButtonLogLine = "Start button shown";

    /// <summary>
    /// Shows the start button and has the menu got ready meanwhile, so that it opens at once when the button is pressed;
    /// the start-up scene stands still then, so the work shows nowhere.
    /// </summary>
    public void ShowStartButton()
    {
        StartButton.SetActive(true);
        Host.Log.Info(StartButtonLogLine);
        Host.Scenes.Prepare(SceneNames.Menu);
    }

    public void OnPressStartButton()
    {
        _dtObject.Game.StartCounter++;
        Host.Scenes.Load(SceneNames.Menu);
    }

    public void OnLanguageDialogExit()
    {
        InitAds();
        NameDialogTemplate.Instantiate(MainContent);
    }

    private IEnumerator StartUp()
    {
        yield return PlatformServices.Current.Localization.Initialization;
        SavedLanguage.Apply(_dtObject.Game, PlatformServices.Current.Localization, Host.Log);
        var game = _dtObject.Game;
        if (game.StartCounter <= 0)
        {
            LangDialogTemplate.Instantiate(MainContent).GetComponent<LanguageDialog>()!.Init(OnLanguageDialogExit);
        }
        TellAboutTheSave();
        DoMigrations();
        Invoke(ShowStartButton, StartButtonDelay);
        if (game.StartCounter > 0)
        {
            InitAds();
        }
        SoundManager.Instance.PlayAmbient();
    }

    /// <summary>Above the language dialog, if one opened: the player reads what happened to the save first.</summary>
    private void TellAboutTheSave()
    {
        if (_dtObject.TakeSaveNotice() is not { } notice)
        {
            return;
        }
        var localization = PlatformServices.Current.Localization;
        var (title, text) = notice.Restored ? ("SaveRestoredTitle", "SaveRestoredText") : ("SaveLostTitle", "SaveLostText");
        SimpleAlert.CreateAlert(SimpleAlertTemplate, MainContent,
            localization.GetText(TextTable, title),
            localization.GetText(TextTable, text).Replace("{folder}", notice.KeptFolder, StringComparison.Ordinal));
    }

    /// <summary>
    /// Starts the ad service. Its listener runs on the service's own thread, so the handle is handed to the main thread,
    /// the only one that touches the game state.
    /// </summary>
    private void InitAds()
    {
        var dtObject = _dtObject;
        var mainThread = Host.MainThread;
        PlatformServices.Current.Ads.BuildManager()
            .WithCompletionListener(ready => mainThread.Post(_ => dtObject.AdsManager = ready.Manager, null))
            .WithMediationExtras("1", "1")
            .Build();
    }

    /// <summary>
    /// The one save migration: chapters that the earlier form of ownership marked as paid (price 0) become owned
    /// chapters. A new save never needs it. The result is written by the next save of any screen.
    /// </summary>
    private void DoMigrations()
    {
        var game = _dtObject.Game;
        if (game.Migrations is not { Length: > 0 })
        {
            // A hand-edited save without the marker: it gets a new one, and the migration decides as for any save.
            Host.Log.Warning("The save has no migration marker; it gets a new one.");
            game.Migrations = new int[8];
        }
        if (game.StartCounter == 0)
        {
            game.Migrations[0] = 1;
            return;
        }
        if (game.Migrations[0] != 0)
        {
            return;
        }
        game.Migrations[0] = 1;
        var prices = game.ChaptersPrice ?? [];
        for (var chapter = 1; chapter < prices.Length; chapter++)
        {
            if (prices[chapter] == 0)
            {
                (game.DreamChBoughtId ??= []).Add(chapter);
            }
        }
    }
}
