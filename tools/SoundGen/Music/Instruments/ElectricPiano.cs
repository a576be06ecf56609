/*
 * Computes each frame from its time alone, with no state between frames, since the pitch never
 * moves; Play prepares the per-note values and Voice.Render runs the lambda.
 */
using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>A soft tine piano by two-operator FM: a bell-like attack that mellows into a round tone.</summary>
internal sealed class ElectricPiano(double brightness = 1.0) : IInstrument
{
    private const double Release = 0.35;

    public void Play(Canvas canvas, Note note)
    {
        var hz = Pitch.Hertz(note.Midi);
        // Lower notes ring longer, within limits: 3.5 s at 261.6 Hz, while 65.4 Hz would give
        // about 6.5 s and is held at 6.
        var ring = Math.Clamp(3.5 * Math.Pow(261.6 / hz, 0.45), 0.8, 6);
        var velocity = note.Velocity;
        var tineHz = hz * 7;
        Voice.Render(canvas, note, Release, t =>
        {
            var attack = t < 0.004 ? 0.5 - 0.5 * Math.Cos(Math.PI * t / 0.004) : 1;
            var body = Math.Exp(-6.9 * t / ring);
            var released = t > note.Length ? Math.Exp(-6.9 * (t - note.Length) / Release) : 1;
            // At velocity and brightness 1 the index falls from 1.9 towards 0.3; softer notes
            // start mellower.
            var index = brightness * velocity * (1.6 * Math.Exp(-t / 0.3) + 0.3);
            var modulator = Math.Sin(2 * Math.PI * hz * t) * index;
            var carrier = Math.Sin(2 * Math.PI * hz * t + modulator);
            var tine = tineHz < 16000 ? 0.1 * velocity * Math.Exp(-t / 0.03) * Math.Sin(2 * Math.PI * tineHz * t) : 0;
            return (carrier + tine) * attack * body * released * velocity * 0.3;
        });
    }
}
