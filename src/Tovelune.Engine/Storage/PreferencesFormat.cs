using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tovelune.Engine.Storage;

/// <summary>The preferences file's content: one JSON object of string values, UTF-8.</summary>
internal static class PreferencesFormat
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    // Non-ASCII text stays readable in the file; quotes and control characters are still escaped. Text with a lone
    // surrogate (not well-formed UTF-16) is saved with U+FFFD in its place, as UTF-8 cannot hold it.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = true,
    };

    public static byte[] Serialize(IReadOnlyDictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            // Sorted, so the same values always give the same file.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                writer.WriteString(key, values[key]);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads the content, or says in <paramref name="problem"/> why it is not a preferences file.</summary>
    public static bool TryParse(
        ReadOnlyMemory<byte> content,
        [NotNullWhen(true)] out Dictionary<string, string>? values,
        [NotNullWhen(false)] out string? problem)
    {
        values = null;
        // A file saved by a text editor may start with a byte-order mark, which the JSON reader refuses.
        if (content.Span.StartsWith(ByteOrderMark))
        {
            content = content[ByteOrderMark.Length..];
        }
        if (content.Span.Trim(" \t\r\n"u8).IsEmpty)
        {
            problem = "it is empty";
            return false;
        }
        try
        {
            using var document = JsonDocument.Parse(content);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"it holds a JSON {Describe(document.RootElement.ValueKind)}, not an object of text values";
                return false;
            }
            var read = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.String)
                {
                    problem = $"the key \"{property.Name}\" holds a {Describe(property.Value.ValueKind)}, not text";
                    return false;
                }
                read[property.Name] = property.Value.GetString()!;
            }
            values = read;
            problem = null;
            return true;
        }
        catch (JsonException exception)
        {
            problem = $"it is not valid JSON: {exception.Message.TrimEnd('.')}";
            return false;
        }
        catch (InvalidOperationException exception)
        {
            // Thrown when a name or a string is not valid UTF-8.
            problem = $"it is not valid UTF-8: {exception.Message.TrimEnd('.')}";
            return false;
        }
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "object",
        JsonValueKind.Array => "array",
        JsonValueKind.String => "string",
        JsonValueKind.Number => "number",
        JsonValueKind.True or JsonValueKind.False => "boolean",
        _ => "null",
    };
}
