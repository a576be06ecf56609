namespace Tovelune.Engine.Tests.Timing;

/// <summary>
/// Time zones built in code, so the clock tests depend on neither the machine's zone nor its time-zone database.
/// </summary>
internal static class ClockTestZones
{
    /// <summary>UTC+1, summer time UTC+2 from the last Sunday of March 02:00 to the last Sunday of October 03:00.</summary>
    public static readonly TimeZoneInfo CentralEurope = WithSummerTime(
        "Test Central Europe", TimeSpan.FromHours(1),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));

    /// <summary>UTC-5, summer time UTC-4 from the second Sunday of March 02:00 to the first Sunday of November 02:00.</summary>
    public static readonly TimeZoneInfo EasternUs = WithSummerTime(
        "Test Eastern US", TimeSpan.FromHours(-5),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 2, DayOfWeek.Sunday),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 1, DayOfWeek.Sunday));

    /// <summary>
    /// UTC+1 as its standard time and UTC+0 in winter, a summer time that runs backwards: the clocks go forward from
    /// 01:00 to 02:00 on the last Sunday of March, where that time ends.
    /// </summary>
    public static readonly TimeZoneInfo WinterTime = WithSummerTime(
        "Test Winter Time", TimeSpan.FromHours(1),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 10, 5, DayOfWeek.Sunday),
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 1, 0, 0), 3, 5, DayOfWeek.Sunday),
        TimeSpan.FromHours(-1));

    /// <summary>UTC+9 all year.</summary>
    public static readonly TimeZoneInfo Tokyo =
        TimeZoneInfo.CreateCustomTimeZone("Test Tokyo", TimeSpan.FromHours(9), "Test Tokyo", "Test Tokyo");

    public static TimeZoneInfo Named(string name) => name switch
    {
        "UTC" => TimeZoneInfo.Utc,
        "CentralEurope" => CentralEurope,
        "EasternUs" => EasternUs,
        "WinterTime" => WinterTime,
        "Tokyo" => Tokyo,
        _ => throw new ArgumentException($"No test zone is named '{name}'.", nameof(name)),
    };

    private static TimeZoneInfo WithSummerTime(
        string name,
        TimeSpan offset,
        TimeZoneInfo.TransitionTime start,
        TimeZoneInfo.TransitionTime end,
        TimeSpan? delta = null)
    {
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, delta ?? TimeSpan.FromHours(1), start, end);
        return TimeZoneInfo.CreateCustomTimeZone(name, offset, name, name, name + " Summer", [rule]);
    }
}
