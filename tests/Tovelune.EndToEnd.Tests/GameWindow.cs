using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// The real game in its own process and window: started with a fresh data folder, watched through its log, clicked
/// with xdotool at canvas points, and photographed with import. Every wait is for a condition, with a time-out; a game
/// that exits meanwhile is reported as an exit, with its last log lines.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);
    private const int LinesShownOnFailure = 40;

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();
    // Pulsed on every log line and when the game exits, so a wait wakes as soon as something may have changed.
    private readonly object _news = new();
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

    public static GameWindow Start(params string[] extraArgs) => Start(new Dictionary<string, string>(), extraArgs);

    /// <param name="environment">Variables set for the game's process beside the display (settings overrides).</param>
    /// <param name="extraArgs">The game's command line after its data folder and window size.</param>
    public static GameWindow Start(IReadOnlyDictionary<string, string> environment, params string[] extraArgs)
    {
        var dataFolder = Directory.CreateTempSubdirectory("tovelune-e2e-").FullName;
        var program = Path.Combine(AppContext.BaseDirectory, "Tovelune.dll");
        var display = Display.Open();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }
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
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) => window.Announce();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return window;
    }

    /// <summary>Waits for a log line containing <paramref name="text"/> and returns it.</summary>
    public string WaitForLine(string text, TimeSpan? timeout = null)
    {
        string? found = null;
        WaitUntil(() => (found = _lines.FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal))) is not null,
            $"a log line with \"{text}\"", timeout);
        return found!;
    }

    /// <summary>Photographs the window until a picture meets <paramref name="condition"/>, and returns that picture.</summary>
    public PixelImage WaitForPicture(string name, Func<PixelImage, bool> condition, string what, TimeSpan? timeout = null)
    {
        PixelImage? picture = null;
        WaitUntil(() => condition(picture = Screenshot(name)), what, timeout);
        return picture!;
    }

    /// <summary>
    /// Checks <paramref name="condition"/> whenever the game logs a line, and at least every 100 ms, until it holds.
    /// </summary>
    /// <exception cref="TimeoutException">It did not hold in time.</exception>
    /// <exception cref="GameExitedException">The game exited first.</exception>
    public void WaitUntil(Func<bool> condition, string what, TimeSpan? timeout = null)
    {
        var limit = timeout ?? DefaultTimeout;
        var watch = Stopwatch.StartNew();
        while (true)
        {
            if (_process.HasExited)
            {
                throw Exited(what);
            }
            try
            {
                if (condition())
                {
                    return;
                }
            }
            catch (InvalidOperationException) when (_process.HasExited)
            {
                // The window went away under the screenshot tool.
                throw Exited(what);
            }
            if (watch.Elapsed >= limit)
            {
                throw new TimeoutException($"Still waiting for {what} after {watch.ElapsedMilliseconds} ms. {LastLines()}");
            }
            lock (_news)
            {
                Monitor.Wait(_news, TimeSpan.FromMilliseconds(100));
            }
        }
    }

    /// <summary>A quick press and release of the left button at a canvas point, as a touchpad tap gives.</summary>
    public void Click(Vector2 canvasPoint)
    {
        var (x, y) = ToWindow(canvasPoint);
        _display.Run("xdotool", "mousemove", "--window", WindowId(), x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture),
            "click", "1");
    }

    /// <summary>One notch of the mouse wheel up (X button 4) with the pointer at a canvas point.</summary>
    public void WheelUp(Vector2 canvasPoint)
    {
        var (x, y) = ToWindow(canvasPoint);
        _display.Run("xdotool", "mousemove", "--window", WindowId(), x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture),
            "click", "4");
    }

    /// <summary>Presses a key by its X name ("Return", "Escape") on whatever has the keyboard.</summary>
    public void PressKey(string name) => _display.Run("xdotool", "key", name);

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

    /// <summary>With TOVELUNE_E2E_KEEP naming a folder, keeps a copy of the named screenshot there to look at.</summary>
    public PixelImage Keep(string name, PixelImage image)
    {
        if (Environment.GetEnvironmentVariable("TOVELUNE_E2E_KEEP") is { Length: > 0 } keep)
        {
            Directory.CreateDirectory(keep);
            File.Copy(Path.Combine(_dataFolder, name + ".png"), Path.Combine(keep, name + ".png"), overwrite: true);
        }
        return image;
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

    private string WindowId()
    {
        if (_windowId is null)
        {
            var pid = _process.Id.ToString(CultureInfo.InvariantCulture);
            string? found = null;
            // xdotool finds nothing (and says so with its exit code) until the window is mapped.
            WaitUntil(() => _display.TryRun(out var output, "xdotool", "search", "--pid", pid)
                && (found = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()?.Trim()) is not null, "the game's window");
            _windowId = found;
        }
        return _windowId!;
    }

    private void Collect(string? line)
    {
        if (line is not null)
        {
            _lines.Enqueue(line);
            Announce();
        }
    }

    private void Announce()
    {
        lock (_news)
        {
            Monitor.PulseAll(_news);
        }
    }

    private GameExitedException Exited(string what)
    {
        // The last lines may still be on their way through the pipes.
        _process.WaitForExit();
        return new GameExitedException($"The game exited with code {_process.ExitCode} while the test waited for {what}. {LastLines()}");
    }

    private string LastLines()
    {
        var lines = _lines.ToArray();
        var shown = lines.Skip(Math.Max(0, lines.Length - LinesShownOnFailure));
        return $"The game's last {Math.Min(lines.Length, LinesShownOnFailure)} log lines:\n{string.Join('\n', shown)}";
    }
}
