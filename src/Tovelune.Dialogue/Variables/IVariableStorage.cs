namespace Tovelune.Dialogue;

/// <summary>
/// Where a story's variables live. Names include the leading <c>$</c> (for example <c>"$PlayerName"</c>). Variables are
/// global: every node of every story file reads and writes the same store. The host seeds values before a dialogue
/// starts and reads them back at any time.
/// </summary>
public interface IVariableStorage
{
    /// <summary>Reads a variable. Returns false, and a default value, when no value is stored under the name.</summary>
    bool TryGetValue(string name, out Value value);

    /// <summary>Stores a value under the name, replacing any earlier value of any kind.</summary>
    void SetValue(string name, Value value);

    /// <summary>Forgets every variable.</summary>
    void Clear();
}
