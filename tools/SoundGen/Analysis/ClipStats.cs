namespace Tovelune.SoundGen.Analysis;

/// <summary>The measured figures of one sound file.</summary>
internal sealed record ClipStats(double Seconds, int Channels, int SampleRate, double PeakDb, double Lufs, Seam? Seam)
{
    public static ClipStats Of(IReadOnlyList<float[]> channels, int sampleRate, bool isLoop)
    {
        var peak = channels.Max(channel => channel.Length == 0 ? 0 : channel.Max(sample => Math.Abs(sample)));
        return new ClipStats(
            (double)channels[0].Length / sampleRate,
            channels.Count,
            sampleRate,
            20 * Math.Log10(Math.Max(peak, 1e-10)),
            Loudness.Integrated(channels, sampleRate),
            isLoop ? Analysis.Seam.Measure(channels, sampleRate) : null);
    }
}
