using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Figures;

/// <summary>
/// The stage layers of a figure. Body: skin, the neutral base outfit, a neutral face and (unless the hair is a layer of
/// its own) the hair. Outfit: clothes only. Face: a skin patch over the body's face with the expression. Hair: the
/// hair alone, its back part kept behind the body.
/// </summary>
public static class FigurePainter
{
    public static void Body(SKCanvas canvas, Skeleton sk, bool withHair)
    {
        using var turned = sk.BodySpace(canvas);
        var look = sk.Look;
        if (withHair)
            using (sk.HeadSpace(canvas))
                HairPainter.Back(canvas, sk, look.Hair, look.Style);
        SKColor skin = look.Skin;
        using (var neck = sk.Neck())
        {
            Draw.Fill(canvas, neck, Palette.Darker(skin, 0.08f));
            Draw.Clipped(canvas, neck, () => Draw.Ellipse(canvas, sk.Cx, sk.NeckTop + 30, sk.NeckHalf * 1.4f, 46, Palette.Alpha(Palette.Darker(skin, 0.3f), 0.5f)));
        }
        using (var torso = sk.Torso())
        using (var leftArm = sk.ArmOutline(true))
        using (var rightArm = sk.ArmOutline(false))
        using (var withLeft = Shapes.Union(torso, leftArm))
        using (var figure = Shapes.Union(withLeft, rightArm))
        {
            // Torso and arms are one shape, shaded once: the shoulders have no seam.
            Draw.Shaded(canvas, figure, skin, 20, 0.14f, 0.12f);
            ArmEdges(canvas, sk, torso, Palette.Darker(skin, 0.22f));
        }
        BaseOutfit(canvas, sk);
        foreach (bool left in new[] { true, false })
            PaintHand(canvas, sk, left, skin);
        using (sk.HeadSpace(canvas))
        {
            Head(canvas, sk);
            FacePainter.Features(canvas, sk, Expression.Numbered[0]);
            if (withHair)
                HairPainter.Front(canvas, sk, look.Hair, look.Style);
        }
    }

    /// <summary>
    /// The inner edge of each arm where it lies over the torso: a soft line from below the armpit, so the arm reads
    /// in front of the body without a seam at the shoulder.
    /// </summary>
    public static void ArmEdges(SKCanvas canvas, Skeleton sk, SKPath torso, SKColor colour)
    {
        using var below = Shapes.Rect(0, sk.ShoulderY + sk.ArmWidth * 1.1f, Skeleton.CanvasWidth, Skeleton.CanvasHeight);
        using var area = Shapes.Intersect(torso, below);
        Draw.Clipped(canvas, area, () =>
        {
            foreach (bool left in new[] { true, false })
            {
                using var arm = sk.ArmOutline(left);
                Draw.Stroke(canvas, arm, Palette.Alpha(colour, 0.55f), 4);
            }
        });
    }

    /// <summary>A hand with its fingers: one shaded shape, the gaps between the fingers drawn in.</summary>
    public static void PaintHand(SKCanvas canvas, Skeleton sk, bool left, SKColor skin)
    {
        using (var hand = sk.Hand(left))
            Draw.Shaded(canvas, hand, skin, 6, 0.14f, 0.1f);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(sk.HandMatrix(left));
        var fingers = sk.Fingers();
        SKColor crease = Palette.Alpha(Palette.Darker(skin, 0.32f), 0.75f);
        for (int i = 0; i < fingers.Count - 1; i++)
        {
            var (k0, t0, _) = fingers[i];
            var (k1, t1, _) = fingers[i + 1];
            float top = k0.Y - sk.ArmWidth * 0.06f, bottom = MathF.Min(t0.Y, t1.Y) - sk.ArmWidth * 0.12f;
            Draw.Line(canvas, (k0.X + k1.X) / 2, top, (t0.X + t1.X) / 2, bottom, crease, 2.2f);
        }
        using var thumbLine = Shapes.Curve(sk.ArmWidth * 0.14f, sk.ArmWidth * 0.3f, sk.ArmWidth * 0.24f, sk.ArmWidth * 0.62f, sk.ArmWidth * 0.32f, sk.ArmWidth * 0.8f);
        Draw.Stroke(canvas, thumbLine, crease, 2.2f);
    }

