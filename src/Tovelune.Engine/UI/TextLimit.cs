namespace Tovelune.Engine.UI;

/// <summary>The one rule for cutting text to a length: count UTF-16 units, and never keep half of a surrogate pair.</summary>
public static class TextLimit
{
    /// <summary>The longest start of <paramref name="text"/> of at most <paramref name="maxUnits"/> units that ends on a whole character.</summary>
    public static string Cut(string text, int maxUnits)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length <= maxUnits)
        {
            return text;
        }
        if (maxUnits <= 0)
        {
            return "";
        }
        return char.IsHighSurrogate(text[maxUnits - 1]) ? text[..(maxUnits - 1)] : text[..maxUnits];
    }
}
