/*
 * Turns the text of one expression into a syntax tree in two passes: Tokenize fills _tokens, then
 * a recursive descent with one method per precedence level reads them through the cursor _next.
 * ParseOr calls ParseAnd, and so on through ParseNot, ParseComparison, ParseSum, ParseProduct and
 * ParseUnary down to ParsePrimary, so what is parsed deeper binds tighter; a '(' in ParsePrimary
 * starts again at ParseOr. Fail records a diagnostic and throws, and Parse turns that exception
 * into null. Parse makes a new instance for each expression, so no state carries over.
 */
using System.Globalization;
using System.Text;
using Tovelune.Dialogue.Compiler.Syntax;
using Tovelune.Dialogue.Runtime;

namespace Tovelune.Dialogue.Compiler;

/// <summary>
/// Parses an expression: numbers, "strings", true/false, $variables, + - * / %, comparisons, and/or/not (also
/// &amp;&amp; || !), parentheses and visited("Node"). The first error ends the parse with a diagnostic and null.
/// Neither the parse nor the tree it makes goes deeper than <see cref="StoryCompiler.MaxNesting"/> levels.
/// </summary>
internal sealed class ExpressionParser
{
    private readonly string _source;
    /// <summary>
    /// Place of the source's first character; At adds token offsets to it, so diagnostics point
    /// into the whole line and not into the cut-out text.
    /// </summary>
    private readonly SourceLocation _origin;
    private readonly DiagnosticBag _diagnostics;
    /// <summary>
    /// Tokenize closes the list with an End token, which lets Peek index it without a bounds check:
    /// Accept cannot consume End, and ParsePrimary throws when it meets one.
    /// </summary>
    private readonly List<Token> _tokens = [];
    private int _next;
    /// <summary>
    /// Recursion levels now open: 'not', unary '-' and '(' each add one through Enter and give it
    /// back through Leave. A failed parse leaves it raised, which does not matter because the
    /// instance is dropped.
    /// </summary>
    private int _nesting;

    private ExpressionParser(string source, SourceLocation origin, DiagnosticBag diagnostics)
    {
        _source = source;
        _origin = origin;
        _diagnostics = diagnostics;
    }

    private enum TokenKind
    {
        Number,
        String,
        Variable,
        Word,
        Symbol,
        End,
    }

    /// <summary>
    /// Offset counts from 0 in the source. Text keeps the '$' of a variable but has lost the quotes
    /// and escapes of a string; Number is set for number tokens only.
    /// </summary>
    private readonly record struct Token(TokenKind Kind, string Text, int Offset, double Number = 0);

    /// <summary>
    /// Unwinds from any depth to Parse, which catches it; it carries no message because Fail has
    /// already recorded the diagnostic.
    /// </summary>
    private sealed class ParseFailedException : Exception;

    public static ExpressionSyntax? Parse(string source, SourceLocation origin, DiagnosticBag diagnostics)
    {
        var parser = new ExpressionParser(source, origin, diagnostics);
        try
        {
            parser.Tokenize();
            var expression = parser.ParseOr();
            // The whole source must be used up: without this check "1 2" would return 1 and
            // silently drop the rest.
            if (parser.Peek.Kind != TokenKind.End)
                parser.Fail(parser.Peek, $"unexpected '{parser.Peek.Text}' after the end of the expression");
            return expression;
        }
        catch (ParseFailedException)
        {
            return null;
        }
    }

    private Token Peek => _tokens[_next];

    /// <summary>
    /// With an origin at column 10, a token at offset 4 is reported at column 14.
    /// </summary>
    private SourceLocation At(int offset) => _origin with { Column = _origin.Column + offset };

    private SourceLocation At(Token token) => At(token.Offset);

    /// <summary>
    /// Never returns normally; the declared return type lets callers write "throw Fail(...)", which
    /// tells the compiler that the path ends there.
    /// </summary>
    private ParseFailedException Fail(int offset, string message)
    {
        _diagnostics.Error(At(offset), message);
        throw new ParseFailedException();
    }

    private ParseFailedException Fail(Token token, string message) => Fail(token.Offset, message);

    private static string TooDeep =>
        $"this expression is nested too deeply: at most {StoryCompiler.MaxNesting} levels of brackets, operators and 'not' "
        + "(each term of a long chain such as 1 + 1 + … is a level); split it with <<set>>";

    /// <summary>Counts one more level of recursion into the parser, failing past the limit.</summary>
    private void Enter(Token at)
    {
        // Runs before the recursive call, so it bounds the stack while Limited bounds the finished
        // tree. Brackets make no tree node, so only this count limits them.
        if (++_nesting > StoryCompiler.MaxNesting)
            throw Fail(at, TooDeep);
    }

    private void Leave() => _nesting--;

