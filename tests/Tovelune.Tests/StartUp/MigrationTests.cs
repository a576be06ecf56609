/*
 * Boots the start-up scene on saves in the earlier form and checks which chapters end up owned.
 * The start counter and the marker in Migrations[0] decide whether prices are turned into
 * ownership, and the marker is 1 afterwards in each case here. The migration changes memory only,
 * so the repeat test saves by hand before it boots again on the same folder.
 */
using Tovelune.Main;

namespace Tovelune.Tests.StartUp;

/// <summary>The one save migration: chapters paid for in the earlier form (price 0) become owned chapters, once.</summary>
public sealed class MigrationTests
{
    /// <summary>
    /// A price's index is the chapter's number, and index 0 is passed over: in the first row zeros
    /// stand at 0, 2 and 5, and only 2 and 5 become owned. The third row shows new chapters added
    /// behind those already owned. A marker of 1 or a start counter of 0 leaves the list as it was,
    /// whatever the prices say.
    /// </summary>
    public static TheoryData<int, int, int[], int[], int[]> Saves => new()
    {
        // start counter, marker, earlier chapter prices, owned before, owned after
        { 3, 0, [0, 2, 0, 2, 5, 0, 5, 5, 5, 6, 6], [], [2, 5] },
        { 3, 0, [0, 2, 2, 2, 5, 5, 5, 5, 5, 6, 6], [], [] },
        { 1, 0, [0, 0, 0, 0], [7], [7, 1, 2, 3] },
        { 3, 1, [0, 0, 0, 2, 5, 0, 5, 5, 5, 6, 6], [4], [4] },
        { 0, 0, [0, 0, 0, 2, 5, 0, 5, 5, 5, 6, 6], [], [] },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void The_migration_runs_once_and_marks_the_save(int startCounter, int marker, int[] chaptersPrice, int[] ownedBefore, int[] ownedAfter)
    {
        using var start = StartUpGame.Boot(game =>
        {
            game.StartCounter = startCounter;
            game.Migrations[0] = marker;
            game.ChaptersPrice = chaptersPrice;
            // The spread makes a new list, so what the migration adds doesn't reach the case's own
            // data.
            game.DreamChBoughtId = [.. ownedBefore];
        });
        start.WaitForStartButton();

        Assert.Equal(ownedAfter, start.Record.DreamChBoughtId);
        Assert.Equal(1, start.Record.Migrations[0]);
        Assert.Null(start.Saved);
    }

    [Fact]
    public void A_hand_edited_save_without_marker_or_lists_starts_and_is_marked()
    {
        using var start = StartUpGame.Boot(game =>
        {
            game.StartCounter = 3;
            game.Migrations = [];
            game.ChaptersPrice = null!;
            game.DreamChBoughtId = null!;
        });
        start.WaitForStartButton();

        // The empty array is brought to eight entries before the marker goes into the first, and
        // the missing lists don't stop the start-up.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0], start.Record.Migrations);
        Assert.Contains(start.Game.LogLines.Lines, line => line.Contains("no migration marker", StringComparison.Ordinal));
    }

    [Fact]
    public void Starting_up_again_adds_nothing_in_the_same_run_or_after_a_save()
    {
        var folder = Directory.CreateTempSubdirectory("tovelune-migration-").FullName;
        try
        {
            using (var first = StartUpGame.Boot(game =>
            {
                game.StartCounter = 3;
                game.ChaptersPrice = [0, 2, 0, 2, 5, 0, 5, 5, 5, 6, 6];
            }, folder))
            {
                first.WaitForStartButton();
                // Loading the scene again repeats the start-up within one run. Without the marker
                // the zero prices would count twice and could give [2, 5, 2, 5].
                first.Game.LoadScene("SplashScene");
                first.WaitForStartButton();
                Assert.Equal([2, 5], first.Record.DreamChBoughtId);
                // Start-up writes nothing itself, so this save is what carries the marker and the
                // owned chapters into the second boot.
                DTObject.GetInstance().SaveGame();
            }

            using var second = StartUpGame.Boot(dataFolder: folder);
            second.WaitForStartButton();
            Assert.Equal([2, 5], second.Record.DreamChBoughtId);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
