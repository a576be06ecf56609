/*
 * Checks that references marked Required are verified both when a scene is built and when a
 * template is copied. The tests share the nested Panel component, leave some of its references
 * null and compare the report with exact text. A failed scene shows up in the load's result and in
 * the log, while the earlier scene stays active. A failed template copy is thrown to the caller,
 * and the parent gains no child.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Tests.Harness;

namespace Tovelune.Engine.Tests.Core;

public class RequiredReferencesTests
{
    /// <summary>A controller with references of every kind: required ones (a property and a field) and an optional one.</summary>
    private sealed class Panel : Component
    {
        /// <summary>
        /// The null! quiets the compiler; the value is still null until a test assigns it, which is
        /// what the check has to notice.
        /// </summary>
        [Required]
        public GameObject Content { get; set; } = null!;

        [Required]
        public Template? RowTemplate;

        public GameObject? Badge { get; set; }
    }

    /// <summary>
    /// Content is listed before RowTemplate when both are missing, since the entries are joined
    /// with "; " and compared as one text. Badge stays null in all four rows and must not be
    /// reported.
    /// </summary>
    public static TheoryData<bool, bool, string[]> Wirings => new()
    {
        { true, true, [] },
        { false, true, ["Panel.Content on 'Menu/Panel'"] },
        { true, false, ["Panel.RowTemplate on 'Menu/Panel'"] },
        { false, false, ["Panel.Content on 'Menu/Panel'", "Panel.RowTemplate on 'Menu/Panel'"] },
    };

    [Theory]
    [MemberData(nameof(Wirings))]
    public void A_scene_that_leaves_a_required_reference_unset_does_not_load_and_names_the_component_and_member(
        bool setContent, bool setTemplate, string[] missing)
    {
        using var game = new HeadlessGame(host =>
        {
            host.Scenes.Register("Start", scene => scene.AddRoot("StartPanel").AddComponent<Probe>());
            host.Scenes.Register("Menu", scene =>
            {
                var menu = scene.AddRoot("Menu");
                var panel = menu.AddChild("Panel");
                // Inactive objects are checked too: they come to life later with the same references.
                panel.SetActive(false);
                var controller = panel.AddComponent<Panel>();
                if (setContent)
                {
                    controller.Content = panel.AddChild("Content");
                }
                if (setTemplate)
                {
                    controller.RowTemplate = new Template("Row", () => new GameObject("Row"));
                }
            });
            // Start must be active before Menu is tried, so that a failed load has a scene to
            // leave in place.
            host.Scenes.Load("Start");
        }, new HeadlessOptions { ThrowOnErrors = false });
        var start = game.Find("StartPanel");

        var load = game.Host.Scenes.Load("Menu");
        // The load is judged after a frame has run. IsDone is then expected for success and
        // failure alike, so Failed is what tells them apart.
        game.RunFrames(1);

        if (missing.Length == 0)
        {
            Assert.True(load is { IsDone: true, Failed: false });
            Assert.Equal("Menu", game.Host.Scenes.ActiveSceneName);
            return;
        }
        Assert.True(load is { IsDone: true, Failed: true });
        Assert.Equal("Start", game.Host.Scenes.ActiveSceneName);
        Assert.False(start.IsDestroyed);
        var report = Assert.Single(game.LogLines.Lines, line => line.Contains("building scene \"Menu\""));
        Assert.Contains($"Scene \"Menu\" left required references unset: {string.Join("; ", missing)}.", report);
    }

    [Fact]
    public void A_template_whose_copy_leaves_a_required_reference_unset_hands_out_nothing()
    {
        using var game = new HeadlessGame(host => host.Scenes.Register("Menu", scene => scene.AddRoot("List")));
        game.LoadScene("Menu");
        var list = game.Find("List");
        var template = new Template("Row", () =>
        {
            var row = new GameObject("Row");
            // RowTemplate is set and Content is not, so exactly one member is missing. The message
            // names the copy 'Row' and not 'List/Row'.
            row.AddComponent<Panel>().RowTemplate = new Template("Cell", () => new GameObject("Cell"));
            return row;
        });

        var error = Assert.Throws<InvalidOperationException>(() => template.Instantiate(list));

        Assert.Equal("Template \"Row\" left required references unset: Panel.Content on 'Row'.", error.Message);
        Assert.Equal(0, list.ChildCount);
    }
}
