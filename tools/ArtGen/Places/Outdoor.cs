/*
 * Draws outdoor scenery onto a caller's canvas, in the caller's pixel coordinates and with y
 * growing downwards. The methods keep no state between calls; variety comes from the Rng passed
 * in, so adding or moving a draw from it shifts what later pieces receive. Callers must paint from
 * back to front, since each piece simply covers what is already there. Building fills its grid
 * through Window, and Shopfront hangs its roof through Awning. Pieces that take a Mood mostly
 * light their base colours themselves, while Skyline, Hills, Railing and Flowers use the given
 * colour as it is.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

/// <summary>Pieces of outdoor places: buildings and skylines, streets, trees, lamps, water and sand.</summary>
public static class Outdoor
{
    /// <summary>
    /// Wall colours before lighting. Building applies mood.Lit to its facade, so these entries must
    /// stay unlit.
    /// </summary>
    private static readonly SKColor[] FacadeColours =
    [
        Palette.Hex("#E9C7B3"), Palette.Hex("#D8A48F"), Palette.Hex("#C9D6DF"), Palette.Hex("#E8DCC4"),
        Palette.Hex("#B8C4D9"), Palette.Hex("#F0D5C2"), Palette.Hex("#CDB8D8"), Palette.Hex("#D9E2C8"),
    ];

    /// <summary>
    /// Returns an unlit colour; lighting it before handing it to Building would apply the mood
    /// twice.
    /// </summary>
    public static SKColor Facade(Rng rng) => rng.Pick(FacadeColours);

    /// <summary>A row of flat building silhouettes, far away, with a few lit windows at night.</summary>
    public static void Skyline(SKCanvas canvas, Rng rng, float left, float right, float baseY, float minH, float maxH, SKColor color, Mood mood, float windowChance)
    {
        // Starting 20 pixels early and running until x passes right lets towers overhang both
        // ends, so neither edge shows a gap.
        float x = left - 20;
        while (x < right)
        {
            // Foundations go 4 pixels below baseY, so whatever ground is painted from baseY leaves
            // no seam.
            float w = rng.Range(60, 150), h = rng.Range(minH, maxH);
            using var body = Shapes.Rect(x, baseY - h, x + w, baseY + 4);
            Draw.Fill(canvas, body, color);
            // One tower in four on average gets a mast 6% of its width, for example 6 pixels on a
            // tower 100 wide.
            if (rng.Chance(0.25f))
                Draw.Rect(canvas, new SKRect(x + w * 0.4f, baseY - h - rng.Range(20, 60), x + w * 0.46f, baseY - h), color);
            // A chance of zero skips the grid and its random draws as well.
            if (windowChance > 0)
            {
                SKColor lit = mood.IsNight ? Palette.Alpha(Palette.Butter, 0.85f) : Palette.Alpha(Palette.Lighter(color, 0.3f), 0.6f);
                // Windows are 8 by 11 pixels. The loop limits keep them inside the tower: with w
                // at 100, columns start at 10, 28, 46, 64 and 82, and the last ends at 90.
                for (float wy = baseY - h + 14; wy < baseY - 16; wy += 22)
                    for (float wx = x + 10; wx < x + w - 14; wx += 18)
                        if (rng.Chance(windowChance))
                            Draw.Rect(canvas, new SKRect(wx, wy, wx + 8, wy + 11), lit);
            }
            // A negative gap overlaps two towers. The smallest advance is 60 - 10 = 50, so the
            // loop ends.
            x += w + rng.Range(-10, 12);
        }
    }

    /// <summary>A near building face with rows of windows, a cornice and shading on its right side.</summary>
    public static void Building(SKCanvas canvas, Rng rng, SKRect rect, SKColor facade, Mood mood, int columns, int rows, bool cornice = true)
    {
        // Lit once here; Window receives this lit wall and must not light it again.
        SKColor wall = mood.Lit(facade);
        using var body = Shapes.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom);
        Draw.Shaded(canvas, body, wall, rect.Width * 0.08f, 0.12f, 0.1f);
        if (cornice)
            Draw.Rect(canvas, new SKRect(rect.Left - 10, rect.Top, rect.Right + 10, rect.Top + 22), Palette.Darker(wall, 0.12f));
        // The top 40 pixels stay free for the 22 pixel cornice and a margin. A face 460 by 880
        // with 3 columns and 5 rows gives cells of about 153 by 168. Zero columns or rows leave a
        // blank wall, because the loops don't run.
        float cellW = rect.Width / columns, cellH = (rect.Height - 40) / rows;
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                // Side margins of 22% leave 56% of the cell, about 86 of 153 pixels. The larger
                // lower margin makes room for the frame, which Window extends 8 pixels below the
                // pane.
                var win = new SKRect(rect.Left + c * cellW + cellW * 0.22f, rect.Top + 40 + r * cellH + cellH * 0.15f,
                    rect.Left + (c + 1) * cellW - cellW * 0.22f, rect.Top + 40 + (r + 1) * cellH - cellH * 0.2f);
                Window(canvas, rng, win, wall, mood);
            }
        }
    }

    /// <summary>
    /// Expects a wall colour that is already lit and derives the frame and centre bar from it. The
    /// frame is drawn outside win, so callers must leave 5 pixels around it and 8 below.
    /// </summary>
    public static void Window(SKCanvas canvas, Rng rng, SKRect win, SKColor wall, Mood mood)
    {
        // By day the test stops at IsNight and draws nothing from rng, so day and night moods
        // consume different numbers of random values.
        bool lit = mood.IsNight && rng.Chance(0.55f);
        SKColor glass = lit ? Palette.Hex("#FFD98E") : Palette.Mix(mood.SkyBottom, Palette.SkyDeep, 0.35f);
        Draw.RoundRect(canvas, new SKRect(win.Left - 5, win.Top - 5, win.Right + 5, win.Bottom + 8), 4, Palette.Lighter(wall, 0.35f));
        using var pane = Shapes.Rect(win.Left, win.Top, win.Right, win.Bottom);
        using var shader = Draw.Vertical(win.Top, win.Bottom, Palette.Lighter(glass, 0.25f), glass);
        Draw.Fill(canvas, pane, shader);
        if (lit)
            Draw.Glow(canvas, win.MidX, win.MidY, win.Width * 1.4f, Palette.Butter, 0.25f);
        else
        {
            // Top and bottom edges are both 20% of the width but shifted by 35%, which gives a
            // slanted band of reflected light.
            using var streak = Shapes.Polygon(win.Left + win.Width * 0.15f, win.Bottom, win.Left + win.Width * 0.5f, win.Top, win.Left + win.Width * 0.7f, win.Top, win.Left + win.Width * 0.35f, win.Bottom);
            Draw.Fill(canvas, streak, Palette.Alpha(Palette.White, 0.25f));
        }
        // The bar comes last so that neither the glow nor the streak covers it.
        Draw.Line(canvas, win.MidX, win.Top, win.MidX, win.Bottom, Palette.Lighter(wall, 0.35f), 4);
    }

    /// <summary>A shop front at street level: awning, display window and a door.</summary>
    public static void Shopfront(SKCanvas canvas, Rng rng, SKRect rect, SKColor frame, SKColor awningA, SKColor awningB, Mood mood)
    {
        Draw.Rect(canvas, rect, mood.Lit(frame));
        // The margins take 120 pixels of height, so rect must be taller than that for the window
        // to have a size.
        var window = new SKRect(rect.Left + 20, rect.Top + 90, rect.Left + rect.Width * 0.62f, rect.Bottom - 30);
        SKColor glass = mood.IsNight ? Palette.Hex("#FFCF85") : Palette.Mix(Palette.Sky, Palette.Cream, 0.4f);
        Draw.Rect(canvas, window, glass);
        for (int i = 0; i < 4; i++)
        {
            // Four goods, each 40 wide, start at quarter steps. A window 259 wide gives steps of
            // about 55; below 200 the step falls under 40 and the goods overlap.
            float x = window.Left + 20 + i * (window.Width - 40) / 4f;
            Draw.RoundRect(canvas, new SKRect(x, window.Bottom - rng.Range(60, 120), x + 40, window.Bottom), 8, Palette.Alpha(rng.Pick([Palette.Rose, Palette.Honey, Palette.Mint, Palette.Lilac]), 0.9f));
        }
        // These offsets are pixels, not fractions: the streak needs a window at least 160 wide to
        // stay on the glass.
        using var streak = Shapes.Polygon(window.Left + 30, window.Bottom, window.Left + 110, window.Top, window.Left + 160, window.Top, window.Left + 80, window.Bottom);
        Draw.Fill(canvas, streak, Palette.Alpha(Palette.White, 0.3f));
        var door = new SKRect(rect.Left + rect.Width * 0.7f, rect.Top + 100, rect.Right - 24, rect.Bottom);
        Draw.RoundRect(canvas, door, 6, Palette.Darker(mood.Lit(frame), 0.3f));
        Draw.Rect(canvas, new SKRect(door.Left + 14, door.Top + 16, door.Right - 14, door.MidY), Palette.Alpha(glass, 0.8f));
        Draw.Circle(canvas, door.Right - 22, door.MidY + 30, 6, Palette.Gold);
        // Painted after the window and door so that its scallops hang over their top edges; it
        // also reaches 10 pixels past the shop on both sides.
        Awning(canvas, new SKRect(rect.Left - 10, rect.Top + 20, rect.Right + 10, rect.Top + 110), awningA, awningB, mood);
        if (mood.IsNight)
            Draw.Glow(canvas, window.MidX, window.MidY, window.Width * 0.9f, Palette.Butter, 0.35f);
    }

    /// <summary>
    /// Splits rect into eight stripes of equal width in alternating colours, which arrive unlit and
    /// are lit here.
    /// </summary>
    public static void Awning(SKCanvas canvas, SKRect rect, SKColor a, SKColor b, Mood mood)
    {
        int stripes = 8;
        float w = rect.Width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            using var stripe = new SKPath();
            float x = rect.Left + i * w;
            stripe.MoveTo(x, rect.Top);
            stripe.LineTo(x + w, rect.Top);
            stripe.LineTo(x + w, rect.Bottom - 16);
            // The control point lies 12 below rect.Bottom, but a quadratic curve goes halfway
            // towards it, so each scallop's lowest point is 2 pixels above rect.Bottom.
            stripe.QuadTo(x + w / 2, rect.Bottom + 12, x, rect.Bottom - 16);
            stripe.Close();
            Draw.Fill(canvas, stripe, mood.Lit(i % 2 == 0 ? a : b));
        }
        Draw.Rect(canvas, new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + 10), Palette.Alpha(Palette.Ink, 0.2f));
    }

    /// <summary>A road seen in perspective from the sidewalk, with a crossing.</summary>
    public static void Street(SKCanvas canvas, SKRect area, Mood mood, bool crossing, float vanishX)
    {
        SKColor road = mood.Lit(Palette.Hex("#8E8BA0"));
        Draw.VerticalRect(canvas, area, Palette.Lighter(road, 0.1f), road);
        if (crossing)
        {
            for (int i = 0; i < 7; i++)
            {
                // Each bar fills 55% of its seventh of the width and leaves the rest as road.
                float t0 = i / 7f, t1 = (i + 0.55f) / 7f;
                float y0 = area.Top + area.Height * 0.25f, y1 = area.Top + area.Height * 0.55f;
                float x0 = area.Left + area.Width * t0, x1 = area.Left + area.Width * t1;
                // Top corners move 15% towards vanishX and bottom corners 10% away from it. With
                // vanishX at 540, a corner at x = 0 becomes 81 at the top and -54 at the bottom.
                using var bar = Shapes.Polygon(x0 + (vanishX - x0) * 0.15f, y0, x1 + (vanishX - x1) * 0.15f, y0, x1 - (vanishX - x1) * 0.1f, y1, x0 - (vanishX - x0) * 0.1f, y1);
                Draw.Fill(canvas, bar, Palette.Alpha(Palette.Cream, 0.75f));
            }
        }
        Draw.Rect(canvas, new SKRect(area.Left, area.Top, area.Right, area.Top + 10), Palette.Alpha(Palette.Ink, 0.18f));
    }

    public static void Sidewalk(SKCanvas canvas, SKRect area, Mood mood, SKColor tile)
    {
        SKColor c = mood.Lit(tile);
        Draw.VerticalRect(canvas, area, Palette.Darker(c, 0.06f), c);
        using var paint = Draw.StrokePaint(Palette.Alpha(Palette.Darker(c, 0.25f), 0.6f), 3);
        // The spacing grows by a quarter of the distance already covered, so joints widen towards
        // the viewer: 40, 90, 152.5 and so on below area.Top.
        for (float y = area.Top + 40; y < area.Bottom; y += 40 + (y - area.Top) * 0.25f)
            canvas.DrawLine(area.Left, y, area.Right, y, paint);
        // Thirteen joints fan out from a 60 pixel pitch at the top to 140 at the bottom, which
        // gives the perspective.
        for (int i = -6; i <= 6; i++)
        {
            float x = area.MidX + i * 140;
            canvas.DrawLine(area.MidX + i * 60, area.Top, x, area.Bottom, paint);
        }
        // The kerb reaches 14 pixels above area and is painted last, so it covers the foot of
        // buildings drawn before.
        Draw.Rect(canvas, new SKRect(area.Left, area.Top - 14, area.Right, area.Top + 4), Palette.Lighter(c, 0.2f));
    }

    /// <summary>
    /// The value of size is not the full height: the trunk is 0.9 of it, and the crown tops out
    /// near 1.7 sizes above baseY, about 445 pixels for a size of 260.
    /// </summary>
    public static void Tree(SKCanvas canvas, Rng rng, float x, float baseY, float size, SKColor leaves, Mood mood)
    {
        SKColor bark = mood.Lit(Palette.WoodDark);
        using var trunk = Shapes.Polygon(x - size * 0.07f, baseY, x + size * 0.07f, baseY, x + size * 0.04f, baseY - size * 0.9f, x - size * 0.04f, baseY - size * 0.9f);
        Draw.Shaded(canvas, trunk, bark, size * 0.03f);
        SKColor leaf = mood.Lit(leaves);
        for (int i = 0; i < 3; i++)
        {
            // The lowest blob is centred at 1.05 sizes with a radius of 0.42, so it hides the
            // trunk's top at 0.9. Higher blobs are smaller and lighter.
            float cx = x + rng.Range(-0.25f, 0.25f) * size, cy = baseY - size * (1.05f + i * 0.18f);
            using var crown = Shapes.Blob(rng, cx, cy, size * (0.5f - i * 0.08f), size * (0.42f - i * 0.06f), 11, 0.1f);
            Draw.Shaded(canvas, crown, Palette.Mix(leaf, Palette.Lighter(leaf, 0.3f), i * 0.3f), size * 0.12f, 0.22f, 0.15f);
        }
    }

    public static void Bush(SKCanvas canvas, Rng rng, float x, float baseY, float w, SKColor leaves, Mood mood, SKColor? flowers = null)
    {
        using var bush = Shapes.Blob(rng, x, baseY - w * 0.3f, w / 2, w * 0.35f, 10, 0.12f);
        Draw.Shaded(canvas, bush, mood.Lit(leaves), w * 0.1f, 0.2f, 0.18f);
        // Without a flower colour the bush stays plain and the blossom draws from rng are skipped.
        if (flowers is { } f)
            for (int i = 0; i < 7; i++)
                Draw.Circle(canvas, x + rng.Range(-0.38f, 0.38f) * w, baseY - w * rng.Range(0.15f, 0.55f), w * 0.035f, mood.Lit(f));
    }

    /// <summary>
    /// The post is height tall and the head adds 40 pixels above it. The glow radius is fixed, so
    /// it does not scale with height.
    /// </summary>
    public static void Lamp(SKCanvas canvas, float x, float baseY, float height, Mood mood)
    {
        SKColor metal = mood.Lit(Palette.Hex("#3D3A52"));
        Draw.Rect(canvas, new SKRect(x - 7, baseY - height, x + 7, baseY), metal);
        Draw.RoundRect(canvas, new SKRect(x - 18, baseY - 30, x + 18, baseY), 6, metal);
        using var head = Shapes.Polygon(x - 34, baseY - height + 10, x + 34, baseY - height + 10, x + 20, baseY - height - 40, x - 20, baseY - height - 40);
        Draw.Fill(canvas, head, metal);
        SKColor bulb = mood.IsNight ? Palette.Butter : Palette.Lighter(Palette.Cream, 0.2f);
        Draw.RoundRect(canvas, new SKRect(x - 22, baseY - height + 8, x + 22, baseY - height + 30), 8, bulb);
        if (mood.IsNight)
            Draw.Glow(canvas, x, baseY - height + 20, 220, Palette.Butter, 0.7f);
    }

    public static void Bench(SKCanvas canvas, float x, float baseY, float w, Mood mood)
    {
        SKColor wood = mood.Lit(Palette.Wood), metal = mood.Lit(Palette.Hex("#4A4560"));
        Draw.Rect(canvas, new SKRect(x - w / 2 + 20, baseY - 90, x - w / 2 + 34, baseY), metal);
        Draw.Rect(canvas, new SKRect(x + w / 2 - 34, baseY - 90, x + w / 2 - 20, baseY), metal);
        // Slats are 22 high at a pitch of 34. The lowest ends 100 above baseY, just clear of the
        // seat, whose top is at 92.
        for (int i = 0; i < 3; i++)
            Draw.RoundRect(canvas, new SKRect(x - w / 2, baseY - 190 + i * 34, x + w / 2, baseY - 168 + i * 34), 6, i == 2 ? Palette.Darker(wood, 0.1f) : wood);
        Draw.RoundRect(canvas, new SKRect(x - w / 2 - 10, baseY - 92, x + w / 2 + 10, baseY - 70), 6, Palette.Lighter(wood, 0.1f));
    }

    /// <summary>The sea from the shore: gradient water, glints and the foam line.</summary>
    public static void Sea(SKCanvas canvas, Rng rng, SKRect area, Mood mood)
    {
        // Night uses fixed colours that bypass mood.Lit.
        SKColor deep = mood.IsNight ? Palette.Hex("#22305E") : mood.Lit(Palette.Hex("#3C8DB5"));
        SKColor near = mood.IsNight ? Palette.Hex("#3A4C86") : mood.Lit(Palette.Hex("#6CC3C9"));
        Draw.VerticalRect(canvas, area, Palette.Mix(deep, mood.SkyBottom, 0.35f), deep, near);
        using var glint = Draw.StrokePaint(Palette.Alpha(mood.IsNight ? Palette.Butter : Palette.White, 0.5f), 4);
        for (int i = 0; i < 70; i++)
        {
            // The power crowds glints towards the horizon: a draw of 0.5 lands at about 0.33 of
            // the height, where the glint is about 46 long.
            float y = area.Top + area.Height * MathF.Pow(rng.Next(), 1.6f);
            float t = (y - area.Top) / area.Height;
            float x = area.Left + rng.Next() * area.Width, len = 20 + t * 80;
            canvas.DrawLine(x, y, x + len, y, glint);
        }
    }

    public static void Sand(SKCanvas canvas, Rng rng, SKRect area, Mood mood)
    {
        SKColor sand = mood.Lit(Palette.Hex("#F1D6AE"));
        using var shore = new SKPath();
        shore.MoveTo(area.Left, area.Top + 30);
        shore.CubicTo(area.Left + area.Width * 0.3f, area.Top - 20, area.Left + area.Width * 0.7f, area.Top + 50, area.Right, area.Top);
        shore.LineTo(area.Right, area.Bottom);
        shore.LineTo(area.Left, area.Bottom);
        shore.Close();
        // The foam is the same outline moved up 18 pixels and painted first, so the sand leaves
        // just a strip of it along the shore.
        using var foam = Shapes.Moved(shore, 0, -18);
        Draw.Fill(canvas, foam, Palette.Alpha(Palette.White, 0.7f));
        using var shader = Draw.Vertical(area.Top, area.Bottom, Palette.Darker(sand, 0.05f), sand, Palette.Lighter(sand, 0.1f));
        Draw.Fill(canvas, shore, shader);
        // Flecks start 60 below area.Top because the curved shore can't dip more than 50. The area
        // must therefore be taller than 60.
        for (int i = 0; i < 40; i++)
            Draw.Ellipse(canvas, area.Left + rng.Next() * area.Width, area.Top + 60 + rng.Next() * (area.Height - 60), rng.Range(6, 14), rng.Range(2, 5), Palette.Alpha(Palette.Darker(sand, 0.2f), 0.35f));
    }

    /// <summary>Rolling hills in layers, each further one fainter.</summary>
    public static void Hills(SKCanvas canvas, Rng rng, float left, float right, float y, float amplitude, SKColor color)
    {
        // Builds one ridge in one flat colour; layers come from repeated calls. The shape ends
        // three amplitudes below y, so nearer ground has to cover that straight base.
        using var hill = new SKPath();
        hill.MoveTo(left, y + amplitude * 3);
        float x = left;
        hill.LineTo(left, y);
        while (x < right)
        {
            float step = rng.Range(180, 320);
            hill.QuadTo(x + step / 2, y - amplitude * rng.Range(0.5f, 1.2f), x + step, y + rng.Range(-amplitude * 0.3f, amplitude * 0.3f));
            x += step;
        }
        // The last step can pass right by up to 320, and 400 keeps the closing edge beyond it.
        hill.LineTo(right + 400, y + amplitude * 3);
        hill.Close();
        Draw.Fill(canvas, hill, color);
    }

    /// <summary>A string of warm bulbs hanging in a curve.</summary>
    public static void FairyLights(SKCanvas canvas, float x0, float y0, float x1, float y1, float sag, int bulbs, Mood mood)
    {
        using var wire = new SKPath();
        wire.MoveTo(x0, y0);
        // The control point hangs twice the sag below the chord because the curve goes halfway to
        // it. Ends at 1000 and 900 with sag 120 put the middle at 950 + 120 = 1070.
        wire.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + sag * 2, x1, y1);
        Draw.Stroke(canvas, wire, Palette.Alpha(Palette.Ink, 0.6f), 3);
        SKColor[] colours = [Palette.Butter, Palette.Blush, Palette.Honey, Palette.Mint];
        // The count is really the number of gaps: 16 gives 15 bulbs, with none at the ends, and 1
        // leaves a bare wire.
        for (int i = 1; i < bulbs; i++)
        {
            float t = i / (float)bulbs;
            // Repeats the wire's quadratic formula so that bulbs sit on it; a change to the wire's
            // control point must be made here too.
            float x = (1 - t) * (1 - t) * x0 + 2 * (1 - t) * t * (x0 + x1) / 2 + t * t * x1;
            float y = (1 - t) * (1 - t) * y0 + 2 * (1 - t) * t * ((y0 + y1) / 2 + sag * 2) + t * t * y1;
            SKColor c = colours[i % colours.Length];
            if (mood.IsNight)
                Draw.Glow(canvas, x, y + 10, 40, c, 0.6f);
            Draw.Ellipse(canvas, x, y + 10, 8, 11, c);
        }
    }

    public static void Railing(SKCanvas canvas, float left, float right, float top, float bottom, SKColor color)
    {
        Draw.RoundRect(canvas, new SKRect(left, top, right, top + 16), 8, color);
        Draw.Rect(canvas, new SKRect(left, bottom - 12, right, bottom), color);
        // Posts start 10 below top, hidden under the 16 pixel handrail.
        for (float x = left + 20; x < right; x += 46)
            Draw.Rect(canvas, new SKRect(x, top + 10, x + 9, bottom), color);
    }

    public static void Flowers(SKCanvas canvas, Rng rng, SKRect area, SKColor[] colours, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = area.Left + rng.Next() * area.Width, y = area.Top + rng.Next() * area.Height;
            // Blooms grow from 0.6 to 1.6 times their size down the area, as if nearer. The height
            // is a divisor and must not be zero.
            float r = rng.Range(7, 14) * (0.6f + (y - area.Top) / area.Height);
            Draw.Line(canvas, x, y, x + rng.Range(-4, 4), y + r * 3, Palette.Leaf, 3);
            SKColor c = rng.Pick(colours);
            for (int p = 0; p < 5; p++)
            {
                float a = p * MathF.Tau / 5;
                // Neighbouring petals lie about 0.82 r apart with a radius of 0.55 r, so they
                // overlap into one bloom.
                Draw.Circle(canvas, x + MathF.Cos(a) * r * 0.7f, y + MathF.Sin(a) * r * 0.7f, r * 0.55f, c);
            }
            Draw.Circle(canvas, x, y, r * 0.4f, Palette.Honey);
        }
    }
}
