using Tovelune.Dialogue.Runtime;

namespace Tovelune.Dialogue.Compiler.Syntax;

/// <summary>
/// An expression's syntax tree. Each node knows its depth, so the parser can refuse a tree deeper than
/// <see cref="StoryCompiler.MaxNesting"/> and everything after it may walk trees recursively.
/// </summary>
internal abstract record ExpressionSyntax(SourceLocation Location)
{
    public virtual int Depth => 1;
}

internal sealed record LiteralSyntax(SourceLocation Location, Value Value) : ExpressionSyntax(Location);

internal sealed record VariableSyntax(SourceLocation Location, string Name) : ExpressionSyntax(Location);

internal sealed record VisitedSyntax(SourceLocation Location, string Node) : ExpressionSyntax(Location);

internal sealed record UnarySyntax(SourceLocation Location, Operator Operator, ExpressionSyntax Operand) : ExpressionSyntax(Location)
{
    public override int Depth { get; } = Operand.Depth + 1;
}

internal sealed record BinarySyntax(SourceLocation Location, Operator Operator, ExpressionSyntax Left, ExpressionSyntax Right) : ExpressionSyntax(Location)
{
    public override int Depth { get; } = Math.Max(Left.Depth, Right.Depth) + 1;
}
