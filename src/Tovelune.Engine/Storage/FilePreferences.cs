using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Storage;

/// <summary>
/// Preferences kept in one JSON file of text values. Every change rewrites the whole file atomically, keeping the
/// previous file as <c>&lt;name&gt;.bak</c> (see <see cref="AtomicFile"/>). A missing, damaged or refused file found at
/// start-up is recovered from the newest good copy, which is written as the file at once; what happened is in
/// <see cref="Recovery"/>. A write that fails (full disk, read-only folder) is logged once, never thrown: the values
/// live on in memory and the next change tries again. One store per file: the caller holds the data folder.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    private readonly ILog _log;
    private readonly Dictionary<string, string> _values;
    private readonly Lock _gate = new();
    private bool _lastWriteFailed;
    private bool _fileMayBecomeBackup;

    /// <summary>Opens the store at <paramref name="filePath"/>; its folder is created by the first write.</summary>
    public FilePreferences(string filePath, ILog log)
        : this(filePath, log, new SystemClock())
    {
    }

    /// <summary>Opens the store at <paramref name="filePath"/>; <paramref name="clock"/> gives the time in the names of
    /// damaged files set aside, and <paramref name="check"/>, when given, judges each copy's values.</summary>
    public FilePreferences(string filePath, ILog log, IClock clock, PreferencesCheck? check = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clock);
        FilePath = Path.GetFullPath(filePath);
        _log = log;
        var loaded = new PreferencesLoader(FilePath, log, clock, check ?? (_ => null)).Load();
        _values = loaded.Values;
        _fileMayBecomeBackup = loaded.KeepFileAsBackup;
        Recovery = loaded.Recovery;
        if (loaded.MustWriteMain)
        {
            // Before anything else: otherwise the next start would again depend on the copy alone.
            Save();
        }
    }

    public string FilePath { get; }

    public PreferencesRecovery? Recovery { get; }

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
            AtomicFile.Write(FilePath, PreferencesFormat.Serialize(_values), keepBackup: _fileMayBecomeBackup);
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
        _fileMayBecomeBackup = true;
        if (_lastWriteFailed)
        {
            _log.Info($"The preferences are saved to '{FilePath}' again.");
        }
        _lastWriteFailed = false;
    }
}
