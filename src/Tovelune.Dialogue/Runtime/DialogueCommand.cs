namespace Tovelune.Dialogue;

/// <summary>
/// A command as the script wrote it: its name and its arguments. Bare words and quoted arguments arrive as strings;
/// <c>{expression}</c> arguments arrive as the value they evaluated to.
/// </summary>
public sealed record DialogueCommand(string Name, IReadOnlyList<Value> Arguments, SourceLocation Location);
