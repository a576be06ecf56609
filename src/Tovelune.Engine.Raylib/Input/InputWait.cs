using System.Runtime.InteropServices;
using Tovelune.Engine.Diagnostics;

namespace Tovelune.Engine.Raylib.Input;

/// <summary>
/// Waits between two frames until the window system has input for the window, or the time is up, so the frame loop
/// polls input as soon as it comes and otherwise sleeps. On X11 it blocks on the X connection; it only looks whether
/// events are waiting and never takes one, so raylib's own poll still handles every event. Where the connection
/// cannot be had, it wakes every few milliseconds instead (quick clicks are still caught by the button hook).
/// </summary>
internal sealed unsafe class InputWait
{
    // Without the connection to wait on, input is polled this often: a key press waits at most this long to be seen.
    private const double FallbackPollSeconds = 0.004;
    private const short PollIn = 0x001;
    private const int QueuedAfterFlush = 2;

    private readonly IntPtr _display;
    private readonly int _connection;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, int, int> _eventsQueued;

    private InputWait(IntPtr display, int connection, delegate* unmanaged[Cdecl]<IntPtr, int, int> eventsQueued)
    {
        _display = display;
        _connection = connection;
        _eventsQueued = eventsQueued;
    }

    /// <summary>The wait for the window whose GL context is current on this thread; the reason is logged when it polls.</summary>
    public static InputWait ForCurrentWindow(ILog log)
    {
        if (ConnectToCurrentWindow(out var reason) is { } wait)
        {
            return wait;
        }
        log.Info($"Input is polled every {FallbackPollSeconds * 1000:0} ms between frames: {reason}.");
        return new InputWait(IntPtr.Zero, -1, null);
    }

    /// <summary>Returns when input is waiting or after <paramref name="seconds"/>, whichever comes first.</summary>
    public void Wait(double seconds)
    {
        if (_eventsQueued == null)
        {
            Thread.Sleep((int)Math.Ceiling(Math.Min(seconds, FallbackPollSeconds) * 1000.0));
            return;
        }
        // Events read off the connection while the frame was drawn wait in the library's queue, not on the connection.
        if (_eventsQueued(_display, QueuedAfterFlush) > 0)
        {
            return;
        }
        var pollFd = new PollFd { Fd = _connection, Events = PollIn };
        Poll(&pollFd, 1, (int)Math.Ceiling(seconds * 1000.0));
    }

    private static InputWait? ConnectToCurrentWindow(out string reason)
    {
        if (!OperatingSystem.IsLinux())
        {
            reason = "waiting on the window system's connection is only done on Linux";
            return null;
        }
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var currentDisplay))
        {
            reason = "the window does not draw through GLX";
            return null;
        }
        var display = ((delegate* unmanaged[Cdecl]<IntPtr>)currentDisplay)();
        if (display == IntPtr.Zero)
        {
            reason = "the window has no X connection";
            return null;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XConnectionNumber", out var connectionNumber)
            || !NativeLibrary.TryGetExport(x11, "XEventsQueued", out var eventsQueued))
        {
            reason = "the X library was not found";
            return null;
        }
        reason = "";
        var connection = ((delegate* unmanaged[Cdecl]<IntPtr, int>)connectionNumber)(display);
        return new InputWait(display, connection, (delegate* unmanaged[Cdecl]<IntPtr, int, int>)eventsQueued);
    }

    [DllImport("libc", EntryPoint = "poll", SetLastError = true)]
    private static extern int Poll(PollFd* fds, nuint count, int timeoutMilliseconds);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }
}
