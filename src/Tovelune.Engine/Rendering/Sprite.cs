namespace Tovelune.Engine.Rendering;

/// <summary>A region of a texture, with optional nine-slice borders in texture pixels.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, RectF? region = null, Thickness border = default, bool isPlaceholder = false)
    {
        Texture = texture;
        Region = region ?? new RectF(0, 0, texture.Width, texture.Height);
        Border = border;
        IsPlaceholder = isPlaceholder;
    }

    public Texture Texture { get; }

    public RectF Region { get; }

    public Thickness Border { get; }

    /// <summary>True for the stand-in shown where a picture file was missing or unreadable.</summary>
    public bool IsPlaceholder { get; }

    /// <summary>The resource path of the picture (the texture's key).</summary>
    public string Path => Texture.Key;

    /// <summary>The size of the picture: for a trimmed texture the whole picture it was cut from, not the texture.</summary>
    public float Width => Texture.IsTrimmed ? Texture.Trim.PictureWidth : Region.Width;

    public float Height => Texture.IsTrimmed ? Texture.Trim.PictureHeight : Region.Height;

    public override string ToString() => Path;
}
