/*
 * Checks how one scene replaces another: which objects go, which stay, in what order their steps
 * run, and what becomes of a load that cannot succeed. The constructor starts a game in "Menu" and
 * marks its "Music" root as kept, so most tests begin from that state. A load is only asked for at
 * first; the swap comes with the next frame, which is why tests run frames before they look. Probe
 * components write their steps to the game's journal, and a mark taken beforehand cuts off the
 * steps of the setup.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;

namespace Tovelune.Engine.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    /// <summary>
    /// Gets a name each time a builder runs, which lets a test prove that a scene was never built
    /// at all.
    /// </summary>
    private readonly List<string> _built = new();
    private readonly HeadlessGame _game;

    public SceneManagerTests()
    {
        _game = new HeadlessGame(host =>
        {
            host.Scenes.Register("Menu", scene =>
            {
                _built.Add("Menu");
                var keeper = scene.AddRoot("Music");
                keeper.AddComponent<Probe>();
                keeper.AddChild("Track").AddComponent<Probe>();
                scene.AddRoot("MenuPanel").AddComponent<Probe>();
            });
            host.Scenes.Register("Story", scene =>
            {
                _built.Add("Story");
                scene.AddRoot("StoryPanel").AddComponent<Probe>();
            });
            host.Scenes.Register("Gallery", scene =>
            {
                _built.Add("Gallery");
                scene.AddRoot("GalleryPanel").AddComponent<Probe>();
            });
            host.Scenes.Load("Menu");
        });
        // Find works here because "Menu" is already running once the game is constructed.
        _game.Host.Scenes.DontDestroyOnLoad(_game.Find("Music"));
    }

    public void Dispose() => _game.Dispose();

    private Journal Journal => Journal.Of(_game.Host);

    [Fact]
    public void Loading_a_scene_destroys_the_old_scenes_objects_but_keeps_the_ones_kept_across_loads()
    {
        var menuPanel = _game.Find("MenuPanel");
        var music = _game.Find("Music");
        var mark = Journal.Mark;

        _game.LoadScene("Story");

        Assert.Equal("Story", _game.Host.Scenes.ActiveSceneName);
        Assert.True(menuPanel.IsDestroyed);
        Assert.False(music.IsDestroyed);
        Assert.Equal(["Music", "StoryPanel"], _game.Host.Scenes.Roots.Select(root => root.Name));
        // The child stays under its kept root, though only the root was marked.
        Assert.Same(music, _game.Find("Track").Parent);
        // The old scene is torn down before the new one wakes, and the new panel starts before the
        // frame's updates. Music and Track show nothing but Update: being kept neither disables
        // nor wakes them again.
        Assert.Equal(
        [
            "MenuPanel OnDisable", "MenuPanel OnDestroy",
            "StoryPanel Awake", "StoryPanel OnEnable", "StoryPanel Start",
            "Music Update", "Track Update", "StoryPanel Update",
        ], Journal.Since(mark));
    }

    [Fact]
    public void Loading_a_scene_that_is_not_registered_logs_one_line_and_keeps_the_current_scene()
    {
        var menuPanel = _game.Find("MenuPanel");

        var load = _game.Host.Scenes.Load("Shop");
        _game.RunFrames(2);

        Assert.True(load.IsDone);
        Assert.True(load.Failed);
        Assert.Equal("Menu", _game.Host.Scenes.ActiveSceneName);
        Assert.False(menuPanel.IsDestroyed);
        Assert.Single(_game.LogLines.Lines, line => line.Contains("\"Shop\""));
        // The one entry is from the constructor, so the failed load did not rebuild the current
        // scene either.
        Assert.Equal(["Menu"], _built);
    }

    [Fact]
    public void Of_two_loads_asked_for_in_one_frame_the_later_one_wins()
    {
        // No frame runs between the two calls. The second replaces the first, which ends as done
        // and failed without its builder ever being run, as the list of built scenes shows.
        var first = _game.Host.Scenes.Load("Story");
        var second = _game.Host.Scenes.Load("Gallery");
        _game.RunFrames(1);

        Assert.Equal("Gallery", _game.Host.Scenes.ActiveSceneName);
        Assert.Equal(["Menu", "Gallery"], _built);
        Assert.True(first is { IsDone: true, Failed: true });
        Assert.True(second is { IsDone: true, Failed: false });
        Assert.Equal(["Music", "GalleryPanel"], _game.Host.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_load_is_done_only_once_the_frame_that_swaps_the_scenes_has_begun()
    {
        var load = _game.Host.Scenes.Load("Story");

        Assert.False(load.IsDone);
        Assert.NotNull(_game.TryFind("MenuPanel"));
        _game.RunFrames(1);
        Assert.True(load.IsDone);
        Assert.Null(_game.TryFind("MenuPanel"));
    }

    [Fact]
    public void A_scene_whose_builder_fails_is_reported_and_the_current_scene_stays()
    {
        // Needs a game of its own for the failing scene, with ThrowOnErrors off so that the
        // builder's exception ends up in the log and not in the test.
        using var game = new HeadlessGame(host =>
        {
            host.Scenes.Register("Menu", scene => scene.AddRoot("MenuPanel").AddComponent<Probe>());
            host.Scenes.Register("Broken", scene =>
            {
                // Added before the throw, so a half-built scene exists that has to be dropped.
                scene.AddRoot("Half").AddComponent<Probe>();
                throw new InvalidOperationException("broken on purpose");
            });
            host.Scenes.Load("Menu");
        }, new HeadlessOptions { ThrowOnErrors = false });
        var menuPanel = game.Find("MenuPanel");
        var mark = Journal.Of(game.Host).Mark;

        var load = game.Host.Scenes.Load("Broken");
        game.RunFrames(1);

        Assert.True(load is { IsDone: true, Failed: true });
        Assert.Equal("Menu", game.Host.Scenes.ActiveSceneName);
        Assert.False(menuPanel.IsDestroyed);
        Assert.Equal(["MenuPanel"], game.Host.Scenes.Roots.Select(root => root.Name));
        // A lone Update shows that "MenuPanel" was not disabled and "Half" never woke: the builder
        // has to succeed before the running scene is touched.
        Assert.Equal(["MenuPanel Update"], Journal.Of(game.Host).Since(mark));
        Assert.Single(game.LogLines.Lines, line => line.Contains("building scene \"Broken\"") && line.Contains("broken on purpose"));
    }

    [Fact]
    public void In_its_creation_step_a_controller_can_use_the_objects_of_the_scenes_later_roots()
    {
        using var game = new HeadlessGame(host =>
        {
            host.Scenes.Register("Menu", scene =>
            {
                // The controller is the first root and reaches for the second in Awake, which
                // works only if all roots are built before any wakes. "Scratch" is destroyed
                // inside the builder and must not appear among the roots.
                scene.AddRoot("Controller").AddComponent<Opener>();
                scene.AddRoot("Dialog").AddComponent<Probe>();
                scene.AddRoot("Scratch").Destroy();
            });
            host.Scenes.Load("Menu");
        });

        game.RunFrames(1);

        Assert.Equal(["Controller", "Dialog"], game.Host.Scenes.Roots.Select(root => root.Name));
        Assert.True(game.Find("Controller").GetComponent<Opener>()!.Opened);
    }

    private sealed class Opener : Component
    {
        public bool Opened { get; private set; }

        protected internal override void Awake()
        {
            var dialog = Host.Find("Dialog")!.GetComponent<Probe>()!;
            // Opened turns true only when the scheduled call runs, so the test also proves that a
            // call set on the dialog this early is not lost.
            dialog.Invoke(() => Opened = true, 0f);
        }
    }

    [Fact]
    public void Only_a_root_can_be_kept_across_loads()
    {
        // "Track" sits under "Music", and the error has to give its whole path so that the wrong
        // object can be found.
        var error = Assert.Throws<ArgumentException>(() => _game.Host.Scenes.DontDestroyOnLoad(_game.Find("Track")));

        Assert.Contains("Music/Track", error.Message);
    }
}
