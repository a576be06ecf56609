namespace Tovelune.EndToEnd.Tests;

/// <summary>The window harness itself: a game that stops early is reported as stopped, with what it said.</summary>
public sealed class GameWindowTests
{
    [SkippableFact]
    public void A_game_that_exits_while_a_test_waits_is_reported_as_an_exit_with_its_last_log_lines()
    {
        Skip.If(Display.MissingReason is not null, Display.MissingReason);
        using var game = GameWindow.Start("--no-such-option");

        var error = Assert.Throws<GameExitedException>(() => game.WaitForLine("First frame drawn"));

        Assert.Contains("exited with code 2 while the test waited for a log line with \"First frame drawn\"", error.Message);
        Assert.Contains("Unknown option \"--no-such-option\"", error.Message);
    }
}
