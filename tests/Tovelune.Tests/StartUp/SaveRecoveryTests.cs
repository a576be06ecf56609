/*
 * Plays start-up against a data folder whose save files have been broken beforehand, and checks
 * what the player ends up with. Each test writes the main and backup files through the shared
 * SaveFiles folder, boots a game on it, and reads the alert, the record in memory and the files on
 * disk. A second boot on the same folder then shows that the recovery lasted and that the alert
 * does not return. The files must be written before the boot, because the game reads them while it
 * starts.
 */
using Tovelune.Main;
using Tovelune.Tests.State;

namespace Tovelune.Tests.StartUp;

/// <summary>Start-up with a save in trouble: the newest good copy always comes back, and the player is told.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    private const string NotJson = "{\"game_da";
    /// <summary>
    /// Valid JSON that still fails as a record, because Diamonds is a text. Its Episode of 9 must
    /// not leak through: when nothing can be restored, the test expects episode 0.
    /// </summary>
    private const string UnreadableRecord = """{"Diamonds":"many","Episode":9}""";

    private readonly SaveFiles _files = new();

    public void Dispose() => _files.Dispose();

    /// <summary>
    /// A null Main or Backup means that the file is not written at all, which differs from a
    /// damaged one.
    /// </summary>
    public sealed record Trouble(string Name, string? Main, string? Backup, bool Restored)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Trouble> Troubles => new()
    {
        new("no main file and a good backup", null, SaveFiles.FileWith(SaveFiles.Progress()), Restored: true),
        new("a damaged main file and a good backup", NotJson, SaveFiles.FileWith(SaveFiles.Progress()), Restored: true),
        new("a damaged record in a good file and a good backup", SaveFiles.FileWith(UnreadableRecord), SaveFiles.FileWith(SaveFiles.Progress()), Restored: true),
        new("everything damaged", SaveFiles.FileWith(UnreadableRecord), NotJson, Restored: false),
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void The_newest_good_copy_is_loaded_written_back_at_once_and_the_player_is_told(Trouble trouble)
    {
        if (trouble.Main is { } main)
        {
            _files.Write(_files.Main, main);
        }
        if (trouble.Backup is { } backup)
        {
            _files.Write(_files.Backup, backup);
        }

        // The block closes the first game before the second boot below, so that boot can only know
        // what reached the disk.
        using (var start = StartUpGame.Boot(dataFolder: _files.Folder))
        {
            start.Game.RunUntil(() => start.Game.IsShown("SimpleAlert"), what: "the alert about the save");
            var alertText = start.Game.TextOf("AlertText");
            Assert.Contains(_files.Folder, alertText);
            if (trouble.Restored)
            {
                Assert.Equal((777, 9, "Мирослава"), (start.Record.Diamonds, start.Record.Episode, start.Record.PlayerName));
                // The restored save's own language, Ukrainian.
                Assert.Equal("Збереження відновлено", start.Game.TextOf("AlertTitle"));
                // Read from the main file before the test saves anything, so the 777 there was
                // written by the recovery itself.
                Assert.Equal(777, SaveFiles.GameIn(_files.Main)?.Diamonds);
            }
            else
            {
                Assert.Equal((200, 0), (start.Record.Diamonds, start.Record.Episode));
                Assert.Equal("Save could not be restored", start.Game.TextOf("AlertTitle"));
                Assert.Contains("new game", alertText);
            }
            // Picks the texts that must have been kept. OfType drops a missing file, and a backup
            // that was restored is left out because it was good. With everything damaged, both
            // texts must be found.
            Assert.All(new[] { trouble.Main, trouble.Backup }.OfType<string>().Where(text => text != trouble.Backup || !trouble.Restored),
                damaged => Assert.Contains(damaged, _files.KeptTexts()));

            start.Game.Click("AlertCloseButton");
            Assert.False(start.Game.IsShown("SimpleAlert"));
            // Two saves that change something: the second makes the first the backup, which must read as a record.
            var state = DTObject.GetInstance();
            state.SaveGame();
            state.Game.RateUs = 1;
            state.SaveGame();
            Assert.NotNull(SaveFiles.GameIn(_files.Backup));
        }

        using var next = StartUpGame.Boot(dataFolder: _files.Folder);
        // Waiting for the start button lets start-up run its course, so the missing alert below is
        // not merely one that has yet to appear.
        next.WaitForStartButton();
        Assert.False(next.Game.IsShown("SimpleAlert"));
        Assert.Equal(trouble.Restored ? 777 : 200, next.Record.Diamonds);
    }

    [Fact]
    public void The_alert_shows_once_per_run_and_not_at_all_for_a_save_that_reads()
    {
        _files.Write(_files.Backup, SaveFiles.FileWith(SaveFiles.Progress()));
        using (var start = StartUpGame.Boot(dataFolder: _files.Folder))
        {
            start.Game.RunUntil(() => start.Game.IsShown("SimpleAlert"), what: "the alert about the save");
            start.Game.Click("AlertCloseButton");

            // Runs the start-up scene again inside the same game, where a notice still pending
            // would raise the alert a second time.
            start.Game.LoadScene("SplashScene");
            start.WaitForStartButton();

            Assert.False(start.Game.IsShown("SimpleAlert"));
        }

        using var again = StartUpGame.Boot(dataFolder: _files.Folder);
        again.WaitForStartButton();
        Assert.False(again.Game.IsShown("SimpleAlert"));
        Assert.Equal(777, again.Record.Diamonds);
    }
}
