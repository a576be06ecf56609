using System.Numerics;
using Tovelune.Engine.Hosting;

namespace Tovelune.Engine.Core;

/// <summary>
/// A node of the scene tree: a name, a tag, a layer, an active flag, a rectangle, ordered children and components.
/// An object lives once it is attached to a running host (as a scene root or under a live object); its components'
/// creation steps run then. <see cref="Destroy"/> removes it with its children at the end of the frame.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new RectTransform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>A small number the scenes give to groups of objects; the UI hit test reports it.</summary>
    public int Layer { get; set; }

    public RectTransform Transform { get; }

    /// <summary>For root objects: roots with a higher order are drawn above (and hit before) lower ones.</summary>
    public int SortingOrder { get; set; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The host the object lives in; null while it is being built or after it was destroyed.</summary>
    public GameHost? Host { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool DestroyRequested { get; private set; }

    internal bool KeptAcrossScenes { get; set; }

    /// <summary>Set while the end-of-frame destroy runs the object's last steps; it takes nothing new then.</summary>
    internal bool TearingDown { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active and every ancestor active.</summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? Host?.Scenes.RootIndex(this) ?? 0;

    public GameObject GetChild(int index) => _children[index];

    /// <exception cref="InvalidOperationException">The object is being destroyed (asked from its last steps).</exception>
    public T AddComponent<T>() where T : Component, new()
    {
        if (TearingDown)
        {
            throw new InvalidOperationException($"'{Name}' is being destroyed; it takes no new components.");
        }
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        Host?.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>The first component of the kind on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    private void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
        foreach (var child in _children)
        {
            child.CollectComponents(found, includeInactive);
        }
    }

    /// <summary>Adds a new empty child object and returns it.</summary>
    public GameObject AddChild(string name)
    {
        var child = new GameObject(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (null: a root of the current scene) at the end of its children,
    /// or at <paramref name="index"/>. Attaching to a live parent brings the object to life.
    /// </summary>
    /// <exception cref="InvalidOperationException">
    /// The parent is the object itself or one of its descendants, or destroyed; or the object lives and the parent does not.
    /// </exception>
    public void SetParent(GameObject? parent, int? index = null)
    {
        if (parent is not null)
        {
            for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor == this)
                {
                    throw new InvalidOperationException($"'{Name}' cannot be put under itself or its own descendant '{parent.Name}'.");
                }
            }
            if (parent.IsDestroyed || parent.TearingDown)
            {
                throw new InvalidOperationException(
                    $"'{Name}' cannot be put under '{parent.Name}', which {(parent.IsDestroyed ? "is destroyed" : "is being destroyed")}.");
            }
            if (Host is not null && parent.Host is null)
            {
                // The object would go on taking steps while out of every scene.
                throw new InvalidOperationException(
                    $"'{Name}' lives in the running game and cannot be put under '{parent.Name}', which does not; attach '{parent.Name}' first.");
            }
        }
        var wasActive = ActiveInHierarchy;
        var oldHost = Host;
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            oldHost?.Scenes.RemoveRoot(this);
        }
        Parent = parent;
        if (parent is not null)
        {
            var at = index is { } i ? Math.Clamp(i, 0, parent._children.Count) : parent._children.Count;
            parent._children.Insert(at, this);
        }
        var newHost = parent is null ? oldHost : parent.Host;
        if (parent is null)
        {
            newHost?.Scenes.TrackRoot(this);
        }
        if (newHost != oldHost)
        {
            newHost?.Lifecycle.Attached(this);
        }
        else if (newHost is not null && wasActive != ActiveInHierarchy)
        {
            newHost.Lifecycle.ActiveChanged(this);
        }
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            Host?.Scenes.MoveRoot(this, index);
            return;
        }
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Shows or hides the object and its children; hidden objects get no steps, draw nothing and take no taps.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        if (Host is not null && wasActive != ActiveInHierarchy)
        {
            Host.Lifecycle.ActiveChanged(this);
        }
    }

    /// <summary>Removes the object and its children at the end of the frame (at once when it never lived).</summary>
    public void Destroy()
    {
        if (DestroyRequested)
        {
            return;
        }
        DestroyRequested = true;
        if (Host is null)
        {
            MarkDestroyed();
            Parent?._children.Remove(this);
            return;
        }
        Host.Lifecycle.RequestDestroy(this);
    }

    /// <summary>A descendant by a path of names separated by '/', e.g. "Panel/OkButton"; null when there is none.</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            GameObject? next = null;
            foreach (var child in current._children)
            {
                if (child.Name == name && !child.DestroyRequested)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant (depth first) with this name; null when there is none.</summary>
    public GameObject? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if (child.DestroyRequested)
            {
                continue;
            }
            if (child.Name == name)
            {
                return child;
            }
            var found = child.FindDescendant(name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>Shortcut for the transform's local position.</summary>
    public Vector2 LocalPosition
    {
        get => Transform.AnchoredPosition;
        set => Transform.AnchoredPosition = value;
    }

    internal void SetHost(GameHost? host) => Host = host;

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        DestroyRequested = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    internal void DetachDestroyedChild(GameObject child) => _children.Remove(child);

    internal void ClearParent() => Parent = null;

    public override string ToString() => Path;
}
