using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Text;

/// <summary>
/// The game's fonts, "Regular" and "Bold" (any other name is Regular): Noto Sans for Latin and Cyrillic, then Noto Sans
/// CJK JP for Japanese. Glyphs are rasterised at the size text takes on screen (its size in canvas units times the
/// canvas scale), so text stays sharp in a window of any size; widths are measured on those same glyphs, so a measured
/// line is exactly as wide as it is drawn. The font files are read once and kept in memory.
/// </summary>
public sealed class RaylibFonts : IFontMetrics, IDisposable
{
    public const string Regular = "Regular";
    public const string Bold = "Bold";

    // Past this many sizes, the ones least recently used go (a text that scales in an animation meets a new size every frame).
    private const int MaxAtlases = 24;
    private const int MaxEmPixels = 300;

    private static readonly string[] RegularFiles = ["NotoSans-Regular-Subset.ttf", "NotoSansCJKjp-Regular-Subset.otf"];
    private static readonly string[] BoldFiles = ["NotoSans-Bold-Subset.ttf", "NotoSansCJKjp-Bold-Subset.otf"];

    private readonly FontFamily? _regular;
    private readonly FontFamily? _bold;
    private readonly Dictionary<(FontFamily Family, int EmPixels), GlyphAtlas> _atlases = new();
    private long _frame;
    private float _canvasScale = 0.5f;

    /// <param name="fontsFolder">The folder holding the font files.</param>
    /// <param name="log">Where a missing or unreadable font file is reported (text then uses the faces that loaded).</param>
    public RaylibFonts(string fontsFolder, ILog log)
    {
        _regular = LoadFamily(fontsFolder, RegularFiles, log);
        _bold = LoadFamily(fontsFolder, BoldFiles, log) ?? _regular;
        _regular ??= _bold;
    }

    /// <summary>Window pixels per canvas unit; the graphics device sets it whenever the window's size changes.</summary>
    public float CanvasScale
    {
        get => _canvasScale;
        set
        {
            if (value != _canvasScale)
            {
                _canvasScale = value;
                Version++;
            }
        }
    }

    public int Version { get; private set; }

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
        var family = Family(font);
        if (family is null || !(size > 0f))
        {
            return Math.Max(size, 0f);
        }
        var emPixels = EmPixels(size, out var drawScale);
        return family.LineHeightPixels(emPixels) * drawScale / CanvasScale;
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
        var family = Family(font);
        if (family is null || !(size > 0f))
        {
            return null;
        }
        var emPixels = EmPixels(size, out drawScale);
        if (!_atlases.TryGetValue((family, emPixels), out var atlas))
        {
            atlas = new GlyphAtlas(family, emPixels);
            _atlases[(family, emPixels)] = atlas;
        }
        atlas.LastUsedFrame = _frame;
        return atlas;
    }

    /// <summary>Starts a drawn frame: once there are too many sizes, those unused since the last frame go.</summary>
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

    private int EmPixels(float size, out float drawScale)
    {
        var exact = size * CanvasScale;
        var emPixels = Math.Clamp((int)MathF.Round(exact), 1, MaxEmPixels);
        drawScale = emPixels == MaxEmPixels ? exact / emPixels : 1f;
        return emPixels;
    }

    private FontFamily? Family(string? font) => string.Equals(font, Bold, StringComparison.OrdinalIgnoreCase) ? _bold : _regular;

    private static FontFamily? LoadFamily(string folder, string[] files, ILog log)
    {
        var faces = new List<FontFace>();
        foreach (var file in files)
        {
            if (LoadFace(Path.Combine(folder, file), log) is { } face)
            {
                faces.Add(face);
            }
        }
        return faces.Count == 0 ? null : new FontFamily(faces);
    }

    private static FontFace? LoadFace(string path, ILog log)
    {
        try
        {
            var data = File.ReadAllBytes(path);
            if (FontVerticalMetrics.TryRead(data) is { } metrics)
            {
                return new FontFace(data, metrics);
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
