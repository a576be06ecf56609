using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// Breaks text into lines that fit a width, where <see cref="LineBreakRules"/> allow it: at spaces and hyphens, and
/// between characters of scripts written without spaces (Japanese kana and kanji), keeping punctuation and small kana
/// with the character before them and opening brackets with the one after. A word wider than the line is cut between
/// letters, with a hyphen in scripts that use spaces. A Japanese paragraph does not end on one lone character when a
/// slightly narrower measure gives it company. Explicit newlines are kept.
/// </summary>
public static class TextLayout
{
    /// <summary>How many characters narrower a paragraph is tried at to give its last character company.</summary>
    private const int NarrowerTries = 3;

    public static List<string> Wrap(string text, float maxWidth, IFontMetrics fonts, string font, float size) =>
        Wrap(text, maxWidth, fonts, font, size, out _);

    /// <summary>As <see cref="Wrap(string, float, IFontMetrics, string, float)"/>, and says in <paramref name="brokeWord"/> whether a word too wide for a line had to be cut where no break is allowed.</summary>
    public static List<string> Wrap(string text, float maxWidth, IFontMetrics fonts, string font, float size, out bool brokeWord)
    {
        var lines = new List<string>();
        brokeWord = false;
        var measure = new Measure(fonts, font, size);
        foreach (var paragraph in text.Split('\n'))
        {
            lines.AddRange(WrapKeepingCompany(paragraph.TrimEnd('\r'), maxWidth, measure, out var cut));
            brokeWord |= cut;
        }
        return lines;
    }

    private static List<string> WrapKeepingCompany(string paragraph, float maxWidth, Measure measure, out bool brokeWord)
    {
        var lines = WrapParagraph(paragraph, maxWidth, measure, out brokeWord);
        if (lines.Count < 2 || !IsLoneCharacter(lines[^1]))
        {
            return lines;
        }
        var step = measure.Width(lines[^1].AsSpan(0, NextIndex(lines[^1], 0)));
        for (var narrower = 1; narrower <= NarrowerTries; narrower++)
        {
            var tried = WrapParagraph(paragraph, maxWidth - narrower * step, measure, out var cut);
            if (tried.Count == lines.Count && !IsLoneCharacter(tried[^1]))
            {
                brokeWord = cut;
                return tried;
            }
        }
        return lines;
    }

    /// <returns>The lines of one paragraph; <paramref name="brokeWord"/> says whether a word had to be cut.</returns>
    private static List<string> WrapParagraph(string paragraph, float maxWidth, Measure measure, out bool brokeWord)
    {
        var lines = new List<string>();
        brokeWord = false;
        var lineStart = 0;
        var lastBreak = -1;
        var i = 0;
        while (i < paragraph.Length)
        {
            var next = NextIndex(paragraph, i);
            if (i > lineStart && LineBreakRules.MayBreakBefore(paragraph, i))
            {
                lastBreak = i;
            }
            // A character alone on its line stays there however wide it is (a surrogate pair is one character).
            if (measure.Width(paragraph.AsSpan(lineStart, next - lineStart)) > maxWidth && i > lineStart && !char.IsWhiteSpace(paragraph[i]))
            {
                int cut;
                if (lastBreak > lineStart)
                {
                    cut = lastBreak;
                    lines.Add(paragraph[lineStart..cut].TrimEnd());
                }
                else
                {
                    brokeWord = true;
                    cut = i;
                    lines.Add(CutWord(paragraph, lineStart, ref cut, maxWidth, measure));
                }
                lineStart = SkipSpaces(paragraph, cut);
                lastBreak = -1;
                i = lineStart;
                continue;
            }
            i = next;
        }
        lines.Add(paragraph[lineStart..].TrimEnd());
        return lines;
    }

    /// <summary>The start of a word cut at <paramref name="cut"/>, moved back far enough that its hyphen fits too.</summary>
    private static string CutWord(string paragraph, int lineStart, ref int cut, float maxWidth, Measure measure)
    {
        if (!LineBreakRules.TakesHyphen(paragraph, cut))
        {
            return paragraph[lineStart..cut];
        }
        while (cut - 1 > lineStart && measure.Width(string.Concat(paragraph.AsSpan(lineStart, cut - lineStart), "-")) > maxWidth
            && LineBreakRules.TakesHyphen(paragraph, cut - 1))
        {
            cut--;
        }
        return string.Concat(paragraph.AsSpan(lineStart, cut - lineStart), "-");
    }

    /// <summary>A last line of Japanese holding one character and at most the punctuation that clings to it.</summary>
    private static bool IsLoneCharacter(string line) =>
        line.Length > 0 && LineBreakRules.IsWideScript(line[0])
        && line.Skip(NextIndex(line, 0)).All(LineBreakRules.ClingsToThePrevious);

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

    private readonly record struct Measure(IFontMetrics Fonts, string Font, float Size)
    {
        public float Width(ReadOnlySpan<char> text) => Fonts.MeasureWidth(Font, text, Size);
    }
}
