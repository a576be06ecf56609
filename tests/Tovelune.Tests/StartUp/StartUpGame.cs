using Tovelune.Dialogs;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Input;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.StartUp;

/// <summary>
/// The game booted headlessly into its start-up scene, with a record shaped by the test, an ad service that only
/// records its start, and optionally a localisation start-up that waits for the test. Its store judges the saved game
/// as the desktop game's does.
/// </summary>
internal sealed class StartUpGame : IDisposable
{
    private StartUpGame(Action<Game>? shape, string? dataFolder, bool gatedLocalization)
    {
        Game = TestGame.Start(host =>
        {
            shape?.Invoke(DTObject.GetInstance().Game);
            GameSetup.Boot(host);
        }, new HeadlessOptions { DataFolder = dataFolder, PreferencesCheck = SavedGameCheck.Check }, services =>
        {
            services.Ads = Ads;
            if (gatedLocalization)
            {
                Localization = new GatedLocalization(services.Localization);
                services.Localization = Localization;
            }
        });
    }

    public HeadlessGame Game { get; }

    public RecordingAds Ads { get; } = new();

    public GatedLocalization? Localization { get; private set; }

    /// <summary>The record in memory.</summary>
    public Game Record => DTObject.GetInstance().Game;

    /// <summary>The record as last saved, or null when nothing was saved.</summary>
    public Game? Saved => Game.Host.Preferences.GetString(DTObject.KeyGameData) is { } text && GameDocument.TryRead(text, out var game, out _) ? game : null;

    public static StartUpGame Boot(Action<Game>? shape = null, string? dataFolder = null, bool gatedLocalization = false) =>
        new(shape, dataFolder, gatedLocalization);

    /// <summary>A player who has started the game before and never saw the first-start dialogs again.</summary>
    public static void Returning(Game game) => game.StartCounter = 2;

    /// <summary>Runs the start-up until the start button shows.</summary>
    public void WaitForStartButton() => Game.RunUntil(() => Game.IsShown("StartButton"), what: "the start button");

    /// <summary>Runs the start-up until the language dialog shows its rows.</summary>
    public void WaitForLanguageDialog() =>
        Game.RunUntil(() => Game.IsShown("LanguageDialog") && LanguageRows().Count > 0, what: "the language dialog's rows");

    /// <summary>The rows of the open language dialog, in list order.</summary>
    public List<LangLine> LanguageRows() => Game.Find("LanguageDialog").GetComponentsInChildren<LangLine>();

    public void TapLanguage(string ownName)
    {
        var row = LanguageRows().Single(line => line.LangNameView.Text == ownName);
        Game.ClickAt(row.Transform.WorldBounds().Center);
    }

    /// <summary>Types into the focused field; '\b' presses Backspace.</summary>
    public void TypeKeys(string keys)
    {
        var pending = "";
        foreach (var key in keys)
        {
            if (key != '\b')
            {
                pending += key;
                continue;
            }
            Flush(ref pending);
            Game.PressKey(Key.Backspace);
        }
        Flush(ref pending);
    }

    public string PlaceholderText => NameField.Placeholder!.GetComponent<Label>()!.Text;

    public TextInput NameField => Game.Find("NameInput").GetComponent<TextInput>()!;

    public void Dispose() => Game.Dispose();

    private void Flush(ref string pending)
    {
        if (pending.Length > 0)
        {
            Game.Type(pending);
            pending = "";
        }
    }
}
