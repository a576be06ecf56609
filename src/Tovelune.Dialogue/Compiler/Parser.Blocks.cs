/*
 * Turns a node's lines into a tree of statements, with indentation marking option bodies and
 * clause keywords marking the branches of an if. ParseNodeBody opens a block with ParseBlock; its
 * statements lead to ParseOptionSet or, through ParseCommandLine, to ParseIf, and both call
 * ParseBlock again for their bodies. They share the cursor _at into _lines: whoever handles a line
 * must move past it, and a block leaves the line that ends it to its caller. _blockDepth counts
 * the open blocks, and bodies past the limit are skipped. Errors go to _diagnostics and parsing
 * carries on.
 */
using Tovelune.Dialogue.Compiler.Syntax;

namespace Tovelune.Dialogue.Compiler;

/// <summary>Blocks and indentation: option sets, if-chains, and the statements inside them.</summary>
internal sealed partial class Parser
{
    private List<StatementSyntax> ParseNodeBody()
    {
        var body = new List<StatementSyntax>();
        if (_lines.Count == 0)
            return body;
        var indent = _lines[0].Indent;
        while (_at < _lines.Count)
        {
            // Returns at the end of the lines, at a clause or at a line indented less than the
            // first; the rest of the loop handles the last two.
            body.AddRange(ParseBlock(0, indent));
            if (_at >= _lines.Count)
                break;
            var line = _lines[_at];
            if (IsClause(line, out var keyword))
            {
                _diagnostics.Error(At(line, 0), $"<<{keyword}>> without an <<if>> above it");
                // The clause must be consumed here: ParseBlock stops at it without moving, so the
                // loop would never end.
                _at++;
                continue;
            }

            _diagnostics.Error(At(line, 0), $"bad indentation: this line is indented {line.Indent} spaces, less than the first line of the node ({indent})");
            // Takes this line's own indentation for the new block, so at least this line is read
            // and the loop moves on.
            body.AddRange(ParseBlock(0));
        }

        return body;
    }

    /// <summary>
    /// Reads statements at one indentation: the given one, or that of the first line. Stops at a line indented less,
    /// or at an <c>&lt;&lt;elseif&gt;&gt;</c>, <c>&lt;&lt;else&gt;&gt;</c> or <c>&lt;&lt;endif&gt;&gt;</c>, which the caller handles.
    /// </summary>
    private List<StatementSyntax> ParseBlock(int minIndent, int fixedIndent = -1)
    {
        // The node body itself counts as a level. The finally below keeps the count right on every
        // way out.
        _blockDepth++;
        try
        {
            return ParseBlockStatements(minIndent, fixedIndent);
        }
        finally
        {
            _blockDepth--;
        }
    }

    /// <summary>
    /// Asked before a body is opened: once the count equals the limit, one more block would exceed
    /// it.
    /// </summary>
    private bool AtNestingLimit => _blockDepth >= StoryCompiler.MaxNesting;

    private string TooDeep =>
        $"options and <<if>>s are nested too deeply here: at most {StoryCompiler.MaxNesting} levels; move the inner part into a node of its own and <<jump>> to it";

    /// <summary>Skips, with one error, the lines indented deeper than <paramref name="indent"/>: a body past the nesting limit.</summary>
    private List<StatementSyntax> SkipTooDeep(int indent)
    {
        // Without a deeper line there is no body to lose, so nothing is reported.
        if (_at < _lines.Count && _lines[_at].Indent > indent)
            _diagnostics.Error(At(_lines[_at], 0), TooDeep);
        while (_at < _lines.Count && _lines[_at].Indent > indent)
            _at++;
        return [];
    }

