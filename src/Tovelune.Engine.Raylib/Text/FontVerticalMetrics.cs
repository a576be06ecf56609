using System.Buffers.Binary;

namespace Tovelune.Engine.Raylib.Text;

/// <summary>
/// The vertical metrics of an OpenType or TrueType file, in font units: what the glyph rasteriser scales by. It sizes
/// glyphs so that ascender minus descender fills the requested pixel height, while a font size means the em.
/// </summary>
internal readonly record struct FontVerticalMetrics(int UnitsPerEm, int Ascender, int Descender, int LineGap)
{
    /// <summary>Ascender to descender, in ems: the rasteriser's pixel height for a one-pixel em.</summary>
    public float HeightPerEm => (Ascender - Descender) / (float)UnitsPerEm;

    /// <summary>The distance between baselines as a share of the rasteriser's pixel height.</summary>
    public float LineSpacingPerHeight => (Ascender - Descender + LineGap) / (float)(Ascender - Descender);

    /// <summary>Reads the 'head' and 'hhea' tables; null when the bytes are not a font with both.</summary>
    public static FontVerticalMetrics? TryRead(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
        {
            return null;
        }
        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        ReadOnlySpan<byte> head = default, hhea = default;
        for (var i = 0; i < tableCount; i++)
        {
            var record = 12 + i * 16;
            if (record + 16 > file.Length)
            {
                return null;
            }
            var offset = BinaryPrimitives.ReadUInt32BigEndian(file[(record + 8)..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(file[(record + 12)..]);
            if (offset + (ulong)length > (ulong)file.Length)
            {
                return null;
            }
            var table = file.Slice((int)offset, (int)length);
            var tag = file.Slice(record, 4);
            if (tag.SequenceEqual("head"u8))
            {
                head = table;
            }
            else if (tag.SequenceEqual("hhea"u8))
            {
                hhea = table;
            }
        }
        if (head.Length < 20 || hhea.Length < 10)
        {
            return null;
        }
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        var lineGap = BinaryPrimitives.ReadInt16BigEndian(hhea[8..]);
        return unitsPerEm == 0 || ascender <= descender ? null : new FontVerticalMetrics(unitsPerEm, ascender, descender, lineGap);
    }
}
