namespace Tovelune.Dialogue.Tests.Runner;

/// <summary>A view that records what it is shown and reports lines done at once or when the test says.</summary>
internal sealed class TestView(bool reportsAtOnce) : IDialogueView
{
    private readonly List<Action> _pending = [];

    public List<LocalizedLine> Lines { get; } = [];

    public List<IReadOnlyList<LocalizedOption>> OptionSets { get; } = [];

    public Action<int>? SelectOption { get; private set; }

    public void ShowLine(LocalizedLine line, Action onDelivered)
    {
        Lines.Add(line);
        if (reportsAtOnce)
            onDelivered();
        else
            _pending.Add(onDelivered);
    }

    public void ShowOptions(IReadOnlyList<LocalizedOption> options, Action<int> onSelected)
    {
        OptionSets.Add(options);
        SelectOption = onSelected;
    }

    /// <summary>Reports every line held so far as done, oldest first (not the lines shown meanwhile).</summary>
    public void ReportHeldLines()
    {
        for (var held = _pending.Count; held > 0; held--)
            ReportOldestHeldLine();
    }

    /// <summary>Reports only the oldest line held.</summary>
    public void ReportOldestHeldLine()
    {
        var report = _pending[0];
        _pending.RemoveAt(0);
        report();
    }
}
