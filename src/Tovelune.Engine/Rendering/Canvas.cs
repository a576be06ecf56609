using System.Numerics;

namespace Tovelune.Engine.Rendering;

/// <summary>
/// The logical portrait canvas every screen is laid out on, and its uniform fit into a window of any size
/// (letterbox bars on the long side).
/// </summary>
public readonly record struct CanvasFit(float Scale, Vector2 Offset)
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    /// <summary>The whole canvas, in canvas units.</summary>
    public static RectF Area => new(0f, 0f, Width, Height);

    public static CanvasFit ForWindow(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Width, windowHeight / Height);
        var offset = new Vector2((windowWidth - Width * scale) / 2f, (windowHeight - Height * scale) / 2f);
        return new CanvasFit(scale, offset);
    }

    public Vector2 ToWindow(Vector2 canvasPoint) => canvasPoint * Scale + Offset;

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
