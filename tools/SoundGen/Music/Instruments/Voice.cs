using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>Shared note bookkeeping: the frames a note covers and a short fade that ends every note at zero.</summary>
internal static class Voice
{
    private const double EndFadeSeconds = 0.01;

    /// <summary>Calls <paramref name="sample"/> for each frame of the note's sounding time and writes the result panned.</summary>
    public static void Render(Canvas canvas, Note note, double tail, Func<double, double> sample)
    {
        var first = Canvas.FrameOf(note.Start);
        var total = Canvas.FrameOf(note.Length + tail);
        for (var n = 0; n < total; n++)
        {
            var time = (double)n / Canvas.SampleRate;
            canvas.AddPanned(first + n, sample(time) * EndFade(n, total), note.Pan);
        }
    }

    /// <summary>As <see cref="Render"/>, for voices that make their own stereo image.</summary>
    public static void RenderStereo(Canvas canvas, Note note, double tail, Func<double, (double Left, double Right)> sample)
    {
        var first = Canvas.FrameOf(note.Start);
        var total = Canvas.FrameOf(note.Length + tail);
        var left = Canvas.PanLeft(note.Pan) * Math.Sqrt(2);
        var right = Canvas.PanRight(note.Pan) * Math.Sqrt(2);
        for (var n = 0; n < total; n++)
        {
            var time = (double)n / Canvas.SampleRate;
            var fade = EndFade(n, total);
            var (l, r) = sample(time);
            canvas.Add(first + n, l * fade * left, r * fade * right);
        }
    }

    private static double EndFade(int frame, int total)
    {
        var remaining = (total - frame) / (EndFadeSeconds * Canvas.SampleRate);
        return remaining >= 1 ? 1 : remaining;
    }
}
