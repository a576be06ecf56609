using System.Globalization;
using Tovelune.Engine.Rendering;

namespace Tovelune.EndToEnd.Tests;

/// <summary>Reads a PNG into pixels through ImageMagick, which the end-to-end tests need anyway.</summary>
internal static class Png
{
    public static PixelImage Read(string file)
    {
        var size = Display.RunTool("identify", ["-format", "%w %h", file]).Split(' ');
        var width = int.Parse(size[0], CultureInfo.InvariantCulture);
        var height = int.Parse(size[1], CultureInfo.InvariantCulture);
        var raw = Path.ChangeExtension(file, ".rgba");
        Display.RunTool("convert", [file, "-depth", "8", "rgba:" + raw]);
        return new PixelImage(width, height, File.ReadAllBytes(raw));
    }

    /// <summary>The mean colour of a rectangle of pixels.</summary>
    public static Color Mean(PixelImage image, int x, int y, int width, int height)
    {
        double r = 0, g = 0, b = 0;
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                var pixel = image.GetPixel(column, row);
                r += pixel.R;
                g += pixel.G;
                b += pixel.B;
            }
        }
        var count = width * height;
        return new Color((float)(r / count), (float)(g / count), (float)(b / count));
    }

    /// <summary>How many pixels of a rectangle meet <paramref name="condition"/>.</summary>
    public static int Count(PixelImage image, int x, int y, int width, int height, Func<Color, bool> condition)
    {
        var count = 0;
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                if (condition(image.GetPixel(column, row)))
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>How many pixels of a rectangle differ between two pictures of the same size.</summary>
    public static int DifferingPixels(PixelImage a, PixelImage b, int x, int y, int width, int height)
    {
        var differing = 0;
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                var i = (row * a.Width + column) * 4;
                if (Math.Abs(a.Rgba[i] - b.Rgba[i]) + Math.Abs(a.Rgba[i + 1] - b.Rgba[i + 1]) + Math.Abs(a.Rgba[i + 2] - b.Rgba[i + 2]) > 24)
                {
                    differing++;
                }
            }
        }
        return differing;
    }

    /// <summary>How many distinct colours (to 4 bits a channel) the picture has: a blank frame has one or two.</summary>
    public static int DistinctColours(PixelImage image)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < image.Rgba.Length; i += 4 * 7)
        {
            seen.Add((image.Rgba[i] >> 4) << 8 | (image.Rgba[i + 1] >> 4) << 4 | image.Rgba[i + 2] >> 4);
        }
        return seen.Count;
    }
}
