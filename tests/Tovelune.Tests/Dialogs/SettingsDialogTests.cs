/*
 * Opens the settings dialog through the top bar's button and checks what its controls do to the
 * stored record, the audio sources, the language and the screen. Every test builds its own game,
 * optionally shaping the record first, and goes through OpenSettings, which also verifies that the
 * dialog sits under the frame's main content. Changes are read back from the saved record, so a
 * switch that only altered the display would fail. The language and name tests open a second
 * dialog from the settings and check that closing it leaves the settings shown.
 */
using Tovelune.Dialogs;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Tests.StartUp;
using Tovelune.Ui;

namespace Tovelune.Tests.Dialogs;

/// <summary>The settings dialog as the player meets it: from the top bar's settings button of any screen.</summary>
public sealed class SettingsDialogTests
{
    /// <summary>
    /// The two rows are opposites, so each switch is seen both on and off, and sound always differs
    /// from vibration, which exposes a mix-up between those two.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void Opening_shows_the_stored_switches_and_saves_nothing(bool sound, bool vibration, bool reminders)
    {
        using var game = new DialogsGame(record =>
        {
            record.IsSound = sound;
            record.IsVibration = vibration;
            record.IsNotification = reminders;
        });
        // The raw stored string is kept and compared after opening, so a change in any saved field
        // would show, not just in the three switches.
        var before = game.Game.Host.Preferences.GetString(DTObject.KeyGameData);

        OpenSettings(game);

        Assert.Equal((sound, vibration, reminders), (game.IsOn("SoundToggle"), game.IsOn("VibrationToggle"), game.IsOn("NotificationToggle")));
        Assert.Equal(before, game.Game.Host.Preferences.GetString(DTObject.KeyGameData));
    }

    [Fact]
    public void The_sound_switch_saves_the_setting_and_mutes_or_unmutes_every_source_at_once()
    {
        // Starts switched off, so the three clicks give on, off, on; the loop covers both
        // directions and a return to an earlier state.
        using var game = new DialogsGame(record => record.IsSound = false);
        OpenSettings(game);

        foreach (var expected in new[] { true, false, true })
        {
            game.Game.Click("SoundToggle");

            Assert.Equal(expected, game.Saved!.IsSound);
            var sound = game.Sound;
            // Mute is the reverse of the setting, and the three sources are checked right after
            // each click, without running frames in between.
            Assert.Equal([!expected, !expected, !expected], [sound.AudioSource.Mute, sound.MusicSource.Mute, sound.SndLibSource.Mute]);
        }
    }

