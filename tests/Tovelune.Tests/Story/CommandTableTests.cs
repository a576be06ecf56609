/*
 * Holds the vocabulary file and the running story player to the same words. The file is parsed
 * once into a shared field; each test opens its own StoryGame and compares what the manager
 * registers, or what the runner's storage can answer, with that field. Commands are turned into
 * text signatures first, so that both sides compare as plain lists.
 */
using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;
using Tovelune.Entities;

namespace Tovelune.Tests.Story;

/// <summary>The words the story player gives its scripts are the ones assets/Stories/story.vocab lists for the lint.</summary>
public sealed class CommandTableTests
{
    /// <summary>
    /// Parse problems are asserted while this field is initialised, so a faulty file fails the
    /// tests that read the vocabulary before their own checks begin.
    /// </summary>
    private static readonly StoryVocabulary Vocabulary = ReadVocabulary();

    [Fact]
    public void The_registered_commands_are_the_vocabulary_in_its_order_with_the_same_parameter_types()
    {
        using var story = new StoryGame(game => game.Episode = 1);

        var registered = story.Manager.Commands.Select(Describe).ToList();
        var listed = Vocabulary.Commands.Values.Select(command => Describe(command.Name, command.Parameters.Select(parameter => parameter.Type))).ToList();

        // The lists are compared position by position, so a command moved in only one of the two
        // places fails as well.
        Assert.Equal(listed, registered);
        // The fixed count catches a command dropped from both sides at once; adding one means
        // raising it.
        Assert.Equal(26, registered.Count);
    }

    [Fact]
    public void A_story_calling_every_command_reaches_a_handler_for_each_with_its_arguments_converted()
    {
        using var story = new StoryGame(game => game.Episode = 2);

        story.WaitForLine("Every command has run.");

        Assert.DoesNotContain(story.Game.LogLines.Lines, line => line.Contains("Story:", StringComparison.Ordinal));
        Assert.True(story.Game.IsShown("SpecialDialog"));
    }

    [Fact]
    public void The_vocabulary_variables_are_the_ones_the_scene_seeds_and_the_price_it_reads()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 1;
            game.PlayerName = "Mira";
            // Only slots 1 to 3 are expected in the answer variables, as x, y and z.
            game.PlayerChoices = ["", "x", "y", "z", "a", "a"];
        });
        story.Game.RunFrames(2);
        var storage = story.Manager.Runner!.VariableStorage;

        var provided = Vocabulary.Variables
            .Where(variable => storage.TryGetValue(variable.Key, out _))
            .ToDictionary(variable => variable.Key, variable => variable.Value);
        // A variable the storage lacks gets a null kind, so it fails the comparison below and does
        // not throw here.
        var seeded = new[] { Constants.ScriptValuePlayerName, Constants.ScriptValueAnswer, Constants.ScriptSecondValueAnswer, Constants.ScriptThirdValueAnswer }
            .ToDictionary(name => name, name => storage.TryGetValue(name, out var value) ? value.Kind : (ValueKind?)null);

        Assert.Equal(seeded.Keys.Order(), provided.Keys.Order());
        Assert.All(seeded, variable => Assert.Equal(Vocabulary.Variables[variable.Key], variable.Value));
        Assert.Equal(["Mira", "x", "y", "z"], seeded.Keys.Select(name => storage.GetString(name)));
        Assert.Equal(ValueKind.Number, Vocabulary.Variables[Constants.ScriptValuePrice]);
        // The one vocabulary variable the scene does not provide at this point is the price.
        Assert.Equal(Vocabulary.Variables.Count, provided.Count + 1);
    }

    private static string Describe(Tovelune.SceneManagers.VnManager.StoryCommand command) => Describe(command.Name, command.ParameterTypes);

    /// <summary>
    /// Only short type names enter the signature: a command taking an int and a string ends in
    /// (Int32, String).
    /// </summary>
    private static string Describe(string name, IEnumerable<Type> types) => $"{name}({string.Join(", ", types.Select(type => type.Name))})";

    private static StoryVocabulary ReadVocabulary()
    {
        var file = StoryGame.InRepository("assets", "Stories", "story.vocab");
        var vocabulary = StoryVocabulary.Parse(file, File.ReadAllText(file), out var problems);
        Assert.Empty(problems);
        return vocabulary;
    }
}
