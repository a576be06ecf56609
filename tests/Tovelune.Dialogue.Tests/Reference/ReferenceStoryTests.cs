using Tovelune.Benchmarks.Dialogue.Reference;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.Dialogue.Tests.Reference;

/// <summary>
/// The reference's synthetic story, converted to our language, must deliver exactly the reference's line-ID sequence
/// under both choice policies. Expected figures are the reference's own manifests.
/// </summary>
public class ReferenceStoryTests
{
    /// <summary>A copy of the reference's own description of its 1,000-line story; Fixtures/Reference/README.md says whence.</summary>
    private static readonly string ReferenceDescription = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Reference", "story_1000.ir.json");

    [Theory]
    [InlineData(1000, ChoicePolicy.First, 753, 82, 191, 54, 0x16c8db5cu)]
    [InlineData(1000, ChoicePolicy.Random, 750, 75, 177, 54, 0xd42b6244u)]
    [InlineData(10000, ChoicePolicy.First, 7589, 726, 1753, 492, 0x93c0f149u)]
    [InlineData(10000, ChoicePolicy.Random, 7574, 712, 1725, 492, 0x6e4eec90u)]
    [InlineData(100000, ChoicePolicy.First, 75590, 7156, 17401, 4967, 0x5cfba83au)]
    [InlineData(100000, ChoicePolicy.Random, 75554, 7135, 17359, 4967, 0xc84d8fdfu)]
    public void Converted_reference_story_delivers_the_manifest_sequence(int size, ChoicePolicy policy, int lines, int choices, int options, int commands, uint hash)
    {
        var source = ReferenceStoryConverter.Convert(ReferenceStoryGenerator.Generate(size));
        var result = StoryCompiler.Compile([new StorySource($"story_{size}.story", source)]);
        Assert.True(result.Succeeded, string.Join('\n', result.Diagnostics.Take(5)));

        var played = ReferencePlayer.Play(result.Program!, "k00001", policy);

        Assert.Equal((lines, choices, options, commands), (played.Lines, played.Choices, played.OptionsPresented, played.Commands));
        Assert.Equal(hash.ToString("x8"), played.LineIdHash.ToString("x8"));
    }

    [Fact]
    public void Generator_reproduces_the_reference_description()
    {
        var theirs = ReferenceStoryJson.Read(File.ReadAllText(ReferenceDescription));

        var ours = ReferenceStoryGenerator.Generate(theirs.Size);

        Assert.Equal(ReferenceStoryConverter.Convert(theirs), ReferenceStoryConverter.Convert(ours));
    }
}
