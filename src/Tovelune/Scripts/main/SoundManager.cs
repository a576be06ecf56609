using System.Collections;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Timing;

namespace Tovelune.Main;

/// <summary>
/// The game's one audio service: interface effects and story clips on <see cref="AudioSource"/>, the menu music on
/// <see cref="MusicSource"/>, the story's music tracks on <see cref="SndLibSource"/>. Nothing starts while the player's
/// sound setting is off. Clips are loaded by resource path under "Music/"; a missing one is skipped.
/// </summary>
public sealed class SoundManager : Component
{
    public const string MenuMusic = "Music/1_menu";
    public const float FadeSeconds = 1f;

    private AudioClip? _buttonClick;
    private AudioClip? _backClick;
    private AudioClip? _success;
    private AudioClip? _fail;
    private AudioClip? _book;
    private AudioClip? _gift;
    private AudioClip? _dress;
    private Routine? _fadeRoutine;

    /// <summary>Interface effects and story sound clips.</summary>
    public AudioSource AudioSource = null!;

    public AudioSource MusicSource = null!;

    /// <summary>The story's music tracks.</summary>
    public AudioSource SndLibSource = null!;

    /// <summary>The live service; made, kept across scenes, on first use when no scene brought one.</summary>
    public static SoundManager Instance =>
        GameHost.Current.Singletons.Get<SoundManager>() ?? PersistentServices.Create(GameHost.Current).GetComponent<SoundManager>()!;

    /// <summary>The resource path of a story music track by the script's track number.</summary>
    public static string TrackPath(int index) => "Music/" + index switch
    {
        3 => "3_intim",
        4 => "4_happy_end",
        5 => "5_bad_end",
        _ => "2_normal",
    };

    public void ButtonClick() => PlaySingle(_buttonClick);

    public void BackClick() => PlaySingle(_backClick);

    public void Success() => PlaySingle(_success);

    public void Fail() => PlaySingle(_fail);

    public void Book() => PlaySingle(_book);

    public void Gift() => PlaySingle(_gift);

    public void Dress() => PlaySingle(_dress);

    public void PlayAmbient()
    {
        if (IsSound() && Host.Resources.LoadClip(MenuMusic) is { } clip)
        {
            MusicSource.Clip = clip;
            MusicSource.Play();
        }
    }

    public void StopAmbient()
    {
        MusicSource.Stop();
        MusicSource.Clip = null;
    }

    public void PlayFromSoundLib(int index)
    {
        if (!IsSound() || Host.Resources.LoadClip(TrackPath(index)) is not { } clip)
        {
            return;
        }
        // A fade in progress is abandoned, or it would stop the new track.
        StopRoutine(_fadeRoutine);
        _fadeRoutine = null;
        SndLibSource.Clip = clip;
        SndLibSource.Volume = 1f;
        SndLibSource.Play();
    }

    /// <summary>Fades the story music out over one second, then stops it at its former volume, ready for the next track.</summary>
    public void MusicFade() => _fadeRoutine = StartRoutine(FadeOut(FadeSeconds));

    /// <summary>Plays the story sound clip "Music/" + <paramref name="soundName"/>; an unknown name leaves the source silent.</summary>
    public void PlaySound(string soundName)
    {
        if (!IsSound())
        {
            return;
        }
        AudioSource.Clip = Host.Resources.LoadClip("Music/" + soundName);
        AudioSource.Play();
    }

    public void StopSoundLib()
    {
        SndLibSource.Stop();
        SndLibSource.Clip = null;
    }

    /// <summary>Mutes or unmutes what the three sources play; nothing is started or stopped.</summary>
    public void MuteAudio(bool isMute)
    {
        AudioSource.Mute = isMute;
        MusicSource.Mute = isMute;
        SndLibSource.Mute = isMute;
    }

    protected override void Awake()
    {
        var registered = Host.Singletons.Get<SoundManager>();
        if (registered is null)
        {
            Host.Singletons.Set(this);
        }
        else if (registered != this)
        {
            GameObject.Destroy();
        }
        PersistentServices.KeepAcrossScenes(GameObject);
        var resources = Host.Resources;
        _buttonClick = resources.LoadClip("Music/button_click");
        _backClick = resources.LoadClip("Music/back_click");
        _success = resources.LoadClip("Music/success");
        _fail = resources.LoadClip("Music/fail");
        _book = resources.LoadClip("Music/book");
        _gift = resources.LoadClip("Music/gift");
        _dress = resources.LoadClip("Music/dress");
    }

    protected override void OnDestroy()
    {
        if (Host.Singletons.Get<SoundManager>() == this)
        {
            Host.Singletons.Remove<SoundManager>();
        }
    }

    private static bool IsSound() => DTObject.GetInstance().Game.IsSound;

    private void PlaySingle(AudioClip? clip)
    {
        if (IsSound() && AudioSource is not null)
        {
            AudioSource.Clip = clip;
            AudioSource.Play();
        }
    }

    private IEnumerator FadeOut(float duration)
    {
        var startVolume = SndLibSource.Volume;
        while (SndLibSource.Volume > 0f)
        {
            SndLibSource.Volume -= startVolume * Host.Time.DeltaSeconds / duration;
            yield return null;
        }
        SndLibSource.Stop();
        SndLibSource.Volume = startVolume;
    }
}
