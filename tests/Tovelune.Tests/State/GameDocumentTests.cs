/*
 * Fixes the text format of the saved record, which existing saves depend on. Two complete
 * documents, one of a new record and one of a played one, are compared character by character with
 * what GameDocument.Write gives, and are read back through TryRead. The other tests cover the
 * reader's tolerance: missing and unknown members are accepted, while wrong types, broken JSON and
 * malformed text are refused with a reason. After a refusal the caller still receives a complete
 * new record.
 */
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Tests.State;

public sealed class GameDocumentTests
{
    // Written over several lines for reading; the document itself has no line breaks.
    private static readonly string NewRecordText = OneLine("""
        {"PlayerName":"Ruzudez Eziver","PlayerClothes":4,"PlayerHair":6,"Sympathy":[0,0,0,0],"Traits":[0,0,0,0,0,0,0,0,0,0,0,0,0],
        "PlayerChoices":["","a","a","a","a","a"],"Feathers":5,"Diamonds":200,"Episode":0,"TimeAds":0,"TimePresent":0,
        "ChaptersPrice":[0,2,2,2,5,5,5,5,5,6,6],"DreamChBoughtId":[],"ImChBoughtId":[],"StartCounter":0,"RateUs":0,
        "PurchasedAnswersId":[],"CutScArr":[],"DreamsScArr":[],"ImScArr":[],"Locale":0,
        "ClothesPrice":[0,45,30,25,0,0,5,0,5,5,5,0,15],"HairsPrice":[0,0,10,12,10,8,0,12,15],"NodeName":null,
        "NodeData":[0,0,0,0,0,0,0,0,0,0,0],"IsSound":true,"IsVibration":true,"IsNotification":true,"Migrations":[0,0,0,0,0,0,0,0]}
        """);

    /// <summary>
    /// Filled with values that a careless reader or writer would change: quotes and Cyrillic in the
    /// name, negative numbers, a TimeAds beyond 32 bits, a repeated id, an empty id, a null array,
    /// and arrays shorter or longer than their defaults.
    /// </summary>
    private static readonly string PlayedRecordText = OneLine("""
        {"PlayerName":"Марія \"Ма\"","PlayerClothes":13,"PlayerHair":2,"Sympathy":[0,100,-3,41],"Traits":[1,0,0,0,0,0,0,0,0,0,0,0,7],
        "PlayerChoices":["","Yes","a","no","a","a"],"Feathers":0,"Diamonds":1234567,"Episode":16,"TimeAds":134100000000000000,
        "TimePresent":-1,"ChaptersPrice":[0,0,2],"DreamChBoughtId":[2,5,2],"ImChBoughtId":[1],"StartCounter":9,"RateUs":1,
        "PurchasedAnswersId":["Episode_3:buy_1",""],"CutScArr":[{"Hair":1,"Ep":4,"Index":6},{"Hair":0,"Ep":1,"Index":4}],
        "DreamsScArr":[{"Hair":100,"Ep":9,"Index":9}],"ImScArr":[{"Hair":200,"Ep":3,"Index":3}],"Locale":6,
        "ClothesPrice":[0,0,30,25,0,0,5,0,5,5,5,0,15,5],"HairsPrice":null,"NodeName":"","NodeData":[19,4,0,2,0,0,0,0,0,0,3],
        "IsSound":false,"IsVibration":true,"IsNotification":false,"Migrations":[1,0,0,0,0,4,0,0]}
        """);

    public static TheoryData<string, string> KnownRecords => new()
    {
        { "new", NewRecordText },
        { "played", PlayedRecordText },
    };

    [Fact]
    public void A_new_record_is_written_compactly_with_every_member_in_order()
    {
        // An exact comparison, so renaming or reordering a member, changing a default or adding a
        // blank all fail here, even where the reader would cope.
        Assert.Equal(NewRecordText, GameDocument.Write(new Game()));
    }

    [Theory]
    [MemberData(nameof(KnownRecords))]
    public void A_known_document_reads_and_writes_back_to_the_same_text(string record, string text)
    {
        Assert.True(GameDocument.TryRead(text, out var game, out var problem), $"{record}: {problem}");

        // A member that the reader dropped would be written with its default and make the texts
        // differ, which is why the played record has so many unusual values.
        Assert.Equal(text, GameDocument.Write(game));
    }

