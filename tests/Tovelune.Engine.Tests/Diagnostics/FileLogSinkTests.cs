/*
 * Exercises the file sink against real files in a temporary folder that is removed after each
 * test. Covered are the hand-over of the previous run's file, the visibility of a line while the
 * sink is still open, and a path that cannot be opened.
 */
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Tests.Storage;

namespace Tovelune.Engine.Tests.Diagnostics;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_run_keeps_the_previous_runs_file_as_dot_1_and_creates_a_missing_folder()
    {
        var path = Path.Combine(_folder.Path, "logs", "game.log");
        foreach (var run in new[] { "first", "second", "third" })
        {
            // The sink is disposed at the end of each pass, so the next run finds a closed file to
            // move to ".1". After three runs the two files hold "third" and "second".
            using var sink = new FileLogSink(path);
            sink.Write(LogLevel.Info, $"{run} run: Привіт, 日本");
        }

        Assert.Equal(["third run: Привіт, 日本"], File.ReadAllLines(path));
        Assert.Equal(["second run: Привіт, 日本"], File.ReadAllLines(path + ".1"));
    }

    [Fact]
    public void A_written_line_is_in_the_file_before_the_sink_is_closed()
    {
        var path = _folder.File("game.log");
        using var sink = new FileLogSink(path);

        sink.Write(LogLevel.Error, "last words");

        // Sharing must allow writing, because the sink still has the file open for writing.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal("last words", reader.ReadLine());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_reported_once_and_lines_are_dropped_without_failing()
    {
        var blocker = _folder.File("not a folder");
        File.WriteAllText(blocker, "");
        // A path below an ordinary file can be neither created as a folder nor opened.
        var path = Path.Combine(blocker, "game.log");
        var errors = new StringWriter();

        using var sink = new FileLogSink(path, errors);
        sink.Write(LogLevel.Info, "one");
        sink.Write(LogLevel.Info, "two");

        var report = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(path, report);
        Assert.Equal("", File.ReadAllText(blocker));
    }
}
