using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Figures;

/// <summary>
/// The key points of a figure on the shared actor canvas (900 × 1600, the figure seen from the knees up, facing us).
/// Every layer (body, outfit, face, hair) is painted from the same skeleton, which is what makes the layers align.
/// </summary>
public sealed class Skeleton
{
    public const int CanvasWidth = 900;
    public const int CanvasHeight = 1600;

    public Skeleton(Look look, Pose pose)
    {
        Look = look;
        Pose = pose;
        bool f = look.Female;
        Cx = CanvasWidth / 2f;
        // The genre's proportions: a large head on a slender neck, the shoulders where they were.
        HeadRx = f ? 115 : 117;
        HeadRy = f ? 135 : 138;
        HeadY = (f ? 318 : 290) + look.Height;
        NeckTop = HeadY + HeadRy * 0.62f;
        NeckBottom = HeadY + HeadRy + (f ? 49 : 56);
        NeckHalf = f ? 20 : 26;
        ShoulderY = NeckBottom + 8;
        ShoulderHalf = (f ? 122 : 152) * look.Build;
        ChestY = ShoulderY + 115;
        WaistY = ShoulderY + (f ? 262 : 285);
        WaistHalf = (f ? 84 : 110) * look.Build;
        HipY = WaistY + (f ? 118 : 110);
        HipHalf = (f ? 128 : 116) * MathF.Sqrt(look.Build);
        CrotchY = HipY + 92;
        float upper = f ? 248 : 262, fore = f ? 228 : 240;
        ArmWidth = f ? 46 : 58;
        LeftShoulder = new SKPoint(Cx - ShoulderHalf + ArmWidth * 0.42f, ShoulderY + 34);
        RightShoulder = new SKPoint(Cx + ShoulderHalf - ArmWidth * 0.42f, ShoulderY + 34);
        LeftElbow = Along(LeftShoulder, -pose.LeftUpper, upper);
        LeftWrist = Along(LeftElbow, -pose.LeftUpper - pose.LeftFore, fore);
        RightElbow = Along(RightShoulder, pose.RightUpper, upper);
        RightWrist = Along(RightElbow, pose.RightUpper + pose.RightFore, fore);
    }

    public Look Look { get; }
    public Pose Pose { get; }
    public float Cx { get; }
    public float HeadY { get; }
    public float HeadRx { get; }
    public float HeadRy { get; }
    public float NeckTop { get; }
    public float NeckBottom { get; }
    public float NeckHalf { get; }
    public float ShoulderY { get; }
    public float ShoulderHalf { get; }
    public float ChestY { get; }
    public float WaistY { get; }
    public float WaistHalf { get; }
    public float HipY { get; }
    public float HipHalf { get; }
    public float CrotchY { get; }
    public float ArmWidth { get; }
    public SKPoint LeftShoulder { get; }
    public SKPoint LeftElbow { get; }
    public SKPoint LeftWrist { get; }
    public SKPoint RightShoulder { get; }
    public SKPoint RightElbow { get; }
    public SKPoint RightWrist { get; }

    /// <summary>Where the head turns about: the top of the neck.</summary>
    public SKPoint HeadPivot => new(Cx, NeckTop);

    /// <summary>Horizontal shift of the facial features for a turned head.</summary>
    public float TurnShift => Pose.HeadTurn * HeadRx * 0.22f;

    private static SKPoint Along(SKPoint from, float degreesFromDown, float length)
    {
        float a = degreesFromDown * MathF.PI / 180f;
        return new SKPoint(from.X + MathF.Sin(a) * length, from.Y + MathF.Cos(a) * length);
    }

    /// <summary>The face outline: temples, cheeks, a soft jaw and chin (squarer for men).</summary>
    public SKPath FaceShape()
    {
        float cx = Cx, cy = HeadY, rx = HeadRx, ry = HeadRy;
        float jaw = Look.Female ? 0.62f : 0.74f, chin = Look.Female ? 0.22f : 0.3f;
        return Shapes.Smooth(
            cx, cy - ry,
            cx + rx * 0.86f, cy - ry * 0.62f,
            cx + rx, cy - ry * 0.05f,
            cx + rx * 0.9f, cy + ry * 0.45f,
            cx + rx * jaw, cy + ry * 0.78f,
            cx + rx * chin, cy + ry * 0.98f,
            cx, cy + ry * 1.02f,
            cx - rx * chin, cy + ry * 0.98f,
            cx - rx * jaw, cy + ry * 0.78f,
            cx - rx * 0.9f, cy + ry * 0.45f,
            cx - rx, cy - ry * 0.05f,
            cx - rx * 0.86f, cy - ry * 0.62f);
    }

