using System.Diagnostics;

namespace Tovelune.Testing;

/// <summary>Starts a private Xvfb server on a display number the server picks itself, for the window tests and the window bench.</summary>
internal static class XvfbServer
{
    /// <summary>The running server and its display's name, such as ":3".</summary>
    /// <exception cref="InvalidOperationException">The server did not start or named no display.</exception>
    public static (Process Server, string Name) Start()
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        // The server picks a free number and writes it to its output; without -noreset it would restart when its
        // last client leaves, and a game connecting in that moment (right after its own display probe) would fail.
        foreach (var arg in new[] { "-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // Xvfb writes the number it took once it accepts connections.
        var number = server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb started but named no display.");
        }
        return (server, ":" + number.Trim());
    }
}
