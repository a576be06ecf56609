/*
 * Runs the game at up to 60 frames a second until the window closes, the host asks to quit or a
 * time limit is reached. Each pass of Run steps the host, builds its draw list and lets the redraw
 * policy choose between rendering, presenting the kept frame and doing nothing. The rest of the
 * frame's time goes to WaitUntil, which keeps collecting input for the next step. Times are
 * seconds on _clock, and the first drawn frame sets the baseline for the benchmark figures.
 */
using System.Diagnostics;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Raylib.Input;
using Tovelune.Engine.Raylib.Rendering;
using Tovelune.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>
/// The frame loop: input, the game's step and draw list, drawing only what changed in the picture, then waiting for the
/// next frame while polling input as it comes, so a still screen costs next to no CPU.
/// </summary>
internal sealed class DesktopFrameLoop(DesktopOptions options, DesktopWindow window, RaylibGraphicsDevice graphics, GameHost host)
{
    private const double FrameSeconds = 1.0 / 60.0;
    // A longer stall (a drag of the window, a slow load) counts as this much, so nothing on screen jumps.
    private const double MaxStepSeconds = 0.1;
    // Shows the kept frame again now and then, in case the window system dropped the window's contents unannounced.
    private const double RepaintSeconds = 2.0;
    private const double BenchmarkSeconds = 3.0;

    private readonly RaylibInput _input = new(host.Log);
    private readonly InputWait _inputWait = InputWait.ForCurrentWindow(host.Log);
    private readonly FrameStatistics _work = new();
    private readonly RedrawPolicy _redraw = new();
    /// <summary>
    /// Starts when the loop is constructed, so the screenshot and quit times count from there and
    /// not from the start of the process.
    /// </summary>
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private int _framesDrawn;
    /// <summary>
    /// Negative until a frame has been drawn; Run tests the sign to tell whether that has happened.
    /// </summary>
    private double _firstFrameAt = -1;
    private double _startToFirstFrameMs;
    private TimeSpan _cpuAtFirstFrame;
    private bool _screenshotTaken;

    public void Run()
    {
        var previousStart = 0.0;
        var lastShownWhole = 0.0;
        Poll();
        while (!window.CloseRequested && !host.QuitRequested)
        {
            var frameStart = _clock.Elapsed.TotalSeconds;
            // Until a frame has been drawn each step is a fixed 1/60 s, so loading time does not
            // reach the game. After that the real time is used within limits: a stall of 2.5 s
            // counts as 0.1 s.
            var delta = _firstFrameAt < 0 ? FrameSeconds : Math.Clamp(frameStart - previousStart, 0.0, MaxStepSeconds);
            previousStart = frameStart;

            if (_input.FullscreenToggleRequested)
            {
                window.ToggleFullscreen();
            }
            var resized = window.Width != graphics.WindowWidth || window.Height != graphics.WindowHeight;
            if (resized)
            {
                graphics.Resize(window.Width, window.Height);
            }

            var workStart = Stopwatch.GetTimestamp();
            host.Step((float)delta);
            var frame = host.BuildDrawList();
            var workMs = Stopwatch.GetElapsedTime(workStart).TotalMilliseconds;
            _input.EndFrame();
            // The measured work is the step and the draw list, without rendering or waiting. The
            // frame that is drawn first is left out, as _firstFrameAt is still negative here.
            if (_firstFrameAt >= 0)
            {
                _work.Add(workMs);
            }

            var captureDue = options.ScreenshotPath is not null && !_screenshotTaken && frameStart >= options.ScreenshotAfterSeconds;
            // The request is asked for on the left of the "or", so it is taken in each pass, even
            // when the timer is due as well.
            var repaintDue = window.TakeRepaintRequest() || frameStart - lastShownWhole >= RepaintSeconds;
            var decision = _redraw.Decide(host.ChangedArea, resized, window.Minimized, captureDue, repaintDue);
            switch (decision.Action)
            {
                case FrameAction.Render or FrameAction.RenderAndPresent:
                    graphics.Render(frame, decision.Area);
                    _framesDrawn++;
                    if (_firstFrameAt < 0)
                    {
                        MarkFirstFrame();
                    }
                    if (decision.Action == FrameAction.RenderAndPresent)
                    {
                        graphics.Present();
                    }
                    // A part shown leaves the rest of the window as it was: only a whole frame puts the repaint off.
                    if (decision.Action == FrameAction.RenderAndPresent || decision.Area == CanvasFit.Area)
                    {
                        lastShownWhole = frameStart;
                    }
                    break;
                case FrameAction.Present:
                    graphics.Present();
                    lastShownWhole = frameStart;
                    break;
            }
            // Comes after the switch so that the capture includes what this pass has rendered.
            if (captureDue)
            {
                SaveScreenshot(options.ScreenshotPath!);
            }
            host.EndFrame();

            if (ShouldStop())
            {
                break;
            }
            // The deadline counts from the frame's start, so work is not added to the interval:
            // after 6 ms of work about 10.7 ms are left to wait.
            WaitUntil(frameStart + FrameSeconds);
        }
        if (options.Benchmark)
        {
            Console.Out.WriteLine(Report().ToJsonLine());
            Console.Out.Flush();
        }
    }

