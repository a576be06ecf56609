/*
 * Puts good, refused and cut-off copies of a preferences file into a temporary folder, opens the
 * store on it and checks which copy wins, what is set aside and what is logged. The store is given
 * just the main path, so it has to find the backup and the unfinished backup beside it by itself.
 * Most tests write the files first, then open with a check that refuses non-numeric records, then
 * compare memory, disk and log. The order matters, because recovery happens while the store opens.
 * The last test covers the lock on the data folder alone.
 */
using Tovelune.Engine.Storage;

namespace Tovelune.Engine.Tests.Storage;

/// <summary>Start-up with a missing, damaged or refused file: the newest good copy comes back, nothing is thrown away.</summary>
public sealed class FilePreferencesCopiesTests : IDisposable
{
    /// <summary>
    /// The fixture's StartUtc, 10:53:13, in the form the store puts into the names of kept files.
    /// Change both together, or Kept looks for files that do not exist.
    /// </summary>
    private const string Stamp = "20261223-105313";

    /// <summary>
    /// xUnit builds a new instance of the class for each test and theory row, so no folder or log
    /// lines carry over from one case to the next.
    /// </summary>
    private readonly PreferencesFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private string UnfinishedBackup => $"{_fixture.BackupPath}.4242.new";

    /// <summary>Refuses values whose "record" is not a number, as a game refuses a save it cannot read.</summary>
    private static string? RecordMustBeANumber(IReadOnlyDictionary<string, string> values) =>
        values.TryGetValue("record", out var record) && !int.TryParse(record, out _) ? $"the record \"{record}\" is no number" : null;

    /// <summary>
    /// Does not escape its argument. Inside this class the method also hides System.IO.File, which
    /// is why the file calls are written with the full name. "garbage{" gives
    /// {"record":"garbage{"}, which is valid JSON, so it is the check that refuses it and not the
    /// parser.
    /// </summary>
    private static string File(string record) => $"{{\"record\":\"{record}\"}}";

    public static TheoryData<string, string?, string, string> MissingFileCopies => new()
    {
        // backup, unfinished backup, which was written last, the record expected
        { "777", null, "backup", "777" },
        { "garbage{", "778", "unfinished", "778" },
        { "777", "778", "unfinished", "778" },
        { "779", "778", "backup", "779" },
    };

    [Theory]
    [MemberData(nameof(MissingFileCopies))]
    public void A_missing_file_comes_back_from_the_newest_good_copy_and_is_written_at_once(
        string backup, string? unfinished, string newest, string expected)
    {
        // The main file is deliberately not written: its absence is what starts the recovery here.
        System.IO.File.WriteAllText(_fixture.BackupPath, File(backup));
        if (unfinished is not null)
        {
            System.IO.File.WriteAllText(UnfinishedBackup, File(unfinished));
            // Sets the two write times a minute apart by hand, since files written one right after
            // the other could carry times too close to rank. In the row "779", "778", "backup",
            // the backup gets the later time and 779 must win.
            var (older, newer) = newest == "backup" ? (UnfinishedBackup, _fixture.BackupPath) : (_fixture.BackupPath, UnfinishedBackup);
            System.IO.File.SetLastWriteTimeUtc(older, PreferencesFixture.StartUtc.AddMinutes(-2));
            System.IO.File.SetLastWriteTimeUtc(newer, PreferencesFixture.StartUtc.AddMinutes(-1));
        }

        var preferences = _fixture.Open(RecordMustBeANumber);

        Assert.Equal(expected, preferences.GetString("record"));
        // Memory alone would not prove the restore. The main file must hold the record before any
        // SetString is made.
        Assert.Equal(expected, ReadBack(_fixture.FilePath));
        var recovery = Assert.IsType<PreferencesRecovery>(preferences.Recovery);
        Assert.True(recovery.Restored);
        Assert.Equal(_fixture.Folder, recovery.KeptFolder);
        var error = Assert.Single(_fixture.LogLines.Lines);
        Assert.Contains("is missing", error);
        // The backup stays as it was until a later write replaces it: a copy older than the one used is not judged.
        Assert.Equal(File(backup), System.IO.File.ReadAllText(_fixture.BackupPath));
    }

    /// <summary>
    /// The refused file is sound JSON, so only the check can reject it. A write turns the current
    /// main file into the backup; if "torn" were still in place when 42 is saved, it would replace
    /// the good 41. Moving it aside and writing 41 back first prevents that.
    /// </summary>
    [Fact]
    public void A_file_refused_by_the_check_is_kept_aside_and_never_becomes_the_backup()
    {
        System.IO.File.WriteAllText(_fixture.FilePath, File("torn"));
        System.IO.File.WriteAllText(_fixture.BackupPath, File("41"));

        var preferences = _fixture.Open(RecordMustBeANumber);
        Assert.Equal("41", preferences.GetString("record"));
        preferences.SetString("record", "42");

        Assert.Equal(File("torn"), Kept(_fixture.FilePath));
        Assert.Equal("41", ReadBack(_fixture.BackupPath));
        Assert.Equal("42", _fixture.Open(RecordMustBeANumber).GetString("record"));
        // Counts the lines of both openings, so the second one, which finds 42, must have logged
        // nothing.
        Assert.Contains("is no number", Assert.Single(_fixture.LogLines.Lines));
    }

