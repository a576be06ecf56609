using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Tovelune.Platform.Ads;

/// <summary>
/// The simulated ad service's own thread: it runs timed work in order and exits while there is none, so an idle
/// service holds no thread. A handler that throws is handed to the main thread, where the host reports it.
/// </summary>
internal sealed class AdSimulationThread(SynchronizationContext mainThread)
{
    private readonly object _gate = new();
    private readonly PriorityQueue<Action, (long Due, long Order)> _work = new();
    private long _order;
    private bool _running;

    public void After(double seconds, Action work)
    {
        var due = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        lock (_gate)
        {
            _work.Enqueue(work, (due, _order++));
            if (_running)
            {
                Monitor.PulseAll(_gate);
                return;
            }
            _running = true;
        }
        new Thread(Run) { IsBackground = true, Name = "Simulated ad service" }.Start();
    }

    private void Run()
    {
        while (Next() is { } work)
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                var captured = ExceptionDispatchInfo.Capture(error);
                mainThread.Post(_ => captured.Throw(), null);
            }
        }
    }

    private Action? Next()
    {
        lock (_gate)
        {
            while (true)
            {
                if (!_work.TryPeek(out var work, out var when))
                {
                    _running = false;
                    return null;
                }
                var wait = when.Due - Stopwatch.GetTimestamp();
                if (wait <= 0)
                {
                    _work.Dequeue();
                    return work;
                }
                Monitor.Wait(_gate, TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency));
            }
        }
    }
}
