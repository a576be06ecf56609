using System.Text.Json;
using Tovelune.Engine.Timing;

namespace Tovelune.Platform.Analytics;

/// <summary>
/// Appends each event as one JSON line, {"time":"…Z","event":"…","parameters":{"name":"value"}}, to a file in the data
/// folder. The file is bounded: once it would pass <see cref="MaxBytes"/> it becomes the single older file
/// (<c>.1</c>) and a new one starts. Errors of the disk are swallowed; analytics never stop the game.
/// </summary>
public sealed class JsonLinesAnalytics(string filePath, IClock clock) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly Lock _gate = new();

    public long MaxBytes { get; init; } = DefaultMaxBytes;

    public string EventLevelStart => "level_start";

    public string EventLevelEnd => "level_end";

    public void LogEvent(string name) => Append(name, null, null);

    public void LogEvent(string name, string parameterName, string parameterValue) => Append(name, parameterName, parameterValue);

    private void Append(string name, string? parameterName, string? parameterValue)
    {
        var line = Line(clock.UtcNow, name, parameterName, parameterValue);
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(filePath);
                if (file.Exists && file.Length + line.Length > MaxBytes)
                {
                    File.Move(filePath, filePath + ".1", overwrite: true);
                }
                using var stream = new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.Read);
                stream.Write(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // An event that cannot be kept is dropped.
            }
        }
    }

    private static byte[] Line(DateTime utc, string name, string? parameterName, string? parameterValue)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", utc);
            writer.WriteString("event", name);
            if (parameterName is not null)
            {
                writer.WriteStartObject("parameters");
                writer.WriteString(parameterName, parameterValue);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
