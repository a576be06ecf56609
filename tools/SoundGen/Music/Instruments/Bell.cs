/*
 * Sums decaying sines for one struck note; Play works out the pitch-dependent times once, and
 * Voice.Render then calls the lambda for each frame.
 */
using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>A music-box or celesta bell: inharmonic partials, each ringing for its own time.</summary>
internal sealed class Bell(double ringSeconds = 2.0) : IInstrument
{
    private static readonly (double Ratio, double Level, double Ring)[] Partials =
    [
        (1.0, 1.0, 1.0), (2.0, 0.4, 0.62), (3.01, 0.18, 0.4), (4.17, 0.1, 0.25), (5.43, 0.06, 0.16), (6.8, 0.03, 0.1),
    ];

    public void Play(Canvas canvas, Note note)
    {
        var hz = Pitch.Hertz(note.Midi);
        // Higher notes die sooner: with ringSeconds at 2, 523.3 Hz rings for 2 s and the octave
        // above for about 1.62 s.
        var ring = ringSeconds * Math.Pow(523.3 / hz, 0.3);
        var release = Math.Max(ring * 0.6, 0.3);
        Voice.Render(canvas, note, release, t =>
        {
            var attack = t < 0.002 ? 0.5 - 0.5 * Math.Cos(Math.PI * t / 0.002) : 1;
            var released = t > note.Length ? Math.Exp(-6.9 * (t - note.Length) / release) : 1;
            var sum = 0.0;
            foreach (var (ratio, level, partialRing) in Partials)
            {
                var frequency = hz * ratio;
                // Leaving the loop here relies on Partials being sorted by rising ratio, since the
                // later ones would lie higher still.
                if (frequency > 16000) break;
                sum += level * Math.Exp(-6.9 * t / (ring * partialRing)) * Math.Sin(2 * Math.PI * frequency * t);
            }
            return sum * attack * released * note.Velocity * 0.25;
        });
    }
}
