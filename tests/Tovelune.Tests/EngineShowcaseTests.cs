/*
 * Boots the showcase scene in a headless game and works its controls by simulated clicks, typing,
 * dragging and elapsed time. Results are read from the labels the scene updates, from the audio
 * log and from the bounds of objects on screen. xUnit creates a new instance of the class for each
 * test, so every test starts from a freshly booted scene and disposes it afterwards.
 */
using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Scenes.EngineShowcase;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests;

/// <summary>The showcase played headlessly, the way a developer would try it in the window.</summary>
public sealed class EngineShowcaseTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start(host => GameSetup.Boot(host, EngineShowcaseScene.Name));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_button_counts_its_presses()
    {
        Assert.Equal("Not pressed yet", _game.TextOf("PressLabel"));

        _game.Click("PressButton");
        Assert.Equal("Pressed once", _game.TextOf("PressLabel"));

        _game.Click("PressButton");
        Assert.Equal("Pressed 2 times", _game.TextOf("PressLabel"));
    }

    [Fact]
    public void The_switch_slider_and_text_field_update_their_labels()
    {
        _game.Click("SoundToggle");
        Assert.Equal("Switch: on", _game.TextOf("ToggleLabel"));

        var slider = _game.Find("VolumeSlider").Transform.WorldBounds();
        // One unit inside the right edge still hits the slider and is close enough to the end for
        // the label to read 100%.
        _game.ClickAt(new Vector2(slider.Right - 1f, slider.Center.Y));
        Assert.Equal("Slider: 100%", _game.TextOf("SliderLabel"));

        _game.Click("NameInput");
        _game.Type("Mila");
        Assert.Equal("Hello, Mila!", _game.TextOf("GreetingLabel"));
    }

    [Fact]
    public void The_delayed_call_runs_after_its_delay_and_not_before()
    {
        // Stops 0.1 seconds short of the delay, then runs 0.2 more to land 0.1 past it, which
        // leaves a margin for frame steps on both sides.
        _game.RunSeconds(ShowcaseController.DelaySeconds - 0.1f);
        Assert.StartsWith("Waiting", _game.TextOf("DelayLabel"));

        _game.RunSeconds(0.2f);
        Assert.StartsWith("The delayed call ran", _game.TextOf("DelayLabel"));
    }

    [Fact]
    public void The_sound_buttons_play_the_music_loop_and_the_effects_in_turn()
    {
        _game.Click("MusicButton");
        Assert.Contains(_game.Audio.Playing, voice => voice.File.EndsWith("1_menu.ogg", StringComparison.Ordinal) && voice.Loop);

        _game.Click("EffectButton");
        // The button alternates between effects, so it takes the second press to make back_click
        // the last sound played.
        _game.Click("EffectButton");
        Assert.EndsWith("back_click.ogg", _game.Audio.Played[^1], StringComparison.Ordinal);

        _game.Click("MusicButton");
        Assert.DoesNotContain(_game.Audio.Playing, voice => voice.File.EndsWith("1_menu.ogg", StringComparison.Ordinal));
    }

    [Fact]
    public void The_list_scrolls_to_its_last_row()
    {
        var rows = _game.Find("Rows");
        var bounds = rows.Transform.WorldBounds();
        // The drag goes 6000 units above the list's top, far enough to reach the end of the rows,
        // where the list must stop instead of scrolling the last row out of view.
        _game.Drag(new Vector2(bounds.Center.X, bounds.Bottom - 20f), new Vector2(bounds.Center.X, bounds.Y - 6000f), steps: 30);

        var last = _game.Find($"Row{EngineShowcaseScene.RowCount}").Transform.WorldBounds();
        Assert.True(last.Bottom <= bounds.Bottom + 1f && last.Y >= bounds.Y, $"The last row ({last}) is not inside the list ({bounds}).");
    }
}
