using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Input;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>
/// The game with no window, for tests: fixed frame time, a hand-set clock, a temporary data folder, and steps that read
/// like a player's: run frames, tap an object, press back, type, read what is shown.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly bool _ownsDataFolder;
    private readonly List<(Exception Error, string Where)> _errors = new();
    private readonly Log _log;

    /// <param name="boot">Registers the scenes and loads the first one, as the real program does.</param>
    /// <param name="options">Folders, frame time and clock; the defaults suit a test.</param>
    public HeadlessGame(Action<GameHost>? boot = null, HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        _ownsDataFolder = Options.DataFolder is null;
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("tovelune-test-").FullName;
        Directory.CreateDirectory(DataFolder);
        Clock = new ManualClock(Options.StartUtc, Options.TimeZone);
        LogLines = new MemoryLogSink();
        _log = new Log(Clock, LogLines);
        Graphics = new HeadlessGraphics();
        Audio = new HeadlessAudio();
        var preferences = new FilePreferences(Path.Combine(DataFolder, "preferences.json"), _log, Clock, Options.PreferencesCheck);
        Host = new GameHost(new HostServices(Graphics, Audio, Clock, preferences, _log,
            Hosting.AssetsFolder.Locate(Options.AssetsFolder), DataFolder));
        Host.UnhandledError += (error, where) => _errors.Add((error, where));
        boot?.Invoke(Host);
        RunFrames(1);
    }

    public HeadlessOptions Options { get; }

    public GameHost Host { get; }

    public ManualClock Clock { get; }

    public MemoryLogSink LogLines { get; }

    public HeadlessGraphics Graphics { get; }

    public HeadlessAudio Audio { get; }

    public string DataFolder { get; }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / Options.FrameSeconds - 1e-4f));

    /// <summary>Runs frames until the condition holds.</summary>
    /// <exception cref="TimeoutException">It still did not hold after <paramref name="maxFrames"/> frames.</exception>
    public void RunUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return;
            }
            Frame();
        }
        if (!condition())
        {
            throw new TimeoutException($"Still waiting for {what ?? "the condition"} after {maxFrames} frames.");
        }
    }

    /// <summary>
    /// Runs frames until the condition holds, however many it takes, for a condition that waits on work of other threads
    /// (pictures decoded ahead): frames cost no time, so a count of them would not wait for those threads at all.
    /// </summary>
    /// <exception cref="TimeoutException">It still did not hold after <paramref name="timeout"/>.</exception>
    public void RunUntil(Func<bool> condition, TimeSpan timeout, string? what = null)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException($"Still waiting for {what ?? "the condition"} after {timeout.TotalSeconds} s.");
            }
            Frame();
        }
    }

    /// <summary>Loads a scene and runs the frame that builds it.</summary>
    public void LoadScene(string name)
    {
        Host.Scenes.Load(name);
        RunFrames(1);
    }

    /// <summary>Taps the middle of an object, as a player would: the tap goes to whatever is on top there.</summary>
    /// <exception cref="InvalidOperationException">The object is hidden, or something else would take the tap.</exception>
    public void Click(string nameOrPath)
    {
        var target = Find(nameOrPath);
        if (!target.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"'{target.Path}' is hidden; it cannot be tapped.");
        }
        var point = target.Transform.WorldBounds().Center;
        var receiver = Host.Ui.ClickTargetAt(point);
        if (receiver is null || !IsSelfOrAncestor(receiver, target) && !IsSelfOrAncestor(target, receiver))
        {
            var top = Host.Ui.Raycast(point) is { Count: > 0 } hits ? hits[0].GameObject.Path : "nothing";
            throw new InvalidOperationException($"A tap on '{target.Path}' at {point} would reach '{receiver?.Path ?? "no control"}' (topmost: {top}).");
        }
        ClickAt(point);
    }

    /// <summary>A press and release at a canvas point, one frame each.</summary>
    public void ClickAt(Vector2 canvasPoint)
    {
        Host.RawInput.PointerPosition = canvasPoint;
        Host.RawInput.PointerDown = true;
        Frame();
        Host.RawInput.PointerDown = false;
        Frame();
    }

    /// <summary>Presses at one point, moves to another over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Host.RawInput.PointerPosition = from;
        Host.RawInput.PointerDown = true;
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            Host.RawInput.PointerPosition = Vector2.Lerp(from, to, i / (float)steps);
            Frame();
        }
        Host.RawInput.PointerDown = false;
        Frame();
    }

    public void PressBack() => PressKey(Key.Escape);

    public void PressKey(Key key)
    {
        Host.RawInput.Press(key);
        Frame();
    }

    /// <summary>Types text in one frame, as a keyboard would.</summary>
    public void Type(string text)
    {
        Host.RawInput.Typed.Append(text);
        Frame();
    }

    public void Wheel(Vector2 at, float notches)
    {
        Host.RawInput.PointerPosition = at;
        Host.RawInput.Wheel = notches;
        Frame();
    }

    /// <summary>An object by path from a root ("Root/Panel/Ok") or by name anywhere; active objects are preferred.</summary>
    /// <exception cref="InvalidOperationException">There is none, or the name is ambiguous among shown objects.</exception>
    public GameObject Find(string nameOrPath) => TryFind(nameOrPath) ?? throw new InvalidOperationException(
        $"No object '{nameOrPath}' in scene \"{Host.Scenes.ActiveSceneName}\".");

    public GameObject? TryFind(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            return Host.Find(nameOrPath);
        }
        var matches = new List<GameObject>();
        foreach (var root in Host.Scenes.Roots)
        {
            Collect(root, nameOrPath, matches);
        }
        var shown = matches.Where(match => match.ActiveInHierarchy).ToList();
        if (shown.Count > 1)
        {
            throw new InvalidOperationException($"'{nameOrPath}' is ambiguous: {string.Join(", ", shown.Select(match => match.Path))}.");
        }
        return shown.FirstOrDefault() ?? matches.FirstOrDefault();
    }

    public string TextOf(string nameOrPath) => Find(nameOrPath).GetComponentInChildren<Label>(includeInactive: true)?.Text
        ?? throw new InvalidOperationException($"'{nameOrPath}' shows no text.");

    public bool IsShown(string nameOrPath) => TryFind(nameOrPath) is { ActiveInHierarchy: true };

    /// <summary>The alpha the object is drawn with: its picture's alpha times every enclosing group's.</summary>
    public float AlphaOf(string nameOrPath)
    {
        var target = Find(nameOrPath);
        var alpha = target.GetComponent<Graphic>()?.Alpha ?? 1f;
        for (var node = target; node is not null; node = node.Parent)
        {
            alpha *= node.GetComponent<CanvasGroup>()?.Alpha ?? 1f;
        }
        return alpha;
    }

    public string? SpritePathOf(string nameOrPath) => Find(nameOrPath).GetComponent<Image>()?.SpritePath;

    public bool IsInteractable(string nameOrPath) => Find(nameOrPath).GetComponent<Selectable>()?.IsInteractable() ?? false;

    public void Dispose()
    {
        if (SynchronizationContext.Current == Host.MainThread)
        {
            SynchronizationContext.SetSynchronizationContext(null);
        }
        _log.Dispose();
        if (_ownsDataFolder)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
                // A file still open on a slow machine: the temporary folder is left for the system to clean.
            }
        }
    }

    private void Frame()
    {
        Host.Step(Options.FrameSeconds);
        var frame = Host.BuildDrawList();
        Graphics.Render(frame);
        Host.EndFrame();
        Clock.Advance(TimeSpan.FromSeconds(Options.FrameSeconds));
        if (Options.ThrowOnErrors && _errors.Count > 0)
        {
            var errors = _errors.ToArray();
            _errors.Clear();
            throw new AggregateException($"The game failed in {errors[0].Where}.", errors.Select(entry => entry.Error));
        }
    }

    private static void Collect(GameObject node, string name, List<GameObject> matches)
    {
        if (node.DestroyRequested)
        {
            return;
        }
        if (node.Name == name)
        {
            matches.Add(node);
        }
        foreach (var child in node.Children)
        {
            Collect(child, name, matches);
        }
    }

    private static bool IsSelfOrAncestor(GameObject ancestor, GameObject node)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }
        return false;
    }
}
