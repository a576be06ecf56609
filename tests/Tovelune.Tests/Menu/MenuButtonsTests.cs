/*
 * Presses the menu's buttons by name in a headless game and checks what follows in the active
 * scene, open dialogs, game record, saved text, sounds and analytics. Most tests shape the record
 * through MenuGame before the menu is built, because the menu is loaded straight after, then click
 * and run a frame or two for a scene change to happen. The tests of the developer controls start
 * the game through GameSetup.Boot instead, which takes the developer flag. The last test counts
 * the frames in which an idle menu redraws anything.
 */
using Tovelune.Analytics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform.Settings;
using Tovelune.SceneManagers;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Menu;

/// <summary>The menu's buttons as a player presses them.</summary>
public sealed class MenuButtonsTests
{
    [Fact]
    public void The_play_button_continues_the_story_at_the_saved_episode_and_node()
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            game.NodeName = "Episode_6_Park";
        }, MenuGame.CrossPromotionShown);

        menu.Game.Click("PlayButton");
        // The progress bar is up right after the click, while the story becomes the active scene
        // only with the next frame.
        Assert.True(menu.Game.IsShown("ProgressBar"));
        menu.Game.RunFrames(1);

        Assert.Equal(MenuManager.StoryScene, menu.ActiveScene);
        // The episode, 6 from Returning, is handed to the story in TmpEpisode, and the record
        // keeps its place.
        Assert.Equal((6, 6, "Episode_6_Park"), (menu.State.TmpEpisode, menu.Record.Episode, menu.Record.NodeName));
    }

    [Fact]
    public void Leaving_the_menu_releases_its_pictures_and_keeps_those_the_next_scene_already_shows()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        var background = menu.Game.Host.Resources.LoadSprite("UI/menu_background").Texture;
        // The picture must be on the device first, or the zero checked after leaving would prove
        // nothing.
        Assert.NotEqual(0, background.NativeId);

        menu.Game.Click("PlayButton");
        menu.Game.RunFrames(2);

        var shown = menu.Game.Find(MenuGame.StoryStandIn).GetComponent<Engine.UI.Image>()!.Sprite!.Texture;
        Assert.Equal(MenuManager.StoryScene, menu.ActiveScene);
        Assert.Equal(0, background.NativeId);
        Assert.Equal(menu.StoryStandInUpload, shown.NativeId);
    }

    [Fact]
    public void With_every_episode_played_the_play_button_shows_the_all_episodes_alert_and_the_menu_stays()
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            game.Episode = Constants.NumberOfEpisodes;
        }, MenuGame.CrossPromotionShown);

        menu.Game.Click("PlayButton");
        menu.Game.RunFrames(1);

        Assert.Equal(["GameOverAlert"], menu.OpenDialogs());
        Assert.Equal("fail", menu.Sounds[^1]);
        // TmpEpisode still at zero shows that no episode was handed over to the story.
        Assert.Equal(("MenuScene", 0), (menu.ActiveScene, menu.State.TmpEpisode));
    }

    [Fact]
    public void The_list_button_of_episode_2_at_episode_9_moves_the_story_back_to_its_beginning()
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            (game.Episode, game.NodeName) = (9, "Episode_9_Roof");
        }, MenuGame.CrossPromotionShown);

        menu.Game.Click("EpisodeButton2");
        menu.Game.RunFrames(1);

        Assert.Equal(MenuManager.StoryScene, menu.ActiveScene);
        // A null node makes the episode start from its beginning. TmpEpisode stays 0 here, while
        // the play button sets it.
        Assert.Equal((2, null, 0), (menu.Record.Episode, menu.Record.NodeName, menu.State.TmpEpisode));
    }

    /// <summary>
    /// An episode is open when its number is not above the one reached: with 9 reached, 9 is open
    /// and 10 is locked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(9, 9, true)]
    [InlineData(9, 10, false)]
    [InlineData(17, 16, true)]
    public void The_episodes_reached_are_open_and_the_later_ones_locked(int reached, int episode, bool open)
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            game.Episode = reached;
        }, MenuGame.CrossPromotionShown);

        Assert.Equal(open, menu.Game.IsInteractable("EpisodeButton" + episode));
        // The badge is looked up by its full path because each episode button has a child of that
        // name.
        Assert.EndsWith(open ? "episode_open" : "episode_locked", menu.Game.SpritePathOf($"Menu/EpisodeList/Content/EpisodeButton{episode}/EpisodeBadge"));
    }

    [Fact]
    public void The_reset_asks_first_and_keeps_the_currencies_clothes_chapters_pictures_and_traits()
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            (game.Episode, game.NodeName, game.Sympathy, game.PlayerChoices) = (9, "Episode_9_Roof", [0, 40, 12, 7], ["", "b", "c", "a", "a", "a"]);
            (game.Diamonds, game.Feathers, game.PlayerClothes, game.Traits[3]) = (321, 9, 7, 4);
            game.DreamChBoughtId.Add(2);
            game.CutScArr.Add(new CutSc { Ep = 3, Index = 1 });
        }, MenuGame.CrossPromotionShown);

        menu.Game.Click("ResetButton");
        Assert.True(menu.Game.IsShown("ResetAlert"));
        Assert.Equal("fail", menu.Sounds[^1]);
        menu.Game.Click("ResetCancelButton");
        Assert.False(menu.Game.IsShown("ResetAlert"));
        // Asking and cancelling must not write anything; the first save may come only with the
        // agreement below.
        Assert.Null(menu.Saved);

        menu.Game.Click("ResetButton");
        menu.Game.Click("ResetAgreeButton");

        Assert.False(menu.Game.IsShown("ResetAlert"));
        Assert.Equal("success", menu.Sounds[^1]);
        // The checks below read the stored text, so they cover what a restart would find and not
        // just the record in memory.
        var saved = menu.Saved!;
        Assert.Equal((0, null), (saved.Episode, saved.NodeName));
        Assert.Equal([0, 0, 0, 0], saved.Sympathy);
        // The choices go back to those of a new game, compared with a freshly made set instead of
        // a copied list.
        Assert.Equal(Game.NewPlayerChoices(), saved.PlayerChoices);
        // These values were set apart from a new game's before the reset, so a reset that replaced
        // the whole record would fail here.
        Assert.Equal((321, 9, 7, 4), (saved.Diamonds, saved.Feathers, saved.PlayerClothes, saved.Traits[3]));
        Assert.Equal([2], saved.DreamChBoughtId);
        Assert.Equal([new CutSc { Ep = 3, Index = 1 }], saved.CutScArr);
    }

    [Theory]
    [InlineData("WardrobeButton", "WardrobeScene", 0)]
    [InlineData("GalleryButton", "GalleryScene", 0)]
    [InlineData("AchievementsButton", "AchievedScene", 0)]
    [InlineData("DreamsButton", "SpecialScene", Constants.StoryTypeDreams)]
    [InlineData("ZuruDedaduButton", "SpecialScene", Constants.StoryTypeZuruDedadu)]
    public void A_screen_that_does_not_exist_yet_is_told_in_one_log_line_and_the_menu_stays(string button, string scene, int storyType)
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        // The start may have logged lines of its own, so only those after this count belong to the
        // click.
        var lines = menu.Game.LogLines.Lines.Count;

        menu.Game.Click(button);
        menu.Game.RunFrames(1);

        var logged = Assert.Single(menu.Game.LogLines.Lines.Skip(lines));
        Assert.Contains($"(\"{scene}\") opens when that screen exists", logged, StringComparison.Ordinal);
        Assert.Equal("MenuScene", menu.ActiveScene);
        Assert.Empty(menu.OpenDialogs());
        // The two story buttons set the story type although no screen opens; the other three leave
        // it at 0.
        Assert.Equal(storyType, menu.State.StoryType);
    }

    [Fact]
    public void The_progress_button_opens_the_sympathy_overview_in_the_menus_container()
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);

        menu.Game.Click("ProgressButton");

        Assert.Equal(["SympathyDialog"], menu.OpenDialogs());
        Assert.Equal("button_click", menu.Sounds[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developer_pages_open_from_the_settings_and_the_other_games_button_saves_and_logs_first(bool android)
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        // The device is changed after the menu has started, so the platform has to be read at the
        // click and not at the start.
        menu.Device.Android = android;
        var settings = GameSettings.Instance;

        menu.Game.Click("MoreGamesButton");
        // Starting this menu saves nothing by itself, so a saved record here comes from the
        // button.
        Assert.NotNull(menu.Saved);
        Assert.Contains((FireLog.CrossAdsEvent, "button"), menu.Analytics.Events.Select(e => (e.Name, e.Value)));
        menu.Game.Click("ContactButton");

        // The list is in order of opening: the store page for the platform, then the support page.
        Assert.Equal([android ? settings.AndroidQeskStore : settings.IosQeskStore, settings.SupportUrl], menu.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_offers_to_leave_the_game_on_android_only(bool android)
    {
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        menu.Device.Android = android;

        menu.Game.PressBack();

        // Off Android the list must be empty, so the key opens no dialog of any kind there.
        Assert.Equal(android ? ["ExitAlert"] : [], menu.OpenDialogs());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_test_controls_exist_only_when_the_game_was_started_for_its_developer(bool developerMode)
    {
        using var game = TestGame.Start(host => GameSetup.Boot(host, "MenuScene", developerMode: developerMode));
        game.RunFrames(1);

        Assert.Equal("MenuScene", game.Host.Scenes.ActiveSceneName);
        Assert.Equal(developerMode, game.IsShown("DeveloperControls"));
        // Without developer mode the button must be absent from the scene, not just hidden, so it
        // is searched for and not only tested for visibility.
        Assert.Equal(developerMode, game.TryFind("DevMoneyButton") is not null);
    }

    [Fact]
    public void The_test_controls_add_money_set_sympathy_without_saving_and_the_full_reset_forgets_everything_and_quits()
    {
        using var game = TestGame.Start(host =>
        {
            // The record is shaped before the boot, so the menu is built from it and no
            // cross-promotion gets in the way of the clicks.
            MenuGame.Returning(DTObject.GetInstance().Game);
            MenuGame.CrossPromotionShown(DTObject.GetInstance());
            GameSetup.Boot(host, "MenuScene", developerMode: true);
        });
        game.RunFrames(1);
        var record = DTObject.GetInstance().Game;

        game.Click("DevMoneyButton");
        game.Click("DevSympathyButton");

        Assert.Equal((2200, 15), (record.Diamonds, record.Feathers));
        Assert.Equal("2200", game.TextOf("CurrencyNumber"));
        // The first entry stays at zero; the button raises only the three after it.
        Assert.Equal([0, 50, 50, 50], record.Sympathy);
        // This puts a record into the preferences, so the null found after the full reset shows
        // that it was erased.
        DTObject.GetInstance().SaveGame();

        game.Click("DevFullResetButton");

        Assert.Null(game.Host.Preferences.GetString(DTObject.KeyGameData));
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void An_idle_menu_draws_a_new_picture_only_when_the_countdown_reads_another_second()
    {
        using var counting = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            // Five minutes of countdown outlast the six seconds the test runs, so the label keeps
            // changing throughout.
            game.TimeAds = MenuGame.At(10, 5, 0).ToFileTimeUtc();
        }, MenuGame.CrossPromotionShown);
        using var still = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);
        // The first second lets the menu settle, so drawing left over from the start is not
        // counted.
        counting.Game.RunSeconds(1f);
        still.Game.RunSeconds(1f);

        // Five seconds bring five new readings, or six when the edges of the window take in one
        // more; the other 294 or so frames must draw nothing.
        Assert.InRange(ChangedFrames(counting.Game, seconds: 5), 5, 6);
        // With no countdown the label rests on its text, so a single redraw means something else
        // in the menu is changing.
        Assert.Equal(0, ChangedFrames(still.Game, seconds: 5));
    }

    /// <summary>
    /// Counts the frames that changed any part of the picture. It takes 60 frames as a second,
    /// which holds for games started with MenuGame's default frame time.
    /// </summary>
    private static int ChangedFrames(HeadlessGame game, int seconds)
    {
        var changed = 0;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            // Frames are run one at a time so that the changed area can be read after each.
            game.RunFrames(1);
            changed += game.Host.ChangedArea.IsEmpty ? 0 : 1;
        }
        return changed;
    }
}
