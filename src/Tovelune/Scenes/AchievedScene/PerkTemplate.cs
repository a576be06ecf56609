/*
 * Describes how a perk entry is built, as a function handed to a Template; each run makes a new
 * object tree. Icon and title start empty, and PerkItem holds the references through which they
 * can be filled.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Ui;

namespace Tovelune.Scenes.AchievedScene;

/// <summary>One entry of the perk list: a panel with the perk's icon at the left and its title beside it.</summary>
internal static class PerkTemplate
{
    public const string Name = "Perk";
    public const float Height = 200f;
    private const float IconSize = 164f;

    public static Template Create(ResourceStore resources) => new(Name, () =>
    {
        var root = new GameObject(Name);
        // The width can stay 0 because a VerticalLayout that stretches its children sets it.
        root.Transform.SizeDelta = new Vector2(0f, Height);
        root.AddComponent<Image>().Sprite = UiKit.Load(resources, UiKit.Panel);
        var item = root.AddComponent<PerkItem>();
        item.Group = root.AddComponent<CanvasGroup>();

        item.PerkIconView = Widgets.Image(root, "PerkIcon");
        item.PerkIconView.Transform.Place(new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(IconSize, IconSize));
        item.PerkIconView.PreserveAspect = true;
        item.PerkIconView.RaycastTarget = false;

        item.PerkTitleView = Widgets.Label(root, "PerkTitle", "", 56f, UiKit.Ink, TextAlign.Left, "Bold");
        // The left inset is 164 + 64 = 228: the icon's offset of 28, its width and a gap of 36.
        item.PerkTitleView.Transform.Fill(new Thickness(IconSize + 64f, 20f, 40f, 20f));
        item.PerkTitleView.MinFontSize = 34f;
        item.PerkTitleView.RaycastTarget = false;
        return root;
    });
}
