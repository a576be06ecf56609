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
        HeadRx = f ? 102 : 108;
        HeadRy = f ? 122 : 128;
        HeadY = (f ? 318 : 290) + look.Height;
        NeckTop = HeadY + HeadRy * 0.6f;
        NeckBottom = HeadY + HeadRy + (f ? 62 : 66);
        NeckHalf = f ? 29 : 37;
        ShoulderY = NeckBottom + 8;
        ShoulderHalf = (f ? 128 : 158) * look.Build;
        ChestY = ShoulderY + 115;
        WaistY = ShoulderY + (f ? 262 : 285);
        WaistHalf = (f ? 84 : 110) * look.Build;
        HipY = WaistY + (f ? 118 : 110);
        HipHalf = (f ? 128 : 116) * MathF.Sqrt(look.Build);
        CrotchY = HipY + 92;
        float upper = f ? 248 : 262, fore = f ? 228 : 240;
        ArmWidth = f ? 52 : 64;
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

    public SKPath Neck() => Shapes.RoundRect(Cx - NeckHalf, NeckTop, Cx + NeckHalf, NeckBottom + 10, NeckHalf * 0.6f);

    public SKPath UpperArm(bool left, float grow = 0) => left
        ? Shapes.Capsule(LeftShoulder, LeftElbow, ArmWidth + grow, ArmWidth * 0.82f + grow)
        : Shapes.Capsule(RightShoulder, RightElbow, ArmWidth + grow, ArmWidth * 0.82f + grow);

    public SKPath Forearm(bool left, float grow = 0) => left
        ? Shapes.Capsule(LeftElbow, LeftWrist, ArmWidth * 0.8f + grow, ArmWidth * 0.64f + grow)
        : Shapes.Capsule(RightElbow, RightWrist, ArmWidth * 0.8f + grow, ArmWidth * 0.64f + grow);

    /// <summary>Part of an arm from the shoulder to a fraction t of its length (0.5 is the elbow).</summary>
    public SKPath Sleeve(bool left, float t, float grow)
    {
        SKPoint s = left ? LeftShoulder : RightShoulder, e = left ? LeftElbow : RightElbow, w = left ? LeftWrist : RightWrist;
        if (t <= 0.5f)
        {
            float k = t / 0.5f;
            var end = new SKPoint(s.X + (e.X - s.X) * k, s.Y + (e.Y - s.Y) * k);
            return Shapes.Capsule(s, end, ArmWidth + grow, ArmWidth * (1 - 0.18f * k) + grow);
        }
        float k2 = (t - 0.5f) / 0.5f;
        var end2 = new SKPoint(e.X + (w.X - e.X) * k2, e.Y + (w.Y - e.Y) * k2);
        using var upper = Shapes.Capsule(s, e, ArmWidth + grow, ArmWidth * 0.82f + grow);
        using var lower = Shapes.Capsule(e, end2, ArmWidth * 0.82f + grow, ArmWidth * (0.8f - 0.16f * k2) + grow);
        return Shapes.Union(upper, lower);
    }

    public SKPath Hand(bool left)
    {
        SKPoint e = left ? LeftElbow : RightElbow, w = left ? LeftWrist : RightWrist;
        float dx = w.X - e.X, dy = w.Y - e.Y, len = MathF.Sqrt(dx * dx + dy * dy);
        float ux = dx / len, uy = dy / len;
        float size = ArmWidth * 0.9f;
        var c = new SKPoint(w.X + ux * size * 0.55f, w.Y + uy * size * 0.55f);
        var path = Shapes.Ellipse(0, 0, size * 0.42f, size * 0.62f);
        using var thumb = Shapes.Ellipse(size * (left ? 0.32f : -0.32f), -size * 0.2f, size * 0.16f, size * 0.3f);
        var hand = Shapes.Union(path, thumb);
        path.Dispose();
        float angle = MathF.Atan2(uy, ux) * 180f / MathF.PI - 90f;
        hand.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(c.X, c.Y), SKMatrix.CreateRotationDegrees(angle)));
        return hand;
    }

    /// <summary>Everything the body covers (torso, neck, arms, head): the mask that keeps back hair behind the body.</summary>
    public SKPath Silhouette(float grow)
    {
        var result = Shapes.Grown(Torso(), grow);
        foreach (var part in new[] { Neck(), UpperArm(true, grow * 2), UpperArm(false, grow * 2), Forearm(true, grow * 2), Forearm(false, grow * 2), HeadOutline() })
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

    public SKMatrix HeadMatrix => SKMatrix.CreateRotationDegrees(Pose.HeadTilt, HeadPivot.X, HeadPivot.Y);

    /// <summary>Applies the head's tilt to the canvas until disposed.</summary>
    public SKAutoCanvasRestore HeadSpace(SKCanvas canvas)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(Pose.HeadTilt, HeadPivot.X, HeadPivot.Y);
        return restore;
    }
}
