/*
 * Models a parsed dialogue script as a tree: a node holds statements, while options and if
 * branches hold further statement lists, so code that walks the tree must recurse. The records
 * check nothing themselves, and their lists compare by reference, so two trees built from the same
 * text are not equal.
 */
namespace Tovelune.Dialogue.Compiler.Syntax;

/// <summary>Text with <c>{expression}</c> holes; literals always number one more than holes.</summary>
internal sealed record TemplateSyntax(List<string> Literals, List<ExpressionSyntax> Holes);

/// <summary>A line or an option's text: optional speaker, text, ID and other tags.</summary>
internal sealed record LineSyntax(
    SourceLocation Location,
    TemplateSyntax? Speaker,
    TemplateSyntax Text,
    string? Id,
    SourceLocation IdLocation,
    List<string> Tags,
    int EndColumn);

internal abstract record StatementSyntax(SourceLocation Location);

internal sealed record LineStatement(SourceLocation Location, LineSyntax Line) : StatementSyntax(Location);

/// <summary>
/// Has no location of its own; its position comes from Line. A null Condition means the option
/// carries none to test.
/// </summary>
internal sealed record OptionSyntax(LineSyntax Line, ExpressionSyntax? Condition, List<StatementSyntax> Body);

internal sealed record OptionSetStatement(SourceLocation Location, List<OptionSyntax> Options) : StatementSyntax(Location);

internal sealed record IfBranch(ExpressionSyntax Condition, List<StatementSyntax> Body);

/// <summary>
/// Else may be null, so test it before walking it.
/// </summary>
internal sealed record IfStatement(SourceLocation Location, List<IfBranch> Branches, List<StatementSyntax>? Else) : StatementSyntax(Location);

internal sealed record SetStatement(SourceLocation Location, string Variable, ExpressionSyntax Value) : StatementSyntax(Location);

/// <summary>
/// Target is only a name, so building this record does not prove that such a node exists.
/// </summary>
internal sealed record JumpStatement(SourceLocation Location, string Target) : StatementSyntax(Location);

internal sealed record StopStatement(SourceLocation Location) : StatementSyntax(Location);

/// <summary>A command argument: literal text, or an expression.</summary>
internal sealed record ArgumentSyntax(SourceLocation Location, string? Text, ExpressionSyntax? Expression);

internal sealed record CommandStatement(SourceLocation Location, string Name, List<ArgumentSyntax> Arguments) : StatementSyntax(Location);

/// <summary>
/// Headers can hold one value per key, so a repeated header cannot be represented here.
/// </summary>
internal sealed record NodeSyntax(string Name, SourceLocation Location, Dictionary<string, string> Headers, List<StatementSyntax> Body);
