/*
 * Turns raw input into calls on UI components. ProcessInput serves the focused control first, then
 * the touch, then the wheel, so text typed in the same call as a tap still reaches the old focus.
 * BeginPress stores the handlers it finds in a Press, and HandleTouch keeps using that record
 * until the touch ends, wherever the pointer goes. Hit tests share one result list, and handlers
 * run through Safely, so an exception in one is reported and the routing goes on.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Input;

namespace Tovelune.Engine.UI;

/// <summary>
/// Routes the pointer to the controls: a press goes to the topmost picture under it and from there up to the first
/// object that handles it; a release on the same object without a drag is a click; moving past a small threshold
/// while pressed starts a drag. Also hit tests the UI and keeps the text focus.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Canvas units the pointer must move while pressed before a press becomes a drag.</summary>
    public const float DragThreshold = 12f;

    private readonly Func<IReadOnlyList<HitRegion>> _regions;
    private readonly Action<Exception, string> _reportError;
    /// <summary>
    /// Refilled by each Raycast and handed out as its result, so a caller must finish with the
    /// hits, or copy them, before the next hit test.
    /// </summary>
    private readonly List<RaycastHit> _hits = new();
    private Press? _press;

    internal UiSystem(Func<IReadOnlyList<HitRegion>> regions, Action<Exception, string> reportError)
    {
        _regions = regions;
        _reportError = reportError;
    }

    public IFocusable? Focused { get; private set; }

    /// <summary>The objects whose pictures contain the canvas point in the frame last drawn, topmost first.</summary>
    public IReadOnlyList<RaycastHit> Raycast(Vector2 canvasPoint)
    {
        _hits.Clear();
        var regions = _regions();
        // Runs backwards because later regions count as lying on top. Regions come from the last
        // drawn frame, so objects marked for destruction since then are skipped.
        for (var i = regions.Count - 1; i >= 0; i--)
        {
            var region = regions[i];
            if (!region.Target.DestroyRequested && region.Contains(canvasPoint))
            {
                _hits.Add(new RaycastHit(region.Target, region.Target.Layer));
            }
        }
        return _hits;
    }

    public void Focus(IFocusable target)
    {
        // Focusing the current target again does nothing, so its OnFocus does not run a second
        // time and a text field keeps its caret.
        if (Focused == target)
        {
            return;
        }
        ClearFocus();
        Focused = target;
        Safely(() => target.OnFocus(), "focus");
    }

    public void ClearFocus()
    {
        if (Focused is not { } previous)
        {
            return;
        }
        // Emptied before OnBlur runs, so a handler that calls ClearFocus again returns at once
        // instead of blurring twice.
        Focused = null;
        Safely(() => previous.OnBlur(), "end of edit");
    }

    /// <summary>What the current press would do, for tests and tools: the object a click would reach.</summary>
    public GameObject? ClickTargetAt(Vector2 canvasPoint)
    {
        var hits = Raycast(canvasPoint);
        return hits.Count == 0 ? null : (Find<IPointerClickHandler>(hits[0].GameObject) as Component)?.GameObject;
    }

    internal void ProcessInput(InputState input)
    {
        if (Focused is { } focused)
        {
            // A control that was hidden or disabled while focused loses the focus here and gets no
            // more text.
            if (focused is Component { IsActiveAndEnabled: false })
            {
                ClearFocus();
            }
            else if (input.BackPressed)
            {
                // The edit ends, and the press goes on to whatever the back key does on this screen.
                ClearFocus();
            }
            else
            {
                Safely(() => focused.OnTextInput(input), "text input");
            }
        }
        if (input.TouchCount > 0)
        {
            HandleTouch(input.CurrentTouch);
        }
        if (input.Wheel != 0f)
        {
            var hits = Raycast(input.PointerPosition);
            // Only the topmost picture and its parents are searched; a scroller that merely lies
            // behind that picture gets nothing.
            if (hits.Count > 0 && Find<IScrollHandler>(hits[0].GameObject) is { } scroller)
            {
                Safely(() => scroller.OnScroll(input.Wheel), "scroll");
            }
        }
    }

    private void HandleTouch(Touch touch)
    {
        // Built before the press is cleared below, so a release still carries the position where
        // the press began.
        var pointer = new PointerEvent(touch.Position, touch.DeltaPosition, _press?.Position ?? touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                BeginPress(touch.Position);
                break;
            case TouchPhase.Moved when _press is { } press:
                // Without a drag handler a press stays a possible click however far it moves. With
                // one, going from (100, 100) to (112, 100) is 12 units and starts a drag; that
                // same move then also reaches OnDrag.
                if (!press.Dragging && press.Drag is not null && Vector2.Distance(touch.Position, press.Position) >= DragThreshold)
                {
                    press.Dragging = true;
                    Safely(() => press.Drag.OnBeginDrag(pointer), "start of a drag");
                }
                if (press.Dragging)
                {
                    Safely(() => press.Drag!.OnDrag(pointer), "drag");
                }
                break;
            case TouchPhase.Ended when _press is { } press:
                // Cleared before the handlers run, so the press is already over even if one of
                // them fails or starts new input.
                _press = null;
                if (press.Down is IPointerUpHandler up)
                {
                    Safely(() => up.OnPointerUp(pointer), "release");
                }
                // The release comes first, then either the end of the drag or the click, not both.
                if (press.Dragging)
                {
                    Safely(() => press.Drag!.OnEndDrag(pointer), "end of a drag");
                }
                else if (press.Click is { } click && IsOver(click, touch.Position))
                {
                    Safely(() => click.OnPointerClick(pointer), "click");
                }
                break;
        }
    }

    private void BeginPress(Vector2 position)
    {
        var hits = Raycast(position);
        var top = hits.Count > 0 ? hits[0].GameObject : null;
        // The three searches are separate, so a press may pair the click handler of a child with
        // the drag handler of its parent. Hitting nothing stores null, and later moves and the
        // release are then ignored.
        _press = top is null ? null : new Press(position, Find<IPointerDownHandler>(top), Find<IPointerClickHandler>(top), Find<IDragHandler>(top));
        // The old field ends its edit before the new press is delivered; a press on the focused
        // object or its children keeps the focus.
        if (Focused is Component focusedComponent && (top is null || !IsUnder(top, focusedComponent.GameObject)))
        {
            ClearFocus();
        }
        if (_press?.Down is { } down)
        {
            var pointer = new PointerEvent(position, Vector2.Zero, position);
            Safely(() => down.OnPointerDown(pointer), "press");
        }
    }

    private bool IsOver(IPointerClickHandler handler, Vector2 position)
    {
        var target = ((Component)handler).GameObject;
        // Looks through all the hits, not just the top one, so a picture covering the control at
        // release does not cancel the click.
        foreach (var hit in Raycast(position))
        {
            if (IsUnder(hit.GameObject, target))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsUnder(GameObject node, GameObject ancestor)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    private static T? Find<T>(GameObject start) where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                // Disabled components are passed over, and the search goes on with the parents.
                if (component is T handler && component.IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }
        return null;
    }

    private void Safely(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            _reportError(error, $"UI {what}");
        }
    }

    /// <summary>
    /// A class rather than a struct, so that setting Dragging through a local variable changes the
    /// stored press too.
    /// </summary>
    private sealed class Press(Vector2 position, IPointerDownHandler? down, IPointerClickHandler? click, IDragHandler? drag)
    {
        public Vector2 Position { get; } = position;

        public IPointerDownHandler? Down { get; } = down;

        public IPointerClickHandler? Click { get; } = click;

        public IDragHandler? Drag { get; } = drag;

        public bool Dragging { get; set; }
    }
}
