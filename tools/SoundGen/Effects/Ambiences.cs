using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Effects;

/// <summary>Places and crowds: longer clips made of many small random events over a bed of shaped noise.</summary>
internal static class Ambiences
{
    /// <summary>Steady rain: a soft hiss of distant rain and close drops scattered across the stereo field.</summary>
    public static Canvas Rain()
    {
        const double seconds = 8;
        var canvas = Canvas.OfSeconds(seconds, loops: false);
        var rng = new Rng(31);
        foreach (var pan in new[] { -0.7, 0.7 })
        {
            Sketch.Noise(canvas, rng, 0, seconds, t => 0.35 + 0.05 * Math.Sin(2 * Math.PI * 0.3 * t + pan), FilterMode.Low, _ => 2600, 0.6, pan);
            Sketch.Noise(canvas, rng, 0, seconds, _ => 0.12, FilterMode.Band, _ => 6500, 0.7, pan);
        }
        for (var i = 0; i < seconds * 90; i++)
        {
            var at = rng.NextDouble() * (seconds - 0.05);
            var pan = rng.NextSigned() * 0.9;
            if (rng.Chance(0.15))
            {
                // A heavier drop landing in a puddle: a quick rising blip.
                var from = 900 + 700 * rng.NextDouble();
                Sketch.Tone(canvas, at, 0.03, t => from * (1 + 30 * t), Sketch.Strike(0.0005, 0.006, 0.12 + 0.1 * rng.NextDouble()), pan);
            }
            else
            {
                var centre = 2000 + 5000 * rng.NextDouble();
                Sketch.Noise(canvas, rng, at, 0.02, Sketch.Strike(0.0004, 0.003, 0.3 + 0.3 * rng.NextDouble()), FilterMode.Band,
                    _ => centre, 1.5, pan);
            }
        }
        Sketch.FadeEnds(canvas, 0.6, 1.2);
        return canvas;
    }

    /// <summary>A thunderclap close by: a tearing crack, then a long rolling rumble.</summary>
    public static Canvas Thunder()
    {
        const double seconds = 7.5;
        var canvas = Canvas.OfSeconds(seconds, loops: false);
        var rng = new Rng(32);
        Sketch.Noise(canvas, rng, 0.05, 0.6, Sketch.Strike(0.003, 0.09, 1.0), FilterMode.Band, t => 2200 - 1600 * Math.Min(t / 0.3, 1), 0.6, -0.2);
        Sketch.Noise(canvas, rng, 0.07, 0.6, Sketch.Strike(0.004, 0.12, 0.8), FilterMode.Band, t => 1700 - 1200 * Math.Min(t / 0.3, 1), 0.6, 0.3);
        // The rumble rolls in a few swells, each lower and later than the last.
        var swells = Enumerable.Range(0, 5).Select(k => (At: 0.15 + k * 0.9 + 0.3 * rng.NextDouble(), Level: Math.Pow(0.72, k))).ToList();
        foreach (var pan in new[] { -0.5, 0.5 })
        {
            Sketch.Noise(canvas, rng, 0.1, seconds - 0.1, t =>
            {
                var level = 0.0;
                foreach (var (at, peak) in swells)
                {
                    var since = t - at;
                    if (since > 0) level += peak * (since < 0.25 ? since / 0.25 : Math.Exp(-(since - 0.25) / 0.9));
                }
                return level * 2.2;
            }, FilterMode.Low, t => 260 - 150 * Math.Min(t / 5, 1), 0.8, pan);
        }
        Sketch.Room(canvas, 0.92, 0.7, 0.5);
        Sketch.FadeEnds(canvas, 0.01, 1.5);
        return canvas;
    }

    /// <summary>A busy cafe: the murmur of several conversations, a room's hum and cups set down on saucers.</summary>
    public static Canvas Cafe()
    {
        const double seconds = 8;
        var canvas = Canvas.OfSeconds(seconds, loops: false);
        var rng = new Rng(33);
        Sketch.Noise(canvas, rng, 0, seconds, _ => 0.25, FilterMode.Low, _ => 350, 0.6);
        for (var voice = 0; voice < 9; voice++)
            Murmur(canvas, rng, seconds, rng.NextSigned() * 0.8, 0.4 + 0.6 * rng.NextDouble());
        for (var i = 0; i < 7; i++)
        {
            var at = 0.3 + rng.NextDouble() * (seconds - 1);
            var pitch = 1 + 0.25 * rng.NextSigned();
            Sketch.Ring(canvas, at, [2900 * pitch, 5100 * pitch, 7300 * pitch], 0.12, 0.12 + 0.1 * rng.NextDouble(), rng.NextSigned() * 0.8);
        }
        Sketch.Room(canvas, 0.6, 0.6, 0.6);
        Sketch.FadeEnds(canvas, 0.8, 1.2);
        return canvas;
    }

    /// <summary>A room applauding warmly: many pairs of hands, each at its own pace, swelling and dying away.</summary>
    public static Canvas Applause()
    {
        const double seconds = 5.5;
        var canvas = Canvas.OfSeconds(seconds, loops: false);
        var rng = new Rng(34);
        var crowd = Sketch.Swell(0.7, 2.8, 1.8);
        for (var person = 0; person < 32; person++)
        {
            var rate = 3.5 + 1.5 * rng.NextDouble();
            var centre = 900 + 1800 * rng.NextDouble();
            var pan = rng.NextSigned() * 0.9;
            var near = 0.3 + 0.7 * rng.NextDouble();
            for (var at = rng.NextDouble() * 0.3; at < seconds - 0.2; at += 1 / rate + 0.03 * rng.NextSigned())
            {
                var level = crowd(at) * near * (0.7 + 0.3 * rng.NextDouble());
                if (level < 0.02) continue;
                Sketch.Noise(canvas, rng, at, 0.05, Sketch.Strike(0.0008, 0.01, level), FilterMode.Band, _ => centre, 1.1, pan);
            }
        }
        Sketch.Room(canvas, 0.75, 0.5, 0.6);
        return canvas;
    }

