/*
 * Checks that a scene can be prepared while another runs, so that its pictures are already decoded
 * when it is loaded. The tests prepare a scene, let frames pass, load it or another one, and then
 * compare decoded files, device textures, log lines and drawn frames. A preparation may finish,
 * fail, be overtaken by a load of the same scene or be ended by a load of another. In none of
 * these may the running scene change before a load asks for it.
 */
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.Scenes;

/// <summary>
/// A game that runs "Start" and can prepare "Menu": a background, a trimmed character layer and, if asked, a picture
/// that has no file. "Broken" fails in its builder; "Other" shows a picture of its own.
/// </summary>
public sealed class ScenePreparationTests : IDisposable
{
    /// <summary>
    /// These paths also serve as texture keys and sprite paths, so the asserts compare against them
    /// directly.
    /// </summary>
    private const string Background = "Menu/background";
    private const string Hero = "Menu/hero";
    private const string Lost = "Menu/lost";

    private readonly AssetFiles _assets = new();
    /// <summary>
    /// A test may open more than one game; each is remembered here so that Dispose can close it.
    /// </summary>
    private readonly List<HeadlessGame> _games = new();

    public ScenePreparationTests()
    {
        _assets.Picture(Background, 108, 192);
        _assets.Picture(Hero, 40, 80);
        _assets.Picture("Other/backdrop", 10, 10);
    }

    public void Dispose()
    {
        // Games go first because they read from the asset folder.
        foreach (var game in _games)
        {
            game.Dispose();
        }
        _assets.Dispose();
    }

    /// <summary>
    /// Each call gives a separate game, already running "Start", over the same asset folder. The
    /// flag is captured by the "Menu" builder and adds a third image whose file does not exist.
    /// </summary>
    private HeadlessGame NewGame(bool withLostPicture = false)
    {
        var game = new HeadlessGame(host =>
        {
            host.Scenes.Register("Start", scene => Stage.Canvas(scene, "StartPanel").AddComponent<Probe>());
            host.Scenes.Register("Menu", scene =>
            {
                var canvas = Stage.Canvas(scene, "MenuPanel");
                canvas.AddComponent<Probe>();
                Stage.At(Widgets.Image(canvas, "Background", host.Resources.LoadSprite(Background)).GameObject, 0f, 0f, 1080f, 1920f);
                Stage.At(Widgets.Image(canvas, "Hero", host.Resources.LoadTrimmedSprite(Hero)).GameObject, 100f, 300f, 200f, 400f);
                if (withLostPicture)
                {
                    Stage.At(Widgets.Image(canvas, "Lost", host.Resources.LoadSprite(Lost)).GameObject, 600f, 300f, 100f, 100f);
                }
            });
            host.Scenes.Register("Broken", scene =>
            {
                // Asks for a picture before throwing, so a test can see whether a failed
                // preparation leaves anything decoded.
                Widgets.Image(Stage.Canvas(scene, "BrokenPanel"), "Background", host.Resources.LoadSprite(Background));
                throw new InvalidOperationException("the builder gave up");
            });
            host.Scenes.Register("Other", scene =>
                Widgets.Image(Stage.Canvas(scene, "OtherPanel"), "Backdrop", host.Resources.LoadSprite("Other/backdrop")));
            host.Scenes.Load("Start");
        }, new HeadlessOptions { AssetsFolder = _assets.Folder });
        _games.Add(game);
        return game;
    }

    private static ScenePreparation PrepareAndWait(HeadlessGame game, string scene)
    {
        var preparation = game.Host.Scenes.Prepare(scene);
        // Waits for the preparation itself and not for a fixed number of frames; 30 seconds is the
        // limit before the wait counts as failed.
        game.RunUntil(() => preparation.IsDone, TimeSpan.FromSeconds(30), $"the preparation of \"{scene}\"");
        return preparation;
    }

    /// <summary>
    /// Matches the full file path, so 0 means never decoded, 1 decoded once, and 2 would mean that
    /// a load read the file again.
    /// </summary>
    private int ReadsOf(HeadlessGame game, string picture) =>
        game.Graphics.DecodedFiles.Count(file => file == Path.Combine(_assets.Folder, "Resources", picture + ".png"));

    /// <summary>
    /// Reduces commands to plain values so that frames of two games can be compared. Textures are
    /// told apart by key, because each game has texture objects of its own.
    /// </summary>
    private static (string? Texture, RectF Source, System.Numerics.Vector2 Position, System.Numerics.Vector2 Size)[] Drawn(IEnumerable<DrawCommand> frame) =>
        frame.Select(command => (command.Texture?.Key, command.Source, command.Position, command.Size)).ToArray();

    [Fact]
    public void A_prepared_scene_loads_without_reading_its_pictures_again()
    {
        var game = NewGame();

        var preparation = PrepareAndWait(game, "Menu");
        // Counted before the load, which separates what the preparation read from what loading
        // adds. Both counts must be 1 here and still 1 afterwards.
        var readAhead = (ReadsOf(game, Background), ReadsOf(game, Hero));
        game.LoadScene("Menu");

        Assert.False(preparation.Failed);
        // The list follows the order in which the builder asked for the pictures, and the trimmed
        // one appears under its plain path.
        Assert.Equal([Background, Hero], preparation.Pictures);
        Assert.Equal((1, 1), readAhead);
        Assert.Equal((1, 1), (ReadsOf(game, Background), ReadsOf(game, Hero)));
        Assert.Equal((Background, Hero), (game.SpritePathOf("Background"), game.SpritePathOf("Hero")));
        Assert.Contains(Drawn(game.Graphics.LastFrame), drawn => drawn.Texture == Hero);
    }

