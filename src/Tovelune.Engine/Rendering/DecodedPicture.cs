namespace Tovelune.Engine.Rendering;

/// <summary>
/// A picture file decoded into memory, not yet on the device: <see cref="IGraphicsDevice.UploadPicture"/> makes it a
/// texture and frees the memory; <see cref="Dispose"/> frees a picture that is never uploaded.
/// </summary>
public abstract class DecodedPicture : IDisposable
{
    protected DecodedPicture(int width, int height, PictureTrim? trim)
    {
        Width = width;
        Height = height;
        Trim = trim;
    }

    /// <summary>The size of the pixels held (the painted part, for a trimmed picture).</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the pixels lie in the picture file; null for the whole picture.</summary>
    public PictureTrim? Trim { get; }

    public abstract void Dispose();
}
