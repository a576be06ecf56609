using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

public enum Stance { Standing, Raised, Turned, Seated }

/// <summary>
/// Other people in a place, as soft silhouettes: one flat colour a little darker than the room, a rim of the mood's
/// light on the side towards the light, and a slight blur so that they stay behind the stage characters.
/// </summary>
public static class People
{
    /// <summary>One figure whose feet are at (x, baseY) and who is h pixels tall.</summary>
    public static void Figure(SKCanvas canvas, Rng rng, float x, float baseY, float h, SKColor body, SKColor rim, Stance stance)
    {
        float u = h / 100f;
        float headR = 6.6f * u, headY = baseY - h + headR;
        float shoulderY = headY + headR + 4.2f * u, shoulder = rng.Range(10.5f, 13f) * u;
        float waist = shoulder * rng.Range(0.86f, 0.95f), hipY = baseY - h * 0.47f;
        bool dress = rng.Chance(0.4f);
        using var figure = new SKPath();
        // Torso and legs (or a skirt), one rounded outline.
        using (var torso = new SKPath())
        {
            torso.MoveTo(x - shoulder, shoulderY + 3 * u);
            torso.QuadTo(x - shoulder, shoulderY - 1 * u, x - shoulder * 0.45f, shoulderY - 1.2f * u);
            torso.LineTo(x + shoulder * 0.45f, shoulderY - 1.2f * u);
            torso.QuadTo(x + shoulder, shoulderY - 1 * u, x + shoulder, shoulderY + 3 * u);
            if (stance == Stance.Seated)
            {
                torso.LineTo(x + waist, hipY + 10 * u);
                torso.LineTo(x - waist, hipY + 10 * u);
            }
            else if (dress)
            {
                torso.LineTo(x + waist, hipY - 6 * u);
                torso.QuadTo(x + waist * 1.7f, hipY + 12 * u, x + waist * 1.5f, hipY + 22 * u);
                torso.LineTo(x + waist * 0.45f, hipY + 22 * u);
                torso.LineTo(x + waist * 0.4f, baseY);
                torso.LineTo(x + waist * 0.1f, baseY);
                torso.LineTo(x, hipY + 22 * u);
                torso.LineTo(x - waist * 0.1f, baseY);
                torso.LineTo(x - waist * 0.4f, baseY);
                torso.LineTo(x - waist * 0.45f, hipY + 22 * u);
                torso.LineTo(x - waist * 1.5f, hipY + 22 * u);
                torso.QuadTo(x - waist * 1.7f, hipY + 12 * u, x - waist, hipY - 6 * u);
            }
            else
            {
                torso.LineTo(x + waist, hipY);
                torso.LineTo(x + waist * 0.85f, baseY);
                torso.LineTo(x + waist * 0.12f, baseY);
                torso.LineTo(x, hipY + 6 * u);
                torso.LineTo(x - waist * 0.12f, baseY);
                torso.LineTo(x - waist * 0.85f, baseY);
                torso.LineTo(x - waist, hipY);
            }
            torso.Close();
            figure.AddPath(torso);
        }
        // Arms hang close to the body, so the outline carries them; a raised arm holds a glass.
        float armW = 3.6f * u;
        if (stance == Stance.Raised)
        {
            var elbow = new SKPoint(x + shoulder + 4 * u, shoulderY + 12 * u);
            var hand = new SKPoint(x + shoulder + 1 * u, shoulderY - 2 * u);
            using var upper = Shapes.Capsule(new SKPoint(x + shoulder - armW * 0.8f, shoulderY + 2 * u), elbow, armW, armW * 0.85f);
            using var lower = Shapes.Capsule(elbow, hand, armW * 0.85f, armW * 0.75f);
            figure.AddPath(upper);
            figure.AddPath(lower);
            using var glass = Shapes.Polygon(hand.X - 2.4f * u, hand.Y - 6 * u, hand.X + 2.4f * u, hand.Y - 6 * u, hand.X + 0.5f * u, hand.Y - 1.5f * u, hand.X - 0.5f * u, hand.Y - 1.5f * u);
            figure.AddPath(glass);
        }
        // Neck, head and hair.
        using (var neck = Shapes.Rect(x - 2.4f * u, headY + headR * 0.6f, x + 2.4f * u, shoulderY))
            figure.AddPath(neck);
        float turn = stance == Stance.Turned ? rng.Range(-1.5f, 1.5f) * u : 0;
        using (var head = Shapes.Ellipse(x + turn, headY, headR * 0.92f, headR))
            figure.AddPath(head);
        int hair = rng.Int(4);
        if (hair == 1)
            using (var bun = Shapes.Circle(x + turn, headY - headR * 1.05f, headR * 0.5f))
                figure.AddPath(bun);
        else if (hair == 2)
            using (var longHair = Shapes.RoundRect(x + turn - headR * 1.05f, headY - headR * 0.9f, x + turn + headR * 1.05f, shoulderY + 8 * u, headR))
                figure.AddPath(longHair);
        else if (hair == 3)
            using (var pony = Shapes.Capsule(new SKPoint(x + turn + headR * 0.7f, headY - headR * 0.4f), new SKPoint(x + turn + headR * 1.3f, headY + headR * 1.4f), headR * 0.45f, headR * 0.25f))
                figure.AddPath(pony);
        using var outline = Union(figure);
        Draw.Fill(canvas, outline, body);
        // The rim of light on the upper left of the silhouette.
        using var inner = Shapes.Moved(outline, 1.1f * u, 0.8f * u);
        using var rimPath = Shapes.Minus(outline, inner);
        Draw.Fill(canvas, rimPath, Palette.Alpha(rim, 0.55f));
    }

