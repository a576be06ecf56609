/*
 * Checks the draw commands that a frame produces from the scene tree: their order, what hidden
 * objects leave out, how group alphas and masks affect children, and when a frame counts as
 * changed. The scene's objects carry a label with their own name, so the texts in
 * Graphics.LastFrame show who was drawn and when. A test changes the tree, runs a frame and then
 * reads LastFrame, which does not follow a change until a frame has run.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class FrameBuilderTests : IDisposable
{
    private static readonly ShaderProperty Glow = new("glow");

    // Every object shows its own name as text, so the frame's text commands tell the drawing order.
    private readonly HeadlessGame _game = Stage.Open(scene =>
    {
        // Created first but sorted last, so drawing roots in order of creation would fail the
        // test.
        var top = Named(scene, "Top");
        top.SortingOrder = 2;
        var baseRoot = Named(scene, "Base");
        var a = Named(baseRoot, "A");
        Named(a, "A1");
        Named(a, "A2");
        Named(baseRoot, "B");
        Named(scene, "Middle").SortingOrder = 1;
        // Keeps the default sorting order, like Base, so the order of creation decides between the
        // two.
        Named(scene, "Level");
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Parents_are_drawn_before_their_children_siblings_in_order_and_roots_by_sorting_order()
    {
        // Read without running a frame first: Stage.Open already leaves one drawn.
        Assert.Equal(["Base", "A", "A1", "A2", "B", "Level", "Middle", "Top"], DrawnTexts());

        _game.Find("B").SetAsFirstSibling();
        _game.Find("Level").SortingOrder = 3;
        _game.RunFrames(1);

        // B moves ahead of A but stays inside Base, while Level, now at 3, passes Top at 2.
        Assert.Equal(["Base", "B", "A", "A1", "A2", "Middle", "Top", "Level"], DrawnTexts());
    }

    [Theory]
    [InlineData("hide A", "Base B Level Middle Top")]
    [InlineData("hide Base", "Level Middle Top")]
    [InlineData("disable the label of A", "Base A1 A2 B Level Middle Top")]
    [InlineData("destroy A", "Base B Level Middle Top")]
    public void A_hidden_or_destroyed_object_draws_nothing_and_neither_do_its_children(string how, string drawn)
    {
        switch (how)
        {
            case "hide A": _game.Find("A").SetActive(false); break;
            case "hide Base": _game.Find("Base").SetActive(false); break;
            // Switches off one component only, so A1 and A2 are still drawn; hiding the object
            // takes its children with it.
            case "disable the label of A": _game.Find("A").GetComponent<Label>()!.Enabled = false; break;
            case "destroy A": _game.Find("A").Destroy(); break;
        }
        _game.RunFrames(1);

        Assert.Equal(drawn.Split(' '), DrawnTexts());
    }

    [Theory]
    [InlineData(1f, 1f, 0.8f, 0.8f)]
    [InlineData(0.5f, 1f, 0.8f, 0.4f)]
    [InlineData(0.5f, 0.5f, 0.8f, 0.2f)]
    [InlineData(0f, 1f, 1f, 0f)]
    public void Group_alphas_multiply_down_the_tree_into_the_drawn_colour(float outer, float inner, float own, float drawn)
    {
        // The groups sit on Base and A, both above A1, so three factors meet in its label: 0.5 *
        // 0.5 * 0.8 gives 0.2.
        var outerGroup = _game.Find("Base").AddComponent<CanvasGroup>();
        outerGroup.Alpha = outer;
        _game.Find("A").AddComponent<CanvasGroup>().Alpha = inner;
        var label = _game.Find("A1").GetComponent<Label>()!;
        label.Alpha = own;
        _game.RunFrames(1);

        var command = _game.Graphics.LastFrame.Where(c => c.Text == "A1").ToList();

        Assert.Equal(drawn, _game.AlphaOf("A1"), 4);
        // At alpha 0 no command is expected at all, not a transparent one. Rounding to four places
        // absorbs the float error of the products.
        Assert.Equal(drawn == 0f ? [] : [drawn], command.Select(c => MathF.Round(c.Color.A, 4)));
    }

    [Fact]
    public void A_masked_objects_children_are_drawn_inside_a_clip_of_its_rectangle()
    {
        var a = _game.Find("A");
        Stage.At(a, 100f, 200f, 300f, 400f);
        a.AddComponent<RectMask>();
        _game.RunFrames(1);

        // Writes text commands as their text and others as their kind, so one list shows which
        // texts lie between the clip commands.
        var kinds = _game.Graphics.LastFrame.Select(c => c.Kind == DrawKind.Text ? c.Text! : c.Kind.ToString()).ToArray();

        // The text of the masked object is inside the clip as well, and the clip ends before its
        // sibling B.
        Assert.Equal(["Base", "PushClip", "A", "A1", "A2", "PopClip", "B", "Level", "Middle", "Top"], kinds);
        Assert.Equal(new RectF(100f, 200f, 300f, 400f), _game.Graphics.LastFrame.Single(c => c.Kind == DrawKind.PushClip).Clip);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("the same text again", false)]
    [InlineData("a new text", true)]
    [InlineData("a move", true)]
    [InlineData("a colour", true)]
    [InlineData("a hidden object", true)]
    [InlineData("a material value", true)]
    [InlineData("the same material value again", false)]
    public void A_frame_counts_as_changed_only_when_it_would_draw_something_else(string change, bool changed)
    {
        var material = new Material(new Shader("glow", 1));
        material.SetFloat(Glow, 0.5f);
        var image = Widgets.Image(_game.Find("B"), "Picture");
        image.Material = material;
        // The first frame draws the new picture and so counts as changed. The second has nothing
        // new and gives the empty area that the case starts from.
        _game.RunFrames(2);
        Assert.True(_game.Host.ChangedArea.IsEmpty);
        var label = _game.Find("A1").GetComponent<Label>()!;

        switch (change)
        {
            case "the same text again": label.Text = "A1"; break;
            case "a new text": label.Text = "A1!"; break;
            case "a move": label.GameObject.LocalPosition += new Vector2(1f, 0f); break;
            case "a colour": label.Color = Color.Black; break;
            case "a hidden object": _game.Find("A2").SetActive(false); break;
            // Neither the image nor its object is touched here, so the change has to be noticed
            // through the material's value.
            case "a material value": material.SetFloat(Glow, 0.6f); break;
            case "the same material value again": material.SetFloat(Glow, 0.5f); break;
        }
        _game.RunFrames(1);

        Assert.Equal(changed, !_game.Host.ChangedArea.IsEmpty);
        // A change counts for one frame only; the next one draws the same again.
        _game.RunFrames(1);
        Assert.True(_game.Host.ChangedArea.IsEmpty);
    }

    /// <summary>
    /// Returns the texts in the order of their commands, leaving out commands of other kinds such
    /// as clips.
    /// </summary>
    private string[] DrawnTexts() =>
        _game.Graphics.LastFrame.Where(command => command.Kind == DrawKind.Text).Select(command => command.Text!).ToArray();

    /// <summary>
    /// Adds a labelled root, while the overload below adds a labelled child. Both return the
    /// object, so it can take children or a sorting order.
    /// </summary>
    private static GameObject Named(Scene scene, string name)
    {
        var root = scene.AddRoot(name);
        Label(root, name);
        return root;
    }

    private static GameObject Named(GameObject parent, string name)
    {
        var child = parent.AddChild(name);
        Label(child, name);
        return child;
    }

    /// <summary>
    /// Gives the object its name as text. Inside AddComponent, Label means the component type,
    /// although this method has the same name.
    /// </summary>
    private static void Label(GameObject node, string name)
    {
        node.Transform.Fill();
        var label = node.AddComponent<Label>();
        label.Text = name;
        label.FontSize = 10f;
    }
}
