using System.Numerics;

namespace Tovelune.Engine.Rendering;

/// <summary>The canvas area a sprite or a line of text can paint: the bounding box of its (turned) quad.</summary>
public static class DrawBounds
{
    // Glyph ink may reach past the line box (accents over capitals, descenders in a tight line spacing, a fallback
    // face's taller glyphs, italic overhang): the box is grown by this share of the font size on every side.
    private const float TextInkOverhang = 0.5f;

    /// <summary>The bounds of a sprite or text command; empty for a clip command, which paints nothing.</summary>
    public static RectF Of(in DrawCommand command) => command.Kind switch
    {
        DrawKind.Sprite => TurnedBox(command.Position, -command.Pivot * command.Size, command.Size, command.Rotation),
        DrawKind.Text => TextBox(command),
        _ => default,
    };

    private static RectF TextBox(in DrawCommand command)
    {
        var overhang = new Vector2(MathF.Abs(command.FontSize) * TextInkOverhang);
        return TurnedBox(command.Position, -overhang, command.Size + 2f * overhang, command.Rotation);
    }

    /// <summary>The bounds of a box at <paramref name="corner"/> from <paramref name="origin"/>, turned about the origin.</summary>
    private static RectF TurnedBox(Vector2 origin, Vector2 corner, Vector2 size, float rotationDegrees)
    {
        var radians = rotationDegrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        ReadOnlySpan<Vector2> corners = [corner, corner + new Vector2(size.X, 0f), corner + new Vector2(0f, size.Y), corner + size];
        foreach (var point in corners)
        {
            var turned = origin + new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
            min = Vector2.Min(min, turned);
            max = Vector2.Max(max, turned);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
