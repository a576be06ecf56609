/*
 * Feeds damaged save text to GameDocument.TryRead from two generators: one splices fragments into
 * the seed documents, the other swaps whole member values for others of the same type. A refused
 * text has to come with a reason. An accepted one is repaired in place by SaneRecord.Apply,
 * checked by AssertSane, then written and read once more. Static fields here are initialised from
 * top to bottom, so the seeds and value lists must stay above the generators and the member table
 * built from them.
 */
using System.Globalization;
using CsCheck;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Testing;

namespace Tovelune.Tests.State;

/// <summary>
/// Mutated save documents into the record reader: nothing escapes as an exception, and every record that loads keeps
/// the rules the screens rely on. The number of documents is 10,000, or the value of TOVELUNE_FUZZ_DOCUMENTS.
/// </summary>
public sealed class SavedGameFuzzTests
{
    /// <summary>
    /// Shared by the repair and the checks, so the upper bounds in AssertSane are those of the same
    /// tables that SaneRecord.Apply was given.
    /// </summary>
    private static readonly GameRes Resources = new();

    /// <summary>
    /// A default record and one with its lists filled, so that mutations also land inside
    /// cutscenes, purchases and node data, which a new game may leave empty.
    /// </summary>
    private static readonly string[] Seeds =
    [
        GameDocument.Write(new Game()),
        GameDocument.Write(new Game
        {
            PlayerName = "Марія", PlayerClothes = 13, Diamonds = 1234, Episode = 16, TimeAds = 134100000000000000,
            Sympathy = [0, 100, -3, 41], DreamChBoughtId = [2, 5], PurchasedAnswersId = ["Episode_3:buy_1"],
            CutScArr = [new CutSc(1, 4, 6), new CutSc(0, 1, 4)], DreamsScArr = [new CutSc(100, 9, 9)],
            ImScArr = [new CutSc(200, 3, 3)], NodeName = "Episode_16_b", NodeData = [19, 4, 0, 2, 0, 0, 0, 0, 0, 0, 3],
        }),
    ];

    /// <summary>
    /// Number limits, a number too large for a double, unpaired surrogates both raw and as escapes,
    /// loose punctuation, and member names that can turn the text after them into the value of
    /// another member.
    /// </summary>
    private static readonly string[] Fragments =
    [
        "-1", "-50", "0", "1", "17", "18", "99", "1000", "-2147483648", "2147483647", "9223372036854775807",
        "-9223372036854775808", "1e400", "0.5", "null", "true", "false", "\"\"", "\"x\"", "[]", "{}", "[1,2]", "[null]",
        "[{}]", "{\"Hair\":1,\"Ep\":99,\"Index\":1}", ",", ":", "\"", "\\", "\\u", "\\uD800", "\uD800", "\uDC00", "é", "🙂",
        "\0", "{", "}", "[", "]", "\"PlayerName\":", "\"Sympathy\":", "\"CutScArr\":", "\"Episode\":",
    ];

    /// <summary>
    /// Gen.Int includes both ends, hence Length - 1. The second branch adds arbitrary characters
    /// that the list does not name.
    /// </summary>
    private static readonly Gen<string> Fragment = Gen.OneOf(
        Gen.Int[0, Fragments.Length - 1].Select(i => Fragments[i]),
        Gen.Char.Select(c => c.ToString()));

    private static readonly Gen<string> MutatedDocument = TextMutations.Of(Seeds, Fragment, longestCut: 6, mostEdits: 5);

    private static readonly string[] Integers = ["-1", "-50", "0", "1", "6", "17", "18", "99", "1000", "-2147483648", "2147483647"];

    /// <summary>
    /// The last value is the largest that DateTime.FromFileTime accepts; long.MaxValue lies beyond
    /// it and negative values are refused too, which tests the two time members on both sides of
    /// the limit.
    /// </summary>
    private static readonly string[] Longs = [.. Integers, "9223372036854775807", "-9223372036854775808", "2650467743999999999"];

    /// <summary>
    /// Wrong lengths matter as much as wrong values: "[-1]" given to Traits, for instance, must
    /// still end up as 13 entries.
    /// </summary>
    private static readonly string[] IntegerArrays =
        ["null", "[]", "[-1]", "[500,-500,7]", "[99,99,99,99,99,99,99,99,99,99,99,99,99,99,99,99,99,99,99]", "[-2147483648,2147483647]"];

    private static readonly string[] Texts = ["null", "\"\"", "\"x\"", "\"Episode_3:buy_1\""];

    /// <summary>
    /// Null elements parse without trouble, so only the repair can keep them out of PlayerChoices
    /// and PurchasedAnswersId.
    /// </summary>
    private static readonly string[] TextArrays = ["null", "[]", "[null]", "[\"a\",null]", "[\"\",\"b\",\"c\",\"d\",\"e\",\"f\",\"g\"]"];

    /// <summary>
    /// Members hands these to each field whose type has no arm of its own, so a field of a new type
    /// needs an arm there to get values that fit it.
    /// </summary>
    private static readonly string[] Cutscenes =
    [
        "null", "[]", "[{\"Hair\":1,\"Ep\":99,\"Index\":1}]", "[{\"Hair\":0,\"Ep\":1,\"Index\":0}]",
        "[{\"Hair\":100,\"Ep\":1,\"Index\":99}]", "[{\"Hair\":0,\"Ep\":-1,\"Index\":2},{\"Hair\":1,\"Ep\":4,\"Index\":8}]",
        "[{\"Hair\":7,\"Ep\":1,\"Index\":1}]",
    ];

