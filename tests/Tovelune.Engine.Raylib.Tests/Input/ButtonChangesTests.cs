/*
 * Checks that button changes queued between two polls are handed to the engine's raw input in the
 * order they came, with window points turned into canvas points.
 */
using System.Numerics;
using Tovelune.Engine.Input;
using Tovelune.Engine.Raylib.Input;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Tests.Input;

public sealed class ButtonChangesTests
{
    [Fact]
    public void A_press_and_release_delivered_in_one_poll_reach_the_engine_as_both_in_order_at_their_canvas_points()
    {
        var fit = CanvasFit.ForWindow(540, 960);
        var changes = new ButtonChanges();
        var raw = new RawInput();
        changes.Add(true, new Vector2(270f, 790f));
        changes.Add(false, new Vector2(272f, 790f));

        changes.MoveTo(raw, fit);
        // The second call must add nothing: the first has already emptied the queue, and a repeat
        // would make four changes of the two expected.
        changes.MoveTo(raw, fit);

        Assert.Equal(
        [
            new PointerChange(true, fit.ToCanvas(new Vector2(270f, 790f))),
            new PointerChange(false, fit.ToCanvas(new Vector2(272f, 790f))),
        ], raw.PointerChanges);
        Assert.False(raw.PointerDown);
    }
}
