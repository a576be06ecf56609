namespace Tovelune.Dialogue.Runtime;

/// <summary>
/// Raised inside expression evaluation when a value has the wrong kind or a variable has no value. It never leaves
/// the machine: the machine turns it into a reported <see cref="DialogueError"/> with the statement's location.
/// </summary>
internal sealed class ScriptErrorException(string message) : Exception(message);
