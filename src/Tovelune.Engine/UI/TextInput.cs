using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Input;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// A one-line text field. A tap gives it the focus (or it takes the focus when shown); typed text goes in at the
/// caret; Backspace, Delete, Left, Right, Home and End edit; Enter submits, ends the edit and presses the submit
/// button if there is one; a tap elsewhere and Escape (which stays the back key) end the edit. Lengths count UTF-16
/// units, and a character made of two units is never split (<see cref="TextLimit"/>). Text wider than the field
/// scrolls inside its viewport so that the caret is always in view.
/// </summary>
public sealed class TextInput : Selectable, IPointerClickHandler, IFocusable
{
    private const float CaretBlinkSeconds = 0.53f;
    private const float CaretWidth = 4f;
    private string _text = "";
    private int _caret;
    private GameObject? _caretObject;
    private float _blink;

    /// <summary>The label that shows the text; it moves sideways inside its parent, which clips it, to scroll.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>The object shown while the text is empty.</summary>
    public GameObject? Placeholder { get; set; }

    /// <summary>The most UTF-16 units the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Whether the field takes the keyboard focus whenever it is shown, as a dialog's only field does.</summary>
    public bool TakesFocusWhenShown { get; set; }

    /// <summary>The button that Enter presses after the submit: the main button of the field's dialog, or none.</summary>
    public Button? SubmitButton { get; set; }

    public bool IsFocused { get; private set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public UiEvent<string> OnSubmit { get; } = new();

    public string Text
    {
        get => _text;
        set => SetText(value ?? "", notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", notify: false);

    public int CaretPosition => _caret;

    /// <summary>How far the text is scrolled to the left to keep the caret in view, in the label's units; 0 when it fits.</summary>
    public float ScrollOffset => TextLabel is null ? 0f : -TextLabel.Transform.AnchoredPosition.X;

    protected internal override void Awake()
    {
        base.Awake();
        if (TextLabel is not null)
        {
            _caretObject = TextLabel.GameObject.AddChild("Caret");
            _caretObject.Transform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(4f, TextLabel.FontSize * 1.15f));
            _caretObject.AddComponent<Image>().Color = TextLabel.Color;
            _caretObject.GetComponent<Image>()!.RaycastTarget = false;
            _caretObject.SetActive(false);
        }
        Refresh();
    }

    protected internal override void Update(float deltaSeconds)
    {
        if (!IsFocused || _caretObject is null)
        {
            return;
        }
        _blink += deltaSeconds;
        _caretObject.SetActive(_blink % (2 * CaretBlinkSeconds) < CaretBlinkSeconds);
        PlaceCaret();
    }

    protected internal override void OnEnable()
    {
        if (TakesFocusWhenShown)
        {
            ActivateInputField();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            Host.Ui.ClearFocus();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => ActivateInputField();

    /// <summary>Gives the field the focus, as a tap on it would.</summary>
    public void ActivateInputField()
    {
        if (IsInteractable())
        {
            Host.Ui.Focus(this);
        }
    }

    void IFocusable.OnFocus()
    {
        IsFocused = true;
        _caret = _text.Length;
        _blink = 0f;
        Refresh();
    }

    void IFocusable.OnBlur()
    {
        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(_text);
    }

    void IFocusable.OnTextInput(InputState input)
    {
        if (input.Typed.Length > 0)
        {
            Insert(input.Typed);
        }
        foreach (var key in input.KeysPressed)
        {
            switch (key)
            {
                case Key.Backspace when _caret > 0:
                    var before = _caret >= 2 && char.IsLowSurrogate(_text[_caret - 1]) && char.IsHighSurrogate(_text[_caret - 2]) ? 2 : 1;
                    Replace(_caret - before, before, "");
                    break;
                case Key.Delete when _caret < _text.Length:
                    var after = _caret + 1 < _text.Length && char.IsHighSurrogate(_text[_caret]) && char.IsLowSurrogate(_text[_caret + 1]) ? 2 : 1;
                    Replace(_caret, after, "");
                    break;
                case Key.Left when _caret > 0:
                    _caret -= _caret >= 2 && char.IsLowSurrogate(_text[_caret - 1]) ? 2 : 1;
                    break;
                case Key.Right when _caret < _text.Length:
                    _caret += _caret + 1 < _text.Length && char.IsHighSurrogate(_text[_caret]) ? 2 : 1;
                    break;
                case Key.Home:
                    _caret = 0;
                    break;
                case Key.End:
                    _caret = _text.Length;
                    break;
                case Key.Enter:
                    input.Consume(Key.Enter);
                    OnSubmit.Invoke(_text);
                    Host.Ui.ClearFocus();
                    SubmitButton?.Press();
                    return;
            }
            _blink = 0f;
        }
    }

    private void Insert(string typed)
    {
        if (CharacterLimit <= 0)
        {
            Replace(_caret, 0, typed);
            return;
        }
        var room = CharacterLimit - _text.Length;
        if (room > 0)
        {
            Replace(_caret, 0, TextLimit.Cut(typed, room));
        }
    }

    private void Replace(int start, int length, string insert)
    {
        var updated = string.Concat(_text.AsSpan(0, start), insert, _text.AsSpan(start + length));
        _caret = start + insert.Length;
        _blink = 0f;
        if (updated != _text)
        {
            _text = updated;
            Refresh();
            OnValueChanged.Invoke(_text);
        }
    }

    private void SetText(string value, bool notify)
    {
        if (CharacterLimit > 0)
        {
            value = TextLimit.Cut(value, CharacterLimit);
        }
        if (value == _text)
        {
            return;
        }
        _text = value;
        _caret = _text.Length;
        Refresh();
        if (notify)
        {
            OnValueChanged.Invoke(_text);
        }
    }

    private void Refresh()
    {
        if (TextLabel is not null)
        {
            TextLabel.Text = _text;
        }
        Placeholder?.SetActive(_text.Length == 0);
        if (!IsFocused)
        {
            _caretObject?.SetActive(false);
            Scroll(0f);
        }
    }

    /// <summary>
    /// Puts the caret after the text before it and scrolls as little as keeps it in view: the text never leaves a gap
    /// at either edge of the viewport while it is wider, and the caret wins over that rule.
    /// </summary>
    private void PlaceCaret()
    {
        if (TextLabel is null || _caretObject is null || GameObject.Host is not { } host)
        {
            return;
        }
        var fonts = host.Graphics.Fonts;
        var full = fonts.MeasureWidth(TextLabel.Font, _text, TextLabel.FontSize);
        var prefix = fonts.MeasureWidth(TextLabel.Font, _text.AsSpan(0, _caret), TextLabel.FontSize);
        var width = TextLabel.Transform.Size.X;
        var start = (width - full) * TextLabel.Alignment.Horizontal();
        var offset = 0f;
        if (full > width)
        {
            offset = Math.Clamp(TextLabel.Transform.AnchoredPosition.X, width - full - start, -start);
            offset = Math.Max(-start - prefix, Math.Min(width - CaretWidth - start - prefix, offset));
        }
        Scroll(offset);
        _caretObject.Transform.AnchoredPosition = new Vector2(start + prefix, 0f);
    }

    /// <summary>Moves the label sideways in its viewport: 0 shows the text from its start, less scrolls it left.</summary>
    private void Scroll(float labelX)
    {
        if (TextLabel is not null)
        {
            TextLabel.Transform.AnchoredPosition = new Vector2(labelX, TextLabel.Transform.AnchoredPosition.Y);
        }
    }
}
