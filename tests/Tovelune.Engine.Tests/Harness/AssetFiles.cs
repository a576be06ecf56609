/*
 * Gives a test a temporary assets folder and fills it with files made in memory, so no binary
 * samples are needed. Picture and Sound build the bytes of a PNG or WAV and, like Text, pass them
 * to Write, which returns the full path of the new file. The PNG is put together from chunks, each
 * closed by a checksum that relies on a table computed once. Disposing the object removes the
 * folder, so the paths are of use only until then.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Tovelune.Engine.Tests.Storage;

namespace Tovelune.Engine.Tests.Harness;

/// <summary>An assets folder of the test's own, with tiny valid pictures and sounds written where the test asks.</summary>
internal sealed class AssetFiles : IDisposable
{
    private static readonly uint[] CrcTable = MakeCrcTable();
    private readonly TempFolder _folder = new();

    public string Folder => _folder.Path;

    /// <summary>A PNG of the given size under Resources, at a resource path such as "Panels/frame".</summary>
    public string Picture(string resourcePath, int width = 4, int height = 4) =>
        Write(Path.Combine("Resources", resourcePath + ".png"), Png(width, height));

    /// <summary>A silent 16-bit mono WAV under Resources.</summary>
    public string Sound(string resourcePath, float seconds = 0.5f) =>
        Write(Path.Combine("Resources", resourcePath + ".wav"), Wav(seconds));

    /// <summary>Any file, by a path relative to the assets folder.</summary>
    public string Text(string relativePath, string text) => Write(relativePath, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Missing folders are created on the way, and an existing file of the same name is
    /// overwritten. The path must be relative, because Path.Combine drops Folder when the second
    /// part is rooted.
    /// </summary>
    public string Write(string relativePath, byte[] bytes)
    {
        var file = Path.Combine(Folder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    public void Dispose() => _folder.Dispose();

    private static byte[] Png(int width, int height)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay zero: standard compression, standard filtering and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);
        using (var pixels = new MemoryStream())
        {
            // The compressor writes its final bytes when disposed, so its block must end before
            // pixels is read. leaveOpen keeps pixels usable after that.
            using (var zlib = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
            {
                // Each row starts with a filter byte, left at 0 for "no filter", followed by four
                // bytes per pixel. A width of 4 gives 17 bytes, of which the last 16 are 0xFF:
                // opaque white.
                var row = new byte[1 + width * 4];
                Array.Fill(row, (byte)0xFF, 1, width * 4);
                for (var y = 0; y < height; y++)
                {
                    zlib.Write(row);
                }
            }
            Chunk(file, "IDAT", pixels.ToArray());
        }
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        // The length counts the data alone, while the checksum covers the type and the data. For
        // IEND the length is 0 and the checksum is taken over the four letters.
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    /// <summary>
    /// The CRC-32 that PNG asks for, one byte at a time: the low byte picks a table entry and the
    /// rest moves down by eight bits. It starts with all bits set and is inverted at the end.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // One step of dividing by the CRC polynomial, lowest bit first; eight steps handle
                // the whole byte n.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }

    private static byte[] Wav(float seconds)
    {
        const int rate = 8000;
        const int bytesPerSample = 2;
        // The cast comes before the multiplication, so the length is a whole number of samples.
        // Half a second gives 4000 samples and 8000 bytes, left at zero, which is silence.
        var dataLength = (int)(seconds * rate) * bytesPerSample;
        var bytes = new byte[44 + dataLength];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own eight leading bytes: 8036 for a file of 8044 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataLength);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataLength);
        return bytes;
    }
}
