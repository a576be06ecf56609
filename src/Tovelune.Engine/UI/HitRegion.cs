using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>One tappable rectangle of the last drawn frame, in drawing order.</summary>
internal readonly record struct HitRegion(GameObject Target, Matrix3x2 Inverse, RectF LocalRect, RectF Clip)
{
    public bool Contains(Vector2 canvasPoint) =>
        Clip.Contains(canvasPoint) && LocalRect.Contains(Vector2.Transform(canvasPoint, Inverse));
}

/// <summary>An object hit by a tap, with its layer.</summary>
public readonly record struct RaycastHit(GameObject GameObject, int Layer);
