/*
 * Buys feathers for gems in a running store and compares the places that must agree afterwards:
 * the record, the top bar, the alert, the sounds and the saved text. Each test sets the starting
 * counts through StoreGame, opens the store and then buys by item id or through the row itself.
 * Beyond the plain exchange, the tests fix the order of event and save, repeated purchases, rows
 * that must not react, and a store opened in another scene.
 */
using Tovelune.Dialogs;
using Tovelune.Main;

namespace Tovelune.Tests.Store;

/// <summary>The store's two exchanges as a player makes them: gems taken, feathers given, the frame's alert, the save.</summary>
public sealed class ExchangeTests
{
    private const string Thanks = "Thank you for supporting the developers!";

    /// <summary>
    /// One feather costs 10 gems and five cost 35. The rows take each price one gem short, then
    /// exactly, then a larger purse: 200 - 35 = 165.
    /// </summary>
    public static TheoryData<int, int, int, int, string, string> Exchanges => new()
    {
        // gems, item, gems after, feathers gained, alert title, alert text
        { 9, StoreDialog.CustomPriceId1, 9, 0, "Attention!", StoreDialog.NoDiamonds },
        { 34, StoreDialog.CustomPriceId2, 34, 0, "Attention!", StoreDialog.NoDiamonds },
        { 10, StoreDialog.CustomPriceId1, 0, 1, "You bought 1 Feather!", Thanks },
        { 35, StoreDialog.CustomPriceId2, 0, 5, "You bought 5 Feathers!", Thanks },
        { 200, StoreDialog.CustomPriceId2, 165, 5, "You bought 5 Feathers!", Thanks },
    };

    [Theory]
    [MemberData(nameof(Exchanges))]
    public void An_exchange_takes_the_gems_gives_the_feathers_and_the_frame_shows_the_result(
        int gems, int item, int gemsAfter, int feathersGained, string title, string text)
    {
        // Starting with 3 feathers tells adding apart from overwriting: a purchase of five must
        // give 8.
        using var store = new StoreGame(game => (game.Diamonds, game.Feathers) = (gems, 3));
        store.OpenStore();
        // Taken after the store is open, so that what opening it saved or played is not counted as
        // part of the exchange.
        var savedBefore = store.SavedText;
        var clicksBefore = store.Played("button_click");

        store.Buy(item);

        // No case gains zero feathers except a refusal, so the gain alone tells the two outcomes
        // apart.
        var refused = feathersGained == 0;
        Assert.Equal((gemsAfter, 3 + feathersGained), (store.Record.Diamonds, store.Record.Feathers));
        Assert.Equal((gemsAfter.ToString(), (3 + feathersGained).ToString()), store.Counters);
        var alert = Assert.Single(store.Alerts());
        Assert.Equal((title, text), (alert.InfoTitle.Text, alert.InfoText.Text));
        // The click sounds for a refusal too; "fail" is added to it, while a purchase adds no
        // "success".
        Assert.Equal(clicksBefore + 1, store.Played("button_click"));
        Assert.Equal(refused ? 1 : 0, store.Played("fail"));
        Assert.Equal(0, store.Played("success"));
        if (refused)
        {
            // A refusal must leave the save exactly as it was, not write the same counts again.
            Assert.Equal(savedBefore, store.SavedText);
        }
        else
        {
            Assert.Equal((gemsAfter, 3 + feathersGained), SavedCounts(store));
        }
        // Neither outcome closes the store.
        Assert.NotNull(store.Dialog);
    }

    [Fact]
    public void The_top_bar_and_the_alert_are_up_to_date_when_the_exchange_is_raised_and_the_save_follows()
    {
        using var store = new StoreGame(game => (game.Diamonds, game.Feathers) = (10, 0));
        store.OpenStore();
        var seen = new List<((string, string) Counters, int Alerts, string? Saved)>();
        // Takes a snapshot while the event is being raised, which is the only moment when the
        // order of display and save can be seen.
        EventManager.OnShowPurchaseInfo.AddListener((_, _) => seen.Add((store.Counters, store.Alerts().Count, store.SavedText)));

        store.Buy(StoreDialog.CustomPriceId1);

        // The null shows that nothing had been saved at that point, although the counters and the
        // alert were already in place; the next check finds the save made by the time Buy is over.
        Assert.Equal([(("0", "1"), 1, null)], seen);
        Assert.Equal((0, 1), SavedCounts(store));
    }

