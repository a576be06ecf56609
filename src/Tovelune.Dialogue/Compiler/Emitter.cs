/*
 * Lowers nodes into flat tables that refer to each other by index, built up in fields shared by
 * the methods. Emit numbers the nodes, then writes each body through EmitBlock, which EmitOptions
 * and EmitIf call again for nested blocks. Forward jumps start as placeholders and are filled in
 * once the length of _code gives their target. Node names must be unique and the nodes checked, as
 * jump and visited targets are looked up without a test. Nothing is cleared, so an instance serves
 * one Emit call.
 */
using Tovelune.Dialogue.Compiler.Syntax;
using Tovelune.Dialogue.Runtime;

namespace Tovelune.Dialogue.Compiler;

/// <summary>Turns checked node syntax into a <see cref="StoryProgram"/>: one flat instruction array and its tables.</summary>
internal sealed class Emitter
{
    private static readonly string[] NoTags = [];

    private readonly List<Instruction> _code = [];
    private readonly List<LineEntry> _lines = [];
    private readonly List<OptionEntry> _options = [];
    private readonly List<OptionSetEntry> _optionSets = [];
    private readonly List<CommandEntry> _commands = [];
    private readonly List<CompiledExpression> _expressions = [];
    private readonly Dictionary<string, int> _variables = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _nodeIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _interned = new(StringComparer.Ordinal);
    private readonly TextPool.Builder _texts = new();

    public StoryProgram Emit(List<NodeSyntax> nodes)
    {
        // Numbered in a loop of their own, because a body may refer to a node that is emitted
        // later.
        for (var i = 0; i < nodes.Count; i++)
            _nodeIndex[nodes[i].Name] = i;
        var entries = new NodeEntry[nodes.Count];
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            entries[i] = new NodeEntry(node.Name, _code.Count, node.Headers, node.Location);
            EmitBlock(node.Body);
            // Keeps control from running on into the next node's code, and gives the exits of a
            // trailing option set or if chain an instruction to land on.
            _code.Add(new Instruction(OpCode.EndNode, 0, 0));
        }

