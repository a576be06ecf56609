/*
 * Checks the log from message to sinks: the text of a line, its behaviour under many threads and
 * what disposal does. Manual clocks fix the time, so whole lines can be compared exactly. A memory
 * sink shows what was handed out, and a file sink beside it shows whether a second sink got the
 * same lines in the same order. Disposing the log also closes its sinks, so the file is compared
 * after that.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Tests.Storage;
using Tovelune.Engine.Tests.Timing;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Tests.Diagnostics;

public sealed partial class LogTests
{
    // The clock runs in a zone an hour east of UTC in winter, so each line must show the clock's local time.
    [Theory]
    [InlineData("2026-12-23 09:53:13.123", LogLevel.Info, "Scene loaded", "2026-12-23 10:53:13.123 INFO Scene loaded")]
    [InlineData("2026-01-02 02:04:05.006", LogLevel.Warning, "Slow frame", "2026-01-02 03:04:05.006 WARNING Slow frame")]
    [InlineData("2026-07-01 22:30:00.000", LogLevel.Error, "Ошибка: 日本", "2026-07-02 00:30:00.000 ERROR Ошибка: 日本")]
    [InlineData("2026-12-23 09:53:13.999", LogLevel.Error, "first\nsecond\r\nthird", "2026-12-23 10:53:13.999 ERROR first\n    second\n    third")]
    [InlineData("2026-12-23 09:53:13.000", LogLevel.Info, "", "2026-12-23 10:53:13.000 INFO ")]
    public void A_line_is_local_time_level_and_message_in_the_invariant_culture(
        string utc, LogLevel level, string message, string expected)
    {
        // The text is read as UTC, whatever the zone of the machine. In winter 09:53 becomes
        // 10:53; in July the zone is two hours ahead, so 22:30 becomes 00:30 on the next day.
        var clock = new ManualClock(
            DateTime.ParseExact(utc, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal),
            ClockTestZones.CentralEurope);
        var sink = new MemoryLogSink();
        using var log = new Log(clock, sink);
        // The culture belongs to the thread, which may go on to run other tests, so it is put back
        // even when writing throws.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A culture with another calendar and its own digits and separators.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
            Action<string> write = level switch
            {
                LogLevel.Info => log.Info,
                LogLevel.Warning => log.Warning,
                _ => log.Error,
            };
            write(message);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // A message with line breaks remains a single entry: both "\n" and "\r\n" become "\n"
        // followed by four spaces.
        Assert.Equal([expected], sink.Lines);
    }

    [Fact]
    public void Lines_from_many_threads_are_neither_lost_nor_mixed_and_every_sink_sees_one_order()
    {
        const int Threads = 8;
        const int LinesPerThread = 500;
        using var folder = new TempFolder();
        var path = folder.File("game.log");
        var memory = new MemoryLogSink();
        var log = new Log(new ManualClock(new DateTime(2026, 12, 23, 10, 53, 13, DateTimeKind.Utc)), memory, new FileLogSink(path));
        // The barrier holds the writers until all eight have arrived, so that their writes really
        // overlap.
        using var start = new Barrier(Threads);

        var writers = Enumerable.Range(0, Threads).Select(thread => new Thread(() =>
        {
            start.SignalAndWait();
            for (var line = 0; line < LinesPerThread; line++)
            {
                log.Info($"thread {thread} line {line}");
            }
        })).ToList();
        writers.ForEach(writer => writer.Start());
        // All writers must finish before the log is disposed, because a disposed log drops
        // messages and lines would then be missing.
        writers.ForEach(writer => writer.Join());
        log.Dispose();

        var lines = memory.Lines;
        var parsed = lines.Select(line => WrittenLine().Match(line)).ToList();
        Assert.All(parsed, match => Assert.True(match.Success, $"Not a whole line: '{match.Value}'"));
        // Grouping keeps the order in which lines were logged, so each group must read 0 to 499
        // without sorting. That catches lost, repeated and reordered lines of a thread. The order
        // between threads is left open.
        var byThread = parsed.GroupBy(match => int.Parse(match.Groups["thread"].Value, CultureInfo.InvariantCulture));
        Assert.Equal(Enumerable.Range(0, Threads), byThread.Select(group => group.Key).Order());
        Assert.All(byThread, group => Assert.Equal(
            Enumerable.Range(0, LinesPerThread),
            group.Select(match => int.Parse(match.Groups["line"].Value, CultureInfo.InvariantCulture))));
        // Whatever order the threads ended up in, the file must show the same one as the memory
        // sink.
        Assert.Equal(lines, File.ReadAllLines(path));
    }

    [Fact]
    public void After_disposal_the_log_drops_messages_and_has_closed_its_file()
    {
        using var folder = new TempFolder();
        var path = folder.File("game.log");
        var memory = new MemoryLogSink();
        var log = new Log(new ManualClock(new DateTime(2026, 12, 23, 10, 53, 13, DateTimeKind.Utc)), memory, new FileLogSink(path));
        log.Info("before");

        log.Dispose();
        log.Info("after");

        Assert.True(memory.Contains("before"));
        Assert.False(memory.Contains("after"));
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // Opening the file for this process alone succeeds only once the sink has let go of it.
        }
        Assert.Equal(["2026-12-23 10:53:13.000 INFO before"], File.ReadAllLines(path));
    }

    /// <summary>
    /// Anchored at both ends, so a line with another one mixed into it does not match.
    /// </summary>
    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}\.\d{3} INFO thread (?<thread>\d+) line (?<line>\d+)$")]
    private static partial Regex WrittenLine();
}
