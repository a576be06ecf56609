using System.Runtime.InteropServices;
using Tovelune.Engine.Raylib.Hosting;

namespace Tovelune.Engine.Raylib.Tests.Hosting;

/// <summary>
/// An X server without a desktop (Xvfb, as under xvfb-run) resets when its last client leaves and drops the
/// connections that arrive meanwhile; raylib, finding no display, then calls OpenGL without a context and the process
/// dies. Needs a display (CI runs the tests under xvfb-run); skipped, saying so, without one.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed partial class DisplayProbeTests
{
    [SkippableFact]
    public void Once_the_probe_has_found_the_display_a_client_leaving_last_does_not_reset_it_under_the_next_window()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run.");
        // An atom lives until the server resets, so the next client finds the one a closed client (as a closed
        // window's) left behind only if the server did not reset in between.
        var name = $"TOVELUNE_PROBE_{Guid.NewGuid():N}";
        var leaving = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, leaving);
        Assert.NotEqual(0ul, (ulong)XInternAtom(leaving, name, onlyIfExists: 0));
        XSync(leaving, discard: 0);
        XCloseDisplay(leaving);

        // A connection that arrives while the server resets is dropped: the next one is tried until it holds.
        var next = IntPtr.Zero;
        Assert.True(SpinWait.SpinUntil(() => (next = XOpenDisplay(IntPtr.Zero)) != IntPtr.Zero, TimeSpan.FromSeconds(10)),
            "The display took no new connection for 10 seconds.");
        try
        {
            Assert.True(XInternAtom(next, name, onlyIfExists: 1) != 0, "The display was reset when its last client left.");
        }
        finally
        {
            XCloseDisplay(next);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);
}
