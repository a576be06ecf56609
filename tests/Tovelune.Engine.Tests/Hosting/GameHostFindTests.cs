/*
 * Checks how objects are looked up by tag, component type and path, all on one small tree with two
 * roots. The tree holds the same tag, name and component type in several places, some under an
 * inactive object, so each search has a wrong answer it could give. Tag and type searches skip
 * inactive objects, while a path reaches them. The tests change the tree between lookups without
 * running a frame, so the results must follow at once.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.Hosting;

public sealed class GameHostFindTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so changes to the tree do not leak from one
    /// to the next.
    /// </summary>
    private readonly HeadlessGame _game = Stage.Open(scene =>
    {
        var canvas = scene.AddRoot("Canvas");
        var panel = canvas.AddChild("Panel");
        panel.AddChild("Ok").Tag = "Respawn";
        var hidden = canvas.AddChild("Hidden");
        hidden.AddChild("Sleeper").Tag = "Respawn";
        hidden.AddComponent<Toggle>();
        // Sleeper is not switched off itself; it is inactive through its parent, and the tag
        // search has to respect that.
        hidden.SetActive(false);
        var dialog = scene.AddRoot("Dialog");
        dialog.Tag = "Respawn";
        dialog.AddChild("Ok");
        dialog.AddComponent<Toggle>();
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Find_by_tag_returns_the_active_objects_only_depth_first_and_roots_in_order()
    {
        Assert.Equal("Canvas/Panel/Ok", _game.Host.FindWithTag("Respawn")?.Path);
        Assert.Equal(["Canvas/Panel/Ok", "Dialog"], _game.Host.FindAllWithTag("Respawn").Select(found => found.Path));

        // Swaps which branch is active: Ok drops out through its parent and Sleeper comes in.
        // Dialog stays last, as its root was added second.
        _game.Find("Canvas/Panel").SetActive(false);
        _game.Find("Canvas/Hidden").SetActive(true);

        Assert.Equal(["Canvas/Hidden/Sleeper", "Dialog"], _game.Host.FindAllWithTag("Respawn").Select(found => found.Path));
        Assert.Null(_game.Host.FindWithTag("Finish"));
    }

    [Fact]
    public void An_object_asked_to_be_destroyed_is_not_found_any_more()
    {
        _game.Find("Canvas/Panel/Ok").Destroy();

        Assert.Equal("Dialog", _game.Host.FindWithTag("Respawn")?.Path);
        // The object is gone from path lookup too, although no frame has run since Destroy.
        Assert.Null(_game.Host.Find("Canvas/Panel/Ok"));
    }

    [Fact]
    public void FindObjectOfType_returns_the_component_of_an_active_object_or_null()
    {
        // Hidden's Toggle comes earlier in the tree but is inactive, so Dialog's is expected.
        Assert.Same(_game.Find("Dialog").GetComponent<Toggle>(), _game.Host.FindObjectOfType<Toggle>());

        _game.Find("Dialog").SetActive(false);

        Assert.Null(_game.Host.FindObjectOfType<Toggle>());
        _game.Find("Canvas/Hidden").SetActive(true);
        Assert.Same(_game.Find("Canvas/Hidden").GetComponent<Toggle>(), _game.Host.FindObjectOfType<Toggle>());
        Assert.Null(_game.Host.FindObjectOfType<Slider>());
    }

    [Theory]
    [InlineData("Canvas/Panel/Ok", "Canvas/Panel/Ok")]
    [InlineData("Dialog/Ok", "Dialog/Ok")]
    [InlineData("Canvas", "Canvas")]
    [InlineData("Canvas/Hidden/Sleeper", "Canvas/Hidden/Sleeper")]
    [InlineData("Canvas/Panel/Ok/", "Canvas/Panel/Ok")]
    [InlineData("Panel/Ok", null)]
    [InlineData("Canvas/Ok", null)]
    [InlineData("Canvas/Panel/Cancel", null)]
    [InlineData("Nowhere", null)]
    public void Find_by_path_walks_names_from_a_root(string path, string? expected)
    {
        // The path must start at a root and name each level: "Panel/Ok" and "Canvas/Ok" find
        // nothing. A trailing slash is ignored, and the inactive Sleeper is found.
        Assert.Equal(expected, _game.Host.Find(path)?.Path);
    }

    [Fact]
    public void The_test_harness_finds_by_name_anywhere_and_refuses_a_name_shown_twice()
    {
        Assert.Equal("Canvas/Hidden/Sleeper", _game.Find("Sleeper").Path);

        // Ok exists under both Panel and Dialog. The harness refuses to choose and lists both
        // paths.
        var error = Assert.Throws<InvalidOperationException>(() => _game.Find("Ok"));

        Assert.Contains("Canvas/Panel/Ok", error.Message);
        Assert.Contains("Dialog/Ok", error.Message);
    }
}
