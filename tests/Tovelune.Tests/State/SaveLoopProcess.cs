using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tovelune.Tests.State;

/// <summary>The save loop (tests/Tovelune.SaveLoop) running as a process of its own, its output read line by line.</summary>
internal sealed class SaveLoopProcess : IDisposable
{
    private static readonly TimeSpan LineWait = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly BlockingCollection<string> _lines = new();

    private SaveLoopProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                _lines.CompleteAdding();
            }
            else
            {
                _lines.Add(line.Data);
            }
        };
        _process.BeginOutputReadLine();
    }

    public static string Executable =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tovelune.SaveLoop.exe" : "Tovelune.SaveLoop");

    public static SaveLoopProcess Start(string dataFolder, bool hold = false)
    {
        var start = new ProcessStartInfo(Executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(dataFolder);
        if (hold)
        {
            start.ArgumentList.Add("hold");
        }
        return new SaveLoopProcess(Process.Start(start)!);
    }

    /// <summary>The next line it wrote, or null once it has ended and every line was read.</summary>
    /// <exception cref="TimeoutException">It wrote nothing for a minute and did not end.</exception>
    public string? NextLine()
    {
        return _lines.TryTake(out var line, LineWait) ? line
            : _lines.IsCompleted ? null
            : throw new TimeoutException($"The save loop wrote no line for {LineWait.TotalSeconds} s.");
    }

    /// <summary>Kills it at once (SIGKILL on Unix) and returns every line it wrote that was not read yet.</summary>
    public List<string> Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        var rest = new List<string>();
        while (NextLine() is { } line)
        {
            rest.Add(line);
        }
        return rest;
    }

    /// <summary>Lets a holding loop end by closing its standard input, and waits for it to exit.</summary>
    public int Release()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
        _lines.Dispose();
    }
}
