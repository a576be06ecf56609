using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// The real game in its own process and window: started with a fresh data folder, watched through its log, clicked
/// with xdotool at canvas points, and photographed with import.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly string _dataFolder;
    private string? _windowId;

    private readonly Display _display;

    private GameWindow(Process process, string dataFolder, Display display)
    {
        _process = process;
        _dataFolder = dataFolder;
        _display = display;
    }

    public string DataFolder => _dataFolder;

    public IReadOnlyCollection<string> Lines => _lines;

    public static GameWindow Start(params string[] extraArgs)
    {
        var dataFolder = Directory.CreateTempSubdirectory("tovelune-e2e-").FullName;
        var program = Path.Combine(AppContext.BaseDirectory, "Tovelune.dll");
        var display = Display.Open();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        foreach (var arg in new[] { "exec", program, "--data-dir", dataFolder, "--window", "540x960" }.Concat(extraArgs))
        {
            start.ArgumentList.Add(arg);
        }
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        }
        catch
        {
            display.Dispose();
            throw;
        }
        var window = new GameWindow(process, dataFolder, display);
        process.OutputDataReceived += (_, e) => window.Collect(e.Data);
        process.ErrorDataReceived += (_, e) => window.Collect(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return window;
    }

    /// <summary>Waits for a log line containing <paramref name="text"/>.</summary>
    public string WaitForLine(string text, int timeoutMs = 30_000)
    {
        var watch = Stopwatch.StartNew();
        while (watch.ElapsedMilliseconds < timeoutMs)
        {
            var line = _lines.FirstOrDefault(l => l.Contains(text, StringComparison.Ordinal));
            if (line is not null)
            {
                return line;
            }
            if (_process.HasExited)
            {
                break;
            }
            Thread.Sleep(50);
        }
        throw new TimeoutException($"No log line with \"{text}\" after {watch.ElapsedMilliseconds} ms. The game said:\n{string.Join('\n', _lines)}");
    }

    /// <summary>Presses and releases the left button at a canvas point.</summary>
    public void Click(Vector2 canvasPoint)
    {
        var (x, y) = ToWindow(canvasPoint);
        var id = WindowId();
        _display.Run("xdotool", "mousemove", "--window", id, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(100);
        _display.Run("xdotool", "mousedown", "1");
        Thread.Sleep(120);
        _display.Run("xdotool", "mouseup", "1");
    }

    /// <summary>Types text into whatever has the keyboard, as a player's keystrokes.</summary>
    public void Type(string text)
    {
        _display.Run("xdotool", "type", "--delay", "80", text);
    }

    /// <summary>A PNG of the window's contents, read into pixels.</summary>
    public PixelImage Screenshot(string name)
    {
        var file = Path.Combine(_dataFolder, name + ".png");
        _display.Run("import", "-window", WindowId(), file);
        return Png.Read(file);
    }

    /// <summary>The window pixel of a canvas point.</summary>
    public (int X, int Y) ToWindow(Vector2 canvasPoint)
    {
        var (width, height) = WindowSize();
        var point = CanvasFit.ForWindow(width, height).ToWindow(canvasPoint);
        return ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
    }

    public (int Width, int Height) WindowSize()
    {
        var output = _display.Run("xdotool", "getwindowgeometry", "--shell", WindowId());
        int Value(string key) => int.Parse(output.Split('\n').First(line => line.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..], CultureInfo.InvariantCulture);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(10_000);
            }
        }
        finally
        {
            _process.Dispose();
            _display.Dispose();
            try
            {
                Directory.Delete(_dataFolder, recursive: true);
            }
            catch (IOException)
            {
                // Left for the system to clean: the game may still hold its log open for a moment.
            }
        }
    }

    private string WindowId() => _windowId ??= _display.Run("xdotool", "search", "--sync", "--pid",
        _process.Id.ToString(CultureInfo.InvariantCulture)).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();

    private void Collect(string? line)
    {
        if (line is not null)
        {
            _lines.Enqueue(line);
        }
    }
}
