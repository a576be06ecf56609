using Tovelune.Dialogue.Runtime;

namespace Tovelune.Dialogue;

/// <summary>
/// Runs a <see cref="StoryProgram"/>: the story's virtual machine. It delivers lines, option sets and commands through
/// its events and then waits: call <see cref="Continue"/> after a line or a command, and <see cref="SelectOption"/>
/// followed by <see cref="Continue"/> after an option set.
/// </summary>
/// <remarks>
/// Events come in this order: <see cref="DialogueStarted"/>, <see cref="NodeStarted"/> (before the node's content, also
/// for the start node), lines, option sets and commands, <see cref="NodeCompleted"/>, and
/// <see cref="DialogueCompleted"/> after the last node ends. A jump completes the old node before it starts the new one.
/// Calls made from inside an event handler never recurse: Continue inside a handler only marks the machine to go on,
/// and the running loop picks that up when the handler returns. Single-threaded: call it from one thread only.
/// </remarks>
public sealed class DialogueMachine : IEvaluationContext
{
    /// <summary>The default of <see cref="MaxNodesWithoutContent"/>.</summary>
    public const int DefaultMaxNodesWithoutContent = 100;

    /// <summary>The default of <see cref="MaxStepsWithoutContent"/>.</summary>
    public const int DefaultMaxStepsWithoutContent = 100_000;

    private readonly StoryProgram _program;
    private readonly int[] _visits;
    private int _pc;
    private int _node = -1;
    private int _nodesWithoutContent;
    private int _stepsWithoutContent;
    private bool _inLoop;
    private OptionSetEntry _pendingOptions;

    /// <summary>Creates a machine over a program and a variable store; the store is shared with the host.</summary>
    public DialogueMachine(StoryProgram program, IVariableStorage variables)
    {
        _program = program ?? throw new ArgumentNullException(nameof(program));
        Variables = variables ?? throw new ArgumentNullException(nameof(variables));
        _visits = new int[program.Nodes.Length];
    }

    /// <summary>Raised once when <see cref="Start"/> begins a dialogue.</summary>
    public event Action? DialogueStarted;

    /// <summary>Raised with the node's name when a node starts, before any of its content runs.</summary>
    public event Action<string>? NodeStarted;

    /// <summary>Raised for each line. The machine then waits for <see cref="Continue"/>.</summary>
    public event Action<DialogueLine>? LineDelivered;

    /// <summary>Raised for each option set. The machine then waits for <see cref="SelectOption"/>.</summary>
    public event Action<DialogueOptionSet>? OptionsDelivered;

    /// <summary>Raised for each command other than the built-ins. The machine then waits for <see cref="Continue"/>.</summary>
    public event Action<DialogueCommand>? CommandDelivered;

    /// <summary>Raised with the node's name when a node ends, by a jump, a stop, its last statement or a set-node.</summary>
    public event Action<string>? NodeCompleted;

    /// <summary>Raised after the last node of the dialogue has completed (not after <see cref="Stop"/>).</summary>
    public event Action? DialogueCompleted;

    /// <summary>Raised for each problem met while running; see <see cref="DialogueError"/>.</summary>
    public event Action<DialogueError>? ErrorReported;

    /// <summary>The variable store that scripts read and write.</summary>
    public IVariableStorage Variables { get; }

    /// <summary>The program this machine runs.</summary>
    public StoryProgram Program => _program;

    /// <summary>The current state; see <see cref="DialogueState"/>.</summary>
    public DialogueState State { get; private set; }

    /// <summary>Whether a dialogue is under way (any state but <see cref="DialogueState.Idle"/>).</summary>
    public bool IsActive => State != DialogueState.Idle;

    /// <summary>The name of the node being run, or null when idle.</summary>
    public string? CurrentNode => State == DialogueState.Idle || _node < 0 ? null : _program.Nodes[_node].Name;

    /// <summary>
    /// How many nodes may start in a row without a line or an option set being delivered before the machine decides
    /// the script loops (for example a node that runs a command and jumps to itself), reports an error and stops.
    /// Commands do not count as content: a command can fail, be unknown or be skipped, and the loop would go on.
    /// </summary>
    public int MaxNodesWithoutContent { get; set; } = DefaultMaxNodesWithoutContent;

    /// <summary>
    /// How many instructions may run in a row without a line or an option set being delivered before the machine
    /// decides the script loops, reports an error and stops; this catches what the node count cannot see.
    /// </summary>
    public int MaxStepsWithoutContent { get; set; } = DefaultMaxStepsWithoutContent;

    /// <summary>Whether the node has started at least once on this machine (what <c>visited("Node")</c> tests).</summary>
    public bool WasVisited(string node) => _program.TryGetNodeIndex(node, out var index) && _visits[index] > 0;

