using Tovelune.SoundGen.Analysis;
using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Output;

/// <summary>
/// Brings a rendered sound to its loudness, unless that would push its peak past the ceiling: then the
/// peak decides. Only a constant gain is used, which keeps loops seamless.
/// </summary>
internal static class Mastering
{
    /// <summary>No sound peaks above this, so decoding and resampling never clip.</summary>
    public const double CeilingDb = -1.5;

    /// <returns>The gain applied, in dB.</returns>
    public static double Apply(Canvas canvas, double lufs)
    {
        if (canvas.Loops) RemoveOffset(canvas);
        var peakDb = PeakDb(canvas);
        if (double.IsNegativeInfinity(peakDb)) throw new InvalidOperationException("The sound rendered as silence.");
        var measured = Loudness.Integrated([canvas.Left, canvas.Right], Canvas.SampleRate);
        var gainDb = Math.Min(lufs - measured, CeilingDb - peakDb);
        canvas.Scale(Math.Pow(10, gainDb / 20));
        return gainDb;
    }

    public static double PeakDb(Canvas canvas)
    {
        var peak = 0f;
        for (var i = 0; i < canvas.Frames; i++) peak = Math.Max(peak, Math.Max(Math.Abs(canvas.Left[i]), Math.Abs(canvas.Right[i])));
        return 20 * Math.Log10(peak);
    }

    // A loop's average is its offset from zero; taking it away is the same at every sample, so the seam is untouched.
    private static void RemoveOffset(Canvas canvas)
    {
        double left = 0, right = 0;
        for (var i = 0; i < canvas.Frames; i++)
        {
            left += canvas.Left[i];
            right += canvas.Right[i];
        }
        left /= canvas.Frames;
        right /= canvas.Frames;
        for (var i = 0; i < canvas.Frames; i++)
        {
            canvas.Left[i] -= (float)left;
            canvas.Right[i] -= (float)right;
        }
    }
}
