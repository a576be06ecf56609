using Tovelune.Dialogs;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.MenuScene;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Menu;

/// <summary>
/// The menu run headlessly with a set clock (UTC), a device and an ad service the test drives, and analytics that
/// record the thread of each event. The story is a stand-in scene with one picture, so that leaving can be seen.
/// </summary>
internal sealed class MenuGame : IDisposable
{
    public const string StoryStandIn = "StoryStandIn";

    /// <summary>The one picture the story's stand-in shows.</summary>
    public const string StoryStandInPicture = "UI/title_card";

    /// <summary>The test's own thread, the game's main thread.</summary>
    public readonly int MainThread = Environment.CurrentManagedThreadId;

    public MenuGame(Action<Game>? shape = null, Action<DTObject>? handOver = null, DateTime? startUtc = null, string? dataFolder = null,
        float frameSeconds = 1f / 60f, bool withAds = true)
    {
        Game = TestGame.Start(host =>
        {
            host.Scenes.Register(MenuSceneBuilder.Name, MenuSceneBuilder.Build);
            host.Scenes.Register(MenuManager.StoryScene, scene =>
            {
                var picture = host.Resources.LoadSprite(StoryStandInPicture);
                StoryStandInUpload = picture.Texture.NativeId;
                scene.AddRoot(StoryStandIn).AddComponent<Image>().Sprite = picture;
            });
            var dtObject = DTObject.GetInstance();
            shape?.Invoke(dtObject.Game);
            dtObject.AdsManager = withAds ? Ads : null;
            handOver?.Invoke(dtObject);
            host.Scenes.Load(MenuSceneBuilder.Name);
        }, new HeadlessOptions { StartUtc = startUtc ?? At(10, 0, 0), DataFolder = dataFolder, FrameSeconds = frameSeconds }, services =>
        {
            services.Device = Device;
            services.Analytics = Analytics;
        });
        Game.RunFrames(1);
    }

    public HeadlessGame Game { get; }

    /// <summary>The device copy the story's stand-in had when its scene was built; a copy made later is a reload.</summary>
    public int StoryStandInUpload { get; private set; }

    public FakeAdsManager Ads { get; } = new();

    public MenuDevice Device { get; } = new();

    public ThreadRecordingAnalytics Analytics { get; } = new();

    public Game Record => DTObject.GetInstance().Game;

    public DTObject State => DTObject.GetInstance();

    /// <summary>The record as last saved, or null when nothing was saved.</summary>
    public Game? Saved => Game.Host.Preferences.GetString(DTObject.KeyGameData) is { } text && GameDocument.TryRead(text, out var game, out _) ? game : null;

    public string? ActiveScene => Game.Host.Scenes.ActiveSceneName;

    public string AdsTimerText => Game.TextOf("AdsTimerText");

    public IReadOnlyList<string> Sounds => Game.Audio.Played.Select(path => Path.GetFileNameWithoutExtension(path)).ToList();

    /// <summary>The texts of the warning alerts open, lowest first.</summary>
    public List<string> AlertTexts() =>
        Game.Host.Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<SimpleAlert>()).Select(alert => alert.InfoText.Text).ToList();

    /// <summary>The names of the dialogs open in the menu's container, lowest first.</summary>
    public List<string> OpenDialogs() => Game.Find("MainContent").Children.Where(child => !child.IsDestroyed).Select(child => child.Name).ToList();

    /// <summary>A moment of 1 June 2026 (UTC, the clock's zone).</summary>
    public static DateTime At(int hour, int minute, int second) => new(2026, 6, 1, hour, minute, second, DateTimeKind.Utc);

    /// <summary>A returning player: past the first start, the present not yet due, no episode just played.</summary>
    public static void Returning(Game game)
    {
        game.StartCounter = 5;
        game.TimePresent = At(15, 0, 0).ToFileTimeUtc();
        game.Episode = 6;
    }

    /// <summary>The cross-promotion already offered in this run, so that a start can show nothing at all.</summary>
    public static void CrossPromotionShown(DTObject state) => state.CrossAdsTmp = 1;

    public void Dispose() => Game.Dispose();
}
