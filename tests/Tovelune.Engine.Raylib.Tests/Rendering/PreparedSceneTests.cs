/*
 * Two runs of the same scene are captured and compared byte by byte, one prepared ahead and one
 * loaded directly. Each run opens its own window, graphics device and host, registers both scenes
 * and steps frames by hand. The picture files are written before the first run, because both runs
 * load them from the test's temporary folder.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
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

namespace Tovelune.Engine.Raylib.Tests.Rendering;

/// <summary>
/// A scene prepared in the real window while another is shown: its pictures decoded on worker threads (one trimmed),
/// one drawn at a fifth of its size so it gets mipmaps ahead. The window shows nothing of it early, and once loaded it
/// looks exactly as it does loaded without preparing.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class PreparedSceneTests : IDisposable
{
    /// <summary>
    /// Both scenes are filled with this colour, so the pictures alone make their captures differ.
    /// </summary>
    private static readonly Color Background = Color.FromHex("#204060");

    private readonly string _folder = Directory.CreateTempSubdirectory("raylib-prepare-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_prepared_scene_shows_nothing_early_and_then_the_same_pixels_as_one_loaded_without_preparing()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        var resources = Directory.CreateDirectory(Path.Combine(_folder, "Resources")).FullName;
        WriteStripes(Path.Combine(resources, "stripes.png"), 640, 640);
        WriteStripes(Path.Combine(resources, "layer.png"), 300, 500);

        // Each run has a new host and device, so the plain run cannot reuse textures loaded by the
        // prepared one.
        var (beforeReady, afterReady, prepared) = Run(prepare: true);
        var (_, _, plain) = Run(prepare: false);

        Assert.Equal(beforeReady.Rgba, afterReady.Rgba);
        Assert.Equal(plain.Rgba, prepared.Rgba);
        // Guards the comparison above: two runs that both failed to draw the pictures would also
        // be equal.
        Assert.NotEqual(beforeReady.Rgba, prepared.Rgba);
    }

    /// <summary>Shows a plain scene, prepares the pictures' scene if asked, then loads it; the captures of each step.</summary>
    private (PixelImage BeforeReady, PixelImage AfterReady, PixelImage Loaded) Run(bool prepare)
    {
        var log = new Log(new ManualClock(DateTime.UnixEpoch), new MemoryLogSink());
        // raylib reads the window flags when the window is created, so they are set before
        // InitWindow.
        SetConfigFlags(ConfigFlags.HiddenWindow);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(540, 960, "prepare test");
        try
        {
            // Declared inside the try so that the device is disposed before the finally block
            // closes the window and its GL context.
            using var graphics = new RaylibGraphicsDevice(new RaylibFonts(Path.Combine(AssetsFolder.Locate(), "Fonts"), log), GetScreenWidth(), GetScreenHeight());
            var host = new GameHost(new HostServices(graphics, new HeadlessAudio(), new ManualClock(DateTime.UnixEpoch),
                new FilePreferences(Path.Combine(_folder, "preferences.json"), log), log, _folder, _folder));
            host.Scenes.Register("Plain", scene => Widgets.Image(scene.AddRoot("Canvas"), "Fill", color: Background).Transform.Fill());
            host.Scenes.Register("Pictures", scene =>
            {
                var canvas = scene.AddRoot("Canvas");
                canvas.Transform.Fill();
                Widgets.Image(canvas, "Fill", color: Background).Transform.Fill();
                // 640 texture pixels across 128 canvas units give the fifth that calls for
                // mipmaps; the layer, 300x500 in 600x1000, is enlarged instead.
                Place(Widgets.Image(canvas, "Small", host.Resources.LoadSprite("stripes")), 100, 100, 128, 128);
                Place(Widgets.Image(canvas, "Layer", host.Resources.LoadTrimmedSprite("layer")), 400, 400, 600, 1000);
            });
            // One turn of the game loop. A frame without changes is not rendered, so the last one
            // stays for the next capture, but EndFrame still closes every step.
            void Frame()
            {
                host.Step(1f / 60f);
                var frame = host.BuildDrawList();
                if (!host.ChangedArea.IsEmpty)
                {
                    graphics.Render(frame);
                }
                host.EndFrame();
            }

            host.Scenes.Load("Plain");
            Frame();
            var beforeReady = graphics.CaptureFrame();
            if (prepare)
            {
                var preparation = host.Scenes.Prepare("Pictures");
                var waited = Stopwatch.StartNew();
                // Frames keep running during the preparation, so anything shown early would be
                // drawn. The limit uses real time because the host's own clock is manual.
                while (!preparation.IsDone && waited.Elapsed < TimeSpan.FromSeconds(30))
                {
                    Frame();
                }
                Assert.True(preparation is { IsDone: true, Failed: false }, "the preparation did not end well in time");
            }
            // Taken before the load, so it must still match the plain scene; without preparation
            // it repeats the first capture.
            var afterReady = graphics.CaptureFrame();
            host.Scenes.Load("Pictures");
            Frame();
            // The last capture is taken while the return value is built, before the device is
            // disposed and the window closed.
            return (beforeReady, afterReady, graphics.CaptureFrame());
        }
        finally
        {
            CloseWindow();
        }
    }

    private static void Place(EngineImage image, float x, float y, float width, float height) =>
        image.Transform.Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Thin red and white stripes on a transparent margin: drawn small, they blend only through mipmaps.</summary>
    private static void WriteStripes(string file, int width, int height)
    {
        var image = GenImageColor(width, height, new Raylib_cs.Color(0, 0, 0, 0));
        // Red and white columns alternate, one pixel each. At width 640 they fill 80 to 559,
        // leaving an eighth clear on each side; at width 300, integer division starts them at 37,
        // which gives the trimmed sprite a margin to lose.
        for (var x = width / 8; x < width - width / 8; x += 2)
        {
            ImageDrawRectangle(ref image, x, height / 8, 1, height - height / 4, new Raylib_cs.Color(255, 0, 0, 255));
            ImageDrawRectangle(ref image, x + 1, height / 8, 1, height - height / 4, new Raylib_cs.Color(255, 255, 255, 255));
        }
        ExportImage(image, file);
        // The image's pixels are native memory that the garbage collector does not free.
        UnloadImage(image);
    }
}
