namespace Tovelune.Engine.Timing;

/// <summary>
/// A clock tests set by hand, in a time zone of their choice (UTC by default, so tests do not depend on the machine).
/// Its local times are of kind Unspecified unless the zone is the machine's own: they belong to the clock's zone, and
/// are read back as such by <see cref="ToFileTime"/>. Safe to read from any thread while a test sets it.
/// </summary>
public sealed class ManualClock : IClock
{
    private readonly TimeZoneInfo _zone;
    private long _utcTicks;

    /// <param name="utcNow">The starting time; an unspecified kind is taken as UTC.</param>
    /// <param name="zone">The zone of <see cref="Now"/>; UTC when null.</param>
    /// <exception cref="ArgumentException"><paramref name="utcNow"/> is a local time.</exception>
    public ManualClock(DateTime utcNow, TimeZoneInfo? zone = null)
    {
        _zone = zone ?? TimeZoneInfo.Utc;
        SetUtc(utcNow);
    }

    public DateTime UtcNow => new(Interlocked.Read(ref _utcTicks), DateTimeKind.Utc);

    public DateTime Now => ZoneTime.FromUtc(UtcNow, _zone);

    /// <exception cref="ArgumentException"><paramref name="utc"/> is a local time.</exception>
    public void SetUtc(DateTime utc)
    {
        if (utc.Kind == DateTimeKind.Local)
        {
            throw new ArgumentException("Pass a UTC time, or use SetLocal for a local one.", nameof(utc));
        }
        Interlocked.Exchange(ref _utcTicks, utc.Ticks);
    }

    /// <summary>Sets the clock to a local time of its zone, read the same way as by <see cref="ToFileTime"/>.</summary>
    /// <exception cref="ArgumentException"><paramref name="local"/> is a UTC time.</exception>
    public void SetLocal(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc)
        {
            throw new ArgumentException("Pass a local time, or use SetUtc for a UTC one.", nameof(local));
        }
        Interlocked.Exchange(ref _utcTicks, ZoneTime.ToUtc(local, _zone).Ticks);
    }

    public void Advance(TimeSpan by) => Interlocked.Add(ref _utcTicks, by.Ticks);

    public long ToFileTime(DateTime time) => ZoneTime.ToFileTime(time, _zone);

    public DateTime FromFileTime(long fileTime) => ZoneTime.FromFileTime(fileTime, _zone);
}
