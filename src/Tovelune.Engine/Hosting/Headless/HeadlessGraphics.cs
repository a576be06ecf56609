using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>
/// A graphics device with no window: textures are sized from their files and tracked by id, frames are counted, and a
/// capture is a canvas-sized picture of the frame's background colour.
/// </summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    private readonly Dictionary<int, string> _textures = new();
    private int _nextId = 1;
    private Color _lastBackground = Color.Black;

    public IFontMetrics Fonts { get; } = new HeadlessFonts();

    public int RenderedFrames { get; private set; }

    /// <summary>The device copies alive now, by id, with the file or name they came from.</summary>
    public IReadOnlyDictionary<int, string> LiveTextures => _textures;

    /// <summary>The commands of the last rendered frame, copied.</summary>
    public IReadOnlyList<DrawCommand> LastFrame { get; private set; } = [];

    public TextureInfo? LoadTexture(string filePath)
    {
        if (PngHeader.TryRead(filePath) is not var (width, height))
        {
            return null;
        }
        var id = _nextId++;
        _textures[id] = filePath;
        return new TextureInfo(id, width, height);
    }

    /// <summary>Reads no pixels, so the whole picture is loaded.</summary>
    public TextureInfo? LoadTrimmedTexture(string filePath) => LoadTexture(filePath);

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

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
