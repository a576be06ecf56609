/*
 * Turns a Painting record into a finished picture by layering from back to front: blurred place,
 * colour wash, rear effects, figures, front effects, then light. Paint resolves the looks and
 * outfits once and hands them to a Scene, which has one method per composition. Inside a scene the
 * order of drawing is the only depth there is, so arms, props and hands are often painted after
 * the bodies they overlap. One random generator runs through the effects and the scene, so an
 * extra draw anywhere shifts what follows it.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Figures;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Cutscenes;

/// <summary>Paints a cutscene: backdrop, figures, atmosphere and light, with the heroine's hair in a given colour.</summary>
public static class PaintingPainter
{
    /// <summary>
    /// Replaces the style in the heroine's cast look, so her hair differs between paintings by
    /// colour alone.
    /// </summary>
    public const HairStyle HeroStyle = HairStyle.LongWaves;

    /// <summary>
    /// Used where she is seen from behind in Backs, whatever outfit she wears.
    /// </summary>
    private static readonly SKColor Hood = Palette.Hex("#E9804F");

    /// <summary>
    /// The outfit numbers must exist in the cast's lists, since both are looked up even for a
    /// composition that shows neither person in full. The heroine's defaults to 3.
    /// </summary>
    public static void Paint(SKCanvas canvas, Painting p, SKColor heroHair)
    {
        // Seeded from the name and not from the hair colour, so versions that differ only in hair
        // share one seed. Renaming a painting changes the seed.
        var rng = new Rng("painting-" + p.Name);
        var area = PlaceCatalog.Area;
        // Only what is drawn inside this callback is blurred; the figures come later and stay
        // sharp.
        Draw.Blurred(canvas, 7, () =>
        {
            canvas.Save();
            // Focus is the fixed point of the zoom and is not moved to the centre. With Zoom 2 and
            // Focus.X 540, a detail at 640 lands at 740. The surrounding Save and Restore keep the
            // zoom off later layers.
            canvas.Scale(p.Zoom, p.Zoom, p.Focus.X, p.Focus.Y);
            PlaceCatalog.Paint(canvas, p.Place);
            canvas.Restore();
        });
        // The wash defaults to transparent, which skips this step. It tints the backdrop but not
        // the figures, which are painted over it.
        if (p.Wash.Alpha > 0)
            Draw.Tint(canvas, area, p.Wash, SKBlendMode.SrcOver);
        Effects.Behind(canvas, rng, p.Effects);
        // The with expressions here and below make changed copies, so the shared cast entries keep
        // their own hair and scarves for the next painting.
        var heroLook = Cast.Hero.Look with { Hair = heroHair, Style = HeroStyle };
        var heroOutfit = Cast.HeroClothes[p.HeroOutfit].Outfit;
        // Null means "leave the outfit's scarf as it is"; it does not take one off. NoScarf does
        // that, for the partner alone.
        if (p.HeroScarf is { } scarf)
            heroOutfit = heroOutfit with { Scarf = scarf };
        var partnerOutfit = p.Partner.Outfits[p.PartnerOutfit];
        if (p.NoScarf)
            partnerOutfit = partnerOutfit with { Scarf = null };
        var s = new Scene(canvas, p, rng, heroLook, heroOutfit, partnerOutfit);
        SKPath? dry = null;
        // A new Composition value needs its own case here; without one the painting would show its
        // place and effects but no figures.
        switch (p.Composition)
        {
            case Composition.Portrait: s.Portrait(); break;
            case Composition.PortraitPair: s.Pair(); break;
            case Composition.Facing: s.Facing(); break;
            case Composition.Foreheads: s.Foreheads(); break;
            case Composition.FromBehind: s.FromBehind(); break;
            case Composition.ArmAround: s.ArmAround(); break;
            case Composition.ArmInArm: s.ArmInArm(); break;
            case Composition.Dance: s.Dance(); break;
            case Composition.Lean: s.Lean(); break;
            case Composition.Camera: s.CameraShared(); break;
            case Composition.Trio: s.Trio(); break;
            case Composition.Apart: s.Apart(); break;
            case Composition.Waving: s.Waving(); break;
            case Composition.ArmOver: s.ArmOver(); break;
            case Composition.Argue: s.Argue(); break;
            case Composition.Bouquets: s.Bouquets(); break;
            case Composition.Backs: s.Backs(); break;
            case Composition.Back: s.BackAlone(); break;
            // The one scene that hands something back: the dry area under the canopy, which Front
            // needs to keep the rain out. It stays null for the others, and rain then falls
            // everywhere.
            case Composition.Umbrella: dry = s.Umbrella(); break;
            case Composition.Table: s.Table(); break;
            case Composition.Counter: s.Counter(); break;
            case Composition.HandsCups: s.HandsCups(); break;
            case Composition.HandsLantern: s.HandsLantern(); break;
            case Composition.HandsCake: s.HandsCake(); break;
            case Composition.HandsCandle: s.HandsCandle(); break;
            case Composition.HandsCity: s.HandsCity(); break;
        }
        Effects.Front(canvas, rng, p.Effects, dry);
        // The path belongs to this method and can only be released once Front has clipped with it.
        dry?.Dispose();
        // The moment's light: a warm glow from the upper left and a soft vignette.
        Draw.Glow(canvas, 120, 80, 1100, p.Light.Light, 0.35f);
        // Runs last so that the light falls on figures and front effects as well as the backdrop.
        p.Light.Finish(canvas, area);
    }

    /// <summary>The compositions, each painting one kind of moment.</summary>
    private sealed class Scene(SKCanvas canvas, Painting p, Rng rng, Look heroLook, Outfit heroOutfit, Outfit partnerOutfit)
    {
        private Look He => p.Partner.Look;
        private Mood L => p.Light;
        /// <summary>
        /// Falls back to Julius when the painting names no third character. Code that must know
        /// whether one was named has to test p.Third instead, as Backs does.
        /// </summary>
        private Character Other => p.Third ?? Cast.Julius;
        private (float X, float Y, float Scale, float Tilt) F => p.Framing;

        /// <summary>
        /// Carries the painting's Arms setting into a pose. Portrait, Table and Counter use it; the
        /// other compositions set their own arms, so changing Arms has no effect there.
        /// </summary>
        private Pose PartnerPose(float tilt, float turn) => new(HeadTilt: tilt, HeadTurn: turn, LeftUpper: p.Arms.LU, LeftFore: p.Arms.LF, RightUpper: p.Arms.RU, RightFore: p.Arms.RF);

        /// <summary>
        /// Draws the partner in his resolved outfit and returns where he was placed, so that
        /// callers can turn skeleton points into canvas points with At and attach arms or props to
        /// them.
        /// </summary>
        private Placed Partner(Pose pose, Expression face, float x, float y, float scale, float lean = 0) => Staging.Figure(canvas, L, He, pose, partnerOutfit, face, x, y, scale, lean);

        private Placed Hero(Pose pose, Expression face, float x, float y, float scale, float lean = 0) => Staging.Figure(canvas, L, heroLook, pose, heroOutfit, face, x, y, scale, lean);

        /// <summary>
        /// Arm width in canvas units. Props and hands are sized as multiples of it, which keeps
        /// them in proportion when the figure's scale changes.
        /// </summary>
        private float ArmWidth(Placed who) => who.Sk.ArmWidth * who.Scale;

        /// <summary>
        /// Works in three layers: things on the wall, the figure, then what he holds with his hands
        /// redrawn over it. Frames, Doors and Lamp have no case in the switch because Wall draws
        /// them entirely; None adds nothing.
        /// </summary>
        public void Portrait()
        {
            Wall(p.Holding);
            // Turns the head towards the middle of the canvas, more the further he stands from it:
            // X = 340 gives 0.5, 540 gives 0 and 740 gives -0.5.
            var pose = PartnerPose(F.Tilt, (540 - F.X) / 400f);
            var who = Partner(pose, p.PartnerFace, F.X, F.Y, F.Scale);
            var sk = who.Sk;
            SKPoint lw = who.At(sk.LeftWrist), rw = who.At(sk.RightWrist), mid = Staging.Lerp(lw, rw, 0.5f);
            float w = ArmWidth(who);
            switch (p.Holding)
            {
                case Holding.Portfolio:
                {
                    canvas.Save();
                    // The folder tilts around the wrist, which therefore stays where it is. The
                    // tilt is undone before the hand is drawn, so the hand keeps its own angle
                    // while covering the folder's edge.
                    canvas.RotateDegrees(-8, rw.X, rw.Y);
                    using (var folder = Shapes.RoundRect(rw.X - w * 4.2f, rw.Y - w * 2.6f, rw.X + w * 0.6f, rw.Y + w * 0.9f, w * 0.2f))
                        Draw.Shaded(canvas, folder, Palette.Hex("#2C2A3A"), w * 0.3f, 0.2f, 0.12f);
                    Draw.Rect(canvas, new SKRect(rw.X - w * 3.9f, rw.Y - w * 2.3f, rw.X - w * 1.2f, rw.Y + w * 0.5f), Palette.Cream);
                    using (var sketch = Shapes.Curve(rw.X - w * 3.6f, rw.Y, rw.X - w * 2.8f, rw.Y - w * 1.8f, rw.X - w * 2.2f, rw.Y - w * 0.6f, rw.X - w * 1.5f, rw.Y - w * 1.9f))
                        Draw.Stroke(canvas, sketch, Palette.InkSoft, w * 0.06f);
                    canvas.Restore();
                    Staging.Hand(canvas, new SKPoint(rw.X - w * 0.2f, rw.Y - w * 0.6f), -MathF.PI * 0.6f, w * 1.05f, He.Skin, 0.6f);
                    break;
                }
                case Holding.CameraLowered:
                    // Camera and hand use fixed canvas positions and do not follow Framing. Moving
                    // the figure means checking that they still meet his arm.
                    Things.Camera(canvas, 820, 1700, 300, -18, false);
                    Staging.Hand(canvas, new SKPoint(700, 1720), -0.3f, 170, He.Skin, 0.7f);
                    break;
                case Holding.Books:
                    // Centred between the wrists, so the stack follows the arms' pose. The hands
                    // come afterwards to lie over its edges, at angles that mirror each other.
                    Things.Books(canvas, mid.X, mid.Y + w * 0.3f, w * 5.2f, rng);
                    Staging.Hand(canvas, new SKPoint(lw.X - w * 0.4f, lw.Y - w * 0.6f), 0.2f, w * 1.05f, He.Skin, 0.5f);
                    Staging.Hand(canvas, new SKPoint(rw.X + w * 0.4f, rw.Y - w * 0.6f), MathF.PI - 0.2f, w * 1.05f, He.Skin, 0.5f, true);
                    break;
                case Holding.Parcel:
                    // Same layering as the books: parcel between the wrists first, then a hand
                    // over either side.
                    Things.Parcel(canvas, mid.X, mid.Y - w * 0.4f, w * 1.5f, Palette.Hex("#B84A4A"), Palette.Gold);
                    Staging.Hand(canvas, new SKPoint(lw.X - w * 0.6f, lw.Y - w * 0.8f), 0f, w * 1.05f, He.Skin, 0.5f);
                    Staging.Hand(canvas, new SKPoint(rw.X + w * 0.6f, rw.Y - w * 0.8f), MathF.PI, w * 1.05f, He.Skin, 0.5f, true);
                    break;
                case Holding.Pan:
                {
                    // The handle starts at the wrist and ends 2.4 arm widths to the right, just
                    // inside the rim of the pan, which begins at 2.2. The hand is drawn last so
                    // that it closes over the handle.
                    Draw.Line(canvas, rw.X, rw.Y, rw.X + w * 2.4f, rw.Y - w * 0.6f, Palette.Hex("#3A3846"), w * 0.3f);
                    Draw.Ellipse(canvas, rw.X + w * 3.8f, rw.Y - w * 1.0f, w * 1.6f, w * 0.5f, Palette.Hex("#3A3846"));
                    Draw.Ellipse(canvas, rw.X + w * 3.8f, rw.Y - w * 1.1f, w * 1.3f, w * 0.34f, Palette.Hex("#2A2420"));
                    Things.Smoke(canvas, rw.X + w * 4f, rw.Y - w * 2f, w * 3.2f, rng);
                    Staging.Hand(canvas, rw, -0.6f, w * 1.05f, He.Skin, 0.7f);
                    break;
                }
                case Holding.LightDress:
                    // The dress goes on the side he leaves free: at 250 when he stands right of
                    // centre, otherwise at 830, including when he is exactly at 540.
                    Things.LightDress(canvas, F.X > 540 ? 250 : 830, 620, 260, rng);
                    // The two short lines hang below the head's centre by a share of the head's
                    // half height, so they follow the face at any scale. With a scaled half height
                    // of 200, this one runs from 124 down to 112 down.
                    Draw.Line(canvas, F.X + 10, F.Y + sk.HeadRy * F.Scale * 0.62f, F.X + 70, F.Y + sk.HeadRy * F.Scale * 0.56f, Palette.StoneDark, 5);
                    Draw.Line(canvas, F.X + 20, F.Y + sk.HeadRy * F.Scale * 0.66f, F.X + 86, F.Y + sk.HeadRy * F.Scale * 0.7f, Palette.StoneDark, 5);
                    break;
                case Holding.Dog:
                    // Fixed on the canvas, at the lower left, so Framing should leave that corner
                    // to it.
                    Things.Dog(canvas, 300, 1640, 230);
                    break;
                case Holding.Microphone:
                    // At 1.05 half heights below the head's centre the microphone sits just under
                    // the chin. Its spotlight was already painted by Wall, behind him.
                    Things.Microphone(canvas, F.X + 10, F.Y + sk.HeadRy * F.Scale * 1.05f, 1900);
                    break;
                case Holding.Flowers:
                    // Nine bouquets 125 apart run from 60 to 1060 before jitter, a row across the
                    // full width that overlaps the lower part of the figure.
                    for (int i = 0; i < 9; i++)
                        Things.Bouquet(canvas, 60 + i * 125 + rng.Range(-30, 30), 1780 + rng.Range(-80, 40), rng.Range(180, 240), rng.Pick([Palette.Rose, Palette.Blush, Palette.Lilac, Palette.Coral]), rng);
                    break;
                case Holding.Pockets:
                    // Covers each wrist with a patch in a slightly darker shade of the lower
                    // garment, so the hands seem to disappear into pockets.
                    foreach (var wrist in new[] { lw, rw })
                        Draw.Ellipse(canvas, wrist.X, wrist.Y + w * 0.4f, w * 0.7f, w * 0.9f, Palette.Darker(Staging.Lower(partnerOutfit), 0.1f));
                    break;
            }
        }

        /// <summary>Paintings on a wall or doors behind a figure (drawn before it).</summary>
        private void Wall(Holding what)
        {
            // Each tuple is left, top, width, height and colour. The wooden border reaches 16
            // beyond the picture on all sides, so the first one spans 44 to 376 across.
            if (what == Holding.Frames)
                foreach (var (x, y, w, h, c) in new[] { (60f, 260f, 300f, 220f, Palette.Navy), (420f, 180f, 240f, 320f, Palette.Honey), (730f, 300f, 300f, 200f, Palette.Teal) })
                {
                    Draw.RoundRect(canvas, new SKRect(x - 16, y - 16, x + w + 16, y + h + 16), 6, Palette.WoodLight);
                    Draw.Rect(canvas, new SKRect(x, y, x + w, y + h), c);
                    Draw.Circle(canvas, x + w * 0.6f, y + h * 0.4f, h * 0.16f, Palette.Cream);
                    Draw.Glow(canvas, x + w / 2, y - 40, w * 0.7f, Palette.Butter, 0.5f);
                }
            if (what == Holding.Doors)
                foreach (var (x, c) in new[] { (110f, Palette.Rose), (430f, Palette.Teal), (750f, Palette.Honey) })
                {
                    // Doors are 220 wide and start 320 apart, leaving gaps of 100. Frame and panel
                    // share the bottom edge at 1180, so the border shows at the sides and top but
                    // not at the threshold.
                    Draw.RoundRect(canvas, new SKRect(x, 560, x + 220, 1180), 18, Palette.Darker(c, 0.2f));
                    Draw.RoundRect(canvas, new SKRect(x + 18, 580, x + 202, 1180), 12, c);
                    Draw.Circle(canvas, x + 176, 880, 12, Palette.Gold);
                    Draw.Glow(canvas, x + 110, 1180, 160, Palette.Butter, 0.5f);
                }
            if (what == Holding.Microphone)
                Things.Spotlight(canvas, 540, 1800, 900, Palette.Lilac);
            if (what == Holding.Lamp)
            {
                // Post, then glow, then bulb, so that the bulb stays solid in front of its own
                // light.
                Draw.Line(canvas, 860, 200, 860, 1500, Palette.Hex("#3A3846"), 16);
                Draw.Glow(canvas, 860, 200, 340, Palette.Butter, 0.9f);
                Draw.Circle(canvas, 860, 200, 34, Palette.Butter);
            }
        }

        public void Pair()
        {
            // The heroine is absent, so HeroFace sets the other character's expression. The
            // opposite signs of HeadTurn bring the two heads slightly towards each other.
            Staging.Figure(canvas, L, Other.Look, new Pose(HeadTilt: 6, HeadTurn: 0.3f), Other.Outfits[0], p.HeroFace, 330, 700, 1.55f, 3);
            Partner(new Pose(HeadTilt: -5, HeadTurn: -0.3f), p.PartnerFace, 760, 640, 1.6f, -3);
        }

        public void Facing()
        {
            // Only the gaze is overridden; the rest of the painting's expression is kept. A
            // positive turn or LookX faces right, towards her, and her negative values face back.
            Partner(new Pose(HeadTilt: 5, HeadTurn: 0.7f, RightUpper: 40, RightFore: 95), p.PartnerFace with { LookX = 0.8f }, 300, 700, 1.6f);
            Hero(new Pose(HeadTilt: -10, HeadTurn: -0.7f, LeftUpper: 10, LeftFore: -120), p.HeroFace with { LookX = -0.8f }, 800, 830, 1.55f, -4);
        }

        public void Foreheads()
        {
            // Painted before both figures so that it glows between and behind their faces.
            Draw.Glow(canvas, 540, 700, 700, Palette.Honey, 0.7f);
            Partner(new Pose(HeadTilt: 22, HeadTurn: 0.9f), p.PartnerFace, 270, 900, 2.2f, 4);
            Hero(new Pose(HeadTilt: -22, HeadTurn: -0.9f), p.HeroFace, 800, 980, 2.1f, -4);
            // The cabin's window frame around them.
            using var frame = Shapes.RoundRect(-40, -40, 1120, 1960, 0);
            using var window = Shapes.RoundRect(50, 60, 1030, 1860, 120);
            // Cutting the rounded window out of the larger rectangle leaves a ring. It is drawn
            // after the figures and so crops them at the edges; its outer side starts at -40,
            // which leaves 50 visible on the left.
            using var border = Shapes.Minus(frame, window);
            Draw.Shaded(canvas, border, Palette.Hex("#C44A5E"), 30, 0.2f, 0.12f);
            Draw.Line(canvas, 540, 20, 540, 64, Palette.Gold, 12);
        }

        public void FromBehind()
        {
            // He is drawn first and she covers him, so his embracing arms have to be added
            // afterwards, on top of her.
            var him = Partner(new Pose(HeadTilt: 12, HeadTurn: 0.3f), p.PartnerFace, 610, 560, 1.7f, 3);
            var her = Hero(new Pose(HeadTilt: -6, HeadTurn: -0.1f), p.HeroFace, 500, 830, 1.6f);
            SKColor sleeve = Staging.Sleeve(partnerOutfit);
            float w = ArmWidth(him);
            var hs = her.Sk;
            // His arms come round her from outside her shoulders and cross over her front.
            Staging.Arm(canvas, him.At(him.Sk.LeftShoulder), Staging.Lerp(her.At(hs.RightShoulder), her.At(hs.RightElbow), 0.45f), 0.22f, w, sleeve, He.Skin, 0.9f, handAngle: 60);
            // Ends 0.6 of the way down her upper arm, where the other stops at 0.45, so the two
            // hands rest at different heights instead of mirroring exactly.
            Staging.Arm(canvas, him.At(him.Sk.RightShoulder), Staging.Lerp(her.At(hs.LeftShoulder), her.At(hs.LeftElbow), 0.6f), -0.25f, w, sleeve, He.Skin, 0.9f, handAngle: 120);
        }

        public void ArmAround()
        {
            var him = Partner(new Pose(HeadTilt: 8, HeadTurn: 0.3f), p.PartnerFace, 360, 640, 1.6f, 2);
            // Kept in a variable because the InFront call below needs the very same pose,
            // position, scale and lean as this figure. Change one and the repainted part no longer
            // lines up.
            var herPose = new Pose(HeadTilt: -12, HeadTurn: -0.3f);
            var her = Hero(herPose, p.HeroFace, 710, 780, 1.55f, -5);
            float w = ArmWidth(him);
            var far = her.At(her.Sk.RightShoulder);
            // Drawn over her at first; the InFront call then repaints part of her above it, which
            // is what puts the arm behind her neck.
            Staging.Arm(canvas, him.At(him.Sk.RightShoulder), new SKPoint(far.X - w * 0.2f, far.Y - w * 0.6f), 0.08f, w, Staging.Sleeve(partnerOutfit), He.Skin, 0.9f, handAngle: 70);
            Staging.InFront(canvas, L, heroLook, herPose, heroOutfit, p.HeroFace, 710, 780, 1.55f, -5, her);
            // Shows the hand again at the same spot, above the repainted layer. Arm takes its hand
            // angle in degrees but Hand takes radians, hence the conversion: 70 degrees is about
            // 1.22.
            Staging.Hand(canvas, new SKPoint(far.X - w * 0.2f, far.Y - w * 0.6f), 70 * MathF.PI / 180f, w * 1.05f, He.Skin, 0.4f);
        }

        public void ArmInArm()
        {
            var him = Partner(new Pose(HeadTilt: 6, HeadTurn: 0.3f), p.PartnerFace, 380, 640, 1.5f, 2);
            var her = Hero(new Pose(HeadTilt: -9, HeadTurn: -0.3f), p.HeroFace, 700, 760, 1.45f, -3);
            float w = ArmWidth(him), hw = ArmWidth(her);
            // A shared meeting point, 0.55 of the way from his shoulder to her elbow, that belongs
            // to neither skeleton. Both arms below are aimed from it, so they stay hooked if
            // either figure moves.
            var hisElbow = Staging.Lerp(him.At(him.Sk.RightShoulder), her.At(her.Sk.LeftElbow), 0.55f);
            // Her arm hooks through his: her forearm over his, her hand resting on his sleeve.
            Staging.Arm(canvas, him.At(him.Sk.RightShoulder), new SKPoint(hisElbow.X - w * 0.6f, hisElbow.Y + w * 2.6f), -0.2f, w, Staging.Sleeve(partnerOutfit), He.Skin, 0.92f, handAngle: 120);
            Staging.Arm(canvas, her.At(her.Sk.LeftShoulder), new SKPoint(hisElbow.X - hw * 1.2f, hisElbow.Y + hw * 1.6f), 0.25f, hw, Staging.Sleeve(heroOutfit), heroLook.Skin, 0.8f, handAngle: 150);
        }

        public void Dance()
        {
            var him = Partner(new Pose(HeadTilt: 8, HeadTurn: 0.7f), p.PartnerFace with { LookX = 0.7f }, 330, 660, 1.45f, 7);
            var her = Hero(new Pose(HeadTilt: -12, HeadTurn: -0.7f), p.HeroFace with { LookX = -0.7f }, 740, 780, 1.4f, -8);
            float w = ArmWidth(him), hw = ArmWidth(her);
            // Both raised arms aim at this fixed point, hers offset by 20 so the hands overlap
            // without coinciding. Hers is drawn first, leaving his hand on top.
            var joined = new SKPoint(560, 1010);
            Staging.Arm(canvas, her.At(her.Sk.LeftShoulder), new SKPoint(joined.X + 20, joined.Y + 20), 0.3f, hw, Staging.Sleeve(heroOutfit), heroLook.Skin, 0.0f, handAngle: -150);
            Staging.Arm(canvas, him.At(him.Sk.RightShoulder), joined, -0.3f, w, Staging.Sleeve(partnerOutfit), He.Skin, 0.9f, handAngle: -40);
            // His other hand at her waist.
            Staging.Arm(canvas, him.At(him.Sk.RightShoulder), Staging.Lerp(her.At(new SKPoint(her.Sk.Cx - her.Sk.WaistHalf, her.Sk.WaistY)), her.At(new SKPoint(her.Sk.Cx, her.Sk.WaistY)), 0.3f),
                -0.15f, w, Staging.Sleeve(partnerOutfit), He.Skin, 0.9f, handAngle: 10);
            // The vertical range reaches further up than down, so the sparkles gather mostly above
            // the joined hands.
            for (int i = 0; i < 6; i++)
                Effects.Sparkle(canvas, joined.X + rng.Range(-120, 120), joined.Y + rng.Range(-140, 60), rng.Range(10, 22), Palette.Cream);
        }

        public void Lean()
        {
            var him = Partner(new Pose(HeadTilt: 6, HeadTurn: 0.35f), p.PartnerFace with { LookX = 0.5f, LookY = 0.5f }, 430, 560, 1.75f);
            // Drawn after him and leaning strongly left, so she overlaps his chest. His arm
            // follows last and ends on her elbow.
            var her = Hero(new Pose(HeadTilt: -18, HeadTurn: -0.4f), p.HeroFace, 690, 900, 1.6f, -11);
            float w = ArmWidth(him);
            Staging.Arm(canvas, him.At(him.Sk.RightShoulder), her.At(her.Sk.LeftElbow), -0.1f, w, Staging.Sleeve(partnerOutfit), He.Skin, 0.88f, handAngle: 100);
        }

        public void CameraShared()
        {
            var him = Partner(new Pose(HeadTilt: 12, HeadTurn: 0.4f), p.PartnerFace with { LookX = 0.5f, LookY = 0.8f }, 360, 660, 1.55f, 4);
            var her = Hero(new Pose(HeadTilt: -12, HeadTurn: -0.4f), p.HeroFace with { LookX = -0.5f, LookY = 0.8f }, 700, 740, 1.5f, -4);
            float w = ArmWidth(him), hw = ArmWidth(her);
            // The anchor for the glow, both hands and the camera; moving it moves them together.
            // The hands aim 120 to either side, and the camera is drawn last to cover them partly.
            var cam = new SKPoint(540, 1260);
            Draw.Glow(canvas, cam.X, cam.Y - 250, 520, Palette.Sky, 0.4f);
            Staging.Arm(canvas, him.At(him.Sk.RightShoulder), new SKPoint(cam.X - 120, cam.Y + 40), -0.22f, w, Staging.Sleeve(partnerOutfit), He.Skin, 0.9f, handAngle: 20);
            Staging.Arm(canvas, her.At(her.Sk.LeftShoulder), new SKPoint(cam.X + 120, cam.Y + 50), 0.22f, hw, Staging.Sleeve(heroOutfit), heroLook.Skin, 0.9f, handAngle: 160);
            Things.Camera(canvas, cam.X, cam.Y, 260, 0, false);
        }

        public void Trio()
        {
            // A painting sets two faces only, so this third person has a fixed expression. The
            // other character must have at least two outfits, since the second is used here and in
            // Argue.
            var left = Staging.Figure(canvas, L, Other.Look, new Pose(HeadTilt: 8, HeadTurn: 0.3f), Other.Outfits[1], Expression.Numbered[2], 210, 760, 1.2f, 5);
            Partner(new Pose(HeadTilt: -8, HeadTurn: -0.3f), p.PartnerFace, 870, 740, 1.2f, -5);
            // Reused by InFront, as in ArmAround: pose and placement must match in both calls.
            var heroPose = new Pose(HeadTilt: 4);
            var her = Hero(heroPose, p.HeroFace, 545, 880, 1.25f);
            // The man on the left with his arm round her, behind her neck.
            var far = her.At(her.Sk.RightShoulder);
            // The same order as in ArmAround: arm, repainted front of her, hand again. Here the
            // width and colours are those of the man on the left.
            Staging.Arm(canvas, left.At(left.Sk.RightShoulder), new SKPoint(far.X, far.Y - 30), 0.06f, ArmWidth(left), Staging.Sleeve(Other.Outfits[1]), Other.Look.Skin, 0.9f, handAngle: 70);
            Staging.InFront(canvas, L, heroLook, heroPose, heroOutfit, p.HeroFace, 545, 880, 1.25f, 0, her);
            Staging.Hand(canvas, new SKPoint(far.X, far.Y - 30), 70 * MathF.PI / 180f, ArmWidth(left) * 1.05f, Other.Look.Skin, 0.4f);
            // String lights over their heads.
            for (int i = 0; i < 14; i++)
            {
                // A slow sine plus an arch repeated every seven bulbs: the square adds 54 at both
                // ends of a run and 0 in its middle. So bulb 0 hangs at y = 254 and bulb 3 at
                // about 239.
                float x = i * 80 + 20, y = 200 + MathF.Sin(i * 0.45f) * 40 + (i % 7 - 3) * (i % 7 - 3) * 6;
                Draw.Glow(canvas, x, y, 60, Palette.Butter, 0.8f);
                Draw.Circle(canvas, x, y, 12, Palette.Butter);
            }
        }

        public void Apart()
        {
            // The left figure turns and looks left, the partner on the right turns and looks
            // right, so their backs are to each other. The scale below 1 makes them small in the
            // place.
            Staging.Figure(canvas, L, Other.Look, new Pose(HeadTilt: -3, HeadTurn: -0.9f), Other.Outfits[0], p.HeroFace with { LookX = -0.9f }, 220, 1000, 0.9f);
            Partner(new Pose(HeadTilt: 4, HeadTurn: 0.9f, LeftUpper: 4, RightUpper: 4), p.PartnerFace with { LookX = 0.9f }, 860, 1040, 0.92f);
            // Drawn after both figures so that it passes in front of them.
            Things.Railing(canvas, 1560, 160, Palette.Hex("#4A3E5E"));
        }

        public void Waving()
        {
            // The right-hand figure raises the right arm and the left-hand one the left, so the
            // waving hands stay on the outside and do not cross.
            Staging.Figure(canvas, L, Other.Look, new Pose(HeadTilt: -4, HeadTurn: -0.2f, RightUpper: 150, RightFore: 20), Other.Outfits[0], p.HeroFace, 730, 760, 1.25f);
            Partner(new Pose(HeadTilt: 6, HeadTurn: 0.2f, LeftUpper: 150, LeftFore: 25), p.PartnerFace, 340, 830, 1.25f);
        }

        public void ArmOver()
        {
            // The local names are narrower than the code: julius is whoever Other returns and yan
            // is the painting's partner. The pose is stored because InFront must receive it
            // unchanged.
            var juliusPose = new Pose(HeadTilt: -6, HeadTurn: -0.3f);
            var julius = Staging.Figure(canvas, L, Other.Look, juliusPose, Other.Outfits[0], p.HeroFace, 740, 660, 1.55f, -3);
            var yan = Partner(new Pose(HeadTilt: 10, HeadTurn: 0.3f), p.PartnerFace, 370, 620, 1.6f, 6);
            var far = julius.At(julius.Sk.RightShoulder);
            float w = ArmWidth(yan);
            Staging.Arm(canvas, yan.At(yan.Sk.RightShoulder), new SKPoint(far.X - w * 0.3f, far.Y - w * 0.4f), 0.05f, w, Staging.Sleeve(partnerOutfit), He.Skin, 0.9f, handAngle: 75);
            // Repaints the front of the other man over the arm, so it passes behind his neck; the
            // hand is then shown again on his far shoulder.
            Staging.InFront(canvas, L, Other.Look, juliusPose, Other.Outfits[0], p.HeroFace, 740, 660, 1.55f, -3, julius);
            Staging.Hand(canvas, new SKPoint(far.X - w * 0.3f, far.Y - w * 0.4f), 75 * MathF.PI / 180f, w * 1.05f, He.Skin, 0.4f);
        }

        public void Argue()
        {
            // HeroFace again serves the other man, with the gaze forced left towards the partner,
            // whose own gaze is forced right.
            Staging.Figure(canvas, L, Other.Look, new Pose(HeadTilt: -4, HeadTurn: -0.8f, LeftUpper: 30, LeftFore: -150), Other.Outfits[1], p.HeroFace with { LookX = -0.9f }, 780, 700, 1.5f, -5);
            Partner(new Pose(HeadTilt: 5, HeadTurn: 0.8f, RightUpper: 70, RightFore: 20), p.PartnerFace with { LookX = 0.9f }, 290, 660, 1.55f, 6);
        }

        public void Bouquets()
        {
            // Each raises his outer arm. The wrists found from these poses place the bouquets, so
            // the flowers follow if the arms are changed.
            var a = Staging.Figure(canvas, L, Other.Look, new Pose(HeadTilt: -5, HeadTurn: -0.3f, RightUpper: 150, RightFore: 15), Other.Outfits[0], p.HeroFace, 770, 760, 1.35f);
            var b = Partner(new Pose(HeadTilt: 5, HeadTurn: 0.3f, LeftUpper: 150, LeftFore: 15), p.PartnerFace, 320, 720, 1.4f);
            var ah = a.At(a.Sk.RightWrist);
            var bh = b.At(b.Sk.LeftWrist);
            Things.Bouquet(canvas, ah.X, ah.Y - 60, 230, Palette.Blush, rng);
            Things.Bouquet(canvas, bh.X, bh.Y - 60, 230, Palette.Rose, rng);
            // Hands come after the flowers so that they close over the stems. Each is shifted 20
            // outwards and points inwards, at pi for the right figure and 0 for the left.
            Staging.Hand(canvas, new SKPoint(ah.X + 20, ah.Y + 10), MathF.PI, ArmWidth(a) * 1.05f, Other.Look.Skin, 0.7f, true);
            Staging.Hand(canvas, new SKPoint(bh.X - 20, bh.Y + 10), 0, ArmWidth(b) * 1.05f, He.Skin, 0.7f);
        }

        public void Backs()
        {
            // F gives the first figure's place and scale; the second stands beside it.
            float x = F.X, y = F.Y, scale = F.Scale, gap = 330 * scale;
            // Tests Third itself, because Other is never a sign that nobody was named: without a
            // third character the heroine takes the first place.
            if (p.Third is null)
            {
                // The heroine, hood up, beside the partner.
                Staging.Back(canvas, L, heroLook, heroOutfit, x, y + 40 * scale, scale, Hood);
                // The gap grows with the scale, so the spacing looks the same at any size: at
                // scale 1.2 he stands 396 to the right. She is set 40 scaled units lower than he
                // is.
                Staging.Back(canvas, L, He, partnerOutfit, x + gap, y, scale, headTilt: -8);
            }
            else
            {
                // In this composition Lamp only switches both figures to a walking stance; no lamp
                // is drawn here.
                bool walking = p.Holding == Holding.Lamp;
                Staging.Back(canvas, L, Other.Look, Other.Outfits[0], x, y, scale, walking: walking);
                // Closer than in the pair above, at 0.86 of the gap, and slightly lower and
                // smaller so that the two men don't look identical.
                Staging.Back(canvas, L, He, partnerOutfit, x + gap * 0.86f, y + 30 * scale, scale * 0.97f, headTilt: -14, lean: -3, walking: walking);
            }
            // Any other Holding removes the railing, so walkers are not shown behind one.
            if (p.Holding == Holding.None)
                Things.Railing(canvas, y + 560 * scale, 300 * scale, Palette.Hex("#3E3656"));
        }

        public void BackAlone()
        {
            Staging.Back(canvas, L, He, partnerOutfit, F.X, F.Y, F.Scale, headTilt: F.Tilt);
            // Follows the figure's framing: with the default Y of 640 and scale of 2.1 it is
            // placed at 1900. Unlike in Backs, it is drawn whatever Holding says.
            Things.Railing(canvas, F.Y + 600 * F.Scale, 320 * F.Scale, Palette.Hex("#2E2A44"));
        }

        /// <summary>
        /// Uses a fixed arm pose, so the painting's Arms are ignored. The returned path becomes the
        /// caller's to dispose.
        /// </summary>
        public SKPath Umbrella()
        {
            var pose = new Pose(HeadTilt: -6, HeadTurn: -0.2f, RightUpper: 32, RightFore: 120);
            var who = Partner(pose, p.PartnerFace, F.X, F.Y, F.Scale);
            var hand = who.At(who.Sk.RightWrist);
            // The handle is in his raised hand; the canopy is tipped towards the viewer, over her, not him.
            var dry = Things.Umbrella(canvas, new SKPoint(hand.X, hand.Y), 620, 660, -22, Palette.Hex("#E87A90"));
            // Drawn after the umbrella so the fingers cover the handle; an angle of minus half pi
            // points the hand upwards.
            Staging.Hand(canvas, new SKPoint(hand.X - 10, hand.Y + 30), -MathF.PI / 2, ArmWidth(who) * 1.1f, He.Skin, 0.75f);
            return dry;
        }

        public void Table()
        {
            Partner(PartnerPose(F.Tilt, 0.1f), p.PartnerFace, F.X, F.Y, F.Scale);
            // The table is drawn over the partner and hides his lower body, which seats him behind
            // it. Plate, candles and glass follow because they stand on it.
            Things.Table(canvas, 1300, Palette.Hex("#F3E3D3"));
            Draw.Ellipse(canvas, 540, 1620, 300, 80, Palette.White);
            Draw.Ellipse(canvas, 540, 1620, 220, 54, Palette.Hex("#F6EEE6"));
            Things.Candle(canvas, 800, 1470, 100);
            Things.Candle(canvas, 250, 1420, 70);
            using var glass = Shapes.Smooth(340, 1280, 420, 1280, 410, 1360, 380, 1380, 350, 1360);
            Draw.Fill(canvas, glass, Palette.Alpha(Palette.Berry, 0.7f));
            // The stem begins at the lowest point of the glass, 1380, so the two must be moved
            // together.
            Draw.Line(canvas, 380, 1380, 380, 1460, Palette.Alpha(Palette.Cream, 0.8f), 6);
        }

        public void Counter()
        {
            var who = Partner(PartnerPose(F.Tilt, (540 - F.X) / 400f), p.PartnerFace, F.X, F.Y, F.Scale);
            // The counter's edge hangs 560 scaled units below the head, so it cuts him at the same
            // height of the body at any size: Y = 600 with scale 1.2 gives 1272.
            float top = F.Y + 560 * F.Scale;
            using var counter = Shapes.Rect(-10, top, 1090, 2000);
            using var wood = Draw.Vertical(top, 1920, Palette.WoodLight, Palette.WoodDark);
            Draw.Fill(canvas, counter, wood);
            Draw.Rect(canvas, new SKRect(-10, top - 18, 1090, top + 10), Palette.Cream);
            float w = ArmWidth(who);
            // One cup on either side of him, with the hand 60 scaled units further out; comparing
            // cx with F.X tells the sides apart. With X = 540 and scale 1.5 the cups are at 240
            // and 840 and the hands at 150 and 930.
            foreach (float cx in new[] { F.X - 200 * F.Scale, F.X + 200 * F.Scale })
            {
                Things.Cup(canvas, cx, top - 60 * F.Scale, 90 * F.Scale, Palette.Cream);
                Staging.Hand(canvas, new SKPoint(cx + (cx < F.X ? -60 : 60) * F.Scale, top - 60 * F.Scale), cx < F.X ? 0.3f : MathF.PI - 0.3f, w * 1.05f, He.Skin, 0.6f, cx >= F.X);
            }
        }

        /// <summary>
        /// Like the other hand close-ups it ignores Framing and the faces and works in fixed canvas
        /// positions, so its numbers have to be adjusted against one another.
        /// </summary>
        public void HandsCups()
        {
            Things.Table(canvas, 760, Palette.Hex("#7A5140"));
            using (var plate = Shapes.Ellipse(540, 1500, 300, 110))
                Draw.Shaded(canvas, plate, Palette.White, 10);
            for (int i = 0; i < 5; i++)
                Draw.Ellipse(canvas, 420 + i * 60, 1480 + (i % 2) * 30, 62, 40, Palette.Hex(i % 2 == 0 ? "#6B3E24" : "#8A5230"));
            SKColor hisSkin = p.Partner.Look.Skin, herSkin = heroLook.Skin;
            Things.Cup(canvas, 470, 930, 150, Palette.Hex("#FFF6EC"), 14);
            Things.Cup(canvas, 640, 920, 150, Palette.Hex("#9CCBEA"), -14);
            // The arms start outside the left and right edges, so no shoulder has to be drawn.
            // They come after the cups so that the hands wrap around them.
            Staging.Arm(canvas, new SKPoint(-120, 1950), new SKPoint(420, 1080), 0.1f, 170, Staging.Sleeve(heroOutfit), herSkin, 0.6f, handAngle: -40, curl: 0.8f);
            Staging.Arm(canvas, new SKPoint(1200, 1900), new SKPoint(700, 1070), -0.1f, 170, Staging.Sleeve(partnerOutfit), hisSkin, 0.6f, handAngle: -140, curl: 0.8f);
            // Marks the point of contact, at x = 555 halfway between the cups at 470 and 640.
            Draw.Glow(canvas, 555, 880, 120, Palette.Cream, 0.9f);
            for (int i = 0; i < 5; i++)
                Effects.Sparkle(canvas, 555 + rng.Range(-90, 90), 860 + rng.Range(-90, 40), rng.Range(8, 18), Palette.Cream);
        }

        public void HandsLantern()
        {
            // The fire goes down first, so lantern and hands stand out in front of the flames.
            Things.Fire(canvas, 540, 1950, 420, rng);
            var lantern = new SKPoint(540, 820);
            Things.Lantern(canvas, lantern.X, lantern.Y, 230);
            Staging.Arm(canvas, new SKPoint(-160, 1800), new SKPoint(400, 1120), 0.12f, 170, Staging.Sleeve(heroOutfit), heroLook.Skin, 0.7f, handAngle: -60, curl: 0.5f);
            Staging.Arm(canvas, new SKPoint(1240, 1760), new SKPoint(690, 1110), -0.12f, 185, Staging.Sleeve(partnerOutfit), p.Partner.Look.Skin, 0.7f, handAngle: -120, curl: 0.5f);
            // Sparks are scattered last and may drift across the sleeves.
            for (int i = 0; i < 24; i++)
                Draw.Circle(canvas, rng.Range(100, 980), rng.Range(1200, 1900), rng.Range(3, 8), Palette.Alpha(Palette.Butter, rng.Range(0.5f, 1f)));
        }

        public void HandsCake()
        {
            Things.Table(canvas, 900, Palette.Hex("#B98A6A"));
            // The first five bouquets go to the left margin and the other five to the right, which
            // keeps the middle clear for the cake.
            for (int i = 0; i < 10; i++)
                Things.Bouquet(canvas, i < 5 ? rng.Range(40, 220) : rng.Range(860, 1040), rng.Range(500, 1800), rng.Range(150, 220), rng.Pick([Palette.Rose, Palette.Lilac, Palette.Coral, Palette.Blush]), rng);
            Things.Cake(canvas, 540, 1300, 560);
            // Her hand steadies the plate; his, from the top right, pipes the icing.
            Staging.Arm(canvas, new SKPoint(-200, 1950), new SKPoint(260, 1450), 0.1f, 160, Staging.Sleeve(heroOutfit), heroLook.Skin, 0.7f, handAngle: -10, curl: 0.4f);
            // Drawn before his arm so that his hand closes over the bag. Its third corner, (600,
            // 1180), is the tip.
            using (var bag = Shapes.Polygon(700, 700, 860, 820, 600, 1180))
                Draw.Shaded(canvas, bag, Palette.White, 14);
            Staging.Arm(canvas, new SKPoint(1260, 200), new SKPoint(800, 760), 0.12f, 175, Staging.Sleeve(partnerOutfit), p.Partner.Look.Skin, 0.7f, handAngle: 125, curl: 0.8f);
            // The icing starts exactly at the tip of the bag; move one and the other has to
            // follow.
            using var icing = Shapes.Curve(600, 1180, 560, 1210, 520, 1190, 480, 1215);
            Draw.Stroke(canvas, icing, Palette.Cream, 16);
        }

        public void HandsCandle()
        {
            Things.Table(canvas, 420, Palette.Hex("#7A2E3E"));
            Things.Candle(canvas, 540, 980, 130);
            Draw.Ellipse(canvas, 220, 700, 170, 60, Palette.Alpha(Palette.White, 0.85f));
            Draw.Ellipse(canvas, 860, 1500, 180, 64, Palette.Alpha(Palette.White, 0.85f));
            // His hand reaches down from across the table, hers up from this side; the fingertips meet.
            Staging.Arm(canvas, new SKPoint(900, -200), new SKPoint(640, 1100), 0.1f, 165, Staging.Sleeve(partnerOutfit), p.Partner.Look.Skin, 0.8f, handAngle: 100, curl: 0.1f);
            // Comes from below the lower edge to meet the arm from above. The glow that follows
            // sits near the middle of the two hand positions, over both.
            Staging.Arm(canvas, new SKPoint(150, 2150), new SKPoint(470, 1330), 0.1f, 150, Staging.Sleeve(heroOutfit), heroLook.Skin, 0.8f, handAngle: -80, curl: 0.1f);
            Draw.Glow(canvas, 560, 1250, 110, Palette.Butter, 0.8f);
        }

        public void HandsCity()
        {
            // The city lights are drawn before the arms so that the hands cover them.
            for (int i = 0; i < 60; i++)
                Draw.Glow(canvas, rng.Range(0, 1080), rng.Range(1300, 1920), rng.Range(14, 34), rng.Pick([Palette.Butter, Palette.Honey, Palette.Cream]), 0.9f);
            Staging.Arm(canvas, new SKPoint(-260, 1200), new SKPoint(470, 880), -0.08f, 180, Staging.Sleeve(partnerOutfit), p.Partner.Look.Skin, 0.75f, handAngle: -10, curl: 0.6f);
            // Sleeve and skin are fixed colours here, so the painting's heroine outfit does not
            // change this arm.
            Staging.Arm(canvas, new SKPoint(1320, 1320), new SKPoint(640, 900), 0.08f, 165, Palette.Hex("#3A3846"), Palette.Hex("#D6A27A"), 0.75f, handAngle: 190, curl: 0.6f);
            // Interlaced fingers: his fingers show again over hers.
            for (int i = 0; i < 3; i++)
            {
                // The starts are 40 apart and the ends 44, so the fingers spread slightly: the
                // third runs from (560, 940) to (640, 958).
                using var finger = Shapes.Capsule(new SKPoint(560, 860 + i * 40), new SKPoint(640, 870 + i * 44), 34, 28);
                Draw.Shaded(canvas, finger, p.Partner.Look.Skin, 8, 0.14f, 0.1f);
            }
            Draw.Glow(canvas, 560, 900, 220, Palette.Lilac, 0.5f);
        }
    }
}
