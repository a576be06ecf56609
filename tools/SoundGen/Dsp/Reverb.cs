namespace Tovelune.SoundGen.Dsp;

/// <summary>
/// A stereo room reverb of parallel damped combs and serial all-passes. On a looping canvas it runs over
/// the loop twice and keeps the second pass: the tail of the loop's end is then already ringing at its start.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const int StereoSpread = 23;
    private const double InputGain = 0.015;

    private readonly Channel _left;
    private readonly Channel _right;
    private readonly int _preDelayFrames;

    /// <param name="roomSize">0..1: how long the tail rings.</param>
    /// <param name="damping">0..1: how quickly the highs of the tail fade.</param>
    /// <param name="preDelaySeconds">Gap before the first reflection, which keeps the dry attack clear.</param>
    public Reverb(double roomSize, double damping, double preDelaySeconds)
    {
        var feedback = 0.7 + 0.28 * Math.Clamp(roomSize, 0, 1);
        var damp = 0.4 * Math.Clamp(damping, 0, 1);
        _left = new Channel(0, feedback, damp);
        _right = new Channel(StereoSpread, feedback, damp);
        _preDelayFrames = Canvas.FrameOf(preDelaySeconds);
    }

    /// <summary>Adds the reverberated <paramref name="send"/> into <paramref name="target"/>.</summary>
    public void Render(Canvas send, Canvas target, double wet)
    {
        if (send.Frames != target.Frames) throw new ArgumentException("Send and target must have one length.", nameof(target));
        if (send.Loops) Pass(send, null, 0);
        Pass(send, target, wet);
    }

    private void Pass(Canvas send, Canvas? target, double wet)
    {
        var frames = send.Frames;
        for (var i = 0; i < frames; i++)
        {
            var source = i - _preDelayFrames;
            double input;
            if (send.Loops) input = Read(send, ((source % frames) + frames) % frames);
            else input = source >= 0 ? Read(send, source) : 0;
            input *= InputGain;
            var left = _left.Process(input);
            var right = _right.Process(input);
            target?.Add(i, left * wet, right * wet);
        }
    }

    private static double Read(Canvas canvas, int frame) => canvas.Left[frame] + canvas.Right[frame];

    private sealed class Channel(int spread, double feedback, double damp)
    {
        private readonly Comb[] _combs = [.. CombLengths.Select(length => new Comb(length + spread, feedback, damp))];
        private readonly AllPass[] _allPasses = [.. AllPassLengths.Select(length => new AllPass(length + spread))];

        public double Process(double input)
        {
            var sum = 0.0;
            foreach (var comb in _combs) sum += comb.Process(input);
            foreach (var allPass in _allPasses) sum = allPass.Process(sum);
            return sum;
        }
    }

    private sealed class Comb(int length, double feedback, double damp)
    {
        private readonly double[] _buffer = new double[length];
        private int _index;
        private double _filtered;

        public double Process(double input)
        {
            var output = _buffer[_index];
            _filtered = output * (1 - damp) + _filtered * damp;
            _buffer[_index] = input + _filtered * feedback;
            if (++_index == _buffer.Length) _index = 0;
            return output;
        }
    }

    private sealed class AllPass(int length)
    {
        private readonly double[] _buffer = new double[length];
        private int _index;

        public double Process(double input)
        {
            var delayed = _buffer[_index];
            _buffer[_index] = input + delayed * 0.5;
            if (++_index == _buffer.Length) _index = 0;
            return delayed - input;
        }
    }
}
