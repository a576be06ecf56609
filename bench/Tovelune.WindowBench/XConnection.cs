using System.Runtime.InteropServices;

namespace Tovelune.WindowBench;

/// <summary>
/// A connection of the bench's own to the X display: key presses sent as X test input (what xdotool sends, without
/// a process start in the way of the clock), and a region of a window read back as pixels.
/// </summary>
internal sealed class XConnection : IDisposable
{
    public const ulong Space = 0x0020;
    public const ulong Return = 0xff0d;

    // Offsets in Xlib's XImage on 64-bit systems: the data pointer, then the row length in bytes.
    private const int ImageDataOffset = 16;
    private const int ImageBytesPerLineOffset = 44;
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly IntPtr _display;

    public XConnection(string displayName)
    {
        _display = XOpenDisplay(displayName);
        if (_display == IntPtr.Zero)
        {
            throw new InvalidOperationException($"Cannot open the X display {displayName}.");
        }
    }

    /// <summary>Presses and releases a key (by its keysym) and flushes both events to the server.</summary>
    public void Tap(ulong keysym)
    {
        var code = XKeysymToKeycode(_display, keysym);
        XTestFakeKeyEvent(_display, code, 1, 0);
        XTestFakeKeyEvent(_display, code, 0, 0);
        XFlush(_display);
    }

    /// <summary>A quick left click at a point of a window: the pointer moves there, the button goes down and up.</summary>
    public void Click(ulong window, int x, int y)
    {
        XTranslateCoordinates(_display, window, XDefaultRootWindow(_display), x, y, out var rootX, out var rootY, out _);
        XTestFakeMotionEvent(_display, -1, rootX, rootY, 0);
        XTestFakeButtonEvent(_display, 1, 1, 0);
        XTestFakeButtonEvent(_display, 1, 0, 0);
        XFlush(_display);
    }

    /// <summary>One notch of the mouse wheel (X button 4 up, 5 down) with the pointer at a point of a window.</summary>
    public void Wheel(ulong window, int x, int y, bool up)
    {
        XTranslateCoordinates(_display, window, XDefaultRootWindow(_display), x, y, out var rootX, out var rootY, out _);
        XTestFakeMotionEvent(_display, -1, rootX, rootY, 0);
        var button = up ? 4u : 5u;
        XTestFakeButtonEvent(_display, button, 1, 0);
        XTestFakeButtonEvent(_display, button, 0, 0);
        XFlush(_display);
    }

    /// <summary>The pixels of a window's region as the server holds them: 4 bytes a pixel, row after row.</summary>
    public byte[] Grab(ulong window, int x, int y, int width, int height)
    {
        var image = XGetImage(_display, window, x, y, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == IntPtr.Zero)
        {
            throw new InvalidOperationException("The window's pixels could not be read.");
        }
        try
        {
            var data = Marshal.ReadIntPtr(image, ImageDataOffset);
            var stride = Marshal.ReadInt32(image, ImageBytesPerLineOffset);
            var pixels = new byte[width * height * 4];
            for (var row = 0; row < height; row++)
            {
                Marshal.Copy(data + row * stride, pixels, row * width * 4, width * 4);
            }
            XFree(data);
            return pixels;
        }
        finally
        {
            XFree(image);
        }
    }

    /// <summary>
    /// How many pixels are dark ink in one grab of a region and not in the other: the text changed. The dialogue panel
    /// lets the stage show through faintly, so a change behind it (a morph, a fade) changes light pixels only.
    /// </summary>
    public static int DifferingInk(byte[] a, byte[] b)
    {
        var count = 0;
        for (var i = 0; i + 3 < a.Length; i += 4)
        {
            if (IsInk(a, i) != IsInk(b, i))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The share of pixels, from 0 to 1, that differ clearly between two grabs of one region.</summary>
    public static double ChangedShare(byte[] a, byte[] b)
    {
        var changed = 0;
        for (var i = 0; i + 3 < a.Length; i += 4)
        {
            var difference = Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]);
            changed += difference > 60 ? 1 : 0;
        }
        return changed / (a.Length / 4.0);
    }

    /// <summary>Whether the pixel at the offset is as dark as text on the panel.</summary>
    public static bool IsInk(byte[] pixels, int offset) => pixels[offset] + pixels[offset + 1] + pixels[offset + 2] < 300;

    public void Dispose() => XCloseDisplay(_display);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern byte XKeysymToKeycode(IntPtr display, ulong keysym);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [DllImport("libX11.so.6")]
    private static extern int XFree(IntPtr data);

    [DllImport("libX11.so.6")]
    private static extern ulong XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XTranslateCoordinates(IntPtr display, ulong source, ulong destination, int x, int y, out int destinationX,
        out int destinationY, out ulong child);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, ulong delay);
}
