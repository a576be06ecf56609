/*
 * Checks how mouse and key input set between frames turns into touches and key presses seen during
 * a frame. Tests change the raw input, run one frame and then read the result from Input, in that
 * order. Apply translates the short step texts into raw input, and Point reads their coordinates.
 * A press and its release can both fall before one frame; they are then spread over two frames, so
 * that game code sees a beginning and an end.
 */
using System.Globalization;
using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Input;

namespace Tovelune.Engine.Tests.Input;

public sealed class TouchTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    // Steps, one frame each: "down x,y" presses (or keeps pressing) at a point, "hold" keeps pressing where it is,
    // "up" releases, "hover x,y" moves without pressing, "tap x,y" presses and releases there before the frame runs.
    [Theory]
    [InlineData("down 10,10; hold; hold; up; up", "Began Stationary Stationary Ended none")]
    [InlineData("down 10,10; down 40,10; down 40,60; hold; up", "Began Moved Moved Stationary Ended")]
    [InlineData("down 10,10; up; down 10,10; up", "Began Ended Began Ended")]
    [InlineData("hover 50,50; hover 60,60; down 60,60; up", "none none Began Ended")]
    [InlineData("hover 50,50; down 90,90; hold", "none Began Stationary")]
    [InlineData("tap 10,10; hover 10,10; hover 10,10", "Began Ended none")]
    [InlineData("tap 10,10; tap 30,30; hover 0,0; hover 0,0; hover 0,0", "Began Ended Began Ended none")]
    [InlineData("down 10,10; tap 10,10; hover 10,10", "Began Ended none")]
    public void The_mouse_is_the_first_touch_that_begins_once_per_press_and_ends_once(string steps, string phases)
    {
        var seen = new List<string>();

        // One phase is noted per frame, so input that arrives faster must queue up. In "tap 10,10;
        // tap 30,30" the second tap arrives while the first still has to end: frame 2 shows Ended,
        // and the second tap fills frames 3 and 4.
        foreach (var step in steps.Split("; "))
        {
            Apply(step);
            _game.RunFrames(1);
            var input = _game.Host.Input;
            seen.Add(input.TouchCount == 0 ? "none" : input.GetTouch(0).Phase.ToString());
        }

        Assert.Equal(phases, string.Join(" ", seen));
    }

    [Fact]
    public void A_touch_reports_its_canvas_position_and_its_movement_since_the_last_frame()
    {
        var seen = new List<Touch>();

        foreach (var step in new[] { "hover 5,5", "down 10,10", "down 40,10", "down 40,60", "up" })
        {
            Apply(step);
            _game.RunFrames(1);
            // The hover frame has no touch and adds nothing, so five steps give four touches.
            if (_game.Host.Input.TouchCount > 0)
            {
                seen.Add(_game.Host.Input.GetTouch(0));
            }
        }

        // Movement is counted from the start of the touch: Began reports zero although the pointer
        // came from 5,5. The step from 10,10 to 40,10 then reports 30,0.
        Assert.Equal(
        [
            new Touch(TouchPhase.Began, new Vector2(10f, 10f), Vector2.Zero),
            new Touch(TouchPhase.Moved, new Vector2(40f, 10f), new Vector2(30f, 0f)),
            new Touch(TouchPhase.Moved, new Vector2(40f, 60f), new Vector2(0f, 50f)),
            new Touch(TouchPhase.Ended, new Vector2(40f, 60f), Vector2.Zero),
        ], seen);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_begin_and_end_where_the_press_was_wherever_the_pointer_went()
    {
        var raw = _game.Host.RawInput;
        raw.PointerPosition = new Vector2(5f, 5f);
        _game.RunFrames(1);
        // The order matters: the pointer is at 20,30 when the button goes down, and moves away
        // after the release but before a frame runs. Both touches must keep the place of the
        // press.
        raw.PointerPosition = new Vector2(20f, 30f);
        raw.PointerDown = true;
        raw.PointerDown = false;
        raw.PointerPosition = new Vector2(300f, 400f);
        var seen = new List<Touch>();

        for (var frame = 0; frame < 2; frame++)
        {
            _game.RunFrames(1);
            seen.Add(_game.Host.Input.GetTouch(0));
        }

        Assert.Equal(
        [
            new Touch(TouchPhase.Began, new Vector2(20f, 30f), Vector2.Zero),
            new Touch(TouchPhase.Ended, new Vector2(20f, 30f), Vector2.Zero),
        ], seen);
        // The pointer position itself is not held back and already shows the latest place.
        Assert.Equal(new Vector2(300f, 400f), _game.Host.Input.PointerPosition);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void A_key_pressed_and_released_between_two_frames_is_pressed_in_the_next_frame_only(Key key)
    {
        // Press is a single call with no matching release, and the key must count for one frame
        // without being cleared by the test.
        _game.Host.RawInput.Press(key);

        _game.RunFrames(1);
        var first = _game.Host.Input.WasPressed(key);
        _game.RunFrames(1);

        Assert.Equal((true, false), (first, _game.Host.Input.WasPressed(key)));
    }

    [Fact]
    public void Asking_for_a_touch_when_there_is_none_says_how_many_there_are()
    {
        // No frame has run and nothing was pressed, so even index 0 is out of range.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _game.Host.Input.GetTouch(0));

        Assert.Contains("touch count 0", error.Message);
    }

    /// <summary>
    /// Changes raw input without running a frame; the caller does that. "down", "tap" and "hover"
    /// need a point after the space, while "hold" and "up" take none.
    /// </summary>
    private void Apply(string step)
    {
        var raw = _game.Host.RawInput;
        var parts = step.Split(' ');
        switch (parts[0])
        {
            case "down":
                // The position is set before the button, so that a new press begins at this point.
                raw.PointerPosition = Point(parts[1]);
                raw.PointerDown = true;
                break;
            case "hold":
                // Setting an already pressed button again must not count as a new press, which is
                // why "hold" gives Stationary and not Began.
                raw.PointerDown = true;
                break;
            case "up":
                raw.PointerDown = false;
                break;
            case "tap":
                raw.PointerPosition = Point(parts[1]);
                raw.PointerDown = true;
                // Down and up happen with no frame between them, so the press is noticed only if
                // the input remembers it.
                raw.PointerDown = false;
                break;
            case "hover":
                raw.PointerPosition = Point(parts[1]);
                raw.PointerDown = false;
                break;
            default:
                throw new ArgumentException($"Unknown step '{step}'.");
        }
    }

    /// <summary>
    /// Reads "40,60" as x 40 and y 60. The comma separates the two numbers, and the invariant
    /// culture keeps the machine's own number format out of it.
    /// </summary>
    private static Vector2 Point(string text)
    {
        var xy = text.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }
}
