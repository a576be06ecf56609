using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Text;

/// <summary>
/// The glyphs of one font family at one em size in pixels, rasterised on first use and packed into one texture that
/// grows as new characters appear. A character no face of the family has is shown (and measured) as a question mark.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Padding = 2;
    private const int InitialSize = 256;
    private const int MaxSize = 4096;
    private const int Fallback = '?';

    private readonly FontFamily _family;
    private readonly Dictionary<int, GlyphSlot> _glyphs = new();
    private readonly List<int> _toLoad = new();
    private readonly ShelfPacker _packer = new(InitialSize, MaxSize);
    private byte[] _pixels;
    private int _pixelsWidth = InitialSize;
    private int _pixelsHeight = InitialSize;
    private Texture2D _texture;
    private bool _textureStale = true;

    public GlyphAtlas(FontFamily family, int emPixels)
    {
        _family = family;
        EmPixels = emPixels;
        _pixels = BlankPixels(InitialSize, InitialSize);
        for (var c = 0x20; c < 0x7F; c++)
        {
            _toLoad.Add(c);
        }
        LoadPending();
    }

    public int EmPixels { get; }

    /// <summary>The frame this atlas was last measured or drawn in, so atlases of sizes no longer shown can go.</summary>
    public long LastUsedFrame { get; set; }

    /// <summary>Rasterises the characters of <paramref name="text"/> not met before, in one pass.</summary>
    public void Require(ReadOnlySpan<char> text)
    {
        foreach (var codepoint in new Codepoints(text))
        {
            if (!_glyphs.ContainsKey(codepoint) && !_toLoad.Contains(codepoint))
            {
                AddWithNeighbours(codepoint);
            }
        }
        if (_toLoad.Count > 0)
        {
            LoadPending();
        }
    }

    /// <summary>The glyph drawn for a character; false for control characters and characters not required yet.</summary>
    public bool TryGetGlyph(int codepoint, out GlyphSlot glyph) => _glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>The summed advances in pixels; call <see cref="Require"/> first.</summary>
    public int MeasurePixels(ReadOnlySpan<char> text)
    {
        var width = 0;
        foreach (var codepoint in new Codepoints(text))
        {
            if (_glyphs.TryGetValue(codepoint, out var glyph))
            {
                width += glyph.Advance;
            }
        }
        return width;
    }

    /// <summary>The coverage the atlas holds at a pixel: what the texture shows there once uploaded.</summary>
    public byte CoverageAt(int x, int y) => _pixels[(y * _pixelsWidth + x) * 2 + 1];

    /// <summary>The atlas's size in pixels; it grows as glyphs are added.</summary>
    public (int Width, int Height) Size => (_pixelsWidth, _pixelsHeight);

    /// <summary>The texture with every glyph required so far; uploads what changed. Needs the window.</summary>
    public Texture2D Texture()
    {
        if (!_textureStale)
        {
            return _texture;
        }
        fixed (byte* pixels = _pixels)
        {
            if (_texture.Id != 0 && _texture.Width == _packer.Width && _texture.Height == _packer.Height)
            {
                UpdateTexture(_texture, pixels);
            }
            else
            {
                if (_texture.Id != 0)
                {
                    UnloadTexture(_texture);
                }
                var image = new Image
                {
                    Data = pixels,
                    Width = _packer.Width,
                    Height = _packer.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedGrayAlpha,
                };
                _texture = LoadTextureFromImage(image);
                SetTextureFilter(_texture, TextureFilter.Bilinear);
            }
        }
        _textureStale = false;
        return _texture;
    }

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            UnloadTexture(_texture);
            _texture = default;
        }
    }

    private void AddWithNeighbours(int codepoint)
    {
        if (codepoint < 0x20 || codepoint is >= 0x7F and < 0xA0)
        {
            return;
        }
        _toLoad.Add(codepoint);
        // One Cyrillic or kana character means a text in that script: take its common letters at once, so a page of it
        // costs one rasterising pass rather than one per new letter.
        var (first, last) = codepoint switch
        {
            >= 0x0400 and <= 0x045F => (0x0400, 0x045F),
            >= 0x3040 and <= 0x30FF => (0x3041, 0x30FF),
            _ => (0, -1),
        };
        for (var c = first; c <= last; c++)
        {
            if (!_glyphs.ContainsKey(c) && !_toLoad.Contains(c))
            {
                _toLoad.Add(c);
            }
        }
    }

    private void LoadPending()
    {
        var wanted = _toLoad.ToArray();
        _toLoad.Clear();
        var primaryBaseline = FontFamily.BaselinePixels(_family.Faces[0], EmPixels);
        foreach (var face in _family.Faces)
        {
            if (wanted.Length == 0)
            {
                break;
            }
            wanted = LoadFromFace(face, wanted, primaryBaseline - FontFamily.BaselinePixels(face, EmPixels));
        }
        if (_glyphs.TryGetValue(Fallback, out var fallback))
        {
            foreach (var codepoint in wanted)
            {
                _glyphs[codepoint] = BlankFor(codepoint) ?? fallback;
            }
        }
        _textureStale = true;
    }

    /// <summary>
    /// A space the faces give no glyph for (raylib loads none for the ideographic space, which has no outline) is still
    /// a space: one em wide for the ideographic one, as wide as a plain space for the others, and never a "?".
    /// </summary>
    private GlyphSlot? BlankFor(int codepoint)
    {
        if (codepoint > char.MaxValue || !char.IsWhiteSpace((char)codepoint))
        {
            return null;
        }
        var advance = codepoint == 0x3000 ? EmPixels : _glyphs.TryGetValue(' ', out var space) ? space.Advance : EmPixels / 4;
        return new GlyphSlot(advance, 0, 0, 0, 0, 0, 0);
    }

    /// <summary>Rasterises what the face has, moved down by <paramref name="baselineShift"/>; returns what it lacks.</summary>
    private int[] LoadFromFace(FontFace face, int[] codepoints, int baselineShift)
    {
        GlyphInfo* loaded;
        fixed (byte* data = face.Data)
        fixed (int* wanted = codepoints)
        {
            loaded = LoadFontData(data, face.Data.Length, FontFamily.RasterHeight(face, EmPixels), wanted, codepoints.Length, FontType.Default);
        }
        if (loaded is null)
        {
            return codepoints;
        }
        var lacking = new List<int>();
        try
        {
            for (var i = 0; i < codepoints.Length; i++)
            {
                ref var info = ref loaded[i];
                // raylib leaves a character the face has no glyph for without advance or bitmap.
                if (info.AdvanceX == 0 && info.Image.Data is null)
                {
                    lacking.Add(codepoints[i]);
                    continue;
                }
                info.OffsetY += baselineShift;
                _glyphs[codepoints[i]] = Pack(ref info);
            }
        }
        finally
        {
            UnloadFontData(loaded, codepoints.Length);
        }
        return [.. lacking];
    }

    private GlyphSlot Pack(ref GlyphInfo info)
    {
        // The rasteriser gives one coverage byte a pixel; anything else (or nothing, for a space) is a glyph without ink.
        var hasInk = info.Image.Data is not null && info.Image.Format == PixelFormat.UncompressedGrayscale;
        var width = hasInk ? info.Image.Width : 0;
        var height = hasInk ? info.Image.Height : 0;
        if (width == 0 || height == 0 || !_packer.TryPlace(width + Padding, height + Padding, out var x, out var y))
        {
            return new GlyphSlot(info.AdvanceX, info.OffsetX, info.OffsetY, 0, 0, 0, 0);
        }
        GrowPixelsToPacker();
        var coverage = (byte*)info.Image.Data;
        for (var row = 0; row < height; row++)
        {
            var target = ((y + row) * _packer.Width + x) * 2;
            for (var column = 0; column < width; column++)
            {
                _pixels[target + column * 2 + 1] = coverage[row * width + column];
            }
        }
        return new GlyphSlot(info.AdvanceX, info.OffsetX, info.OffsetY, x, y, width, height);
    }

    private void GrowPixelsToPacker()
    {
        if (_pixelsWidth == _packer.Width && _pixelsHeight == _packer.Height)
        {
            return;
        }
        var grown = BlankPixels(_packer.Width, _packer.Height);
        for (var row = 0; row < _pixelsHeight; row++)
        {
            Array.Copy(_pixels, row * _pixelsWidth * 2, grown, row * _packer.Width * 2, _pixelsWidth * 2);
        }
        _pixels = grown;
        _pixelsWidth = _packer.Width;
        _pixelsHeight = _packer.Height;
    }

    private static byte[] BlankPixels(int width, int height)
    {
        // White everywhere, so filtering at a glyph's edge fades its alpha without darkening its colour.
        var pixels = new byte[width * height * 2];
        for (var i = 0; i < pixels.Length; i += 2)
        {
            pixels[i] = 255;
        }
        return pixels;
    }
}