    /// <summary>The seaside: two waves rolling in and breaking, with the wash of foam drawing back.</summary>
    public static Canvas Waves()
    {
        const double seconds = 10;
        var canvas = Canvas.OfSeconds(seconds, loops: false);
        var rng = new Rng(35);
        foreach (var pan in new[] { -0.6, 0.6 })
        {
            Sketch.Noise(canvas, rng, 0, seconds, _ => 0.18, FilterMode.Low, _ => 500, 0.6, pan);
            foreach (var start in new[] { 0.2, 5.0 })
            {
                var swell = Sketch.Swell(2.0, 0.4, 2.4, 1.0);
                Sketch.Noise(canvas, rng, start, 4.8, swell, FilterMode.Low, t => 300 + 2500 * swell(t), 0.7, pan);
                Sketch.Noise(canvas, rng, start + 1.8, 3.0, Sketch.Swell(0.3, 0.3, 2.4, 0.25), FilterMode.High, _ => 4000, 0.7, pan);
            }
        }
        Sketch.FadeEnds(canvas, 1.0, 1.5);
        return canvas;
    }

    /// <summary>Birds in a park: short whistled phrases and trills from a few birds around, over a soft breeze.</summary>
    public static Canvas Birds()
    {
        const double seconds = 6;
        var canvas = Canvas.OfSeconds(seconds, loops: false);
        var rng = new Rng(36);
        Sketch.Noise(canvas, rng, 0, seconds, _ => 0.15, FilterMode.Low, _ => 700, 0.6);
        for (var phrase = 0; phrase < 9; phrase++)
        {
            var at = rng.NextDouble() * (seconds - 1.2);
            var pan = rng.NextSigned() * 0.8;
            var pitch = 2600 + 2600 * rng.NextDouble();
            var trill = rng.Chance(0.4);
            var chirps = 3 + rng.Next(5);
            for (var c = 0; c < chirps; c++)
            {
                var length = trill ? 0.05 : 0.07 + 0.05 * rng.NextDouble();
                var glide = (rng.Chance(0.5) ? 1 : -1) * (0.3 + 0.4 * rng.NextDouble());
                var level = 0.2 + 0.15 * rng.NextDouble();
                Sketch.Tone(canvas, at, length,
                    t => pitch * (1 + glide * t / length) * (trill ? 1 + 0.06 * Math.Sin(2 * Math.PI * 45 * t) : 1),
                    Sketch.Swell(length * 0.2, length * 0.4, length * 0.4, level), pan);
                at += length + (trill ? 0.015 : 0.05 + 0.08 * rng.NextDouble());
            }
        }
        Sketch.Room(canvas, 0.5, 0.3, 0.25);
        Sketch.FadeEnds(canvas, 0.5, 0.8);
        return canvas;
    }

    /// <summary>
    /// One distant voice talking: a buzzing voice source shaped by two vowel resonances that move from
    /// syllable to syllable, with pauses between phrases. Many together make a murmur with no words.
    /// </summary>
    private static void Murmur(Canvas canvas, Rng rng, double seconds, double pan, double level)
    {
        var pitch = 100 + 130 * rng.NextDouble();
        var first = new StateVariableFilter(500, 4);
        var second = new StateVariableFilter(1500, 5);
        var frames = Canvas.FrameOf(seconds);
        var phase = 0.0;
        double syllableEnd = 0, syllableStart = 0, f1 = 500, f2 = 1500, targetF1 = 500, targetF2 = 1500;
        var talking = rng.Chance(0.6);
        var voiced = talking ? 1.0 : 0.0;
        var phraseEnd = rng.Range(0.5, 2.5);
        for (var n = 0; n < frames; n++)
        {
            var t = (double)n / Canvas.SampleRate;
            if (t >= phraseEnd)
            {
                talking = !talking;
                phraseEnd = t + (talking ? rng.Range(1.0, 2.8) : rng.Range(0.3, 1.2));
            }
            if (t >= syllableEnd)
            {
                syllableStart = t;
                syllableEnd = t + rng.Range(0.11, 0.26);
                targetF1 = rng.Range(300, 800);
                targetF2 = rng.Range(900, 2300);
            }
            f1 += (targetF1 - f1) * 0.002;
            f2 += (targetF2 - f2) * 0.002;
            if (n % 32 == 0)
            {
                first.Tune(f1, 4);
                second.Tune(f2, 5);
            }
            var intonation = 1 + 0.08 * Math.Sin(2 * Math.PI * 0.7 * t + pan * 3);
            phase += pitch * intonation / Canvas.SampleRate;
            var source = Oscillator.Saw(phase, pitch / Canvas.SampleRate) + 0.3 * rng.NextSigned();
            first.Process(source);
            second.Process(source);
            var syllable = Math.Sin(Math.PI * Math.Clamp((t - syllableStart) / (syllableEnd - syllableStart), 0, 1));
            // The voice starts and stops over some milliseconds rather than at once.
            voiced += ((talking ? 1 : 0) - voiced) * 0.002;
            var gate = voiced * syllable * syllable;
            canvas.AddPanned(n, (first.Band + 0.6 * second.Band) * gate * level * 0.15, pan);
        }
    }
}
