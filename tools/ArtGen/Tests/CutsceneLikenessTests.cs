using SkiaSharp;
using Tovelune.ArtGen.Catalogue;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Cutscenes;
using Xunit;
using Xunit.Abstractions;

namespace Tovelune.ArtGen.Tests;

/// <summary>
/// No two different moments share a composition: every pair of cutscene paintings, reduced to 96 × 96 grey over
/// mid-grey, must differ by a mean absolute difference of at least 0.12 (0 is identical, 1 black against white).
/// The four hair colours of one hair-dependent painting are one painting, and only the dark one is compared.
/// </summary>
public class CutsceneLikenessTests(ITestOutputHelper output)
{
    private const int Side = 96;
    private const double Least = 0.12;

    /// <summary>The painting's moment: its path without the hair colour ("Cutscenes/ep4_2-black" is "Cutscenes/ep4_2-").</summary>
    internal static string Moment(string path)
    {
        int dash = path.LastIndexOf('-');
        return dash < 0 ? path : path[..(dash + 1)];
    }

    /// <summary>A picture as 96 × 96 grey levels in [0, 1], composited over mid-grey, each cell the mean of its pixels.</summary>
    internal static double[] Grey(Picture picture)
    {
        using var bitmap = Png.Render(picture.Width, picture.Height, picture.Paint);
        return Grey(bitmap);
    }

    internal static double[] Grey(SKBitmap bitmap)
    {
        var sum = new double[Side * Side];
        var count = new int[Side * Side];
        ReadOnlySpan<byte> px = bitmap.GetPixelSpan();
        int w = bitmap.Width, h = bitmap.Height;
        for (int y = 0; y < h; y++)
        {
            int row = y * Side / h * Side;
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                // Premultiplied: the colour over mid-grey is c + (1 - a) * grey.
                double a = px[i + 3] / 255.0, back = 0.5 * (1 - a);
                double grey = 0.299 * (px[i] / 255.0 + back) + 0.587 * (px[i + 1] / 255.0 + back) + 0.114 * (px[i + 2] / 255.0 + back);
                int cell = row + x * Side / w;
                sum[cell] += grey;
                count[cell]++;
            }
        }
        for (int c = 0; c < sum.Length; c++)
            sum[c] /= count[c];
        return sum;
    }

    internal static double Difference(double[] a, double[] b)
    {
        double total = 0;
        for (int i = 0; i < a.Length; i++)
            total += Math.Abs(a[i] - b[i]);
        return total / a.Length;
    }

    [Fact]
    public void Grey_difference_tells_near_copies_from_different_pictures()
    {
        // The measure itself: a picture against itself is 0, against a slightly shifted copy small, against its
        // negative large, so the threshold below separates near-twins from different compositions.
        static Picture Disc(float x, bool negative) => new("test", 270, 480, "test", c =>
        {
            c.Clear(negative ? SKColors.Black : SKColors.White);
            Draw.Circle(c, x, 240, 100, negative ? SKColors.White : SKColors.Black);
        });
        double[] a = Grey(Disc(135, false));
        Assert.Equal(0, Difference(a, a), 9);
        Assert.InRange(Difference(a, Grey(Disc(145, false))), 0.001, 0.05);
        Assert.InRange(Difference(a, Grey(Disc(135, true))), 0.95, 1.0);
        Assert.Equal("Cutscenes/ep4_2-", Moment("Cutscenes/ep4_2-black"));
        Assert.Equal(Moment("Cutscenes/ep16_1-pink"), Moment("Cutscenes/ep16_1-dark"));
        Assert.NotEqual(Moment("Cutscenes/ep16_1"), Moment("Cutscenes/ep16_1-dark"));
    }

    [Fact]
    public void Every_two_moments_are_painted_differently()
    {
        var moments = CutsceneCatalog.All(AllPictures.Cutscenes).GroupBy(p => Moment(p.Path)).Select(g => g.First()).ToList();
        Assert.True(moments.Count >= 49, $"only {moments.Count} moments");
        var grey = new double[moments.Count][];
        Parallel.For(0, moments.Count, i => grey[i] = Grey(moments[i]));
        var pairs = new List<(double Difference, string A, string B)>();
        for (int i = 0; i < moments.Count; i++)
            for (int j = i + 1; j < moments.Count; j++)
                pairs.Add((Difference(grey[i], grey[j]), moments[i].Path, moments[j].Path));
        pairs.Sort();
        foreach (var (d, a, b) in pairs.Take(8))
            output.WriteLine($"{d:F3} {a} {b}");
        var twins = pairs.Where(p => p.Difference < Least).Select(p => $"{p.A} / {p.B}: {p.Difference:F3}").ToList();
        Assert.True(twins.Count == 0, "near-twin paintings: " + string.Join("; ", twins));
    }
}