    [Fact]
    public void Two_exchanges_before_the_first_alert_is_closed_stack_two_confirmations()
    {
        using var store = new StoreGame(game => (game.Diamonds, game.Feathers) = (20, 0));
        store.OpenStore();
        // The component is fetched so that its handler can be called directly; a real second click
        // could land on the first alert instead.
        var row = store.Game.Find("StoreItem" + StoreDialog.CustomPriceId1).GetComponent<StoreItem>()!;

        row.OnBuyButtonClick();
        // No frame runs between the two calls, so the second one meets the state the first has
        // just left: 20 - 10 - 10 = 0 gems and 2 feathers.
        row.OnBuyButtonClick();
        store.Game.RunFrames(1);

        Assert.Equal((0, 2), (store.Record.Diamonds, store.Record.Feathers));
        Assert.Equal(["You bought 1 Feather!", "You bought 1 Feather!"], store.Alerts().Select(alert => alert.InfoTitle.Text));
        Assert.Equal(("0", "2"), store.Counters);
        Assert.Equal((0, 2), SavedCounts(store));
    }

    [Fact]
    public void After_an_alert_is_closed_the_store_is_still_open_for_the_next_exchange()
    {
        // Exactly enough for both: 45 - 10 - 35 = 0 gems, and 1 + 5 = 6 feathers.
        using var store = new StoreGame(game => (game.Diamonds, game.Feathers) = (45, 0));
        store.OpenStore();

        store.Buy(StoreDialog.CustomPriceId1);
        store.Game.Click("AlertCloseButton");
        store.Buy(StoreDialog.CustomPriceId2);

        Assert.Equal((0, 6), (store.Record.Diamonds, store.Record.Feathers));
        // Single also proves that the first alert is gone.
        Assert.Equal("You bought 5 Feathers!", Assert.Single(store.Alerts()).InfoTitle.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_not_filled_or_without_its_dialog_does_nothing(bool filled)
    {
        using var store = new StoreGame(game => game.Diamonds = 100);
        store.OpenStore();
        var dialog = store.Dialog!;
        // The unfilled case uses a fresh copy of the template that was never given an item; the
        // filled case takes a real row, which is then parted from its dialog.
        var row = filled
            ? store.Game.Find("StoreItem" + StoreDialog.CustomPriceId1)
            : dialog.StoreItemTemplate.Instantiate(dialog.ListViewContent);
        if (filled)
        {
            // The row is left on the screen while its dialog goes, as in the frame the dialog is destroyed.
            row.SetParent(dialog.GameObject.Parent);
            dialog.CloseDialog();
        }
        // Lets the new row or the closing of the dialog take effect before the sounds are counted
        // and the row is clicked.
        store.Game.RunFrames(1);
        var soundsBefore = store.Game.Audio.Played.Count;

        store.Game.Click(row.Path);

        // The 100 gems would pay for either item, so an unchanged count cannot be due to a refusal
        // for lack of gems.
        Assert.Equal(100, store.Record.Diamonds);
        Assert.Empty(store.Alerts());
        Assert.Equal(soundsBefore, store.Game.Audio.Played.Count);
        // Nothing is saved at any point of this test, so the text is still null.
        Assert.Null(store.SavedText);
    }

    [Fact]
    public void The_store_opened_in_another_scene_leaves_that_scene_s_top_bar_with_the_new_counts()
    {
        using var store = new StoreGame(game => (game.Diamonds, game.Feathers) = (40, 1));
        store.Game.LoadScene(StoreGame.OtherSceneName);
        store.Game.RunFrames(1);

        store.OpenStore();
        store.Buy(StoreDialog.CustomPriceId2);
        // The alert is closed first so that the store's own close button can be clicked.
        store.Game.Click("AlertCloseButton");
        // Counted after the alert is closed, so the comparison below covers the store's close
        // button only, which must be silent.
        var soundsBefore = store.Game.Audio.Played.Count;
        store.Game.Click(Tovelune.Scenes.Dialogs.StoreDialogTemplate.CloseButtonName);
        store.Game.RunFrames(1);

        Assert.Equal(StoreGame.OtherSceneName, store.Game.Host.Scenes.ActiveSceneName);
        Assert.Null(store.Dialog);
        Assert.Equal(soundsBefore, store.Game.Audio.Played.Count);
        // 40 - 35 = 5 gems and 1 + 5 = 6 feathers, read from the bar of the scene that is still
        // active.
        Assert.Equal(("5", "6"), store.Counters);
    }

    /// <summary>
    /// Reads the counts back from the saved text and not from the live record. A missing save fails
    /// at the type check, and an unreadable one fails with the reader's reason.
    /// </summary>
    private static (int Gems, int Feathers) SavedCounts(StoreGame store)
    {
        var text = Assert.IsType<string>(store.SavedText);
        Assert.True(GameDocument.TryRead(text, out var saved, out var problem), problem);
        return (saved.Diamonds, saved.Feathers);
    }
}
