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
    private static CornerFrame Corner(float cornerX, float horizonY, float cornerFloorY, float yaw, float focal = 820, float eye = 430) =>
        new(Width, Height, cornerX, horizonY, cornerFloorY, yaw, focal, eye);

    /// <summary>A pendant lamp hanging from the ceiling above world point (a, b), its shade at height h.</summary>
    private static void Pendant(SKCanvas c, CornerFrame room, float a, float b, float h, float size, SKColor shade, Mood mood)
    {
        var top = room.Project(a, b, CornerFrame.CeilingHeight);
        var at = room.Project(a, b, h);
        float s = room.ScaleAt(a, b);
        Room.PendantLamp(c, at.X, top.Y, at.Y - top.Y, size * s, shade, mood);
    }

    /// <summary>Wooden beams across the ceiling, running along the right wall.</summary>
    private static void CeilingBeams(SKCanvas c, CornerFrame room, SKColor wood, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float a = 150 + i * 380;
            if (room.Depth(a, 0) < 200)
                continue;
            using var beam = Shapes.Polygon(room.Project(a, 0, 1000), room.Project(a + 90, 0, 1000), room.Project(a + 90, 2400, 1000), room.Project(a, 2400, 1000));
            Draw.Fill(c, beam, wood);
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
        SKColor wood = mood.Lit(Palette.Hex("#6F4B3A"));
        // The left wall is the shop window onto the street, with a bench seat under it.
        Room.OnPlane(c, room.OnWall(true, 180, 330, 1100, 540), () => Room.Window(c, rng, new SKRect(0, 0, 1100, 540), Mood.Day, Palette.Hex("#5E8C6A"), null, true, 3));
        Room.Box(c, room, 0, 1500, 0, 120, 0, 230, wood);
        Room.Box(c, room, 0, 1500, 0, 140, 230, 255, mood.Lit(Palette.Hex("#C9785F")), 0.2f);
        // The right wall: a menu board, shelves of cups and jars, the counter with the espresso machine.
        Room.OnPlane(c, room.OnWall(false, 120, 560, 420, 300), () => Furniture.Board(c, rng, new SKRect(0, 0, 420, 300), mood));
        for (int s = 0; s < 2; s++)
        {
            int row = s;
            Room.OnPlane(c, room.OnWall(false, 620, 560 + row * 170, 560, 160), () =>
            {
                Furniture.Shelf(c, 0, 560, 140, Palette.WoodDark, mood);
                for (int i = 0; i < 6; i++)
                {
                    if (row == 1)
                        Furniture.Cup(c, 45 + i * 90, 140, 1.1f, rng.Pick([Palette.Cream, Palette.Mint, Palette.Blush]), false);
                    else
                        Draw.RoundRect(c, new SKRect(25 + i * 90, 50, 70 + i * 90, 140), 10, mood.Lit(rng.Pick([Palette.Honey, Palette.Coral, Palette.Sage])));
                }
            });
        }
        Room.FloorShadow(c, room, 0, 260, 100, 1000, mood);
        Room.Box(c, room, 40, 240, 100, 1000, 0, 330, wood);
        Room.Box(c, room, 30, 255, 90, 1010, 330, 348, mood.Lit(Palette.Hex("#EBD9C4")), 0.1f);
        Room.OnPlane(c, room.Parallel(false, 240, 100, 0, 900, 330), () =>
        {
            using var stroke = Draw.StrokePaint(Palette.Darker(wood, 0.3f), 5);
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
            var p = room.Project(a, b, 0);
            float s = room.ScaleAt(a, b);
            Draw.Blurred(c, 2f, () =>
            {
                People.Figure(c, rng, p.X - 150 * s, p.Y - 20 * s, 520 * s, guest, rim, Stance.Seated);
                People.Figure(c, rng, p.X + 150 * s, p.Y + 20 * s, 500 * s, Palette.Darker(guest, 0.06f), rim, Stance.Seated);
            });
            Room.FloorShadow(c, room, a - 120, a + 120, b - 120, b + 120, mood, 0.15f);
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
            Furniture.Table(c, 40, 2060, 520, 330, Palette.Hex("#EBD9C4"), Palette.Ink, mood, true);
            Furniture.Cup(c, 110, 1748, 1.8f, Palette.Blush, true);
        });
        mood.Finish(c, Area);
    }
}
