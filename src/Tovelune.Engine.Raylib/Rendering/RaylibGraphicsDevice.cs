using System.Numerics;
using Raylib_cs;
using Tovelune.Engine.Raylib.Text;
using Tovelune.Engine.Rendering;
using static Raylib_cs.Raylib;
using Color = Tovelune.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>
/// Draws the engine's frames in the window: the canvas fitted uniformly with black bars, drawn at the window's own
/// resolution so text stays sharp. Make it after the window exists; every call comes from the main thread.
/// </summary>
public sealed unsafe partial class RaylibGraphicsDevice : IGraphicsDevice, IDisposable
{
    // A picture drawn at less than half its size is drawn through mipmaps (from its first draw so), or bilinear
    // filtering would skip texels and shimmer. Icons (pictures with transparency, no larger than
    // MipmapAtDecodeMaxSize) are what screens draw at a fraction of their size: they bring their mipmaps from decoding,
    // made on the decoding thread, as the driver's own pass costs a software renderer some 4 ms a picture on the main
    // thread, and far more the first time in a run. Opaque pictures (thumbnails, backgrounds) and large ones are mostly
    // drawn near their size: the driver makes theirs, and only once one is drawn small.
    private const float MipmapBelowScale = 0.5f;
    private const int MipmapMinSize = 256;
    private const int MipmapAtDecodeMaxSize = 512;
    private const int DrawAheadTargetSize = 4;
    // The changed area is worked out in canvas units and the quads are placed from other sums (rotations, glyph origins
    // rounded to whole pixels): a margin keeps a pixel on the edge of either inside the area drawn again.
    private const int FilterMarginPixels = 2;

    private readonly Dictionary<int, Texture2D> _textures = new();
    private readonly HashSet<int> _drawnThroughMipmaps = new();
    private readonly ShaderTable _shaders = new();
    private readonly FrameTarget _target = new();
    private readonly ClipStack _clips = new();
    private readonly RaylibFonts _fonts;
    private readonly SlicePiece[] _pieces = new SlicePiece[9];
    private CanvasFit _fit;
    private int _windowWidth;
    private int _windowHeight;
    private PixelRect _drawnCanvas;

    public RaylibGraphicsDevice(RaylibFonts fonts, int windowWidth, int windowHeight)
    {
        _fonts = fonts;
        Resize(windowWidth, windowHeight);
    }

    public IFontMetrics Fonts => _fonts;

    /// <summary>The window size the device draws for (see <see cref="Resize"/>).</summary>
    public int WindowWidth => _windowWidth;

    public int WindowHeight => _windowHeight;

    /// <summary>Follows the window's size; text is measured and drawn at the new scale from now on.</summary>
    public void Resize(int windowWidth, int windowHeight)
    {
        _windowWidth = Math.Max(windowWidth, 1);
        _windowHeight = Math.Max(windowHeight, 1);
        _fit = CanvasFit.ForWindow(_windowWidth, _windowHeight);
        _fonts.CanvasScale = _fit.Scale;
    }

