using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>Where an object lands on the canvas this frame: its world matrix, decomposed for drawing.</summary>
internal readonly struct WorldPlacement
{
    public WorldPlacement(Matrix3x2 matrix, RectF localRect, Vector2 pivot)
    {
        Matrix = matrix;
        LocalRect = localRect;
        Pivot = pivot;
        Position = Vector2.Transform(Vector2.Zero, matrix);
        Scale = new Vector2(MathF.Sqrt(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12), MathF.Sqrt(matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
        Rotation = MathF.Atan2(matrix.M12, matrix.M11) * 180f / MathF.PI;
        Size = new Vector2(localRect.Width, localRect.Height) * Scale;
    }

    public Matrix3x2 Matrix { get; }

    public RectF LocalRect { get; }

    public Vector2 Pivot { get; }

    /// <summary>The canvas position of the pivot.</summary>
    public Vector2 Position { get; }

    public Vector2 Scale { get; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; }

    /// <summary>The rectangle's size on the canvas.</summary>
    public Vector2 Size { get; }

    /// <summary>The canvas point of a point in the object's own space (origin at the pivot).</summary>
    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, Matrix);
}
