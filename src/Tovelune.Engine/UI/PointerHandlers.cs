using System.Numerics;

namespace Tovelune.Engine.UI;

/// <summary>A pointer event in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Receives the press of the pointer on the object's picture (or a child's).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Receives the release of a press that began on the object.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Receives a press and release on the object without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Receives a drag that began on the object: the pointer moved past the drag threshold while pressed.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Receives the mouse wheel over the object; notches, positive towards earlier content.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}

/// <summary>Takes typed text and editing keys while it has the focus.</summary>
public interface IFocusable
{
    void OnFocus();

    void OnBlur();

    void OnTextInput(Input.InputState input);
}
