using System.Text;

namespace Tovelune.Dialogue;

/// <summary>Fills the <c>{0}</c>, <c>{1}</c>… markers of a translated text with a line's hole values.</summary>
internal static class TranslationText
{
    /// <summary>
    /// Replaces each marker with its value in one pass, so a value is never read for markers itself. A marker
    /// without a value, and any other brace, stays as written.
    /// </summary>
    public static string Fill(string text, ReadOnlySpan<string> values)
    {
        if (text.IndexOf('{') < 0)
            return text;
        var result = new StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length; i++)
        {
            var close = text[i] == '{' ? text.IndexOf('}', i + 1) : -1;
            if (close > i + 1 && int.TryParse(text.AsSpan(i + 1, close - i - 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index) && index < values.Length)
            {
                result.Append(values[index]);
                i = close;
            }
            else
            {
                result.Append(text[i]);
            }
        }

        return result.ToString();
    }
}
