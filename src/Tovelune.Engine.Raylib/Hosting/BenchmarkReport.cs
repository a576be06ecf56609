/*
 * Fixes the JSON key of each benchmark figure by attribute, so renaming a property leaves the
 * printed keys unchanged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>The figures of a benchmark run, printed as one JSON line.</summary>
internal sealed record BenchmarkReport(
    [property: JsonPropertyName("startToFirstFrameMs")] double StartToFirstFrameMs,
    [property: JsonPropertyName("frameWorkMedianMs")] double FrameWorkMedianMs,
    [property: JsonPropertyName("frameWorkP95Ms")] double FrameWorkP95Ms,
    [property: JsonPropertyName("framesMeasured")] int FramesMeasured,
    [property: JsonPropertyName("framesDrawn")] int FramesDrawn,
    [property: JsonPropertyName("cpuSecondsPerSecond")] double CpuSecondsPerSecond,
    [property: JsonPropertyName("peakResidentMb")] double PeakResidentMb,
    [property: JsonPropertyName("textureMb")] double TextureMb)
{
    /// <summary>
    /// The default options add no indentation, which keeps the result on one line. Figures must be
    /// finite, as the serializer throws on NaN or infinity.
    /// </summary>
    public string ToJsonLine() => JsonSerializer.Serialize(this);
}
