/*
 * Checks Loudness.Integrated and Mastering.Apply on 1 kHz sines, whose loudness follows from their
 * amplitude. Signals.Sine builds the tones, and a result may miss its target by 0.1 LU either way.
 * The mastering test judges its output with the same meter, so look at the two meter tests first
 * when it fails.
 */
using Tovelune.SoundGen.Analysis;
using Tovelune.SoundGen.Dsp;
using Tovelune.SoundGen.Output;
using Xunit;

namespace Tovelune.SoundGen.Tests;

public class LoudnessTests
{
    // A 1 kHz sine with its peak at L dBFS in both channels reads L LUFS (the meters' reference case).
    [Theory]
    [InlineData(-23.0)]
    [InlineData(-33.0)]
    [InlineData(-8.0)]
    public void AOneKilohertzStereoSineReadsItsPeakLevel(double levelDb)
    {
        // Math.Pow(10, dB / 20) turns decibels into amplitude: -23 gives about 0.071.
        var tone = Signals.Sine(5 * Canvas.SampleRate, 1000, Math.Pow(10, levelDb / 20), loops: false);

        var lufs = Loudness.Integrated([tone.Left, tone.Right], Canvas.SampleRate);

        Assert.InRange(lufs, levelDb - 0.1, levelDb + 0.1);
    }

    [Theory]
    [InlineData(-200.0, "silence")]
    [InlineData(-36.0, "quiet passages more than 10 LU down")]
    public void GatingLeavesOutSilenceAndQuietPassages(double surroundDb, string surround)
    {
        Assert.NotEmpty(surround);
        var quiet = Signals.Sine(10 * Canvas.SampleRate, 1000, Math.Pow(10, surroundDb / 20), loops: false);
        var loud = Signals.Sine(30 * Canvas.SampleRate, 1000, Math.Pow(10, -23.0 / 20), loops: false);
        // The loud part fills 30 of 50 s. An ungated average would read near -25 LUFS, outside the
        // range asserted below.
        var left = quiet.Left.Concat(loud.Left).Concat(quiet.Left).ToArray();
        var right = quiet.Right.Concat(loud.Right).Concat(quiet.Right).ToArray();

        var lufs = Loudness.Integrated([left, right], Canvas.SampleRate);

        Assert.InRange(lufs, -23.1, -22.9);
    }

    [Theory]
    [InlineData(-20.0, -20.0)]
    // Reaching 0 LUFS would put this sine's peak at 0 dBFS: the ceiling holds it back.
    [InlineData(0.0, Mastering.CeilingDb)]
    public void MasteringMeetsTheLoudnessUnlessThePeakCeilingForbids(double targetLufs, double expectedLufs)
    {
        // Amplitude 0.05 is about -26 dBFS, so both targets call for gain.
        var tone = Signals.Sine(2 * Canvas.SampleRate, 1000, 0.05, loops: false);

        Mastering.Apply(tone, targetLufs);

        Assert.True(Mastering.PeakDb(tone) <= Mastering.CeilingDb + 1e-4);
        var lufs = Loudness.Integrated([tone.Left, tone.Right], Canvas.SampleRate);
        Assert.InRange(lufs, expectedLufs - 0.1, expectedLufs + 0.1);
    }
}
