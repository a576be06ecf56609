/*
 * Builds vector outlines from centres, corners or points and combines them. The float overloads,
 * the stars and Blob gather their numbers into points and pass them to Polygon or Smooth, while
 * Cloud and Scallop pile up circles and merge them into one outline. Each returned path is new and
 * belongs to the caller, who must dispose it; paths passed in are neither changed nor disposed.
 * Angles grow clockwise, because y points down on the canvas.
 */
using SkiaSharp;

namespace Tovelune.ArtGen.Core;

/// <summary>Path builders for the shapes the painters share.</summary>
public static class Shapes
{
    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius) =>
        RoundRect(new SKRect(left, top, right, bottom), radius);

    public static SKPath Rect(float left, float top, float right, float bottom)
    {
        var path = new SKPath();
        path.AddRect(new SKRect(left, top, right, bottom));
        return path;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, true);
        return path;
    }

    /// <summary>
    /// Reads the numbers as x, y pairs. The integer division drops a last x that has no y, so five
    /// numbers give two points. Smooth and Curve read their lists alike.
    /// </summary>
    public static SKPath Polygon(params float[] xy)
    {
        var points = new SKPoint[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new SKPoint(xy[2 * i], xy[2 * i + 1]);
        return Polygon(points);
    }

    /// <summary>A smooth closed (or open) curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> points, bool closed = true, float tension = 1f)
    {
        var path = new SKPath();
        int n = points.Count;
        if (n < 2)
            return path;
        path.MoveTo(points[0]);
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            // Adding n before the remainder keeps the index from becoming negative at the first
            // segment. An open curve has no neighbour beyond its ends, so the end point itself
            // stands in.
            SKPoint p0 = points[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            SKPoint p1 = points[i];
            SKPoint p2 = points[(i + 1) % n];
            SKPoint p3 = points[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // In the open curve (0, 0), (60, 0), (120, 60) the first segment gets c1 = (10, 0) and
            // c2 = (40, -10). A tension below 1 moves the control points towards the curve's own
            // points, which straightens the sides; SoftStar relies on that.
            float k = tension / 6f;
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k);
            path.CubicTo(c1, c2, p2);
        }
        if (closed)
            path.Close();
        return path;
    }

    public static SKPath Smooth(params float[] xy)
    {
        var points = new SKPoint[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new SKPoint(xy[2 * i], xy[2 * i + 1]);
        return Smooth(points);
    }

    /// <summary>An open smooth stroke through the points.</summary>
    public static SKPath Curve(params float[] xy)
    {
        var points = new SKPoint[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new SKPoint(xy[2 * i], xy[2 * i + 1]);
        return Smooth(points, closed: false);
    }

    /// <summary>A limb: a tapered capsule from a (width wa) to b (width wb).</summary>
    public static SKPath Capsule(SKPoint a, SKPoint b, float wa, float wb)
    {
        float dx = b.X - a.X, dy = b.Y - a.Y;
        // The lower bound prevents a division by zero when both ends coincide.
        float len = MathF.Max(MathF.Sqrt(dx * dx + dy * dy), 0.001f);
        float nx = -dy / len, ny = dx / len;
        var path = new SKPath();
        path.MoveTo(a.X + nx * wa / 2, a.Y + ny * wa / 2);
        path.LineTo(b.X + nx * wb / 2, b.Y + ny * wb / 2);
        // The arc starts at the side just drawn and sweeps backwards round the far side of b. For
        // a limb running right the normal is (0, 1), so it goes from 90 over 0 to -90 degrees; a
        // sweep of +180 would cut into the limb.
        path.ArcTo(new SKRect(b.X - wb / 2, b.Y - wb / 2, b.X + wb / 2, b.Y + wb / 2), Deg(nx, ny), -180, false);
        path.LineTo(a.X - nx * wa / 2, a.Y - ny * wa / 2);
        path.ArcTo(new SKRect(a.X - wa / 2, a.Y - wa / 2, a.X + wa / 2, a.Y + wa / 2), Deg(-nx, -ny), -180, false);
        path.Close();
        return path;
    }

    private static float Deg(float x, float y) => MathF.Atan2(y, x) * 180f / MathF.PI;

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Five points give ten corners 36 degrees apart, and the default of -90 puts the first
            // tip straight up.
            float a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Polygon(pts);
    }

    /// <summary>A star with rounded tips (Smooth through tips and valleys).</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points = 5)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (-90 + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Smooth(pts, true, 0.35f);
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        float s = size / 2f;
        var path = new SKPath();
        // Starts at the bottom tip, climbs the left side to the notch and comes back down the
        // right. The two curves mirror each other about cx, so their numbers must change in pairs.
        // With size 100 the tip lies 47.5 below cy and the notch 22.5 above.
        path.MoveTo(cx, cy + s * 0.95f);
        path.CubicTo(cx - s * 1.3f, cy + s * 0.05f, cx - s * 1.05f, cy - s * 1.05f, cx, cy - s * 0.45f);
        path.CubicTo(cx + s * 1.05f, cy - s * 1.05f, cx + s * 1.3f, cy + s * 0.05f, cx, cy + s * 0.95f);
        path.Close();
        return path;
    }

    /// <summary>A puffy cloud of overlapping circles on a flat base.</summary>
    public static SKPath Cloud(Rng rng, float cx, float cy, float width, float height)
    {
        var path = new SKPath();
        // Gives four to six puffs. This draw and one more per puff advance rng, so an added or
        // removed draw alters whatever is taken from the same rng afterwards.
        int puffs = 4 + rng.Int(3);
        for (int i = 0; i < puffs; i++)
        {
            float t = puffs == 1 ? 0.5f : i / (float)(puffs - 1);
            float x = cx - width / 2 + width * (0.15f + 0.7f * t);
            // Runs from 0 at both ends to 1 in the middle, so at height 100 the radius grows from
            // 35 to 80 before the random factor.
            float bulge = MathF.Sin(t * MathF.PI);
            float r = height * (0.35f + 0.45f * bulge) * rng.Range(0.85f, 1.1f);
            path.AddCircle(x, cy - r * 0.45f, r);
        }
        path.AddRoundRect(new SKRect(cx - width / 2, cy - height * 0.3f, cx + width / 2, cy + height * 0.25f), height * 0.27f, height * 0.27f);
        // Simplify removes the edges inside the overlaps, so a stroke follows the outer contour.
        // Its result is disposed when the method ends, hence the copy; if it is null, the raw path
        // is returned and must stay undisposed.
        using var simple = path.Simplify();
        var result = simple is null ? path : new SKPath(simple);
        if (!ReferenceEquals(result, path))
            path.Dispose();
        return result;
    }

    /// <summary>A lumpy round blob: bushes, tree crowns, curls.</summary>
    public static SKPath Blob(Rng rng, float cx, float cy, float rx, float ry, int lumps = 9, float jitter = 0.12f)
    {
        var pts = new SKPoint[lumps];
        for (int i = 0; i < lumps; i++)
        {
            // Nine lumps stand about 0.7 radians apart, so a shift of at most 0.1 either way
            // cannot swap two neighbours.
            float a = i * MathF.Tau / lumps + rng.Range(-0.1f, 0.1f);
            float k = 1f + rng.Range(-jitter, jitter);
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rx * k, cy + MathF.Sin(a) * ry * k);
        }
        return Smooth(pts);
    }

    /// <summary>A scalloped round shape (clouds of leaves, curls): circles along an ellipse.</summary>
    public static SKPath Scallop(float cx, float cy, float rx, float ry, int count, float puff)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            path.AddCircle(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry, puff);
        }
        using var simple = path.Simplify();
        var result = simple is null ? path : new SKPath(simple);
        if (!ReferenceEquals(result, path))
            path.Dispose();
        return result;
    }

    /// <summary>
    /// Op gives null when it fails; a copy of a is returned then, so the caller can dispose the
    /// result without touching a. Minus does the same, while Intersect falls back to an empty path.
    /// </summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    public static SKPath Moved(SKPath path, float dx, float dy)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateTranslation(dx, dy));
        return copy;
    }

    /// <summary>The outline of a path grown by a margin (a stroke turned into a fill, united with the shape).</summary>
    public static SKPath Grown(SKPath path, float margin)
    {
        // A stroke lies half inside and half outside the outline, so growing by 5 takes a stroke
        // of 10.
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = margin * 2, StrokeJoin = SKStrokeJoin.Round };
        using var outline = new SKPath();
        paint.GetFillPath(path, outline);
        return Union(path, outline);
    }
}
