using System.Collections;
using Tovelune.Engine.Core;

namespace Tovelune.Engine.Timing;

/// <summary>The handle of a running frame routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IAsyncOperation
{
    private readonly Stack<IEnumerator> _frames = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _frames.Push(body);
    }

    internal Component Owner { get; }

    public ScheduleState State { get; private set; }

    public bool IsDone => State != ScheduleState.Pending;

    /// <summary>What the routine waits for now (null: the next frame).</summary>
    internal object? Waiting { get; private set; }

    internal double ResumeAt { get; private set; }

    /// <summary>The frame in which the routine last ran, so it runs at most once in an ordinary phase.</summary>
    internal long LastFrame { get; set; }

    /// <summary>Stops the routine where it waits; it never resumes.</summary>
    public void Stop()
    {
        if (State == ScheduleState.Pending)
        {
            State = ScheduleState.Cancelled;
            _frames.Clear();
        }
    }

    /// <summary>Runs the routine until its next wait or its end.</summary>
    internal void Advance(double now)
    {
        while (State == ScheduleState.Pending)
        {
            var frame = _frames.Peek();
            if (!frame.MoveNext())
            {
                _frames.Pop();
                if (_frames.Count == 0)
                {
                    State = ScheduleState.Completed;
                    Waiting = null;
                }
                continue;
            }
            var yielded = frame.Current;
            if (yielded is IEnumerator nested)
            {
                _frames.Push(nested);
                continue;
            }
            Waiting = yielded;
            if (yielded is SecondsWait seconds)
            {
                ResumeAt = now + seconds.Duration;
            }
            return;
        }
    }

    /// <summary>Whether the wait is over, in the ordinary (not end-of-frame) phase.</summary>
    internal bool IsReady(double now) => Waiting switch
    {
        null => true,
        SecondsWait => now >= ResumeAt,
        ConditionWait condition => condition.IsSatisfied(),
        Task task => task.IsCompleted,
        IAsyncOperation operation => operation.IsDone,
        EndOfFrameWait => false,
        _ => true,
    };

    internal bool WaitsForEndOfFrame => Waiting is EndOfFrameWait;
}
