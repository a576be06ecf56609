using System.Collections.Concurrent;

namespace Tovelune.Engine.Timing;

/// <summary>
/// The main thread's synchronisation context: work posted from any thread runs on the main thread between frames,
/// in the order it was posted. Awaits on the main thread resume through it too.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly Action<Exception, string> _reportError;

    internal MainThreadContext(Action<Exception, string> reportError)
    {
        _reportError = reportError;
    }

    internal int MainThreadId { get; set; } = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public int PendingCount => _queue.Count;

    public override void Post(SendOrPostCallback callback, object? state) => _queue.Enqueue((callback, state));

    /// <summary>Runs at once on the main thread; from another thread, posts and blocks until the main thread ran it.</summary>
    public override void Send(SendOrPostCallback callback, object? state)
    {
        if (IsMainThread)
        {
            callback(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try
            {
                callback(state);
            }
            catch (Exception error)
            {
                failure = error;
            }
            finally
            {
                done.Set();
            }
        }, null);
        done.Wait();
        if (failure is not null)
        {
            throw new InvalidOperationException("Work sent to the main thread failed.", failure);
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the work posted before this call; work posted while it runs waits for the next frame.</summary>
    internal void RunPending()
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception error)
            {
                _reportError(error, "work posted to the main thread");
            }
        }
    }
}
