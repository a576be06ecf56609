namespace Tovelune.SoundGen.Dsp;

/// <summary>
/// Attack, decay to a sustain level, and a release after the note's end. Curves are exponential where the
/// ear hears them so (decay, release) and a raised cosine for the attack, which never starts with a step.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public double At(double time, double noteLength)
    {
        if (time < 0) return 0;
        if (time < noteLength) return Held(time);
        var after = time - noteLength;
        if (after >= Release) return 0;
        return Held(noteLength) * ReleaseCurve(after / Release);
    }

    private double Held(double time)
    {
        if (time < Attack) return 0.5 - 0.5 * Math.Cos(Math.PI * time / Attack);
        var decayed = time - Attack;
        return Sustain + (1 - Sustain) * Math.Exp(-6.9 * decayed / Math.Max(Decay, 1e-4));
    }

    // Exponential fall to -60 dB, bent to reach exactly zero at the end.
    private static double ReleaseCurve(double progress) => Math.Exp(-6.9 * progress) - 0.001 * progress;
}
