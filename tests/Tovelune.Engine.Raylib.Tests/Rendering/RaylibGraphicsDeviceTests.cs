/*
 * Renders a hand-made draw list through the real graphics device and compares single pixels of the
 * capture with colours worked out by hand. The test writes a shader to its temporary folder, opens
 * a hidden window, lets BuildFrame create the textures, material and commands, then renders,
 * captures and closes the window before it checks any pixel. The probe points in the test and the
 * rectangles in BuildFrame describe the same picture in canvas units, so a change to one needs a
 * change to the other. The collection keeps window tests from running in parallel, as raylib has
 * one window per process.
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
using Material = Tovelune.Engine.Rendering.Material;

namespace Tovelune.Engine.Raylib.Tests.Rendering;

/// <summary>
/// Draws one frame in a real window and reads the capture back. Needs a display (CI runs the tests under xvfb-run);
/// skipped, saying so, without one. The whole test runs on one thread, the one that owns the window's GL context.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibGraphicsDeviceTests : IDisposable
{
    /// <summary>
    /// The output shows both material values at once: red is the float level, green comes from the
    /// texture tint. With level 0.5 and a green tint the result is (0.5, 1, 0), so a uniform that
    /// was not bound changes the colour.
    /// </summary>
    private const string Shader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D tint;
        uniform float level;
        out vec4 finalColor;
        void main() { finalColor = vec4(level, texture(tint, vec2(0.5)).g, 0.0, 1.0); }
        """;

    private static readonly Color Background = Color.FromHex("#204060");

    /// <summary>
    /// xUnit builds a new instance for each test, so each run has a folder of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("raylib-device-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_frame_is_drawn_as_its_commands_say_and_captured_without_the_bars()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        Directory.CreateDirectory(Path.Combine(_folder, "Shaders"));
        // Has to be on disk before BuildFrame loads the shader by the name "level" from the folder
        // given to the host.
        File.WriteAllText(Path.Combine(_folder, "Shaders", "level.fs"), Shader);
        var log = new Log(new ManualClock(DateTime.UnixEpoch), new MemoryLogSink());

        // Must come before InitWindow, which applies the flags while it creates the window.
        SetConfigFlags(ConfigFlags.HiddenWindow);
        SetTraceLogLevel(TraceLogLevel.Warning);
        // 600 x 960: the canvas is drawn at half size, 540 pixels wide, between two 30-pixel bars.
        InitWindow(600, 960, "device test");
        PixelImage capture;
        float textWidth;
        // The device is disposed at the end of the try block, before finally closes the window, so
        // it is released while the GL context still exists. The checks need only the capture and
        // run afterwards.
        try
        {
            using var graphics = new RaylibGraphicsDevice(new RaylibFonts(Path.Combine(AssetsFolder.Locate(), "Fonts"), log), GetScreenWidth(), GetScreenHeight());
            var host = new GameHost(new HostServices(graphics, new HeadlessAudio(), new ManualClock(DateTime.UnixEpoch),
                new FilePreferences(Path.Combine(_folder, "preferences.json"), log), log, _folder, _folder));
            var frame = BuildFrame(host, graphics.Fonts, out textWidth);
            graphics.Render(frame);
            capture = graphics.CaptureFrame();
        }
        finally
        {
            CloseWindow();
        }

        // The two 30-pixel bars are left out of the 600, so capture pixel (0, 0) is canvas point
        // (0, 0).
        Assert.Equal((540, 960), (capture.Width, capture.Height));
        // canvas point, expected colour, why
        (Vector2 At, Color Expected, string What)[] probes =
        [
            (new(450, 50), Background, "background"),
            (new(100, 100), new Color(1, 0, 0), "opaque sprite"),
            (new(700, 100), Mix(Background, Color.White, 0.5f), "half-transparent white over the background"),
            (new(200, 700), new Color(0, 1, 0), "inside the clip"),
            (new(800, 700), Background, "outside the clip"),
            (new(600, 1100), new Color(0, 0, 1), "inside both nested clips"),
            (new(200, 1100), Background, "inside the outer clip only"),
            (new(900, 1100), Background, "inside the inner clip only"),
            (new(120, 1320), new Color(1, 0, 0), "nine-slice corner"),
            (new(400, 1320), new Color(0, 1, 0), "nine-slice edge, stretched"),
            (new(400, 1450), new Color(0, 0, 1), "nine-slice centre, stretched"),
            (new(680, 1580), new Color(1, 0, 0), "nine-slice far corner"),
            (new(900, 1380), Color.White, "a bar turned a quarter about its centre now stands upright"),
            (new(1030, 1500), Background, "where the bar lay before it turned"),
            (new(900, 1800), new Color(0.5f, 1, 0), "shader: float and texture bound by name"),
        ];
        foreach (var (at, expected, what) in probes)
        {
            // Two canvas units make one capture pixel: the point (450, 50) is read at (225, 25).
            var actual = capture.GetPixel((int)(at.X / 2), (int)(at.Y / 2));
            Assert.True(Close(expected, actual), $"{what} at {at}: expected {expected}, got {actual}");
        }
        // Stopping at column 350 keeps out the shaded sprite, which begins at column 400 in the
        // same rows.
        var inked = InkedColumns(capture, top: 1700 / 2, bottom: 1800 / 2, right: 700 / 2);
        Assert.NotEmpty(inked);
        // Doubling turns the last inked column back into canvas units. The text starts at 100, so
        // its ink must end within the last 16 units of the measured width; ink beyond that would
        // mean text is drawn wider than it measures.
        Assert.InRange(inked.Max() * 2f, 100f + textWidth - 16f, 100f + textWidth);
    }

    /// <summary>
    /// Needs the open window, because it creates textures and loads a shader. The commands are in
    /// drawing order, and each clip pushed is popped again before the next group, so that it limits
    /// only the sprites meant for it.
    /// </summary>
    private static DrawList BuildFrame(GameHost host, IFontMetrics fonts, out float textWidth)
    {
        var white = host.Resources.CreateTexture("white", new PixelImage(1, 1, [255, 255, 255, 255]));
        var green = host.Resources.CreateTexture("green", new PixelImage(1, 1, [0, 255, 0, 255]));
        byte[] r = [255, 0, 0, 255], g = [0, 255, 0, 255], b = [0, 0, 255, 255];
        // Red corners, green edges and a blue centre, row by row: the colour at a probe tells
        // which of the nine slices was drawn there.
        var frameTexture = host.Resources.CreateTexture("frame", new PixelImage(3, 3, [.. r, .. g, .. r, .. g, .. b, .. g, .. r, .. g, .. r]));
        var material = new Material(host.Resources.LoadShader("level"));
        material.SetFloat(new ShaderProperty("level"), 0.5f);
        material.SetTexture(new ShaderProperty("tint"), green);
        // Font, text and size must match the Text command below, or the check on the last inked
        // column compares two different texts.
        textWidth = fonts.MeasureWidth("Regular", "Hello", 80f);

        var list = new DrawList { Background = Background };
        void Sprite(Texture texture, float x, float y, float width, float height, Color? color = null, float rotation = 0f,
            Vector2? pivot = null, Thickness border = default, float borderScale = 1f, Material? shaded = null) =>
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Sprite, Texture = texture, Source = new RectF(0, 0, texture.Width, texture.Height),
                Position = new Vector2(x, y), Size = new Vector2(width, height), Pivot = pivot ?? Vector2.Zero,
                Rotation = rotation, Color = color ?? Color.White, Border = border, BorderScale = borderScale, Material = shaded,
            });
        void Clip(float x, float y, float width, float height) => list.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = new RectF(x, y, width, height) });
        void Unclip() => list.Add(new DrawCommand { Kind = DrawKind.PopClip });

        Sprite(white, 0, 0, 400, 400, new Color(1, 0, 0));
        Sprite(white, 500, 0, 400, 400, Color.White.WithAlpha(0.5f));
        Clip(0, 500, 540, 400);
        Sprite(white, 0, 500, 1080, 400, new Color(0, 1, 0));
        Unclip();
        Clip(0, 1000, 800, 200);
        // Nested clips intersect: 0 to 800 and 400 to 1200 leave only 400 to 800 of a sprite that
        // spans 0 to 1080.
        Clip(400, 1000, 800, 200);
        Sprite(white, 0, 1000, 1080, 200, new Color(0, 0, 1));
        Unclip();
        Unclip();
        // A border of 1 texel at scale 60 gives corners of 60 by 60 units: the first covers 100 to
        // 160 by 1300 to 1360, the far one 640 to 700 by 1540 to 1600.
        Sprite(frameTexture, 100, 1300, 600, 300, border: new Thickness(1), borderScale: 60f);
        // Position is where the pivot lands, here the bar's centre. Lying flat it would cover 750
        // to 1050 across; turned, it covers 890 to 910 across and 1350 to 1650 down.
        Sprite(white, 900, 1500, 300, 20, rotation: 90f, pivot: new Vector2(0.5f, 0.5f));
        list.Add(new DrawCommand { Kind = DrawKind.Text, Text = "Hello", Font = "Regular", FontSize = 80f, Position = new Vector2(100, 1700), Color = Color.White });
        Sprite(white, 800, 1700, 200, 200, shaded: material);
        return list;
    }

    /// <summary>
    /// Collects the columns, left to right, with at least one bright pixel between top and bottom,
    /// bottom excluded; the break adds a column only once. The 0.6 lies well above the background's
    /// red of about 0.13.
    /// </summary>
    private static List<int> InkedColumns(PixelImage image, int top, int bottom, int right)
    {
        var columns = new List<int>();
        for (var x = 0; x < right; x++)
        {
            for (var y = top; y < bottom; y++)
            {
                if (image.GetPixel(x, y).R > 0.6f)
                {
                    columns.Add(x);
                    break;
                }
            }
        }
        return columns;
    }

    /// <summary>
    /// Straight alpha blending per channel: half white over the background's red of 0.125 gives
    /// 0.125 + 0.875 * 0.5, about 0.56.
    /// </summary>
    private static Color Mix(Color under, Color over, float alpha) =>
        new(under.R + (over.R - under.R) * alpha, under.G + (over.G - under.G) * alpha, under.B + (over.B - under.B) * alpha);

    /// <summary>
    /// Allows about 7 steps of 255 per colour channel, but alpha must be exactly 1: the capture has
    /// to be opaque even where a half-transparent sprite was drawn.
    /// </summary>
    private static bool Close(Color expected, Color actual) =>
        MathF.Abs(expected.R - actual.R) < 0.03f && MathF.Abs(expected.G - actual.G) < 0.03f && MathF.Abs(expected.B - actual.B) < 0.03f && actual.A == 1f;
}
