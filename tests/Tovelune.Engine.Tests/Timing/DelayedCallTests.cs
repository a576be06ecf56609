/*
 * Runs a headless game frame by frame and checks when calls delayed through a component are made,
 * in what order, and how they are cancelled. Time moves only through RunFrames, a quarter of a
 * second a frame, so delays translate into exact frame counts. Each test asks for calls on the
 * Caller object, runs frames, then looks at what the callbacks recorded and at the state of the
 * returned handle.
 */
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Tests.Timing;

public sealed class DelayedCallTests : IDisposable
{
    /// <summary>
    /// 0.25 has an exact binary form, so adding up frames brings no rounding error that could shift
    /// a call by a frame.
    /// </summary>
    private readonly HeadlessGame _game = Stage.Open(
        scene => scene.AddRoot("Caller").AddComponent<Probe>(), new HeadlessOptions { FrameSeconds = 0.25f });

    public void Dispose() => _game.Dispose();

    private Probe Caller => _game.Find("Caller").GetComponent<Probe>()!;

    private long Frame => _game.Host.Time.FrameCount;

    /// <summary>
    /// The delay is rounded up to whole frames, and at least one: 0.3 is not reached after 0.25 but
    /// is after 0.5, so two frames. A zero delay waits for the next frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.3f, 2)]
    [InlineData(1f, 4)]
    public void A_delayed_call_is_made_once_on_the_first_frame_its_time_has_come(float seconds, int frames)
    {
        var calls = new List<long>();
        var asked = Frame;

        var call = Caller.Invoke(() => calls.Add(Frame), seconds);
        Assert.True(Caller.IsInvoking());
        // Stops one frame short of the due one. For a single frame this runs none, which shows
        // that Invoke does not make the call on the spot.
        _game.RunFrames(frames - 1);
        Assert.Empty(calls);
        // Runs past the due frame as well, so a call made twice would appear in the list.
        _game.RunFrames(4);

        Assert.Equal([asked + frames], calls);
        Assert.Equal(ScheduleState.Completed, call.State);
        Assert.False(Caller.IsInvoking());
    }

    [Fact]
    public void Calls_due_on_one_frame_are_made_in_the_order_they_were_asked_for()
    {
        var calls = new List<string>();

        // Asked for first but due a frame later, so the due time must rank before the order of
        // asking, which only settles ties.
        Caller.Invoke(() => calls.Add("later"), 0.5f);
        Caller.Invoke(() => calls.Add("first"), 0.25f);
        Caller.Invoke(() => calls.Add("second"), 0.25f);
        _game.RunFrames(2);

        Assert.Equal(["first", "second", "later"], calls);
    }

    [Theory]
    [InlineData("cancel one", new[] { "kept" })]
    [InlineData("cancel all", new string[0])]
    [InlineData("destroy the object", new string[0])]
    public void Cancelled_calls_and_the_calls_of_a_destroyed_component_are_never_made(string how, string[] made)
    {
        var calls = new List<string>();
        // Held in a local because the property looks the object up by name again, and one case
        // destroys that object before the last assertion.
        var caller = Caller;
        var cancelled = caller.Invoke(() => calls.Add("cancelled"), 0.5f);
        var kept = caller.Invoke(() => calls.Add("kept"), 0.5f);

        switch (how)
        {
            case "cancel one": cancelled.Cancel(); break;
            case "cancel all": caller.CancelInvoke(); break;
            case "destroy the object": caller.GameObject.Destroy(); break;
        }
        // Six frames are 1.5 seconds, well past the half second both calls were due at.
        _game.RunFrames(6);

        Assert.Equal(made, calls);
        Assert.Equal(ScheduleState.Cancelled, cancelled.State);
        Assert.Equal(made.Length == 0 ? ScheduleState.Cancelled : ScheduleState.Completed, kept.State);
        Assert.False(caller.IsInvoking());
    }

    [Fact]
    public void Cancelling_a_call_already_made_changes_nothing()
    {
        var calls = 0;
        var call = Caller.Invoke(() => calls++, 0f);
        _game.RunFrames(1);

        // The state must stay Completed; a late Cancel may not rewrite it to Cancelled.
        call.Cancel();
        _game.RunFrames(1);

        Assert.Equal(ScheduleState.Completed, call.State);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void IsInvoking_stays_true_while_any_call_is_pending()
    {
        var early = Caller.Invoke(() => { }, 0.25f);
        Caller.Invoke(() => { }, 1f);

        _game.RunFrames(1);

        Assert.Equal(ScheduleState.Completed, early.State);
        Assert.True(Caller.IsInvoking());
        // Together with the frame already run this makes four, the full second of the longer call.
        _game.RunFrames(3);
        Assert.False(Caller.IsInvoking());
    }
}
