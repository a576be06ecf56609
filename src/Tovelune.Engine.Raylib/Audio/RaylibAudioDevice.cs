/*
 * Plays sounds through raylib, keeping loaded clips and playing voices in two dictionaries keyed
 * by number. LoadClip opens a file and hands out a clip id; Play turns that id into a voice with
 * its own native sound or stream and hands out a voice id for Stop, SetVolume and IsPlaying.
 * Update has to run regularly, since it feeds streams, restarts looping sounds and notices voices
 * that ended. Voices end by one path: their ids go into _finished, and RetireFinished stops,
 * unloads and forgets them.
 */
using Raylib_cs;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting.Headless;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Audio;

/// <summary>
/// Sound on raylib's audio device. WAV clips are loaded whole and every voice is an alias of the clip's sound, so one
/// clip can play over itself; OGG clips are streamed, a stream per voice. Every call comes from the main thread.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<int, Clip> _clips = new();
    private readonly Dictionary<int, Voice> _voices = new();
    /// <summary>
    /// Ids wait here while _voices is being walked, so entries are removed only after the walk;
    /// RetireFinished leaves the list empty for the next use.
    /// </summary>
    private readonly List<int> _finished = new();
    /// <summary>
    /// Clips and voices draw from this one counter: with one clip loaded as 1, its first voice is
    /// 2.
    /// </summary>
    private int _nextId = 1;

    private RaylibAudioDevice()
    {
    }

    /// <summary>
    /// Opens the machine's audio device; on a machine without one, a silent device that still plays every voice for
    /// its clip's length.
    /// </summary>
    public static IAudioDevice Open(ILog log)
    {
        // This comes before InitAudioDevice because opening the device is what sets off ALSA's
        // messages.
        AlsaMessages.Silence();
        InitAudioDevice();
        if (IsAudioDeviceReady())
        {
            return new RaylibAudioDevice();
        }
        log.Warning("No audio device: the game plays silently.");
        return new HeadlessAudio();
    }

    public ClipInfo? LoadClip(string filePath)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }
        // The extension alone picks the loader, in any letter case. An unknown extension gives
        // null, just as a missing or unreadable file does.
        Clip? clip = Path.GetExtension(filePath).ToLowerInvariant() switch
        {
            ".wav" => LoadWavClip(filePath),
            ".ogg" => LoadOggClip(filePath),
            _ => null,
        };
        if (clip is null)
        {
            return null;
        }
        var id = _nextId++;
        _clips[id] = clip;
        return new ClipInfo(id, clip.LengthSeconds);
    }

    public void ReleaseClip(int nativeId)
    {
        if (!_clips.Remove(nativeId, out var clip))
        {
            return;
        }
        // An alias shares its clip's samples: its voices end before the samples go.
        foreach (var (id, voice) in _voices)
        {
            if (voice.ClipId == nativeId)
            {
                _finished.Add(id);
            }
        }
        RetireFinished();
        if (clip is WavClip wav)
        {
            UnloadSound(wav.Sound);
        }
    }

    /// <summary>
    /// Returns a fresh id even when nothing can play. An unknown clip or a stream that fails to
    /// open adds no voice, so IsPlaying is false for that id and Stop and SetVolume ignore it.
    /// </summary>
    public int Play(int clipId, float volume, bool loop)
    {
        var id = _nextId++;
        switch (_clips.GetValueOrDefault(clipId))
        {
            case WavClip wav:
                var alias = LoadSoundAlias(wav.Sound);
                SetSoundVolume(alias, volume);
                PlaySound(alias);
                _voices[id] = new SoundVoice(clipId, alias, loop);
                break;
            case OggClip ogg:
                var music = LoadMusicStream(ogg.Path);
                if (!IsMusicValid(music))
                {
                    return id;
                }
                // Music is a struct and the voice keeps a copy, so the loop flag must be set
                // before the copy is stored; later updates read it from there.
                music.Looping = loop;
                SetMusicVolume(music, volume);
                PlayMusicStream(music);
                _voices[id] = new MusicVoice(clipId, music);
                break;
        }
        return id;
    }

    public void Stop(int voiceId)
    {
        if (_voices.ContainsKey(voiceId))
        {
            _finished.Add(voiceId);
            RetireFinished();
        }
    }

    public void SetVolume(int voiceId, float volume)
    {
        switch (_voices.GetValueOrDefault(voiceId))
        {
            case SoundVoice sound:
                SetSoundVolume(sound.Sound, volume);
                break;
            case MusicVoice music:
                SetMusicVolume(music.Music, volume);
                break;
        }
    }

    /// <summary>
    /// A voice counts as playing until it is retired, so a sound that has just run out still reads
    /// true until the next Update.
    /// </summary>
    public bool IsPlaying(int voiceId) => _voices.ContainsKey(voiceId);

    public void Update(float deltaSeconds)
    {
        foreach (var (id, voice) in _voices)
        {
            switch (voice)
            {
                case MusicVoice music:
                    // raylib refills a stream's buffers only in this call; without it in time the
                    // music breaks up.
                    UpdateMusicStream(music.Music);
                    if (!IsMusicStreamPlaying(music.Music))
                    {
                        _finished.Add(id);
                    }
                    break;
                // A raylib sound has no loop of its own, so a looping one is started again at the
                // first Update that finds it silent.
                case SoundVoice { Loop: true } sound when !IsSoundPlaying(sound.Sound):
                    PlaySound(sound.Sound);
                    break;
                case SoundVoice sound when !IsSoundPlaying(sound.Sound):
                    _finished.Add(id);
                    break;
            }
        }
        RetireFinished();
    }

    /// <summary>
    /// The order matters: voices go first because aliases use their clips' samples, then the
    /// sounds, and the device last.
    /// </summary>
    public void Dispose()
    {
        _finished.AddRange(_voices.Keys);
        RetireFinished();
        foreach (var clip in _clips.Values)
        {
            if (clip is WavClip wav)
            {
                UnloadSound(wav.Sound);
            }
        }
        _clips.Clear();
        CloseAudioDevice();
    }

    private void RetireFinished()
    {
        foreach (var id in _finished)
        {
            // An id without a voice is skipped, so an id listed twice is unloaded once.
            if (!_voices.Remove(id, out var voice))
            {
                continue;
            }
            switch (voice)
            {
                case SoundVoice sound:
                    StopSound(sound.Sound);
                    UnloadSoundAlias(sound.Sound);
                    break;
                case MusicVoice music:
                    StopMusicStream(music.Music);
                    UnloadMusicStream(music.Music);
                    break;
            }
        }
        _finished.Clear();
    }

    private static WavClip? LoadWavClip(string path)
    {
        var wave = LoadWave(path);
        if (!IsWaveValid(wave))
        {
            return null;
        }
        // The binding calls it a sample count; raylib counts frames (one sample per channel) there.
        var length = wave.SampleCount / (float)wave.SampleRate;
        // The sound takes its own copy of the samples, so the wave can be unloaded straight after.
        // The length is worked out before that: 88,200 frames at 44,100 per second give 2 seconds,
        // in mono or stereo.
        var sound = LoadSoundFromWave(wave);
        UnloadWave(wave);
        return IsSoundValid(sound) ? new WavClip(sound, length) : null;
    }

    /// <summary>
    /// Opens the stream only to check it and read its length, then closes it. The clip keeps just
    /// the path, so the file must stay in place for Play to open again.
    /// </summary>
    private static OggClip? LoadOggClip(string path)
    {
        var music = LoadMusicStream(path);
        if (!IsMusicValid(music))
        {
            return null;
        }
        var length = GetMusicTimeLength(music);
        UnloadMusicStream(music);
        return new OggClip(path, length);
    }

    private abstract record Clip(float LengthSeconds);

    private sealed record WavClip(Sound Sound, float LengthSeconds) : Clip(LengthSeconds);

    private sealed record OggClip(string Path, float LengthSeconds) : Clip(LengthSeconds);

    private abstract record Voice(int ClipId);

    private sealed record SoundVoice(int ClipId, Sound Sound, bool Loop) : Voice(ClipId);

    private sealed record MusicVoice(int ClipId, Music Music) : Voice(ClipId);
}
