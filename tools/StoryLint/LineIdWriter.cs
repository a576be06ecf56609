using System.Text.RegularExpressions;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.StoryLint;

/// <summary>
/// Writes a new <c>#line:</c> ID at the end of every line and option that has none. IDs are the file's name and a
/// four-digit number (<c>ep1_0001</c>), never one already used in the folder, paid options' IDs included. Everything else in the files is kept,
/// byte for byte: the encoding, a byte-order mark and every line ending (CR LF, LF or a lone CR).
/// </summary>
internal static partial class LineIdWriter
{
    public static int AddMissing(string folder, CompileResult result)
    {
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in Directory.GetFiles(folder, "*" + StoryCompiler.FileExtension, SearchOption.AllDirectories))
        {
            if (StoryText.TryDecode(path, File.ReadAllBytes(path), out var text, out _, out _))
            {
                foreach (Match match in LineTag().Matches(text))
                {
                    // A paid option's ID is a line's number with ":buy_…" after it; that number is taken too.
                    var id = match.Groups[1].Value;
                    used.Add(id);
                    used.Add(id.Split(':')[0]);
                }
            }
        }

        var added = 0;
        foreach (var file in result.LinesWithoutId.GroupBy(l => l.File))
        {
            var path = Path.Combine(folder, file.Key);
            if (!StoryText.TryDecode(path, File.ReadAllBytes(path), out var text, out var encoding, out _))
                continue;

            // The compiler counts columns after the byte-order mark.
            var mark = text.StartsWith('\uFEFF') ? "\uFEFF" : string.Empty;
            var lines = LineEnding().Split(text[mark.Length..]);
            var stem = new string(Path.GetFileNameWithoutExtension(file.Key).Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_').ToArray());
            var number = 0;
            foreach (var at in file)
            {
                string id;
                do
                    id = $"{stem}_{++number:D4}";
                while (!used.Add(id));

                // Split keeps each ending as an element of its own, so line n is element 2 (n - 1).
                var index = 2 * (at.Line - 1);
                var line = lines[index];
                var column = Math.Min(at.Column - 1, line.Length);
                lines[index] = line[..column] + " #line:" + id + line[column..];
                added++;
            }

            File.WriteAllText(path, mark + string.Concat(lines), encoding);
        }

        return added;
    }

    [GeneratedRegex(@"#line:(\S+)")]
    private static partial Regex LineTag();

    [GeneratedRegex(@"(\r\n|\r|\n)")]
    private static partial Regex LineEnding();
}
