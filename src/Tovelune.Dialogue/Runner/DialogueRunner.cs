namespace Tovelune.Dialogue;

/// <summary>
/// Drives a <see cref="DialogueMachine"/> for a set of views: it translates each line, hands it to every view,
/// calls the command handlers registered by name, and decides when to move on (at once when every view is done with a
/// line and <see cref="AutoContinue"/> is on, otherwise when <see cref="Continue"/> is called). Knows nothing of any
/// engine, so it runs in tests as it runs in the game. Single-threaded.
/// </summary>
public sealed partial class DialogueRunner
{
    private readonly List<IDialogueView> _views = [];
    private int _delivery;
    private int _viewsPending;
    private CommandWait? _wait;

    /// <summary>Creates a runner over a program.</summary>
    /// <param name="program">The compiled stories.</param>
    /// <param name="variableStorage">The store the scripts use; a new <see cref="InMemoryVariableStorage"/> when null.</param>
    /// <param name="lineProvider">Where translations come from; when null lines show the script's own text.</param>
    public DialogueRunner(StoryProgram program, IVariableStorage? variableStorage = null, ILineProvider? lineProvider = null)
    {
        Dialogue = new DialogueMachine(program, variableStorage ?? new InMemoryVariableStorage());
        LineProvider = lineProvider;
        Dialogue.DialogueStarted += OnDialogueStarted;
        Dialogue.NodeStarted += node => NodeStarted?.Invoke(node);
        Dialogue.LineDelivered += OnLine;
        Dialogue.OptionsDelivered += OnOptions;
        Dialogue.CommandDelivered += OnCommand;
        Dialogue.NodeCompleted += node => NodeCompleted?.Invoke(node);
        Dialogue.DialogueCompleted += OnDialogueCompleted;
        Dialogue.ErrorReported += error => ErrorReported?.Invoke(error);
    }

    /// <summary>Raised when a dialogue starts, after the views are told.</summary>
    public event Action? DialogueStarted;

    /// <summary>Raised with the node's name before the node's content runs (also for the start node).</summary>
    public event Action<string>? NodeStarted;

    /// <summary>Raised with the node's name when it ends.</summary>
    public event Action<string>? NodeCompleted;

    /// <summary>Raised after the last node ends, after the views are told.</summary>
    public event Action? DialogueCompleted;

    /// <summary>
    /// Raised for each problem while running: unknown commands, arguments that do not convert, values of the wrong
    /// kind, loops. Log them; the story goes on (after a loop it stops).
    /// </summary>
    public event Action<DialogueError>? ErrorReported;

    /// <summary>The machine this runner drives.</summary>
    public DialogueMachine Dialogue { get; }

    /// <summary>The variable store the scripts read and write.</summary>
    public IVariableStorage VariableStorage => Dialogue.Variables;

    /// <summary>Where translated text comes from; null shows the script's own text.</summary>
    public ILineProvider? LineProvider { get; set; }

    /// <summary>Whether lines can be shown: true without a provider, else the provider's <see cref="ILineProvider.LinesAvailable"/>.</summary>
    public bool LinesAvailable => LineProvider?.LinesAvailable ?? true;

    /// <summary>The views, in the order lines and options are handed to them.</summary>
    public IReadOnlyList<IDialogueView> Views => _views;

    /// <summary>
    /// When on, the runner passes a line as soon as every view has reported it done; when off, it waits for
    /// <see cref="Continue"/>. Changing it does not move the dialogue by itself.
    /// </summary>
    public bool AutoContinue { get; set; }

    /// <summary>Whether a dialogue is under way.</summary>
    public bool IsDialogueRunning => Dialogue.IsActive;

    /// <summary>
    /// Whether <see cref="Continue"/> may be called now: a line is on screen, or an option was chosen or the node was
    /// changed; false while options wait for a choice or a command's <see cref="CommandWait"/> is pending.
    /// </summary>
    public bool CanContinue => Dialogue.State == DialogueState.WaitingForContinue && _wait is null;

