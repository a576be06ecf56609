using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen;

internal enum SoundKind
{
    /// <summary>A music loop: its end joins its start.</summary>
    Music,

    /// <summary>One of the interface's seven effects.</summary>
    Effect,

    /// <summary>A sound clip the story scripts play by name.</summary>
    Clip,
}

/// <summary>One file the generator makes: "Music/&lt;Name&gt;" for the game, &lt;Name&gt;.ogg on disk.</summary>
internal sealed record SoundAsset(string Name, SoundKind Kind, double Lufs, Func<Canvas> Render)
{
    public string FileName => Name + ".ogg";

    public bool IsLoop => Kind == SoundKind.Music;

    /// <summary>Vorbis quality: music gets more bits; effects are short, so a high setting costs little.</summary>
    public float Quality => Kind == SoundKind.Music ? 0.4f : 0.5f;
}
