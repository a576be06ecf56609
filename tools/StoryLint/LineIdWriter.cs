using System.Text;
using System.Text.RegularExpressions;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.StoryLint;

/// <summary>
/// Writes a new <c>#line:</c> ID at the end of every line and option that has none. IDs are the file's name and a
/// four-digit number (<c>ep1_0001</c>), never one already used in the folder. Everything else in the files is kept,
/// byte for byte, including line endings and a byte-order mark.
/// </summary>
internal static partial class LineIdWriter
{
    public static int AddMissing(string folder, CompileResult result)
    {
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in Directory.GetFiles(folder, "*" + StoryCompiler.FileExtension, SearchOption.AllDirectories))
        {
            foreach (Match match in LineTag().Matches(File.ReadAllText(path)))
                used.Add(match.Groups[1].Value);
        }

        var added = 0;
        foreach (var file in result.LinesWithoutId.GroupBy(l => l.File))
        {
            var path = Path.Combine(folder, file.Key);
            var bytes = File.ReadAllBytes(path);
            var hasMark = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble);
            var lines = Encoding.UTF8.GetString(bytes, hasMark ? 3 : 0, bytes.Length - (hasMark ? 3 : 0)).Split('\n');
            var stem = new string(Path.GetFileNameWithoutExtension(file.Key).Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_').ToArray());
            var number = 0;
            foreach (var at in file)
            {
                string id;
                do
                    id = $"{stem}_{++number:D4}";
                while (!used.Add(id));
                var line = lines[at.Line - 1];
                var index = Math.Min(at.Column - 1, line.Length);
                lines[at.Line - 1] = line[..index] + " #line:" + id + line[index..];
                added++;
            }

            File.WriteAllText(path, string.Join('\n', lines), new UTF8Encoding(hasMark));
        }

        return added;
    }

    [GeneratedRegex(@"#line:(\S+)")]
    private static partial Regex LineTag();
}
