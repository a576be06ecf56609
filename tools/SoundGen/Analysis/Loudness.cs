/*
 * Filters each channel, measures the power of overlapping blocks, and averages the blocks that
 * pass two gates. Integrated drives it all: KWeight runs every channel through two Biquad filters,
 * BlockPower reduces each block to one number, and ToLufs converts that number for the gates and
 * the result. Averages are taken on power, never on decibel values.
 */
namespace Tovelune.SoundGen.Analysis;

/// <summary>
/// Integrated loudness in LUFS as broadcasters measure it: K-weighted (a head-shaped high shelf and a
/// rumble filter), 400 ms blocks every 100 ms, an absolute gate at -70 LUFS and a relative gate 10 LU down.
/// </summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const double HopSeconds = 0.1;

    /// <returns>The loudness, or negative infinity for silence.</returns>
    public static double Integrated(IReadOnlyList<float[]> channels, int sampleRate)
    {
        var weighted = channels.Select(channel => KWeight(channel, sampleRate)).ToList();
        var frames = weighted[0].Length;
        var block = (int)(BlockSeconds * sampleRate);
        var hop = (int)(HopSeconds * sampleRate);
        var powers = new List<double>();
        // A clip of one block or less is measured whole. An empty one gives 0 / 0, which is NaN,
        // fails the gate's comparison and ends as negative infinity.
        if (frames <= block)
        {
            powers.Add(BlockPower(weighted, 0, frames));
        }
        else
        {
            // At 48 kHz a block is 19200 frames and a hop 4800, so one second gives 7 blocks.
            for (var start = 0; start + block <= frames; start += hop) powers.Add(BlockPower(weighted, start, block));
        }
        var audible = powers.Where(p => ToLufs(p) > -70).ToList();
        if (audible.Count == 0) return double.NegativeInfinity;
        var relativeGate = ToLufs(audible.Average()) - 10;
        var gated = audible.Where(p => ToLufs(p) > relativeGate).ToList();
        // This list cannot be empty, since the loudest block is at least the average and so lies
        // above the relative gate.
        return ToLufs(gated.Average());
    }

    private static double ToLufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>
    /// Channel powers are added, not averaged, so the same signal on two channels reads about 3 dB
    /// louder than on one.
    /// </summary>
    private static double BlockPower(List<double[]> channels, int start, int length)
    {
        var sum = 0.0;
        foreach (var channel in channels)
        {
            var square = 0.0;
            for (var i = start; i < start + length; i++) square += channel[i] * channel[i];
            sum += square / length;
        }
        return sum;
    }

    /// <summary>
    /// Filters carry state from sample to sample, so each channel needs its own fresh pair.
    /// </summary>
    private static double[] KWeight(float[] input, int sampleRate)
    {
        var shelf = HighShelf(sampleRate);
        var rumble = HighPass(sampleRate);
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++) output[i] = rumble.Process(shelf.Process(input[i]));
        return output;
    }

    // The filters are designed at any sample rate so that at 48 kHz they give the published coefficients exactly.
    private static Biquad HighShelf(int sampleRate)
    {
        const double gainDb = 3.999843853973347;
        const double q = 0.7071752369554196;
        const double cutoff = 1681.974450955533;
        // The tangent makes up for the frequency warping of the bilinear transform, keeping the
        // cutoff in place at any sample rate.
        var k = Math.Tan(Math.PI * cutoff / sampleRate);
        var high = Math.Pow(10, gainDb / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        return new Biquad(high + band * k / q + k * k, 2 * (k * k - high), high - band * k / q + k * k,
            1 + k / q + k * k, 2 * (k * k - 1), 1 - k / q + k * k);
    }

    private static Biquad HighPass(int sampleRate)
    {
        const double q = 0.5003270373238773;
        const double cutoff = 38.13547087602444;
        var k = Math.Tan(Math.PI * cutoff / sampleRate);
        var a0 = 1 + k / q + k * k;
        // After division by a0 the feedforward terms are 1, -2 and 1, which sum to zero and so
        // block a constant offset.
        return new Biquad(a0, -2 * a0, a0, a0, 2 * (k * k - 1), 1 - k / q + k * k);
    }

    /// <summary>
    /// A second-order filter whose coefficients are all divided by a0, so Process needs no
    /// division.
    /// </summary>
    private sealed class Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        private readonly double _b0 = b0 / a0;
        private readonly double _b1 = b1 / a0;
        private readonly double _b2 = b2 / a0;
        private readonly double _a1 = a1 / a0;
        private readonly double _a2 = a2 / a0;
        private double _z1;
        private double _z2;

        public double Process(double input)
        {
            var output = _b0 * input + _z1;
            // This must run before _z2 is overwritten, as it needs the value left by the previous
            // sample.
            _z1 = _b1 * input - _a1 * output + _z2;
            _z2 = _b2 * input - _a2 * output;
            return output;
        }
    }
}
