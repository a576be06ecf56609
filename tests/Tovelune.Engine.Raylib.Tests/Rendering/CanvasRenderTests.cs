/*
 * Draws one fixed scene in three hidden windows of different sizes, one after another, and
 * compares the full-size canvas pictures. Each round opens a window, renders the scene to it,
 * captures it, renders the canvas off-screen and captures the window again. The first canvas
 * picture is checked against known colours at chosen points; the others need only equal it byte
 * for byte.
 */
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
using static Raylib_cs.Raylib;
using Color = Tovelune.Engine.Rendering.Color;

namespace Tovelune.Engine.Raylib.Tests.Rendering;

/// <summary>
/// A frame drawn off-screen at the canvas's full size comes out the same picture whatever the window's size, and
/// leaves the frame on show as it was. Needs a display, like the other window tests.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class CanvasRenderTests : IDisposable
{
    private static readonly Color Background = Color.FromHex("#204060");
    private readonly string _folder = Directory.CreateTempSubdirectory("raylib-canvas-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void The_canvas_picture_is_the_same_at_every_window_size_and_the_shown_frame_is_kept()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        var pictures = new List<PixelImage>();
        // None of these sizes has the canvas's 9:16 shape, so a canvas picture that took its scale
        // or margins from the window would show it.
        foreach (var (width, height) in new[] { (600, 960), (300, 420), (1000, 700) })
        {
            var (canvas, shownBefore, shownAfter) = Draw(width, height);
            Assert.Equal((1080, 1920), (canvas.Width, canvas.Height));
            // Equal bytes before and after show that the off-screen render left the shown frame
            // alone.
            Assert.Equal(shownBefore.Rgba, shownAfter.Rgba);
            pictures.Add(canvas);
        }

        (Vector2 At, Color Expected, string What)[] probes =
        [
            (new(1075, 5), Background, "background at the far corner"),
            (new(5, 5), new Color(1, 0, 0), "a sprite at the canvas's corner, at one pixel a unit"),
            (new(399, 399), new Color(1, 0, 0), "the sprite's last pixel"),
            (new(401, 401), Background, "just past the sprite"),
            (new(200, 1000), new Color(0, 1, 0), "inside the clip"),
            (new(800, 1000), Background, "outside the clip"),
            (new(540, 1915), new Color(0, 0, 1), "a bar along the canvas's foot"),
        ];
        foreach (var (at, expected, what) in probes)
        {
            var actual = pictures[0].GetPixel((int)at.X, (int)at.Y);
            Assert.True(Close(expected, actual), $"{what} at {at}: expected {expected}, got {actual}");
        }
        // The probes ran on the first picture only; byte equality carries their result over to the
        // others and also covers the text, which no probe touches.
        Assert.All(pictures.Skip(1), picture => Assert.Equal(pictures[0].Rgba, picture.Rgba));
    }

    /// <summary>
    /// Opens a window of the given size for one round and closes it again, since raylib has one
    /// window per process. The captures are plain pixel data, so they can be compared after the
    /// window is gone.
    /// </summary>
    private (PixelImage Canvas, PixelImage ShownBefore, PixelImage ShownAfter) Draw(int width, int height)
    {
        var log = new Log(new ManualClock(DateTime.UnixEpoch), new MemoryLogSink());
        SetConfigFlags(ConfigFlags.HiddenWindow);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(width, height, "canvas test");
        try
        {
            // Declared inside the try so that it is disposed before the finally block closes the
            // window: its graphics resources need the window's OpenGL context.
            using var graphics = new RaylibGraphicsDevice(new RaylibFonts(Path.Combine(AssetsFolder.Locate(), "Fonts"), log), GetScreenWidth(), GetScreenHeight());
            var host = new GameHost(new HostServices(graphics, new HeadlessAudio(), new ManualClock(DateTime.UnixEpoch),
                new FilePreferences(Path.Combine(_folder, $"preferences-{width}.json"), log), log, _folder, _folder));
            var frame = Frame(host);
            graphics.Render(frame);
            var before = graphics.CaptureFrame();
            var canvas = graphics.RenderCanvas(frame);
            // The tuple is evaluated left to right, and this second capture must come after
            // RenderCanvas to show whether that call changed anything.
            return (canvas, before, graphics.CaptureFrame());
        }
        finally
        {
            CloseWindow();
        }
    }

    /// <summary>
    /// Builds the scene the probes are written for; moving or resizing a shape here means moving
    /// its probes too.
    /// </summary>
    private static DrawList Frame(GameHost host)
    {
        // One white pixel, stretched to any size and tinted by the command's colour, gives plain
        // rectangles of exactly known colour.
        var white = host.Resources.CreateTexture("white", new PixelImage(1, 1, [255, 255, 255, 255]));
        var list = new DrawList { Background = Background };
        void Sprite(float x, float y, float w, float h, Color color) => list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite, Texture = white, Source = new RectF(0, 0, 1, 1), Position = new Vector2(x, y),
            Size = new Vector2(w, h), Color = color,
        });
        Sprite(0, 0, 400, 400, new Color(1, 0, 0));
        // The clip ends at x = 540 while the green sprite runs to 1080, so the probe at x = 200
        // finds green and the one at x = 800 finds background.
        list.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = new RectF(0, 900, 540, 200) });
        Sprite(0, 900, 1080, 200, new Color(0, 1, 0));
        list.Add(new DrawCommand { Kind = DrawKind.PopClip });
        Sprite(0, 1900, 1080, 20, new Color(0, 0, 1));
        list.Add(new DrawCommand { Kind = DrawKind.Text, Text = "Canvas", Font = "Regular", FontSize = 80f, Position = new Vector2(100, 1500), Color = Color.White });
        return list;
    }

    /// <summary>
    /// Each colour channel may be off by less than 0.03, about 7 steps of 255, which leaves room
    /// for rounding; alpha must be exactly 1, so the canvas picture has to be opaque.
    /// </summary>
    private static bool Close(Color expected, Color actual) =>
        MathF.Abs(expected.R - actual.R) < 0.03f && MathF.Abs(expected.G - actual.G) < 0.03f && MathF.Abs(expected.B - actual.B) < 0.03f && actual.A == 1f;
}