    bool IEvaluationContext.WasVisited(int nodeIndex) => _visits[nodeIndex] > 0;

    /// <summary>
    /// Starts a dialogue at the named node and runs it to the first line, option set or command.
    /// </summary>
    /// <exception cref="InvalidOperationException">A dialogue is already running: call <see cref="Stop"/> first.</exception>
    /// <exception cref="ArgumentException">No node has that name (check with <see cref="StoryProgram.HasNode"/>).</exception>
    public void Start(string node)
    {
        if (State != DialogueState.Idle)
            throw new InvalidOperationException($"A dialogue is already running at node '{CurrentNode}'. Call Stop before starting another.");
        var index = FindNode(node);
        State = DialogueState.Running;
        _nodesWithoutContent = 0;
        _stepsWithoutContent = 0;
        DialogueStarted?.Invoke();
        if (State != DialogueState.Running)
            return;
        EnterNode(index);
        Run();
    }

    /// <summary>
    /// Makes the named node the current one: the current node completes, the new one starts (its
    /// <see cref="NodeStarted"/> is raised now), and <see cref="Continue"/> runs it from its first statement.
    /// A pending option set is dropped.
    /// </summary>
    /// <exception cref="InvalidOperationException">No dialogue is running: call <see cref="Start"/> instead.</exception>
    /// <exception cref="ArgumentException">No node has that name.</exception>
    public void SetNode(string node)
    {
        if (State == DialogueState.Idle)
            throw new InvalidOperationException($"No dialogue is running, so there is no current node to change. Call Start(\"{node}\") instead.");
        var index = FindNode(node);
        State = DialogueState.WaitingForContinue;
        NodeCompleted?.Invoke(_program.Nodes[_node].Name);
        EnterNode(index);
    }

    /// <summary>Goes on after a delivered line or command, or after <see cref="SelectOption"/> or <see cref="SetNode"/>.</summary>
    /// <exception cref="InvalidOperationException">The machine is idle, running, or waiting for an option selection.</exception>
    public void Continue()
    {
        if (State != DialogueState.WaitingForContinue)
        {
            throw new InvalidOperationException(State switch
            {
                DialogueState.WaitingForOption => "The dialogue is waiting for an option: call SelectOption first, then Continue.",
                DialogueState.Running => "The dialogue is already running; Continue is only needed after a line, a command or an option selection.",
                _ => "No dialogue is running: call Start first.",
            });
        }

        State = DialogueState.Running;
        Run();
    }

