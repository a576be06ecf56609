namespace Tovelune.Dialogue;

/// <summary>The default variable store: a dictionary in memory, keyed by name with ordinal comparison.</summary>
public sealed class InMemoryVariableStorage : IVariableStorage
{
    private readonly Dictionary<string, Value> _values = new(StringComparer.Ordinal);

    /// <inheritdoc />
    public bool TryGetValue(string name, out Value value) => _values.TryGetValue(name, out value);

    /// <inheritdoc />
    public void SetValue(string name, Value value) => _values[name] = value;

    /// <inheritdoc />
    public void Clear() => _values.Clear();
}
