using System.Globalization;
using System.Text;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Storage;

/// <summary>
/// Reads the preferences file at start-up. A good file is used as it is. A missing, damaged or refused one is
/// replaced by the newest readable copy among the backup and the backups a stopped write left unfinished; every
/// damaged or refused file is moved aside as <c>&lt;name&gt;.damaged-&lt;UTC yyyyMMdd-HHmmss&gt;</c> (kept for a person
/// to look at, never deleted). No file and no copy at all is a first start: an empty store, silently. Anything else
/// that happened is one error line.
/// </summary>
internal sealed class PreferencesLoader(string path, ILog log, IClock clock, PreferencesCheck check)
{
    /// <summary>The values to start with and how they were found.</summary>
    public LoadResult Load()
    {
        AtomicFile.RemoveLeftoverTemporaryFiles(path);
        var main = Read(path);
        if (main.State == FileState.Valid)
        {
            AtomicFile.RemoveUnfinishedBackups(path);
            return new LoadResult(main.Values!, KeepFileAsBackup: true, MustWriteMain: false, Recovery: null);
        }
        var copies = CopiesNewestFirst();
        if (main.State == FileState.Missing && copies.Count == 0)
        {
            return new LoadResult(Empty(), KeepFileAsBackup: true, MustWriteMain: false, Recovery: null);
        }

        // An unreadable file is never written over: the next write tries to keep it as the backup, and fails while it
        // stays unreadable.
        var unreadable = main.State == FileState.Unreadable;
        var kept = new List<string>();
        var report = new StringBuilder();
        switch (main.State)
        {
            case FileState.Missing:
                report.Append($"The preferences file '{path}' is missing");
                break;
            case FileState.Unreadable:
                // Left in place: it may be fine and only locked or forbidden for now.
                report.Append($"Cannot read the preferences file '{path}' ({main.Problem})");
                break;
            default:
                report.Append($"The preferences file '{path}' is damaged: {main.Problem}; {SetAside(path, kept)}");
                break;
        }

        foreach (var copy in copies)
        {
            var read = Read(copy);
            switch (read.State)
            {
                case FileState.Valid:
                    report.Append($"; loaded {Name(copy)} '{copy}'.");
                    log.Error(report.ToString());
                    return new LoadResult(read.Values!, KeepFileAsBackup: unreadable, MustWriteMain: !unreadable,
                        new PreferencesRecovery(Restored: true, Path.GetDirectoryName(path)!, kept));
                case FileState.Damaged:
                    report.Append($"; {Name(copy)} is damaged too ('{copy}': {read.Problem}); {SetAside(copy, kept)}");
                    break;
                case FileState.Unreadable:
                    report.Append($"; cannot read {Name(copy)} '{copy}' ({read.Problem})");
                    break;
            }
        }
        report.Append(copies.Count == 0 ? "; there is no backup; starting with no preferences." : "; starting with no preferences.");
        log.Error(report.ToString());
        return new LoadResult(Empty(), KeepFileAsBackup: unreadable, MustWriteMain: false,
            new PreferencesRecovery(Restored: false, Path.GetDirectoryName(path)!, kept));
    }

    /// <summary>The backup and the unfinished backups, the most recently written first; an unfinished one wins a tie,
    /// as it was made by a later write than the backup it was about to replace.</summary>
    private List<string> CopiesNewestFirst()
    {
        var backup = AtomicFile.BackupPath(path);
        return AtomicFile.UnfinishedBackups(path)
            .Append(backup)
            .Where(File.Exists)
            .OrderByDescending(LastWrite)
            .ThenBy(copy => copy == backup)
            .ToList();
    }

    private string Name(string copy) => copy == AtomicFile.BackupPath(path) ? "the backup" : "the unfinished backup";

    private static DateTime LastWrite(string file)
    {
        try
        {
            return File.GetLastWriteTimeUtc(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>Moves a damaged file out of the way under a name no other file has, and says where it went.</summary>
    private string SetAside(string damagedPath, List<string> kept)
    {
        var stamp = clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var baseName = $"{damagedPath}.damaged-{stamp}";
        for (var attempt = 1; ; attempt++)
        {
            var target = attempt == 1 ? baseName : $"{baseName}-{attempt}";
            try
            {
                File.Move(damagedPath, target, overwrite: false);
                kept.Add(target);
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

    private ReadResult Read(string filePath)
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
        if (!PreferencesFormat.TryParse(content, out var values, out var problem))
        {
            return new ReadResult(FileState.Damaged, null, problem);
        }
        return check(values) is { } refusal
            ? new ReadResult(FileState.Damaged, null, refusal)
            : new ReadResult(FileState.Valid, values, null);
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

/// <param name="Values">The values to start with.</param>
/// <param name="KeepFileAsBackup">Whether the file on disk becomes the backup at the next write: a good file, or one that
/// could not be read and so must not be lost; not a file replaced by a copy.</param>
/// <param name="MustWriteMain">Whether the values came from a copy and must be written as the file before anything else.</param>
/// <param name="Recovery">What had to be recovered from, for the owner to tell the player; null when nothing.</param>
internal sealed record LoadResult(Dictionary<string, string> Values, bool KeepFileAsBackup, bool MustWriteMain, PreferencesRecovery? Recovery);
