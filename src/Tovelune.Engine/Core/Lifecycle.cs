/*
 * Moves each component from Created through Awake and Started to Destroyed, and keeps its OnEnable
 * and OnDisable calls in pairs. Attached, ComponentAdded and ActiveChanged lead to Wake, which
 * fills _live and _pendingStart; RunUpdates and RunStarts work from those lists. RequestDestroy
 * only queues an object, and ProcessDestroys later empties the queue through DestroyNow and
 * TearDown. When waking, starting, enabling or disabling, the component's State or OnEnableCalled
 * changes before its step runs, so a step that calls back into this class finds the new value.
 */
namespace Tovelune.Engine.Core;

/// <summary>Calls the components' lifecycle steps at their points of the frame and removes destroyed objects.</summary>
internal sealed class Lifecycle(Hosting.GameHost host, Action<Exception, string> reportError)
{
    private readonly List<Component> _live = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<GameObject> _pendingDestroy = new();
    /// <summary>
    /// Shared by RunStarts and RunUpdates, so neither may run inside the other: the inner one would
    /// clear the list the outer one is walking.
    /// </summary>
    private readonly List<Component> _snapshot = new();

    public int LiveComponentCount => _live.Count;

    /// <summary>An object tree joined the host: it and its descendants live from now on.</summary>
    public void Attached(GameObject root)
    {
        // The whole tree gets its host before any Awake runs, hidden objects included, so a
        // parent's Awake can already use the host through its children.
        SetHost(root);
        WakeActive(root);
    }

    /// <summary>An object tree belongs to the host from now on but wakes only when <see cref="Attached"/> (a scene's roots).</summary>
    public void Join(GameObject root) => SetHost(root);

    public void ComponentAdded(Component component)
    {
        // On a hidden object the component stays Created; ActiveChanged wakes it when the object
        // is shown.
        if (component.GameObject.ActiveInHierarchy)
        {
            Wake(component);
        }
    }

    public void ActiveChanged(GameObject root)
    {
        if (root.ActiveInHierarchy)
        {
            WakeActive(root);
        }
        else
        {
            DisableTree(root);
        }
    }

