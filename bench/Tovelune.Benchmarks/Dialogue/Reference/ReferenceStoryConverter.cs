/*
 * Turns a ReferenceStory into the text of our story language, appended piece by piece to one
 * StringBuilder. Convert writes the header and footer of each knot's node and leaves the body to
 * Write, which calls itself with a deeper indent for the bodies of options and conditionals.
 * Options have no closing mark in the text, so the indent alone shows where an option's body ends.
 * ReferenceStoryFixture compiles the result.
 */
using System.Globalization;
using System.Text;

namespace Tovelune.Benchmarks.Dialogue.Reference;

/// <summary>
/// Writes a reference story in our story language: one node per knot, every line and option with its ID as a
/// <c>#line:</c> tag, the variables' start values set at the top of the start node, and "END" as <c>&lt;&lt;stop&gt;&gt;</c>.
/// </summary>
public static class ReferenceStoryConverter
{
    private const int IndentStep = 4;

    public static string Convert(ReferenceStory story)
    {
        // 80 characters per line is only a starting capacity; the builder grows if a story needs
        // more.
        var text = new StringBuilder(story.Size * 80);
        foreach (var knot in story.Knots)
        {
            text.Append("title: ").Append(knot.Name).Append("\n---\n");
            // The sets go before the start knot's own body, so its first conditional already finds
            // a value. If no knot bears the name in Start, no start values are written.
            if (knot.Name == story.Start)
            {
                foreach (var variable in story.Variables)
                    text.Append("<<set $").Append(variable.Name).Append(" to ").Append(variable.IsBool ? "false" : "0").Append(">>\n");
            }

            Write(text, knot.Body, 0);
            text.Append("===\n");
        }

        return text.ToString();
    }

    /// <summary>
    /// Appends the statements in order, each at the given indent; an empty body adds nothing. A new
    /// kind of statement needs its own case: without one, only the indent is written and the next
    /// statement follows on the same text line.
    /// </summary>
    private static void Write(StringBuilder text, IReadOnlyList<ReferenceStatement> body, int indent)
    {
        foreach (var statement in body)
        {
            text.Append(' ', indent);
            switch (statement)
            {
                case ReferenceLine line:
                    text.Append(line.Speaker).Append(": ").Append(line.Text).Append(" #line:").Append(line.Id).Append('\n');
                    break;
                case ReferenceChoice choice:
                    for (var i = 0; i < choice.Options.Count; i++)
                    {
                        var option = choice.Options[i];
                        // The indent written before the switch serves the first option only, so
                        // later ones add their own.
                        if (i > 0)
                            text.Append(' ', indent);
                        text.Append("-> ").Append(option.Text).Append(" #line:").Append(option.Id).Append('\n');
                        Write(text, option.Body, indent + IndentStep);
                    }

                    break;
                // The sign of Add becomes the operator: -1 on aff_0 writes "$aff_0 - 1", and 2
                // writes "$aff_0 + 2".
                case ReferenceSet { Add: { } add } set:
                    text.Append("<<set $").Append(set.Variable).Append(" to $").Append(set.Variable)
                        .Append(add < 0 ? " - " : " + ").Append(Math.Abs(add).ToString(CultureInfo.InvariantCulture)).Append(">>\n");
                    break;
                case ReferenceSet set:
                    text.Append("<<set $").Append(set.Variable).Append(" to true>>\n");
                    break;
                case ReferenceCommand command:
                    text.Append("<<").Append(command.Name);
                    foreach (var argument in command.Arguments)
                        text.Append(' ').Append(System.Convert.ToString(argument, CultureInfo.InvariantCulture));
                    text.Append(">>\n");
                    break;
                case ReferenceIf branch:
                    text.Append("<<if $").Append(branch.Variable)
                        .Append(branch.Threshold is { } threshold ? " >= " + threshold.ToString(CultureInfo.InvariantCulture) : " == true").Append(">>\n");
                    Write(text, branch.Then, indent + IndentStep);
                    // Written even when Else is empty, at the conditional's own indent.
                    text.Append(' ', indent).Append("<<else>>\n");
                    Write(text, branch.Else, indent + IndentStep);
                    text.Append(' ', indent).Append("<<endif>>\n");
                    break;
                case ReferenceJump { Target: "END" }:
                    text.Append("<<stop>>\n");
                    break;
                case ReferenceJump jump:
                    text.Append("<<jump ").Append(jump.Target).Append(">>\n");
                    break;
            }
        }
    }
}
