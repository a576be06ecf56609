namespace Tovelune.Engine.Timing;

/// <summary>
/// What a frame routine can yield. Besides these: <c>null</c> waits one frame; a <see cref="Task"/> or an
/// <see cref="IAsyncOperation"/> waits until it completes; an <see cref="System.Collections.IEnumerator"/> runs as a
/// nested routine; a <see cref="Routine"/> waits until that routine ends.
/// </summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    /// <summary>Resume after the frame has been drawn, before the next frame (captures read the drawn frame then).</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);
}

internal sealed class EndOfFrameWait : Wait
{
}

internal sealed class SecondsWait(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}

internal sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
{
    public bool IsSatisfied() => condition() == expected;
}

/// <summary>Work that completes later, such as a scene load.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}
