using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

public enum WallPattern { Plain, Stripes, Dots, Panels, Bricks, Tiles }

public enum FloorKind { Planks, Checker, Tiles, Carpet, Concrete }

/// <summary>The shell of an interior: walls, floor, ceiling, skirting, in one-point perspective.</summary>
public static class Room
{
    public static void Shell(SKCanvas canvas, RoomFrame room, Mood mood, SKColor wall, WallPattern pattern, SKColor floor, FloorKind floorKind, SKColor? ceiling = null)
    {
        SKColor w = mood.Lit(wall);
        using (var back = Shapes.Rect(room.Back.Left, room.Back.Top, room.Back.Right, room.Back.Bottom))
        {
            using var shader = Draw.Vertical(room.Back.Top, room.Back.Bottom, Palette.Lighter(w, 0.08f), w);
            Draw.Fill(canvas, back, shader);
            Draw.Clipped(canvas, back, () => Pattern(canvas, room.Back, w, pattern));
        }
        SideWall(canvas, room, true, Palette.Darker(w, 0.06f), pattern);
        SideWall(canvas, room, false, Palette.Darker(w, 0.14f), pattern);
        using (var ceil = Shapes.Polygon(room.Ceiling))
            Draw.Fill(canvas, ceil, mood.Lit(ceiling ?? Palette.Lighter(wall, 0.4f)));
        Floor(canvas, room, mood.Lit(floor), floorKind);
        // Skirting boards where the walls meet the floor.
        SKColor skirting = Palette.Lighter(w, 0.45f);
        Draw.Rect(canvas, new SKRect(room.Back.Left, room.Back.Bottom - 26, room.Back.Right, room.Back.Bottom), skirting);
        using (var leftSkirt = Shapes.Polygon(0, room.Height, room.Back.Left, room.Back.Bottom, room.Back.Left, room.Back.Bottom - 26, 0, room.Height - 26 / room.Scale))
            Draw.Fill(canvas, leftSkirt, Palette.Darker(skirting, 0.05f));
        using (var rightSkirt = Shapes.Polygon(room.Width, room.Height, room.Back.Right, room.Back.Bottom, room.Back.Right, room.Back.Bottom - 26, room.Width, room.Height - 26 / room.Scale))
            Draw.Fill(canvas, rightSkirt, Palette.Darker(skirting, 0.12f));
        // Soft corner shadows make the box read as a room.
        using var corner = Draw.StrokePaint(Palette.Alpha(mood.Shadow, 0.18f), 10);
        canvas.DrawLine(room.Back.Left, room.Back.Top, room.Back.Left, room.Back.Bottom, corner);
        canvas.DrawLine(room.Back.Right, room.Back.Top, room.Back.Right, room.Back.Bottom, corner);
    }

