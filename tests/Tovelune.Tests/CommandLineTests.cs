/*
 * Feeds argument arrays to CommandLine.Parse and checks the parsed options or the error text. Good
 * input must leave Error null, and bad input must name the option or limit at fault. No game is
 * started, so parsing is tested on its own.
 */
namespace Tovelune.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_flag_is_read()
    {
        // The two delays differ so that a mix-up shows: 2.5 belongs to the screenshot and 4 to
        // quitting.
        var parsed = CommandLine.Parse(["--data-dir", "/tmp/d", "--window", "720x1280", "--fullscreen", "--scene", "EngineShowcase",
            "--screenshot", "a.png", "--after", "2.5", "--quit-after", "4", "--benchmark"]);

        Assert.Null(parsed.Error);
        Assert.Equal(("/tmp/d", 720, 1280, true, "EngineShowcase"), (parsed.DataFolder, parsed.WindowWidth, parsed.WindowHeight, parsed.Fullscreen, parsed.Scene));
        Assert.Equal(("a.png", 2.5f, 4f, true), (parsed.ScreenshotFile, parsed.ScreenshotAfterSeconds, parsed.QuitAfterSeconds, parsed.Benchmark));
    }

    [Theory]
    [InlineData(new[] { "--dev" }, true)]
    [InlineData(new[] { "--scene", "MenuScene" }, false)]
    public void The_developer_flag_turns_on_the_test_controls(string[] args, bool developerMode)
    {
        var parsed = CommandLine.Parse(args);

        Assert.Null(parsed.Error);
        Assert.Equal(developerMode, parsed.DeveloperMode);
        Assert.Contains("--dev", CommandLine.Usage, StringComparison.Ordinal);
    }

    [Fact]
    public void No_flags_give_the_defaults()
    {
        var parsed = CommandLine.Parse([]);

        // Scene and quit delay stay null when not given, which keeps "not asked for" apart from a
        // real value.
        Assert.Equal((540, 960, false, null, null, false), (parsed.WindowWidth, parsed.WindowHeight, parsed.Fullscreen, parsed.Scene, parsed.QuitAfterSeconds, parsed.Help));
    }

    /// <summary>
    /// Covers unreadable values, readable ones out of range (50x50, -1), a flag with its value
    /// missing and an unknown flag.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--window", "big" }, "--window needs a size")]
    [InlineData(new[] { "--window", "50x50" }, "at least 100x100")]
    [InlineData(new[] { "--after", "soon" }, "--after needs a number")]
    [InlineData(new[] { "--quit-after", "-1" }, "--quit-after needs a number")]
    [InlineData(new[] { "--scene" }, "--scene needs a scene name")]
    [InlineData(new[] { "--colour" }, "Unknown option \"--colour\"")]
    public void Bad_flags_are_reported_clearly(string[] args, string message)
    {
        Assert.Contains(message, CommandLine.Parse(args).Error);
    }

    [Fact]
    public void Numbers_are_read_the_same_in_any_culture()
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        try
        {
            // German uses the comma as decimal mark and the point for grouping, so a culture-bound
            // parse would read "1.5" as 15.
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal(1.5f, CommandLine.Parse(["--after", "1.5"]).ScreenshotAfterSeconds);
        }
        finally
        {
            // Restored even when the assertion fails, since the thread may go on to run other
            // tests.
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }
}
