using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>A component that draws into the object's rectangle and can take taps.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a tap on the drawn rectangle hits this object (even where it is fully transparent).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A multiplier set by controls (a pressed or disabled button) on top of <see cref="Color"/>.</summary>
    internal Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds the frame's commands for this graphic; <paramref name="alpha"/> is the enclosing groups' alpha.</summary>
    internal abstract void Draw(DrawContext context, in WorldPlacement placement, float alpha);
}
