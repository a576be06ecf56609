/*
 * Checks how work handed to the host's main-thread context is queued and run. The test thread
 * plays the main thread: it opens the game and steps it with RunFrames, and queued work runs
 * inside such a frame. Most tests queue work from other threads, assert that nothing has run yet,
 * then step frames and compare thread, order and frame number. Waits for another thread have a
 * ten-second limit, so a broken hand-over ends in a message instead of a hang.
 */
using System.Collections.Concurrent;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.Timing;

public sealed class MainThreadContextTests : IDisposable
{
    private readonly HeadlessGame _game = Stage.OpenCanvas(canvas =>
    {
        canvas.AddComponent<Probe>();
        Stage.At(Widgets.Button(canvas, "Fetch", "Fetch").GameObject, 100f, 100f, 300f, 120f);
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Work_posted_from_other_threads_runs_on_the_main_thread_at_the_next_frame_in_posting_order()
    {
        const int threads = 4;
        const int postsEach = 250;
        var mainThread = Environment.CurrentManagedThreadId;
        var ran = new ConcurrentQueue<(int Poster, int Sequence, int Thread, long Frame)>();
        var context = _game.Host.MainThread;
        // Holds the four posters until all of them have started, so their posts overlap and
        // compete for the queue.
        using var start = new Barrier(threads);
        var frameBefore = _game.Host.Time.FrameCount;

        var posters = Enumerable.Range(0, threads).Select(poster => new Thread(() =>
        {
            start.SignalAndWait();
            for (var sequence = 0; sequence < postsEach; sequence++)
            {
                // The for loop has a single sequence variable, and the posted work runs after the
                // loop is over. Without the copy, items would record 250, the value the loop ends
                // at.
                var (p, s) = (poster, sequence);
                context.Post(_ => ran.Enqueue((p, s, Environment.CurrentManagedThreadId, _game.Host.Time.FrameCount)), null);
            }
        })).ToArray();
        foreach (var thread in posters)
        {
            thread.Start();
        }
        foreach (var thread in posters)
        {
            thread.Join();
        }

        // All posters have been joined, so 1000 posts are made by now; an empty queue shows that
        // posting alone runs nothing.
        Assert.Empty(ran);
        _game.RunFrames(1);

        Assert.All(ran, item => Assert.Equal((mainThread, frameBefore + 1), (item.Thread, item.Frame)));
        // Order is checked within one poster only, since the scheduler decides how the posters
        // interleave. Comparing with 0 to 249 also catches lost or repeated items, which the
        // Assert.All above would let through.
        foreach (var poster in Enumerable.Range(0, threads))
        {
            Assert.Equal(Enumerable.Range(0, postsEach), ran.Where(item => item.Poster == poster).Select(item => item.Sequence));
        }
    }

    [Fact]
    public void Work_runs_before_the_frames_updates_and_work_it_posts_waits_for_the_frame_after()
    {
        var journal = Journal.Of(_game.Host);
        var context = _game.Host.MainThread;
        var mark = journal.Mark;

        var poster = new Thread(() => context.Post(_ =>
        {
            journal.Add(_game.Host.Time.FrameCount, "Posted", "first");
            // Posted while the queue is being worked off. If it ran in the same frame, the journal
            // would read "Posted first", "Posted second", "Canvas Update" instead of having an
            // update between the two.
            context.Post(_ => journal.Add(_game.Host.Time.FrameCount, "Posted", "second"), null);
        }, null));
        poster.Start();
        poster.Join();
        _game.RunFrames(2);

        Assert.Equal(["Posted first", "Canvas Update", "Posted second", "Canvas Update"], journal.Since(mark));
    }

    /// <remarks>
    /// Whether the await posts its continuation depends on whether the work is still running when the await checks
    /// it; a gate makes each case certain instead of leaving it to the thread pool.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_await_in_a_click_handler_resumes_on_the_main_thread_within_a_frame(bool workDoneBeforeTheAwait)
    {
        var mainThread = Environment.CurrentManagedThreadId;
        using var release = new ManualResetEventSlim();
        int? workerThread = null;
        (int Thread, bool OnMainThread, long Frame)? resumed = null;
        var clickedFrame = 0L;
        _game.Find("Fetch").GetComponent<Button>()!.OnClick.AddListener(async () =>
        {
            clickedFrame = _game.Host.Time.FrameCount;
            var work = Task.Run(() =>
            {
                release.Wait();
                return Environment.CurrentManagedThreadId;
            });
            if (workDoneBeforeTheAwait)
            {
                release.Set();
                // Blocks the main thread until the task is complete, so the await below finds it
                // finished and goes straight on without posting anything.
                Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, TimeSpan.FromSeconds(10)), "the work never finished");
            }
            workerThread = await work;
            resumed = (Environment.CurrentManagedThreadId, _game.Host.MainThread.IsMainThread, _game.Host.Time.FrameCount);
        });

        _game.Click("Fetch");
        if (!workDoneBeforeTheAwait)
        {
            // The gate is still shut, so the handler is suspended at its await and Click has
            // returned without it.
            Assert.Null(resumed);
            release.Set();
            // The continuation is posted from a pool thread some time after the gate opens.
            // Running the frame before it is queued would make the result depend on luck.
            Assert.True(SpinWait.SpinUntil(() => _game.Host.MainThread.PendingCount > 0, TimeSpan.FromSeconds(10)), "the await never came back");
            Assert.Null(resumed);
            _game.RunFrames(1);
        }

        Assert.NotEqual(mainThread, workerThread);
        // A finished task lets the handler go on in the frame of the click. Otherwise the
        // continuation runs in the one frame stepped above, which relies on Click ending with the
        // frame that raised the click.
        var expectedFrame = workDoneBeforeTheAwait ? clickedFrame : clickedFrame + 1;
        Assert.Equal((mainThread, true, expectedFrame), resumed);
    }

    [Fact]
    public void Work_that_fails_is_reported_and_the_work_after_it_still_runs()
    {
        // Needs a game of its own: with ThrowOnErrors off, RunFrames returns after the failure,
        // and the error can be read from UnhandledError.
        using var game = Stage.OpenCanvas(_ => { }, new HeadlessOptions { ThrowOnErrors = false });
        var errors = new List<string>();
        game.Host.UnhandledError += (error, where) => errors.Add($"{where}: {error.Message}");
        var ran = new List<string>();
        var context = game.Host.MainThread;

        context.Post(_ => ran.Add("before"), null);
        context.Post(_ => throw new InvalidOperationException("broken on purpose"), null);
        context.Post(_ => ran.Add("after"), null);
        game.RunFrames(1);

        Assert.Equal(["before", "after"], ran);
        Assert.Equal(["work posted to the main thread: broken on purpose"], errors);
    }

    [Fact]
    public void Send_from_another_thread_waits_until_the_main_thread_ran_the_work()
    {
        var context = _game.Host.MainThread;
        int? ranOn = null;
        // Send blocks its caller until the work has run, so it gets its own thread while the test
        // thread stays free to step the frame.
        var sender = new Thread(() => context.Send(_ => ranOn = Environment.CurrentManagedThreadId, null));

        sender.Start();
        Assert.True(SpinWait.SpinUntil(() => context.PendingCount > 0, TimeSpan.FromSeconds(10)), "the work was never sent");
        Assert.Null(ranOn);
        _game.RunFrames(1);

        Assert.True(sender.Join(TimeSpan.FromSeconds(10)), "the sender still waits after the frame ran its work");
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }
}
