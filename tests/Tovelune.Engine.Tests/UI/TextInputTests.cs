using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Input;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class TextInputTests : IDisposable
{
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
        Field.CharacterLimit = limit;
        _game.Click("Name");

        foreach (var part in typed.Split('|'))
        {
            _game.Type(part);
        }

        Assert.Equal(expected, Field.Text);
        Assert.Equal(expected, _game.TextOf("Canvas/Name/Text"));
    }

    [Theory]
    [InlineData("abcd😀", "abcd")]
    [InlineData("abc😀", "abc")]
    [InlineData("ab😀", "ab😀")]
    public void Text_set_by_the_game_is_cut_to_the_limit_the_same_way(string text, string expected)
    {
        Field.CharacterLimit = 4;

        Field.Text = text;

        Assert.Equal(expected, Field.Text);
    }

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
        _game.PressKey(Key.Left);
        _game.PressKey(Key.Backspace);
        _game.PressKey(Key.End);
        _game.PressKey(Key.Delete);

        Assert.Equal(["changed Yu", "changed Yuki", "changed Yui"], _events);
    }

    [Theory]
    [InlineData("enter", "changed A; submit A; end A", 0)]
    [InlineData("tap elsewhere", "changed A; end A", 0)]
    [InlineData("escape", "changed A; end A", 0)]
    [InlineData("escape twice", "changed A; end A", 1)]
    [InlineData("hide the field", "changed A; end A", 0)]
    public void An_edit_ends_on_enter_a_tap_elsewhere_or_escape_which_is_then_no_back_press(string how, string events, int backPresses)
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
        Field.SetTextWithoutNotify("");
        Assert.True(_game.IsShown("Placeholder"));
        Assert.Equal(["changed x", "changed ", "changed set by the game"], _events);
    }

    [Fact]
    public void Typing_without_the_focus_changes_nothing_and_a_switched_off_field_takes_no_focus()
    {
        _game.Type("lost");
        Field.Interactable = false;
        _game.RunFrames(1);
        _game.Click("Name");
        _game.Type("lost");

        Assert.False(Field.IsFocused);
        Assert.Equal("", Field.Text);
        Assert.Empty(_events);
    }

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
