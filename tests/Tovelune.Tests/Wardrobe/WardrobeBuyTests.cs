/*
 * Plays the wardrobe through WardrobeGame and compares what the player sees with the record in
 * memory and the record as saved. Each test shapes the starting record if it needs to, taps an
 * entry, and presses a dialog button where one opens. Unless shaped otherwise, the player starts
 * with 200 gems, clothes 4 and hair 6. Items are numbered from 1: the catalogue and the price
 * arrays are indexed by that number, while Entries starts at 0, hence the number - 1.
 */
namespace Tovelune.Tests.Wardrobe;

/// <summary>Putting on owned items and buying the others, as a player taps them.</summary>
public sealed class WardrobeBuyTests
{
    [Theory]
    [InlineData(WardrobeGame.Clothes, 5)]
    [InlineData(WardrobeGame.Clothes, 4)]
    [InlineData(WardrobeGame.Hair, 1)]
    public void An_owned_item_is_put_on_at_once_for_nothing_and_saved_with_the_dress_effect(string tab, int number)
    {
        using var wardrobe = new WardrobeGame();
        wardrobe.ShowTab(tab);
        // The item worn at the start of the test. The row with clothes 4 taps this very item,
        // which must stay worn rather than be taken off.
        var worn = tab == WardrobeGame.Clothes ? 4 : 6;

        wardrobe.Tap(number);

        Assert.False(wardrobe.BuyDialogShown);
        Assert.Equal("worn", WardrobeGame.Look(wardrobe.Entries[number - 1]));
        Assert.Equal(number == worn ? "worn" : "owned", WardrobeGame.Look(wardrobe.Entries[worn - 1]));
        // Putting one item on must take the other off, so exactly one entry is marked as worn.
        Assert.Equal(1, wardrobe.Looks().Count(look => look == "worn"));
        var saved = wardrobe.Saved!;
        if (tab == WardrobeGame.Clothes)
        {
            Assert.Equal((number, number), (wardrobe.Record.PlayerClothes, saved.PlayerClothes));
            Assert.Equal(wardrobe.Catalogue.Clothes[number], wardrobe.PreviewClothes);
        }
        else
        {
            Assert.Equal((number, number), (wardrobe.Record.PlayerHair, saved.PlayerHair));
            Assert.Equal(wardrobe.Catalogue.Hair[number], wardrobe.PreviewHair);
        }
        // The gems are compared both in the saved record and on the top bar, since either could be
        // wrong alone.
        Assert.Equal((200, "200"), (saved.Diamonds, wardrobe.TopBarGems));
        Assert.Equal("dress", wardrobe.Sounds[^1]);
    }