    public void EnabledChanged(Component component)
    {
        // Before Awake or on a hidden object no step is due: the new Enabled value is simply read
        // by Wake later.
        if (component.State is not (LifecycleState.Awake or LifecycleState.Started) || !component.GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (component.Enabled && !component.OnEnableCalled)
        {
            component.OnEnableCalled = true;
            Call(component, static c => c.OnEnable(), "OnEnable");
        }
        else if (!component.Enabled && component.OnEnableCalled)
        {
            component.OnEnableCalled = false;
            Call(component, static c => c.OnDisable(), "OnDisable");
        }
    }

    public void RequestDestroy(GameObject target) => _pendingDestroy.Add(target);

    /// <summary>The start step of every component that has not had one and is active and enabled now.</summary>
    public void RunStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }
        _snapshot.Clear();
        _snapshot.AddRange(_pendingStart);
        // Steps may add or remove components, so the copy is walked. A component woken by a Start
        // here waits for the next call, and gets no Update before then because it is not yet
        // Started.
        foreach (var component in _snapshot)
        {
            if (component.State != LifecycleState.Awake)
            {
                _pendingStart.Remove(component);
                continue;
            }
            if (!component.Enabled || !component.GameObject.ActiveInHierarchy)
            {
                // It stays in _pendingStart, so its Start comes on a later call, once it is
                // enabled and visible.
                continue;
            }
            _pendingStart.Remove(component);
            component.State = LifecycleState.Started;
            Call(component, static c => c.Start(), "Start");
        }
    }

    public void RunUpdates(float deltaSeconds)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_live);
        foreach (var component in _snapshot)
        {
            // Checked at each component's turn, since an earlier Update in this pass may have
            // disabled, hidden or destroyed it.
            if (component.State == LifecycleState.Started && component.Enabled && component.GameObject.ActiveInHierarchy)
            {
                try
                {
                    component.Update(deltaSeconds);
                }
                catch (Exception error)
                {
                    reportError(error, Describe(component, "Update"));
                }
            }
        }
    }

    /// <summary>Destroys, children with their parents, every object destroyed during the frame.</summary>
    public void ProcessDestroys()
    {
        // Objects queued by an OnDestroy during this loop are destroyed in the same pass.
        while (_pendingDestroy.Count > 0)
        {
            var target = _pendingDestroy[0];
            _pendingDestroy.RemoveAt(0);
            DestroyNow(target);
        }
    }

    /// <summary>Destroys an object tree at once (scene unloads).</summary>
    public void DestroyNow(GameObject target)
    {
        // With a parent and then its child queued, destroying the parent marks the child too, so
        // the child's own entry ends here.
        if (target.IsDestroyed)
        {
            return;
        }
        TearDown(target);
        if (target.Parent is { } parent)
        {
            parent.DetachDestroyedChild(target);
            target.ClearParent();
        }
        else
        {
            host.Scenes.RemoveRoot(target);
        }
        target.MarkDestroyed();
    }

    private void TearDown(GameObject target)
    {
        target.TearingDown = true;
        foreach (var child in target.Children.ToArray())
        {
            TearDown(child);
        }
        foreach (var component in target.Components.ToArray())
        {
            if (component.OnEnableCalled)
            {
                component.OnEnableCalled = false;
                Call(component, static c => c.OnDisable(), "OnDisable");
            }
            // A component that never woke gets no OnDestroy, but is still marked Destroyed below.
            if (component.State is LifecycleState.Awake or LifecycleState.Started)
            {
                Call(component, static c => c.OnDestroy(), "OnDestroy");
            }
            // Done after OnDestroy, so anything scheduled during the last steps ends as well.
            host.Routines.StopAll(component);
            host.Routines.CancelInvokes(component);
            component.State = LifecycleState.Destroyed;
            _live.Remove(component);
            _pendingStart.Remove(component);
        }
        // The host is cleared last because OnDisable and OnDestroy still need it, as when
        // AudioSource stops its voices.
        target.SetHost(null);
    }

    private void SetHost(GameObject target)
    {
        target.SetHost(host);
        foreach (var child in target.Children)
        {
            SetHost(child);
        }
    }

    private void WakeActive(GameObject target)
    {
        if (!target.ActiveInHierarchy || target.IsDestroyed)
        {
            return;
        }
        foreach (var component in target.Components.ToArray())
        {
            Wake(component);
        }
        // Read after the components woke, so children made in an Awake are included; those already
        // awake are left unchanged by Wake.
        foreach (var child in target.Children.ToArray())
        {
            WakeActive(child);
        }
    }

    private void Wake(Component component)
    {
        if (component.State == LifecycleState.Created)
        {
            component.State = LifecycleState.Awake;
            _live.Add(component);
            _pendingStart.Add(component);
            Call(component, static c => c.Awake(), "Awake");
        }
        // Awake may have disabled the component or hidden its object, so both are checked again.
        // If Awake switched Enabled off and on, EnabledChanged already called OnEnable and the
        // flag prevents a second call.
        if (component.State is LifecycleState.Awake or LifecycleState.Started && component.Enabled && !component.OnEnableCalled
            && component.GameObject.ActiveInHierarchy)
        {
            component.OnEnableCalled = true;
            Call(component, static c => c.OnEnable(), "OnEnable");
        }
    }

    private void DisableTree(GameObject target)
    {
        foreach (var component in target.Components)
        {
            if (component.OnEnableCalled)
            {
                component.OnEnableCalled = false;
                Call(component, static c => c.OnDisable(), "OnDisable");
            }
            // Routines belong to an active object: hiding it ends them, as a hidden screen must not go on animating.
            host.Routines.StopAll(component);
        }
        foreach (var child in target.Children)
        {
            DisableTree(child);
        }
    }

    /// <summary>
    /// A step that throws still counts as taken: a failed Awake or Start is reported and not tried
    /// again.
    /// </summary>
    private void Call(Component component, Action<Component> step, string name)
    {
        try
        {
            step(component);
        }
        catch (Exception error)
        {
            reportError(error, Describe(component, name));
        }
    }

    private static string Describe(Component component, string step) =>
        $"{step} of {component.GetType().Name} on '{component.GameObject.Path}'";
}
