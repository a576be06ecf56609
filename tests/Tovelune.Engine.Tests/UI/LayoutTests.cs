/*
 * Checks where the vertical and grid layouts place their children and how tall they make their own
 * container. Each test builds a canvas through Stage.OpenCanvas, then compares the text lines from
 * Placed with exact expected rectangles, so both position and order count. Containers start 10 or
 * 0 high, which means the expected height can only come from the layout.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class LayoutTests
{
    // Headless text: 40-unit characters are 20 wide and lines 50 high, so the body wraps to two lines at 560.
    [Theory]
    [InlineData(true, new[]
    {
        "Stack 100 100 600 340", "Title 110 120 560 50", "Picture 110 175 560 120", "Body 110 300 560 100",
    })]
    [InlineData(false, new[]
    {
        "Stack 100 100 600 340", "Title 240 120 300 50", "Picture 290 175 200 120", "Body 110 300 560 100",
    })]
    public void A_vertical_layout_stacks_the_shown_children_inside_its_padding_and_fits_its_height(bool controlWidth, string[] expected)
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            var stack = Stage.At(canvas.AddChild("Stack"), 100f, 100f, 600f, 10f);
            var layout = stack.AddComponent<VerticalLayout>();
            // The thickness reads left, top, right, bottom: 600 - 10 - 30 leaves 560 for children,
            // and the height is 20 + 50 + 5 + 120 + 5 + 100 + 40 = 340. With the width not
            // controlled, the 300-wide title is centred at 110 + (560 - 300) / 2 = 240.
            layout.Padding = new Thickness(10f, 20f, 30f, 40f);
            layout.Spacing = 5f;
            layout.ControlChildWidth = controlWidth;
            Widgets.Label(stack, "Title", "Hello").Transform.SizeDelta = new Vector2(300f, 0f);
            Widgets.Image(stack, "Picture").Transform.SizeDelta = new Vector2(200f, 120f);
            // A hidden child takes neither height nor spacing, otherwise Body would sit lower than
            // 300.
            Widgets.Image(stack, "Hidden").GameObject.SetActive(false);
            Widgets.Label(stack, "Body", "lorem ipsum dolor sit amet consectetur adipiscing elit").Transform.SizeDelta = new Vector2(560f, 0f);
        });

        Assert.Equal(expected, Placed(game.Find("Stack")));
    }

    [Theory]
    [InlineData(0, new[]
    {
        "Grid 40 100 1000 330",
        "Cell 0 110 110 200 150", "Cell 1 330 110 200 150", "Cell 2 550 110 200 150", "Cell 3 770 110 200 150",
        "Cell 5 110 270 200 150",
    })]
    [InlineData(2, new[]
    {
        "Grid 40 100 1000 490",
        "Cell 0 330 110 200 150", "Cell 1 550 110 200 150", "Cell 2 330 270 200 150", "Cell 3 550 270 200 150",
        "Cell 5 330 430 200 150",
    })]
    public void A_grid_fills_rows_of_centred_cells_left_to_right_and_fits_its_height(int columns, string[] expected)
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            var grid = Stage.At(canvas.AddChild("Grid"), 40f, 100f, 1000f, 10f);
            var layout = grid.AddComponent<GridLayout>();
            layout.CellSize = new Vector2(200f, 150f);
            layout.Spacing = new Vector2(20f, 10f);
            layout.Padding = new Thickness(10f);
            // Zero columns means as many as fit: 980 inside the padding holds four cells, 4 * 200
            // + 3 * 20 = 860, and the spare 120 is split, so the first starts at 50 + 60 = 110.
            // Two columns take 420 and start at 330.
            layout.Columns = columns;
            for (var i = 0; i < 6; i++)
            {
                // Cell 4 is hidden and leaves no gap: Cell 5 takes its slot, under the first
                // column rather than centred in its own row.
                Widgets.Image(grid, $"Cell {i}").GameObject.SetActive(i != 4);
            }
        });

        Assert.Equal(expected, Placed(game.Find("Grid")));
    }

    [Fact]
    public void A_layout_follows_rows_added_and_removed_while_the_screen_is_shown()
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            var stack = Stage.At(canvas.AddChild("Stack"), 0f, 0f, 500f, 0f);
            stack.AddComponent<VerticalLayout>();
            Widgets.Image(stack, "First").Transform.SizeDelta = new Vector2(0f, 100f);
            Widgets.Image(stack, "Second").Transform.SizeDelta = new Vector2(0f, 100f);
        });
        var stack = game.Find("Stack");

        game.Find("First").Destroy();
        Widgets.Image(stack, "Third").Transform.SizeDelta = new Vector2(0f, 50f);
        game.RunFrames(2);

        Assert.Equal(["Stack 0 0 500 150", "Second 0 0 500 100", "Third 0 100 500 50"], Placed(stack));
    }

    /// <summary>
    /// Lists the container first and then its direct active children in child order, as name, x, y,
    /// width and height in world units rounded to whole numbers.
    /// </summary>
    private static string[] Placed(GameObject container) =>
        new[] { container }.Concat(container.Children.Where(child => child.ActiveSelf))
            .Select(node => (node.Name, Bounds: node.Transform.WorldBounds()))
            .Select(item => $"{item.Name} {item.Bounds.X:0} {item.Bounds.Y:0} {item.Bounds.Width:0} {item.Bounds.Height:0}")
            .ToArray();
}
