using System.Globalization;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Diagnostics;

/// <summary>
/// Formats each message as one entry, <c>2026-12-23 10:53:13.123 INFO message</c> (local time from the clock,
/// invariant culture), and hands it to every sink in turn. Thread-safe: entries from different threads never interleave
/// and every sink sees them in the same order. A message that spans several lines keeps its breaks, with the
/// continuation lines indented so that every entry still starts with its time.
/// </summary>
public sealed class Log : ILog, IDisposable
{
    private const string ContinuationIndent = "    ";

    private readonly IClock _clock;
    private readonly ILogSink[] _sinks;
    private readonly Lock _gate = new();
    private bool _disposed;

    public Log(IClock clock, params ILogSink[] sinks)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(sinks);
        _clock = clock;
        _sinks = [.. sinks];
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Disposes the sinks that are disposable. Messages logged afterwards are dropped, not thrown on.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }
            _disposed = true;
            foreach (var sink in _sinks)
            {
                (sink as IDisposable)?.Dispose();
            }
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }
            var line = Format(_clock.Now, level, message);
            foreach (var sink in _sinks)
            {
                sink.Write(level, line);
            }
        }
    }

    internal static string Format(DateTime localTime, LogLevel level, string? message)
    {
        var time = localTime.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var body = (message ?? string.Empty).ReplaceLineEndings("\n" + ContinuationIndent);
        return $"{time} {LevelName(level)} {body}";
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        LogLevel.Error => "ERROR",
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, "Not a log level."),
    };
}
