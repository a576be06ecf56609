/*
 * Encodes canvases with OggWriter, decodes them with ClipReader and checks that length, start and
 * content survive, and that encoding is repeatable. Decode goes through a file because the reader
 * takes a path. xUnit creates an instance of the class per test case, so each case has its own
 * temporary folder, which Dispose deletes.
 */
using Tovelune.SoundGen.Analysis;
using Tovelune.SoundGen.Dsp;
using Tovelune.SoundGen.Output;
using Xunit;

namespace Tovelune.SoundGen.Tests;

public sealed class OggWriterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("soundgen-ogg-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false, 30_000, 0.4f)]
    [InlineData(true, 30_000, 0.4f)]
    [InlineData(true, 88_500, 0.5f)]
    [InlineData(false, 4_321, 0.5f)]
    public void DecodedSoundStartsOnTheFirstFrameAndKeepsItsLength(bool loops, int frames, float quality)
    {
        // A slow chirp: any shift between source and decoded sound shows as a large difference.
        var canvas = new Canvas(frames, loops);
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / Canvas.SampleRate;
            // The pitch climbs as 200 + 800t Hz, so a shifted copy does not line up again as a
            // steady tone would. The right channel has another pitch and level, which would expose
            // swapped channels.
            canvas.Left[i] = (float)(0.4 * Math.Sin(2 * Math.PI * (200 * t + 400 * t * t)));
            canvas.Right[i] = (float)(0.3 * Math.Sin(2 * Math.PI * 330 * t));
        }

        var (channels, sampleRate) = Decode(OggWriter.Encode(canvas, "chirp", quality));

        Assert.Equal(Canvas.SampleRate, sampleRate);
        Assert.Equal(frames, channels[0].Length);
        Assert.True(Signals.MeanAbsoluteDifference(channels[0], canvas.Left, 0, frames) < 0.01);
        Assert.True(Signals.MeanAbsoluteDifference(channels[1], canvas.Right, 0, frames) < 0.01);
        // The very first frames are the canvas's own, not the encoder's lead-in.
        Assert.True(Signals.MeanAbsoluteDifference(channels[0], canvas.Left, 0, 256) < 0.02);
    }

    [Fact]
    public void TheSameSamplesEncodeToTheSameBytes()
    {
        // Verifier compares committed files with fresh renders byte for byte, so it depends on
        // this holding.
        var first = OggWriter.Encode(Signals.Sine(20_000, 440, 0.5, loops: true), "tone", 0.4f);
        var second = OggWriter.Encode(Signals.Sine(20_000, 440, 0.5, loops: true), "tone", 0.4f);

        Assert.Equal(first, second);
    }

    private (float[][] Channels, int SampleRate) Decode(byte[] bytes)
    {
        var path = Path.Combine(_folder, Guid.NewGuid() + ".ogg");
        File.WriteAllBytes(path, bytes);
        return ClipReader.Read(path);
    }
}
