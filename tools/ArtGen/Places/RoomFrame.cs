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

/// <summary>
/// A room seen into one of its corners (two-point perspective) through a real pinhole camera. World units: the
/// corner stands at the origin on the floor; a runs along the left wall towards the viewer, b along the right wall
/// towards the viewer, h up. The ceiling is 1000 units high (about 2.6 m), so a table is about 290 and a door 800.
/// A yaw of 0 looks straight into the corner; a positive yaw turns the camera towards the right wall, so that wall is
/// seen more frontally and the left wall more steeply.
/// </summary>
public sealed class CornerFrame
{
    public const float CeilingHeight = 1000f;

    private readonly float fa, fb, ra, rb, pa, pb;

    public CornerFrame(float width, float height, float cornerX, float horizonY, float cornerFloorY, float yawDegrees, float focal = 820f, float eye = 430f)
    {
        Width = width;
        Height = height;
        Focal = focal;
        Eye = eye;
        HorizonY = horizonY;
        CentreX = width / 2f;
        float angle = (45f + yawDegrees) * MathF.PI / 180f;
        fa = -MathF.Cos(angle);
        fb = -MathF.Sin(angle);
        ra = -MathF.Sin(angle);
        rb = MathF.Cos(angle);
        // Place the camera on the ground plane so that the corner falls at cornerX and its foot at cornerFloorY.
        float phi = MathF.Atan((cornerX - CentreX) / focal);
        float depth = focal * eye / (cornerFloorY - horizonY);
        float distance = depth / MathF.Cos(phi);
        float da = fa * MathF.Cos(phi) + ra * MathF.Sin(phi), db = fb * MathF.Cos(phi) + rb * MathF.Sin(phi);
        pa = -distance * da;
        pb = -distance * db;
        LeftReach = Reach(true);
        RightReach = Reach(false);
    }

    public float Width { get; }
    public float Height { get; }
    public float Focal { get; }
    public float Eye { get; }
    public float HorizonY { get; }
    public float CentreX { get; }

    /// <summary>How far along each wall (towards the viewer) the wall stays in the picture before it leaves the side.</summary>
    public float LeftReach { get; }
    public float RightReach { get; }

    /// <summary>The camera's distance in front of a world point (positive when the point is visible).</summary>
    public float Depth(float a, float b) => (a - pa) * fa + (b - pb) * fb;

    public SKPoint Project(float a, float b, float h)
    {
        float da = a - pa, db = b - pb;
        float z = MathF.Max(da * fa + db * fb, 1f);
        float x = da * ra + db * rb;
        return new SKPoint(CentreX + Focal * x / z, HorizonY - Focal * (h - Eye) / z);
    }

    /// <summary>Pixels per world unit at a point of the floor.</summary>
    public float ScaleAt(float a, float b) => Focal / MathF.Max(Depth(a, b), 1f);

    public SKPoint Corner(float h) => Project(0, 0, h);

    private float Reach(bool left)
    {
        // Walk along the wall towards the viewer until its foot leaves the picture or comes too close to the camera.
        float t = 0;
        for (int i = 0; i < 400; i++)
        {
            float next = t + 20;
            float a = left ? next : 0, b = left ? 0 : next;
            if (Depth(a, b) < 120)
                break;
            t = next;
            var p = Project(a, b, CeilingHeight);
            var q = Project(a, b, 0);
            if ((left ? p.X < -160 && q.X < -160 : p.X > Width + 160 && q.X > Width + 160) || q.Y > Height + 400)
                break;
        }
        return t;
    }

    public SKPoint[] LeftWall => [Project(LeftReach, 0, CeilingHeight), Project(0, 0, CeilingHeight), Project(0, 0, 0), Project(LeftReach, 0, 0)];
    public SKPoint[] RightWall => [Project(0, 0, CeilingHeight), Project(0, RightReach, CeilingHeight), Project(0, RightReach, 0), Project(0, 0, 0)];

    /// <summary>The floor seen in the picture: the band under both walls down to the bottom of the canvas.</summary>
    public SKPoint[] Floor => [Project(LeftReach, 0, 0), Project(0, 0, 0), Project(0, RightReach, 0), new(Width + 400, Height + 400), new(-400, Height + 400)];
    public SKPoint[] Ceiling => [Project(LeftReach, 0, CeilingHeight), Project(0, 0, CeilingHeight), Project(0, RightReach, CeilingHeight), new(Width + 400, -400), new(-400, -400)];

    /// <summary>
    /// Matrix from a frontal design rectangle onto a patch of one wall: u runs from a0 to a1 along the wall (for the
    /// left wall from the viewer's side towards the corner, for the right wall from the corner outwards), v from the
    /// top h1 down to h0. The design is one world unit per design unit when its size matches the patch.
    /// </summary>
    public SKMatrix Wall(bool left, float from, float to, float bottom, float top, SKRect design)
    {
        SKPoint[] quad = left
            ? [Project(from, 0, top), Project(to, 0, top), Project(to, 0, bottom), Project(from, 0, bottom)]
            : [Project(0, from, top), Project(0, to, top), Project(0, to, bottom), Project(0, from, bottom)];
        return Homography.RectToQuad(design, quad);
    }

    /// <summary>A frontal design of size w × h (world units) set into a wall with its left edge at u and its foot at height h0.</summary>
    public SKMatrix OnWall(bool left, float u, float h0, float w, float h) =>
        left ? Wall(true, u + w, u, h0, h0 + h, new SKRect(0, 0, w, h)) : Wall(false, u, u + w, h0, h0 + h, new SKRect(0, 0, w, h));

    /// <summary>A vertical plane standing in the room, parallel to one wall at a distance off it.</summary>
    public SKMatrix Parallel(bool left, float off, float u, float h0, float w, float h)
    {
        var design = new SKRect(0, 0, w, h);
        SKPoint[] quad = left
            ? [Project(u + w, off, h0 + h), Project(u, off, h0 + h), Project(u, off, h0), Project(u + w, off, h0)]
            : [Project(off, u, h0 + h), Project(off, u + w, h0 + h), Project(off, u + w, h0), Project(off, u, h0)];
        return Homography.RectToQuad(design, quad);
    }

    /// <summary>Matrix from design units onto the floor: x runs along a, y along b, one unit each.</summary>
    public SKMatrix FloorPlane(float a0, float a1, float b0, float b1) =>
        Homography.RectToQuad(new SKRect(a0, b0, a1, b1), [Project(a0, b0, 0), Project(a1, b0, 0), Project(a1, b1, 0), Project(a0, b1, 0)]);

    /// <summary>Whether a face with the given outward normal (na, nb, nh) at a point is turned towards the camera.</summary>
    public bool Faces(float a, float b, float h, float na, float nb, float nh) => (a - pa) * na + (b - pb) * nb + (h - Eye) * nh < 0;

    /// <summary>How much a vertical face with this outward normal is turned to the light from the upper left (1 lit, 0 shaded).</summary>
    public float LightOn(float na, float nb) => 0.5f - 0.5f * (na * ra + nb * rb) / MathF.Max(MathF.Sqrt(na * na + nb * nb), 1e-4f);
}
