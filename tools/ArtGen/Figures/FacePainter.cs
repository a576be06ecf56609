/*
 * Turns an Expression and a Skeleton's Look into painted features. Features works out the face
 * centre, eye line and eye spacing once, then passes them to Eye, Brow, Mouth and Glasses, so the
 * parts move together when the head shifts. The painting order is the stacking order: cheeks lie
 * under the eyes, lenses over them, and tears over the lenses. Coordinates grow downwards, so
 * subtracting from y lifts a feature, and side is -1 for the left of the canvas and 1 for the
 * right. Patch is separate and only returns an outline.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Figures;

/// <summary>Paints the features of a face. The face layer also carries a skin patch that hides the body's own face.</summary>
public static class FacePainter
{
    /// <summary>The skin patch of the face layer: the face below the brow line.</summary>
    public static SKPath Patch(Skeleton sk)
    {
        // The band is wider and deeper than the head, so only its top edge cuts the face shape,
        // half a head radius above the centre. Both inputs are disposed here; the returned path
        // belongs to the caller, who must dispose it.
        using var face = sk.FaceShape();
        float top = sk.HeadY - sk.HeadRy * 0.5f;
        using var band = Shapes.Rect(sk.Cx - sk.HeadRx * 2, top, sk.Cx + sk.HeadRx * 2, sk.HeadY + sk.HeadRy * 2);
        return Shapes.Intersect(face, band);
    }

    /// <summary>Paints the features (in head space: the caller applies the head's tilt).</summary>
    public static void Features(SKCanvas canvas, Skeleton sk, Expression e)
    {
        var look = sk.Look;
        // TurnShift moves the centre that the features are placed from, so a turned head carries
        // them sideways together.
        float cx = sk.Cx + sk.TurnShift, cy = sk.HeadY, rx = sk.HeadRx;
        float eyeY = cy + sk.HeadRy * 0.12f, spacing = rx * (look.Female ? 0.43f : 0.42f);
        float turn = sk.Pose.HeadTurn;
        // Cheeks.
        if (e.Blush > 0)
        {
            // Blush drives both strength and size: the default 0.25 gives an alpha of 0.275 and a
            // width value of 31.5, a full 1 gives 0.5 and 36.
            SKColor blush = Palette.Alpha(Palette.Rose, 0.2f + 0.3f * e.Blush);
            Draw.Ellipse(canvas, cx - spacing - 8, eyeY + 48, 30 + 6 * e.Blush, 14 + 3 * e.Blush, blush);
            Draw.Ellipse(canvas, cx + spacing + 8, eyeY + 48, 30 + 6 * e.Blush, 14 + 3 * e.Blush, blush);
            // The small slanted strokes appear only above 0.8. Shy, at 1, gets three on each
            // cheek; the Tender face, at exactly 0.8, gets none.
            if (e.Blush > 0.8f)
                for (int side = -1; side <= 1; side += 2)
                    for (int i = 0; i < 3; i++)
                        Draw.Line(canvas, cx + side * (spacing + 8) - 16 + i * 14, eyeY + 40, cx + side * (spacing + 8) - 22 + i * 14, eyeY + 56, Palette.Alpha(Palette.Berry, 0.45f), 3);
        }
        if (look.Freckles)
            for (int i = 0; i < 6; i++)
            {
                // Dots 0 to 2 go left and 3 to 5 right, stepping outwards by 12. Because the
                // height follows i % 2 over all six, the left rows run 36, 44, 36 and the right
                // 44, 36, 44, so the cheeks are not mirror images.
                float side = i < 3 ? -1 : 1;
                Draw.Circle(canvas, cx + side * (spacing - 10 + (i % 3) * 12), eyeY + 36 + (i % 2) * 8, 3, Palette.Alpha(Palette.WoodDark, 0.5f));
            }
        for (int side = -1; side <= 1; side += 2)
        {
            // Fakes perspective: a turn of 0.5 narrows the right eye and brow to 0.94 and widens
            // the left to 1.06. Only widths are scaled, not heights.
            float scale = 1f - side * turn * 0.12f;
            Eye(canvas, look, e, cx + side * spacing, eyeY, side, scale);
            Brow(canvas, look, e, cx + side * spacing, eyeY, side, scale);
        }
        // Nose: a small shadow stroke on the side away from the light.
        float noseY = cy + sk.HeadRy * 0.42f;
        using (var nose = Shapes.Curve(cx + 4, noseY - 26, cx + 8, noseY - 4, cx - 2, noseY + 4))
            Draw.Stroke(canvas, nose, Palette.Alpha(Palette.Darker(look.Skin, 0.35f), 0.8f), look.Female ? 4 : 5);
        Mouth(canvas, look, e, cx, cy + sk.HeadRy * 0.66f);
        if (look.SmileLines)
        {
            using var left = Shapes.Curve(cx - 52, noseY + 2, cx - 60, noseY + 26, cx - 54, noseY + 48);
            using var right = Shapes.Curve(cx + 52, noseY + 2, cx + 60, noseY + 26, cx + 54, noseY + 48);
            Draw.Stroke(canvas, left, Palette.Alpha(Palette.Darker(look.Skin, 0.25f), 0.6f), 3);
            Draw.Stroke(canvas, right, Palette.Alpha(Palette.Darker(look.Skin, 0.25f), 0.6f), 3);
        }
        // Drawn after the eyes so that the tinted lenses cover them, and before the tears, which
        // run over the glass.
        if (look.Glasses)
            Glasses(canvas, cx, eyeY, spacing);
        if (e.Tears)
            for (int side = -1; side <= 1; side += 2)
            {
                float x = cx + side * (spacing + 6);
                using var tear = Shapes.Curve(x, eyeY + 14, x + side * 4, eyeY + 40, x + side * 2, eyeY + 66);
                Draw.Stroke(canvas, tear, Palette.Alpha(Palette.Gem, 0.75f), 9);
                using var drop = Shapes.Smooth(x + side * 2, eyeY + 70, x + side * 2 + 9, eyeY + 90, x + side * 2, eyeY + 100, x + side * 2 - 9, eyeY + 90);
                Draw.Fill(canvas, drop, Palette.Alpha(Palette.Gem, 0.8f));
            }
        if (e.Sweat)
        {
            // A single drop at the right temple, placed by head radius rather than eye spacing so
            // that it stays near the edge of the head.
            float x = cx + rx * 0.82f, y = cy - sk.HeadRy * 0.35f;
            using var drop = Shapes.Smooth(x, y - 22, x + 12, y + 4, x, y + 16, x - 12, y + 4);
            Draw.Fill(canvas, drop, Palette.Alpha(Palette.Lighter(Palette.Gem, 0.3f), 0.9f));
            Draw.Circle(canvas, x - 3, y + 2, 3, Palette.White);
        }
    }

    private static void Eye(SKCanvas canvas, Look look, Expression e, float x, float y, int side, float scale)
    {
        bool f = look.Female;
        float w = (f ? 30 : 25.5f) * scale, h = f ? 26 : 18.5f;
        SKColor ink = Palette.Darker(look.Hair, 0.55f);
        // Mixing the darkened hair colour with the common ink keeps the lashes dark even for blond
        // or silver hair.
        ink = Palette.Mix(ink, Palette.Ink, 0.6f);
        float lash = f ? 6 : 5;
        // Happy bends upwards and Closed downwards. Both return at once, since a shut eye has no
        // white, iris or lid to paint; gaze and brow-driven lid slant therefore have no effect on
        // them.
        switch (e.Eyes)
        {
            case EyeShape.Happy:
            {
                using var arc = Shapes.Curve(x - w, y + 6, x, y - h * 0.7f, x + w, y + 6);
                Draw.Stroke(canvas, arc, ink, lash);
                return;
            }
            case EyeShape.Closed:
            {
                using var arc = Shapes.Curve(x - w, y - 2, x, y + h * 0.55f, x + w, y - 2);
                Draw.Stroke(canvas, arc, ink, lash);
                if (f)
                    Draw.Line(canvas, x + side * w, y - 2, x + side * (w + 9), y - 8, ink, 4);
                return;
            }
        }
        // Scales how far the upper lid stands above the centre. With the female height of 26, Half
        // puts it 16.12 up, Open 26 and Wide 32.5.
        float open = e.Eyes switch { EyeShape.Half => 0.62f, EyeShape.Wide => 1.25f, _ => 1f };
        // A smile lifts the cheeks: the lower lid rises into a soft curve.
        bool smiling = e.Mouth is MouthShape.Smile or MouthShape.Soft && e.Eyes == EyeShape.Open;
        // The lower lid normally sits 0.9 of the height below the centre. A smiling open eye cuts
        // that to 0.42, so 23.4 becomes 10.92 at height 26.
        float top = y - h * open, bottom = y + h * (e.Eyes == EyeShape.Wide ? 1.05f : smiling ? 0.42f : 0.9f);
        // Anger presses the lids down at the inner corners; worry lets them droop at the outer ones.
        float innerDrop = e.BrowInner < 0 ? h * MathF.Min(1f, -e.BrowInner / 19f) * 0.75f : -h * 0.08f * MathF.Min(1f, e.BrowInner / 17f);
        // Only worry lowers the outer corner. The ratio is capped at 1, so stronger values add
        // nothing: sad, at 17, drops it by 0.4 of the height, while angry, at -19, leaves it alone
        // and lowers the inner side by 0.75.
        float outerDrop = e.BrowInner > 0 ? h * MathF.Min(1f, e.BrowInner / 17f) * 0.4f : 0;
        // The inner corner faces the nose, which is the left end of the right eye and the right
        // end of the left one; swapping these would turn anger into worry.
        float dropL = side > 0 ? innerDrop : outerDrop, dropR = side > 0 ? outerDrop : innerDrop;
        using var white = new SKPath();
        white.MoveTo(x - w, y + 2);
        // The drops move the control points, not the end points, so the lid slants while the
        // corners of the eye stay where they are.
        white.CubicTo(x - w * 0.6f, top - 2 + dropL, x + w * 0.6f, top - 2 + dropR, x + w, y - 2 - side * 2);
        white.CubicTo(x + w * 0.7f, bottom, x - w * 0.7f, bottom, x - w, y + 2);
        white.Close();
        Draw.Fill(canvas, white, Palette.White);
        // Clipping to the white lets the iris slide sideways or under a lowered lid without
        // spilling onto the skin.
        Draw.Clipped(canvas, white, () =>
        {
            // A wide eye shrinks the iris, from 19 to 13.68 for the female size, so that white
            // shows around it and the look reads as surprise.
            float ir = (f ? 19 : 15.5f) * (e.Eyes == EyeShape.Wide ? 0.72f : 1f);
            // Both eyes shift the same way, not mirrored. Shy, with LookX -0.7 and a width of 30,
            // moves the iris 9.45 to the left. The width is already scaled by the head turn.
            float ix = x + e.LookX * w * 0.45f, iy = y + 2 + e.LookY * h * 0.4f;
            using var iris = Draw.Vertical(iy - ir, iy + ir, Palette.Darker(look.Eyes, 0.35f), look.Eyes, Palette.Lighter(look.Eyes, 0.3f));
            using var irisPath = Shapes.Circle(ix, iy, ir);
            Draw.Fill(canvas, irisPath, iris);
            Draw.Circle(canvas, ix, iy, ir * 0.48f, Palette.Mix(Palette.Ink, look.Eyes, 0.2f));
            Draw.Circle(canvas, ix - ir * 0.35f, iy - ir * 0.38f, ir * 0.28f, Palette.White);
            Draw.Circle(canvas, ix + ir * 0.35f, iy + ir * 0.3f, ir * 0.12f, Palette.Alpha(Palette.White, 0.8f));
            // The upper lid's shadow on the eye.
            Draw.Rect(canvas, new SKRect(x - w, top - 20, x + w, top + 5), Palette.Alpha(Palette.Darker(look.Skin, 0.3f), 0.35f));
        });
        using var lid = new SKPath();
        // Follows the upper edge of the white, slightly higher and wider, and is stroked outside
        // the clip so that its full thickness shows. A change to that edge has to be repeated
        // here, or skin or white would show between them.
        lid.MoveTo(x - w - 2, y + 3);
        lid.CubicTo(x - w * 0.6f, top - 3 + dropL, x + w * 0.6f, top - 3 + dropR, x + w + 2, y - 3 - side * 2);
        Draw.Stroke(canvas, lid, ink, lash);
        if (f)
        {
            float ox = side > 0 ? x + w + 2 : x - w - 2;
            Draw.Line(canvas, ox, y - 3, ox + side * 11, y - 11, ink, 5);
        }
        // A half-shut eye gets a second, flatter line near the lid's height, which makes the lid
        // look heavy.
        if (e.Eyes == EyeShape.Half)
            Draw.Line(canvas, x - w * 0.9f, top + 2, x + w * 0.9f, top + 1, ink, 3);
        if (smiling)
        {
            using var cheek = Shapes.Curve(x - w * 0.8f, y + h * 0.5f, x, y + h * 0.02f, x + w * 0.8f, y + h * 0.45f);
            Draw.Stroke(canvas, cheek, Palette.Alpha(ink, 0.55f), 3);
        }
    }

    private static void Brow(SKCanvas canvas, Look look, Expression e, float x, float eyeY, int side, float scale)
    {
        // Each term is subtracted, so a larger value lifts the brow. Smug raises the left by 2 and
        // the right by 2 + 13 = 15, because BrowRaise counts for the right side only.
        float y = eyeY - (look.Female ? 40 : 36) - (look.Glasses ? 8 : 0) - e.BrowLift - (side > 0 ? e.BrowRaise : 0);
        float w = 30 * scale;
        // The sign is flipped because y grows downwards: sad, with BrowInner 17, moves the inner
        // end up by 15.3, and angry, with -19, down by 17.1. The outer end does not move with it.
        float inner = -e.BrowInner;
        SKColor c = Palette.Darker(look.Hair, 0.2f);
        // The sum of the three channels, at most 765, stands for brightness. Light hair gets the
        // stronger darkening, since its brows would otherwise fade into the skin.
        if (look.Hair.Red + look.Hair.Green + look.Hair.Blue > 420)
            c = Palette.Darker(look.Hair, 0.4f);
        // The inner end (towards the nose) moves by BrowInner: up for worry, down for anger; a tapered stroke.
        float xi = x - side * w, xo = x + side * w;
        float arch = e.BrowRaise > 0 && side > 0 ? -7 : -5;
        float thick = look.Female ? 8 : 11;
        using var brow = new SKPath();
        // The two curves start a full thickness apart at the inner end and meet in one point at
        // the outer end, which gives the taper.
        brow.MoveTo(xi, y + inner * 0.9f - thick * 0.5f);
        brow.QuadTo(x, y + arch - thick * 0.6f + inner * 0.2f, xo, y + 3);
        brow.QuadTo(x, y + arch + thick * 0.45f + inner * 0.2f, xi, y + inner * 0.9f + thick * 0.5f);
        brow.Close();
        Draw.Fill(canvas, brow, c);
    }

    private static void Mouth(SKCanvas canvas, Look look, Expression e, float x, float y)
    {
        // Mouth lines are a darker shade of the look's own lips, so they follow the character's
        // colouring.
        SKColor line = Palette.Darker(look.Lips, 0.35f);
        float w = look.Female ? 29 : 33;
        switch (e.Mouth)
        {
            case MouthShape.Neutral:
                using (var p = Shapes.Curve(x - w * 0.7f, y, x, y + 4, x + w * 0.7f, y))
                    Draw.Stroke(canvas, p, line, 5);
                break;
            case MouthShape.Smile:
                // Corners above the middle make a smile; Frown uses the reverse, with corners 12
                // below and the middle pulled up.
                using (var p = Shapes.Curve(x - w, y - 8, x, y + 13, x + w, y - 8))
                    Draw.Stroke(canvas, p, line, 6);
                break;
            case MouthShape.Soft:
                using (var p = Shapes.Curve(x - w * 0.7f, y - 2, x, y + 6, x + w * 0.7f, y - 2))
                    Draw.Stroke(canvas, p, line, 5);
                break;
            case MouthShape.Laugh:
            {
                using var open = new SKPath();
                open.MoveTo(x - w * 1.1f, y - 8);
                open.QuadTo(x, y - 2, x + w * 1.1f, y - 8);
                open.QuadTo(x + w * 0.8f, y + 40, x, y + 40);
                open.QuadTo(x - w * 0.8f, y + 40, x - w * 1.1f, y - 8);
                open.Close();
                Draw.Fill(canvas, open, Palette.Hex("#8C3A4B"));
                // The clip trims the teeth to the curved upper lip. The tongue is centred on the
                // mouth's bottom edge, so only its upper part is visible.
                Draw.Clipped(canvas, open, () =>
                {
                    Draw.Rect(canvas, new SKRect(x - w * 1.2f, y - 12, x + w * 1.2f, y + 2), Palette.White);
                    Draw.Ellipse(canvas, x, y + 40, w * 0.6f, 14, Palette.Hex("#E27A8A"));
                });
                break;
            }
            case MouthShape.Open:
            {
                using var o = Shapes.Ellipse(x, y + 12, w * 0.5f, 25);
                Draw.Fill(canvas, o, Palette.Hex("#8C3A4B"));
                Draw.Clipped(canvas, o, () => Draw.Ellipse(canvas, x, y + 30, w * 0.4f, 10, Palette.Hex("#E27A8A")));
                break;
            }
            case MouthShape.Frown:
                using (var p = Shapes.Curve(x - w * 0.85f, y + 12, x, y - 8, x + w * 0.85f, y + 12))
                    Draw.Stroke(canvas, p, line, 6);
                break;
            case MouthShape.Angry:
            {
                using var open = new SKPath();
                open.MoveTo(x - w, y + 6);
                open.QuadTo(x, y - 10, x + w, y + 6);
                open.QuadTo(x, y + 18, x - w, y + 6);
                open.Close();
                Draw.Fill(canvas, open, Palette.Hex("#8C3A4B"));
                // The teeth reach down to y + 3 while the opening goes on to about y + 12 in the
                // middle, which leaves a dark strip below them.
                Draw.Clipped(canvas, open, () => Draw.Rect(canvas, new SKRect(x - w, y - 10, x + w, y + 3), Palette.White));
                break;
            }
            case MouthShape.Small:
                using (var p = Shapes.Curve(x - 12, y + 2, x - 4, y - 2, x + 4, y + 3, x + 12, y))
                    Draw.Stroke(canvas, p, line, 4.5f);
                break;
            case MouthShape.Flat:
                // Shifted 6 to the right and tilted by 2, so the thoughtful mouth looks drawn to
                // one side instead of merely neutral.
                Draw.Line(canvas, x - w * 0.45f + 6, y + 2, x + w * 0.45f + 6, y, line, 5);
                break;
            case MouthShape.Cry:
            {
                using var open = new SKPath();
                open.MoveTo(x - w * 0.8f, y + 12);
                open.QuadTo(x, y - 10, x + w * 0.8f, y + 12);
                open.QuadTo(x, y + 22, x - w * 0.8f, y + 12);
                open.Close();
                Draw.Fill(canvas, open, Palette.Hex("#8C3A4B"));
                break;
            }
            case MouthShape.Smirk:
                // Only the right corner rises, on the same side as the brow that BrowRaise lifts,
                // so the smug face leans one way.
                using (var p = Shapes.Curve(x - w * 0.8f, y + 2, x + w * 0.2f, y + 6, x + w, y - 10))
                    Draw.Stroke(canvas, p, line, 5.5f);
                break;
        }
        // The pattern covers the four listed shapes as a group, and Female applies to each of
        // them. Open mouths are left out because the lower lip tint would land inside the opening.
        if (look.Female && e.Mouth is MouthShape.Neutral or MouthShape.Smile or MouthShape.Soft or MouthShape.Small)
            Draw.Ellipse(canvas, x, y + 14, 10, 4, Palette.Alpha(look.Lips, 0.45f));
    }

    private static void Glasses(SKCanvas canvas, float cx, float y, float spacing)
    {
        using var frame = Draw.StrokePaint(Palette.Hex("#3A2E2A"), 6);
        foreach (int side in new[] { -1, 1 })
        {
            // Each lens is 72 wide and 48 high, centred on the eye position, and does not shrink
            // with the head turn.
            var lens = new SKRect(cx + side * spacing - 36, y - 24, cx + side * spacing + 36, y + 24);
            using var glass = Draw.FillPaint(Palette.Alpha(Palette.Sky, 0.18f));
            canvas.DrawRoundRect(lens, 16, 16, glass);
            canvas.DrawRoundRect(lens, 16, 16, frame);
            canvas.DrawLine(cx + side * (spacing + 36), y - 12, cx + side * (spacing + 64), y - 18, frame);
        }
        // The bridge joins the inner edges of the lenses, so it needs a spacing above 36; at a
        // spacing of 50 it is 28 long.
        canvas.DrawLine(cx - spacing + 36, y - 8, cx + spacing - 36, y - 8, frame);
    }
}
