using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>A round finger bass: a sine body with a little second and third harmonic on the attack.</summary>
internal sealed class Bass(double growl = 0.3) : IInstrument
{
    private static readonly Envelope Shape = new(0.006, 0.8, 0.65, 0.09);

    public void Play(Canvas canvas, Note note)
    {
        var hz = Pitch.Hertz(note.Midi);
        var tone = new OnePole(700);
        Voice.Render(canvas, note, Shape.Release, t =>
        {
            var phase = hz * t;
            var pluck = growl * Math.Exp(-t / 0.08);
            var raw = Oscillator.Sine(phase) + (0.2 + pluck) * Oscillator.Sine(2 * phase) + pluck * 0.5 * Oscillator.Sine(3 * phase);
            return tone.LowPass(raw) * Shape.At(t, note.Length) * note.Velocity * 0.42;
        });
    }
}