    [Fact]
    public void Preparing_brings_nothing_of_the_scene_to_life_and_draws_it_only_off_screen()
    {
        var game = NewGame();
        var journal = Journal.Of(game.Host);
        var mark = journal.Mark;

        PrepareAndWait(game, "Menu");
        // Two more frames after the preparation, in case something of the scene reaches the screen
        // or the journal late.
        game.RunFrames(2);

        Assert.Equal("Start", game.Host.Scenes.ActiveSceneName);
        Assert.Equal(["StartPanel"], game.Host.Scenes.Roots.Select(root => root.Name));
        Assert.DoesNotContain(journal.Since(mark), step => step.StartsWith("MenuPanel", StringComparison.Ordinal));
        Assert.DoesNotContain(Drawn(game.Graphics.LastFrame), drawn => drawn.Texture is Background or Hero);
        // Exactly one frame is drawn off screen, with the scene's pictures in their drawing order;
        // other commands in it are filtered out.
        var ahead = Assert.Single(game.Graphics.FramesDrawnAhead);
        Assert.Equal([Background, Hero], Drawn(ahead).Select(drawn => drawn.Texture).Where(key => key is Background or Hero));
    }

    [Fact]
    public void The_scene_loaded_after_preparing_is_drawn_as_the_scene_loaded_without()
    {
        // Both games include the missing picture, so the placeholder's place in the frame is
        // compared as well.
        var prepared = NewGame(withLostPicture: true);
        var plain = NewGame(withLostPicture: true);

        PrepareAndWait(prepared, "Menu");
        prepared.LoadScene("Menu");
        plain.LoadScene("Menu");

        Assert.Equal(Drawn(plain.Graphics.LastFrame), Drawn(prepared.Graphics.LastFrame));
        Assert.Equal(plain.Host.Scenes.Roots.Select(root => root.Name), prepared.Host.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_missing_picture_of_a_prepared_scene_is_logged_once_and_shows_the_placeholder()
    {
        var game = NewGame(withLostPicture: true);

        PrepareAndWait(game, "Menu");
        // Checked before and after the load: the preparation writes the line, and the load must
        // not repeat it.
        Assert.Single(game.LogLines.Lines, line => line.Contains($"Missing picture \"{Lost}\""));
        game.LoadScene("Menu");

        Assert.Single(game.LogLines.Lines, line => line.Contains($"Missing picture \"{Lost}\""));
        Assert.True(game.Find("Lost").GetComponent<Image>()!.Sprite!.IsPlaceholder);
        Assert.Equal(Background, game.SpritePathOf("Background"));
    }

    [Theory]
    [InlineData("Nowhere", "Scene \"Nowhere\" is not registered; nothing is prepared.")]
    [InlineData("Broken", "Scene \"Broken\" could not be prepared ahead (the builder gave up); it loads as usual.")]
    public void A_scene_that_cannot_be_prepared_is_logged_and_changes_nothing(string scene, string logged)
    {
        var game = NewGame();
        // Copied into an array, since the live collection would change along with the device and
        // the later comparison would prove nothing.
        var texturesBefore = game.Graphics.LiveTextures.Values.ToArray();

        var preparation = game.Host.Scenes.Prepare(scene);
        game.RunFrames(3);

        Assert.True(preparation is { IsDone: true, Failed: true });
        Assert.Single(game.LogLines.Lines, line => line.EndsWith(logged, StringComparison.Ordinal));
        // "Broken" had asked for its background before it threw, so the empty list shows that such
        // a request is not decoded while the builder is still running.
        Assert.Empty(game.Graphics.DecodedFiles);
        Assert.Empty(game.Graphics.FramesDrawnAhead);
        Assert.Equal(texturesBefore, game.Graphics.LiveTextures.Values);
        Assert.Equal("Start", game.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_load_of_the_scene_before_its_preparation_is_done_takes_the_pictures_decoded_for_it()
    {
        var game = NewGame();

        // No frame is run between the two calls, so the load meets an unfinished preparation. It
        // has to use that decoding: a load that started over would give a count of 2.
        var preparation = game.Host.Scenes.Prepare("Menu");
        game.LoadScene("Menu");

        Assert.True(preparation.IsDone);
        Assert.Equal((1, 1), (ReadsOf(game, Background), ReadsOf(game, Hero)));
        Assert.Equal((Background, Hero), (game.SpritePathOf("Background"), game.SpritePathOf("Hero")));
    }

    [Fact]
    public void Loading_another_scene_ends_the_preparation_without_putting_its_pictures_on_the_device()
    {
        var game = NewGame();

        var preparation = game.Host.Scenes.Prepare("Menu");
        game.LoadScene("Other");
        game.RunFrames(3);

        // A preparation overtaken by another scene ends as failed, so code waiting on IsDone is
        // not left hanging. Decoding must have stopped as well, with no texture of the dropped
        // scene live.
        Assert.True(preparation is { IsDone: true, Failed: true });
        Assert.False(game.Host.Resources.IsDecodingAhead);
        Assert.Equal("Other", game.Host.Scenes.ActiveSceneName);
        Assert.DoesNotContain(game.Graphics.LiveTextures.Values, file => file.Contains("Menu", StringComparison.Ordinal));
        Assert.Empty(game.Graphics.FramesDrawnAhead);
    }
}
