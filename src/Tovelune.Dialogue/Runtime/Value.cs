using System.Globalization;

namespace Tovelune.Dialogue;

/// <summary>The three kinds of value a story variable or expression can hold.</summary>
public enum ValueKind
{
    Number,
    String,
    Bool,
}

/// <summary>
/// A story value: a number (double), a string or a bool. Numbers print with the invariant culture, so a story reads
/// the same on every device.
/// </summary>
public readonly struct Value : IEquatable<Value>
{
    private readonly double _number;
    private readonly string? _text;

    private Value(ValueKind kind, double number, string? text)
    {
        Kind = kind;
        _number = number;
        _text = text;
    }

    /// <summary>The kind of this value.</summary>
    public ValueKind Kind { get; }

    /// <summary>Makes a number value.</summary>
    public static Value FromNumber(double number) => new(ValueKind.Number, number, null);

    /// <summary>Makes a string value; null becomes the empty string.</summary>
    public static Value FromString(string? text) => new(ValueKind.String, 0, text ?? string.Empty);

    /// <summary>Makes a bool value.</summary>
    public static Value FromBool(bool flag) => new(ValueKind.Bool, flag ? 1 : 0, null);

    /// <summary>A number value.</summary>
    public static implicit operator Value(double number) => FromNumber(number);

    /// <summary>A string value.</summary>
    public static implicit operator Value(string text) => FromString(text);

    /// <summary>A bool value.</summary>
    public static implicit operator Value(bool flag) => FromBool(flag);

    /// <summary>The number of a number value; the bool as 1 or 0; the parsed text of a string, or NaN.</summary>
    public double AsNumber => Kind switch
    {
        ValueKind.String => double.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : double.NaN,
        _ => _number,
    };

    /// <summary>The flag of a bool value; a number is true when not 0; a string is true when not empty.</summary>
    public bool AsBool => Kind == ValueKind.String ? !string.IsNullOrEmpty(_text) : _number != 0;

    /// <summary>The value as text: "true"/"false", an invariant number, or the string itself.</summary>
    public string AsString => Kind switch
    {
        ValueKind.String => _text!,
        ValueKind.Bool => _number != 0 ? "true" : "false",
        _ => _number.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The kind's name as writers see it in messages: "number", "string" or "bool".</summary>
    public static string KindName(ValueKind kind) => kind switch
    {
        ValueKind.Number => "number",
        ValueKind.String => "string",
        _ => "bool",
    };

    /// <summary>Equal when of the same kind and value; a number never equals a string, whatever it reads.</summary>
    public bool Equals(Value other) => Kind == other.Kind && (Kind == ValueKind.String
        ? string.Equals(_text, other._text, StringComparison.Ordinal)
        : _number.Equals(other._number));

    public override bool Equals(object? obj) => obj is Value other && Equals(other);

    public override int GetHashCode() => Kind == ValueKind.String ? HashCode.Combine(Kind, _text) : HashCode.Combine(Kind, _number);

    public static bool operator ==(Value left, Value right) => left.Equals(right);

    public static bool operator !=(Value left, Value right) => !left.Equals(right);

    public override string ToString() => Kind == ValueKind.String ? $"\"{_text}\"" : AsString;
}
