/*
 * Writes saves with unusable values to a folder, boots the game on them and checks the value in
 * memory, the log and the absence of an alert. Each BadValue carries a piece of JSON, the name
 * expected in the log, a way to read the result and the value it should have. The second test
 * covers the opposite case: unusual but usable arrays must come through loading and saving
 * unchanged and unlogged.
 */
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Tests.State;

namespace Tovelune.Tests.StartUp;

/// <summary>Values no screen can use, stored in a save, are brought into range as the save loads, each logged once.</summary>
public sealed class SaneValuesTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case and disposes of it afterwards, so no case sees
    /// another's files.
    /// </summary>
    private readonly SaveFiles _files = new();

    public void Dispose() => _files.Dispose();

    public sealed record BadValue(string Members, string Field, Func<Game, object?> Read, object? Expected)
    {
        /// <summary>
        /// The text names the case in test results. It is cut at 80 characters because one case
        /// holds an array of a million numbers.
        /// </summary>
        public override string ToString() => Members.Length <= 80 ? Members : Members[..80] + "…";
    }

    private static readonly Game Defaults = new();

    /// <summary>
    /// A bad number doesn't always go to the nearest limit: episode 99 becomes 17, but hair -3
    /// becomes 6. Short arrays are filled up, so [3] becomes 3,0,0,0, and the million entries are
    /// cut to four. In PlayerChoices the empty text stays, the null becomes "a", and the rest is
    /// filled with "a" to six entries. Of the three CutScArr entries only the first is left, with a
    /// single log line for the list.
    /// </summary>
    public static TheoryData<BadValue> BadValues => new()
    {
        new("\"Diamonds\":-50", "Diamonds", game => game.Diamonds, 0),
        new("\"Feathers\":-1", "Feathers", game => game.Feathers, 0),
        new("\"Episode\":-1", "Episode", game => game.Episode, 0),
        new("\"Episode\":99", "Episode", game => game.Episode, 17),
        new("\"PlayerClothes\":1000", "PlayerClothes", game => game.PlayerClothes, 4),
        new("\"PlayerHair\":-3", "PlayerHair", game => game.PlayerHair, 6),
        new("\"TimeAds\":-1", "TimeAds", game => game.TimeAds, 0L),
        new("\"TimePresent\":9223372036854775807", "TimePresent", game => game.TimePresent, 0L),
        new("\"Sympathy\":[0,500,0,0]", "Sympathy[1]", game => string.Join(',', game.Sympathy), "0,100,0,0"),
        new("\"Sympathy\":[" + string.Join(',', Enumerable.Repeat(1, 1_000_000)) + "]", "Sympathy", game => string.Join(',', game.Sympathy), "1,1,1,1"),
        new("\"Sympathy\":[3]", "Sympathy", game => string.Join(',', game.Sympathy), "3,0,0,0"),
        new("\"PlayerName\":null", "PlayerName", game => game.PlayerName, Constants.DefaultPlayerName),
        new("\"Sympathy\":null", "Sympathy", game => game.Sympathy?.Length, 4),
        new("\"Traits\":null", "Traits", game => game.Traits?.Length, 13),
        new("\"PlayerChoices\":[\"\",null]", "PlayerChoices", game => string.Join(',', game.PlayerChoices), ",a,a,a,a,a"),
        new("\"ClothesPrice\":[0,45]", "ClothesPrice", game => string.Join(',', game.ClothesPrice), string.Join(',', Defaults.ClothesPrice)),
        new("\"HairsPrice\":null", "HairsPrice", game => string.Join(',', game.HairsPrice), string.Join(',', Defaults.HairsPrice)),
        new("\"NodeData\":[99,1]", "NodeData", game => string.Join(',', game.NodeData), "0,1,0,0,0,0,0,0,0,0,0"),
        new("\"Migrations\":null", "Migrations", game => game.Migrations.Length, 8),
        new("\"DreamChBoughtId\":null", "DreamChBoughtId", game => game.DreamChBoughtId?.Count, 0),
        new("\"PurchasedAnswersId\":[\"Episode_3:buy_1\",null]", "PurchasedAnswersId", game => string.Join(',', game.PurchasedAnswersId), "Episode_3:buy_1"),
        new("\"CutScArr\":[{\"Hair\":0,\"Ep\":1,\"Index\":2},{\"Hair\":0,\"Ep\":2,\"Index\":1},{\"Hair\":1,\"Ep\":99,\"Index\":1}]", "CutScArr",
            game => string.Join(';', game.CutScArr), "Ep: 1 Index: 2 Hair:0"),
        new("\"ImScArr\":[{\"Hair\":200,\"Ep\":1,\"Index\":0}]", "ImScArr", game => game.ImScArr.Count, 0),
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_out_of_range_is_corrected_once_and_the_start_up_runs_with_it(BadValue bad)
    {
        // The piece of JSON is placed next to a start counter of 3, so the save loads as a
        // returning player's and no first-start dialog gets in the way.
        _files.Write(_files.Main, SaveFiles.FileWith($"{{\"StartCounter\":3,{bad.Members}}}"));

        using var start = StartUpGame.Boot(dataFolder: _files.Folder);
        start.WaitForStartButton();
        // The game goes on to the menu with the corrected value, so a value the menu couldn't use
        // would show up as well.
        start.Game.Click("StartButton");

        Assert.Equal(bad.Expected, bad.Read(start.Record));
        // Exactly one line may name the field. For a single bad element the name includes its
        // index, as in Sympathy[1].
        Assert.Single(start.Game.LogLines.Lines, line => line.Contains($"saved game's {bad.Field} was", StringComparison.Ordinal));
        Assert.False(start.Game.IsShown("SimpleAlert"));
    }

    [Fact]
    public void Longer_arrays_that_run_past_no_table_are_kept_and_the_stored_document_stays_the_same_shape()
    {
        // NodeData has 14 entries and Migrations 9, more than the 11 and 8 that shorter arrays are
        // filled to, and they must not be cut. The marker is 1, so the migration leaves the
        // document alone.
        var played = new Game { StartCounter = 3, NodeData = new int[14], Migrations = [1, 0, 0, 0, 0, 4, 0, 0, 9], ClothesPrice = [0, 45, 30, 25, 0, 0, 5, 0, 5, 5, 5, 0, 15, 5] };
        _files.Write(_files.Main, SaveFiles.FileWith(played));

        using var start = StartUpGame.Boot(dataFolder: _files.Folder);
        start.WaitForStartButton();
        DTObject.GetInstance().SaveGame();

        // Both games are compared as whole written documents, so a change in any stored member
        // fails and not just one in the arrays above.
        Assert.Equal(GameDocument.Write(played), GameDocument.Write(SaveFiles.GameIn(_files.Main)!));
        // The fragment is the wording the corrections share, so not one value of this save may
        // have been corrected.
        Assert.DoesNotContain(start.Game.LogLines.Lines, line => line.Contains("saved game's", StringComparison.Ordinal));
    }
}
