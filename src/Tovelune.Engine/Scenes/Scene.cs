using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;

namespace Tovelune.Engine.Scenes;

/// <summary>Builds a scene's objects; it runs when the scene loads, and its roots come to life after it returns.</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>The scene being built: its name, the host, and the root objects the builder adds.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name, GameHost host)
    {
        Name = name;
        Host = host;
    }

    public string Name { get; }

    public GameHost Host { get; }

    internal IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Adds a root object to the scene; it comes to life with the rest of the scene.</summary>
    public GameObject AddRoot(string name)
    {
        var root = new GameObject(name);
        _roots.Add(root);
        return root;
    }

    /// <summary>Adds an object built elsewhere (a template's tree) as a root.</summary>
    public GameObject AddRoot(GameObject root)
    {
        _roots.Add(root);
        return root;
    }
}
