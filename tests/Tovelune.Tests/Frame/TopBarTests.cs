/*
 * Checks the top bar through what a headless run shows: counter texts, button visibility, opened
 * dialogs, log lines and played sounds. Each test builds its own FrameGame, whose constructor
 * shapes the save, boots the scene and runs two frames, so the bar is ready when the test starts.
 * The test then clicks by object name or calls the frame's CommonScript directly.
 */
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Tests.Frame;

/// <summary>The top bar's counters and buttons, and a scene without a bar.</summary>
public sealed class TopBarTests
{
    [Fact]
    public void The_bar_shows_the_saved_counts_and_the_menu_swaps_its_menu_button_for_settings()
    {
        // The shaping runs before the boot, so the counts are in the save when the bar is built.
        using var frame = new FrameGame(shape: game => (game.Diamonds, game.Feathers) = (1234, 7));
        Assert.Equal(("1234", "7"), (frame.Game.TextOf("CurrencyNumber"), frame.Game.TextOf("FeathersNumber")));
        Assert.Equal((true, false), (frame.Game.IsShown("MenuButton"), frame.Game.IsShown("SettingsButton")));

        frame.Frame.HideMenuButton();

        Assert.Equal((false, true), (frame.Game.IsShown("MenuButton"), frame.Game.IsShown("SettingsButton")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_plus_and_settings_buttons_open_the_dialogs_given_the_plus_button_only_logs_without_one(bool withDialogs)
    {
        using var frame = new FrameGame(new SceneFrameOptions
        {
            SettingsButton = true,
            StoreDialog = withDialogs ? FrameGame.StandInDialog("StoreStandIn") : null,
            SettingsDialog = withDialogs ? FrameGame.StandInDialog("SettingsStandIn") : null,
        });
        if (!withDialogs)
        {
            // Every scene has the game's store unless it brings its own; a frame left without one only logs.
            frame.Frame.StoreDialogTemplate = null;
        }

        frame.Game.Click("PlusButton");
        frame.Game.Click("SettingsButton");

        Assert.Equal(withDialogs, frame.Game.IsShown("MainContent/StoreStandIn"));
        Assert.Equal(withDialogs, frame.Game.IsShown("MainContent/SettingsStandIn"));
        // Without a settings dialog of its own, a screen has the game's.
        Assert.Equal(!withDialogs, frame.Game.IsShown("MainContent/SettingsDialog"));
        // Only the plus button can log here: the settings button falls back to the game's own
        // dialog.
        Assert.Equal(withDialogs ? 0 : 1, frame.Game.LogLines.Lines.Count(line => line.Contains("dialog yet; nothing opens", StringComparison.Ordinal)));
        // Both clicks sound in either case, even the one that opens nothing.
        Assert.Equal(2, frame.Game.Audio.Played.Count(file => file.EndsWith("button_click.ogg", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_scene_without_a_bar_still_shows_its_alerts()
    {
        using var frame = new FrameGame(new SceneFrameOptions { TopBar = false });

        // With no bar to change, these two calls must simply return; an exception from either
        // fails the test.
        frame.Frame.UpdateTopBar();
        frame.Frame.HideMenuButton();
        frame.Frame.ShowStoreAlert(1, "Feather!");

        Assert.Null(frame.Game.TryFind("TopBar"));
        Assert.Equal("You bought 1 Feather!", Assert.Single(frame.Alerts()).InfoTitle.Text);
    }
}