    /// <summary>
    /// Covers both ways to be bad: the main file and the unfinished backup fail the check, while
    /// the backup is cut off and fails to parse. All three must survive under their damaged names,
    /// with one log line for the whole start.
    /// </summary>
    [Fact]
    public void When_no_copy_is_good_the_store_starts_empty_keeps_every_copy_and_says_so()
    {
        System.IO.File.WriteAllText(_fixture.FilePath, File("torn"));
        System.IO.File.WriteAllText(_fixture.BackupPath, "{\"record\":");
        System.IO.File.WriteAllText(UnfinishedBackup, File("also torn"));

        var preferences = _fixture.Open(RecordMustBeANumber);

        Assert.False(preferences.HasKey("record"));
        // A failed recovery still yields an object, with Restored false. Null is kept for starts
        // that needed no recovery, as the tests with a good file and with no file at all show.
        var recovery = Assert.IsType<PreferencesRecovery>(preferences.Recovery);
        Assert.False(recovery.Restored);
        Assert.Equal(3, recovery.KeptFiles.Count);
        Assert.Equal(File("torn"), Kept(_fixture.FilePath));
        Assert.Equal("{\"record\":", Kept(_fixture.BackupPath));
        Assert.Equal(File("also torn"), Kept(UnfinishedBackup));
        Assert.Contains("starting with no preferences", Assert.Single(_fixture.LogLines.Lines));
    }

    [Fact]
    public void A_good_file_is_used_as_it_is_and_what_stopped_writes_left_is_cleared()
    {
        System.IO.File.WriteAllText(_fixture.FilePath, File("5"));
        System.IO.File.WriteAllText(UnfinishedBackup, File("4"));
        // Carries a number other than this process's own id, so the clean-up must match the
        // pattern of the name and not just the path this process would write to. The file
        // notes.tmp shares only the extension and has to stay.
        var otherProcessTemporary = $"{_fixture.FilePath}.999999.tmp";
        System.IO.File.WriteAllText(otherProcessTemporary, File("6"));
        var unrelated = Path.Combine(_fixture.Folder, "notes.tmp");
        System.IO.File.WriteAllText(unrelated, "mine");

        var preferences = _fixture.Open(RecordMustBeANumber);

        Assert.Equal("5", preferences.GetString("record"));
        Assert.Null(preferences.Recovery);
        Assert.False(System.IO.File.Exists(otherProcessTemporary));
        Assert.False(System.IO.File.Exists(UnfinishedBackup));
        Assert.True(System.IO.File.Exists(unrelated));
        Assert.Empty(_fixture.LogLines.Lines);
    }

    [Fact]
    public void A_first_start_with_no_file_and_no_copy_is_silent_and_reports_nothing()
    {
        var preferences = _fixture.Open(RecordMustBeANumber);

        Assert.Null(preferences.Recovery);
        Assert.Empty(_fixture.LogLines.Lines);
    }

    [Fact]
    public void A_full_disk_during_the_restore_leaves_the_backup_for_the_next_start()
    {
        // Must come before the files are written, because a mount over the folder hides what was
        // there. It is also disposed when the method ends, before the fixture deletes the folder.
        using var disk = SmallDisk.Mount(_fixture.Folder);
        System.IO.File.WriteAllText(_fixture.FilePath, File("torn"));
        System.IO.File.WriteAllText(_fixture.BackupPath, File("777"));
        // Comes after both files are written, as nothing more fits afterwards. Where no mount was
        // possible, a folder now stands at the temporary path and makes the same write fail.
        disk.Fill(_fixture.TemporaryPath);

        var preferences = _fixture.Open(RecordMustBeANumber);

        Assert.Equal("777", preferences.GetString("record"));
        // The refused file has been moved away and its replacement could not be written, so the
        // backup is the only good copy left on disk and must not be touched.
        Assert.False(System.IO.File.Exists(_fixture.FilePath));
        Assert.Equal("777", ReadBack(_fixture.BackupPath));
        Assert.Contains(_fixture.LogLines.Lines, line => line.Contains("Cannot save the preferences", StringComparison.Ordinal));

        disk.Free();
        var next = _fixture.Open(RecordMustBeANumber);
        Assert.Equal("777", next.GetString("record"));
        // If Recovery were null the expression would be null too, and Assert.True fails on null,
        // so this also proves that a recovery took place.
        Assert.True(next.Recovery?.Restored);
        Assert.Equal("777", ReadBack(_fixture.FilePath));
    }

    [Fact]
    public void A_held_data_folder_is_refused_to_a_second_holder_until_it_is_let_go()
    {
        using (var first = DataFolderLock.TryAcquire(_fixture.Folder))
        {
            Assert.NotNull(first);
            // The second attempt comes from the same process and must still get null, not an
            // exception. Leaving the block disposes the first holder, which is what lets the next
            // attempt succeed.
            Assert.Null(DataFolderLock.TryAcquire(_fixture.Folder));
        }
        using var again = DataFolderLock.TryAcquire(_fixture.Folder);
        Assert.NotNull(again);
    }

    /// <summary>
    /// Reading throws when the file is absent, so a comparison with this result also proves that
    /// the copy was kept.
    /// </summary>
    private static string Kept(string path) => System.IO.File.ReadAllText($"{path}.damaged-{Stamp}");

    /// <summary>
    /// Reads the disk without going through the store, and parses the JSON so that the layout of
    /// the written file does not matter.
    /// </summary>
    private string ReadBack(string path)
    {
        using var document = System.Text.Json.JsonDocument.Parse(System.IO.File.ReadAllBytes(path));
        return document.RootElement.GetProperty("record").GetString()!;
    }
}
