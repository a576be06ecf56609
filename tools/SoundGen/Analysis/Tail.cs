namespace Tovelune.SoundGen.Analysis;

/// <summary>
/// How a one-shot sound ends: the level of its very last sample and of its last 50 ms, both against the
/// clip's peak. A sound that stops while it still rings (or is faded out over only a few milliseconds)
/// ends far above silence; one that has died away, or was faded out over a long enough time, ends far below its peak.
/// </summary>
internal readonly record struct Tail(double LastSampleDb, double EndRmsDb)
{
    public const double WindowSeconds = 0.05;

    /// <summary>The last 50 ms and the last sample must lie at least this far under the peak: the sound has died away.</summary>
    public const double MinDropDb = 45;

    public bool IsClean => EndRmsDb <= -MinDropDb && LastSampleDb <= -MinDropDb;

    public static Tail Measure(IReadOnlyList<float[]> channels, int sampleRate)
    {
        var frames = channels[0].Length;
        var window = Math.Min(frames, Math.Max(1, (int)(WindowSeconds * sampleRate)));
        double peak = 0, last = 0, power = 0;
        foreach (var channel in channels)
        {
            foreach (var sample in channel) peak = Math.Max(peak, Math.Abs(sample));
            last = Math.Max(last, Math.Abs(channel[frames - 1]));
            for (var i = frames - window; i < frames; i++) power += channel[i] * channel[i];
        }
        if (peak == 0) return new Tail(double.NegativeInfinity, double.NegativeInfinity);
        var rms = Math.Sqrt(power / (window * channels.Count));
        return new Tail(Decibels(last / peak), Decibels(rms / peak));
    }

    private static double Decibels(double ratio) => 20 * Math.Log10(Math.Max(ratio, 1e-10));
}
