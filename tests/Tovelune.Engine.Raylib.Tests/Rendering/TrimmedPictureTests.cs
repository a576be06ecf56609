/*
 * Compares pictures loaded whole and trimmed by drawing them in a real window and reading single
 * pixels back. Each test passes a callback to Draw, which writes the PNG files, opens a hidden
 * window, runs the callback inside a scene, renders one frame and returns the capture. The
 * callback loads the sprites and places them with Layer, since loading needs the window that Draw
 * holds open. The checks then run on the capture alone, after the window is closed. Probe points
 * are canvas units, and Pixel converts them.
 */
using System.Numerics;
using Raylib_cs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Raylib.Hosting;
using Tovelune.Engine.Raylib.Rendering;
using Tovelune.Engine.Raylib.Text;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;
using static Raylib_cs.Raylib;
using Color = Tovelune.Engine.Rendering.Color;
using EngineImage = Tovelune.Engine.UI.Image;
using Material = Tovelune.Engine.Rendering.Material;

namespace Tovelune.Engine.Raylib.Tests.Rendering;

/// <summary>
/// A layer painted on a large transparent canvas, loaded trimmed: a texture of its painted part only, drawn with the
/// same pixels at the same place as the whole picture; and the morph shader sampling two trimmed layers in picture space.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class TrimmedPictureTests : IDisposable
{
    /// <summary>
    /// Shared by the scene and the probes. It differs from both layer colours, so a pixel of this
    /// colour means that nothing was painted there.
    /// </summary>
    private static readonly Color Background = Color.FromHex("#204060");
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly string _folder = Directory.CreateTempSubdirectory("raylib-trim-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_trimmed_layer_keeps_only_its_painted_part_and_draws_the_same_pixels_as_the_whole_picture()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        var capture = Draw((host, canvas) =>
        {
            var whole = host.Resources.LoadSprite("red_layer");
            var trimmed = host.Resources.LoadTrimmedSprite("red_layer");
            Assert.Equal((200, 400), (whole.Texture.Width, whole.Texture.Height));
            // The texture shrinks to the 60 by 80 painted part, while its trim keeps the offset
            // (40, 100) and the full size of 200 by 400, which is what puts the part back in its
            // place.
            Assert.Equal((60, 80, new PictureTrim(40, 100, 200, 400)), (trimmed.Texture.Width, trimmed.Texture.Height, trimmed.Texture.Trim));
            // The sprite still reports the size of the whole picture, so layout does not depend on
            // whether it was trimmed.
            Assert.Equal((200f, 400f), (trimmed.Width, trimmed.Height));
            Layer(canvas, "Whole", whole, new Vector2(0, 0));
            // 540 units are exactly 270 capture pixels, so a point and its twin fall on matching
            // pixels of the two pictures: 175 is read at 87 and 715 at 357.
            Layer(canvas, "Trimmed", trimmed, new Vector2(540, 0));
        });

        // Each picture is drawn 2.5 times its size from its corner: the red part spans 100 to 250 across, 250 to 450 down.
        foreach (var (x, y, expected) in new[] { (175, 350, Red), (90, 350, Background), (260, 350, Background), (175, 240, Background), (175, 460, Background) })
        {
            Assert.True(Close(expected, Pixel(capture, x, y)), $"whole picture at ({x}, {y}): expected {expected}, got {Pixel(capture, x, y)}");
            // Compared with the whole picture's own pixel and not with the expected colour, so the
            // two ways of loading are held against each other.
            Assert.True(Close(Pixel(capture, x, y), Pixel(capture, x + 540, y)), $"trimmed picture at ({x + 540}, {y}) differs from the whole one");
        }
    }

    /// <summary>
    /// Start and end of the morph are drawn side by side in one frame, with progress 0 at the left
    /// and 1 at the right. The two painted parts do not overlap, so a layer sampled in the other
    /// one's place would miss its probe.
    /// </summary>
    [SkippableFact]
    public void The_morph_shader_shows_the_source_at_the_start_and_the_destination_at_the_end_each_in_its_place()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        var capture = Draw((host, canvas) =>
        {
            var red = host.Resources.LoadTrimmedSprite("red_layer");
            var blue = host.Resources.LoadTrimmedSprite("blue_layer");
            var map = host.Resources.LoadSprite("map");
            var shader = host.Resources.LoadShader("morph");
            // Checked before drawing, so that a shader without a GPU program fails here and not as
            // a puzzling colour later.
            Assert.NotEqual(0, shader.NativeId);
            foreach (var (name, progress, x) in new[] { ("Start", 0f, 0f), ("End", 1f, 540f) })
            {
                // Each image gets its own material, because the two differ in progress and are
                // drawn in the same frame.
                var material = new Material(shader);
                material.SetTexture(new ShaderProperty("_MainTex"), red.Texture);
                material.SetTexture(new ShaderProperty("_MainTex2"), blue.Texture);
                material.SetTexture(new ShaderProperty("_Morph"), map.Texture);
                material.SetFloat(new ShaderProperty("_Progress"), progress);
                // The image itself holds only the red sprite; blue reaches the screen through the
                // material alone. As blue lies outside red's trimmed part, the shader has to cover
                // the whole picture's area for blue to appear.
                Layer(canvas, name, red, new Vector2(x, 0)).Material = material;
            }
        });

        // Red lies at 100-250 x 250-450; blue at 300-400 x 500-600 (2.5 times its 120-160 x 200-240).
        (int X, int Y, Color Expected, string What)[] probes =
        [
            (175, 350, Red, "source at the start"),
            (350, 550, Background, "no destination at the start"),
            (540 + 350, 550, Blue, "destination at the end"),
            (540 + 175, 350, Background, "no source at the end"),
        ];
        foreach (var (x, y, expected, what) in probes)
        {
            Assert.True(Close(expected, Pixel(capture, x, y)), $"{what} at ({x}, {y}): expected {expected}, got {Pixel(capture, x, y)}");
        }
    }

    /// <summary>
    /// Places the sprite at a size of 500 by 1000, which is 2.5 times 200 by 400 in both
    /// directions; the numbers in the probes rest on that factor. Returns the image so that the
    /// caller can give it a material.
    /// </summary>
    private static EngineImage Layer(GameObject canvas, string name, Sprite sprite, Vector2 at)
    {
        var image = Widgets.Image(canvas, name, sprite);
        image.Transform.Place(Vector2.Zero, at, new Vector2(500, 1000));
        return image;
    }

    /// <summary>Writes the test pictures, opens the window, builds a canvas with <paramref name="build"/> and captures one frame.</summary>
    private PixelImage Draw(Action<GameHost, GameObject> build)
    {
        var resources = Directory.CreateDirectory(Path.Combine(_folder, "Resources")).FullName;
        var shaders = Directory.CreateDirectory(Path.Combine(_folder, "Shaders")).FullName;
        // The host reads from the temporary folder, so the shipped shader is copied there and the
        // test runs the real one.
        File.Copy(Path.Combine(AssetsFolder.Locate(), "Shaders", "morph.fs"), Path.Combine(shaders, "morph.fs"), overwrite: true);
        // The pictures are made before the window opens: raylib's image functions work in main
        // memory and need no GL context.
        WritePicture(Path.Combine(resources, "red_layer.png"), 200, 400, new Rectangle(40, 100, 60, 80), RlRed);
        WritePicture(Path.Combine(resources, "blue_layer.png"), 200, 400, new Rectangle(120, 200, 40, 40), RlBlue);
        WritePicture(Path.Combine(resources, "map.png"), 8, 8, new Rectangle(0, 0, 8, 8), new Raylib_cs.Color(128, 128, 128, 255));
        var log = new Log(new ManualClock(DateTime.UnixEpoch), new MemoryLogSink());

        // Has to precede InitWindow, or the window would be created visible.
        SetConfigFlags(ConfigFlags.HiddenWindow);
        SetTraceLogLevel(TraceLogLevel.Warning);
        // The canvas is drawn at half size, with no bars.
        InitWindow(540, 960, "trim test");
        // On leaving the block the device is disposed first and the window closed after it, also
        // when the callback or an assertion in it throws. A window left open would disturb the
        // next test of the collection.
        try
        {
            using var graphics = new RaylibGraphicsDevice(new RaylibFonts(Path.Combine(AssetsFolder.Locate(), "Fonts"), log), GetScreenWidth(), GetScreenHeight());
            var host = new GameHost(new HostServices(graphics, new HeadlessAudio(), new ManualClock(DateTime.UnixEpoch),
                new FilePreferences(Path.Combine(_folder, "preferences.json"), log), log, _folder, _folder));
            host.Scenes.Register("Trim", scene =>
            {
                var canvas = scene.AddRoot("Canvas");
                canvas.Transform.Fill();
                Widgets.Image(canvas, "Background", color: Background).Transform.Fill();
                build(host, canvas);
            });
            host.Scenes.Load("Trim");
            // One step runs the loaded scene for a frame before its draw list is built;
            // CaptureFrame then reads what Render drew.
            host.Step(1f / 60f);
            graphics.Render(host.BuildDrawList());
            return graphics.CaptureFrame();
        }
        finally
        {
            CloseWindow();
        }
    }

    private static readonly Raylib_cs.Color RlRed = new(255, 0, 0, 255);
    private static readonly Raylib_cs.Color RlBlue = new(0, 0, 255, 255);

    /// <summary>
    /// Starts from fully transparent pixels and paints one rectangle; the transparent rest is what
    /// trimming can cut away. The image is native memory, which the garbage collector does not
    /// free, hence UnloadImage.
    /// </summary>
    private static void WritePicture(string file, int width, int height, Rectangle painted, Raylib_cs.Color colour)
    {
        var image = GenImageColor(width, height, new Raylib_cs.Color(0, 0, 0, 0));
        ImageDrawRectangleRec(ref image, painted, colour);
        ExportImage(image, file);
        UnloadImage(image);
    }

    /// <summary>Canvas point to capture pixel: the canvas is drawn at half size.</summary>
    private static Color Pixel(PixelImage capture, int x, int y) => capture.GetPixel(x / 2, y / 2);

    /// <summary>
    /// Tolerates about 7 steps of 255 in each colour channel; alpha is not compared.
    /// </summary>
    private static bool Close(Color expected, Color actual) =>
        MathF.Abs(expected.R - actual.R) < 0.03f && MathF.Abs(expected.G - actual.G) < 0.03f && MathF.Abs(expected.B - actual.B) < 0.03f;
}
