using System.Numerics;
using Tovelune.Engine.Core;

namespace Tovelune.Engine.UI;

/// <summary>
/// A vertical scroll area: the object is the viewport (it clips), <see cref="Content"/> is the tall child that moves.
/// Dragging and the mouse wheel scroll it, with a short glide after a flick; the offset stays within the content.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler, ILayoutFollower
{
    private const float WheelStep = 120f;
    private const float GlideDecayPerSecond = 6f;
    private float _offset;
    private float _velocity;
    private bool _dragging;
    private bool _draggedThisFrame;
    private bool _toBottomAfterLayout;

    /// <summary>The moving child; anchored to the viewport's top edge by <see cref="Awake"/>.</summary>
    public GameObject? Content { get; set; }

    /// <summary>How far the content is scrolled down from its top, in canvas units.</summary>
    public float Offset => _offset;

    public float MaxOffset => Content is null ? 0f : MathF.Max(0f, Content.Transform.Size.Y - Transform.Size.Y);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => MaxOffset <= 0f ? 1f : 1f - _offset / MaxOffset;
        set => SetOffset((1f - Math.Clamp(value, 0f, 1f)) * MaxOffset);
    }

    public UiEvent<float> OnScrolled { get; } = new();

    /// <summary>Shows the end of the content, now and again after this frame's layout (rows just added count).</summary>
    public void ScrollToBottom()
    {
        _velocity = 0f;
        SetOffset(MaxOffset);
        _toBottomAfterLayout = true;
    }

    public void ScrollToTop()
    {
        _velocity = 0f;
        _toBottomAfterLayout = false;
        SetOffset(0f);
    }

    protected internal override void Awake()
    {
        if (GameObject.GetComponent<RectMask>() is null)
        {
            GameObject.AddComponent<RectMask>();
        }
        if (Content is not null)
        {
            var content = Content.Transform;
            var height = content.Size.Y;
            content.AnchorMin = new Vector2(0f, 0f);
            content.AnchorMax = new Vector2(1f, 0f);
            content.Pivot = new Vector2(0.5f, 0f);
            content.SizeDelta = new Vector2(0f, height);
            content.AnchoredPosition = Vector2.Zero;
        }
    }

    protected internal override void Update(float deltaSeconds)
    {
        if (_dragging)
        {
            // A finger resting on the list has no speed: lifting it after a pause must not fling the content on.
            if (!_draggedThisFrame)
            {
                _velocity = 0f;
            }
            _draggedThisFrame = false;
            return;
        }
        if (_velocity == 0f)
        {
            return;
        }
        SetOffset(_offset + _velocity * deltaSeconds);
        _velocity *= MathF.Exp(-GlideDecayPerSecond * deltaSeconds);
        if (MathF.Abs(_velocity) < 5f || _offset <= 0f || _offset >= MaxOffset)
        {
            _velocity = 0f;
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _dragging = true;
        _velocity = 0f;
        _toBottomAfterLayout = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        SetOffset(_offset - pointer.Delta.Y);
        _draggedThisFrame = true;
        var frameSeconds = MathF.Max(Host.Time.DeltaSeconds, 1f / 240f);
        _velocity = -pointer.Delta.Y / frameSeconds;
    }

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnScroll(float notches)
    {
        _velocity = 0f;
        _toBottomAfterLayout = false;
        SetOffset(_offset - notches * WheelStep);
    }

    void ILayoutFollower.AfterLayout()
    {
        if (_toBottomAfterLayout)
        {
            _toBottomAfterLayout = false;
            SetOffset(MaxOffset);
        }
        else
        {
            SetOffset(_offset);
        }
    }

    private void SetOffset(float offset)
    {
        var clamped = Math.Clamp(offset, 0f, MaxOffset);
        var changed = clamped != _offset;
        _offset = clamped;
        if (Content is not null)
        {
            Content.Transform.AnchoredPosition = new Vector2(Content.Transform.AnchoredPosition.X, -_offset);
        }
        if (changed)
        {
            OnScrolled.Invoke(VerticalNormalizedPosition);
        }
    }
}

/// <summary>A component that must adjust after the frame's layout pass (to content sizes just computed).</summary>
internal interface ILayoutFollower
{
    void AfterLayout();
}
