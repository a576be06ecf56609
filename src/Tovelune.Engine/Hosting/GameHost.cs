using Tovelune.Engine.Audio;
using Tovelune.Engine.Core;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Input;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Hosting;

/// <summary>
/// One running game: its scenes and objects, frame clock, input, UI routing, resources and services. A backend drives
/// it frame by frame: fill <see cref="RawInput"/>, <see cref="Step"/>, <see cref="BuildDrawList"/>, render the list,
/// <see cref="EndFrame"/>. Every call must come from the thread that made the host (the main thread).
/// </summary>
public sealed class GameHost
{
    [ThreadStatic]
    private static GameHost? _current;

    private readonly FrameBuilder _frameBuilder = new();
    private readonly DrawContext _drawContext;
    private readonly Texture _white;
    private DrawList _frame = new();
    private DrawList _previousFrame = new();

    public GameHost(HostServices services)
    {
        Services = services;
        Time = new FrameTime();
        MainThread = new MainThreadContext(ReportError);
        Routines = new RoutineScheduler(Time, ReportError, message => Log.Warning(message));
        Lifecycle = new Lifecycle(this, ReportError);
        Scenes = new SceneManager(this);
        Resources = new ResourceStore(services.Graphics, services.Audio, services.Log, services.AssetsFolder, () => Scenes.Roots);
        Ui = new UiSystem(() => _frameBuilder.HitRegions, ReportError);
        _white = Resources.CreateTexture("(white)", new PixelImage(1, 1, [255, 255, 255, 255]));
        _drawContext = new DrawContext(_frame, Resources, services.Graphics.Fonts, _white);
        _current = this;
    }

    /// <summary>The host running on this thread: the owner of the game's class-wide instances.</summary>
    /// <exception cref="InvalidOperationException">No host was made on this thread.</exception>
    public static GameHost Current => _current ?? throw new InvalidOperationException("No game host runs on this thread.");

    public HostServices Services { get; }

    public ILog Log => Services.Log;

    public IClock Clock => Services.Clock;

    public IPreferences Preferences => Services.Preferences;

    public IGraphicsDevice Graphics => Services.Graphics;

    public IAudioDevice Audio => Services.Audio;

    public string DataFolder => Services.DataFolder;

    public FrameTime Time { get; }

    public SceneManager Scenes { get; }

    public ResourceStore Resources { get; }

    public UiSystem Ui { get; }

    public InputState Input { get; } = new();

    /// <summary>The backend's input for the next frame.</summary>
    public RawInput RawInput { get; } = new();

    public MainThreadContext MainThread { get; }

    public Singletons Singletons { get; } = new();

    /// <summary>
    /// Where the last built frame draws a different picture from the one before it, in canvas units; empty when it
    /// draws the same picture (see <see cref="DrawList.ChangedAreaSince"/>).
    /// </summary>
    public RectF ChangedArea { get; private set; } = CanvasFit.Area;

    public bool QuitRequested { get; private set; }

    /// <summary>Raised for every exception a component, routine or handler let escape; the game goes on.</summary>
    public event Action<Exception, string>? UnhandledError;

    internal RoutineScheduler Routines { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Asks the backend to close the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Runs one frame's logic: input, posted work, a pending scene load, a scene's preparation, start steps, UI events,
    /// per-frame steps, routines.
    /// </summary>
    public void Step(float deltaSeconds)
    {
        MakeCurrent();
        Time.Advance(deltaSeconds);
        Input.BeginFrame(RawInput);
        RawInput.ClearFrameEvents();
        MainThread.RunPending();
        Scenes.ProcessPendingLoad();
        Scenes.AdvancePreparation();
        Lifecycle.RunStarts();
        Ui.ProcessInput(Input);
        Lifecycle.RunUpdates(deltaSeconds);
        Routines.RunFrame();
        Services.Audio.Update(deltaSeconds);
    }

    /// <summary>Lays out and collects the frame's draw commands; valid until the next call.</summary>
    public DrawList BuildDrawList()
    {
        MakeCurrent();
        (_frame, _previousFrame) = (_previousFrame, _frame);
        _frameBuilder.Layout(Scenes.Roots);
        _drawContext.Retarget(_frame);
        _frameBuilder.Build(Scenes.Roots, _drawContext);
        ChangedArea = _frame.ChangedAreaSince(_previousFrame);
        return _frame;
    }

    /// <summary>
    /// The scenes as they stand now, drawn off-screen at the canvas's full size whatever the window's. It has a draw
    /// list and taps of its own, so the frame on show and what the next frame's taps reach are left as they were.
    /// </summary>
    public PixelImage CaptureCanvas()
    {
        MakeCurrent();
        return Services.Graphics.RenderCanvas(DrawListOf(Scenes.Roots));
    }

    /// <summary>Lays out objects that are not part of the frame and has the device draw them where nothing shows.</summary>
    internal void DrawAhead(IReadOnlyList<GameObject> roots) => Services.Graphics.DrawAhead(DrawListOf(roots));

    /// <summary>A draw list of its own for the objects, leaving the frame's list and its taps as they were.</summary>
    private DrawList DrawListOf(IReadOnlyList<GameObject> roots)
    {
        var builder = new FrameBuilder();
        var list = new DrawList();
        builder.Layout(roots);
        builder.Build(roots, new DrawContext(list, Resources, Services.Graphics.Fonts, _white));
        return list;
    }

    /// <summary>After the frame was drawn: routines waiting for the end of the frame, then the frame's destroys.</summary>
    public void EndFrame()
    {
        MakeCurrent();
        Routines.RunEndOfFrame();
        Lifecycle.ProcessDestroys();
    }

    /// <summary>The first live object (depth first, roots in order) with the tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in Scenes.Roots)
        {
            if (FindTagged(root, tag) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    public List<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var root in Scenes.Roots)
        {
            CollectTagged(root, tag, found);
        }
        return found;
    }

    /// <summary>The first component of the kind on an active live object, or null.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var root in Scenes.Roots)
        {
            if (root.GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>A live object by path from a root, e.g. "Canvas/Dialog/OkButton"; null when there is none.</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in Scenes.Roots)
        {
            if (root.Name == rootName && !root.DestroyRequested)
            {
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
            }
        }
        return null;
    }

    internal void ReportError(Exception error, string where)
    {
        Log.Error($"Unhandled error in {where}: {error}");
        UnhandledError?.Invoke(error, where);
    }

    private void MakeCurrent()
    {
        _current = this;
        if (SynchronizationContext.Current != MainThread)
        {
            MainThread.MainThreadId = Environment.CurrentManagedThreadId;
            SynchronizationContext.SetSynchronizationContext(MainThread);
        }
    }

    private static GameObject? FindTagged(GameObject node, string tag)
    {
        if (!node.ActiveInHierarchy || node.DestroyRequested)
        {
            return null;
        }
        if (node.Tag == tag)
        {
            return node;
        }
        foreach (var child in node.Children)
        {
            if (FindTagged(child, tag) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static void CollectTagged(GameObject node, string tag, List<GameObject> found)
    {
        if (!node.ActiveInHierarchy || node.DestroyRequested)
        {
            return;
        }
        if (node.Tag == tag)
        {
            found.Add(node);
        }
        foreach (var child in node.Children)
        {
            CollectTagged(child, tag, found);
        }
    }
}