    public static TheoryData<string, bool> Switches => new()
    {
        { "VibrationToggle", true },
        { "VibrationToggle", false },
        { "NotificationToggle", true },
        { "NotificationToggle", false },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void The_vibration_and_reminder_switches_save_their_setting(string toggle, bool stored)
    {
        // Both settings start with the same value, so a switch wired to the wrong one is caught.
        // For VibrationToggle with true stored, IsVibration must become false while IsNotification
        // stays true.
        using var game = new DialogsGame(record => record.IsVibration = record.IsNotification = stored);
        OpenSettings(game);

        game.Game.Click(toggle);

        var saved = game.Saved!;
        Assert.Equal(!stored, toggle == "VibrationToggle" ? saved.IsVibration : saved.IsNotification);
        Assert.Equal(stored, toggle == "VibrationToggle" ? saved.IsNotification : saved.IsVibration);
        Assert.Equal(!stored, game.IsOn(toggle));
    }

    [Fact]
    public void A_language_picked_from_settings_changes_every_label_at_once_and_closing_returns_to_settings()
    {
        using var game = new DialogsGame();
        OpenSettings(game);
        // The first two labels belong to the dialog and the third comes from the frame's own
        // string array, so the same check after the switch shows that the new language reaches
        // both.
        Assert.Equal(("Settings", "Sound", "Attention!"), Labels(game));

        game.Game.Click("SettingsLanguageButton");
        // The rows may not be there as soon as the dialog opens, so frames are run until at least
        // one exists.
        game.Game.RunUntil(() => game.Game.Find("LanguageDialog").GetComponentsInChildren<LangLine>().Count > 0, what: "the language rows");
        // The row is picked by the language's own name, which Single requires to be unique, and is
        // then clicked by its position on screen.
        var ukrainian = game.Game.Find("LanguageDialog").GetComponentsInChildren<LangLine>().Single(row => row.LangNameView.Text == "Українська");
        game.Game.ClickAt(ukrainian.Transform.WorldBounds().Center);

        Assert.Equal(("Налаштування", "Звук", "Увага!"), Labels(game));
        Assert.Equal("Мова", game.Game.TextOf("LanguageTitle"));
        Assert.Same(game.Frame.MainContent, game.Game.Find("LanguageDialog").Parent);

        game.Game.Click("LanguageDoneButton");
        game.Game.RunFrames(1);

        Assert.False(game.Game.IsShown("LanguageDialog"));
        Assert.True(game.Game.IsShown("MainContent/SettingsDialog"));
        // The choice is kept in two places that must agree: the index 1 in the saved record and
        // the selected language "uk" in the platform's localization.
        Assert.Equal(1, game.Saved!.Locale);
        Assert.Equal("uk", PlatformServices.Current.Localization.SelectedLanguage.Code);
    }

    [Fact]
    public void A_name_accepted_from_settings_is_saved_and_the_settings_stay_open()
    {
        using var game = new DialogsGame(StartUpGame.Returning);
        OpenSettings(game);

        game.Game.Click("SettingsNameButton");
        game.Game.RunFrames(1);
        // No click on the input comes first, so the typed name arrives only if the dialog gives
        // its field the focus within the frame run above.
        game.Game.Type("Mira");
        game.Game.Click("NameAcceptButton");
        game.Game.RunFrames(1);

        Assert.Equal("Mira", game.Saved!.PlayerName);
        Assert.False(game.Game.IsShown("NameDialog"));
        Assert.True(game.Game.IsShown("MainContent/SettingsDialog"));
    }

    [Fact]
    public void The_rate_button_opens_the_store_page_of_this_platform_and_counts_nothing()
    {
        using var game = new DialogsGame();
        OpenSettings(game);

        game.Game.Click("SettingsRateButton");

        Assert.Equal([game.Settings.IOSStoreUrl], game.Opened);
        // Unlike the rating prompt, which counts a visit to the store, this button leaves the
        // counter at zero.
        Assert.Equal(0, game.Record.RateUs);
        Assert.Equal("button_click", game.Effects[^1]);
    }

    [Fact]
    public void The_cross_closes_the_dialog_silently()
    {
        using var game = new DialogsGame();
        OpenSettings(game);
        // Taken after opening, so the sounds of getting here are left out and an equal count at
        // the end means that closing played none.
        var effects = game.Effects.Count;

        game.Game.Click("SettingsCloseButton");
        game.Game.RunFrames(1);

        Assert.Null(game.Game.TryFind("SettingsDialog"));
        Assert.Equal(effects, game.Effects.Count);
    }

    /// <summary>The top bar's settings button, as on every screen with a frame.</summary>
    private static void OpenSettings(DialogsGame game)
    {
        game.Game.Click("SettingsButton");
        // The click needs a frame before the dialog is looked up; callers can then use its
        // controls straight away.
        game.Game.RunFrames(1);
        Assert.NotNull(game.Game.Find("MainContent/SettingsDialog").GetComponent<SettingsDialog>());
    }

    /// <summary>A title and a switch caption of the settings, and the frame's warning title.</summary>
    private static (string, string, string) Labels(DialogsGame game) =>
        (game.Game.TextOf("SettingsTitle"), game.Game.Find("SoundToggle").Find("Text")!.GetComponent<Label>()!.Text,
            game.Frame.GetComponent<StringsArray>()!.GameString[CommonScript.TextWarningTitle]);
}
