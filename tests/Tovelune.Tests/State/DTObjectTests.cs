/*
 * Checks the life of the game's state object: how its record is created, saved, loaded, reset and
 * replaced when the stored text is damaged. Every test owns a temporary folder, and each StartGame
 * boots a separate headless game on it, so a save travels from one game to the next through the
 * disk. DTObject.GetInstance belongs to the running game and must be called while one is open.
 * Damaged saves are planted by StoreGameData before the game that should meet them starts.
 */
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.State;

public sealed class DTObjectTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("tovelune-state-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [Fact]
    public void A_first_start_makes_a_new_record_with_the_defaults()
    {
        using var game = StartGame();

        var record = DTObject.GetInstance().Game;

        Assert.Equal("Ruzudez Eziver", record.PlayerName);
        Assert.Equal((200, 5), (record.Diamonds, record.Feathers));
        Assert.Equal((4, 6), (record.PlayerClothes, record.PlayerHair));
        Assert.Equal((0, 0), (record.Episode, record.StartCounter));
        Assert.True(record.IsSound && record.IsVibration && record.IsNotification);
        Assert.Null(record.NodeName);
        // Creating and reading the default record must not store it; the key appears only after a
        // save.
        Assert.False(game.Host.Preferences.HasKey(DTObject.KeyGameData));
    }

    [Fact]
    public void The_state_object_is_one_per_game_and_new_with_each_game()
    {
        DTObject first;
        using (StartGame())
        {
            first = DTObject.GetInstance();
            // Marks the first object with a value other than the default, so a state carried over
            // into the second game would show.
            first.TmpEpisode = 4;
            Assert.Same(first, DTObject.GetInstance());
        }
        using (StartGame())
        {
            var second = DTObject.GetInstance();
            Assert.NotSame(first, second);
            Assert.Equal(0, second.TmpEpisode);
        }
    }

    [Fact]
    public void A_saved_record_is_what_the_next_start_loads()
    {
        string saved;
        using (StartGame())
        {
            var state = DTObject.GetInstance();
            state.Game.PlayerName = "Мирослава";
            state.Game.Diamonds = 3;
            // An empty name, not null, which a new record has. The check after loading shows that
            // the two are not merged.
            state.Game.NodeName = "";
            state.Game.CutScArr.Add(new CutSc(1, 4, 2));
            state.SaveGame();
            // The whole record as text, so the comparison after loading covers every member that
            // is written and not just those set here.
            saved = GameDocument.Write(state.Game);
        }
        using (StartGame())
        {
            var loaded = DTObject.GetInstance().Game;

            Assert.Equal(saved, GameDocument.Write(loaded));
            Assert.Equal("", loaded.NodeName);
        }
    }

    [Fact]
    public void Resetting_the_story_keeps_everything_but_its_progress_and_saves_nothing()
    {
        using var game = StartGame();
        var state = DTObject.GetInstance();
        var record = state.Game;
        record.Episode = 9;
        record.NodeName = "Episode_9_b";
        record.Sympathy[2] = 40;
        record.PlayerChoices[1] = "yes";
        record.Traits[3] = 5;
        record.Diamonds = 77;
        record.Feathers = 8;
        record.CutScArr.Add(new CutSc(0, 1, 1));
        record.DreamChBoughtId.Add(2);
        record.PlayerClothes = 13;
        state.SaveGame();
        var storedBefore = game.Host.Preferences.GetString(DTObject.KeyGameData);
        // Holds the array itself, because the reset has to put a new one in its place; clearing
        // the old one would pass the check on values but fail the one on identity.
        var oldSympathy = record.Sympathy;

        state.ResetAchievements();

        Assert.Equal(0, record.Episode);
        Assert.Null(record.NodeName);
        Assert.Equal(new int[4], record.Sympathy);
        Assert.NotSame(oldSympathy, record.Sympathy);
        // The "yes" set at position 1 goes back to the default "a", while position 0 is empty by
        // default.
        Assert.Equal(["", "a", "a", "a", "a", "a"], record.PlayerChoices);
        Assert.Equal(5, record.Traits[3]);
        Assert.Equal((77, 8, 13), (record.Diamonds, record.Feathers, record.PlayerClothes));
        Assert.Equal([new CutSc(0, 1, 1)], record.CutScArr);
        Assert.Equal([2], record.DreamChBoughtId);
        // The stored text still holds episode 9 from the save above, so the reset lives only in
        // memory until someone saves.
        Assert.Equal(storedBefore, game.Host.Preferences.GetString(DTObject.KeyGameData));
    }

    /// <summary>
    /// Three kinds of damage: no JSON, a wrong type and a text cut short. Two of them carry a
    /// readable name, which must not survive into the new record.
    /// </summary>
    [Theory]
    [InlineData("not json {{{")]
    [InlineData("""{"PlayerName":"Mila","Diamonds":"a lot"}""")]
    [InlineData("""{"PlayerName":"Mila","Diamonds":2,"CutScArr":[{"Ha""")]
    public void A_damaged_save_is_kept_in_a_file_and_the_game_starts_from_a_new_record(string damaged)
    {
        // This game's store is opened without the game's check, so the damaged record reaches the record reader.
        StoreGameData(damaged);

        using var game = StartGame();
        var record = DTObject.GetInstance().Game;

        Assert.Equal(GameDocument.Write(new Game()), GameDocument.Write(record));
        var kept = Assert.Single(Directory.GetFiles(_dataFolder, DamagedSave.FilePrefix + "*"));
        Assert.Equal(damaged, File.ReadAllText(kept));
        // The name carries the time to the second, so this holds only if the started game's clock
        // stands at that moment when the damage is found.
        Assert.Equal("game_data-damaged-20260601-090000.txt", Path.GetFileName(kept));
        var line = Assert.Single(game.LogLines.Lines, line => line.Contains("saved game is damaged"));
        Assert.Contains(kept, line);
        Assert.Equal(new SaveNotice(Restored: false, _dataFolder), DTObject.GetInstance().SaveNotice);
    }

    [Fact]
    public void Damage_found_twice_in_the_same_second_is_kept_in_two_files()
    {
        StoreGameData("broken once");
        using (StartGame())
        {
            // Asking for the state is what makes the game read the record and set the damaged text
            // aside.
            DTObject.GetInstance();
        }
        StoreGameData("broken twice");
        using (StartGame())
        {
            DTObject.GetInstance();
        }

        // Sorted by content, so the test does not depend on how the second file's name is made
        // different.
        var kept = Directory.GetFiles(_dataFolder, DamagedSave.FilePrefix + "*").Select(File.ReadAllText).Order();
        Assert.Equal(["broken once", "broken twice"], kept);
    }

    private HeadlessGame StartGame() => TestGame.Start(options: new HeadlessOptions { DataFolder = _dataFolder });

    /// <summary>
    /// Writes through a store of its own, opened on the game's preferences file and never told to
    /// flush, so SetString must have put the text on disk by the time it returns. Call it only
    /// while no game is open on the folder.
    /// </summary>
    private void StoreGameData(string text)
    {
        var clock = new ManualClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc));
        using var log = new Log(clock);
        new FilePreferences(Path.Combine(_dataFolder, DataFolder.PreferencesFileName), log, clock).SetString(DTObject.KeyGameData, text);
    }
}
