using System.Collections.Concurrent;
using System.Reflection;

namespace Tovelune.Engine.Core;

/// <summary>Finds the <see cref="RequiredAttribute"/> references that an object tree left unset.</summary>
internal static class RequiredReferences
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, RequiredMember[]> RequiredByType = new();

    /// <summary>Checks every component of the trees under <paramref name="roots"/>, inactive ones included.</summary>
    /// <param name="roots">The trees to check.</param>
    /// <param name="builtBy">What built them, for the message ("scene \"MenuScene\"", "template \"Row\"").</param>
    /// <exception cref="InvalidOperationException">A required reference is null; the message names each one.</exception>
    public static void Check(IEnumerable<GameObject> roots, string builtBy)
    {
        var missing = new List<string>();
        foreach (var root in roots)
        {
            Collect(root, missing);
        }
        if (missing.Count > 0)
        {
            throw new InvalidOperationException($"{builtBy} left required references unset: {string.Join("; ", missing)}.");
        }
    }

    private static void Collect(GameObject gameObject, List<string> missing)
    {
        foreach (var component in gameObject.Components)
        {
            foreach (var member in UnsetMembers(component))
            {
                missing.Add($"{component.GetType().Name}.{member} on '{gameObject.Path}'");
            }
        }
        for (var i = 0; i < gameObject.ChildCount; i++)
        {
            Collect(gameObject.GetChild(i), missing);
        }
    }

    private static IEnumerable<string> UnsetMembers(Component component)
    {
        foreach (var member in RequiredMembersOf(component.GetType()))
        {
            if (member.Read(component) is null)
            {
                yield return member.Name;
            }
        }
    }

    // Looked up once a type: reflecting over every member of every component made each scene load some 8 ms slower.
    private static RequiredMember[] RequiredMembersOf(Type type) => RequiredByType.GetOrAdd(type, static type =>
    [
        .. type.GetProperties(Members).Where(property => property.IsDefined(typeof(RequiredAttribute)))
            .Select(property => new RequiredMember(property.Name, property.GetValue)),
        .. type.GetFields(Members).Where(field => field.IsDefined(typeof(RequiredAttribute)))
            .Select(field => new RequiredMember(field.Name, field.GetValue)),
    ]);

    private sealed record RequiredMember(string Name, Func<object, object?> Read);
}
