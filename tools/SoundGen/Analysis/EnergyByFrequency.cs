/*
 * Sums the power of overlapping windowed frames into one spectrum, then answers questions about
 * how that energy is spread. Of is the way in: it cuts each channel into frames, runs Transform on
 * them and hands the finished bins to the private constructor. ShareAbove and BandDb only read
 * those bins, so they can be called repeatedly and in any order.
 */
namespace Tovelune.SoundGen.Analysis;

/// <summary>
/// The long-term power spectrum of a clip (Hann-windowed frames of 4096 samples, half overlapping, all
/// channels summed), and how its energy divides between low and high frequencies.
/// </summary>
internal sealed class EnergyByFrequency
{
    private const int Size = 4096;

    private readonly double[] _power;
    private readonly int _sampleRate;

    private EnergyByFrequency(double[] power, int sampleRate)
    {
        _power = power;
        _sampleRate = sampleRate;
    }

    public static EnergyByFrequency Of(IReadOnlyList<float[]> channels, int sampleRate)
    {
        // Real input gives a mirrored spectrum, so bins 0 to Size / 2 hold all of the information.
        var power = new double[Size / 2 + 1];
        var window = new double[Size];
        // Dividing by Size, not Size - 1, makes windows half a frame apart add up to exactly 1.
        for (var i = 0; i < Size; i++) window[i] = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Size);
        var real = new double[Size];
        var imaginary = new double[Size];
        foreach (var channel in channels)
        {
            // A clip shorter than one frame is measured as one zero-padded frame.
            for (var start = 0; start == 0 || start + Size <= channel.Length; start += Size / 2)
            {
                for (var i = 0; i < Size; i++)
                {
                    real[i] = start + i < channel.Length ? channel[start + i] * window[i] : 0;
                    imaginary[i] = 0;
                }
                Transform(real, imaginary);
                // Adding powers instead of samples keeps channels of opposite phase from
                // cancelling each other.
                for (var bin = 0; bin < power.Length; bin++) power[bin] += real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
            }
        }
        return new EnergyByFrequency(power, sampleRate);
    }

    /// <summary>The share (0..1) of the energy at frequencies above <paramref name="hertz"/>.</summary>
    public double ShareAbove(double hertz)
    {
        double total = 0, above = 0;
        // Bin 0 is skipped so that a constant offset does not count as energy.
        for (var bin = 1; bin < _power.Length; bin++)
        {
            total += _power[bin];
            // At 48 kHz bins are 11.72 Hz apart, so a 2000 Hz limit first counts bin 171, at about
            // 2004 Hz.
            if ((double)bin * _sampleRate / Size > hertz) above += _power[bin];
        }
        return total > 0 ? above / total : 0;
    }

    /// <summary>The energy between two frequencies, in dB (relative: compare two spectra of one length).</summary>
    public double BandDb(double fromHertz, double toHertz)
    {
        var sum = 0.0;
        for (var bin = 1; bin < _power.Length; bin++)
        {
            var hertz = (double)bin * _sampleRate / Size;
            // The lower edge is excluded and the upper included, so adjoining bands never count a
            // bin twice.
            if (hertz > fromHertz && hertz <= toHertz) sum += _power[bin];
        }
        // The floor turns an empty band into -300 dB instead of negative infinity.
        return 10 * Math.Log10(Math.Max(sum, 1e-30));
    }

    // An in-place iterative radix-2 FFT.
    private static void Transform(double[] real, double[] imaginary)
    {
        // The length must be a power of two, because both the reordering and the doubling passes
        // halve it evenly.
        var n = real.Length;
        // Here j counts upwards with its bits reversed: for n = 8, i = 1, 2, 3 gives j = 4, 2, 6.
        // Swapping only when i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            var stepReal = Math.Cos(angle);
            var stepImaginary = Math.Sin(angle);
            for (var i = 0; i < n; i += length)
            {
                double wReal = 1, wImaginary = 0;
                for (var k = 0; k < length / 2; k++)
                {
                    var a = i + k;
                    var b = a + length / 2;
                    var tReal = real[b] * wReal - imaginary[b] * wImaginary;
                    var tImaginary = real[b] * wImaginary + imaginary[b] * wReal;
                    real[b] = real[a] - tReal;
                    imaginary[b] = imaginary[a] - tImaginary;
                    real[a] += tReal;
                    imaginary[a] += tImaginary;
                    // The new real part waits in a temporary because the next line still needs the
                    // old wReal.
                    var nextReal = wReal * stepReal - wImaginary * stepImaginary;
                    wImaginary = wReal * stepImaginary + wImaginary * stepReal;
                    wReal = nextReal;
                }
            }
        }
    }
}
