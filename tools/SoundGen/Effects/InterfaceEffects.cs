using Tovelune.SoundGen.Dsp;
namespace Tovelune.SoundGen.Effects;

/// <summary>The seven interface effects: short, soft and pitched in the music's world of bells and felt.</summary>
internal static class InterfaceEffects
{
    public static IReadOnlyList<Sfx> All { get; } =
    [
        new("button_click", -21, ButtonClick),
        new("back_click", -21, BackClick),
        new("success", -19, Success),
        new("fail", -19, Fail),
        new("book", -20, Book),
        new("gift", -19, Gift),
        new("dress", -20, Dress),
    ];

    /// <summary>A light, rounded tick: a falling blip with a touch of click on top.</summary>
    private static Canvas ButtonClick()
    {
        var canvas = Canvas.OfSeconds(0.12, loops: false);
        Sketch.Tone(canvas, 0, 0.08, t => 1250 + 600 * Math.Exp(-t / 0.006), Sketch.Strike(0.001, 0.012));
        Sketch.Tone(canvas, 0, 0.08, _ => 620, Sketch.Strike(0.0015, 0.016, 0.5));
        Sketch.Noise(canvas, new Rng(11), 0, 0.02, Sketch.Strike(0.0005, 0.002, 0.5), FilterMode.Band, _ => 4500, 1.2);
        return canvas;
    }

    /// <summary>Two soft, lower taps that fall: the sound of stepping back.</summary>
    private static Canvas BackClick()
    {
        var canvas = Canvas.OfSeconds(0.2, loops: false);
        Sketch.Tone(canvas, 0, 0.08, t => 820 + 300 * Math.Exp(-t / 0.008), Sketch.Strike(0.001, 0.014));
        Sketch.Tone(canvas, 0.055, 0.1, t => 560 + 200 * Math.Exp(-t / 0.008), Sketch.Strike(0.001, 0.02, 0.7));
        Sketch.Noise(canvas, new Rng(12), 0, 0.02, Sketch.Strike(0.0005, 0.002, 0.35), FilterMode.Band, _ => 3000, 1.2);
        return canvas;
    }

    /// <summary>A rising major arpeggio on bells that opens into a ringing chord.</summary>
    private static Canvas Success()
    {
        var canvas = Canvas.OfSeconds(1.6, loops: false);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
            Sketch.Chime(canvas, i * 0.07, notes[i], 0.7 + 0.08 * i, 1.2, -0.3 + 0.2 * i, (ulong)i + 1);
        Sketch.Chime(canvas, 0.3, 88, 0.5, 1.4, 0.2, 9);
        Sketch.Room(canvas, 0.6, 0.5, 0.6);
        return canvas;
    }

    /// <summary>Two falling, muted notes a tritone apart: "no" without being harsh. The room rings on after them and fades out.</summary>
    private static Canvas Fail()
    {
        var canvas = Canvas.OfSeconds(1.2, loops: false);
        Sketch.Tone(canvas, 0, 0.25, t => 370 * (1 - 0.03 * t / 0.25), Sketch.Swell(0.01, 0.12, 0.1), harmonics: 0.5);
        Sketch.Tone(canvas, 0.2, 0.45, t => 262 * (1 - 0.06 * t / 0.45), Sketch.Swell(0.01, 0.2, 0.22), harmonics: 0.5);
        Sketch.Room(canvas, 0.4, 0.6, 0.3);
        Sketch.FadeEnds(canvas, 0, 0.45);
        return canvas;
    }

    /// <summary>A page turning: a papery swish that rises in pitch, a crackle, and the page settling.</summary>
    private static Canvas Book()
    {
        var canvas = Canvas.OfSeconds(0.65, loops: false);
        var rng = new Rng(13);
        Sketch.Noise(canvas, rng, 0, 0.45, Sketch.Swell(0.08, 0.05, 0.3), FilterMode.Band, t => 1200 + 5000 * t, 0.9, -0.2);
        for (var i = 0; i < 14; i++)
        {
            var at = 0.03 + rng.NextDouble() * 0.3;
            Sketch.Noise(canvas, rng, at, 0.012, Sketch.Strike(0.0005, 0.002, 0.4 + 0.4 * rng.NextDouble()), FilterMode.High,
                _ => 3500, 0.8, rng.NextSigned() * 0.4);
        }
        Sketch.Noise(canvas, rng, 0.32, 0.2, Sketch.Strike(0.004, 0.04, 0.7), FilterMode.Low, _ => 600, 0.8, 0.2);
        return canvas;
    }

    /// <summary>A sparkle: a quick pentatonic run up the bells over a shimmer, ending on a bright chord.</summary>
    private static Canvas Gift()
    {
        var canvas = Canvas.OfSeconds(2.0, loops: false);
        int[] run = [72, 74, 76, 79, 81, 84, 86, 88, 91, 93];
        for (var i = 0; i < run.Length; i++)
            Sketch.Chime(canvas, i * 0.035, run[i], 0.45 + 0.03 * i, 0.9, -0.6 + 1.2 * i / (run.Length - 1), (ulong)i + 1);
        foreach (var (midi, pan) in new[] { (84, -0.3), (88, 0.0), (91, 0.3) })
            Sketch.Chime(canvas, 0.4, midi, 0.6, 1.6, pan, (ulong)midi);
        Sketch.Noise(canvas, new Rng(14), 0, 1.1, Sketch.Swell(0.3, 0.2, 0.6, 0.15), FilterMode.High, _ => 9000, 0.8);
        Sketch.Room(canvas, 0.7, 0.4, 0.7);
        return canvas;
    }

    /// <summary>Fabric swished twice, then a small two-note chime: the outfit is on.</summary>
    private static Canvas Dress()
    {
        var canvas = Canvas.OfSeconds(1.1, loops: false);
        var rng = new Rng(15);
        Sketch.Noise(canvas, rng, 0, 0.22, Sketch.Swell(0.08, 0.02, 0.12), FilterMode.Band, t => 900 + 6000 * t, 0.8, -0.3);
        Sketch.Noise(canvas, rng, 0.18, 0.26, Sketch.Swell(0.09, 0.03, 0.14), FilterMode.Band, t => 1400 + 7000 * t, 0.8, 0.3);
        Sketch.Chime(canvas, 0.42, 84, 0.45, 0.8, -0.1, 1);
        Sketch.Chime(canvas, 0.52, 91, 0.5, 1.0, 0.1, 2);
        Sketch.Room(canvas, 0.5, 0.5, 0.4);
        return canvas;
    }
}
