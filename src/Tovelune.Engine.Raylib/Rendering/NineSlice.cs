using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>One piece of a nine-sliced sprite: where it comes from in the texture and where it goes in the box.</summary>
internal readonly record struct SlicePiece(RectF Source, RectF Target);

/// <summary>
/// Cuts a sprite into the nine pieces of a stretchable frame: the corners keep their size (the borders times the
/// border scale), the edges stretch along one axis and the centre along both. When the box is smaller than its two
/// borders, both borders shrink in proportion so they meet and never overlap.
/// </summary>
internal static class NineSlice
{
    /// <summary>Fills <paramref name="pieces"/> with the non-empty pieces, in box coordinates (origin at its top-left).</summary>
    /// <returns>The number of pieces written.</returns>
    public static int Cut(RectF source, Thickness border, Vector2 boxSize, float borderScale, Span<SlicePiece> pieces)
    {
        var (left, right) = Fit(border.Left * borderScale, border.Right * borderScale, boxSize.X);
        var (top, bottom) = Fit(border.Top * borderScale, border.Bottom * borderScale, boxSize.Y);

        Span<float> sourceX = [source.X, source.X + border.Left, source.Right - border.Right, source.Right];
        Span<float> sourceY = [source.Y, source.Y + border.Top, source.Bottom - border.Bottom, source.Bottom];
        Span<float> targetX = [0f, left, boxSize.X - right, boxSize.X];
        Span<float> targetY = [0f, top, boxSize.Y - bottom, boxSize.Y];

        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var target = new RectF(targetX[column], targetY[row], targetX[column + 1] - targetX[column], targetY[row + 1] - targetY[row]);
                var from = new RectF(sourceX[column], sourceY[row], sourceX[column + 1] - sourceX[column], sourceY[row + 1] - sourceY[row]);
                if (target.Width > 0f && target.Height > 0f && from.Width > 0f && from.Height > 0f)
                {
                    pieces[count++] = new SlicePiece(from, target);
                }
            }
        }
        return count;
    }

    private static (float First, float Second) Fit(float first, float second, float length)
    {
        var both = first + second;
        if (both <= length || both <= 0f)
        {
            return (first, second);
        }
        var shrink = length / both;
        return (first * shrink, second * shrink);
    }
}
