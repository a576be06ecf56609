/*
 * Checks how a scroll view answers drags, flicks, the wheel and code, and which of its rows can be
 * tapped. The constructor builds one list of button rows for each test case, since xUnit creates a
 * new instance per case, and the row buttons log their clicks in _clicked. Press, Hold and Release
 * drive the raw pointer frame by frame and are called in that order, because Press leaves the
 * pointer down. Offset grows as the content moves up, from 0 at the top to MaxOffset at the
 * bottom.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class ScrollViewTests : IDisposable
{
    // A 800 x 500 viewport at (100, 400) over 50 rows of 100: the content is 5000 high, so it scrolls at most 4500.
    private const float MaxOffset = 4500f;
    /// <summary>
    /// Lies inside the viewport, which spans 100 to 900 across and 400 to 900 down, and stays
    /// inside it when dragged up by 300.
    /// </summary>
    private static readonly Vector2 InList = new(500f, 800f);
    private readonly List<string> _clicked = new();
    private readonly HeadlessGame _game;

    public ScrollViewTests()
    {
        _game = Stage.OpenCanvas(canvas =>
        {
            var list = Widgets.ScrollView(canvas, "List");
            Stage.At(list.GameObject, 100f, 400f, 800f, 500f);
            for (var i = 0; i < 50; i++)
            {
                AddRow(list.Content!, i);
            }
        });
    }

    public void Dispose() => _game.Dispose();

    private ScrollView List => _game.Find("List").GetComponent<ScrollView>()!;

    [Fact]
    public void A_drag_moves_the_content_with_the_finger_and_it_stays_where_the_finger_rested_before_lifting()
    {
        Press(InList, InList - new Vector2(0f, 300f), steps: 10);
        Assert.Equal(300f, List.Offset);

        // The still frames matter: they let the drag's speed die away, so that lifting the finger
        // starts no glide. The flick test leaves them out.
        Hold(frames: 3);
        Release();
        _game.RunFrames(10);

        Assert.Equal(300f, List.Offset);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void A_flick_glides_on_after_the_finger_lifts_and_comes_to_rest_within_the_content()
    {
        // Moves 60 units a frame and lifts with no pause, so the list still has speed at the
        // release.
        Press(InList, InList - new Vector2(0f, 300f), steps: 5);
        Release();
        _game.RunFrames(1);
        var gliding = List.Offset;
        _game.RunSeconds(3f);
        var rest = List.Offset;
        // Extra frames after the three seconds prove that the list has really stopped, not just
        // slowed down.
        _game.RunFrames(5);

        Assert.True(gliding > 300f, $"no glide: {gliding}");
        Assert.True(rest > gliding && rest <= MaxOffset, $"rest at {rest}");
        Assert.Equal(rest, List.Offset);
    }

    [Theory]
    [InlineData(0f, 300f, 0f)]
    [InlineData(-1f, 300f, 0f)]
    [InlineData(-37f, -600f, MaxOffset)]
    public void A_drag_past_either_end_stops_at_that_end(float wheelFirst, float dragBy, float expected)
    {
        // Places the list near the end under test. One notch is 120 units, so -37 gives 4440, and
        // the drag of 600 would reach 5040 but stops at 4500. From 120, dragging down by 300 would
        // reach -180 but stops at 0.
        _game.Wheel(InList, wheelFirst);

        Press(InList, InList + new Vector2(0f, dragBy), steps: 20);
        Hold(frames: 1);
        Release();

        Assert.Equal(expected, List.Offset);
        // The normalized position runs the other way from Offset: 1 at the top and 0 at the
        // bottom.
        Assert.Equal(expected == 0f ? 1f : 0f, List.VerticalNormalizedPosition);
    }

    /// <summary>
    /// Negative notches scroll down. Overshoot is not remembered: -100 stops at 4500, and one notch
    /// back gives 4380 at once.
    /// </summary>
    [Theory]
    [InlineData("-1", 120f)]
    [InlineData("-2 1", 120f)]
    [InlineData("3", 0f)]
    [InlineData("-100", MaxOffset)]
    [InlineData("-100 1", MaxOffset - 120f)]
    public void The_wheel_scrolls_a_step_per_notch_within_the_content(string notches, float expected)
    {
        foreach (var notch in notches.Split(' ').Select(float.Parse))
        {
            _game.Wheel(InList, notch);
        }

        Assert.Equal(expected, List.Offset);
    }

    [Fact]
    public void The_wheel_outside_the_viewport_scrolls_nothing()
    {
        _game.Wheel(new Vector2(500f, 200f), -3f);

        Assert.Equal(0f, List.Offset);
    }

    [Fact]
    public void Scrolling_to_the_bottom_in_the_frame_that_adds_rows_shows_the_last_of_them()
    {
        var controller = _game.Find("Canvas").AddComponent<Probe>();
        controller.DuringUpdate = _ =>
        {
            // The callback clears itself first so that the ten rows are added in one frame only.
            controller.DuringUpdate = null;
            for (var i = 50; i < 60; i++)
            {
                AddRow(List.Content!, i);
            }
            // The new rows have not been through a frame yet, but the scroll must count them: 60
            // rows are 6000 high, less the viewport's 500 gives 5500. Row 59 then ends at the
            // viewport's bottom edge, 900.
            List.ScrollToBottom();
        };
        _game.RunFrames(1);

        Assert.Equal(MaxOffset + 1000f, List.Offset);
        Assert.Equal(900f, _game.Find("Row 59").Transform.WorldBounds().Bottom, 3);
        _game.Click("Row 59");
        Assert.Equal(["Row 59"], _clicked);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_take_no_taps()
    {
        // Row 7 spans 1100 to 1200, below the viewport's edge at 900. Three notches move it up by
        // 360, which brings its centre from 1150 to 790, in view.
        var below = Stage.CentreOf(_game.Find("Row 7"));

        Assert.DoesNotContain(_game.Host.Ui.Raycast(below), hit => hit.GameObject.Name == "Row 7");
        Assert.Throws<InvalidOperationException>(() => _game.Click("Row 7"));

        _game.Wheel(InList, -3f);
        _game.Click("Row 7");

        Assert.Equal(["Row 7"], _clicked);
    }

    [Fact]
    public void A_drag_that_begins_on_a_row_button_scrolls_the_list_and_clicks_nothing()
    {
        var row = Stage.CentreOf(_game.Find("Row 2"));

        Press(row, row - new Vector2(0f, 60f), steps: 3);
        Hold(frames: 1);
        Release();

        Assert.Equal(60f, List.Offset);
        Assert.Empty(_clicked);
    }

    private void AddRow(GameObject content, int index)
    {
        var name = $"Row {index}";
        var button = Widgets.Button(content, name, name);
        button.Transform.SizeDelta = new Vector2(800f, 100f);
        button.OnClick.AddListener(() => _clicked.Add(name));
    }

    /// <summary>
    /// Spends one frame on the press at the starting point, then one frame per step, so fewer steps
    /// over the same distance make a faster drag. The last step lands exactly on the target, and
    /// the pointer stays down until Release.
    /// </summary>
    private void Press(Vector2 from, Vector2 to, int steps)
    {
        var raw = _game.Host.RawInput;
        raw.PointerPosition = from;
        raw.PointerDown = true;
        _game.RunFrames(1);
        for (var i = 1; i <= steps; i++)
        {
            raw.PointerPosition = Vector2.Lerp(from, to, i / (float)steps);
            _game.RunFrames(1);
        }
    }

    private void Hold(int frames) => _game.RunFrames(frames);

    private void Release()
    {
        _game.Host.RawInput.PointerDown = false;
        _game.RunFrames(1);
    }
}
