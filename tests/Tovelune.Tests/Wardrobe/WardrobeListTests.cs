/*
 * Opens a fresh wardrobe for each case and compares what its list shows with the price tables of
 * the player's record. Position 0 of a table stands for no item, so item n has its price at index
 * n and its look at index n - 1. A price of 0 means owned, and any other number is shown as the
 * price. The cases change the record before opening or between tab switches, then read the looks,
 * the live record and the saved one.
 */
namespace Tovelune.Tests.Wardrobe;

/// <summary>The wardrobe's two lists as a player finds them: prices, what is owned and worn, the tabs, the longer lists.</summary>
public sealed class WardrobeListTests
{
    public static TheoryData<string, string[]> NewPlayersLists => new()
    {
        { WardrobeGame.Clothes, ["45", "30", "25", "worn", "owned", "5", "owned", "5", "5", "5", "owned", "15", "5"] },
        { WardrobeGame.Hair, ["owned", "10", "12", "10", "8", "worn", "12", "15"] },
    };

    [Theory]
    [MemberData(nameof(NewPlayersLists))]
    public void A_new_players_lists_show_the_price_of_every_item_not_owned_and_mark_the_one_worn(string tab, string[] looks)
    {
        using var wardrobe = new WardrobeGame();
        // The wardrobe opens on the clothes, so only the hair rows need a switch first.
        if (tab == WardrobeGame.Hair)
        {
            wardrobe.ShowTab(tab);
        }

        Assert.Equal(looks, wardrobe.Looks());
    }

    [Fact]
    public void The_tabs_swap_their_alphas_and_each_switch_rebuilds_the_list_from_the_saved_tables_without_saving()
    {
        // Style 2 normally costs 10; zeroing it before opening must turn its look into "owned".
        using var wardrobe = new WardrobeGame(game => game.HairsPrice[2] = 0);
        // Taken after opening, because opening can itself save a lengthened clothes table.
        var savedAtOpening = wardrobe.SavedText;
        Assert.Equal((1f, 0.4f), (wardrobe.Game.AlphaOf("ClothesTab"), wardrobe.Game.AlphaOf("HairTab")));

        wardrobe.ShowTab(WardrobeGame.Hair);
        Assert.Equal((0.4f, 1f), (wardrobe.Game.AlphaOf("ClothesTab"), wardrobe.Game.AlphaOf("HairTab")));
        Assert.Equal(["owned", "owned", "12"], wardrobe.Looks().Take(3));
        Assert.Equal(8, wardrobe.Entries.Count);

        // Changes only the live record, so "owned" in place of "45" below proves that the switch
        // read the table again.
        wardrobe.Record.ClothesPrice[1] = 0;
        wardrobe.ShowTab(WardrobeGame.Clothes);
        Assert.Equal((1f, 0.4f), (wardrobe.Game.AlphaOf("ClothesTab"), wardrobe.Game.AlphaOf("HairTab")));
        Assert.Equal(["owned", "30"], wardrobe.Looks().Take(2));
        Assert.Equal(13, wardrobe.Entries.Count);

        // Tapping the tab already shown must replace the entries, not add 13 more.
        wardrobe.ShowTab(WardrobeGame.Clothes);
        Assert.Equal(13, wardrobe.Entries.Count);
        Assert.Equal(savedAtOpening, wardrobe.SavedText);
    }

    public static TheoryData<int[], int[]> ShortClothesTables => new()
    {
        // The table of a new record: the last item of the full list is added at its price.
        { [0, 45, 30, 25, 0, 0, 5, 0, 5, 5, 5, 0, 15], [0, 45, 30, 25, 0, 0, 5, 0, 5, 5, 5, 0, 15, 5] },
        // Bought items stay bought; every missing item comes from the full list.
        { [0, 0, 30, 0], [0, 0, 30, 0, 0, 0, 5, 0, 5, 5, 5, 0, 15, 5] },
        // Already lengthened and the last item bought: nothing changes.
        { [0, 45, 30, 25, 0, 0, 5, 0, 5, 5, 5, 0, 15, 0], [0, 45, 30, 25, 0, 0, 5, 0, 5, 5, 5, 0, 15, 0] },
    };

    [Theory]
    [MemberData(nameof(ShortClothesTables))]
    public void A_saved_clothes_table_shorter_than_the_list_is_lengthened_from_the_full_prices_and_saved_at_once(int[] stored, int[] lengthened)
    {
        using var wardrobe = new WardrobeGame(game => game.ClothesPrice = stored);

        Assert.Equal(lengthened, wardrobe.Record.ClothesPrice);
        // The row that is already full length has nothing to add, so no save is expected of it.
        if (stored.Length < lengthened.Length)
        {
            Assert.Equal(lengthened, wardrobe.Saved!.ClothesPrice);
        }
        // Item 13 sits at index 13 of the table but at index 12 of the looks.
        Assert.Equal(lengthened[13] == 0 ? "owned" : "5", wardrobe.Looks()[12]);
    }

    [Fact]
    public void A_saved_hair_table_missing_styles_sells_them_at_their_full_price_once_the_hair_list_is_shown()
    {
        // Seven positions cover styles 1 to 6, so styles 7 and 8 are missing.
        using var wardrobe = new WardrobeGame(game => game.HairsPrice = [0, 0, 0, 12, 10, 8, 0]);
        // Opening on the clothes tab leaves the hair table short; it grows when its own tab is
        // shown.
        Assert.Equal(7, wardrobe.Record.HairsPrice.Length);

        wardrobe.ShowTab(WardrobeGame.Hair);

        // Only 12 and 15 are appended. Style 2 keeps its stored 0 although its full price is 10.
        int[] lengthened = [0, 0, 0, 12, 10, 8, 0, 12, 15];
        Assert.Equal(lengthened, wardrobe.Record.HairsPrice);
        Assert.Equal(lengthened, wardrobe.Saved!.HairsPrice);
        Assert.Equal(["owned", "owned", "12", "10", "8", "worn", "12", "15"], wardrobe.Looks());
    }
}
