using System.ComponentModel;
using System.Diagnostics;

namespace Tovelune.Platform.Share;

/// <summary>
/// The user's pictures folder: on Linux and other Unix desktops the one `xdg-user-dir PICTURES` names (started with an
/// argument list, never through a shell), else ~/Pictures; elsewhere the system's own.
/// </summary>
public static class PicturesFolder
{
    public const string UserDirCommand = "xdg-user-dir";
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(3);

    public static string Find()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            var system = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            return system.Length > 0 ? system : Path.Combine(home, "Pictures");
        }
        // The command answers with the home folder itself when the desktop names no pictures folder.
        return AskUserDir() is { } named && !SameFolder(named, home) ? named : Path.Combine(home, "Pictures");
    }

    private static bool SameFolder(string a, string b) =>
        string.Equals(Path.TrimEndingDirectorySeparator(a), Path.TrimEndingDirectorySeparator(b), StringComparison.Ordinal);

    /// <summary>The folder the desktop's user directories name for pictures; null when there is no such command or answer.</summary>
    private static string? AskUserDir()
    {
        var start = new ProcessStartInfo(UserDirCommand) { UseShellExecute = false, RedirectStandardOutput = true };
        start.ArgumentList.Add("PICTURES");
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            var answer = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(AnswerTimeout) || !answer.Wait(AnswerTimeout) || process.ExitCode != 0)
            {
                return null;
            }
            var folder = answer.Result.Trim();
            return Path.IsPathFullyQualified(folder) ? folder : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
