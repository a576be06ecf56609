/*
 * Checks which folder is chosen for the game's data on each system, that it is created, and that
 * failures name their cause. The system and the environment lookup are passed into Resolve, so one
 * machine can test the rules of all three. Everything that is to be created lies under a temporary
 * root, which goes with the test.
 */
using Tovelune.Engine.Storage;
using static Tovelune.Engine.Storage.DataFolder;

namespace Tovelune.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    // Environment values and expected folders are relative to the test's own root ("~" stands for it); a value with
    // no "~" is used as it is.
    [Theory]
    [InlineData("Unix", "XDG_DATA_HOME=~/xdg;HOME=~/home", null, "~/xdg/Tovelune")]
    [InlineData("Unix", "HOME=~/home", null, "~/home/.local/share/Tovelune")]
    [InlineData("Unix", "XDG_DATA_HOME=;HOME=~/home", null, "~/home/.local/share/Tovelune")]
    [InlineData("Unix", "XDG_DATA_HOME=relative/xdg;HOME=~/home", null, "~/home/.local/share/Tovelune")]
    [InlineData("Windows", "APPDATA=~/roaming;HOME=~/home", null, "~/roaming/Tovelune")]
    [InlineData("MacOS", "HOME=~/home;XDG_DATA_HOME=~/xdg", null, "~/home/Library/Application Support/Tovelune")]
    [InlineData("Unix", "XDG_DATA_HOME=~/xdg;HOME=~/home", "~/chosen", "~/chosen")]
    [InlineData("Windows", "", "~/chosen/deeper", "~/chosen/deeper")]
    public void The_folder_is_resolved_per_system_and_created(
        string system, string environment, string? overrideFolder, string expected)
    {
        // An entry such as "XDG_DATA_HOME=" becomes a variable that is set but empty, unlike one
        // left out, for which the lookup gives null. Both must fall through to HOME.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => InRoot(pair[1]));

        var folder = Resolve(overrideFolder is null ? null : InRoot(overrideFolder), Enum.Parse<HostSystem>(system), variables.GetValueOrDefault);

        Assert.Equal(Path.GetFullPath(InRoot(expected)), folder);
        Assert.True(Directory.Exists(folder));
    }

    [Theory]
    [InlineData("Unix", "HOME")]
    [InlineData("Windows", "APPDATA")]
    [InlineData("MacOS", "HOME")]
    public void Without_the_variables_it_needs_it_says_which_one_is_missing(string system, string variable)
    {
        var error = Assert.Throws<IOException>(() => Resolve(null, Enum.Parse<HostSystem>(system), _ => null));

        Assert.Contains(variable, error.Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_a_clear_error_naming_it()
    {
        // A plain file stands where a parent folder is needed, so creating the folder fails
        // whatever rights the test runs with.
        var blocker = _root.File("a file");
        File.WriteAllText(blocker, "");
        var wanted = Path.Combine(blocker, "data");

        var error = Assert.Throws<IOException>(() => DataFolder.Resolve(wanted));

        Assert.Contains(wanted, error.Message);
    }

    private string InRoot(string value) => value.Replace("~", _root.Path);
}
