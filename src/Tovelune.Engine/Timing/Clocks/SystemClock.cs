namespace Tovelune.Engine.Timing;

/// <summary>The machine's clock and time zone.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;

    public long ToFileTime(DateTime time) => ZoneTime.ToFileTime(time, TimeZoneInfo.Local);

    /// <summary>The machine's local time, of kind Local.</summary>
    public DateTime FromFileTime(long fileTime) => ZoneTime.FromFileTime(fileTime, TimeZoneInfo.Local);
}
