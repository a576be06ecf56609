/*
 * Checks how the resource store loads pictures and sounds, what it hands out when that fails, and
 * when it lets them go. Each test gets its own asset folder and a headless game reading from it,
 * and then looks at the game's log, its last frame and the textures and clips live on its device.
 * Files are read when first asked for, so a test may still write its own files after the game has
 * opened, as long as it does so before the load. A NativeId of 0 marks a texture that is not on
 * the device.
 */
using Tovelune.Engine.Audio;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly AssetFiles _assets = new();
    private readonly HeadlessGame _game;

    public ResourceStoreTests()
    {
        _assets.Picture("Characters/hero", 40, 80);
        _assets.Picture("outside");
        _assets.Picture("Panels/frame", 64, 48);
        _assets.Sound("Sounds/click", 0.5f);
        _assets.Sound("outside");
        _game = Stage.OpenCanvas(_ => { }, new HeadlessOptions { AssetsFolder = _assets.Folder });
    }

    public void Dispose()
    {
        // The game reads from the asset folder, so it is shut down before the folder's owner.
        _game.Dispose();
        _assets.Dispose();
    }

    /// <summary>
    /// Written out in full because a bare Resources would mean the tests' own namespace here.
    /// </summary>
    private Tovelune.Engine.Resources.ResourceStore Store => _game.Host.Resources;

    [Fact]
    public void A_picture_is_loaded_once_with_the_size_of_its_file()
    {
        var first = Store.LoadSprite("Characters/hero");
        var again = Store.LoadSprite("Characters/hero");

        Assert.Same(first, again);
        Assert.False(first.IsPlaceholder);
        Assert.Equal(("Characters/hero", 40f, 80f), (first.Path, first.Width, first.Height));
        // No frame has run yet, so this also shows that loading alone puts the texture on the
        // device, and that two loads put it there once.
        Assert.Single(_game.Graphics.LiveTextures.Values, file => file.EndsWith("hero.png"));
    }

    [Theory]
    [InlineData("Characters/nobody")]
    [InlineData("../outside")]
    [InlineData("Characters/../../outside")]
    [InlineData("Characters\\..\\..\\outside")]
    [InlineData("/outside")]
    [InlineData("")]
    public void A_missing_or_escaping_picture_gives_the_placeholder_and_one_log_line_however_often_it_is_asked_for(string path)
    {
        // Asked twice on purpose: the failure has to be remembered, or the second call would write
        // a second log line.
        var sprite = Store.LoadSprite(path);
        var again = Store.LoadSprite(path);

        Assert.True(sprite.IsPlaceholder);
        Assert.Same(Store.Placeholder, sprite);
        Assert.Same(sprite, again);
        Assert.Single(_game.LogLines.Lines, line => line.Contains($"Missing picture \"{path}\""));
        Assert.DoesNotContain(_game.Graphics.LiveTextures.Values, file => file.EndsWith("outside.png"));
    }

    [Fact]
    public void A_picture_file_that_is_no_png_gives_the_placeholder_and_says_so_once()
    {
        // The file exists but cannot be decoded, which has its own message, apart from the one for
        // a missing picture.
        _assets.Text("Resources/Characters/broken.png", "not a picture");

        Assert.True(Store.LoadSprite("Characters/broken").IsPlaceholder);
        Assert.True(Store.LoadSprite("Characters/broken").IsPlaceholder);

        Assert.Single(_game.LogLines.Lines, line => line.Contains("Picture \"Characters/broken\" could not be read"));
    }

    [Fact]
    public void The_placeholder_is_drawn_where_a_missing_picture_was_asked_for()
    {
        var image = Widgets.Image(_game.Find("Canvas"), "Portrait", Store.LoadSprite("Characters/nobody"));
        Stage.At(image.GameObject, 0f, 0f, 100f, 100f);
        _game.RunFrames(1);

        var drawn = Assert.Single(_game.Graphics.LastFrame);
        // The placeholder has a real texture on the device, so a missing picture is drawn visibly
        // and not skipped.
        Assert.Equal("(missing picture)", drawn.Texture?.Key);
        Assert.NotEqual(0, drawn.Texture?.NativeId);
    }

    [Theory]
    [InlineData("Sounds/missing")]
    [InlineData("../outside")]
    public void A_missing_or_escaping_sound_gives_null_and_one_log_line(string path)
    {
        // Sounds have no placeholder as pictures do: callers get null and must be ready for it.
        Assert.Null(Store.LoadClip(path));
        Assert.Null(Store.LoadClip(path));

        Assert.Single(_game.LogLines.Lines, line => line.Contains($"Missing sound \"{path}\""));
        Assert.Empty(_game.Audio.LiveClips);
    }

    [Fact]
    public void A_sound_is_loaded_once_with_its_length()
    {
        var clip = Store.LoadClip("Sounds/click");

        Assert.Same(clip, Store.LoadClip("Sounds/click"));
        Assert.Equal(0.5f, clip!.LengthSeconds, 3);
        Assert.DoesNotContain(_game.LogLines.Lines, line => line.Contains("Sounds/click"));
    }

    [Fact]
    public void Nine_slice_borders_come_from_the_pictures_sidecar_and_are_drawn()
    {
        // Written before the first load, since the sprite is kept after that along with the border
        // it was given. The edges map to Thickness in the order left, top, right, bottom.
        _assets.Text("Resources/Panels/frame.slice.json", """{ "left": 8, "top": 6, "right": 8, "bottom": 10 }""");

        var sprite = Store.LoadSprite("Panels/frame");
        Stage.At(Widgets.Image(_game.Find("Canvas"), "Panel", sprite).GameObject, 0f, 0f, 300f, 200f);
        _game.RunFrames(1);

        Assert.Equal(new Thickness(8f, 6f, 8f, 10f), sprite.Border);
        // The sliced panel is a single draw command that carries its border; it is not split into
        // nine commands.
        Assert.Equal(new Thickness(8f, 6f, 8f, 10f), Assert.Single(_game.Graphics.LastFrame).Border);
    }

    /// <summary>
    /// The cases are JSON cut off midway, edges left out, an edge that is no number, and an array
    /// in place of an object. Each gives a zero border while the picture itself still loads.
    /// </summary>
    [Theory]
    [InlineData("{ \"left\": 8, ")]
    [InlineData("{ \"left\": 8 }")]
    [InlineData("{ \"left\": \"wide\", \"top\": 6, \"right\": 8, \"bottom\": 10 }")]
    [InlineData("[8, 6, 8, 10]")]
    public void A_broken_sidecar_is_logged_and_the_picture_is_stretched_whole(string sidecar)
    {
        _assets.Text("Resources/Panels/frame.slice.json", sidecar);

        var sprite = Store.LoadSprite("Panels/frame");
        Stage.At(Widgets.Image(_game.Find("Canvas"), "Panel", sprite).GameObject, 0f, 0f, 300f, 200f);
        _game.RunFrames(1);

        Assert.False(sprite.IsPlaceholder);
        Assert.True(sprite.Border.IsZero);
        Assert.True(Assert.Single(_game.Graphics.LastFrame).Border.IsZero);
        Assert.Single(_game.LogLines.Lines, line => line.Contains("frame.slice.json") && line.Contains("stretched whole"));
    }

    /// <summary>
    /// Sets up one resource for each way of being held: hero by an active image, friend by an
    /// inactive one, click by an audio source. The stranger's image is destroyed and the unused
    /// sound was never given to an object, so those two make up the expected count of 2.
    /// </summary>
    [Fact]
    public void Releasing_unused_resources_frees_what_no_live_object_holds_and_a_freed_picture_comes_back_when_drawn()
    {
        _assets.Picture("Characters/friend");
        _assets.Picture("Characters/stranger");
        _assets.Sound("Sounds/unused");
        var canvas = _game.Find("Canvas");
        Stage.At(Widgets.Image(canvas, "Hero", Store.LoadSprite("Characters/hero")).GameObject, 0f, 0f, 100f, 100f);
        var friend = Widgets.Image(canvas, "Friend", Store.LoadSprite("Characters/friend"));
        // An inactive object is still alive, so its picture must survive the release.
        friend.GameObject.SetActive(false);
        var strangerSprite = Store.LoadSprite("Characters/stranger");
        var stranger = Widgets.Image(canvas, "Stranger", strangerSprite);
        canvas.AddComponent<AudioSource>().Clip = Store.LoadClip("Sounds/click");
        var unused = Store.LoadClip("Sounds/unused")!;
        _game.RunFrames(1);
        stranger.GameObject.Destroy();
        // Gives the destruction a frame to take effect before the store looks for holders.
        _game.RunFrames(1);

        var freed = Store.UnloadUnused();

        Assert.Equal(2, freed);
        Assert.Equal(["friend.png", "hero.png"], PictureFilesOnTheDevice());
        Assert.Equal(["click.wav"], _game.Audio.LiveClips.Values.Select(clip => Path.GetFileName(clip.File)));
        // The sprite object outlives its texture. The test's own variable still refers to it, but
        // that does not count as a holder.
        Assert.Equal(0, strangerSprite.Texture.NativeId);

        // Both freed resources are used again: the stranger through a new image, the sound through
        // the clip object loaded before the release. The asserts below expect the same sprite
        // object with a new device texture.
        Stage.At(Widgets.Image(canvas, "Stranger again", Store.LoadSprite("Characters/stranger")).GameObject, 0f, 200f, 100f, 100f);
        canvas.GetComponent<AudioSource>()!.PlayOneShot(unused);
        _game.RunFrames(1);

        Assert.Same(strangerSprite, Store.LoadSprite("Characters/stranger"));
        Assert.NotEqual(0, strangerSprite.Texture.NativeId);
        Assert.Equal(["friend.png", "hero.png", "stranger.png"], PictureFilesOnTheDevice());
        Assert.Contains(_game.Audio.LiveClips.Values, clip => clip.File.EndsWith("unused.wav"));
    }

    [Fact]
    public void A_one_shot_still_sounding_keeps_its_clip_until_it_ends()
    {
        _assets.Sound("Sounds/sigh", 1f);
        var sigh = Store.LoadClip("Sounds/sigh")!;
        // The source's Clip is never set, so the sounding voice is all that keeps this one-second
        // clip from being freed.
        _game.Find("Canvas").AddComponent<AudioSource>().PlayOneShot(sigh);
        _game.RunFrames(1);

        Store.UnloadUnused();
        Assert.Contains(_game.Audio.Playing, voice => voice.File.EndsWith("sigh.wav", StringComparison.Ordinal));

        // Runs 1.1 seconds, past the clip's length of 1, so the voice has ended before the second
        // release.
        _game.RunSeconds(1.1f);
        Store.UnloadUnused();
        Assert.DoesNotContain(_game.Audio.LiveClips.Values, clip => clip.File.EndsWith("sigh.wav", StringComparison.Ordinal));
    }

    /// <summary>
    /// Sorted, so the comparisons do not depend on the order in which textures were created;
    /// entries that do not end in .png are left out.
    /// </summary>
    private string[] PictureFilesOnTheDevice() =>
        _game.Graphics.LiveTextures.Values.Where(file => file.EndsWith(".png")).Select(Path.GetFileName).Order().ToArray()!;
}
