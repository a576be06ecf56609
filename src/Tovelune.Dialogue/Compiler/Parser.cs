/*
 * Cuts a story file into nodes and prepares each body for the statement parser. ParseFile makes a
 * new Parser for the file, and ParseNodes loops over the raw lines: it reads headers up to '---',
 * lets FindBodyEnd locate the end, loads the body into _lines and calls ParseNodeBody. The fields
 * _lines and _at hold the current node only, so they must be set before that call. Errors are
 * added to the caller's DiagnosticBag and reading goes on, so one pass can report many problems.
 */
using Tovelune.Dialogue.Compiler.Syntax;

namespace Tovelune.Dialogue.Compiler;

/// <summary>
/// Reads one story file into node syntax. Split by grammar area: this file holds the file level (headers and node
/// frames); the other parts hold blocks and statements, commands, and line text.
/// </summary>
internal sealed partial class Parser
{
    private const int TabWidth = 4;

    /// <summary>Windows, Unix and old Mac line endings; the first that matches wins, so CR LF is one ending.</summary>
    private static readonly string[] LineEndings = ["\r\n", "\r", "\n"];

    private readonly string _file;
    private readonly DiagnosticBag _diagnostics;
    /// <summary>
    /// The file's lines with indentation intact; index i is line i + 1 in diagnostics.
    /// </summary>
    private readonly string[] _raw;
    private List<BodyLine> _lines = [];
    /// <summary>
    /// Reset to 0 together with each new _lines, before ParseNodeBody runs.
    /// </summary>
    private int _at;
    private int _blockDepth;

    private Parser(string file, string text, DiagnosticBag diagnostics)
    {
        _file = file;
        _diagnostics = diagnostics;
        // StoryText.TryDecode leaves a byte-order mark in the text; kept here, it would become
        // part of the first line and spoil its header key.
        if (text.Length > 0 && text[0] == '\uFEFF')
            text = text[1..];
        _raw = text.Split(LineEndings, StringSplitOptions.None);
    }

    /// <summary>A body line without its indentation; blank and comment lines are left out.</summary>
    private readonly record struct BodyLine(int Number, int Indent, string Content, int Column);

    public static List<NodeSyntax> ParseFile(string file, string text, DiagnosticBag diagnostics)
    {
        var parser = new Parser(file, text, diagnostics);
        return parser.ParseNodes();
    }

    /// <summary>
    /// Takes a line number and column that both count from 1.
    /// </summary>
    private SourceLocation At(int lineNumber, int column) => new(_file, lineNumber, column);

    /// <summary>
    /// Takes a zero-based index into the line's Content; Column already counts from 1, so index 0
    /// after two spaces of indentation gives column 3.
    /// </summary>
    private SourceLocation At(BodyLine line, int index) => new(_file, line.Number, line.Column + index);

    private List<NodeSyntax> ParseNodes()
    {
        var nodes = new List<NodeSyntax>();
        var i = 0;
        while (i < _raw.Length)
        {
            var headers = new Dictionary<string, string>(StringComparer.Ordinal);
            string? title = null;
            SourceLocation titleAt = default;
            SourceLocation? firstHeader = null;
            for (; i < _raw.Length; i++)
            {
                var text = _raw[i].Trim();
                if (text.Length == 0 || text.StartsWith("//", StringComparison.Ordinal))
                    continue;
                if (text == "---")
                    break;
                var at = At(i + 1, _raw[i].IndexOf(text[0]) + 1);
                // Set by any line that is not blank, a comment or '---', even a malformed one, so
                // that leftovers at the end of the file are reported below.
                firstHeader ??= at;
                if (text == "===")
                {
                    _diagnostics.Error(at, "'===' without a node to close: a node starts with 'title: Name' and '---'");
                    continue;
                }

                var colon = text.IndexOf(':');
                if (colon <= 0 || !IsHeaderKey(text.AsSpan(0, colon).TrimEnd()))
                {
                    _diagnostics.Error(at, $"expected a header such as 'title: Episode_1', or '---' to begin the node's body, but found '{Shorten(text)}'");
                    continue;
                }

                var key = text[..colon].Trim();
                var value = text[(colon + 1)..].Trim();
                if (headers.ContainsKey(key))
                    _diagnostics.Error(at, $"the header '{key}' is given twice");
                // After the error for a repeated header, the last value wins.
                headers[key] = value;
                if (key == "title")
                {
                    title = value;
                    var colonIndex = _raw[i].IndexOf(':');
                    // Searches after the colon because the value may also occur in the key: for
                    // "title: t" this finds index 7, not 0. An empty value is located at the
                    // colon.
                    var valueIndex = value.Length > 0 ? _raw[i].IndexOf(value, colonIndex + 1, StringComparison.Ordinal) : colonIndex;
                    titleAt = At(i + 1, valueIndex + 1);
                    if (!IsNodeName(value))
                        _diagnostics.Error(titleAt, $"'{value}' is not a node name: use letters, digits, '_', '.' or '-', with no spaces");
                }
            }

            // The file ended while looking for '---'. With no header seen this is the normal end,
            // after trailing blank or comment lines.
            if (i >= _raw.Length)
            {
                if (firstHeader is { } lost)
                    _diagnostics.Error(lost, $"the node {(title is null ? "here" : $"'{title}'")} has no '---' line, so it has no body");
                break;
            }

            var dashes = At(i + 1, _raw[i].IndexOf('-') + 1);
            if (title is null)
                _diagnostics.Error(firstHeader ?? dashes, "this node has no 'title:' header: add 'title: Name' above its '---'");
            i++;
            var bodyStart = i;
            var end = FindBodyEnd(ref i, title ?? "?", titleAt);
            _lines = ReadBodyLines(bodyStart, end);
            _at = 0;
            // The body is parsed even without a title, so its own errors are reported, but such a
            // node is not added to the list.
            var body = ParseNodeBody();
            if (title is not null)
                nodes.Add(new NodeSyntax(title, titleAt, headers, body));
        }

        return nodes;
    }

