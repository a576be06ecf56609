/*
 * Checks which pictures Ui.Raycast reports under a canvas point, in which order and with which
 * layer. One scene holds an example for each rule: sorting order, overlap, pictures that are no
 * target, groups, masks and rotation. Expected results are written as name@layer, topmost first.
 * Tests that change the scene run a frame before they cast again.
 */
using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class HitTestTests : IDisposable
{
    // Canvas rectangles (left, top, width, height):
    //   Front   root, sorting order 1, layer 5: (0, 0, 200, 200), although it is the first root
    //   Back    root covering the canvas, layer 0, with these children in order:
    //     Card  (100, 300, 300, 300), layer 1, with Badge (100, 300, 100, 100), layer 1
    //     Cover (150, 450, 300, 300), drawn after Card
    //     Ghost (600, 300, 200, 200), not a raycast target
    //     Glass (600, 600, 200, 200) with Pane inside it, in a group that does not block raycasts
    //     Window (100, 1000, 300, 300), a mask, with Overflow (100, 1000, 300, 600)
    //     Needle a 400 x 40 bar centred at (800, 1500), turned 90 degrees: it covers (780, 1300, 40, 400)
    private readonly HeadlessGame _game = Stage.Open(scene =>
    {
        var front = scene.AddRoot("Front");
        front.AddComponent<Image>();
        Stage.At(front, 0f, 0f, 200f, 200f);
        front.SortingOrder = 1;
        front.Layer = 5;

        var back = Stage.Canvas(scene, "Back");
        back.AddComponent<Image>();
        var card = Stage.Box(back, "Card", 100f, 300f, 300f, 300f).GameObject;
        card.Layer = 1;
        // Positions in a box count from its parent's corner, so (0, 0) inside Card lands at (100,
        // 300) on the canvas.
        Stage.Box(card, "Badge", 0f, 0f, 100f, 100f).GameObject.Layer = 1;
        Stage.Box(back, "Cover", 150f, 450f, 300f, 300f);
        Stage.Box(back, "Ghost", 600f, 300f, 200f, 200f).RaycastTarget = false;
        var glass = Stage.Box(back, "Glass", 600f, 600f, 200f, 200f).GameObject;
        // Set on Glass but meant for Pane too: the point (700, 700) lies in both and must report
        // only Back.
        glass.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Stage.Box(glass, "Pane", 50f, 50f, 100f, 100f);
        var window = Stage.Box(back, "Window", 100f, 1000f, 300f, 300f).GameObject;
        window.AddComponent<RectMask>();
        // Twice as high as its masked parent. The point (200, 1400) lies in this rectangle but
        // below the mask's edge at 1300, so it must not hit.
        Stage.Box(window, "Overflow", 0f, 0f, 300f, 600f);
        var needle = Widgets.Image(back, "Needle");
        // The position is an offset from the canvas centre at (540, 960), here (260, 540).
        needle.Transform.PlaceCentred(new Vector2(800f - 540f, 1500f - 960f), new Vector2(400f, 40f));
        // Unturned, the bar would cover (900, 1500) and miss (800, 1350); the cases expect the
        // opposite.
        needle.Transform.LocalRotation = 90f;
    });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(50f, 50f, "Front@5 Back@0")]
    [InlineData(120f, 320f, "Badge@1 Card@1 Back@0")]
    [InlineData(300f, 500f, "Cover@0 Card@1 Back@0")]
    [InlineData(300f, 700f, "Cover@0 Back@0")]
    [InlineData(700f, 400f, "Back@0")]
    [InlineData(700f, 700f, "Back@0")]
    [InlineData(200f, 1100f, "Overflow@0 Window@0 Back@0")]
    [InlineData(200f, 1400f, "Back@0")]
    [InlineData(800f, 1350f, "Needle@0 Back@0")]
    [InlineData(900f, 1500f, "Back@0")]
    [InlineData(1079f, 1919f, "Back@0")]
    [InlineData(1080f, 1920f, "")]
    public void A_raycast_returns_the_pictures_under_the_point_topmost_first_with_their_layers(float x, float y, string expected)
    {
        var hits = _game.Host.Ui.Raycast(new Vector2(x, y));

        // No hits join to an empty string, as expected at (1080, 1920): the right and bottom edges
        // no longer belong to the canvas, while (1079, 1919) does.
        Assert.Equal(expected, string.Join(" ", hits.Select(hit => $"{hit.GameObject.Name}@{hit.Layer}")));
    }

    [Fact]
    public void Hidden_and_destroyed_pictures_are_not_hit()
    {
        _game.Find("Cover").SetActive(false);
        _game.Find("Badge").Destroy();
        _game.RunFrames(1);

        // The first point had Badge on top and the second had Cover. Each loses just that hit and
        // keeps Card and Back.
        var hits = _game.Host.Ui.Raycast(new Vector2(120f, 320f)).Concat(_game.Host.Ui.Raycast(new Vector2(300f, 500f)));

        Assert.Equal(["Card", "Back", "Card", "Back"], hits.Select(hit => hit.GameObject.Name));
    }

    [Fact]
    public void Reordering_siblings_and_sorting_orders_changes_what_is_on_top_from_the_next_frame()
    {
        _game.Find("Card").SetAsLastSibling();
        // Puts Front below Back, which keeps the default 0. Only the topmost hit is compared for
        // it, since Front still lies under the point.
        _game.Find("Front").SortingOrder = -1;
        _game.RunFrames(1);

        Assert.Equal(["Back"], _game.Host.Ui.Raycast(new Vector2(50f, 50f)).Select(hit => hit.GameObject.Name).Take(1));
        Assert.Equal(["Card", "Cover", "Back"], _game.Host.Ui.Raycast(new Vector2(300f, 500f)).Select(hit => hit.GameObject.Name));
    }
}
