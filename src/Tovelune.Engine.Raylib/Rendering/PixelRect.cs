using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>A rectangle of whole window pixels, as the scissor test takes it.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>
    /// The pixels whose centres a canvas rectangle covers: each edge is rounded on its own, so two rectangles that
    /// share an edge on the canvas share it on the screen too.
    /// </summary>
    public static PixelRect FromCanvas(RectF rect, CanvasFit fit)
    {
        var left = (int)MathF.Round(fit.Offset.X + rect.X * fit.Scale);
        var top = (int)MathF.Round(fit.Offset.Y + rect.Y * fit.Scale);
        var right = (int)MathF.Round(fit.Offset.X + rect.Right * fit.Scale);
        var bottom = (int)MathF.Round(fit.Offset.Y + rect.Bottom * fit.Scale);
        return new PixelRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>
    /// Every pixel a canvas rectangle touches, and <paramref name="margin"/> pixels more on each side; empty for an
    /// empty rectangle.
    /// </summary>
    public static PixelRect Around(RectF rect, CanvasFit fit, int margin)
    {
        if (rect.IsEmpty)
        {
            return default;
        }
        var left = (int)MathF.Floor(fit.Offset.X + rect.X * fit.Scale) - margin;
        var top = (int)MathF.Floor(fit.Offset.Y + rect.Y * fit.Scale) - margin;
        var right = (int)MathF.Ceiling(fit.Offset.X + rect.Right * fit.Scale) + margin;
        var bottom = (int)MathF.Ceiling(fit.Offset.Y + rect.Bottom * fit.Scale) + margin;
        return new PixelRect(left, top, right - left, bottom - top);
    }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Intersect(PixelRect other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        var right = Math.Min(Right, other.Right);
        var bottom = Math.Min(Bottom, other.Bottom);
        return new PixelRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
