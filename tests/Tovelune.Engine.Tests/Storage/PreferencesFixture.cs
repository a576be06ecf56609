using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Tests.Storage;

/// <summary>A preferences file in a folder of its own, opened as many times as a test needs, with one shared log.</summary>
public sealed class PreferencesFixture : IDisposable
{
    public static readonly DateTime StartUtc = new(2026, 12, 23, 10, 53, 13, DateTimeKind.Utc);

    private readonly TempFolder _folder = new();

    public PreferencesFixture()
    {
        Log = new Log(Clock, LogLines);
    }

    public ManualClock Clock { get; } = new(StartUtc);

    public MemoryLogSink LogLines { get; } = new();

    public Log Log { get; }

    public string FilePath => _folder.File("preferences.json");

    public string BackupPath => FilePath + ".bak";

    /// <summary>The temporary file of this process's writes.</summary>
    public string TemporaryPath => $"{FilePath}.{Environment.ProcessId}.tmp";

    public string Folder => _folder.Path;

    public FilePreferences Open(PreferencesCheck? check = null) => new(FilePath, Log, Clock, check);

    public void Dispose()
    {
        Log.Dispose();
        _folder.Dispose();
    }
}
