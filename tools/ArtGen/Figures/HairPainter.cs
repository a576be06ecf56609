/*
 * Paints a figure's hair around its head in two passes. Back goes on the canvas before the body,
 * or under a clip that leaves the body out, and Front goes on last, over the finished face. Front
 * builds one cap from Crown and Fringe, adds tufts or curls for some styles, then lays highlights
 * and loose locks on top. No state is kept: each call works its shapes out again from the
 * skeleton's head centre, head radii and shoulders. Both passes need the same style and colour,
 * and a canvas already in head space, or the halves won't meet.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Figures;

/// <summary>
/// Hair in two parts: the back part (behind the head and body) and the front part (the crown and fringe over the
/// head, and locks that fall in front of the shoulders). Both are painted in head space.
/// </summary>
public static class HairPainter
{
    /// <summary>
    /// Most shapes here use a darker shade of the hair colour, so that they read as lying behind
    /// the head. Parts that reach under the head need no exact inner edge, because the body, face
    /// and Front cover them later. A style without a case paints nothing.
    /// </summary>
    public static void Back(SKCanvas canvas, Skeleton sk, SKColor colour, HairStyle style)
    {
        float cx = sk.Cx, cy = sk.HeadY, rx = sk.HeadRx, ry = sk.HeadRy;
        SKColor shade = Palette.Darker(colour, 0.22f);
        switch (style)
        {
            case HairStyle.LongStraight:
            case HairStyle.HalfUp:
            {
                float bottom = sk.ShoulderY + 340, wide = sk.ShoulderHalf * 0.92f;
                // The points run from the top of the head down the right side, along the hem and
                // up the left side. Each right-hand point has a mirrored twin on the left, so move
                // them in pairs to keep the hair symmetrical.
                using var back = Shapes.Smooth(
                    cx, cy - ry * 1.1f, cx + rx * 1.1f, cy - ry * 0.55f, cx + rx * 1.18f, cy + ry * 0.6f, cx + wide, sk.ShoulderY + 60,
                    cx + wide + 6, bottom - 40, cx + wide * 0.6f, bottom, cx, bottom + 10, cx - wide * 0.6f, bottom,
                    cx - wide - 6, bottom - 40, cx - wide, sk.ShoulderY + 60, cx - rx * 1.18f, cy + ry * 0.6f, cx - rx * 1.1f, cy - ry * 0.55f);
                Draw.Shaded(canvas, back, shade, 26, 0.15f, 0f);
                // Strands gets the plain colour and darkens it by 0.4 itself, which keeps the
                // lines visible on the 0.22 shade. Ending them 30 above the hem holds them inside
                // the outline.
                Strands(canvas, colour, cx, cy + ry * 0.6f, wide, bottom - 30);
                if (style == HairStyle.HalfUp)
                {
                    // The bun's centre lies just under the top of the crown's dome (1.12 against
                    // 1.16 ry above the head centre), so Front later covers its lower part and the
                    // upper part stands out above the head.
                    using var bun = Shapes.Circle(cx + rx * 0.1f, cy - ry * 1.12f, rx * 0.34f);
                    Draw.Shaded(canvas, bun, colour, 12);
                }
                break;
            }
            case HairStyle.LongWaves:
            {
                float bottom = sk.ShoulderY + 390, wide = sk.ShoulderHalf * 1.02f;
                var pts = new List<SKPoint> { new(cx, cy - ry * 1.12f) };
                for (int i = 0; i <= 7; i++)
                {
                    // t runs from 0 at 0.5 ry above the head centre to 1 at the hem, giving eight
                    // points down the side.
                    float t = i / 7f, y = cy - ry * 0.5f + t * (bottom - cy + ry * 0.5f);
                    // The half-width grows from 1.14 rx to the full width, which it reaches at t =
                    // 0.625, so from i = 5 on. The wave comes from adding 14 at even points and
                    // taking off 10 at odd ones.
                    float w = rx * 1.14f + (wide - rx * 1.14f) * MathF.Min(1, t * 1.6f) + (i % 2 == 0 ? 14 : -10);
                    pts.Add(new SKPoint(cx + w, y));
                }
                pts.Add(new SKPoint(cx + wide * 0.4f, bottom + 20));
                pts.Add(new SKPoint(cx - wide * 0.4f, bottom + 20));
                // The left side uses the same formula from the hem upwards, which keeps the points
                // in order around the outline. A change to one loop must be made in the other, or
                // the sides no longer match.
                for (int i = 7; i >= 0; i--)
                {
                    float t = i / 7f, y = cy - ry * 0.5f + t * (bottom - cy + ry * 0.5f);
                    float w = rx * 1.14f + (wide - rx * 1.14f) * MathF.Min(1, t * 1.6f) + (i % 2 == 0 ? 14 : -10);
                    pts.Add(new SKPoint(cx - w, y));
                }
                using var back = Shapes.Smooth(pts);
                Draw.Shaded(canvas, back, shade, 28, 0.15f, 0f);
                Strands(canvas, colour, cx, cy + ry * 0.6f, wide, bottom - 20);
                break;
            }
            case HairStyle.Bob:
            {
                using var back = Shapes.Smooth(cx, cy - ry * 1.12f, cx + rx * 1.16f, cy - ry * 0.5f, cx + rx * 1.28f, cy + ry * 0.55f,
                    cx + rx * 1.2f, cy + ry * 1.05f, cx, cy + ry * 1.12f, cx - rx * 1.2f, cy + ry * 1.05f, cx - rx * 1.28f, cy + ry * 0.55f, cx - rx * 1.16f, cy - ry * 0.5f);
                Draw.Shaded(canvas, back, shade, 22, 0.12f, 0f);
                break;
            }
            case HairStyle.Ponytail:
            {
                // The tail hangs on the right side only. Its inner edge starts at 0.5 rx, well
                // under the crown, so no gap opens between tail and head.
                using var tail = Shapes.Smooth(cx + rx * 0.5f, cy - ry * 0.95f, cx + rx * 1.45f, cy - ry * 0.55f, cx + rx * 1.6f, cy + ry * 0.5f,
                    cx + rx * 1.5f, sk.ShoulderY + 150, cx + rx * 1.3f, sk.ShoulderY + 210, cx + rx * 1.15f, sk.ShoulderY + 80, cx + rx * 1.05f, cy + ry * 0.2f);
                Draw.Shaded(canvas, tail, shade, 22, 0.12f, 0f);
                // The band is drawn over the tail, with its centre just outside the edge of the
                // crown's dome at that height. Front hides its inner part.
                using var band = Shapes.Ellipse(cx + rx * 0.95f, cy - ry * 0.75f, 22, 30);
                Draw.Fill(canvas, band, Palette.Rose);
                break;
            }
            case HairStyle.Buns:
                foreach (int side in new[] { -1, 1 })
                {
                    // Each bun is centred close to the dome's edge, so the crown painted later
                    // covers the inner part and leaves the outer part showing.
                    using var bun = Shapes.Circle(cx + side * rx * 0.78f, cy - ry * 0.92f, rx * 0.42f);
                    Draw.Shaded(canvas, bun, colour, 14, 0.18f, 0.15f);
                    using var swirl = Shapes.Curve(cx + side * rx * 0.78f - 20, cy - ry * 0.98f, cx + side * rx * 0.78f, cy - ry * 1.12f, cx + side * rx * 0.78f + 22, cy - ry * 0.92f);
                    Draw.Stroke(canvas, swirl, Palette.Alpha(shade, 0.8f), 5);
                }
                break;
            case HairStyle.LowBun:
            {
                // A single bun on the right, low behind the head: it reaches out to 1.12 rx, and
                // the head painted afterwards hides its inner side.
                using var bun = Shapes.Circle(cx + rx * 0.72f, cy + ry * 0.72f, rx * 0.4f);
                Draw.Shaded(canvas, bun, shade, 14, 0.12f, 0.1f);
                break;
            }
            case HairStyle.SideBraid:
            case HairStyle.Pixie:
            case HairStyle.SweptSide:
            case HairStyle.ShortNeat:
            case HairStyle.ShortGrey:
            {
                // This is almost the same ellipse as the crown's dome, but it goes down to 0.85 ry
                // below the head centre, while the crown stops at 0.12 ry. It supplies the hair
                // seen beside the head below the temples.
                using var back = Shapes.Ellipse(cx, cy - ry * 0.15f, rx * 1.1f, ry * 1.0f);
                Draw.Fill(canvas, back, shade);
                break;
            }
            case HairStyle.Messy:
            {
                using var back = Spikes(cx, cy - ry * 0.2f, rx * 1.12f, ry * 1.02f, 13, 34, -0.1f, 3.3f);
                Draw.Fill(canvas, back, shade);
                break;
            }
            case HairStyle.Curly:
            {
                using var back = Shapes.Scallop(cx, cy - ry * 0.22f, rx * 1.02f, ry * 0.92f, 16, 30);
                Draw.Fill(canvas, back, shade);
                break;
            }
        }
    }

    /// <summary>The fringe over the forehead, in head space (the face layer leaves it uncovered).</summary>
    public static SKPath Fringe(Skeleton sk, HairStyle style)
    {
        // The path is raw: its upper corners may stick out of the skull and its tips may hang too
        // low, and Front trims both. The caller owns the path and must dispose it.
        float cx = sk.Cx, cy = sk.HeadY, rx = sk.HeadRx, ry = sk.HeadRy;
        // Base height for the lower edge. Y grows downwards, so adding to it makes the hair
        // longer. It lies only 0.02 ry above Front's brow cut: with ry = 150 that is 48 against 45
        // above the centre, so longer tips survive only at the temples.
        float line = cy - ry * 0.32f;
        switch (style)
        {
            case HairStyle.LongStraight:
            case HairStyle.Bob:
            {
                var path = new SKPath();
                path.MoveTo(cx - rx * 0.98f, cy - ry * 0.1f);
                int n = 7;
                for (int i = 0; i < n; i++)
                {
                    float x0 = cx - rx * 0.98f + i * rx * 1.96f / n, x1 = x0 + rx * 1.96f / n;
                    // The strands get longer towards the temples: the middle one (i = 3) has a
                    // depth of line - 4, the outer ones line + 30. The 3 is the middle index for n
                    // = 7, so change the two together.
                    float depth = line + (i % 2 == 0 ? 6 : -4) + MathF.Abs(i - 3) * 8;
                    path.QuadTo((x0 + x1) / 2, depth + 14, x1, depth - 6);
                }
                path.LineTo(cx + rx * 0.98f, cy - ry * 0.1f);
                // The upper edge lies at 0.8 ry, above the top of the crown's face opening at 0.62
                // ry, so fringe and crown overlap and no skin shows between them.
                path.LineTo(cx + rx, cy - ry * 0.8f);
                path.LineTo(cx - rx, cy - ry * 0.8f);
                path.Close();
                return path;
            }
            case HairStyle.LongWaves:
            case HairStyle.HalfUp:
            case HairStyle.SweptSide:
            {
                var path = new SKPath();
                // SweptSide lies 14 units higher on the forehead than the two long styles.
                float low = style == HairStyle.SweptSide ? line - 8 : line + 6;
                path.MoveTo(cx - rx * 1.02f, cy + ry * 0.05f);
                // One long sweep rises from the left temple to a parting right of the centre, at
                // 0.35 rx; a shorter curve then falls to the right temple.
                path.CubicTo(cx - rx * 0.9f, low + 20, cx - rx * 0.2f, low + 10, cx + rx * 0.35f, cy - ry * 0.62f);
                path.CubicTo(cx + rx * 0.55f, cy - ry * 0.5f, cx + rx * 0.85f, cy - ry * 0.35f, cx + rx * 1.02f, cy - ry * 0.05f);
                path.LineTo(cx + rx * 1.05f, cy - ry * 0.9f);
                path.LineTo(cx - rx * 1.05f, cy - ry * 0.9f);
                path.Close();
                return path;
            }
            case HairStyle.Ponytail:
            case HairStyle.LowBun:
            case HairStyle.SideBraid:
            {
                // A centre parting: two curtains sweeping to the temples.
                var path = new SKPath();
                path.MoveTo(cx - rx * 1.02f, cy + ry * 0.1f);
                // The curtains meet at 0.78 ry, which is above the crown's face opening. In the
                // middle the hairline is therefore the crown's own edge.
                path.CubicTo(cx - rx * 0.85f, line - 10, cx - rx * 0.4f, cy - ry * 0.6f, cx - 4, cy - ry * 0.78f);
                path.LineTo(cx + 4, cy - ry * 0.78f);
                path.CubicTo(cx + rx * 0.4f, cy - ry * 0.6f, cx + rx * 0.85f, line - 10, cx + rx * 1.02f, cy + ry * 0.1f);
                path.LineTo(cx + rx * 1.05f, cy - ry * 0.95f);
                path.LineTo(cx - rx * 1.05f, cy - ry * 0.95f);
                path.Close();
                return path;
            }
            case HairStyle.Buns:
            case HairStyle.Pixie:
            case HairStyle.Messy:
            {
                // Pointed tufts hanging over the forehead, longer in the middle.
                var path = new SKPath();
                int n = style == HairStyle.Messy ? 6 : 5;
                float left = cx - rx * 0.98f, width = rx * 1.96f, top = cy - ry * 0.75f;
                path.MoveTo(left, cy - ry * 0.05f);
                for (int i = 0; i < n; i++)
                {
                    float x0 = left + width * i / n, x1 = left + width * (i + 1) / n;
                    // Tips shorten by 10 for each step away from the middle. With n = 5 the middle
                    // tip is at line + 6 and the outer ones at line - 14; with n = 6 the two
                    // middle ones share line + 13.
                    float tip = line + (style == HairStyle.Messy ? 18 : 6) - MathF.Abs(i - (n - 1) / 2f) * 10;
                    // The tip sits at 35% or 65% of its strip in turn, so neighbouring tufts lean
                    // opposite ways. Each then returns to line - 22, the notch between tufts.
                    path.LineTo(x0 + (x1 - x0) * (i % 2 == 0 ? 0.35f : 0.65f), tip);
                    path.LineTo(x1, line - 22);
                }
                path.LineTo(cx + rx * 0.98f, cy - ry * 0.05f);
                path.LineTo(cx + rx * 1.02f, top);
                path.LineTo(cx - rx * 1.02f, top);
                path.Close();
                return path;
            }
            case HairStyle.Curly:
                // Only a small filler: its ellipse ends 0.52 ry above the head centre. The visible
                // curls are added in Front.
                return Shapes.Scallop(cx, cy - ry * 0.8f, rx * 0.84f, ry * 0.28f, 10, 20);
            // ShortNeat and ShortGrey come here, as would a style without a case: a smooth, high
            // hairline.
            default:
            {
                var path = new SKPath();
                path.MoveTo(cx - rx * 1.0f, cy - ry * 0.08f);
                path.CubicTo(cx - rx * 0.8f, cy - ry * 0.55f, cx - rx * 0.2f, cy - ry * 0.5f, cx + rx * 0.3f, cy - ry * 0.56f);
                path.CubicTo(cx + rx * 0.7f, cy - ry * 0.6f, cx + rx * 0.95f, cy - ry * 0.4f, cx + rx * 1.0f, cy - ry * 0.08f);
                path.LineTo(cx + rx * 1.05f, cy - ry * 0.95f);
                path.LineTo(cx - rx * 1.05f, cy - ry * 0.95f);
                path.Close();
                return path;
            }
        }
    }

    /// <summary>
    /// Paint this after the face, since it overlays the forehead and temples. FigurePainter.Face
    /// calls it again after its skin patch, which also puts the front locks over an outfit painted
    /// in between.
    /// </summary>
    public static void Front(SKCanvas canvas, Skeleton sk, SKColor colour, HairStyle style)
    {
        float cx = sk.Cx, cy = sk.HeadY, rx = sk.HeadRx, ry = sk.HeadRy;
        SKColor shade = Palette.Darker(colour, 0.22f), light = Palette.Lighter(colour, 0.35f);
        using var crown = Crown(sk);
        using var rawFringe = Fringe(sk, style);
        // Same ellipse as the dome in Crown. Keep the two equal, or the corners of the raw fringe
        // will show outside the crown.
        using var skull = Shapes.Ellipse(cx, cy - ry * 0.16f, rx * 1.1f, ry * 1.0f);
        // Over the eyes the fringe ends above the brows; only at the temples may it come lower.
        using var browLine = Shapes.Rect(cx - rx * 3, cy - ry * 3, cx + rx * 3, cy - ry * 0.3f);
        // Beyond 0.8 rx on either side hair may hang down to ry below the head centre. Between the
        // temples the brow cut at 0.3 ry above the centre applies.
        using var leftTemple = Shapes.Rect(cx - rx * 3, cy - ry * 3, cx - rx * 0.8f, cy + ry);
        using var rightTemple = Shapes.Rect(cx + rx * 0.8f, cy - ry * 3, cx + rx * 3, cy + ry);
        using var sides = Shapes.Union(leftTemple, rightTemple);
        using var clear = Shapes.Union(browLine, sides);
        using var inSkull = Shapes.Intersect(rawFringe, skull);
        using var fringe = Shapes.Intersect(inSkull, clear);
        // Crown and fringe become one shape before shading, so no seam shows where they overlap.
        using var cap = Shapes.Union(crown, fringe);
        if (style == HairStyle.Messy)
        {
            // The last argument cuts the tufts off at 0.5 ry above the head centre. Without it the
            // polygon's closing points, which lie below its own centre, would cover the face.
            using var spikes = Spikes(cx, cy - ry * 0.25f, rx * 1.1f, ry * 0.98f, 11, 36, -0.2f, 3.3f, cy - ry * 0.5f);
            using var all = Shapes.Union(cap, spikes);
            Draw.Shaded(canvas, all, colour, 18, 0.2f, 0.1f);
        }
        else if (style == HairStyle.Curly)
        {
            // The curls stop above the brows and the glasses: only at the temples do they come lower.
            using var rawCurls = Shapes.Scallop(cx, cy - ry * 0.66f, rx * 0.98f, ry * 0.5f, 14, 30);
            // The raw curls reach down to about 0.16 ry above the head centre. This cut ends them
            // at 0.42 ry, higher than the general brow cut, except at the temples.
            using var above = Shapes.Rect(cx - rx * 3, cy - ry * 3, cx + rx * 3, cy - ry * 0.42f);
            using var keep = Shapes.Union(above, sides);
            using var curls = Shapes.Intersect(rawCurls, keep);
            using var all = Shapes.Union(cap, curls);
            Draw.Shaded(canvas, all, colour, 16, 0.2f, 0.15f);
            for (int i = 0; i < 12; i++)
            {
                // Twelve angles from pi to two pi. With y pointing down the sine is negative here,
                // so the marks run over the top of the head from left to right.
                float a = MathF.PI + i * MathF.PI / 11f;
                float x = cx + MathF.Cos(a) * rx * 0.8f, y = cy - ry * 0.6f + MathF.Sin(a) * ry * 0.45f;
                using var curl = Shapes.Curve(x - 10, y + 6, x, y - 8, x + 10, y + 4);
                Draw.Stroke(canvas, curl, Palette.Alpha(light, 0.5f), 4);
            }
        }
        else
        {
            Draw.Shaded(canvas, cap, colour, 18, 0.2f, 0.12f);
        }
        // A crescent highlight on the crown: light from the upper left.
        using (var shine = new SKPath())
        {
            // Out along a higher curve and back along a lower one between the same two ends, which
            // leaves a sliver that is thickest in between. It must follow the cap, which would
            // cover it.
            shine.MoveTo(cx - rx * 0.78f, cy - ry * 0.72f);
            shine.QuadTo(cx - rx * 0.3f, cy - ry * 1.08f, cx + rx * 0.2f, cy - ry * 1.02f);
            shine.QuadTo(cx - rx * 0.3f, cy - ry * 0.92f, cx - rx * 0.78f, cy - ry * 0.72f);
            shine.Close();
            Draw.Fill(canvas, shine, Palette.Alpha(light, 0.55f));
        }
        using (var strand = Shapes.Curve(cx - rx * 0.2f, cy - ry * 1.05f, cx - rx * 0.35f, cy - ry * 0.75f, cx - rx * 0.55f, cy - ry * 0.45f))
            Draw.Stroke(canvas, strand, Palette.Alpha(shade, 0.7f), 4);
        using (var strand = Shapes.Curve(cx + rx * 0.25f, cy - ry * 1.05f, cx + rx * 0.4f, cy - ry * 0.8f, cx + rx * 0.62f, cy - ry * 0.5f))
            Draw.Stroke(canvas, strand, Palette.Alpha(shade, 0.7f), 4);
        // Extras that lie on top of the cap. LongStraight, HalfUp, Buns, Pixie, Messy and Curly
        // have none.
        switch (style)
        {
            case HairStyle.LongWaves:
                foreach (int side in new[] { -1, 1 })
                {
                    // The side factor mirrors each x offset. The lock falls to 230 below the
                    // shoulder line, over the body, and so hides the edge where the back hair goes
                    // behind the shoulder.
                    using var lock_ = Shapes.Smooth(cx + side * rx * 1.08f, cy - ry * 0.2f, cx + side * rx * 1.2f, cy + ry * 0.6f, cx + side * rx * 1.05f, sk.ShoulderY + 40,
                        cx + side * rx * 1.15f, sk.ShoulderY + 160, cx + side * rx * 0.92f, sk.ShoulderY + 230, cx + side * rx * 0.86f, sk.ShoulderY + 120,
                        cx + side * rx * 0.88f, cy + ry * 0.7f, cx + side * rx * 0.9f, cy);
                    Draw.Shaded(canvas, lock_, colour, 14, 0.18f, 0.1f);
                }
                break;
            case HairStyle.Bob:
                foreach (int side in new[] { -1, 1 })
                {
                    using var side_ = Shapes.Smooth(cx + side * rx * 1.06f, cy - ry * 0.3f, cx + side * rx * 1.22f, cy + ry * 0.5f, cx + side * rx * 1.14f, cy + ry * 1.02f,
                        cx + side * rx * 0.9f, cy + ry * 0.96f, cx + side * rx * 0.9f, cy + ry * 0.3f);
                    Draw.Shaded(canvas, side_, colour, 12, 0.18f, 0.1f);
                }
                break;
            case HairStyle.SideBraid:
            {
                float x0 = cx - rx * 0.9f, y0 = cy + ry * 0.35f, x1 = cx - sk.ShoulderHalf * 0.55f, y1 = sk.ShoulderY + 250;
                // The dark rope goes down first, so that it shows through the gaps between the
                // knots as the braid's shadow.
                using (var rope = Shapes.Curve(x0, y0 - 10, (x0 + x1) / 2 - 10, (y0 + y1) / 2, x1, y1))
                    Draw.Stroke(canvas, rope, shade, 44);
                for (int i = 0; i < 11; i++)
                {
                    // The knots follow the straight line between the rope's ends, shrinking from a
                    // radius of 30 to 23. Shifting and tilting them left and right in turn makes
                    // the plait, each knot overlapping the one above.
                    float t = i / 10f, x = x0 + (x1 - x0) * t, y = y0 + (y1 - y0) * t;
                    int side = i % 2 == 0 ? -1 : 1;
                    using var knot = Shapes.Ellipse(0, 0, 30 - t * 7, 19);
                    // The knot is built around the origin because the rotation applies first and
                    // the move second. In the other order it would swing around the canvas origin
                    // and land elsewhere.
                    knot.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(x + side * 9, y), SKMatrix.CreateRotationDegrees(side * 28)));
                    Draw.Shaded(canvas, knot, colour, 9, 0.22f, 0.15f);
                }
                using var tip = Shapes.Polygon(x1 - 18, y1 + 16, x1 + 18, y1 + 16, x1 + 8, y1 + 70, x1 - 10, y1 + 66);
                Draw.Fill(canvas, tip, colour);
                // Painted after the tip, so that the tie covers the join between braid and tip.
                Draw.Ellipse(canvas, x1, y1 + 18, 20, 9, Palette.Honey);
                break;
            }
            case HairStyle.LowBun:
            case HairStyle.Ponytail:
                foreach (int side in new[] { -1, 1 })
                {
                    using var wisp = Shapes.Curve(cx + side * rx * 0.98f, cy - ry * 0.2f, cx + side * rx * 1.02f, cy + ry * 0.2f, cx + side * rx * 0.94f, cy + ry * 0.5f);
                    Draw.Stroke(canvas, wisp, colour, 10);
                }
                break;
            case HairStyle.ShortGrey:
            case HairStyle.ShortNeat:
            case HairStyle.SweptSide:
                foreach (int side in new[] { -1, 1 })
                {
                    // Centred on the side of the face and ending at 0.18 ry below the head centre,
                    // a little under the crown's end at 0.12 ry, so the hair tapers off instead of
                    // stopping at a straight cut.
                    using var sideburn = Shapes.RoundRect(cx + side * rx * 0.98f - 10, cy - ry * 0.3f, cx + side * rx * 0.98f + 10, cy + ry * 0.18f, 8);
                    Draw.Fill(canvas, sideburn, shade);
                }
                break;
        }
    }

    /// <summary>
    /// The hair over the skull: a dome a little larger than the head, minus the face's window, ending at the temples.
    /// </summary>
    public static SKPath Crown(Skeleton sk)
    {
        float cx = sk.Cx, cy = sk.HeadY, rx = sk.HeadRx, ry = sk.HeadRy;
        // The dome reaches 1.16 ry above the head centre and the opening's top is at 0.62 ry,
        // which leaves the band of hair over the forehead. The caller disposes the returned path.
        using var dome = Shapes.Ellipse(cx, cy - ry * 0.16f, rx * 1.1f, ry * 1.0f);
        using var window = Shapes.Ellipse(cx, cy + ry * 0.38f, rx * 0.9f, ry * 1.0f);
        using var above = Shapes.Rect(cx - rx * 2, cy - ry * 2, cx + rx * 2, cy + ry * 0.12f);
        using var ring = Shapes.Minus(dome, window);
        return Shapes.Intersect(ring, above);
    }

    /// <summary>A ring of pointed tufts around an ellipse's upper part; below <paramref name="clipBelow"/> nothing.</summary>
    private static SKPath Spikes(float cx, float cy, float rx, float ry, int count, float length, float from, float to, float clipBelow = float.MaxValue)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i <= count * 2; i++)
        {
            // The angles start from pi, the left side, and run over the top to the right; from and
            // to are offsets in radians. A to of 3.3 goes slightly past the right side, as a
            // negative from does on the left.
            float a = MathF.PI + from + (to - from) * i / (count * 2f);
            // Even points lie on the ellipse and odd ones are tips, so count tufts need 2 * count
            // + 1 points. A sideways tip stands out by the full length, an upward one by length *
            // ry / rx: with rx 100, ry 90 and length 34, that is 34 and 30.6.
            float r = i % 2 == 0 ? 1f : 1f + length / rx;
            pts.Add(new SKPoint(cx + MathF.Cos(a) * rx * r, cy + MathF.Sin(a) * ry * r));
        }
        // These two points close the ring underneath, so the polygon fills the middle too and
        // leaves no hole between the tufts.
        pts.Add(new SKPoint(cx + rx * 0.6f, cy + ry * 0.3f));
        pts.Add(new SKPoint(cx - rx * 0.6f, cy + ry * 0.3f));
        var path = Shapes.Polygon(pts.ToArray());
        // The default value means no clipping, and the polygon goes to the caller as it is.
        // Otherwise the clipped copy is returned and the polygon disposed here, so the caller has
        // one path to dispose either way.
        if (clipBelow == float.MaxValue)
            return path;
        using var keep = Shapes.Rect(cx - rx * 3, cy - ry * 3, cx + rx * 3, clipBelow);
        var clipped = Shapes.Intersect(path, keep);
        path.Dispose();
        return clipped;
    }

    private static void Strands(SKCanvas canvas, SKColor colour, float cx, float top, float wide, float bottom)
    {
        using var paint = Draw.StrokePaint(Palette.Alpha(Palette.Darker(colour, 0.4f), 0.5f), 4);
        for (int i = -2; i <= 2; i++)
        {
            if (i == 0)
                continue;
            // The four strands start at 0.38 and 0.76 of the half-width on each side, inside the
            // outline. They bow outwards, more so for the outer pair: 12 units at the middle and 4
            // at the end, against 6 and 2.
            float x = cx + i * wide * 0.38f;
            using var strand = Shapes.Curve(x, top, x + i * 6, (top + bottom) / 2, x + i * 2, bottom);
            canvas.DrawPath(strand, paint);
        }
    }
}
