namespace Tovelune.SoundGen.Analysis;

/// <summary>
/// The measured figures of one sound file. The high-frequency shares are the parts of the energy above
/// 2 and 3 kHz, where shakers, bells and air live; the level above 3 kHz is that part's RMS in dBFS. A loop
/// has a seam; a one-shot sound has a tail.
/// </summary>
internal sealed record ClipStats(double Seconds, int Channels, int SampleRate, double PeakDb, double Lufs,
    double ShareAbove2k, double ShareAbove3k, double LevelAbove3kDb, Seam? Seam, Tail? Tail)
{
    public static ClipStats Of(IReadOnlyList<float[]> channels, int sampleRate, bool isLoop)
    {
        var peak = channels.Max(channel => channel.Length == 0 ? 0 : channel.Max(sample => Math.Abs(sample)));
        var spectrum = EnergyByFrequency.Of(channels, sampleRate);
        var meanSquare = channels.Average(channel => channel.Length == 0 ? 0 : channel.Average(sample => (double)sample * sample));
        return new ClipStats(
            (double)channels[0].Length / sampleRate,
            channels.Count,
            sampleRate,
            20 * Math.Log10(Math.Max(peak, 1e-10)),
            Loudness.Integrated(channels, sampleRate),
            spectrum.ShareAbove(2000),
            spectrum.ShareAbove(3000),
            10 * Math.Log10(Math.Max(spectrum.ShareAbove(3000) * meanSquare, 1e-20)),
            isLoop ? Analysis.Seam.Measure(channels, sampleRate) : null,
            isLoop ? null : Analysis.Tail.Measure(channels, sampleRate));
    }
}
