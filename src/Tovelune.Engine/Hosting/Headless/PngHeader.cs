/*
 * Gets a picture's dimensions from the first 24 bytes of its file, answering null when they do not
 * form a usable PNG header or reading fails with an IOException.
 */
using System.Buffers.Binary;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>Reads a PNG file's size from its header without decoding the pixels.</summary>
internal static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static (int Width, int Height)? TryRead(string file)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using var stream = File.OpenRead(file);
            // A file shorter than 24 bytes gives a short count here instead of an exception.
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header[..8].SequenceEqual(Signature)
                || !header.Slice(12, 4).SequenceEqual("IHDR"u8))
            {
                return null;
            }
            // PNG integers are big-endian; one with the top bit set reads as negative and is
            // rejected below, as zero is.
            var width = BinaryPrimitives.ReadInt32BigEndian(header.Slice(16, 4));
            var height = BinaryPrimitives.ReadInt32BigEndian(header.Slice(20, 4));
            return width > 0 && height > 0 ? (width, height) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
