/*
 * Reads the screen title, perk titles and icons in each language through AchievedGame. Some tests
 * select a language and reload the scene, so the entries are built in it; others change it while
 * the screen is shown, so existing labels must update. Title finds an entry by its perk number
 * rather than its place in the list, which keeps the expectations independent of the order.
 */
using Tovelune.Engine.UI;
using Tovelune.Scenes.AchievedScene;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Achieved;

/// <summary>The screen's title and the perks' icons and titles, in the player's language.</summary>
public sealed class PerkTitleTests
{
    /// <summary>
    /// Codes passed to Select, which throws unless exactly one available language matches.
    /// </summary>
    private static readonly string[] Languages = ["en", "uk", "de", "es", "fr", "pt", "ja"];

    public static TheoryData<string> EveryLanguage => new(Languages);

    [Theory]
    [InlineData("en", "Achievements", "Hopeless Romantic", "Curious Cat", "Ray of Light")]
    [InlineData("uk", "Досягнення", "Невиправна романтикиня", "Допитливе кошеня", "Промінчик світла")]
    [InlineData("de", "Erfolge", "Hoffnungslose Romantikerin", "Neugiernase", "Lichtblick")]
    [InlineData("ja", "実績", "夢見るロマンチスト", "好奇心のかたまり", "希望の光")]
    public void The_entries_are_titled_in_the_selected_language(string code, string title, string perk1, string perk13, string perk15)
    {
        using var screen = new AchievedGame();
        screen.Select(code);
        screen.Game.LoadScene(AchievedSceneBuilder.Name);
        screen.Game.RunFrames(1);

        Assert.Equal(title, screen.Game.TextOf("AchievedTitle"));
        Assert.Equal((perk1, perk13, perk15), (Title(screen, 1), Title(screen, 13), Title(screen, 15)));
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void Every_perk_has_its_own_icon_and_a_title_written_in_each_language(string code)
    {
        using var english = new AchievedGame();
        // ToList reads the English titles at once, before the second game starts and changes its
        // language.
        var englishTitles = Enumerable.Range(1, 15).Select(perk => Title(english, perk)).ToList();
        using var screen = new AchievedGame();
        screen.Select(code);
        screen.Game.LoadScene(AchievedSceneBuilder.Name);
        screen.Game.RunFrames(1);

        var titles = Enumerable.Range(1, 15).Select(perk => Title(screen, perk)).ToList();
        // Fifteen distinct titles mean that no two perks share a text.
        Assert.Equal(15, titles.Distinct().Count());
        // A title that is blank or begins with "Perk" counts as untranslated.
        Assert.DoesNotContain(titles, title => title.Length == 0 || title.StartsWith("Perk", StringComparison.Ordinal));
        if (code != "en")
        {
            // One title identical to any English one fails the language, even if it belongs to
            // another perk.
            Assert.Empty(titles.Intersect(englishTitles));
        }
        Assert.All(Enumerable.Range(1, 15), perk =>
        {
            Assert.Equal($"UI/perks/perk_{perk}", screen.Entry(perk).PerkIconView.SpritePath);
            Assert.False(screen.Entry(perk).PerkIconView.Sprite!.IsPlaceholder);
        });
    }

    [Fact]
    public void The_titles_follow_a_language_change_while_the_screen_is_shown()
    {
        using var screen = new AchievedGame("4=10");

        screen.Select("fr");

        Assert.Equal(("Succès", "Curieuse comme un chat", "Romantique incorrigible"),
            (screen.Game.TextOf("AchievedTitle"), Title(screen, 13), Title(screen, 1)));
        // Perk 13, earned by trait 4 at 10, must still lead after the texts change.
        Assert.Equal(13, screen.Order()[0]);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void Every_title_fits_its_entry_without_shrinking_below_its_floor(string code)
    {
        using var screen = new AchievedGame();
        screen.Select(code);
        screen.Game.RunFrames(1);

        var fonts = screen.Game.Host.Graphics.Fonts;
        // The screen title is measured together with the fifteen entry titles.
        var labels = screen.Entries().Select(entry => entry.PerkTitleView).Append(screen.Game.Find("AchievedTitle").GetComponent<Label>()!);
        var overflowing = TextFit.Overflowing(labels, fonts);
        Assert.Empty(overflowing);
    }

    private static string Title(AchievedGame screen, int perk) => screen.Entry(perk).PerkTitleView.Text;
}
