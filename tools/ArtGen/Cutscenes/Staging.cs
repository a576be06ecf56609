using SkiaSharp;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Cutscenes;

/// <summary>A figure placed on a painting: its skeleton and the matrix from the actor canvas to the painting.</summary>
public sealed record Placed(Skeleton Sk, SKMatrix Matrix)
{
    public SKPoint At(SKPoint p) => Matrix.MapPoint(p);

    /// <summary>A point given relative to the head centre, in skeleton units.</summary>
    public SKPoint At(float dx, float dy) => Matrix.MapPoint(new SKPoint(Sk.Cx + dx, Sk.HeadY + dy));

    public float Scale => MathF.Sqrt(Matrix.ScaleX * Matrix.ScaleX + Matrix.SkewY * Matrix.SkewY);
}

/// <summary>
/// Drawing on top of the figure rig for the paintings: placing lit figures (leaning, at any scale), arms that reach
/// from a shoulder to a point (around someone, into another arm), hands with fingers, figures seen from behind with
/// their hair and legs, and the props the moments hold.
/// </summary>
public static class Staging
{
    public static SKMatrix Placement(Skeleton sk, float x, float headY, float scale, float lean)
    {
        // Head centre to (x, headY), then the whole figure turned about its hips by the lean.
        var m = SKMatrix.CreateTranslation(-sk.Cx, -sk.HeadY);
        m = m.PostConcat(SKMatrix.CreateScale(scale, scale));
        m = m.PostConcat(SKMatrix.CreateTranslation(x, headY));
        float hipY = headY + (sk.HipY - sk.HeadY) * scale;
        return m.PostConcat(SKMatrix.CreateRotationDegrees(lean, x, hipY));
    }

    /// <summary>A whole dressed figure, lit like the place: dimmed towards the mood's shadow, a rim of its light on the left.</summary>
    public static Placed Figure(SKCanvas canvas, Mood light, Look look, Pose pose, Outfit outfit, Expression face, float x, float headY, float scale, float lean = 0, SKPath? clip = null)
    {
        var sk = new Skeleton(look, pose);
        var placed = new Placed(sk, Placement(sk, x, headY, scale, lean));
        canvas.Save();
        if (clip is not null)
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        canvas.Concat(placed.Matrix);
        if (clip is null)
            using (var shadow = sk.Silhouette(4))
                Draw.SoftShadow(canvas, shadow, Palette.Alpha(Palette.Night, 0.25f), 18, 16, 10);
        canvas.SaveLayer();
        FigurePainter.Whole(canvas, sk, outfit, face);
        Light(canvas, light, sk.Cx - sk.ShoulderHalf * 1.1f, sk.Cx);
        canvas.Restore();
        canvas.Restore();
        return placed;
    }

