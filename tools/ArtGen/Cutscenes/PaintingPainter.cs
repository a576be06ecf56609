using SkiaSharp;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Cutscenes;

/// <summary>Paints a cutscene: backdrop, figures, atmosphere and light, with the heroine's hair in a given colour.</summary>
public static class PaintingPainter
{
    public const HairStyle HeroStyle = HairStyle.LongWaves;

    public static void Paint(SKCanvas canvas, Painting p, SKColor heroHair)
    {
        var rng = new Rng("painting-" + p.Name);
        var area = PlaceCatalog.Area;
        Draw.Blurred(canvas, 7, () =>
        {
            canvas.Save();
            canvas.Scale(p.Zoom, p.Zoom, p.Focus.X, p.Focus.Y);
            PlaceCatalog.Paint(canvas, p.Place);
            canvas.Restore();
        });
        if (p.Wash.Alpha > 0)
            Draw.Tint(canvas, area, p.Wash, SKBlendMode.SrcOver);
        Effects.Behind(canvas, rng, p.Effects);
        var heroLook = Cast.Hero.Look with { Hair = heroHair, Style = HeroStyle };
        var heroOutfit = Cast.HeroClothes[p.HeroOutfit].Outfit;
        var partnerOutfit = p.Partner.Outfits[p.PartnerOutfit];
        switch (p.Composition)
        {
            case Composition.Portrait:
                Figure(canvas, p.Light, p.Partner.Look, new Pose(HeadTilt: p.Framing.Tilt, HeadTurn: (540 - p.Framing.X) / 400f), partnerOutfit, p.PartnerFace,
                    p.Framing.X, p.Framing.Y, p.Framing.Scale);
                break;
            case Composition.PortraitPair:
            {
                var other = p.Third ?? Cast.Julius;
                Figure(canvas, p.Light, other.Look, new Pose(HeadTilt: 6, HeadTurn: 0.3f), other.Outfits[0], Expression.Numbered[1], 330, 700, 1.55f);
                Figure(canvas, p.Light, p.Partner.Look, new Pose(HeadTilt: -5, HeadTurn: -0.3f), partnerOutfit, p.PartnerFace, 760, 640, 1.6f);
                break;
            }
            case Composition.Facing:
                Figure(canvas, p.Light, p.Partner.Look, new Pose(HeadTilt: 5, HeadTurn: 0.7f), partnerOutfit, p.PartnerFace with { LookX = 0.8f }, 300, 700, 1.6f);
                Figure(canvas, p.Light, heroLook, new Pose(HeadTilt: -6, HeadTurn: -0.7f), heroOutfit, p.HeroFace with { LookX = -0.8f }, 790, 800, 1.6f);
                break;
            case Composition.Close:
                Figure(canvas, p.Light, p.Partner.Look, new Pose(HeadTilt: 12, HeadTurn: 0.8f), partnerOutfit, p.PartnerFace, 350, 660, 1.78f);
                Figure(canvas, p.Light, heroLook, new Pose(HeadTilt: -12, HeadTurn: -0.8f), heroOutfit, p.HeroFace, 735, 800, 1.74f);
                break;
            case Composition.Lean:
                Figure(canvas, p.Light, p.Partner.Look, new Pose(HeadTilt: 10, HeadTurn: 0.4f), partnerOutfit, p.PartnerFace, 400, 600, 1.75f);
                Figure(canvas, p.Light, heroLook, new Pose(HeadTilt: -16, HeadTurn: -0.3f), heroOutfit, p.HeroFace, 700, 900, 1.7f);
                RestingHand(canvas, p.Partner.Look.Skin, 898, 1226, 2.0f);
                break;
            case Composition.SideBySide:
                Figure(canvas, p.Light, p.Partner.Look, new Pose(HeadTilt: 6, HeadTurn: 0.25f), partnerOutfit, p.PartnerFace, 330, 760, 1.35f);
                Figure(canvas, p.Light, heroLook, new Pose(HeadTilt: -7, HeadTurn: -0.25f), heroOutfit, p.HeroFace, 740, 860, 1.35f);
                RestingHand(canvas, p.Partner.Look.Skin, 900, 1112, 1.65f);
                break;
            case Composition.Trio:
            {
                var other = p.Third ?? Cast.Julius;
                Figure(canvas, p.Light, other.Look, new Pose(HeadTilt: 5, HeadTurn: 0.3f), other.Outfits[1], Expression.Numbered[2], 220, 820, 1.15f);
                Figure(canvas, p.Light, p.Partner.Look, new Pose(HeadTilt: -5, HeadTurn: -0.3f), partnerOutfit, p.PartnerFace, 880, 800, 1.15f);
                Figure(canvas, p.Light, heroLook, new Pose(HeadTilt: 3), heroOutfit, p.HeroFace, 550, 900, 1.2f);
                break;
            }
            case Composition.HoodedBack:
                Back(canvas, p.Partner.Look, partnerOutfit, 380, 820, 1.5f, hood: null);
                Back(canvas, heroLook, heroOutfit, 720, 900, 1.45f, hood: Palette.Hex("#B7A6DB"));
                break;
            case Composition.Hands:
                Hands(canvas, heroLook.Skin, PartnerSleeve(heroOutfit), p.Partner.Look.Skin, PartnerSleeve(partnerOutfit), rng);
                break;
        }
        Effects.Front(canvas, rng, p.Effects);
        // The moment's light: a warm glow from the upper left and a soft vignette.
        Draw.Glow(canvas, 120, 80, 1100, p.Light.Light, 0.35f);
        p.Light.Finish(canvas, area);
    }