    private static void Head(SKCanvas canvas, Skeleton sk)
    {
        var look = sk.Look;
        float cx = sk.Cx, cy = sk.HeadY;
        foreach (int side in new[] { -1, 1 })
        {
            Draw.Ellipse(canvas, cx + side * sk.HeadRx * 0.97f, cy + sk.HeadRy * 0.12f, 20, 30, Palette.Darker(look.Skin, side > 0 ? 0.12f : 0.04f));
            if (look.Earring)
                Draw.Circle(canvas, cx + side * sk.HeadRx * 0.98f, cy + sk.HeadRy * 0.36f, 6, Palette.Gold);
        }
        using var face = sk.FaceShape();
        Draw.Fill(canvas, face, look.Skin);
        // The shadow side of the face is a soft band on the right (away from the light), under the jaw line.
        Draw.Clipped(canvas, face, () =>
        {
            using var shade = Shapes.Ellipse(cx + sk.HeadRx * 1.25f, cy + sk.HeadRy * 0.2f, sk.HeadRx * 0.5f, sk.HeadRy * 1.2f);
            Draw.Fill(canvas, shade, Palette.Alpha(Palette.Darker(look.Skin, 0.3f), 0.35f));
        });
        if (look.Beard)
            Beard(canvas, sk);
    }

    private static void Beard(SKCanvas canvas, Skeleton sk)
    {
        var look = sk.Look;
        float cx = sk.Cx, cy = sk.HeadY;
        using var beard = Shapes.Smooth(cx - sk.HeadRx * 0.86f, cy + sk.HeadRy * 0.35f, cx - sk.HeadRx * 0.6f, cy + sk.HeadRy * 0.85f, cx, cy + sk.HeadRy * 1.12f,
                cx + sk.HeadRx * 0.6f, cy + sk.HeadRy * 0.85f, cx + sk.HeadRx * 0.86f, cy + sk.HeadRy * 0.35f, cx + sk.HeadRx * 0.4f, cy + sk.HeadRy * 0.62f,
                cx, cy + sk.HeadRy * 0.56f, cx - sk.HeadRx * 0.4f, cy + sk.HeadRy * 0.62f);
        using var clip = sk.FaceShape();
        using var grown = Shapes.Grown(clip, 6);
        using var inside = Shapes.Intersect(beard, grown);
        Draw.Fill(canvas, inside, Palette.Alpha(Palette.Darker(look.Hair, 0.1f), 0.95f));
    }

