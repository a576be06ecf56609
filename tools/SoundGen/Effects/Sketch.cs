using Tovelune.SoundGen.Dsp;
using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Effects;

internal enum FilterMode
{
    Low,
    Band,
    High,
}

/// <summary>The building blocks of the effects: gliding tones, shaped and filtered noise, bells and a room.</summary>
internal static class Sketch
{
    /// <summary>A sine whose pitch and level follow functions of the time since <paramref name="start"/>.</summary>
    public static void Tone(Canvas canvas, double start, double length, Func<double, double> hertz, Func<double, double> level,
        double pan = 0, double harmonics = 0)
    {
        var first = Canvas.FrameOf(start);
        var frames = Canvas.FrameOf(length);
        var phase = 0.0;
        for (var n = 0; n < frames; n++)
        {
            var t = (double)n / Canvas.SampleRate;
            phase += hertz(t) / Canvas.SampleRate;
            var wave = Oscillator.Sine(phase) + harmonics * (0.5 * Oscillator.Sine(2 * phase) + 0.25 * Oscillator.Sine(3 * phase));
            canvas.AddPanned(first + n, wave * level(t) * EndFade(n, frames), pan);
        }
    }

    /// <summary>Noise through a moving filter, shaped by a level function of the time since <paramref name="start"/>.</summary>
    public static void Noise(Canvas canvas, Rng rng, double start, double length, Func<double, double> level, FilterMode mode,
        Func<double, double> cutoff, double resonance = 0.7, double pan = 0)
    {
        var first = Canvas.FrameOf(start);
        var frames = Canvas.FrameOf(length);
        var filter = new StateVariableFilter(cutoff(0), resonance);
        for (var n = 0; n < frames; n++)
        {
            var t = (double)n / Canvas.SampleRate;
            if (n % 16 == 0) filter.Tune(cutoff(t), resonance);
            filter.Process(rng.NextSigned());
            var filtered = mode switch
            {
                FilterMode.Low => filter.Low,
                FilterMode.Band => filter.Band,
                _ => filter.High,
            };
            canvas.AddPanned(first + n, filtered * level(t) * EndFade(n, frames), pan);
        }
    }

    // Whatever a level function has left at the end of a sound fades out over the last few milliseconds.
    private static double EndFade(int frame, int frames) => Math.Min(1.0, (frames - frame) / (0.005 * Canvas.SampleRate));

    /// <summary>One bell stroke.</summary>
    public static void Chime(Canvas canvas, double start, double midi, double velocity, double ring, double pan = 0, ulong seed = 1) =>
        new Bell(ring).Play(canvas, new Note(start, 0.05, midi, velocity, pan, seed));

    /// <summary>Adds a room's reverb of the canvas to itself.</summary>
    public static void Room(Canvas canvas, double size, double damping, double wet)
    {
        var dry = new Canvas(canvas.Frames, canvas.Loops);
        dry.Mix(canvas, 1);
        new Reverb(size, damping, 0.01).Render(dry, canvas, wet);
    }

    /// <summary>A strike: a raised-cosine rise over <paramref name="rise"/> seconds, then an exponential fall.</summary>
    public static Func<double, double> Strike(double rise, double fall, double peak = 1) =>
        t => peak * (t < rise ? 0.5 - 0.5 * Math.Cos(Math.PI * t / rise) : Math.Exp(-(t - rise) / fall));

    /// <summary>A swell: raised-cosine rise and fall, held in between.</summary>
    public static Func<double, double> Swell(double rise, double hold, double fall, double peak = 1) => t =>
    {
        if (t < rise) return peak * (0.5 - 0.5 * Math.Cos(Math.PI * t / rise));
        if (t < rise + hold) return peak;
        var after = t - rise - hold;
        return after < fall ? peak * (0.5 + 0.5 * Math.Cos(Math.PI * after / fall)) : 0;
    };

    /// <summary>A short fade at both ends of a clip, so a clip cut from a steady noise starts and stops softly.</summary>
    public static void FadeEnds(Canvas canvas, double fadeIn, double fadeOut)
    {
        var inFrames = Canvas.FrameOf(fadeIn);
        var outFrames = Canvas.FrameOf(fadeOut);
        for (var i = 0; i < canvas.Frames; i++)
        {
            var gain = 1.0;
            if (i < inFrames) gain *= 0.5 - 0.5 * Math.Cos(Math.PI * i / inFrames);
            var fromEnd = canvas.Frames - 1 - i;
            if (fromEnd < outFrames) gain *= 0.5 - 0.5 * Math.Cos(Math.PI * fromEnd / outFrames);
            canvas.Left[i] = (float)(canvas.Left[i] * gain);
            canvas.Right[i] = (float)(canvas.Right[i] * gain);
        }
    }

    /// <summary>A small ringing metal or glass object: inharmonic partials, the higher ones dying sooner.</summary>
    public static void Ring(Canvas canvas, double start, double[] partials, double ring, double strength, double pan)
    {
        for (var k = 0; k < partials.Length; k++)
        {
            var partialRing = ring / (1 + 0.6 * k);
            var level = strength / (1 + k);
            var hertz = partials[k];
            Tone(canvas, start, partialRing * 7, _ => hertz, Strike(0.0004, partialRing, level), pan);
        }
    }
}
