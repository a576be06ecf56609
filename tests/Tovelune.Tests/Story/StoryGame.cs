using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Input;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.MainScene2;
using Tovelune.Story;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Story;

/// <summary>
/// The story scene run headlessly on the test stories (tests/Tovelune.Tests/Fixtures/Stories), with a record shaped
/// by the test; the bonus chapters and the menu are the real screens, so that leaving can be seen. Steps read like a
/// player's: wait for the story, tap the stage, press a key, tap a control by name.
/// </summary>
internal sealed class StoryGame : IDisposable
{
    /// <summary>A point of the stage above the dialogue panel, away from every control.</summary>
    public static readonly Vector2 StagePoint = new(540f, 800f);

    /// <param name="shape">Shapes the record before the scene opens.</param>
    /// <param name="handOver">Sets the values the menu or the bonus chapters hand to the story.</param>
    /// <param name="stories">Another folder of stories than the test story.</param>
    /// <param name="writerStart">Opens the scene as the command line's --story does.</param>
    /// <param name="options">The headless host's frame time and folders.</param>
    public StoryGame(Action<Game>? shape = null, Action<DTObject>? handOver = null, string? stories = null, StoryStart? writerStart = null,
        HeadlessOptions? options = null)
    {
        Game = TestGame.Start(host =>
        {
            StoryLibrary.Use(host, stories ?? FixtureStories);
            var dtObject = DTObject.GetInstance();
            // The story is reached from the menu, so the player is past the first start (whose count the menu saves).
            dtObject.Game.StartCounter = 2;
            shape?.Invoke(dtObject.Game);
            handOver?.Invoke(dtObject);
            GameSetup.Boot(host, writerStart is null ? MainScene2Builder.Name : null, writerStart);
        }, options);
    }

    /// <summary>The folder of the test stories, found from the test's own folder up to the repository's root.</summary>
    public static string FixtureStories { get; } = Fixture("Stories");

    /// <summary>A folder of tests/Tovelune.Tests/Fixtures.</summary>
    public static string Fixture(string name) => Path.Combine(RepositoryRoot(), "tests", "Tovelune.Tests", "Fixtures", name);

    /// <summary>A file or folder of the repository, by its path from the root.</summary>
    public static string InRepository(params string[] parts) => Path.Combine([RepositoryRoot(), .. parts]);

    public HeadlessGame Game { get; }

    public VnManager Manager => Game.Host.FindObjectOfType<VnManager>() ?? throw new InvalidOperationException(
        $"No story player in scene \"{Game.Host.Scenes.ActiveSceneName}\".");

    public const int DefaultDiamonds = Constants.DefaultDiamonds;

    public Game Record => DTObject.GetInstance().Game;

    public DTObject DTObject => DTObject.GetInstance();

    /// <summary>The record as last saved, or null when nothing was saved.</summary>
    public Game? Saved => Game.Host.Preferences.GetString(DTObject.KeyGameData) is { } text && GameDocument.TryRead(text, out var game, out _) ? game : null;

    public string? ActiveScene => Game.Host.Scenes.ActiveSceneName;

    /// <summary>The text of the line on the dialogue panel.</summary>
    public string LineText => Manager.LineView.NpcTextView.Text;

    public string SpeakerText => Manager.LineView.NpcNameView.Text;

    public int SaveIndicators => Game.Host.Scenes.Roots.Sum(root => root.GetComponentsInChildren<FloppySave>().Count);

    /// <summary>Runs until the title card has gone and the first line is on the panel.</summary>
    public void WaitForLine(string text) =>
        Game.RunUntil(() => Manager.Runner is { CanContinue: true } && LineText == text, what: $"the line \"{text}\"");

    /// <summary>Runs until the scene is left for another.</summary>
    public void WaitForScene(string name) => Game.RunUntil(() => ActiveScene == name, maxFrames: 1200, what: $"scene \"{name}\"");

    public void TapStage() => Game.ClickAt(StagePoint);

    public void Tap(string name) => Game.Click(name);

    public void Press(Key key) => Game.PressKey(key);

    public void Dispose() => Game.Dispose();

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tovelune.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException($"No repository root above {AppContext.BaseDirectory}.");
    }
}
