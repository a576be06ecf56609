using System.Text;

namespace Tovelune.StoryLint;

/// <summary>
/// Comma-separated tables as spreadsheets read and write them: UTF-8 with a byte-order mark (so a spreadsheet does
/// not guess another encoding), every field quoted, quotes doubled, line breaks kept inside quotes, CR LF between
/// rows. Reading also takes ';' as the separator when the header uses it, as spreadsheets set to some languages save.
/// </summary>
internal static class Csv
{
    public static readonly Encoding Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);

    public static string Write(IEnumerable<IReadOnlyList<string>> rows)
    {
        var text = new StringBuilder();
        foreach (var row in rows)
        {
            for (var i = 0; i < row.Count; i++)
            {
                if (i > 0)
                    text.Append(',');
                text.Append('"').Append(row[i].Replace("\"", "\"\"", StringComparison.Ordinal)).Append('"');
            }

            text.Append("\r\n");
        }

        return text.ToString();
    }

    /// <summary>A row and the 1-based line of the file it starts on.</summary>
    public sealed record Row(int Line, IReadOnlyList<string> Fields);

    /// <summary>Reads every row; null with <paramref name="problem"/> when a quoted field is never closed.</summary>
    public static List<Row>? Read(string text, out string? problem)
    {
        problem = null;
        if (text.StartsWith('\uFEFF'))
            text = text[1..];
        var separator = Separator(text);
        var rows = new List<Row>();
        var fields = new List<string>();
        var field = new StringBuilder();
        var line = 1;
        var rowLine = 1;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '"' && field.Length == 0)
            {
                var openedOn = line;
                i++;
                while (true)
                {
                    if (i >= text.Length)
                    {
                        problem = $"line {openedOn}: a quoted field is not closed: it needs a '\"' at its end";
                        return null;
                    }

                    if (text[i] == '"')
                    {
                        if (i + 1 < text.Length && text[i + 1] == '"')
                        {
                            field.Append('"');
                            i += 2;
                            continue;
                        }

                        i++;
                        break;
                    }

                    if (text[i] == '\n')
                        line++;
                    field.Append(text[i++]);
                }
            }
            else if (c == separator)
            {
                fields.Add(field.ToString());
                field.Clear();
                i++;
            }
            else if (c is '\r' or '\n')
            {
                i += c == '\r' && i + 1 < text.Length && text[i + 1] == '\n' ? 2 : 1;
                fields.Add(field.ToString());
                field.Clear();
                rows.Add(new Row(rowLine, [.. fields]));
                fields.Clear();
                rowLine = ++line;
            }
            else
            {
                field.Append(c);
                i++;
            }
        }

        if (field.Length > 0 || fields.Count > 0)
        {
            fields.Add(field.ToString());
            rows.Add(new Row(rowLine, [.. fields]));
        }

        return rows;
    }

    /// <summary>',' unless the first line has a ';' and no ',' outside quotes.</summary>
    private static char Separator(string text)
    {
        var quoted = false;
        var semicolon = false;
        foreach (var c in text)
        {
            if (c == '"')
                quoted = !quoted;
            else if (!quoted && c == ',')
                return ',';
            else if (!quoted && c == ';')
                semicolon = true;
            else if (!quoted && c is '\r' or '\n')
                break;
        }

        return semicolon ? ';' : ',';
    }
}
