namespace Tovelune.Engine.UI;

/// <summary>
/// Where a line may break. Text with spaces (Latin, Cyrillic) breaks after a space or a hyphen; Japanese and Chinese
/// break between any two characters, except that a line never starts with closing punctuation, a small kana or a
/// prolonged-sound mark, and never ends with an opening bracket or quote.
/// </summary>
internal static class LineBreakRules
{
    private const string NeverStartsALine =
        "、。，．・：；？！‼⁇⁈⁉゛゜ヽヾゝゞ々〻ー" + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "）〕］｝〉》」』】〙〗〟’”｠»›" + ".,;:!?)]}…‥";

    private const string NeverEndsALine = "（〔［｛〈《「『【〘〖〝‘“｟«‹([{";

    /// <summary>Whether the line may break between <paramref name="text"/>[index − 1] and [index].</summary>
    public static bool MayBreakBefore(string text, int index)
    {
        var previous = text[index - 1];
        var current = text[index];
        if (char.IsWhiteSpace(current) || ClingsToThePrevious(current) || NeverEndsALine.Contains(previous))
        {
            return false;
        }
        return char.IsWhiteSpace(previous) || IsWideScript(current) || IsWideScript(previous)
            || previous is '-' or '‐' && char.IsLetter(current) && index >= 2 && char.IsLetter(text[index - 2]);
    }

    /// <summary>Whether a line may not start with the character: it belongs to the one before it.</summary>
    public static bool ClingsToThePrevious(char c) => NeverStartsALine.Contains(c);

    /// <summary>Kana, kanji and the full-width forms: scripts written without spaces between words.</summary>
    public static bool IsWideScript(char c) =>
        c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>Whether a word cut at this point is marked with a hyphen: in scripts with spaces, between two letters.</summary>
    public static bool TakesHyphen(string text, int cut) =>
        cut > 0 && cut < text.Length && char.IsLetter(text[cut - 1]) && char.IsLetter(text[cut])
        && !IsWideScript(text[cut - 1]) && !IsWideScript(text[cut]);
}