    /// <summary>Adds a view; it receives lines and options from the next delivery on.</summary>
    public void AddView(IDialogueView view) => _views.Add(view ?? throw new ArgumentNullException(nameof(view)));

    /// <summary>Removes a view; returns false when it was not added.</summary>
    public bool RemoveView(IDialogueView view) => _views.Remove(view);

    /// <summary>Starts the dialogue at a node and runs it to its first line, option set or waiting command.</summary>
    /// <exception cref="InvalidOperationException">A dialogue is already running: call <see cref="Stop"/> first.</exception>
    /// <exception cref="ArgumentException">No node has that name.</exception>
    public void StartDialogue(string node)
    {
        _wait = null;
        Dialogue.Start(node);
    }

    /// <summary>
    /// Makes a node current (the old one completes, the new one starts) and drops whatever was on screen or pending;
    /// call <see cref="Continue"/> to run it from its start.
    /// </summary>
    /// <exception cref="InvalidOperationException">No dialogue is running.</exception>
    /// <exception cref="ArgumentException">No node has that name.</exception>
    public void SetNode(string node)
    {
        _wait = null;
        _delivery++;
        Dialogue.SetNode(node);
    }

    /// <summary>
    /// Moves on: passes the line on screen (whether or not the views are done with it), or runs on after
    /// <see cref="SelectOption"/> or <see cref="SetNode"/>. This is both the player's request for the next line and the
    /// line view's continue button.
    /// </summary>
    /// <exception cref="InvalidOperationException">
    /// Options wait for a choice, a command's wait is pending, or no dialogue runs; check <see cref="CanContinue"/>.
    /// </exception>
    public void Continue()
    {
        if (_wait is not null)
            throw new InvalidOperationException("A command is still running (its CommandWait is not complete): complete it, and the dialogue goes on by itself.");
        _delivery++;
        Dialogue.Continue();
    }

    /// <summary>Selects option <paramref name="index"/> of the delivered set; then call <see cref="Continue"/>.</summary>
    /// <exception cref="InvalidOperationException">No option set is waiting.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The index is outside the delivered set.</exception>
    public void SelectOption(int index)
    {
        Dialogue.SelectOption(index);
        _delivery++;
    }

    /// <summary>Stops the dialogue without completing it; nothing more is delivered.</summary>
    public void Stop()
    {
        _wait = null;
        _delivery++;
        Dialogue.Stop();
    }

    private void OnDialogueStarted()
    {
        foreach (var view in _views.ToArray())
            view.DialogueStarted();
        DialogueStarted?.Invoke();
    }

    private void OnDialogueCompleted()
    {
        foreach (var view in _views.ToArray())
            view.DialogueCompleted();
        DialogueCompleted?.Invoke();
    }

    private void OnLine(DialogueLine line)
    {
        var localized = Localize(line);
        var delivery = ++_delivery;
        var views = _views.ToArray();
        _viewsPending = views.Length;
        if (views.Length == 0 && AutoContinue)
            Dialogue.Continue();
        foreach (var view in views)
        {
            var reported = false;
            view.ShowLine(localized, () =>
            {
                if (reported || delivery != _delivery)
                    return;
                reported = true;
                if (--_viewsPending == 0 && AutoContinue)
                {
                    _delivery++;
                    Dialogue.Continue();
                }
            });
        }
    }

    private void OnOptions(DialogueOptionSet set)
    {
        var options = new LocalizedOption[set.Options.Count];
        for (var i = 0; i < options.Length; i++)
            options[i] = new LocalizedOption(i, Localize(set.Options[i].Line), set.Options[i].IsAvailable);
        var delivery = ++_delivery;
        foreach (var view in _views.ToArray())
        {
            view.ShowOptions(options, index =>
            {
                if (delivery != _delivery)
                    return;
                SelectOption(index);
                Continue();
            });
        }
    }

    private LocalizedLine Localize(DialogueLine line)
    {
        var text = LineProvider is not null && LineProvider.TryGetText(line.Id, out var translated)
            ? TranslationText.Fill(translated, line.TextValues)
            : line.Text;
        return new LocalizedLine(line.Id, line.Speaker, text, line.Tags, line.Location);
    }
}
