/*
 * Turns a pointer position into a number between two limits and shows it by moving anchors. A
 * click or drag goes through MoveTo, which assigns Value; every change then passes through Set,
 * which clamps, rounds, stores, places the pictures and last tells the listeners. A press alone
 * only tints the control through Selectable.
 */
using System.Numerics;
using Tovelune.Engine.Core;

namespace Tovelune.Engine.UI;

/// <summary>
/// A horizontal slider: pressing or dragging along its rectangle sets the value. <see cref="Fill"/> is stretched from
/// the left up to the value and <see cref="Handle"/> placed at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IPointerClickHandler
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public GameObject? Fill { get; set; }

    public GameObject? Handle { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    protected internal override void Awake()
    {
        base.Awake();
        // Forced, because a starting value equal to the stored one would otherwise return before
        // Fill and Handle are placed; listeners hear nothing.
        Set(Math.Clamp(_value, MinValue, MaxValue), notify: false, force: true);
    }

    public void OnPointerClick(PointerEvent pointer) => MoveTo(pointer.Position);

    public void OnBeginDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    private void MoveTo(Vector2 canvasPoint)
    {
        // A matrix without an inverse, such as one scaled to zero, leaves the value as it was.
        if (!IsInteractable() || !Matrix3x2.Invert(Transform.WorldMatrix(), out var inverse))
        {
            return;
        }
        var local = Vector2.Transform(canvasPoint, inverse);
        var rect = Transform.LocalRect;
        // With a left edge of -100 and a width of 200, a local X of 50 gives 0.75; points past
        // either end count as that end.
        var fraction = rect.Width > 0 ? Math.Clamp((local.X - rect.X) / rect.Width, 0f, 1f) : 0f;
        Value = MinValue + fraction * (MaxValue - MinValue);
    }

    private void Set(float value, bool notify, bool force = false)
    {
        var clamped = Math.Clamp(value, MinValue, MaxValue);
        // Rounding comes before the comparison, so drags that stay on one whole number raise no
        // event; halves go to the even number, 2.5 to 2.
        if (WholeNumbers)
        {
            clamped = MathF.Round(clamped);
        }
        if (!force && clamped == _value)
        {
            return;
        }
        _value = clamped;
        var fraction = NormalizedValue;
        if (Fill is not null)
        {
            Fill.Transform.AnchorMin = new Vector2(0f, Fill.Transform.AnchorMin.Y);
            Fill.Transform.AnchorMax = new Vector2(fraction, Fill.Transform.AnchorMax.Y);
        }
        if (Handle is not null)
        {
            Handle.Transform.AnchorMin = new Vector2(fraction, Handle.Transform.AnchorMin.Y);
            Handle.Transform.AnchorMax = new Vector2(fraction, Handle.Transform.AnchorMax.Y);
        }
        if (notify && !force)
        {
            OnValueChanged.Invoke(_value);
        }
    }
}
