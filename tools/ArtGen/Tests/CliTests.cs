/*
 * Calls Cli.Run in-process with arguments it must refuse, expecting exit code 2 and a message on
 * standard error. Console.Error is shared by the whole process, so each test swaps in a
 * StringWriter and puts the previous writer back in a finally block, even when the assertion
 * fails.
 */
using Xunit;

namespace Tovelune.ArtGen.Tests;

public class CliTests
{
    [Theory]
    [InlineData("")]
    [InlineData("--out")]
    [InlineData("--paint somewhere")]
    [InlineData("--contact only-one-folder")]
    [InlineData("--verify a b")]
    public void Wrong_arguments_print_the_usage_and_change_nothing(string line)
    {
        // Dropping empty entries turns "" into no arguments at all, not one empty argument.
        string[] args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var error = new StringWriter();
        var previous = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(2, Cli.Run(args));
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.Contains("Usage:", error.ToString());
    }

    [Fact]
    public void Contact_sheets_of_a_missing_folder_are_refused_with_a_message()
    {
        string missing = Path.Combine(Path.GetTempPath(), "artgen-missing-" + Guid.NewGuid().ToString("N"));
        var error = new StringWriter();
        var previous = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(2, Cli.Run(["--contact", missing, Path.Combine(missing, "out")]));
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.Contains(missing, error.ToString());
        // The output folder lies inside the missing one, so creating either would fail this check.
        Assert.False(Directory.Exists(missing));
    }
}
