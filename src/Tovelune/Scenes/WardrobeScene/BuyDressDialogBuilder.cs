using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Scenes.Dialogs;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.WardrobeScene;

/// <summary>
/// The buy dialog, part of the scene and hidden until an item not yet owned is tapped: the item's picture, the
/// description of a clothes item, its price in gems, and the buy and cancel buttons. It lies under the top bar, so the
/// gems stay in sight, and under the store, which opens over it when the gems are too few.
/// </summary>
internal static class BuyDressDialogBuilder
{
    public const string Name = "BuyDressDialog";
    private const float PanelHeight = 1120f;

    public sealed record Views(GameObject Root, Image Picture, LocalizedText Info, Label Price);

    /// <summary>The hidden dialog; <paramref name="firstInfoKey"/> is the description it holds until an item is tapped.</summary>
    public static Views Build(ResourceStore resources, GameObject parent, WardrobeManager wardrobe, string firstInfoKey)
    {
        var root = DialogParts.Backdrop(Name);
        var panel = DialogParts.Panel(resources, root, PanelHeight);
        var title = WardrobeParts.Text(panel, "BuyTitle", "BuyTitle", 60f, "Bold");
        title.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(DialogParts.PanelWidth - 120f, 100f));
        title.MinFontSize = 40f;

        var picture = Widgets.Image(panel, "BuyDressPicture");
        picture.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(380f, 380f));
        picture.PreserveAspect = true;

        var info = WardrobeParts.Text(panel, "BuyDressInfo", firstInfoKey, 44f);
        info.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 580f), new Vector2(DialogParts.PanelWidth - 140f, 170f));
        info.MinFontSize = 30f;

        var badge = Widgets.Image(panel, "BuyPricePanel", UiKit.Load(resources, UiKit.PriceBadge));
        badge.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 770f), new Vector2(280f, 110f));
        var price = Widgets.Label(badge.GameObject, "BuyDressPrice", "", 58f, UiKit.Cream, TextAlign.Centre, "Bold");
        price.Transform.Fill(new Thickness(20f, 0f, 110f, 0f));
        price.Wrap = false;
        price.MinFontSize = 36f;
        var gem = Widgets.Image(badge.GameObject, "BuyPriceGem", UiKit.Load(resources, UiKit.Gem));
        gem.Transform.Place(new Vector2(1f, 0.5f), new Vector2(-26f, 0f), new Vector2(80f, 80f));
        gem.PreserveAspect = true;

        var buy = WardrobeParts.Button(resources, panel, "BuyDressButton", "Buy");
        buy.Transform.Place(new Vector2(0.5f, 1f), new Vector2(-210f, -60f), new Vector2(360f, 140f));
        buy.OnClick.AddListener(wardrobe.OnClickBuyButtonDialog);
        var cancel = WardrobeParts.Button(resources, panel, "CancelBuyDressButton", "Cancel", UiKit.ButtonSecondary);
        cancel.Transform.Place(new Vector2(0.5f, 1f), new Vector2(210f, -60f), new Vector2(360f, 140f));
        cancel.OnClick.AddListener(wardrobe.OnClickCloseBuyDialog);

        root.SetActive(false);
        root.SetParent(parent);
        return new Views(root, picture, info.GetComponent<LocalizedText>()!, price);
    }
}
