namespace Tovelune.Engine.Rendering;

/// <summary>The size and device handle of a texture the device loaded.</summary>
public readonly record struct TextureInfo(int NativeId, int Width, int Height)
{
    /// <summary>Where the texture's pixels lie in the picture it was cut from; null for the whole picture.</summary>
    public PictureTrim? Trim { get; init; }
}

/// <summary>A texture cut from a larger picture: its top-left corner in that picture and the picture's whole size, in pixels.</summary>
public readonly record struct PictureTrim(int X, int Y, int PictureWidth, int PictureHeight);

/// <summary>
/// What the engine needs from a graphics backend. Every call but <see cref="DecodePicture"/> is made on the main thread,
/// after the backend has made its window (or, headless, at once).
/// </summary>
public interface IGraphicsDevice
{
    IFontMetrics Fonts { get; }

    /// <summary>
    /// Reads a PNG file into memory; null when it is missing or cannot be decoded (the engine logs and substitutes).
    /// Trimmed, the picture is cut down to its painted part (the bounds of its pixels that are not fully transparent),
    /// with where that part lies in the picture; a picture with nothing painted keeps one transparent pixel. A device
    /// that cannot look at the pixels may keep the whole picture (no <see cref="DecodedPicture.Trim"/>). It touches no
    /// device state, so it may run on any thread, several at once.
    /// </summary>
    DecodedPicture? DecodePicture(string filePath, bool trimmed);

    /// <summary>Makes a texture of a decoded picture and frees the picture's memory.</summary>
    TextureInfo UploadPicture(DecodedPicture picture);

    /// <summary>Makes a texture from RGBA pixels.</summary>
    TextureInfo CreateTexture(PixelImage image);

    void ReleaseTexture(int nativeId);

    /// <summary>Compiles a fragment shader (GLSL 330) from a file; null when it is missing or does not compile.</summary>
    int? LoadShader(string fragmentPath);

    /// <summary>Draws the frame. The engine calls it once per frame, or not at all when nothing changed.</summary>
    void Render(DrawList frame);

    /// <summary>
    /// Draws the frame where nothing shows, so that drawing its pictures and texts for the first time later costs no
    /// more than drawing them again: whatever a device makes on a first draw (smaller copies of a picture, glyphs) it
    /// makes now. The window and the frame last rendered stay as they were.
    /// </summary>
    void DrawAhead(DrawList frame);

    /// <summary>The pixels of the frame last rendered, at the canvas's drawn size in window pixels (no letterbox bars).</summary>
    PixelImage CaptureFrame();

    /// <summary>
    /// Draws a frame off-screen at the canvas's full size (<see cref="CanvasFit.Width"/> by <see cref="CanvasFit.Height"/>,
    /// whatever the window's) and returns its pixels; what the window shows is not touched.
    /// </summary>
    PixelImage RenderCanvas(DrawList frame);
}
