namespace Tovelune.Engine.Timing;

/// <summary>The host's frame clock: game time advances only by the frames' seconds.</summary>
public sealed class FrameTime
{
    /// <summary>Seconds of the current frame.</summary>
    public float DeltaSeconds { get; private set; }

    /// <summary>Seconds since the host started, summed frame by frame.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Number of the current frame; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float deltaSeconds)
    {
        DeltaSeconds = deltaSeconds;
        Elapsed += deltaSeconds;
        FrameCount++;
    }
}
