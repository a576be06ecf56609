using System.Globalization;
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Scenes.Preview;
using Tovelune.SceneManagers;
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Scenes.WardrobeScene;

/// <summary>
/// The wardrobe: the dressing room, the player character in front of its mirror, the tabs and the item list below, and
/// the buy dialog, under the scene frame with its menu button. Each view group is built by a file of its own; this one
/// puts them together and hands them to <see cref="WardrobeManager"/>.
/// </summary>
public static class WardrobeSceneBuilder
{
    public const string Name = MenuManager.WardrobeScene;

    /// <summary>The buy dialog lies above the screen's content and below the top bar.</summary>
    public const int BuyDialogOrder = 50;

    private static readonly Vector2 PreviewPosition = new(287f, 190f);
    private static readonly Vector2 PreviewSize = new(506f, 900f);

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var catalogue = DTObject.GetInstance().GameResources;
        var controller = scene.AddRoot("Wardrobe");
        controller.Transform.Fill();
        Widgets.Image(controller, "Background", resources.LoadSprite(catalogue.Environments[WardrobeKit.Background])).Transform.Fill();
        SceneFrameBuilder.Build(scene, controller);
        var wardrobe = controller.AddComponent<WardrobeManager>();

        var preview = DressPreview.Build(resources, controller, PreviewPosition, PreviewSize, withPanel: false);
        // Dressed here, not at the screen's start, so the dress is among the pictures the scene holds and gets ready ahead.
        var game = DTObject.GetInstance().Game;
        preview.Clothes.Sprite = DressPictures.Clothes(resources, catalogue, game.PlayerClothes);
        preview.Hair.Sprite = DressPictures.Hair(resources, catalogue, game.PlayerHair);
        var list = DressListBuilder.Build(resources, controller, wardrobe);
        var dialogLayer = scene.AddRoot("WardrobeDialogLayer");
        dialogLayer.Transform.Fill();
        dialogLayer.SortingOrder = BuyDialogOrder;
        var clothesInfo = ClothesInfoKeys();
        var dialog = BuyDressDialogBuilder.Build(resources, dialogLayer, wardrobe, clothesInfo[1]);

        wardrobe.DressSprites = WardrobeKit.ClothesIcons(resources);
        wardrobe.HairSprites = WardrobeKit.HairIcons(resources);
        wardrobe.ListViewContent = list.ListContent;
        wardrobe.DressTemplate = DressItemTemplate.Create(resources);
        wardrobe.DressImageView = preview.Clothes;
        wardrobe.HairImageView = preview.Hair;
        wardrobe.ClothesBtnView = list.ClothesTab;
        wardrobe.HairBtnView = list.HairTab;
        wardrobe.BuyDressDialog = dialog.Root;
        wardrobe.DressImageBuyDialog = dialog.Picture;
        wardrobe.DressInfoBuyDialog = dialog.Info;
        wardrobe.DressPriceBuyDialog = dialog.Price;
        wardrobe.ClothesInfo = clothesInfo;
    }

    /// <summary>The keys "Clothes1" to "Clothes13" of the descriptions, by item number; entry 0 repeats item 1.</summary>
    private static string[] ClothesInfoKeys()
    {
        var keys = new string[WardrobeKit.ClothesCount + 1];
        for (var number = 1; number < keys.Length; number++)
        {
            keys[number] = "Clothes" + number.ToString(CultureInfo.InvariantCulture);
        }
        keys[0] = keys[1];
        return keys;
    }
}
