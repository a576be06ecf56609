using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Text;

/// <summary>
/// The game's fonts ("Regular" and "Bold"; any other name is Regular), rasterised at the size text takes on screen
/// (its size in canvas units times the canvas scale) so it stays sharp in a window of any size. Widths are measured on
/// those same glyphs, so a measured line is exactly as wide as it is drawn.
/// </summary>
public sealed class RaylibFonts : IFontMetrics, IDisposable
{
    public const string RegularFileName = "NotoSansCJKjp-Regular-Subset.otf";
    public const string BoldFileName = "NotoSansCJKjp-Bold-Subset.otf";

    // Past this many sizes, the ones least recently used go (a text that scales in an animation meets a new size every frame).
    private const int MaxAtlases = 24;
    private const int MaxPixelHeight = 400;

    private readonly FontFace? _regular;
    private readonly FontFace? _bold;
    private readonly Dictionary<(FontFace Face, int PixelHeight), GlyphAtlas> _atlases = new();
    private long _frame;

    /// <param name="fontsFolder">The folder holding the two font files.</param>
    /// <param name="log">Where a missing or unreadable font file is reported (text then falls back to the other one).</param>
    public RaylibFonts(string fontsFolder, ILog log)
    {
        _regular = LoadFace(Path.Combine(fontsFolder, RegularFileName), "Regular", log);
        _bold = LoadFace(Path.Combine(fontsFolder, BoldFileName), "Bold", log) ?? _regular;
        _regular ??= _bold;
    }

    /// <summary>Window pixels per canvas unit; the host sets it whenever the window's size changes.</summary>
    public float CanvasScale { get; set; } = 0.5f;

    public float MeasureWidth(string font, ReadOnlySpan<char> text, float size)
    {
        if (AtlasFor(font, size, out var drawScale) is not { } atlas)
        {
            return 0f;
        }
        atlas.Require(text);
        return atlas.MeasurePixels(text) * drawScale / CanvasScale;
    }

    public float LineHeight(string font, float size)
    {
        var face = Face(font);
        if (face is null || size <= 0f)
        {
            return size;
        }
        var pixelHeight = PixelHeight(face, size, out var drawScale);
        return pixelHeight * face.Metrics.LineSpacingPerHeight * drawScale / CanvasScale;
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
        {
            atlas.Dispose();
        }
        _atlases.Clear();
    }

    /// <summary>
    /// The glyphs for text of <paramref name="size"/> canvas units, and the factor to draw them by (1 unless the size
    /// is beyond the largest rasterised one). Null when no font could be loaded or the size is not positive.
    /// </summary>
    internal GlyphAtlas? AtlasFor(string? font, float size, out float drawScale)
    {
        drawScale = 1f;
        var face = Face(font);
        if (face is null || !(size > 0f))
        {
            return null;
        }
        var pixelHeight = PixelHeight(face, size, out drawScale);
        if (!_atlases.TryGetValue((face, pixelHeight), out var atlas))
        {
            atlas = new GlyphAtlas(face, pixelHeight);
            _atlases[(face, pixelHeight)] = atlas;
        }
        atlas.LastUsedFrame = _frame;
        return atlas;
    }

    /// <summary>Starts a drawn frame: sizes unused for a while are dropped once there are too many.</summary>
    internal void BeginFrame()
    {
        _frame++;
        while (_atlases.Count > MaxAtlases)
        {
            var oldest = _atlases.MinBy(pair => pair.Value.LastUsedFrame);
            if (oldest.Value.LastUsedFrame >= _frame - 1)
            {
                return;
            }
            oldest.Value.Dispose();
            _atlases.Remove(oldest.Key);
        }
    }

    private int PixelHeight(FontFace face, float size, out float drawScale)
    {
        var exact = size * CanvasScale * face.Metrics.HeightPerEm;
        var pixelHeight = Math.Clamp((int)MathF.Round(exact), 1, MaxPixelHeight);
        drawScale = pixelHeight == MaxPixelHeight ? exact / pixelHeight : 1f;
        return pixelHeight;
    }

    private FontFace? Face(string? font) =>
        string.Equals(font, "Bold", StringComparison.OrdinalIgnoreCase) ? _bold : _regular;

    private static FontFace? LoadFace(string path, string name, ILog log)
    {
        try
        {
            var data = File.ReadAllBytes(path);
            if (FontVerticalMetrics.TryRead(data) is { } metrics)
            {
                return new FontFace(name, data, metrics);
            }
            log.Error($"The font file '{path}' is not an OpenType or TrueType font.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot read the font file '{path}': {exception.Message}");
        }
        return null;
    }
}
