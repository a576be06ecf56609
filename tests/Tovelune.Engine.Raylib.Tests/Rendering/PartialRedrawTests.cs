using System.Numerics;
using System.Runtime.InteropServices;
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
/// A frame drawn only where it changed, over the last one, must show exactly the pixels of the same frame drawn whole.
/// The window's size gives an uneven scale (601 / 1080), so the changed area's edges fall between pixels.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class PartialRedrawTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("raylib-partial-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // What changes from the first frame to the second, and whether only a part of the canvas counts as changed.
    [SkippableTheory]
    [InlineData("countdown text", true)]
    [InlineData("sprite moved", true)]
    [InlineData("sprite turned", true)]
    [InlineData("sprite moved inside a clip", true)]
    [InlineData("picture first drawn small", true)]
    [InlineData("background", false)]
    public void A_frame_drawn_where_it_changed_has_the_pixels_of_the_frame_drawn_whole(string change, bool partial)
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        PixelImage before = null!, drawnOver = null!, drawnWhole = null!;
        var area = default(RectF);
        InWindow((graphics, host) =>
        {
            var pictures = new Pictures(host);
            var first = Frame(pictures, graphics.Fonts, "nothing");
            var second = Frame(pictures, graphics.Fonts, change);
            graphics.Render(first);
            before = graphics.CaptureFrame();
            area = second.ChangedAreaSince(first);
            graphics.Render(second, area);
            drawnOver = graphics.CaptureFrame();
            graphics.Render(second);
            drawnWhole = graphics.CaptureFrame();
        });

        Assert.Equal(partial, area.Width * area.Height < CanvasFit.Width * CanvasFit.Height / 4f);
        Assert.False(before.Rgba.AsSpan().SequenceEqual(drawnWhole.Rgba), $"{change}: the second frame looks like the first");
        Assert.True(drawnOver.Rgba.AsSpan().SequenceEqual(drawnWhole.Rgba), $"{change} (area {area}): {Difference(drawnOver, drawnWhole)}");
    }

    [SkippableFact]
    public void Only_the_given_area_is_drawn_again_and_a_capture_reads_the_whole_kept_frame()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        PixelImage before = null!, after = null!;
        InWindow((graphics, host) =>
        {
            var pictures = new Pictures(host);
            var first = Frame(pictures, graphics.Fonts, "nothing");
            graphics.Render(first);
            before = graphics.CaptureFrame();
            // The sprite moves, but only a strip at the top of the canvas, away from it, is drawn again.
            graphics.Render(Frame(pictures, graphics.Fonts, "sprite moved"), new RectF(0, 0, 1080, 40));
            after = graphics.CaptureFrame();
        });

        Assert.Equal((before.Width, before.Height), (after.Width, after.Height));
        Assert.True(before.Rgba.AsSpan().SequenceEqual(after.Rgba), Difference(after, before));
    }

    [SkippableFact]
    public void The_window_shows_the_frame_drawn_in_part()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to draw in a window.");
        PixelImage first = null!, second = null!, shownFirst = null!, shownSecond = null!;
        // Shown, not hidden, and within the screen: only there does the window keep what was shown in it.
        InWindow(visible: true, height: 1000, draw: (graphics, host) =>
        {
            var pictures = new Pictures(host);
            var before = Frame(pictures, graphics.Fonts, "nothing");
            var after = Frame(pictures, graphics.Fonts, "sprite moved");
            graphics.Render(before);
            first = graphics.CaptureFrame();
            // The window may come on the screen only after the first frame was shown: it is shown again until it is there.
            var giveUp = DateTime.UtcNow.AddSeconds(10);
            for (shownFirst = ShownCanvas(graphics); !Rgb(first).SequenceEqual(Rgb(shownFirst)) && DateTime.UtcNow < giveUp; shownFirst = ShownCanvas(graphics))
            {
                PollInputEvents();
                graphics.Present();
            }
            graphics.Render(after, after.ChangedAreaSince(before));
            second = graphics.CaptureFrame();
            shownSecond = ShownCanvas(graphics);
        });

        Assert.True(Rgb(first).SequenceEqual(Rgb(shownFirst)), $"first frame: {Difference(shownFirst, first)}");
        Assert.False(Rgb(first).SequenceEqual(Rgb(second)), "the second frame looks like the first");
        Assert.True(Rgb(second).SequenceEqual(Rgb(shownSecond)), $"second frame: {Difference(shownSecond, second)}");
    }

    private void InWindow(Action<RaylibGraphicsDevice, GameHost> draw) => InWindow(visible: false, height: 1100, draw);

    private void InWindow(bool visible, int height, Action<RaylibGraphicsDevice, GameHost> draw)
    {
        var log = new Log(new ManualClock(DateTime.UnixEpoch), new MemoryLogSink());
        SetConfigFlags(ConfigFlags.HiddenWindow);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(601, height, "partial redraw test");
        // raylib keeps the flags an earlier window of the process was made with: every window starts hidden, and is shown.
        if (visible)
        {
            ClearWindowState(ConfigFlags.HiddenWindow);
        }
        try
        {
            using var graphics = new RaylibGraphicsDevice(new RaylibFonts(Path.Combine(AssetsFolder.Locate(), "Fonts"), log), GetScreenWidth(), GetScreenHeight());
            var host = new GameHost(new HostServices(graphics, new HeadlessAudio(), new ManualClock(DateTime.UnixEpoch),
                new FilePreferences(Path.Combine(_folder, "preferences.json"), log), log, _folder, _folder));
            draw(graphics, host);
        }
        finally
        {
            CloseWindow();
        }
    }

    private static DrawList Frame(Pictures pictures, IFontMetrics fonts, string change)
    {
        var list = new DrawList { Background = change == "background" ? Color.FromHex("#603020") : Color.FromHex("#204060").WithAlpha(0.6f) };
        void Sprite(Texture texture, float x, float y, float width, float height, Color? color = null, float rotation = 0f, Vector2 pivot = default) =>
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Sprite, Texture = texture, Source = new RectF(0, 0, texture.Width, texture.Height),
                Position = new Vector2(x, y), Size = new Vector2(width, height), Pivot = pivot, Rotation = rotation, Color = color ?? Color.White,
            });
        // The line box of a label with a tight line spacing: the accent and the descenders reach past it.
        void Text(string text, float x, float y, float size) => list.Add(new DrawCommand
        {
            Kind = DrawKind.Text, Text = text, Font = "Regular", FontSize = size, Position = new Vector2(x, y),
            Size = new Vector2(fonts.MeasureWidth("Regular", text, size), fonts.LineHeight("Regular", size) * 0.6f), Color = Color.White,
        });

        // A filtered gradient under most of the rest, so any pixel drawn wrongly shows; the see-through background below it.
        Sprite(pictures.Gradient, 0, 0, 1080, 1300);
        Sprite(pictures.Checks, change == "sprite moved" ? 163.7f : 120.3f, 200.2f, 300.5f, 250.9f, Color.White.WithAlpha(0.7f));
        Sprite(pictures.Checks, 700, 400, 240, 60, rotation: change == "sprite turned" ? 27.5f : 12f, pivot: new Vector2(0.5f, 0.5f));
        list.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = new RectF(100.4f, 900.6f, 500.3f, 300.2f) });
        Sprite(pictures.Checks, change == "sprite moved inside a clip" ? 450.2f : 380.9f, 950.3f, 220.7f, 200, Color.White.WithAlpha(0.5f));
        list.Add(new DrawCommand { Kind = DrawKind.PopClip });
        Text(change == "countdown text" ? "Gems in 0:59 Åyg" : "Gems in 1:00 Åjq", 140.6f, 1310.3f, 64.5f);
        // A picture drawn smaller than half its size gets mipmaps, which change its filtering wherever it is drawn:
        // here, where it is drawn at three quarters of its size, away from the change.
        Sprite(pictures.Photo, 40, 1440, 700, 470);
        var whole = change == "picture first drawn small";
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite, Texture = pictures.Photo, Source = whole ? new RectF(0, 0, 512, 512) : new RectF(100, 100, 64, 64),
            Position = new Vector2(800, 1600), Size = new Vector2(200, 200), Color = Color.White,
        });
        return list;
    }

    /// <summary>
    /// The canvas part of what the window shows, read from the screen (a software renderer's front buffer cannot be
    /// read back), as <see cref="RaylibGraphicsDevice.CaptureFrame"/> cuts it.
    /// </summary>
    private static unsafe PixelImage ShownCanvas(RaylibGraphicsDevice graphics)
    {
        var canvas = PixelRect.FromCanvas(CanvasFit.Area, CanvasFit.ForWindow(graphics.WindowWidth, graphics.WindowHeight));
        var window = GetWindowPosition();
        var display = CurrentDisplay();
        var image = GetImage(display, DefaultRootWindow(display), (int)window.X + canvas.X, (int)window.Y + canvas.Y,
            (uint)canvas.Width, (uint)canvas.Height, ulong.MaxValue, ZPixmap);
        Assert.True(image != null, "the screen cannot be read");
        try
        {
            Assert.Equal(32, image->BitsPerPixel);
            var rgba = new byte[canvas.Width * canvas.Height * 4];
            for (var y = 0; y < canvas.Height; y++)
            {
                var row = image->Data + (long)y * image->BytesPerLine;
                for (var x = 0; x < canvas.Width; x++)
                {
                    // Blue, green, red, unused: a 24-bit screen's pixels in memory.
                    var at = (y * canvas.Width + x) * 4;
                    (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (row[x * 4 + 2], row[x * 4 + 1], row[x * 4], 255);
                }
            }
            return new PixelImage(canvas.Width, canvas.Height, rgba);
        }
        finally
        {
            Free(image->Data);
            Free(image);
        }
    }

    private static byte[] Rgb(PixelImage image) => image.Rgba.Where((_, i) => i % 4 != 3).ToArray();

    private const int ZPixmap = 2;

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern IntPtr CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static extern IntPtr DefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6", EntryPoint = "XGetImage")]
    private static extern unsafe XImage* GetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport("libX11.so.6", EntryPoint = "XFree")]
    private static extern unsafe int Free(void* data);

    /// <summary>The head of Xlib's image record, up to the fields read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
    }

    private static string Difference(PixelImage actual, PixelImage expected)
    {
        var count = 0;
        (int X, int Y)? first = null;
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                if (actual.GetPixel(x, y) with { A = 1f } != expected.GetPixel(x, y) with { A = 1f })
                {
                    count++;
                    first ??= (x, y);
                }
            }
        }
        return first is { } at
            ? $"{count} pixels differ, the first at {at}: {actual.GetPixel(at.X, at.Y)} instead of {expected.GetPixel(at.X, at.Y)}"
            : "the same pixels";
    }

    /// <summary>Two pictures with detail at every pixel.</summary>
    private sealed class Pictures(GameHost host)
    {
        public Texture Gradient { get; } = host.Resources.CreateTexture("gradient", Make(512, (x, y) => [(byte)(x / 2), (byte)(y / 2), (byte)((x ^ y) & 255), 255]));

        public Texture Photo { get; } = host.Resources.CreateTexture("photo", Make(512, (x, y) => [(byte)((x * 7) ^ (y * 3)), (byte)(x * y), (byte)((x + y) * 5), 255]));

        public Texture Checks { get; } = host.Resources.CreateTexture("checks", Make(8, (x, y) => ((x + y) & 1) == 0 ? [255, 255, 255, 255] : [200, 30, 30, 160]));

        private static PixelImage Make(int size, Func<int, int, byte[]> pixel)
        {
            var rgba = new byte[size * size * 4];
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                {
                    pixel(x, y).CopyTo(rgba, (y * size + x) * 4);
                }
            }
            return new PixelImage(size, size, rgba);
        }
    }
}