    private List<StatementSyntax> ParseBlockStatements(int minIndent, int fixedIndent)
    {
        var statements = new List<StatementSyntax>();
        if (_at >= _lines.Count)
            return statements;
        var blockIndent = fixedIndent >= 0 ? fixedIndent : _lines[_at].Indent;
        // A first line left of the minimum means an empty body: an option at 4 asks for at least
        // 5, so a next line at 4 stays unread.
        if (blockIndent < minIndent)
            return statements;
        while (_at < _lines.Count)
        {
            var line = _lines[_at];
            if (line.Indent < blockIndent || IsClause(line, out _))
                break;
            if (line.Indent > blockIndent)
            {
                _diagnostics.Error(At(line, 0), $"bad indentation: this line is indented {line.Indent} spaces, but the lines above it are at {blockIndent}; only the body of an option (->) goes deeper");
                // The stray lines are parsed all the same and joined to this block. The nested
                // call takes this line's indentation as its own, so it consumes the line and the
                // loop advances.
                statements.AddRange(AtNestingLimit ? SkipTooDeep(blockIndent) : ParseBlock(line.Indent));
                continue;
            }

            var statement = ParseStatement(line, blockIndent);
            // Null means that the error is already reported and the cursor has moved on.
            if (statement is not null)
                statements.Add(statement);
        }

        return statements;
    }

    /// <summary>
    /// Expects line to be the one at _at, indented by blockIndent and not a clause. Each branch
    /// moves _at, which the caller's loop relies on.
    /// </summary>
    private StatementSyntax? ParseStatement(BodyLine line, int blockIndent)
    {
        if (line.Content.StartsWith("->", StringComparison.Ordinal))
            return ParseOptionSet(blockIndent);
        if (line.Content.StartsWith("<<", StringComparison.Ordinal))
            return ParseCommandLine(line);
        _at++;
        return new LineStatement(At(line, 0), ParseLineText(line, 0, allowCondition: false).Line);
    }

    private OptionSetStatement ParseOptionSet(int indent)
    {
        var at = At(_lines[_at], 0);
        var options = new List<OptionSyntax>();
        // Each option's body takes the deeper lines after it, so the next option of the set is
        // then at _at. An option at another indentation, or any other line, ends the set.
        while (_at < _lines.Count && _lines[_at].Indent == indent && _lines[_at].Content.StartsWith("->", StringComparison.Ordinal))
        {
            var line = _lines[_at++];
            // Skips the arrow and the spaces after it: in "->  Yes" the text starts at index 4.
            var start = 2;
            while (start < line.Content.Length && line.Content[start] == ' ')
                start++;
            var (text, condition) = ParseLineText(line, start, allowCondition: true);
            if (text.Text.Literals.Count == 1 && text.Text.Literals[0].Length == 0 && text.Speaker is null)
                _diagnostics.Error(At(line, 0), "an option needs text after '->'");
            // An option with an error still gets its body read; otherwise those lines would be
            // reported again as badly indented.
            options.Add(new OptionSyntax(text, condition, AtNestingLimit ? SkipTooDeep(indent) : ParseBlock(indent + 1)));
        }

        return new OptionSetStatement(at, options);
    }

