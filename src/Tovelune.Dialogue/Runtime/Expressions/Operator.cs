/*
 * Identifies the operation a UnaryExpression or BinaryExpression performs, and supplies the symbol
 * their error messages quote.
 */
namespace Tovelune.Dialogue.Runtime;

/// <summary>The operators of story expressions.</summary>
internal enum Operator
{
    Add,
    Subtract,
    Multiply,
    Divide,
    Remainder,
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
    And,
    Or,
    Not,
    Negate,
}

internal static class OperatorText
{
    /// <summary>
    /// Negate has no arm of its own: it takes the fallback and shares "-" with Subtract. An
    /// operator added without an arm would also print as "-".
    /// </summary>
    public static string Of(Operator op) => op switch
    {
        Operator.Add => "+",
        Operator.Subtract => "-",
        Operator.Multiply => "*",
        Operator.Divide => "/",
        Operator.Remainder => "%",
        Operator.Equal => "==",
        Operator.NotEqual => "!=",
        Operator.Less => "<",
        Operator.LessOrEqual => "<=",
        Operator.Greater => ">",
        Operator.GreaterOrEqual => ">=",
        Operator.And => "and",
        Operator.Or => "or",
        Operator.Not => "not",
        _ => "-",
    };
}
