/*
 * Evaluates operators by first evaluating their operand expressions, then checking the kinds of
 * the results before computing. Kinds are not converted to fit, except that + joins a number to a
 * string; a mismatch throws ScriptErrorException naming the operator and the values.
 * BinaryExpression borrows the unary mismatch message for its bool checks.
 */
namespace Tovelune.Dialogue.Runtime;

internal sealed class UnaryExpression(Operator op, Expression operand) : Expression
{
    public override Value Evaluate(IEvaluationContext context)
    {
        var value = operand.Evaluate(context);
        if (op == Operator.Not)
        {
            return value.Kind == ValueKind.Bool
                ? Value.FromBool(!value.AsBool)
                : throw Mismatch("not", "a bool", value);
        }

        // Any operator other than Not is treated as negation here.
        return value.Kind == ValueKind.Number
            ? Value.FromNumber(-value.AsNumber)
            : throw Mismatch("-", "a number", value);
    }

    internal static ScriptErrorException Mismatch(string op, string wanted, Value got) =>
        new($"'{op}' needs {wanted}, but got the {Value.KindName(got.Kind)} {got}");
}

internal sealed class BinaryExpression(Operator op, Expression left, Expression right) : Expression
{
    public override Value Evaluate(IEvaluationContext context)
    {
        // 'and' and 'or' skip their right side when the left decides, as writers expect.
        if (op is Operator.And or Operator.Or)
        {
            var first = RequireBool(left.Evaluate(context));
            // A false left settles 'and', and a true left settles 'or'. The right side is then not
            // evaluated, so an unset variable or a non-bool there raises no error.
            if (op == Operator.And ? !first : first)
                return Value.FromBool(first);
            return Value.FromBool(RequireBool(right.Evaluate(context)));
        }

        var a = left.Evaluate(context);
        var b = right.Evaluate(context);
        switch (op)
        {
            case Operator.Equal:
                // Equality returns before the number check below, so operands of different kinds
                // are compared instead of rejected.
                return Value.FromBool(a.Equals(b));
            case Operator.NotEqual:
                return Value.FromBool(!a.Equals(b));
            // One string operand is enough to make + a join. With two numbers the guard fails and
            // control leaves the switch, so 2 + 3 reaches the arithmetic below and gives 5.
            case Operator.Add when a.Kind == ValueKind.String || b.Kind == ValueKind.String:
                if (a.Kind == ValueKind.Bool || b.Kind == ValueKind.Bool)
                    throw Pair("+", a, b);
                return Value.FromString(a.AsString + b.AsString);
        }

        if (a.Kind != ValueKind.Number || b.Kind != ValueKind.Number)
            throw Pair(OperatorText.Of(op), a, b);
        double x = a.AsNumber, y = b.AsNumber;
        // The zero checks are needed because double division by zero yields infinity or NaN
        // instead of throwing. The fallback arm serves GreaterOrEqual, since And, Or, Equal and
        // NotEqual have already returned.
        return op switch
        {
            Operator.Add => Value.FromNumber(x + y),
            Operator.Subtract => Value.FromNumber(x - y),
            Operator.Multiply => Value.FromNumber(x * y),
            Operator.Divide => y == 0 ? throw new ScriptErrorException("division by zero") : Value.FromNumber(x / y),
            Operator.Remainder => y == 0 ? throw new ScriptErrorException("remainder of a division by zero") : Value.FromNumber(x % y),
            Operator.Less => Value.FromBool(x < y),
            Operator.LessOrEqual => Value.FromBool(x <= y),
            Operator.Greater => Value.FromBool(x > y),
            _ => Value.FromBool(x >= y),
        };
    }

    private bool RequireBool(Value value) =>
        value.Kind == ValueKind.Bool ? value.AsBool : throw UnaryExpression.Mismatch(OperatorText.Of(op), "bools", value);

    private static ScriptErrorException Pair(string op, Value a, Value b) =>
        new($"'{op}' cannot combine the {Value.KindName(a.Kind)} {a} with the {Value.KindName(b.Kind)} {b}");
}
