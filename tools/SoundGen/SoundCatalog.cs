using Tovelune.SoundGen.Effects;
using Tovelune.SoundGen.Music;
using Tovelune.SoundGen.Music.Tracks;

namespace Tovelune.SoundGen;

/// <summary>Every sound of the game, under the name the game loads it by ("Music/" + name).</summary>
internal static class SoundCatalog
{
    /// <summary>The loudness all music loops are brought to, so switching tracks never jumps in level.</summary>
    public const double MusicLufs = -18;

    public static IReadOnlyList<SoundAsset> All { get; } =
    [
        Music(MenuTheme.Name, MenuTheme.Compose),
        Music(EverydayTheme.Name, EverydayTheme.Compose),
        Music(TenderTheme.Name, TenderTheme.Compose),
        Music(HappyEndTheme.Name, HappyEndTheme.Compose),
        Music(BadEndTheme.Name, BadEndTheme.Compose),
        .. InterfaceEffects.All.Select(effect => new SoundAsset(effect.Name, SoundKind.Effect, effect.Lufs, effect.Render)),
        .. StoryClips.All.Select(clip => new SoundAsset(clip.Name, SoundKind.Clip, clip.Lufs, clip.Render)),
    ];

    private static SoundAsset Music(string name, Func<Arrangement> compose) =>
        new(name, SoundKind.Music, MusicLufs, () => MusicRenderer.Render(compose()));
}
