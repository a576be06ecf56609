using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Tovelune.WindowBench;

/// <summary>One run of the real game on the bench's display, with its log lines collected as they come.</summary>
internal sealed class GameRun : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly string _dataFolder;

    private GameRun(Process process, string dataFolder)
    {
        _process = process;
        _dataFolder = dataFolder;
    }

    public int ProcessId => _process.Id;

    public static GameRun Start(string display, params string[] args) => Start(display, prepare: null, args);

    /// <param name="display">The X display to open the window on.</param>
    /// <param name="prepare">Writes what the run's new data folder holds before the game starts (a saved game).</param>
    /// <param name="args">The game's command line after its data folder and window size.</param>
    public static GameRun Start(string display, Action<string>? prepare, params string[] args)
    {
        var dataFolder = Directory.CreateTempSubdirectory("tovelune-window-bench-").FullName;
        prepare?.Invoke(dataFolder);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        var program = Path.Combine(AppContext.BaseDirectory, "Tovelune.dll");
        foreach (var arg in new[] { "exec", program, "--data-dir", dataFolder, "--window", "540x960" }.Concat(args))
        {
            start.ArgumentList.Add(arg);
        }
        var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var run = new GameRun(process, dataFolder);
        process.OutputDataReceived += (_, e) => run.Collect(e.Data);
        process.ErrorDataReceived += (_, e) => run.Collect(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return run;
    }

    /// <summary>The first log line so far that contains the text, or null.</summary>
    public string? FindLine(string text) => _lines.FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>The first log line that contains the text, waited for.</summary>
    public string WaitForLine(string text) => WaitFor(() => FindLine(text), $"a log line with \"{text}\"");

    /// <summary>Waits for a condition, checking it as fast as it can be checked (the bench times what it waits for).</summary>
    public T WaitFor<T>(Func<T?> found, string what) where T : class
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            if (found() is { } result)
            {
                return result;
            }
            if (_process.HasExited)
            {
                throw new InvalidOperationException($"The game exited (code {_process.ExitCode}) before {what}.\n{string.Join('\n', _lines.TakeLast(20))}");
            }
            if (watch.Elapsed > Timeout)
            {
                throw new TimeoutException($"No {what} after {Timeout.TotalSeconds} s.\n{string.Join('\n', _lines.TakeLast(20))}");
            }
            // Each check is a round trip to the X server at most; yielding between them leaves the cores to the game.
            Thread.Yield();
        }
    }

    /// <summary>CPU seconds the game's process has used so far, user and system, from /proc.</summary>
    public double CpuSeconds()
    {
        var stat = File.ReadAllText($"/proc/{_process.Id}/stat");
        // Fields after the command name, which is in brackets and may hold blanks: utime and stime are 14th and 15th.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        const double TicksPerSecond = 100.0;
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }

    /// <summary>The time a log line was written, read from its start ("2026-12-24 11:20:52.308 INFO …").</summary>
    public static DateTime TimeOf(string line) =>
        DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    /// <summary>The game's X window, once it is mapped.</summary>
    public ulong WindowId(string display)
    {
        var pid = _process.Id.ToString(CultureInfo.InvariantCulture);
        return WaitFor(() =>
        {
            var search = new ProcessStartInfo("xdotool", ["search", "--pid", pid]) { RedirectStandardOutput = true };
            search.Environment["DISPLAY"] = display;
            using var tool = Process.Start(search)!;
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            var first = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            return first is null ? null : (object)ulong.Parse(first.Trim(), CultureInfo.InvariantCulture);
        }, "the game's window") is ulong id ? id : 0;
    }

    /// <summary>Waits for the game to end by itself and returns what it printed last (the benchmark's JSON line).</summary>
    public string WaitForExit()
    {
        if (!_process.WaitForExit(Timeout))
        {
            throw new TimeoutException("The game did not quit in time.");
        }
        _process.WaitForExit();
        if (_lines.Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)).ToList() is [_, ..] errors)
        {
            throw new InvalidOperationException($"The game logged errors, so its figures are not a story played:\n{string.Join('\n', errors)}");
        }
        return _lines.LastOrDefault(line => line.StartsWith('{')) ?? throw new InvalidOperationException("The game printed no figures.");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(10_000);
        }
        _process.Dispose();
        try
        {
            Directory.Delete(_dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system to clean.
        }
    }

    private void Collect(string? line)
    {
        if (line is not null)
        {
            _lines.Enqueue(line);
        }
    }
}