    /// <summary>
    /// Chooses option <paramref name="index"/> of the delivered set; its body runs on the next <see cref="Continue"/>.
    /// An option whose condition was false may be chosen too: availability is information for the host.
    /// </summary>
    /// <exception cref="InvalidOperationException">No option set is waiting.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The index is outside the delivered set.</exception>
    public void SelectOption(int index)
    {
        if (State != DialogueState.WaitingForOption)
            throw new InvalidOperationException("No option set is waiting for a selection: call SelectOption only after an option set was delivered.");
        if (index < 0 || index >= _pendingOptions.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The option set has {_pendingOptions.Count} options, numbered from 0.");
        _pc = _program.Options[_pendingOptions.FirstOption + index].Target;
        State = DialogueState.WaitingForContinue;
    }

    /// <summary>Ends the dialogue at once, without raising node-complete or dialogue-complete. Does nothing when idle.</summary>
    public void Stop() => State = DialogueState.Idle;

    private int FindNode(string node)
    {
        if (node is null || !_program.TryGetNodeIndex(node, out var index))
            throw new ArgumentException($"There is no node named '{node}'. Node names are case-sensitive.", nameof(node));
        return index;
    }

    private void EnterNode(int index)
    {
        _node = index;
        _pc = _program.Nodes[index].Start;
        _visits[index]++;
        if (++_nodesWithoutContent > MaxNodesWithoutContent)
        {
            StopLooping($"started {MaxNodesWithoutContent} nodes in a row", index);
            return;
        }

        NodeStarted?.Invoke(_program.Nodes[index].Name);
    }

    private void Run()
    {
        // A Continue from inside a handler only sets the state; the loop already running picks it up.
        if (_inLoop)
            return;
        _inLoop = true;
        try
        {
            while (State == DialogueState.Running)
            {
                if (++_stepsWithoutContent > MaxStepsWithoutContent)
                {
                    StopLooping($"ran {MaxStepsWithoutContent} steps in a row", _node);
                    break;
                }

                Step();
            }
        }
        finally
        {
            _inLoop = false;
        }
    }

    private void Step()
    {
        var code = _program.Code[_pc];
        switch (code.Op)
        {
            case OpCode.Line:
                _pc++;
                ContentDelivered();
                State = DialogueState.WaitingForContinue;
                LineDelivered?.Invoke(MakeLine(code.A));
                break;
            case OpCode.Options:
                _pc++;
                ContentDelivered();
                DeliverOptions(_program.OptionSets[code.A]);
                break;
            case OpCode.Command:
                _pc++;
                DeliverCommand(_program.Commands[code.A]);
                break;
            case OpCode.Set:
                _pc++;
                if (TryEvaluate(_program.Expressions[code.B], out var value))
                    Variables.SetValue(_program.VariableNames[code.A], value);
                break;
            case OpCode.JumpIfFalse:
                _pc = IsTrue(_program.Expressions[code.A]) ? _pc + 1 : code.B;
                break;
            case OpCode.Jump:
                _pc = code.A;
                break;
            case OpCode.GoToNode:
                NodeCompleted?.Invoke(_program.Nodes[_node].Name);
                if (State == DialogueState.Running)
                    EnterNode(code.A);
                break;
            default:
                Complete();
                break;
        }
    }

    private void ContentDelivered()
    {
        _nodesWithoutContent = 0;
        _stepsWithoutContent = 0;
    }

    private void StopLooping(string what, int node)
    {
        State = DialogueState.Idle;
        var name = _program.Nodes[node].Name;
        Report($"The story {what} without a line or an option set, last in '{name}' (commands do not count): it loops. The dialogue was stopped.", _program.Nodes[node].Location);
    }

    private void Complete()
    {
        State = DialogueState.Idle;
        NodeCompleted?.Invoke(_program.Nodes[_node].Name);
        DialogueCompleted?.Invoke();
    }

    private DialogueLine MakeLine(int lineIndex)
    {
        ref readonly var entry = ref _program.LineTable[lineIndex];
        var holes = entry.HoleCount;
        if (holes == 0)
            return new DialogueLine(_program, lineIndex, null);
        var values = new string[holes];
        var at = 0;
        FillHoles(entry.Speaker, values, ref at, entry.Location);
        FillHoles(entry.Template, values, ref at, entry.Location);
        return new DialogueLine(_program, lineIndex, values);
    }

    private void FillHoles(object? part, string[] values, ref int at, SourceLocation location)
    {
        if (part is not TextTemplate template)
            return;
        foreach (var hole in template.Holes)
        {
            try
            {
                values[at] = hole.Evaluate(this).AsString;
            }
            catch (ScriptErrorException error)
            {
                values[at] = string.Empty;
                Report(error.Message, location);
            }

            at++;
        }
    }

    private void DeliverOptions(OptionSetEntry set)
    {
        var options = new DialogueOption[set.Count];
        for (var i = 0; i < set.Count; i++)
        {
            var option = _program.Options[set.FirstOption + i];
            var available = option.ConditionIndex < 0 || IsTrue(_program.Expressions[option.ConditionIndex]);
            options[i] = new DialogueOption(i, MakeLine(option.LineIndex), available);
        }

        _pendingOptions = set;
        State = DialogueState.WaitingForOption;
        OptionsDelivered?.Invoke(new DialogueOptionSet(options));
    }

    private void DeliverCommand(CommandEntry command)
    {
        var arguments = new Value[command.Arguments.Length];
        for (var i = 0; i < arguments.Length; i++)
        {
            var argument = command.Arguments[i];
            if (argument.Expression is null)
            {
                arguments[i] = Value.FromString(argument.Text);
                continue;
            }

            try
            {
                arguments[i] = argument.Expression.Evaluate(this);
            }
            catch (ScriptErrorException error)
            {
                Report($"<<{command.Name}>> was skipped: argument {i + 1}: {error.Message}", command.Location);
                return;
            }
        }

        State = DialogueState.WaitingForContinue;
        CommandDelivered?.Invoke(new DialogueCommand(command.Name, arguments, command.Location));
    }

    private bool IsTrue(CompiledExpression condition)
    {
        if (!TryEvaluate(condition, out var value))
            return false;
        if (value.Kind == ValueKind.Bool)
            return value.AsBool;
        Report($"a condition must be true or false, but this one gave the {Value.KindName(value.Kind)} {value}; taken as false", condition.Location);
        return false;
    }

    private bool TryEvaluate(CompiledExpression expression, out Value value)
    {
        try
        {
            value = expression.Root.Evaluate(this);
            return true;
        }
        catch (ScriptErrorException error)
        {
            value = default;
            Report(error.Message, expression.Location);
            return false;
        }
    }

    private void Report(string message, SourceLocation location) => ErrorReported?.Invoke(new DialogueError(message, location));
}
