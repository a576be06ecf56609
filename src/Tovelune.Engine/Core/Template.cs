using System.Numerics;

namespace Tovelune.Engine.Core;

/// <summary>
/// A recipe for an object tree (a list row, a dialog, an alert): each instantiation builds a fresh, independent copy.
/// </summary>
public sealed class Template
{
    private readonly Func<GameObject> _build;

    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>Builds a copy under <paramref name="parent"/>; it comes to life at once when the parent lives.</summary>
    /// <exception cref="InvalidOperationException">The copy left a <see cref="RequiredAttribute"/> reference unset.</exception>
    public GameObject Instantiate(GameObject parent)
    {
        var instance = Build();
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>Builds a copy under <paramref name="parent"/> with its pivot at <paramref name="position"/> from its anchor.</summary>
    /// <exception cref="InvalidOperationException">The copy left a <see cref="RequiredAttribute"/> reference unset.</exception>
    public GameObject Instantiate(GameObject parent, Vector2 position)
    {
        var instance = Build();
        instance.Transform.AnchoredPosition = position;
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>Builds a detached copy (to become a root, or to be put somewhere later).</summary>
    /// <exception cref="InvalidOperationException">The copy left a <see cref="RequiredAttribute"/> reference unset.</exception>
    public GameObject Build()
    {
        var instance = _build();
        RequiredReferences.Check([instance], $"Template \"{Name}\"");
        return instance;
    }

    public override string ToString() => Name;
}