    /// <summary>
    /// The neutral base outfit, which the "no clothes layer" state shows: for women a plain strapless one-piece from
    /// above the chest to the thighs, for men a sleeveless undershirt and shorts. Both start low enough (or are cut
    /// narrow enough) to stay hidden under every top, strap and neckline of their wardrobes.
    /// </summary>
    private static void BaseOutfit(SKCanvas canvas, Skeleton sk)
    {
        bool female = sk.Look.Female;
        SKColor colour = sk.Look.BaseOutfit;
        using var torso = Shapes.Grown(sk.Torso(), 3);
        float top = female ? sk.ShoulderY + 74 : sk.ShoulderY - 30;
        using var band = Shapes.Rect(0, top, Skeleton.CanvasWidth, sk.CrotchY + (female ? 64 : 96));
        using var suit = Shapes.Intersect(torso, band);
        using var keep = Shapes.Rect(sk.Cx - sk.ShoulderHalf * 0.7f, 0, sk.Cx + sk.ShoulderHalf * 0.7f, Skeleton.CanvasHeight);
        using var hips = Shapes.Rect(0, sk.WaistY - 40, Skeleton.CanvasWidth, Skeleton.CanvasHeight);
        using var narrow = Shapes.Union(keep, hips);
        using var cut = female ? new SKPath(suit) : Shapes.Intersect(suit, narrow);
        using var neck = Shapes.Ellipse(sk.Cx, sk.NeckBottom + 4, sk.NeckHalf + 26, 34);
        using var shaped = female ? new SKPath(cut) : Shapes.Minus(cut, neck);
        using var leftArm = sk.ArmOutline(true, 2);
        using var rightArm = sk.ArmOutline(false, 2);
        using var arms = Shapes.Union(leftArm, rightArm);
        using var clear = Shapes.Minus(shaped, arms);
        Draw.Shaded(canvas, clear, colour, 18, 0.16f, 0.14f);
        using var seam = Draw.StrokePaint(Palette.Alpha(Palette.Darker(colour, 0.25f), 0.6f), 4);
        canvas.DrawLine(sk.Cx - sk.WaistHalf, sk.WaistY, sk.Cx + sk.WaistHalf, sk.WaistY, seam);
        if (female)
            Draw.Clipped(canvas, clear, () => Draw.Rect(canvas, new SKRect(sk.Cx - sk.ShoulderHalf, top, sk.Cx + sk.ShoulderHalf, top + 10), Palette.Alpha(Palette.Darker(colour, 0.12f), 0.8f)));
        else
            canvas.DrawLine(sk.Cx, sk.WaistY + 20, sk.Cx, sk.CrotchY, seam);
    }

    public static void Outfit(SKCanvas canvas, Skeleton sk, Outfit outfit)
    {
        using var turned = sk.BodySpace(canvas);
        OutfitPainter.Paint(canvas, sk, outfit);
    }

    /// <summary>
    /// The face layer: a skin patch over the body's neutral face, the expression, and (when the hair is part of the
    /// body) the front hair again, so that the fringe stays on top of the new face.
    /// </summary>
    public static void Face(SKCanvas canvas, Skeleton sk, Expression expression, bool hairOnOwnLayer)
    {
        using var turned = sk.BodySpace(canvas);
        using (sk.HeadSpace(canvas))
        {
            using var patch = FacePainter.Patch(sk);
            Draw.Fill(canvas, patch, sk.Look.Skin);
            Draw.Clipped(canvas, patch, () =>
            {
                using var shade = Shapes.Ellipse(sk.Cx + sk.HeadRx * 1.25f, sk.HeadY + sk.HeadRy * 0.2f, sk.HeadRx * 0.5f, sk.HeadRy * 1.2f);
                Draw.Fill(canvas, shade, Palette.Alpha(Palette.Darker(sk.Look.Skin, 0.3f), 0.35f));
            });
            if (sk.Look.Beard)
                Beard(canvas, sk);
            FacePainter.Features(canvas, sk, expression);
            if (!hairOnOwnLayer)
                HairPainter.Front(canvas, sk, sk.Look.Hair, sk.Look.Style);
        }
    }

    /// <summary>The hair as a layer of its own: back part masked by the body so that it stays behind it.</summary>
    public static void Hair(SKCanvas canvas, Skeleton sk, SKColor colour, HairStyle style)
    {
        using var turned = sk.BodySpace(canvas);
        using (var body = sk.Silhouette(22))
        using (var all = Shapes.Rect(-2000, -2000, 4000, 4000))
        using (var behind = Shapes.Minus(all, body))
            Draw.Clipped(canvas, behind, () =>
            {
                using (sk.HeadSpace(canvas))
                    HairPainter.Back(canvas, sk, colour, style);
            });
        using (sk.HeadSpace(canvas))
            HairPainter.Front(canvas, sk, colour, style);
    }

    /// <summary>A whole dressed figure in one go, for paintings.</summary>
    public static void Whole(SKCanvas canvas, Skeleton sk, Outfit? outfit, Expression expression)
    {
        Body(canvas, sk, withHair: true);
        if (outfit is not null)
            Outfit(canvas, sk, outfit);
        Face(canvas, sk, expression, hairOnOwnLayer: false);
    }
}
