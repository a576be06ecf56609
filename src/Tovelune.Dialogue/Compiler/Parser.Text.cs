/*
 * Splits one body line into a speaker, text with expression holes, an option's condition and
 * trailing tags. ParseLineText scans the line to find where the text ends, then hands index ranges
 * of the same content string to FindSpeakerColon, ParseTemplate and ParseTags. Indexes are
 * zero-based within BodyLine.Content and range ends are exclusive; At turns an index into a source
 * location. Problems go to _diagnostics and parsing carries on with what could be read, so getting
 * a result does not mean the line had no errors.
 */
using System.Text;
using Tovelune.Dialogue.Compiler.Syntax;

namespace Tovelune.Dialogue.Compiler;

/// <summary>Line text: the speaker, <c>{expression}</c> holes, escapes, an option's condition, and tags.</summary>
internal sealed partial class Parser
{
    private const string LineTag = "line:";

    /// <summary>
    /// Scans from start for the end of the text, trims it, then cuts off the speaker. For "Yan: Hi.
    /// #happy" with start 0, the '#' at 9 ends the text, trimming moves the end to 8, the colon at
    /// 3 gives the speaker "Yan", and the text is "Hi." from 5 to 8.
    /// </summary>
    private (LineSyntax Line, ExpressionSyntax? Condition) ParseLineText(BodyLine line, int start, bool allowCondition)
    {
        var content = line.Content;
        var textEnd = content.Length;
        var tagStart = -1;
        ExpressionSyntax? condition = null;
        var open = -1;
        for (var i = start; i < content.Length; i++)
        {
            var c = content[i];
            // Inside a hole only quotes and '}' count, so a '#' or '<<' in an expression does not
            // end the text. Quoted strings are skipped whole so that a '}' within one does not
            // close the hole.
            if (open >= 0)
            {
                if (c == '"')
                {
                    i = SkipQuoted(content, i);
                }
                else if (c == '}')
                {
                    open = -1;
                }

                continue;
            }

            if (c == '\\')
            {
                // Steps over the escaped character so that \#, \< and \{ stay text; the backslash
                // itself is removed later, in ParseTemplate.
                i++;
            }
            else if (c == '{')
            {
                open = i;
            }
            else if (c == '<' && i + 1 < content.Length && content[i + 1] == '<')
            {
                textEnd = i;
                // Both error exits below leave tagStart at -1, so tags after the '<<' are not
                // read.
                if (!allowCondition)
                {
                    _diagnostics.Error(At(line, i), "a command cannot share a line with text: put <<…>> on a line of its own, or write \\< for a literal '<'");
                    break;
                }

                var close = FindClose(content, i + 2);
                if (close < 0)
                {
                    _diagnostics.Error(At(line, i), "'<<' is not closed: end the condition with '>>'");
                    break;
                }

                condition = ParseOptionCondition(line, i, close);
                // Set even if the condition was refused and is null, so the tags behind it are
                // still read; ParseTags reports anything else found there.
                tagStart = close + 2;
                break;
            }
            else if (c == '#' && (i == start || EndsWord(content[i - 1])))
            {
                // A '#' in the middle of a word, as in "room#3", fails the test above and stays in
                // the text.
                textEnd = i;
                tagStart = i;
                break;
            }
        }

        // An unclosed hole has run to the end of the line, taking any tags with it, so the text is
        // cut before the brace and no tags are read.
        if (open >= 0)
        {
            _diagnostics.Error(At(line, open), "this '{' is not closed: end the expression with '}', or write \\{ for a literal brace");
            textEnd = open;
        }

        var end = textEnd;
        while (end > start && char.IsWhiteSpace(content[end - 1]))
            end--;
        var colon = FindSpeakerColon(content, start, end);
        TemplateSyntax? speaker = null;
        var textStart = start;
        // A colon at start itself has no name before it, so it stays in the text and the speaker
        // is null.
        if (colon > start)
        {
            var speakerEnd = colon;
            while (speakerEnd > start && char.IsWhiteSpace(content[speakerEnd - 1]))
                speakerEnd--;
            var speakerStart = start;
            while (speakerStart < speakerEnd && char.IsWhiteSpace(content[speakerStart]))
                speakerStart++;
            speaker = ParseTemplate(line, speakerStart, speakerEnd);
            textStart = colon + 1;
            while (textStart < end && char.IsWhiteSpace(content[textStart]))
                textStart++;
        }

        var text = ParseTemplate(line, textStart, end);
        var (id, idAt, tags) = tagStart >= 0 ? ParseTags(line, tagStart) : (null, default, []);
        return (new LineSyntax(At(line, 0), speaker, text, id, idAt, tags, line.Column + content.Length), condition);
    }

    /// <summary>
    /// Takes the indexes of '&lt;&lt;' and '&gt;&gt;' and returns null after reporting anything but
    /// an "if". The space or end required after "if" keeps a word such as "iffy" from passing.
    /// </summary>
    private ExpressionSyntax? ParseOptionCondition(BodyLine line, int open, int close)
    {
        var innerIndex = open + 2;
        var content = line.Content;
        while (innerIndex < close && content[innerIndex] == ' ')
            innerIndex++;
        var inner = content[innerIndex..close];
        if (!inner.StartsWith("if ", StringComparison.Ordinal) && inner != "if")
        {
            _diagnostics.Error(At(line, open), "only a condition <<if …>> may follow an option's text");
            return null;
        }

        // The index moves on by the two characters of "if" so that locations match the line: with
        // '<<' at 10 in "<<if $a>>", the expression text " $a" starts at 14.
        return ParseExpressionText(line, inner[2..], innerIndex + 2, "<<if>> needs a condition, as in <<if $Price > 0>>");
    }

