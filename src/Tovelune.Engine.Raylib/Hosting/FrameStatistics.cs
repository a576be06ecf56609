namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>Durations of the engine's work, one a frame, summarised by nearest-rank percentiles.</summary>
internal sealed class FrameStatistics
{
    private readonly List<double> _milliseconds = new(8192);

    public int Count => _milliseconds.Count;

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    /// <summary>The smallest duration at least <paramref name="percent"/>% of the frames took no longer than; 0 with no frames.</summary>
    public double Percentile(double percent)
    {
        if (_milliseconds.Count == 0)
        {
            return 0;
        }
        var sorted = _milliseconds.ToArray();
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
