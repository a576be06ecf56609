using System.Text;

namespace Tovelune.Dialogue.Runtime;

/// <summary>
/// Text with holes: literal pieces around <c>{expression}</c> holes. The values are placed last and never parsed
/// again, so whatever a variable holds is shown exactly as it is.
/// </summary>
internal sealed class TextTemplate(string[] literals, Expression[] holes)
{
    /// <summary>Literal pieces; always one more than there are holes.</summary>
    public string[] Literals { get; } = literals;

    public Expression[] Holes { get; } = holes;

    public string Render(string[] values, int offset)
    {
        var text = new StringBuilder(Literals[0]);
        for (var i = 0; i < Holes.Length; i++)
            text.Append(values[offset + i]).Append(Literals[i + 1]);
        return text.ToString();
    }

    /// <summary>The text with <c>{0}</c>, <c>{1}</c>… where the holes are: the form translators work with.</summary>
    public string WithMarkers()
    {
        var text = new StringBuilder(Literals[0]);
        for (var i = 0; i < Holes.Length; i++)
            text.Append('{').Append(i).Append('}').Append(Literals[i + 1]);
        return text.ToString();
    }

    /// <summary>A part is either a plain string or a template; these helpers hide which.</summary>
    public static int HoleCount(object? part) => part is TextTemplate t ? t.Holes.Length : 0;

    public static string? RenderPart(object? part, string[]? values, int offset) =>
        part is TextTemplate t ? t.Render(values!, offset) : (string?)part;

    public static string? MarkedPart(object? part) => part is TextTemplate t ? t.WithMarkers() : (string?)part;
}
