/*
 * Guards the committed .ogg files against drifting from the generator. It checks that expected
 * names exist in both the catalogue and the folder, that the files measure within the Verifier's
 * limits, and that a fresh render gives identical bytes. After any change to what a sound renders,
 * the files must therefore be generated and committed again.
 */
using Xunit;

namespace Tovelune.SoundGen.Tests;

/// <summary>The sounds in the repository are the generator's own and measure as the game needs.</summary>
public class CommittedSoundsTests
{
    private static readonly string Folder = Path.Combine(RepositoryRoot(), "assets", "Resources", "Music");

    /// <summary>
    /// The names are written out here instead of being read from the catalogue, so renaming or
    /// dropping an entry there fails the test.
    /// </summary>
    [Theory]
    [InlineData("1_menu")]
    [InlineData("2_normal")]
    [InlineData("3_intim")]
    [InlineData("4_happy_end")]
    [InlineData("5_bad_end")]
    [InlineData("button_click")]
    [InlineData("back_click")]
    [InlineData("success")]
    [InlineData("fail")]
    [InlineData("book")]
    [InlineData("gift")]
    [InlineData("dress")]
    public void EveryClipTheGameLoadsByNameIsMade(string name)
    {
        Assert.Contains(SoundCatalog.All, asset => asset.Name == name);
        Assert.True(File.Exists(Path.Combine(Folder, name + ".ogg")), $"{name}.ogg is not committed");
    }

    [Fact]
    public void CommittedSoundsMeasureRight()
    {
        var log = new StringWriter();

        var problems = Verifier.Measure(Folder, SoundCatalog.All, log);

        // The measurement log goes into the message, so a failure shows the figures behind it.
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems) + Environment.NewLine + log);
    }

    [Fact]
    public void RegeneratingReproducesTheCommittedSoundsByteForByte()
    {
        var problems = Verifier.CompareWithFreshRender(Folder, SoundCatalog.All, TextWriter.Null);

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries' folder until one holds both markers.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")) && Directory.Exists(Path.Combine(folder.FullName, "assets")))
                return folder.FullName;
        throw new InvalidOperationException("The tests run outside the repository: no folder above holds Directory.Build.props and assets.");
    }
}
