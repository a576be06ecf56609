using System.Globalization;

namespace Tovelune.Dialogue;

/// <summary>
/// Checks the <c>{0}</c>, <c>{1}</c>… markers of a translation against its line: each of the line's markers must be
/// there exactly once, and no other number. A marker that is dropped loses the player's name; one out of range shows
/// as raw text. Markers are read as <see cref="DialogueRunner"/> fills them.
/// </summary>
public static class TranslationMarkers
{
    /// <summary>What is wrong with the translation's markers; empty when nothing is.</summary>
    /// <param name="markerCount">How many markers the line has (<see cref="StoryLineInfo.MarkerCount"/>).</param>
    /// <param name="translation">The translated text.</param>
    public static IReadOnlyList<string> Check(int markerCount, string translation)
    {
        ArgumentNullException.ThrowIfNull(translation);
        var counts = new int[markerCount];
        var problems = new List<string>();
        foreach (var index in Markers(translation))
        {
            if (index < markerCount)
                counts[index]++;
            else
                problems.Add(markerCount == 0
                    ? $"{{{index}}} is out of range: the English line has no markers"
                    : $"{{{index}}} is out of range: the English line has {{0}} to {{{markerCount - 1}}}");
        }

        for (var i = 0; i < markerCount; i++)
        {
            if (counts[i] == 0)
                problems.Add($"{{{i}}} is missing: the English line has it, and its value would be lost");
            else if (counts[i] > 1)
                problems.Add($"{{{i}}} is extra: it is given {counts[i]} times, the English line has it once");
        }

        return problems;
    }

    /// <summary>The numbers of the markers in a text, in order.</summary>
    private static IEnumerable<int> Markers(string text)
    {
        for (var i = text.IndexOf('{'); i >= 0; i = text.IndexOf('{', i + 1))
        {
            var close = text.IndexOf('}', i + 1);
            if (close > i + 1 && int.TryParse(text.AsSpan(i + 1, close - i - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index))
                yield return index;
        }
    }
}
