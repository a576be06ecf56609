/*
 * Checks that a template runs its build function anew for each Instantiate call, so changing one
 * copy leaves the other as built. The copies become children of the given parent in call order, at
 * zero unless a position is passed.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.Core;

public sealed class TemplateTests
{
    private static readonly Template Row = new("Row", () =>
    {
        var row = new GameObject("Row");
        row.AddComponent<Probe>();
        Widgets.Label(row, "Caption", "row");
        return row;
    });

    [Fact]
    public void Each_instantiation_builds_a_fresh_independent_copy_under_the_parent()
    {
        using var game = Stage.Open(scene => scene.AddRoot("List"));
        var list = game.Find("List");

        var first = Row.Instantiate(list);
        var second = Row.Instantiate(list, new Vector2(0f, 120f));
        first.Find("Caption")!.GetComponent<Label>()!.Text = "first";
        first.SetActive(false);

        Assert.Equal([first, second], list.Children);
        Assert.NotSame(first.Find("Caption"), second.Find("Caption"));
        Assert.Equal("row", second.Find("Caption")!.GetComponent<Label>()!.Text);
        Assert.True(second.ActiveSelf);
        Assert.Equal(Vector2.Zero, first.LocalPosition);
        Assert.Equal(new Vector2(0f, 120f), second.LocalPosition);
        // Both copies wake and enable during Instantiate, before the first is switched off, so
        // OnDisable comes last. No frame runs after that, hence no Start or Update.
        Assert.Equal(["Row Awake", "Row OnEnable", "Row Awake", "Row OnEnable", "Row OnDisable"], Journal.Of(game.Host).Since(0));
    }
}
