/*
 * Opens the name dialog over a returning player's finished start-up, types into it through
 * simulated keys, and compares the saved name with what the field went through. One test clicks
 * into the field and accepts with the button, the other relies on the focus given at opening and
 * accepts with Enter. Together they cover the limit of 18, the default name's placeholder and an
 * emptied field.
 */
using Tovelune.Engine.Input;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Scenes.Dialogs;

namespace Tovelune.Tests.StartUp;

/// <summary>The name dialog's rules: what is typed, what is kept when the field is emptied, and the placeholder.</summary>
public sealed class NameDialogTests
{
    /// <summary>
    /// Exactly 18 characters, the most the field takes, so anything typed after it must be dropped.
    /// </summary>
    private const string Eighteen = "Anastasiia-Marysia";

    /// <summary>
    /// The emoji counts as two: after 16 characters it fits exactly (16 + 2 = 18), after 17 it is
    /// refused whole and not cut in half. An emptied field saves the last text it held: four
    /// Backspaces take "Mila" through "Mil", "Mi" and "M" to nothing, and "M" is saved. If a
    /// default name is left untouched, its form in the current language is saved.
    /// </summary>
    public static TheoryData<string, int, string, string> Names => new()
    {
        // stored name, language position, keys typed ('\b' is Backspace), name saved
        { Constants.DefaultPlayerName, 0, "Mila", "Mila" },
        { Constants.DefaultPlayerName, 0, Eighteen + "XY", Eighteen },
        { Constants.DefaultPlayerName, 0, Eighteen, Eighteen },
        { Constants.DefaultPlayerName, 0, "Anastasiia-Marys😀", "Anastasiia-Marys" + "😀" },
        { Constants.DefaultPlayerName, 0, "Anastasiia-Maryss😀", "Anastasiia-Maryss" },
        { Constants.DefaultPlayerName, 0, "M\b", "M" },
        { Constants.DefaultPlayerName, 0, "", "Alina" },
        { Constants.DefaultPlayerName, 1, "", "Аліна" },
        { Constants.DefaultPlayerName, 6, "", "アリナ" },
        { "Mila", 0, "", "Mila" },
        { "Mila", 0, "\b\b\b\b", "M" },
        { "Mila", 0, "n", "Milan" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Accepting_saves_the_name_the_field_last_held(string storedName, int locale, string keys, string saved)
    {
        using var start = StartUpGame.Boot(game =>
        {
            StartUpGame.Returning(game);
            game.PlayerName = storedName;
            game.Locale = locale;
        });
        start.WaitForStartButton();
        NameDialogTemplate.Create(start.Game.Host.Resources).Instantiate(start.Game.Find("MainContent"));
        start.Game.RunFrames(2);
        // The stored default name leaves the field empty, so typing starts a new name. A name the
        // player chose is filled in and typing continues it, as "n" turns "Mila" into "Milan".
        Assert.Equal(storedName == Constants.DefaultPlayerName ? "" : storedName, start.NameField.Text);

        start.Game.Click("NameInput");
        start.TypeKeys(keys);
        start.Game.Click("NameAcceptButton");

        Assert.Equal(saved, start.Saved?.PlayerName);
        Assert.False(start.Game.IsShown("NameDialog"));
    }

    [Theory]
    [InlineData("Mila", "Mila")]
    [InlineData(Eighteen + "XY", Eighteen)]
    [InlineData("Anastasiia-Maryss😀", "Anastasiia-Maryss")]
    public void The_field_has_the_keyboard_when_the_dialog_opens_shows_what_is_stored_and_Enter_accepts(string typed, string saved)
    {
        using var start = StartUpGame.Boot(StartUpGame.Returning);
        start.WaitForStartButton();
        NameDialogTemplate.Create(start.Game.Host.Resources).Instantiate(start.Game.Find("MainContent"));
        start.Game.RunFrames(2);
        // No click comes before the typing in this test, so the keys reach the field only if the
        // dialog gives it the focus.
        Assert.True(start.NameField.IsFocused, "The name field has no keyboard focus when the dialog opens.");
        Assert.True(start.NameField.GameObject.Find("Viewport/Text/Caret") is { ActiveInHierarchy: true }, "No caret in the name field.");

        start.TypeKeys(typed);
        // The text is read before Enter closes the dialog, and is then compared with the save: the
        // player must see the shortened name, not learn of it later.
        var shown = start.NameField.Text;
        start.Game.PressKey(Key.Enter);

        Assert.Equal((saved, saved), (shown, start.Saved?.PlayerName));
        Assert.False(start.Game.IsShown("NameDialog"));
    }
}