    /// <summary>The torso with the legs down past the canvas edge (arms and head excluded).</summary>
    public SKPath Torso()
    {
        bool f = Look.Female;
        float cx = Cx, bottom = CanvasHeight + 60;
        var left = new List<SKPoint>
        {
            new(cx - NeckHalf - 4, NeckBottom - 16),
            new(cx - ShoulderHalf * 0.62f, ShoulderY + 4),
            new(cx - ShoulderHalf + 6, ShoulderY + 34),
            new(cx - ShoulderHalf * 0.93f, ShoulderY + 130),
            new(cx - (f ? WaistHalf + 14 : WaistHalf + 16), ChestY + 70),
            new(cx - WaistHalf, WaistY),
            new(cx - HipHalf, HipY),
            new(cx - HipHalf * 0.97f, CrotchY + 120),
            new(cx - HipHalf * 0.86f, bottom),
            new(cx - 12, bottom),
            new(cx - 9, CrotchY + 40),
        };
        var points = new List<SKPoint>(left);
        points.Add(new SKPoint(cx, CrotchY + 8));
        for (int i = left.Count - 1; i >= 0; i--)
            points.Add(new SKPoint(2 * cx - left[i].X, left[i].Y));
        return Shapes.Smooth(points, true, 0.9f);
    }

    /// <summary>A slender neck that widens a little into the shoulders.</summary>
    public SKPath Neck()
    {
        float h = NeckHalf, top = NeckTop, bottom = NeckBottom + 10;
        var path = new SKPath();
        path.MoveTo(Cx - h * 0.9f, top);
        path.LineTo(Cx + h * 0.9f, top);
        path.CubicTo(Cx + h * 0.92f, top + (bottom - top) * 0.55f, Cx + h * 1.05f, bottom - 18, Cx + h * 1.5f, bottom);
        path.LineTo(Cx - h * 1.5f, bottom);
        path.CubicTo(Cx - h * 1.05f, bottom - 18, Cx - h * 0.92f, top + (bottom - top) * 0.55f, Cx - h * 0.9f, top);
        path.Close();
        return path;
    }

    public SKPath UpperArm(bool left, float grow = 0) => left
        ? Shapes.Capsule(LeftShoulder, LeftElbow, ArmWidth + grow, ArmWidth * 0.82f + grow)
        : Shapes.Capsule(RightShoulder, RightElbow, ArmWidth + grow, ArmWidth * 0.82f + grow);

    public SKPath Forearm(bool left, float grow = 0) => left
        ? Shapes.Capsule(LeftElbow, LeftWrist, ArmWidth * 0.8f + grow, ArmWidth * 0.64f + grow)
        : Shapes.Capsule(RightElbow, RightWrist, ArmWidth * 0.8f + grow, ArmWidth * 0.64f + grow);

