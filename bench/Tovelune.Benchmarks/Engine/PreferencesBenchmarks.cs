using BenchmarkDotNet.Attributes;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;

namespace Tovelune.Benchmarks.Engine;

/// <summary>
/// One preferences write of a 4 KB value (temporary file, flush to disk, rename, backup kept) beside the least any
/// durable write of the same bytes costs on the same disk: one file written and flushed.
/// </summary>
[MedianColumn]
public class PreferencesBenchmarks
{
    private const int ValueLength = 4096;

    private readonly MemoryLogSink _logLines = new();
    private string _folder = "";
    private string _bareFile = "";
    private string[] _values = [];
    private byte[] _valueBytes = [];
    private Log? _log;
    private FilePreferences? _preferences;
    private int _turn;

    [GlobalSetup]
    public void Setup()
    {
        // In the real data folder, not the temp folder, which may be in memory where a flush costs nothing.
        _folder = Path.Combine(DataFolder.Resolve(null), $"benchmark-{Guid.NewGuid():N}");
        Directory.CreateDirectory(_folder);
        _bareFile = Path.Combine(_folder, "bare.bin");
        // Two values in turn, so every call is a change that must be written.
        _values = [new string('a', ValueLength), new string('b', ValueLength)];
        _valueBytes = System.Text.Encoding.UTF8.GetBytes(_values[0]);
        _log = new Log(new SystemClock(), _logLines);
        _preferences = new FilePreferences(Path.Combine(_folder, DataFolder.PreferencesFileName), _log);
    }

    [Benchmark(Description = "SetString, 4 KB value")]
    public void SetString4K()
    {
        _turn ^= 1;
        _preferences!.SetString("story", _values[_turn]);
    }

    [Benchmark(Baseline = true, Description = "Bare write and flush, 4 KB")]
    public void BareWriteAndFlush4K()
    {
        using var stream = new FileStream(_bareFile, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(_valueBytes);
        stream.Flush(flushToDisk: true);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _log?.Dispose();
        Directory.Delete(_folder, recursive: true);
        // A write that failed would have been measured as a fast no-op; such a run must not pass for a result.
        if (_logLines.Lines.Count > 0)
        {
            throw new InvalidOperationException("Preferences writes failed during the run: " + string.Join(" | ", _logLines.Lines));
        }
    }
}
