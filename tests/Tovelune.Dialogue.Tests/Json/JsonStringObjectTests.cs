/*
 * Checks how JsonStringObject sorts what it reads into entries, problems and a single error.
 * Problems concern one key and leave the other entries usable, while an error means that the file
 * gives no entries at all. Parse gets a name and bytes, and the name only serves to prefix the
 * messages; Read takes a path and opens the file itself. Places are written as line and column,
 * both counted from 1.
 */
using System.Text;

namespace Tovelune.Dialogue.Tests.Json;

/// <summary>The one reader of "a JSON object of strings" and its one set of rules.</summary>
public class JsonStringObjectTests
{
    private static JsonStringObject Parse(string json) => JsonStringObject.Parse("t.json", Encoding.UTF8.GetBytes(json));

    [Fact]
    public void Comments_trailing_commas_and_a_byte_order_mark_are_allowed_and_each_entry_knows_its_place()
    {
        var file = JsonStringObject.Parse("t.json", [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes("{\n  // the menu\n  \"Play\": \"Грати\", /* soon */\n  \"Rate\": 0.5,\n  \"On\": true,\n}\n")]);

        Assert.Null(file.Error);
        Assert.Empty(file.Problems);
        // A number or true/false is kept as an entry with its JSON spelling and a false flag, so
        // 0.5 becomes "0.5" without being a problem yet.
        Assert.Equal(
            [new JsonStringEntry("Play", "Грати", true, 3, 3), new JsonStringEntry("Rate", "0.5", false, 4, 3), new JsonStringEntry("On", "true", false, 5, 3)],
            file.Entries);
        // Only a caller that asks for texts has the other scalars left out, and it hears of them
        // through this out list; file.Problems stays empty.
        var texts = file.Texts(out var problems);
        Assert.Equal(new Dictionary<string, string> { ["Play"] = "Грати" }, texts);
        Assert.Equal(["t.json:4:3: \"Rate\" is not a text; it is left out", "t.json:5:3: \"On\" is not a text; it is left out"], problems.Select(p => p.ToString()));
    }

    /// <summary>
    /// Each place is where reading had to stop. In the first row the text is 11 characters long, so
    /// the error is at column 12, just past its end; in the second, column 12 is the quote of the
    /// key that lacks a comma before it.
    /// </summary>
    public static TheoryData<string, string> Damaged() => new()
    {
        { "{ \"a\": \"x\" ", "t.json:1:12: not valid JSON:" },
        { "{ \"a\": \"x\" \"b\": \"y\" }", "t.json:1:12: not valid JSON:" },
        { "{ \"a\" \"x\" }", "t.json:1:7: not valid JSON:" },
        { "[\"a\", \"b\"]", "t.json:1:1: the file must hold one JSON object" },
        { "", "t.json:1:1: not valid JSON:" },
        { "{ \"a\": \"x\" } { }", "t.json:1:14: not valid JSON:" },
        { "{\n  \"a\": 'x'\n}", "t.json:2:8: not valid JSON:" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Text_that_is_not_an_object_of_strings_is_one_error_at_its_place_and_nothing_is_read(string json, string expected)
    {
        var file = Parse(json);

        Assert.StartsWith(expected, file.Error?.ToString());
        // Some rows hold a complete "a": "x" before the damage, and even that entry must not be
        // handed out.
        Assert.Empty(file.Entries);
        Assert.DoesNotContain("LineNumber", file.Error!.Message);
    }

    [Fact]
    public void Values_that_are_not_scalars_and_keys_given_twice_are_problems_and_the_rest_is_read()
    {
        // The second "b" is reported at its own place, column 36, and names the line of the first.
        // The "e" inside "d" is not an entry, since "d" is left out whole.
        var file = Parse("{ \"a\": [1], \"b\": \"one\", \"c\": null, \"b\": \"two\", \"d\": { \"e\": 1 } }");

        Assert.Null(file.Error);
        Assert.Equal([("b", "two")], file.Entries.Select(e => (e.Key, e.Value)));
        Assert.Equal(
            [
                "t.json:1:3: \"a\" is not a text, a number or true/false; it is left out",
                "t.json:1:25: \"c\" is not a text, a number or true/false; it is left out",
                "t.json:1:36: \"b\" is given twice (first on line 1); the last value is kept",
                "t.json:1:48: \"d\" is not a text, a number or true/false; it is left out",
            ],
            file.Problems.Select(p => p.ToString()));
    }

    [Fact]
    public void A_missing_file_is_an_error_naming_it()
    {
        var path = Path.Combine(Path.GetTempPath(), "no-such-table-" + Guid.NewGuid() + ".json");

        var file = JsonStringObject.Read(path);

        // There is no text to point into, so the place is 0:0.
        Assert.StartsWith($"{path}:0:0: cannot be read:", file.Error?.ToString());
    }
}
