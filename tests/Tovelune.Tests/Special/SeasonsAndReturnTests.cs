/*
 * Drives the bonus chapters screen by widget name and checks which of its three panels is up,
 * where the back key and buttons lead, and what a return from a chapter shows. Each test boots its
 * own BonusChaptersGame for one storyline, clicks or presses, and then reads visibility from the
 * scene. Flags are compared as one tuple, so a failure reports them together. Tests that expect
 * another scene wait for it with WaitForScene, while tests that expect to stay run a few frames
 * before they look.
 */
using Tovelune.Engine.Input;
using Tovelune.Entities;

namespace Tovelune.Tests.Special;

/// <summary>Which view the screen opens with, the ways between the chooser, the lists and the menu, and the return from a chapter.</summary>
public sealed class SeasonsAndReturnTests
{
    /// <summary>The season chooser is offered in English and Ukrainian; elsewhere the first season's list opens and is the only one.</summary>
    [Theory]
    [InlineData("en", true)]
    [InlineData("uk", true)]
    [InlineData("ja", false)]
    [InlineData("de", false)]
    public void The_first_storyline_opens_with_the_chooser_only_where_the_second_season_is_offered(string language, bool chooser)
    {
        using var screen = new BonusChaptersGame(Constants.StoryTypeDreams, language: language);

        // The flags stand for chooser, first list and second list in that order: "en" expects
        // (true, false, false) and "ja" expects (false, true, false).
        Assert.Equal((chooser, !chooser, false), (screen.Game.IsShown("SeasonChoosePanel"), screen.Game.IsShown("Season1Panel"),
            screen.Game.IsShown("Season2Panel")));
        // The count is taken over both lists, so it has to come to 21 in Japanese and German too,
        // where the second season is not offered.
        Assert.Equal(21, screen.ChaptersOf("Season1List").Count + screen.ChaptersOf("Season2List").Count);
    }

    [Fact]
    public void The_second_storyline_opens_with_its_list_and_no_way_to_a_chooser()
    {
        using var screen = new BonusChaptersGame(Constants.StoryTypeZuruDedadu);

        // The third flag here is the back button and not the second list: the list is up, but it
        // must not offer a way to a chooser that this storyline lacks.
        Assert.Equal((false, true, false), (screen.Game.IsShown("SeasonChoosePanel"), screen.Game.IsShown("Season1Panel"),
            screen.Game.IsShown("Season1BackButton")));
        Assert.Equal("Zuru Dedadu", screen.Game.TextOf("Season1Title"));
        Assert.Empty(screen.ChaptersOf("Season2List"));
    }

    [Theory]
    [InlineData("Season1Button", "Season1Panel", "Season1BackButton")]
    [InlineData("Season2Button", "Season2Panel", "Season2BackButton")]
    public void A_season_list_goes_back_to_the_chooser_by_its_back_button_and_by_the_back_key(string season, string panel, string back)
    {
        using var screen = new BonusChaptersGame(Constants.StoryTypeDreams);

        screen.Game.Click(season);
        Assert.Equal((true, false), (screen.Game.IsShown(panel), screen.Game.IsShown("SeasonChoosePanel")));
        screen.Game.Click(back);
        Assert.Equal((false, true), (screen.Game.IsShown(panel), screen.Game.IsShown("SeasonChoosePanel")));
        // The last sound played is read before the season is clicked again, since a later click
        // could put another sound at the end.
        Assert.Equal("back_click", screen.Sounds[^1]);

        screen.Game.Click(season);
        screen.Game.PressBack();
        Assert.Equal((false, true), (screen.Game.IsShown(panel), screen.Game.IsShown("SeasonChoosePanel")));
        // Panels can switch at once while a scene change needs frames to happen. Without these two
        // frames a back key that also left for the menu would go unnoticed.
        screen.Game.RunFrames(2);
        Assert.Equal("SpecialScene", screen.ActiveScene);
    }

    /// <summary>The back key leaves for the menu from wherever there is no chooser to go back to.</summary>
    [Theory]
    [InlineData(Constants.StoryTypeDreams, "en")]
    [InlineData(Constants.StoryTypeDreams, "ja")]
    [InlineData(Constants.StoryTypeZuruDedadu, "en")]
    public void The_back_key_goes_to_the_menu_from_the_chooser_or_a_list_without_one(int storyType, string language)
    {
        using var screen = new BonusChaptersGame(storyType, language: language);

        screen.Game.PressBack();

        screen.WaitForScene("MenuScene");
    }

