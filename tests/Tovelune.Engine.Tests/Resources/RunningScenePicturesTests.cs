using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.Resources;

/// <summary>
/// Releasing unused pictures keeps those the running scene's builder asked for, wherever the scene keeps them (a list of
/// a controller's, shown later), and only those: a picture the scene loads later and lets go is freed, and every one
/// of a scene that was left goes once another runs.
/// </summary>
public sealed class RunningScenePicturesTests : IDisposable
{
    private readonly AssetFiles _assets = new();
    private readonly HeadlessGame _game;

    public RunningScenePicturesTests()
    {
        foreach (var picture in new[] { "shown", "listed", "later", "other" })
        {
            _assets.Picture(picture);
        }
        _game = new HeadlessGame(host =>
        {
            host.Scenes.Register("Screen", scene =>
            {
                var root = scene.AddRoot("Screen");
                Widgets.Image(root, "Shown", host.Resources.LoadSprite("shown"));
                root.AddComponent<PictureList>().Pictures = [host.Resources.LoadSprite("listed")];
            });
            host.Scenes.Register("Other", scene => Widgets.Image(scene.AddRoot("Other"), "Shown", host.Resources.LoadSprite("other")));
            host.Scenes.Load("Screen");
        }, new HeadlessOptions { AssetsFolder = _assets.Folder });
    }

    public void Dispose()
    {
        _game.Dispose();
        _assets.Dispose();
    }

    [Theory]
    [InlineData("Screen", new[] { "listed", "shown" })]
    [InlineData("Other", new[] { "other" })]
    public void Only_what_the_running_scene_shows_or_its_builder_asked_for_stays_on_the_device(string running, string[] kept)
    {
        var later = _game.Host.Resources.LoadSprite("later").Texture;
        _game.RunFrames(1);
        if (running != "Screen")
        {
            _game.LoadScene(running);
        }

        _game.Host.Resources.UnloadUnused();

        Assert.Equal(kept, PicturesOnTheDevice());
        Assert.Equal(0, later.NativeId);
    }

    [Fact]
    public void A_kept_picture_is_shown_later_without_being_read_again()
    {
        _game.Host.Resources.UnloadUnused();
        var listed = _game.Find("Screen").GetComponent<PictureList>()!.Pictures[0];
        Widgets.Image(_game.Find("Screen"), "Listed", listed);
        _game.RunFrames(1);

        Assert.Single(_game.Graphics.DecodedFiles, file => file.EndsWith("listed.png", StringComparison.Ordinal));
        Assert.NotEqual(0, listed.Texture.NativeId);
    }

    private string[] PicturesOnTheDevice() =>
        _game.Graphics.LiveTextures.Values.Where(file => file.EndsWith(".png")).Select(Path.GetFileNameWithoutExtension).Order().ToArray()!;

    /// <summary>A controller that keeps pictures of its own, as a screen keeps the icons of a list it fills later.</summary>
    private sealed class PictureList : Component
    {
        public Sprite[] Pictures { get; set; } = [];
    }
}
