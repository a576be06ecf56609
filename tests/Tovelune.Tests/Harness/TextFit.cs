using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Tests.Harness;

/// <summary>Whether labels fit their places as drawn: within the rectangle, at or above their floor, with some text.</summary>
internal static class TextFit
{
    /// <summary>The codes of the game's languages, English first.</summary>
    public static readonly string[] LanguageCodes = ["en", "uk", "de", "es", "fr", "pt", "ja"];

    /// <summary>Each label that does not fit, named with its path, its text and the size it is drawn at.</summary>
    public static List<string> Overflowing(IEnumerable<Label> labels, IFontMetrics fonts) =>
        labels.Where(label => !Fits(label, fonts)).Select(label => $"{label.GameObject.Path} \"{label.Text}\" at {label.DrawnFontSize}").ToList();

    private static bool Fits(Label label, IFontMetrics fonts)
    {
        var rect = label.Transform.LocalRect;
        var size = label.DrawnFontSize;
        var tooSmall = label.MinFontSize is { } floor && size < floor - 0.01f;
        var tooTall = label.Lines.Count * fonts.LineHeight(label.Font, size) * label.LineSpacing > rect.Height + 0.5f;
        var tooWide = label.Lines.Any(line => fonts.MeasureWidth(label.Font, line, size) > rect.Width + 0.5f);
        return !(tooSmall || tooTall || tooWide || label.Lines.Count == 0);
    }
}