    /// <summary>
    /// The last two numbers are the gems before and after, so clothes 2 cost 200 - 170 = 30. The
    /// rows that end at 0 show that having exactly the price is enough.
    /// </summary>
    [Theory]
    [InlineData(WardrobeGame.Clothes, 2, 200, 170)]
    [InlineData(WardrobeGame.Clothes, 1, 45, 0)]
    [InlineData(WardrobeGame.Clothes, 13, 6, 1)]
    [InlineData(WardrobeGame.Hair, 8, 15, 0)]
    public void Buying_takes_the_price_saves_and_puts_the_item_on_and_the_top_bar_shows_the_gems_left(string tab, int number, int gems, int left)
    {
        using var wardrobe = new WardrobeGame(game => game.Diamonds = gems);
        wardrobe.ShowTab(tab);

        wardrobe.Tap(number);
        Assert.True(wardrobe.BuyDialogShown);
        wardrobe.Game.Click("BuyDressButton");

        Assert.False(wardrobe.BuyDialogShown);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), wardrobe.TopBarGems);
        Assert.Equal("worn", WardrobeGame.Look(wardrobe.Entries[number - 1]));
        Assert.Equal("success", wardrobe.Sounds[^1]);
        var saved = wardrobe.Saved!;
        var clothes = tab == WardrobeGame.Clothes;
        // A bought item is recorded by setting its price to 0, so the saved price is checked along
        // with the gems left and the item worn.
        Assert.Equal((left, 0, number), (saved.Diamonds, (clothes ? saved.ClothesPrice : saved.HairsPrice)[number], clothes ? saved.PlayerClothes : saved.PlayerHair));
        Assert.Equal(clothes ? wardrobe.Catalogue.Clothes[number] : wardrobe.Catalogue.Hair[number], clothes ? wardrobe.PreviewClothes : wardrobe.PreviewHair);

        wardrobe.ShowTab(WardrobeGame.Hair);
        wardrobe.ShowTab(tab);
        Assert.Equal("worn", WardrobeGame.Look(wardrobe.Entries[number - 1]));
    }

    /// <summary>
    /// Clothes 1 cost 45, so 44 gems are a single gem short.
    /// </summary>
    [Theory]
    [InlineData(WardrobeGame.Clothes, 1, 44)]
    [InlineData(WardrobeGame.Hair, 3, 11)]
    public void Too_few_gems_open_the_store_over_the_buy_dialog_and_change_nothing(string tab, int number, int gems)
    {
        using var wardrobe = new WardrobeGame(game => game.Diamonds = gems);
        wardrobe.ShowTab(tab);
        // Taken before the tap and compared as raw text at the end, so any write that altered the
        // document would show, whichever field it touched.
        var savedBefore = wardrobe.SavedText;
        var looksBefore = wardrobe.Looks();

        wardrobe.Tap(number);
        wardrobe.Game.Click("BuyDressButton");

        Assert.True(wardrobe.Game.IsShown("StoreDialog"));
        Assert.True(wardrobe.BuyDialogShown);
        // The last sound is the plain click; a completed purchase would have ended with "success".
        Assert.Equal("button_click", wardrobe.Sounds[^1]);
        Assert.Equal((gems, 4, 6), (wardrobe.Record.Diamonds, wardrobe.Record.PlayerClothes, wardrobe.Record.PlayerHair));
        Assert.Equal(looksBefore, wardrobe.Looks());
        Assert.Equal(savedBefore, wardrobe.SavedText);

        // Closing the store must uncover the buy dialog again, so the player can go on with the
        // same item.
        wardrobe.Game.Click("StoreCloseButton");
        wardrobe.Game.RunFrames(1);
        Assert.False(wardrobe.Game.IsShown("StoreDialog"));
        Assert.True(wardrobe.BuyDialogShown);
    }

    /// <summary>
    /// A null description marks an item whose dialog must hide the text altogether, as for hair.
    /// </summary>
    public static TheoryData<string, int, string, string?, string> Dialogs => new()
    {
        { WardrobeGame.Clothes, 1, "UI/wardrobe/clothes_1", "A pink tee and a denim skirt: easy and cheerful for every day.", "45" },
        { WardrobeGame.Clothes, 13, "UI/wardrobe/clothes_13", "A red evening dress for a night everyone will remember.", "5" },
        { WardrobeGame.Hair, 8, "UI/wardrobe/hair_8", null, "15" },
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void The_buy_dialog_shows_the_items_picture_and_price_and_a_description_for_clothes_only(string tab, int number, string picture,
        string? description, string price)
    {
        using var wardrobe = new WardrobeGame();
        wardrobe.ShowTab(tab);
        // Counted after the tab switch, so that sounds made by opening the tab do not mix with
        // those of the tap.
        var sounds = wardrobe.Sounds.Count;

        wardrobe.Tap(number);

        Assert.Equal(picture, wardrobe.Game.SpritePathOf("BuyDressPicture"));
        Assert.Equal(description is not null, wardrobe.Game.IsShown("BuyDressInfo"));
        // The text is compared just for items that have one; for hair, the check above that it is
        // hidden is enough.
        if (description is not null)
        {
            Assert.Equal(description, wardrobe.Game.TextOf("BuyDressInfo"));
        }
        Assert.Equal(price, wardrobe.Game.TextOf("BuyDressPrice"));
        Assert.Equal(sounds, wardrobe.Sounds.Count);
    }

    [Fact]
    public void Cancel_closes_the_buy_dialog_silently_and_nothing_is_bought_or_saved()
    {
        using var wardrobe = new WardrobeGame();
        var savedBefore = wardrobe.SavedText;
        wardrobe.Tap(2);
        // Counted once the dialog is open, so the comparison below covers the cancel button alone.
        var sounds = wardrobe.Sounds.Count;

        wardrobe.Game.Click("CancelBuyDressButton");

        Assert.False(wardrobe.BuyDialogShown);
        Assert.Equal(sounds, wardrobe.Sounds.Count);
        // The price of 30 must still stand in the record, since 0 would mark the item as bought.
        Assert.Equal((200, 30, 4), (wardrobe.Record.Diamonds, wardrobe.Record.ClothesPrice[2], wardrobe.Record.PlayerClothes));
        Assert.Equal("30", WardrobeGame.Look(wardrobe.Entries[1]));
        Assert.Equal(savedBefore, wardrobe.SavedText);
    }

    [Fact]
    public void A_look_a_story_left_that_the_wardrobe_does_not_list_gives_way_to_an_owned_item_without_a_fault()
    {
        // Clothes 15 are in the catalogue but have no entry in the list, so the preview can show
        // them while no entry is marked as worn.
        using var wardrobe = new WardrobeGame(game => game.PlayerClothes = 15);
        Assert.Equal(wardrobe.Catalogue.Clothes[15], wardrobe.PreviewClothes);
        Assert.DoesNotContain("worn", wardrobe.Looks());

        // Item 5 is already owned, so the tap puts it on without a dialog, although there is no
        // worn entry to unmark.
        wardrobe.Tap(5);

        Assert.Equal((5, 5), (wardrobe.Record.PlayerClothes, wardrobe.Saved!.PlayerClothes));
        Assert.Equal("worn", WardrobeGame.Look(wardrobe.Entries[4]));
        Assert.DoesNotContain(wardrobe.Game.LogLines.Lines, line => line.Contains("ERROR", StringComparison.Ordinal));
    }
}
