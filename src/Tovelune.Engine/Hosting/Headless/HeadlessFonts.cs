using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>Text metrics without font files: narrow characters half an em wide, wide (Japanese) characters one em.</summary>
public sealed class HeadlessFonts : IFontMetrics
{
    public float MeasureWidth(string font, ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var c in text)
        {
            if (char.IsLowSurrogate(c))
            {
                continue;
            }
            width += c is >= '\u2E80' and <= '\uFFEF' ? size : size * 0.5f;
        }
        return width;
    }

    public float LineHeight(string font, float size) => size * 1.25f;

    public int Version => 0;
}
