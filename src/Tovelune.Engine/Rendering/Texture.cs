namespace Tovelune.Engine.Rendering;

/// <summary>
/// A picture on the graphics device. The engine may release the device copy of a texture nothing draws any more;
/// the texture object stays valid and is loaded again the next time it is drawn.
/// </summary>
public sealed class Texture
{
    internal Texture(string key, int width, int height, int nativeId, Func<Texture, int>? reload, PictureTrim? trim = null)
    {
        Key = key;
        Width = width;
        Height = height;
        NativeId = nativeId;
        Reload = reload;
        Trim = trim ?? new PictureTrim(0, 0, width, height);
    }

    /// <summary>The resource path it was loaded from, or a name for a texture made in code.</summary>
    public string Key { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the texture's pixels lie in the picture it was loaded from; the whole picture unless loaded trimmed.</summary>
    public PictureTrim Trim { get; }

    /// <summary>Whether the texture holds only the painted part of its picture.</summary>
    public bool IsTrimmed => Trim.PictureWidth != Width || Trim.PictureHeight != Height;

    /// <summary>The texture's place in its picture as fractions of the picture (x, y, width, height): what a shader needs to sample it in picture space.</summary>
    public System.Numerics.Vector4 PictureRect => new(
        (float)Trim.X / Trim.PictureWidth, (float)Trim.Y / Trim.PictureHeight, (float)Width / Trim.PictureWidth, (float)Height / Trim.PictureHeight);

    /// <summary>Bytes the device copy takes (4 a pixel, no mipmaps).</summary>
    public long DeviceBytes => (long)Width * Height * 4;

    /// <summary>The device's handle; 0 while the device holds no copy.</summary>
    public int NativeId { get; internal set; }

    /// <summary>Loads the device copy again after a release; null for textures made in code, which are never released.</summary>
    internal Func<Texture, int>? Reload { get; }

    public override string ToString() => $"{Key} ({Width}x{Height})";
}
