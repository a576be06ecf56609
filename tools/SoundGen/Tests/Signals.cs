/*
 * Builds sine waves for the tests and measures how far two sample arrays differ. Sine takes a
 * pitch in hertz and fills both channels alike, while Cycles takes a count over the whole buffer
 * and returns a single channel.
 */
using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Tests;

/// <summary>Small test signals.</summary>
internal static class Signals
{
    public static Canvas Sine(int frames, double hertz, double amplitude, bool loops)
    {
        var canvas = new Canvas(frames, loops);
        for (var i = 0; i < frames; i++)
        {
            var sample = (float)(amplitude * Math.Sin(2 * Math.PI * hertz * i / Canvas.SampleRate));
            canvas.Left[i] = sample;
            canvas.Right[i] = sample;
        }
        return canvas;
    }

    /// <summary>A sine of exactly <paramref name="cycles"/> cycles over the canvas: a loop that joins cleanly when whole.</summary>
    public static float[] Cycles(int frames, double cycles, double amplitude) =>
        [.. Enumerable.Range(0, frames).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * cycles * i / frames)))];

    /// <summary>
    /// Covers from up to but not including to; an empty range gives NaN.
    /// </summary>
    public static double MeanAbsoluteDifference(float[] a, float[] b, int from, int to)
    {
        var sum = 0.0;
        for (var i = from; i < to; i++) sum += Math.Abs(a[i] - b[i]);
        return sum / (to - from);
    }
}
