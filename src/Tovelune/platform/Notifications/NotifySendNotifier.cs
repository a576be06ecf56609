using System.ComponentModel;
using System.Diagnostics;
using Tovelune.Engine.Diagnostics;
using Tovelune.Entities;

namespace Tovelune.Platform.Notifications;

/// <summary>
/// The desktop's notification command (notify-send on Linux and other Unix desktops), started with an argument list so
/// no text is ever read by a shell. Where there is no such command the in-game toast is the only delivery.
/// </summary>
public sealed class NotifySendNotifier(ILog log) : IDesktopNotifier
{
    public const string Command = "notify-send";

    public void Show(string title, string body)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return;
        }
        var start = new ProcessStartInfo(Command) { UseShellExecute = false };
        foreach (var argument in Arguments(title, body))
        {
            start.ArgumentList.Add(argument);
        }
        try
        {
            using var process = Process.Start(start);
        }
        catch (Win32Exception error)
        {
            log.Info($"No desktop notification shown ({Command}: {error.Message}).");
        }
    }

    private static IReadOnlyList<string> Arguments(string title, string body) => ["--app-name", Constants.GameTitle, "--", title, body];
}
