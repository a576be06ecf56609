/*
 * Paints the static parts of indoor scenes onto a SkiaSharp canvas, plus boxes, shadows, windows,
 * curtains and lamps to go with them. Shell builds a room from a RoomFrame seen straight on, and
 * CornerShell one from a CornerFrame seen into a corner. Both fill each surface first, then add
 * wall or floor patterns clipped to its outline. Pattern works in flat coordinates and is bent
 * into perspective by a frame's matrix, while corner floors project each mark separately. Nothing
 * is kept between calls, and later paint covers earlier paint, so a shell comes before whatever
 * stands in it.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

/// <summary>
/// Plain has no case in Pattern, so the wall keeps only its base fill. A new member without a case
/// there would do the same silently.
/// </summary>
public enum WallPattern { Plain, Stripes, Dots, Panels, Bricks, Tiles }

/// <summary>
/// Floor and CornerFloor each switch on this separately, so a new kind needs a case in both or it
/// shows only the base gradient in one of them.
/// </summary>
public enum FloorKind { Planks, Checker, Tiles, Carpet, Concrete }

/// <summary>The shell of an interior: walls, floor, ceiling, skirting, in one-point perspective.</summary>
public static class Room
{
    /// <summary>
    /// Surfaces go down first, then skirting and corner shadows, which straddle the seams and would
    /// be partly hidden if a wall or the floor were filled after them. A null ceiling is derived
    /// from the unlit wall colour, because the result passes through mood.Lit itself; starting from
    /// w would apply the mood twice.
    /// </summary>
    public static void Shell(SKCanvas canvas, RoomFrame room, Mood mood, SKColor wall, WallPattern pattern, SKColor floor, FloorKind floorKind, SKColor? ceiling = null)
    {
        SKColor w = mood.Lit(wall);
        using (var back = Shapes.Rect(room.Back.Left, room.Back.Top, room.Back.Right, room.Back.Bottom))
        {
            using var shader = Draw.Vertical(room.Back.Top, room.Back.Bottom, Palette.Lighter(w, 0.08f), w);
            Draw.Fill(canvas, back, shader);
            // The back wall faces the viewer, so its pattern is drawn straight in canvas
            // coordinates with no matrix. The clip is needed because marks may run past the right
            // or bottom edge.
            Draw.Clipped(canvas, back, () => Pattern(canvas, room.Back, w, pattern));
        }
        // The left wall is darkened less than the right one, in keeping with the light that Floor
        // brings in from the left.
        SideWall(canvas, room, true, Palette.Darker(w, 0.06f), pattern);
        SideWall(canvas, room, false, Palette.Darker(w, 0.14f), pattern);
        using (var ceil = Shapes.Polygon(room.Ceiling))
            Draw.Fill(canvas, ceil, mood.Lit(ceiling ?? Palette.Lighter(wall, 0.4f)));
        Floor(canvas, room, mood.Lit(floor), floorKind);
        // Skirting boards where the walls meet the floor.
        SKColor skirting = Palette.Lighter(w, 0.45f);
        Draw.Rect(canvas, new SKRect(room.Back.Left, room.Back.Bottom - 26, room.Back.Right, room.Back.Bottom), skirting);
        // The board is 26 high at the back wall, and dividing by room.Scale gives its height at
        // the canvas edge, so it follows the perspective. With a Scale of 0.5 the near end is 52
        // high.
        using (var leftSkirt = Shapes.Polygon(0, room.Height, room.Back.Left, room.Back.Bottom, room.Back.Left, room.Back.Bottom - 26, 0, room.Height - 26 / room.Scale))
            Draw.Fill(canvas, leftSkirt, Palette.Darker(skirting, 0.05f));
        using (var rightSkirt = Shapes.Polygon(room.Width, room.Height, room.Back.Right, room.Back.Bottom, room.Back.Right, room.Back.Bottom - 26, room.Width, room.Height - 26 / room.Scale))
            Draw.Fill(canvas, rightSkirt, Palette.Darker(skirting, 0.12f));
        // Soft corner shadows make the box read as a room.
        using var corner = Draw.StrokePaint(Palette.Alpha(mood.Shadow, 0.18f), 10);
        canvas.DrawLine(room.Back.Left, room.Back.Top, room.Back.Left, room.Back.Bottom, corner);
        canvas.DrawLine(room.Back.Right, room.Back.Top, room.Back.Right, room.Back.Bottom, corner);
    }

    /// <summary>
    /// Draws the pattern on a fixed 1000 by 1000 square and lets the matrix stretch it over the
    /// wall, so the number of marks doesn't depend on the room's size: Stripes always gives 15, at
    /// 0, 70 and so on to 980.
    /// </summary>
    private static void SideWall(SKCanvas canvas, RoomFrame room, bool left, SKColor color, WallPattern pattern)
    {
        using var wall = Shapes.Polygon(left ? room.LeftWall : room.RightWall);
        Draw.Fill(canvas, wall, color);
        var design = new SKRect(0, 0, 1000, 1000);
        Draw.Clipped(canvas, wall, () =>
        {
            canvas.Save();
            // The clip outline is in canvas coordinates, so the matrix is applied only inside the
            // clipped action. Save and Restore keep it from affecting later drawing.
            canvas.Concat(room.SideWall(left, design));
            Pattern(canvas, design, color, pattern);
            canvas.Restore();
        });
    }

    /// <summary>
    /// Adds marks over a wall that is already filled, in whatever coordinates are current. Sizes
    /// are fixed in units of area, and marks may overrun it, so callers must clip. Positions count
    /// from area.Left and area.Top, which keeps the design the same wherever the wall lies.
    /// </summary>
    private static void Pattern(SKCanvas canvas, SKRect area, SKColor wall, WallPattern pattern)
    {
        SKColor mark = Palette.Alpha(Palette.Lighter(wall, 0.35f), 0.55f);
        SKColor dark = Palette.Alpha(Palette.Darker(wall, 0.12f), 0.6f);
        switch (pattern)
        {
            case WallPattern.Stripes:
                for (float x = area.Left; x < area.Right; x += 70)
                    Draw.Rect(canvas, new SKRect(x, area.Top, x + 28, area.Bottom), mark);
                break;
            case WallPattern.Dots:
                // Odd rows shift by 40, half the spacing. The row at 30 gives 30 / 80 = 0 and
                // starts at x = 20; the row at 110 gives 1 and starts at x = 60.
                for (float y = area.Top + 30; y < area.Bottom; y += 80)
                    for (float x = area.Left + ((int)((y - area.Top) / 80) % 2) * 40 + 20; x < area.Right; x += 80)
                        Draw.Circle(canvas, x, y, 7, mark);
                break;
            case WallPattern.Panels:
                float panelTop = area.Top + area.Height * 0.58f;
                Draw.Rect(canvas, new SKRect(area.Left, panelTop, area.Right, area.Bottom), Palette.Alpha(Palette.Lighter(wall, 0.2f), 0.8f));
                // The rail overlaps the top edge of the lighter lower wall, hiding the join, so it
                // has to be drawn after it.
                Draw.Rect(canvas, new SKRect(area.Left, panelTop - 10, area.Right, panelTop + 6), Palette.Lighter(wall, 0.45f));
                using (var stroke = Draw.StrokePaint(dark, 4))
                    for (float x = area.Left + 30; x + 150 < area.Right; x += 190)
                        canvas.DrawRoundRect(new SKRect(x, panelTop + 40, x + 150, area.Bottom - 50), 8, 8, stroke);
                break;
            case WallPattern.Bricks:
                for (float y = area.Top; y < area.Bottom; y += 44)
                {
                    // Odd rows move left by half of the 110 step, so they begin outside the area
                    // and the caller's clip trims the first brick. Each brick is 102 by 36, which
                    // leaves joints of 8 both ways.
                    float shift = ((int)((y - area.Top) / 44) % 2) * 55;
                    for (float x = area.Left - shift; x < area.Right; x += 110)
                        Draw.RoundRect(canvas, new SKRect(x + 4, y + 4, x + 106, y + 40), 5, Palette.Alpha(Palette.Lighter(wall, 0.12f), 0.7f));
                }
                break;
            case WallPattern.Tiles:
                using (var grout = Draw.StrokePaint(Palette.Alpha(Palette.Lighter(wall, 0.5f), 0.8f), 3))
                {
                    for (float x = area.Left; x < area.Right; x += 60)
                        canvas.DrawLine(x, area.Top, x, area.Bottom, grout);
                    for (float y = area.Top; y < area.Bottom; y += 60)
                        canvas.DrawLine(area.Left, y, area.Right, y, grout);
                }
                break;
        }
    }

    /// <summary>
    /// Fills the floor with a gradient, draws the pattern on a 1200 by 1200 design square mapped
    /// through FloorPlane, then lays a light tint over both.
    /// </summary>
    private static void Floor(SKCanvas canvas, RoomFrame room, SKColor floor, FloorKind kind)
    {
        using var path = Shapes.Polygon(room.Floor);
        // The gradient runs from the back wall's foot to the bottom of the canvas, darkest at the
        // far end.
        using (var shader = Draw.Vertical(room.Back.Bottom, room.Height, Palette.Darker(floor, 0.1f), floor, Palette.Lighter(floor, 0.06f)))
            Draw.Fill(canvas, path, shader);
        var design = new SKRect(0, 0, 1200, 1200);
        Draw.Clipped(canvas, path, () =>
        {
            canvas.Save();
            canvas.Concat(room.FloorPlane(design));
            switch (kind)
            {
                case FloorKind.Planks:
                    using (var seam = Draw.StrokePaint(Palette.Alpha(Palette.Darker(floor, 0.3f), 0.55f), 5))
                    {
                        for (float x = 0; x <= 1200; x += 100)
                            canvas.DrawLine(x, 0, x, 1200, seam);
                        // Each of the 12 boards gets end joints every 300 units, offset by its
                        // index so that neighbours don't line up: boards 0 to 3 start at 0, 137,
                        // 274 and 111.
                        for (int i = 0; i < 12; i++)
                            for (float y = (i * 137) % 300; y < 1200; y += 300)
                                canvas.DrawLine(i * 100, y, i * 100 + 100, y, seam);
                    }
                    break;
                case FloorKind.Checker:
                    // Only squares with an even index sum are painted; the others let the base
                    // gradient show through.
                    for (int y = 0; y < 12; y++)
                        for (int x = 0; x < 12; x++)
                            if ((x + y) % 2 == 0)
                                Draw.Rect(canvas, new SKRect(x * 100, y * 100, x * 100 + 100, y * 100 + 100), Palette.Alpha(Palette.Lighter(floor, 0.45f), 0.85f));
                    break;
                case FloorKind.Tiles:
                    using (var grout = Draw.StrokePaint(Palette.Alpha(Palette.Lighter(floor, 0.4f), 0.8f), 6))
                    {
                        // 150 divides 1200 exactly, so the inclusive limit also puts a line on the
                        // far edge, giving nine lines each way.
                        for (float x = 0; x <= 1200; x += 150)
                            canvas.DrawLine(x, 0, x, 1200, grout);
                        for (float y = 0; y <= 1200; y += 150)
                            canvas.DrawLine(0, y, 1200, y, grout);
                    }
                    break;
                case FloorKind.Carpet:
                    // The rug sits 180 in from both sides. Its end at 1500 lies past the 1200
                    // design edge, so the rounded corners at that end fall outside the square.
                    Draw.RoundRect(canvas, new SKRect(180, 200, 1020, 1500), 40, Palette.Alpha(Palette.Lighter(floor, 0.25f), 0.6f));
                    break;
                case FloorKind.Concrete:
                    // Multiplying the index and taking the remainder scatters the blotches without
                    // a random source, so the floor looks the same on each run. Index 2, for
                    // instance, lands at (794, 62).
                    for (int i = 0; i < 30; i++)
                        Draw.Ellipse(canvas, (i * 397) % 1200, (i * 631) % 1200, 40, 14, Palette.Alpha(Palette.Darker(floor, 0.1f), 0.3f));
                    break;
            }
            canvas.Restore();
        });
        // Light falling in from the left lightens the floor there.
        using var light = Draw.Horizontal(0, room.Width, Palette.Alpha(Palette.Cream, 0.14f), SKColors.Transparent);
        // Filled after the pattern so that the tint covers the marks as well. It is outside the
        // clipped action, but the path itself limits it to the floor.
        Draw.Fill(canvas, path, light);
    }

    /// <summary>
    /// The shell of a room seen into a corner: two walls (each with its own colour and pattern), the floor with its
    /// pattern in true perspective, the ceiling, skirting boards and a soft shadow down the corner.
    /// </summary>
    public static void CornerShell(SKCanvas canvas, CornerFrame room, Mood mood, SKColor leftWall, SKColor rightWall, WallPattern pattern, SKColor floor, FloorKind floorKind, SKColor? ceiling = null, WallPattern? rightPattern = null)
    {
        using (var ceil = Shapes.Polygon(room.Ceiling))
        {
            // A null ceiling takes its colour from the left wall, before lighting, so that
            // mood.Lit is applied once.
            SKColor cc = mood.Lit(ceiling ?? Palette.Lighter(leftWall, 0.4f));
            using var shader = Draw.Vertical(0, room.Corner(CornerFrame.CeilingHeight).Y, Palette.Darker(cc, 0.06f), cc);
            Draw.Fill(canvas, ceil, shader);
        }
        // The wall that the light falls on directly is the lighter one.
        CornerWall(canvas, room, true, Palette.Lighter(mood.Lit(leftWall), 0.03f), pattern, mood);
        // Without a rightPattern both walls share the same design, though each keeps its own
        // colour.
        CornerWall(canvas, room, false, Palette.Darker(mood.Lit(rightWall), 0.07f), rightPattern ?? pattern, mood);
        CornerFloor(canvas, room, mood.Lit(floor), floorKind);
        // Both boards take their colour from the left wall, so the skirting matches round the
        // corner even when the walls differ.
        SKColor skirting = Palette.Lighter(mood.Lit(leftWall), 0.45f);
        // The points go round the board's outline, along the floor and back at height 32. Project
        // handles the perspective, so no scale correction is needed as in Shell.
        using (var l = Shapes.Polygon(room.Project(room.LeftReach, 0, 0), room.Project(0, 0, 0), room.Project(0, 0, 32), room.Project(room.LeftReach, 0, 32)))
            Draw.Fill(canvas, l, Palette.Darker(skirting, 0.04f));
        using (var r = Shapes.Polygon(room.Project(0, 0, 0), room.Project(0, room.RightReach, 0), room.Project(0, room.RightReach, 32), room.Project(0, 0, 32)))
            Draw.Fill(canvas, r, Palette.Darker(skirting, 0.14f));
        // The corner itself: a soft shadow down the fold, and the light fading along the floor line.
        SKPoint top = room.Corner(CornerFrame.CeilingHeight), foot = room.Corner(0);
        // The three-stop gradient is strongest at foot.X and fades to nothing 60 to either side.
        // The band is an upright rectangle placed by foot.X alone, so it relies on the fold being
        // vertical on the canvas.
        using (var fold = Draw.Horizontal(foot.X - 60, foot.X + 60, SKColors.Transparent, Palette.Alpha(mood.Shadow, 0.16f), SKColors.Transparent))
        using (var band = Shapes.Rect(foot.X - 60, top.Y, foot.X + 60, foot.Y))
            Draw.Fill(canvas, band, fold);
    }

    /// <summary>
    /// Fills one wall with a gradient from its outer end to the fold, then maps the pattern onto
    /// it. Callers pass a colour that is already lit.
    /// </summary>
    private static void CornerWall(SKCanvas canvas, CornerFrame room, bool left, SKColor color, WallPattern pattern, Mood mood)
    {
        using var wall = Shapes.Polygon(left ? room.LeftWall : room.RightWall);
        float reach = left ? room.LeftReach : room.RightReach;
        // Walls darken a little towards the corner and the floor, where less light reaches.
        SKPoint near = left ? room.Project(reach, 0, 500) : room.Project(0, reach, 500), far = room.Corner(500);
        using (var shader = Draw.Linear(near, far, [Palette.Lighter(color, 0.04f), Palette.Darker(color, 0.05f)]))
            Draw.Fill(canvas, wall, shader);
        // The design square has the wall's own world size, so marks keep their size and a longer
        // wall gets more of them: a reach of 1400 holds 20 stripes.
        var design = new SKRect(0, 0, reach, CornerFrame.CeilingHeight);
        Draw.Clipped(canvas, wall, () =>
        {
            canvas.Save();
            // The two ends swap with the side, reach to 0 on the left and 0 to reach on the right,
            // so the design runs from left to right as seen on both walls.
            canvas.Concat(room.Wall(left, left ? reach : 0, left ? 0 : reach, 0, CornerFrame.CeilingHeight, design));
            Pattern(canvas, design, color, pattern);
            canvas.Restore();
        });
    }

    /// <summary>
    /// Unlike Floor, this uses no plane matrix: each mark is given in world units along the two
    /// walls and projected by itself. That is why marks near the camera need the depth checks
    /// below.
    /// </summary>
    private static void CornerFloor(SKCanvas canvas, CornerFrame room, SKColor floor, FloorKind kind)
    {
        using var path = Shapes.Polygon(room.Floor);
        float footY = room.Corner(0).Y;
        using (var shader = Draw.Vertical(footY, room.Height, Palette.Darker(floor, 0.1f), floor, Palette.Lighter(floor, 0.05f)))
            Draw.Fill(canvas, path, shader);
        // The pattern goes 600 beyond the end of each wall to reach the floor in front of them;
        // the clip trims the excess.
        float reachA = room.LeftReach + 600, reachB = room.RightReach + 600;
        Draw.Clipped(canvas, path, () =>
        {
            switch (kind)
            {
                case FloorKind.Planks:
                    using (var seam = Draw.StrokePaint(Palette.Alpha(Palette.Darker(floor, 0.3f), 0.5f), 4))
                    {
                        // Boards run along the left wall; their ends are staggered.
                        for (float b = 0; b < reachB; b += 110)
                        {
                            FloorLine(canvas, room, 0, b, reachA, b, seam);
                            // The row number staggers the board ends: rows 0 to 3 start at 0, 137,
                            // 274 and 11, then repeat every 400.
                            int row = (int)(b / 110);
                            for (float a = (row * 137) % 400; a < reachA; a += 400)
                                FloorLine(canvas, room, a, b, a, b + 110, seam);
                        }
                    }
                    break;
                case FloorKind.Checker:
                case FloorKind.Tiles:
                    float size = kind == FloorKind.Checker ? 130 : 180;
                    SKColor light = Palette.Alpha(Palette.Lighter(floor, 0.3f), 0.45f);
                    for (int i = 0; i * size < reachA; i++)
                        for (int j = 0; j * size < reachB; j++)
                        {
                            float a0 = i * size, b0 = j * size;
                            // Tests the tile corner farthest from the fold. A tile that fails is
                            // dropped whole, whereas FloorLine shortens a line at the same depth
                            // of 60.
                            if (room.Depth(a0 + size, b0 + size) < 60)
                                continue;
                            if (kind == FloorKind.Checker && (i + j) % 2 == 0)
                                using (var tile = Shapes.Polygon(room.Project(a0, b0, 0), room.Project(a0 + size, b0, 0), room.Project(a0 + size, b0 + size, 0), room.Project(a0, b0 + size, 0)))
                                    Draw.Fill(canvas, tile, light);
                        }
                    // Tiles are shown by their grout alone, with the base gradient as the tile
                    // colour; only Checker fills squares.
                    if (kind == FloorKind.Tiles)
                        using (var grout = Draw.StrokePaint(Palette.Alpha(Palette.Lighter(floor, 0.4f), 0.8f), 4))
                        {
                            for (float a = 0; a < reachA; a += size)
                                FloorLine(canvas, room, a, 0, a, reachB, grout);
                            for (float b = 0; b < reachB; b += size)
                                FloorLine(canvas, room, 0, b, reachA, b, grout);
                        }
                    break;
                // Carpet adds no marks here, leaving the gradient and the light tint.
                case FloorKind.Carpet:
                    break;
                case FloorKind.Concrete:
                    for (int i = 0; i < 40; i++)
                    {
                        // The same index arithmetic as in Floor, but in world units over a 1400
                        // square, so the spots are fixed from run to run.
                        float a = (i * 397) % 1400, b = (i * 631) % 1400;
                        if (room.Depth(a, b) < 200)
                            continue;
                        var p = room.Project(a, b, 0);
                        // The local scale shrinks the spots with distance, as the ellipse is drawn
                        // directly in canvas units and gets no perspective otherwise.
                        float s = room.ScaleAt(a, b);
                        Draw.Ellipse(canvas, p.X, p.Y, 60 * s, 18 * s, Palette.Alpha(Palette.Darker(floor, 0.1f), 0.3f));
                    }
                    break;
            }
        });
        // Comes after the pattern so that the tint, fading out towards the right, lies over the
        // marks too.
        using var lightPass = Draw.Horizontal(0, room.Width, Palette.Alpha(Palette.Cream, 0.12f), SKColors.Transparent);
        Draw.Fill(canvas, path, lightPass);
    }

    /// <summary>A straight line on the floor between two world points, cut where it would pass too close to the camera.</summary>
    public static void FloorLine(SKCanvas canvas, CornerFrame room, float a0, float b0, float a1, float b1, SKPaint paint)
    {
        // Smallest depth at which an end point is projected; perspective breaks down as depth
        // nears zero.
        const float near = 60;
        float d0 = room.Depth(a0, b0), d1 = room.Depth(a1, b1);
        // With both ends too close there is nothing left to draw. With one, the line is cut below.
        if (d0 < near && d1 < near)
            return;
        if (d0 < near || d1 < near)
        {
            // Finds where the depth reaches 60, taking it to change evenly along the line. Depths
            // 20 and 220 give t = 0.2, so the start moves a fifth of the way; 220 and 20 give 0.8
            // and the end moves back. Exactly one end is below 60 here, so the depths differ and
            // the division is sound.
            float t = (near - d0) / (d1 - d0);
            float ca = a0 + (a1 - a0) * t, cb = b0 + (b1 - b0) * t;
            if (d0 < near) { a0 = ca; b0 = cb; }
            else { a1 = ca; b1 = cb; }
        }
        var p = room.Project(a0, b0, 0);
        var q = room.Project(a1, b1, 0);
        canvas.DrawLine(p, q, paint);
    }

    /// <summary>A box standing in a corner room (a cabinet, a counter, a bed base): its visible faces, shaded by the light.</summary>
    public static void Box(SKCanvas canvas, CornerFrame room, float a0, float a1, float b0, float b1, float h0, float h1, SKColor color, float topLighten = 0.12f)
    {
        void Face(SKPoint[] quad, SKColor c)
        {
            using var face = Shapes.Polygon(quad);
            Draw.Fill(canvas, face, c);
        }
        // LightOn for the face's outward normal sets the blend between a darker shade and the full
        // colour, so each side is shaded by the way it points.
        SKColor Side(float na, float nb) => Palette.Mix(Palette.Darker(color, 0.2f), color, room.LightOn(na, nb));
        // Each face is drawn only if Faces accepts its centre and outward normal. Visible faces of
        // a box never cover one another, so their order doesn't matter, but a0 < a1, b0 < b1 and
        // h0 < h1 must hold for the normals to point outward.
        if (room.Faces(a1, (b0 + b1) / 2, (h0 + h1) / 2, 1, 0, 0))
            Face([room.Project(a1, b0, h1), room.Project(a1, b1, h1), room.Project(a1, b1, h0), room.Project(a1, b0, h0)], Side(1, 0));
        if (room.Faces(a0, (b0 + b1) / 2, (h0 + h1) / 2, -1, 0, 0))
            Face([room.Project(a0, b0, h1), room.Project(a0, b1, h1), room.Project(a0, b1, h0), room.Project(a0, b0, h0)], Side(-1, 0));
        if (room.Faces((a0 + a1) / 2, b1, (h0 + h1) / 2, 0, 1, 0))
            Face([room.Project(a0, b1, h1), room.Project(a1, b1, h1), room.Project(a1, b1, h0), room.Project(a0, b1, h0)], Side(0, 1));
        if (room.Faces((a0 + a1) / 2, b0, (h0 + h1) / 2, 0, -1, 0))
            Face([room.Project(a0, b0, h1), room.Project(a1, b0, h1), room.Project(a1, b0, h0), room.Project(a0, b0, h0)], Side(0, -1));
        // The top ignores LightOn and is simply lightened by topLighten, which callers can tune.
        if (room.Faces((a0 + a1) / 2, (b0 + b1) / 2, h1, 0, 0, 1))
            Face([room.Project(a0, b0, h1), room.Project(a1, b0, h1), room.Project(a1, b1, h1), room.Project(a0, b1, h1)], Palette.Lighter(color, topLighten));
        // The underside matters for boxes raised above eye level, such as something hung high on a
        // wall.
        if (room.Faces((a0 + a1) / 2, (b0 + b1) / 2, h0, 0, 0, -1))
            Face([room.Project(a0, b0, h0), room.Project(a1, b0, h0), room.Project(a1, b1, h0), room.Project(a0, b1, h0)], Palette.Darker(color, 0.25f));
    }

    /// <summary>A soft contact shadow on the floor under an object standing at (a, b).</summary>
    public static void FloorShadow(SKCanvas canvas, CornerFrame room, float a0, float a1, float b0, float b1, Mood mood, float strength = 0.22f)
    {
        // The footprint grows by 30 on the low sides and 40 on the high ones, so 0 to 100 becomes
        // -30 to 140. Corners are projected without a depth check, so the object must stand clear
        // of the camera. Call this before drawing the object, or the shadow falls on top of it.
        using var path = Shapes.Polygon(room.Project(a0 - 30, b0 - 30, 0), room.Project(a1 + 40, b0 - 30, 0), room.Project(a1 + 40, b1 + 40, 0), room.Project(a0 - 30, b1 + 40, 0));
        Draw.SoftShadow(canvas, path, Palette.Alpha(mood.Shadow, strength), 18, 6, 4);
    }

    /// <summary>
    /// Paints a frontal object standing on the floor at (a, b): the action draws around (0, 0) = its foot, one design
    /// unit per world unit at that depth.
    /// </summary>
    public static void Stand(SKCanvas canvas, CornerFrame room, float a, float b, Action paint)
    {
        var p = room.Project(a, b, 0);
        float s = room.ScaleAt(a, b);
        canvas.Save();
        // Moving before scaling keeps the foot fixed at p. With p = (400, 600) and s = 0.5, the
        // design point (0, -100) lands at (400, 550); the other order would scale p as well.
        canvas.Translate(p.X, p.Y);
        canvas.Scale(s);
        // The action must balance its own Save and Restore calls, since the Restore below pops a
        // single level.
        paint();
        canvas.Restore();
    }

    /// <summary>Paints a frontal design into a matrix (a wall patch or a plane parallel to a wall).</summary>
    public static void OnPlane(SKCanvas canvas, SKMatrix matrix, Action paint)
    {
        // The matrix is combined with the current transform and nothing is clipped, so the action
        // has to stay within its own design area.
        canvas.Save();
        canvas.Concat(matrix);
        paint();
        canvas.Restore();
    }

    /// <summary>A framed window in a wall with its own little sky and skyline, and optional curtains.</summary>
    public static void Window(SKCanvas canvas, Rng rng, SKRect rect, Mood outside, SKColor frame, SKColor? curtain, bool city = true, int panes = 2)
    {
        // The mood here is for the view outside only. Frame and curtain colours are used as given,
        // so callers light them for the room beforehand.
        Draw.SoftShadow(canvas, Shapes.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom), Palette.Alpha(Palette.Ink, 0.25f), 12, 8, 10);
        // A solid plate 18 larger on each side; the view painted over its middle leaves the rim as
        // the frame.
        Draw.RoundRect(canvas, new SKRect(rect.Left - 18, rect.Top - 18, rect.Right + 18, rect.Bottom + 18), 8, frame);
        using var glass = Shapes.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom);
        Draw.Clipped(canvas, glass, () =>
        {
            // The view draws from the caller's rng, so adding or reordering calls here changes the
            // random numbers that later drawing gets.
            Sky.Paint(canvas, rng, rect, outside, 0.7f, 0.25f, 2);
            if (city)
            {
                // The taller, farther skyline goes first, so that the lower one in front overlaps
                // it.
                Outdoor.Skyline(canvas, rng, rect.Left, rect.Right, rect.Bottom, rect.Height * 0.2f, rect.Height * 0.5f, outside.Far(Palette.Lavender, 0.55f), outside, 0f);
                Outdoor.Skyline(canvas, rng, rect.Left, rect.Right, rect.Bottom + 10, rect.Height * 0.1f, rect.Height * 0.32f, outside.Far(Palette.Plum, 0.3f), outside, outside.IsNight ? 0.3f : 0.05f);
            }
            else
            {
                Outdoor.Hills(canvas, rng, rect.Left, rect.Right, rect.Bottom - rect.Height * 0.25f, 40, outside.Far(Palette.Sage, 0.3f));
                Outdoor.Tree(canvas, rng, rect.Left + rect.Width * 0.25f, rect.Bottom + 20, rect.Height * 0.45f, Palette.Leaf, outside);
            }
            using var streak = Shapes.Polygon(rect.Left + rect.Width * 0.1f, rect.Bottom, rect.Left + rect.Width * 0.45f, rect.Top, rect.Left + rect.Width * 0.6f, rect.Top, rect.Left + rect.Width * 0.25f, rect.Bottom);
            Draw.Fill(canvas, streak, Palette.Alpha(Palette.White, 0.18f));
        });
        // Makes panes - 1 upright bars: none for 1, one in the middle for 2, and bars at one and
        // two thirds for 3.
        for (int i = 1; i < panes; i++)
        {
            float x = rect.Left + rect.Width * i / panes;
            Draw.Rect(canvas, new SKRect(x - 7, rect.Top, x + 7, rect.Bottom), frame);
        }
        Draw.Rect(canvas, new SKRect(rect.Left, rect.MidY - 6, rect.Right, rect.MidY + 6), frame);
        Draw.RoundRect(canvas, new SKRect(rect.Left - 34, rect.Bottom + 10, rect.Right + 34, rect.Bottom + 34), 6, Palette.Lighter(frame, 0.15f));
        if (curtain is { } c)
        {
            // Each curtain covers 18 percent of the glass and hangs 90 beyond it. They follow the
            // bars and sill so as to lie in front, and the rod's lower edge meets their top at
            // rect.Top - 50.
            Curtain(canvas, new SKRect(rect.Left - 90, rect.Top - 50, rect.Left + rect.Width * 0.18f, rect.Bottom + 90), c, true);
            Curtain(canvas, new SKRect(rect.Right - rect.Width * 0.18f, rect.Top - 50, rect.Right + 90, rect.Bottom + 90), c, false);
            Draw.RoundRect(canvas, new SKRect(rect.Left - 120, rect.Top - 66, rect.Right + 120, rect.Top - 50), 8, Palette.Darker(c, 0.35f));
        }
    }

    /// <summary>
    /// One tied-back curtain: the outer edge is straight, while the inner edge is drawn in at 62
    /// percent of the height and flares out again below. The left flag mirrors the shape by
    /// swapping the inner and outer edges and the sign of each offset.
    /// </summary>
    public static void Curtain(SKCanvas canvas, SKRect rect, SKColor color, bool left)
    {
        using var path = new SKPath();
        float tie = rect.Top + rect.Height * 0.62f;
        float inner = left ? rect.Right : rect.Left, outer = left ? rect.Left : rect.Right;
        path.MoveTo(outer, rect.Top);
        path.LineTo(inner, rect.Top);
        // Pulls the inner edge to just short of the middle. For a left curtain from 0 to 200 the
        // tie is at x = 110 and the hem comes back to 190; for a right one they are 90 and 10.
        path.QuadTo(inner, tie - 60, (inner + outer) / 2 + (left ? 10 : -10), tie);
        path.QuadTo(inner - (left ? 20 : -20), rect.Bottom - 60, inner + (left ? -10 : 10), rect.Bottom);
        path.LineTo(outer, rect.Bottom);
        path.Close();
        Draw.Shaded(canvas, path, color, rect.Width * 0.25f, 0.18f, 0.2f);
        using var folds = Draw.StrokePaint(Palette.Alpha(Palette.Darker(color, 0.25f), 0.6f), 5);
        for (int i = 1; i < 3; i++)
        {
            // Folds sit at 28 and 56 percent of the way from the outer edge, so they mirror with
            // the curtain.
            float x = outer + (inner - outer) * i * 0.28f;
            canvas.DrawLine(x, rect.Top + 20, x, rect.Bottom - 10, folds);
        }
    }

    /// <summary>A pendant lamp hanging from the ceiling.</summary>
    public static void PendantLamp(SKCanvas canvas, float x, float top, float length, float size, SKColor shade, Mood mood)
    {
        Draw.Line(canvas, x, top, x, top + length, Palette.Alpha(Palette.Ink, 0.7f), 4);
        float y = top + length;
        using var dome = new SKPath();
        dome.MoveTo(x - size, y + size * 0.8f);
        // The control points only pull the curve upwards: its peak comes to y + 0.05 * size, or 5
        // below y for a size of 100.
        dome.CubicTo(x - size, y - size * 0.2f, x + size, y - size * 0.2f, x + size, y + size * 0.8f);
        dome.Close();
        // The glow is painted before the dome so the shade stays solid against it, and the bright
        // ellipse comes last to sit across the rim. Night makes the glow wider and stronger.
        Draw.Glow(canvas, x, y + size, size * (mood.IsNight ? 5.5f : 3.5f), Palette.Butter, mood.IsNight ? 0.7f : 0.35f);
        Draw.Shaded(canvas, dome, mood.Lit(shade), size * 0.3f);
        Draw.Ellipse(canvas, x, y + size * 0.8f, size * 0.5f, size * 0.18f, Palette.Butter);
    }

    /// <summary>
    /// The body and bracket use fixed palette colours without mood.Lit, so only the strength of the
    /// glow differs at night. It goes first to stay behind the fitting.
    /// </summary>
    public static void WallLight(SKCanvas canvas, float x, float y, Mood mood)
    {
        Draw.Glow(canvas, x, y, 180, Palette.Butter, mood.IsNight ? 0.7f : 0.3f);
        Draw.RoundRect(canvas, new SKRect(x - 24, y - 34, x + 24, y + 20), 12, Palette.Cream);
        Draw.Rect(canvas, new SKRect(x - 6, y + 20, x + 6, y + 40), Palette.GoldDeep);
    }
}
