/*
 * Raises exchange events on the static event bus, or calls the frame directly for the game-over
 * alert, and checks the alerts that appear. The bus isn't tied to a scene, so one test changes
 * scenes first to show that only the current frame responds. Alerts are read back through the
 * frame's list, in which the last entry is the topmost.
 */
using Tovelune.Main;
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Tests.Frame;

/// <summary>The frame's alerts: the exchange's confirmation and warnings through the event bus, and the game-over alert.</summary>
public sealed class AlertTests
{
    private const string NoDiamonds = "There is no required number of diamonds!";

    /// <summary>
    /// The caller passes the noun already in its singular or plural form and the title only puts
    /// the number before it: 1 and "Feather!" give "You bought 1 Feather!".
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Feather!", "You bought 1 Feather!", FrameGame.Thanks)]
    [InlineData(0, 5, "Feathers!", "You bought 5 Feathers!", FrameGame.Thanks)]
    [InlineData(1, 5, "пір'їн!", "Придбано 5 пір'їн!", "Дякуємо, що підтримуєш розробників!")]
    public void An_exchange_confirmation_is_titled_with_the_quantity_and_shows_the_new_counts_at_once(
        int locale, int quantity, string thing, string title, string text)
    {
        using var frame = new FrameGame(shape: game => game.Locale = locale);
        Localize(frame, locale);
        // Only the record is changed here; the event that follows has to bring the counts in the
        // top bar up to date.
        frame.Record.Feathers += quantity;
        frame.Record.Diamonds -= 10;

        EventManager.EventShowPurchaseInfo(quantity, thing);

        Assert.Equal((frame.Record.Diamonds.ToString(), frame.Record.Feathers.ToString()),
            (frame.Game.TextOf("CurrencyNumber"), frame.Game.TextOf("FeathersNumber")));
        var alert = Assert.Single(frame.Alerts());
        Assert.Equal((title, text), (alert.InfoTitle.Text, alert.InfoText.Text));
    }

    [Fact]
    public void Refused_exchanges_stack_warnings_that_close_from_the_top()
    {
        using var frame = new FrameGame();

        // The same text is sent twice on purpose: equal warnings must give two alerts and two fail
        // sounds rather than be merged.
        EventManager.EventShowPurchaseWarning(NoDiamonds);
        EventManager.EventShowPurchaseWarning(NoDiamonds);
        frame.Game.RunFrames(1);

        var alerts = frame.Alerts();
        Assert.Equal([(FrameGame.WarningTitle, NoDiamonds), (FrameGame.WarningTitle, NoDiamonds)],
            alerts.Select(alert => (alert.InfoTitle.Text, alert.InfoText.Text)));
        Assert.Equal(2, frame.Game.Audio.Played.Count(file => file.EndsWith("fail.ogg", StringComparison.Ordinal)));

        // Index 1 is the later alert and lies on top, so its close button is the one a click can
        // reach; the first alert must remain.
        frame.Game.ClickAt(alerts[1].CloseButton.Transform.WorldBounds().Center);
        Assert.Equal([alerts[0]], frame.Alerts());
    }

    [Fact]
    public void After_a_scene_change_an_exchange_shows_one_alert_in_the_new_scene()
    {
        using var frame = new FrameGame();
        frame.Game.LoadScene(FrameGame.OtherSceneName);
        frame.Game.RunFrames(2);

        EventManager.EventShowPurchaseInfo(5, "Feathers!");
        EventManager.EventShowPurchaseWarning(NoDiamonds);

        var alerts = frame.Alerts();
        // One alert for each event: a frame of the previous scene still listening would add more,
        // or put them under a parent other than the current main content.
        Assert.Equal(2, alerts.Count);
        Assert.All(alerts, alert => Assert.Same(frame.Frame.MainContent, alert.GameObject.Parent));
        Assert.Equal(FrameGame.OtherSceneName, frame.ActiveScene);
    }

    [Fact]
    public void The_game_over_alert_closes_and_the_scene_stays()
    {
        using var frame = new FrameGame();

        frame.Frame.ShowGameOverAlert();
        frame.Game.RunFrames(1);
        Assert.StartsWith("You have played every episode.", frame.Game.TextOf("GameOverText"), StringComparison.Ordinal);
        frame.Game.Click("GameOverExitButton");
        frame.Game.RunFrames(1);

        Assert.False(frame.Game.IsShown("GameOverAlert"));
        Assert.Equal(FrameGame.SceneName, frame.ActiveScene);
    }

    /// <summary>
    /// The record's locale and the platform's selected language are separate, so the test sets
    /// both; the frame run afterwards lets the texts follow.
    /// </summary>
    private static void Localize(FrameGame frame, int locale)
    {
        var localization = Platform.PlatformServices.Of(frame.Game.Host).Localization;
        localization.SelectedLanguage = localization.AvailableLanguages[locale];
        frame.Game.RunFrames(1);
    }
}