        // Indexes were handed out as 0, 1, 2 and so on, so every slot gets a name. Only assigned
        // variables are here; expressions refer to theirs by name.
        var names = new string[_variables.Count];
        foreach (var (name, index) in _variables)
            names[index] = name;
        return new StoryProgram(entries, [.. _code], [.. _lines], _texts.Build(), [.. _options], [.. _optionSets], [.. _commands], [.. _expressions], names);
    }

    private void EmitBlock(List<StatementSyntax> statements)
    {
        foreach (var statement in statements)
        {
            switch (statement)
            {
                case LineStatement line:
                    _code.Add(new Instruction(OpCode.Line, AddLine(line.Line), 0));
                    break;
                case OptionSetStatement set:
                    EmitOptions(set);
                    break;
                case IfStatement chain:
                    EmitIf(chain);
                    break;
                case SetStatement set:
                    if (!_variables.TryGetValue(set.Variable, out var variable))
                        _variables[set.Variable] = variable = _variables.Count;
                    _code.Add(new Instruction(OpCode.Set, variable, AddExpression(set.Value)));
                    break;
                case JumpStatement jump:
                    _code.Add(new Instruction(OpCode.GoToNode, _nodeIndex[jump.Target], 0));
                    break;
                case StopStatement:
                    _code.Add(new Instruction(OpCode.Stop, 0, 0));
                    break;
                case CommandStatement command:
                    var arguments = command.Arguments.Select(a => new CommandArgument(a.Text, a.Expression is null ? null : Lower(a.Expression))).ToArray();
                    _commands.Add(new CommandEntry(command.Name, arguments, command.Location));
                    _code.Add(new Instruction(OpCode.Command, _commands.Count - 1, 0));
                    break;
            }
        }
    }

    private void EmitOptions(OptionSetStatement set)
    {
        var first = _options.Count;
        // ToArray runs AddLine once per option; left lazy, each later use of the sequence would
        // add the lines again.
        var lines = set.Options.Select(o => AddLine(o.Line)).ToArray();
        var conditions = set.Options.Select(o => o.Condition is null ? -1 : AddExpression(o.Condition)).ToArray();
        // Takes this set's slots before any body is emitted, so they stay side by side. With two
        // options at 0 and 1, a set of three nested in the first gets 2 to 4 instead of landing
        // between them.
        _options.AddRange(lines.Select(_ => default(OptionEntry)));
        _optionSets.Add(new OptionSetEntry(first, set.Options.Count));
        _code.Add(new Instruction(OpCode.Options, _optionSets.Count - 1, 0));
        var exits = new List<int>();
        for (var i = 0; i < set.Options.Count; i++)
        {
            _options[first + i] = new OptionEntry(lines[i], conditions[i], _code.Count);
            EmitBlock(set.Options[i].Body);
            exits.Add(_code.Count);
            _code.Add(new Instruction(OpCode.Jump, -1, 0));
        }

        // Each body ends in a jump past the whole set. With the Options instruction at 0 and two
        // bodies of one line, the bodies start at 1 and 3, and the jumps at 2 and 4 both go to 5.
        foreach (var exit in exits)
            _code[exit] = new Instruction(OpCode.Jump, _code.Count, 0);
    }

    private void EmitIf(IfStatement chain)
    {
        var exits = new List<int>();
        foreach (var branch in chain.Branches)
        {
            var test = _code.Count;
            var condition = AddExpression(branch.Condition);
            _code.Add(default);
            EmitBlock(branch.Body);
            exits.Add(_code.Count);
            _code.Add(default);
            // Set after the branch's exit jump is in place, so a false test lands beyond it, on
            // the next branch, the else block or the end. With one-line bodies, the test at 0 goes
            // to 3 and the jump at 2 skips the else line to 4.
            _code[test] = new Instruction(OpCode.JumpIfFalse, condition, _code.Count);
        }

        if (chain.Else is not null)
            EmitBlock(chain.Else);
        foreach (var exit in exits)
            _code[exit] = new Instruction(OpCode.Jump, _code.Count, 0);
    }

    private int AddLine(LineSyntax line)
    {
        // Written IDs never hold a space, so a made-up one can never meet a real one.
        var id = line.Id ?? $"{StoryProgram.UnwrittenIdPrefix}{line.Location.File}:{line.Location.Line}:{line.Location.Column}";
        var tags = line.Tags.Count == 0 ? NoTags : line.Tags.Select(Intern).ToArray();
        var speaker = line.Speaker is null ? null : Part(line.Speaker);
        // Text without holes is a single literal, stored in the pool by start and length with a
        // null template; text with holes keeps a template and zeros for both.
        if (line.Text.Holes.Count > 0)
        {
            _lines.Add(new LineEntry(id, speaker, Template(line.Text), 0, 0, tags, line.Location));
        }
        else
        {
            var (start, length) = _texts.Add(line.Text.Literals[0]);
            _lines.Add(new LineEntry(id, speaker, null, start, length, tags, line.Location));
        }

        return _lines.Count - 1;
    }

    /// <summary>A speaker without holes is stored as its plain string, shared by all its lines.</summary>
    private object Part(TemplateSyntax template) =>
        template.Holes.Count == 0 ? Intern(template.Literals[0]) : Template(template);

    private TextTemplate Template(TemplateSyntax template) => new([.. template.Literals], template.Holes.Select(Lower).ToArray());

    /// <summary>
    /// Returns the first instance seen of an equal string, so repeated speakers, tags and variable
    /// names share one object.
    /// </summary>
    private string Intern(string text)
    {
        if (_interned.TryGetValue(text, out var known))
            return known;
        _interned[text] = text;
        return text;
    }

    /// <summary>
    /// Adds an entry on every call, even for an expression equal to an earlier one, because each
    /// keeps its own location.
    /// </summary>
    private int AddExpression(ExpressionSyntax expression)
    {
        _expressions.Add(new CompiledExpression(Lower(expression), expression.Location));
        return _expressions.Count - 1;
    }

    private Expression Lower(ExpressionSyntax expression) => expression switch
    {
        LiteralSyntax literal => new LiteralExpression(literal.Value),
        VariableSyntax variable => new VariableExpression(Intern(variable.Name)),
        VisitedSyntax visited => new VisitedExpression(_nodeIndex[visited.Node]),
        UnarySyntax unary => new UnaryExpression(unary.Operator, Lower(unary.Operand)),
        BinarySyntax binary => new BinaryExpression(binary.Operator, Lower(binary.Left), Lower(binary.Right)),
        _ => throw new InvalidOperationException($"unknown expression {expression.GetType().Name}"),
    };
}
