/*
 * Draws the small vector symbols that buttons, badges and larger pictures of the interface are
 * built from. The methods keep no state and don't call one another: a caller hands over a canvas,
 * a top-left corner and a side, and the geometry is worked out as fractions of that side, so one
 * symbol serves at 48 pixels or at 128. Shapes builds outlines and Draw puts them on the canvas;
 * later painting covers earlier painting, so the order of calls is part of each picture. PerkIcons
 * and UiKit often wrap these methods in lambdas that fix the colour.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Ui;

/// <summary>Symbols of the interface, painted into a square of side s at (x, y) (top-left corner).</summary>
public static class Icons
{
    public static void Gem(SKCanvas c, float x, float y, float s)
    {
        // The crown and the lower part share the edge at 0.4s, running from 0.05s to 0.95s; move
        // it in both polygons or a gap opens between them.
        using var top = Shapes.Polygon(x + s * 0.25f, y + s * 0.18f, x + s * 0.75f, y + s * 0.18f, x + s * 0.95f, y + s * 0.4f, x + s * 0.05f, y + s * 0.4f);
        using var bottom = Shapes.Polygon(x + s * 0.05f, y + s * 0.4f, x + s * 0.95f, y + s * 0.4f, x + s * 0.5f, y + s * 0.9f);
        Draw.Fill(c, bottom, Palette.GemDeep);
        Draw.Fill(c, top, Palette.Gem);
        // The facet lies inside the lower part (its tip is at 0.86s, the gem's at 0.9s), so it has
        // to be painted after it to be seen.
        using var facet = Shapes.Polygon(x + s * 0.32f, y + s * 0.4f, x + s * 0.68f, y + s * 0.4f, x + s * 0.5f, y + s * 0.86f);
        Draw.Fill(c, facet, Palette.Lighter(Palette.Gem, 0.2f));
        using var shine = Shapes.Polygon(x + s * 0.3f, y + s * 0.22f, x + s * 0.45f, y + s * 0.22f, x + s * 0.38f, y + s * 0.37f, x + s * 0.2f, y + s * 0.37f);
        Draw.Fill(c, shine, Palette.Alpha(Palette.White, 0.8f));
    }

    public static void Feather(SKCanvas c, float x, float y, float s, SKColor? tint = null)
    {
        // Without a tint the feather is lavender; the quill and the barbs are derived from the
        // same colour, so a tint recolours the whole symbol.
        SKColor colour = tint ?? Palette.Lavender;
        using var vane = Shapes.Smooth(x + s * 0.78f, y + s * 0.08f, x + s * 0.86f, y + s * 0.38f, x + s * 0.5f, y + s * 0.72f, x + s * 0.26f, y + s * 0.76f, x + s * 0.3f, y + s * 0.5f, x + s * 0.55f, y + s * 0.2f);
        Draw.Shaded(c, vane, colour, s * 0.08f, 0.18f, 0.2f);
        using var quill = Shapes.Curve(x + s * 0.8f, y + s * 0.1f, x + s * 0.5f, y + s * 0.5f, x + s * 0.16f, y + s * 0.92f);
        Draw.Stroke(c, quill, Palette.Darker(colour, 0.35f), s * 0.05f);
        for (int i = 1; i < 4; i++)
        {
            // Only the inner steps 0.25, 0.5 and 0.75 are drawn, which keeps barbs off both ends.
            // At t = 0.5 the line runs from (0.55s, 0.375s) to (0.66s, 0.53s).
            float t = i / 4f;
            Draw.Line(c, x + s * (0.8f - 0.5f * t), y + s * (0.1f + 0.55f * t), x + s * (0.85f - 0.38f * t), y + s * (0.28f + 0.5f * t), Palette.Alpha(Palette.Lighter(colour, 0.5f), 0.8f), s * 0.03f);
        }
    }

    public static void Heart(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var heart = Shapes.Heart(x + s / 2, y + s * 0.52f, s * 0.86f);
        Draw.Shaded(c, heart, colour, s * 0.08f, 0.18f, 0.25f);
    }

    public static void Star(SKCanvas c, float x, float y, float s, SKColor colour, SKColor? outline = null)
    {
        using var star = Shapes.SoftStar(x + s / 2, y + s * 0.54f, s * 0.48f, s * 0.22f);
        // The outline goes on before the body, which then covers the inner half of the line. At s
        // = 128 the stroke is about 9 pixels wide and some 4.5 of them stay visible around the
        // star.
        if (outline is { } o)
            Draw.Stroke(c, star, o, s * 0.07f);
        Draw.Shaded(c, star, colour, s * 0.08f, 0.18f, 0.25f);
    }

    public static void Check(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var tick = new SKPath();
        // The path stays open: closing it would make the stroke draw a third side and turn the
        // tick into a triangle.
        tick.MoveTo(x + s * 0.2f, y + s * 0.52f);
        tick.LineTo(x + s * 0.42f, y + s * 0.74f);
        tick.LineTo(x + s * 0.82f, y + s * 0.28f);
        Draw.Stroke(c, tick, colour, s * 0.14f);
    }

    public static void Plus(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        // Both bars are 0.48s long and cross at the square's centre. They are separate strokes, so
        // a colour with alpha would come out denser where they overlap.
        Draw.Line(c, x + s * 0.5f, y + s * 0.26f, x + s * 0.5f, y + s * 0.74f, colour, s * 0.14f);
        Draw.Line(c, x + s * 0.26f, y + s * 0.5f, x + s * 0.74f, y + s * 0.5f, colour, s * 0.14f);
    }

    public static void Gear(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        float cx = x + s / 2, cy = y + s / 2;
        using var teeth = new SKPath();
        for (int i = 0; i < 8; i++)
        {
            // Each tooth is built around the origin, pointing up, so that it can be turned about
            // the gear's own centre.
            using var tooth = Shapes.RoundRect(-s * 0.08f, -s * 0.44f, s * 0.08f, -s * 0.2f, s * 0.03f);
            // Concat applies its second matrix first: the tooth is rotated, then moved to the
            // centre. Swapped, the teeth would swing around the canvas origin instead.
            tooth.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(cx, cy), SKMatrix.CreateRotationDegrees(i * 45)));
            teeth.AddPath(tooth);
        }
        // The disc's radius of 0.3s reaches past the teeth's inner ends at 0.2s, which joins them
        // into one body.
        teeth.AddCircle(cx, cy, s * 0.3f);
        // Simplify merges the overlapping contours into one outline before the hole is cut. It
        // returns null when it fails; the fallback is a copy, so that each using disposes a path
        // of its own.
        using var simple = teeth.Simplify() ?? new SKPath(teeth);
        using var hole = Shapes.Circle(cx, cy, s * 0.12f);
        using var gear = Shapes.Minus(simple, hole);
        Draw.Fill(c, gear, colour);
    }

    public static void Home(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var house = Shapes.Polygon(x + s * 0.5f, y + s * 0.16f, x + s * 0.86f, y + s * 0.48f, x + s * 0.76f, y + s * 0.48f, x + s * 0.76f, y + s * 0.84f,
            x + s * 0.24f, y + s * 0.84f, x + s * 0.24f, y + s * 0.48f, x + s * 0.14f, y + s * 0.48f);
        using var door = Shapes.RoundRect(x + s * 0.42f, y + s * 0.6f, x + s * 0.58f, y + s * 0.84f, s * 0.04f);
        // The door is subtracted, not painted, so the backdrop shows through it. Its lower edge at
        // 0.84s lies on the base of the walls.
        using var shape = Shapes.Minus(house, door);
        Draw.Fill(c, shape, colour);
    }

    public static void Play(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        // The corners average 0.487s across and 0.5s down, so the triangle looks centred although
        // its box is shifted to the right.
        using var tri = Shapes.Smooth([new(x + s * 0.32f, y + s * 0.2f), new(x + s * 0.82f, y + s * 0.5f), new(x + s * 0.32f, y + s * 0.8f)], true, 0.25f);
        Draw.Fill(c, tri, colour);
    }

    public static void Pause(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        Draw.RoundRect(c, new SKRect(x + s * 0.28f, y + s * 0.22f, x + s * 0.43f, y + s * 0.78f), s * 0.05f, colour);
        Draw.RoundRect(c, new SKRect(x + s * 0.57f, y + s * 0.22f, x + s * 0.72f, y + s * 0.78f), s * 0.05f, colour);
    }

    public static void FastForward(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var a = Shapes.Polygon(x + s * 0.16f, y + s * 0.25f, x + s * 0.5f, y + s * 0.5f, x + s * 0.16f, y + s * 0.75f);
        // The second triangle starts at 0.48s, just before the first one's tip at 0.5s, so the two
        // touch without a gap.
        using var b = Shapes.Polygon(x + s * 0.48f, y + s * 0.25f, x + s * 0.82f, y + s * 0.5f, x + s * 0.48f, y + s * 0.75f);
        Draw.Fill(c, a, colour);
        Draw.Fill(c, b, colour);
    }

    public static void History(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var ring = Draw.StrokePaint(colour, s * 0.09f);
        // Skia measures angles clockwise from the right: the arc starts at 200 degrees and ends at
        // 490, that is 130, leaving a gap of 70 degrees at the lower left. Its start, near (0.2s,
        // 0.39s), lies under the arrowhead.
        c.DrawArc(new SKRect(x + s * 0.18f, y + s * 0.18f, x + s * 0.82f, y + s * 0.82f), 200, 290, false, ring);
        using var arrow = Shapes.Polygon(x + s * 0.08f, y + s * 0.34f, x + s * 0.32f, y + s * 0.34f, x + s * 0.2f, y + s * 0.54f);
        Draw.Fill(c, arrow, colour);
        Draw.Line(c, x + s * 0.5f, y + s * 0.5f, x + s * 0.5f, y + s * 0.32f, colour, s * 0.08f);
        Draw.Line(c, x + s * 0.5f, y + s * 0.5f, x + s * 0.64f, y + s * 0.58f, colour, s * 0.08f);
    }

    public static void Menu(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        // The bars begin at 0.27s, 0.47s and 0.67s, each 0.08s high, which leaves gaps of 0.12s.
        for (int i = 0; i < 3; i++)
            Draw.RoundRect(c, new SKRect(x + s * 0.2f, y + s * (0.27f + i * 0.2f), x + s * 0.8f, y + s * (0.35f + i * 0.2f)), s * 0.04f, colour);
    }

    public static void Hanger(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var hook = Draw.StrokePaint(colour, s * 0.07f);
        // Three quarters of a turn from the left end at the bottom of the oval, 0.04s above the
        // triangle's tip; the 0.07s strokes bridge that distance.
        c.DrawArc(new SKRect(x + s * 0.42f, y + s * 0.12f, x + s * 0.58f, y + s * 0.3f), 180, 270, false, hook);
        using var body = new SKPath();
        body.MoveTo(x + s * 0.5f, y + s * 0.34f);
        body.LineTo(x + s * 0.9f, y + s * 0.68f);
        body.LineTo(x + s * 0.1f, y + s * 0.68f);
        body.Close();
        Draw.Stroke(c, body, colour, s * 0.07f);
    }

    public static void Picture(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var frame = Draw.StrokePaint(colour, s * 0.07f);
        c.DrawRoundRect(new SKRect(x + s * 0.14f, y + s * 0.2f, x + s * 0.86f, y + s * 0.8f), s * 0.06f, s * 0.06f, frame);
        using var hill = Shapes.Polygon(x + s * 0.2f, y + s * 0.74f, x + s * 0.42f, y + s * 0.46f, x + s * 0.56f, y + s * 0.62f, x + s * 0.66f, y + s * 0.52f, x + s * 0.8f, y + s * 0.74f);
        Draw.Fill(c, hill, colour);
        Draw.Circle(c, x + s * 0.66f, y + s * 0.36f, s * 0.07f, colour);
    }

    public static void Trophy(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var cup = new SKPath();
        cup.MoveTo(x + s * 0.28f, y + s * 0.16f);
        cup.LineTo(x + s * 0.72f, y + s * 0.16f);
        // The two curves mirror each other about 0.5s and meet at the bowl's lowest point, 0.58s;
        // change their control points in pairs.
        cup.CubicTo(x + s * 0.72f, y + s * 0.5f, x + s * 0.62f, y + s * 0.58f, x + s * 0.5f, y + s * 0.58f);
        cup.CubicTo(x + s * 0.38f, y + s * 0.58f, x + s * 0.28f, y + s * 0.5f, x + s * 0.28f, y + s * 0.16f);
        cup.Close();
        Draw.Fill(c, cup, colour);
        using var handles = Draw.StrokePaint(colour, s * 0.06f);
        // From 90 degrees over 180 gives the left half of the oval; the other handle starts at 270
        // for the right half.
        c.DrawArc(new SKRect(x + s * 0.14f, y + s * 0.2f, x + s * 0.34f, y + s * 0.42f), 90, 180, false, handles);
        c.DrawArc(new SKRect(x + s * 0.66f, y + s * 0.2f, x + s * 0.86f, y + s * 0.42f), 270, 180, false, handles);
        // The stem starts at 0.56s, slightly inside the bowl, and ends where the base begins, so
        // no seam shows.
        Draw.Rect(c, new SKRect(x + s * 0.45f, y + s * 0.56f, x + s * 0.55f, y + s * 0.72f), colour);
        Draw.RoundRect(c, new SKRect(x + s * 0.3f, y + s * 0.72f, x + s * 0.7f, y + s * 0.84f), s * 0.03f, colour);
    }

    public static void Book(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var left = Shapes.Polygon(x + s * 0.12f, y + s * 0.26f, x + s * 0.48f, y + s * 0.32f, x + s * 0.48f, y + s * 0.8f, x + s * 0.12f, y + s * 0.74f);
        using var right = Shapes.Polygon(x + s * 0.52f, y + s * 0.32f, x + s * 0.88f, y + s * 0.26f, x + s * 0.88f, y + s * 0.74f, x + s * 0.52f, y + s * 0.8f);
        Draw.Fill(c, left, colour);
        Draw.Fill(c, right, Palette.Darker(colour, 0.1f));
    }

    public static void Lock(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        using var shackle = Draw.StrokePaint(colour, s * 0.09f);
        // The upper half of the oval ends at its middle, 0.36s, exactly where the two straight
        // legs begin. The legs run to 0.48s, and the body, painted later from 0.44s, hides their
        // ends.
        c.DrawArc(new SKRect(x + s * 0.32f, y + s * 0.16f, x + s * 0.68f, y + s * 0.56f), 180, 180, false, shackle);
        Draw.Line(c, x + s * 0.32f, y + s * 0.36f, x + s * 0.32f, y + s * 0.48f, colour, s * 0.09f);
        Draw.Line(c, x + s * 0.68f, y + s * 0.36f, x + s * 0.68f, y + s * 0.48f, colour, s * 0.09f);
        Draw.RoundRect(c, new SKRect(x + s * 0.22f, y + s * 0.44f, x + s * 0.78f, y + s * 0.86f), s * 0.08f, colour);
        Draw.Circle(c, x + s * 0.5f, y + s * 0.62f, s * 0.06f, Palette.Alpha(Palette.Ink, 0.5f));
    }

    public static void Floppy(SKCanvas c, float x, float y, float s)
    {
        using var body = Shapes.Polygon(x + s * 0.14f, y + s * 0.14f, x + s * 0.74f, y + s * 0.14f, x + s * 0.86f, y + s * 0.26f, x + s * 0.86f, y + s * 0.86f, x + s * 0.14f, y + s * 0.86f);
        Draw.Shaded(c, body, Palette.Denim, s * 0.06f);
        Draw.RoundRect(c, new SKRect(x + s * 0.3f, y + s * 0.14f, x + s * 0.68f, y + s * 0.38f), s * 0.02f, Palette.Stone);
        // The slot is painted in the disk's own colour to look like an opening in the metal plate,
        // so it must follow the plate and change colour along with the body.
        Draw.Rect(c, new SKRect(x + s * 0.56f, y + s * 0.18f, x + s * 0.63f, y + s * 0.34f), Palette.Denim);
        Draw.RoundRect(c, new SKRect(x + s * 0.24f, y + s * 0.52f, x + s * 0.76f, y + s * 0.82f), s * 0.03f, Palette.Cream);
        using var heart = Shapes.Heart(x + s * 0.5f, y + s * 0.67f, s * 0.16f);
        Draw.Fill(c, heart, Palette.Rose);
    }
}
