/*
 * Paints the round achievement badges: two ribbon tails, a gold medal, a coloured face and a
 * symbol on top. Paint looks up a pair of colour and symbol in one table by a number that starts
 * at 1, draws the common parts in the colour and calls the symbol with a square inside the face.
 * Some symbols come from Icons or Places, the others are the private methods below, which share
 * one signature so that they can stand in the table directly. UiKit asks for Count badges and
 * names the pictures by their number.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Ui;

/// <summary>The fifteen perk badges of the achievements screen: a coloured medal with a symbol of its own.</summary>
public static class PerkIcons
{
    /// <summary>
    /// The order is the numbering: the first entry becomes "perk_1", so inserting or moving entries
    /// gives existing numbers another badge. Leaf, Shield and Camera also use their badge's colour
    /// inside the symbol (Palette.Leaf, StoneDark, Lavender) to look cut through; a colour changed
    /// here has to change there too.
    /// </summary>
    private static readonly (SKColor Colour, Action<SKCanvas, float, float, float> Symbol)[] Perks =
    [
        (Palette.Rose, (c, x, y, s) => Icons.Heart(c, x, y, s, Palette.White)),
        (Palette.GoldDeep, (c, x, y, s) => Icons.Star(c, x, y, s, Palette.White)),
        (Palette.Denim, (c, x, y, s) => Icons.Book(c, x, y, s, Palette.White)),
        (Palette.Plum, Note),
        (Palette.Coral, Sun),
        (Palette.Navy, Moon),
        (Palette.Berry, Flower),
        (Palette.Gold, Crown),
        (Palette.Teal, Bolt),
        (Palette.Leaf, Leaf),
        (Palette.StoneDark, Shield),
        (Palette.Wood, Paw),
        (Palette.Lavender, Camera),
        (Palette.Sage, (c, x, y, s) => Places.Furniture.Cup(c, x + s * 0.45f, y + s * 0.8f, s / 70f, Palette.White, true)),
        (Palette.GemDeep, Compass),
    ];

    /// <summary>
    /// UiKit loops up to this value, so a new table entry gets its picture without a change there.
    /// </summary>
    public static int Count => Perks.Length;

    /// <summary>
    /// The badge starts at the canvas origin and takes up a square of side s; to place it
    /// elsewhere, the caller moves the canvas.
    /// </summary>
    public static void Paint(SKCanvas c, float s, int number)
    {
        // Valid numbers run from 1 to Count; anything else throws an index error.
        var (colour, symbol) = Perks[number - 1];
        // The ribbons are mirrored about 0.5s and painted first, so that the medal covers their
        // upper ends.
        using var ribbonL = Shapes.Polygon(s * 0.3f, s * 0.6f, s * 0.46f, s * 0.66f, s * 0.36f, s * 0.98f, s * 0.28f, s * 0.9f, s * 0.2f, s * 0.94f);
        using var ribbonR = Shapes.Polygon(s * 0.7f, s * 0.6f, s * 0.54f, s * 0.66f, s * 0.64f, s * 0.98f, s * 0.72f, s * 0.9f, s * 0.8f, s * 0.94f);
        Draw.Fill(c, ribbonL, Palette.Darker(colour, 0.2f));
        Draw.Fill(c, ribbonR, Palette.Darker(colour, 0.2f));
        using var medal = Shapes.Scallop(s / 2, s * 0.44f, s * 0.34f, s * 0.34f, 16, s * 0.04f);
        Draw.Shaded(c, medal, Palette.Gold, s * 0.05f, 0.2f, 0.25f);
        // The face's radius of 0.3s within the medal's 0.34s leaves a gold rim of 0.04s, about 10
        // pixels at 256.
        using var face = Shapes.Circle(s / 2, s * 0.44f, s * 0.3f);
        // The gradient spans exactly the face, 0.44s plus and minus 0.3s.
        using var shader = Draw.Vertical(s * 0.14f, s * 0.74f, Palette.Lighter(colour, 0.2f), colour);
        Draw.Fill(c, face, shader);
        // The square is centred on the face at (0.5s, 0.44s). Its corners lie 0.311s from there,
        // just beyond the face's 0.3s, so a symbol should keep its own corners empty.
        symbol(c, s * 0.28f, s * 0.22f, s * 0.44f);
    }

    private static void Note(SKCanvas c, float x, float y, float s)
    {
        Draw.Ellipse(c, x + s * 0.3f, y + s * 0.78f, s * 0.14f, s * 0.1f, Palette.White);
        Draw.Ellipse(c, x + s * 0.74f, y + s * 0.68f, s * 0.14f, s * 0.1f, Palette.White);
        // The stems stand just inside the right edges of the heads (0.42s against 0.44s). The
        // second note is 0.1s higher at head and beam alike, so both stems are equally long.
        Draw.Line(c, x + s * 0.42f, y + s * 0.78f, x + s * 0.42f, y + s * 0.22f, Palette.White, s * 0.07f);
        Draw.Line(c, x + s * 0.86f, y + s * 0.68f, x + s * 0.86f, y + s * 0.12f, Palette.White, s * 0.07f);
        Draw.Line(c, x + s * 0.42f, y + s * 0.22f, x + s * 0.86f, y + s * 0.12f, Palette.White, s * 0.12f);
    }

    private static void Sun(SKCanvas c, float x, float y, float s)
    {
        Draw.Circle(c, x + s / 2, y + s / 2, s * 0.22f, Palette.White);
        for (int i = 0; i < 8; i++)
        {
            // Eight rays, 45 degrees apart, run from 0.32s to 0.45s; the disc ends at 0.22s, which
            // leaves a clear ring between them.
            float a = i * MathF.Tau / 8;
            Draw.Line(c, x + s / 2 + MathF.Cos(a) * s * 0.32f, y + s / 2 + MathF.Sin(a) * s * 0.32f, x + s / 2 + MathF.Cos(a) * s * 0.45f, y + s / 2 + MathF.Sin(a) * s * 0.45f, Palette.White, s * 0.07f);
        }
    }

    private static void Moon(SKCanvas c, float x, float y, float s)
    {
        using var moon = Shapes.Circle(x + s / 2, y + s / 2, s * 0.38f);
        using var bite = Shapes.Circle(x + s * 0.66f, y + s * 0.36f, s * 0.32f);
        // The bite is moved to the upper right and subtracted, so the badge's face shows through
        // the opening in its own gradient.
        using var crescent = Shapes.Minus(moon, bite);
        Draw.Fill(c, crescent, Palette.White);
        Effects(c, x + s * 0.78f, y + s * 0.7f, s * 0.08f);
    }

    /// <summary>
    /// The method has the same name as the class it calls, so the call needs the namespace in
    /// front.
    /// </summary>
    private static void Effects(SKCanvas c, float x, float y, float r) => Cutscenes.Effects.Sparkle(c, x, y, r, Palette.White);

    private static void Flower(SKCanvas c, float x, float y, float s)
    {
        for (int p = 0; p < 5; p++)
        {
            // The quarter turn back puts the first petal at the top. Neighbouring centres are
            // about 0.26s apart and the petals 0.34s wide, so they overlap into one blossom.
            float a = p * MathF.Tau / 5 - MathF.PI / 2;
            Draw.Circle(c, x + s / 2 + MathF.Cos(a) * s * 0.22f, y + s / 2 + MathF.Sin(a) * s * 0.22f, s * 0.17f, Palette.White);
        }
        Draw.Circle(c, x + s / 2, y + s / 2, s * 0.12f, Palette.Honey);
    }

    private static void Crown(SKCanvas c, float x, float y, float s)
    {
        using var crown = Shapes.Polygon(x + s * 0.1f, y + s * 0.8f, x + s * 0.1f, y + s * 0.3f, x + s * 0.32f, y + s * 0.52f, x + s * 0.5f, y + s * 0.2f,
            x + s * 0.68f, y + s * 0.52f, x + s * 0.9f, y + s * 0.3f, x + s * 0.9f, y + s * 0.8f);
        Draw.Fill(c, crown, Palette.White);
    }

    private static void Bolt(SKCanvas c, float x, float y, float s)
    {
        using var bolt = Shapes.Polygon(x + s * 0.58f, y + s * 0.05f, x + s * 0.2f, y + s * 0.56f, x + s * 0.46f, y + s * 0.56f, x + s * 0.36f, y + s * 0.95f, x + s * 0.8f, y + s * 0.4f, x + s * 0.54f, y + s * 0.4f);
        Draw.Fill(c, bolt, Palette.White);
    }

    private static void Leaf(SKCanvas c, float x, float y, float s)
    {
        using var leaf = Shapes.Smooth(x + s * 0.84f, y + s * 0.12f, x + s * 0.7f, y + s * 0.7f, x + s * 0.18f, y + s * 0.86f, x + s * 0.3f, y + s * 0.34f);
        Draw.Fill(c, leaf, Palette.White);
        // The vein repeats the badge's colour, so it reads as a cut in the white leaf.
        Draw.Line(c, x + s * 0.18f, y + s * 0.86f, x + s * 0.7f, y + s * 0.3f, Palette.Leaf, s * 0.05f);
    }

    private static void Shield(SKCanvas c, float x, float y, float s)
    {
        using var shield = Shapes.Smooth(x + s * 0.5f, y + s * 0.08f, x + s * 0.86f, y + s * 0.2f, x + s * 0.8f, y + s * 0.6f, x + s * 0.5f, y + s * 0.92f, x + s * 0.2f, y + s * 0.6f, x + s * 0.14f, y + s * 0.2f);
        Draw.Fill(c, shield, Palette.White);
        Icons.Check(c, x + s * 0.2f, y + s * 0.18f, s * 0.6f, Palette.StoneDark);
    }

    private static void Paw(SKCanvas c, float x, float y, float s)
    {
        Draw.Ellipse(c, x + s * 0.5f, y + s * 0.66f, s * 0.22f, s * 0.18f, Palette.White);
        // The toes are read as pairs from the two arrays: the outer ones sit at 0.44s, the inner
        // ones higher, at 0.28s.
        float[] px = [0.22f, 0.4f, 0.6f, 0.78f], py = [0.44f, 0.28f, 0.28f, 0.44f];
        for (int i = 0; i < 4; i++)
            Draw.Ellipse(c, x + s * px[i], y + s * py[i], s * 0.09f, s * 0.11f, Palette.White);
    }

    private static void Camera(SKCanvas c, float x, float y, float s)
    {
        Draw.RoundRect(c, new SKRect(x + s * 0.08f, y + s * 0.3f, x + s * 0.92f, y + s * 0.82f), s * 0.1f, Palette.White);
        Draw.RoundRect(c, new SKRect(x + s * 0.32f, y + s * 0.18f, x + s * 0.6f, y + s * 0.32f), s * 0.04f, Palette.White);
        // The lens is a lavender disc with a smaller white one on top, which leaves a ring 0.08s
        // wide.
        Draw.Circle(c, x + s * 0.5f, y + s * 0.56f, s * 0.17f, Palette.Lavender);
        Draw.Circle(c, x + s * 0.5f, y + s * 0.56f, s * 0.09f, Palette.White);
    }

    private static void Compass(SKCanvas c, float x, float y, float s)
    {
        using var ring = Draw.StrokePaint(Palette.White, s * 0.07f);
        c.DrawCircle(x + s / 2, y + s / 2, s * 0.4f, ring);
        using var needle = Shapes.Polygon(x + s * 0.5f, y + s * 0.16f, x + s * 0.6f, y + s * 0.5f, x + s * 0.5f, y + s * 0.84f, x + s * 0.4f, y + s * 0.5f);
        Draw.Fill(c, needle, Palette.White);
        // The upper half of the needle is painted again in rose over the white one; both share the
        // points at 0.5s, so the halves line up.
        using var north = Shapes.Polygon(x + s * 0.5f, y + s * 0.16f, x + s * 0.6f, y + s * 0.5f, x + s * 0.4f, y + s * 0.5f);
        Draw.Fill(c, north, Palette.Rose);
    }
}
