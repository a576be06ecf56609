/*
 * Checks when routines, iterators started on a component, resume, end and fail while frames are
 * stepped by hand. A frame lasts 0.25 seconds, so a wait in seconds becomes a known number of
 * frames. The iterator helpers write down steps or frame numbers as they are resumed, and the
 * tests compare those with the frame in which the routine was started or its gate opened. Errors
 * do not stop a frame here; they are collected in _errors, where a test has to look for them.
 */
using System.Collections;
using System.Globalization;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly List<(Exception Error, string Where)> _errors = new();
    private readonly HeadlessGame _game;

    public RoutineTests()
    {
        _game = Stage.Open(scene =>
        {
            scene.AddRoot("Runner").AddComponent<Probe>();
            // Carries a second routine, which has to keep running when those of Runner are
            // stopped.
            scene.AddRoot("Bystander").AddComponent<Probe>();
        }, new HeadlessOptions { FrameSeconds = 0.25f, ThrowOnErrors = false });
        _game.Host.UnhandledError += (error, where) => _errors.Add((error, where));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on each use. Find also returns hidden objects, which the test of a routine started
    /// on a hidden object depends on.
    /// </summary>
    private Probe Runner => _game.Find("Runner").GetComponent<Probe>()!;

    private long Frame => _game.Host.Time.FrameCount;

    [Theory]
    [InlineData("null", 1)]
    [InlineData("seconds 0", 1)]
    [InlineData("seconds 0.3", 2)]
    [InlineData("seconds 1", 4)]
    public void A_timed_wait_resumes_on_its_frame(string wait, int frames)
    {
        var resumed = new List<long>();
        var started = Frame;

        // With 0.25 seconds a frame, 0.3 seconds are not over after one frame (0.25) but are after
        // two (0.5), and 1 second takes exactly four. Null and zero seconds both cost one frame.
        var routine = Runner.StartRoutine(WaitThen(TimedWait(wait), resumed));
        // Three frames more than needed, so that a late or second resume would show up in the
        // list.
        _game.RunFrames(frames + 3);

        Assert.Equal([started + frames], resumed);
        Assert.Equal(ScheduleState.Completed, routine.State);
    }

    [Fact]
    public void A_routine_runs_up_to_its_first_wait_at_once()
    {
        var steps = new List<string>();

        Runner.StartRoutine(Steps(steps));

        // No frame has run since the start, so StartRoutine itself must have stepped the iterator
        // to its first yield.
        Assert.Equal(["first"], steps);
        _game.RunFrames(1);
        Assert.Equal(["first", "second"], steps);
    }

    [Fact]
    public void End_of_frame_resumes_after_that_frame_was_drawn_and_before_the_next_one()
    {
        var seen = new List<(long Frame, int Drawn)>();
        var started = Frame;

        Runner.StartRoutine(EndOfFrames(seen));
        _game.RunFrames(3);

        // One picture is drawn per frame, so the drawn count equals the frame number once that
        // frame is drawn. With started at 1 the pairs are (2, 2) and (3, 3); resuming before the
        // drawing would give (2, 1).
        Assert.Equal([(started + 1, (int)started + 1), (started + 2, (int)started + 2)], seen);
    }

    [Theory]
    [InlineData("until")]
    [InlineData("while")]
    [InlineData("task")]
    [InlineData("failed task")]
    [InlineData("operation")]
    [InlineData("nested routine")]
    [InlineData("other routine")]
    public void A_gated_wait_holds_the_routine_until_its_gate_opens_and_resumes_on_the_next_frame(string kind)
    {
        var resumed = new List<long>();
        var gate = new Gate(kind, Runner);

        var routine = Runner.StartRoutine(WaitThen(gate.Awaited, resumed));
        _game.RunFrames(5);
        Assert.Empty(resumed);
        Assert.Equal(ScheduleState.Pending, routine.State);

        gate.Open();
        // The gate opens between two frames, so this is the last frame that still found it shut
        // and the next one must resume the routine.
        var opened = Frame;
        _game.RunFrames(3);

        Assert.Equal([opened + 1], resumed);
        // This holds for the failed task too: its exception ends the wait but does not cancel the
        // routine that waited.
        Assert.Equal(ScheduleState.Completed, routine.State);
        // Stopping a finished routine changes nothing; its state must not turn into Cancelled.
        routine.Stop();
        Assert.Equal(ScheduleState.Completed, routine.State);
    }

    [Fact]
    public void A_routine_waiting_for_a_scene_load_resumes_once_the_new_scene_lives()
    {
        _game.Host.Scenes.Register("Next", scene => scene.AddRoot("NextPanel").AddComponent<Probe>());
        // The routine ends with its component, so Runner has to outlive the old scene to see the
        // new one.
        _game.Host.Scenes.DontDestroyOnLoad(_game.Find("Runner"));
        string? seenPanel = null;

        Runner.StartRoutine(LoadNext());
        // A single frame must cover both the load and the resume of the waiting routine.
        _game.RunFrames(1);

        Assert.Equal("NextPanel", seenPanel);
        Assert.Equal("Next", _game.Host.Scenes.ActiveSceneName);

        IEnumerator LoadNext()
        {
            yield return _game.Host.Scenes.Load("Next");
            seenPanel = _game.Host.Find("NextPanel")?.Name;
        }
    }

    [Fact]
    public void A_nested_routine_runs_its_steps_in_place_before_the_outer_one_goes_on()
    {
        var steps = new List<string>();
        var begun = Frame;

        Runner.StartRoutine(Outer());
        _game.RunFrames(3);

        // The numbers count frames since the start. Inner takes its first step in frame 0, as soon
        // as it is yielded, and its two waits lead to frame 2. Outer goes on in that same frame,
        // so nesting costs no frame of its own.
        Assert.Equal(["outer begins 0", "inner 0", "inner 1", "outer ends 2"], steps);

        IEnumerator Outer()
        {
            steps.Add($"outer begins {Frame - begun}");
            yield return Inner();
            steps.Add($"outer ends {Frame - begun}");
        }

        IEnumerator Inner()
        {
            steps.Add($"inner {Frame - begun}");
            yield return null;
            steps.Add($"inner {Frame - begun}");
            yield return null;
        }
    }

    // Extra ticks: how many more frames the routine still runs after the step; a destroyed object lives to the end of its frame.
    [Theory]
    [InlineData("stop the handle", 0)]
    [InlineData("stop it through its component", 0)]
    [InlineData("stop all of the component's", 0)]
    [InlineData("hide the object", 0)]
    [InlineData("destroy the object", 1)]
    public void A_routine_stopped_or_ended_with_its_component_never_resumes(string how, int extraTicks)
    {
        var ticks = 0;
        var routine = Runner.StartRoutine(Ticking(() => ticks++));
        var other = _game.Find("Bystander").GetComponent<Probe>()!.StartRoutine(Ticking(() => { }));
        _game.RunFrames(2);
        // Two frames have run, so this is 2. The total must stay 2 after the stop, or reach 3 when
        // the object is destroyed.
        var before = ticks;

        switch (how)
        {
            case "stop the handle": routine.Stop(); break;
            case "stop it through its component": Runner.StopRoutine(routine); break;
            case "stop all of the component's": Runner.StopAllRoutines(); break;
            case "hide the object": _game.Find("Runner").SetActive(false); break;
            case "destroy the object": _game.Find("Runner").Destroy(); break;
        }
        _game.RunFrames(4);

        Assert.Equal(before + extraTicks, ticks);
        Assert.Equal(ScheduleState.Cancelled, routine.State);
        // The other routine lives on another object, so stopping or hiding must not reach beyond
        // the component concerned.
        Assert.Equal(ScheduleState.Pending, other.State);
    }

    [Fact]
    public void A_routine_started_on_a_hidden_object_does_not_run_and_says_why()
    {
        var ticks = 0;
        _game.Find("Runner").SetActive(false);

        var routine = Runner.StartRoutine(Ticking(() => ticks++));
        // Showing the object again must not revive the routine: it was cancelled at the start, not
        // put off.
        _game.Find("Runner").SetActive(true);
        _game.RunFrames(3);

        Assert.Equal((0, ScheduleState.Cancelled), (ticks, routine.State));
        Assert.Single(_game.LogLines.Lines, line => line.Contains("WARNING A routine of Probe on hidden 'Runner' was not started"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_routine_that_throws_is_reported_and_ended_while_the_game_goes_on(int framesBeforeThrowing)
    {
        var ticks = 0;
        var healthy = Runner.StartRoutine(Ticking(() => ticks++));

        // With 0 the iterator throws on its first step, inside StartRoutine, which must still
        // return a cancelled handle. With 2 it throws during the second frame.
        var broken = Runner.StartRoutine(Throwing(framesBeforeThrowing));
        _game.RunFrames(5);

        Assert.Equal(ScheduleState.Cancelled, broken.State);
        Assert.Equal(ScheduleState.Pending, healthy.State);
        // One tick for each of the five frames: the failure next to it costs the healthy routine
        // none.
        Assert.Equal(5, ticks);
        var (error, where) = Assert.Single(_errors);
        Assert.Equal("broken on purpose", error.Message);
        Assert.Equal("routine of Probe on 'Runner'", where);
        Assert.Single(_game.LogLines.Lines, line => line.Contains("broken on purpose"));
    }

    [Fact]
    public void The_test_harness_fails_the_frame_when_asked_to_throw_on_errors()
    {
        using var strict = Stage.Open(scene => scene.AddRoot("Runner").AddComponent<Probe>());
        // Waits one frame before throwing, so the error arises inside RunFrames and not already in
        // StartRoutine.
        strict.Find("Runner").GetComponent<Probe>()!.StartRoutine(Throwing(1));

        var failure = Assert.Throws<AggregateException>(() => strict.RunFrames(1));

        Assert.Equal("broken on purpose", Assert.Single(failure.InnerExceptions).Message);
    }

    /// <summary>
    /// Turns the text of a test case into the object to yield: "seconds 0.3" loses its prefix and
    /// is parsed as 0.3, with the invariant culture so that the machine's decimal sign does not
    /// matter.
    /// </summary>
    private static Wait? TimedWait(string wait) => wait == "null"
        ? null
        : Wait.Seconds(float.Parse(wait["seconds ".Length..], CultureInfo.InvariantCulture));

    /// <summary>
    /// Yields the given object once and then records the frame, so an empty list means that the
    /// wait has not ended.
    /// </summary>
    private IEnumerator WaitThen(object? wait, List<long> resumed)
    {
        yield return wait;
        resumed.Add(Frame);
    }

    private static IEnumerator Steps(List<string> steps)
    {
        steps.Add("first");
        yield return null;
        steps.Add("second");
    }

    private IEnumerator EndOfFrames(List<(long Frame, int Drawn)> seen)
    {
        for (var i = 0; i < 2; i++)
        {
            yield return Wait.EndOfFrame;
            seen.Add((Frame, _game.Graphics.RenderedFrames));
        }
    }

    /// <summary>
    /// Never ends by itself, so its state tells whether something else stopped it. The first tick
    /// comes one frame after the start because it waits before it ticks.
    /// </summary>
    private static IEnumerator Ticking(Action tick)
    {
        while (true)
        {
            yield return null;
            tick();
        }
    }

    /// <summary>
    /// The exception comes when the iterator is stepped, not when this method is called, so it
    /// reaches the code that runs the routine.
    /// </summary>
    private static IEnumerator Throwing(int framesFirst)
    {
        for (var i = 0; i < framesFirst; i++)
        {
            yield return null;
        }
        throw new InvalidOperationException("broken on purpose");
    }

    /// <summary>Something a routine can wait for, shut until <see cref="Open"/>.</summary>
    private sealed class Gate
    {
        private readonly TaskCompletionSource _task = new();
        private readonly ManualOperation _operation = new();
        /// <summary>
        /// Read by the until, while and routine gates; the task and operation gates have their own
        /// state.
        /// </summary>
        private bool _open;

        public Gate(string kind, Probe runner)
        {
            // A nested routine is handed over as a bare iterator, which the waiting routine steps
            // itself. The other routine is started here on the runner, and its handle is what gets
            // awaited.
            Awaited = kind switch
            {
                "until" => Wait.Until(() => _open),
                "while" => Wait.While(() => !_open),
                "task" or "failed task" => _task.Task,
                "operation" => _operation,
                "nested routine" => WaitForOpen(),
                "other routine" => runner.StartRoutine(WaitForOpen()),
                _ => throw new ArgumentException($"Unknown gate '{kind}'."),
            };
            // The last arm needs no check for unknown kinds, because the switch above has already
            // thrown for them.
            Open = kind switch
            {
                "task" => () => _task.SetResult(),
                "failed task" => () => _task.SetException(new InvalidOperationException("the work failed")),
                "operation" => () => _operation.IsDone = true,
                _ => () => _open = true,
            };
        }

        public object Awaited { get; }

        public Action Open { get; }

        private IEnumerator WaitForOpen()
        {
            // Looks at the flag once per frame, so it ends in the first frame after the gate was
            // opened.
            while (!_open)
            {
                yield return null;
            }
        }
    }

    /// <summary>
    /// Raises no event when IsDone is set, so whoever waits has to read the flag.
    /// </summary>
    private sealed class ManualOperation : IAsyncOperation
    {
        public bool IsDone { get; set; }
    }
}
