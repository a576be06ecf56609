/*
 * Checks how clocks turn local time into UTC file times and back, with zones built in code so that
 * results do not depend on the machine. The theories give times as text, which At and AtUtc parse
 * into values that differ only in their kind; the clock reads the kind to decide whether the zone
 * applies. ManualClock carries nearly all the cases, including skipped and repeated hours and the
 * limits of the range. SystemClock is only compared with the framework's own conversion.
 */
using System.Globalization;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Tests.Timing;

public sealed class ClockTests
{
    /// <summary>
    /// Leaves the kind unspecified, which the clock takes as local time in its zone.
    /// </summary>
    private static DateTime At(string time) =>
        DateTime.ParseExact(time, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None);

    /// <summary>
    /// Keeps the digits and marks them as UTC without converting, so 10:53 stays 10:53.
    /// </summary>
    private static DateTime AtUtc(string time) => DateTime.SpecifyKind(At(time), DateTimeKind.Utc);

    // A local time that a change to summer time skips takes the offset in force before it (02:30 is the instant the
    // clocks showed 03:30); one repeated by the change back is its first occurrence.
    [Theory]
    [InlineData("UTC", "2026-12-23 10:53", "2026-12-23 10:53", "2026-12-23 10:53")]
    [InlineData("CentralEurope", "2026-01-15 12:00", "2026-01-15 11:00", "2026-01-15 12:00")]
    [InlineData("CentralEurope", "2026-07-01 12:00", "2026-07-01 10:00", "2026-07-01 12:00")]
    [InlineData("CentralEurope", "2026-03-29 01:59", "2026-03-29 00:59", "2026-03-29 01:59")]
    [InlineData("CentralEurope", "2026-03-29 02:30", "2026-03-29 01:30", "2026-03-29 03:30")]
    [InlineData("CentralEurope", "2026-03-29 03:00", "2026-03-29 01:00", "2026-03-29 03:00")]
    [InlineData("CentralEurope", "2026-10-25 02:30", "2026-10-25 00:30", "2026-10-25 02:30")]
    [InlineData("CentralEurope", "2026-10-25 03:00", "2026-10-25 02:00", "2026-10-25 03:00")]
    [InlineData("EasternUs", "2026-03-08 02:30", "2026-03-08 07:30", "2026-03-08 03:30")]
    [InlineData("EasternUs", "2026-11-01 01:30", "2026-11-01 05:30", "2026-11-01 01:30")]
    [InlineData("WinterTime", "2026-01-15 12:00", "2026-01-15 12:00", "2026-01-15 12:00")]
    [InlineData("WinterTime", "2026-03-29 01:30", "2026-03-29 01:30", "2026-03-29 02:30")]
    [InlineData("WinterTime", "2026-10-25 01:30", "2026-10-25 00:30", "2026-10-25 01:30")]
    [InlineData("Tokyo", "2026-01-01 00:00", "2025-12-31 15:00", "2026-01-01 00:00")]
    [InlineData("Tokyo", "1601-01-01 09:00", "1601-01-01 00:00", "1601-01-01 09:00")]
    [InlineData("CentralEurope", "9999-12-31 23:59", "9999-12-31 22:59", "9999-12-31 23:59")]
    public void Local_times_convert_to_file_times_and_back(string zone, string local, string utc, string readBack)
    {
        var clock = new ManualClock(AtUtc("2026-01-01 00:00"), ClockTestZones.Named(zone));
        var expected = AtUtc(utc).ToFileTimeUtc();

        // In WinterTime the spring change skips 01:30. The offset before it is zero, giving 01:30
        // UTC, and the offset after it is one hour, so it reads back as 02:30. In CentralEurope
        // the autumn 02:30 occurs twice; the first has offset two, giving 00:30 UTC.
        var fileTime = clock.ToFileTime(At(local));

        Assert.Equal(expected, fileTime);
        // The same instant given as UTC must produce the same file time, with no zone offset
        // applied.
        Assert.Equal(expected, clock.ToFileTime(AtUtc(utc)));
        Assert.Equal(At(readBack), clock.FromFileTime(fileTime));
    }

