using System.Text;
using System.Text.Json;

namespace Tovelune.Dialogue;

/// <summary>
/// Reads "a JSON object of strings": the story translation tables, the game's string tables and its settings. One
/// set of rules for all of them: a UTF-8 byte-order mark is skipped; <c>//</c> and <c>/* */</c> comments and trailing
/// commas are allowed; the top level must be one object. A number, true or false is kept as its JSON text (settings
/// use them), anything else (null, an array, an object) is left out with a problem; a key given twice keeps its last
/// value, with a problem. Text that is not JSON is an <see cref="Error"/> with the file, line and column, and then no
/// entry is read. Never throws on any input.
/// </summary>
public sealed class JsonStringObject
{
    private static readonly JsonReaderOptions Rules = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private JsonStringObject(string file, List<JsonStringEntry> entries, List<JsonFileProblem> problems, JsonFileProblem? error)
    {
        File = file;
        Entries = entries;
        Problems = problems;
        Error = error;
    }

    /// <summary>The file's name as given; problems are located in it.</summary>
    public string File { get; }

    /// <summary>The entries in file order, each key once (at the place of its last value).</summary>
    public IReadOnlyList<JsonStringEntry> Entries { get; }

    /// <summary>Entries that were left out or overridden; the rest of the file was read.</summary>
    public IReadOnlyList<JsonFileProblem> Problems { get; }

    /// <summary>Why nothing could be read (the file is missing, unreadable or not JSON), or null.</summary>
    public JsonFileProblem? Error { get; }

    /// <summary>
    /// The entries whose values are JSON strings, by key: what a string table holds. <paramref name="problems"/> gets
    /// the file's <see cref="Problems"/> and a problem for each entry left out because it is not a string.
    /// </summary>
    public Dictionary<string, string> Texts(out IReadOnlyList<JsonFileProblem> problems)
    {
        var all = new List<JsonFileProblem>(Problems);
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in Entries)
        {
            if (entry.IsText)
                texts[entry.Key] = entry.Value;
            else
                all.Add(new JsonFileProblem(File, entry.Line, entry.Column, $"\"{entry.Key}\" is not a text; it is left out"));
        }

        problems = all;
        return texts;
    }

    /// <summary>Reads a file; an unreadable one gives an <see cref="Error"/>.</summary>
    public static JsonStringObject Read(string path)
    {
        try
        {
            return Parse(path, System.IO.File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new JsonStringObject(path, [], [], new JsonFileProblem(path, 0, 0, $"cannot be read: {error.Message}"));
        }
    }

    /// <summary>Reads the UTF-8 bytes of a file named <paramref name="file"/>.</summary>
    public static JsonStringObject Parse(string file, ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith(Encoding.UTF8.Preamble))
            utf8 = utf8[3..];
        var lines = new LineMap(utf8);
        var entries = new List<JsonStringEntry>();
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var problems = new List<JsonFileProblem>();
        var reader = new Utf8JsonReader(utf8, Rules);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return Failed(file, entries, problems, lines.At(file, reader.TokenStartIndex, "the file must hold one JSON object of names to texts, as in { \"key\": \"text\" }"));
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                var keyAt = lines.At(file, reader.TokenStartIndex, string.Empty);
                reader.Read();
                string? value = reader.TokenType switch
                {
                    JsonTokenType.String => reader.GetString(),
                    JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(reader.ValueSpan),
                    _ => null,
                };
                if (value is null)
                {
                    reader.Skip();
                    problems.Add(keyAt with { Message = $"\"{key}\" is not a text, a number or true/false; it is left out" });
                    continue;
                }

                var entry = new JsonStringEntry(key, value, reader.TokenType == JsonTokenType.String, keyAt.Line, keyAt.Column);
                if (index.TryGetValue(key, out var earlier))
                {
                    problems.Add(keyAt with { Message = $"\"{key}\" is given twice (first on line {entries[earlier].Line}); the last value is kept" });
                    entries[earlier] = entry;
                }
                else
                {
                    index[key] = entries.Count;
                    entries.Add(entry);
                }
            }

            if (reader.Read())
                return Failed(file, entries, problems, lines.At(file, reader.TokenStartIndex, "text after the end of the object"));
            return new JsonStringObject(file, entries, problems, null);
        }
        catch (JsonException error)
        {
            var line = (int)(error.LineNumber ?? 0) + 1;
            var column = (int)(error.BytePositionInLine ?? 0) + 1;
            return Failed(file, entries, problems, new JsonFileProblem(file, line, column, $"not valid JSON: {Plain(error.Message)}"));
        }
    }

    private static JsonStringObject Failed(string file, List<JsonStringEntry> entries, List<JsonFileProblem> problems, JsonFileProblem error)
    {
        entries.Clear();
        return new JsonStringObject(file, entries, problems, error);
    }

    /// <summary>The reader's message without its own position suffix, which the problem already gives.</summary>
    private static string Plain(string message)
    {
        var cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        var path = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (path >= 0 && (cut < 0 || path < cut))
            cut = path;
        return (cut >= 0 ? message[..cut] : message).TrimEnd(' ', '|');
    }

    /// <summary>Turns byte offsets into 1-based lines and columns (in characters).</summary>
    private readonly ref struct LineMap(ReadOnlySpan<byte> utf8)
    {
        private readonly ReadOnlySpan<byte> _utf8 = utf8;

        public JsonFileProblem At(string file, long offset, string message)
        {
            var before = _utf8[..(int)Math.Min(offset, _utf8.Length)];
            var lineStart = before.LastIndexOf((byte)'\n') + 1;
            var column = 1;
            foreach (var b in before[lineStart..])
            {
                if ((b & 0xC0) != 0x80)
                    column++;
            }

            return new JsonFileProblem(file, before.Count((byte)'\n') + 1, column, message);
        }
    }
}

/// <summary>One entry of a <see cref="JsonStringObject"/>: its key, its value as text, and where its key is.</summary>
/// <param name="Key">The key.</param>
/// <param name="Value">The string, or the JSON text of a number, true or false.</param>
/// <param name="IsText">Whether the value was a JSON string.</param>
/// <param name="Line">The key's 1-based line.</param>
/// <param name="Column">The key's 1-based column.</param>
public sealed record JsonStringEntry(string Key, string Value, bool IsText, int Line, int Column);

/// <summary>A problem in a JSON file, printed as <c>file:line:col: message</c>.</summary>
public sealed record JsonFileProblem(string File, int Line, int Column, string Message)
{
    public override string ToString() => $"{File}:{Line}:{Column}: {Message}";
}