    /// <summary>
    /// Whether a tag may start right after this character: after any white space (a tab, a non-breaking or an
    /// ideographic space), or after CJK punctuation such as '。', which Chinese and Japanese text is not spaced after.
    /// </summary>
    private static bool EndsWord(char c) =>
        char.IsWhiteSpace(c) || (char.IsPunctuation(c) && c is (>= '\u3000' and <= '\u303F') or (>= '\uFF00' and <= '\uFFEF') or (>= '\uFE30' and <= '\uFE4F'));

    /// <summary>The colon that ends a speaker: the first one outside braces that is followed by white space or ends the text.</summary>
    private static int FindSpeakerColon(string content, int start, int end)
    {
        // In "Yan: at 12:30" the colon at 3 matches; the one in "12:30" never could, because a
        // digit follows it. Testing i + 1 == end first also avoids reading past the content.
        for (var i = start; i < end; i++)
        {
            var c = content[i];
            if (c == '\\')
            {
                i++;
            }
            else if (c == '{')
            {
                var close = FindBraceClose(content, i);
                if (close < 0)
                    return -1;
                i = close;
            }
            else if (c == ':' && (i + 1 == end || char.IsWhiteSpace(content[i + 1])))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Turns a range into literals and holes that alternate, with one more literal than holes: "Hi
    /// {$a}!" gives "Hi " and "!" around one hole, and adjacent or outer holes get empty literals.
    /// </summary>
    private TemplateSyntax ParseTemplate(BodyLine line, int start, int end)
    {
        var content = line.Content;
        var literals = new List<string>();
        var holes = new List<ExpressionSyntax>();
        var text = new StringBuilder();
        for (var i = start; i < end; i++)
        {
            var c = content[i];
            if (c == '\\')
            {
                if (i + 1 < end)
                {
                    i++;
                    text.Append(content[i] == 'n' ? '\n' : content[i]);
                }
                else
                {
                    // A backslash that ends the range has nothing to escape and is kept as itself.
                    text.Append('\\');
                }
            }
            else if (c == '{')
            {
                var close = FindBraceClose(content, i);
                // Stops without a diagnostic, keeping the text so far; ParseLineText reports an
                // unclosed '{' itself.
                if (close < 0 || close >= end)
                    break;
                var hole = ParseExpressionText(line, content[(i + 1)..close], i + 1, "an empty '{}': put an expression inside, as in {$PlayerName}, or write \\{ for a literal brace");
                literals.Add(text.ToString());
                text.Clear();
                // A failed expression still adds a hole, since its literal was already added and
                // the two lists must stay in step.
                holes.Add(hole ?? new LiteralSyntax(At(line, i), Value.FromString(string.Empty)));
                i = close;
            }
            else if (c == '}')
            {
                _diagnostics.Error(At(line, i), "a '}' without a '{' before it: write \\} for a literal brace");
            }
            else
            {
                text.Append(c);
            }
        }

        literals.Add(text.ToString());
        return new TemplateSyntax(literals, holes);
    }

    /// <summary>
    /// Splits the rest of the line at white space: "#happy #line:ep1_0001" gives the ID "ep1_0001"
    /// and the tag "happy", stored without its '#'. The first token without a '#' ends the reading,
    /// but tags before it are kept.
    /// </summary>
    private (string? Id, SourceLocation IdAt, List<string> Tags) ParseTags(BodyLine line, int start)
    {
        var content = line.Content;
        string? id = null;
        SourceLocation idAt = default;
        var tags = new List<string>();
        var i = start;
        while (i < content.Length)
        {
            while (i < content.Length && char.IsWhiteSpace(content[i]))
                i++;
            if (i >= content.Length)
                break;
            var j = i;
            while (j < content.Length && !char.IsWhiteSpace(content[j]))
                j++;
            var token = content[i..j];
            var at = At(line, i);
            if (token[0] != '#')
            {
                _diagnostics.Error(at, $"'{Shorten(token)}' follows a tag: tags go at the end of the line; write \\# for a literal '#' in the text");
                break;
            }

            var tag = token[1..];
            if (tag.Length == 0)
            {
                _diagnostics.Error(at, "an empty tag '#'");
            }
            else if (tag.StartsWith(LineTag, StringComparison.Ordinal))
            {
                // The first ID wins; later ones are reported and dropped.
                if (id is not null)
                    _diagnostics.Error(at, $"a second line ID on one line: this line already has #line:{id}");
                else if (tag.Length == LineTag.Length)
                    _diagnostics.Error(at, "'#line:' needs an ID after it, as in #line:ep1_0001");
                else
                    (id, idAt) = (tag[LineTag.Length..], at);
            }
            else
            {
                tags.Add(tag);
            }

            i = j;
        }

        return (id, idAt, tags);
    }
}
