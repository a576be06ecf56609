/*
 * Prepares a template for the store dialog and one for an exchange row, along with an array of
 * icons. Create makes the row template once, outside the dialog's function, and that function
 * hands it to StoreDialog with the empty list, the icons and the key of the feather word. The list
 * does not scroll, so the panel's height is computed from the rows it must hold. Row leaves icon,
 * title and price blank and exposes them through StoreItem.
 */
using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Scenes.Dialogs;

/// <summary>The store dialog: a title, the exchange rows (icon, title, price with a gem) and a close button in the corner.</summary>
public static class StoreDialogTemplate
{
    /// <summary>The store's string table: its title, its line under the title and the word for feathers.</summary>
    public const string Table = "Store";

    public const string RowName = "StoreItem";
    public const string CloseButtonName = "StoreCloseButton";

    private const float RowHeight = 250f;
    private const float ListTop = 300f;

    public static Template Create(ResourceStore resources)
    {
        var row = Row(resources);
        return new Template("StoreDialog", () =>
        {
            var root = DialogParts.Backdrop("StoreDialog");
            root.Tag = StoreDialog.Tag;
            // 300 above the list, two rows of 250, one gap of 30 and 90 below make 920. The gap
            // and the lower margin appear again in the list's spacing and inset, so they must
            // change together; a third row would run out of the list.
            var panel = DialogParts.Panel(resources, root, ListTop + 2 * RowHeight + 30f + 90f);
            var dialog = root.AddComponent<StoreDialog>();
            LocalizedText.Attach(DialogParts.Text(panel, "StoreTitle", 60f, 110f, 66f, "Bold"), Table, "Title");
            LocalizedText.Attach(DialogParts.Text(panel, "StoreSubtitle", 175f, 90f, 42f), Table, "Subtitle");

            var close = Widgets.Button(panel, CloseButtonName, "", UiKit.Load(resources, UiKit.Close));
            close.Transform.Place(new Vector2(1f, 0f), new Vector2(-28f, 28f), new Vector2(112f, 112f));
            dialog.CloseButton = close;

            var list = panel.AddChild("StoreList");
            list.Transform.Fill(new Thickness(60f, ListTop, 60f, 90f));
            list.AddComponent<VerticalLayout>().Spacing = 30f;
            dialog.ListViewContent = list;
            dialog.StoreItemTemplate = row;
            dialog.StoreIconSprites = Icons(resources);
            dialog.FeatherLocal = (Table, "Feathers");
            return root;
        });
    }

    private static Sprite?[] Icons(ResourceStore resources)
    {
        // Indexed by StoreDialog's icon constants, so the length is IconFiveFeathers plus one and
        // IconOneFeather must not be larger. A slot without an icon stays null.
        var icons = new Sprite?[StoreDialog.IconFiveFeathers + 1];
        icons[StoreDialog.IconOneFeather] = UiKit.Load(resources, UiKit.StoreFeather1);
        icons[StoreDialog.IconFiveFeathers] = UiKit.Load(resources, UiKit.StoreFeather5);
        return icons;
    }

    private static Template Row(ResourceStore resources) => new(RowName, () =>
    {
        var root = new GameObject(RowName);
        root.Transform.SizeDelta = new Vector2(0f, RowHeight);
        root.AddComponent<Image>().Sprite = UiKit.Load(resources, UiKit.Panel);
        var item = root.AddComponent<StoreItem>();
        // The button sits on the row's root, beside its Image, so the row as a whole is what the
        // player taps.
        item.BuyButton = root.AddComponent<Button>();

        item.IconView = Widgets.Image(root, "StoreIcon");
        item.IconView.Transform.Place(new Vector2(0f, 0.5f), new Vector2(25f, 0f), new Vector2(200f, 200f));
        item.IconView.PreserveAspect = true;

        item.TitleView = Widgets.Label(root, "StoreItemTitle", "", 54f, UiKit.Ink, TextAlign.Left, "Bold");
        // On the left, 25 + 200 for the icon and 20 of space; on the right, 28 + 230 for the price
        // badge and 7 of space.
        item.TitleView.Transform.Fill(new Thickness(245f, 0f, 265f, 0f));
        item.TitleView.Wrap = false;
        item.TitleView.MinFontSize = 34f;

        var badge = Widgets.Image(root, "StorePriceBadge", UiKit.Load(resources, UiKit.PriceBadge));
        badge.Transform.Place(new Vector2(1f, 0.5f), new Vector2(-28f, 0f), new Vector2(230f, 110f));
        item.PriceView = Widgets.Label(badge.GameObject, "StorePrice", "", 54f, UiKit.Cream, TextAlign.Centre, "Bold");
        // The right inset is larger to make room for the gem, so the price is centred in 118 units
        // (230 - 16 - 96), not in the whole badge.
        item.PriceView.Transform.Fill(new Thickness(16f, 0f, 96f, 0f));
        var gem = Widgets.Image(badge.GameObject, "StoreGem", UiKit.Load(resources, UiKit.Gem));
        gem.Transform.Place(new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(76f, 76f));
        gem.PreserveAspect = true;
        gem.GameObject.SetActive(false);
        item.GemView = gem.GameObject;
        return root;
    });
}
