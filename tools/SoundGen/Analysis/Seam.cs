namespace Tovelune.SoundGen.Analysis;

/// <summary>
/// How a loop joins its end to its start. A click is a step from the last sample to the first that is far
/// larger than the steps around it. A gap is a last or first 10 ms far quieter than the loop as a whole,
/// as a fade-out or a late start would leave. A level change from the end to the start alone is no fault:
/// the loop starts on a downbeat, where notes strike.
/// </summary>
internal readonly record struct Seam(double Jump, double LocalStep, double EndRmsDb, double StartRmsDb, double LoopRmsDb)
{
    public const double WindowSeconds = 0.01;

    /// <summary>The seam jump may be this many times the largest step near it and still be inaudible.</summary>
    public const double JumpTolerance = 1.5;

    /// <summary>The last and first 10 ms may be this much quieter than the whole loop.</summary>
    public const double GapDb = 20;

    public bool IsSmooth => Jump <= JumpTolerance * LocalStep + 1e-4 && Math.Min(EndRmsDb, StartRmsDb) >= LoopRmsDb - GapDb;

    public static Seam Measure(IReadOnlyList<float[]> channels, int sampleRate)
    {
        var window = Math.Max(2, (int)(WindowSeconds * sampleRate));
        var frames = channels[0].Length;
        if (frames < 2 * window + 1) throw new ArgumentException("The clip is too short to have a seam worth measuring.", nameof(channels));
        double jump = 0, local = 0, endPower = 0, startPower = 0, loopPower = 0;
        foreach (var channel in channels)
        {
            foreach (var sample in channel) loopPower += sample * sample;
            jump = Math.Max(jump, Math.Abs(channel[0] - channel[frames - 1]));
            for (var i = 1; i < window; i++)
            {
                local = Math.Max(local, Math.Abs(channel[i] - channel[i - 1]));
                local = Math.Max(local, Math.Abs(channel[frames - i] - channel[frames - i - 1]));
            }
            for (var i = 0; i < window; i++)
            {
                startPower += channel[i] * channel[i];
                endPower += channel[frames - 1 - i] * channel[frames - 1 - i];
            }
        }
        var count = window * channels.Count;
        return new Seam(jump, local, Decibels(endPower / count), Decibels(startPower / count),
            Decibels(loopPower / ((double)frames * channels.Count)));
    }

    private static double Decibels(double meanSquare) => 10 * Math.Log10(Math.Max(meanSquare, 1e-20));
}
