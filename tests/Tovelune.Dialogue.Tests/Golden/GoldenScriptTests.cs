/*
 * Compiles each golden story, plays it on a DialogueMachine and compares the recorded events with
 * its plan. Seeds are stored before the start and selections are queued as input; the remaining
 * plan lines, apart from the start line, are the expected events in order. The handlers drive the
 * machine themselves by calling Continue, so the whole story has to play out inside the call to
 * Start.
 */
using System.Globalization;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.Dialogue.Tests.Golden;

/// <summary>
/// Each <c>.story</c> here is played against its <c>.plan</c>; a story without a plan is a broken script and must not
/// compile. Plan lines, one per event or input:
/// <c>seed: $v = value</c> (before the start), <c>start: Node</c> (default: the first node), <c>node: Name</c>,
/// <c>line: Speaker: text</c>, <c>option: text</c>, <c>option-off: text</c> (delivered unavailable),
/// <c>select: index</c>, <c>command: Name arg arg</c>, <c>end</c>; <c>#</c> starts a comment.
/// </summary>
public class GoldenScriptTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Golden");

    /// <summary>
    /// Sorted because the order in which the file system lists files is not guaranteed.
    /// </summary>
    public static TheoryData<string> Scripts() => [.. Directory.GetFiles(Folder, "*.story").Select(f => Path.GetFileNameWithoutExtension(f)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Script_plays_as_its_plan_says(string name)
    {
        var result = StoryCompiler.Compile([new StorySource(name + ".story", File.ReadAllText(Path.Combine(Folder, name + ".story")))]);
        var planPath = Path.Combine(Folder, name + ".plan");
        if (!File.Exists(planPath))
        {
            Assert.False(result.Succeeded, $"{name}.story has no plan, so it must be a broken script, but it compiled");
            return;
        }

        Assert.True(result.Succeeded, string.Join('\n', result.Diagnostics));
        // Only a '#' at the start of a trimmed line makes a comment; one further along belongs to
        // the expected text.
        var plan = File.ReadAllLines(planPath).Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToList();
        var machine = new DialogueMachine(result.Program!, new InMemoryVariableStorage());
        foreach (var seed in plan.Where(l => l.StartsWith("seed:")))
        {
            var (variable, value) = Split(seed["seed:".Length..], '=');
            machine.Variables.SetValue(variable, ParseValue(value));
        }

        // Selections are taken in plan order, one for each set of options, wherever they stand
        // among the events.
        var selections = new Queue<int>(plan.Where(l => l.StartsWith("select:")).Select(l => int.Parse(l["select:".Length..], CultureInfo.InvariantCulture)));
        var events = new List<string>();
        // Handlers are attached before Start so that the first node's events are recorded too.
        machine.NodeStarted += node => events.Add($"node: {node}");
        machine.LineDelivered += line =>
        {
            events.Add(line.Speaker is null ? $"line: {line.Text}" : $"line: {line.Speaker}: {line.Text}");
            machine.Continue();
        };
        machine.OptionsDelivered += set =>
        {
            events.AddRange(set.Options.Select(o => $"{(o.IsAvailable ? "option" : "option-off")}: {o.Line.Text}"));
            // With no selection left the machine is not continued, so the play rests at these
            // options and records no 'end'.
            if (selections.TryDequeue(out var index))
            {
                machine.SelectOption(index);
                machine.Continue();
            }
        };
        machine.CommandDelivered += command =>
        {
            events.Add($"command: {string.Join(' ', [command.Name, .. command.Arguments.Select(a => a.AsString)])}");
            machine.Continue();
        };
        machine.DialogueCompleted += () => events.Add("end");
        // Errors join the event list, so one that the plan doesn't mention fails the comparison.
        machine.ErrorReported += error => events.Add($"error: {error}");

        var start = plan.FirstOrDefault(l => l.StartsWith("start:"))?["start:".Length..].Trim() ?? result.Program!.NodeNames[0];
        machine.Start(start);

        // Inputs are removed because they raise no event of their own.
        var expected = plan.Where(l => !l.StartsWith("seed:") && !l.StartsWith("select:") && !l.StartsWith("start:")).ToList();
        Assert.Equal(expected, events);
    }

    /// <summary>
    /// Splits at the first separator, so a value may contain '=' itself. The separator must be
    /// present: without it the index is -1 and the slice throws.
    /// </summary>
    private static (string Left, string Right) Split(string text, char separator)
    {
        var at = text.IndexOf(separator);
        return (text[..at].Trim(), text[(at + 1)..].Trim());
    }

    /// <summary>
    /// Quotes decide the type: "3" in quotes becomes the string 3, while a bare 3 becomes a number.
    /// Other bare text makes double.Parse throw.
    /// </summary>
    private static Value ParseValue(string text) => text switch
    {
        "true" => true,
        "false" => false,
        _ when text.StartsWith('"') => text[1..^1],
        _ => double.Parse(text, CultureInfo.InvariantCulture),
    };
}
