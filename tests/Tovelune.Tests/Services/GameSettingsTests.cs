/*
 * Checks how GameSettings.Load combines a JSON file, environment variables and built-in values.
 * Tests go through the private Load helper, which passes the environment as a lookup function and
 * collects the log in _logLines, so the variables of the machine play no part. A value that is
 * refused has to show twice: the built-in one in the result, and a log line that names the cause.
 * new GameSettings() supplies the expected built-in values.
 */
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;
using Tovelune.Platform;
using Tovelune.Platform.Settings;

namespace Tovelune.Tests.Services;

public sealed class GameSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tovelune-settings-").FullName;
    private readonly MemoryLogSink _logLines = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_settings_file_of_the_game_is_read_whole_and_fit()
    {
        var settings = Load(LocalizationTests.AssetsFolder());

        Assert.Empty(_logLines.Lines);
        Assert.StartsWith("market://", settings.AndroidStoreUrl);
        // Skip(1) depends on the order of Addresses: a new entry at the front would take over the
        // exemption from the https rule.
        Assert.All(settings.Addresses.Skip(1).Append(settings.FeedbackUrl), address => Assert.StartsWith("https://", address));
    }

    [Fact]
    public void An_environment_variable_overrides_the_file()
    {
        // Four cases in one load: FeedbackUrl is in both sources, AdFillRate only in the file,
        // AdShowFailureRate only in the environment (the text "1" becoming 1.0), and SupportUrl in
        // neither.
        File.WriteAllText(Path.Combine(_folder, GameSettings.FileName), """{"FeedbackUrl":"https://file.example/feedback","AdFillRate":0.5}""");
        var environment = new Dictionary<string, string>
        {
            ["TOVELUNE_FEEDBACK_URL"] = "https://env.example/feedback",
            ["TOVELUNE_AD_SHOW_FAILURE_RATE"] = "1",
        };

        var settings = Load(_folder, environment);

        Assert.Equal("https://env.example/feedback", settings.FeedbackUrl);
        Assert.Equal((0.5, 1.0), (settings.AdFillRate, settings.AdShowFailureRate));
        Assert.Equal(new GameSettings().SupportUrl, settings.SupportUrl);
    }

    [Fact]
    public void The_file_follows_the_rules_of_every_json_object_of_strings_comments_and_trailing_commas_included()
    {
        File.WriteAllText(Path.Combine(_folder, GameSettings.FileName), "{\n  // the test shop\n  \"SupportUrl\": \"https://test.example/help\",\n  \"AdFillRate\": 0.25, /* rare */\n  \"AdDelaySeconds\": [1],\n}\n");

        var settings = Load(_folder);

        Assert.Equal(("https://test.example/help", 0.25, new GameSettings().AdDelaySeconds), (settings.SupportUrl, settings.AdFillRate, settings.AdDelaySeconds));
        // 5:3 is line and column: the property stands on the fifth line of the text, after two
        // spaces. The array is refused for this one setting, and the two values before it still
        // count.
        Assert.Contains(_logLines.Lines, line => line.Contains($"{GameSettings.FileName}:5:3: \"AdDelaySeconds\" is not a text, a number or true/false"));
    }

    /// <summary>
    /// The second item is raw JSON, so texts bring their own quotes. The rates lie just outside 0
    /// to 1, and "NaN" is a case of its own because double.Parse accepts it, so a check that merely
    /// parses would let it through.
    /// </summary>
    [Theory]
    [InlineData("FeedbackUrl", "\"http://tovelune.example/feedback\"")]
    [InlineData("FeedbackUrl", "\"/feedback\"")]
    [InlineData("SupportUrl", "\"javascript:alert(1)\"")]
    [InlineData("AndroidStoreUrl", "\"https://play.google.com/store\"")]
    [InlineData("AdFillRate", "1.5")]
    [InlineData("AdShowFailureRate", "-0.1")]
    [InlineData("AdDelaySeconds", "\"soon\"")]
    [InlineData("AdCountdownSeconds", "\"NaN\"")]
    public void An_unfit_value_is_logged_and_the_built_in_one_kept(string name, string json)
    {
        // With two dollar signs, single braces are plain text and double ones insert a value:
        // AdFillRate and 1.5 give {"AdFillRate":1.5}.
        File.WriteAllText(Path.Combine(_folder, GameSettings.FileName), $$"""{"{{name}}":{{json}}}""");

        var settings = Load(_folder);

        // Compares whole settings by value, so a bad entry that disturbed another setting would
        // fail here too.
        Assert.Equal(new GameSettings(), settings);
        Assert.Contains(_logLines.Lines, line => line.Contains(name));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void A_missing_or_unreadable_file_leaves_the_built_in_settings(string? text)
    {
        // Null means that no file is written at all, which differs from a file with unusable
        // content.
        if (text is not null)
        {
            File.WriteAllText(Path.Combine(_folder, GameSettings.FileName), text);
        }

        var settings = Load(_folder);

        Assert.Equal(new GameSettings(), settings);
        Assert.Contains(_logLines.Lines, line => line.Contains(GameSettings.FileName));
    }

    private GameSettings Load(string folder, Dictionary<string, string>? environment = null)
    {
        // The log is disposed on return, but the sink belongs to the test and is read afterwards.
        using var log = new Log(new ManualClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc)), _logLines);
        // A missing dictionary and a missing name both give null, which stands for a variable that
        // is not set.
        return GameSettings.Load(folder, name => environment?.GetValueOrDefault(name), log);
    }
}
