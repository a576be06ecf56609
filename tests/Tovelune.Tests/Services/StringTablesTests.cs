/*
 * Checks the localization files on disk, without starting a game. The language list gives the
 * codes, the folders give the tables, and the theory compares each language file of a table with
 * the English one. Missing or extra keys and blank texts fail the test, while texts equal to the
 * English are only written to the test output.
 */
using System.Text.Json;
using Xunit.Abstractions;

namespace Tovelune.Tests.Services;

/// <summary>The game's own string tables under assets/Localization, checked as files.</summary>
public sealed class StringTablesTests(ITestOutputHelper output)
{
    /// <summary>
    /// Must stay above Codes: static fields are initialized in textual order, and ReadCodes builds
    /// its path from Folder.
    /// </summary>
    private static readonly string Folder = Path.Combine(LocalizationTests.AssetsFolder(), "Localization");

    private static readonly string[] Codes = ReadCodes();

    public static TheoryData<string> Tables
    {
        // The folders are read from disk, so a new table becomes a test case by itself, and the
        // ordinal sort keeps the cases in a stable order.
        get
        {
            var tables = new TheoryData<string>();
            // The story's translations are keyed by line ID and checked against the stories by the story lint.
            foreach (var folder in Directory.GetDirectories(Folder).Order(StringComparer.Ordinal).Where(folder => Path.GetFileName(folder) != "Story"))
            {
                tables.Add(Path.GetFileName(folder));
            }
            return tables;
        }
    }

    [Fact]
    public void The_language_list_is_the_seven_codes_with_English_first()
    {
        Assert.Equal(["en", "uk", "de", "es", "fr", "pt", "ja"], Codes);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_language_of_a_table_has_exactly_the_English_keys_and_only_texts(string table)
    {
        var english = Read(table, "en");
        var untranslated = new List<string>();
        foreach (var code in Codes)
        {
            var texts = Read(table, code);
            if (code != "en")
            {
                // A key that English lacks finds no text to equal here; the key check below
                // reports it.
                untranslated.AddRange(texts.Where(entry => english.GetValueOrDefault(entry.Key) == entry.Value).Select(entry => $"{code}:{entry.Key}"));
            }
            // Both key sets are sorted first, so the order of keys within a file does not matter.
            Assert.True(english.Keys.Order().SequenceEqual(texts.Keys.Order()),
                $"{table}/{code}.json: missing [{string.Join(", ", english.Keys.Except(texts.Keys))}], "
                + $"extra [{string.Join(", ", texts.Keys.Except(english.Keys))}].");
            Assert.DoesNotContain(texts, entry => string.IsNullOrWhiteSpace(entry.Value));
        }
        // Texts that still stand in English (or are the same in both, such as names), for translators to look at.
        output.WriteLine(untranslated.Count == 0
            ? $"{table}: every text is translated."
            : $"{table}: the same as English: {string.Join(", ", untranslated)}");
    }

    private static Dictionary<string, string> Read(string table, string code)
    {
        var file = Path.Combine(Folder, table, code + ".json");
        Assert.True(File.Exists(file), $"{file} is missing.");
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        // A repeated key makes ToDictionary throw, and GetString throws on a number or an object.
        // A JSON null passes through as null and is caught by the blank check in the theory.
        return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.GetString()!);
    }

    private static string[] ReadCodes()
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, "languages.json")));
        return document.RootElement.EnumerateArray().Select(entry => entry.GetProperty("code").GetString()!).ToArray();
    }
}