    /// <summary>
    /// One arm as a single tapered outline: a rounded deltoid that grows out of the shoulder line, the upper arm
    /// narrowing to the elbow, the forearm swelling a little below it and tapering to a slim wrist. Its top reaches
    /// into the torso, so the union of torso and arms has no seam at the shoulder.
    /// </summary>
    public SKPath ArmOutline(bool left, float grow = 0)
    {
        SKPoint s = left ? LeftShoulder : RightShoulder, e = left ? LeftElbow : RightElbow, w = left ? LeftWrist : RightWrist;
        float aw = ArmWidth, g = grow / 2;
        var (u1, n1) = Frame(s, e, left);
        var (u2, n2) = Frame(e, w, left);
        float l1 = Distance(s, e), l2 = Distance(e, w);
        var nElbow = Normalised(new SKPoint(n1.X + n2.X, n1.Y + n2.Y));
        SKPoint At(SKPoint from, SKPoint u, float along, SKPoint n, float out_) =>
            new(from.X + u.X * along + n.X * out_, from.Y + u.Y * along + n.Y * out_);
        float inward = left ? 1 : -1;
        var points = new List<SKPoint>
        {
            new(s.X + inward * aw * 0.45f, s.Y - aw * 0.52f - g),
            At(s, u1, -aw * 0.38f - g, n1, aw * 0.3f + g),
            At(s, u1, l1 * 0.12f, n1, aw * 0.56f + g),
            At(s, u1, l1 * 0.55f, n1, aw * 0.46f + g),
            new(e.X + nElbow.X * (aw * 0.39f + g), e.Y + nElbow.Y * (aw * 0.39f + g)),
            At(e, u2, l2 * 0.28f, n2, aw * 0.42f + g),
            At(e, u2, l2 * 0.78f, n2, aw * 0.31f + g),
            At(w, u2, 0, n2, aw * 0.28f + g),
            At(w, u2, 0, n2, -aw * 0.27f - g),
            At(e, u2, l2 * 0.7f, n2, -aw * 0.29f - g),
            At(e, u2, l2 * 0.2f, n2, -aw * 0.36f - g),
            new(e.X - nElbow.X * (aw * 0.33f + g), e.Y - nElbow.Y * (aw * 0.33f + g)),
            At(s, u1, l1 * 0.5f, n1, -aw * 0.4f - g),
            At(s, u1, l1 * 0.2f, n1, -aw * 0.5f - g),
            new(s.X + inward * aw * 0.9f, s.Y + aw * 0.2f),
        };
        return Shapes.Smooth(points, true, 0.85f);
    }

    /// <summary>Part of an arm from the shoulder to a fraction t of its length (0.5 is the elbow).</summary>
    public SKPath Sleeve(bool left, float t, float grow)
    {
        SKPoint s = left ? LeftShoulder : RightShoulder, e = left ? LeftElbow : RightElbow, w = left ? LeftWrist : RightWrist;
        SKPoint from = t <= 0.5f ? s : e, to = t <= 0.5f ? e : w;
        float k = t <= 0.5f ? t / 0.5f : (t - 0.5f) / 0.5f;
        var cut = new SKPoint(from.X + (to.X - from.X) * k, from.Y + (to.Y - from.Y) * k);
        var (u, n) = Frame(from, to, left);
        using var arm = ArmOutline(left, grow);
        if (t >= 1)
            return new SKPath(arm);
        using var keep = Shapes.Polygon(
            new SKPoint(cut.X + n.X * 2000, cut.Y + n.Y * 2000), new SKPoint(cut.X - n.X * 2000, cut.Y - n.Y * 2000),
            new SKPoint(cut.X - n.X * 2000 - u.X * 3000, cut.Y - n.Y * 2000 - u.Y * 3000), new SKPoint(cut.X + n.X * 2000 - u.X * 3000, cut.Y + n.Y * 2000 - u.Y * 3000));
        return Shapes.Intersect(arm, keep);
    }

    /// <summary>The hand's own frame: origin at the wrist, +y along the forearm, +x towards the thumb.</summary>
    public SKMatrix HandMatrix(bool left)
    {
        SKPoint e = left ? LeftElbow : RightElbow, w = left ? LeftWrist : RightWrist;
        float angle = MathF.Atan2(w.Y - e.Y, w.X - e.X) * 180f / MathF.PI - 90f;
        var m = SKMatrix.Concat(SKMatrix.CreateTranslation(w.X, w.Y), SKMatrix.CreateRotationDegrees(angle));
        return left ? m : SKMatrix.Concat(m, SKMatrix.CreateScale(-1, 1));
    }

    /// <summary>Where the four fingers start and end in the hand's frame (index first, on the thumb's side).</summary>
    public IReadOnlyList<(SKPoint Knuckle, SKPoint Tip, float Width)> Fingers()
    {
        float aw = ArmWidth;
        float[] length = [0.74f, 0.84f, 0.77f, 0.6f];
        var list = new List<(SKPoint, SKPoint, float)>();
        for (int i = 0; i < 4; i++)
        {
            float x = aw * (0.26f - i * 0.175f);
            var knuckle = new SKPoint(x, aw * 0.86f);
            var tip = new SKPoint(x * 0.82f + aw * 0.03f, knuckle.Y + aw * length[i]);
            list.Add((knuckle, tip, aw * (i == 3 ? 0.16f : 0.185f)));
        }
        return list;
    }

