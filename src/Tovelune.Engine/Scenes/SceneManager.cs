using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Scenes;

/// <summary>
/// Scenes registered by name and the root objects of the running scene. A load is deferred to the start of the next
/// frame: the new scene is built, every root of the old scene is destroyed except those kept across scenes, and then the
/// new scene's objects come to life. A builder that fails, or leaves a <see cref="RequiredAttribute"/> reference unset,
/// leaves the old scene running.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost _host;
    private readonly Dictionary<string, SceneBuilder> _builders = new(StringComparer.Ordinal);
    private readonly List<GameObject> _roots = new();
    private readonly ScenePreparer _preparer;
    private SceneLoad? _pending;

    internal SceneManager(GameHost host)
    {
        _host = host;
        _preparer = new ScenePreparer(host);
    }

    /// <summary>The name of the scene that is running; null before the first load.</summary>
    public string? ActiveSceneName { get; private set; }

    public IReadOnlyList<GameObject> Roots => _roots;

    public IReadOnlyCollection<string> RegisteredNames => _builders.Keys;

    public event Action<string>? SceneLoaded;

    /// <exception cref="ArgumentException">A scene of that name is registered already.</exception>
    public void Register(string name, SceneBuilder builder)
    {
        if (!_builders.TryAdd(name, builder))
        {
            throw new ArgumentException($"A scene named \"{name}\" is registered already.", nameof(name));
        }
    }

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>
    /// Asks for the scene to replace the running one at the start of the next frame. A name that is not registered is
    /// logged once and changes nothing. A later request in the same frame replaces an earlier one.
    /// </summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        if (!_builders.ContainsKey(name))
        {
            _host.Log.Error($"Scene \"{name}\" is not registered; staying in \"{ActiveSceneName ?? "(none)"}\".");
            load.Failed = true;
            load.IsDone = true;
            return load;
        }
        if (_pending is not null)
        {
            _pending.Failed = true;
            _pending.IsDone = true;
        }
        _pending = load;
        return load;
    }

    /// <summary>
    /// Gets a scene ready to load quickly, over the next frames, without showing anything of it: its pictures are decoded
    /// on worker threads and put on the device, and the scene is drawn once off-screen. Its builder runs on objects that
    /// never come to life, so it must make detached objects only, as for a load. A name that is not registered, or a
    /// builder that fails, is logged and changes nothing. A later preparation, or any scene load, ends this one; a load
    /// of the scene before it is done still takes every picture decoded so far.
    /// </summary>
    public ScenePreparation Prepare(string name)
    {
        if (!_builders.TryGetValue(name, out var builder))
        {
            _host.Log.Error($"Scene \"{name}\" is not registered; nothing is prepared.");
            var none = new ScenePreparation(name);
            none.End(failed: true);
            return none;
        }
        return _preparer.Start(name, builder);
    }

    /// <summary>Keeps a root object (with its children) alive across scene loads.</summary>
    /// <exception cref="ArgumentException">The object is not a root.</exception>
    public void DontDestroyOnLoad(GameObject root)
    {
        if (root.Parent is not null)
        {
            throw new ArgumentException($"Only a root object can be kept across scenes; '{root.Path}' has a parent.", nameof(root));
        }
        root.KeptAcrossScenes = true;
    }

    internal void ProcessPendingLoad()
    {
        if (_pending is not { } load)
        {
            return;
        }
        _pending = null;
        // Building makes detached objects only, so it may come before the old scene goes: a builder that fails then
        // leaves the running scene as it was, and still nothing of the new scene lives before the old one is destroyed.
        var scene = new Scene(load.SceneName, _host);
        IReadOnlyCollection<Texture> pictures;
        try
        {
            pictures = _host.Resources.Record(() => _builders[load.SceneName](scene));
            RequiredReferences.Check(scene.Roots, $"Scene \"{load.SceneName}\"");
        }
        catch (Exception error)
        {
            _host.ReportError(error, $"building scene \"{load.SceneName}\"; staying in \"{ActiveSceneName ?? "(none)"}\"");
            load.Failed = true;
            load.IsDone = true;
            return;
        }
        _preparer.Abandon();
        foreach (var root in _roots.ToArray())
        {
            if (!root.KeptAcrossScenes)
            {
                _host.Lifecycle.DestroyNow(root);
            }
        }
        ActiveSceneName = load.SceneName;
        _host.Resources.HoldForRunningScene(pictures);
        var roots = scene.Roots.Where(root => !root.IsDestroyed).ToArray();
        foreach (var root in roots)
        {
            TrackRoot(root);
            _host.Lifecycle.Join(root);
        }
        // Every root joins before any comes to life, so creation steps may find and use objects of other roots.
        foreach (var root in roots)
        {
            _host.Lifecycle.Attached(root);
        }
        load.IsDone = true;
        _host.Log.Info($"Scene \"{load.SceneName}\" loaded.");
        SceneLoaded?.Invoke(load.SceneName);
    }

    internal void AdvancePreparation() => _preparer.Advance();

    internal int RootIndex(GameObject root) => _roots.IndexOf(root);

    /// <summary>Adds a new object tree as a root of the running scene; it comes to life at once.</summary>
    /// <exception cref="ArgumentException">The object has a parent or lives already.</exception>
    public void AddRoot(GameObject root)
    {
        if (root.Parent is not null || root.Host is not null)
        {
            throw new ArgumentException($"'{root.Path}' is already in a tree; only a new object can become a root.", nameof(root));
        }
        TrackRoot(root);
        _host.Lifecycle.Attached(root);
    }

    internal void TrackRoot(GameObject root)
    {
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
    }

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);

    internal void MoveRoot(GameObject root, int index)
    {
        _roots.Remove(root);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }
}