    private static SKColor PartnerSleeve(Outfit o) => o.Layer != Layer.None ? o.LayerColor : o.Dress != DressCut.None ? o.DressColor : o.TopColor;

    /// <summary>
    /// The partner's hand resting on the heroine's far shoulder (his arm is behind her back): palm and four fingers
    /// curling over the front of the shoulder.
    /// </summary>
    private static void RestingHand(SKCanvas canvas, SKColor skin, float x, float y, float scale)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        using (var palm = Shapes.Ellipse(0, 0, 30, 24))
        {
            palm.Transform(SKMatrix.CreateRotationDegrees(-25));
            Draw.Shaded(canvas, palm, skin, 7, 0.14f, 0.12f);
        }
        for (int i = 0; i < 4; i++)
        {
            using var finger = Shapes.Capsule(new SKPoint(-18 + i * 11, 6 + i * 2), new SKPoint(-30 + i * 9, 40 + i * 3), 12, 10);
            Draw.Shaded(canvas, finger, skin, 3, 0.16f, 0.1f);
        }
        canvas.Restore();
    }

    /// <summary>Places a figure so that its head centre lands on (x, headY), at the given scale.</summary>
    private static void Figure(SKCanvas canvas, Mood light, Look look, Pose pose, Outfit outfit, Expression face, float x, float headY, float scale)
    {
        var sk = new Skeleton(look, pose);
        canvas.Save();
        canvas.Translate(x, headY);
        canvas.Scale(scale);
        canvas.Translate(-sk.Cx, -sk.HeadY);
        using (var shadow = sk.Silhouette(4))
            Draw.SoftShadow(canvas, shadow, Palette.Alpha(Palette.Night, 0.25f), 18, 16, 10);
        // The figure is painted in its own layer and then lit like the place: dimmed towards the mood's shadow colour,
        // with a soft rim of the mood's light on the side the light comes from.
        canvas.SaveLayer();
        FigurePainter.Whole(canvas, sk, outfit, face);
        var bounds = new SKRect(0, 0, Skeleton.CanvasWidth, Skeleton.CanvasHeight);
        using (var dim = new SKPaint { Color = Palette.Alpha(light.Shadow, light.Dim * 0.7f), BlendMode = SKBlendMode.SrcATop })
            canvas.DrawRect(bounds, dim);
        using (var rim = Draw.Horizontal(sk.Cx - sk.ShoulderHalf * 1.1f, sk.Cx, Palette.Alpha(light.Light, 0.28f), light.Light.WithAlpha(0)))
        using (var paint = new SKPaint { Shader = rim, BlendMode = SKBlendMode.SrcATop })
            canvas.DrawRect(bounds, paint);
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>A figure seen from behind: the clothes' main colours and the back of the head.</summary>
    private static void Back(SKCanvas canvas, Look look, Outfit outfit, float x, float headY, float scale, SKColor? hood)
    {
        var sk = new Skeleton(look, Pose.Standing);
        canvas.Save();
        canvas.Translate(x, headY);
        canvas.Scale(scale);
        canvas.Translate(-sk.Cx, -sk.HeadY);
        SKColor top = hood ?? PartnerSleeve(outfit);
        SKColor bottom = outfit.Bottom != Bottom.None ? outfit.BottomColor : outfit.Dress != DressCut.None ? outfit.DressColor : top;
        using (var neck = sk.Neck())
            Draw.Fill(canvas, neck, Palette.Darker(look.Skin, 0.15f));
        using (var torso = sk.Torso())
        {
            Draw.Shaded(canvas, torso, bottom, 30, 0.2f, 0.15f);
            using var band = Shapes.Rect(0, 0, Skeleton.CanvasWidth, sk.HipY + 10);
            using var upper = Shapes.Intersect(Shapes.Grown(torso, 8), band);
            Draw.Shaded(canvas, upper, top, 30, 0.2f, 0.15f);
        }
        foreach (bool left in new[] { true, false })
        {
            using var arm = sk.Sleeve(left, 0.95f, 8);
            Draw.Shaded(canvas, arm, top, 16, 0.2f, 0.12f);
            using var hand = sk.Hand(left);
            Draw.Fill(canvas, hand, look.Skin);
        }
        if (hood is { } h)
        {
            // The hood from behind: a soft rounded cowl over the head that drapes onto the shoulders.
            using var hoodShape = Shapes.Smooth(sk.Cx, sk.HeadY - sk.HeadRy * 1.12f, sk.Cx + sk.HeadRx * 1.0f, sk.HeadY - sk.HeadRy * 0.8f, sk.Cx + sk.HeadRx * 1.28f, sk.HeadY + sk.HeadRy * 0.1f,
                sk.Cx + sk.HeadRx * 1.3f, sk.NeckBottom - 20, sk.Cx + sk.ShoulderHalf * 0.9f, sk.ShoulderY + 40, sk.Cx, sk.ShoulderY + 90, sk.Cx - sk.ShoulderHalf * 0.9f, sk.ShoulderY + 40,
                sk.Cx - sk.HeadRx * 1.3f, sk.NeckBottom - 20, sk.Cx - sk.HeadRx * 1.28f, sk.HeadY + sk.HeadRy * 0.1f, sk.Cx - sk.HeadRx * 1.0f, sk.HeadY - sk.HeadRy * 0.8f);
            Draw.Shaded(canvas, hoodShape, h, 44, 0.2f, 0.15f);
            using var seam = Shapes.Curve(sk.Cx, sk.HeadY - sk.HeadRy * 1.1f, sk.Cx + 6, sk.HeadY, sk.Cx, sk.NeckBottom + 10, sk.Cx, sk.ShoulderY + 84);
            Draw.Stroke(canvas, seam, Palette.Darker(h, 0.2f), 6);
            using var fold = Shapes.Curve(sk.Cx - sk.HeadRx * 0.9f, sk.NeckBottom - 40, sk.Cx - sk.HeadRx * 0.4f, sk.NeckBottom + 10, sk.Cx - 10, sk.NeckBottom + 20);
            Draw.Stroke(canvas, fold, Palette.Alpha(Palette.Darker(h, 0.25f), 0.7f), 6);
        }
        else
        {
            using (sk.HeadSpace(canvas))
            {
                HairPainter.Back(canvas, sk, Palette.Darker(look.Hair, 0.05f), look.Style);
                using var head = Shapes.Ellipse(sk.Cx, sk.HeadY - sk.HeadRy * 0.1f, sk.HeadRx * 1.08f, sk.HeadRy * 1.08f);
                Draw.Shaded(canvas, head, look.Hair, 30, 0.18f, 0.2f);
                foreach (int side in new[] { -1, 1 })
                    Draw.Ellipse(canvas, sk.Cx + side * sk.HeadRx * 0.98f, sk.HeadY + sk.HeadRy * 0.15f, 16, 26, look.Skin);
            }
        }
        canvas.Restore();
    }

    /// <summary>Two hands holding each other, large, the arms coming in from the lower corners.</summary>
    private static void Hands(SKCanvas canvas, SKColor herSkin, SKColor herSleeve, SKColor hisSkin, SKColor hisSleeve, Rng rng)
    {
        Draw.Glow(canvas, 560, 1150, 520, Palette.Butter, 0.45f);
        // The partner's hand lies underneath, hers on top; the arms come in from the lower corners.
        Arm(canvas, new SKPoint(1260, 1980), new SKPoint(660, 1200), hisSkin, hisSleeve, 250);
        Arm(canvas, new SKPoint(-180, 1900), new SKPoint(450, 1260), herSkin, herSleeve, 220);
        // The hands are drawn larger than the arms' design size, around the point where they meet.
        canvas.Save();
        canvas.Scale(1.45f, 1.45f, 560, 1170);
        Palm(canvas, 600, 1150, 118, 92, 24, hisSkin);
        for (int i = 0; i < 4; i++)
        {
            // His fingertips show beyond her hand, on the left.
            using var finger = Shapes.Capsule(new SKPoint(540, 1080 + i * 44), new SKPoint(410, 1100 + i * 48), 40, 34);
            Draw.Shaded(canvas, finger, hisSkin, 10, 0.16f, 0.1f);
        }
        // Her hand on top, the fingers folded over his.
        Palm(canvas, 500, 1200, 104, 82, -28, herSkin);
        for (int i = 0; i < 4; i++)
        {
            using var finger = Shapes.Capsule(new SKPoint(520 + i * 8, 1110 + i * 40), new SKPoint(680 - i * 6, 1080 + i * 46), 36, 30);
            Draw.Shaded(canvas, finger, herSkin, 9, 0.16f, 0.12f);
            Draw.Ellipse(canvas, 676 - i * 6, 1080 + i * 46, 9, 7, Palette.Alpha(Palette.Lighter(Palette.Blush, 0.4f), 0.9f));
        }
        using (var thumb = Shapes.Capsule(new SKPoint(450, 1140), new SKPoint(560, 1060), 40, 32))
            Draw.Shaded(canvas, thumb, herSkin, 10, 0.16f, 0.12f);
        // A thin ring on her finger and a few sparkles.
        Draw.Line(canvas, 566, 1132, 572, 1168, Palette.Gold, 9);
        Draw.Glow(canvas, 570, 1150, 60, Palette.Cream, 0.8f);
        canvas.Restore();
        for (int i = 0; i < 9; i++)
            Effects.Sparkle(canvas, 560 + rng.Range(-360, 360), 1150 + rng.Range(-380, 300), rng.Range(10, 26), Palette.Cream);
    }

    private static void Arm(SKCanvas canvas, SKPoint elbow, SKPoint wrist, SKColor skin, SKColor sleeve, float width)
    {
        using var arm = Shapes.Capsule(elbow, wrist, width, width * 0.62f);
        Draw.Shaded(canvas, arm, skin, width * 0.16f, 0.14f, 0.1f);
        var cuff = new SKPoint(elbow.X + (wrist.X - elbow.X) * 0.55f, elbow.Y + (wrist.Y - elbow.Y) * 0.55f);
        using var sleevePath = Shapes.Capsule(elbow, cuff, width * 1.25f, width * 1.05f);
        Draw.Shaded(canvas, sleevePath, sleeve, width * 0.2f, 0.2f, 0.12f);
        using var hem = Shapes.Capsule(new SKPoint(cuff.X + (elbow.X - cuff.X) * 0.08f, cuff.Y + (elbow.Y - cuff.Y) * 0.08f), cuff, width * 1.08f, width * 1.08f);
        Draw.Fill(canvas, hem, Palette.Darker(sleeve, 0.12f));
    }

    private static void Palm(SKCanvas canvas, float x, float y, float rx, float ry, float degrees, SKColor skin)
    {
        using var palm = Shapes.Ellipse(0, 0, rx, ry);
        palm.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(x, y), SKMatrix.CreateRotationDegrees(degrees)));
        Draw.Shaded(canvas, palm, skin, 18, 0.14f, 0.12f);
    }
}
