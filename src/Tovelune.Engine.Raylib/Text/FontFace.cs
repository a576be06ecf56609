namespace Tovelune.Engine.Raylib.Text;

/// <summary>A font file kept in memory for the whole run: glyphs are rasterised from these bytes at any size.</summary>
internal sealed class FontFace(byte[] data, FontVerticalMetrics metrics)
{
    public byte[] Data { get; } = data;

    public FontVerticalMetrics Metrics { get; } = metrics;
}