    /// <summary>A relaxed hand: palm, four fingers and the thumb, along the forearm.</summary>
    public SKPath Hand(bool left)
    {
        float aw = ArmWidth;
        var hand = Shapes.Smooth(-aw * 0.27f, -aw * 0.12f, aw * 0.3f, -aw * 0.12f, aw * 0.36f, aw * 0.42f, aw * 0.33f, aw * 0.92f,
            0, aw * 1.0f, -aw * 0.36f, aw * 0.9f, -aw * 0.38f, aw * 0.4f);
        foreach (var (knuckle, tip, width) in Fingers())
        {
            using var finger = Shapes.Capsule(knuckle, tip, width, width * 0.86f);
            var merged = Shapes.Union(hand, finger);
            hand.Dispose();
            hand = merged;
        }
        using (var thumb = Shapes.Capsule(new SKPoint(aw * 0.26f, aw * 0.2f), new SKPoint(aw * 0.43f, aw * 0.78f), aw * 0.24f, aw * 0.17f))
        {
            var merged = Shapes.Union(hand, thumb);
            hand.Dispose();
            hand = merged;
        }
        hand.Transform(HandMatrix(left));
        return hand;
    }

    private static float Distance(SKPoint a, SKPoint b) => MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y));

    private static SKPoint Normalised(SKPoint v)
    {
        float l = MathF.Max(MathF.Sqrt(v.X * v.X + v.Y * v.Y), 0.0001f);
        return new SKPoint(v.X / l, v.Y / l);
    }

    /// <summary>The unit vector along a segment and the unit normal pointing to the outside of the arm.</summary>
    private static (SKPoint Along, SKPoint Out) Frame(SKPoint a, SKPoint b, bool left)
    {
        var u = Normalised(new SKPoint(b.X - a.X, b.Y - a.Y));
        var n = left ? new SKPoint(-u.Y, u.X) : new SKPoint(u.Y, -u.X);
        return (u, n);
    }

    /// <summary>Everything the body covers (torso, neck, arms, head): the mask that keeps back hair behind the body.</summary>
    public SKPath Silhouette(float grow)
    {
        var result = Shapes.Grown(Torso(), grow);
        foreach (var part in new[] { Neck(), ArmOutline(true, grow * 2), ArmOutline(false, grow * 2), Hand(true), Hand(false), HeadOutline() })
        {
            var merged = Shapes.Union(result, part);
            result.Dispose();
            part.Dispose();
            result = merged;
        }
        return result;
    }

    /// <summary>The face outline in canvas space, with the head's tilt applied.</summary>
    public SKPath HeadOutline()
    {
        var face = FaceShape();
        face.Transform(HeadMatrix);
        return face;
    }

    /// <summary>
    /// The turn of the whole figure: a slight perspective about the upright through the head centre, the near side a
    /// little larger. Every layer is painted under it, so the layers still align; the head centre stays in place.
    /// </summary>
    public SKMatrix BodyMatrix
    {
        get
        {
            if (Pose.BodyTurn == 0)
                return SKMatrix.Identity;
            float a = Pose.BodyTurn * MathF.PI / 180f;
            var turn = new SKMatrix(MathF.Cos(a), 0, 0, 0, 1, 0, MathF.Sin(a) / 1500f, 0, 1);
            return SKMatrix.Concat(SKMatrix.CreateTranslation(Cx, HeadY), SKMatrix.Concat(turn, SKMatrix.CreateTranslation(-Cx, -HeadY)));
        }
    }

    /// <summary>Applies the figure's turn to the canvas until disposed.</summary>
    public SKAutoCanvasRestore BodySpace(SKCanvas canvas)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(BodyMatrix);
        return restore;
    }

    public SKMatrix HeadMatrix => SKMatrix.CreateRotationDegrees(Pose.HeadTilt, HeadPivot.X, HeadPivot.Y);

    /// <summary>Applies the head's tilt to the canvas until disposed.</summary>
    public SKAutoCanvasRestore HeadSpace(SKCanvas canvas)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(Pose.HeadTilt, HeadPivot.X, HeadPivot.Y);
        return restore;
    }
}
