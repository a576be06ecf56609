using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;

namespace Tovelune.Engine.Audio;

/// <summary>
/// Plays one clip at a time (plus any number of one-shots) with a volume and a mute switch. Several sources play at once.
/// A muted source keeps playing silently, so unmuting resumes where the sound is.
/// </summary>
public sealed class AudioSource : Component, IResourceUser
{
    private readonly List<(int Voice, float Scale, AudioClip Clip)> _oneShots = new();
    private float _volume = 1f;
    private bool _mute;
    private int _voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => _voice != 0 && Device.IsPlaying(_voice);

    private IAudioDevice Device => Host.Audio;

    private float EffectiveVolume => _mute ? 0f : _volume;

    /// <summary>Starts <see cref="Clip"/> from the beginning (stopping what this source played); no clip, no sound.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
        {
            return;
        }
        Host.Resources.EnsureLoaded(Clip);
        if (Clip.NativeId != 0)
        {
            _voice = Device.Play(Clip.NativeId, EffectiveVolume, Loop);
        }
    }

    public void Stop()
    {
        if (_voice != 0)
        {
            Device.Stop(_voice);
            _voice = 0;
        }
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            return;
        }
        Host.Resources.EnsureLoaded(clip);
        if (clip.NativeId == 0)
        {
            return;
        }
        _oneShots.RemoveAll(shot => !Device.IsPlaying(shot.Voice));
        _oneShots.Add((Device.Play(clip.NativeId, EffectiveVolume * volumeScale, loop: false), volumeScale, clip));
    }

    public void CollectResources(ICollection<Texture> textures, ICollection<AudioClip> clips)
    {
        if (Clip is not null)
        {
            clips.Add(Clip);
        }
        // A one-shot still sounding holds its clip too: freeing it would cut the sound off.
        foreach (var shot in _oneShots)
        {
            if (Device.IsPlaying(shot.Voice))
            {
                clips.Add(shot.Clip);
            }
        }
    }

    protected internal override void OnDestroy()
    {
        Stop();
        foreach (var shot in _oneShots)
        {
            Device.Stop(shot.Voice);
        }
        _oneShots.Clear();
    }

    private void ApplyVolume()
    {
        if (GameObject?.Host is null)
        {
            return;
        }
        if (_voice != 0)
        {
            Device.SetVolume(_voice, EffectiveVolume);
        }
        foreach (var shot in _oneShots)
        {
            Device.SetVolume(shot.Voice, EffectiveVolume * shot.Scale);
        }
    }
}
