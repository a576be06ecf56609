/*
 * Parses lines that start with '<<'. ReadCommand cuts out the text between the marks, and
 * ParseCommandLine splits it into a name and a rest and picks the statement; ParseSet,
 * ParseCondition and ParseArguments read the rest and hand expressions to ExpressionParser through
 * ParseExpressionText. Each piece of text travels with the index where it starts in the line (rest
 * with restIndex), and the two must be cut in step or diagnostics point to the wrong column. A
 * method that fails reports the error and returns null, except ParseCondition, which supplies a
 * condition instead.
 */
using Tovelune.Dialogue.Compiler.Syntax;

namespace Tovelune.Dialogue.Compiler;

/// <summary>Lines that hold a <c>&lt;&lt;command&gt;&gt;</c>: the built-ins and the game's own commands.</summary>
internal sealed partial class Parser
{
    /// <summary>
    /// Reads the text between a line's <c>&lt;&lt;</c> and its <c>&gt;&gt;</c> (without leading spaces) and where it
    /// starts in the line; null, with an error, when the command is not closed or text follows it.
    /// </summary>
    private string? ReadCommand(BodyLine line, out int innerIndex)
    {
        var content = line.Content;
        // Expects the line to start with '<<', so the inside begins at 2; this value also stands
        // when null is returned.
        innerIndex = 2;
        var close = FindClose(content, 2);
        if (close < 0)
        {
            _diagnostics.Error(At(line, 0), "'<<' is not closed: end the command with '>>'");
            return null;
        }

        var after = content[(close + 2)..].Trim();
        // A trailing // comment is the one thing allowed after the command.
        if (after.Length > 0 && !after.StartsWith("//", StringComparison.Ordinal))
        {
            _diagnostics.Error(At(line, content.IndexOf(after, close + 2, StringComparison.Ordinal)), $"text after '>>': a command stands on a line of its own, but '{Shorten(after)}' follows it");
            return null;
        }

        // Stops at the closing mark, so "<<  >>" gives an empty text and not a bad range. For "<<
        // jump A >>" the index ends at 3 and the text is "jump A".
        while (innerIndex < close && content[innerIndex] == ' ')
            innerIndex++;
        return content[innerIndex..close].TrimEnd();
    }

