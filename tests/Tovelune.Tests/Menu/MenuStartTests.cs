/*
 * Starts the menu with a prepared record and run state, then checks which dialog greets the player
 * and what happens to the gems and the save. The first delegate given to MenuGame shapes the saved
 * record, the second the state that lives for one run. The greeting is over once the constructor
 * returns, so the checks follow it directly. Loading MenuScene again makes a second start within
 * the same run, with the state the first one left. A TmpEpisode other than 0 marks a return from
 * an episode.
 */
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Tests.Menu;

/// <summary>What greets the player when the menu starts: at most one of rating, award, present, cross-promotion.</summary>
public sealed class MenuStartTests
{
    [Fact]
    public void The_first_start_of_a_new_player_counts_it_dates_the_present_an_hour_ahead_opens_nothing_and_saves()
    {
        using var menu = new MenuGame(game => game.StartCounter = 1);

        // The present falls due at 11:00, an hour after the menu starts. The counter goes from 1,
        // which marks a new player, to 2, and both values must be in the live record and in the
        // saved one.
        var dueAt = MenuGame.At(11, 0, 0).ToFileTimeUtc();
        Assert.Equal((2, dueAt), (menu.Record.StartCounter, menu.Record.TimePresent));
        Assert.Empty(menu.OpenDialogs());
        var saved = Assert.IsType<Game>(menu.Saved);
        Assert.Equal((2, dueAt), (saved.StartCounter, saved.TimePresent));
    }

    [Fact]
    public void A_returning_start_with_nothing_due_saves_nothing()
    {
        // CrossPromotionShown marks the offer as already made in this run. Without it this quiet
        // start would open CrossGameAds.
        using var menu = new MenuGame(MenuGame.Returning, MenuGame.CrossPromotionShown);

        Assert.Empty(menu.OpenDialogs());
        Assert.Null(menu.Saved);
    }

