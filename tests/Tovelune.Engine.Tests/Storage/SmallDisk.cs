using System.Diagnostics;

namespace Tovelune.Engine.Tests.Storage;

/// <summary>
/// A folder whose disk runs full on demand: a tiny memory file system mounted over it where the machine lets the test
/// mount one, else a folder put in the way of the one file that must fail to be written.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Size = "64k";

    private readonly string _folder;
    private readonly bool _mounted;
    private string? _filler;
    private string? _blocked;

    private SmallDisk(string folder, bool mounted)
    {
        _folder = folder;
        _mounted = mounted;
    }

    public static SmallDisk Mount(string folder) =>
        new(folder, OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", folder));

    /// <summary>Leaves no room for <paramref name="fileThatMustFail"/>.</summary>
    public void Fill(string fileThatMustFail)
    {
        if (!_mounted)
        {
            _blocked = fileThatMustFail;
            Directory.CreateDirectory(fileThatMustFail);
            return;
        }
        _filler = Path.Combine(_folder, "filler");
        var block = new byte[1024];
        try
        {
            using var stream = new FileStream(_filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            while (true)
            {
                stream.Write(block);
            }
        }
        catch (IOException)
        {
            // Full: exactly what the test wants.
        }
    }

    public void Free()
    {
        if (_filler is not null)
        {
            File.Delete(_filler);
        }
        if (_blocked is not null)
        {
            Directory.Delete(_blocked);
        }
    }

    public void Dispose()
    {
        if (_mounted)
        {
            Run("umount", "-l", _folder);
        }
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
