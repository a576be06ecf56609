/*
 * Positions UI objects, then records one frame's draw commands and the rectangles that taps are
 * tested against. Layout must run before Build, because Build reads the transforms that the layout
 * groups and followers have just written. Build sends each live root through Visit, which recurses
 * with the matrix, alpha, tap switch and clip inherited from above. The lists are fields reused
 * from frame to frame, so HitRegions is a live view that the next Build empties and refills.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// Turns the live object tree into a frame: runs the layout groups (children first), then walks the tree in drawing
/// order (parents before children, siblings in order, roots by sorting order) collecting draw commands and the
/// tappable rectangles.
/// </summary>
internal sealed class FrameBuilder
{
    /// <summary>
    /// The clip each root starts with; masks further down intersect it.
    /// </summary>
    private static readonly RectF WholeCanvas = new(0f, 0f, CanvasFit.Width, CanvasFit.Height);
    private readonly List<HitRegion> _hitRegions = new(256);
    private readonly List<GameObject> _orderedRoots = new();
    private readonly List<ILayoutFollower> _followers = new();

    public IReadOnlyList<HitRegion> HitRegions => _hitRegions;

    public void Layout(IReadOnlyList<GameObject> roots)
    {
        _followers.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            LayoutTree(roots[i]);
        }
        // Followers wait until all the trees are laid out, since they read sizes computed there: a
        // ScrollView clamps its offset to the final content height. AfterLayout must not call back
        // into Layout, as changing this list during the foreach throws.
        foreach (var follower in _followers)
        {
            follower.AfterLayout();
        }
    }

    public void Build(IReadOnlyList<GameObject> roots, DrawContext context)
    {
        context.List.Clear();
        _hitRegions.Clear();
        _orderedRoots.Clear();
        // Sorting works on a copy, so the caller's root order stays as it was.
        _orderedRoots.AddRange(roots);
        SortStably(_orderedRoots);
        foreach (var root in _orderedRoots)
        {
            if (root.ActiveSelf && !root.DestroyRequested)
            {
                Visit(root, Matrix3x2.Identity, 1f, blocksRaycasts: true, WholeCanvas, context);
            }
        }
    }

    /// <summary>Insertion sort by sorting order: stable, allocation-free, and roots are few and nearly always in order.</summary>
    private static void SortStably(List<GameObject> roots)
    {
        for (var i = 1; i < roots.Count; i++)
        {
            var root = roots[i];
            var j = i - 1;
            // The strict comparison keeps equal orders in sequence: with 0, 5, 5, 2 the 2 moves
            // past both 5s, which stay in their order.
            while (j >= 0 && roots[j].SortingOrder > root.SortingOrder)
            {
                roots[j + 1] = roots[j];
                j--;
            }
            roots[j + 1] = root;
        }
    }

    private void LayoutTree(GameObject node)
    {
        if (!node.ActiveSelf)
        {
            return;
        }
        // Index loops: a foreach over the read-only views would box an enumerator per object per frame.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // Children go first because a group may resize its own object, as GridLayout does with
            // FitContent, and the parent's group needs that height.
            LayoutTree(children[i]);
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is ILayoutGroup group && component.Enabled)
            {
                group.ApplyLayout();
            }
            if (component is ILayoutFollower follower && component.Enabled)
            {
                _followers.Add(follower);
            }
        }
    }

    private void Visit(GameObject node, Matrix3x2 parentMatrix, float alpha, bool blocksRaycasts, RectF clip, DrawContext context)
    {
        var transform = node.Transform;
        var matrix = transform.LocalMatrix() * parentMatrix;
        var placement = new WorldPlacement(matrix, transform.LocalRect, transform.Pivot);
        var clipped = false;
        var components = node.Components;
        // A separate pass before drawing, so a group or mask also affects graphics on its own
        // object, whatever the component order. Alphas multiply: 0.5 inside 0.5 draws at 0.25. The
        // parameters are copies, so siblings are unaffected.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup group when group.Enabled:
                    alpha *= group.Alpha;
                    blocksRaycasts &= group.BlocksRaycasts;
                    break;
                case RectMask mask when mask.Enabled:
                    clip = clip.Intersect(Bounds(placement));
                    clipped = true;
                    break;
            }
        }
        if (clipped)
        {
            // Carries the clip already intersected with the outer ones. Each push needs the
            // matching pop below, so don't return in between.
            context.List.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = clip });
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && graphic.Enabled)
            {
                graphic.Draw(context, placement, alpha);
                // A matrix that can't be inverted, such as one with zero scale, gives no region,
                // since a tap could not be mapped back to local space.
                if (graphic.RaycastTarget && blocksRaycasts && Matrix3x2.Invert(matrix, out var inverse))
                {
                    _hitRegions.Add(new HitRegion(node, inverse, placement.LocalRect, clip));
                }
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.DestroyRequested)
            {
                Visit(child, matrix, alpha, blocksRaycasts, clip, context);
            }
        }
        if (clipped)
        {
            context.List.Add(new DrawCommand { Kind = DrawKind.PopClip });
        }
    }

    private static RectF Bounds(in WorldPlacement placement)
    {
        // All four corners are needed because rotation can make any of them the extreme: a 100 x
        // 50 rectangle turned 90 degrees gives a 50 x 100 box. At other angles the box is larger
        // than the rectangle, so a rotated mask clips to its enclosing box.
        var rect = placement.LocalRect;
        var a = placement.ToCanvas(new Vector2(rect.X, rect.Y));
        var b = placement.ToCanvas(new Vector2(rect.Right, rect.Bottom));
        var c = placement.ToCanvas(new Vector2(rect.Right, rect.Y));
        var d = placement.ToCanvas(new Vector2(rect.X, rect.Bottom));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
