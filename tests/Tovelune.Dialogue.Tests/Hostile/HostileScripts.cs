using System.Text;

namespace Tovelune.Dialogue.Tests.Hostile;

/// <summary>
/// Scripts a hostile writer (or a broken editor) produces, generated at the sizes that once overflowed the stack or
/// hung the compiler, with the diagnostic each must end in: <c>file:line:col: error: message</c>, as a prefix.
/// </summary>
internal static class HostileScripts
{
    public const string File = "h.story";

    private const string Head = "title: A\n---\n";

    private static string Node(string body) => Head + body + "\n===\n";

    private static string Repeat(string text, int count) => new StringBuilder(text.Length * count).Insert(0, text, count).ToString();

    /// <summary>Each case: the script and the start of the diagnostic it must get.</summary>
    public static readonly IReadOnlyDictionary<string, (Func<string> Script, string Expected)> Cases = new Dictionary<string, (Func<string>, string)>
    {
        // "<<set $a to " is 12 characters, so the 201st '(' is at column 13 + 200.
        ["4,300 nested parentheses"] = (
            () => Node("<<set $a to " + Repeat("(", 4300) + "1" + Repeat(")", 4300) + ">>"),
            $"{File}:3:213: error: this expression is nested too deeply: at most 200 levels"),

        // The tree of 1+1+… deepens by one per '+': the 200th '+' (offset 399 of the expression) is one too many.
        ["a flat sum of 11,600 terms"] = (
            () => Node("<<set $a to 1" + Repeat("+1", 11599) + ">>"),
            $"{File}:3:{12 + 399 + 1}: error: this expression is nested too deeply"),

        ["22,700 nots"] = (
            () => Node("<<if " + Repeat("not ", 22700) + "true>>\n<<endif>>"),
            $"{File}:3:{6 + (200 * 4)}: error: this expression is nested too deeply"),

        // The node's body is level 1, so the 200th <<if>> (line 202) would open level 201.
        ["6,200 nested ifs"] = (
            () => Node(Repeat("<<if true>>\n", 6200) + "Deep. #line:deep\n" + Repeat("<<endif>>\n", 6200).TrimEnd('\n')),
            $"{File}:202:1: error: options and <<if>>s are nested too deeply here: at most 200 levels"),

        // Option k is indented k spaces; the body of option 200 (line 203, 200 spaces in) would be level 201.
        ["9,300 nested options"] = (
            () => Node(string.Join('\n', Enumerable.Range(0, 9300).Select(i => new string(' ', i) + $"-> Option {i} #line:o{i}"))),
            $"{File}:203:201: error: options and <<if>>s are nested too deeply here"),

        ["lines indented ever deeper"] = (
            () => Node(string.Join('\n', Enumerable.Range(0, 5000).Select(i => new string(' ', i) + $"Line {i}. #line:l{i}"))),
            $"{File}:4:2: error: bad indentation"),

        ["5,000 jumps to missing nodes"] = (
            () => Node(string.Join('\n', Enumerable.Range(0, 5000).Select(i => $"<<jump Missing_{i:D4}>>")))
                + string.Concat(Enumerable.Range(0, 5000).Select(i => $"title: Node_{i:D4}\n---\nHi. #line:n{i}\n===\n")),
            $"{File}:3:8: error: unknown jump target 'Missing_0000'"),

        ["a million diagnostics"] = (
            () => Repeat("===\n", 1_000_000),
            $"{File}:1:1: error: '===' without a node to close"),
    };

    public static TheoryData<string> Names() => [.. Cases.Keys];
}
