/*
 * Checks when a button raises OnClick for pointer gestures, and when its state or something above
 * it prevents that. The constructor builds the button in a panel with a hidden cover over it. Each
 * case changes one setting, runs a frame, plays a gesture and compares the number of clicks. The
 * gesture helpers write to the host's RawInput, and the UI reacts only as frames run.
 */
using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// The middle of the button, which spans 100 to 500 across and 100 to 250 down.
    /// </summary>
    private static readonly Vector2 OnButton = new(300f, 175f);
    /// <summary>
    /// Lies below both the button and the cover, whose lower edge is at 300.
    /// </summary>
    private static readonly Vector2 OffButton = new(300f, 600f);
    private readonly HeadlessGame _game;
    /// <summary>
    /// A count and not a flag, since two taps must give two clicks.
    /// </summary>
    private int _clicks;

    public ButtonTests()
    {
        _game = Stage.OpenCanvas(canvas =>
        {
            var panel = canvas.AddChild("Panel");
            panel.Transform.Fill();
            panel.AddComponent<CanvasGroup>();
            Stage.At(Widgets.Button(panel, "Ok", "OK").GameObject, 100f, 100f, 400f, 150f);
            // Added after the panel, so it is drawn over it, and it reaches 50 beyond the button
            // on each side. It stays hidden unless a case shows it.
            var cover = Stage.Box(canvas, "Cover", 50f, 50f, 500f, 250f);
            cover.GameObject.AddComponent<CanvasGroup>();
            cover.GameObject.SetActive(false);
        });
        _game.Find("Ok").GetComponent<Button>()!.OnClick.AddListener(() => _clicks++);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("", "tap", 1)]
    [InlineData("", "press, wander off and come back", 1)]
    [InlineData("", "press and release elsewhere", 0)]
    [InlineData("", "press elsewhere and release on it", 0)]
    [InlineData("", "tap between two frames", 1)]
    [InlineData("", "tap between two frames, then move off", 1)]
    [InlineData("", "two taps between two frames", 2)]
    [InlineData("", "tap elsewhere and on it between two frames", 1)]
    [InlineData("not interactable", "tap", 0)]
    [InlineData("in a group that is not interactable", "tap", 0)]
    [InlineData("under a picture", "tap", 0)]
    [InlineData("under a picture that is no raycast target", "tap", 1)]
    [InlineData("under a picture in a group that lets taps through", "tap", 1)]
    public void A_button_clicks_when_pressed_and_released_on_it_while_it_is_interactable(string setting, string gesture, int clicks)
    {
        var cover = _game.Find("Cover");
        switch (setting)
        {
            case "not interactable": _game.Find("Ok").GetComponent<Button>()!.Interactable = false; break;
            case "in a group that is not interactable": _game.Find("Panel").GetComponent<CanvasGroup>()!.Interactable = false; break;
            case "under a picture": cover.SetActive(true); break;
            case "under a picture that is no raycast target": cover.SetActive(true); cover.GetComponent<Image>()!.RaycastTarget = false; break;
            case "under a picture in a group that lets taps through": cover.SetActive(true); cover.GetComponent<CanvasGroup>()!.BlocksRaycasts = false; break;
        }
        // Lets the changed setting take effect before the pointer does anything.
        _game.RunFrames(1);

        switch (gesture)
        {
            case "tap": _game.ClickAt(OnButton); break;
            case "press, wander off and come back": Press(OnButton, OffButton, OnButton); break;
            case "press and release elsewhere": Press(OnButton, OffButton); break;
            case "press elsewhere and release on it": Press(OffButton, OnButton); break;
            case "tap between two frames": TapBetweenFrames(OnButton); break;
            case "tap between two frames, then move off": TapBetweenFrames(OnButton, OffButton); break;
            case "two taps between two frames": TapBetweenFrames(OnButton, OnButton); break;
            // Tells whether each press keeps its own position: if both taps were played at the
            // last point, the button would count 2 clicks instead of 1.
            case "tap elsewhere and on it between two frames": TapBetweenFrames(OffButton, OnButton); break;
        }

        Assert.Equal(clicks, _clicks);
        // The ending matches both settings that switch interaction off, on the button and on its
        // group. A covered button still counts as interactable, although the tap does not reach
        // it.
        Assert.Equal(!setting.EndsWith("not interactable"), _game.IsInteractable("Ok"));
    }

    [Fact]
    public void The_test_harness_refuses_to_tap_a_button_that_something_else_covers()
    {
        _game.Find("Cover").SetActive(true);
        _game.RunFrames(1);

        // Click looks for the button by name and throws when another picture is on top, where
        // ClickAt in the test above just taps the point.
        var error = Assert.Throws<InvalidOperationException>(() => _game.Click("Ok"));

        Assert.Contains("topmost: Canvas/Cover", error.Message);
        Assert.Equal(0, _clicks);
    }

    /// <summary>
    /// Holds the pointer down along the path, one frame per point, and releases it at the last one.
    /// The path needs at least one point. Three points take four frames, the last of them for the
    /// release.
    /// </summary>
    private void Press(params Vector2[] path)
    {
        var raw = _game.Host.RawInput;
        // Set before the pointer goes down, so the press starts at the first point and not where
        // the pointer was left.
        raw.PointerPosition = path[0];
        raw.PointerDown = true;
        foreach (var point in path)
        {
            raw.PointerPosition = point;
            _game.RunFrames(1);
        }
        raw.PointerDown = false;
        _game.RunFrames(1);
    }

    /// <summary>
    /// Presses and releases at each point with no frame in between, as a touchpad tap does; the pointer then rests at
    /// the last point. Then runs frames until every press and release was played.
    /// </summary>
    private void TapBetweenFrames(params Vector2[] points)
    {
        var raw = _game.Host.RawInput;
        foreach (var point in points)
        {
            raw.PointerPosition = point;
            // Both changes happen before a frame can look at the input, so the taps count only if
            // RawInput keeps each change and not just the latest value.
            raw.PointerDown = true;
            raw.PointerDown = false;
        }
        // Each point makes two changes, a press and a release, and one frame is added: two points
        // run five frames.
        _game.RunFrames(2 * points.Length + 1);
    }
}
