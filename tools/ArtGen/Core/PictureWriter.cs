/*
 * Turns a list of pictures into files and reports the size of each. WriteAll renders a picture
 * once through Png, derives the thumbnails from that bitmap and passes all bytes to Write.
 * Pictures are handled on several threads, so their Paint actions must not share changing state,
 * and no two may name the same file.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tovelune.ArtGen.Core;

/// <summary>Paints pictures in parallel and writes them (with thumbnails and nine-slice sidecars) under a folder.</summary>
public static class PictureWriter
{
    public const int ThumbnailFactor = 4;

    /// <summary>Writes every picture; returns the written files (relative, with extension) and their sizes.</summary>
    public static IReadOnlyDictionary<string, long> WriteAll(IReadOnlyList<Picture> pictures, string root)
    {
        var written = new ConcurrentDictionary<string, long>();
        Parallel.ForEach(pictures, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, picture =>
        {
            using var bitmap = Png.Render(picture.Width, picture.Height, picture.Paint);
            Write(root, picture.Path + ".png", picture.Opaque ? Png.EncodeOpaque(bitmap) : Png.Encode(bitmap), written);
            if (picture.Thumbnails.Count > 0)
            {
                // Reduced from the rendered bitmap and not from the encoded picture, so an opaque
                // thumbnail is dithered only once.
                using var small = Png.Reduce(bitmap, ThumbnailFactor);
                byte[] encoded = picture.Opaque ? Png.EncodeOpaque(small) : Png.Encode(small);
                foreach (string thumbnail in picture.Thumbnails)
                    Write(root, thumbnail + ".png", encoded, written);
            }
            if (picture.Slice is not null)
                Write(root, picture.Path + ".slice.json", System.Text.Encoding.UTF8.GetBytes(picture.Slice.ToJson()), written);
        });
        return written;
    }

    private static void Write(string root, string relative, byte[] bytes, ConcurrentDictionary<string, long> written)
    {
        string file = Path.Combine(root, relative);
        // Creating a folder that already exists does nothing, so several threads may ask for the
        // same one.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        written[relative] = bytes.LongLength;
    }

    public static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
}
