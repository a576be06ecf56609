using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Music;

/// <summary>One line of the arrangement: an instrument with its level and its sends to the echo and the room.</summary>
internal sealed record Part(string Name, IInstrument Instrument, double Gain, double ReverbSend, double EchoSend = 0);

/// <summary>A note in musical time: start and length in beats.</summary>
internal readonly record struct ScoreNote(double Beat, double Beats, double Midi, double Velocity, double Pan = 0);

/// <summary>The room and echo a track is played in.</summary>
internal sealed record Space(double RoomSize, double Damping, double PreDelay, double ReverbLevel, double EchoBeats = 0.75, double EchoFeedback = 0.35);

/// <summary>A whole music loop: tempo, metre, length, harmony, and the notes of every part.</summary>
internal sealed class Arrangement(string name, double tempo, Harmony harmony, Space space)
{
    private readonly List<(Part Part, List<ScoreNote> Notes)> _parts = [];

    public string Name { get; } = name;

    public double Tempo { get; } = tempo;

    public Harmony Harmony { get; } = harmony;

    public Space Space { get; } = space;

    /// <summary>The lift of the finished mix above <see cref="AirCornerHz"/>, in dB: where shakers, bells and breath sit.</summary>
    public double AirDb { get; init; }

    public const double AirCornerHz = 2500;

    public int BeatsPerBar => Harmony.BeatsPerBar;

    public double BeatSeconds => 60.0 / Tempo;

    public double Seconds => Harmony.Beats * BeatSeconds;

    public IReadOnlyList<(Part Part, List<ScoreNote> Notes)> Parts => _parts;

    /// <summary>Adds a part and returns its note list to be filled.</summary>
    public List<ScoreNote> Add(Part part)
    {
        var notes = new List<ScoreNote>();
        _parts.Add((part, notes));
        return notes;
    }
}
