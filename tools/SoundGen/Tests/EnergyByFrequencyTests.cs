/*
 * Tests the spectrum analysis with signals of known content, then uses it to measure what
 * HighShelf does. Sines at 440 and 5000 Hz give power shares that can be worked out by hand, and
 * white noise filled from a fixed seed shows the filter's gain in a high and a low band.
 */
using Tovelune.SoundGen.Analysis;
using Tovelune.SoundGen.Dsp;
using Xunit;

namespace Tovelune.SoundGen.Tests;

public class EnergyByFrequencyTests
{
    // A low and a high sine: the share above 2 kHz is the high one's part of the power.
    [Theory]
    [InlineData(1.0, 0.0, 0.0)]
    [InlineData(1.0, 1.0, 0.5)]
    [InlineData(1.0, 0.1, 0.0099)]
    [InlineData(0.0, 0.3, 1.0)]
    public void TheShareAboveAFrequencyIsThePowerThere(double low, double high, double share)
    {
        var samples = new float[3 * Canvas.SampleRate];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Canvas.SampleRate;
            samples[i] = (float)(0.3 * (low * Math.Sin(2 * Math.PI * 440 * t) + high * Math.Sin(2 * Math.PI * 5000 * t)));
        }

        var spectrum = EnergyByFrequency.Of([samples, samples], Canvas.SampleRate);

        // Power goes with the square of amplitude: for 1.0 and 0.1 the share is 0.01 / 1.01, about
        // 0.0099. A lone high sine gives 1 at any level.
        Assert.InRange(spectrum.ShareAbove(2000), share - 0.002, share + 0.002);
    }

    // The shelf lifts the air of white noise by its gain and leaves the lows alone.
    [Theory]
    [InlineData(6.0)]
    [InlineData(9.5)]
    [InlineData(-4.0)]
    public void AHighShelfLiftsTheHighsByItsGainAndLeavesTheLows(double gainDb)
    {
        var noise = new Rng(7);
        var dry = new Canvas(4 * Canvas.SampleRate, loops: false);
        for (var i = 0; i < dry.Frames; i++) dry.Left[i] = dry.Right[i] = (float)(0.2 * noise.NextSigned());
        var wet = new Canvas(dry.Frames, loops: false);
        // The filter changes its canvas in place, so it works on a copy and dry stays as the
        // reference.
        wet.Mix(dry, 1);

        new HighShelf(2500, gainDb).Apply(wet);

        var before = EnergyByFrequency.Of([dry.Left, dry.Right], Canvas.SampleRate);
        var after = EnergyByFrequency.Of([wet.Left, wet.Right], Canvas.SampleRate);
        // Both bands lie well away from the 2500 Hz corner, where the gain is still in transition.
        Assert.InRange(after.BandDb(8000, 16000) - before.BandDb(8000, 16000), gainDb - 0.5, gainDb + 0.5);
        Assert.InRange(after.BandDb(50, 400) - before.BandDb(50, 400), -0.3, 0.3);
    }
}
