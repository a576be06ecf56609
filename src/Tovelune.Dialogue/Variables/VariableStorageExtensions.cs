namespace Tovelune.Dialogue;

/// <summary>Typed reads and writes on any <see cref="IVariableStorage"/>, for the host's convenience.</summary>
public static class VariableStorageExtensions
{
    /// <summary>Stores a string; null is stored as the empty string.</summary>
    public static void SetString(this IVariableStorage storage, string name, string? text) =>
        storage.SetValue(name, Value.FromString(text));

    /// <summary>Stores a number.</summary>
    public static void SetNumber(this IVariableStorage storage, string name, double number) =>
        storage.SetValue(name, Value.FromNumber(number));

    /// <summary>Stores a bool.</summary>
    public static void SetBool(this IVariableStorage storage, string name, bool flag) =>
        storage.SetValue(name, Value.FromBool(flag));

    /// <summary>Reads a variable as text (a number or bool is converted); null when the variable is absent.</summary>
    public static string? GetString(this IVariableStorage storage, string name) =>
        storage.TryGetValue(name, out var value) ? value.AsString : null;

    /// <summary>
    /// Reads a number variable. Returns false when the variable is absent or holds something that is not a number
    /// (a string that reads as a number counts as one).
    /// </summary>
    public static bool TryGetNumber(this IVariableStorage storage, string name, out double number)
    {
        number = 0;
        if (!storage.TryGetValue(name, out var value) || value.Kind == ValueKind.Bool)
            return false;
        number = value.AsNumber;
        return !double.IsNaN(number);
    }

    /// <summary>Reads a bool variable. Returns false when the variable is absent or is not a bool.</summary>
    public static bool TryGetBool(this IVariableStorage storage, string name, out bool flag)
    {
        flag = false;
        if (!storage.TryGetValue(name, out var value) || value.Kind != ValueKind.Bool)
            return false;
        flag = value.AsBool;
        return true;
    }
}
