using Tovelune.Engine.Core;

namespace Tovelune.Engine.Timing;

/// <summary>The handle of a call made after a delay; see <see cref="Component.Invoke"/>.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component owner, Action action, double dueTime)
    {
        Owner = owner;
        Action = action;
        DueTime = dueTime;
    }

    internal Component Owner { get; }

    internal Action Action { get; }

    internal double DueTime { get; }

    public ScheduleState State { get; internal set; }

    /// <summary>Cancels the call if it has not been made; does nothing otherwise.</summary>
    public void Cancel()
    {
        if (State == ScheduleState.Pending)
        {
            State = ScheduleState.Cancelled;
        }
    }
}
