namespace Tovelune.Engine.Timing;

/// <summary>
/// The one source of wall-clock time for the engine and the game, so tests can set it. File times are 100-ns ticks
/// since 1601-01-01 UTC, the form saved data keeps times in.
/// </summary>
public interface IClock
{
    /// <summary>The local time in the clock's time zone.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }

    /// <summary>
    /// A UTC time converts as it is; a local or unspecified one is read as local time in the clock's zone. A local time
    /// that a daylight-saving change skips or repeats takes the offset in force before the change: a skipped 02:30 is
    /// the instant the clocks showed 03:30, a repeated 02:30 is its first occurrence.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The time is before 1601-01-01 UTC.</exception>
    long ToFileTime(DateTime time);

    /// <summary>The local time in the clock's zone of a file time.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The file time is negative or beyond the year 9999.</exception>
    DateTime FromFileTime(long fileTime);
}
