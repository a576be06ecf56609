using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>
/// A warm string-machine pad: detuned band-limited saws split left and right, through a slowly breathing
/// low-pass, with long swells. With vibrato it becomes a bowed string section.
/// </summary>
internal sealed class Pad(double attack, double release, double cutoffHz, double vibrato = 0) : IInstrument
{
    private const double DetuneCents = 7;

    public void Play(Canvas canvas, Note note)
    {
        var hz = Pitch.Hertz(note.Midi);
        var envelope = new Envelope(Math.Min(attack, note.Length), 1.0, 0.85, release);
        var filterLeft = new StateVariableFilter(cutoffHz, 0.7);
        var filterRight = new StateVariableFilter(cutoffHz, 0.7);
        var drift = new Rng(note.Seed);
        var phases = new double[3];
        for (var i = 0; i < phases.Length; i++) phases[i] = drift.NextDouble();
        var detune = Math.Pow(2, DetuneCents / 1200);
        double[] ratios = [1 / detune, 1, detune];
        var lfoPhase = drift.NextDouble();
        var step = 0;
        Voice.RenderStereo(canvas, note, release, t =>
        {
            var vibratoDepth = vibrato * Math.Clamp((t - 0.3) / 0.6, 0, 1);
            var bend = 1 + vibratoDepth * Math.Sin(2 * Math.PI * (5.2 * t + lfoPhase));
            var increment = hz * bend / Canvas.SampleRate;
            var low = Oscillator.Saw(phases[0], increment * ratios[0]);
            var middle = Oscillator.Saw(phases[1], increment);
            var high = Oscillator.Saw(phases[2], increment * ratios[2]);
            for (var i = 0; i < 3; i++) phases[i] += increment * ratios[i];
            // The filter is retuned every 32 frames: the breathing is slow, and tuning is the costly part.
            if (step++ % 32 == 0)
            {
                var breath = 1 + 0.2 * Math.Sin(2 * Math.PI * (0.13 * t + lfoPhase));
                filterLeft.Tune(cutoffHz * breath, 0.7);
                filterRight.Tune(cutoffHz * breath, 0.7);
            }
            filterLeft.Process(low + 0.6 * middle);
            filterRight.Process(high + 0.6 * middle);
            var level = envelope.At(t, note.Length) * note.Velocity * 0.09;
            return (filterLeft.Low * level, filterRight.Low * level);
        });
    }
}
