/*
 * Builds a toggle, a text field and a scroll view on a canvas, either inside the scene's own setup
 * or after the canvas has opened. Both routes call BuildControls, so only the moment of building
 * differs. The assertions then exercise the wiring through a click and through the list's measured
 * layout.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class WidgetsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Controls_built_while_their_screen_is_shown_come_to_life_wired_like_those_built_with_the_scene(bool whileShown)
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            if (!whileShown)
            {
                BuildControls(canvas);
            }
        });
        if (whileShown)
        {
            BuildControls(game.Find("Canvas"));
        }
        // Gives the late-built controls a frame to start and be laid out before anything is read.
        game.RunFrames(1);

        Assert.False(game.IsShown("Checkmark"));
        game.Click("Name");
        game.RunFrames(1);
        Assert.True(game.IsShown("Canvas/Name/Viewport/Text/Caret"));
        var viewport = game.Find("Canvas/List").Transform.WorldBounds();
        var content = game.Find("Canvas/List/Content").Transform.WorldBounds();
        // Corner and width must match the view; the content's height is not compared.
        Assert.Equal((viewport.X, viewport.Y, viewport.Width), (content.X, content.Y, content.Width));
    }

    private static void BuildControls(GameObject canvas)
    {
        Stage.At(Widgets.Toggle(canvas, "Sound", "Sound").GameObject, 100f, 100f, 600f, 100f);
        Stage.At(Widgets.TextInput(canvas, "Name", "Your name").GameObject, 100f, 300f, 800f, 120f);
        var list = Widgets.ScrollView(canvas, "List");
        Stage.At(list.GameObject, 100f, 600f, 800f, 600f);
        Stage.Box(list.Content!, "Row", 0f, 0f, 800f, 100f);
    }
}
