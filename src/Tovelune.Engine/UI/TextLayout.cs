using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// Breaks text into lines that fit a width: at spaces, and between characters of scripts written without spaces
/// (Japanese kana and kanji). A word wider than the line is broken between characters. Explicit newlines are kept.
/// </summary>
public static class TextLayout
{
    public static List<string> Wrap(string text, float maxWidth, IFontMetrics fonts, string font, float size) =>
        Wrap(text, maxWidth, fonts, font, size, out _);

    /// <summary>As <see cref="Wrap(string, float, IFontMetrics, string, float)"/>, and says in <paramref name="brokeWord"/> whether a word too wide for a line had to be cut where no break is allowed.</summary>
    public static List<string> Wrap(string text, float maxWidth, IFontMetrics fonts, string font, float size, out bool brokeWord)
    {
        var lines = new List<string>();
        brokeWord = false;
        foreach (var paragraph in text.Split('\n'))
        {
            brokeWord |= WrapParagraph(paragraph.TrimEnd('\r'), maxWidth, fonts, font, size, lines);
        }
        return lines;
    }

    /// <returns>Whether a word had to be cut.</returns>
    private static bool WrapParagraph(string paragraph, float maxWidth, IFontMetrics fonts, string font, float size, List<string> lines)
    {
        var brokeWord = false;
        var lineStart = 0;
        var lastBreak = -1;
        var i = 0;
        while (i < paragraph.Length)
        {
            var next = NextIndex(paragraph, i);
            if (i > lineStart && IsBreakBefore(paragraph, i))
            {
                lastBreak = i;
            }
            var width = fonts.MeasureWidth(font, paragraph.AsSpan(lineStart, next - lineStart), size);
            // A character alone on its line stays there however wide it is (a surrogate pair is one character).
            if (width > maxWidth && i > lineStart && !char.IsWhiteSpace(paragraph[i]))
            {
                var cut = lastBreak > lineStart ? lastBreak : i;
                brokeWord |= cut == i && !IsBreakBefore(paragraph, i);
                lines.Add(paragraph[lineStart..cut].TrimEnd());
                lineStart = SkipSpaces(paragraph, cut);
                lastBreak = -1;
                i = lineStart;
                continue;
            }
            i = next;
        }
        lines.Add(paragraph[lineStart..].TrimEnd());
        return brokeWord;
    }

    /// <summary>Whether a line may start at <paramref name="index"/>.</summary>
    private static bool IsBreakBefore(string text, int index)
    {
        var previous = text[index - 1];
        var current = text[index];
        if (char.IsWhiteSpace(current) || IsClosingPunctuation(current))
        {
            return false;
        }
        return char.IsWhiteSpace(previous) || IsWideScript(current) || IsWideScript(previous) && !IsClosingPunctuation(current);
    }

    private static bool IsWideScript(char c) =>
        c is >= '\u3040' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    private static bool IsClosingPunctuation(char c) => c is '。' or '、' or '」' or '』' or '）' or '！' or '？' or 'ー' or '…' or '.' or ',' or '!' or '?';

    private static int NextIndex(string text, int index) =>
        char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]) ? index + 2 : index + 1;

    private static int SkipSpaces(string text, int index)
    {
        while (index < text.Length && text[index] == ' ')
        {
            index++;
        }
        return index;
    }
}
