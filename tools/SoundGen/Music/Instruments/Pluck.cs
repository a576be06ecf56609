using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music.Instruments;

/// <summary>A plucked nylon string (Karplus-Strong): a noise burst circulating in a tuned, damped delay line.</summary>
internal sealed class Pluck(double ringSeconds = 2.5, double brightness = 0.5) : IInstrument
{
    private const double Release = 0.25;

    public void Play(Canvas canvas, Note note)
    {
        var hz = Pitch.Hertz(note.Midi);
        // The two-point average in the loop delays by half a sample; the read point makes up for it.
        var period = Canvas.SampleRate / hz - 0.5;
        var size = (int)Math.Ceiling(period) + 4;
        var line = new double[size];
        var ring = ringSeconds * Math.Sqrt(220 / hz);
        var heldGain = Math.Pow(0.001, 1 / (ring * hz));
        var mutedGain = Math.Pow(0.001, 1 / (0.12 * hz));
        var noise = new Rng(note.Seed);
        var excite = new OnePole(600 + 9000 * brightness * note.Velocity);
        var burst = (int)Math.Ceiling(period);
        var previous = 0.0;
        var n = 0;
        Voice.Render(canvas, note, Release, t =>
        {
            var gain = t < note.Length ? heldGain : mutedGain;
            var input = n < burst ? excite.LowPass(noise.NextSigned()) : 0;
            var read = n - period;
            double delayed = 0;
            if (read >= 0)
            {
                var whole = (int)Math.Floor(read);
                var fraction = read - whole;
                delayed = line[whole % size] * (1 - fraction) + line[(whole + 1) % size] * fraction;
            }
            var output = input + gain * 0.5 * (delayed + previous);
            previous = delayed;
            line[n % size] = output;
            n++;
            return output * note.Velocity * 1.4;
        });
    }
}
