/*
 * Checks that a percentile of the added frame durations is picked by rank after sorting, so it is
 * one of the added values, and that no durations at all give 0.
 */
using Tovelune.Engine.Raylib.Hosting;

namespace Tovelune.Engine.Raylib.Tests.Hosting;

public class FrameStatisticsTests
{
    /// <summary>
    /// The rank is the percentage of the count, rounded up: 50% of 4 is rank 2, giving 2.0 and not
    /// the mean 2.5; 95% of 20 is rank 19, so the outlier 100.0 stays out.
    /// </summary>
    [Theory]
    // durations, percentile, expected (nearest rank)
    [InlineData(new[] { 5.0 }, 50.0, 5.0)]
    [InlineData(new[] { 3.0, 1.0, 2.0 }, 50.0, 2.0)]
    [InlineData(new[] { 4.0, 1.0, 3.0, 2.0 }, 50.0, 2.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0, 5.0, 6.0, 7.0, 8.0, 9.0, 10.0, 11.0, 12.0, 13.0, 14.0, 15.0, 16.0, 17.0, 18.0, 19.0, 100.0 }, 95.0, 19.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0, 5.0, 6.0, 7.0, 8.0, 9.0, 10.0, 11.0, 12.0, 13.0, 14.0, 15.0, 16.0, 17.0, 18.0, 19.0, 100.0 }, 100.0, 100.0)]
    [InlineData(new double[0], 50.0, 0.0)]
    public void Percentiles_take_the_nearest_rank_of_the_sorted_durations(double[] durations, double percent, double expected)
    {
        var statistics = new FrameStatistics();
        foreach (var duration in durations)
        {
            statistics.Add(duration);
        }

        Assert.Equal(expected, statistics.Percentile(percent));
    }
}
