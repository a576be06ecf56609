using System.Globalization;

namespace Tovelune.Dialogue;

/// <summary>
/// Turns a command argument into the type a handler takes: int, float, double, bool or string. Text converts with
/// the invariant culture, so "2.5" means the same everywhere.
/// </summary>
public static class ArgumentConversion
{
    /// <summary>Whether handlers may take parameters of this type.</summary>
    public static bool IsSupported(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(double) || type == typeof(bool) || type == typeof(string);

    /// <summary>The name writers see for a parameter type: "int", "float", "bool" or "string".</summary>
    public static string TypeName(Type type) =>
        type == typeof(int) ? "int" : type == typeof(float) || type == typeof(double) ? "float" : type == typeof(bool) ? "bool" : "string";

    /// <summary>Converts a value; returns false when it does not fit the type (for example "ten" or 2.5 for an int).</summary>
    public static bool TryConvert(Value value, Type type, out object? result)
    {
        result = null;
        if (type == typeof(string))
        {
            result = value.AsString;
            return true;
        }

        if (type == typeof(bool))
        {
            if (value.Kind == ValueKind.Bool)
                result = value.AsBool;
            else if (value.Kind == ValueKind.String && bool.TryParse(value.AsString, out var flag))
                result = flag;
            return result is not null;
        }

        if (value.Kind == ValueKind.Bool)
            return false;
        double number;
        if (value.Kind == ValueKind.Number)
            number = value.AsNumber;
        else if (!double.TryParse(value.AsString, NumberStyles.Float, CultureInfo.InvariantCulture, out number))
            return false;
        if (type == typeof(int))
        {
            if (number != Math.Floor(number) || number < int.MinValue || number > int.MaxValue)
                return false;
            result = (int)number;
        }
        else if (type == typeof(float))
        {
            result = (float)number;
        }
        else if (type == typeof(double))
        {
            result = number;
        }

        return result is not null;
    }
}
