/*
 * Checks that Tail.Measure tells a ring that died away from one cut short. The ending label picks
 * both the clip's length and its fade, so rewording the test data changes what is rendered.
 */
using Tovelune.SoundGen.Analysis;
using Tovelune.SoundGen.Dsp;
using Tovelune.SoundGen.Effects;
using Xunit;

namespace Tovelune.SoundGen.Tests;

public class TailTests
{
    private const double Seconds = 1.5;

    // A glassy ring (2.2 kHz, 0.7 s decay) in a clip of 1.5 s is still 19 dB under its peak when the clip ends.
    [Theory]
    [InlineData("cut while ringing", false)]
    [InlineData("faded over the last 5 ms", false)]
    [InlineData("faded over the last 0.6 s", true)]
    [InlineData("rung out in a longer clip", true)]
    public void TellsASoundThatDiedAwayFromOneThatWasCut(string ending, bool clean)
    {
        var seconds = ending == "rung out in a longer clip" ? 6.0 : Seconds;
        var canvas = Canvas.OfSeconds(seconds, loops: false);
        // The tone is set to outlast the canvas by a second, so a clean ending can come only from
        // its decay or the fade.
        Sketch.Tone(canvas, 0, seconds + 1, _ => 2200, Sketch.Strike(0.0005, 0.7));
        if (ending.StartsWith("faded", StringComparison.Ordinal))
            Sketch.FadeEnds(canvas, 0, ending.Contains("5 ms", StringComparison.Ordinal) ? 0.005 : 0.6);

        var tail = Tail.Measure([canvas.Left, canvas.Right], Canvas.SampleRate);

        Assert.True(clean == tail.IsClean, $"{ending}: last sample {tail.LastSampleDb:0.0} dB, last 50 ms {tail.EndRmsDb:0.0} dB");
    }
}
