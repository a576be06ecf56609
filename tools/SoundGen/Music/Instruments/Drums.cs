/*
 * Makes one percussion hit per Play call, in a shape chosen by the piece the Drum was built with.
 * Each case hands Voice.Render a Length of 0 and a fixed tail, so the tail alone sets how long the
 * hit lasts and the written note length has no effect. The lambdas carry phase, noise or filter
 * state from frame to frame, so they depend on being called once per frame in time order. That
 * state is created anew inside Play, so hits share none of it.
 */
using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>The soft kit. Each piece ignores the note's pitch except the tom, which is tuned by it.</summary>
internal enum DrumPiece
{
    Kick,
    Brush,
    Hat,
    Shaker,
    Rim,
    Clap,
    Tom,
}

/// <summary>Synthesised soft percussion: pitch-swept sines for the drums, shaped noise for the rest.</summary>
internal sealed class Drum(DrumPiece piece) : IInstrument
{
    public void Play(Canvas canvas, Note note)
    {
        // The seed comes from the note, so playing the same note again gives the same noise.
        var noise = new Rng(note.Seed);
        var velocity = note.Velocity;
        switch (piece)
        {
            case DrumPiece.Kick:
            {
                var phase = 0.0;
                Voice.Render(canvas, note with { Length = 0 }, 0.45, t =>
                {
                    // Phase counts cycles and is summed frame by frame because the frequency
                    // moves, from 110 Hz at the strike towards 46 Hz; multiplying the current
                    // frequency by t would bend the pitch wrongly.
                    phase += (46 + 64 * Math.Exp(-t / 0.035)) / Canvas.SampleRate;
                    var attack = t < 0.002 ? t / 0.002 : 1;
                    return Oscillator.Sine(phase) * Math.Exp(-t / 0.16) * attack * velocity * 0.8;
                });
                break;
            }
            case DrumPiece.Brush:
            {
                var band = new StateVariableFilter(3200, 0.7);
                Voice.Render(canvas, note with { Length = 0 }, 0.35, t =>
                {
                    band.Process(noise.NextSigned());
                    // The rise and the decay both equal 1 at 12 ms, so the level does not jump
                    // where they meet.
                    var swell = t < 0.012 ? t / 0.012 : Math.Exp(-(t - 0.012) / 0.085);
                    var body = Math.Sin(2 * Math.PI * 190 * t) * Math.Exp(-t / 0.04) * 0.3;
                    return (band.Band * swell + body) * velocity * 0.6;
                });
                break;
            }
            case DrumPiece.Hat:
            {
                var high = new StateVariableFilter(7500, 0.8);
                Voice.Render(canvas, note with { Length = 0 }, 0.12, t =>
                {
                    high.Process(noise.NextSigned());
                    return high.High * Math.Exp(-t / 0.025) * velocity * 0.4;
                });
                break;
            }
            case DrumPiece.Shaker:
            {
                var band = new StateVariableFilter(6200, 1.2);
                Voice.Render(canvas, note with { Length = 0 }, 0.14, t =>
                {
                    band.Process(noise.NextSigned());
                    var swell = t < 0.018 ? 0.5 - 0.5 * Math.Cos(Math.PI * t / 0.018) : Math.Exp(-(t - 0.018) / 0.035);
                    return band.Band * swell * velocity * 0.6;
                });
                break;
            }
            case DrumPiece.Rim:
            {
                Voice.Render(canvas, note with { Length = 0 }, 0.08, t =>
                {
                    var knock = Math.Sin(2 * Math.PI * 1650 * t) + 0.6 * Math.Sin(2 * Math.PI * 820 * t);
                    return (knock + 0.3 * noise.NextSigned()) * Math.Exp(-t / 0.01) * velocity * 0.22;
                });
                break;
            }
            case DrumPiece.Clap:
            {
                var band = new StateVariableFilter(1300, 1.4);
                Voice.Render(canvas, note with { Length = 0 }, 0.3, t =>
                {
                    band.Process(noise.NextSigned());
                    // Three quick hand slaps, then the room.
                    var slap = 0.0;
                    for (var k = 0; k < 3; k++)
                    {
                        var since = t - k * 0.011;
                        // Taking the maximum instead of a sum keeps the peak at 1 where slaps
                        // overlap.
                        if (since >= 0) slap = Math.Max(slap, Math.Exp(-since / 0.006));
                    }
                    // The room also fills the gaps: just before the second slap at 11 ms the first
                    // is down to 0.16, while this is still 0.34.
                    var room = 0.4 * Math.Exp(-t / 0.07);
                    return band.Band * Math.Max(slap, room) * velocity * 1.1;
                });
                break;
            }
            case DrumPiece.Tom:
            {
                var hz = Pitch.Hertz(note.Midi);
                var phase = 0.0;
                var thud = new OnePole(400);
                Voice.Render(canvas, note with { Length = 0 }, 1.4, t =>
                {
                    // A 100 Hz tom starts at 125 Hz and settles to 100 Hz as the 30 ms term dies
                    // away.
                    phase += hz * (1 + 0.25 * Math.Exp(-t / 0.03)) / Canvas.SampleRate;
                    var attack = t < 0.004 ? t / 0.004 : 1;
                    var skin = thud.LowPass(noise.NextSigned()) * Math.Exp(-t / 0.05) * 0.5;
                    return (Oscillator.Sine(phase) * Math.Exp(-t / 0.45) * attack + skin) * velocity * 0.6;
                });
                break;
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(piece), piece, "No such drum.");
        }
    }
}
