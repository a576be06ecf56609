using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Input;
using Tovelune.Engine.Raylib.Hosting;
using Tovelune.Engine.Raylib.Input;
using Tovelune.Engine.Timing;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Tests.Input;

/// <summary>
/// Real window-system events into a real window, read the way the game reads them. Needs a display and xdotool (CI
/// runs the tests under xvfb-run); skipped, saying so, without them.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibInputWindowTests
{
    [SkippableFact]
    public void A_click_and_a_key_press_released_before_the_next_poll_still_reach_the_engine()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to open a window.");
        Skip.IfNot(OnPath("xdotool"), "'xdotool' is not installed (Debian: apt-get install xdotool).");
        var log = new Log(new ManualClock(DateTime.UnixEpoch), new MemoryLogSink());
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(540, 960, "input test");
        try
        {
            var input = new RaylibInput(log);
            var raw = new RawInput();
            var window = Xdotool("search", "--sync", "--pid", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

            // Nothing polls while xdotool runs, so the next poll reads the press, its release and the key together.
            Xdotool("mousemove", "--window", window, "270", "480", "mousedown", "1", "mouseup", "1", "key", "Return");
            var read = SpinWait.SpinUntil(() =>
            {
                PollInputEvents();
                input.Collect(raw);
                return raw.PointerChanges.Count >= 2 && raw.KeysPressed.Count > 0;
            }, TimeSpan.FromSeconds(10));

            Assert.True(read, $"Read {raw.PointerChanges.Count} button changes and keys [{string.Join(", ", raw.KeysPressed)}].");
            // The window's middle is the canvas's middle.
            var middle = new Vector2(540f, 960f);
            Assert.Equal([new PointerChange(true, middle), new PointerChange(false, middle)], raw.PointerChanges);
            Assert.Equal([Key.Enter], raw.KeysPressed);
        }
        finally
        {
            CloseWindow();
        }
    }

    [SkippableFact]
    public void A_key_pressed_while_the_loop_waits_on_the_connection_ends_the_wait_and_is_left_for_raylibs_poll()
    {
        Skip.IfNot(DisplayProbe.CanOpenWindow(), "No display: run the tests under xvfb-run to open a window.");
        Skip.IfNot(OnPath("xdotool"), "'xdotool' is not installed (Debian: apt-get install xdotool).");
        var sink = new MemoryLogSink();
        var log = new Log(new ManualClock(DateTime.UnixEpoch), sink);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(540, 960, "input wait test");
        try
        {
            var input = new RaylibInput(log);
            var raw = new RawInput();
            var wait = InputWait.ForCurrentWindow(log);
            Assert.DoesNotContain(sink.Lines, line => line.Contains("polled every", StringComparison.Ordinal));
            var window = Xdotool("search", "--sync", "--pid", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
            Xdotool("mousemove", "--window", window, "270", "480");

            // Each wait may end early for other events (the pointer, focus); without the key it would run to its end.
            var deadline = TimeSpan.FromSeconds(30);
            var clock = Stopwatch.StartNew();
            // xdotool holds the press back a moment, so it comes while the wait is blocked, not before it begins, and
            // lives on after it: its exit, which would end the wait too, comes seconds later.
            using var press = StartXdotool("sleep", "0.5", "key", "Return", "sleep", "3");
            while (raw.KeysPressed.Count == 0 && clock.Elapsed < deadline && !press.HasExited)
            {
                wait.Wait((deadline - clock.Elapsed).TotalSeconds);
                PollInputEvents();
                input.Collect(raw);
            }
            var readBeforeExit = !press.HasExited;
            Assert.True(press.WaitForExit(20_000) && press.ExitCode == 0, "xdotool key Return failed.");

            Assert.True(readBeforeExit, "The wait went on until xdotool ended, although it had pressed a key.");
            Assert.Equal([Key.Enter], raw.KeysPressed);
        }
        finally
        {
            CloseWindow();
        }
    }

    private static Process StartXdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        return Process.Start(start)!;
    }

    private static string Xdotool(params string[] args)
    {
        using var process = StartXdotool(args);
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(20_000) && process.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        return output;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));
}
