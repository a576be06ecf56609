using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Core;

/// <summary>
/// An object's rectangle in its parent, in canvas units with y growing downwards. Anchors are fractions of the parent's
/// rectangle ((0,0) its top-left, (1,1) its bottom-right); equal anchors place the object at a point with a fixed
/// size, spread anchors stretch it with the parent. <see cref="AnchoredPosition"/> is the offset of the object's pivot
/// from its anchor point; <see cref="SizeDelta"/> is its size minus the anchors' span. Root objects are placed in the
/// 1080 x 1920 canvas.
/// </summary>
public sealed class RectTransform
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    internal RectTransform(GameObject owner)
    {
        Owner = owner;
    }

    public GameObject Owner { get; }

    public Vector2 AnchorMin { get; set; } = Centre;

    public Vector2 AnchorMax { get; set; } = Centre;

    public Vector2 Pivot { get; set; } = Centre;

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation in degrees, clockwise on screen.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The size of the parent's rectangle (the canvas for a root).</summary>
    public Vector2 ParentSize => Owner.Parent?.Transform.Size ?? new Vector2(CanvasFit.Width, CanvasFit.Height);

    /// <summary>The object's own size; setting it keeps the anchors and changes <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get => ParentSize * (AnchorMax - AnchorMin) + SizeDelta;
        set => SizeDelta = value - ParentSize * (AnchorMax - AnchorMin);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public RectF LocalRect
    {
        get
        {
            var size = Size;
            return new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Places the object at a point of the parent: anchors and pivot at <paramref name="anchor"/>, with this size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Places the object's centre at <paramref name="position"/> from the parent's centre.</summary>
    public RectTransform PlaceCentred(Vector2 position, Vector2 size) => Place(Centre, position, size);

    /// <summary>Stretches the object over the parent, inset by <paramref name="margins"/>.</summary>
    public RectTransform Fill(Thickness margins = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Centre;
        SizeDelta = new Vector2(-(margins.Left + margins.Right), -(margins.Top + margins.Bottom));
        AnchoredPosition = new Vector2((margins.Left - margins.Right) / 2f, (margins.Top - margins.Bottom) / 2f);
        return this;
    }

    /// <summary>The pivot's position in the parent's own space (whose origin is the parent's pivot).</summary>
    public Vector2 PositionInParent()
    {
        var parentRect = Owner.Parent?.Transform.LocalRect ?? new RectF(0f, 0f, CanvasFit.Width, CanvasFit.Height);
        var parentSize = new Vector2(parentRect.Width, parentRect.Height);
        var anchorPoint = new Vector2(parentRect.X, parentRect.Y) + parentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        return anchorPoint + AnchoredPosition;
    }

    /// <summary>Maps the object's own space to its parent's space.</summary>
    public Matrix3x2 LocalMatrix()
    {
        var matrix = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0f)
        {
            matrix *= Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f);
        }
        return matrix * Matrix3x2.CreateTranslation(PositionInParent());
    }

    /// <summary>Maps the object's own space to canvas units.</summary>
    public Matrix3x2 WorldMatrix() => Owner.Parent is null ? LocalMatrix() : LocalMatrix() * Owner.Parent.Transform.WorldMatrix();

    /// <summary>The canvas position of the object's pivot.</summary>
    public Vector2 WorldPosition => Vector2.Transform(Vector2.Zero, WorldMatrix());

    /// <summary>The canvas bounding box of the object's rectangle.</summary>
    public RectF WorldBounds()
    {
        var matrix = WorldMatrix();
        var rect = LocalRect;
        Span<Vector2> corners =
        [
            Vector2.Transform(new Vector2(rect.X, rect.Y), matrix),
            Vector2.Transform(new Vector2(rect.Right, rect.Y), matrix),
            Vector2.Transform(new Vector2(rect.X, rect.Bottom), matrix),
            Vector2.Transform(new Vector2(rect.Right, rect.Bottom), matrix),
        ];
        var min = corners[0];
        var max = corners[0];
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
