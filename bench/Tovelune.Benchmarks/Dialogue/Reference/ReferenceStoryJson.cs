/*
 * Parses a story from JSON into the same records that ReferenceStoryGenerator builds. Read takes
 * the variables and knots from the root, and Statements and Statement call each other to follow
 * bodies nested in options and conditionals. A missing property or an unknown statement kind
 * throws, so no partial story is returned.
 */
using System.Text.Json;

namespace Tovelune.Benchmarks.Dialogue.Reference;

/// <summary>Reads the reference generator's IR file (format "vn-bench-ir/1").</summary>
public static class ReferenceStoryJson
{
    public static ReferenceStory Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        // ToList reads the elements at once, which must happen before the document is disposed at
        // the end of Read.
        var variables = root.GetProperty("vars").EnumerateArray()
            .Select(v => new ReferenceVariable(v.GetProperty("name").GetString()!, v.GetProperty("type").GetString() == "bool"))
            .ToList();
        var knots = root.GetProperty("knots").EnumerateArray()
            .Select(k => new ReferenceKnot(k.GetProperty("name").GetString()!, Statements(k.GetProperty("body"))))
            .ToList();
        return new ReferenceStory(root.GetProperty("N").GetInt32(), variables, root.GetProperty("start").GetString()!, knots);
    }

    private static List<ReferenceStatement> Statements(JsonElement body) => body.EnumerateArray().Select(Statement).ToList();

    private static ReferenceStatement Statement(JsonElement s)
    {
        string Text(string name) => s.GetProperty(name).GetString()!;
        // The "t" property picks the record. A "set" whose op is not "add" gets a null Add, and an
        // "if" whose cmp is not ">=" gets a null Threshold; both then count as flag statements.
        // Command arguments that are not strings must be 32-bit integers.
        return Text("t") switch
        {
            "line" => new ReferenceLine(Text("id"), Text("speaker"), Text("text")),
            "choice" => new ReferenceChoice(s.GetProperty("options").EnumerateArray()
                .Select(o => new ReferenceOption(o.GetProperty("id").GetString()!, o.GetProperty("text").GetString()!, Statements(o.GetProperty("body"))))
                .ToList()),
            "set" => new ReferenceSet(Text("var"), Text("op") == "add" ? s.GetProperty("value").GetInt32() : null),
            "cmd" => new ReferenceCommand(Text("name"), s.GetProperty("args").EnumerateArray()
                .Select(a => a.ValueKind == JsonValueKind.String ? (object)a.GetString()! : a.GetInt32())
                .ToList()),
            "if" => new ReferenceIf(
                s.GetProperty("cond").GetProperty("var").GetString()!,
                s.GetProperty("cond").GetProperty("cmp").GetString() == ">=" ? s.GetProperty("cond").GetProperty("value").GetInt32() : null,
                Statements(s.GetProperty("then")),
                Statements(s.GetProperty("else"))),
            "jump" => new ReferenceJump(Text("target")),
            var other => throw new InvalidDataException($"unknown statement '{other}'"),
        };
    }
}
