using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>
/// A graphics device with no window: textures are sized from their files and tracked by id, frames are counted (and
/// those drawn ahead kept), and a capture is a canvas-sized picture painted the simple way of
/// <see cref="HeadlessPainter"/>: every sprite a flat box of its texture's colour (see <see cref="ColourOf"/>) times its
/// tint.
/// </summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    private readonly Dictionary<int, string> _textures = new();
    private readonly Dictionary<int, Color> _colours = new();
    private readonly HeadlessPainter _painter;
    private readonly List<string> _decodedFiles = new();
    private readonly List<IReadOnlyList<DrawCommand>> _framesDrawnAhead = new();
    private int _nextId = 1;
    private Color _lastBackground = Color.Black;

    public HeadlessGraphics()
    {
        _painter = new HeadlessPainter(id => _colours.GetValueOrDefault(id, Color.White));
    }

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
        var file = ((HeaderOnly)picture).FilePath;
        _textures[id] = file;
        _colours[id] = ColourOf(file);
        return new TextureInfo(id, picture.Width, picture.Height);
    }

    public TextureInfo CreateTexture(PixelImage image)
    {
        var id = _nextId++;
        _textures[id] = $"(pixels {image.Width}x{image.Height})";
        _colours[id] = image.GetPixel(0, 0);
        return new TextureInfo(id, image.Width, image.Height);
    }

    public void ReleaseTexture(int nativeId)
    {
        _textures.Remove(nativeId);
        _colours.Remove(nativeId);
    }

    /// <summary>
    /// The one opaque colour a picture file is painted with in captures: made from its file name, so that pictures tell
    /// apart in a capture without their pixels being read. A texture made from pixels is painted with its first pixel.
    /// </summary>
    public static Color ColourOf(string filePath)
    {
        var hash = 2166136261u;
        foreach (var character in Path.GetFileNameWithoutExtension(filePath))
        {
            hash = (hash ^ character) * 16777619u;
        }
        return new Color(Channel(hash), Channel(hash >> 8), Channel(hash >> 16));
    }

    private static float Channel(uint bits) => (32 + (bits & 0xFF) * 223 / 255) / 255f;

    public int? LoadShader(string fragmentPath) => File.Exists(fragmentPath) ? _nextId++ : null;

    public void Render(DrawList frame)
    {
        RenderedFrames++;
        _lastBackground = frame.Background;
        LastFrame = [.. frame.Commands];
    }

    public void DrawAhead(DrawList frame) => _framesDrawnAhead.Add([.. frame.Commands]);

    public PixelImage CaptureFrame() => _painter.Paint(LastFrame, _lastBackground);

    public PixelImage RenderCanvas(DrawList frame) => _painter.Paint(frame.Commands, frame.Background);

    private sealed class HeaderOnly(string filePath, int width, int height) : DecodedPicture(width, height, trim: null)
    {
        public string FilePath { get; } = filePath;

        public override void Dispose()
        {
        }
    }
}
