using System.Runtime.InteropServices;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>
/// Whether a window can be opened at all. raylib does not survive trying without a display: when the window library
/// cannot connect, raylib goes on to call OpenGL with no context (through null or stale function pointers), so on
/// Linux the X display is tried first; raylib reaches Wayland desktops through XWayland too.
/// </summary>
/// <remarks>
/// The first connection that succeeds is kept open for the life of the process. An X server without a desktop (Xvfb,
/// as under xvfb-run) resets when its last client leaves and drops the connections that arrive meanwhile: closing the
/// probe's connection, or a closed window's, would let the server reset just as raylib connects for the next window.
/// The kept connection is never used; it only keeps the server from seeing its last client leave.
/// </remarks>
internal static partial class DisplayProbe
{
    private static IntPtr _keptDisplay;

    public static bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }
            if (Interlocked.CompareExchange(ref _keptDisplay, display, IntPtr.Zero) != IntPtr.Zero)
            {
                XCloseDisplay(display);
            }
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
