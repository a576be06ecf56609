/*
 * Checks that a slider turns taps and drags into values, moves its fill and handle to match, and
 * tells its listeners about changes only. The constructor builds a slider from 0 to 10 and records
 * the values it reports in _changes. At converts a fraction of the slider's width into a screen
 * point, so fraction times 10 is the value to expect before rounding.
 */
using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class SliderTests : IDisposable
{
    private const float Left = 140f;
    private const float Width = 800f;
    private const float Middle = 830f;
    private readonly List<float> _changes = new();
    private readonly HeadlessGame _game;

    public SliderTests()
    {
        _game = Stage.OpenCanvas(canvas => Stage.At(Widgets.Slider(canvas, "Volume", 0f, 10f).GameObject, Left, 800f, Width, 60f));
        Slider.OnValueChanged.AddListener(_changes.Add);
    }

    public void Dispose() => _game.Dispose();

    private Slider Slider => _game.Find("Volume").GetComponent<Slider>()!;

    /// <summary>
    /// Fractions below 0 or above 1 give points past the ends, which the drag test uses to leave
    /// the range.
    /// </summary>
    private static Vector2 At(float fraction) => new(Left + fraction * Width, Middle);

    [Theory]
    [InlineData(0.75f, false, 7.5f)]
    [InlineData(0.75f, true, 8f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0.999f, false, 9.99f)]
    public void A_tap_sets_the_value_where_it_lands_and_moves_the_fill_and_handle(float fraction, bool wholeNumbers, float value)
    {
        Slider.WholeNumbers = wholeNumbers;

        _game.ClickAt(At(fraction));

        Assert.Equal(value, Slider.Value, 3);
        Assert.Equal(value / 10f, _game.Find("Canvas/Volume/Handle").Transform.AnchorMin.X, 3);
        Assert.Equal(value / 10f, _game.Find("Canvas/Volume/Fill").Transform.AnchorMax.X, 3);
        // The slider starts at 0, so a tap that lands on 0 changes nothing and must report
        // nothing.
        Assert.Equal(value == 0f ? [] : [Slider.Value], _changes);
    }

    [Theory]
    [InlineData(0.1f, 0.4f, new[] { 1f, 2f, 3f, 4f })]
    [InlineData(0.5f, 1.5f, new[] { 6f, 7f, 8f, 9f, 10f })]
    [InlineData(0.5f, -1f, new[] { 4f, 3f, 2f, 1f, 0f })]
    public void A_drag_follows_the_pointer_within_the_range(float from, float to, float[] changes)
    {
        Slider.WholeNumbers = true;
        // Starts from 5 without logging it. Pressing at 0.1 then jumps to 1 and reports it, while
        // pressing at 0.5 matches the current 5 and reports nothing. The 20 steps visit some whole
        // numbers more than once, yet each is reported once.
        Slider.SetValueWithoutNotify(5f);

        _game.Drag(At(from), At(to), steps: 20);

        Assert.Equal(changes[^1], Slider.Value);
        Assert.Equal(changes, _changes);
    }

    [Fact]
    public void A_switched_off_slider_keeps_its_value()
    {
        Slider.Value = 2f;
        // Empties the log so that only reports made after the slider is switched off could fail
        // the test.
        _changes.Clear();
        Slider.Interactable = false;

        _game.ClickAt(At(0.9f));
        _game.Drag(At(0.2f), At(0.8f));

        Assert.Equal(2f, Slider.Value);
        Assert.Empty(_changes);
    }
}
