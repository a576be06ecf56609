using Tovelune.SoundGen.Analysis;
using Tovelune.SoundGen.Dsp;
using Tovelune.SoundGen.Music.Instruments;
using Xunit;

namespace Tovelune.SoundGen.Tests;

/// <summary>A loop must sound as the steady state of the same music played over and over.</summary>
public class LoopRenderingTests
{
    private const int LoopFrames = 2 * Canvas.SampleRate;

    [Fact]
    public void ANoteRingingPastTheLoopEndContinuesAtItsStart()
    {
        var note = new Note(Start: (LoopFrames - 2000.0) / Canvas.SampleRate, Length: 0.3, Midi: 69, Velocity: 0.8, Pan: 0, Seed: 3);
        var loop = new Canvas(LoopFrames, loops: true);
        var straight = new Canvas(2 * LoopFrames, loops: false);

        new Bell().Play(loop, note);
        new Bell().Play(straight, note);

        for (var i = 0; i < 20_000; i++) Assert.Equal(straight.Left[LoopFrames + i], loop.Left[i], 1e-6);
        Assert.True(MaxAbs(loop.Left, 0, 20_000) > 0.01);
    }

    public static TheoryData<string> Effects => new() { "reverb", "echo" };

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectOnALoopEqualsItsSteadyStateOverRepeatedPlaying(string effect)
    {
        // One click shortly before the loop point; played straight, it comes again every loop length. What
        // rang on from two or more turns back has died away below the tolerance.
        var impulse = LoopFrames - 500;
        var loop = new Canvas(LoopFrames, loops: true);
        loop.Left[impulse] = 1;
        var straight = new Canvas(3 * LoopFrames, loops: false);
        for (var turn = 0; turn < 3; turn++) straight.Left[impulse + turn * LoopFrames] = 1;
        var loopOut = new Canvas(LoopFrames, loops: true);
        var straightOut = new Canvas(3 * LoopFrames, loops: false);

        Apply(effect, loop, loopOut);
        Apply(effect, straight, straightOut);

        for (var i = 0; i < LoopFrames; i++)
        {
            Assert.Equal(straightOut.Left[2 * LoopFrames + i], loopOut.Left[i], 1e-5);
            Assert.Equal(straightOut.Right[2 * LoopFrames + i], loopOut.Right[i], 1e-5);
        }
        // The tail of the click near the end is what opens the loop.
        Assert.True(MaxAbs(loopOut.Left, 0, 10_000) + MaxAbs(loopOut.Right, 0, 10_000) > 1e-3);
    }

    // Bright content that runs on over the loop point: a filter that starts the loop from rest instead of from
    // the state the loop's end leaves would make the loop's first milliseconds differ, which is heard as a click.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHighShelfOnALoopStartsFromTheStateTheLoopsEndLeaves(bool loops)
    {
        var loop = new Canvas(LoopFrames, loops);
        for (var i = 0; i < LoopFrames; i++)
        {
            // Whole cycles over the loop of 2 s (300 Hz and 4 kHz), so the unfiltered loop joins cleanly.
            var phase = (double)i / LoopFrames;
            loop.Left[i] = (float)(0.4 * Math.Cos(2 * Math.PI * 600 * phase) + 0.05 * Math.Cos(2 * Math.PI * 8000 * phase));
            loop.Right[i] = loop.Left[i];
        }
        var straight = new Canvas(3 * LoopFrames, loops: false);
        for (var i = 0; i < straight.Frames; i++) straight.Left[i] = straight.Right[i] = loop.Left[i % LoopFrames];

        new HighShelf(2500, 9).Apply(loop);
        new HighShelf(2500, 9).Apply(straight);

        var steady = straight.Left[(2 * LoopFrames)..];
        Assert.Equal(loops, Signals.MeanAbsoluteDifference(steady, loop.Left, 0, 200) < 1e-5);
        Assert.Equal(loops, Seam.Measure([loop.Left, loop.Right], Canvas.SampleRate).IsSmooth);
    }

    private static void Apply(string effect, Canvas send, Canvas target)
    {
        if (effect == "reverb") new Reverb(0.5, 0.5, 0.01).Render(send, target, 1);
        else new Echo(0.1, 0.3, 3000).Render(send, target, 1);
    }

    private static double MaxAbs(float[] samples, int from, int to)
    {
        var max = 0.0;
        for (var i = from; i < to; i++) max = Math.Max(max, Math.Abs(samples[i]));
        return max;
    }
}
