namespace Tovelune.Engine.Audio;

/// <summary>The device handle and length of a clip the audio device loaded.</summary>
public readonly record struct ClipInfo(int NativeId, float LengthSeconds);

/// <summary>
/// What the engine needs from an audio backend. All calls come from the main thread. A machine without an audio
/// device still gets a working device that plays silently (voices report playing for the clip's length).
/// </summary>
public interface IAudioDevice
{
    /// <summary>Loads a WAV or OGG file; null when it is missing or cannot be decoded.</summary>
    ClipInfo? LoadClip(string filePath);

    void ReleaseClip(int nativeId);

    /// <summary>Starts a voice of the clip and returns its handle.</summary>
    int Play(int clipId, float volume, bool loop);

    void Stop(int voiceId);

    void SetVolume(int voiceId, float volume);

    bool IsPlaying(int voiceId);

    /// <summary>Called once a frame: feeds streams and retires finished voices.</summary>
    void Update(float deltaSeconds);
}
