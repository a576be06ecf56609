namespace Tovelune.Dialogue.Tests.Runtime;

/// <summary>
/// Writes every event of a machine into <see cref="Log"/> as short text and keeps the story moving: it continues
/// after lines and commands unless told to hold, and answers option sets from a queue of selections.
/// </summary>
internal sealed class EventRecorder
{
    public EventRecorder(DialogueMachine machine, params int[] selections)
    {
        var queue = new Queue<int>(selections);
        machine.DialogueStarted += () => Log.Add("dialogue start");
        machine.NodeStarted += node => Log.Add($"node start {node}");
        machine.LineDelivered += line =>
        {
            Log.Add($"line {line.Id}");
            if (!HoldLines)
                machine.Continue();
        };
        machine.OptionsDelivered += set =>
        {
            Log.Add($"options {string.Join(' ', set.Options.Select(o => o.Line.Id))}");
            if (queue.TryDequeue(out var index))
            {
                machine.SelectOption(index);
                machine.Continue();
            }
        };
        machine.CommandDelivered += command =>
        {
            Log.Add($"command {command.Name}");
            machine.Continue();
        };
        machine.NodeCompleted += node => Log.Add($"node complete {node}");
        machine.DialogueCompleted += () => Log.Add("dialogue complete");
        machine.ErrorReported += error => Errors.Add(error);
    }

    public List<string> Log { get; } = [];

    public List<DialogueError> Errors { get; } = [];

    /// <summary>When set, lines wait for the test to call Continue.</summary>
    public bool HoldLines { get; set; }
}
