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
