namespace Tovelune.Engine.Timing;

public enum ScheduleState
{
    /// <summary>Not finished yet: a routine still running, a delayed call not yet made.</summary>
    Pending,

    /// <summary>Ran to its end.</summary>
    Completed,

    /// <summary>Stopped or cancelled before its end, or ended with its component.</summary>
    Cancelled,
}
