using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Effects;

/// <summary>Everyday object and body sounds, built from resonant knocks, filtered noise and inharmonic rings.</summary>
internal static class Foley
{
    /// <summary>A door swung shut: a hinge creak, the heavy thud of the door and the latch catching.</summary>
    public static Canvas Door()
    {
        var canvas = Canvas.OfSeconds(1.9, loops: false);
        var rng = new Rng(21);
        Creak(canvas, rng, 0, 0.7);
        WoodHit(canvas, rng, 0.72, 70, 0.18, 1.0, 0);
        WoodHit(canvas, rng, 0.72, 190, 0.08, 0.6, 0);
        Sketch.Noise(canvas, rng, 0.72, 0.1, Sketch.Strike(0.001, 0.015, 0.5), FilterMode.Low, _ => 900);
        // The latch: two small metal ticks.
        Sketch.Ring(canvas, 0.77, [2300, 4100, 6200], 0.03, 0.35, 0.1);
        Sketch.Ring(canvas, 0.8, [2500, 4500], 0.025, 0.25, 0.1);
        Sketch.Room(canvas, 0.5, 0.5, 0.5);
        return canvas;
    }

    /// <summary>Three knuckle knocks on a wooden door.</summary>
    public static Canvas Knock()
    {
        var canvas = Canvas.OfSeconds(1.2, loops: false);
        var rng = new Rng(22);
        double[] times = [0, 0.21, 0.42];
        foreach (var (time, index) in times.Select((time, index) => (time, index)))
        {
            var strength = index == 2 ? 1.0 : 0.85;
            WoodHit(canvas, rng, time, 150 + 6 * index, 0.07, strength, 0);
            WoodHit(canvas, rng, time, 410 - 10 * index, 0.035, 0.5 * strength, 0);
            Sketch.Noise(canvas, rng, time, 0.02, Sketch.Strike(0.0005, 0.004, 0.4 * strength), FilterMode.Band, _ => 2200, 1.0);
        }
        Sketch.Room(canvas, 0.45, 0.5, 0.45);
        return canvas;
    }

    /// <summary>Eight unhurried steps in hard shoes across a floor, passing from left to right.</summary>
    public static Canvas Footsteps()
    {
        var canvas = Canvas.OfSeconds(4.6, loops: false);
        var rng = new Rng(23);
        for (var step = 0; step < 8; step++)
        {
            var time = 0.05 + step * 0.52 + 0.02 * rng.NextSigned();
            var pan = -0.6 + 1.2 * step / 7;
            var strength = 0.8 + 0.2 * rng.NextDouble();
            // Heel, then the sole rolling onto the floor.
            WoodHit(canvas, rng, time, 110 + 15 * rng.NextDouble(), 0.05, strength, pan);
            Sketch.Noise(canvas, rng, time, 0.05, Sketch.Strike(0.001, 0.01, 0.6 * strength), FilterMode.Band, _ => 1800, 1.1, pan);
            Sketch.Noise(canvas, rng, time + 0.07, 0.08, Sketch.Strike(0.004, 0.02, 0.3 * strength), FilterMode.Band, _ => 1100, 0.8, pan);
        }
        Sketch.Room(canvas, 0.55, 0.5, 0.5);
        return canvas;
    }

    /// <summary>Two glasses touched together in a toast; the ring dies away before the clip ends.</summary>
    public static Canvas GlassClink()
    {
        var canvas = Canvas.OfSeconds(2.6, loops: false);
        Sketch.Ring(canvas, 0, [2210, 3960, 5830, 8120], 0.7, 1.0, -0.2);
        Sketch.Ring(canvas, 0.012, [2480, 4390, 6700], 0.55, 0.6, 0.2);
        Sketch.Noise(canvas, new Rng(24), 0, 0.01, Sketch.Strike(0.0003, 0.0015, 0.5), FilterMode.High, _ => 6000);
        Sketch.Room(canvas, 0.4, 0.4, 0.3);
        // By 1.6 s the ring is 20 dB down; the last second takes the rest of it, and the room's tail, to silence.
        Sketch.FadeEnds(canvas, 0, 1.0);
        return canvas;
    }

