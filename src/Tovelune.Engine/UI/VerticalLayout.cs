using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// Stacks the active children top to bottom with a spacing, each stretched to the width inside the padding. A child's
/// height is its label's (or other layout element's) preferred height when it has one, else its own height. With
/// <see cref="FitContent"/> the object's own height follows the children's.
/// </summary>
public sealed class VerticalLayout : Component, ILayoutGroup
{
    public Thickness Padding { get; set; }

    public float Spacing { get; set; }

    public bool FitContent { get; set; } = true;

    /// <summary>Stretch every child to the inner width; false keeps their widths, centred between the paddings.</summary>
    public bool ControlChildWidth { get; set; } = true;

    void ILayoutGroup.ApplyLayout()
    {
        var width = Transform.Size.X - Padding.Left - Padding.Right;
        var y = Padding.Top;
        var placed = 0;
        foreach (var child in GameObject.Children)
        {
            if (!child.ActiveSelf || child.DestroyRequested)
            {
                continue;
            }
            var rect = child.Transform;
            var childWidth = ControlChildWidth ? width : rect.Size.X;
            var height = child.GetComponent<ILayoutElement>() is { } element ? element.PreferredHeight(childWidth) : rect.Size.Y;
            if (placed++ > 0)
            {
                y += Spacing;
            }
            rect.AnchorMin = new Vector2(ControlChildWidth ? 0f : 0.5f, 0f);
            rect.AnchorMax = new Vector2(ControlChildWidth ? 1f : 0.5f, 0f);
            rect.Pivot = new Vector2(0.5f, 0f);
            rect.SizeDelta = ControlChildWidth ? new Vector2(-(Padding.Left + Padding.Right), height) : new Vector2(childWidth, height);
            rect.AnchoredPosition = new Vector2((Padding.Left - Padding.Right) / 2f, y);
            y += height;
        }
        if (FitContent)
        {
            Transform.Size = Transform.Size with { Y = y + Padding.Bottom };
        }
    }
}
