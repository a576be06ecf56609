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
                Figure(canvas, p.Partner.Look, new Pose(HeadTilt: -4), partnerOutfit, p.PartnerFace, 540, 640, 2.1f);
                break;
            case Composition.PortraitPair:
            {
                var other = p.Third ?? Cast.Julius;
                Figure(canvas, other.Look, new Pose(HeadTilt: 6, HeadTurn: 0.3f), other.Outfits[0], Expression.Numbered[1], 330, 700, 1.55f);
                Figure(canvas, p.Partner.Look, new Pose(HeadTilt: -5, HeadTurn: -0.3f), partnerOutfit, p.PartnerFace, 760, 640, 1.6f);
                break;
            }
            case Composition.Facing:
                Figure(canvas, p.Partner.Look, new Pose(HeadTilt: 5, HeadTurn: 0.7f), partnerOutfit, p.PartnerFace with { LookX = 0.8f }, 300, 700, 1.6f);
                Figure(canvas, heroLook, new Pose(HeadTilt: -6, HeadTurn: -0.7f), heroOutfit, p.HeroFace with { LookX = -0.8f }, 790, 800, 1.6f);
                break;
            case Composition.Close:
                Figure(canvas, p.Partner.Look, new Pose(HeadTilt: 14, HeadTurn: 0.8f), partnerOutfit, p.PartnerFace, 390, 690, 1.95f);
                Figure(canvas, heroLook, new Pose(HeadTilt: -12, HeadTurn: -0.8f), heroOutfit, p.HeroFace, 720, 780, 1.95f);
                break;
            case Composition.Lean:
                Figure(canvas, p.Partner.Look, new Pose(HeadTilt: 10, HeadTurn: 0.4f), partnerOutfit, p.PartnerFace, 400, 600, 1.75f);
                Figure(canvas, heroLook, new Pose(HeadTilt: -16, HeadTurn: -0.3f), heroOutfit, p.HeroFace, 700, 900, 1.7f);
                break;
            case Composition.SideBySide:
                Figure(canvas, p.Partner.Look, new Pose(HeadTilt: 6, HeadTurn: 0.25f), partnerOutfit, p.PartnerFace, 330, 760, 1.35f);
                Figure(canvas, heroLook, new Pose(HeadTilt: -7, HeadTurn: -0.25f), heroOutfit, p.HeroFace, 740, 860, 1.35f);
                break;
            case Composition.Trio:
            {
                var other = p.Third ?? Cast.Julius;
                Figure(canvas, other.Look, new Pose(HeadTilt: 5, HeadTurn: 0.3f), other.Outfits[1], Expression.Numbered[2], 220, 820, 1.15f);
                Figure(canvas, p.Partner.Look, new Pose(HeadTilt: -5, HeadTurn: -0.3f), partnerOutfit, p.PartnerFace, 880, 800, 1.15f);
                Figure(canvas, heroLook, new Pose(HeadTilt: 3), heroOutfit, p.HeroFace, 550, 900, 1.2f);
                break;
            }
            case Composition.HoodedBack:
                Back(canvas, p.Partner.Look, partnerOutfit, 380, 820, 1.5f, hood: null);
                Back(canvas, heroLook, heroOutfit, 720, 900, 1.45f, hood: Palette.Hex("#B7A6DB"));
                break;
            case Composition.Hands:
                Hands(canvas, p.Partner.Look.Skin, PartnerSleeve(partnerOutfit), heroLook.Skin, PartnerSleeve(heroOutfit), rng);
                break;
        }
        Effects.Front(canvas, rng, p.Effects);
        // The moment's light: a warm glow from the upper left and a soft vignette.
        Draw.Glow(canvas, 120, 80, 1100, p.Light.Light, 0.35f);
        p.Light.Finish(canvas, area);
    }

    private static SKColor PartnerSleeve(Outfit o) => o.Layer != Layer.None ? o.LayerColor : o.Dress != DressCut.None ? o.DressColor : o.TopColor;

    /// <summary>Places a figure so that its head centre lands on (x, headY), at the given scale.</summary>
    private static void Figure(SKCanvas canvas, Look look, Pose pose, Outfit outfit, Expression face, float x, float headY, float scale)
    {
        var sk = new Skeleton(look, pose);
        canvas.Save();
        canvas.Translate(x, headY);
        canvas.Scale(scale);
        canvas.Translate(-sk.Cx, -sk.HeadY);
        using (var shadow = sk.Silhouette(4))
            Draw.SoftShadow(canvas, shadow, Palette.Alpha(Palette.Night, 0.25f), 18, 16, 10);
        FigurePainter.Whole(canvas, sk, outfit, face);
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
            using var hoodShape = Shapes.Smooth(sk.Cx, sk.HeadY - sk.HeadRy * 1.25f, sk.Cx + sk.HeadRx * 1.3f, sk.HeadY - sk.HeadRy * 0.2f, sk.Cx + sk.HeadRx * 1.2f, sk.NeckBottom,
                sk.Cx, sk.NeckBottom + 30, sk.Cx - sk.HeadRx * 1.2f, sk.NeckBottom, sk.Cx - sk.HeadRx * 1.3f, sk.HeadY - sk.HeadRy * 0.2f);
            Draw.Shaded(canvas, hoodShape, h, 40, 0.2f, 0.15f);
            using var seam = Shapes.Curve(sk.Cx, sk.HeadY - sk.HeadRy * 1.2f, sk.Cx + 10, sk.HeadY, sk.Cx, sk.NeckBottom + 20);
            Draw.Stroke(canvas, seam, Palette.Darker(h, 0.2f), 6);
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

    /// <summary>Two hands holding each other, large, coming in from the left and the right.</summary>
    private static void Hands(SKCanvas canvas, SKColor skinA, SKColor sleeveA, SKColor skinB, SKColor sleeveB, Rng rng)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            SKColor skin = side < 0 ? skinA : skinB, sleeve = side < 0 ? sleeveA : sleeveB;
            var elbow = new SKPoint(540 + side * 720, 1500 - side * 120);
            var wrist = new SKPoint(540 + side * 170, 1080 + side * 30);
            using var arm = Shapes.Capsule(elbow, wrist, 250, 150);
            Draw.Shaded(canvas, arm, skin, 40, 0.14f, 0.1f);
            var cuffEnd = new SKPoint(540 + side * 420, 1270 - side * 40);
            using var sleevePath = Shapes.Capsule(elbow, cuffEnd, 290, 230);
            Draw.Shaded(canvas, sleevePath, sleeve, 46, 0.2f, 0.12f);
            using var hand = Shapes.Smooth(540 + side * 220, 1000 + side * 20, 540 + side * 40, 960, 540 - side * 70, 1020, 540 - side * 40, 1120, 540 + side * 90, 1170, 540 + side * 230, 1150);
            Draw.Shaded(canvas, hand, skin, 24, 0.14f, 0.12f);
            for (int f = 0; f < 3; f++)
                Draw.Line(canvas, 540 - side * (10 + f * 24), 1000 + f * 40, 540 - side * (60 + f * 10), 1030 + f * 38, Palette.Alpha(Palette.Darker(skin, 0.3f), 0.7f), 5);
        }
        Draw.Circle(canvas, 470, 1040, 16, Palette.Gold);
        Draw.Glow(canvas, 540, 1060, 300, Palette.Butter, 0.4f);
        for (int i = 0; i < 6; i++)
            Effects.Sparkle(canvas, 540 + rng.Range(-300, 300), 1060 + rng.Range(-260, 200), rng.Range(10, 24), Palette.Cream);
    }
}
