using System.Globalization;
using Tovelune.Main;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.SpecialScene;

/// <summary>The keys of the chapter texts in the screen's table, by the entries the lists read them at.</summary>
internal static class ChapterTitles
{
    /// <summary>The word before every number of the first storyline, then the titles of season-1 chapters 1 to 16.</summary>
    public static LocalizedTexts Season1 { get; } = Texts(["ChapterWord", .. Keys("Dreams", 16)]);

    public static LocalizedTexts Season2 { get; } = Texts(["", .. Keys("Season2_", 5)]);

    public static LocalizedTexts ZuruHeadings { get; } = Texts(["", .. Keys("ZuruHeading", 8)]);

    public static LocalizedTexts ZuruTitles { get; } = Texts(["", .. Keys("ZuruTitle", 8)]);

    private static LocalizedTexts Texts(string[] keys) => new(SpecialManager.TextTable, keys);

    private static IEnumerable<string> Keys(string prefix, int count) =>
        Enumerable.Range(1, count).Select(k => prefix + k.ToString(CultureInfo.InvariantCulture));
}
