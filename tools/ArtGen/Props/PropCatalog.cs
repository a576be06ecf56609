/*
 * Draws a numbered set of small objects, each by its own method working in fixed coordinates on a
 * 512-pixel square. The Props table ties a number to a painter; All walks it and yields one
 * Picture per row, while the sweets poster in Extras takes a painter straight from the table.
 * Painters work from back to front, so the order of their statements decides what covers what.
 * They share nothing but the canvas they are handed, and those that rotate it restore it before
 * returning.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Props;

/// <summary>The objects the heroine is given or hands over ("Props/1" to "Props/21"), each on a 512 × 512 canvas.</summary>
public static class PropCatalog
{
    /// <summary>
    /// The painters use literal coordinates for this size, so changing the constant alone resizes
    /// the canvas without scaling the drawings. The sweets poster also divides by it to fit a prop.
    /// </summary>
    public const int Size = 512;

    /// <summary>
    /// Number becomes the picture's name in All, while the position in the list is what the sweets
    /// poster indexes. Append new rows at the end, because inserting one earlier moves every later
    /// position.
    /// </summary>
    public static readonly IReadOnlyList<(int Number, string What, Action<SKCanvas> Paint)> Props =
    [
        (1, "handbag", Handbag),
        (2, "dog's bowl with food", DogBowl),
        (3, "bag of dog food", FeedBag),
        (4, "letter with a heart seal", Letter),
        (5, "box of cupcakes", Cakes),
        (6, "stack of books", Books),
        (7, "rolled beach towel", RolledTowel),
        (8, "shampoo bottle", Shampoo),
        (9, "cup of tea", Tea),
        (10, "lollipop", Lollipop),
        (11, "folded towels", FoldedTowels),
        (12, "gift box", Gift),
        (13, "spiral notebooks", Notebooks),
        (14, "knitted scarf", Scarf),
        (15, "coffee to go", Coffee),
        (16, "smartphone", Phone),
        (17, "keys on a heart key ring", Keys),
        (18, "bouquet of flowers", Bouquet),
        (19, "ring box", RingBox),
        (20, "umbrella", Umbrella),
        (21, "two concert tickets", Tickets),
    ];

    /// <summary>
    /// The contact shadow, where w is half its width: the default 180 spans x = 76 to 436. It has
    /// to be painted first, or it would darken the object's foot. The lollipop and the bouquet go
    /// without it.
    /// </summary>
    private static void Ground(SKCanvas c, float w = 180) => Draw.Ellipse(c, 256, 452, w, 22, Palette.Alpha(Palette.Ink, 0.16f));

    private static void Handbag(SKCanvas c)
    {
        Ground(c);
        using var strap = Draw.StrokePaint(Palette.WoodDark, 18);
        // Angle 180 is the left end of the oval and a positive sweep runs clockwise, so the arc
        // goes over the top and only the upper half is drawn.
        c.DrawArc(new SKRect(150, 80, 362, 300), 180, 180, false, strap);
        using var bag = Shapes.RoundRect(96, 200, 416, 440, 40);
        Draw.Shaded(c, bag, Palette.Rose, 40);
        using var flap = Shapes.Smooth(96, 210, 416, 210, 400, 300, 256, 330, 112, 300);
        Draw.Shaded(c, flap, Palette.Darker(Palette.Rose, 0.1f), 30);
        Draw.RoundRect(c, new SKRect(232, 300, 280, 346), 10, Palette.Gold);
    }

    private static void DogBowl(SKCanvas c)
    {
        Ground(c, 200);
        Draw.Ellipse(c, 256, 300, 190, 60, Palette.WoodDark);
        // The kibble is scattered by arithmetic instead of a generator. The factor (i % 3 + 1) / 3
        // puts pieces on three rings, and the different steps 2.3 and 1.7 keep x and y from
        // tracing a plain ellipse. For i = 4 the factor is 2/3, which gives a centre near (165,
        // 308).
        for (int i = 0; i < 24; i++)
            Draw.Circle(c, 256 + MathF.Cos(i * 2.3f) * 140 * (i % 3 + 1) / 3f, 296 + MathF.Sin(i * 1.7f) * 36 * (i % 3 + 1) / 3f, 22, Palette.Lighter(Palette.WoodDark, 0.15f * (i % 3)));
        // The front wall is painted after the food so that it hides the lower pieces. Its upper
        // edge is a curve that sags from 300 at the sides to 335 in the middle, leaving the food
        // visible above it.
        using var bowl = new SKPath();
        bowl.MoveTo(66, 300);
        bowl.CubicTo(80, 460, 432, 460, 446, 300);
        bowl.QuadTo(256, 370, 66, 300);
        bowl.Close();
        Draw.Shaded(c, bowl, Palette.Teal, 40);
        using var paw = Shapes.Circle(256, 392, 22);
        Draw.Fill(c, paw, Palette.Cream);
        // Subtracting a negative moves the outer toes down: the middle one sits at y = 356, the
        // two beside it at 362.
        for (int i = -1; i <= 1; i++)
            Draw.Circle(c, 256 + i * 24, 356 - MathF.Abs(i) * -6, 10, Palette.Cream);
    }

    private static void FeedBag(SKCanvas c)
    {
        Ground(c);
        using var bag = Shapes.Smooth(120, 110, 392, 110, 420, 260, 410, 440, 102, 440, 92, 260);
        Draw.Shaded(c, bag, Palette.Honey, 40);
        Draw.Rect(c, new SKRect(112, 96, 400, 130), Palette.Darker(Palette.Honey, 0.2f));
        Draw.Circle(c, 256, 290, 92, Palette.Cream);
        using var bone = Shapes.RoundRect(196, 276, 316, 304, 14);
        Draw.Fill(c, bone, Palette.WoodDark);
        // The four knobs are centred on the corners of the bar above, so both sets of numbers have
        // to move together.
        foreach (int x in new[] { 196, 316 })
            foreach (int y in new[] { 276, 304 })
                Draw.Circle(c, x, y, 16, Palette.WoodDark);
    }

    private static void Letter(SKCanvas c)
    {
        Ground(c, 200);
        using var body = Shapes.RoundRect(66, 150, 446, 410, 18);
        Draw.Shaded(c, body, Palette.Cream, 30, 0.1f);
        using var flap = Shapes.Polygon(66, 160, 446, 160, 256, 300);
        Draw.Fill(c, flap, Palette.Darker(Palette.Cream, 0.07f));
        using var lines = Draw.StrokePaint(Palette.Alpha(Palette.StoneDark, 0.6f), 4);
        // The folds stop at (220, 280) and (292, 280), about 41 from the seal's centre. The seal's
        // radius is 46, so it covers their inner ends and has to be drawn after them.
        c.DrawLine(66, 400, 220, 280, lines);
        c.DrawLine(446, 400, 292, 280, lines);
        Draw.Circle(c, 256, 300, 46, Palette.Berry);
        using var heart = Shapes.Heart(256, 300, 50);
        Draw.Fill(c, heart, Palette.Blush);
    }

    private static void Cakes(SKCanvas c)
    {
        Ground(c, 210);
        using var box = Shapes.RoundRect(56, 270, 456, 440, 20);
        Draw.Shaded(c, box, Palette.Mint, 30);
        Draw.Rect(c, new SKRect(56, 330, 456, 352), Palette.Rose);
        SKColor[] cream = [Palette.Blush, Palette.Butter, Palette.Lilac];
        for (int i = 0; i < 3; i++)
        {
            // Cakes stand 120 apart at x = 136, 256 and 376, and each paper cup is 100 wide at the
            // top. The colour is taken by index with no wrap-around, so a fourth cake needs a
            // fourth colour.
            float x = 136 + i * 120;
            using var cup = Shapes.Polygon(x - 50, 200, x + 50, 200, x + 38, 290, x - 38, 290);
            Draw.Fill(c, cup, Palette.Wood);
            using var top = Shapes.Scallop(x, 176, 48, 34, 7, 18);
            Draw.Shaded(c, top, cream[i], 16);
            Draw.Circle(c, x + 8, 136, 13, Palette.Rose);
        }
    }

    private static void Books(SKCanvas c)
    {
        Ground(c);
        SKColor[] colours = [Palette.Denim, Palette.Rose, Palette.Sage, Palette.Honey];
        for (int i = 0; i < 4; i++)
        {
            // y is the lower edge of a book and the stack grows upwards: 400, 330, 260, 190. Even
            // books move 18 to the left and odd ones 18 to the right, which makes the pile look
            // uneven.
            float y = 400 - i * 70, shift = (i % 2 == 0 ? -1 : 1) * 18;
            using var book = Shapes.RoundRect(96 + shift, y - 62, 416 + shift, y, 10);
            Draw.Shaded(c, book, colours[i], 24);
            Draw.Rect(c, new SKRect(110 + shift, y - 52, 402 + shift, y - 12), Palette.Alpha(Palette.Cream, 0.95f));
            // The band spans the full height of the book and is drawn after the pale panel so that
            // it crosses it.
            Draw.Rect(c, new SKRect(140 + shift, y - 62, 160 + shift, y), Palette.Darker(colours[i], 0.2f));
        }
    }

    /// <summary>
    /// A striped beach towel rolled into a cylinder lying on its side, seen a little from its right end: the rolled
    /// layers spiral on the end face, the stripes go round the body and a fringe hangs from the loose edge.
    /// </summary>
    private static void RolledTowel(SKCanvas c)
    {
        Ground(c, 190);
        // left and right are the centres of the two end ellipses, not the outer limits: with rx =
        // 58 the roll reaches from x = 50 to 434.
        const float cy = 296, ry = 112, rx = 58, left = 108, right = 376;
        SKColor cloth = Palette.Sky, stripe = Palette.White, accent = Palette.Coral;
        // The body: the far end's outline is a half ellipse, the near end is the face drawn after it.
        using var ends = Shapes.Ellipse(left, cy, rx, ry);
        using var middle = Shapes.Rect(left, cy - ry, right, cy + ry);
        using var body = Shapes.Union(ends, middle);
        Draw.SoftShadow(c, body, Palette.Alpha(Palette.Ink, 0.18f), 10, 8, 12);
        Draw.Shaded(c, body, cloth, 34, 0.16f, 0.2f);
        // Stripes round the roll: each is the band between two rings of the cylinder, which bulge away from the face.
        SKPath From(float x)
        {
            // The result is everything to the right of a ring's left-hand curve. Taking From(x1)
            // away from From(x0) therefore leaves a curved band, provided x0 is less than x1. For
            // 150 to 176 the band lies at x = 92 to 118 at mid-height, bending towards 150 to 176
            // at the top and bottom. The caller owns the returned path and disposes it.
            using var ring = Shapes.Ellipse(x, cy, rx, ry);
            using var rest = Shapes.Rect(x, cy - ry - 2, right + rx + 4, cy + ry + 2);
            return Shapes.Union(ring, rest);
        }
        Draw.Clipped(c, body, () =>
        {
            foreach (var (x0, x1, colour) in new[] { (150f, 176f, stripe), (188f, 200f, accent), (212f, 238f, stripe), (290f, 316f, stripe), (328f, 340f, accent) })
            {
                using var from = From(x0);
                using var to = From(x1);
                using var band = Shapes.Minus(from, to);
                Draw.Fill(c, band, Palette.Alpha(colour, 0.92f));
            }
            // A soft shade along the lower side and a sheen along the top give the roll its roundness.
            using var shade = Draw.Vertical(cy - ry, cy + ry, Palette.Alpha(Palette.White, 0.28f), SKColors.Transparent, Palette.Alpha(Palette.Navy, 0.22f));
            Draw.Fill(c, body, shade);
        });
        // The near end: the rolled layers as a spiral from the core to the rim.
        using var face = Shapes.Ellipse(right, cy, rx, ry);
        Draw.Fill(c, face, Palette.Lighter(cloth, 0.18f));
        using var spiral = new SKPath();
        for (int i = 0; i <= 260; i++)
        {
            // The spiral makes 4.2 turns while r grows from 0.1 to 0.94 of the face. Scaling by rx
            // and ry separately squeezes it to the same perspective as the ellipse, and it starts
            // on the rim of the small core drawn below, which has the same 0.1 scale.
            float t = i / 260f, a = t * MathF.Tau * 4.2f + 0.6f, r = 0.1f + 0.84f * t;
            var p = new SKPoint(right + MathF.Cos(a) * rx * r, cy + MathF.Sin(a) * ry * r);
            if (i == 0) spiral.MoveTo(p); else spiral.LineTo(p);
        }
        Draw.Stroke(c, spiral, Palette.Darker(cloth, 0.28f), 5);
        Draw.Ellipse(c, right, cy, rx * 0.1f, ry * 0.1f, Palette.Darker(cloth, 0.35f));
        Draw.Stroke(c, face, Palette.Darker(cloth, 0.18f), 4);
        // The towel's loose end runs along the roll, a little below its middle, with its fringe hanging over the roll.
        float edgeY = cy + ry * 0.5f, inset = rx * MathF.Sqrt(1 - 0.25f);
        // edgeY is 296 + 56 = 352, half of ry below the middle. An ellipse at that height is
        // sqrt(1 - 0.5²) = 0.866 of its half width, so inset is about 50 and the line ends where
        // the face begins, near x = 326. Changing the 0.5 means changing the 0.25 with it.
        Draw.Clipped(c, body, () =>
        {
            Draw.Line(c, left - inset + 10, edgeY + 3, right - inset, edgeY + 3, Palette.Alpha(Palette.Navy, 0.25f), 5);
            Draw.Line(c, left - inset + 10, edgeY, right - inset, edgeY, Palette.Darker(cloth, 0.22f), 3);
            using var fringe = Draw.StrokePaint(Palette.Alpha(Palette.White, 0.9f), 4);
            for (float x = left - inset + 22; x < right - inset - 6; x += 12)
                c.DrawLine(x, edgeY + 2, x - 2, edgeY + 22 + (x % 24 == 0 ? 0 : 4), fringe);
        });
    }

    private static void Shampoo(SKCanvas c)
    {
        Ground(c, 120);
        using var bottle = Shapes.RoundRect(160, 170, 352, 450, 50);
        Draw.Shaded(c, bottle, Palette.Lilac, 36);
        Draw.Rect(c, new SKRect(226, 110, 286, 176), Palette.Plum);
        Draw.RoundRect(c, new SKRect(200, 70, 312, 120), 14, Palette.Plum);
        Draw.RoundRect(c, new SKRect(186, 250, 326, 380), 20, Palette.Cream);
        using var drop = Shapes.Smooth(256, 272, 290, 326, 256, 356, 222, 326);
        Draw.Fill(c, drop, Palette.Gem);
        // Operators of equal rank run left to right, so the radius is 14 + (i % 3) * 6: 14, 20,
        // 26, 14, 20.
        for (int i = 0; i < 5; i++)
            Draw.Circle(c, 120 + i * 70, 110 - (i % 2) * 40, 14 + i % 3 * 6, Palette.Alpha(Palette.Sky, 0.7f));
    }

    private static void Tea(SKCanvas c)
    {
        Ground(c, 200);
        Draw.Ellipse(c, 256, 400, 190, 44, Palette.Cream);
        Draw.Ellipse(c, 256, 392, 140, 28, Palette.Darker(Palette.Cream, 0.08f));
        using var cup = new SKPath();
        cup.MoveTo(116, 240);
        cup.CubicTo(120, 420, 392, 420, 396, 240);
        cup.Close();
        Draw.Shaded(c, cup, Palette.Blush, 30);
        // The cup's outline closes with a straight line at y = 240. This ellipse has the same half
        // width of 140 and covers that line, turning it into a round opening.
        Draw.Ellipse(c, 256, 240, 140, 30, Palette.Hex("#C98A4B"));
        using var handle = Draw.StrokePaint(Palette.Blush, 22);
        c.DrawOval(420, 300, 40, 44, handle);
        for (int i = -1; i <= 1; i++)
        {
            using var steam = Shapes.Curve(256 + i * 50, 200, 276 + i * 50, 160, 240 + i * 50, 120, 262 + i * 50, 76);
            Draw.Stroke(c, steam, Palette.Alpha(Palette.StoneDark, 0.5f), 12);
        }
    }

    private static void Lollipop(SKCanvas c)
    {
        // The stick goes first so that the disc hides its upper end.
        Draw.Line(c, 256, 250, 300, 470, Palette.Cream, 20);
        Draw.Circle(c, 256, 210, 150, Palette.Rose);
        using var swirl = new SKPath();
        for (int i = 0; i < 200; i++)
        {
            // The radius grows by 0.7 per step to 139.3 at the last point. With half the stroke
            // width of 16 added it reaches 147.3, just inside the disc's 150; about four more
            // steps would cross the rim.
            float a = i * 0.12f, r = i * 0.7f;
            var p = new SKPoint(256 + MathF.Cos(a) * r, 210 + MathF.Sin(a) * r);
            if (i == 0) swirl.MoveTo(p); else swirl.LineTo(p);
        }
        Draw.Stroke(c, swirl, Palette.Cream, 16);
        Draw.Circle(c, 200, 150, 30, Palette.Alpha(Palette.White, 0.5f));
        using var bow = Shapes.Polygon(256, 350, 196, 320, 196, 390);
        Draw.Fill(c, bow, Palette.Mint);
        using var bow2 = Shapes.Polygon(256, 350, 316, 320, 316, 390);
        Draw.Fill(c, bow2, Palette.Mint);
    }

    private static void FoldedTowels(SKCanvas c)
    {
        Ground(c, 200);
        SKColor[] colours = [Palette.Mint, Palette.Butter, Palette.Blush];
        for (int i = 0; i < 3; i++)
        {
            float y = 420 - i * 90;
            using var towel = Shapes.RoundRect(86, y - 90, 426, y, 30);
            Draw.Shaded(c, towel, colours[i], 26);
            Draw.Rect(c, new SKRect(86, y - 30, 426, y - 18), Palette.Alpha(Palette.White, 0.8f));
        }
        // The ribbon runs exactly over the pile: three towels of 90 stacked up from 420 end at
        // 150. Another towel needs a higher top here.
        Draw.Rect(c, new SKRect(240, 150, 272, 420), Palette.Rose);
    }

    private static void Gift(SKCanvas c)
    {
        Ground(c, 200);
        using var box = Shapes.RoundRect(96, 220, 416, 450, 18);
        Draw.Shaded(c, box, Palette.Lavender, 36);
        using var lid = Shapes.RoundRect(76, 180, 436, 250, 18);
        Draw.Shaded(c, lid, Palette.Lighter(Palette.Lavender, 0.15f), 30);
        Draw.Rect(c, new SKRect(232, 180, 280, 450), Palette.Rose);
        foreach (int side in new[] { -1, 1 })
        {
            // side mirrors the loop about x = 256. Both loops start at the knot, which is painted
            // last to hide the join.
            using var loop = Shapes.Smooth(256, 180, 256 + side * 110, 90, 256 + side * 140, 160, 256 + side * 60, 186);
            Draw.Shaded(c, loop, Palette.Rose, 16);
        }
        Draw.Circle(c, 256, 180, 26, Palette.Berry);
    }

    private static void Notebooks(SKCanvas c)
    {
        Ground(c, 200);
        SKColor[] colours = [Palette.Coral, Palette.Teal];
        for (int i = 0; i < 2; i++)
        {
            c.Save();
            // The tilt applies to all that follows until Restore, so cover, rings and label turn
            // as one and the second book starts from an untilted canvas.
            c.RotateDegrees(i == 0 ? -8 : 6, 256, 280);
            float x = 110 + i * 50;
            using var cover = Shapes.RoundRect(x, 110 + i * 20, x + 260, 440 + i * 10, 16);
            Draw.Shaded(c, cover, colours[i], 28);
            // Rings start 30 below the top of the cover and stop before 420, which gives ten on
            // the first book and nine on the second.
            for (float y = 140 + i * 20; y < 420; y += 30)
                Draw.Circle(c, x + 4, y, 9, Palette.StoneDark);
            Draw.RoundRect(c, new SKRect(x + 60, 170 + i * 20, x + 220, 230 + i * 20), 10, Palette.Cream);
            c.Restore();
        }
    }

    /// <summary>
    /// A knitted scarf laid in a loose loop, as it is tied round a neck: one long strip with knit ribs along it, two
    /// cream stripes and a fringe at each end, the second tail crossing over the first.
    /// </summary>
    private static void Scarf(SKCanvas c)
    {
        Ground(c, 190);
        // Half the scarf's width in pixels; the across values used below are multiples of it, with
        // -1 and 1 at the two edges.
        const float half = 40;
        SKColor wool = Palette.Rose, rib = Palette.Darker(Palette.Rose, 0.22f), band = Palette.Cream;
        using var centre = Shapes.Curve(330, 446, 302, 350, 256, 266, 194, 204, 206, 124, 282, 98, 334, 160, 300, 232, 242, 300, 206, 372, 186, 444);
        // Sampling by distance along the curve spaces the points evenly, even where the curve's
        // control points are unevenly spread, so an index can stand for a place on the scarf.
        using var measure = new SKPathMeasure(centre);
        float length = measure.Length;
        const int steps = 220;
        var mid = new SKPoint[steps + 1];
        var normal = new SKPoint[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            measure.GetPositionAndTangent(length * i / steps, out var p, out var tangent);
            mid[i] = p;
            // The unit tangent turned by a quarter gives the direction across the strip. Where the
            // scarf runs straight down, tangent (0, 1) becomes (-1, 0), so At(i, 1) lies 40 pixels
            // left of the middle.
            normal[i] = new SKPoint(-tangent.Y, tangent.X);
        }
        SKPoint At(int i, float across) => new(mid[i].X + normal[i].X * half * across, mid[i].Y + normal[i].Y * half * across);
        SKPath Strip(int from, int to, float a0 = -1, float a1 = 1)
        {
            // The outline goes out along one edge and comes back along the other, so it closes
            // across the cut end without crossing itself. from must be below to, and to may not
            // exceed steps. The caller disposes the path.
            var path = new SKPath();
            path.MoveTo(At(from, a0));
            for (int i = from + 1; i <= to; i++)
                path.LineTo(At(i, a0));
            for (int i = to; i >= from; i--)
                path.LineTo(At(i, a1));
            path.Close();
            return path;
        }
        SKPath Line(int from, int to, float across)
        {
            var path = new SKPath();
            path.MoveTo(At(from, across));
            for (int i = from + 1; i <= to; i++)
                path.LineTo(At(i, across));
            return path;
        }
        // Paints one stretch complete with shadow, stripes and ribs, so that it can be repeated on
        // its own for the crossing.
        void Piece(int from, int to)
        {
            using var piece = Strip(from, to);
            Draw.SoftShadow(c, piece, Palette.Alpha(Palette.Ink, 0.16f), 8, 5, 8);
            Draw.Shaded(c, piece, wool, 14, 0.16f, 0.2f);
            Draw.Clipped(c, piece, () =>
            {
                foreach (var (s0, s1) in new[] { (14, 22), (28, 32), (steps - 32, steps - 28), (steps - 22, steps - 14) })
                {
                    // Stripes not wholly inside the stretch are left out. Piece(130, 220) skips 14
                    // to 22 and 28 to 32 and draws 188 to 192 and 198 to 206.
                    if (s0 < from || s1 > to)
                        continue;
                    // The stripe is slightly wider than the scarf and the clip trims it, so no
                    // sliver of wool shows at its ends.
                    using var stripe = Strip(s0, s1, -1.05f, 1.05f);
                    Draw.Fill(c, stripe, band);
                }
                foreach (float across in new[] { -0.62f, -0.2f, 0.2f, 0.62f })
                {
                    using var ribLine = Line(from, to, across);
                    Draw.Stroke(c, ribLine, Palette.Alpha(rib, 0.55f), 3.5f);
                }
            });
        }
        // The whole strip, then the second tail once more where it crosses over the first, so it lies on top.
        Piece(0, steps);
        // This clip limits the second pass to the area of the first tail, a little enlarged.
        // Without that pass the crossing would be one flat patch, with no edge or shadow to show
        // which tail is on top.
        using var firstTail = Strip(0, 90, -1.1f, 1.1f);
        Draw.Clipped(c, firstTail, () => Piece(130, steps));
        // The fringe: short tassels straight on from each cut end.
        foreach (var (end, direction) in new[] { (0, -1), (steps, 1) })
        {
            // The tangent points from start to end, so direction turns it round at the start to
            // make the fringe there point outwards too.
            measure.GetPositionAndTangent(end == 0 ? 0 : length, out _, out var tangent);
            for (int k = 0; k <= 6; k++)
            {
                // Seven tassels run from -0.85 to about 0.85 across the end, alternating between
                // 24 and 30 in length.
                var root = At(end, -0.85f + k * 0.283f);
                float reach = 24 + (k % 2) * 6;
                Draw.Line(c, root.X, root.Y, root.X + tangent.X * reach * direction, root.Y + tangent.Y * reach * direction, Palette.Darker(wool, 0.08f), 6);
            }
        }
    }

    private static void Coffee(SKCanvas c)
    {
        Ground(c, 120);
        using var cup = Shapes.Polygon(150, 150, 362, 150, 330, 450, 182, 450);
        Draw.Shaded(c, cup, Palette.Cream, 30, 0.12f);
        Draw.RoundRect(c, new SKRect(130, 110, 382, 160), 16, Palette.WoodDark);
        Draw.RoundRect(c, new SKRect(150, 80, 362, 120), 12, Palette.Wood);
        // The sleeve narrows with the cup: at y = 240 the cup's sides are near 160 and 352, at 340
        // near 170 and 342, and the sleeve stays about 2 inside them.
        using var sleeve = Shapes.Polygon(162, 240, 350, 240, 340, 340, 172, 340);
        Draw.Fill(c, sleeve, Palette.Wood);
        using var heart = Shapes.Heart(256, 290, 50);
        Draw.Fill(c, heart, Palette.Cream);
    }

    private static void Phone(SKCanvas c)
    {
        Ground(c, 130);
        // The shadow is drawn before the tilt and so stays level, while everything up to Restore
        // leans with the phone.
        c.Save();
        c.RotateDegrees(-10, 256, 256);
        using var phone = Shapes.RoundRect(146, 50, 366, 470, 36);
        Draw.Shaded(c, phone, Palette.Ink, 20);
        Draw.RoundRect(c, new SKRect(162, 80, 350, 440), 22, Palette.Mix(Palette.Lilac, Palette.Blush, 0.5f));
        using var bubble = Shapes.RoundRect(180, 140, 300, 200, 20);
        Draw.Fill(c, bubble, Palette.White);
        using var bubble2 = Shapes.RoundRect(210, 220, 330, 280, 20);
        Draw.Fill(c, bubble2, Palette.Rose);
        using var heart = Shapes.Heart(256, 350, 70);
        Draw.Fill(c, heart, Palette.Rose);
        Draw.RoundRect(c, new SKRect(226, 62, 286, 72), 5, Palette.StoneDark);
        c.Restore();
    }

    private static void Keys(SKCanvas c)
    {
        Ground(c, 150);
        using var ring = Draw.StrokePaint(Palette.StoneDark, 12);
        c.DrawCircle(256, 160, 60, ring);
        // A step of 2 visits only -1 and 1, one key to each side. Both swing about (256, 200), a
        // point inside the ring, so they seem to hang from it.
        for (int i = -1; i <= 1; i += 2)
        {
            c.Save();
            c.RotateDegrees(i * 22, 256, 200);
            Draw.Circle(c, 256, 250, 44, Palette.Gold);
            Draw.Circle(c, 256, 250, 16, Palette.Lighter(Palette.Gold, 0.6f));
            Draw.RoundRect(c, new SKRect(240, 280, 272, 440), 8, Palette.Gold);
            Draw.Rect(c, new SKRect(272, 380, 300, 400), Palette.Gold);
            Draw.Rect(c, new SKRect(272, 410, 292, 428), Palette.Gold);
            c.Restore();
        }
        // The heart comes last and lies over both key shafts.
        using var heart = Shapes.Heart(256, 330, 120);
        Draw.Shaded(c, heart, Palette.Rose, 20);
    }

    private static void Bouquet(SKCanvas c)
    {
        using var wrap = Shapes.Polygon(150, 220, 362, 220, 290, 470, 222, 470);
        Draw.Shaded(c, wrap, Palette.Cream, 30, 0.12f);
        SKColor[] blooms = [Palette.Rose, Palette.Blush, Palette.Coral, Palette.Lilac, Palette.Butter];
        // The bouquet has a generator of its own, so its layout does not depend on which props
        // were painted before it.
        var rng = new Rng("bouquet");
        for (int i = 0; i < 9; i++)
        {
            // Centres fall within x = 146 to 366 and y = 90 to 230. The lowest blooms overlap the
            // top of the wrap at 220, so the wrap has to be drawn first.
            float x = 256 + rng.Range(-110, 110), y = 180 + rng.Range(-90, 50);
            Draw.Ellipse(c, x + 30, y + 30, 30, 12, Palette.Leaf);
            using var bloom = Shapes.Scallop(x, y, 34, 34, 6, 20);
            // Nine blooms share five colours through the remainder, so the last colour appears
            // once and the others twice.
            Draw.Shaded(c, bloom, blooms[i % blooms.Length], 12);
            Draw.Circle(c, x, y, 12, Palette.Darker(blooms[i % blooms.Length], 0.2f));
        }
        using var bow = Shapes.Polygon(256, 330, 186, 300, 190, 370);
        Draw.Fill(c, bow, Palette.Berry);
        using var bow2 = Shapes.Polygon(256, 330, 326, 300, 322, 370);
        Draw.Fill(c, bow2, Palette.Berry);
    }

    private static void RingBox(SKCanvas c)
    {
        Ground(c, 170);
        using var lid = Shapes.RoundRect(126, 100, 386, 230, 30);
        Draw.Shaded(c, lid, Palette.Berry, 26);
        using var box = Shapes.RoundRect(116, 240, 396, 440, 30);
        Draw.Shaded(c, box, Palette.Berry, 30);
        Draw.RoundRect(c, new SKRect(146, 250, 366, 330), 20, Palette.Cream);
        using var ring = Draw.StrokePaint(Palette.Gold, 16);
        c.DrawOval(256, 270, 46, 30, ring);
        // The glow lies over the ring but under the stone, which keeps the stone's colour at full
        // strength.
        Draw.Glow(c, 256, 226, 80, Palette.Cream, 0.9f);
        using var gem = Shapes.Polygon(226, 226, 286, 226, 256, 262);
        Draw.Fill(c, gem, Palette.Gem);
        using var gemTop = Shapes.Polygon(226, 226, 240, 206, 272, 206, 286, 226);
        Draw.Fill(c, gemTop, Palette.Lighter(Palette.Gem, 0.4f));
    }

    private static void Umbrella(SKCanvas c)
    {
        Ground(c, 140);
        using var canopy = new SKPath();
        canopy.MoveTo(56, 260);
        canopy.CubicTo(70, 40, 442, 40, 456, 260);
        // The lower edge is drawn from right to left in four scallops of 100, matching the
        // canopy's width of 400. For i = 4 the control point is x = 406 and the end 356; the last
        // scallop ends at 56, where the outline began. Each one rises to y = 243 in its middle.
        for (int i = 4; i > 0; i--)
            canopy.QuadTo(56 + (i - 0.5f) * 100, 226, 56 + (i - 1) * 100, 260);
        canopy.Close();
        Draw.Shaded(c, canopy, Palette.Teal, 40);
        Draw.Line(c, 256, 90, 256, 420, Palette.Ink, 12);
        using var hook = Draw.StrokePaint(Palette.WoodDark, 16);
        // Starting at 0 and sweeping 180 draws the lower half of the oval. Its right end is (256,
        // 420), the foot of the shaft, so the hook joins on there.
        c.DrawArc(new SKRect(196, 390, 256, 450), 0, 180, false, hook);
        Draw.Circle(c, 256, 60, 12, Palette.Ink);
    }

    private static void Tickets(SKCanvas c)
    {
        Ground(c, 200);
        SKColor[] colours = [Palette.Honey, Palette.Rose];
        for (int i = 0; i < 2; i++)
        {
            c.Save();
            c.RotateDegrees(i == 0 ? -12 : 8, 256, 256);
            float y = 170 + i * 90;
            using var ticket = Shapes.RoundRect(76, y, 436, y + 160, 18);
            using var notch = Shapes.Circle(76, y + 80, 26);
            using var notch2 = Shapes.Circle(436, y + 80, 26);
            // Both notch circles are centred on the ticket's short sides, so each bites 26 deep at
            // half height. They are cut one after the other, the second from the result of the
            // first.
            using var cut1 = Shapes.Minus(ticket, notch);
            using var cut = Shapes.Minus(cut1, notch2);
            Draw.Shaded(c, cut, colours[i], 22);
            using var dash = Draw.StrokePaint(Palette.Alpha(Palette.Cream, 0.9f), 5);
            dash.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
            c.DrawLine(330, y + 14, 330, y + 146, dash);
            using var star = Shapes.SoftStar(200, y + 80, 46, 20);
            Draw.Fill(c, star, Palette.Cream);
            c.Restore();
        }
    }

    /// <summary>
    /// Pictures are made one at a time as the caller enumerates. The name comes from the row's
    /// Number, not its position, and the description is ignored.
    /// </summary>
    public static IEnumerable<Picture> All(string group)
    {
        foreach (var (number, _, paint) in Props)
        {
            var draw = paint;
            yield return new Picture($"Props/{number}", Size, Size, group, draw);
        }
    }
}
