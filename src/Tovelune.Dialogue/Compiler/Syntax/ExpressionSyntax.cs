using Tovelune.Dialogue.Runtime;

namespace Tovelune.Dialogue.Compiler.Syntax;

internal abstract record ExpressionSyntax(SourceLocation Location);

internal sealed record LiteralSyntax(SourceLocation Location, Value Value) : ExpressionSyntax(Location);

internal sealed record VariableSyntax(SourceLocation Location, string Name) : ExpressionSyntax(Location);

internal sealed record VisitedSyntax(SourceLocation Location, string Node) : ExpressionSyntax(Location);

internal sealed record UnarySyntax(SourceLocation Location, Operator Operator, ExpressionSyntax Operand) : ExpressionSyntax(Location);

internal sealed record BinarySyntax(SourceLocation Location, Operator Operator, ExpressionSyntax Left, ExpressionSyntax Right) : ExpressionSyntax(Location);
