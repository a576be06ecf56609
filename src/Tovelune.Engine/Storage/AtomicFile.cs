namespace Tovelune.Engine.Storage;

/// <summary>
/// Replaces a file's content so that, whatever stops the process, the file holds either the old content or the new:
/// the new content goes to a temporary file beside it, is flushed to disk, and is then renamed over the old file,
/// which stays as the backup.
/// </summary>
internal static class AtomicFile
{
    public static string TemporaryPath(string path) => path + ".tmp";

    public static string BackupPath(string path) => path + ".bak";

    /// <exception cref="IOException">The content could not be written; the file is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = TemporaryPath(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
            {
                // Keeps the old file as the backup without a moment in which the path holds no file.
                File.Replace(temporary, path, BackupPath(path), ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temporary, path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(temporary);
            throw;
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
            // A stray temporary file is harmless: nothing reads it and the next write replaces it.
        }
    }
}
