/*
 * Checks a text field from focus to the end of an edit: typing, the character limit, caret
 * movement, events, the placeholder, the submit button and sideways scrolling. The constructor
 * builds a field, a box to tap outside it and a BackCounter, and logs the field's three events in
 * _events in the order they arrive. A typical test clicks the field to give it the focus, sends
 * text or keys through the headless game, then compares text, caret or log. Tests that need a
 * differently set up field open a game of their own.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Input;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class TextInputTests : IDisposable
{
    /// <summary>
    /// One list serves the three events, so a comparison checks their order as well as their
    /// number.
    /// </summary>
    private readonly List<string> _events = new();
    private readonly HeadlessGame _game;

    public TextInputTests()
    {
        _game = Stage.OpenCanvas(canvas =>
        {
            canvas.AddComponent<BackCounter>();
            Stage.At(Widgets.TextInput(canvas, "Name", "Your name").GameObject, 100f, 300f, 800f, 120f);
            Stage.Box(canvas, "Elsewhere", 100f, 1000f, 800f, 200f);
        });
        Field.OnValueChanged.AddListener(text => _events.Add($"changed {text}"));
        Field.OnSubmit.AddListener(text => _events.Add($"submit {text}"));
        Field.OnEndEdit.AddListener(text => _events.Add($"end {text}"));
    }

    public void Dispose() => _game.Dispose();

    private TextInput Field => _game.Find("Name").GetComponent<TextInput>()!;

    private int BackPresses => _game.Find("Canvas").GetComponent<BackCounter>()!.Presses;

    // "|" separates what is typed in separate frames; 😀 is two UTF-16 units.
    [Theory]
    [InlineData(5, "ab😀cd", "ab😀c")]
    [InlineData(5, "abcd😀", "abcd")]
    [InlineData(4, "😀😀😀", "😀😀")]
    [InlineData(3, "ab|😀|c", "abc")]
    [InlineData(3, "abc|d", "abc")]
    [InlineData(0, "😀x|yz", "😀xyz")]
    public void The_character_limit_counts_utf16_units_and_never_splits_a_surrogate_pair(int limit, string typed, string expected)
    {
        // The limit must be set before typing. With 5, "abcd" uses 4 units and the emoji needs 2,
        // so it is dropped whole and one unit stays free. With 3, "ab" refuses the emoji but still
        // takes the later "c". Zero means no limit.
        Field.CharacterLimit = limit;
        _game.Click("Name");

        foreach (var part in typed.Split('|'))
        {
            _game.Type(part);
        }

        Assert.Equal(expected, Field.Text);
        Assert.Equal(expected, _game.TextOf("Canvas/Name/Viewport/Text"));
    }

    [Theory]
    [InlineData("abcd😀", "abcd")]
    [InlineData("abc😀", "abc")]
    [InlineData("ab😀", "ab😀")]
    public void Text_set_by_the_game_is_cut_to_the_limit_the_same_way(string text, string expected)
    {
        // Assigned text follows the same count: "abc" and an emoji make 5 units, so the emoji
        // goes, while "ab" and an emoji make exactly 4 and stay.
        Field.CharacterLimit = 4;

        Field.Text = text;

        Assert.Equal(expected, Field.Text);
    }

    /// <summary>
    /// The caret counts UTF-16 units. "a😀b" ends at 4, so Left goes to 3 and a second Left skips
    /// both halves of the pair to 1. Backspace at 3 removes the pair and leaves the caret at 1. At
    /// either end of the text, keys that have nothing to remove or pass leave text and caret alone.
    /// </summary>
    [Theory]
    [InlineData("a😀b", "Left", "a😀b", 3)]
    [InlineData("a😀b", "Left Left", "a😀b", 1)]
    [InlineData("a😀b", "Left Left Right", "a😀b", 3)]
    [InlineData("a😀b", "Left Backspace", "ab", 1)]
    [InlineData("a😀b", "Left Left Delete", "ab", 1)]
    [InlineData("😀", "Backspace", "", 0)]
    [InlineData("a😀", "Home Delete Delete", "", 0)]
    [InlineData("ab", "Home Backspace Left", "ab", 0)]
    [InlineData("ab", "Home End Delete Right", "ab", 2)]
    public void Editing_keys_step_over_a_surrogate_pair_as_one_character(string typed, string keys, string expected, int caret)
    {
        _game.Click("Name");
        _game.Type(typed);

        foreach (var key in keys.Split(' '))
        {
            // The words in the test data must be exact names of Key members, or the parse throws.
            _game.PressKey(Enum.Parse<Key>(key));
        }

        Assert.Equal(expected, Field.Text);
        Assert.Equal(caret, Field.CaretPosition);
    }

    [Fact]
    public void Each_change_of_the_text_is_told_once_and_a_key_that_changes_nothing_is_not()
    {
        _game.Click("Name");

        _game.Type("Yu");
        _game.Type("ki");
        // Left puts the caret between "k" and "i", so Backspace removes the "k". Moving the caret
        // and pressing Delete at the end of the text add nothing to the log.
        _game.PressKey(Key.Left);
        _game.PressKey(Key.Backspace);
        _game.PressKey(Key.End);
        _game.PressKey(Key.Delete);

        Assert.Equal(["changed Yu", "changed Yuki", "changed Yui"], _events);
    }

    /// <summary>
    /// Only Enter submits, and it does so before the end of the edit is told. Escape ends the edit
    /// and still counts as a back press. A second Escape is counted again, but tells no second end.
    /// </summary>
    [Theory]
    [InlineData("enter", "changed A; submit A; end A", 0)]
    [InlineData("tap elsewhere", "changed A; end A", 0)]
    [InlineData("escape", "changed A; end A", 1)]
    [InlineData("escape twice", "changed A; end A", 2)]
    [InlineData("hide the field", "changed A; end A", 0)]
    public void An_edit_ends_on_enter_a_tap_elsewhere_or_escape_which_stays_the_back_key(string how, string events, int backPresses)
    {
        _game.Click("Name");
        _game.Type("A");
        Assert.True(Field.IsFocused);

        switch (how)
        {
            case "enter": _game.PressKey(Key.Enter); break;
            case "tap elsewhere": _game.ClickAt(Stage.CentreOf(_game.Find("Elsewhere"))); break;
            case "escape": _game.PressBack(); break;
            case "escape twice": _game.PressBack(); _game.PressBack(); break;
            case "hide the field": _game.Find("Name").SetActive(false); _game.RunFrames(1); break;
        }
        // Typed after the edit is over, so this letter must reach neither the text nor the log.
        _game.Type("B");

        Assert.False(Field.IsFocused);
        Assert.Equal("A", Field.Text);
        Assert.Equal(events.Split("; "), _events);
        Assert.Equal(backPresses, BackPresses);
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_text_is_empty()
    {
        Assert.True(_game.IsShown("Placeholder"));

        _game.Click("Name");
        _game.Type("x");
        Assert.False(_game.IsShown("Placeholder"));
        _game.PressKey(Key.Backspace);
        Assert.True(_game.IsShown("Placeholder"));
        Field.Text = "set by the game";
        Assert.False(_game.IsShown("Placeholder"));
        // The silent setter skips the listeners but must still bring the placeholder back. The log
        // therefore ends with the text set before it, and its "changed " entry comes from the
        // Backspace that emptied the field.
        Field.SetTextWithoutNotify("");
        Assert.True(_game.IsShown("Placeholder"));
        Assert.Equal(["changed x", "changed ", "changed set by the game"], _events);
    }

    [Fact]
    public void Typing_without_the_focus_changes_nothing_and_a_switched_off_field_takes_no_focus()
    {
        _game.Type("lost");
        // The first typing fails for lack of focus, the second because the click on a switched off
        // field gives none.
        Field.Interactable = false;
        _game.RunFrames(1);
        _game.Click("Name");
        _game.Type("lost");

        Assert.False(Field.IsFocused);
        Assert.Equal("", Field.Text);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_field_that_takes_the_focus_when_shown_has_it_with_its_caret_from_the_first_frame_and_again_when_shown_again()
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            var field = Widgets.TextInput(canvas, "Name", "Your name");
            field.TakesFocusWhenShown = true;
            Stage.At(field.GameObject, 100f, 300f, 800f, 120f);
        });
        var field = game.Find("Name").GetComponent<TextInput>()!;

        game.RunFrames(1);
        // Read after a single frame and without a click, so the focus can only come from the field
        // being shown.
        var caretAtOnce = game.IsShown("Caret");
        game.Type("Mila");
        game.PressKey(Key.Enter);
        // Kept for the final check: the focus must be gone after Enter, or having it later would
        // not prove that showing the field again gave it back.
        var focusAfterEnter = field.IsFocused;
        game.Find("Name").SetActive(false);
        game.RunFrames(1);
        game.Find("Name").SetActive(true);
        game.RunFrames(1);

        Assert.Equal((true, "Mila", false), (caretAtOnce, field.Text, focusAfterEnter));
        Assert.True(field.IsFocused);
        Assert.True(game.IsShown("Caret"));
    }

    [Theory]
    [InlineData(true, "submit A; end A; pressed")]
    [InlineData(false, "submit A; end A")]
    public void Enter_submits_ends_the_edit_and_then_presses_the_submit_button_when_it_is_interactable(bool interactable, string events)
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            var field = Widgets.TextInput(canvas, "Name", "Your name");
            Stage.At(field.GameObject, 100f, 300f, 800f, 120f);
            // Enter presses this button only after the field has told submit and end. Switching
            // the button off removes the press alone, and the field still submits.
            field.SubmitButton = Widgets.Button(canvas, "Ok", "OK");
            Stage.At(field.SubmitButton.GameObject, 100f, 600f, 400f, 150f);
        });
        var field = game.Find("Name").GetComponent<TextInput>()!;
        var seen = new List<string>();
        field.OnSubmit.AddListener(text => seen.Add($"submit {text}"));
        field.OnEndEdit.AddListener(text => seen.Add($"end {text}"));
        field.SubmitButton!.OnClick.AddListener(() => seen.Add("pressed"));
        field.SubmitButton.Interactable = interactable;
        var enterSeenElsewhere = false;
        // Watches from the canvas for an Enter that the field failed to keep to itself. The |=
        // holds on to a sighting even if later keys differ.
        game.Find("Canvas").AddComponent<KeyWatcher>().Seen = key => enterSeenElsewhere |= key == Key.Enter;

        game.Click("Name");
        game.Type("A");
        game.PressKey(Key.Enter);

        Assert.Equal(events.Split("; "), seen);
        Assert.False(enterSeenElsewhere, "The field's Enter reached the rest of the screen too.");
    }

    // The field is 800 wide, its viewport 744; a headless character of the 44-unit font is 22 wide, so 33 fit.
    [Theory]
    [InlineData(10, "", 0f)]
    [InlineData(40, "", 140f)]
    [InlineData(40, "Home", 0f)]
    [InlineData(40, "Home End", 140f)]
    [InlineData(40, "Left Left Left Left Left", 136f)]
    [InlineData(40, "Home Right Right", 0f)]
    [InlineData(40, "Backspace Backspace Backspace Backspace Backspace Backspace Backspace Backspace", 0f)]
    public void Text_wider_than_the_field_scrolls_inside_it_so_that_the_caret_is_always_in_view(int length, string keys, float scrolled)
    {
        _game.Click("Name");
        // Forty characters are 880 wide, 136 more than the viewport. With the caret after the last
        // one, 4 more units are scrolled to fit it in, giving 140. Five steps left, that room is
        // no longer needed and the offset falls back to 136. Eight Backspaces leave 32 characters,
        // 704 wide, which fit without scrolling.
        _game.Type(new string('m', length));

        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _game.PressKey(Enum.Parse<Key>(key));
        }
        _game.RunFrames(1);

        Assert.Equal(scrolled, Field.ScrollOffset);
        var viewport = _game.Find("Canvas/Name/Viewport").Transform.WorldBounds();
        var caret = _game.Find("Caret").Transform.WorldBounds();
        Assert.True(_game.IsShown("Caret"));
        // The caret's own width is taken off the right edge, so the whole caret must be in view
        // and not just its left side.
        Assert.InRange(caret.X, viewport.X, viewport.Right - caret.Width);
    }

    [Fact]
    public void A_long_text_shows_from_its_start_once_the_edit_ends()
    {
        _game.Click("Name");
        _game.Type(new string('m', 40));
        _game.RunFrames(1);
        // Read before Enter, since ending the edit resets the offset. The 140 proves that there
        // was something to scroll back.
        var whileEditing = Field.ScrollOffset;

        _game.PressKey(Key.Enter);

        Assert.Equal((140f, 0f), (whileEditing, Field.ScrollOffset));
    }

    private sealed class KeyWatcher : Component
    {
        /// <summary>
        /// Does nothing by default, so that the component can run before a test sets its own
        /// handler.
        /// </summary>
        public Action<Key> Seen { get; set; } = _ => { };

        protected internal override void Update(float deltaSeconds)
        {
            foreach (var key in Host.Input.KeysPressed)
            {
                Seen(key);
            }
        }
    }

    /// <summary>
    /// Counts the frames in which the rest of the screen sees a back press, which shows whether the
    /// field let Escape through.
    /// </summary>
    private sealed class BackCounter : Component
    {
        public int Presses { get; private set; }

        protected internal override void Update(float deltaSeconds)
        {
            if (Host.Input.BackPressed)
            {
                Presses++;
            }
        }
    }
}
