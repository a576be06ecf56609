/*
 * Reduces repeated measurements to their middle value, leaving the caller's list unsorted.
 */
namespace Tovelune.WindowBench;

internal static class Figures
{
    public static double Median(IReadOnlyList<double> values)
    {
        var sorted = values.Order().ToArray();
        // 1, 2, 4, 9 gives (2 + 4) / 2 = 3; an empty list throws.
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
