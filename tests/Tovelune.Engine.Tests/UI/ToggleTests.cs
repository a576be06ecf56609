/*
 * Checks that tapping a toggle flips it, shows or hides its mark and tells the listeners, and that
 * setting it silently or switching it off does not. The constructor builds one toggle and logs the
 * values it reports in _changes, in order.
 */
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class ToggleTests : IDisposable
{
    private readonly List<bool> _changes = new();
    private readonly HeadlessGame _game;

    public ToggleTests()
    {
        _game = Stage.OpenCanvas(canvas => Stage.At(Widgets.Toggle(canvas, "Sound", "Sound").GameObject, 100f, 100f, 600f, 100f));
        Toggle.OnValueChanged.AddListener(_changes.Add);
    }

    public void Dispose() => _game.Dispose();

    private Toggle Toggle => _game.Find("Sound").GetComponent<Toggle>()!;

    [Fact]
    public void Each_tap_flips_the_toggle_shows_its_mark_while_on_and_tells_the_listeners()
    {
        Assert.False(_game.IsShown("Checkmark"));

        _game.Click("Sound");
        Assert.True(Toggle.IsOn);
        Assert.True(_game.IsShown("Checkmark"));

        _game.Click("Sound");
        Assert.False(Toggle.IsOn);
        Assert.False(_game.IsShown("Checkmark"));
        Assert.Equal([true, false], _changes);
    }

    [Fact]
    public void Showing_a_stored_setting_does_not_tell_the_listeners_and_a_switched_off_toggle_ignores_taps()
    {
        // Starts switched on, so a tap that got through would turn the toggle off, hide the mark
        // and log false. The empty log also covers the silent setter, while the mark must still
        // follow it.
        Toggle.SetIsOnWithoutNotify(true);
        Toggle.Interactable = false;
        _game.RunFrames(1);

        _game.Click("Sound");

        Assert.True(Toggle.IsOn);
        Assert.True(_game.IsShown("Checkmark"));
        Assert.Empty(_changes);
    }
}
