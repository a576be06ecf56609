using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// A control that can be switched off: while not interactable it ignores taps and is drawn dimmed; while pressed its
/// picture is darkened.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    private static readonly Color DisabledTint = new(0.8f, 0.8f, 0.8f, 0.5f);
    private bool _interactable = true;
    private bool _pressed;

    /// <summary>The picture tinted to show the state; by default the object's own graphic.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyTint();
        }
    }

    /// <summary>Interactable, and no enclosing group switched input off.</summary>
    public bool IsInteractable()
    {
        if (!_interactable || !IsActiveAndEnabled)
        {
            return false;
        }
        for (var node = GameObject; node is not null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { Interactable: false })
            {
                return false;
            }
        }
        return true;
    }

    protected internal override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        ApplyTint();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressed = IsInteractable();
        ApplyTint();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _pressed = false;
        ApplyTint();
    }

    protected internal override void OnDisable()
    {
        _pressed = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        if (TargetGraphic is not null)
        {
            TargetGraphic.Tint = !_interactable ? DisabledTint : _pressed ? PressedTint : Color.White;
        }
    }
}