    /// <summary>The index of the '>>' that closes a command, skipping quoted strings and braces; -1 if none.</summary>
    private static int FindClose(string content, int from)
    {
        var depth = 0;
        for (var i = from; i < content.Length; i++)
        {
            var c = content[i];
            if (c == '"')
            {
                // An unclosed quote sends i to the end of the text, so the loop finishes and the
                // command counts as not closed.
                i = SkipQuoted(content, i);
            }
            else if (c == '{')
            {
                depth++;
            }
            else if (c == '}' && depth > 0)
            {
                // A '}' without an opening brace is ignored, which keeps the depth from going
                // below zero and hiding the '>>'.
                depth--;
            }
            else if (c == '>' && depth == 0 && i + 1 < content.Length && content[i + 1] == '>')
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Must leave _at past everything it read, also when it returns null, or the caller's loop
    /// would meet the same line again.
    /// </summary>
    private StatementSyntax? ParseCommandLine(BodyLine line)
    {
        var inner = ReadCommand(line, out var innerIndex);
        if (inner is null)
        {
            _at++;
            return null;
        }

        var nameEnd = 0;
        while (nameEnd < inner.Length && inner[nameEnd] != ' ')
            nameEnd++;
        var name = inner[..nameEnd];
        var restIndex = innerIndex + nameEnd;
        var rest = inner[nameEnd..];
        var at = At(line, 0);
        // Handled before _at moves, since ParseIf advances the cursor itself. The condition is
        // parsed first, so its errors are reported even when the <<if>> is nested too deeply.
        if (name == "if")
            return ParseIf(line, ParseCondition(line, rest, restIndex, "if"));
        _at++;
        switch (name)
        {
            case "":
                _diagnostics.Error(at, "an empty command '<<>>'");
                return null;
            case "set":
                return ParseSet(line, rest, restIndex);
            case "jump":
                var target = rest.Trim();
                if (!IsNodeName(target))
                {
                    _diagnostics.Error(At(line, restIndex), target.Length == 0
                        ? "<<jump>> needs the name of a node, such as <<jump Episode_2>>"
                        : $"'{target}' is not a node name: use letters, digits, '_', '.' or '-', with no spaces");
                    return null;
                }

                // Only white space comes before the target in rest, so the first match of its
                // first character is where it starts.
                return new JumpStatement(At(line, restIndex + rest.IndexOf(target[0])), target);
            case "stop":
                RequireNothing(line, rest, restIndex, "stop");
                return new StopStatement(at);
        }

        // The built-in names have returned by now, so whatever is left is read as one of the
        // game's own commands.
        if (!IsCommandName(name))
        {
            _diagnostics.Error(At(line, innerIndex), $"'{Shorten(name)}' is not a command name: a name starts with a letter and holds letters, digits and '_'");
            return null;
        }

        var arguments = ParseArguments(line, rest, restIndex);
        return arguments is null ? null : new CommandStatement(at, name, arguments);
    }

    private SetStatement? ParseSet(BodyLine line, string rest, int restIndex)
    {
        var i = 0;
        while (i < rest.Length && rest[i] == ' ')
            i++;
        var nameStart = i;
        if (i < rest.Length && rest[i] == '$')
            i++;
        while (i < rest.Length && (char.IsAsciiLetterOrDigit(rest[i]) || rest[i] == '_'))
            i++;
        var name = rest[nameStart..i];
        // Rejects both a name without '$' and a '$' on its own, which has length 1.
        if (name.Length < 2 || name[0] != '$')
        {
            _diagnostics.Error(At(line, restIndex + nameStart), "<<set>> needs a variable, as in <<set $Price to 20>>");
            return null;
        }

        while (i < rest.Length && rest[i] == ' ')
            i++;
        // A space or tab must follow, so that "total" is not taken for "to". The rest is trimmed
        // at its end, so a bare "to" fails here and not as an empty value.
        if (rest.AsSpan(i).StartsWith("to ") || rest.AsSpan(i).StartsWith("to\t"))
        {
            i += 2;
        }
        else if (i < rest.Length && rest[i] == '=' && (i + 1 >= rest.Length || rest[i + 1] != '='))
        {
            i += 1;
        }
        else
        {
            _diagnostics.Error(At(line, restIndex + i), $"<<set {name}>> needs 'to' and a value, as in <<set {name} to 20>>");
            return null;
        }

        // The space after 'to' stays in the text; the tokenizer skips it, and the index still
        // matches the first character.
        var value = ParseExpressionText(line, rest[i..], restIndex + i, $"<<set {name} to …>> needs a value after 'to'");
        return value is null ? null : new SetStatement(At(line, restIndex + nameStart), name, value);
    }

    /// <summary>
    /// A condition that cannot be parsed has been reported by then and becomes a literal false, so
    /// the branch keeps its place and its body is still parsed.
    /// </summary>
    private ExpressionSyntax ParseCondition(BodyLine line, string rest, int restIndex, string keyword) =>
        ParseExpressionText(line, rest, restIndex, $"<<{keyword}>> needs a condition, as in <<{keyword} $answer == \"coffee\">>")
        ?? new LiteralSyntax(At(line, restIndex), Value.FromBool(false));

    /// <summary>
    /// Expects index to be where source starts in the line, and passes source on untrimmed so that
    /// token offsets stay true.
    /// </summary>
    private ExpressionSyntax? ParseExpressionText(BodyLine line, string source, int index, string whenEmpty)
    {
        if (source.Trim().Length == 0)
        {
            // Points to the character before the gap: for "<<if>>" the index is 4, so the error is
            // placed at 3, the 'f'.
            _diagnostics.Error(At(line, Math.Max(0, index - 1)), whenEmpty);
            return null;
        }

        return ExpressionParser.Parse(source, At(line, index), _diagnostics);
    }

    /// <summary>
    /// Returns an empty list when there are no arguments and null after the first error. The text
    /// give "red key" {$n + 1} fast holds three: a quoted text, an expression and a bare word.
    /// </summary>
    private List<ArgumentSyntax>? ParseArguments(BodyLine line, string rest, int restIndex)
    {
        var arguments = new List<ArgumentSyntax>();
        var i = 0;
        while (true)
        {
            while (i < rest.Length && rest[i] == ' ')
                i++;
            if (i >= rest.Length)
                return arguments;
            var at = At(line, restIndex + i);
            if (rest[i] == '"')
            {
                var text = new System.Text.StringBuilder();
                var j = i + 1;
                for (; j < rest.Length && rest[j] != '"'; j++)
                {
                    // Same escape rule as in expression strings: the backslash goes and the next
                    // character stays as it is.
                    if (rest[j] == '\\' && j + 1 < rest.Length)
                        j++;
                    text.Append(rest[j]);
                }

                if (j >= rest.Length)
                {
                    _diagnostics.Error(at, "this quoted argument has no closing '\"'");
                    return null;
                }

                arguments.Add(new ArgumentSyntax(at, text.ToString(), null));
                i = j + 1;
            }
            else if (rest[i] == '{')
            {
                var close = FindBraceClose(rest, i);
                if (close < 0)
                {
                    _diagnostics.Error(at, "this '{' is not closed: end the expression with '}'");
                    return null;
                }

                // The index moves one past the '{', to the first character of the expression.
                var expression = ParseExpressionText(line, rest[(i + 1)..close], restIndex + i + 1, "an empty '{}': put an expression inside, as in {$Price * 2}");
                if (expression is null)
                    return null;
                arguments.Add(new ArgumentSyntax(at, null, expression));
                i = close + 1;
            }
            else
            {
                var j = i;
                // A bare word runs to the next space, so a quote or brace in its middle is an
                // ordinary character.
                while (j < rest.Length && rest[j] != ' ')
                    j++;
                arguments.Add(new ArgumentSyntax(at, rest[i..j], null));
                i = j;
            }
        }
    }

    /// <summary>The index of the '}' matching the '{' at <paramref name="open"/>, skipping quoted strings; -1 if none.</summary>
    private static int FindBraceClose(string text, int open)
    {
        // Does not count nested braces: a brace has no meaning in an expression outside a string,
        // so the first unquoted '}' is the end.
        for (var i = open + 1; i < text.Length; i++)
        {
            if (text[i] == '"')
            {
                i = SkipQuoted(text, i);
            }
            else if (text[i] == '}')
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The index of the '"' that closes the string opened at <paramref name="open"/> (escapes skipped), or the text's end.</summary>
    private static int SkipQuoted(string text, int open)
    {
        for (var i = open + 1; i < text.Length; i++)
        {
            if (text[i] == '\\')
            {
                // Steps over the escaped character, so that \" does not close the string.
                i++;
            }
            else if (text[i] == '"')
            {
                return i;
            }
        }

        return text.Length;
    }

    /// <summary>
    /// Accepts give_item2 but neither 2x nor _x; the length check comes first so that an empty name
    /// gives false instead of an index error.
    /// </summary>
    internal static bool IsCommandName(string name) =>
        name.Length > 0 && char.IsAsciiLetter(name[0]) && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');
}
