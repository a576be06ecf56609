namespace Tovelune.Engine.Rendering;

/// <summary>Text measurement of the backend's fonts, so the engine lays out text exactly as the backend will draw it.</summary>
public interface IFontMetrics
{
    /// <summary>The advance width of <paramref name="text"/> in canvas units at <paramref name="size"/> canvas units.</summary>
    float MeasureWidth(string font, ReadOnlySpan<char> text, float size);

    /// <summary>The distance between two baselines at <paramref name="size"/>.</summary>
    float LineHeight(string font, float size);

    /// <summary>
    /// Changes whenever measurements may come out differently (glyphs are measured at the window's pixel size, so a
    /// resize changes them); text laid out under another version is laid out again.
    /// </summary>
    int Version { get; }
}
