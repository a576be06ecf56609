using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Scenes;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Scenes;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Tests.Harness;
using Tovelune.Tests.StartUp;
using Tovelune.Ui;

namespace Tovelune.Tests.Frame;

/// <summary>
/// A screen scene with nothing but its frame, run headlessly beside the game's real screens, so that leaving can be
/// seen. The texts are the frame's English string table.
/// </summary>
internal sealed class FrameGame : IDisposable
{
    public const string SceneName = "FrameTestScene";
    public const string OtherSceneName = "OtherFrameTestScene";

    public const string ExitGameQuestion = "Do you really want to leave the game?";
    public const string ExitEpisodeQuestion = "Leave the episode? You will return to the last saved moment.";
    public const string WarningTitle = "Attention!";
    public const string Thanks = "Thank you for supporting the developers!";

    public FrameGame(SceneFrameOptions? options = null, Action<Game>? shape = null)
    {
        Game = TestGame.Start(host =>
        {
            host.Scenes.Register(SceneName, scene => Build(scene, options));
            host.Scenes.Register(OtherSceneName, scene => Build(scene, options));
            shape?.Invoke(DTObject.GetInstance().Game);
            GameSetup.Boot(host, SceneName);
        });
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public CommonScript Frame => Game.Host.FindObjectOfType<CommonScript>()!;

    public Game Record => DTObject.GetInstance().Game;

    public string? ActiveScene => Game.Host.Scenes.ActiveSceneName;

    /// <summary>The file of the last sound started, without its folder.</summary>
    public string? LastSound => Game.Audio.Played.Count == 0 ? null : Path.GetFileName(Game.Audio.Played[^1]);

    /// <summary>The simple alerts open anywhere, lowest first.</summary>
    public List<SimpleAlert> Alerts() => Game.Host.Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<SimpleAlert>()).ToList();

    public void Dispose() => Game.Dispose();

    private static void Build(Scene scene, SceneFrameOptions? options)
    {
        var controller = scene.AddRoot("Controller");
        controller.Transform.Fill();
        SceneFrameBuilder.Build(scene, controller, options);
    }

    /// <summary>A stand-in for a dialog the frame opens.</summary>
    public static Template StandInDialog(string name) => new(name, () => new GameObject(name));
}
