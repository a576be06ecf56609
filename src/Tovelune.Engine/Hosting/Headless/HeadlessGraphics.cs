using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>
/// A graphics device with no window: textures are sized from their files and tracked by id, frames are counted (and
/// those drawn ahead kept), and a capture is a canvas-sized picture of the frame's background colour.
/// </summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    private readonly Dictionary<int, string> _textures = new();
    private readonly List<string> _decodedFiles = new();
    private readonly List<IReadOnlyList<DrawCommand>> _framesDrawnAhead = new();
    private int _nextId = 1;
    private Color _lastBackground = Color.Black;

    public IFontMetrics Fonts { get; } = new HeadlessFonts();

    public int RenderedFrames { get; private set; }

    /// <summary>The device copies alive now, by id, with the file or name they came from.</summary>
    public IReadOnlyDictionary<int, string> LiveTextures => _textures;

    /// <summary>The commands of the last rendered frame, copied.</summary>
    public IReadOnlyList<DrawCommand> LastFrame { get; private set; } = [];

    /// <summary>The picture files read so far, in order, once per read (on whichever thread read them).</summary>
    public IReadOnlyList<string> DecodedFiles
    {
        get
        {
            lock (_decodedFiles)
            {
                return [.. _decodedFiles];
            }
        }
    }

    /// <summary>The frames drawn ahead (off-screen), copied, in order.</summary>
    public IReadOnlyList<IReadOnlyList<DrawCommand>> FramesDrawnAhead => _framesDrawnAhead;

    /// <summary>Reads the size from the file's header only, so a trimmed picture keeps its whole size.</summary>
    public DecodedPicture? DecodePicture(string filePath, bool trimmed)
    {
        if (PngHeader.TryRead(filePath) is not var (width, height))
        {
            return null;
        }
        lock (_decodedFiles)
        {
            _decodedFiles.Add(filePath);
        }
        return new HeaderOnly(filePath, width, height);
    }

    public TextureInfo UploadPicture(DecodedPicture picture)
    {
        var id = _nextId++;
        _textures[id] = ((HeaderOnly)picture).FilePath;
        return new TextureInfo(id, picture.Width, picture.Height);
    }

    public TextureInfo CreateTexture(PixelImage image)
    {
        var id = _nextId++;
        _textures[id] = $"(pixels {image.Width}x{image.Height})";
        return new TextureInfo(id, image.Width, image.Height);
    }

    public void ReleaseTexture(int nativeId) => _textures.Remove(nativeId);

    public int? LoadShader(string fragmentPath) => File.Exists(fragmentPath) ? _nextId++ : null;

    public void Render(DrawList frame)
    {
        RenderedFrames++;
        _lastBackground = frame.Background;
        LastFrame = [.. frame.Commands];
    }

    public void DrawAhead(DrawList frame) => _framesDrawnAhead.Add([.. frame.Commands]);

    public PixelImage CaptureFrame()
    {
        const int width = (int)CanvasFit.Width;
        const int height = (int)CanvasFit.Height;
        var pixels = new byte[width * height * 4];
        var rgba = new[] { ToByte(_lastBackground.R), ToByte(_lastBackground.G), ToByte(_lastBackground.B), ToByte(_lastBackground.A) };
        for (var i = 0; i < pixels.Length; i += 4)
        {
            rgba.CopyTo(pixels, i);
        }
        return new PixelImage(width, height, pixels);
    }

    private sealed class HeaderOnly(string filePath, int width, int height) : DecodedPicture(width, height, trim: null)
    {
        public string FilePath { get; } = filePath;

        public override void Dispose()
        {
        }
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
