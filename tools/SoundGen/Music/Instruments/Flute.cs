/*
 * Builds a tone from a running phase and adds filtered noise; phase, generator and filter belong
 * to one Play call and advance once per frame inside Voice.Render.
 */
using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>A breathy flute or whistle lead: a near-sine tone, delayed vibrato and a little breath noise.</summary>
internal sealed class Flute(double breath = 0.05) : IInstrument
{
    private static readonly Envelope Shape = new(0.07, 0.4, 0.8, 0.2);

    public void Play(Canvas canvas, Note note)
    {
        var hz = Pitch.Hertz(note.Midi);
        var noise = new Rng(note.Seed);
        var air = new StateVariableFilter(hz * 2, 1.5);
        var phase = 0.0;
        var vibratoPhase = noise.NextDouble();
        Voice.Render(canvas, note, Shape.Release, t =>
        {
            // Vibrato is absent for the first 0.25 s and reaches its full 0.4 percent at 0.75 s,
            // so short notes stay straight.
            var depth = 0.004 * Math.Clamp((t - 0.25) / 0.5, 0, 1);
            phase += hz * (1 + depth * Math.Sin(2 * Math.PI * (5.1 * t + vibratoPhase))) / Canvas.SampleRate;
            var tone = Oscillator.Sine(phase) + 0.16 * Oscillator.Sine(2 * phase) + 0.05 * Oscillator.Sine(3 * phase);
            air.Process(noise.NextSigned());
            return (tone + breath * 4 * air.Band) * Shape.At(t, note.Length) * note.Velocity * 0.28;
        });
    }
}
