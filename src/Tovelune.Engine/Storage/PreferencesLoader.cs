using System.Globalization;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Storage;

/// <summary>
/// Reads the preferences file at start-up. A missing file is an empty store. A damaged one is moved aside as
/// <c>&lt;name&gt;.damaged-&lt;UTC yyyyMMdd-HHmmss&gt;</c> (kept for a person to look at, never deleted) and the
/// backup is read instead, set aside the same way if it is damaged too. Whatever happened is one error line.
/// </summary>
internal sealed class PreferencesLoader(string path, ILog log, IClock clock)
{
    /// <summary>The values to start with, and whether they came from the backup and must be saved as the main file.</summary>
    public (Dictionary<string, string> Values, bool FromBackup) Load()
    {
        var main = Read(path);
        switch (main.State)
        {
            case FileState.Valid:
                return (main.Values!, false);
            case FileState.Missing:
                return (Empty(), false);
            case FileState.Unreadable:
            {
                // Left in place: it may be fine and only locked or forbidden for now.
                var (values, outcome, _) = FallBack();
                log.Error($"Cannot read the preferences file '{path}' ({main.Problem}); {outcome}");
                return (values, false);
            }
            default:
            {
                var aside = SetAside(path);
                var (values, outcome, fromBackup) = FallBack();
                log.Error($"The preferences file '{path}' is damaged: {main.Problem}; {aside}; {outcome}");
                return (values, fromBackup);
            }
        }
    }

    private (Dictionary<string, string> Values, string Outcome, bool FromBackup) FallBack()
    {
        var backupPath = AtomicFile.BackupPath(path);
        var backup = Read(backupPath);
        return backup.State switch
        {
            FileState.Valid => (backup.Values!, $"loaded the backup '{backupPath}'.", true),
            FileState.Missing => (Empty(), "there is no backup; starting with no preferences.", false),
            FileState.Unreadable => (Empty(), $"cannot read the backup ({backup.Problem}); starting with no preferences.", false),
            _ => (Empty(), $"the backup is damaged too: {backup.Problem}; {SetAside(backupPath)}; starting with no preferences.", false),
        };
    }

    /// <summary>Moves a damaged file out of the way under a name no other file has, and says where it went.</summary>
    private string SetAside(string damagedPath)
    {
        var stamp = clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var baseName = $"{damagedPath}.damaged-{stamp}";
        for (var attempt = 1; ; attempt++)
        {
            var target = attempt == 1 ? baseName : $"{baseName}-{attempt}";
            try
            {
                File.Move(damagedPath, target, overwrite: false);
                return $"kept it as '{target}'";
            }
            catch (IOException) when (File.Exists(target))
            {
                // Another damaged file was set aside in the same second; try the next name.
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return $"could not move it aside ({exception.Message})";
            }
        }
    }

    private static ReadResult Read(string filePath)
    {
        byte[] content;
        try
        {
            content = File.ReadAllBytes(filePath);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return new ReadResult(FileState.Missing, null, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new ReadResult(FileState.Unreadable, null, exception.Message);
        }
        return PreferencesFormat.TryParse(content, out var values, out var problem)
            ? new ReadResult(FileState.Valid, values, null)
            : new ReadResult(FileState.Damaged, null, problem);
    }

    private static Dictionary<string, string> Empty() => new(StringComparer.Ordinal);

    private enum FileState
    {
        Missing,
        Valid,
        Damaged,
        Unreadable,
    }

    private sealed record ReadResult(FileState State, Dictionary<string, string>? Values, string? Problem);
}
