namespace Tovelune.Benchmarks.Dialogue.Reference;

/// <summary>
/// The reference's language-neutral story description: knots of lines, choices, assignments, commands, conditionals
/// and jumps. The same story, played by any runtime, delivers the same line IDs.
/// </summary>
public sealed record ReferenceStory(int Size, IReadOnlyList<ReferenceVariable> Variables, string Start, IReadOnlyList<ReferenceKnot> Knots);

public sealed record ReferenceVariable(string Name, bool IsBool);

public sealed record ReferenceKnot(string Name, IReadOnlyList<ReferenceStatement> Body);

public abstract record ReferenceStatement;

public sealed record ReferenceLine(string Id, string Speaker, string Text) : ReferenceStatement;

public sealed record ReferenceOption(string Id, string Text, IReadOnlyList<ReferenceStatement> Body);

public sealed record ReferenceChoice(IReadOnlyList<ReferenceOption> Options) : ReferenceStatement;

/// <summary>Either <c>var = var + Add</c> (integers) or <c>var = true</c> (flags).</summary>
public sealed record ReferenceSet(string Variable, int? Add) : ReferenceStatement;

/// <summary>A command; each argument is a string or an int.</summary>
public sealed record ReferenceCommand(string Name, IReadOnlyList<object> Arguments) : ReferenceStatement;

/// <summary><c>var &gt;= Threshold</c> for integers, <c>var == true</c> for flags (Threshold null).</summary>
public sealed record ReferenceIf(string Variable, int? Threshold, IReadOnlyList<ReferenceStatement> Then, IReadOnlyList<ReferenceStatement> Else) : ReferenceStatement;

/// <summary>A jump to a knot, or to "END".</summary>
public sealed record ReferenceJump(string Target) : ReferenceStatement;
