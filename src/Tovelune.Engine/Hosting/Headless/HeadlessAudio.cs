/*
 * Simulates playback by bookkeeping alone, with no sound output. LoadClip registers a file with
 * its length, Play starts a voice that copies that length, and Update moves the voices on and
 * drops those that ran out. GameHost.Step calls Update once a frame, so voices end by the game's
 * time, not by real time.
 */
using Tovelune.Engine.Audio;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>A silent audio device that keeps track of what plays, for tests: voices last as long as their clips.</summary>
public sealed class HeadlessAudio : IAudioDevice
{
    private readonly Dictionary<int, (string File, float Length)> _clips = new();
    private readonly Dictionary<int, Voice> _voices = new();
    /// <summary>
    /// Stopping a voice or releasing its clip leaves its entry here.
    /// </summary>
    private readonly List<string> _played = new();
    /// <summary>
    /// Clips and voices draw from this one counter, so a clip id never equals a voice id.
    /// </summary>
    private int _nextId = 1;

    /// <summary>Every clip file started, in order.</summary>
    public IReadOnlyList<string> Played => _played;

    /// <summary>
    /// A view of the dictionary itself, not a snapshot: later loads and releases show through it.
    /// </summary>
    public IReadOnlyDictionary<int, (string File, float Length)> LiveClips => _clips;

    /// <summary>The voices playing now: clip file, volume and whether they loop.</summary>
    public IEnumerable<(string File, float Volume, bool Loop)> Playing =>
        _voices.Values.Select(voice => (_clips.GetValueOrDefault(voice.Clip).File ?? "?", voice.Volume, voice.Loop));

    public ClipInfo? LoadClip(string filePath)
    {
        if (ClipLength.TryRead(filePath) is not { } length)
        {
            return null;
        }
        var id = _nextId++;
        _clips[id] = (filePath, length);
        return new ClipInfo(id, length);
    }

    /// <summary>Frees a clip; its voices stop, as they do on a real device.</summary>
    public void ReleaseClip(int nativeId)
    {
        _clips.Remove(nativeId);
        foreach (var (id, voice) in _voices.ToArray())
        {
            if (voice.Clip == nativeId)
            {
                _voices.Remove(id);
            }
        }
    }

    public int Play(int clipId, float volume, bool loop)
    {
        var id = _nextId++;
        // An unknown clip still gets a voice, of length 0 and listed as "?"; unless it loops, the
        // next Update removes it.
        var length = _clips.TryGetValue(clipId, out var clip) ? clip.Length : 0f;
        _voices[id] = new Voice(clipId, length, volume, loop);
        _played.Add(clip.File ?? "?");
        return id;
    }

    public void Stop(int voiceId) => _voices.Remove(voiceId);

    public void SetVolume(int voiceId, float volume)
    {
        // A voice that has ended or been stopped is ignored.
        if (_voices.TryGetValue(voiceId, out var voice))
        {
            voice.Volume = volume;
        }
    }

    public bool IsPlaying(int voiceId) => _voices.ContainsKey(voiceId);

    public void Update(float deltaSeconds)
    {
        foreach (var (id, voice) in _voices.ToArray())
        {
            voice.Position += deltaSeconds;
            // With steps of 0.4 s, a 1 s clip still plays at 0.8 and goes at 1.2. Looping voices
            // stay until Stop or the release of their clip.
            if (!voice.Loop && voice.Position >= voice.Length)
            {
                _voices.Remove(id);
            }
        }
    }

    private sealed class Voice(int clip, float length, float volume, bool loop)
    {
        public int Clip { get; } = clip;

        public float Length { get; } = length;

        public float Volume { get; set; } = volume;

        public bool Loop { get; } = loop;

        /// <summary>
        /// Seconds played since the start; it does not wrap round when the voice loops.
        /// </summary>
        public float Position { get; set; }
    }
}
