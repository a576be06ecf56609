/*
 * Feeds the store main files that cannot be read as an object of strings and checks that the bytes
 * are kept, the backup is used if it is good, and one error is logged. The tests write raw
 * content, open through the fixture without a check, so that only the store's own parsing judges
 * the file, and often open again to see what reached the disk. Names of kept files depend on the
 * fixture's clock, which Stamp mirrors.
 */
using System.Text;

namespace Tovelune.Engine.Tests.Storage;

public sealed class FilePreferencesRecoveryTests : IDisposable
{
    /// <summary>
    /// The Cyrillic name would come back changed if the backup were decoded as anything but UTF-8.
    /// </summary>
    private const string GoodBackup = "{\"chapter\":\"7\",\"name\":\"Оля\"}";
    private const string Stamp = "20261223-105313";

    private readonly PreferencesFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    public sealed record Damage(string Name, byte[] Content)
    {
        /// <summary>
        /// Gives the test runner a short name for the row instead of the record's default text.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Several rows are valid JSON of the wrong shape: the root must be an object and its values
    /// strings, so {"chapter":7} counts as damage. In the last row 0xC3 opens a two-byte UTF-8
    /// sequence, but 0x28 cannot continue one.
    /// </summary>
    public static TheoryData<Damage> Damages => new()
    {
        new("not JSON", "chapter=7"u8.ToArray()),
        new("an array", "[\"chapter\",\"7\"]"u8.ToArray()),
        new("a number value", "{\"chapter\":7}"u8.ToArray()),
        new("a null value", "{\"chapter\":null}"u8.ToArray()),
        new("a nested object", "{\"chapter\":{\"number\":\"7\"}}"u8.ToArray()),
        new("truncated", "{\"chapter\":\"7\",\"na"u8.ToArray()),
        new("empty", []),
        new("only blanks", "  \n"u8.ToArray()),
        new("not UTF-8", [.. "{\"name\":\""u8, 0xC3, 0x28, .. "\"}"u8]),
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_the_backup_is_used_and_one_error_is_logged(Damage damage)
    {
        File.WriteAllBytes(_fixture.FilePath, damage.Content);
        File.WriteAllText(_fixture.BackupPath, GoodBackup);

        var preferences = _fixture.Open();

        Assert.Equal("7", preferences.GetString("chapter"));
        Assert.Equal("Оля", preferences.GetString("name"));
        var keptAside = $"{_fixture.FilePath}.damaged-{Stamp}";
        // Compared as bytes, because the row that is not UTF-8 would not survive being read as
        // text.
        Assert.Equal(damage.Content, File.ReadAllBytes(keptAside));
        var error = Assert.Single(_fixture.LogLines.Lines);
        Assert.Contains("ERROR", error);
        Assert.Contains(keptAside, error);
        // The values from the backup are the main file again, so they survive the next start as well.
        Assert.Equal("7", _fixture.Open().GetString("chapter"));
    }

    [Fact]
    public void A_damaged_backup_is_kept_aside_too_and_the_store_starts_empty()
    {
        File.WriteAllText(_fixture.FilePath, "{\"chapter\":");
        // An empty array parses without error, so the backup is rejected for its shape, while the
        // main file is rejected as cut off.
        File.WriteAllText(_fixture.BackupPath, "[]");

        var preferences = _fixture.Open();

        Assert.False(preferences.HasKey("chapter"));
        Assert.Equal("{\"chapter\":", File.ReadAllText($"{_fixture.FilePath}.damaged-{Stamp}"));
        Assert.Equal("[]", File.ReadAllText($"{_fixture.BackupPath}.damaged-{Stamp}"));
        var error = Assert.Single(_fixture.LogLines.Lines);
        Assert.Contains("backup is damaged too", error);
    }

    [Fact]
    public void A_damaged_file_without_a_backup_starts_an_empty_store_that_writes_normally()
    {
        File.WriteAllText(_fixture.FilePath, "garbage");

        var preferences = _fixture.Open();
        // Writing must still work after a start with nothing to restore, and must leave the kept
        // file alone.
        preferences.SetString("chapter", "1");

        Assert.Contains("no backup", Assert.Single(_fixture.LogLines.Lines));
        Assert.Equal("1", _fixture.Open().GetString("chapter"));
        Assert.Equal("garbage", File.ReadAllText($"{_fixture.FilePath}.damaged-{Stamp}"));
    }

    [Fact]
    public void A_file_damaged_again_in_the_same_second_never_replaces_the_one_kept_before()
    {
        // Takes the name the store would pick at the fixture's time. The store must then move on
        // to the same name with "-2" and not overwrite the earlier evidence.
        var earlier = $"{_fixture.FilePath}.damaged-{Stamp}";
        File.WriteAllText(earlier, "first damage");
        File.WriteAllText(_fixture.FilePath, "second damage");

        _fixture.Open();

        Assert.Equal("first damage", File.ReadAllText(earlier));
        Assert.Equal("second damage", File.ReadAllText($"{earlier}-2"));
    }

    [Fact]
    public void A_file_saved_by_a_text_editor_with_a_byte_order_mark_is_read_as_it_is()
    {
        // This encoding makes WriteAllText put the three bytes EF BB BF before the opening brace.
        // They must not make the file count as damaged, hence the empty log.
        File.WriteAllText(_fixture.FilePath, "{\n  \"chapter\": \"7\"\n}\n", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("7", _fixture.Open().GetString("chapter"));
        Assert.Empty(_fixture.LogLines.Lines);
    }
}
