namespace Tovelune.Engine.Storage;

/// <summary>
/// Holds a data folder for one running game: an exclusive advisory lock on a lock file in it, kept open for the
/// process's life. The system drops the lock on any exit, a crash or a kill included, so it is never left stuck.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "tovelune.lock";

    private readonly FileStream _lockFile;

    private DataFolderLock(FileStream lockFile) => _lockFile = lockFile;

    /// <summary>Takes the folder; null when another process holds it. Writes nothing into the lock file.</summary>
    /// <exception cref="IOException">The lock file cannot be made at all (the message says why).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None takes an exclusive lock of the whole file (flock on Unix, a share lock on Windows).
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => _lockFile.Dispose();
}
