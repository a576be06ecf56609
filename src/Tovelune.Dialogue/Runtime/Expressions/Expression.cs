/*
 * Compiled story expressions form trees that compute a value on demand from the context's
 * variables and visit record. A node that cannot give a value throws ScriptErrorException, which
 * DialogueMachine catches and reports.
 */
namespace Tovelune.Dialogue.Runtime;

/// <summary>A compiled expression tree node.</summary>
internal abstract class Expression
{
    public abstract Value Evaluate(IEvaluationContext context);
}

internal sealed class LiteralExpression(Value value) : Expression
{
    public Value Value { get; } = value;

    public override Value Evaluate(IEvaluationContext context) => Value;
}

internal sealed class VariableExpression(string name) : Expression
{
    /// <summary>
    /// An unset variable throws instead of defaulting, so DialogueMachine takes a condition reading
    /// it as false.
    /// </summary>
    public override Value Evaluate(IEvaluationContext context) =>
        context.Variables.TryGetValue(name, out var value)
            ? value
            : throw new ScriptErrorException($"{name} has no value yet: set it in a script before this point, or have the game seed it");
}

internal sealed class VisitedExpression(int nodeIndex) : Expression
{
    public override Value Evaluate(IEvaluationContext context) => Value.FromBool(context.WasVisited(nodeIndex));
}
