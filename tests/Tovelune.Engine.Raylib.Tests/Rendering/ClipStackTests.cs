/*
 * Nested clips and canvas-to-window rounding are checked here as plain pixel arithmetic, with no
 * window opened. Reset sets the canvas as the outermost clip, Push returns the new clip cut to the
 * current one, and Pop returns the clip then in force.
 */
using Tovelune.Engine.Raylib.Rendering;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Tests.Rendering;

public class ClipStackTests
{
    // A 900x900 window: the canvas is 506.25 pixels wide, 196.875 pixels from the left.
    private static readonly CanvasFit Fit = CanvasFit.ForWindow(900, 900);

    [Fact]
    public void Nested_clips_intersect_and_popping_restores_the_outer_one()
    {
        var clips = new ClipStack();
        var canvas = PixelRect.FromCanvas(new RectF(0, 0, CanvasFit.Width, CanvasFit.Height), Fit);
        clips.Reset(canvas);

        var outer = clips.Push(new PixelRect(100, 100, 300, 300));
        var inner = clips.Push(new PixelRect(350, 50, 500, 100));

        // The canvas spans pixels 197 to 703, so the outer clip keeps 197 to 400 across. The inner
        // one then keeps 350 to 400 across and 100 to 150 down.
        Assert.Equal(new PixelRect(197, 100, 203, 300), outer);
        Assert.Equal(new PixelRect(350, 100, 50, 50), inner);
        Assert.Equal(outer, clips.Pop());
        Assert.Equal(canvas, clips.Pop());
        // A pop without a push never lets drawing onto the bars.
        Assert.Equal(canvas, clips.Pop());
    }

    [Fact]
    public void Disjoint_clips_leave_nothing_to_draw()
    {
        var clips = new ClipStack();
        clips.Reset(new PixelRect(0, 0, 540, 960));

        clips.Push(new PixelRect(0, 0, 100, 100));
        var inner = clips.Push(new PixelRect(200, 200, 50, 50));

        Assert.Equal(0, inner.Width * inner.Height);
    }

    [Theory]
    // canvas x, width -> window left, width (edges rounded on their own)
    [InlineData(0f, 1080f, 197, 506)]
    [InlineData(0f, 540f, 197, 253)]
    [InlineData(540f, 540f, 450, 253)]
    [InlineData(100f, 1f, 244, 0)]
    public void Canvas_rectangles_map_to_whole_pixels_sharing_their_edges(float x, float width, int left, int pixels)
    {
        // The scale is 900 / 1920 = 0.46875, so x 100 to 101 maps to 243.75 and 244.22; both round
        // to 244, leaving no width.
        var rect = PixelRect.FromCanvas(new RectF(x, 0, width, CanvasFit.Height), Fit);

        Assert.Equal((left, pixels, 0, 900), (rect.X, rect.Width, rect.Y, rect.Height));
    }
}
