using Tovelune.Dialogue.Compiler;

namespace Tovelune.Dialogue.Tests;

/// <summary>Compiles small test stories; a story that does not compile fails the test with its diagnostics.</summary>
internal static class Stories
{
    /// <summary>Compiles the texts as files named 1.story, 2.story, … in that order.</summary>
    public static StoryProgram Compile(params string[] files)
    {
        var result = StoryCompiler.Compile(files.Select((text, i) => new StorySource($"{i + 1}.story", text)));
        Assert.True(result.Succeeded, string.Join('\n', result.Diagnostics));
        return result.Program!;
    }
}
