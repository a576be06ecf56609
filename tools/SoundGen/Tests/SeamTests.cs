/*
 * Gives Seam.Measure one-second loops that join well or badly and checks its verdict.
 */
using Tovelune.SoundGen.Analysis;
using Tovelune.SoundGen.Dsp;
using Xunit;

namespace Tovelune.SoundGen.Tests;

public class SeamTests
{
    private const int Frames = Canvas.SampleRate;

    [Theory]
    [InlineData("whole cycles", true)]
    [InlineData("cut mid-cycle", false)]
    [InlineData("faded out", false)]
    [InlineData("starts late", false)]
    public void TellsACleanJoinFromAClickOrAGap(string loop, bool smooth)
    {
        // A quarter cycle left over ends the buffer near its peak of 0.5 while the start is at 0,
        // which makes the click.
        var samples = loop switch
        {
            "whole cycles" => Signals.Cycles(Frames, 220, 0.5),
            "cut mid-cycle" => Signals.Cycles(Frames, 220.25, 0.5),
            "faded out" => Fade(Signals.Cycles(Frames, 220, 0.5), fromEnd: true),
            _ => Fade(Signals.Cycles(Frames, 220, 0.5), fromEnd: false),
        };

        var seam = Seam.Measure([samples, samples], Frames);

        Assert.Equal(smooth, seam.IsSmooth);
    }

    private static float[] Fade(float[] samples, bool fromEnd)
    {
        var length = samples.Length / 5;
        for (var i = 0; i < length; i++)
        {
            var index = fromEnd ? samples.Length - 1 - i : i;
            // Index 0 is the outermost sample at either end and becomes silent. The fourth power
            // keeps the edge quiet for longer: a quarter of the way in, the gain is only 0.004.
            samples[index] *= (float)Math.Pow((double)i / length, 4);
        }
        return samples;
    }
}
