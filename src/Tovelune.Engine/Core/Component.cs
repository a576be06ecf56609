using System.Collections;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The host calls, in this order: <see cref="Awake"/> once when the
/// object first lives and is active (for a scene, every creation step runs before any start step), <see cref="OnEnable"/>,
/// <see cref="Start"/> once before the first <see cref="Update"/>, <see cref="Update"/> every frame while enabled and
/// active, <see cref="OnDisable"/> when disabled or hidden, and <see cref="OnDestroy"/> at the end of the frame in which
/// the object was destroyed. A component's routines and delayed calls end with it.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; private set; } = null!;

    public RectTransform Transform => GameObject.Transform;

    /// <summary>The running host. Valid from <see cref="Awake"/> until the object is destroyed.</summary>
    /// <exception cref="InvalidOperationException">The object is not attached to a running host, or was destroyed.</exception>
    public GameHost Host => GameObject.Host ?? throw new InvalidOperationException(GameObject.IsDestroyed
        ? $"'{GetType().Name}' on '{GameObject.Name}' was destroyed; it can no longer start routines or use the host."
        : $"'{GetType().Name}' on '{GameObject.Name}' is not attached to a running host yet; use it from Awake on.");

    internal LifecycleState State { get; set; }

    internal bool OnEnableCalled { get; set; }

    internal List<Routine>? Routines { get; set; }

    internal List<DelayedCall>? DelayedCalls { get; set; }

    /// <summary>Whether the component takes its steps; a disabled component keeps its state.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            GameObject.Host?.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy && State is LifecycleState.Awake or LifecycleState.Started;

    internal void Attach(GameObject owner) => GameObject = owner;

    /// <summary>The creation step: take references here.</summary>
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>The start step, on the first frame; start a routine here for timed start-up work.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>The per-frame step with the frame's seconds.</summary>
    protected internal virtual void Update(float deltaSeconds)
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Starts a frame routine; it runs up to its first wait at once, then resumes on later frames. On a hidden object
    /// nothing runs: the routine comes back cancelled and a warning is logged.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => Host.Routines.Start(this, routine);

    /// <summary>Stops a routine started by this component; stopping a finished one does nothing.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Host.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of frame time, unless cancelled first.</summary>
    public DelayedCall Invoke(Action action, float seconds) => Host.Routines.Invoke(this, action, seconds);

    /// <summary>Cancels every pending delayed call of this component.</summary>
    public void CancelInvoke() => Host.Routines.CancelInvokes(this);

    /// <summary>Whether any delayed call of this component is still pending.</summary>
    public bool IsInvoking() => DelayedCalls?.Exists(call => call.State == ScheduleState.Pending) ?? false;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();
}

internal enum LifecycleState
{
    Created,
    Awake,
    Started,
    Destroyed,
}
