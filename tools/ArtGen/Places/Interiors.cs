/*
 * Paints four indoor scenes on a canvas: a café, a bar, a party hall and a living room. Each scene
 * picks a Mood and a CornerFrame, then paints from back to front: walls, furniture, guests,
 * blurred shapes near the lens, and Mood.Finish over the lot. Positions in the room are (a, b,
 * height): the left wall lies at b = 0, the right wall at a = 0, and both values grow away from
 * the corner. Later paint covers earlier paint, so the order of calls decides what stands in
 * front. Random choices come from the Rng passed in, so the order of its use shapes the picture
 * too.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

/// <summary>
/// The interiors, each from its own viewpoint: most look into a corner of the room (two-point perspective), with
/// furniture standing at depth, people where the place is busy, and something close to the lens at an edge. The
/// lower middle of every picture, where the stage characters stand, stays a calm stretch of floor.
/// </summary>
public static partial class PlaceCatalog
{
    /// <summary>
    /// The first three values are canvas pixels, and cornerFloorY must lie below the horizon, as in
    /// the café with 1080 against 860. Focal length and eye height have defaults so that the rooms
    /// share one lens; only the party hall passes its own focal length.
    /// </summary>
    private static CornerFrame Corner(float cornerX, float horizonY, float cornerFloorY, float yaw, float focal = 820, float eye = 430) =>
        new(Width, Height, cornerX, horizonY, cornerFloorY, yaw, focal, eye);

    /// <summary>A pendant lamp hanging from the ceiling above world point (a, b), its shade at height h.</summary>
    private static void Pendant(SKCanvas c, CornerFrame room, float a, float b, float h, float size, SKColor shade, Mood mood)
    {
        // The ceiling point gives only the top of the cord and the shade point gives X, so the
        // cord hangs straight down. Canvas Y grows downwards, which makes at.Y - top.Y a positive
        // length as long as h is below the ceiling.
        var top = room.Project(a, b, CornerFrame.CeilingHeight);
        var at = room.Project(a, b, h);
        // The size is given in room units and scaled at the lamp's floor point, so equal lamps
        // shrink with distance.
        float s = room.ScaleAt(a, b);
        Room.PendantLamp(c, at.X, top.Y, at.Y - top.Y, size * s, shade, mood);
    }

    /// <summary>Wooden beams across the ceiling, running along the right wall.</summary>
    private static void CeilingBeams(SKCanvas c, CornerFrame room, SKColor wood, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Beams start 150 from the corner and repeat every 380, so a count of 5 gives 150,
            // 530, 910, 1290 and 1670.
            float a = 150 + i * 380;
            // A beam that meets the left wall too close to the viewer is left out, because
            // perspective stretches points near the lens out of all proportion.
            if (room.Depth(a, 0) < 200)
                continue;
            using var beam = Shapes.Polygon(room.Project(a, 0, 1000), room.Project(a + 90, 0, 1000), room.Project(a + 90, 2400, 1000), room.Project(a, 2400, 1000));
            Draw.Fill(c, beam, wood);
            // This is the 60-high face on the beam's corner side, from 1000 down to 940. Its
            // darker tone sets it apart from the flat face and gives the beam thickness.
            using var side = Shapes.Polygon(room.Project(a, 0, 1000), room.Project(a, 0, 940), room.Project(a, 2400, 940), room.Project(a, 2400, 1000));
            Draw.Fill(c, side, Palette.Darker(wood, 0.15f));
        }
    }

    /// <summary>Something close to the lens, softly out of focus.</summary>
    private static void NearBlur(SKCanvas c, float sigma, Action paint) => Draw.Blurred(c, sigma, paint);

    private static void Cafe(SKCanvas c, Rng rng)
    {
        var mood = Mood.Golden;
        var room = Corner(430, 860, 1080, 10);
        Room.CornerShell(c, room, mood, Palette.Hex("#EAD3BC"), Palette.Hex("#E2C2A6"), WallPattern.Plain, Palette.Hex("#B9825A"), FloorKind.Checker, Palette.Hex("#F1DCC4"), WallPattern.Bricks);
        CeilingBeams(c, room, mood.Lit(Palette.Hex("#8A6450")), 5);
        // Room.Box and the Draw helpers are not given the mood, so colours for them go through Lit
        // first. Helpers that take the mood as an argument get the plain colour.
        SKColor wood = mood.Lit(Palette.Hex("#6F4B3A"));
        // The left wall is the shop window onto the street, with a bench seat under it.
        Room.OnPlane(c, room.OnWall(true, 180, 330, 1100, 540), () => Room.Window(c, rng, new SKRect(0, 0, 1100, 540), Mood.Day, Palette.Hex("#5E8C6A"), null, true, 3));
        // The box ranges are a, then b, then height. The bench reaches 120 out from the left wall
        // and 230 up; the cushion on it starts at 230 and juts 20 further into the room.
        Room.Box(c, room, 0, 1500, 0, 120, 0, 230, wood);
        Room.Box(c, room, 0, 1500, 0, 140, 230, 255, mood.Lit(Palette.Hex("#C9785F")), 0.2f);
        // The right wall: a menu board, shelves of cups and jars, the counter with the espresso machine.
        Room.OnPlane(c, room.OnWall(false, 120, 560, 420, 300), () => Furniture.Board(c, rng, new SKRect(0, 0, 420, 300), mood));
        for (int s = 0; s < 2; s++)
        {
            // A for loop has one s that all its lambdas share, so the lambda captures a copy that
            // stays fixed for this shelf.
            int row = s;
            Room.OnPlane(c, room.OnWall(false, 620, 560 + row * 170, 560, 160), () =>
            {
                // Inside a wall plane, y runs down from the top edge. The board is at y 140 of
                // 160, and the cups and jars below use the same 140 as their base, so these values
                // must change together.
                Furniture.Shelf(c, 0, 560, 140, Palette.WoodDark, mood);
                for (int i = 0; i < 6; i++)
                {
                    // Row 1, hung 170 higher, holds the cups and row 0 the jars. Six items at a
                    // step of 90 end at x 520 for the jars, inside the 560-wide shelf.
                    if (row == 1)
                        Furniture.Cup(c, 45 + i * 90, 140, 1.1f, rng.Pick([Palette.Cream, Palette.Mint, Palette.Blush]), false);
                    else
                        Draw.RoundRect(c, new SKRect(25 + i * 90, 50, 70 + i * 90, 140), 10, mood.Lit(rng.Pick([Palette.Honey, Palette.Coral, Palette.Sage])));
                }
            });
        }
        // The shadow goes down before the counter and reaches a = 260, past the front at 240, so a
        // strip of it stays visible on the floor.
        Room.FloorShadow(c, room, 0, 260, 100, 1000, mood);
        Room.Box(c, room, 40, 240, 100, 1000, 0, 330, wood);
        // The slab overhangs the body and ends at height 348. The machine and the cake dome use
        // 348 as the base of their planes, so a change here must be made there too.
        Room.Box(c, room, 30, 255, 90, 1010, 330, 348, mood.Lit(Palette.Hex("#EBD9C4")), 0.1f);
        // This plane lies exactly on the counter's front: a = 240, starting at b = 100, 900 long
        // and 330 high.
        Room.OnPlane(c, room.Parallel(false, 240, 100, 0, 900, 330), () =>
        {
            using var stroke = Draw.StrokePaint(Palette.Darker(wood, 0.3f), 5);
            // Panels are added only while a whole one fits: x = 30, 245, 460 and 675. The next
            // would start at 890 and end at 1070, past 900.
            for (float x = 30; x + 180 < 900; x += 215)
                c.DrawRoundRect(new SKRect(x, 50, x + 180, 290), 12, 12, stroke);
        });
        // The espresso machine and a glass cake dome on the counter.
        Room.OnPlane(c, room.Parallel(false, 120, 180, 348, 260, 220), () =>
        {
            using var machine = Shapes.RoundRect(0, 0, 260, 220, 22);
            Draw.Shaded(c, machine, mood.Lit(Palette.Hex("#C9C3CF")), 22);
            Draw.Rect(c, new SKRect(40, 120, 220, 146), Palette.Ink);
            Draw.Circle(c, 70, 56, 18, Palette.Rose);
            Draw.Circle(c, 130, 56, 18, Palette.Honey);
            Furniture.Cup(c, 100, 220, 0.9f, Palette.Cream, true);
            Furniture.Cup(c, 170, 220, 0.9f, Palette.Mint, false);
        });
        Room.OnPlane(c, room.Parallel(false, 140, 640, 348, 240, 180), () =>
        {
            Draw.Ellipse(c, 120, 130, 90, 50, mood.Lit(Palette.Blush));
            Draw.Ellipse(c, 120, 88, 82, 20, mood.Lit(Palette.Cream));
            // The glass is painted over the finished cake at 0.35 opacity, so the cake shows
            // through.
            using var dome = Shapes.Ellipse(120, 104, 104, 98);
            Draw.Fill(c, dome, Palette.Alpha(Palette.White, 0.35f));
            Draw.Ellipse(c, 120, 174, 120, 12, mood.Lit(Palette.Stone));
        });
        for (int i = 0; i < 3; i++)
            Pendant(c, room, 300, 220 + i * 300, 720, 55, Palette.Honey, Mood.Night);
        // Guests at the window tables, and two waiting at the counter.
        SKColor guest = Palette.Mix(mood.Lit(Palette.Hex("#8A6450")), mood.Shadow, 0.3f);
        SKColor rim = Palette.Butter;
        float[] tables = [1150, 620];
        foreach (float a in tables)
        {
            const float b = 330;
            // The guests' offsets and heights are multiplied by the scale at the table, so moving
            // the table in the room moves and resizes its guests as well.
            var p = room.Project(a, b, 0);
            float s = room.ScaleAt(a, b);
            // The two guests are painted before their table, so the table covers them where they
            // overlap.
            Draw.Blurred(c, 2f, () =>
            {
                People.Figure(c, rng, p.X - 150 * s, p.Y - 20 * s, 520 * s, guest, rim, Stance.Seated);
                People.Figure(c, rng, p.X + 150 * s, p.Y + 20 * s, 500 * s, Palette.Darker(guest, 0.06f), rim, Stance.Seated);
            });
            Room.FloorShadow(c, room, a - 120, a + 120, b - 120, b + 120, mood, 0.15f);
            // Stand puts the origin on the floor at (a, b) with negative y going up. The table is
            // 280 high, so cups at y -280 rest on its top.
            Room.Stand(c, room, a, b, () =>
            {
                Furniture.Table(c, 0, 0, 280, 280, Palette.Hex("#EBD9C4"), Palette.Ink, mood, true);
                Furniture.Cup(c, -50, -280, 1.1f, Palette.Cream, true);
                Furniture.Cup(c, 60, -280, 1.1f, Palette.Mint, false);
            });
        }
        var q = room.Project(330, 330, 0);
        float qs = room.ScaleAt(330, 330);
        People.Crowd(c, rng, q.X - 60 * qs, q.X + 200 * qs, q.Y, 640 * qs, 2, guest, rim, 2.5f, 1, 0f);
        // Close to the lens: the edge of a table with a cup, out of focus.
        NearBlur(c, 8, () =>
        {
            // Shapes near the lens are placed in canvas pixels, not through the room, so changing
            // the corner does not move them. The table's foot at 2060 less its height of 330 puts
            // the top at 1730, close to the cup at 1748.
            Furniture.Table(c, 40, 2060, 520, 330, Palette.Hex("#EBD9C4"), Palette.Ink, mood, true);
            Furniture.Cup(c, 110, 1748, 1.8f, Palette.Blush, true);
        });
        // Finish must come last: its soft light wash and vignette have to cover everything, the
        // blurred foreground included, to tie the picture together.
        mood.Finish(c, Area);
    }

    private static void Bar(SKCanvas c, Rng rng)
    {
        var mood = Mood.Night;
        var room = Corner(700, 860, 1040, -12);
        float reach = room.LeftReach;
        Room.CornerShell(c, room, mood, Palette.Hex("#4A3F70"), Palette.Hex("#3B3565"), WallPattern.Panels, Palette.Hex("#2E2941"), FloorKind.Planks, Palette.Hex("#1E1B33"), WallPattern.Bricks);
        // The back bar along the left wall: lit shelves of bottles behind a long counter.
        for (int row = 0; row < 3; row++)
        {
            // Each row captures its own copy. The rows start at heights 480, 630 and 780, and each
            // is 150 high, so they stack without gaps.
            int r = row;
            Room.OnPlane(c, room.OnWall(true, 60, 480 + r * 150, reach, 150), () =>
            {
                // The glow is laid before the shelf and bottles, so they stand in front of the
                // light.
                Draw.Glow(c, reach / 2, 80, 700, Palette.Lavender, 0.25f);
                Furniture.Shelf(c, 0, reach, 130, Palette.WoodDark, mood);
                Furniture.Bottles(c, rng, 30, reach - 20, 130, mood);
            });
        }
        // A neon heart on the brick wall, and a round mirror.
        Room.OnPlane(c, room.OnWall(false, 260, 540, 360, 320), () =>
        {
            using var heart = Shapes.Heart(180, 150, 130);
            Draw.Glow(c, 180, 150, 260, Palette.Rose, 0.8f);
            Draw.Stroke(c, heart, Palette.Blush, 10);
        });
        Room.OnPlane(c, room.OnWall(false, 800, 500, 420, 420), () => Furniture.WallArt(c, rng, new SKRect(0, 0, 420, 420), Palette.GoldDeep, mood));
        SKColor front = mood.Lit(Palette.Hex("#4A2E3A"));
        // The shelves end at reach + 60, while the counter runs to reach + 400, so it continues
        // past them towards the viewer. The shadow, body, slab and front panels share this length
        // and stay aligned through it.
        float len = reach + 400;
        Room.FloorShadow(c, room, 0, len, 200, 330, mood, 0.3f);
        // The body starts at b = 200, which leaves a gap between the counter and the shelves on
        // the wall.
        Room.Box(c, room, 0, len, 200, 330, 0, 360, front);
        Room.Box(c, room, 0, len, 185, 345, 360, 380, mood.Lit(Palette.Hex("#C9A24F")), 0.15f);
        Room.OnPlane(c, room.Parallel(true, 330, 0, 0, len, 360), () =>
        {
            using var stroke = Draw.StrokePaint(Palette.Darker(front, 0.3f), 5);
            for (float x = 30; x + 200 < len; x += 240)
                c.DrawRoundRect(new SKRect(x, 50, x + 200, 300), 12, 12, stroke);
            // With y running down a plane 360 high, this strip lies between 30 and 15 above the
            // floor.
            Draw.Rect(c, new SKRect(0, 330, len, 345), Palette.Alpha(Palette.GoldDeep, 0.8f));
        });
        for (int i = 0; i < 4; i++)
        {
            float a = 200 + i * 330;
            Pendant(c, room, a, 380, 720, 36, Palette.Honey, mood);
        }
        // Guests on stools at the bar and a couple by the wall, all soft.
        SKColor guest = Palette.Hex("#2A2546"), rim = Palette.Blush;
        var near = room.Project(560, 470, 0);
        float ns = room.ScaleAt(560, 470);
        People.Crowd(c, rng, near.X - 200 * ns, near.X + 160 * ns, near.Y, 640 * ns, 2, guest, rim, 2.5f, 1, 0.5f);
        var back = room.Project(200, 900, 0);
        float bs = room.ScaleAt(200, 900);
        // Mixing in a fifth of the lower sky colour fades the couple by the wall, as Mood.Far does
        // but without its Lit step.
        People.Crowd(c, rng, back.X - 120 * bs, back.X + 160 * bs, back.Y, 640 * bs, 2, Palette.Mix(guest, mood.SkyBottom, 0.2f), rim, 2.5f, 1, 0.5f);
        for (int i = 0; i < 3; i++)
        {
            float a = 250 + i * 280;
            // Stools too near the lens are skipped, since their projected size would swamp the
            // foreground.
            if (room.Depth(a, 420) < 300)
                continue;
            Room.Stand(c, room, a, 420, () =>
            {
                Draw.Rect(c, new SKRect(-8, -300, 8, 0), Palette.GoldDeep);
                Draw.Ellipse(c, 0, -6, 60, 12, Palette.GoldDeep);
                Draw.Ellipse(c, 0, -300, 90, 24, Palette.Hex("#8C3F55"));
            });
        }
        // Close to the lens: a cocktail glass on a table edge, out of focus.
        NearBlur(c, 8, () =>
        {
            Draw.RoundRect(c, new SKRect(620, 1780, 1200, 1840), 20, Palette.Hex("#5A3A4A"));
            // Bowl, stem and table edge join at fixed pixels: the bowl ends at 1680, where the
            // stem starts, and the stem ends at 1780, the top of the table. Move them together.
            using var glass = Shapes.Polygon(840, 1580, 980, 1580, 925, 1680, 895, 1680);
            Draw.Fill(c, glass, Palette.Alpha(Palette.Blush, 0.85f));
            Draw.Rect(c, new SKRect(903, 1680, 917, 1780), Palette.Alpha(Palette.Cream, 0.8f));
            Draw.Glow(c, 910, 1620, 160, Palette.Rose, 0.35f);
        });
        mood.Finish(c, Area);
    }

    private static void PartyHall(SKCanvas c, Rng rng)
    {
        var mood = Mood.Night;
        // The focal length of 760 is shorter than the default, which gives this hall a wider view.
        var room = Corner(540, 820, 1000, 0, 760);
        Room.CornerShell(c, room, mood, Palette.Hex("#4B3B7A"), Palette.Hex("#45386F"), WallPattern.Panels, Palette.Hex("#3A2F5E"), FloorKind.Checker, Palette.Hex("#261F45"));
        // A small stage with curtains in the corner, a DJ desk, coloured beams and a glitter ball.
        Room.OnPlane(c, room.OnWall(true, 0, 120, 900, 760), () =>
        {
            // The backdrop comes first and the curtains cover its sides, leaving x 260 to 640
            // open.
            Draw.Rect(c, new SKRect(0, 0, 900, 760), Palette.Hex("#2A2148"));
            Room.Curtain(c, new SKRect(0, -20, 260, 780), Palette.Hex("#B84A6E"), false);
            Room.Curtain(c, new SKRect(640, -20, 900, 780), Palette.Hex("#B84A6E"), true);
            Outdoor.FairyLights(c, 0, 40, 900, 40, 60, 12, mood);
        });
        // The stage top at 120 matches the base height of the backdrop plane above, so the
        // curtains meet the stage.
        Room.Box(c, room, 0, 950, 0, 300, 0, 120, mood.Lit(Palette.Hex("#6C4A8A")));
        Room.Stand(c, room, 450, 150, () =>
        {
            // The origin is on the hall floor, not on the stage, so the desk stops at y -120 to
            // rest on the stage top.
            using var desk = Shapes.RoundRect(-220, -300, 220, -120, 14);
            Draw.Shaded(c, desk, Palette.Hex("#2F2A4F"), 14);
            Draw.Circle(c, -110, -260, 40, Palette.Hex("#5A5686"));
            Draw.Circle(c, 110, -260, 40, Palette.Hex("#5A5686"));
            Draw.Glow(c, 0, -220, 120, Palette.Gem, 0.6f);
        });
        Room.OnPlane(c, room.OnWall(false, 200, 380, 1400, 420), () =>
        {
            for (int i = 0; i < 3; i++)
                Draw.RoundRect(c, new SKRect(40 + i * 460, 0, 380 + i * 460, 420), 20, Palette.Alpha(Palette.Hex("#6F62A8"), 0.6f));
            Outdoor.FairyLights(c, 0, 10, 1400, 10, 80, 16, mood);
        });
        SKColor[] beams = [Palette.Rose, Palette.Gem, Palette.Honey, Palette.Lilac];
        var ball = room.Project(500, 500, 900);
        for (int i = 0; i < 5; i++)
        {
            // Five beams land 230 apart, from x 80 to 1000. There are four colours, so the index
            // wraps and the fifth beam repeats the first.
            float x = 80 + i * 230;
            using var beam = Shapes.Polygon(ball.X - 14, ball.Y, ball.X + 14, ball.Y, x + 120, 1600, x - 60, 1600);
            // The fade reaches zero opacity at 1600, the same y as the foot of the beam, so no
            // hard lower edge shows. Change both values together.
            using var fade = Draw.Vertical(ball.Y, 1600, Palette.Alpha(beams[i % 4], 0.2f), Palette.Alpha(beams[i % 4], 0.1f), beams[i % 4].WithAlpha(0));
            Draw.Fill(c, beam, fade);
        }
        Draw.Line(c, ball.X, 0, ball.X, ball.Y - 50, Palette.StoneDark, 4);
        Draw.Glow(c, ball.X, ball.Y, 220, Palette.Lilac, 0.5f);
        Draw.Circle(c, ball.X, ball.Y, 50, Palette.Stone);
        for (int i = 0; i < 30; i++)
        {
            // The centres stay within 42 of the middle. A square's corner adds about 7, so the
            // glints end near 49, inside the ball's radius of 50. The distance is not corrected
            // for area, so they gather towards the centre.
            float a = rng.Next() * MathF.Tau, d = rng.Next() * 42;
            Draw.Rect(c, new SKRect(ball.X + MathF.Cos(a) * d - 5, ball.Y + MathF.Sin(a) * d - 5, ball.X + MathF.Cos(a) * d + 5, ball.Y + MathF.Sin(a) * d + 5), Palette.Alpha(Palette.White, rng.Range(0.3f, 0.9f)));
        }
        // The party: dancers on the floor, a back row near the stage and groups at the sides.
        SKColor guest = Palette.Hex("#2B2450"), rim = Palette.Lilac;
        var mid = room.Project(520, 520, 0);
        float ms = room.ScaleAt(520, 520);
        People.Crowd(c, rng, mid.X - 520 * ms, mid.X + 520 * ms, mid.Y, 660 * ms, 6, Palette.Mix(guest, mood.SkyBottom, 0.25f), rim, 3f, 2, 0.45f);
        var left = room.Project(1200, 420, 0);
        float ls = room.ScaleAt(1200, 420);
        // This group spreads further left and the next one further right, by mirrored offsets,
        // which keeps both away from the middle of the floor.
        People.Crowd(c, rng, left.X - 260 * ls, left.X + 160 * ls, left.Y, 660 * ls, 2, guest, rim, 3f, 1, 0.5f);
        var right = room.Project(380, 1250, 0);
        float rs = room.ScaleAt(380, 1250);
        People.Crowd(c, rng, right.X - 160 * rs, right.X + 260 * rs, right.Y, 660 * rs, 2, guest, rim, 3f, 1, 0.5f);
        // The confetti is scattered in canvas pixels after the crowd, so it falls in front of the
        // dancers, and it reuses the beam colours.
        for (int i = 0; i < 60; i++)
            Draw.Circle(c, rng.Next() * Width, rng.Range(100, 1500), rng.Range(3, 7), Palette.Alpha(rng.Pick(beams), 0.6f));
        // Close to the lens: balloons at the upper left, out of focus.
        NearBlur(c, 10, () =>
        {
            Draw.Ellipse(c, 60, 260, 110, 130, Palette.Alpha(Palette.Rose, 0.9f));
            Draw.Ellipse(c, 190, 150, 90, 110, Palette.Alpha(Palette.Honey, 0.9f));
            // Unlike the other two balloons, this one floats low on the right.
            Draw.Ellipse(c, 1040, 1720, 120, 140, Palette.Alpha(Palette.Gem, 0.8f));
        });
        mood.Finish(c, Area);
    }

    private static void LivingRoom(SKCanvas c, Rng rng)
    {
        var mood = Mood.Golden;
        var room = Corner(600, 880, 1090, -8);
        Room.CornerShell(c, room, mood, Palette.Hex("#CFE0D3"), Palette.Hex("#D8E4D6"), WallPattern.Stripes, Palette.Hex("#C9976B"), FloorKind.Planks, null, WallPattern.Plain);
        // The left wall: a tall window with the sunset and curtains, a wall light between.
        Room.OnPlane(c, room.OnWall(true, 420, 300, 520, 560), () => Room.Window(c, rng, new SKRect(0, 0, 520, 560), Mood.Sunset, Palette.Cream, Palette.Hex("#E9A99B")));
        Room.OnPlane(c, room.OnWall(true, 120, 620, 120, 120), () => Room.WallLight(c, 60, 60, mood));
        // The right wall: pictures over the sofa, a bookshelf further along.
        Room.OnPlane(c, room.OnWall(false, 160, 560, 260, 260), () => Furniture.WallArt(c, rng, new SKRect(0, 0, 260, 260), Palette.WoodDark, mood));
        Room.OnPlane(c, room.OnWall(false, 480, 600, 180, 200), () => Furniture.WallArt(c, rng, new SKRect(0, 0, 180, 200), Palette.Cream, mood));
        // The plane starts at height 0, so the bookshelf stands on the floor; 180 and 820 are the
        // middle and bottom of the plane. It begins at b = 760, just past the sofa's end at 740.
        Room.OnPlane(c, room.OnWall(false, 760, 0, 360, 820), () => Furniture.Bookshelf(c, rng, 180, 820, 360, 820, Palette.Wood, mood, 5));
        // The rug on the floor, the sofa against the right wall, a low table before it.
        Room.OnPlane(c, room.FloorPlane(200, 1100, 300, 1100), () => Furniture.Rug(c, 560, 560, 300, 260, Palette.Hex("#E2B3A2"), Palette.Hex("#EBC6B2"), mood));
        Room.FloorShadow(c, room, 0, 260, 100, 740, mood);
        // The sofa is a flat drawing on a plane at a = 250; the floor shadow behind it, from the
        // wall to 260, gives it depth.
        Room.OnPlane(c, room.Parallel(false, 250, 100, 0, 640, 330), () => Furniture.Sofa(c, 320, 330, 640, Palette.Hex("#7C9CC4"), mood, Palette.Honey));
        Room.FloorShadow(c, room, 400, 580, 220, 560, mood, 0.18f);
        Room.Box(c, room, 400, 580, 220, 560, 150, 180, mood.Lit(Palette.WoodLight), 0.1f);
        // The parity of i picks the side in a, and i < 2 picks the end in b: i = 0 gives 410 and
        // 230, i = 3 gives 555 and 525. The legs stop at 150, where the table top begins.
        for (int i = 0; i < 4; i++)
            Room.Box(c, room, i % 2 == 0 ? 410 : 555, i % 2 == 0 ? 435 : 580, i < 2 ? 230 : 525, i < 2 ? 255 : 550, 0, 150, mood.Lit(Palette.WoodDark));
        // The cup is projected at height 180, the upper face of the table, and scaled there by
        // hand because it is drawn straight onto the canvas.
        var cup = room.Project(490, 380, 180);
        float cs = room.ScaleAt(490, 380);
        Furniture.Cup(c, cup.X, cup.Y, cs * 1.2f, Palette.Cream, true);
        Room.Stand(c, room, 120, 900, () => Furniture.Plant(c, rng, 0, 0, 300, Palette.Cream, mood));
        // A floor lamp by the window, and close to the lens a plant leaf and the arm of a chair, out of focus.
        Room.Stand(c, room, 1000, 140, () =>
        {
            Draw.Rect(c, new SKRect(-6, -720, 6, 0), Palette.GoldDeep);
            Draw.Ellipse(c, 0, -4, 70, 14, Palette.GoldDeep);
            // The glow goes before the shade, and the shade from -660 to -800 then hides the top
            // of the pole at -720.
            Draw.Glow(c, 0, -700, 260, Palette.Butter, 0.5f);
            using var shade = Shapes.Polygon(-80, -660, 80, -660, 50, -800, -50, -800);
            Draw.Fill(c, shade, mood.Lit(Palette.Butter));
        });
        NearBlur(c, 10, () =>
        {
            // The arm starts at x -120, beyond the canvas edge, so only its inner part enters the
            // picture.
            using var arm = Shapes.RoundRect(-120, 1640, 170, 2100, 90);
            Draw.Fill(c, arm, mood.Lit(Palette.Hex("#C98F7A")));
            Furniture.Plant(c, rng, 1060, 2000, 420, Palette.Coral, mood);
        });
        mood.Finish(c, Area);
    }
}
