/*
 * The cutting of a bordered picture into at most nine pieces is checked by the geometry it
 * returns, without drawing. Each piece pairs a source rectangle in the texture with a target
 * rectangle in a box whose origin is (0, 0). The first two tests share one picture and go through
 * a helper that returns just the filled pieces; the last calls the cutter directly with a picture
 * that has no top or bottom border.
 */
using System.Numerics;
using Tovelune.Engine.Raylib.Rendering;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Tests.Rendering;

public class NineSliceTests
{
    // A 48x48 picture at (16, 8) in its texture with borders left 10, top 12, right 6, bottom 4.
    private static readonly RectF Source = new(16, 8, 48, 48);
    private static readonly Thickness Border = new(10, 12, 6, 4);

    /// <summary>
    /// Each axis shrinks on its own: a 24 wide box halves 30 and 18 to 15 and 9, while its height
    /// of 300 leaves 36 and 12 alone.
    /// </summary>
    [Theory]
    // box width, box height, border scale, expected left, top, right, bottom border widths in the box
    [InlineData(400f, 300f, 1f, 10f, 12f, 6f, 4f)]
    [InlineData(400f, 300f, 3f, 30f, 36f, 18f, 12f)]
    // Narrower than both borders (30 + 18 = 48 > 24): they shrink in proportion and meet.
    [InlineData(24f, 300f, 3f, 15f, 36f, 9f, 12f)]
    // Shorter than both borders (36 + 12 = 48 > 16).
    [InlineData(400f, 16f, 3f, 30f, 12f, 18f, 4f)]
    public void Corners_keep_the_scaled_borders_unless_the_box_is_too_small(
        float width, float height, float borderScale, float left, float top, float right, float bottom)
    {
        var pieces = Cut(new Vector2(width, height), borderScale);

        // Corners are found by their place in the source, not by their order in the array; Single
        // also fails if a corner is missing or cut twice.
        var topLeft = pieces.Single(p => p.Source.X == Source.X && p.Source.Y == Source.Y);
        var bottomRight = pieces.Single(p => p.Source.Right == Source.Right && p.Source.Bottom == Source.Bottom);
        AssertClose(new RectF(0, 0, left, top), topLeft.Target);
        AssertClose(new RectF(width - right, height - bottom, right, bottom), bottomRight.Target);
        // The source corners stay whole even when the target borders shrink, so a small box
        // squeezes the corner art rather than cropping it.
        Assert.Equal(new RectF(Source.X, Source.Y, Border.Left, Border.Top), topLeft.Source);
        Assert.Equal(new RectF(Source.Right - Border.Right, Source.Bottom - Border.Bottom, Border.Right, Border.Bottom), bottomRight.Source);
    }

    [Theory]
    // box width, box height, border scale, whether the borders fit (then every part of the picture is drawn)
    [InlineData(400f, 300f, 1f, true)]
    [InlineData(400f, 300f, 3f, true)]
    [InlineData(37.5f, 1000f, 0.5f, true)]
    [InlineData(24f, 16f, 3f, false)]
    public void Pieces_tile_the_box_without_gaps_or_overlaps(float width, float height, float borderScale, bool bordersFit)
    {
        var pieces = Cut(new Vector2(width, height), borderScale);

        // Equal area alone would let a gap hide an overlap. Together with the bounds and pairwise
        // checks below, it shows that the pieces tile the box.
        Assert.Equal(width * height, pieces.Sum(p => p.Target.Width * p.Target.Height), 2);
        // In a box too small for its borders no room is left for the middle, so its source need
        // not be drawn and the source area is not compared.
        if (bordersFit)
        {
            Assert.Equal(Source.Width * Source.Height, pieces.Sum(p => p.Source.Width * p.Source.Height), 2);
        }
        foreach (var piece in pieces)
        {
            Assert.True(piece.Target.X >= 0 && piece.Target.Right <= width + 0.001f && piece.Target.Y >= 0 && piece.Target.Bottom <= height + 0.001f);
            // Pieces may share an edge, since only the area of the intersection must be zero.
            Assert.All(pieces.Where(other => other != piece), other => Assert.Equal(0f, piece.Target.Intersect(other.Target).Width * piece.Target.Intersect(other.Target).Height, 3));
        }
    }

    [Fact]
    public void A_picture_with_only_side_borders_has_no_empty_pieces()
    {
        Span<SlicePiece> pieces = new SlicePiece[9];

        var count = NineSlice.Cut(new RectF(0, 0, 30, 10), new Thickness(10, 0, 10, 0), new Vector2(300, 50), 1f, pieces);

        Assert.Equal(3, count);
        Assert.Equal([10f, 10f, 10f], pieces[..count].ToArray().Select(p => p.Source.Width));
        // The side borders keep their 10 at scale 1, and the middle stretches from 10 to 300 - 10
        // - 10 = 280.
        Assert.Equal([10f, 280f, 10f], pieces[..count].ToArray().Select(p => p.Target.Width));
    }

    private static SlicePiece[] Cut(Vector2 box, float borderScale)
    {
        var pieces = new SlicePiece[9];
        var count = NineSlice.Cut(Source, Border, box, borderScale, pieces);
        // Entries past the count are not pieces, so they are cut off before the tests search or
        // sum the array.
        return pieces[..count];
    }

    private static void AssertClose(RectF expected, RectF actual)
    {
        // Targets are scaled floats and are compared to three decimals; the unscaled sources are
        // compared exactly.
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
