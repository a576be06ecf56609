namespace Tovelune.Dialogue;

/// <summary>One option of a delivered set.</summary>
/// <param name="Index">Its position in the set: the number to pass to SelectOption.</param>
/// <param name="Line">Its line: ID, speaker (usually none) and text.</param>
/// <param name="IsAvailable">False when the option's <c>&lt;&lt;if&gt;&gt;</c> condition was false when the set was delivered.</param>
public sealed record DialogueOption(int Index, DialogueLine Line, bool IsAvailable);

/// <summary>The options of one branching point, in script order.</summary>
public sealed class DialogueOptionSet(IReadOnlyList<DialogueOption> options)
{
    /// <summary>The options, in script order; each one's index is its position here.</summary>
    public IReadOnlyList<DialogueOption> Options { get; } = options;
}
