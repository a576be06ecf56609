using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.SceneManagers;
using Tovelune.Ui;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// Where the side screens' controls are on the canvas, read from the scenes themselves by opening each headlessly with
/// the window test's record: the menu's tiles and its dress preview, the top bar's menu button, the first season's
/// button, the first dream's row and its buy button, the second outfit with its price and the buy dialog's button, the
/// gallery's first picture with the full view's share and close buttons.
/// </summary>
internal sealed record SideScreensLayout(
    RectF DreamsTile,
    RectF WardrobeTile,
    RectF GalleryTile,
    RectF AchievementsTile,
    RectF DressPreview,
    RectF MenuButton,
    RectF Season1,
    RectF FirstDream,
    RectF FirstDreamBuy,
    RectF SecondOutfit,
    RectF BuyOutfit,
    int SecondOutfitPrice,
    RectF FirstPicture,
    RectF Share,
    RectF ClosePicture)
{
    /// <summary>The record the window test starts with: a returning player with one story picture unlocked.</summary>
    public static void Shape(Game game)
    {
        game.StartCounter = 2;
        game.Episode = 2;
        game.RateUs = 1;
        game.TimePresent = DateTime.Now.AddDays(1).ToFileTime();
        game.Migrations[0] = 1;
        game.Migrations[Constants.CrossAdsCounterIndex] = 4;
        game.CutScArr.Add(new CutSc(0, 1, 1));
    }

    public static SideScreensLayout Read()
    {
        RectF Bounds(HeadlessGame game, string name) => game.Find(name).Transform.WorldBounds();

        using var menu = Open("MenuScene");
        var (dreams, wardrobe, gallery, achievements, preview) = (Bounds(menu, "DreamsButton"), Bounds(menu, "WardrobeButton"),
            Bounds(menu, "GalleryButton"), Bounds(menu, "AchievementsButton"), Bounds(menu, "DressPreview"));

        using var special = Open("SpecialScene", state => state.StoryType = Constants.StoryTypeDreams);
        var season1 = Bounds(special, "Season1Button");
        special.Click("Season1Button");
        special.RunFrames(1);
        var firstDream = Bounds(special, "Chapter1");
        var firstDreamBuy = special.Find("Chapter1").Find("BuyButton")!.Transform.WorldBounds();
        var menuButton = Bounds(special, "MenuButton");

        using var dresses = Open("WardrobeScene");
        var secondOutfit = dresses.Host.FindObjectOfType<WardrobeManager>()!.ListViewContent.GetComponentsInChildren<DressItem>()[1];
        var secondOutfitBounds = secondOutfit.Transform.WorldBounds();
        var secondOutfitPrice = int.Parse(secondOutfit.PriceView.Text, System.Globalization.CultureInfo.InvariantCulture);
        dresses.ClickAt(secondOutfitBounds.Center);
        dresses.RunUntil(() => dresses.IsShown("BuyDressButton"), what: "the buy dialog");
        var buyOutfit = Bounds(dresses, "BuyDressButton");

        using var pictures = Open("GalleryScene");
        pictures.RunUntil(() => pictures.Host.FindObjectOfType<GalleryItem>() is not null, what: "the gallery's pictures");
        var firstPicture = pictures.Find("GalleryContent").GetComponentsInChildren<GalleryItem>()[0].Transform.WorldBounds();
        pictures.ClickAt(firstPicture.Center);
        pictures.RunUntil(() => pictures.IsShown("ShareButton"), what: "the full picture");
        return new SideScreensLayout(dreams, wardrobe, gallery, achievements, preview, menuButton, season1, firstDream, firstDreamBuy,
            secondOutfitBounds, buyOutfit, secondOutfitPrice, firstPicture, Bounds(pictures, "ShareButton"), Bounds(pictures, "ClosePictureButton"));
    }

    private static HeadlessGame Open(string scene, Action<DTObject>? handOver = null)
    {
        var game = new HeadlessGame(host =>
        {
            DesktopPlatform.Compose(host, TableLoading.AtOnce);
            Shape(DTObject.GetInstance().Game);
            handOver?.Invoke(DTObject.GetInstance());
            GameSetup.Boot(host, scene);
        });
        game.RunFrames(2);
        return game;
    }
}