    [Fact]
    public void The_back_key_is_the_open_dialog_s_and_the_screen_stays()
    {
        using var screen = new BonusChaptersGame(Constants.StoryTypeDreams);
        screen.Game.Click("Season1Button");
        screen.Game.Click("PlusButton");
        // The dialog gets a frame to open before the back key is pressed, so that the key meets an
        // open dialog and not the list below it.
        screen.Game.RunFrames(1);

        screen.Game.PressBack();
        screen.Game.RunFrames(2);

        // Both halves matter: the key must neither leave the scene nor take the list back to the
        // chooser.
        Assert.Equal(("SpecialScene", true), (screen.ActiveScene, screen.Game.IsShown("Season1Panel")));
    }

    [Fact]
    public void The_top_bar_s_menu_button_goes_to_the_menu()
    {
        using var screen = new BonusChaptersGame(Constants.StoryTypeDreams);

        screen.Game.Click("MenuButton");

        screen.WaitForScene("MenuScene");
    }

    /// <summary>A chapter ended (exit type 3) or left through the prompt (exit type 4) comes back to the same storyline.</summary>
    [Theory]
    [InlineData(Constants.StoryTypeDreams, 17, "The second season's first dream begins.", false)]
    [InlineData(Constants.StoryTypeDreams, 17, "The second season's first dream begins.", true)]
    [InlineData(Constants.StoryTypeZuruDedadu, 1, "The free first chapter begins.", false)]
    [InlineData(Constants.StoryTypeZuruDedadu, 1, "The free first chapter begins.", true)]
    public void Coming_back_from_a_chapter_shows_the_same_storyline(int storyType, int chapter, string firstLine, bool leftEarly)
    {
        // Chapter 17 is put among the bought dreams so that its row can be opened. The other
        // storyline's cases tap chapter 1 and don't depend on it.
        using var screen = new BonusChaptersGame(storyType, game => game.DreamChBoughtId.Add(17));
        // The dreams start at the chooser, so the second list has to be opened before its row can
        // be tapped. The other storyline already shows its list.
        if (storyType == Constants.StoryTypeDreams)
        {
            screen.Game.Click("Season2Button");
        }
        screen.TapRow(chapter);
        screen.WaitForStoryLine(firstLine);

        if (leftEarly)
        {
            screen.Game.Click("StoryMenuButton");
            screen.Game.RunFrames(1);
            screen.Game.Click("ExitOkButton");
        }
        else
        {
            // Moving on from the awaited line ends the chapter, which is the way out that needs no
            // prompt.
            screen.Game.PressKey(Key.Space);
        }
        screen.WaitForScene("SpecialScene");
        // The active scene's name alone doesn't show that the rows are there, and TitleLine below
        // reads one of them.
        screen.WaitForLists();

        Assert.Equal(storyType, screen.State.StoryType);
        var dreams = storyType == Constants.StoryTypeDreams;
        // The dreams come back to the chooser even though the chapter was opened from the second
        // season's list.
        Assert.Equal((dreams, !dreams), (screen.Game.IsShown("SeasonChoosePanel"), screen.Game.IsShown("Season1Panel")));
        // The first chapter's title differs between the storylines, so it shows that the rows were
        // filled for the right one and not just that a panel is up.
        Assert.Equal(dreams ? "The Coffee That Never Cools" : "The Words Run Out", screen.TitleLine(1));
    }

    [Fact]
    public void The_clouds_start_at_their_size_each_time_the_chooser_shows_and_fade_as_they_grow()
    {
        using var screen = new BonusChaptersGame(Constants.StoryTypeDreams);
        var clouds = screen.Game.Find("SeasonClouds");
        screen.Game.RunSeconds(0.5f);
        var grown = clouds.Transform.LocalScale.X;

        // The size must have moved well off its start yet stay below 60, where the fade checked
        // next would reach zero.
        Assert.InRange(grown, 2f, 59f);
        // The fade follows the size: at a scale of 30 the alpha is 1 - 30 / 60 = 0.5. The
        // comparison is to three decimals.
        Assert.Equal(1f - grown / 60f, screen.Game.AlphaOf("SeasonClouds"), 3);

        screen.Game.Click("Season1Button");
        screen.Game.Click("Season1BackButton");

        // The upper bound lies one below the size reached earlier, so clouds that went on growing,
        // or only paused while hidden, would fail.
        Assert.InRange(clouds.Transform.LocalScale.X, 1f, grown - 1f);
    }
}
