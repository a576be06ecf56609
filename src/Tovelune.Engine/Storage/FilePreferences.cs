using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Storage;

/// <summary>
/// Preferences kept in one JSON file of text values. Every change rewrites the whole file atomically (temporary file,
/// flush to disk, rename), keeping the previous file as <c>&lt;name&gt;.bak</c>; a damaged file found at start-up is
/// kept aside and the backup used. A write that fails (full disk, read-only folder) is logged once, never thrown: the
/// values live on in memory and the next change tries again.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    private readonly ILog _log;
    private readonly Dictionary<string, string> _values;
    private readonly Lock _gate = new();
    private bool _lastWriteFailed;

    /// <summary>Opens the store at <paramref name="filePath"/>; its folder is created by the first write.</summary>
    public FilePreferences(string filePath, ILog log)
        : this(filePath, log, new SystemClock())
    {
    }

    /// <summary>Opens the store at <paramref name="filePath"/>; <paramref name="clock"/> gives the time in the names of
    /// damaged files set aside.</summary>
    public FilePreferences(string filePath, ILog log, IClock clock)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        FilePath = Path.GetFullPath(filePath);
        _log = log;
        var (values, fromBackup) = new PreferencesLoader(FilePath, log, clock).Load();
        _values = values;
        if (fromBackup)
        {
            // Otherwise the next start would find no main file and lose what the backup gave back.
            Save();
        }
    }

    public string FilePath { get; }

    public string? GetString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            return _values.GetValueOrDefault(key);
        }
    }

    public string GetString(string key, string defaultValue) => GetString(key) ?? defaultValue;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            return _values.ContainsKey(key);
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (_gate)
        {
            var changed = !_values.TryGetValue(key, out var old) || !string.Equals(old, value, StringComparison.Ordinal);
            _values[key] = value;
            SaveIf(changed);
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            SaveIf(_values.Remove(key));
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            var changed = _values.Count > 0;
            _values.Clear();
            SaveIf(changed);
        }
    }

    // A call that changes nothing still writes while the file is behind memory after a failed write.
    private void SaveIf(bool changed)
    {
        if (changed || _lastWriteFailed)
        {
            Save();
        }
    }

    private void Save()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            AtomicFile.Write(FilePath, PreferencesFormat.Serialize(_values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_lastWriteFailed)
            {
                _log.Error($"Cannot save the preferences to '{FilePath}' ({exception.Message}); "
                    + "they are kept for this run and saved with the next change that succeeds.");
            }
            _lastWriteFailed = true;
            return;
        }
        if (_lastWriteFailed)
        {
            _log.Info($"The preferences are saved to '{FilePath}' again.");
        }
        _lastWriteFailed = false;
    }
}
