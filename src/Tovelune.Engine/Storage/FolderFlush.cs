using System.Runtime.InteropServices;
using System.Text;

namespace Tovelune.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to disk, so that a rename done just before survives a power cut as well as a crash.
/// .NET opens no folder as a file, so on Unix this asks the C library; Windows journals its renames itself.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        try
        {
            var descriptor = Open([.. Encoding.UTF8.GetBytes(folder), 0], ReadOnly);
            if (descriptor < 0)
            {
                return;
            }
            _ = FileSync(descriptor);
            _ = Close(descriptor);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library the rename still holds against a crash of the game, which is what matters most.
        }
    }

    // Plain imports: the engine compiles no unsafe code, which the generated kind needs for the array.
    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FileSync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
