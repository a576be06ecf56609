/*
 * Checks that the menu is prepared while the splash scene still waits for a press: its pictures
 * are read and one frame of it is drawn ahead without being shown. The test compares that frame
 * with the player's outfit, then opens the menu and checks that no picture file was read twice.
 */
using Tovelune.Main;
using Tovelune.Scenes;
using Tovelune.Scenes.MainScene2;

namespace Tovelune.Tests.StartUp;

public sealed class MenuPreparationTests
{
    [Fact]
    public void While_the_start_button_waits_the_menu_gets_ready_and_opens_without_reading_a_picture_again()
    {
        using var start = StartUpGame.Boot(game =>
        {
            StartUpGame.Returning(game);
            (game.PlayerClothes, game.PlayerHair) = (2, 3);
        });
        var game = start.Game;
        start.WaitForStartButton();
        game.RunUntil(() => game.Graphics.FramesDrawnAhead.Count > 0, TimeSpan.FromSeconds(30), "the menu drawn ahead");
        var catalogue = DTObject.GetInstance().GameResources;
        // The indices match the clothes and hair set at boot, so the preparation has to use this
        // player's choices and not the defaults.
        string[] dress = [AvatarPanelBuilder.HeroBody, catalogue.Clothes[2], catalogue.Hair[3]];
        var readBeforeTheMenu = game.Graphics.DecodedFiles;

        Assert.Equal("SplashScene", game.Host.Scenes.ActiveSceneName);
        // The menu's background must be missing from the frame on screen, though the frame drawn
        // ahead contains it.
        Assert.DoesNotContain(game.Graphics.LastFrame, command => command.Texture?.Key == UiKit.MenuBackground);
        var drawnAhead = Assert.Single(game.Graphics.FramesDrawnAhead).Select(command => command.Texture?.Key).ToHashSet();
        Assert.Superset(new HashSet<string?>([UiKit.MenuBackground, .. dress]), drawnAhead);

        game.Click("StartButton");
        game.RunUntil(() => game.Host.Scenes.ActiveSceneName == "MenuScene", what: "the menu");

        Assert.Contains(readBeforeTheMenu, file => file.EndsWith(UiKit.MenuBackground + ".png", StringComparison.Ordinal));
        // A list equals its distinct form only if nothing in it repeats, so a single picture
        // decoded again for the menu would fail here.
        Assert.Equal(game.Graphics.DecodedFiles.Distinct(), game.Graphics.DecodedFiles);
        string[] layers = ["BodyImage", "ClothesImage", "HairImage"];
        // The visible layers are matched in order of body, clothes and hair, which shows that the
        // menu wears what was prepared.
        Assert.Equal(dress, layers.Select(game.SpritePathOf));
    }
}