    private void MarkFirstFrame()
    {
        _firstFrameAt = _clock.Elapsed.TotalSeconds;
        _startToFirstFrameMs = (DateTime.Now - ProcessFigures.StartTime()).TotalMilliseconds;
        _cpuAtFirstFrame = ProcessFigures.CpuTime();
        host.Log.Info("First frame drawn");
    }

    /// <summary>
    /// An explicit quit time replaces the benchmark's own limit. Without one, a benchmark whose
    /// first frame came at 0.8 s stops at the first check from 3.8 s on.
    /// </summary>
    private bool ShouldStop()
    {
        var now = _clock.Elapsed.TotalSeconds;
        if (options.QuitAfterSeconds is { } quitAfter && now >= quitAfter)
        {
            return true;
        }
        return options.Benchmark && options.QuitAfterSeconds is null && now - _firstFrameAt >= BenchmarkSeconds;
    }

    private void SaveScreenshot(string path)
    {
        // Set before saving, so a failed save is logged once and not tried again in each later
        // frame.
        _screenshotTaken = true;
        var error = ScreenshotFile.Save(graphics.CaptureFrame(), path);
        if (error is null)
        {
            host.Log.Info($"Screenshot saved: {Path.GetFullPath(path)}");
        }
        else
        {
            host.Log.Error($"Cannot save the screenshot '{path}': {error}.");
        }
    }

    /// <summary>Polls input until the deadline, each time input comes; always polls at least once.</summary>
    private void WaitUntil(double deadline)
    {
        while (true)
        {
            Poll();
            var remaining = deadline - _clock.Elapsed.TotalSeconds;
            // Less than a millisecond left counts as done, and so does a deadline already past, so
            // a late frame goes on after one poll.
            if (remaining < 0.001)
            {
                return;
            }
            _inputWait.Wait(remaining);
        }
    }

    /// <summary>
    /// raylib's record of newly pressed keys is renewed by each poll, so input is collected after
    /// every one; a press between two frames would otherwise be lost.
    /// </summary>
    private void Poll()
    {
        PollInputEvents();
        _input.Collect(host.RawInput);
    }

    private BenchmarkReport Report()
    {
        // Both spans start at the first drawn frame, so startup is left out of the CPU load: 0.15
        // CPU seconds over 3 seconds give 0.05.
        var seconds = _clock.Elapsed.TotalSeconds - _firstFrameAt;
        var cpu = (ProcessFigures.CpuTime() - _cpuAtFirstFrame).TotalSeconds;
        return new BenchmarkReport(
            Math.Round(_startToFirstFrameMs, 1),
            Math.Round(_work.Percentile(50), 3),
            Math.Round(_work.Percentile(95), 3),
            _work.Count,
            _framesDrawn,
            Math.Round(seconds > 0 ? cpu / seconds : 0, 4),
            Math.Round(ProcessFigures.PeakResidentMegabytes(), 1),
            Math.Round(host.Resources.LoadedTextureBytes / (1024.0 * 1024.0), 1));
    }
}
