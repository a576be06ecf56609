/*
 * Paints furniture and wall fittings as flat front views straight onto a canvas, in canvas units
 * with y growing downwards. The methods don't call one another and share nothing but a fixed table
 * of book colours, so callers may use them in any order, and that order decides which piece covers
 * which. Within a piece the same rule holds: parts are painted from back to front, and later
 * shapes hide the joints of earlier ones. Base colours mostly go through the mood first, and the
 * lighter and darker tones are then derived from the lit colour. Methods that vary their output
 * draw from the caller's random source, so changing the number or order of draws alters whatever
 * is painted from it afterwards.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

/// <summary>
/// Furniture and fittings painted frontally, standing on a base line; s is the scale for the object's depth
/// (1 at the back wall of the usual room frame).
/// </summary>
public static class Furniture
{
    /// <summary>
    /// Unlit base colours: Bookshelf passes its pick through mood.Lit, so entries lit beforehand
    /// would get the mood twice.
    /// </summary>
    private static readonly SKColor[] BookColours =
    [
        Palette.Rose, Palette.Denim, Palette.Honey, Palette.Sage, Palette.Plum, Palette.Coral, Palette.Teal, Palette.Cream, Palette.Berry, Palette.Lavender,
    ];

    /// <summary>
    /// x is the horizontal centre and baseY the line the case stands on. With shelves at zero or
    /// below the loop never runs and only the plain case is painted.
    /// </summary>
    public static void Bookshelf(SKCanvas canvas, Rng rng, float x, float baseY, float w, float h, SKColor wood, Mood mood, int shelves = 5)
    {
        SKColor c = mood.Lit(wood);
        using var frame = Shapes.Rect(x - w / 2, baseY - h, x + w / 2, baseY);
        Draw.SoftShadow(canvas, frame, Palette.Alpha(Palette.Ink, 0.25f), 14, 10, 8);
        Draw.Shaded(canvas, frame, c, w * 0.05f, 0.15f, 0.1f);
        // The frame takes 16 at top and bottom and the shelves share the rest: with h = 632 and 5
        // shelves, (632 - 32) / 5 gives 120 per shelf.
        float inner = 16, shelfH = (h - inner * 2) / shelves;
        for (int s = 0; s < shelves; s++)
        {
            // The opening is 12 shorter than its share, and that strip of bare case colour is what
            // reads as the shelf board.
            float top = baseY - h + inner + s * shelfH, bottom = top + shelfH - 12;
            Draw.Rect(canvas, new SKRect(x - w / 2 + inner, top, x + w / 2 - inner, bottom), Palette.Darker(c, 0.35f));
            float bx = x - w / 2 + inner + 6;
            // The last book may start just short of 20 from the inner edge and be up to 26 wide as
            // painted, so it can lap about 6 onto the side of the case, which is 16 wide.
            while (bx < x + w / 2 - inner - 20)
            {
                // Both sizes are drawn before the gap test, so a gap uses up the same two random
                // numbers as a book does.
                float bw = rng.Range(14, 28), bh = (bottom - top) * rng.Range(0.6f, 0.92f);
                // A gap is as wide as the book it replaces. bw is at least 14, so bx advances on
                // both branches and the loop ends.
                if (rng.Chance(0.12f))
                {
                    bx += bw;
                    continue;
                }
                SKColor book = mood.Lit(rng.Pick(BookColours));
                // Stopping 2 short of the next book leaves a dark slit of the shelf's back between
                // the spines.
                Draw.Rect(canvas, new SKRect(bx, bottom - bh, bx + bw - 2, bottom), book);
                // The title band is placed by share of the spine height, so it sits higher on
                // taller books: on a spine of 100 it covers 72 to 80 above the shelf.
                Draw.Rect(canvas, new SKRect(bx + 3, bottom - bh * 0.8f, bx + bw - 5, bottom - bh * 0.72f), Palette.Alpha(Palette.Cream, 0.5f));
                bx += bw;
            }
        }
    }

    /// <summary>
    /// Two doors meet at x. The insets are fixed numbers rather than shares of the size, so a small
    /// w or h makes the door outlines or the glass collapse.
    /// </summary>
    public static void Wardrobe(SKCanvas canvas, float x, float baseY, float w, float h, SKColor wood, Mood mood, bool mirror)
    {
        SKColor c = mood.Lit(wood);
        using var body = Shapes.RoundRect(x - w / 2, baseY - h, x + w / 2, baseY, 8);
        Draw.SoftShadow(canvas, body, Palette.Alpha(Palette.Ink, 0.25f), 14, 10, 8);
        Draw.Shaded(canvas, body, c, w * 0.06f, 0.15f, 0.12f);
        // The cornice reaches 6 down into the body, which hides the body's rounded top corners'
        // join, and it sticks out 10 on both sides.
        Draw.Rect(canvas, new SKRect(x - w / 2 - 10, baseY - h - 16, x + w / 2 + 10, baseY - h + 6), Palette.Darker(c, 0.1f));
        using var stroke = Draw.StrokePaint(Palette.Darker(c, 0.25f), 4);
        canvas.DrawLine(x, baseY - h + 20, x, baseY - 30, stroke);
        canvas.DrawRoundRect(new SKRect(x - w / 2 + 18, baseY - h + 24, x - 14, baseY - 34), 6, 6, stroke);
        canvas.DrawRoundRect(new SKRect(x + 14, baseY - h + 24, x + w / 2 - 18, baseY - 34), 6, 6, stroke);
        if (mirror)
        {
            // The glass lies on the right-hand door and measures w / 2 - 72 by h - 170, so a
            // mirror needs w above 144 and h above 170.
            var glass = new SKRect(x + 34, baseY - h + 50, x + w / 2 - 38, baseY - 120);
            Draw.RoundRect(canvas, glass, 40, Palette.Mix(Palette.Sky, Palette.Cream, 0.5f));
            // The streak is not clipped to the glass. Its corners run from 80 above to 110 below
            // the middle, so it stays inside only while the glass is at least 220 tall, which
            // means h of 390 or more.
            using var streak = Shapes.Polygon(glass.Left + 10, glass.MidY + 60, glass.Right - 10, glass.MidY - 80, glass.Right - 10, glass.MidY - 30, glass.Left + 10, glass.MidY + 110);
            Draw.Fill(canvas, streak, Palette.Alpha(Palette.White, 0.45f));
        }
        Draw.RoundRect(canvas, new SKRect(x - 24, baseY - h * 0.5f, x - 14, baseY - h * 0.5f + 60), 4, Palette.Gold);
        Draw.RoundRect(canvas, new SKRect(x + 14, baseY - h * 0.5f, x + 24, baseY - h * 0.5f + 60), 4, Palette.Gold);
    }

    /// <summary>A bed against the back wall, its length coming towards the viewer.</summary>
    public static void Bed(SKCanvas canvas, Rng rng, RoomFrame room, float x, float w, SKColor frame, SKColor cover, Mood mood)
    {
        // The bottom edge of the back wall is the bed's zero line: the headboard rises from it,
        // and the mattress and cover come forward, down the canvas.
        float back = room.Back.Bottom;
        SKColor f = mood.Lit(frame);
        using var head = Shapes.RoundRect(x - w / 2, back - 330, x + w / 2, back, 40);
        Draw.Shaded(canvas, head, f, 24, 0.15f, 0.1f);
        SKPoint bl = room.AtDepth(x - w / 2 / room.Scale, back + (back - room.Vanish.Y) * 0.0f, 0.35f);
        // The spread widens the half-width at the front edge to suggest depth: with w = 400 the
        // bed is 200 to either side at the back and 250 at the front.
        float frontY = back + 230, spread = 1.25f;
        SKColor sheet = mood.Lit(Palette.Cream);
        using var mattress = Shapes.Polygon(x - w / 2, back - 70, x + w / 2, back - 70, x + w / 2 * spread, frontY, x - w / 2 * spread, frontY);
        Draw.Fill(canvas, mattress, sheet);
        // The mattress front and the bed frame below it are flat bands that start exactly at
        // frontY, so they must use the same spread as the polygon above or the corners no longer
        // meet.
        Draw.Rect(canvas, new SKRect(x - w / 2 * spread, frontY, x + w / 2 * spread, frontY + 60), Palette.Darker(sheet, 0.1f));
        Draw.Rect(canvas, new SKRect(x - w / 2 * spread, frontY + 60, x + w / 2 * spread, frontY + 110), Palette.Darker(f, 0.1f));
        // The cover starts 90 in front of the mattress's back edge, which leaves bare sheet behind
        // the pillows.
        using var duvet = Shapes.Polygon(x - w / 2 - 6, back + 20, x + w / 2 + 6, back + 20, x + w / 2 * spread + 16, frontY + 20, x - w / 2 * spread - 16, frontY + 20);
        Draw.Shaded(canvas, duvet, mood.Lit(cover), 30, 0.15f, 0.15f);
        // The hanging edge ends at frontY + 80. It hides the whole mattress front and the top 20
        // of the frame band, leaving 30 of the frame in view.
        Draw.Rect(canvas, new SKRect(x - w / 2 * spread - 16, frontY + 20, x + w / 2 * spread + 16, frontY + 80), Palette.Darker(mood.Lit(cover), 0.12f));
        for (int i = 0; i < 2; i++)
        {
            // Centres at 0.22 w with half-widths of 0.19 w leave 0.06 w between the pillows: 24
            // when w is 400.
            float px = x + (i == 0 ? -w * 0.22f : w * 0.22f);
            using var pillow = Shapes.RoundRect(px - w * 0.19f, back - 120, px + w * 0.19f, back - 30, 30);
            Draw.Shaded(canvas, pillow, Palette.Lighter(sheet, 0.2f), 14, 0.12f, 0.1f);
        }
        _ = bl;
        // The turned-back sheet has to follow the cover, since it lies on the cover's first 50
        // units.
        using var fold = Shapes.Polygon(x - w / 2 - 2, back + 20, x + w / 2 + 2, back + 20, x + w / 2 + 12, back + 70, x - w / 2 - 12, back + 70);
        Draw.Fill(canvas, fold, Palette.Lighter(sheet, 0.1f));
        // The dots stay between the fold, which ends at back + 70, and the front edge at back +
        // 230, so they never touch either.
        for (int i = 0; i < 3; i++)
            Draw.Circle(canvas, x + rng.Range(-0.3f, 0.3f) * w, back + rng.Range(110, 190), 9, Palette.Alpha(Palette.Lighter(mood.Lit(cover), 0.4f), 0.8f));
    }

    /// <summary>
    /// The height is fixed at 230 above baseY; only the width varies. Laptop and lamp are placed
    /// from the top's surface, so they follow if that height changes.
    /// </summary>
    public static void Desk(SKCanvas canvas, float x, float baseY, float w, SKColor wood, Mood mood, bool laptop, bool lamp)
    {
        SKColor c = mood.Lit(wood);
        float top = baseY - 230;
        Draw.Rect(canvas, new SKRect(x - w / 2 + 20, top + 20, x - w / 2 + 40, baseY), Palette.Darker(c, 0.2f));
        Draw.Rect(canvas, new SKRect(x + w / 2 - 40, top + 20, x + w / 2 - 20, baseY), Palette.Darker(c, 0.25f));
        Draw.Rect(canvas, new SKRect(x + w / 2 - 190, top + 24, x + w / 2 - 40, top + 130), Palette.Darker(c, 0.08f));
        Draw.RoundRect(canvas, new SKRect(x + w / 2 - 130, top + 70, x + w / 2 - 100, top + 80), 4, Palette.Gold);
        // The board comes after the legs and the drawer because it covers their upper ends: it
        // reaches down to top + 26, while they start at top + 20 and top + 24.
        using var board = Shapes.RoundRect(x - w / 2, top, x + w / 2, top + 26, 6);
        Draw.Shaded(canvas, board, Palette.Lighter(c, 0.1f), 10);
        if (laptop)
        {
            using var screen = Shapes.RoundRect(x - 90, top - 120, x + 60, top - 6, 8);
            Draw.Fill(canvas, screen, mood.Lit(Palette.Hex("#5B5874")));
            // The screen colours bypass mood.Lit, so the display keeps its own brightness at
            // night, when it also gets a glow.
            Draw.RoundRect(canvas, new SKRect(x - 80, top - 110, x + 50, top - 16), 4, mood.IsNight ? Palette.Hex("#9FD3F0") : Palette.Hex("#CFE6F4"));
            if (mood.IsNight)
                Draw.Glow(canvas, x - 15, top - 60, 200, Palette.Hex("#9FD3F0"), 0.35f);
            Draw.RoundRect(canvas, new SKRect(x - 110, top - 8, x + 80, top + 2), 3, mood.Lit(Palette.Stone));
        }
        if (lamp)
        {
            // The lamp is measured from the desk's left end and the laptop from its centre, so on
            // a narrow desk the two move into each other.
            float lx = x - w / 2 + 70;
            Draw.Line(canvas, lx, top, lx + 10, top - 140, Palette.Ink, 7);
            Draw.Line(canvas, lx + 10, top - 140, lx + 60, top - 180, Palette.Ink, 7);
            using var shade = Shapes.Polygon(lx + 40, top - 200, lx + 100, top - 200, lx + 120, top - 150, lx + 20, top - 150);
            Draw.Fill(canvas, shade, mood.Lit(Palette.Honey));
            // The glow is centred under the shade, whose middle is at lx + 70, and is painted over
            // it so that the light also falls on the shade.
            Draw.Glow(canvas, lx + 70, top - 130, 160, Palette.Butter, mood.IsNight ? 0.7f : 0.25f);
            Draw.Ellipse(canvas, lx, top, 30, 8, Palette.Ink);
        }
    }

    /// <summary>
    /// The order is backrest, seat, arms, feet, cushions. The seat overlaps the backrest by 40, and
    /// the arms then cover the ends of both.
    /// </summary>
    public static void Sofa(SKCanvas canvas, float x, float baseY, float w, SKColor fabric, Mood mood, SKColor cushion)
    {
        SKColor c = mood.Lit(fabric);
        using var back = Shapes.RoundRect(x - w / 2 + 30, baseY - 300, x + w / 2 - 30, baseY - 110, 40);
        Draw.SoftShadow(canvas, back, Palette.Alpha(Palette.Ink, 0.2f), 16, 6, 16);
        Draw.Shaded(canvas, back, c, 26);
        using var seat = Shapes.RoundRect(x - w / 2 + 40, baseY - 150, x + w / 2 - 40, baseY - 40, 26);
        Draw.Shaded(canvas, seat, Palette.Lighter(c, 0.08f), 20);
        for (int side = -1; side <= 1; side += 2)
        {
            // The arm is 100 wide around this centre, so the sofa really reaches 5 beyond w / 2 on
            // both sides.
            float ax = x + side * (w / 2 - 45);
            using var arm = Shapes.RoundRect(ax - 50, baseY - 210, ax + 50, baseY - 30, 34);
            Draw.Shaded(canvas, arm, c, 18);
        }
        Draw.Rect(canvas, new SKRect(x - w / 2 + 60, baseY - 30, x - w / 2 + 76, baseY), Palette.WoodDark);
        Draw.Rect(canvas, new SKRect(x + w / 2 - 76, baseY - 30, x + w / 2 - 60, baseY), Palette.WoodDark);
        // The cushion starts 15 inside the arm's inner edge and ends 10 below the top of the seat,
        // so it looks sunk in. The two cushions stay apart only while w is at least 460.
        using var pillow = Shapes.RoundRect(x - w / 2 + 110, baseY - 250, x - w / 2 + 230, baseY - 140, 30);
        Draw.Shaded(canvas, pillow, mood.Lit(cushion), 14);
        using var pillow2 = Shapes.RoundRect(x + w / 2 - 230, baseY - 245, x + w / 2 - 120, baseY - 140, 30);
        Draw.Shaded(canvas, pillow2, mood.Lit(Palette.Lighter(cushion, 0.3f)), 14);
    }

    public static void Plant(SKCanvas canvas, Rng rng, float x, float baseY, float size, SKColor pot, Mood mood)
    {
        SKColor leaf = mood.Lit(Palette.Leaf);
        // The leaves come before the pot because they all spring from one point below the rim,
        // which the pot then hides.
        for (int i = 0; i < 9; i++)
        {
            // With y growing downwards, -π/2 points straight up. The 1.1 radians either way are
            // about 63 degrees, so no leaf tip drops below the height it is measured from.
            float a = -MathF.PI / 2 + rng.Range(-1.1f, 1.1f);
            float len = size * rng.Range(0.7f, 1.15f);
            float ex = x + MathF.Cos(a) * len, ey = baseY - size * 0.5f + MathF.Sin(a) * len;
            using var blade = new SKPath();
            blade.MoveTo(x, baseY - size * 0.45f);
            // One curve runs out to the tip and the next runs back. The gap between their control
            // points, one to the left and one to the right and lower, gives the blade its width
            // and its bend.
            blade.QuadTo((x + ex) / 2 - size * 0.25f, (baseY - size * 0.45f + ey) / 2, ex, ey);
            blade.QuadTo((x + ex) / 2 + size * 0.2f, (baseY - size * 0.45f + ey) / 2 + size * 0.1f, x, baseY - size * 0.45f);
            Draw.Fill(canvas, blade, i % 2 == 0 ? leaf : Palette.Lighter(leaf, 0.2f));
        }
        using var potPath = Shapes.Polygon(x - size * 0.32f, baseY - size * 0.5f, x + size * 0.32f, baseY - size * 0.5f, x + size * 0.24f, baseY, x - size * 0.24f, baseY);
        Draw.Shaded(canvas, potPath, mood.Lit(pot), size * 0.1f);
        Draw.Rect(canvas, new SKRect(x - size * 0.35f, baseY - size * 0.56f, x + size * 0.35f, baseY - size * 0.46f), Palette.Lighter(mood.Lit(pot), 0.15f));
    }

    /// <summary>A framed picture on a wall: soft abstract shapes, never text.</summary>
    public static void WallArt(SKCanvas canvas, Rng rng, SKRect rect, SKColor frame, Mood mood)
    {
        Draw.SoftShadow(canvas, Shapes.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom), Palette.Alpha(Palette.Ink, 0.25f), 8, 6, 8);
        Draw.Rect(canvas, new SKRect(rect.Left - 12, rect.Top - 12, rect.Right + 12, rect.Bottom + 12), mood.Lit(frame));
        using var inner = Shapes.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom);
        SKColor[] art = [Palette.Peach, Palette.Mint, Palette.Lilac, Palette.Butter, Palette.Sky, Palette.Blush];
        // The clip is needed because the shapes overrun the picture: the hills start 20 left of
        // it, and circles centred near an edge reach past it onto the frame.
        Draw.Clipped(canvas, inner, () =>
        {
            Draw.Rect(canvas, rect, mood.Lit(rng.Pick(art)));
            // The three styles use different amounts of random numbers, so the style picked here
            // also shifts the results of later users of the same source.
            int style = rng.Int(3);
            if (style == 0)
            {
                Outdoor.Hills(canvas, rng, rect.Left - 20, rect.Right, rect.Top + rect.Height * 0.6f, rect.Height * 0.15f, mood.Lit(rng.Pick(art)));
                Draw.Circle(canvas, rect.Left + rect.Width * 0.7f, rect.Top + rect.Height * 0.3f, rect.Width * 0.12f, mood.Lit(Palette.Coral));
            }
            else if (style == 1)
            {
                for (int i = 0; i < 3; i++)
                    Draw.Circle(canvas, rect.Left + rng.Next() * rect.Width, rect.Top + rng.Next() * rect.Height, rect.Width * rng.Range(0.15f, 0.35f), Palette.Alpha(mood.Lit(rng.Pick(art)), 0.85f));
            }
            else
            {
                using var leaf = Shapes.Smooth(rect.MidX, rect.Top + rect.Height * 0.15f, rect.Left + rect.Width * 0.75f, rect.MidY, rect.MidX, rect.Bottom - rect.Height * 0.1f, rect.Left + rect.Width * 0.25f, rect.MidY);
                Draw.Fill(canvas, leaf, mood.Lit(Palette.Sage));
                Draw.Line(canvas, rect.MidX, rect.Top + rect.Height * 0.2f, rect.MidX, rect.Bottom - rect.Height * 0.1f, mood.Lit(Palette.Forest), 4);
            }
        });
    }

    /// <summary>
    /// h is the height of the top's front edge, or of its centre when round. The far part of the
    /// top is painted above that: 0.12 w for a round table, 40 for a straight one.
    /// </summary>
    public static void Table(SKCanvas canvas, float x, float baseY, float w, float h, SKColor top, SKColor legs, Mood mood, bool round)
    {
        SKColor t = mood.Lit(top), l = mood.Lit(legs);
        if (round)
        {
            Draw.Rect(canvas, new SKRect(x - 10, baseY - h, x + 10, baseY), l);
            Draw.Ellipse(canvas, x, baseY - 6, w * 0.22f, 12, l);
            using var board = Shapes.Ellipse(x, baseY - h, w / 2, w * 0.12f);
            Draw.Shaded(canvas, board, t, 14, 0.15f, 0.25f);
            Draw.Rect(canvas, new SKRect(x - w / 2, baseY - h, x + w / 2, baseY - h + 10), Palette.Darker(t, 0.2f));
        }
        else
        {
            Draw.Rect(canvas, new SKRect(x - w / 2 + 16, baseY - h, x - w / 2 + 32, baseY), l);
            Draw.Rect(canvas, new SKRect(x + w / 2 - 32, baseY - h, x + w / 2 - 16, baseY), l);
            // The back edge is 30 shorter at both ends and 40 higher, which gives the view onto
            // the top; the front band below then covers the upper ends of the legs.
            using var board = Shapes.Polygon(x - w / 2 + 30, baseY - h - 40, x + w / 2 - 30, baseY - h - 40, x + w / 2, baseY - h, x - w / 2, baseY - h);
            Draw.Fill(canvas, board, Palette.Lighter(t, 0.08f));
            Draw.Rect(canvas, new SKRect(x - w / 2, baseY - h, x + w / 2, baseY - h + 18), Palette.Darker(t, 0.15f));
        }
    }

    /// <summary>
    /// All measures are multiples of s taken from (x, baseY), so the feet stay put while the chair
    /// scales: s = 1 gives a height of 260, s = 0.5 gives 130.
    /// </summary>
    public static void Chair(SKCanvas canvas, float x, float baseY, float s, SKColor color, Mood mood)
    {
        SKColor c = mood.Lit(color);
        Draw.RoundRect(canvas, new SKRect(x - 50 * s, baseY - 260 * s, x + 50 * s, baseY - 120 * s), 18 * s, c);
        Draw.RoundRect(canvas, new SKRect(x - 60 * s, baseY - 130 * s, x + 60 * s, baseY - 100 * s), 10 * s, Palette.Lighter(c, 0.1f));
        Draw.Rect(canvas, new SKRect(x - 52 * s, baseY - 100 * s, x - 42 * s, baseY), Palette.Darker(c, 0.2f));
        Draw.Rect(canvas, new SKRect(x + 42 * s, baseY - 100 * s, x + 52 * s, baseY), Palette.Darker(c, 0.25f));
    }

    /// <summary>A counter (cafe, bar, kitchen) across the width, with its top and front panel.</summary>
    public static void Counter(SKCanvas canvas, float left, float right, float baseY, float h, SKColor front, SKColor top, Mood mood, bool panels)
    {
        SKColor f = mood.Lit(front);
        Draw.Rect(canvas, new SKRect(left, baseY - h, right, baseY), f);
        if (panels)
        {
            using var stroke = Draw.StrokePaint(Palette.Darker(f, 0.18f), 5);
            // Panels of 120 repeat with gaps of 30, and only whole ones are painted. From left = 0
            // to right = 500 they start at 20, 170 and 320; one at 470 would end at 590. The
            // leftover space stays at the right end.
            for (float x = left + 20; x + 120 < right; x += 150)
                canvas.DrawRoundRect(new SKRect(x, baseY - h + 40, x + 120, baseY - 30), 10, 10, stroke);
        }
        Draw.Rect(canvas, new SKRect(left, baseY - h, right, baseY - h + 40), Palette.Alpha(Palette.Ink, 0.12f));
        // The top sits above the front, so h is not the full height: with its highlight the
        // counter reaches baseY - h - 30 and overhangs 16 at both ends.
        Draw.RoundRect(canvas, new SKRect(left - 16, baseY - h - 28, right + 16, baseY - h + 4), 8, mood.Lit(top));
        Draw.Rect(canvas, new SKRect(left - 16, baseY - h - 30, right + 16, baseY - h - 24), Palette.Lighter(mood.Lit(top), 0.3f));
    }

    /// <summary>
    /// There is no mood here: the colour is used as given, so a caller that wants the cup to match
    /// a lit scene has to pass a lit colour.
    /// </summary>
    public static void Cup(SKCanvas canvas, float x, float baseY, float s, SKColor color, bool steam)
    {
        using var body = Shapes.RoundRect(x - 22 * s, baseY - 44 * s, x + 22 * s, baseY, 10 * s);
        Draw.Shaded(canvas, body, color, 8 * s);
        using var handle = Draw.StrokePaint(color, 6 * s);
        // The handle is a whole oval from 16 s to 36 s beside the centre. Its inner part lies on
        // the cup, whose side is at 22 s, so no gap shows.
        canvas.DrawOval(x + 26 * s, baseY - 24 * s, 10 * s, 12 * s, handle);
        Draw.Ellipse(canvas, x, baseY - 44 * s, 22 * s, 6 * s, Palette.WoodDark);
        if (steam)
            for (int i = -1; i <= 1; i++)
            {
                // The three wisps stand 12 s apart, start 12 s above the rim and end 126 s above
                // baseY, which is the headroom a steaming cup needs.
                using var wisp = Shapes.Curve(x + i * 12 * s, baseY - 56 * s, x + i * 12 * s + 8 * s, baseY - 80 * s, x + i * 12 * s - 6 * s, baseY - 104 * s, x + i * 12 * s + 4 * s, baseY - 126 * s);
                Draw.Stroke(canvas, wisp, Palette.Alpha(Palette.White, 0.6f), 5 * s);
            }
    }

    /// <summary>
    /// r is the radius of the face; the rim adds 8 around it.
    /// </summary>
    public static void Clock(SKCanvas canvas, float x, float y, float r, SKColor rim, Mood mood)
    {
        Draw.Circle(canvas, x + 5, y + 6, r + 8, Palette.Alpha(Palette.Ink, 0.2f));
        Draw.Circle(canvas, x, y, r + 8, mood.Lit(rim));
        Draw.Circle(canvas, x, y, r, mood.Lit(Palette.Cream));
        for (int i = 0; i < 12; i++)
        {
            // The marks are 30 degrees apart. The first is at three o'clock and, with y growing
            // downwards, they proceed clockwise, so i = 3 is at the bottom.
            float a = i * MathF.Tau / 12;
            Draw.Circle(canvas, x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.8f, 3.5f, Palette.InkSoft);
        }
        // The hands are fixed: the short, thick one points just before the two and the long one
        // just before the twelve, so the clock shows a time shortly before two.
        Draw.Line(canvas, x, y, x + r * 0.45f, y - r * 0.3f, Palette.Ink, 6);
        Draw.Line(canvas, x, y, x - r * 0.1f, y - r * 0.7f, Palette.Ink, 4);
        Draw.Circle(canvas, x, y, 6, Palette.Rose);
    }

    /// <summary>
    /// cy is the centre, not a base line. The ellipses must go from large to small, as the smaller
    /// ones leave only a ring of the one beneath: rx = 200 gives 156 and then 100.
    /// </summary>
    public static void Rug(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor a, SKColor b, Mood mood)
    {
        Draw.Ellipse(canvas, cx, cy, rx, ry, mood.Lit(a));
        Draw.Ellipse(canvas, cx, cy, rx * 0.78f, ry * 0.74f, mood.Lit(b));
        Draw.Ellipse(canvas, cx, cy, rx * 0.5f, ry * 0.46f, mood.Lit(a));
    }

    /// <summary>A rail with hanging garments, for shops and the wardrobe room.</summary>
    public static void ClothesRack(SKCanvas canvas, Rng rng, float left, float right, float top, float length, Mood mood, SKColor[] colours)
    {
        SKColor metal = mood.Lit(Palette.GoldDeep);
        Draw.RoundRect(canvas, new SKRect(left, top - 6, right, top + 6), 6, metal);
        float x = left + 40;
        int i = 0;
        // The rail must be longer than 80 for anything to hang on it.
        while (x < right - 40)
        {
            // The colours repeat in order: three of them give 0, 1, 2, 0 and so on. An empty array
            // makes the remainder throw as soon as the loop runs.
            SKColor c = mood.Lit(colours[i++ % colours.Length]);
            float w = rng.Range(70, 110), len = length * rng.Range(0.55f, 1f);
            using var hook = Draw.StrokePaint(Palette.InkSoft, 4);
            // The arc starts at the left, passes over the rail and ends 40 degrees beyond the
            // right-hand side, which leaves the hook open below.
            canvas.DrawArc(new SKRect(x - 10, top - 14, x + 10, top + 6), 180, 220, false, hook);
            using var garment = new SKPath();
            garment.MoveTo(x, top + 8);
            garment.LineTo(x + w / 2, top + 30);
            // The hem flares by its own random amount on either side, so the garments come out
            // slightly lopsided.
            garment.LineTo(x + w / 2 + rng.Range(0, 20), top + len);
            garment.LineTo(x - w / 2 - rng.Range(0, 20), top + len);
            garment.LineTo(x - w / 2, top + 30);
            garment.Close();
            Draw.Shaded(canvas, garment, c, w * 0.18f, 0.18f, 0.12f);
            // The step is less than the garment's width, so the next one covers part of this one:
            // at w = 100 it hangs 62 further on. The step is at least about 43, so the loop ends.
            x += w * 0.62f;
        }
    }

    public static void Mirror(SKCanvas canvas, SKRect rect, SKColor frame, Mood mood)
    {
        // The outer radius grows by the same 16 as the frame, which keeps the border evenly wide
        // around the curved ends.
        Draw.RoundRect(canvas, new SKRect(rect.Left - 16, rect.Top - 16, rect.Right + 16, rect.Bottom + 16), rect.Width / 2 + 16, mood.Lit(frame));
        Draw.RoundRect(canvas, rect, rect.Width / 2, Palette.Mix(Palette.Sky, Palette.Cream, 0.55f));
        using var streak = Shapes.Polygon(rect.Left + 20, rect.MidY + 80, rect.Right - 20, rect.MidY - 100, rect.Right - 20, rect.MidY - 40, rect.Left + 20, rect.MidY + 140);
        using var clip = Shapes.RoundRect(rect, rect.Width / 2);
        // The streak reaches a fixed 140 below the middle, so on a glass shorter than 280 it would
        // run onto the frame without the clip.
        Draw.Clipped(canvas, clip, () => Draw.Fill(canvas, streak, Palette.Alpha(Palette.White, 0.5f)));
    }

    public static void Board(SKCanvas canvas, Rng rng, SKRect rect, Mood mood)
    {
        // rect is the writing surface; the frame lies 18 outside it, so leave that much room
        // around it.
        Draw.Rect(canvas, new SKRect(rect.Left - 18, rect.Top - 18, rect.Right + 18, rect.Bottom + 18), mood.Lit(Palette.Wood));
        Draw.Rect(canvas, rect, mood.Lit(Palette.Hex("#3F6B5C")));
        using var chalk = Draw.StrokePaint(Palette.Alpha(Palette.Cream, 0.7f), 5);
        // Scribbles of diagrams: circles, arrows and wavy lines, never letters.
        canvas.DrawCircle(rect.Left + rect.Width * 0.2f, rect.Top + rect.Height * 0.35f, rect.Height * 0.16f, chalk);
        canvas.DrawLine(rect.Left + rect.Width * 0.3f, rect.Top + rect.Height * 0.35f, rect.Left + rect.Width * 0.45f, rect.Top + rect.Height * 0.35f, chalk);
        for (int row = 0; row < 3; row++)
        {
            using var wave = new SKPath();
            float y = rect.Top + rect.Height * (0.25f + row * 0.2f);
            wave.MoveTo(rect.Left + rect.Width * 0.52f, y);
            // Each pass adds one hump ending at x + 20, and x stays below the right edge minus 40,
            // so the line stops more than 20 short of the frame.
            for (float x = rect.Left + rect.Width * 0.52f; x < rect.Right - 40; x += 40)
                wave.QuadTo(x + 10, y - rng.Range(6, 14), x + 20, y);
            canvas.DrawPath(wave, chalk);
        }
        using var heart = Shapes.Heart(rect.Left + rect.Width * 0.22f, rect.Bottom - rect.Height * 0.22f, 50);
        canvas.DrawPath(heart, chalk);
        Draw.Rect(canvas, new SKRect(rect.Left, rect.Bottom + 4, rect.Right, rect.Bottom + 16), mood.Lit(Palette.WoodLight));
    }

    public static void Door(SKCanvas canvas, SKRect rect, SKColor color, Mood mood)
    {
        // The frame goes around the sides and top only, because the door's lower edge stands on
        // the floor.
        Draw.Rect(canvas, new SKRect(rect.Left - 16, rect.Top - 16, rect.Right + 16, rect.Bottom), Palette.Lighter(mood.Lit(color), 0.3f));
        using var door = Shapes.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom);
        Draw.Shaded(canvas, door, mood.Lit(color), 16);
        using var stroke = Draw.StrokePaint(Palette.Darker(mood.Lit(color), 0.18f), 5);
        canvas.DrawRect(new SKRect(rect.Left + 24, rect.Top + 30, rect.Right - 24, rect.MidY - 20), stroke);
        canvas.DrawRect(new SKRect(rect.Left + 24, rect.MidY + 10, rect.Right - 24, rect.Bottom - 30), stroke);
        // The knob's radius of 9 fits the strip between the two panels, which runs from 20 above
        // the middle to 10 below it.
        Draw.Circle(canvas, rect.Right - 30, rect.MidY, 9, Palette.Gold);
    }

    public static void Bottles(SKCanvas canvas, Rng rng, float left, float right, float baseY, Mood mood)
    {
        SKColor[] glass = [Palette.Hex("#7FB7A4"), Palette.Hex("#C97B6B"), Palette.Hex("#E8C170"), Palette.Hex("#8C7BB8"), Palette.Hex("#6E9FC9")];
        // A step of at least 38 with bottles 30 wide leaves 8 or more between them. Only the start
        // is tested against right, so the last bottle can reach almost 30 past it.
        for (float x = left; x < right; x += rng.Range(38, 56))
        {
            float h = rng.Range(80, 130);
            SKColor c = mood.Lit(rng.Pick(glass));
            using var bottle = Shapes.RoundRect(x, baseY - h, x + 30, baseY, 10);
            Draw.Fill(canvas, bottle, Palette.Alpha(c, 0.9f));
            // The neck adds 34 above h and overlaps the body by 4, so a bottle can stand up to 164
            // above baseY.
            Draw.Rect(canvas, new SKRect(x + 10, baseY - h - 34, x + 20, baseY - h + 4), Palette.Alpha(c, 0.9f));
            Draw.Rect(canvas, new SKRect(x + 4, baseY - h * 0.6f, x + 26, baseY - h * 0.35f), Palette.Alpha(Palette.Cream, 0.7f));
            Draw.Rect(canvas, new SKRect(x + 5, baseY - h + 6, x + 9, baseY - 10), Palette.Alpha(Palette.White, 0.4f));
        }
    }

    /// <summary>
    /// y is the upper surface, so things standing on the shelf take it as their base line; the
    /// board and its shadow lie in the 24 units below.
    /// </summary>
    public static void Shelf(SKCanvas canvas, float left, float right, float y, SKColor wood, Mood mood)
    {
        Draw.Rect(canvas, new SKRect(left, y, right, y + 16), mood.Lit(wood));
        Draw.Rect(canvas, new SKRect(left, y + 16, right, y + 24), Palette.Alpha(Palette.Ink, 0.15f));
    }
}
