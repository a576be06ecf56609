namespace Tovelune.Engine.Audio;

/// <summary>A sound loaded by resource path. Like textures, the device copy may be released and is loaded again on play.</summary>
public sealed class AudioClip
{
    internal AudioClip(string path, float lengthSeconds, int nativeId)
    {
        Path = path;
        LengthSeconds = lengthSeconds;
        NativeId = nativeId;
    }

    public string Path { get; }

    public float LengthSeconds { get; }

    internal int NativeId { get; set; }

    public override string ToString() => Path;
}
