using SkiaSharp;

namespace Tovelune.ArtGen.Places;

/// <summary>
/// One-point perspective of a room seen from its open side: the back wall is the canvas shrunk towards the vanishing
/// point, and the floor, ceiling and side walls are the bands between the two.
/// </summary>
public sealed class RoomFrame
{
    public RoomFrame(float width, float height, float scale, float vanishX, float vanishY)
    {
        Width = width;
        Height = height;
        Scale = scale;
        Vanish = new SKPoint(vanishX, vanishY);
        Back = new SKRect(Toward(0, 0).X, Toward(0, 0).Y, Toward(width, height).X, Toward(width, height).Y);
    }

    public float Width { get; }
    public float Height { get; }
    public float Scale { get; }
    public SKPoint Vanish { get; }
    public SKRect Back { get; }

    /// <summary>The point of the back wall's plane that lies behind canvas point (x, y).</summary>
    public SKPoint Toward(float x, float y) => new(Vanish.X + Scale * (x - Vanish.X), Vanish.Y + Scale * (y - Vanish.Y));

    /// <summary>A point at depth t between the front plane (t = 0, the canvas) and the back wall (t = 1).</summary>
    public SKPoint AtDepth(float x, float y, float t)
    {
        float s = 1f / (1f + t * (1f / Scale - 1f));
        return new SKPoint(Vanish.X + s * (x - Vanish.X), Vanish.Y + s * (y - Vanish.Y));
    }

    public SKPoint[] Floor => [new(Back.Left, Back.Bottom), new(Back.Right, Back.Bottom), new(Width, Height), new(0, Height)];
    public SKPoint[] Ceiling => [new(0, 0), new(Width, 0), new(Back.Right, Back.Top), new(Back.Left, Back.Top)];
    public SKPoint[] LeftWall => [new(0, 0), new(Back.Left, Back.Top), new(Back.Left, Back.Bottom), new(0, Height)];
    public SKPoint[] RightWall => [new(Back.Right, Back.Top), new(Width, 0), new(Width, Height), new(Back.Right, Back.Bottom)];

    /// <summary>
    /// Matrix that maps a flat design rectangle onto the left or right wall, so that windows, doors and shelves can be
    /// painted frontally and then set into the wall. u runs from the front edge to the back wall, v from top to bottom.
    /// </summary>
    public SKMatrix SideWall(bool left, SKRect design)
    {
        SKPoint[] quad = left
            ? [new(0, 0), new(Back.Left, Back.Top), new(Back.Left, Back.Bottom), new(0, Height)]
            : [new(Width, 0), new(Back.Right, Back.Top), new(Back.Right, Back.Bottom), new(Width, Height)];
        return Homography.RectToQuad(design, quad);
    }

    /// <summary>Matrix mapping a design rectangle onto the floor (u across, v from the back wall to the front).</summary>
    public SKMatrix FloorPlane(SKRect design) =>
        Homography.RectToQuad(design, [new(Back.Left, Back.Bottom), new(Back.Right, Back.Bottom), new(Width, Height), new(0, Height)]);
}

/// <summary>Projective maps between a rectangle and a quadrilateral.</summary>
public static class Homography
{
    /// <summary>Maps rect corners (top-left, top-right, bottom-right, bottom-left) to the four quad points.</summary>
    public static SKMatrix RectToQuad(SKRect rect, SKPoint[] quad)
    {
        SKMatrix square = SquareToQuad(quad);
        SKMatrix toUnit = SKMatrix.CreateScaleTranslation(1f / rect.Width, 1f / rect.Height, -rect.Left / rect.Width, -rect.Top / rect.Height);
        return SKMatrix.Concat(square, toUnit);
    }

    private static SKMatrix SquareToQuad(SKPoint[] q)
    {
        float x0 = q[0].X, y0 = q[0].Y, x1 = q[1].X, y1 = q[1].Y, x2 = q[2].X, y2 = q[2].Y, x3 = q[3].X, y3 = q[3].Y;
        float dx1 = x1 - x2, dx2 = x3 - x2, dx3 = x0 - x1 + x2 - x3;
        float dy1 = y1 - y2, dy2 = y3 - y2, dy3 = y0 - y1 + y2 - y3;
        float g = 0, h = 0;
        if (MathF.Abs(dx3) > 1e-4f || MathF.Abs(dy3) > 1e-4f)
        {
            float den = dx1 * dy2 - dx2 * dy1;
            g = (dx3 * dy2 - dx2 * dy3) / den;
            h = (dx1 * dy3 - dx3 * dy1) / den;
        }
        return new SKMatrix
        {
            ScaleX = x1 - x0 + g * x1,
            SkewX = x3 - x0 + h * x3,
            TransX = x0,
            SkewY = y1 - y0 + g * y1,
            ScaleY = y3 - y0 + h * y3,
            TransY = y0,
            Persp0 = g,
            Persp1 = h,
            Persp2 = 1,
        };
    }
}
