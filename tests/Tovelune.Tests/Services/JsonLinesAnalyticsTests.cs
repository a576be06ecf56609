/*
 * Checks the analytics file: the exact form of its lines, its size limit with one older file
 * beside it, and its silence when writing fails. Each test logs through a writer in a temporary
 * folder and looks at the disk straight away, so an event has to be written and the file readable
 * once LogEvent returns. Time comes from a ManualClock moved by hand, which allows timestamps to
 * be compared as exact text.
 */
using System.Text.Json;
using Tovelune.Engine.Timing;
using Tovelune.Platform.Analytics;

namespace Tovelune.Tests.Services;

public sealed class JsonLinesAnalyticsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tovelune-analytics-").FullName;
    private readonly ManualClock _clock = new(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string FilePath => Path.Combine(_folder, JsonLinesAnalytics.FileName);

    [Fact]
    public void Each_event_is_one_line_of_JSON_with_its_time_name_and_text_parameter()
    {
        var analytics = new JsonLinesAnalytics(FilePath, _clock);

        analytics.LogEvent(analytics.EventLevelStart, "tvl_level_start", "0");
        _clock.Advance(TimeSpan.FromSeconds(1.5));
        analytics.LogEvent("Fail_x2_Gift_Received");
        analytics.LogEvent("CAS_Reward_Error", "cas_error", "line\nbreak \"quoted\" Ярина");

        var lines = File.ReadAllLines(FilePath);
        // A fraction appears only when there is one: 09:00:00 plus 1.5 s is written 09:00:01.5Z.
        // An event without a parameter has no "parameters" property at all.
        Assert.Equal(
            [
                """{"time":"2026-06-01T09:00:00Z","event":"level_start","parameters":{"tvl_level_start":"0"}}""",
                """{"time":"2026-06-01T09:00:01.5Z","event":"Fail_x2_Gift_Received"}""",
            ],
            lines[..2]);
        // Parsed instead of compared as text, because JSON allows several spellings of the same
        // character. It also needs the line break in the value to be escaped, or this line would
        // hold half an object.
        using var last = JsonDocument.Parse(lines[2]);
        Assert.Equal("line\nbreak \"quoted\" Ярина", last.RootElement.GetProperty("parameters").GetProperty("cas_error").GetString());
    }

    [Fact]
    public void The_file_stays_within_its_bound_and_keeps_one_older_file()
    {
        var analytics = new JsonLinesAnalytics(FilePath, _clock) { MaxBytes = 1000 };

        // Each line takes about 100 bytes, so 100 events come to roughly ten times MaxBytes and
        // the file has to roll over repeatedly.
        for (var i = 0; i < 100; i++)
        {
            analytics.LogEvent("reward_start_event", "tvl_ads_start_src", "main" + i);
        }

        Assert.InRange(new FileInfo(FilePath).Length, 1, 1000);
        Assert.InRange(new FileInfo(FilePath + ".1").Length, 1, 1000);
        Assert.EndsWith("\"main99\"}}", File.ReadAllLines(FilePath)[^1]);
        // Exactly two files: an older one is replaced at the next rollover, not added to a growing
        // set.
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void A_file_that_cannot_be_written_drops_the_event_without_an_error()
    {
        // A folder with the file's own name makes opening it for writing fail, without any need to
        // change permissions.
        Directory.CreateDirectory(FilePath);
        var analytics = new JsonLinesAnalytics(FilePath, _clock);
        var nowhere = new JsonLinesAnalytics(Path.Combine(_folder, "missing", "deeper", JsonLinesAnalytics.FileName), _clock);

        var error = Record.Exception(() =>
        {
            analytics.LogEvent("level_start", "tvl_level_start", "1");
            nowhere.LogEvent("level_end");
        });

        Assert.Null(error);
        // The writer must not create missing folders on its own.
        Assert.False(Directory.Exists(Path.Combine(_folder, "missing")));
    }
}
