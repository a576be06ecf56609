/*
 * Boots the start-up scene with different saves and follows it from the language service's
 * readiness through the dialogs and the start button to the menu. StartUpGame gives two views of
 * the game: Record is the state in memory and Saved is what has been written, so a test can tell a
 * changed value from a stored one. The ad service is a recording double, whose list of builders
 * shows when and how often it was started. The last test boots twice on one data folder to check
 * what a first run leaves for the next.
 */
using Tovelune.Main;
using Tovelune.SceneManagers;

namespace Tovelune.Tests.StartUp;

/// <summary>The start-up scene as a new player and a returning player meet it.</summary>
public sealed class FirstStartTests
{
    [Fact]
    public void A_first_start_asks_for_the_language_then_the_name_and_saves_only_on_accept()
    {
        using var start = StartUpGame.Boot();
        start.WaitForLanguageDialog();

        // The migration marker is already set in memory while the first dialog is open, but
        // nothing is written and the ad service has not been started.
        Assert.Equal(1, start.Record.Migrations[0]);
        Assert.Empty(start.Ads.Builders);
        Assert.Null(start.Saved);

        start.TapLanguage("Українська");
        Assert.Equal("Мова", start.Game.TextOf("LanguageTitle"));
        Assert.Equal("Готово", start.Game.TextOf("LanguageDoneButton"));

        start.Game.Click("LanguageDoneButton");
        Assert.False(start.Game.IsShown("LanguageDialog"));
        Assert.True(start.Game.IsShown("NameDialog"));
        // Closing the language dialog is what starts the ad service for a new player. The list was
        // empty before, so a single builder means a single start.
        var ads = Assert.Single(start.Ads.Builders);
        Assert.True(ads.Built);
        Assert.Equal([new KeyValuePair<string, string>("1", "1")], ads.Extras);
        Assert.Null(start.Saved);
        // The placeholder is the default name in the language just chosen, not in the one the game
        // booted with.
        Assert.Equal("Аліна", start.PlaceholderText);

        start.Game.Click("NameInput");
        start.TypeKeys("Mila");
        start.Game.Click("NameAcceptButton");

        Assert.False(start.Game.IsShown("NameDialog"));
        // Locale 1 is the position of Українська in the list. The start counter is still 0 because
        // accepting the name saves before the start button has been pressed.
        var saved = start.Saved!;
        Assert.Equal(("Mila", 1, 1, 0), (saved.PlayerName, saved.Locale, saved.Migrations[0], saved.StartCounter));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_start_button_shows_two_and_a_half_seconds_after_the_language_service_is_ready(int startCounter)
    {
        using var start = StartUpGame.Boot(game => game.StartCounter = startCounter, gatedLocalization: true);
        var gate = start.Localization!;
        // With the gate shut, half a second of frames must bring no button, no dialog and no
        // migration, which shows that they wait for the language service.
        start.Game.RunFrames(30);
        Assert.False(start.Game.IsShown("StartButton"));
        Assert.False(start.Game.IsShown("LanguageDialog"));
        Assert.Equal(0, start.Record.Migrations[0]);

        gate.Open();
        start.Game.RunFrames(1);
        Assert.Equal(startCounter == 0, start.Game.IsShown("LanguageDialog"));
        Assert.Equal(1, start.Record.Migrations[0]);

        // With a delay of 2.5 seconds at 60 frames a second, the button is due at frame 150. One
        // frame has run since the gate opened and 147 follow, so frame 148 must not show it and
        // five more must.
        start.Game.RunSeconds(SplashManager.StartButtonDelay - 3 / 60f);
        Assert.False(start.Game.IsShown("StartButton"));
        start.Game.RunFrames(5);
        Assert.True(start.Game.IsShown("StartButton"));
    }

    [Fact]
    public void A_returning_player_gets_no_dialog_and_the_ad_service_starts_at_once()
    {
        using var start = StartUpGame.Boot(StartUpGame.Returning);
        start.Game.RunUntil(() => start.Ads.Builders.Count > 0, what: "the ad service's start");
        Assert.False(start.Game.IsShown("StartButton"));
        start.WaitForStartButton();

        Assert.False(start.Game.IsShown("LanguageDialog"));
        Assert.False(start.Game.IsShown("NameDialog"));
    }

    [Fact]
    public void The_ad_service_hands_its_manager_to_the_state_on_the_main_thread()
    {
        using var start = StartUpGame.Boot(StartUpGame.Returning);
        start.Game.RunUntil(() => start.Ads.Builders.Count > 0, what: "the ad service's start");
        var dtObject = DTObject.GetInstance();

        // Complete returns only after the listener has run on its own thread. The manager is still
        // missing then, because it is handed over in the next frame on the main thread.
        start.Ads.Builders[0].Complete();
        Assert.Null(dtObject.AdsManager);
        start.Game.RunFrames(1);

        Assert.Same(start.Ads.Builders[0].Manager, dtObject.AdsManager);
    }

    [Fact]
    public void Pressing_start_counts_the_start_and_opens_the_menu_which_saves_nothing_for_a_returning_player()
    {
        using var start = StartUpGame.Boot(StartUpGame.Returning);
        start.WaitForStartButton();

        start.Game.Click("StartButton");
        start.Game.RunFrames(1);

        Assert.Equal(3, start.Record.StartCounter);
        // The raised count is in memory only: for a returning player neither the press nor the
        // menu writes a save.
        Assert.Null(start.Saved);
        Assert.Equal("MenuScene", start.Game.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_second_start_after_the_menu_saved_shows_no_dialog()
    {
        // Both runs use this folder, so the second reads what the first wrote. It is removed in
        // the finally block even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("tovelune-second-start-").FullName;
        try
        {
            // The inner block disposes of the first game before the second boots on the same
            // files.
            using (var first = StartUpGame.Boot(dataFolder: folder))
            {
                first.WaitForLanguageDialog();
                first.Game.Click("LanguageDoneButton");
                // Nothing was typed, so the default name is stored, which is the "Alina" expected
                // from the second run. This save still holds a start count of 0, hence the wait
                // for the menu's later one.
                first.Game.Click("NameAcceptButton");
                first.WaitForStartButton();
                first.Game.Click("StartButton");
                // The player quits in the menu: its first start is what records the count.
                first.Game.RunUntil(() => first.Saved?.StartCounter == 2, what: "the menu's save of the first start");
            }

            using var second = StartUpGame.Boot(dataFolder: folder);
            second.Game.RunUntil(() =>
            {
                // The check runs at each poll and not once at the end, so a dialog that opened and
                // closed again before the button came would fail too.
                Assert.False(second.Game.IsShown("LanguageDialog") || second.Game.IsShown("NameDialog"), "A first-start dialog opened.");
                return second.Game.IsShown("StartButton");
            }, what: "the start button");
            Assert.Equal("Alina", second.Record.PlayerName);

        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
