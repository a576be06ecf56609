/*
 * Triggers the back action with each exit type and checks whether a prompt appears, which sound
 * plays and where the game ends up. One FrameGame is shared by the helper calls of a test and, as
 * xUnit builds the class anew for each case, never between cases. Scene changes take effect on a
 * later frame, so frames are run before the active scene is compared.
 */
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Tests.Frame;

/// <summary>Where leaving a scene goes for each exit type, with and without the prompt.</summary>
public sealed class ExitTests : IDisposable
{
    /// <summary>
    /// A marker in the destination column, not a scene name: such rows expect a quit request and an
    /// unchanged scene.
    /// </summary>
    private const string Quits = "(the game closes)";

    private readonly FrameGame _frame = new();

    public void Dispose() => _frame.Dispose();

    /// <summary>
    /// The values 0, 7 and -1 match none of the named types and all lead to the menu without a
    /// prompt, which fixes the fallback for unknown types.
    /// </summary>
    public static TheoryData<int, string?, string> Exits => new()
    {
        // exit type, the prompt's question (none: leaves at once), where OK or the back action leads
        { 0, null, "MenuScene" },
        { Constants.ExitTypeGame, FrameGame.ExitGameQuestion, Quits },
        { Constants.ExitTypeEpisode, FrameGame.ExitEpisodeQuestion, "MenuScene" },
        { Constants.ExitTypeSpecial, null, "SpecialScene" },
        { Constants.ExitTypeSpecialAbort, FrameGame.ExitEpisodeQuestion, "SpecialScene" },
        { 7, null, "MenuScene" },
        { -1, null, "MenuScene" },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void The_back_action_leaves_at_once_or_after_the_prompt_as_its_exit_type_says(int exitType, string? question, string destination)
    {
        _frame.Frame.OnBackButtonClick(exitType);

        Assert.Equal("back_click.ogg", _frame.LastSound);
        Assert.Equal(question is not null, _frame.Game.IsShown("ExitAlert"));
        if (question is not null)
        {
            Assert.Equal(question, _frame.Game.TextOf("ExitInfoText"));
            // Several frames pass with the prompt open to show that the scene waits for the answer
            // instead of leaving by itself.
            _frame.Game.RunFrames(5);
            Assert.Equal(FrameGame.SceneName, _frame.ActiveScene);
            _frame.Game.Click("ExitOkButton");
            Assert.Equal("button_click.ogg", _frame.LastSound);
        }
        _frame.Game.RunFrames(1);

        // Checked for every row, so a type that leads to another scene must also not request a
        // quit.
        Assert.Equal(destination == Quits, _frame.Game.Host.QuitRequested);
        Assert.Equal(destination == Quits ? FrameGame.SceneName : destination, _frame.ActiveScene);
    }

    [Theory]
    [InlineData(Constants.ExitTypeGame)]
    [InlineData(Constants.ExitTypeEpisode)]
    [InlineData(Constants.ExitTypeSpecialAbort)]
    public void Cancel_closes_the_prompt_and_the_scene_stays(int exitType)
    {
        _frame.Frame.OnBackButtonClick(exitType);
        _frame.Game.RunFrames(1);

        _frame.Game.Click("ExitCancelButton");
        _frame.Game.RunFrames(1);

        Assert.False(_frame.Game.IsShown("ExitAlert"));
        Assert.Equal(FrameGame.SceneName, _frame.ActiveScene);
        Assert.False(_frame.Game.Host.QuitRequested);
        // Nothing was stored before, so null here means that neither opening nor cancelling the
        // prompt saved the game.
        Assert.Null(_frame.Game.Host.Preferences.GetString(DTObject.KeyGameData));
    }

    [Fact]
    public void The_top_bar_menu_button_goes_to_the_menu_at_once()
    {
        _frame.Game.Click("MenuButton");
        _frame.Game.RunFrames(1);

        Assert.Equal("MenuScene", _frame.ActiveScene);
        // Searches all the sounds played rather than the last one, as the menu scene has already
        // been loaded by now.
        Assert.Contains(_frame.Game.Audio.Played, file => file.EndsWith("back_click.ogg", StringComparison.Ordinal));
    }
}
