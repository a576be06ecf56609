/*
 * Opens the sympathy dialog on a prepared record and compares its three bars and percentage labels
 * with the stored array, then checks that its cross closes it without a sound.
 */
using Tovelune.Dialogs;
using Tovelune.Engine.UI;
using Tovelune.Scenes.Dialogs;

namespace Tovelune.Tests.Dialogs;

public sealed class SympathyDialogTests
{
    /// <summary>
    /// Entry 0 belongs to none of the three, so it gets a value of its own (0 or 90) that would
    /// show up if the indexes were off by one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 37, 100, 5 }, "37%", "100%", "5%")]
    [InlineData(new[] { 90, 0, 12, 64 }, "0%", "12%", "64%")]
    public void Each_love_interest_shows_its_sympathy_entry_as_a_bar_and_a_percentage(int[] sympathy, string ian, string julius, string henry)
    {
        using var game = new DialogsGame(record => record.Sympathy = sympathy);

        game.Open<SympathyDialog>(SympathyDialogTemplate.Create(game.Game.Host.Resources));

        Assert.Equal((ian, julius, henry), (game.Game.TextOf("PercentIan"), game.Game.TextOf("PercentJulius"), game.Game.TextOf("PercentHenry")));
        Assert.Equal(sympathy[1..].Select(value => (float)value), new[] { "SliderIan", "SliderJulius", "SliderHenry" }
            .Select(bar => game.Game.Find(bar).GetComponent<Slider>()!.Value));
        // The bar's fill is the value over 100: an entry of 37 must give 0.37, which also fixes
        // the slider's range.
        Assert.Equal(sympathy[1] / 100f, game.Game.Find("SliderIan").GetComponent<Slider>()!.NormalizedValue);
    }

    [Fact]
    public void The_cross_closes_it_silently()
    {
        using var game = new DialogsGame();
        game.Open<SympathyDialog>(SympathyDialogTemplate.Create(game.Game.Host.Resources));
        var effects = game.Effects.Count;

        game.Game.Click("SympathyCloseButton");
        game.Game.RunFrames(1);

        Assert.Null(game.Game.TryFind("SympathyDialog"));
        Assert.Equal(effects, game.Effects.Count);
    }
}
