/*
 * Checks what the chapter lists display, row by row, against tables of expected numbers, titles
 * and prices. The tests open the screen with a prepared record and read the rows back through the
 * screen helper. Further tests cover the chapters that the second storyline grants for free, a
 * language change while the rows are showing, and scrolling, which must not be taken for a tap.
 */
using System.Globalization;
using System.Numerics;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Platform;

namespace Tovelune.Tests.Special;

/// <summary>What each list shows: its chapters in order, their numbers and titles, their prices and which are owned.</summary>
public sealed class ChapterListsTests
{
    /// <summary>
    /// Every row of a list: the chapter it plays, and its price in feathers, or none for an owned chapter (owned
    /// before the screen opened, as the start-up migration leaves them), which shows 0 and has no buy button.
    /// </summary>
    [Theory]
    [InlineData(Constants.StoryTypeDreams, "Season1List", 1, new[] { 2, 2, 2, 5, 5, 5, 5, 5, 6, 6, 2, 4, 7, 4, 7, 5 }, new[] { 3, 16, 18 })]
    [InlineData(Constants.StoryTypeDreams, "Season2List", 17, new[] { 5, 4, 5, 9, 7 }, new[] { 3, 16, 18 })]
    [InlineData(Constants.StoryTypeZuruDedadu, "Season1List", 1, new[] { 0, 10, 10, 15, 15, 15, 15, 0 }, new[] { 4 })]
    public void Each_row_shows_its_price_in_feathers_unless_its_chapter_is_owned(int storyType, string list, int firstChapter,
        int[] prices, int[] owned)
    {
        // The callback shapes the record before the scene boots, so the rows are built with these
        // chapters already owned.
        using var screen = new BonusChaptersGame(storyType, game =>
        {
            (storyType == Constants.StoryTypeDreams ? game.DreamChBoughtId : game.ImChBoughtId).AddRange(owned);
        });

        var chapters = Enumerable.Range(firstChapter, prices.Length).ToList();
        Assert.Equal(chapters, screen.ChaptersOf(list));
        var shown = chapters.Select(chapter => (chapter, screen.PriceText(chapter), screen.HasBuyButton(chapter)));
        // The second lambda argument is the row's position, used as the index into prices. In
        // Season2List row 1 is chapter 18 with a listed price of 4, but it is owned, so "0" and no
        // button are expected.
        var expected = chapters.Select((chapter, row) =>
        {
            var price = owned.Contains(chapter) ? 0 : prices[row];
            return (chapter, price.ToString(CultureInfo.InvariantCulture), price > 0);
        });
        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData(Constants.StoryTypeDreams, 1, "Chapter 1", "The Coffee That Never Cools")]
    [InlineData(Constants.StoryTypeDreams, 16, "Chapter 16", "The Dream That Woke Up")]
    [InlineData(Constants.StoryTypeDreams, 17, "Chapter 17", "Ticket to Autumn")]
    [InlineData(Constants.StoryTypeDreams, 21, "Chapter 21", "Where the Train Ends")]
    [InlineData(Constants.StoryTypeZuruDedadu, 1, "Chapter 1 ", "The Words Run Out")]
    [InlineData(Constants.StoryTypeZuruDedadu, 8, "Chapter 8 ", "The Last Chorus")]
    public void The_number_line_reads_the_chapter_word_and_number_or_the_heading_and_a_blank(int storyType, int chapter,
        string numberLine, string title)
    {
        using var screen = new BonusChaptersGame(storyType);

        // The trailing blank in the second storyline's number line is part of the expected text;
        // trimming it would break the comparison.
        Assert.Equal((numberLine, title), (screen.NumberLine(chapter), screen.TitleLine(chapter)));
    }

    [Fact]
    public void A_new_save_on_the_second_storyline_owns_chapters_1_and_8_in_memory_and_stores_them_with_the_next_save()
    {
        // 10 feathers are exactly the price of chapter 2, which the test buys to trigger a save.
        using var screen = new BonusChaptersGame(Constants.StoryTypeZuruDedadu, game => game.Feathers = 10);

        Assert.Equal([1, 8], screen.Record.ImChBoughtId);
        // The free chapters are in the record by now, but granting them must not write a save by
        // itself.
        Assert.Null(screen.Saved);

        screen.TapBuy(2);

        // The order matters: the free chapters come first and the purchase is appended.
        Assert.Equal([1, 8, 2], screen.Saved!.ImChBoughtId);
    }

    [Fact]
    public void The_rows_follow_a_language_change_at_once()
    {
        using var screen = new BonusChaptersGame(Constants.StoryTypeDreams);
        var localization = PlatformServices.Of(screen.Game.Host).Localization;

        // No frame is run between this assignment and the checks, so the rows and the hint must
        // change within the setter call.
        localization.SelectedLanguage = localization.AvailableLanguages.Single(language => language.Code == "de");

        Assert.Equal(("Kapitel 17", "Eine Fahrkarte in den Herbst"), (screen.NumberLine(17), screen.TitleLine(17)));
        Assert.Equal("Wähle eine Staffel", screen.Game.TextOf("ChooserHint"));
    }

    [Fact]
    public void The_season_1_list_scrolls_by_drag_and_by_wheel_and_a_drag_over_an_owned_row_plays_nothing()
    {
        // The first six chapters are owned, so a drag mistaken for a tap on one of them would
        // start a story and be noticed.
        using var screen = new BonusChaptersGame(Constants.StoryTypeDreams, game => game.DreamChBoughtId.AddRange([1, 2, 3, 4, 5, 6]));
        screen.Game.Click("Season1Button");
        var list = screen.Game.Find("Season1List").GetComponent<ScrollView>()!;
        var middle = list.Transform.WorldBounds().Center;

        // Dragging up by 400 moves the content up, which increases the offset.
        screen.Game.Drag(middle, middle - new Vector2(0f, 400f));
        var dragged = list.Offset;
        // Lets the list glide on after the release, so that the wheel is measured from afterGlide
        // and not credited with the glide.
        screen.Game.RunFrames(60);
        var afterGlide = list.Offset;
        screen.Game.Wheel(middle, -2f);

        // The bound is 300 and not 400, so part of the drag may go by without moving the list.
        Assert.True(dragged >= 300f, $"A drag of 400 moved the list by {dragged}.");
        Assert.True(list.Offset > afterGlide, $"The wheel left the list at {list.Offset} (it was at {afterGlide}).");
        // Episode 0 means that no chapter was chosen, and the unchanged scene confirms it.
        Assert.Equal((0, "SpecialScene"), (screen.State.SpecialEpisode, screen.ActiveScene));
        Assert.Empty(screen.OpenDialogs());
    }
}
