using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>One note to sound: times in seconds, pitch as a MIDI number, velocity 0..1, pan -1..1.</summary>
internal readonly record struct Note(double Start, double Length, double Midi, double Velocity, double Pan, ulong Seed);

/// <summary>A synthesised instrument that adds one note at a time into a canvas.</summary>
internal interface IInstrument
{
    void Play(Canvas canvas, Note note);
}