    /// <summary>A soft kiss: a moist little pop of the lips with a breath after it.</summary>
    public static Canvas Kiss()
    {
        var canvas = Canvas.OfSeconds(0.5, loops: false);
        var rng = new Rng(25);
        Sketch.Noise(canvas, rng, 0, 0.12, Sketch.Swell(0.06, 0.0, 0.05, 0.25), FilterMode.Band, t => 700 + 800 * t / 0.12, 2.0);
        Sketch.Tone(canvas, 0.11, 0.03, t => 900 - 5000 * t, Sketch.Strike(0.0008, 0.005, 0.8));
        Sketch.Noise(canvas, rng, 0.11, 0.03, Sketch.Strike(0.0005, 0.004, 0.6), FilterMode.Band, _ => 2600, 1.5);
        Sketch.Noise(canvas, rng, 0.13, 0.3, Sketch.Swell(0.05, 0.02, 0.2, 0.08), FilterMode.Band, _ => 1600, 0.7);
        Sketch.Room(canvas, 0.3, 0.6, 0.25);
        return canvas;
    }

    /// <summary>A calm heart, five beats of lub-dub, felt more than heard.</summary>
    public static Canvas Heartbeat()
    {
        var canvas = Canvas.OfSeconds(4.4, loops: false);
        for (var beat = 0; beat < 5; beat++)
        {
            var time = 0.05 + beat * 0.85;
            Sketch.Tone(canvas, time, 0.3, t => 52 + 30 * Math.Exp(-t / 0.02), Sketch.Strike(0.01, 0.06), harmonics: 0.4);
            Sketch.Tone(canvas, time + 0.27, 0.25, t => 62 + 30 * Math.Exp(-t / 0.015), Sketch.Strike(0.008, 0.045, 0.7), harmonics: 0.4);
        }
        return canvas;
    }

    /// <summary>A camera shutter: the mirror's snap up, a tiny whirr, the snap back.</summary>
    public static Canvas Camera()
    {
        var canvas = Canvas.OfSeconds(0.45, loops: false);
        var rng = new Rng(27);
        Sketch.Noise(canvas, rng, 0, 0.03, Sketch.Strike(0.0005, 0.005), FilterMode.High, _ => 2500, 0.9);
        Sketch.Ring(canvas, 0, [3100, 5200], 0.02, 0.3, 0);
        Sketch.Tone(canvas, 0.02, 0.09, _ => 1800, Sketch.Swell(0.01, 0.05, 0.03, 0.08), harmonics: 1);
        Sketch.Noise(canvas, rng, 0.11, 0.03, Sketch.Strike(0.0005, 0.006, 0.8), FilterMode.High, _ => 2000, 0.9);
        Sketch.Ring(canvas, 0.11, [2700, 4600], 0.02, 0.25, 0);
        Sketch.Room(canvas, 0.3, 0.5, 0.2);
        return canvas;
    }

    /// <summary>A hinge creak: a stick-slip friction buzz whose rate and pitch wander.</summary>
    private static void Creak(Canvas canvas, Rng rng, double start, double length)
    {
        var body = new StateVariableFilter(900, 6);
        var first = Canvas.FrameOf(start);
        var frames = Canvas.FrameOf(length);
        var phase = 0.0;
        var envelope = Sketch.Swell(0.1, length - 0.3, 0.2, 1);
        for (var n = 0; n < frames; n++)
        {
            var t = (double)n / Canvas.SampleRate;
            var rate = 38 + 22 * Math.Sin(2 * Math.PI * 1.3 * t) + 8 * Math.Sin(2 * Math.PI * 3.7 * t);
            phase += rate / Canvas.SampleRate;
            // Each slip is a short pulse; the door's body rings it.
            var pulse = phase - Math.Floor(phase) < 0.08 ? 1.0 : 0.0;
            if (n % 32 == 0) body.Tune(850 + 250 * Math.Sin(2 * Math.PI * 0.9 * t), 6);
            body.Process(pulse + 0.05 * rng.NextSigned());
            canvas.AddPanned(first + n, body.Band * envelope(t) * 0.5, -0.2);
        }
    }

    /// <summary>A struck wooden panel: a low, quickly damped resonance with a dull knock on it.</summary>
    private static void WoodHit(Canvas canvas, Rng rng, double start, double hertz, double ring, double strength, double pan)
    {
        Sketch.Tone(canvas, start, ring * 6, t => hertz * (1 + 0.15 * Math.Exp(-t / 0.006)), Sketch.Strike(0.0008, ring, strength), pan);
        Sketch.Noise(canvas, rng, start, ring * 3, Sketch.Strike(0.0005, ring * 0.4, 0.6 * strength), FilterMode.Band,
            _ => hertz * 2.5, 2, pan);
    }
}
