/*
 * Checks two pieces of the process measurements: reading one number out of status text laid out as
 * Linux gives it, and writing a benchmark report as a single line of JSON.
 */
using System.Text.Json;
using Tovelune.Engine.Raylib.Hosting;

namespace Tovelune.Engine.Raylib.Tests.Hosting;

public class ProcessFiguresTests
{
    private const string Status = "Name:\tTovelune\nVmPeak:\t 3419812 kB\nVmHWM:\t  146192 kB\nVmRSS:\t  140000 kB\nThreads:\t38\n";

    /// <summary>
    /// The name must match up to the colon: "Vm" begins three of the lines yet gives null, as does
    /// the absent "VmSwap". "Threads" carries no kB unit and its number is still read.
    /// </summary>
    [Theory]
    [InlineData("VmHWM", 146192L)]
    [InlineData("VmRSS", 140000L)]
    [InlineData("Threads", 38L)]
    [InlineData("VmSwap", null)]
    [InlineData("Vm", null)]
    public void Status_fields_are_read_by_exact_name(string field, long? expected)
    {
        Assert.Equal(expected, ProcessFigures.ParseStatusKilobytes(Status, field));
    }

    [Fact]
    public void The_benchmark_line_is_one_line_of_json_with_the_figures_under_stable_names()
    {
        // The eight figures all differ, so two of them swapped on the way to their JSON names
        // would fail below.
        var line = new BenchmarkReport(412.5, 0.8, 1.6, 178, 12, 0.02, 131.4, 18.2).ToJsonLine();

        Assert.DoesNotContain('\n', line);
        var figures = JsonDocument.Parse(line).RootElement;
        Assert.Equal(412.5, figures.GetProperty("startToFirstFrameMs").GetDouble());
        Assert.Equal(0.8, figures.GetProperty("frameWorkMedianMs").GetDouble());
        Assert.Equal(1.6, figures.GetProperty("frameWorkP95Ms").GetDouble());
        Assert.Equal(178, figures.GetProperty("framesMeasured").GetInt32());
        Assert.Equal(12, figures.GetProperty("framesDrawn").GetInt32());
        Assert.Equal(0.02, figures.GetProperty("cpuSecondsPerSecond").GetDouble());
        Assert.Equal(131.4, figures.GetProperty("peakResidentMb").GetDouble());
        Assert.Equal(18.2, figures.GetProperty("textureMb").GetDouble());
    }
}
