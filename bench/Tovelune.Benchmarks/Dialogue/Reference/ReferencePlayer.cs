using Tovelune.Dialogue;

namespace Tovelune.Benchmarks.Dialogue.Reference;

/// <summary>How options are chosen: "first" always takes option 0; "random" draws from mulberry32 seeded with 12345.</summary>
public enum ChoicePolicy
{
    First,
    Random,
}

/// <summary>What a play-through delivered: the counts and the FNV-1a hash of the line IDs, each followed by '\n'.</summary>
public sealed record PlayThrough(int Lines, int Choices, int OptionsPresented, int Commands, uint LineIdHash, long TextLength);

/// <summary>
/// Plays a program to the end the way the reference's host does: reads every line's text and ID, counts commands,
/// and picks an option at every choice point.
/// </summary>
public static class ReferencePlayer
{
    private const uint ChoiceSeed = 12345;
    private const uint FnvOffset = 0x811c9dc5;
    private const uint FnvPrime = 0x01000193;

    public static PlayThrough Play(StoryProgram program, string start, ChoicePolicy policy) =>
        Play(new DialogueMachine(program, new InMemoryVariableStorage()), start, policy);

    public static PlayThrough Play(DialogueMachine machine, string start, ChoicePolicy policy)
    {
        var random = new Mulberry32(ChoiceSeed);
        int lines = 0, choices = 0, options = 0, commands = 0;
        long textLength = 0;
        var hash = FnvOffset;
        machine.LineDelivered += line =>
        {
            lines++;
            textLength += line.Text.Length;
            hash = Hash(hash, line.Id);
            machine.Continue();
        };
        machine.OptionsDelivered += set =>
        {
            choices++;
            options += set.Options.Count;
            machine.SelectOption(policy == ChoicePolicy.First ? 0 : random.Below(set.Options.Count));
            machine.Continue();
        };
        machine.CommandDelivered += _ =>
        {
            commands++;
            machine.Continue();
        };
        machine.Start(start);
        return new PlayThrough(lines, choices, options, commands, hash, textLength);
    }

    public static uint Hash(uint hash, string id)
    {
        unchecked
        {
            foreach (var c in id)
                hash = (hash ^ c) * FnvPrime;
            return (hash ^ '\n') * FnvPrime;
        }
    }
}
