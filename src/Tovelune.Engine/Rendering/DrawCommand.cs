using System.Numerics;

namespace Tovelune.Engine.Rendering;

public enum DrawKind
{
    /// <summary>A textured quad, nine-sliced when <see cref="DrawCommand.Border"/> is not zero.</summary>
    Sprite,

    /// <summary>
    /// One line of text, already laid out; <see cref="DrawCommand.Position"/> is the line box's top-left and
    /// <see cref="DrawCommand.Size"/> its size (the advance width by the line height).
    /// </summary>
    Text,

    /// <summary>Start clipping to <see cref="DrawCommand.Clip"/> (intersected with any clip already in force).</summary>
    PushClip,

    /// <summary>End the innermost clip.</summary>
    PopClip,
}

/// <summary>
/// One step of a frame's drawing, in canvas units. The engine builds these; a backend only draws them.
/// A sprite is a <see cref="Size"/> box whose <see cref="Pivot"/> point sits at <see cref="Position"/>,
/// rotated by <see cref="Rotation"/> degrees (clockwise) around that point. A line of text turns about its top-left.
/// </summary>
public readonly record struct DrawCommand
{
    public DrawKind Kind { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>The texture region in texture pixels.</summary>
    public RectF Source { get; init; }

    public Vector2 Position { get; init; }

    public Vector2 Size { get; init; }

    public Vector2 Pivot { get; init; }

    public float Rotation { get; init; }

    /// <summary>Tint with the final alpha (the image's alpha times every enclosing group's alpha).</summary>
    public Color Color { get; init; }

    /// <summary>Nine-slice borders in texture pixels; zero for a plainly stretched sprite.</summary>
    public Thickness Border { get; init; }

    /// <summary>Canvas units per texture pixel for the nine-slice borders.</summary>
    public float BorderScale { get; init; }

    public Material? Material { get; init; }

    /// <summary>The material's version when the command was made, so two frames compare equal only if it did not change.</summary>
    public int MaterialVersion { get; init; }

    public string? Text { get; init; }

    public string? Font { get; init; }

    public float FontSize { get; init; }

    public RectF Clip { get; init; }
}