    /// <summary>
    /// Expects _at to be still on the &lt;&lt;if&gt;&gt; line, because SkipIf has to count that
    /// line. Returns null only past the nesting limit.
    /// </summary>
    private IfStatement? ParseIf(BodyLine line, ExpressionSyntax condition)
    {
        if (AtNestingLimit)
        {
            _diagnostics.Error(At(line, 0), TooDeep);
            SkipIf();
            return null;
        }

        var ifIndent = line.Indent;
        var at = At(line, 0);
        _at++;
        // The minimum is the indentation of the <<if>> itself, not one more as for options, so a
        // body may line up with its <<if>>.
        var branches = new List<IfBranch> { new(condition, ParseBlock(ifIndent)) };
        List<StatementSyntax>? otherwise = null;
        var closed = false;
        while (_at < _lines.Count && !closed)
        {
            var clause = _lines[_at];
            // A clause left of this <<if>> belongs to an outer one and stays unread. Any line that
            // is no clause also ends the chain, which is then reported as not closed.
            if (!IsClause(clause, out var keyword) || clause.Indent < ifIndent)
                break;
            if (clause.Indent > ifIndent)
                _diagnostics.Error(At(clause, 0), $"bad indentation: <<{keyword}>> must line up with its <<if>> on line {line.Number}");
            // The inner text starts with the keyword, since ReadCommand and IsClause skip the same
            // spaces. "else if" gives the keyword "else" and the rest " if", which RequireNothing
            // reports.
            var rest = ReadCommand(clause, out var restIndex) is { } inner ? inner[keyword.Length..] : string.Empty;
            restIndex += keyword.Length;
            // Must come before ParseBlock, which would stop at the clause at once and return an
            // empty body.
            _at++;
            switch (keyword)
            {
                case "endif":
                    closed = true;
                    RequireNothing(clause, rest, restIndex, "endif");
                    break;
                case "else":
                    RequireNothing(clause, rest, restIndex, "else");
                    if (otherwise is not null)
                        _diagnostics.Error(At(clause, 0), $"a second <<else>> for the <<if>> on line {line.Number}");
                    var elseBody = ParseBlock(ifIndent);
                    // The body of a second <<else>> is read for its errors and to move past its
                    // lines, but the first one is kept.
                    otherwise ??= elseBody;
                    break;
                default:
                    if (otherwise is not null)
                        _diagnostics.Error(At(clause, 0), $"<<elseif>> after <<else>>: the <<if>> on line {line.Number} already has its last branch");
                    var elseIf = ParseCondition(clause, rest, restIndex, "elseif");
                    branches.Add(new IfBranch(elseIf, ParseBlock(ifIndent)));
                    break;
            }
        }

        if (!closed)
            _diagnostics.Error(at, "<<if>> is not closed: add <<endif>> after its last line, lined up with the <<if>>");
        return new IfStatement(at, branches, otherwise);
    }

    /// <summary>Skips an <c>&lt;&lt;if&gt;&gt;</c> past the nesting limit up to its <c>&lt;&lt;endif&gt;&gt;</c>, counting the ifs inside without parsing them.</summary>
    private void SkipIf()
    {
        // Starts on the skipped <<if>> itself, which makes this 1. For if, if, endif, endif it
        // runs 1, 2, 1, 0 and stops after the fourth line.
        var open = 0;
        for (; _at < _lines.Count; _at++)
        {
            var content = _lines[_at].Content;
            if (!content.StartsWith("<<", StringComparison.Ordinal))
                continue;
            var name = content.AsSpan(2).TrimStart();
            // The name must end after "if", so that a command such as <<iffy>> is not counted.
            if (name.StartsWith("if") && (name.Length == 2 || (!char.IsAsciiLetterOrDigit(name[2]) && name[2] != '_')))
            {
                open++;
            }
            else if (IsClause(_lines[_at], out var keyword) && keyword == "endif" && --open == 0)
            {
                _at++;
                return;
            }
        }
    }

    private void RequireNothing(BodyLine line, string rest, int restIndex, string keyword)
    {
        // Only reports, at the first character that is not white space; the clause or command
        // still takes effect.
        if (rest.Trim().Length > 0)
            _diagnostics.Error(At(line, restIndex + (rest.Length - rest.TrimStart().Length)), $"<<{keyword}>> takes nothing after it");
    }

    /// <summary>
    /// The keyword is also filled when the result is false, such as "set" for a &lt;&lt;set&gt;&gt;
    /// line, so it says something about clauses only after true. Just letters are read, so
    /// "&lt;&lt;elsewhere&gt;&gt;" is no clause.
    /// </summary>
    private bool IsClause(BodyLine line, out string keyword)
    {
        keyword = string.Empty;
        if (!line.Content.StartsWith("<<", StringComparison.Ordinal))
            return false;
        var i = 2;
        while (i < line.Content.Length && line.Content[i] == ' ')
            i++;
        var start = i;
        while (i < line.Content.Length && char.IsAsciiLetter(line.Content[i]))
            i++;
        keyword = line.Content[start..i];
        return keyword is "elseif" or "else" or "endif";
    }
}
