/*
 * Checks the language dialog in the two ways it is opened: by the start-up scene for a new player,
 * and without an owner as the settings do it. A tap changes the language in memory at once, while
 * saving depends on how the dialog was opened: closing it from the settings writes the choice, and
 * closing it during start-up leaves that to the name dialog. Most tests begin with
 * OpenedFromSettings, which lets a returning player's start-up finish before it adds the dialog.
 */
using Tovelune.Dialogs;
using Tovelune.Platform;
using Tovelune.Scenes.Dialogs;

namespace Tovelune.Tests.StartUp;

/// <summary>The language dialog's list, its one check mark, and when closing it saves.</summary>
public sealed class LanguageDialogTests
{
    /// <summary>
    /// The position in this list is the number stored as the locale, so the order matters: Deutsch
    /// is 2, Français is 4 and 日本語 is 6.
    /// </summary>
    private static readonly string[] OwnNames = ["English", "Українська", "Deutsch", "Español", "Français", "Português", "日本語"];

    /// <summary>
    /// The lookup is exact: a region suffix, capitals or an empty code give "error" instead of
    /// falling back to a near match.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("EN")]
    [InlineData("")]
    public void A_code_outside_the_table_is_named_error(string code) => Assert.Equal("error", LanguageDialog.GetLocalizedName(code));

    /// <summary>
    /// Positions run from 0 to 6. A stored 9 or -1 lies outside them, and both the check mark and
    /// the locale in memory then become 0, English.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    [InlineData(-1, 0)]
    public void The_list_names_each_language_in_its_own_language_and_checks_the_saved_one(int savedLocale, int checkedRow)
    {
        using var start = OpenedFromSettings(savedLocale);

        var rows = start.LanguageRows();
        Assert.Equal(OwnNames, rows.Select(row => row.LangNameView.Text));
        // The marks of all the rows are compared in order, so a second check mark fails just as a
        // missing one does.
        Assert.Equal(Enumerable.Range(0, OwnNames.Length).Select(row => row == checkedRow), rows.Select(row => row.CheckMarkView.ActiveSelf));
        Assert.Equal(checkedRow, start.Record.Locale);
    }

    [Theory]
    [InlineData(0, "Deutsch", 2, "Sprache")]
    [InlineData(2, "日本語", 6, "言語")]
    [InlineData(2, "Deutsch", 2, "Sprache")]
    public void A_tap_moves_the_check_mark_and_applies_the_language_without_saving(int locale, string tapped, int selected, string title)
    {
        using var start = OpenedFromSettings(locale);
        var changes = 0;
        PlatformServices.Of(start.Game.Host).Localization.SelectedLanguageChanged += () => changes++;

        start.TapLanguage(tapped);

        Assert.Equal(selected, start.Record.Locale);
        // Tapping the language already in use, as in the third case (2 to 2), must not raise the
        // change event. Any other tap raises it exactly once, not once per row.
        Assert.Equal(locale == selected ? 0 : 1, changes);
        var rows = start.LanguageRows();
        Assert.Equal([tapped], rows.Where(row => row.CheckMarkView.ActiveSelf).Select(row => row.LangNameView.Text));
        // The row's enabled state has to move together with its check mark, so the row left behind
        // must lose both.
        Assert.Equal([tapped], rows.Where(row => row.IsEnabled).Select(row => row.LangNameView.Text));
        Assert.Equal(title, start.Game.TextOf("LanguageTitle"));
        Assert.Null(start.Saved);
    }

    [Fact]
    public void Closing_from_the_settings_saves_the_choice_and_opens_nothing()
    {
        using var start = OpenedFromSettings(locale: 0);
        start.TapLanguage("Français");

        start.Game.Click("LanguageDoneButton");

        Assert.Equal(4, start.Saved?.Locale);
        Assert.False(start.Game.IsShown("LanguageDialog"));
        Assert.False(start.Game.IsShown("NameDialog"));
        // The one builder comes from the start-up itself. Closing the dialog without an owner must
        // not start the ad service a second time.
        Assert.Single(start.Ads.Builders);
    }

    [Fact]
    public void Closing_during_start_up_saves_nothing_and_hands_over_to_the_name_dialog()
    {
        using var start = StartUpGame.Boot();
        start.WaitForLanguageDialog();
        start.TapLanguage("Português");

        start.Game.Click("LanguageDoneButton");

        // The choice lives only in memory until the name is accepted, so quitting between the two
        // dialogs stores nothing.
        Assert.Null(start.Saved);
        Assert.Equal(5, start.Record.Locale);
        Assert.True(start.Game.IsShown("NameDialog"));
        Assert.Equal("Qual é o seu nome?", start.Game.TextOf("NameTitle"));
    }

    /// <summary>A returning player's start-up scene with the dialog opened the way the settings open it: no owner.</summary>
    private static StartUpGame OpenedFromSettings(int locale)
    {
        var start = StartUpGame.Boot(game =>
        {
            // The returning player's values go in first, so that the locale under test is set over
            // them and not the other way round.
            StartUpGame.Returning(game);
            game.Locale = locale;
        });
        // The start-up has run to its end before the dialog is added, so what the tests see comes
        // from the dialog alone.
        start.WaitForStartButton();
        LanguageDialogTemplate.Create(start.Game.Host.Resources).Instantiate(start.Game.Find("MainContent"));
        start.WaitForLanguageDialog();
        return start;
    }
}
