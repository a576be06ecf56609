namespace Tovelune.SoundGen.Dsp;

/// <summary>A one-pole low-pass, for smoothing and for dull, soft tones.</summary>
internal sealed class OnePole
{
    private readonly double _coefficient;
    private double _state;

    public OnePole(double cutoffHz) =>
        _coefficient = 1 - Math.Exp(-2 * Math.PI * Math.Min(cutoffHz, Canvas.SampleRate * 0.45) / Canvas.SampleRate);

    public double LowPass(double input) => _state += _coefficient * (input - _state);
}

/// <summary>A state-variable filter (trapezoidal), with low-, band- and high-pass outputs and a moving cutoff.</summary>
internal sealed class StateVariableFilter
{
    private double _g;
    private double _k;
    private double _ic1;
    private double _ic2;

    public StateVariableFilter(double cutoffHz, double resonance) => Tune(cutoffHz, resonance);

    public double Low { get; private set; }

    public double Band { get; private set; }

    public double High { get; private set; }

    public void Tune(double cutoffHz, double resonance)
    {
        var clamped = Math.Clamp(cutoffHz, 10, Canvas.SampleRate * 0.45);
        _g = Math.Tan(Math.PI * clamped / Canvas.SampleRate);
        _k = 1.0 / Math.Max(resonance, 0.1);
    }

    public void Process(double input)
    {
        var a1 = 1 / (1 + _g * (_g + _k));
        var a2 = _g * a1;
        var a3 = _g * a2;
        var v3 = input - _ic2;
        var v1 = a1 * _ic1 + a2 * v3;
        var v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        Low = v2;
        Band = v1;
        High = input - _k * v1 - v2;
    }
}

/// <summary>
/// A second-order high shelf (the audio-cookbook biquad, slope 1): lifts everything above the corner by a
/// set gain, half of it at the corner itself. On a looping canvas it plays the loop once to settle and
/// keeps the second pass, so the filter's state at the start is the one the loop's end leaves: the seam stays clean.
/// </summary>
internal sealed class HighShelf
{
    private readonly double _b0, _b1, _b2, _a1, _a2;

    public HighShelf(double cornerHz, double gainDb)
    {
        var a = Math.Pow(10, gainDb / 40);
        var w0 = 2 * Math.PI * cornerHz / Canvas.SampleRate;
        var cos = Math.Cos(w0);
        var alpha = Math.Sin(w0) / 2 * Math.Sqrt(2);
        var root = 2 * Math.Sqrt(a) * alpha;
        var a0 = a + 1 - (a - 1) * cos + root;
        _b0 = a * (a + 1 + (a - 1) * cos + root) / a0;
        _b1 = -2 * a * (a - 1 + (a + 1) * cos) / a0;
        _b2 = a * (a + 1 + (a - 1) * cos - root) / a0;
        _a1 = 2 * (a - 1 - (a + 1) * cos) / a0;
        _a2 = (a + 1 - (a - 1) * cos - root) / a0;
    }

    /// <summary>Filters both channels of the canvas in place.</summary>
    public void Apply(Canvas canvas)
    {
        Apply(canvas.Left, canvas.Loops);
        Apply(canvas.Right, canvas.Loops);
    }

    private void Apply(float[] samples, bool loops)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        var passes = loops ? 2 : 1;
        var output = new float[samples.Length];
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                double x = samples[i];
                var y = _b0 * x + _b1 * x1 + _b2 * x2 - _a1 * y1 - _a2 * y2;
                x2 = x1;
                x1 = x;
                y2 = y1;
                y1 = y;
                output[i] = (float)y;
            }
        }
        output.CopyTo(samples, 0);
    }
}