    private static void SideWall(SKCanvas canvas, RoomFrame room, bool left, SKColor color, WallPattern pattern)
    {
        using var wall = Shapes.Polygon(left ? room.LeftWall : room.RightWall);
        Draw.Fill(canvas, wall, color);
        var design = new SKRect(0, 0, 1000, 1000);
        Draw.Clipped(canvas, wall, () =>
        {
            canvas.Save();
            canvas.Concat(room.SideWall(left, design));
            Pattern(canvas, design, color, pattern);
            canvas.Restore();
        });
    }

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
                for (float y = area.Top + 30; y < area.Bottom; y += 80)
                    for (float x = area.Left + ((int)((y - area.Top) / 80) % 2) * 40 + 20; x < area.Right; x += 80)
                        Draw.Circle(canvas, x, y, 7, mark);
                break;
            case WallPattern.Panels:
                float panelTop = area.Top + area.Height * 0.58f;
                Draw.Rect(canvas, new SKRect(area.Left, panelTop, area.Right, area.Bottom), Palette.Alpha(Palette.Lighter(wall, 0.2f), 0.8f));
                Draw.Rect(canvas, new SKRect(area.Left, panelTop - 10, area.Right, panelTop + 6), Palette.Lighter(wall, 0.45f));
                using (var stroke = Draw.StrokePaint(dark, 4))
                    for (float x = area.Left + 30; x + 150 < area.Right; x += 190)
                        canvas.DrawRoundRect(new SKRect(x, panelTop + 40, x + 150, area.Bottom - 50), 8, 8, stroke);
                break;
            case WallPattern.Bricks:
                for (float y = area.Top; y < area.Bottom; y += 44)
                {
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

    private static void Floor(SKCanvas canvas, RoomFrame room, SKColor floor, FloorKind kind)
    {
        using var path = Shapes.Polygon(room.Floor);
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
                        for (int i = 0; i < 12; i++)
                            for (float y = (i * 137) % 300; y < 1200; y += 300)
                                canvas.DrawLine(i * 100, y, i * 100 + 100, y, seam);
                    }
                    break;
                case FloorKind.Checker:
                    for (int y = 0; y < 12; y++)
                        for (int x = 0; x < 12; x++)
                            if ((x + y) % 2 == 0)
                                Draw.Rect(canvas, new SKRect(x * 100, y * 100, x * 100 + 100, y * 100 + 100), Palette.Alpha(Palette.Lighter(floor, 0.45f), 0.85f));
                    break;
                case FloorKind.Tiles:
                    using (var grout = Draw.StrokePaint(Palette.Alpha(Palette.Lighter(floor, 0.4f), 0.8f), 6))
                    {
                        for (float x = 0; x <= 1200; x += 150)
                            canvas.DrawLine(x, 0, x, 1200, grout);
                        for (float y = 0; y <= 1200; y += 150)
                            canvas.DrawLine(0, y, 1200, y, grout);
                    }
                    break;
                case FloorKind.Carpet:
                    Draw.RoundRect(canvas, new SKRect(180, 200, 1020, 1500), 40, Palette.Alpha(Palette.Lighter(floor, 0.25f), 0.6f));
                    break;
                case FloorKind.Concrete:
                    for (int i = 0; i < 30; i++)
                        Draw.Ellipse(canvas, (i * 397) % 1200, (i * 631) % 1200, 40, 14, Palette.Alpha(Palette.Darker(floor, 0.1f), 0.3f));
                    break;
            }
            canvas.Restore();
        });
        // Light falling in from the left lightens the floor there.
        using var light = Draw.Horizontal(0, room.Width, Palette.Alpha(Palette.Cream, 0.14f), SKColors.Transparent);
        Draw.Fill(canvas, path, light);
    }

    /// <summary>A framed window in a wall with its own little sky and skyline, and optional curtains.</summary>
    public static void Window(SKCanvas canvas, Rng rng, SKRect rect, Mood outside, SKColor frame, SKColor? curtain, bool city = true, int panes = 2)
    {
        Draw.SoftShadow(canvas, Shapes.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom), Palette.Alpha(Palette.Ink, 0.25f), 12, 8, 10);
        Draw.RoundRect(canvas, new SKRect(rect.Left - 18, rect.Top - 18, rect.Right + 18, rect.Bottom + 18), 8, frame);
        using var glass = Shapes.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom);
        Draw.Clipped(canvas, glass, () =>
        {
            Sky.Paint(canvas, rng, rect, outside, 0.7f, 0.25f, 2);
            if (city)
            {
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
        for (int i = 1; i < panes; i++)
        {
            float x = rect.Left + rect.Width * i / panes;
            Draw.Rect(canvas, new SKRect(x - 7, rect.Top, x + 7, rect.Bottom), frame);
        }
        Draw.Rect(canvas, new SKRect(rect.Left, rect.MidY - 6, rect.Right, rect.MidY + 6), frame);
        Draw.RoundRect(canvas, new SKRect(rect.Left - 34, rect.Bottom + 10, rect.Right + 34, rect.Bottom + 34), 6, Palette.Lighter(frame, 0.15f));
        if (curtain is { } c)
        {
            Curtain(canvas, new SKRect(rect.Left - 90, rect.Top - 50, rect.Left + rect.Width * 0.18f, rect.Bottom + 90), c, true);
            Curtain(canvas, new SKRect(rect.Right - rect.Width * 0.18f, rect.Top - 50, rect.Right + 90, rect.Bottom + 90), c, false);
            Draw.RoundRect(canvas, new SKRect(rect.Left - 120, rect.Top - 66, rect.Right + 120, rect.Top - 50), 8, Palette.Darker(c, 0.35f));
        }
    }

    public static void Curtain(SKCanvas canvas, SKRect rect, SKColor color, bool left)
    {
        using var path = new SKPath();
        float tie = rect.Top + rect.Height * 0.62f;
        float inner = left ? rect.Right : rect.Left, outer = left ? rect.Left : rect.Right;
        path.MoveTo(outer, rect.Top);
        path.LineTo(inner, rect.Top);
        path.QuadTo(inner, tie - 60, (inner + outer) / 2 + (left ? 10 : -10), tie);
        path.QuadTo(inner - (left ? 20 : -20), rect.Bottom - 60, inner + (left ? -10 : 10), rect.Bottom);
        path.LineTo(outer, rect.Bottom);
        path.Close();
        Draw.Shaded(canvas, path, color, rect.Width * 0.25f, 0.18f, 0.2f);
        using var folds = Draw.StrokePaint(Palette.Alpha(Palette.Darker(color, 0.25f), 0.6f), 5);
        for (int i = 1; i < 3; i++)
        {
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
        dome.CubicTo(x - size, y - size * 0.2f, x + size, y - size * 0.2f, x + size, y + size * 0.8f);
        dome.Close();
        Draw.Glow(canvas, x, y + size, size * (mood.IsNight ? 5.5f : 3.5f), Palette.Butter, mood.IsNight ? 0.7f : 0.35f);
        Draw.Shaded(canvas, dome, mood.Lit(shade), size * 0.3f);
        Draw.Ellipse(canvas, x, y + size * 0.8f, size * 0.5f, size * 0.18f, Palette.Butter);
    }

    public static void WallLight(SKCanvas canvas, float x, float y, Mood mood)
    {
        Draw.Glow(canvas, x, y, 180, Palette.Butter, mood.IsNight ? 0.7f : 0.3f);
        Draw.RoundRect(canvas, new SKRect(x - 24, y - 34, x + 24, y + 20), 12, Palette.Cream);
        Draw.Rect(canvas, new SKRect(x - 6, y + 20, x + 6, y + 40), Palette.GoldDeep);
    }
}
