namespace Tovelune.Engine.Timing;

/// <summary>Conversions between a time zone's local times and UTC, the same for every clock.</summary>
internal static class ZoneTime
{
    private static readonly DateTime FileTimeEpoch = DateTime.FromFileTimeUtc(0);

    /// <exception cref="ArgumentOutOfRangeException">The time, moved to UTC, falls outside the calendar.</exception>
    public static DateTime ToUtc(DateTime time, TimeZoneInfo zone)
    {
        var ticks = time.Kind == DateTimeKind.Utc
            ? time.Ticks
            : time.Ticks - OffsetBeforeAnyChange(DateTime.SpecifyKind(time, DateTimeKind.Unspecified), zone).Ticks;
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "The time, moved to UTC, falls outside the calendar.");
        }
        return new DateTime(ticks, DateTimeKind.Utc);
    }

    /// <summary>The zone's local time, of kind Local only when the zone is the machine's own.</summary>
    public static DateTime FromUtc(DateTime utc, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), zone);

    public static long ToFileTime(DateTime time, TimeZoneInfo zone)
    {
        var utc = ToUtc(time, zone);
        if (utc < FileTimeEpoch)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "A file time cannot be before 1601-01-01 UTC.");
        }
        return utc.ToFileTimeUtc();
    }

    public static DateTime FromFileTime(long fileTime, TimeZoneInfo zone)
    {
        if (fileTime < 0 || fileTime > DateTime.MaxValue.ToFileTimeUtc())
        {
            throw new ArgumentOutOfRangeException(nameof(fileTime), fileTime, "Not a file time between the years 1601 and 9999.");
        }
        return FromUtc(DateTime.FromFileTimeUtc(fileTime), zone);
    }

    private static TimeSpan OffsetBeforeAnyChange(DateTime local, TimeZoneInfo zone)
    {
        if (zone.IsAmbiguousTime(local))
        {
            // The clocks went back: the larger offset was in force first.
            return zone.GetAmbiguousTimeOffsets(local).Max();
        }
        if (zone.IsInvalidTime(local))
        {
            // The clocks went forward over this time. The offsets found on either side of the change alternate when
            // looked up from each other; the smaller one was in force before it.
            var first = zone.GetUtcOffset(DateTime.SpecifyKind(local - zone.BaseUtcOffset, DateTimeKind.Utc));
            var second = zone.GetUtcOffset(DateTime.SpecifyKind(local - first, DateTimeKind.Utc));
            return first < second ? first : second;
        }
        return zone.GetUtcOffset(local);
    }
}
