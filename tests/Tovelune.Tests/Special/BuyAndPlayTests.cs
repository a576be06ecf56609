/*
 * Plays through buying and opening bonus chapters as a player would, by tapping on the headless
 * screen. Each test opens the screen with a chosen storyline and feather balance, picks a season
 * where the storyline has them, then taps a buy button or a row. The results are read from several
 * places that must agree: the record in memory, the saved record, the top bar, the row and the
 * open dialogs.
 */
using Tovelune.Entities;

namespace Tovelune.Tests.Special;

/// <summary>Buying a chapter with feathers, the refusal without enough of them, and playing an owned chapter.</summary>
public sealed class BuyAndPlayTests
{
    /// <summary>Feathers equal to the price: the chapter is bought, the bar and the row change, and the record is saved.</summary>
    [Theory]
    [InlineData(Constants.StoryTypeDreams, 1, 2, "Season1Button")]
    [InlineData(Constants.StoryTypeDreams, 13, 7, "Season1Button")]
    [InlineData(Constants.StoryTypeDreams, 17, 5, "Season2Button")]
    [InlineData(Constants.StoryTypeZuruDedadu, 4, 15, null)]
    public void Buying_with_exactly_the_price_leaves_no_feathers_saves_and_hides_the_buy_button(int storyType, int chapter,
        int price, string? season)
    {
        using var screen = new BonusChaptersGame(storyType, game => game.Feathers = price);
        // The second storyline's cases pass null because they have no season button to tap before
        // the row.
        if (season is not null)
        {
            screen.Game.Click(season);
        }

        screen.TapBuy(chapter);

        // Each storyline keeps its own list of bought chapters, and the chapter numbers overlap,
        // so reading the wrong list could mislead.
        var owned = storyType == Constants.StoryTypeDreams ? screen.Saved!.DreamChBoughtId : screen.Saved!.ImChBoughtId;
        Assert.Contains(chapter, owned);
        // Memory, save and top bar are compared together, so a purchase that was not saved or not
        // displayed fails too.
        Assert.Equal((0, 0, "0"), (screen.Record.Feathers, screen.Saved.Feathers, screen.TopBarFeathers));
        Assert.False(screen.HasBuyButton(chapter));
        Assert.Equal("success", screen.Sounds[^1]);
        Assert.Equal("SpecialScene", screen.ActiveScene);
    }

    /// <summary>One feather short: the store opens, and feathers, ownership, the row and the save stay as they were.</summary>
    [Theory]
    [InlineData(Constants.StoryTypeDreams, 4, 5, "Season1Button")]
    [InlineData(Constants.StoryTypeDreams, 20, 9, "Season2Button")]
    [InlineData(Constants.StoryTypeZuruDedadu, 2, 10, null)]
    public void One_feather_short_opens_the_store_and_changes_nothing(int storyType, int chapter, int price, string? season)
    {
        // For chapter 4 at a price of 5 this gives 4 feathers, the largest balance that must still
        // be refused.
        using var screen = new BonusChaptersGame(storyType, game => game.Feathers = price - 1);
        if (season is not null)
        {
            screen.Game.Click(season);
        }
        // ToList takes a copy. The record's own list would change along with a wrong purchase, and
        // the comparison would then pass.
        var ownedBefore = (storyType == Constants.StoryTypeDreams ? screen.Record.DreamChBoughtId : screen.Record.ImChBoughtId).ToList();

        screen.TapBuy(chapter);
        screen.Game.RunFrames(1);

        Assert.Equal(["StoreDialog"], screen.OpenDialogs());
        Assert.Equal(ownedBefore, storyType == Constants.StoryTypeDreams ? screen.Record.DreamChBoughtId : screen.Record.ImChBoughtId);
        Assert.Equal((price - 1, (price - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), (screen.Record.Feathers, screen.TopBarFeathers));
        Assert.True(screen.HasBuyButton(chapter));
        // The game starts without a save, so null shows that the refused purchase wrote nothing.
        Assert.Null(screen.Saved);
    }

    [Theory]
    [InlineData(Constants.StoryTypeDreams, 2, "Season1Button")]
    [InlineData(Constants.StoryTypeDreams, 17, "Season2Button")]
    [InlineData(Constants.StoryTypeZuruDedadu, 3, null)]
    public void A_tap_on_a_chapter_not_owned_does_nothing(int storyType, int chapter, string? season)
    {
        // 50 feathers would pay for any of these chapters, so the tap is ignored for want of
        // ownership, not of feathers.
        using var screen = new BonusChaptersGame(storyType, game => game.Feathers = 50);
        if (season is not null)
        {
            screen.Game.Click(season);
        }
        // Taken after the season tap, so a sound from that tap is not counted against the row.
        var sounds = screen.Sounds.Count;

        screen.TapRow(chapter);
        screen.Game.RunFrames(2);

        Assert.Equal(("SpecialScene", 0, sounds), (screen.ActiveScene, screen.State.SpecialEpisode, screen.Sounds.Count));
        Assert.Empty(screen.OpenDialogs());
        Assert.Equal(50, screen.Record.Feathers);
    }

    [Fact]
    public void Season_2_row_1_is_chapter_17_bought_as_17_and_played_as_17()
    {
        // Chapter 17 costs 5, so 8 feathers leave the 3 checked below. Had the row been treated as
        // chapter 1, at a price of 2, 6 would remain.
        using var screen = new BonusChaptersGame(Constants.StoryTypeDreams, game => game.Feathers = 8);
        screen.Game.Click("Season2Button");
        Assert.Equal(17, screen.ChaptersOf("Season2List")[0]);
        Assert.Equal("Chapter 17", screen.NumberLine(17));

        screen.TapBuy(17);
        Assert.Equal([17], screen.Saved!.DreamChBoughtId);
        Assert.Equal("3", screen.TopBarFeathers);
        screen.TapRow(17);

        Assert.Equal(17, screen.State.SpecialEpisode);
        // The progress bar covers the screen while the story loads; the wait below then runs
        // frames until the first line is shown.
        Assert.Equal(["ProgressBar"], screen.OpenDialogs());
        screen.WaitForStoryLine("The second season's first dream begins.");
        Assert.Equal("17", screen.Game.TextOf("EpisodeTitleView"));
    }

    [Fact]
    public void The_free_first_chapter_of_the_second_storyline_plays_at_once()
    {
        // No feathers or chapters are granted here, so the row must be playable from the record's
        // own starting state.
        using var screen = new BonusChaptersGame(Constants.StoryTypeZuruDedadu);

        screen.TapRow(1);

        Assert.Equal("button_click", screen.Sounds[^1]);
        screen.WaitForStoryLine("The free first chapter begins.");
    }
}
