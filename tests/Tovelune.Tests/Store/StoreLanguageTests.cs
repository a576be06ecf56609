/*
 * Checks the store dialog's texts in a running headless game, and the plural rules on their own
 * without one. Each store test starts its own StoreGame, sets the language through Select and
 * reads the texts back from the live row objects that Row finds by price. The language is set
 * before the store opens, except in the test that changes it under an open dialog. Locale numbers
 * are indexes into AvailableLanguages, so the expected texts depend on the order of that list.
 */
using Tovelune.Dialogs;
using Tovelune.Platform;

namespace Tovelune.Tests.Store;

/// <summary>The store's texts in the selected language: the rows are titled with the word for feathers.</summary>
public sealed class StoreLanguageTests
{
    [Theory]
    [InlineData(0, "Store", "Feathers 1", "Feathers 5")]
    [InlineData(1, "Крамниця", "Пір'їни 1", "Пір'їни 5")]
    [InlineData(6, "ショップ", "羽根 1", "羽根 5")]
    public void The_rows_are_titled_in_the_selected_language_with_their_icons_and_prices(int locale, string title, string one, string five)
    {
        using var store = new StoreGame();
        Select(store, locale);

        store.OpenStore();

        Assert.Equal(title, store.Game.TextOf("StoreTitle"));
        Assert.Equal((one, five), (Row(store, StoreDialog.CustomPriceId1).TitleView.Text, Row(store, StoreDialog.CustomPriceId2).TitleView.Text));
        Assert.Equal((one, "10", "UI/store_feather_1"), Shown(store, StoreDialog.CustomPriceId1));
        Assert.Equal((five, "35", "UI/store_feather_5"), Shown(store, StoreDialog.CustomPriceId2));
    }

    [Fact]
    public void Texts_follow_a_language_change_while_the_store_is_open()
    {
        using var store = new StoreGame();
        store.OpenStore();

        Select(store, 2);

        Assert.Equal(("Laden", "Federn 1", "Federn 5"),
            (store.Game.TextOf("StoreTitle"), Row(store, StoreDialog.CustomPriceId1).TitleView.Text, Row(store, StoreDialog.CustomPriceId2).TitleView.Text));
    }

    // Locales: 0 en, 1 uk, 2 de, 6 ja. The thing bought takes the plural form its count takes in the language.
    [Theory]
    [InlineData(2, StoreDialog.CustomPriceId2, "Du hast gekauft: 5 Federn!")]
    [InlineData(2, StoreDialog.CustomPriceId1, "Du hast gekauft: 1 Feder!")]
    [InlineData(1, StoreDialog.CustomPriceId1, "Придбано 1 пір'їну!")]
    [InlineData(1, StoreDialog.CustomPriceId2, "Придбано 5 пір'їн!")]
    [InlineData(6, StoreDialog.CustomPriceId2, "購入しました： 5 枚の羽根！")]
    public void The_confirmation_names_the_feathers_in_the_selected_language_and_its_plural(int locale, int item, string title)
    {
        // The gems are put in the record before the first scene starts, and 100 covers either
        // item, priced 10 and 35.
        using var store = new StoreGame(game => game.Diamonds = 100);
        Select(store, locale);
        store.OpenStore();

        store.Buy(item);

        // Assert.Single also fails when the purchase opens no alert or more than one.
        Assert.Equal(title, Assert.Single(store.Alerts()).InfoTitle.Text);
    }

    /// <summary>
    /// The Ukrainian counts cover the teens exception: 21 ends in 1 and takes "one", but 11 and 111
    /// take "many"; 22 takes "few", but 12 and 112 take "many". French differs from English at 0,
    /// which takes "one".
    /// </summary>
    [Theory]
    [InlineData("uk", new[] { 1, 2, 4, 5, 11, 12, 21, 22, 25, 111, 112 }, new[] { "one", "few", "few", "many", "many", "many", "one", "few", "many", "many", "many" })]
    [InlineData("en", new[] { 0, 1, 2 }, new[] { "other", "one", "other" })]
    [InlineData("fr", new[] { 0, 1, 2 }, new[] { "one", "one", "other" })]
    [InlineData("ja", new[] { 1, 5 }, new[] { "other", "other" })]
    public void Counts_take_the_plural_forms_of_their_language(string language, int[] counts, string[] forms)
    {
        Assert.Equal(forms, counts.Select(count => Platform.Localization.PluralCategory.Of(language, count)));
    }

    private static StoreItem Row(StoreGame store, int price) => store.Game.Find("StoreItem" + price).GetComponent<StoreItem>()!;

    private static (string Title, string Price, string? Icon) Shown(StoreGame store, int price)
    {
        // Both rows have children of the same names, so the lookups start from this row's full
        // path to avoid reading the other row's gem or icon.
        var row = Row(store, price).GameObject.Path;
        Assert.True(store.Game.IsShown(row + "/StorePriceBadge/StoreGem"), "the gem by the price is hidden");
        return (Row(store, price).TitleView.Text, Row(store, price).PriceView.Text, store.Game.SpritePathOf(row + "/StoreIcon"));
    }

    private static void Select(StoreGame store, int locale)
    {
        var localization = PlatformServices.Of(store.Game.Host).Localization;
        localization.SelectedLanguage = localization.AvailableLanguages[locale];
        // Runs a frame so that texts already on screen can take the new language before a test
        // reads them.
        store.Game.RunFrames(1);
    }
}