    private static SKPath Union(SKPath figure)
    {
        // Each contour is unioned in turn, so that the rim light follows the outer edge only.
        var result = new SKPath();
        using var iter = figure.CreateRawIterator();
        var points = new SKPoint[4];
        var contour = new SKPath();
        SKPathVerb verb;
        while ((verb = iter.Next(points)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    if (!contour.IsEmpty) { var u1 = Shapes.Union(result, contour); result.Dispose(); result = u1; }
                    contour.Dispose();
                    contour = new SKPath();
                    contour.MoveTo(points[0]);
                    break;
                case SKPathVerb.Line: contour.LineTo(points[1]); break;
                case SKPathVerb.Quad: contour.QuadTo(points[1], points[2]); break;
                case SKPathVerb.Conic: contour.ConicTo(points[1], points[2], iter.ConicWeight()); break;
                case SKPathVerb.Cubic: contour.CubicTo(points[1], points[2], points[3]); break;
                case SKPathVerb.Close: contour.Close(); break;
            }
        }
        if (!contour.IsEmpty) { var u2 = Shapes.Union(result, contour); result.Dispose(); result = u2; }
        contour.Dispose();
        return result;
    }

    /// <summary>
    /// A group of people between x0 and x1 standing on a floor line at baseY (the back row higher and smaller),
    /// blurred as a whole.
    /// </summary>
    public static void Crowd(SKCanvas canvas, Rng rng, float x0, float x1, float baseY, float height, int count, SKColor body, SKColor rim, float blur = 3f, float rows = 1, float raised = 0.3f)
    {
        Draw.Blurred(canvas, blur, () =>
        {
            for (int r = (int)rows - 1; r >= 0; r--)
            {
                float rowScale = 1f - r * 0.16f, rowY = baseY - r * height * 0.09f;
                SKColor tone = Palette.Mix(body, rim, r * 0.12f);
                int n = Math.Max(1, count - r);
                for (int i = 0; i < n; i++)
                {
                    float t = (i + 0.5f) / n;
                    float x = x0 + (x1 - x0) * t + rng.Range(-0.3f, 0.3f) * (x1 - x0) / n;
                    float h = height * rowScale * rng.Range(0.9f, 1.06f);
                    var stance = rng.Chance(raised) ? Stance.Raised : rng.Chance(0.4f) ? Stance.Turned : Stance.Standing;
                    Figure(canvas, rng, x, rowY + rng.Range(-0.01f, 0.02f) * height, h, Palette.Mix(tone, rim, rng.Range(0f, 0.08f)), Palette.Alpha(rim, 0.8f), stance);
                }
            }
        });
    }
}