    [Fact]
    public void The_rating_prompt_opens_at_episode_4_once_per_run_in_place_of_the_award()
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            game.Episode = 4;
        }, state =>
        {
            // A finished episode would earn the award, so this start has a claim to both dialogs
            // and shows that the rating prompt wins.
            state.TmpEpisode = 3;
            state.IsEpisodeDone = true;
        });
        var gems = menu.Record.Diamonds;

        Assert.Equal(["RateUsDialog"], menu.OpenDialogs());
        // The prompt clears TmpEpisode and notes itself in RateUsTmp, but leaves IsEpisodeDone
        // set. The second half of the test relies on that leftover flag.
        Assert.Equal((0, 1, true), (menu.State.TmpEpisode, menu.State.RateUsTmp, menu.State.IsEpisodeDone));
        Assert.Equal(gems, menu.Record.Diamonds);

        // IsEpisodeDone is still true, so setting TmpEpisode alone makes the next load a finished
        // return. RateUsTmp is now 1, which holds the prompt back and lets the award through.
        menu.State.TmpEpisode = 4;
        menu.Game.LoadScene("MenuScene");

        Assert.Equal(["InterstitialAward"], menu.OpenDialogs());
        Assert.Equal(gems + Constants.InterstitialAdGems, menu.Record.Diamonds);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(4, 1)]
    public void No_rating_prompt_past_episode_4_or_once_the_player_rated(int episode, int rateUs)
    {
        using var menu = new MenuGame(game =>
        {
            // Returning runs first so that the values set after it stand. Each data row blocks the
            // prompt by one condition: episode 5 with no rating, or episode 4 with a rating.
            MenuGame.Returning(game);
            (game.Episode, game.RateUs) = (episode, rateUs);
        }, MenuGame.CrossPromotionShown);

        Assert.Empty(menu.OpenDialogs());
    }

    /// <summary>
    /// The two rows with a present due show that it neither replaces the award after a finished
    /// episode nor fills the gap after an unfinished one.
    /// </summary>
    public static TheoryData<string, bool, bool, string[], int> Returns => new()
    {
        // How the player came back, whether the episode was finished, whether the present is due → dialogs, gems won.
        { "finished with the play button", true, false, ["InterstitialAward"], Constants.InterstitialAdGems },
        { "finished, present due", true, true, ["InterstitialAward"], Constants.InterstitialAdGems },
        { "left unfinished, present due", false, true, [], 0 },
        { "left unfinished", false, false, [], 0 },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void A_return_from_an_episode_takes_the_start_award_or_nothing_and_never_the_present(string how, bool done, bool presentDue,
        string[] dialogs, int gemsWon)
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            if (presentDue)
            {
                // Nine o'clock is before the menu starts, so the present is already overdue.
                game.TimePresent = MenuGame.At(9, 0, 0).ToFileTimeUtc();
            }
        }, state =>
        {
            state.TmpEpisode = 6;
            state.IsEpisodeDone = done;
        });

        // Compares the sequences inside Assert.True so that a failure names the row through its
        // description.
        Assert.True(dialogs.SequenceEqual(menu.OpenDialogs()), how);
        Assert.Equal(Constants.DefaultDiamonds + gemsWon, menu.Record.Diamonds);
        // Both flags are cleared whether or not an award was given, so the next menu load does not
        // count as the same return.
        Assert.Equal((0, false), (menu.State.TmpEpisode, menu.State.IsEpisodeDone));
        // Saved is null if nothing was written, and then the starting amount stands in for it. A
        // row that wins gems can therefore pass only if the new total was saved.
        Assert.Equal(Constants.DefaultDiamonds + gemsWon, menu.Saved?.Diamonds ?? Constants.DefaultDiamonds);
    }

    [Fact]
    public void The_award_shows_the_new_gems_on_the_bar_saves_and_plays_the_gift_effect_as_its_dialog_opens()
    {
        using var menu = new MenuGame(MenuGame.Returning, state => (state.TmpEpisode, state.IsEpisodeDone) = (6, true));

        // 205 is the 200 gems of DefaultDiamonds plus the 5 of the award.
        Assert.Equal("205", menu.Game.TextOf("CurrencyNumber"));
        Assert.Equal(205, menu.Saved!.Diamonds);
        Assert.Contains("gift", menu.Sounds);

        menu.Game.Click("AwardTakeButton");
        Assert.Empty(menu.OpenDialogs());
        Assert.Equal("button_click", menu.Sounds[^1]);
    }

    [Fact]
    public void A_present_left_unopened_after_an_unfinished_episode_is_offered_at_the_next_start()
    {
        using var menu = new MenuGame(game =>
        {
            MenuGame.Returning(game);
            game.TimePresent = MenuGame.At(9, 0, 0).ToFileTimeUtc();
        }, state => state.TmpEpisode = 6);
        // The unfinished return opens nothing but uses up TmpEpisode. TimePresent stays overdue,
        // so the load below is an ordinary start and offers the present.
        Assert.Empty(menu.OpenDialogs());

        menu.Game.LoadScene("MenuScene");

        Assert.Equal(["PresentDialog"], menu.OpenDialogs());
    }

    /// <summary>
    /// The last value tells whether the offer is expected. The first row meets every condition, and
    /// each later row changes one thing that must hold the offer back. A TimePresent of 0 makes the
    /// present due at once.
    /// </summary>
    public static TheoryData<string, Action<Game>, Action<DTObject>, bool> CrossPromotionCases => new()
    {
        { "a start that shows nothing", MenuGame.Returning, _ => { }, true },
        { "already offered in this run", MenuGame.Returning, MenuGame.CrossPromotionShown, false },
        { "switched off by the player", game => { MenuGame.Returning(game); game.Migrations[5] = 4; }, _ => { }, false },
        { "the first start of a new player", game => game.StartCounter = 1, _ => { }, false },
        { "the present shows", game => { MenuGame.Returning(game); game.TimePresent = 0; }, _ => { }, false },
        { "a return from an episode", MenuGame.Returning, state => state.TmpEpisode = 6, false },
    };

    [Theory]
    [MemberData(nameof(CrossPromotionCases))]
    public void The_cross_promotion_is_offered_only_on_a_start_that_shows_nothing_else(string when, Action<Game> shape,
        Action<DTObject> handOver, bool offered)
    {
        using var menu = new MenuGame(shape, handOver);

        // Looks for CrossGameAds alone, because another dialog may rightly be open, as in the row
        // where the present shows.
        Assert.True(offered == menu.OpenDialogs().Contains("CrossGameAds"), when);
    }

    [Fact]
    public void The_cross_promotion_is_offered_once_per_run()
    {
        // The run state is left unmarked here, so the first start makes the offer and marks the
        // run itself; the second load then finds that mark.
        using var menu = new MenuGame(MenuGame.Returning);
        Assert.Equal(["CrossGameAds"], menu.OpenDialogs());

        menu.Game.LoadScene("MenuScene");

        Assert.Empty(menu.OpenDialogs());
    }

    [Fact]
    public void The_menu_shows_the_version_the_dress_and_the_settings_button_in_place_of_the_menu_button()
    {
        using var menu = new MenuGame(game =>
        {
            // The two indexes differ, so a mix-up of clothes and hair would show in the picture
            // paths.
            MenuGame.Returning(game);
            (game.PlayerClothes, game.PlayerHair) = (2, 3);
        }, MenuGame.CrossPromotionShown);
        var catalogue = menu.State.GameResources;

        Assert.Equal("v" + MenuDevice.AppVersion, menu.Game.TextOf("VersionNumber"));
        Assert.Equal((catalogue.Clothes[2], catalogue.Hair[3]), (menu.Game.SpritePathOf("ClothesImage"), menu.Game.SpritePathOf("HairImage")));
        Assert.True(menu.Game.IsShown("SettingsButton"));
        Assert.False(menu.Game.IsShown("MenuButton"));
    }
}
