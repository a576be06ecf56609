/*
 * Builds two frames of one fixed picture, one plain and one altered by a named change, and
 * compares the area that ChangedAreaSince reports with a rectangle worked out by hand. Frame keeps
 * its commands in the same order for each change, so two lists differ just where the named change
 * touches them. The expected areas join what the old and the new command cover, cut to the 1080 x
 * 1920 canvas. Changes to the clip, the background or the number of commands expect the whole
 * canvas.
 */
using System.Numerics;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Tests.Rendering;

public class ChangedAreaTests
{
    private static readonly Texture Picture = new("picture", 4, 4, nativeId: 1, reload: null);

    // The change made to the frame below, then the area expected to differ. The text's line box is 300 x 90 at
    // (100, 1700) and its ink may reach half its 80-unit font size (40) past the box on every side.
    [Theory]
    [InlineData("nothing", 0, 0, 0, 0)]
    [InlineData("sprite moved right", 100, 100, 250, 100)]
    [InlineData("sprite recoloured", 100, 100, 200, 100)]
    [InlineData("bar turned a quarter about its centre", 400, 400, 200, 200)]
    [InlineData("text made wider", 60, 1660, 480, 170)]
    // The box's corners (-40, -40) to (340, 130) turned clockwise about the line's top-left reach from x -30 to 140 and
    // y 1660 to 2040: with the old box, cut to the canvas.
    [InlineData("text turned a quarter", 0, 1660, 440, 260)]
    [InlineData("sprite inside the clip moved", 50, 1100, 150, 100)]
    [InlineData("sprite at the canvas edge moved", 1000, 0, 80, 100)]
    [InlineData("clip moved", 0, 0, 1080, 1920)]
    [InlineData("background", 0, 0, 1080, 1920)]
    [InlineData("one command more", 0, 0, 1080, 1920)]
    public void The_changed_area_covers_what_the_differing_commands_drew_before_and_draw_now(
        string change, float x, float y, float width, float height)
    {
        var before = Frame("nothing");

        var area = Frame(change).ChangedAreaSince(before);

        var expected = new RectF(x, y, width, height);
        Assert.True(Near(expected, area), $"{change}: expected {expected}, got {area}");
    }

    private static DrawList Frame(string change)
    {
        var list = new DrawList { Background = change == "background" ? Color.White : Color.Black };
        // A null colour falls back to white, so the recoloured sprite is the one call that passes
        // a colour.
        void Sprite(float left, float top, float width, float height, Color? color = null, float rotation = 0f, Vector2 pivot = default) =>
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Sprite, Texture = Picture, Source = new RectF(0, 0, 4, 4), Position = new Vector2(left, top),
                Size = new Vector2(width, height), Pivot = pivot, Rotation = rotation, Color = color ?? Color.White,
            });

        // Moved from 100 to 150 with width 200, the old and new boxes together span 100 to 350,
        // hence the expected width of 250.
        Sprite(change == "sprite moved right" ? 150 : 100, 100, 200, 100, change == "sprite recoloured" ? Color.Black : null);
        // The pivot puts the bar's centre at (500, 500): lying it covers x 400 to 600, upright y
        // 400 to 600, so the union is a 200 x 200 square.
        Sprite(500, 500, 200, 20, rotation: change == "bar turned a quarter about its centre" ? 90f : 0f, pivot: new Vector2(0.5f, 0.5f));
        // Either position runs past the right edge at 1080, which leaves 80 of the 200 units in
        // the expected area.
        Sprite(change == "sprite at the canvas edge moved" ? 1010 : 1000, 0, 200, 100);
        list.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = new RectF(0, change == "clip moved" ? 1010 : 1000, 540, 400) });
        Sprite(change == "sprite inside the clip moved" ? 100 : 50, 1100, 100, 100);
        list.Add(new DrawCommand { Kind = DrawKind.PopClip });
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text, Text = change == "text made wider" ? "Wider" : "Text", Font = "Regular", FontSize = 80f,
            Position = new Vector2(100, 1700), Size = new Vector2(change == "text made wider" ? 400 : 300, 90),
            Rotation = change == "text turned a quarter" ? 90f : 0f, Color = Color.White,
        });
        // Even a sprite of one unit must give the whole canvas here, because the lists then differ
        // in length.
        if (change == "one command more")
        {
            Sprite(0, 0, 1, 1);
        }
        return list;
    }

    private static bool Near(RectF expected, RectF actual) =>
        MathF.Abs(expected.X - actual.X) < 0.01f && MathF.Abs(expected.Y - actual.Y) < 0.01f
        && MathF.Abs(expected.Width - actual.Width) < 0.01f && MathF.Abs(expected.Height - actual.Height) < 0.01f;
}
