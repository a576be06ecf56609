/*
 * Paints actor layers into bitmaps and judges them by their pixels. Stage stacks a character's
 * layers as the player sees them, and Difference compares two such stacks within the brow or eye
 * band that the skeleton gives; Layer paints one layer alone, so its own alpha can be compared
 * with the body's. Both painters look pictures up by path in the shared Layers table and hand the
 * caller a bitmap to dispose.
 */
using SkiaSharp;
using Tovelune.ArtGen.Figures;
using Xunit;

namespace Tovelune.ArtGen.Tests;

/// <summary>The stage figures: faces that read by their brows and eyes, and face layers that lie on their bodies.</summary>
public class FigureTests
{
    /// <summary>
    /// Keyed by path: a duplicate path throws while the table is built, and an unknown one throws
    /// at the lookup.
    /// </summary>
    private static readonly Dictionary<string, Core.Picture> Layers = ActorPictures.All("characters").ToDictionary(p => p.Path);

    private static Character Of(string folder) => Cast.All.Single(c => c.Folder == folder);

    /// <summary>The stack the stage shows: body, first outfit, the face, and the heroine's hair on top.</summary>
    private static SKBitmap Stage(Character c, int face)
    {
        var bitmap = new SKBitmap(Skeleton.CanvasWidth, Skeleton.CanvasHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // An opaque backdrop, so translucent paint blends into definite colours before Difference
        // reads them.
        canvas.Clear(new SKColor(150, 150, 160));
        // The hero's clothes and hair come from the wardrobe tables, while the others take outfit
        // 1 from ActorPictures.
        bool hero = c == Cast.Hero;
        string[] stack = hero
            ? [ActorPictures.Body(c), "Clothes/" + Cast.HeroClothes[3].Name, ActorPictures.Face(c, face), "Hair/" + Cast.HeroHair[0].Name]
            : [ActorPictures.Body(c), ActorPictures.Outfit(c, 1), ActorPictures.Face(c, face)];
        // Later layers cover earlier ones. With the hair last, a brow hidden beneath it does not
        // count as a visible change.
        foreach (string path in stack)
            Layers[path].Paint(canvas);
        return bitmap;
    }

    /// <summary>Mean absolute difference of the colour channels (0 to 1) of two pictures over a rectangle.</summary>
    private static double Difference(SKBitmap a, SKBitmap b, SKRectI area)
    {
        double sum = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
            }
        // Dividing by three channels of 255 per pixel scales the sum to 0 to 1: one pixel going
        // from black to white in a 10 × 10 area gives 765 / 76500 = 0.01. The area must not be
        // empty, or this is 0 / 0.
        return sum / (3.0 * 255 * area.Width * area.Height);
    }

    /// <summary>
    /// The strip from 80 to 28 pixels above the eye line, ending where EyeBand begins, so eye
    /// changes below it do not count as brow changes. With HeadY 400 and HeadRy 100 the eye line is
    /// 412, the brow band 332 to 384 and the eye band 384 to 438. Both methods compute the eye line
    /// themselves, so change them together.
    /// </summary>
    private static SKRectI BrowBand(Character c)
    {
        var sk = new Skeleton(c.Look, Pose.StageFor(c.Look));
        float eyeY = sk.HeadY + sk.HeadRy * 0.12f;
        return SKRectI.Round(new SKRect(sk.Cx - sk.HeadRx * 0.8f, eyeY - 80, sk.Cx + sk.HeadRx * 0.8f, eyeY - 28));
    }

    private static SKRectI EyeBand(Character c)
    {
        var sk = new Skeleton(c.Look, Pose.StageFor(c.Look));
        float eyeY = sk.HeadY + sk.HeadRy * 0.12f;
        return SKRectI.Round(new SKRect(sk.Cx - sk.HeadRx * 0.8f, eyeY - 28, sk.Cx + sk.HeadRx * 0.8f, eyeY + 26));
    }

    [Theory]
    [InlineData("henry", 3)]
    [InlineData("henry", 4)]
    [InlineData("henry", 5)]
    [InlineData("henry", 9)]
    [InlineData("yan", 4)]
    [InlineData("julius", 5)]
    [InlineData("hero", 3)]
    [InlineData("hero", 4)]
    [InlineData("iris", 5)]
    [InlineData("teacher", 4)]
    [InlineData("friend", 3)]
    public void A_mood_moves_the_brows_where_the_stage_shows_them(string folder, int face)
    {
        var c = Of(folder);
        using var neutral = Stage(c, 0);
        using var mood = Stage(c, face);
        double brows = Difference(neutral, mood, BrowBand(c));
        // 0.012 is about 3 of 255 levels per channel, averaged over the whole band.
        Assert.True(brows > 0.012, $"{folder} face {face}: brow band differs from the neutral face by only {brows:F4}");
    }

    [Theory]
    [InlineData("yan")]
    [InlineData("julius")]
    [InlineData("henry")]
    [InlineData("hero")]
    [InlineData("iris")]
    [InlineData("mother")]
    public void Every_two_faces_differ_in_the_eyes(string folder)
    {
        var c = Of(folder);
        // All faces stay in memory because each is compared with every later one: 10 faces make 45
        // pairs.
        var faces = Enumerable.Range(0, c.Faces).Select(k => Stage(c, k)).ToList();
        var band = EyeBand(c);
        var close = new List<string>();
        for (int i = 0; i < faces.Count; i++)
            for (int j = i + 1; j < faces.Count; j++)
            {
                double d = Difference(faces[i], faces[j], band);
                if (d < 0.006)
                    close.Add($"{i}/{j}: {d:F4}");
            }
        // Disposed before the assertion, which needs only the collected text and may throw.
        faces.ForEach(f => f.Dispose());
        Assert.True(close.Count == 0, $"{folder}: faces alike around the eyes: {string.Join(", ", close)}");
    }

    [Theory]
    [InlineData("yan")]
    [InlineData("julius")]
    [InlineData("henry")]
    [InlineData("hero")]
    [InlineData("friend")]
    [InlineData("mother")]
    [InlineData("barista")]
    [InlineData("iris")]
    [InlineData("teacher")]
    public void Face_layers_lie_on_their_body(string folder)
    {
        var c = Of(folder);
        using var body = Layer(ActorPictures.Body(c));
        for (int k = 0; k < c.Faces; k++)
        {
            using var face = Layer(ActorPictures.Face(c, k));
            int outside = 0, painted = 0;
            // Every second row and column is sampled, so both counts are about a quarter of the
            // real pixel numbers.
            for (int y = 0; y < face.Height; y += 2)
                for (int x = 0; x < face.Width; x += 2)
                {
                    // Skips soft edges and translucent shading; only nearly solid face paint has
                    // to lie on the body.
                    if (face.GetPixel(x, y).Alpha < 200)
                        continue;
                    painted++;
                    if (body.GetPixel(x, y).Alpha < 40)
                        outside++;
                }
            Assert.True(painted > 2000, $"{folder} face {k} paints almost nothing");
            // Integer division: 2100 painted samples allow at most 9 outside, since 2100 / 200 is
            // 10 and the test is strict.
            Assert.True(outside < painted / 200, $"{folder} face {k}: {outside} of {painted} pixels off the body");
        }
    }

    private static SKBitmap Layer(string path)
    {
        var bitmap = new SKBitmap(Skeleton.CanvasWidth, Skeleton.CanvasHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Layers[path].Paint(canvas);
        return bitmap;
    }
}
