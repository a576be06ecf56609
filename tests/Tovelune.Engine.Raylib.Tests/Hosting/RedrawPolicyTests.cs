using Tovelune.Engine.Raylib.Hosting;

namespace Tovelune.Engine.Raylib.Tests.Hosting;

public class RedrawPolicyTests
{
    // One frame per step: what happened ("changed", "resized", "minimized", "capture", "repaint", or "still"), then
    // what the window should do.
    [Theory]
    [InlineData("still:Render still:None still:None changed:Render still:None")]
    [InlineData("still:Render resized:Render still:None")]
    [InlineData("still:Render repaint:Present still:None")]
    [InlineData("still:Render capture:Render still:None")]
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
            var action = policy.Decide(
                pictureChanged: events.Contains("changed"),
                resized: events.Contains("resized"),
                minimized: events.Contains("minimized"),
                captureDue: events.Contains("capture"),
                repaintDue: events.Contains("repaint"));
            Assert.True(expected == action, $"{step}: got {action}");
        }
    }
}
