/*
 * Turns a list of draw commands into an opaque image of the whole canvas, in software. Paint walks
 * the commands in order, so later sprites blend over earlier ones, and carries the current clip in
 * a local while _clips holds the outer clips to return to. Box turns float geometry into
 * whole-pixel edges, Intersect cuts them to the clip, and Fill blends into a float RGB buffer that
 * becomes bytes only at the end. Since _clips belongs to the instance, two Paint calls must not
 * overlap on one painter.
 */
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Hosting.Headless;

/// <summary>
/// Paints a frame's draw list on a canvas-sized picture the simple way a test can reason about: the background, then
/// each sprite as a flat box of its texture's one colour times its tint, blended over what lies below and cut to the
/// clips in force. Rotation is ignored and text is not drawn.
/// </summary>
internal sealed class HeadlessPainter(Func<int, Color> textureColour)
{
    private const int Width = (int)CanvasFit.Width;
    private const int Height = (int)CanvasFit.Height;

    private readonly Stack<(int Left, int Top, int Right, int Bottom)> _clips = new();

    public PixelImage Paint(IReadOnlyList<DrawCommand> commands, Color background)
    {
        var pixels = new float[Width * Height * 3];
        // Alpha is forced to 1 because the buffer starts at zero, and a translucent background
        // would be darkened towards black.
        Fill(pixels, (0, 0, Width, Height), background with { A = 1f });
        // A list that ended with unmatched pushes would otherwise leave its clips for the next
        // call's pops.
        _clips.Clear();
        var clip = (Left: 0, Top: 0, Right: Width, Bottom: Height);
        foreach (var command in commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Sprite when command.Texture is not null:
                    var colour = Multiply(textureColour(command.Texture.NativeId), command.Color);
                    // The pivot is a fraction of the size: at x 200 with width 100 and pivot 0.5,
                    // the left edge is 150.
                    Fill(pixels, Intersect(clip, Box(command.Position - command.Pivot * command.Size, command.Size)), colour);
                    break;
                case DrawKind.PushClip:
                    _clips.Push(clip);
                    // Intersecting with the current clip means a nested clip can only narrow it;
                    // the pop restores the saved one.
                    clip = Intersect(clip, Box(new(command.Clip.X, command.Clip.Y), new(command.Clip.Width, command.Clip.Height)));
                    break;
                case DrawKind.PopClip when _clips.Count > 0:
                    clip = _clips.Pop();
                    break;
            }
        }
        var rgba = new byte[Width * Height * 4];
        for (int i = 0, j = 0; i < pixels.Length; i += 3, j += 4)
        {
            rgba[j] = ToByte(pixels[i]);
            rgba[j + 1] = ToByte(pixels[i + 1]);
            rgba[j + 2] = ToByte(pixels[i + 2]);
            rgba[j + 3] = 255;
        }
        return new PixelImage(Width, Height, rgba);
    }

    /// <summary>The pixels whose centres the box covers, like the desktop's scissor rounding.</summary>
    private static (int Left, int Top, int Right, int Bottom) Box(System.Numerics.Vector2 topLeft, System.Numerics.Vector2 size)
    {
        // A negative size extends left or up from the point: x 100 with width -10 covers 90 to
        // 100.
        var x0 = topLeft.X + MathF.Min(size.X, 0f);
        var y0 = topLeft.Y + MathF.Min(size.Y, 0f);
        return ((int)MathF.Round(x0), (int)MathF.Round(y0), (int)MathF.Round(x0 + MathF.Abs(size.X)), (int)MathF.Round(y0 + MathF.Abs(size.Y)));
    }

    /// <summary>
    /// Boxes that do not overlap give a right edge left of the left one (or bottom above top),
    /// which Fill's loops treat as empty.
    /// </summary>
    private static (int Left, int Top, int Right, int Bottom) Intersect((int Left, int Top, int Right, int Bottom) a, (int Left, int Top, int Right, int Bottom) b) =>
        (Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));

    private static void Fill(float[] pixels, (int Left, int Top, int Right, int Bottom) box, Color colour)
    {
        var alpha = Math.Clamp(colour.A, 0f, 1f);
        if (alpha <= 0f)
        {
            return;
        }
        var left = Math.Clamp(box.Left, 0, Width);
        var right = Math.Clamp(box.Right, 0, Width);
        var top = Math.Clamp(box.Top, 0, Height);
        var bottom = Math.Clamp(box.Bottom, 0, Height);
        for (var y = top; y < bottom; y++)
        {
            for (var i = (y * Width + left) * 3; i < (y * Width + right) * 3; i += 3)
            {
                // Moves the channel towards the new colour by alpha: 0.2 under 1.0 at alpha 0.5
                // becomes 0.6.
                pixels[i] += (colour.R - pixels[i]) * alpha;
                pixels[i + 1] += (colour.G - pixels[i + 1]) * alpha;
                pixels[i + 2] += (colour.B - pixels[i + 2]) * alpha;
            }
        }
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Channels may leave 0 to 1 until here, so the clamp comes before the cast.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
