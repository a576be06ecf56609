using Tovelune.Dialogs;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Scenes;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.Store;

/// <summary>
/// Two framed screens with nothing but their frames and the game's store, run headlessly, with the record shaped
/// before the first scene starts.
/// </summary>
internal sealed class StoreGame : IDisposable
{
    public const string SceneName = "StoreTestScene";
    public const string OtherSceneName = "OtherStoreTestScene";

    public StoreGame(Action<Game>? shape = null)
    {
        Game = TestGame.Start(host =>
        {
            host.Scenes.Register(SceneName, Build);
            host.Scenes.Register(OtherSceneName, Build);
            shape?.Invoke(DTObject.GetInstance().Game);
            GameSetup.Boot(host, SceneName);
        });
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public Game Record => DTObject.GetInstance().Game;

    /// <summary>The record as last written to the preferences store, or null when nothing was saved.</summary>
    public string? SavedText => Game.Host.Preferences.GetString(DTObject.KeyGameData);

    public StoreDialog? Dialog => Game.Host.FindObjectOfType<StoreDialog>();

    public (string Gems, string Feathers) Counters => (Game.TextOf("CurrencyNumber"), Game.TextOf("FeathersNumber"));

    /// <summary>The simple alerts open anywhere, lowest first.</summary>
    public List<SimpleAlert> Alerts() => Game.Host.Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<SimpleAlert>()).ToList();

    public int Played(string effect) => Game.Audio.Played.Count(file => file.EndsWith(effect + ".ogg", StringComparison.Ordinal));

    /// <summary>Opens the store as a player does, with the top bar's plus button, and waits for its rows.</summary>
    public void OpenStore()
    {
        Game.Click("PlusButton");
        Game.RunUntil(() => Dialog?.ListViewContent.ChildCount == 2, what: "the store's rows");
    }

    /// <summary>Taps the row of the item with this gem price.</summary>
    public void Buy(int price) => Game.Click("StoreItem" + price);

    public void Dispose() => Game.Dispose();

    private static void Build(Scene scene)
    {
        var controller = scene.AddRoot("Controller");
        controller.Transform.Fill();
        SceneFrameBuilder.Build(scene, controller);
    }
}
