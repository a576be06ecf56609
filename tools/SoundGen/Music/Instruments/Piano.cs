/*
 * Sums nine decaying sines and adds a burst of filtered noise. Play first fills three tables, one
 * slot per partial, which the lambda run by Voice.Render only reads. Just the noise and its filter
 * carry state between frames.
 */
using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>
/// A felt piano by additive partials: slightly stretched overtones (string stiffness), upper partials that
/// fade first, brightness that grows with velocity, and a soft hammer thump.
/// </summary>
internal sealed class Piano : IInstrument
{
    private const int Partials = 9;
    private const double Release = 0.45;
    private const double Stiffness = 0.0003;

    public void Play(Canvas canvas, Note note)
    {
        var hz = Pitch.Hertz(note.Midi);
        var ring = Math.Clamp(5.0 * Math.Pow(261.6 / hz, 0.5), 1.0, 9);
        var frequencies = new double[Partials];
        var amplitudes = new double[Partials];
        var rings = new double[Partials];
        for (var k = 1; k <= Partials; k++)
        {
            // The stretch grows with k: the ninth partial sits at about 9.11 times hz instead of
            // 9.
            frequencies[k - 1] = hz * k * Math.Sqrt(1 + Stiffness * k * k);
            // The second partial has level 0.44 at velocity 1 but 0.25 at velocity 0.2.
            amplitudes[k - 1] = frequencies[k - 1] < 15000 ? Math.Pow(k, -(2.2 - note.Velocity)) : 0;
            rings[k - 1] = ring / (1 + 0.55 * (k - 1));
        }
        var thump = new StateVariableFilter(180, 0.8);
        var noise = new Rng(note.Seed);
        Voice.Render(canvas, note, Release, t =>
        {
            var attack = t < 0.006 ? 0.5 - 0.5 * Math.Cos(Math.PI * t / 0.006) : 1;
            var released = t > note.Length ? Math.Exp(-6.9 * (t - note.Length) / Release) : 1;
            var sum = 0.0;
            for (var k = 0; k < Partials; k++)
                sum += amplitudes[k] * Math.Exp(-6.9 * t / rings[k]) * Math.Sin(2 * Math.PI * frequencies[k] * t);
            thump.Process(noise.NextSigned());
            var hammer = thump.Band * Math.Exp(-t / 0.012) * 0.6;
            // The hammer stays outside attack and released, so the thump sounds at once and a
            // short note does not damp it.
            return (sum * attack * released + hammer) * note.Velocity * 0.22;
        });
    }
}
