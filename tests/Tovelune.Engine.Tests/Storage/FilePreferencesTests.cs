/*
 * Covers the everyday life of the store: values written, read after a restart, deleted, backed up,
 * and kept in memory when the disk refuses them. A restart is played by calling Open again on the
 * same fixture, which builds a new store from the file while the earlier instance stays usable.
 * Some tests also parse the file directly, so that a mistake made alike in writing and reading
 * would still show. The write-fault theory breaks the folder, writes, repairs it and writes again,
 * in that order.
 */
using System.Text.Json;

namespace Tovelune.Engine.Tests.Storage;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly PreferencesFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Picks text that a hand-made or lossy encoder would spoil: quotes and backslashes, line
    /// breaks, a null character, emoji outside the 16-bit range, and an empty key with an empty
    /// value.
    /// </summary>
    public static TheoryData<string, string> AnyText => new()
    {
        { "plain", "value" },
        { "quotes \"and\" \\backslashes\\", "{\"looks\":\"like json\"}" },
        { "line\nbreaks\r\n", "tab\there\u0000and a null" },
        { "Привіт", "Ґанок, їжак, щастя" },
        { "日本語のキー", "こんにちは、世界" },
        { "emoji 🎮", "👩‍👩‍👧 ✨" },
        { "", "" },
        { "long", new string('x', 4096) },
    };

    [Theory]
    [MemberData(nameof(AnyText))]
    public void A_value_survives_a_restart_in_a_plain_json_object(string key, string value)
    {
        _fixture.Open().SetString(key, value);

        var reopened = _fixture.Open();

        Assert.True(reopened.HasKey(key));
        Assert.Equal(value, reopened.GetString(key));
        // GetProperty finds the key directly under the root and GetString undoes the escaping, so
        // the file must be a flat object that any JSON reader understands.
        using var file = JsonDocument.Parse(File.ReadAllBytes(_fixture.FilePath));
        Assert.Equal(value, file.RootElement.GetProperty(key).GetString());
        Assert.Empty(_fixture.LogLines.Lines);
    }

    [Fact]
    public void An_absent_key_reads_as_null_or_the_default_and_a_missing_file_is_an_empty_store()
    {
        var preferences = _fixture.Open();

        Assert.Null(preferences.GetString("missing"));
        Assert.Equal("fallback", preferences.GetString("missing", "fallback"));
        Assert.False(preferences.HasKey("missing"));
        // Opening and reading must not create the file; the first write does.
        Assert.False(File.Exists(_fixture.FilePath));
        Assert.Empty(_fixture.LogLines.Lines);
    }

    [Fact]
    public void Deleting_a_key_and_deleting_all_are_written_through()
    {
        var preferences = _fixture.Open();
        preferences.SetString("music", "on");
        preferences.SetString("chapter", "3");

        preferences.DeleteKey("music");
        // Opened without closing the first store, so the deletion must have reached the disk by
        // the time DeleteKey returned.
        var afterDelete = _fixture.Open();
        Assert.False(afterDelete.HasKey("music"));
        Assert.Equal("3", afterDelete.GetString("chapter"));

        preferences.DeleteAll();
        var afterDeleteAll = _fixture.Open();
        Assert.False(afterDeleteAll.HasKey("chapter"));
        // DeleteAll leaves a file with an empty object. A missing file would look like a first
        // start, or lead to a recovery from the backup that brings deleted values back.
        using var file = JsonDocument.Parse(File.ReadAllBytes(_fixture.FilePath));
        Assert.Empty(file.RootElement.EnumerateObject());
    }

    [Fact]
    public void Each_write_keeps_the_previous_file_as_the_backup_and_leaves_no_temporary_file()
    {
        var preferences = _fixture.Open();
        preferences.SetString("chapter", "1");
        // Taken between the two writes: the second one must turn exactly these bytes into the
        // backup.
        var firstFile = File.ReadAllBytes(_fixture.FilePath);

        preferences.SetString("chapter", "2");

        Assert.Equal(firstFile, File.ReadAllBytes(_fixture.BackupPath));
        Assert.Equal("2", _fixture.Open().GetString("chapter"));
        Assert.False(File.Exists(_fixture.TemporaryPath));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_before_the_rename_is_ignored_and_the_old_file_is_intact()
    {
        _fixture.Open().SetString("chapter", "1");
        var oldFile = File.ReadAllBytes(_fixture.FilePath);
        // Uses the path this process writes to itself, so the write further down also proves that
        // a leftover under that name does not get in its way.
        File.WriteAllText(_fixture.TemporaryPath, "{\"chapter\":\"2\",\"half");

        var reopened = _fixture.Open();

        Assert.Equal(oldFile, File.ReadAllBytes(_fixture.FilePath));
        Assert.Equal("1", reopened.GetString("chapter"));
        Assert.Empty(_fixture.LogLines.Lines);
        reopened.SetString("chapter", "2");
        Assert.Equal("2", _fixture.Open().GetString("chapter"));
    }

    /// <summary>
    /// Break and Repair are a pair: Repair must remove just what Break put there, or the last write
    /// of the test cannot succeed.
    /// </summary>
    public sealed record WriteFault(string Name, Action<PreferencesFixture> Break, Action<PreferencesFixture> Repair)
    {
        public override string ToString() => Name;
    }

    // Faults made with folders in the way rather than with permissions, which do not stop a test run as root.
    public static TheoryData<WriteFault> WriteFaults => new()
    {
        new WriteFault(
            "the temporary file cannot be created",
            fixture => Directory.CreateDirectory(fixture.TemporaryPath),
            fixture => Directory.Delete(fixture.TemporaryPath)),
        // The temporary file is written and flushed, then the rename over the old file fails.
        new WriteFault(
            "the old file cannot be replaced",
            fixture => Directory.CreateDirectory(Path.Combine(fixture.BackupPath, "in the way")),
            fixture => Directory.Delete(fixture.BackupPath, recursive: true)),
    };

    [Theory]
    [MemberData(nameof(WriteFaults))]
    public void A_failed_write_is_logged_once_keeps_the_values_and_leaves_the_old_file_whole(WriteFault fault)
    {
        var preferences = _fixture.Open();
        // Has to succeed before the fault is made. It gives the old file to protect, and as there
        // was no file before it, it leaves no backup, so the second fault can put a folder at the
        // backup path. That folder is not empty, which keeps it from being simply replaced.
        preferences.SetString("chapter", "1");
        var oldFile = File.ReadAllBytes(_fixture.FilePath);
        fault.Break(_fixture);
        try
        {
            preferences.SetString("chapter", "2");
            // A second failure in a row, which must not throw and must not add a second error to
            // the log.
            preferences.SetString("music", "off");
        }
        finally
        {
            fault.Repair(_fixture);
        }

        Assert.Equal(oldFile, File.ReadAllBytes(_fixture.FilePath));
        Assert.False(File.Exists(_fixture.TemporaryPath));
        Assert.Equal("2", preferences.GetString("chapter"));
        Assert.Equal("off", preferences.GetString("music"));
        var error = Assert.Single(_fixture.LogLines.Lines);
        Assert.Contains("ERROR", error);
        Assert.Contains(_fixture.FilePath, error);
        // A new store reads the disk and gets the old 1, while the first store still answers 2
        // from memory.
        Assert.Equal("1", _fixture.Open().GetString("chapter"));

        // Nothing changes here, but the file is behind memory, so the call writes it.
        preferences.SetString("music", "off");

        var repaired = _fixture.Open();
        // The call above named only "music", yet the chapter is saved as well: a write stores all
        // the values in memory, including those an earlier write failed to save.
        Assert.Equal("2", repaired.GetString("chapter"));
        Assert.Equal("off", repaired.GetString("music"));
        Assert.True(_fixture.LogLines.Contains("saved to '" + _fixture.FilePath + "' again"));
    }
}
