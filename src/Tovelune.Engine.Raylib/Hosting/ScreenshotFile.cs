/*
 * Checks the extension, creates the target folder, then hands the pixels to raylib's exporter,
 * reporting the failures it handles as text for the caller.
 */
using Raylib_cs;
using Tovelune.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Hosting;

/// <summary>Writes a captured frame as a PNG file.</summary>
internal static class ScreenshotFile
{
    /// <returns>Null when written; otherwise why not.</returns>
    public static unsafe string? Save(PixelImage image, string path)
    {
        // raylib picks the output format from the file extension.
        if (!string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase))
        {
            return "the file name must end in .png";
        }
        try
        {
            // Resolving the full path first gives a bare file name the current directory as its
            // folder.
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
        // The array stays pinned while native code reads it; the Image only borrows this memory,
        // so it must not go to UnloadImage.
        fixed (byte* rgba = image.Rgba)
        {
            var pixels = new Image { Data = rgba, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return ExportImage(pixels, path) ? null : "the file could not be written";
        }
    }
}
