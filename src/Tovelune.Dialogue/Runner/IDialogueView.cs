namespace Tovelune.Dialogue;

/// <summary>
/// Something that presents the dialogue: a line panel, a history log, the story player. A
/// <see cref="DialogueRunner"/> hands every line and option set to each of its views, in the order they were added.
/// Every member has a default that does nothing (or, for lines, reports done at once).
/// </summary>
public interface IDialogueView
{
    /// <summary>A dialogue has started.</summary>
    void DialogueStarted()
    {
    }

    /// <summary>
    /// Shows a line. Call <paramref name="onDelivered"/> when this view is done with it (a typewriter has finished, a
    /// reading time has passed); with auto-continue on, the runner moves on once every view has called it. Calls
    /// after the runner has moved on are ignored.
    /// </summary>
    void ShowLine(LocalizedLine line, Action onDelivered) => onDelivered();

    /// <summary>
    /// Shows an option set. Calling <paramref name="onSelected"/> with an option's index selects it and continues;
    /// a view may instead call the runner's SelectOption and Continue itself.
    /// </summary>
    void ShowOptions(IReadOnlyList<LocalizedOption> options, Action<int> onSelected)
    {
    }

    /// <summary>The dialogue has completed.</summary>
    void DialogueCompleted()
    {
    }
}