    [Fact]
    public void A_played_record_reads_into_its_fields()
    {
        Assert.True(GameDocument.TryRead(PlayedRecordText, out var game, out _));

        Assert.Equal("Марія \"Ма\"", game.PlayerName);
        Assert.Equal([0, 100, -3, 41], game.Sympathy);
        Assert.Equal(-1, game.TimePresent);
        // Three stored prices replace the eleven defaults; they are not laid over them.
        Assert.Equal([0, 0, 2], game.ChaptersPrice);
        Assert.Equal([2, 5, 2], game.DreamChBoughtId);
        Assert.Equal(new CutSc(1, 4, 6), game.CutScArr[0]);
        // A stored null stays null, unlike a member missing from the document, which keeps its
        // default.
        Assert.Null(game.HairsPrice);
        Assert.Equal("", game.NodeName);
        Assert.False(game.IsSound);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Episode_3_after_fight")]
    public void The_node_name_comes_back_exactly_none_and_empty_kept_apart(string? nodeName)
    {
        // The second choice is "a" by default, so an empty text there shows that a stored empty is
        // not taken for a missing value.
        var game = new Game { NodeName = nodeName, PlayerChoices = ["", "", "b", "a", "a", "a"] };

        Assert.True(GameDocument.TryRead(GameDocument.Write(game), out var read, out _));

        Assert.Equal(nodeName, read.NodeName);
        Assert.Equal("", read.PlayerChoices[0]);
        Assert.Equal("", read.PlayerChoices[1]);
    }

    /// <summary>
    /// The last row also carries members that the record does not have, one of them nested, and
    /// must be accepted all the same.
    /// </summary>
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"Diamonds":7}""")]
    [InlineData("""{"Diamonds":7,"StartCounter":3,"ChaptersPrice":[0,0,2]}""")]
    [InlineData("""{"StartCounter":3,"Diamonds":7,"FavouriteColour":"green","Extra":{"deep":[1,{"x":null}]}}""")]
    public void An_older_document_keeps_the_defaults_of_the_members_it_lacks(string text)
    {
        Assert.True(GameDocument.TryRead(text, out var game, out var problem), problem);
        var defaults = new Game();

        Assert.Equal(new int[8], game.Migrations);
        Assert.Empty(game.ImScArr);
        Assert.Equal(defaults.PlayerChoices, game.PlayerChoices);
        Assert.Equal(defaults.ClothesPrice, game.ClothesPrice);
        Assert.Null(game.NodeName);
        Assert.True(game.IsNotification);
        Assert.Equal(Constants.DefaultPlayerName, game.PlayerName);
    }

    /// <summary>
    /// The default has 13 prices. Stored arrays of 14, 2 and 0 must come back neither padded nor
    /// cut.
    /// </summary>
    [Theory]
    [InlineData("""{"ClothesPrice":[0,45,30,25,0,0,5,0,5,5,5,0,15]}""", 13)]
    [InlineData("""{"ClothesPrice":[0,45,30,25,0,0,5,0,5,5,5,0,15,5]}""", 14)]
    [InlineData("""{"ClothesPrice":[0,45]}""", 2)]
    [InlineData("""{"ClothesPrice":[]}""", 0)]
    public void A_stored_array_keeps_its_stored_length(string text, int length)
    {
        Assert.True(GameDocument.TryRead(text, out var game, out _));

        Assert.Equal(length, game.ClothesPrice.Length);
    }

    /// <summary>
    /// The second value only labels the row in a failure message. 3000000000 is refused because it
    /// exceeds 2147483647, the largest 32-bit whole number.
    /// </summary>
    [Theory]
    [InlineData("not json at all", "not JSON")]
    [InlineData("""{"PlayerName":"Mila","Diamonds":2""", "truncated")]
    [InlineData("""{"PlayerName":"Mila","Diamonds":2,"CutScArr":[{"Hair":1,""", "truncated inside a list")]
    [InlineData("""[1,2,3]""", "an array, not an object")]
    [InlineData(""" "text" """, "a text, not an object")]
    [InlineData("""null""", "null")]
    [InlineData("""{"Diamonds":"many"}""", "a text for a number")]
    [InlineData("""{"Diamonds":1.5}""", "a fraction for a whole number")]
    [InlineData("""{"Diamonds":3000000000}""", "a number too large")]
    [InlineData("""{"Sympathy":{"a":1}}""", "an object for an array")]
    [InlineData("""{"IsSound":"yes"}""", "a text for a switch")]
    [InlineData("""{"CutScArr":[null]}""", "null for a cutscene")]
    [InlineData("""{"CutScArr":[{"Hair":1,"Ep":"x","Index":1}]}""", "a cutscene of the wrong shape")]
    public void A_damaged_document_is_refused_with_a_reason(string text, string kind)
    {
        Assert.False(GameDocument.TryRead(text, out var game, out var problem), kind);

        Assert.False(string.IsNullOrWhiteSpace(problem));
        // Some rows hold a good name or number before the damage, so this also proves that no
        // half-read record is handed out.
        Assert.Equal(NewRecordText, GameDocument.Write(game));
    }

    /// <summary>
    /// One high and one low surrogate, each without its partner. They are passed as numbers and put
    /// into the text at run time, because strings in attributes are stored as UTF-8, which cannot
    /// hold them.
    /// </summary>
    [Theory]
    [InlineData(0xD800)]
    [InlineData(0xDC00)]
    public void A_document_with_a_lone_surrogate_is_refused_not_thrown(int surrogate)
    {
        var text = "{\"PlayerName\":\"Mi" + (char)surrogate + "la\"}";

        Assert.False(GameDocument.TryRead(text, out var game, out var problem));

        Assert.Contains("not well-formed", problem);
        Assert.Equal(NewRecordText, GameDocument.Write(game));
    }

    /// <summary>
    /// Removes every kind of line ending, so the expected text is the same whether the source was
    /// checked out with LF or CRLF.
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings("");
}