    /// <summary>Fails when a tree just made is deeper than the limit; the later passes walk trees recursively.</summary>
    private ExpressionSyntax Limited(ExpressionSyntax expression, Token at) =>
        expression.Depth > StoryCompiler.MaxNesting ? throw Fail(at, TooDeep) : expression;

    private void Tokenize()
    {
        var s = _source;
        var i = 0;
        while (true)
        {
            while (i < s.Length && char.IsWhiteSpace(s[i]))
                i++;
            if (i >= s.Length)
            {
                _tokens.Add(new Token(TokenKind.End, "end", i));
                return;
            }

            var start = i;
            var c = s[i];
            // A leading dot needs a digit after it, so ".5" is a number and a lone "." is an
            // error. A sign is not part of the number: "-2" gives '-' and 2.
            if (char.IsAsciiDigit(c) || (c == '.' && i + 1 < s.Length && char.IsAsciiDigit(s[i + 1])))
            {
                // Takes the whole run of digits and dots, so "1.2.3" is rejected as one text
                // instead of being split into two numbers.
                while (i < s.Length && (char.IsAsciiDigit(s[i]) || s[i] == '.'))
                    i++;
                var text = s[start..i];
                if (!double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number))
                    throw Fail(start, $"'{text}' is not a number");
                _tokens.Add(new Token(TokenKind.Number, text, start, number));
            }
            else if (c == '"')
            {
                var text = new StringBuilder();
                i++;
                while (i < s.Length && s[i] != '"')
                {
                    // The backslash is dropped and the next character is taken as it stands: \"
                    // gives a quote, and \n gives the letter n, not a line break.
                    if (s[i] == '\\' && i + 1 < s.Length)
                        i++;
                    text.Append(s[i++]);
                }

                if (i >= s.Length)
                    throw Fail(start, "this string has no closing '\"'");
                i++;
                _tokens.Add(new Token(TokenKind.String, text.ToString(), start));
            }
            else if (c == '$' || char.IsAsciiLetter(c) || c == '_')
            {
                i++;
                while (i < s.Length && (char.IsAsciiLetterOrDigit(s[i]) || s[i] == '_'))
                    i++;
                var text = s[start..i];
                // The text includes the '$', so a length of 1 means that no name follows.
                if (c == '$' && text.Length == 1)
                    throw Fail(start, "'$' needs a variable name after it, as in $Price");
                _tokens.Add(new Token(c == '$' ? TokenKind.Variable : TokenKind.Word, text, start));
            }
            else
            {
                // Pairs are tried before single characters; otherwise "<=" would become '<'
                // followed by a stray '='.
                var two = i + 1 < s.Length ? s.Substring(i, 2) : string.Empty;
                if (two is "==" or "!=" or "<=" or ">=" or "&&" or "||")
                {
                    _tokens.Add(new Token(TokenKind.Symbol, two, start));
                    i += 2;
                }
                else if ("+-*/%<>()!,".Contains(c))
                {
                    _tokens.Add(new Token(TokenKind.Symbol, c.ToString(), start));
                    i++;
                }
                else
                {
                    throw Fail(start, c == '=' ? "'=' is not a comparison: write '==' to compare" : $"'{c}' has no meaning in an expression");
                }
            }
        }
    }

    private bool Accept(string text)
    {
        var token = Peek;
        // The kind check keeps a quoted "or" from being read as an operator. The comparison is
        // case-sensitive, so "AND" is not one either.
        if (token.Kind is TokenKind.Symbol or TokenKind.Word && token.Text == text)
        {
            _next++;
            return true;
        }

        return false;
    }

    private ExpressionSyntax ParseOr()
    {
        var left = ParseAnd();
        while (true)
        {
            // Taken before Accept moves the cursor, so that the node and any error are placed at
            // the operator.
            var at = Peek;
            if (!Accept("or") && !Accept("||"))
                return left;
            // Each round wraps the tree so far as the left operand: a or b or c becomes (a or b)
            // or c. The tree gets deeper without recursion here, so Limited has to check it, not
            // Enter.
            left = Limited(new BinarySyntax(At(at), Operator.Or, left, ParseAnd()), at);
        }
    }

    /// <summary>
    /// Binds tighter than 'or': a or b and c is read as a or (b and c).
    /// </summary>
    private ExpressionSyntax ParseAnd()
    {
        var left = ParseNot();
        while (true)
        {
            var at = Peek;
            if (!Accept("and") && !Accept("&&"))
                return left;
            left = Limited(new BinarySyntax(At(at), Operator.And, left, ParseNot()), at);
        }
    }

    /// <summary>
    /// Both spellings bind looser than a comparison, so !$a == 1 means !($a == 1). The method calls
    /// itself for the operand, which allows "not not $a".
    /// </summary>
    private ExpressionSyntax ParseNot()
    {
        var at = Peek;
        if (!Accept("not") && !Accept("!"))
            return ParseComparison();
        Enter(at);
        var operand = ParseNot();
        Leave();
        return Limited(new UnarySyntax(At(at), Operator.Not, operand), at);
    }

    private ExpressionSyntax ParseComparison()
    {
        var left = ParseSum();
        var at = Peek;
        Operator? op = at.Kind == TokenKind.Symbol ? at.Text switch
        {
            "==" => Operator.Equal,
            "!=" => Operator.NotEqual,
            "<" => Operator.Less,
            "<=" => Operator.LessOrEqual,
            ">" => Operator.Greater,
            ">=" => Operator.GreaterOrEqual,
            _ => null,
        } : null;
        if (op is null)
            return left;
        // The operator was matched through Peek and not Accept, so the cursor must be moved by
        // hand.
        _next++;
        var comparison = Limited(new BinarySyntax(At(at), op.Value, left, ParseSum()), at);
        // Without this check the second '<' of $a < $b < $c would be left over and surface as a
        // less telling error further up.
        if (Peek.Kind == TokenKind.Symbol && Peek.Text is "==" or "!=" or "<" or "<=" or ">" or ">=")
            throw Fail(Peek, "comparisons do not chain: join them with 'and', as in $a < $b and $b < $c");
        return comparison;
    }

    /// <summary>
    /// Groups from the left, which matters for '-': 8 - 3 - 2 is (8 - 3) - 2 = 3, not 7.
    /// </summary>
    private ExpressionSyntax ParseSum()
    {
        var left = ParseProduct();
        while (true)
        {
            var at = Peek;
            if (Accept("+"))
                left = Limited(new BinarySyntax(At(at), Operator.Add, left, ParseProduct()), at);
            else if (Accept("-"))
                left = Limited(new BinarySyntax(At(at), Operator.Subtract, left, ParseProduct()), at);
            else
                return left;
        }
    }

    private ExpressionSyntax ParseProduct()
    {
        var left = ParseUnary();
        while (true)
        {
            var at = Peek;
            // Accept moves the cursor only on a match, so either one operator is consumed or op is
            // null and nothing has moved.
            Operator? op = Accept("*") ? Operator.Multiply : Accept("/") ? Operator.Divide : Accept("%") ? Operator.Remainder : null;
            if (op is null)
                return left;
            left = Limited(new BinarySyntax(At(at), op.Value, left, ParseUnary()), at);
        }
    }

    /// <summary>
    /// Unary minus binds tighter than '*', so -$a * 2 is (-$a) * 2. ParseProduct also reads its
    /// right operands here, which makes 3 * -2 valid.
    /// </summary>
    private ExpressionSyntax ParseUnary()
    {
        var at = Peek;
        if (!Accept("-"))
            return ParsePrimary();
        Enter(at);
        var operand = ParseUnary();
        Leave();
        return Limited(new UnarySyntax(At(at), Operator.Negate, operand), at);
    }

    private ExpressionSyntax ParsePrimary()
    {
        var token = Peek;
        // Steps past the token before looking at it, even past End; the End case throws, so no
        // later Peek reads beyond the list.
        _next++;
        switch (token.Kind)
        {
            case TokenKind.Number:
                return new LiteralSyntax(At(token), Value.FromNumber(token.Number));
            case TokenKind.String:
                return new LiteralSyntax(At(token), Value.FromString(token.Text));
            case TokenKind.Variable:
                return new VariableSyntax(At(token), token.Text);
            // Only the lower-case spellings count; "True" falls through to the error for unknown
            // words.
            case TokenKind.Word when token.Text is "true" or "false":
                return new LiteralSyntax(At(token), Value.FromBool(token.Text == "true"));
            case TokenKind.Word when token.Text == "visited":
                if (!Accept("("))
                    throw Fail(Peek, "visited needs a node name in brackets, as in visited(\"Episode_1\")");
                var node = Peek;
                if (node.Kind != TokenKind.String)
                    throw Fail(node, "visited needs the node name as a quoted string, as in visited(\"Episode_1\")");
                _next++;
                if (!Accept(")"))
                    throw Fail(Peek, "visited takes one node name: close it with ')'");
                // Placed at the quoted node name, not at the word 'visited', so that later
                // messages can point to the name.
                return new VisitedSyntax(At(node), node.Text);
            case TokenKind.Word:
                throw Fail(token, $"'{token.Text}' is not a value: variables start with '$', and text goes in quotes");
            case TokenKind.Symbol when token.Text == "(":
                Enter(token);
                var inner = ParseOr();
                if (!Accept(")"))
                    throw Fail(Peek, "a '(' is not closed: add ')'");
                Leave();
                // Brackets leave no node of their own; the grouping survives in the shape of the
                // tree.
                return inner;
            case TokenKind.End:
                throw Fail(token, "the expression ends too early: a value is missing");
            // Symbols other than '(' end up here, such as the '*' in "1 + * 2".
            default:
                throw Fail(token, $"a value is missing before '{token.Text}'");
        }
    }
}
