/*
 * Opens the cross-promotion dialog in a DialogsGame, leaves it by one of its two buttons and
 * checks what was saved, opened and logged. The off switch is stored in the record's Migrations at
 * CrossAdsCounterIndex, as 4 when ticked and 0 when not. Both buttons save it, while only the
 * download button opens a page and logs an event.
 */
using Tovelune.Analytics;
using Tovelune.Dialogs;
using Tovelune.Entities;
using Tovelune.Scenes.Dialogs;

namespace Tovelune.Tests.Dialogs;

public sealed class CrossGameAdsTests
{
    [Theory]
    [InlineData("CrossAdsCloseButton", true, 4)]
    [InlineData("CrossAdsCloseButton", false, 0)]
    [InlineData("DownloadNowButton", true, 4)]
    [InlineData("DownloadNowButton", false, 0)]
    public void Leaving_saves_the_off_switch_in_the_record(string button, bool ticked, int stored)
    {
        // Starting from 9, which is neither expected result, proves that leaving writes the value
        // in both cases.
        using var game = new DialogsGame(record => record.Migrations[Constants.CrossAdsCounterIndex] = 9);
        game.Open<CrossGameAds>(CrossGameAdsTemplate.Create(game.Game.Host.Resources));

        if (ticked)
        {
            game.Game.Click("OffToggle");
        }
        game.Game.Click(button);
        // Lets a frame pass so that the closed dialog is gone before it is looked for.
        game.Game.RunFrames(1);

        Assert.Equal(stored, game.Saved!.Migrations[Constants.CrossAdsCounterIndex]);
        Assert.Null(game.Game.TryFind("CrossGameAds"));
        Assert.Equal("button_click", game.Effects[^1]);
    }

    [Fact]
    public void Ticking_and_unticking_the_switch_leaves_the_offer_on()
    {
        using var game = new DialogsGame();
        game.Open<CrossGameAds>(CrossGameAdsTemplate.Create(game.Game.Host.Resources));

        game.Game.Click("OffToggle");
        game.Game.Click("OffToggle");
        game.Game.Click("CrossAdsCloseButton");

        // Two clicks cancel out, so the switch's final state is stored and not the fact that it
        // was touched.
        Assert.Equal(0, game.Saved!.Migrations[Constants.CrossAdsCounterIndex]);
    }

    [Fact]
    public void Download_opens_the_developers_page_and_logs_the_event_closing_opens_nothing()
    {
        using var game = new DialogsGame();
        game.Open<CrossGameAds>(CrossGameAdsTemplate.Create(game.Game.Host.Resources));
        game.Game.Click("DownloadNowButton");

        Assert.Equal([game.Settings.IosQeskStore], game.Opened);
        Assert.Equal([(FireLog.CrossAdsEvent, "cross_ads_source", "dialog")], game.Analytics.Events);

        game.Open<CrossGameAds>(CrossGameAdsTemplate.Create(game.Game.Host.Resources));
        game.Game.Click("CrossAdsCloseButton");

        // Both lists keep growing for the game's lifetime, so a single entry still means that
        // closing added none.
        Assert.Single(game.Opened);
        Assert.Single(game.Analytics.Events);
    }

    [Fact]
    public void The_picture_is_one_of_the_other_games_and_each_is_in_the_assets()
    {
        using var game = new DialogsGame();

        game.Open<CrossGameAds>(CrossGameAdsTemplate.Create(game.Game.Host.Resources));

        Assert.Contains(game.Game.SpritePathOf("GameImage"), CrossGameAds.Pictures);
        Assert.DoesNotContain(CrossGameAds.Pictures, picture => game.Game.Host.Resources.LoadSprite(picture).IsPlaceholder);
    }
}