    /// <summary>
    /// Finds the node's '===' and leaves <paramref name="i"/> after it. A '---' met first means the '===' was
    /// forgotten: the body then ends before the headers above that '---', which start the next node.
    /// </summary>
    private int FindBodyEnd(ref int i, string title, SourceLocation titleAt)
    {
        for (; i < _raw.Length; i++)
        {
            var text = _raw[i].Trim();
            if (text == "===")
            {
                // Returns the index of '===' as the exclusive end of the body, while i moves past
                // it.
                return i++;
            }

            if (text == "---")
            {
                var headerStart = i;
                // Cannot pass the start of the body, since the line before it is a '---', which
                // has no colon. Blank and comment lines also stop the walk.
                while (headerStart > 0 && LooksLikeHeader(_raw[headerStart - 1]))
                    headerStart--;

                // Dialogue lines look like headers too ("Yan: Hi."); the next node's headers begin at its title.
                for (var h = headerStart; h < i; h++)
                {
                    if (_raw[h].TrimStart().StartsWith("title:", StringComparison.Ordinal))
                    {
                        headerStart = h;
                        break;
                    }
                }

                _diagnostics.Error(At(headerStart + 1, 1), $"node '{title}' is not closed: add '===' before the next node begins");
                var end = headerStart;
                // The next round of ParseNodes reads these lines again as headers and then passes
                // the '---', so the loop still moves forward.
                i = headerStart;
                return end;
            }
        }

        // Here i equals the line count, so this is the last node; its body runs to the end of the
        // file and is still parsed.
        _diagnostics.Error(titleAt, $"node '{title}' is not closed: add '===' after its last line");
        return _raw.Length;
    }

    /// <summary>
    /// Must agree with the header test in ParseNodes, or FindBodyEnd would hand back lines that are
    /// then refused as headers.
    /// </summary>
    private static bool LooksLikeHeader(string raw)
    {
        var text = raw.Trim();
        var colon = text.IndexOf(':');
        return colon > 0 && IsHeaderKey(text.AsSpan(0, colon).TrimEnd());
    }

    private static bool IsHeaderKey(ReadOnlySpan<char> key)
    {
        foreach (var c in key)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_')
                return false;
        }

        return key.Length > 0;
    }

    /// <summary>
    /// Keeps two measures of the leading blanks: Indent counts a tab as TabWidth, while Column
    /// counts characters. A tab and a space before "Hi" give Indent 5 and Column 3.
    /// </summary>
    private List<BodyLine> ReadBodyLines(int start, int end)
    {
        var lines = new List<BodyLine>();
        for (var i = start; i < end; i++)
        {
            var raw = _raw[i];
            var chars = 0;
            var indent = 0;
            var tabbed = false;
            while (chars < raw.Length && (raw[chars] == ' ' || raw[chars] == '\t'))
            {
                tabbed |= raw[chars] == '\t';
                indent += raw[chars] == '\t' ? TabWidth : 1;
                chars++;
            }

            var content = raw[chars..].TrimEnd();
            if (content.Length == 0 || content.StartsWith("//", StringComparison.Ordinal))
                continue;
            // Checked after blank and comment lines are skipped, so tabs there are not reported.
            // The line is kept despite the error.
            if (tabbed)
                _diagnostics.Error(At(i + 1, 1), "bad indentation: this line is indented with a tab; indent with spaces");
            lines.Add(new BodyLine(i + 1, indent, content, chars + 1));
        }

        return lines;
    }

    /// <summary>
    /// The length test is needed because All is true for an empty string.
    /// </summary>
    internal static bool IsNodeName(string name) =>
        name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.' or '-');

    /// <summary>
    /// The result is at most 40 characters: longer text becomes its first 37 and three dots.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 40 ? text : text[..37] + "...";
}