    /// <summary>Dims what the current layer holds towards the mood's shadow and adds a rim of light from the left.</summary>
    public static void Light(SKCanvas canvas, Mood light, float rimFrom, float rimTo)
    {
        var bounds = new SKRect(-4000, -4000, 8000, 8000);
        using (var dim = new SKPaint { Color = Palette.Alpha(light.Shadow, light.Dim * 0.7f), BlendMode = SKBlendMode.SrcATop })
            canvas.DrawRect(bounds, dim);
        using var rim = Draw.Horizontal(rimFrom, rimTo, Palette.Alpha(light.Light, 0.28f), light.Light.WithAlpha(0));
        using var paint = new SKPaint { Shader = rim, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(bounds, paint);
    }

    /// <summary>The head, neck and shoulders' top of a placed figure: what lies in front of an arm passing behind the neck.</summary>
    public static SKPath HeadAndNeck(Placed who, float grow = 0)
    {
        using var head = who.Sk.HeadOutline();
        using var bigger = Shapes.Grown(head, 18 + grow);
        using var neck = who.Sk.Neck();
        using var neckGrown = Shapes.Grown(neck, 4 + grow);
        var both = Shapes.Union(bigger, neckGrown);
        both.Transform(who.Matrix);
        return both;
    }

    /// <summary>
    /// Paints a figure's head and neck again over what was drawn since (an arm going behind her neck), by repainting
    /// the figure clipped to that region.
    /// </summary>
    public static void InFront(SKCanvas canvas, Mood light, Look look, Pose pose, Outfit outfit, Expression face, float x, float headY, float scale, float lean, Placed who)
    {
        using var clip = HeadAndNeck(who);
        Figure(canvas, light, look, pose, outfit, face, x, headY, scale, lean, clip);
    }

    /// <summary>
    /// An arm from a shoulder to a wrist, bent at the elbow by <paramref name="bend"/> (a fraction of its length, to
    /// the left of the direction of travel when positive), in a sleeve to <paramref name="sleeveTo"/> of its length,
    /// ending in a hand with fingers.
    /// </summary>
    public static void Arm(SKCanvas canvas, SKPoint shoulder, SKPoint wrist, float bend, float width, SKColor sleeve, SKColor skin, float sleeveTo = 0.85f,
        float handTurn = 0, float curl = 0.3f, bool handFirst = false, float? handAngle = null)
    {
        float dx = wrist.X - shoulder.X, dy = wrist.Y - shoulder.Y, len = MathF.Sqrt(dx * dx + dy * dy);
        var elbow = new SKPoint(shoulder.X + dx * 0.5f + dy / len * bend * len, shoulder.Y + dy * 0.5f - dx / len * bend * len);
        float angle = handAngle is { } fixedAngle ? fixedAngle * MathF.PI / 180f : MathF.Atan2(wrist.Y - elbow.Y, wrist.X - elbow.X) + handTurn;
        if (handFirst)
            Hand(canvas, wrist, angle, width * 1.05f, skin, curl);
        using (var upper = Shapes.Capsule(shoulder, elbow, width, width * 0.84f))
        using (var fore = Shapes.Capsule(elbow, wrist, width * 0.82f, width * 0.6f))
        using (var all = Shapes.Union(upper, fore))
            Draw.Shaded(canvas, all, skin, width * 0.16f, 0.14f, 0.1f);
        float k = Math.Clamp(sleeveTo, 0, 1);
        if (k > 0)
        {
            SKPoint end = k <= 0.5f ? Lerp(shoulder, elbow, k / 0.5f) : Lerp(elbow, wrist, (k - 0.5f) / 0.5f);
            using var up = Shapes.Capsule(shoulder, k <= 0.5f ? end : elbow, width * 1.12f, width * 1.0f);
            using var s = k <= 0.5f ? new SKPath(up) : Shapes.Union(up, Shapes.Capsule(elbow, end, width * 1.0f, width * 0.86f));
            Draw.Shaded(canvas, s, sleeve, width * 0.22f, 0.2f, 0.12f);
            var before = k <= 0.5f ? shoulder : elbow;
            using var cuff = Shapes.Capsule(Lerp(end, before, 0.06f * 2), end, width * 0.9f, width * 0.88f);
            Draw.Fill(canvas, cuff, Palette.Darker(sleeve, 0.12f));
        }
        if (!handFirst)
            Hand(canvas, wrist, angle, width * 1.05f, skin, curl);
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    /// <summary>A hand with four fingers and a thumb, the fingers pointing along <paramref name="angle"/> (radians).</summary>
    public static void Hand(SKCanvas canvas, SKPoint wrist, float angle, float size, SKColor skin, float curl = 0.3f, bool thumbRight = false)
    {
        canvas.Save();
        canvas.Translate(wrist.X, wrist.Y);
        canvas.RotateDegrees(angle * 180f / MathF.PI - 90f);
        // In hand space the fingers point down (+y).
        using (var palm = Shapes.RoundRect(-size * 0.4f, -size * 0.05f, size * 0.4f, size * 0.62f, size * 0.28f))
            Draw.Shaded(canvas, palm, skin, size * 0.1f, 0.12f, 0.1f);
        for (int i = 0; i < 4; i++)
        {
            float fx = -size * 0.28f + i * size * 0.187f;
            float length = size * (i is 1 or 2 ? 0.56f : 0.46f) * (1 - curl * 0.5f);
            var from = new SKPoint(fx, size * 0.5f);
            var to = new SKPoint(fx * (1.1f + curl * 0.1f) - curl * size * 0.1f, size * 0.5f + length);
            using var finger = Shapes.Capsule(from, to, size * 0.19f, size * 0.16f);
            Draw.Shaded(canvas, finger, skin, size * 0.05f, 0.14f, 0.1f);
        }
        float side = thumbRight ? 1 : -1;
        using (var thumb = Shapes.Capsule(new SKPoint(side * size * 0.3f, size * 0.2f), new SKPoint(side * size * 0.56f, size * 0.56f), size * 0.22f, size * 0.17f))
            Draw.Shaded(canvas, thumb, skin, size * 0.05f, 0.14f, 0.1f);
        canvas.Restore();
    }

    public static SKColor Sleeve(Outfit o) => o.Layer != Layer.None ? o.LayerColor : o.Dress != DressCut.None ? o.DressColor : o.TopColor;

    public static SKColor Lower(Outfit o) => o.Bottom != Bottom.None ? o.BottomColor : o.Dress != DressCut.None ? o.DressColor : Sleeve(o);

    /// <summary>
    /// A figure seen from behind: legs, the clothes' colours with a seam and folds, arms (or an arm reaching to a
    /// point), the nape and the back of the head under its real hair, or a hood.
    /// </summary>
    public static Placed Back(SKCanvas canvas, Mood light, Look look, Outfit outfit, float x, float headY, float scale, SKColor? hood = null, float lean = 0, float headTilt = 0, bool walking = false)
    {
        var sk = new Skeleton(look, new Pose(HeadTilt: headTilt, LeftUpper: walking ? 14 : 6, RightUpper: walking ? 2 : 6, LeftFore: walking ? -6 : 4, RightFore: walking ? 14 : 4));
        var placed = new Placed(sk, Placement(sk, x, headY, scale, lean));
        canvas.Save();
        canvas.Concat(placed.Matrix);
        canvas.SaveLayer();
        SKColor top = hood ?? Sleeve(outfit), bottom = Lower(outfit);
        bool skirt = outfit.Bottom is Bottom.Skirt or Bottom.PleatedSkirt or Bottom.LongSkirt or Bottom.Shorts || outfit.Dress != DressCut.None;
        float cx = sk.Cx, legTop = sk.HipY - 10, floor = Skeleton.CanvasHeight + 80;
        // Two legs with a clean gap between them, one a little behind when walking.
        SKColor legColour = skirt ? Palette.Darker(look.Skin, 0.06f) : bottom;
        foreach (int side in new[] { -1, 1 })
        {
            float stride = walking ? side * 26 : 0;
            var hip = new SKPoint(cx + side * sk.HipHalf * 0.46f, legTop);
            var foot = new SKPoint(cx + side * sk.HipHalf * 0.38f + stride, floor);
            float thigh = sk.HipHalf * (skirt ? 0.62f : 0.98f);
            using var leg = Shapes.Capsule(hip, foot, thigh, thigh * 0.62f);
            Draw.Shaded(canvas, leg, walking && side > 0 ? Palette.Darker(legColour, 0.08f) : legColour, 16, 0.16f, 0.12f);
        }
        using (var torso = sk.Torso())
        using (var cut = Shapes.Rect(0, 0, Skeleton.CanvasWidth, sk.HipY + 40))
        using (var body = Shapes.Intersect(torso, cut))
        {
            using var hips = Shapes.Ellipse(cx, sk.HipY + 10, sk.HipHalf * 1.0f, 70);
            using var whole = Shapes.Union(body, hips);
            Draw.Shaded(canvas, whole, bottom, 30, 0.2f, 0.15f);
            using var band = Shapes.Rect(0, 0, Skeleton.CanvasWidth, skirt && outfit.Dress != DressCut.None ? sk.HipY + 60 : sk.WaistY + 30);
            using var upper = Shapes.Intersect(Shapes.Grown(whole, 6), band);
            Draw.Shaded(canvas, upper, top, 30, 0.2f, 0.15f);
            if (skirt)
            {
                float hem = sk.CrotchY + 60 + (outfit.Dress != DressCut.None ? outfit.Length * 260 : outfit.Bottom == Bottom.LongSkirt ? 300 : 40);
                using var flare = Shapes.Smooth(cx - sk.WaistHalf, sk.WaistY + 10, cx - sk.HipHalf * 1.12f, sk.HipY + 20, cx - sk.HipHalf * 1.3f, hem,
                    cx, hem + 16, cx + sk.HipHalf * 1.3f, hem, cx + sk.HipHalf * 1.12f, sk.HipY + 20, cx + sk.WaistHalf, sk.WaistY + 10);
                Draw.Shaded(canvas, flare, bottom, 24, 0.2f, 0.14f);
            }
            // The back seam and two folds at the shoulder blades.
            Draw.Line(canvas, cx, sk.ShoulderY + 60, cx, sk.WaistY + 10, Palette.Alpha(Palette.Darker(top, 0.25f), 0.55f), 5);
            foreach (int side in new[] { -1, 1 })
            {
                using var fold = Shapes.Curve(cx + side * sk.ShoulderHalf * 0.55f, sk.ShoulderY + 70, cx + side * sk.ShoulderHalf * 0.35f, sk.ShoulderY + 150, cx + side * sk.ShoulderHalf * 0.45f, sk.ShoulderY + 220);
                Draw.Stroke(canvas, fold, Palette.Alpha(Palette.Darker(top, 0.2f), 0.45f), 5);
            }
        }
        foreach (bool left in new[] { true, false })
        {
            using var arm = sk.Sleeve(left, 0.95f, 8);
            Draw.Shaded(canvas, arm, top, 16, 0.2f, 0.12f);
            using var hand = sk.Hand(left);
            Draw.Shaded(canvas, hand, look.Skin, 6, 0.12f, 0.1f);
        }
        using (var neck = sk.Neck())
            Draw.Fill(canvas, neck, Palette.Darker(look.Skin, 0.12f));
        if (hood is { } h)
            Hood(canvas, sk, h);
        else
            using (sk.HeadSpace(canvas))
                BackOfHead(canvas, sk, look);
        Light(canvas, light, cx - sk.ShoulderHalf * 1.1f, cx);
        canvas.Restore();
        canvas.Restore();
        return placed;
    }

    /// <summary>The back of a head: ears, the nape, and the hair over all of it in its own cut, with strands.</summary>
    private static void BackOfHead(SKCanvas canvas, Skeleton sk, Look look)
    {
        float cx = sk.Cx, cy = sk.HeadY, rx = sk.HeadRx, ry = sk.HeadRy;
        SKColor hair = look.Hair, dark = Palette.Darker(hair, 0.25f), light = Palette.Lighter(hair, 0.22f);
        foreach (int side in new[] { -1, 1 })
            Draw.Ellipse(canvas, cx + side * rx * 0.97f, cy + ry * 0.1f, 18, 30, Palette.Darker(look.Skin, 0.1f));
        using (var nape = Shapes.Ellipse(cx, cy + ry * 0.35f, rx * 0.78f, ry * 0.7f))
            Draw.Fill(canvas, nape, Palette.Darker(look.Skin, 0.08f));
        bool longHair = look.Style is HairStyle.LongStraight or HairStyle.LongWaves or HairStyle.HalfUp;
        if (longHair || look.Style is HairStyle.Bob or HairStyle.Ponytail)
        {
            // The long back hair falls over the shoulders and the back, in front of everything.
            HairPainter.Back(canvas, sk, hair, look.Style);
        }
        SKPath cap = look.Style switch
        {
            HairStyle.Curly => Shapes.Scallop(cx, cy - ry * 0.12f, rx * 1.02f, ry * 0.9f, 18, 34),
            HairStyle.Messy => Tufts(cx, cy - ry * 0.1f, rx * 1.1f, ry * 1.0f, 11, 40),
            _ => Shapes.Smooth(cx, cy - ry * 1.08f, cx + rx * 0.92f, cy - ry * 0.7f, cx + rx * 1.1f, cy - ry * 0.02f, cx + rx * 0.98f, cy + ry * 0.5f,
                cx + rx * 0.5f, cy + ry * 0.72f, cx, cy + ry * 0.66f, cx - rx * 0.5f, cy + ry * 0.74f, cx - rx * 0.98f, cy + ry * 0.5f, cx - rx * 1.1f, cy - ry * 0.02f, cx - rx * 0.92f, cy - ry * 0.7f),
        };
        using (cap)
        {
            Draw.Shaded(canvas, cap, hair, 26, 0.2f, 0.18f);
            // The crown's whorl and strands running down from it, darker between and lighter on top.
            Draw.Clipped(canvas, cap, () =>
            {
                for (int i = -4; i <= 4; i++)
                {
                    using var strand = Shapes.Curve(cx + i * 6, cy - ry * 0.7f, cx + i * rx * 0.16f + 10, cy, cx + i * rx * 0.22f, cy + ry * 0.8f);
                    Draw.Stroke(canvas, strand, Palette.Alpha(i % 2 == 0 ? dark : light, 0.6f), 5);
                }
                Draw.Ellipse(canvas, cx - rx * 0.3f, cy - ry * 0.6f, rx * 0.4f, ry * 0.16f, Palette.Alpha(light, 0.45f));
            });
        }
        if (look.Style == HairStyle.LowBun)
            Draw.Circle(canvas, cx, cy + ry * 0.55f, rx * 0.42f, dark);
        if (look.Style == HairStyle.Buns)
            foreach (int side in new[] { -1, 1 })
                Draw.Circle(canvas, cx + side * rx * 0.75f, cy - ry * 0.9f, rx * 0.4f, hair);
        if (look.HairClip is { } clip)
            Draw.Ellipse(canvas, cx + rx * 0.6f, cy - ry * 0.3f, 26, 12, clip);
    }

    private static SKPath Tufts(float cx, float cy, float rx, float ry, int count, float depth)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i < count * 2; i++)
        {
            float a = i * MathF.PI / count, r = i % 2 == 0 ? 1f : 1f - depth / rx;
            pts.Add(new SKPoint(cx + MathF.Cos(a) * rx * r, cy + MathF.Sin(a) * ry * r * (MathF.Sin(a) > 0 ? 0.72f : 1f)));
        }
        return Shapes.Smooth(pts, true, 0.5f);
    }

