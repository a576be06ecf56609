namespace Tovelune.SoundGen.Dsp;

/// <summary>Band-limited waveforms by phase (0..1 per cycle), so high notes do not alias into noise.</summary>
internal static class Oscillator
{
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    /// <summary>A sawtooth with its step smoothed over one sample (polyBLEP).</summary>
    public static double Saw(double phase, double increment)
    {
        var t = phase - Math.Floor(phase);
        return 2 * t - 1 - Blep(t, increment);
    }

    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
