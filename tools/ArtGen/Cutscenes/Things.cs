/*
 * Stateless painters for props: each works out its shapes from an anchor point and a size given by
 * the caller and draws them straight onto the canvas, later shapes covering earlier ones. Most
 * measures are fractions of the size, so a prop keeps its proportions at any scale. Tilted props
 * save the canvas, turn it about the anchor and restore it. Where an Rng is passed in, the number
 * and order of its draws shape the picture, so an added or moved draw changes what follows.
 * Umbrella alone hands something back, a path for the caller to use and dispose.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Cutscenes;

/// <summary>The things the moments hold: an umbrella in a hand, a candle, cups, a lantern, a cake, a camera, parcels.</summary>
public static class Things
{
    /// <summary>An open umbrella whose handle is in the hand at <paramref name="hand"/>; returns the canopy (the dry shelter under it).</summary>
    public static SKPath Umbrella(SKCanvas canvas, SKPoint hand, float radius, float lift, float tilt, SKColor colour)
    {
        // The turn is about the hand, so the grip stays put while the canopy swings. Everything up
        // to the restore is worked out as if the umbrella stood upright.
        canvas.Save();
        canvas.RotateDegrees(tilt, hand.X, hand.Y);
        // Y grows downwards, so the rim is lift above the hand and the top 0.55 of the radius
        // above that: hand at 1000, lift 300 and radius 400 give a rim at 700 and a top at 480.
        float x = hand.X, top = hand.Y - lift - radius * 0.55f, rim = hand.Y - lift;
        Draw.Line(canvas, x, hand.Y + 30, x, top, Palette.Ink, radius * 0.025f);
        using (var crook = Shapes.Curve(x, hand.Y + 20, x, hand.Y + 70, x - 40, hand.Y + 76, x - 44, hand.Y + 44))
            Draw.Stroke(canvas, crook, Palette.WoodDark, radius * 0.03f);
        // Not in a using, because the outline is needed again for the shelter after the canvas is
        // restored; it is disposed by hand at the end.
        var canopy = new SKPath();
        canopy.MoveTo(x - radius, rim);
        // A cubic gets only three quarters of the way to control points level with each other, so
        // these sit above the top. With the rim at 700 and top at 480 they are at 432 and the dome
        // peaks at 499, leaving the shaft's tip showing above the cloth.
        canopy.CubicTo(x - radius * 0.96f, top - radius * 0.12f, x + radius * 0.96f, top - radius * 0.12f, x + radius, rim);
        const int panels = 6;
        // Runs from right to left because the dome's curve ended at the right rim. With radius 300
        // the first scallop goes from x + 300 to x + 200 and the last ends at x - 300, where the
        // path began. Counting upwards would cross the outline over itself.
        for (int i = panels; i > 0; i--)
        {
            float x0 = x - radius + i * 2 * radius / panels, x1 = x - radius + (i - 1) * 2 * radius / panels;
            canopy.QuadTo((x0 + x1) / 2, rim - radius * 0.09f, x1, rim);
        }
        canopy.Close();
        Draw.Shaded(canvas, canopy, colour, radius * 0.1f, 0.2f, 0.16f);
        using (var ribs = Draw.StrokePaint(Palette.Alpha(Palette.Darker(colour, 0.3f), 0.55f), radius * 0.012f))
            for (int i = 1; i < panels; i++)
            {
                // Same spacing as the scallops, so each rib ends at a point between two of them.
                // Only the five inner points get a rib, as the outer two are the canopy's own
                // corners.
                float rx = x - radius + i * 2 * radius / panels;
                canvas.DrawLine(x, top + radius * 0.02f, rx, rim, ribs);
            }
        Draw.Line(canvas, x, top + 4, x, top - radius * 0.07f, Palette.Ink, radius * 0.03f);
        // Drops running off the canopy's points.
        for (int i = 0; i <= panels; i++)
            Draw.Ellipse(canvas, x - radius + i * 2 * radius / panels, rim + 16, 5, 10, Palette.Alpha(Palette.Cream, 0.8f));
        canvas.Restore();
        // Built from the rim down to a far-off y of 4000, and a little narrower than the canopy,
        // so the area counted as dry stays inside the rim's points.
        using var shelter = new SKPath();
        shelter.AddRect(new SKRect(x - radius * 0.92f, rim, x + radius * 0.92f, 4000));
        var dry = Shapes.Union(canopy, shelter);
        // The canvas rotation affected only the drawing, and the path still holds upright
        // coordinates. The same turn about the same hand makes it match the painted umbrella;
        // change one angle or pivot and the other must follow.
        dry.Transform(SKMatrix.CreateRotationDegrees(tilt, hand.X, hand.Y));
        canopy.Dispose();
        return dry;
    }

    /// <summary>
    /// The wax stands on y and is s tall, with the flame from 1.05 to 1.75 s above y. The glow is
    /// centred on the flame and painted first, so it lies behind the candle.
    /// </summary>
    public static void Candle(SKCanvas canvas, float x, float y, float s)
    {
        Draw.Glow(canvas, x, y - s * 1.2f, s * 4.5f, Palette.Honey, 0.6f);
        using (var holder = Shapes.RoundRect(x - s * 0.5f, y - s * 0.05f, x + s * 0.5f, y + s * 0.25f, s * 0.1f))
            Draw.Shaded(canvas, holder, Palette.Gold, s * 0.06f);
        using (var wax = Shapes.RoundRect(x - s * 0.22f, y - s * 1.0f, x + s * 0.22f, y, s * 0.05f))
            Draw.Shaded(canvas, wax, Palette.Cream, s * 0.06f, 0.15f, 0.1f);
        using var flame = Shapes.Smooth(x, y - s * 1.75f, x + s * 0.16f, y - s * 1.22f, x, y - s * 1.05f, x - s * 0.16f, y - s * 1.22f);
        Draw.Fill(canvas, flame, Palette.Butter);
        Draw.Ellipse(canvas, x, y - s * 1.2f, s * 0.06f, s * 0.12f, Palette.Apricot);
    }

    /// <summary>A tablecloth seen across the table from the top of <paramref name="edge"/> down.</summary>
    public static void Table(SKCanvas canvas, float edge, SKColor cloth)
    {
        using var top = Shapes.Rect(-10, edge, 1090, 2000);
        // The shading is measured from the edge down to 1920, so edge must be less than that for
        // the cloth to darken downwards.
        using var shade = Draw.Vertical(edge, 1920, Palette.Lighter(cloth, 0.15f), Palette.Darker(cloth, 0.18f));
        Draw.Fill(canvas, top, shade);
        Draw.Line(canvas, -10, edge, 1090, edge, Palette.Alpha(Palette.Lighter(cloth, 0.5f), 0.8f), 6);
    }

    /// <summary>A cup seen from the side, a little from above.</summary>
    public static void Cup(SKCanvas canvas, float x, float y, float s, SKColor colour, float tilt = 0, bool steam = true)
    {
        // The anchor is the centre of the cup's opening, so a tilted cup turns about its rim and
        // not its base.
        canvas.Save();
        canvas.RotateDegrees(tilt, x, y);
        // Drawn before the body, which then hides the inner part of the ring and leaves a handle.
        using (var handle = Shapes.Ellipse(x + s * 0.62f, y + s * 0.35f, s * 0.22f, s * 0.26f))
            Draw.Stroke(canvas, handle, Palette.Darker(colour, 0.15f), s * 0.09f);
        using (var body = Shapes.Smooth(x - s * 0.6f, y, x + s * 0.6f, y, x + s * 0.5f, y + s * 0.7f, x, y + s * 0.86f, x - s * 0.5f, y + s * 0.7f))
            Draw.Shaded(canvas, body, colour, s * 0.1f, 0.18f, 0.14f);
        Draw.Ellipse(canvas, x, y, s * 0.6f, s * 0.16f, Palette.Lighter(colour, 0.3f));
        Draw.Ellipse(canvas, x, y + s * 0.02f, s * 0.5f, s * 0.11f, Palette.Hex("#8E5E3F"));
        // Restored before the steam, so the wisps rise straight up even from a tilted cup.
        canvas.Restore();
        if (steam)
            for (int i = -1; i <= 1; i += 2)
            {
                // The sign i mirrors one curve into two wisps; each crosses the middle line near
                // its third point.
                using var curl = Shapes.Curve(x + i * s * 0.15f, y - s * 0.15f, x + i * s * 0.35f, y - s * 0.5f, x - i * s * 0.05f, y - s * 0.8f, x + i * s * 0.2f, y - s * 1.1f);
                Draw.Stroke(canvas, curl, Palette.Alpha(Palette.Cream, 0.55f), s * 0.06f);
            }
    }

    /// <summary>A round paper lantern glowing from inside.</summary>
    public static void Lantern(SKCanvas canvas, float x, float y, float r)
    {
        Draw.Glow(canvas, x, y, r * 3.2f, Palette.Honey, 0.8f);
        using var body = Shapes.Smooth(x, y - r * 1.15f, x + r * 0.95f, y - r * 0.6f, x + r, y + r * 0.3f, x + r * 0.6f, y + r * 1.0f, x, y + r * 1.08f, x - r * 0.6f, y + r * 1.0f, x - r, y + r * 0.3f, x - r * 0.95f, y - r * 0.6f);
        // The bright centre sits 0.3 r below the middle, so the paper is palest low down and turns
        // apricot towards the top.
        using var fill = Draw.Radial(x, y + r * 0.3f, r * 1.3f, [Palette.Cream, Palette.Butter, Palette.Apricot]);
        Draw.Fill(canvas, body, fill);
        for (int i = -2; i <= 2; i++)
        {
            // Ribs are close together at the ends and spread at the middle, which makes the paper
            // look round: the outermost is 0.24 r from the centre line at the top and 0.84 r
            // halfway down.
            using var rib = Shapes.Curve(x + i * r * 0.12f, y - r * 1.12f, x + i * r * 0.42f, y, x + i * r * 0.12f, y + r * 1.06f);
            Draw.Stroke(canvas, rib, Palette.Alpha(Palette.Apricot, 0.7f), r * 0.03f);
        }
        // The two wooden caps come last because they cover the ends of the ribs.
        Draw.Rect(canvas, new SKRect(x - r * 0.45f, y + r * 0.98f, x + r * 0.45f, y + r * 1.16f), Palette.WoodDark);
        Draw.Rect(canvas, new SKRect(x - r * 0.3f, y - r * 1.22f, x + r * 0.3f, y - r * 1.08f), Palette.WoodDark);
    }

    /// <summary>Flames of a bonfire, in rounded tongues (bottom centre at x, y).</summary>
    public static void Fire(SKCanvas canvas, float x, float y, float s, Rng rng)
    {
        Draw.Glow(canvas, x, y - s * 0.4f, s * 2.2f, Palette.Apricot, 0.85f);
        foreach (var (colour, k) in new[] { (Palette.Coral, 1f), (Palette.Apricot, 0.72f), (Palette.Butter, 0.45f) })
            for (int i = -2; i <= 2; i++)
            {
                // The factor k shrinks spread, width and height together, so each paler set nests
                // inside the one before. For s = 100 and k = 1 the middle tongue is 93.5 to 121
                // high and the outer ones about 63 to 81.
                float fx = x + i * s * 0.28f * k, h = s * k * (1.1f - MathF.Abs(i) * 0.18f) * rng.Range(0.85f, 1.1f);
                using var tongue = Shapes.Smooth(fx, y - h, fx + s * 0.2f * k, y - h * 0.35f, fx + s * 0.14f * k, y, fx - s * 0.14f * k, y, fx - s * 0.2f * k, y - h * 0.35f);
                Draw.Fill(canvas, tongue, colour);
            }
    }

    /// <summary>
    /// The width w is that of the cake, and the plate reaches 0.72 w to each side. The side runs
    /// from 0.1 w above y to 0.42 w below it.
    /// </summary>
    public static void Cake(SKCanvas canvas, float x, float y, float w)
    {
        using (var plate = Shapes.Ellipse(x, y + w * 0.42f, w * 0.72f, w * 0.16f))
            Draw.Shaded(canvas, plate, Palette.White, w * 0.03f);
        using (var body = Shapes.RoundRect(x - w * 0.5f, y - w * 0.1f, x + w * 0.5f, y + w * 0.42f, w * 0.08f))
            Draw.Shaded(canvas, body, Palette.Blush, w * 0.05f, 0.16f, 0.12f);
        Draw.Ellipse(canvas, x, y - w * 0.1f, w * 0.5f, w * 0.14f, Palette.Cream);
        for (int i = 0; i < 9; i++)
        {
            // Nine dots, 40 degrees apart, on an ellipse slightly smaller than the icing, so their
            // centres stay on the cake's top.
            float a = i * MathF.Tau / 9;
            Draw.Circle(canvas, x + MathF.Cos(a) * w * 0.42f, y - w * 0.1f + MathF.Sin(a) * w * 0.11f, w * 0.045f, Palette.White);
        }
        // A crescent moon in icing on top, and berries.
        using (var moon = Shapes.Minus(Shapes.Ellipse(x, y - w * 0.1f, w * 0.18f, w * 0.07f), Shapes.Ellipse(x + w * 0.06f, y - w * 0.12f, w * 0.16f, w * 0.065f)))
            Draw.Fill(canvas, moon, Palette.Gold);
        Draw.Circle(canvas, x - w * 0.3f, y - w * 0.13f, w * 0.04f, Palette.Berry);
        Draw.Circle(canvas, x + w * 0.32f, y - w * 0.08f, w * 0.04f, Palette.Berry);
    }

    /// <summary>
    /// With screen set the camera is seen from its back with a lit display; otherwise the lens
    /// shows. Both share the same body and turn about its centre.
    /// </summary>
    public static void Camera(SKCanvas canvas, float x, float y, float w, float tilt, bool screen)
    {
        canvas.Save();
        canvas.RotateDegrees(tilt, x, y);
        using (var body = Shapes.RoundRect(x - w * 0.5f, y - w * 0.3f, x + w * 0.5f, y + w * 0.32f, w * 0.08f))
            Draw.Shaded(canvas, body, Palette.Hex("#2D2B36"), w * 0.05f, 0.18f, 0.1f);
        Draw.Rect(canvas, new SKRect(x - w * 0.3f, y - w * 0.4f, x - w * 0.05f, y - w * 0.28f), Palette.Hex("#3A3846"));
        if (screen)
        {
            Draw.Glow(canvas, x, y, w * 1.3f, Palette.Sky, 0.55f);
            // The bars drawn on it get uneven heights without an Rng: i * 7 % 5 gives 0, 2, 4, 1,
            // 3, 0, so they are 0.10, 0.16, 0.22, 0.13, 0.19 and 0.10 of w high.
            Draw.RoundRect(canvas, new SKRect(x - w * 0.38f, y - w * 0.2f, x + w * 0.2f, y + w * 0.22f), w * 0.03f, Palette.Hex("#BFE3F7"));
            // The picture on the screen: the city's lights.
            for (int i = 0; i < 6; i++)
                Draw.Rect(canvas, new SKRect(x - w * 0.34f + i * w * 0.09f, y + w * 0.2f - w * (0.1f + (i * 7 % 5) * 0.03f), x - w * 0.27f + i * w * 0.09f, y + w * 0.2f), Palette.Navy);
        }
        else
        {
            Draw.Circle(canvas, x + w * 0.05f, y, w * 0.22f, Palette.Hex("#4A4560"));
            Draw.Circle(canvas, x + w * 0.05f, y, w * 0.13f, Palette.Hex("#5B8FC9"));
            Draw.Circle(canvas, x, y - w * 0.05f, w * 0.04f, Palette.Cream);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Here s is half the width: the box is 2 s by 1.5 s, centred on the anchor.
    /// </summary>
    public static void Parcel(SKCanvas canvas, float x, float y, float s, SKColor paper, SKColor ribbon)
    {
        using (var box = Shapes.RoundRect(x - s, y - s * 0.75f, x + s, y + s * 0.75f, s * 0.08f))
            Draw.Shaded(canvas, box, paper, s * 0.12f, 0.18f, 0.12f);
        Draw.Rect(canvas, new SKRect(x - s * 0.12f, y - s * 0.75f, x + s * 0.12f, y + s * 0.75f), ribbon);
        Draw.Rect(canvas, new SKRect(x - s, y - s * 0.1f, x + s, y + s * 0.1f), ribbon);
        foreach (int side in new[] { -1, 1 })
        {
            // The loops dip just below the box's upper edge, so the bow looks tied to the ribbon.
            using var loop = Shapes.Ellipse(x + side * s * 0.3f, y - s * 0.88f, s * 0.3f, s * 0.17f);
            Draw.Fill(canvas, loop, ribbon);
        }
    }

    public static void Books(SKCanvas canvas, float x, float y, float w, Rng rng)
    {
        // Taken in order, one to a book, so a stack of more than six would need more colours.
        SKColor[] colours = [Palette.Berry, Palette.Teal, Palette.Honey, Palette.Navy, Palette.Sage, Palette.Coral];
        float top = y;
        for (int i = 0; i < 5; i++)
        {
            // For w = 200 a book is 164 to 200 wide, 28 to 40 high and up to 12 off centre.
            float bw = w * rng.Range(0.82f, 1f), h = w * rng.Range(0.14f, 0.2f), shift = rng.Range(-0.06f, 0.06f) * w;
            using var book = Shapes.RoundRect(x - bw / 2 + shift, top - h, x + bw / 2 + shift, top, 6);
            Draw.Shaded(canvas, book, colours[i], 8, 0.16f, 0.12f);
            // This strip is in fixed units and does not scale: at w = 100 the thinnest book is 14
            // high and the strip reaches its base.
            Draw.Rect(canvas, new SKRect(x - bw / 2 + shift + 10, top - h + 8, x + bw / 2 + shift - 10, top - h + 14), Palette.Alpha(Palette.Cream, 0.6f));
            // The next book stands on this one, so the stack grows upwards from y.
            top -= h;
        }
    }

    public static void Bouquet(SKCanvas canvas, float x, float y, float s, SKColor flower, Rng rng)
    {
        using (var wrap = Shapes.Polygon(x - s * 0.55f, y - s * 0.5f, x + s * 0.55f, y - s * 0.5f, x + s * 0.08f, y + s * 0.7f, x - s * 0.08f, y + s * 0.7f))
            Draw.Shaded(canvas, wrap, Palette.Cream, s * 0.08f, 0.16f, 0.12f);
        for (int i = 0; i < 7; i++)
        {
            // Flowers fall between 0.9 s and 0.45 s above y, so the lowest overlap the wrapping's
            // upper edge at 0.5 s.
            float fx = x + rng.Range(-0.45f, 0.45f) * s, fy = y - s * 0.55f + rng.Range(-0.35f, 0.1f) * s;
            Draw.Circle(canvas, fx, fy + s * 0.12f, s * 0.14f, Palette.Leaf);
            using var bloom = Shapes.Scallop(fx, fy, s * 0.13f, s * 0.13f, 6, s * 0.07f);
            Draw.Shaded(canvas, bloom, i % 3 == 0 ? Palette.Butter : flower, s * 0.03f, 0.16f, 0.12f);
            Draw.Circle(canvas, fx, fy, s * 0.05f, Palette.Honey);
        }
    }

    /// <summary>A small round dog sitting, looking up (Pickle).</summary>
    public static void Dog(SKCanvas canvas, float x, float y, float s)
    {
        SKColor fur = Palette.Hex("#D9A66B"), dark = Palette.Hex("#8E5E3F");
        // The anchor is the body's centre, so the dog rests on y + 0.55 s.
        using (var body = Shapes.Ellipse(x, y, s * 0.7f, s * 0.55f))
            Draw.Shaded(canvas, body, fur, s * 0.1f, 0.16f, 0.12f);
        using (var head = Shapes.Ellipse(x - s * 0.2f, y - s * 0.65f, s * 0.45f, s * 0.4f))
            Draw.Shaded(canvas, head, fur, s * 0.08f, 0.16f, 0.12f);
        foreach (int side in new[] { -1, 1 })
        {
            using var ear = Shapes.Ellipse(x - s * 0.2f + side * s * 0.38f, y - s * 0.62f, s * 0.13f, s * 0.26f);
            Draw.Fill(canvas, ear, dark);
            Draw.Circle(canvas, x - s * 0.2f + side * s * 0.16f, y - s * 0.72f, s * 0.06f, Palette.Ink);
        }
        Draw.Ellipse(canvas, x - s * 0.2f, y - s * 0.52f, s * 0.18f, s * 0.12f, Palette.Cream);
        Draw.Circle(canvas, x - s * 0.2f, y - s * 0.58f, s * 0.06f, Palette.Ink);
        using var tail = Shapes.Curve(x + s * 0.6f, y + s * 0.1f, x + s * 0.95f, y - s * 0.1f, x + s * 0.9f, y - s * 0.5f);
        Draw.Stroke(canvas, tail, fur, s * 0.14f);
        Draw.Ellipse(canvas, x - s * 0.2f, y - s * 0.34f, s * 0.2f, s * 0.06f, Palette.Rose);
    }

    /// <summary>Soft grey smoke puffs rising.</summary>
    public static void Smoke(SKCanvas canvas, float x, float y, float s, Rng rng)
    {
        for (int i = 0; i < 7; i++)
        {
            // Each puff is higher, further right, larger and fainter: from the first to the last,
            // the radius grows from 0.3 to 0.72 s and the opacity falls from 0.75 to 0.39.
            float px = x + rng.Range(-0.5f, 0.5f) * s + i * s * 0.12f, py = y - i * s * 0.38f, r = s * (0.3f + i * 0.07f);
            using var puff = Shapes.Blob(rng, px, py, r, r * 0.8f);
            Draw.Fill(canvas, puff, Palette.Alpha(Palette.Stone, 0.75f - i * 0.06f));
        }
    }

    /// <summary>A spotlight's cone from above and its pool of light on the floor.</summary>
    public static void Spotlight(SKCanvas canvas, float x, float floor, float width, SKColor colour)
    {
        // The cone ends 0.6 of width to each side, the same as the pool below, so the two meet;
        // the light is thus 1.2 times width across.
        using var cone = Shapes.Polygon(x - width * 0.12f, -20, x + width * 0.12f, -20, x + width * 0.6f, floor, x - width * 0.6f, floor);
        using var shade = Draw.Vertical(0, floor, Palette.Alpha(colour, 0.5f), Palette.Alpha(colour, 0.15f));
        Draw.Fill(canvas, cone, shade);
        Draw.Ellipse(canvas, x, floor, width * 0.6f, width * 0.12f, Palette.Alpha(colour, 0.4f));
    }

    /// <summary>A dress made of the city's lights on a tailor's dummy.</summary>
    public static void LightDress(SKCanvas canvas, float x, float y, float s, Rng rng)
    {
        Draw.Line(canvas, x, y + s * 1.6f, x, y + s * 2.3f, Palette.WoodDark, s * 0.06f);
        using (var bodice = Shapes.Smooth(x - s * 0.34f, y, x + s * 0.34f, y, x + s * 0.24f, y + s * 0.5f, x + s * 0.8f, y + s * 1.6f, x - s * 0.8f, y + s * 1.6f, x - s * 0.24f, y + s * 0.5f))
        {
            using var fill = Draw.Vertical(y, y + s * 1.6f, Palette.Night, Palette.Plum);
            Draw.Fill(canvas, bodice, fill);
            Draw.Clipped(canvas, bodice, () =>
            {
                // Lights are scattered over the dress's whole bounding box and the clip drops
                // those outside its outline, so fewer than 40 may show, most of them in the wide
                // skirt.
                for (int i = 0; i < 40; i++)
                    Draw.Glow(canvas, x + rng.Range(-0.8f, 0.8f) * s, y + rng.Range(0, 1.6f) * s, s * rng.Range(0.04f, 0.1f), rng.Pick([Palette.Butter, Palette.Honey, Palette.Cream]), 1f);
            });
        }
        // Drawn last to cover the middle of the dress's upper edge.
        Draw.Ellipse(canvas, x, y - s * 0.06f, s * 0.2f, s * 0.1f, Palette.WoodLight);
    }

    /// <summary>A railing across the picture: a top bar and posts.</summary>
    public static void Railing(SKCanvas canvas, float y, float height, SKColor colour)
    {
        // Posts stand at 30, 150 and so on to 990. They start at y, and the bar drawn last hides
        // their tops.
        for (float px = 30; px < 1080; px += 120)
            Draw.Rect(canvas, new SKRect(px - 8, y, px + 8, y + height), colour);
        Draw.Rect(canvas, new SKRect(-10, y + height * 0.5f, 1090, y + height * 0.5f + 10), colour);
        using var bar = Shapes.RoundRect(-10, y - 14, 1090, y + 14, 12);
        Draw.Shaded(canvas, bar, colour, 8, 0.2f, 0.12f);
    }

    public static void Microphone(SKCanvas canvas, float x, float top, float bottom)
    {
        // The stand begins inside the head, which is painted over it afterwards and hides the
        // joint. It leans 30 to the right, so the feet spread 90 each way from x + 30.
        Draw.Line(canvas, x, top + 40, x + 30, bottom, Palette.Hex("#3A3846"), 10);
        Draw.Line(canvas, x + 30, bottom, x - 60, bottom + 10, Palette.Hex("#3A3846"), 10);
        Draw.Line(canvas, x + 30, bottom, x + 120, bottom + 10, Palette.Hex("#3A3846"), 10);
        using var head = Shapes.Capsule(new SKPoint(x, top), new SKPoint(x, top + 60), 44, 30);
        Draw.Shaded(canvas, head, Palette.StoneDark, 8);
    }
}
