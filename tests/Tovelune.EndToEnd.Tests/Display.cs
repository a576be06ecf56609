using System.Diagnostics;
using Tovelune.Testing;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// An X display for one game window: a private Xvfb server when Xvfb is installed, so no other window (another test
/// project's, or another game's) can overlap, click or photograph it; otherwise the session's own display.
/// </summary>
internal sealed class Display : IDisposable
{
    private readonly Process? _server;

    private Display(string name, Process? server)
    {
        Name = name;
        _server = server;
    }

    /// <summary>Why the tests cannot run here, or null when they can.</summary>
    public static string? MissingReason { get; } = FindMissing();

    /// <summary>The display's name, such as ":99".</summary>
    public string Name { get; }

    public static Display Open()
    {
        if (!OnPath("Xvfb"))
        {
            return new Display(Environment.GetEnvironmentVariable("DISPLAY")!, server: null);
        }
        var (server, name) = XvfbServer.Start();
        return new Display(name, server);
    }

    /// <summary>Runs an X tool (xdotool, import) on this display and returns what it printed.</summary>
    /// <exception cref="InvalidOperationException">The tool failed.</exception>
    public string Run(string tool, params string[] args) => RunTool(tool, args, Name);

    /// <summary>Runs an X tool on this display; false when it ended with an error code (as xdotool does when it finds nothing).</summary>
    public bool TryRun(out string output, string tool, params string[] args)
    {
        var (code, printed, _) = Execute(tool, args, Name);
        output = printed;
        return code == 0;
    }

    /// <summary>Runs a tool that needs no display.</summary>
    /// <exception cref="InvalidOperationException">The tool failed.</exception>
    public static string RunTool(string tool, string[] args, string? display = null)
    {
        var (code, output, errors) = Execute(tool, args, display);
        if (code != 0)
        {
            throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed ({code}): {errors}");
        }
        return output;
    }

    private static (int Code, string Output, string Errors) Execute(string tool, string[] args, string? display)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start.");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(30_000))
        {
            process.Kill();
            throw new InvalidOperationException($"{tool} {string.Join(' ', args)} did not finish in 30 s.");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        if (_server is { HasExited: false })
        {
            _server.Kill();
            _server.WaitForExit(5_000);
        }
        _server?.Dispose();
    }

    private static string? FindMissing()
    {
        if (!OnPath("Xvfb") && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return "No display: install Xvfb (Debian: apt-get install xvfb) or run the tests in a desktop session.";
        }
        foreach (var tool in new[] { "xdotool", "import", "convert", "identify" })
        {
            if (!OnPath(tool))
            {
                return $"'{tool}' is not installed (Debian: apt-get install xdotool imagemagick).";
            }
        }
        return null;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));
}