    /// <summary>
    /// Advance moves the instant, not the local reading. In the October row, 02:30 is set as its
    /// first occurrence, 00:30 UTC; sixty minutes later it is 01:30 UTC with the offset down to one
    /// hour, so the clock shows 02:30 again. The last row steps back a day with negative minutes.
    /// </summary>
    [Theory]
    [InlineData("CentralEurope", "2026-03-29 01:30", 60, "2026-03-29 01:30", "2026-03-29 03:30")]
    [InlineData("CentralEurope", "2026-03-29 02:30", 0, "2026-03-29 01:30", "2026-03-29 03:30")]
    [InlineData("CentralEurope", "2026-10-25 02:30", 60, "2026-10-25 01:30", "2026-10-25 02:30")]
    [InlineData("EasternUs", "2026-12-31 23:30", 45, "2027-01-01 05:15", "2027-01-01 00:15")]
    [InlineData("UTC", "2026-12-23 10:53", -1440, "2026-12-22 10:53", "2026-12-22 10:53")]
    public void A_manual_clock_in_a_zone_shows_local_time_across_summer_time_changes(
        string zone, string setLocal, int advanceMinutes, string utcNow, string now)
    {
        var clock = new ManualClock(AtUtc("2020-01-01 00:00"), ClockTestZones.Named(zone));

        clock.SetLocal(At(setLocal));
        clock.Advance(TimeSpan.FromMinutes(advanceMinutes));

        Assert.Equal(AtUtc(utcNow), clock.UtcNow);
        // Checked separately because DateTime equality compares ticks and ignores the kind.
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Equal(At(now), DateTime.SpecifyKind(clock.Now, DateTimeKind.Unspecified));
    }

    [Fact]
    public void A_manual_clock_refuses_a_time_of_the_other_kind()
    {
        var clock = new ManualClock(AtUtc("2026-12-23 10:53"), ClockTestZones.Tokyo);

        Assert.Throws<ArgumentException>(() => new ManualClock(DateTime.SpecifyKind(At("2026-12-23 10:53"), DateTimeKind.Local)));
        Assert.Throws<ArgumentException>(() => clock.SetUtc(DateTime.SpecifyKind(At("2026-12-23 10:53"), DateTimeKind.Local)));
        Assert.Throws<ArgumentException>(() => clock.SetLocal(AtUtc("2026-12-23 10:53")));
        // The start of 10:53 UTC plus nine hours. Had the refused SetLocal taken effect, the clock
        // would show 10:53.
        Assert.Equal(At("2026-12-23 19:53"), clock.Now);
    }

    /// <summary>
    /// Convert returns object so that one table can hold conversions giving a number and
    /// conversions giving a DateTime.
    /// </summary>
    public sealed record Conversion(string Name, Func<IClock, object> Convert, string Argument)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The rows assume a zone nine hours ahead of UTC. There 08:59 on the first day of 1601 is
    /// 23:59 UTC the day before, one minute below file time zero, and DateTime.MinValue less nine
    /// hours falls off the calendar altogether.
    /// </summary>
    public static TheoryData<Conversion> OutOfRange => new()
    {
        new("a UTC time before 1601", clock => clock.ToFileTime(AtUtc("1600-12-31 23:59")), "time"),
        new("a local time that is before 1601 in UTC", clock => clock.ToFileTime(At("1601-01-01 08:59")), "time"),
        new("the first day of the calendar east of UTC", clock => clock.ToFileTime(DateTime.MinValue), "time"),
        new("a negative file time", clock => clock.FromFileTime(-1), "fileTime"),
        new("a file time after the year 9999", clock => clock.FromFileTime(long.MaxValue), "fileTime"),
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void Times_outside_the_file_time_range_are_refused_naming_the_argument(Conversion conversion)
    {
        var clock = new ManualClock(AtUtc("2026-01-01 00:00"), ClockTestZones.Tokyo);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => conversion.Convert(clock));

        // The name must be that of the clock's own parameter, so a caller learns which argument
        // was wrong.
        Assert.Equal(conversion.Argument, error.ParamName);
    }

    /// <summary>
    /// Expected values come from the machine's own zone, whatever it is. Mid-January and mid-July
    /// are used because skipped or repeated hours may be resolved differently by the framework and
    /// the clock.
    /// </summary>
    [Theory]
    [InlineData("2026-01-15 12:00")]
    [InlineData("2026-07-15 12:00")]
    public void The_system_clock_agrees_with_the_machine_away_from_summer_time_changes(string local)
    {
        var clock = new SystemClock();
        var machineLocal = DateTime.SpecifyKind(At(local), DateTimeKind.Local);

        var fileTime = clock.ToFileTime(machineLocal);

        Assert.Equal(machineLocal.ToFileTime(), fileTime);
        Assert.Equal(machineLocal, clock.FromFileTime(fileTime));
        Assert.Equal(DateTimeKind.Local, clock.FromFileTime(fileTime).Kind);
    }
}