    public DecodedPicture? DecodePicture(string filePath, bool trimmed)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }
        var image = LoadImage(filePath);
        if (image.Data is null)
        {
            return null;
        }
        if (!trimmed)
        {
            return new DecodedImage(WithMipmapsIfIcon(image), trim: null);
        }
        var pictureWidth = image.Width;
        var pictureHeight = image.Height;
        var painted = GetImageAlphaBorder(image, 0f);
        // Nothing painted: one transparent pixel stands for the picture.
        var crop = painted.Width >= 1f && painted.Height >= 1f ? painted : new Rectangle(0f, 0f, 1f, 1f);
        ImageCrop(&image, crop);
        return new DecodedImage(WithMipmapsIfIcon(image), new PictureTrim((int)crop.X, (int)crop.Y, pictureWidth, pictureHeight));
    }

    public TextureInfo UploadPicture(DecodedPicture picture)
    {
        using var decoded = (DecodedImage)picture;
        return Register(LoadTextureFromImage(decoded.Image)) with { Trim = decoded.Trim };
    }

    public TextureInfo CreateTexture(PixelImage image)
    {
        fixed (byte* rgba = image.Rgba)
        {
            var source = new Image { Data = rgba, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Register(LoadTextureFromImage(source));
        }
    }

    public void ReleaseTexture(int nativeId)
    {
        if (_textures.Remove(nativeId, out var texture))
        {
            UnloadTexture(texture);
            _drawnThroughMipmaps.Remove(nativeId);
        }
    }

    public int? LoadShader(string fragmentPath) => _shaders.Load(fragmentPath);

    public void Render(DrawList frame) => Render(frame, CanvasFit.Area);

    /// <summary>
    /// Draws the frame again only over <paramref name="changedArea"/> (canvas units) of the last one, leaving the rest
    /// as it was, then shows it: the same pixels as drawing it whole, when the rest of the frame is unchanged. The
    /// whole frame is drawn when there is no last frame of the window's size, or a picture's filtering changes.
    /// </summary>
    public void Render(DrawList frame, RectF changedArea)
    {
        _fonts.BeginFrame();
        PrepareText(frame);
        var filteringChanged = PrepareMipmaps(frame);
        var kept = _target.Begin(_windowWidth, _windowHeight);
        _drawnCanvas = CanvasInWindow();
        var area = kept && !filteringChanged
            ? _drawnCanvas.Intersect(PixelRect.Around(changedArea, _fit, FilterMarginPixels))
            : _drawnCanvas;
        if (!area.IsEmpty)
        {
            Draw(frame, area);
        }
        _target.End();
        if (area == _drawnCanvas || !_target.PresentPart(area))
        {
            _target.Present();
        }
    }

    private void Draw(DrawList frame, PixelRect area)
    {
        _clips.Reset(area);
        Scissor(area);
        // Cleared first, so a see-through background blends over black exactly as on a new frame.
        ClearBackground(RlColor.Black);
        DrawRectangle(area.X, area.Y, area.Width, area.Height, ToRaylib(frame.Background));
        var commands = frame.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            switch (command.Kind)
            {
                case DrawKind.Sprite when Touches(command, area):
                    DrawSprite(command);
                    break;
                case DrawKind.Text when Touches(command, area):
                    DrawText(command);
                    break;
                case DrawKind.PushClip:
                    Scissor(_clips.Push(PixelRect.FromCanvas(command.Clip, _fit)));
                    break;
                case DrawKind.PopClip:
                    Scissor(_clips.Pop());
                    break;
            }
        }
    }

    /// <summary>
    /// Draws the frame into a target of a few pixels, through the same steps as <see cref="Render(DrawList, RectF)"/>: a picture drawn
    /// small gets its mipmaps now, and the software renderer builds now the drawing code it builds on a first use (the
    /// first mipmaps of a run alone take it some 90 ms). Nearly every quad falls outside the target, so little is filled.
    /// </summary>
    public void DrawAhead(DrawList frame)
    {
        PrepareText(frame);
        PrepareMipmaps(frame);
        using var scratch = new FrameTarget();
        scratch.Begin(DrawAheadTargetSize, DrawAheadTargetSize);
        Draw(frame, CanvasInWindow());
        scratch.End();
    }

    /// <summary>Shows the last drawn frame again, for a window whose contents were lost (uncovered, restored).</summary>
    public void Present() => _target.Present();

    public PixelImage CaptureFrame() => _target.Read(_drawnCanvas);

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            UnloadTexture(texture);
        }
        _textures.Clear();
        _drawnThroughMipmaps.Clear();
        _shaders.Dispose();
        _target.Dispose();
        _fonts.Dispose();
    }

    private TextureInfo Register(Texture2D texture)
    {
        SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamped, so filtering at a sprite's edge never pulls in the opposite edge.
        SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[(int)texture.Id] = texture;
        return new TextureInfo((int)texture.Id, texture.Width, texture.Height);
    }

    private PixelRect CanvasInWindow() => PixelRect.FromCanvas(CanvasFit.Area, _fit);

    /// <summary>Rasterises and uploads every glyph the frame needs before drawing starts, so no atlas changes mid-frame.</summary>
    private void PrepareText(DrawList frame)
    {
        var commands = frame.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Kind == DrawKind.Text && command.Text is not null && _fonts.AtlasFor(command.Font, command.FontSize, out _) is { } atlas)
            {
                atlas.Require(command.Text);
                atlas.Texture();
            }
        }
    }

    /// <summary>
    /// Turns to its mipmaps every picture the frame draws small for the first time (made now if it came without them),
    /// before drawing starts.
    /// </summary>
    /// <returns>Whether any picture turned: it is then filtered differently wherever it is drawn.</returns>
    private bool PrepareMipmaps(DrawList frame)
    {
        var added = false;
        var commands = frame.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Kind == DrawKind.Sprite && command.Texture is { } picture && command.Border.IsZero && command.Color.A > 0f
                && !_drawnThroughMipmaps.Contains(picture.NativeId) && _textures.TryGetValue(picture.NativeId, out var texture)
                && Math.Max(texture.Width, texture.Height) >= MipmapMinSize && IsDrawnSmall(command.Source, command.Size * _fit.Scale))
            {
                DrawThroughMipmaps(picture.NativeId, texture);
                added = true;
            }
        }
        return added;
    }

    private void DrawSprite(in DrawCommand command)
    {
        if (command.Texture is null || !_textures.TryGetValue(command.Texture.NativeId, out var texture))
        {
            return;
        }
        var tint = ToRaylib(command.Color);
        if (tint.A == 0)
        {
            return;
        }
        var size = command.Size * _fit.Scale;
        var position = _fit.ToWindow(command.Position);
        var origin = command.Pivot * size;
        var shaded = _shaders.Begin(command.Material, _textures);
        if (command.Border.IsZero)
        {
            DrawTexturePro(texture, ToRaylib(command.Source), new Rectangle(position.X, position.Y, size.X, size.Y), origin, command.Rotation, tint);
        }
        else
        {
            var count = NineSlice.Cut(command.Source, command.Border, size, command.BorderScale * _fit.Scale, _pieces);
            for (var i = 0; i < count; i++)
            {
                // Every piece turns about the sprite's pivot: it is placed at the pivot and offset back to its corner.
                var piece = _pieces[i];
                var target = new Rectangle(position.X, position.Y, piece.Target.Width, piece.Target.Height);
                DrawTexturePro(texture, ToRaylib(piece.Source), target, origin - new Vector2(piece.Target.X, piece.Target.Y), command.Rotation, tint);
            }
        }
        if (shaded)
        {
            EndShaderMode();
        }
    }

    private void DrawText(in DrawCommand command)
    {
        if (command.Text is null || _fonts.AtlasFor(command.Font, command.FontSize, out var drawScale) is not { } atlas)
        {
            return;
        }
        var tint = ToRaylib(command.Color);
        if (tint.A == 0)
        {
            return;
        }
        var texture = atlas.Texture();
        var origin = _fit.ToWindow(command.Position);
        if (command.Rotation == 0f)
        {
            // Glyph advances and offsets are whole pixels: a whole-pixel origin puts every glyph on the pixel grid.
            origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
        }
        var pen = 0;
        foreach (var codepoint in new Codepoints(command.Text))
        {
            if (!atlas.TryGetGlyph(codepoint, out var glyph))
            {
                continue;
            }
            if (glyph.Width > 0)
            {
                var source = new Rectangle(glyph.AtlasX, glyph.AtlasY, glyph.Width, glyph.Height);
                var target = new Rectangle(origin.X, origin.Y, glyph.Width * drawScale, glyph.Height * drawScale);
                var offset = new Vector2(-(pen + glyph.OffsetX) * drawScale, -glyph.OffsetY * drawScale);
                DrawTexturePro(texture, source, target, offset, command.Rotation, tint);
            }
            pen += glyph.Advance;
        }
    }

    /// <summary>Whether a command can paint a pixel of the area: one that cannot is skipped, which saves the software renderer its setup.</summary>
    private bool Touches(in DrawCommand command, PixelRect area) =>
        !area.Intersect(PixelRect.Around(DrawBounds.Of(command), _fit, FilterMarginPixels)).IsEmpty;

    private static bool IsDrawnSmall(RectF source, Vector2 size) =>
        MathF.Abs(size.X) < source.Width * MipmapBelowScale || MathF.Abs(size.Y) < source.Height * MipmapBelowScale;

    /// <summary>From now on the texture is sampled through its mipmaps, which the driver makes now if it came without.</summary>
    private Texture2D DrawThroughMipmaps(int nativeId, Texture2D texture)
    {
        if (texture.Mipmaps == 1)
        {
            GenTextureMipmaps(&texture);
            _textures[nativeId] = texture;
        }
        SetTextureFilter(texture, TextureFilter.Trilinear);
        _drawnThroughMipmaps.Add(nativeId);
        return texture;
    }

    /// <summary>An icon with its mipmaps added (see <see cref="MipmapAtDecodeMaxSize"/>); any other picture as it is.</summary>
    private static Image WithMipmapsIfIcon(Image image)
    {
        var largest = Math.Max(image.Width, image.Height);
        var icon = image.Format == PixelFormat.UncompressedR8G8B8A8 && largest >= MipmapMinSize && largest <= MipmapAtDecodeMaxSize;
        return icon ? MipChain.Add(image) : image;
    }

    private static void Scissor(PixelRect rect) => BeginScissorMode(rect.X, rect.Y, rect.Width, rect.Height);

    private static Rectangle ToRaylib(RectF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    private static RlColor ToRaylib(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    /// <summary>Pixels from raylib's image loader, freed once: by the upload or by whoever drops them.</summary>
    private sealed class DecodedImage(Image image, PictureTrim? trim) : DecodedPicture(image.Width, image.Height, trim)
    {
        private int _freed;

        public Image Image { get; } = image;

        public override void Dispose()
        {
            if (Interlocked.Exchange(ref _freed, 1) == 0)
            {
                UnloadImage(Image);
            }
        }
    }
}
