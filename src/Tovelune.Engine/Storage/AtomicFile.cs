namespace Tovelune.Engine.Storage;

/// <summary>
/// Replaces a file's content so that, whatever stops the process, the file holds either the old content or the new,
/// and a complete earlier copy stays on disk at every moment: the new content goes to a temporary file of this
/// process and is flushed; the current file is copied to a new backup, flushed, and renamed over the old backup; only
/// then is the temporary file renamed over the file, and the folder flushed so that the renames last too.
/// </summary>
internal static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";
    private const string NewBackupSuffix = ".new";

    public static string BackupPath(string path) => path + ".bak";

    /// <summary>This process's temporary file: two processes never write the same one.</summary>
    public static string TemporaryPath(string path) => $"{path}.{Environment.ProcessId}{TemporarySuffix}";

    /// <summary>Backups that a stopped write made but did not rename into place yet; complete copies all the same.</summary>
    public static IEnumerable<string> UnfinishedBackups(string path) => Siblings(BackupPath(path), NewBackupSuffix);

    /// <summary>Removes the temporary files earlier runs left; the caller holds the data folder, so none is in use.</summary>
    public static void RemoveLeftoverTemporaryFiles(string path)
    {
        foreach (var leftover in Siblings(path, TemporarySuffix))
        {
            DeleteQuietly(leftover);
        }
    }

    /// <summary>Removes unfinished backups once the file itself is known to be good.</summary>
    public static void RemoveUnfinishedBackups(string path)
    {
        foreach (var leftover in UnfinishedBackups(path))
        {
            DeleteQuietly(leftover);
        }
    }

    /// <summary>Writes <paramref name="content"/> as the file at <paramref name="path"/>; with
    /// <paramref name="keepBackup"/> the current file becomes the backup (false when it is not a good copy).</summary>
    /// <exception cref="IOException">The content could not be written; the file and its backup are as they were.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, bool keepBackup)
    {
        var temporary = TemporaryPath(path);
        var newBackup = $"{BackupPath(path)}.{Environment.ProcessId}{NewBackupSuffix}";
        try
        {
            WriteFlushed(temporary, content);
            if (keepBackup && File.Exists(path))
            {
                // A copy, not a rename of the file itself: the file stays in place until the new one replaces it.
                WriteFlushed(newBackup, File.ReadAllBytes(path));
                File.Move(newBackup, BackupPath(path), overwrite: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(temporary);
            DeleteQuietly(newBackup);
            throw;
        }
        FolderFlush.Flush(Path.GetDirectoryName(path)!);
    }

    private static void WriteFlushed(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Files named <paramref name="path"/>, a dot, anything, and <paramref name="suffix"/>.</summary>
    private static IEnumerable<string> Siblings(string path, string suffix)
    {
        var folder = Path.GetDirectoryName(path)!;
        var prefix = Path.GetFileName(path) + ".";
        try
        {
            return Directory.GetFiles(folder, prefix + "*" + suffix)
                .Where(file => Path.GetFileName(file).Length > prefix.Length + suffix.Length)
                .ToList();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is harmless: nothing reads it and the next start removes it.
        }
    }
}
