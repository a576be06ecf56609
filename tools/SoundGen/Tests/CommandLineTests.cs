/*
 * Checks CommandLine.Parse from both sides: good arguments give options and a null error, bad ones
 * give null options and a message with the reason.
 */
using Xunit;

namespace Tovelune.SoundGen.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The mode text must match a Mode member's name, or Enum.Parse throws. Option order does not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData("", "Generate", CommandLine.DefaultFolder)]
    [InlineData("--out some/where", "Generate", "some/where")]
    [InlineData("--verify", "Verify", CommandLine.DefaultFolder)]
    [InlineData("--out x --verify", "Verify", "x")]
    [InlineData("--measure --out y", "Measure", "y")]
    public void ReadsTheModeAndFolder(string arguments, string mode, string folder)
    {
        var options = CommandLine.Parse(Split(arguments), out var error);

        Assert.Null(error);
        Assert.Equal(new CommandLine(Enum.Parse<Mode>(mode), folder), options);
    }

    /// <summary>
    /// An option following --out is not taken as its folder.
    /// </summary>
    [Theory]
    [InlineData("--out", "--out needs a folder")]
    [InlineData("--out --verify", "--out needs a folder")]
    [InlineData("--verify --measure", "Choose one")]
    [InlineData("--loud", "Unknown argument \"--loud\"")]
    public void RefusesBadArgumentsWithTheReason(string arguments, string reason)
    {
        var options = CommandLine.Parse(Split(arguments), out var error);

        Assert.Null(options);
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// Dropping empty entries turns "" into no arguments at all, rather than one empty argument.
    /// </summary>
    private static string[] Split(string arguments) => arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
