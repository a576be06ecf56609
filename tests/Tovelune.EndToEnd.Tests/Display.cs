using System.Diagnostics;

namespace Tovelune.EndToEnd.Tests;

/// <summary>The X display the end-to-end tests drive, through xdotool and ImageMagick's import.</summary>
internal static class Display
{
    /// <summary>Why the tests cannot run here, or null when they can.</summary>
    public static string? MissingReason { get; } = FindMissing();

    public static string Run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start.");
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(30_000) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed ({(process.HasExited ? process.ExitCode : -1)}): {errors}");
        }
        return output;
    }

    private static string? FindMissing()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return "No display (DISPLAY is not set): run the tests under xvfb-run to drive the real window.";
        }
        foreach (var tool in new[] { "xdotool", "import" })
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
