namespace Tovelune.Engine.Rendering;

/// <summary>
/// A picture on the graphics device. The engine may release the device copy of a texture nothing draws any more;
/// the texture object stays valid and is loaded again the next time it is drawn.
/// </summary>
public sealed class Texture
{
    internal Texture(string key, int width, int height, int nativeId, Func<Texture, int>? reload)
    {
        Key = key;
        Width = width;
        Height = height;
        NativeId = nativeId;
        Reload = reload;
    }

    /// <summary>The resource path it was loaded from, or a name for a texture made in code.</summary>
    public string Key { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The device's handle; 0 while the device holds no copy.</summary>
    public int NativeId { get; internal set; }

    /// <summary>Loads the device copy again after a release; null for textures made in code, which are never released.</summary>
    internal Func<Texture, int>? Reload { get; }

    public override string ToString() => $"{Key} ({Width}x{Height})";
}