    /// <summary>For each member of the record, values of its own type, many of them out of range.</summary>
    private static readonly (string Name, string[] Values)[] Members = typeof(Game).GetFields()
        .Select(field => (field.Name, field.FieldType switch
        {
            var type when type == typeof(int) => Integers,
            var type when type == typeof(long) => Longs,
            var type when type == typeof(bool) => ["true", "false"],
            var type when type == typeof(string) => Texts,
            var type when type == typeof(int[]) || type == typeof(List<int>) => IntegerArrays,
            var type when type == typeof(string[]) || type == typeof(List<string>) => TextArrays,
            _ => Cutscenes,
        }))
        .ToArray();

    /// <summary>A seed with some members' values replaced: documents that read, with values out of range.</summary>
    private static readonly Gen<string> OutOfRangeDocument =
        Gen.Select(Gen.Int[0, Seeds.Length - 1], Gen.Select(Gen.Int[0, Members.Length - 1], Gen.Int[0, 1000]).Array[1, 8])
            .Select((seed, edits) =>
            {
                // Parsed again for each document, because the edits below change the tree and must
                // not carry over to the next one.
                var document = System.Text.Json.Nodes.JsonNode.Parse(Seeds[seed])!.AsObject();
                // One to eight edits. The same member may be drawn twice, in which case the later
                // value wins.
                foreach (var (member, choice) in edits)
                {
                    var (name, values) = Members[member];
                    // The remainder fits one choice range to lists of differing length: choice
                    // 1000 on the 14 longs gives index 6, which is "18". The value is parsed each
                    // time because a JsonNode can have only one parent.
                    document[name] = System.Text.Json.Nodes.JsonNode.Parse(values[choice % values.Length]);
                }
                return document.ToJsonString();
            });

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign, a space or a separator in the variable leads
    /// to the default.
    /// </summary>
    private static long Documents =>
        long.TryParse(Environment.GetEnvironmentVariable("TOVELUNE_FUZZ_DOCUMENTS"), NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : 10_000;

    /// <summary>
    /// Sample runs Load on several threads at once, so Load may share only what it does not change.
    /// An exception or failed assertion in it fails the test.
    /// </summary>
    [Fact]
    public void Mutated_documents_never_throw_and_every_loaded_record_is_sane() =>
        Gen.OneOf(MutatedDocument, OutOfRangeDocument).Sample(Load, iter: Documents);

    private static void Load(string text)
    {
        if (!GameDocument.TryRead(text, out var game, out var problem))
        {
            Assert.False(string.IsNullOrWhiteSpace(problem));
            return;
        }
        // One log for each document, as the samples run side by side.
        using var log = new Log(new ManualClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc)));
        // Reading does not bound the values; this call does, by changing the record itself, so the
        // checks must come after it.
        SaneRecord.Apply(game, Resources, log);
        AssertSane(game);
        // A repaired record must be readable when saved. Only success is checked, not equal
        // content, and the reader's reason becomes the failure message.
        Assert.True(GameDocument.TryRead(GameDocument.Write(game), out _, out var again), again);
    }

    private static void AssertSane(Game game)
    {
        Assert.NotNull(game.PlayerName);
        Assert.True(game.Diamonds >= 0 && game.Feathers >= 0);
        Assert.InRange(game.Episode, 0, Constants.NumberOfEpisodes);
        Assert.InRange(game.PlayerClothes, 0, Resources.Clothes.Length - 1);
        Assert.InRange(game.PlayerHair, 0, Resources.Hair.Length - 1);
        Assert.Equal(Constants.SympathyLenght, game.Sympathy.Length);
        Assert.All(game.Sympathy, value => Assert.InRange(value, -100, 100));
        Assert.Equal(13, game.Traits.Length);
        Assert.True(game.PlayerChoices.Length >= 6 && game.PlayerChoices.All(choice => choice is not null));
        Assert.Equal(11, game.ChaptersPrice.Length);
        // A price list may be shorter than its table, down to 13 entries, but not longer.
        Assert.InRange(game.ClothesPrice.Length, 13, Resources.Clothes.Length);
        Assert.InRange(game.HairsPrice.Length, 9, Resources.Hair.Length);
        // The length is checked before the first element is used as an index below.
        Assert.True(game.NodeData.Length >= 11);
        Assert.InRange(game.NodeData[0], 0, Resources.Environments.Length - 1);
        Assert.True(game.Migrations.Length >= 8);
        Assert.NotNull(game.DreamChBoughtId);
        Assert.NotNull(game.ImChBoughtId);
        Assert.All(game.PurchasedAnswersId, Assert.NotNull);
        // The lookup throws when Ep or Index is outside its table, so this checks the bounds as
        // well as the name.
        Assert.All(game.CutScArr, cutscene => Assert.False(string.IsNullOrEmpty(MainPicture(cutscene))));
        // Dream and Im cutscenes are found by Index alone, so Hair and Ep are not checked for
        // them.
        Assert.All(game.DreamsScArr, cutscene => Assert.False(string.IsNullOrEmpty(Resources.CutscenesSpecial[cutscene.Index])));
        Assert.All(game.ImScArr, cutscene => Assert.False(string.IsNullOrEmpty(Resources.CutscenesIm[cutscene.Index])));
        // What the menu does with them: conversions that throw on values outside the file-time range.
        _ = DateTime.FromFileTime(game.TimeAds);
        _ = DateTime.FromFileTime(game.TimePresent);
    }

    /// <summary>
    /// Only Hair 1 selects the hair table; other values use the plain one, so Hair 0, Ep 1, Index 0
    /// reads CutscenesSprites[1][0]. An episode without pictures throws here and fails the check.
    /// </summary>
    private static string MainPicture(CutSc cutscene) =>
        (cutscene.Hair == 1 ? Resources.CutscenesWithHairSprites : Resources.CutscenesSprites)[cutscene.Ep]![cutscene.Index];
}
