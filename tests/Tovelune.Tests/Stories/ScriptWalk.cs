using Tovelune.Dialogue;
using Tovelune.Entities;
using Tovelune.SceneManagers;
using Tovelune.Story;

namespace Tovelune.Tests.Stories;

/// <summary>What the player decides at one point of a walk: an option set, the special scene's panel, or the ending.</summary>
internal enum DecisionKind
{
    Options,
    Special,
    Ending,
}

/// <param name="Kind">What is decided.</param>
/// <param name="Labels">What each choice is called: the options' texts, "play"/"skip", or the ending nodes.</param>
/// <param name="Paid">Per choice, whether it costs gems (a ":buy_" option while the price is above 0).</param>
internal sealed record Decision(DecisionKind Kind, IReadOnlyList<string> Labels, IReadOnlyList<bool> Paid);

/// <summary>The sympathy and trait changes that one commit adds to the record.</summary>
internal sealed record Commit(int[] Sympathy, int[] Traits)
{
    public static Commit Empty() => new(new int[4], new int[13]);

    public bool IsEmpty => Sympathy.All(change => change == 0) && Traits.All(change => change == 0);
}

/// <summary>One walk from a start node to the end of the dialogue, with what the record would take from it.</summary>
internal sealed record WalkResult(
    IReadOnlyList<(Decision Decision, int Chosen)> Choices,
    IReadOnlyList<Commit> Commits,
    int EndingCommittedBefore,
    string? Ending,
    IReadOnlyDictionary<string, string> AnswersSet,
    IReadOnlySet<string> AnswersRead,
    IReadOnlyList<DialogueCommand> Commands,
    IReadOnlyList<(string Node, string Id)> Lines,
    IReadOnlyList<string> Errors)
{
    public bool Paid => Choices.Any(choice => choice.Decision.Paid[choice.Chosen]);
}

/// <summary>
/// Walks the compiled stories as the story scene plays them, without the scene: a node start after the first commits
/// the changes collected since the last one, and so does the end; the special scene's panel is played or skipped to
/// "SpecialExit"; the ending choice comes with the line after "Final" and goes on at the chosen ending's node. The
/// caller decides at every such point.
/// </summary>
internal sealed class ScriptWalk
{
    public static readonly string[] AnswerVariables = [Constants.ScriptValueAnswer, Constants.ScriptSecondValueAnswer, Constants.ScriptThirdValueAnswer];

    private static readonly Decision SpecialPanel = new(DecisionKind.Special, ["play", "skip"], [false, false]);
    private static readonly Decision EndingChoice = new(DecisionKind.Ending, FinalDialog.EndingNodes[1..], [false, false, false, false, false, false]);

    private readonly DialogueMachine _machine;
    private readonly WatchedVariables _variables;
    private readonly Func<Decision, int> _decide;
    private readonly List<(Decision, int)> _choices = [];
    private readonly List<Commit> _commits = [];
    private readonly List<DialogueCommand> _commands = [];
    private readonly List<string> _errors = [];
    private readonly List<(string, string)> _lines = [];
    private Commit _pending = Commit.Empty();
    private int _nodeStarts;
    private bool _specialShown;
    private bool _finalShown;
    private bool _endingDue;
    private int _endingCommittedBefore = -1;
    private string? _ending;
    private Decision? _options;

    private ScriptWalk(StoryProgram program, IReadOnlyList<string> answers, Func<Decision, int> decide)
    {
        _variables = new WatchedVariables();
        _variables.SetString(Constants.ScriptValuePlayerName, "Robin");
        for (var i = 0; i < AnswerVariables.Length; i++)
        {
            _variables.SetString(AnswerVariables[i], answers[i]);
        }
        _variables.Watching = true;
        _decide = decide;
        _machine = new DialogueMachine(program, _variables);
        _machine.NodeStarted += _ => OnNodeStarted();
        _machine.LineDelivered += OnLine;
        _machine.CommandDelivered += OnCommand;
        _machine.OptionsDelivered += OnOptions;
        _machine.ErrorReported += error => _errors.Add(error.ToString());
    }

    /// <param name="program">The compiled stories.</param>
    /// <param name="start">The node the walk starts at.</param>
    /// <param name="answers">The three stored answers the scene seeds, in the order of <see cref="AnswerVariables"/>.</param>
    /// <param name="decide">Picks a choice at each decision, by its index.</param>
    public static WalkResult Run(StoryProgram program, string start, IReadOnlyList<string> answers, Func<Decision, int> decide) =>
        new ScriptWalk(program, answers, decide).Walk(start);

    private WalkResult Walk(string start)
    {
        _machine.Start(start);
        while (_machine.State != DialogueState.Idle)
        {
            if (_machine.State == DialogueState.WaitingForOption)
            {
                _machine.SelectOption(Choose(_options!));
            }
            else if (_specialShown)
            {
                _specialShown = false;
                if (Choose(SpecialPanel) == 1)
                {
                    _machine.SetNode(VnManager.SpecialExitNode);
                }
            }
            else if (_endingDue)
            {
                _endingDue = false;
                _endingCommittedBefore = _commits.Count;
                _ending = FinalDialog.EndingNodes[1 + Choose(EndingChoice)];
                _machine.SetNode(_ending);
            }
            _machine.Continue();
        }
        if (_finalShown)
        {
            _errors.Add("\"Final\" is not followed by a line, so the ending choice has nothing to stand over.");
        }
        CommitPending();
        return new WalkResult(_choices, _commits, _endingCommittedBefore, _ending, _variables.AnswersSet, _variables.AnswersRead,
            _commands, _lines, _errors);
    }

    private int Choose(Decision decision)
    {
        var chosen = _decide(decision);
        _choices.Add((decision, chosen));
        return chosen;
    }

    private void OnNodeStarted()
    {
        if (_nodeStarts++ > 0)
        {
            CommitPending();
        }
    }

    private void CommitPending()
    {
        if (!_pending.IsEmpty)
        {
            _commits.Add(_pending);
        }
        _pending = Commit.Empty();
    }

    private void OnLine(DialogueLine line)
    {
        _lines.Add((_machine.CurrentNode!, line.Id));
        if (_finalShown)
        {
            _finalShown = false;
            _endingDue = true;
        }
    }

    private void OnCommand(DialogueCommand command)
    {
        _commands.Add(command);
        switch (command.Name)
        {
            case "AddActorSympathy":
                Collect(_pending.Sympathy, command, "actor");
                break;
            case "trait":
                Collect(_pending.Traits, command, "trait");
                break;
            case "Special":
                _specialShown = true;
                break;
            case "Final":
                _finalShown = true;
                break;
        }
    }

    private void Collect(int[] into, DialogueCommand command, string what)
    {
        var index = (int)command.Arguments[0].AsNumber;
        if (index < 1 || index >= into.Length)
        {
            _errors.Add($"{command.Location}: {command.Name} names {what} {index}, which has no counter.");
            return;
        }
        into[index] += (int)command.Arguments[1].AsNumber;
    }

    private void OnOptions(DialogueOptionSet set)
    {
        var priced = _variables.TryGetNumber(Constants.ScriptValuePrice, out var price) && (int)price > 0;
        _options = new Decision(DecisionKind.Options,
            [.. set.Options.Select(option => option.Line.Text)],
            [.. set.Options.Select(option => priced && option.Line.Id.Contains(Constants.KeyPaidOption, StringComparison.Ordinal))]);
    }
}
