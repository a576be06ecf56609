using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.WardrobeScene;

/// <summary>
/// One cell of the wardrobe's list: the item's icon on a soft tile and, under it, either the price badge (price and gem)
/// or, once the item is owned, the worn mark's box.
/// </summary>
internal static class DressItemTemplate
{
    public const string Name = "DressItem";
    public static readonly Vector2 CellSize = new(240f, 300f);

    public static Template Create(ResourceStore resources) => new(Name, () =>
    {
        var root = new GameObject(Name);
        root.Transform.SizeDelta = CellSize;
        root.AddComponent<Image>().Sprite = UiKit.Load(resources, UiKit.Panel);
        var item = root.AddComponent<DressItem>();
        item.EntryButton = root.AddComponent<Button>();

        item.DressImageView = Widgets.Image(root, "DressIcon");
        item.DressImageView.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(200f, 200f));
        item.DressImageView.PreserveAspect = true;
        item.DressImageView.RaycastTarget = false;

        var badge = Widgets.Image(root, "PricePanel", UiKit.Load(resources, UiKit.PriceBadge));
        badge.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(200f, 70f));
        badge.BorderScale = 0.6f;
        badge.RaycastTarget = false;
        item.PricePanel = badge.GameObject;
        item.PriceView = Widgets.Label(badge.GameObject, "Price", "", 42f, UiKit.Cream, TextAlign.Centre, "Bold");
        item.PriceView.Transform.Fill(new Thickness(14f, 0f, 76f, 0f));
        item.PriceView.Wrap = false;
        item.PriceView.MinFontSize = 28f;
        item.PriceView.RaycastTarget = false;
        var gem = Widgets.Image(badge.GameObject, "PriceGem", UiKit.Load(resources, UiKit.Gem));
        gem.Transform.Place(new Vector2(1f, 0.5f), new Vector2(-18f, 0f), new Vector2(52f, 52f));
        gem.PreserveAspect = true;
        gem.RaycastTarget = false;

        item.DressToggle = WornMark(resources, root);
        return root;
    });

    /// <summary>
    /// A box with a check mark in it while the item is worn. It only shows the state: nothing of it takes a tap, which
    /// goes to the cell and puts the item on.
    /// </summary>
    private static Toggle WornMark(ResourceStore resources, GameObject cell)
    {
        var box = Widgets.Image(cell, "WornMark", UiKit.Load(resources, UiKit.Panel), UiKit.Cream);
        box.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(74f, 74f));
        box.BorderScale = 0.4f;
        box.RaycastTarget = false;
        var check = Widgets.Image(box.GameObject, "Checkmark", UiKit.Load(resources, UiKit.CheckMark));
        check.Transform.Fill(new Thickness(8f));
        check.PreserveAspect = true;
        check.RaycastTarget = false;
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Checkmark = check.GameObject;
        return toggle;
    }
}
