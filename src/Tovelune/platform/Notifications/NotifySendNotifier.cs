using System.ComponentModel;
using System.Diagnostics;
using Tovelune.Engine.Diagnostics;
using Tovelune.Entities;

namespace Tovelune.Platform.Notifications;

/// <summary>
/// The desktop's notification command (notify-send on Linux and other Unix desktops), started with an argument list so
/// no text is ever read by a shell. It is shown when the command exits cleanly; where there is no such command, or it
/// fails, the in-game toast is the only delivery.
/// </summary>
/// <param name="log">Where a notification that could not be shown is reported.</param>
/// <param name="command">The command to start; a test names one that does not exist.</param>
public sealed class NotifySendNotifier(ILog log, string command = NotifySendNotifier.Command) : IDesktopNotifier
{
    public const string Command = "notify-send";

    public Task<bool> ShowAsync(string title, string body)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return Task.FromResult(false);
        }
        var start = new ProcessStartInfo(command) { UseShellExecute = false };
        foreach (var argument in Arguments(title, body))
        {
            start.ArgumentList.Add(argument);
        }
        try
        {
            return Process.Start(start) is { } process ? WaitForAnswerAsync(process) : Task.FromResult(false);
        }
        catch (Win32Exception error)
        {
            log.Info($"No desktop notification shown ({command}: {error.Message}).");
            return Task.FromResult(false);
        }
    }

    // The command may wait long for a notification daemon, so it is awaited off the main thread.
    private async Task<bool> WaitForAnswerAsync(Process process)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode == 0)
            {
                return true;
            }
            log.Info($"No desktop notification shown ({command} exited with code {process.ExitCode}).");
            return false;
        }
    }

    private static IReadOnlyList<string> Arguments(string title, string body) => ["--app-name", Constants.GameTitle, "--", title, body];
}
