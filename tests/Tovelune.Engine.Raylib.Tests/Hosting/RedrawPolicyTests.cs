using Tovelune.Engine.Raylib.Hosting;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Tests.Hosting;

public class RedrawPolicyTests
{
    private static readonly Dictionary<string, RectF> Areas = new()
    {
        ["a"] = new RectF(100, 100, 50, 50),
        ["b"] = new RectF(600, 1500, 100, 40),
        ["whole"] = CanvasFit.Area,
        ["none"] = default,
    };

    // One frame per step: what happened ("changed", "resized", "minimized", "capture", "repaint", or "still"), then
    // what the window should do.
    [Theory]
    [InlineData("still:Render still:None still:None changed:Render still:None")]
    [InlineData("still:Render resized:Render still:None")]
    [InlineData("still:Render repaint:Present still:None")]
    [InlineData("still:Render capture:Render still:None")]
    // A change drawn when the window's contents may have been lost is drawn, then the whole window shown.
    [InlineData("still:Render changed+repaint:RenderAndPresent still:None")]
    [InlineData("still:Render minimized+changed:None changed+repaint:RenderAndPresent still:None")]
    // Changed while minimised: nothing is drawn until the window is back, then the change is.
    [InlineData("still:Render minimized+changed:None minimized:None minimized+repaint:None still:Render still:None")]
    // A capture is drawn even while minimised, and settles what was pending.
    [InlineData("still:Render minimized+changed:None minimized+capture:Render still:None")]
    public void The_window_is_drawn_only_when_there_is_something_new_to_show(string steps)
    {
        var policy = new RedrawPolicy();

        foreach (var step in steps.Split(' '))
        {
            var (events, expected) = (step.Split(':')[0].Split('+'), Enum.Parse<FrameAction>(step.Split(':')[1]));
            var decision = policy.Decide(
                changedArea: events.Contains("changed") ? Areas["a"] : default,
                resized: events.Contains("resized"),
                minimized: events.Contains("minimized"),
                captureDue: events.Contains("capture"),
                repaintDue: events.Contains("repaint"));
            Assert.True(expected == decision.Action, $"{step}: got {decision.Action}");
        }
    }

    // One frame per step: the area that changed ("a", "b" or "none"), with "minimized", "resized" or "capture" after a
    // "+", then the area a render draws again ("a|b" for both together; "none" for no render).
    [Theory]
    [InlineData("none:whole a:a none:none b:b")]
    [InlineData("none:whole a+minimized:none b+minimized:none none:a|b none:none")]
    [InlineData("none:whole a+minimized:none b+resized:whole")]
    [InlineData("none:whole a+minimized:none none+minimized+capture:a none:none")]
    [InlineData("none:whole none+capture:none")]
    public void A_render_draws_again_every_area_changed_since_the_last_one(string steps)
    {
        var policy = new RedrawPolicy();

        foreach (var step in steps.Split(' '))
        {
            var events = step.Split(':')[0].Split('+');
            var expected = step.Split(':')[1].Split('|').Select(name => Areas[name]).Aggregate((all, area) => all.Union(area));
            var decision = policy.Decide(
                changedArea: Areas[events[0]],
                resized: events.Contains("resized"),
                minimized: events.Contains("minimized"),
                captureDue: events.Contains("capture"),
                repaintDue: false);
            Assert.True(expected == decision.Area, $"{step}: got {decision.Area} ({decision.Action})");
        }
    }
}
