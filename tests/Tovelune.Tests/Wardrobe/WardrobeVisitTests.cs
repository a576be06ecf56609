/*
 * Drives whole visits through the running game: from menu to wardrobe and back, out to the menu to
 * see textures released, and through the buy dialogs in seven languages. Scene changes take effect
 * over frames, so the tests run frames until the wanted scene is active, and one more before they
 * act on it or check it. Results are read from the scene's objects, the saved record, the sounds
 * and the log.
 */
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Scenes.WardrobeScene;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Wardrobe;

/// <summary>A visit to the wardrobe from the menu and back: the new look on the menu's preview, the pictures let go.</summary>
public sealed class WardrobeVisitTests
{
    [Fact]
    public void Back_in_the_menu_the_preview_wears_what_was_bought_and_chosen()
    {
        using var wardrobe = new WardrobeGame();
        wardrobe.Game.LoadScene(SceneNames.Menu);
        wardrobe.Game.Click("WardrobeButton");
        wardrobe.Game.RunUntil(() => wardrobe.Game.Host.Scenes.ActiveSceneName == WardrobeSceneBuilder.Name, what: "the wardrobe");
        wardrobe.Game.RunFrames(1);

        // Clothes item 2 costs 30 and has to be bought; hair style 1 is already owned, so tapping
        // it is enough to wear it.
        wardrobe.Tap(2);
        wardrobe.Game.Click("BuyDressButton");
        wardrobe.ShowTab(WardrobeGame.Hair);
        wardrobe.Tap(1);
        wardrobe.Game.Click("MenuButton");
        wardrobe.Game.RunUntil(() => wardrobe.Game.Host.Scenes.ActiveSceneName == SceneNames.Menu, what: "the menu");
        wardrobe.Game.RunFrames(1);

        Assert.Equal("back_click", wardrobe.Sounds[^1]);
        Assert.Equal(wardrobe.Catalogue.Clothes[2], wardrobe.Game.SpritePathOf("Menu/DressPreview/ClothesImage"));
        Assert.Equal(wardrobe.Catalogue.Hair[1], wardrobe.Game.SpritePathOf("Menu/DressPreview/HairImage"));
        // Only the dress is paid for: 200 - 30 leaves 170 diamonds, with clothes 2 and hair 1
        // saved as worn.
        Assert.Equal((170, 2, 1), (wardrobe.Saved!.Diamonds, wardrobe.Saved.PlayerClothes, wardrobe.Saved.PlayerHair));
    }

    [Fact]
    public void The_wardrobe_opens_without_a_missing_picture_and_leaving_it_lets_its_icons_go()
    {
        using var wardrobe = new WardrobeGame();
        var icon = wardrobe.Game.Host.Resources.LoadSprite(WardrobeKit.ClothesIcon(1));
        // Shows that the texture is loaded now; without this, the 0 expected after leaving would
        // prove nothing.
        Assert.NotEqual(0, icon.Texture.NativeId);

        wardrobe.Game.LoadScene(SceneNames.Menu);
        wardrobe.Game.RunFrames(1);

        Assert.Equal(0, icon.Texture.NativeId);
        Assert.DoesNotContain(wardrobe.Game.LogLines.Lines, line => line.Contains("Missing", StringComparison.Ordinal));
    }

    public static TheoryData<string> Languages => ["en", "uk", "de", "es", "fr", "pt", "ja"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_wardrobe_and_of_every_clothes_items_buy_dialog_fits_its_place(string code)
    {
        using var wardrobe = new WardrobeGame(game => game.Diamonds = 0);
        var localization = PlatformServices.Current.Localization;
        // Single throws when a code matches no available language, so a missing language fails the
        // test instead of being passed over.
        localization.SelectedLanguage = localization.AvailableLanguages.Single(language => language.Code == code);
        var fonts = wardrobe.Game.Host.Graphics.Fonts;
        var overflowing = new List<string>();

        for (var number = 1; number <= WardrobeKit.ClothesCount; number++)
        {
            wardrobe.Tap(number);
            // A tap that opens no dialog, as on an item already owned, has nothing to measure or
            // cancel.
            if (!wardrobe.BuyDialogShown)
            {
                continue;
            }
            wardrobe.Game.RunFrames(1);
            // Empty and inactive labels take no room on screen, and the top bar is outside this
            // check.
            var labels = wardrobe.Game.Host.Scenes.Roots
                .SelectMany(root => root.GetComponentsInChildren<Label>())
                .Where(label => label.Text.Length > 0 && label.GameObject.ActiveInHierarchy && !label.GameObject.Path.StartsWith("TopBar", StringComparison.Ordinal));
            overflowing.AddRange(TextFit.Overflowing(labels, fonts));
            // The dialog must be closed before the next tap, or BuyDialogShown would still report
            // this one.
            wardrobe.Game.Click("CancelBuyDressButton");
        }

        // Guards against an empty pass: the dialog's text must name item 13 in the chosen
        // language, so the loop did reach the last item.
        Assert.Contains(localization.GetText(WardrobeParts.Table, "Clothes13"), wardrobe.Game.TextOf("BuyDressInfo"));
        // The same label can overflow in several dialogs; Distinct reports it once.
        Assert.Empty(overflowing.Distinct());
    }
}
