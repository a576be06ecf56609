using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.MenuScene;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Menu;

/// <summary>
/// While the menu stands, the screens of its tiles are got ready one after another (pictures read on worker threads,
/// each screen drawn once where nothing shows), so that a tile opens its screen without reading those pictures again.
/// </summary>
public sealed class ScreensGotReadyTests
{
    [Theory]
    [InlineData("WardrobeButton", MenuManager.WardrobeScene)]
    [InlineData("GalleryButton", MenuManager.GalleryScene)]
    [InlineData("AchievementsButton", MenuManager.AchievedScene)]
    [InlineData("DreamsButton", SceneNames.Special)]
    public void A_tile_opens_a_screen_got_ready_in_the_menu_without_reading_its_pictures_again(string tile, string screen)
    {
        using var game = Menu();
        game.RunUntil(() => game.Graphics.FramesDrawnAhead.Count == MenuManager.ScreensGotReady.Count, TimeSpan.FromSeconds(30), "every screen drawn ahead");
        var readBefore = game.Graphics.DecodedFiles.ToHashSet();
        var readCount = game.Graphics.DecodedFiles.Count;
        var menuShows = PicturesOf(game.Graphics.LastFrame);

        game.Click(tile);
        game.RunUntil(() => game.Host.Scenes.ActiveSceneName == screen, what: screen);
        game.RunFrames(1);

        var readAgain = game.Graphics.DecodedFiles.Skip(readCount).Where(readBefore.Contains);
        Assert.Empty(readAgain.ToArray());
        var screenShows = PicturesOf(game.Graphics.LastFrame).Except(menuShows).ToArray();
        Assert.Contains(screenShows, key => readBefore.Any(file => file.EndsWith(key + ".png", StringComparison.Ordinal)));
    }

    private static HashSet<string> PicturesOf(IEnumerable<DrawCommand> frame) =>
        frame.Where(command => command.Texture is not null).Select(command => command.Texture!.Key).ToHashSet();

    /// <summary>The whole game on its menu, for a returning player whose menu greets with nothing.</summary>
    private static HeadlessGame Menu()
    {
        var game = TestGame.Start(host =>
        {
            var state = DTObject.GetInstance();
            MenuGame.Returning(state.Game);
            MenuGame.CrossPromotionShown(state);
            GameSetup.Boot(host, MenuSceneBuilder.Name);
        });
        game.RunFrames(1);
        return game;
    }
}