    private static void Hood(SKCanvas canvas, Skeleton sk, SKColor h)
    {
        float cx = sk.Cx;
        using var hood = Shapes.Smooth(cx, sk.HeadY - sk.HeadRy * 1.12f, cx + sk.HeadRx * 1.0f, sk.HeadY - sk.HeadRy * 0.8f, cx + sk.HeadRx * 1.28f, sk.HeadY + sk.HeadRy * 0.1f,
            cx + sk.HeadRx * 1.3f, sk.NeckBottom - 20, cx + sk.ShoulderHalf * 0.9f, sk.ShoulderY + 40, cx, sk.ShoulderY + 90, cx - sk.ShoulderHalf * 0.9f, sk.ShoulderY + 40,
            cx - sk.HeadRx * 1.3f, sk.NeckBottom - 20, cx - sk.HeadRx * 1.28f, sk.HeadY + sk.HeadRy * 0.1f, cx - sk.HeadRx * 1.0f, sk.HeadY - sk.HeadRy * 0.8f);
        Draw.Shaded(canvas, hood, h, 44, 0.2f, 0.15f);
        using var seam = Shapes.Curve(cx, sk.HeadY - sk.HeadRy * 1.1f, cx + 6, sk.HeadY, cx, sk.NeckBottom + 10, cx, sk.ShoulderY + 84);
        Draw.Stroke(canvas, seam, Palette.Darker(h, 0.2f), 6);
        using var fold = Shapes.Curve(cx - sk.HeadRx * 0.9f, sk.NeckBottom - 40, cx - sk.HeadRx * 0.4f, sk.NeckBottom + 10, cx - 10, sk.NeckBottom + 20);
        Draw.Stroke(canvas, fold, Palette.Alpha(Palette.Darker(h, 0.25f), 0.7f), 6);
    }
}
