/*
 * Draws one outfit onto a canvas, back to front, in coordinates taken from a skeleton, so clothes
 * follow whatever pose and build the skeleton has. Paint is the entry point and decides which
 * garments are drawn and in what order. Each garment painter cuts its shape with path operations
 * on the torso, arms and sleeves, shades it through Garment, then adds pattern, edges and trim on
 * top. No state is kept between calls. Helpers that return a path hand it to the caller, who must
 * dispose it.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Figures;

/// <summary>Paints clothes over a skeleton: every garment is cut from the body's own shapes, grown a little.</summary>
public static class OutfitPainter
{
    /// <summary>
    /// Later calls cover earlier ones, so the order here is the order of the cloth: hood, bottom,
    /// dress, top, layer, belt, scarf, necklace. Parts set to None or null are skipped
    /// independently of each other; an outfit with both a bottom and a dress gets both, the dress
    /// over the bottom.
    /// </summary>
    public static void Paint(SKCanvas canvas, Skeleton sk, Outfit o)
    {
        // The hood comes first so that the garments painted afterwards cover its front and only
        // the part standing out around the neck stays in view.
        if (o.Layer == Layer.Coat || o.Layer == Layer.Robe)
            Hood(canvas, sk, o.LayerColor, collarOnly: true);
        if (o.Top == Top.Hoodie)
            Hood(canvas, sk, o.TopColor, collarOnly: false);
        if (o.Bottom != Bottom.None)
            PaintBottom(canvas, sk, o.Bottom, o.BottomColor);
        if (o.Dress != DressCut.None)
            PaintDress(canvas, sk, o);
        if (o.Top != Top.None)
            PaintTop(canvas, sk, o);
        if (o.Layer != Layer.None)
            PaintLayer(canvas, sk, o);
        // Painted after the layer, so a belt lies over a coat or jacket as well as over a top.
        if (o.Belt is { } belt)
        {
            Draw.RoundRect(canvas, new SKRect(sk.Cx - sk.WaistHalf - 8, sk.WaistY - 12, sk.Cx + sk.WaistHalf + 8, sk.WaistY + 14), 8, belt);
            // The buckle reaches 2 units above and below the belt, which keeps it readable as a
            // separate piece.
            Draw.RoundRect(canvas, new SKRect(sk.Cx - 16, sk.WaistY - 14, sk.Cx + 16, sk.WaistY + 16), 4, Palette.Gold);
        }
        if (o.Scarf is { } scarf)
            Scarf(canvas, sk, scarf);
        // Last of all, so neither the collar nor a scarf can hide the chain and its pendant.
        if (o.Necklace is { } necklace)
        {
            using var chain = Shapes.Curve(sk.Cx - sk.NeckHalf - 6, sk.NeckBottom - 6, sk.Cx, sk.NeckBottom + 46, sk.Cx + sk.NeckHalf + 6, sk.NeckBottom - 6);
            Draw.Stroke(canvas, chain, Palette.Gold, 3);
            using var pendant = Shapes.Heart(sk.Cx, sk.NeckBottom + 54, 22);
            Draw.Fill(canvas, pendant, necklace);
        }
    }

    /// <summary>
    /// Cuts a horizontal slice from the torso outline after widening it by grow. The rectangle
    /// spans the whole canvas width, so only top and bottom limit the slice and the sides follow
    /// the body. Grow sets how cloth stacks: a top uses 6 and jackets 12 or 18, so the outer
    /// garment covers the edges of the inner one.
    /// </summary>
    private static SKPath Band(Skeleton sk, float top, float bottom, float grow)
    {
        using var torso = Shapes.Grown(sk.Torso(), grow);
        using var band = Shapes.Rect(0, top, Skeleton.CanvasWidth, bottom);
        return Shapes.Intersect(torso, band);
    }

    /// <summary>
    /// Gives main cloth areas the same two shading strengths; callers vary only the band, with
    /// larger values for wide pieces such as skirts (22 or 24) and a small one for the turtleneck
    /// tube (10).
    /// </summary>
    private static void Garment(SKCanvas canvas, SKPath path, SKColor colour, float band = 16)
    {
        Draw.Shaded(canvas, path, colour, band, 0.2f, 0.18f);
    }

    /// <summary>
    /// Draws the cloth first, then the seams and waistband over it. A top is painted later and may
    /// hide the waistband, depending on its hem.
    /// </summary>
    private static void PaintBottom(SKCanvas canvas, Skeleton sk, Bottom bottom, SKColor colour)
    {
        float cx = sk.Cx;
        switch (bottom)
        {
            case Bottom.Jeans:
            case Bottom.Trousers:
            case Bottom.Joggers:
            case Bottom.PyjamaPants:
            {
                // The lower limit lies 80 units past the canvas, so this cut never shows as a hem
                // across the legs.
                using var legs = Band(sk, sk.WaistY - 14, Skeleton.CanvasHeight + 80, 7);
                Garment(canvas, legs, colour);
                // This paint also draws the outer leg seams of jeans and the creases of trousers
                // further down, so changing it alters all of them.
                using var seam = Draw.StrokePaint(Palette.Alpha(Palette.Darker(colour, 0.3f), 0.7f), 4);
                canvas.DrawLine(cx, sk.WaistY + 10, cx, sk.CrotchY, seam);
                Draw.Rect(canvas, new SKRect(cx - sk.WaistHalf - 6, sk.WaistY - 14, cx + sk.WaistHalf + 6, sk.WaistY + 8), Palette.Darker(colour, 0.12f));
                if (bottom == Bottom.Jeans)
                {
                    using var stitch = Draw.StrokePaint(Palette.Alpha(Palette.Honey, 0.8f), 3);
                    // Side mirrors the offsets about the centre line: -1 draws on our left, 1 on
                    // our right.
                    foreach (int side in new[] { -1, 1 })
                    {
                        using var pocket = Shapes.Curve(cx + side * (sk.WaistHalf - 10), sk.WaistY + 10, cx + side * (sk.WaistHalf - 30), sk.WaistY + 60, cx + side * (sk.WaistHalf - 80), sk.WaistY + 70);
                        canvas.DrawPath(pocket, stitch);
                        canvas.DrawLine(cx + side * sk.HipHalf * 0.55f, sk.CrotchY + 60, cx + side * sk.HipHalf * 0.5f, Skeleton.CanvasHeight, seam);
                    }
                }
                else if (bottom == Bottom.Trousers)
                {
                    foreach (int side in new[] { -1, 1 })
                        canvas.DrawLine(cx + side * sk.HipHalf * 0.5f, sk.WaistY + 40, cx + side * sk.HipHalf * 0.46f, Skeleton.CanvasHeight, seam);
                }
                else if (bottom == Bottom.PyjamaPants)
                {
                    DotsIn(canvas, legs, Palette.Alpha(Palette.Cream, 0.8f), 46, 8);
                }
                else
                {
                    // Only joggers reach this branch, as the other three leg garments are handled
                    // above. The stripe begins 2 units inside the hip line and moves inwards to
                    // 0.9 of the hip width.
                    using var stripe = Draw.StrokePaint(Palette.Alpha(Palette.Cream, 0.85f), 10);
                    foreach (int side in new[] { -1, 1 })
                        canvas.DrawLine(cx + side * (sk.HipHalf - 2), sk.HipY, cx + side * sk.HipHalf * 0.9f, Skeleton.CanvasHeight, stripe);
                }
                break;
            }
            case Bottom.Shorts:
            {
                // Same slice as the long legs, but ending 90 units below the crotch, which leaves
                // the rest of the legs uncovered.
                using var shorts = Band(sk, sk.WaistY - 14, sk.CrotchY + 90, 8);
                Garment(canvas, shorts, colour);
                Draw.Rect(canvas, new SKRect(cx - sk.WaistHalf - 6, sk.WaistY - 14, cx + sk.WaistHalf + 6, sk.WaistY + 8), Palette.Darker(colour, 0.12f));
                break;
            }
            case Bottom.Skirt:
            case Bottom.PleatedSkirt:
            case Bottom.LongSkirt:
            {
                // A long skirt ends 40 units below the canvas, so its hem is out of sight; the
                // other two end 170 below the crotch and show theirs.
                float hem = bottom == Bottom.LongSkirt ? Skeleton.CanvasHeight + 40 : sk.CrotchY + 170;
                float flare = bottom == Bottom.LongSkirt ? 1.2f : 1.32f;
                using var skirt = Skirt(sk, sk.WaistY - 12, hem, flare);
                Garment(canvas, skirt, colour, 22);
                if (bottom == Bottom.PleatedSkirt)
                {
                    using var pleat = Draw.StrokePaint(Palette.Alpha(Palette.Darker(colour, 0.3f), 0.7f), 4);
                    // Seven lines fan out from waist to hem. The outermost (i = 3) starts at 0.84
                    // of the waist half-width and ends at 1.2 of the hip half-width, inside the
                    // 1.32 flare. Nothing clips them, so a smaller flare would need a smaller
                    // factor here.
                    for (int i = -3; i <= 3; i++)
                        canvas.DrawLine(cx + i * sk.WaistHalf * 0.28f, sk.WaistY + 20, cx + i * sk.HipHalf * 0.4f, hem - 6, pleat);
                }
                // The waistband is drawn after the pleats and hides the cut top edge of the skirt.
                Draw.Rect(canvas, new SKRect(cx - sk.WaistHalf - 8, sk.WaistY - 14, cx + sk.WaistHalf + 8, sk.WaistY + 8), Palette.Darker(colour, 0.12f));
                break;
            }
        }
    }

    /// <summary>
    /// Builds a closed outline clockwise from the left waist corner; dresses use it too. Flare is
    /// the hem half-width as a multiple of the hip half-width. The last control point of each side
    /// shares its x with the hem corner, so the side arrives vertically.
    /// </summary>
    private static SKPath Skirt(Skeleton sk, float top, float hem, float flare)
    {
        float cx = sk.Cx;
        var path = new SKPath();
        path.MoveTo(cx - sk.WaistHalf - 8, top);
        path.LineTo(cx + sk.WaistHalf + 8, top);
        path.CubicTo(cx + sk.HipHalf * 1.08f, sk.HipY - 30, cx + sk.HipHalf * flare, hem - 80, cx + sk.HipHalf * flare, hem);
        // The control point is 26 below the corners, and a quadratic curve reaches half of that,
        // so the hem hangs 13 units lower in the middle.
        path.QuadTo(cx, hem + 26, cx - sk.HipHalf * flare, hem);
        path.CubicTo(cx - sk.HipHalf * flare, hem - 80, cx - sk.HipHalf * 1.08f, sk.HipY - 30, cx - sk.WaistHalf - 8, top);
        path.Close();
        return path;
    }

    /// <summary>
    /// Returns the hole to subtract from the top's body, not a visible shape. The V of a blouse
    /// reaches 74 below the neck base and that of a shirt 54, while the default ellipse reaches 18
    /// (28 - 10).
    /// </summary>
    private static SKPath Neckline(Skeleton sk, Top top)
    {
        float cx = sk.Cx, y = sk.NeckBottom;
        return top switch
        {
            Top.Tank or Top.Camisole => Shapes.Ellipse(cx, y + 14, sk.NeckHalf + 58, 62),
            Top.Blouse => Shapes.Polygon(cx - sk.NeckHalf - 14, y - 24, cx + sk.NeckHalf + 14, y - 24, cx, y + 74),
            Top.Shirt => Shapes.Polygon(cx - sk.NeckHalf - 4, y - 24, cx + sk.NeckHalf + 4, y - 24, cx, y + 54),
            Top.Turtleneck => Shapes.Rect(0, 0, 0, 0),
            _ => Shapes.Ellipse(cx, y - 10, sk.NeckHalf + 14, 28),
        };
    }

    /// <summary>
    /// Works in two ways: sleeveless tops (tank, camisole) have the arms cut out of the body, while
    /// others have sleeves joined to it. Both end in one shape that is shaded and patterned whole;
    /// collars, pockets and ribbing follow.
    /// </summary>
    private static void PaintTop(SKCanvas canvas, Skeleton sk, Outfit o)
    {
        // Only a blouse, camisole or tank is tucked, and only into a skirt. A shirt over a skirt
        // hangs to the hips.
        bool tucked = o.Bottom is Bottom.Skirt or Bottom.PleatedSkirt or Bottom.LongSkirt && o.Top is Top.Blouse or Top.Camisole or Top.Tank;
        // The first match wins. Over a dress the top stops at waist - 20, above the dress's
        // waistband, which starts at waist - 16. Tucked, it stops at waist + 4. Otherwise it ends
        // at the hip, or 24 lower for a hoodie or sweater.
        float hem = o.Dress != DressCut.None ? sk.WaistY - 20 : tucked ? sk.WaistY + 4 : sk.HipY + (o.Top == Top.Hoodie || o.Top == Top.Sweater ? 24 : 0);
        float top = o.Top is Top.Tank or Top.Camisole ? sk.ShoulderY - 4 : sk.ShoulderY - 40;
        using var body = Band(sk, top, hem, 6);
        using var neck = Neckline(sk, o.Top);
        using var cut = Shapes.Minus(body, neck);
        // Shape only points at the path in use and owns nothing. The paths behind it are released
        // by cut's using and by the two Dispose calls below, so it must not be read after those.
        SKPath shape = cut;
        SKPath? strapless = null;
        if (o.Top is Top.Tank or Top.Camisole)
        {
            // Straps instead of shoulders.
            // Narrow at the straps, the full width of the body from the armpits down (the arms are cut out below).
            using var straps = Shapes.Rect(sk.Cx - sk.ShoulderHalf * 0.72f, 0, sk.Cx + sk.ShoulderHalf * 0.72f, Skeleton.CanvasHeight);
            // From 70 below the shoulder line the full width is kept; above that only the middle
            // 72% of the shoulders remains.
            using var sides = Shapes.Rect(0, sk.ShoulderY + 70, Skeleton.CanvasWidth, Skeleton.CanvasHeight);
            using var keep = Shapes.Union(straps, sides);
            strapless = Shapes.Intersect(cut, keep);
            shape = strapless;
            // The straps are drawn before the body cloth, which then covers their lower ends. A
            // tank's are 26 wide, a camisole's 8.
            foreach (int side in new[] { -1, 1 })
                Draw.Line(canvas, sk.Cx + side * (sk.NeckHalf + 34), sk.ShoulderY - 2, sk.Cx + side * (sk.NeckHalf + 38), sk.ShoulderY + 40, o.TopColor, o.Top == Top.Tank ? 26 : 8);
        }
        SKPath? sleeved = null;
        // Tees and striped tops ignore SleeveLength and use 0.32. The value is not used for
        // sleeveless tops.
        float sleeve = o.Top == Top.Tee || o.Top == Top.Stripes ? 0.32f : o.SleeveLength;
        if (strapless is null)
        {
            // Body and sleeves are one piece of cloth, shaded once: no seam at the shoulder.
            sleeved = WithSleeves(sk, cut, sleeve, 8);
            shape = sleeved;
        }
        else
        {
            // Removing the arm outlines, widened by 2, keeps the cloth from covering bare arms
            // that lie over the torso.
            using var arms = Arms(sk, 2);
            sleeved = Shapes.Minus(strapless, arms);
            shape = sleeved;
        }
        Garment(canvas, shape, o.TopColor);
        // A Stripes top is striped whatever TopPattern says, and takes its colour from
        // PatternColor like the others.
        if (o.TopPattern != Pattern.Plain || o.Top == Top.Stripes)
            PatternIn(canvas, shape, o.Top == Top.Stripes ? Pattern.Stripes : o.TopPattern, o.PatternColor);
        if (strapless is null)
        {
            // Must follow the cloth and pattern, which would paint over the lines. The sleeve
            // length and the growth of 8 have to match those given to WithSleeves, or the lines
            // would leave the real sleeve edge.
            SleeveEdges(canvas, sk, cut, sleeve, 8, Palette.Darker(o.TopColor, 0.25f));
            // Short sleeves get no cuff: 0.32 fails this test, the default SleeveLength of 0.95
            // passes.
            if (sleeve > 0.8f)
                foreach (bool left in new[] { true, false })
                    Cuff(canvas, sk, left, sleeve, Palette.Darker(o.TopColor, 0.1f));
        }
        sleeved?.Dispose();
        strapless?.Dispose();
        float cx = sk.Cx;
        switch (o.Top)
        {
            case Top.Turtleneck:
            {
                // Painted over the finished body, 58 above to 12 below the neck base, so it
                // overlaps the cloth and leaves no gap. The three folds sit at -40, -22 and -4.
                using var tube = Shapes.RoundRect(cx - sk.NeckHalf - 10, sk.NeckBottom - 58, cx + sk.NeckHalf + 10, sk.NeckBottom + 12, 14);
                Garment(canvas, tube, Palette.Lighter(o.TopColor, 0.05f), 10);
                using var fold = Draw.StrokePaint(Palette.Alpha(Palette.Darker(o.TopColor, 0.25f), 0.7f), 4);
                for (int i = 0; i < 3; i++)
                    canvas.DrawLine(cx - sk.NeckHalf - 4, sk.NeckBottom - 40 + i * 18, cx + sk.NeckHalf + 4, sk.NeckBottom - 40 + i * 18, fold);
                break;
            }
            case Top.Shirt:
            case Top.Blouse:
                Collar(canvas, sk, Palette.Lighter(o.TopColor, 0.08f), o.Top == Top.Blouse);
                for (int i = 0; i < 4; i++)
                    Draw.Circle(canvas, cx, sk.NeckBottom + 80 + i * 70, 5, Palette.Darker(o.TopColor, 0.2f));
                break;
            case Top.Hoodie:
            {
                using var pocket = Shapes.RoundRect(cx - sk.WaistHalf * 0.8f, sk.WaistY + 10, cx + sk.WaistHalf * 0.8f, sk.HipY + 6, 20);
                Draw.Fill(canvas, pocket, Palette.Darker(o.TopColor, 0.08f));
                Draw.Line(canvas, cx - 22, sk.NeckBottom + 4, cx - 26, sk.NeckBottom + 110, Palette.Cream, 5);
                Draw.Line(canvas, cx + 22, sk.NeckBottom + 4, cx + 26, sk.NeckBottom + 110, Palette.Cream, 5);
                // The band fills the last 24 units above the hem. It is slightly transparent and
                // comes after the pocket, whose lower edge it overlaps when the hoodie hangs to
                // its full length.
                Draw.Rect(canvas, new SKRect(cx - sk.HipHalf - 4, hem - 24, cx + sk.HipHalf + 4, hem), Palette.Alpha(Palette.Darker(o.TopColor, 0.15f), 0.8f));
                break;
            }
            case Top.Sweater:
            {
                using var rib = Draw.StrokePaint(Palette.Alpha(Palette.Darker(o.TopColor, 0.2f), 0.6f), 3);
                for (float x = cx - sk.HipHalf; x < cx + sk.HipHalf; x += 14)
                    canvas.DrawLine(x, hem - 30, x, hem - 4, rib);
                using var collar = Shapes.Ellipse(cx, sk.NeckBottom - 10, sk.NeckHalf + 16, 30);
                using var hole = Shapes.Ellipse(cx, sk.NeckBottom - 14, sk.NeckHalf + 6, 22);
                // Subtracting the smaller ellipse leaves a ring, so the neck inside the collar is
                // not painted over.
                using var ring = Shapes.Minus(collar, hole);
                Draw.Fill(canvas, ring, Palette.Darker(o.TopColor, 0.1f));
                break;
            }
        }
    }

    /// <summary>
    /// Both arm outlines as one path, used as a cutter for sleeveless tops and dresses.
    /// </summary>
    private static SKPath Arms(Skeleton sk, float grow)
    {
        using var left = sk.ArmOutline(true, grow);
        using var right = sk.ArmOutline(false, grow);
        return Shapes.Union(left, right);
    }

    /// <summary>
    /// Merges body and sleeves into a single outline, so shading runs across the shoulder without a
    /// joint. T is the sleeve length and grow its looseness, both handed on to the skeleton.
    /// </summary>
    private static SKPath WithSleeves(Skeleton sk, SKPath body, float t, float grow)
    {
        using var left = sk.Sleeve(true, t, grow);
        using var right = sk.Sleeve(false, t, grow);
        using var both = Shapes.Union(left, right);
        return Shapes.Union(body, both);
    }

    /// <summary>The sleeves' inner edges where they lie over the body of the garment, from below the armpit.</summary>
    private static void SleeveEdges(SKCanvas canvas, Skeleton sk, SKPath body, float t, float grow, SKColor colour)
    {
        // The clip starts 1.1 arm widths below the shoulder, because a line higher up would draw
        // the shoulder seam that the merged outline avoids.
        using var below = Shapes.Rect(0, sk.ShoulderY + sk.ArmWidth * 1.1f, Skeleton.CanvasWidth, Skeleton.CanvasHeight);
        using var area = Shapes.Intersect(body, below);
        Draw.Clipped(canvas, area, () =>
        {
            foreach (bool left in new[] { true, false })
            {
                using var sleeve = sk.Sleeve(left, t, grow);
                // Strokes the complete sleeve outline and lets the clip keep only what crosses the
                // body.
                Draw.Stroke(canvas, sleeve, Palette.Alpha(colour, 0.6f), 4);
            }
        });
    }

    private static void Collar(SKCanvas canvas, Skeleton sk, SKColor colour, bool round)
    {
        float cx = sk.Cx, y = sk.NeckBottom;
        foreach (int side in new[] { -1, 1 })
        {
            // Each flap is mirrored by side and stops just short of the centre line. The pointed
            // version leaves 2 units on each side, a gap of 4.
            using var flap = round
                ? Shapes.Smooth(cx + side * (sk.NeckHalf + 6), y - 30, cx + side * (sk.NeckHalf + 52), y - 4, cx + side * (sk.NeckHalf + 30), y + 30, cx + side * 4, y + 40)
                : Shapes.Polygon(cx + side * (sk.NeckHalf + 4), y - 34, cx + side * (sk.NeckHalf + 44), y - 6, cx + side * 16, y + 48, cx + side * 2, y + 30);
            Draw.Shaded(canvas, flap, colour, 6, 0.15f, 0.1f);
        }
    }

    /// <summary>A cuff: the last stretch of the sleeve, a little darker, following the arm's taper.</summary>
    private static void Cuff(SKCanvas canvas, Skeleton sk, bool left, float t, SKColor colour)
    {
        using var whole = sk.Sleeve(left, t, 10);
        // The shorter sleeve is grown by 12 against 10, so subtracting it removes the sides
        // completely and leaves only the end piece. At t = 0.95 the cuff runs from 0.88 to 0.95.
        // The floor of 0.5 is not reached by the present callers, whose t is above 0.8.
        using var before = sk.Sleeve(left, MathF.Max(0.5f, t - 0.07f), 12);
        using var cuff = Shapes.Minus(whole, before);
        Draw.Shaded(canvas, cuff, colour, 5, 0.12f, 0.1f);
    }

    /// <summary>
    /// Made of two separately shaded pieces, the skirt first and the bodice over it; the waistband
    /// comes last and hides the join.
    /// </summary>
    private static void PaintDress(SKCanvas canvas, Skeleton sk, Outfit o)
    {
        float cx = sk.Cx;
        // Length 0 puts the hem at the waist and 1 puts it 40 units below the canvas. Coats and
        // robes use the same formula and the same Length in PaintLayer, so one worn over a dress
        // shares its hem height.
        float hem = sk.WaistY + (Skeleton.CanvasHeight + 40 - sk.WaistY) * o.Length;
        float flare = o.Dress == DressCut.Evening ? 1.15f : o.Dress == DressCut.Slip ? 1.05f : 1.4f;
        using var skirt = Skirt(sk, sk.WaistY - 20, hem, flare);
        Garment(canvas, skirt, o.DressColor, 24);
        // PatternColor is shared with the top, so a patterned top and dress in one outfit use the
        // same colour.
        if (o.DressPattern != Pattern.Plain)
            PatternIn(canvas, skirt, o.DressPattern, o.PatternColor);
        using var fold = Draw.StrokePaint(Palette.Alpha(Palette.Darker(o.DressColor, 0.25f), 0.6f), 4);
        for (int i = -1; i <= 1; i++)
            canvas.DrawLine(cx + i * 50, sk.HipY, cx + i * 80, hem - 30, fold);
        // The upper edge of the bodice; the neck cut and the lower ends of the straps are placed
        // from it, so they move along with it.
        float top = o.Dress == DressCut.Sundress ? sk.ShoulderY + 30 : sk.ShoulderY + 44;
        using var bodice = Band(sk, top, sk.WaistY + 4, 5);
        using var arms = Shapes.Rect(0, 0, 0, 0);
        using var straps = Shapes.Rect(cx - sk.ShoulderHalf * 0.78f, 0, cx + sk.ShoulderHalf * 0.78f, Skeleton.CanvasHeight);
        using var sides = Shapes.Rect(0, sk.ShoulderY + 70, Skeleton.CanvasWidth, Skeleton.CanvasHeight);
        // The same trimming as for a tank top: 78% of the shoulder width at the top, full width
        // from 70 below the shoulder line.
        using var keep = Shapes.Union(straps, sides);
        using var within = Shapes.Intersect(bodice, keep);
        using var dressArms = Arms(sk, 2);
        using var trimmed = Shapes.Minus(within, dressArms);
        using var neckCut = o.Dress == DressCut.Evening
            ? Shapes.Polygon(cx - sk.NeckHalf - 30, top - 10, cx + sk.NeckHalf + 30, top - 10, cx, sk.ShoulderY + 76)
            : Shapes.Ellipse(cx, top, sk.NeckHalf + 34, 34);
        using var shaped = Shapes.Minus(trimmed, neckCut);
        Garment(canvas, shaped, o.DressColor, 14);
        if (o.DressPattern != Pattern.Plain)
            PatternIn(canvas, shaped, o.DressPattern, o.PatternColor);
        float strap = o.Dress == DressCut.Sundress ? 16 : 7;
        // Each strap ends 14 below the bodice's upper edge and 44 outside the neck. The round neck
        // cut ends at 34, so the strap lands on cloth.
        foreach (int side in new[] { -1, 1 })
            Draw.Line(canvas, cx + side * (sk.NeckHalf + 40), sk.ShoulderY - 4, cx + side * (sk.NeckHalf + 44), top + 14, o.DressColor, strap);
        Draw.RoundRect(canvas, new SKRect(cx - sk.WaistHalf - 6, sk.WaistY - 16, cx + sk.WaistHalf + 6, sk.WaistY + 6), 6, Palette.Darker(o.DressColor, 0.15f));
    }

    /// <summary>
    /// Aprons and vests are complete after their own block and return early. The rest share one
    /// construction: a torso slice, flared if long, cut open in front, joined to sleeves, then
    /// trimmed by kind.
    /// </summary>
    private static void PaintLayer(SKCanvas canvas, Skeleton sk, Outfit o)
    {
        float cx = sk.Cx;
        SKColor c = o.LayerColor;
        bool longLayer = o.Layer is Layer.Coat or Layer.Robe;
        // Used by all layers except the vest, which ends at the hip. The apron reaches 20 units
        // past the corners of a short skirt's hem.
        float hem = longLayer ? sk.WaistY + (Skeleton.CanvasHeight + 40 - sk.WaistY) * o.Length : o.Layer == Layer.Apron ? sk.CrotchY + 190 : o.Layer == Layer.Bomber ? sk.HipY - 10 : sk.HipY + 36;
        if (o.Layer == Layer.Apron)
        {
            using var bib = Shapes.RoundRect(cx - sk.WaistHalf * 0.75f, sk.ChestY - 40, cx + sk.WaistHalf * 0.75f, sk.WaistY + 10, 12);
            using var skirt = Shapes.RoundRect(cx - sk.HipHalf * 1.02f, sk.WaistY - 10, cx + sk.HipHalf * 1.02f, hem, 18);
            using var apron = Shapes.Union(bib, skirt);
            Garment(canvas, apron, c, 14);
            Draw.Line(canvas, cx - sk.WaistHalf * 0.7f, sk.ChestY - 36, cx - sk.NeckHalf - 6, sk.NeckBottom - 14, c, 10);
            Draw.Line(canvas, cx + sk.WaistHalf * 0.7f, sk.ChestY - 36, cx + sk.NeckHalf + 6, sk.NeckBottom - 14, c, 10);
            Draw.RoundRect(canvas, new SKRect(cx - 70, sk.HipY - 20, cx + 70, sk.HipY + 50), 10, Palette.Darker(c, 0.12f));
            Draw.Rect(canvas, new SKRect(cx - sk.WaistHalf - 10, sk.WaistY - 10, cx + sk.WaistHalf + 10, sk.WaistY + 6), Palette.Darker(c, 0.2f));
            return;
        }
        if (o.Layer == Layer.Vest)
        {
            using var vest = Band(sk, sk.ShoulderY + 20, sk.HipY, 10);
            using var keep = Shapes.Rect(cx - sk.ShoulderHalf * 0.8f, 0, cx + sk.ShoulderHalf * 0.8f, Skeleton.CanvasHeight);
            using var trimmed = Shapes.Intersect(vest, keep);
            // The V runs from the shoulder line to 60 below the chest line, leaving the top
            // visible at the neck.
            using var v = Shapes.Polygon(cx - sk.NeckHalf - 30, sk.ShoulderY, cx + sk.NeckHalf + 30, sk.ShoulderY, cx, sk.ChestY + 60);
            using var shaped = Shapes.Minus(trimmed, v);
            Garment(canvas, shaped, c, 14);
            PatternIn(canvas, shaped, Pattern.Check, Palette.Darker(c, 0.2f));
            return;
        }
        // Jacket sleeves are longer (0.97) and looser (13) than a default top's 0.95 and 8, so
        // they cover it. A robe's wide sleeve stops at 0.85 and lets a default top sleeve show at
        // the wrist.
        float t = o.Layer == Layer.Robe ? 0.85f : 0.97f, sleeveGrow = o.Layer == Layer.Robe ? 22 : 13;
        using var body = Band(sk, sk.ShoulderY - 36, hem, longLayer ? 18 : 12);
        SKPath shape = body;
        SKPath? flared = null;
        if (longLayer)
        {
            float half = sk.HipHalf * (o.Layer == Layer.Robe ? 1.2f : 1.15f);
            // The torso slice alone would follow the legs, so this trapezium, from waist to hem,
            // is merged in to make the cloth fall as one piece.
            using var flare = Shapes.Polygon(cx - sk.WaistHalf - 20, sk.WaistY, cx + sk.WaistHalf + 20, sk.WaistY, cx + half, hem, cx - half, hem);
            flared = Shapes.Union(body, flare);
            shape = flared;
        }
        // Half the width of the front opening at the chest; lapels, pockets, zip and buttons are
        // placed from it. The default of 56 leaves 112 units open.
        float open = o.Layer switch { Layer.TrackJacket => 14, Layer.Bomber => 30, Layer.Robe => 40, Layer.Coat => 44, _ => 56 };
        // The cutter continues 40 below the hem so that it splits the lower edge fully; its sides
        // close in to 0.9 of the opening.
        using var gap = Shapes.Polygon(cx - sk.NeckHalf - 8, sk.ShoulderY - 40, cx + sk.NeckHalf + 8, sk.ShoulderY - 40,
            cx + open, sk.ChestY + 40, cx + open * 0.9f, hem + 40, cx - open * 0.9f, hem + 40, cx - open, sk.ChestY + 40);
        using var open_ = Shapes.Minus(shape, gap);
        // Sleeves are added after the opening is cut, so a forearm lying across the front stays
        // whole.
        using var jacket = WithSleeves(sk, open_, t, sleeveGrow);
        Garment(canvas, jacket, c, 18);
        SleeveEdges(canvas, sk, open_, t, sleeveGrow, Palette.Darker(c, 0.3f));
        if (o.Layer is Layer.Bomber or Layer.TrackJacket or Layer.Cardigan)
            foreach (bool left in new[] { true, false })
                Cuff(canvas, sk, left, t, Palette.Darker(c, 0.15f));
        // Shape may point at this path, so it is released only after the opening has been cut from
        // it.
        flared?.Dispose();
        switch (o.Layer)
        {
            case Layer.Blazer:
            case Layer.Coat:
            case Layer.LeatherJacket:
            case Layer.DenimJacket:
            case Layer.Robe:
                foreach (int side in new[] { -1, 1 })
                {
                    // The lapel's lowest point lies on the edge of the opening. A robe's lapels
                    // run almost to the waist, the others to the point where the opening is
                    // widest.
                    float depth = o.Layer == Layer.Robe ? sk.WaistY - 20 : sk.ChestY + 40;
                    using var lapel = Shapes.Polygon(cx + side * (sk.NeckHalf + 8), sk.ShoulderY - 38, cx + side * (sk.NeckHalf + 62), sk.ShoulderY + 10,
                        cx + side * (open + 34), sk.ChestY - 20, cx + side * open, depth);
                    Draw.Shaded(canvas, lapel, Palette.Darker(c, 0.1f), 8, 0.15f, 0.2f);
                }
                break;
            case Layer.Bomber:
            case Layer.TrackJacket:
                Draw.Rect(canvas, new SKRect(cx - sk.HipHalf - 10, hem - 30, cx + sk.HipHalf + 10, hem), Palette.Darker(c, 0.15f));
                using (var collar = Shapes.RoundRect(cx - sk.NeckHalf - 26, sk.NeckBottom - 36, cx + sk.NeckHalf + 26, sk.NeckBottom + 4, 14))
                using (var hole = Shapes.Ellipse(cx, sk.NeckBottom - 20, sk.NeckHalf + 6, 26))
                using (var ring = Shapes.Minus(collar, hole))
                    Draw.Fill(canvas, ring, Palette.Darker(c, 0.15f));
                if (o.Layer == Layer.TrackJacket)
                    foreach (bool left in new[] { true, false })
                    {
                        // The stripe runs straight from shoulder to wrist, moved 12 outwards on
                        // either side, and stops 30 above the wrist.
                        SKPoint s = left ? sk.LeftShoulder : sk.RightShoulder, w = left ? sk.LeftWrist : sk.RightWrist;
                        Draw.Line(canvas, s.X + (left ? -12 : 12), s.Y, w.X + (left ? -12 : 12), w.Y - 30, Palette.Cream, 8);
                    }
                break;
        }
        if (o.Layer == Layer.DenimJacket)
        {
            using var stitch = Draw.StrokePaint(Palette.Alpha(Palette.Honey, 0.8f), 3);
            foreach (int side in new[] { -1, 1 })
            {
                // With an opening of 56 the pocket centre is 96 from the middle. The flap is 28
                // wide on each side, so it starts at 68, clear of the opening by 12.
                float px = cx + side * (open + 40);
                using var flap = Shapes.Polygon(px - 28, sk.ChestY - 14, px + 28, sk.ChestY - 14, px + 28, sk.ChestY + 8, px, sk.ChestY + 18, px - 28, sk.ChestY + 8);
                Draw.Fill(canvas, flap, Palette.Darker(c, 0.12f));
                canvas.DrawPath(flap, stitch);
                Draw.Circle(canvas, px, sk.ChestY + 6, 5, Palette.GoldDeep);
            }
        }
        if (o.Layer == Layer.LeatherJacket)
        {
            // The zip follows the opening's edge on our left, 4 units outside it; the second line
            // is a slanted pocket on our right.
            Draw.Line(canvas, cx - open - 4, sk.ChestY + 40, cx - open * 0.9f - 4, hem - 10, Palette.Stone, 4);
            Draw.Line(canvas, cx + 40, sk.ChestY + 110, cx + 120, sk.ChestY + 100, Palette.Stone, 4);
        }
        if (o.Layer == Layer.Robe)
        {
            // A robe always has this sash in its own darker colour, separate from the outfit's
            // Belt, which would be painted over it.
            Draw.RoundRect(canvas, new SKRect(cx - sk.WaistHalf - 24, sk.WaistY - 10, cx + sk.WaistHalf + 24, sk.WaistY + 16), 10, Palette.Darker(c, 0.15f));
            using var knot = Shapes.Curve(cx + 10, sk.WaistY + 10, cx + 30, sk.WaistY + 90, cx + 10, sk.WaistY + 160);
            Draw.Stroke(canvas, knot, Palette.Darker(c, 0.15f), 18);
        }
        // Buttons sit on our right only, 14 outside the opening and 70 apart: three on a coat, two
        // on a blazer or cardigan.
        if (o.Layer is Layer.Blazer or Layer.Coat or Layer.Cardigan)
            for (int i = 0; i < (o.Layer == Layer.Coat ? 3 : 2); i++)
                Draw.Circle(canvas, cx + open + 14, sk.WaistY - 30 + i * 70, 7, Palette.Darker(c, 0.3f));
    }

    private static void Hood(SKCanvas canvas, Skeleton sk, SKColor colour, bool collarOnly)
    {
        float cx = sk.Cx;
        using var hood = collarOnly
            ? Shapes.RoundRect(cx - sk.NeckHalf - 46, sk.NeckBottom - 60, cx + sk.NeckHalf + 46, sk.NeckBottom + 20, 30)
            : Shapes.Ellipse(cx, sk.NeckBottom - 18, sk.ShoulderHalf * 0.62f, 52);
        Draw.Fill(canvas, hood, Palette.Darker(colour, 0.2f));
    }

    private static void Scarf(SKCanvas canvas, Skeleton sk, SKColor colour)
    {
        float cx = sk.Cx;
        using var wrap = Shapes.RoundRect(cx - sk.NeckHalf - 34, sk.NeckBottom - 50, cx + sk.NeckHalf + 34, sk.NeckBottom + 26, 30);
        Draw.Shaded(canvas, wrap, colour, 12);
        using var tail = Shapes.RoundRect(cx + 8, sk.NeckBottom, cx + 64, sk.ChestY + 170, 18);
        Draw.Shaded(canvas, tail, Palette.Darker(colour, 0.05f), 10);
        using var fringe = Draw.StrokePaint(Palette.Darker(colour, 0.2f), 4);
        // Five threads, at 14 to 54 from the centre. They start 2 units above the tail's end so
        // that no gap shows.
        for (float x = cx + 14; x < cx + 60; x += 10)
            canvas.DrawLine(x, sk.ChestY + 168, x, sk.ChestY + 190, fringe);
    }

    /// <summary>
    /// Lays motifs over the bounding box and clips them to the area. Most are spaced from that box,
    /// so two pieces of one garment, such as a dress's skirt and bodice, each start their own
    /// pattern. Plain has no case and draws nothing.
    /// </summary>
    private static void PatternIn(SKCanvas canvas, SKPath area, Pattern pattern, SKColor colour)
    {
        var bounds = area.Bounds;
        Draw.Clipped(canvas, area, () =>
        {
            switch (pattern)
            {
                case Pattern.Stripes:
                    for (float y = bounds.Top + 10; y < bounds.Bottom; y += 44)
                        Draw.Rect(canvas, new SKRect(bounds.Left, y, bounds.Right, y + 18), Palette.Alpha(colour, 0.9f));
                    break;
                case Pattern.Dots:
                    DotsIn(canvas, area, colour, 40, 7);
                    break;
                case Pattern.Flowers:
                    // Every other row shifts by 35, half the spacing. The row number comes from
                    // the canvas y: with a top at 100, rows at 120 and 190 give 1 and 2, so the
                    // first is shifted and the second is not.
                    for (float y = bounds.Top + 20; y < bounds.Bottom; y += 70)
                        for (float x = bounds.Left + ((int)(y / 70) % 2) * 35; x < bounds.Right; x += 70)
                        {
                            // Five petals stand 72 degrees apart, 9 from the middle; the centre
                            // dot is drawn after them and covers where they meet.
                            for (int p = 0; p < 5; p++)
                            {
                                float a = p * MathF.Tau / 5;
                                Draw.Circle(canvas, x + MathF.Cos(a) * 9, y + MathF.Sin(a) * 9, 7, Palette.Alpha(colour, 0.9f));
                            }
                            Draw.Circle(canvas, x, y, 5, Palette.Honey);
                        }
                    break;
                case Pattern.Check:
                    // Both sets of bars are see-through, so the squares where they cross come out
                    // stronger, as in woven check.
                    for (float x = bounds.Left; x < bounds.Right; x += 48)
                        Draw.Rect(canvas, new SKRect(x, bounds.Top, x + 14, bounds.Bottom), Palette.Alpha(colour, 0.45f));
                    for (float y = bounds.Top; y < bounds.Bottom; y += 48)
                        Draw.Rect(canvas, new SKRect(bounds.Left, y, bounds.Right, y + 14), Palette.Alpha(colour, 0.45f));
                    break;
            }
        });
    }

    /// <summary>
    /// Sets its own clip because pyjama trousers call it directly, not only through PatternIn.
    /// Alternate rows shift by half a step: with step 40 and a top at 100, the row at 120 moves by
    /// 20 and the one at 160 does not.
    /// </summary>
    private static void DotsIn(SKCanvas canvas, SKPath area, SKColor colour, float step, float r)
    {
        var b = area.Bounds;
        Draw.Clipped(canvas, area, () =>
        {
            for (float y = b.Top + step / 2; y < b.Bottom; y += step)
                for (float x = b.Left + ((int)(y / step) % 2) * step / 2; x < b.Right; x += step)
                    Draw.Circle(canvas, x, y, r, colour);
        });
    }
}
