/*
 * Creates the top bar's object tree and fills the TopBar component's references to its buttons and
 * counters. The result has no parent yet: SceneFrameBuilder sets its sorting order and adds it to
 * the scene as a root. Three private helpers keep the sizes and vertical centring uniform, so
 * Build only chooses horizontal positions.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Ui;

namespace Tovelune.Scenes.SceneFrame;

/// <summary>Builds the bar across the top of a screen: menu or settings button on the left, the counters on the right.</summary>
internal static class TopBarBuilder
{
    /// <summary>
    /// The children are centred vertically, so they follow a change of this value, but content
    /// placed below the bar in other builders uses its own numbers.
    /// </summary>
    public const float Height = 170f;

    public static TopBar Build(ResourceStore resources, bool showMenuButton, bool showSettingsButton)
    {
        var root = new GameObject(TopBar.Tag) { Tag = TopBar.Tag };
        root.Transform.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1080f, Height));
        root.AddComponent<Image>().Sprite = UiKit.Load(resources, UiKit.TopBar);
        var bar = root.AddComponent<TopBar>();

        // Menu and settings buttons occupy the same spot, so at most one should be active at a
        // time. Both are built whatever the flags say, which lets a screen swap them later through
        // the bar's fields.
        bar.MenuButton = IconButton(resources, root, "MenuButton", UiKit.Menu, new Vector2(0f, 0.5f), 30f).GameObject;
        bar.MenuButton.SetActive(showMenuButton);
        bar.SettingsButton = IconButton(resources, root, "SettingsButton", UiKit.Settings, new Vector2(0f, 0.5f), 30f).GameObject;
        bar.SettingsButton.SetActive(showSettingsButton);

        // Positions run from the left edge: gem 330 to 410, its counter 420 to 610, feather 620 to
        // 700, its counter 710 to 900. The plus button is anchored right and covers 930 to 1050 of
        // the 1080 width.
        Icon(resources, root, "GemIcon", UiKit.Gem, 330f);
        bar.CurrencyNumberView = Counter(resources, root, "CurrencyNumber", 420f);
        Icon(resources, root, "FeatherIcon", UiKit.Feather, 620f);
        bar.FeathersNumberView = Counter(resources, root, "FeathersNumber", 710f);
        bar.PlusButton = IconButton(resources, root, "PlusButton", UiKit.Plus, new Vector2(1f, 0.5f), -30f);
        return bar;
    }

    /// <summary>
    /// The sign of x depends on the anchor: positive from the left edge, negative from the right.
    /// </summary>
    private static Button IconButton(ResourceStore resources, GameObject bar, string name, string picture, Vector2 anchor, float x)
    {
        var button = Widgets.Button(bar, name, "", UiKit.Load(resources, picture));
        button.Transform.Place(anchor, new Vector2(x, 0f), new Vector2(120f, 120f));
        return button;
    }

    private static void Icon(ResourceStore resources, GameObject bar, string name, string picture, float x)
    {
        var icon = Widgets.Image(bar, name, UiKit.Load(resources, picture));
        icon.Transform.Place(new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(80f, 80f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
    }

    /// <summary>
    /// Returns the inner label, not its background. The background takes the name with "Back"
    /// added, so a search for the plain name finds the label.
    /// </summary>
    private static Label Counter(ResourceStore resources, GameObject bar, string name, float x)
    {
        var back = Widgets.Image(bar, name + "Back", UiKit.Load(resources, UiKit.CounterBack));
        back.Transform.Place(new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(190f, 90f));
        back.RaycastTarget = false;
        var label = Widgets.Label(back.GameObject, name, "", 52f, UiKit.Cream, TextAlign.Centre, "Bold");
        label.Transform.Fill();
        return label;
    }
}
