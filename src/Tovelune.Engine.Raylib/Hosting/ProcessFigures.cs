/*
 * Reads figures about the running process afresh on each call and keeps no state. The memory peak
 * comes from the kernel's status text when that can be read and parsed, and otherwise from the
 * Process class, which also supplies the CPU time and start time. Parsing is separate from reading
 * the file, so it works on any status text passed in.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>The process's own start time, memory peak and CPU time, as the operating system counts them.</summary>
internal static class ProcessFigures
{
    /// <summary>The peak resident memory in MB: VmHWM on Linux, the peak working set elsewhere.</summary>
    public static double PeakResidentMegabytes()
    {
        if (OperatingSystem.IsLinux() && ReadStatusKilobytes("VmHWM") is { } kilobytes)
        {
            // The status file counts in kB of 1024 bytes, so 204800 kB becomes 200 MB.
            return kilobytes / 1024.0;
        }
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024.0);
    }

    public static TimeSpan CpuTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    public static DateTime StartTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.StartTime;
    }

    internal static long? ParseStatusKilobytes(string status, string field)
    {
        foreach (var line in status.Split('\n'))
        {
            // The colon stops a field from matching a longer name that begins with it.
            if (!line.StartsWith(field + ":", StringComparison.Ordinal))
            {
                continue;
            }
            var value = line[(field.Length + 1)..].Trim();
            var number = value.EndsWith(" kB", StringComparison.Ordinal) ? value[..^3].Trim() : value;
            return long.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kilobytes) ? kilobytes : null;
        }
        return null;
    }

    private static long? ReadStatusKilobytes(string field)
    {
        try
        {
            return ParseStatusKilobytes(File.ReadAllText("/proc/self/status"), field);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
