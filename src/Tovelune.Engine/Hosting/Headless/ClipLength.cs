/*
 * Works out a clip's playing time in seconds, choosing the parser by the file's first four bytes.
 * The WAV path divides the data chunk's size by the byte rate, the Ogg path the last page's sample
 * position by the sample rate. Null means an I/O error, another format or unusable figures, and
 * HeadlessAudio.LoadClip then refuses the clip.
 */
using System.Buffers.Binary;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>Reads a WAV or Ogg Vorbis file's length from its headers, without decoding.</summary>
internal static class ClipLength
{
    public static float? TryRead(string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            return bytes.AsSpan().StartsWith("RIFF"u8) ? FromWav(bytes) : bytes.AsSpan().StartsWith("OggS"u8) ? FromOgg(bytes) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static float? FromWav(ReadOnlySpan<byte> bytes)
    {
        var byteRate = 0;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = bytes.Slice(at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(at + 4, 4));
            if (id.SequenceEqual("fmt "u8) && at + 20 <= bytes.Length)
            {
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(at + 16, 4));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The format chunk must come first, or the rate is still 0 and the result null. A
                // size beyond the file's end is cut to the bytes present: 88200 bytes at 44100 a
                // second last 2 s.
                return byteRate > 0 ? Math.Min(size, bytes.Length - at - 8) / (float)byteRate : null;
            }
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }
        return null;
    }

    private static float? FromOgg(ReadOnlySpan<byte> bytes)
    {
        // The identification packet follows the first page header; its sample rate sits 12 bytes into the packet.
        var segments = bytes[26];
        // The header is 27 bytes plus one for each segment, so with one segment the packet starts
        // at 28.
        var packet = 27 + segments;
        if (packet + 16 > bytes.Length || !bytes.Slice(packet + 1, 6).SequenceEqual("vorbis"u8))
        {
            return null;
        }
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(packet + 12, 4));
        var last = bytes.LastIndexOf("OggS"u8);
        if (rate <= 0 || last < 0 || last + 14 > bytes.Length)
        {
            return null;
        }
        // The last page's position counts the stream's samples: 96000 at a rate of 48000 gives 2
        // s.
        var granule = BinaryPrimitives.ReadInt64LittleEndian(bytes.Slice(last + 6, 8));
        return granule > 0 ? granule / (float)rate : null;
    }
}
