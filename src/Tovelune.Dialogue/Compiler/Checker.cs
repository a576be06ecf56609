/*
 * Validates the parsed nodes of a compilation as a whole, leaving its findings in the shared
 * DiagnosticBag and in two lists. Run works in a fixed order: it fills the node table, seeds
 * variable kinds from the vocabulary, infers more in two silent walks, and then makes the one walk
 * that reports. KindOf serves both sorts of walk, with _reportKinds deciding whether it records
 * reads and mismatches. A null kind means not known, and the kind checks let it pass. The tables
 * are never cleared, so an instance is good for a single Run.
 */
using Tovelune.Dialogue.Compiler.Syntax;
using Tovelune.Dialogue.Runtime;

namespace Tovelune.Dialogue.Compiler;

/// <summary>
/// Checks what a single file cannot see: node names across files, jump targets, line IDs, variable kinds (known from
/// assignments and the vocabulary) and commands against the vocabulary.
/// </summary>
internal sealed class Checker
{
    private readonly List<NodeSyntax> _nodes;
    private readonly StoryVocabulary? _vocabulary;
    private readonly DiagnosticBag _diagnostics;
    private readonly Dictionary<string, NodeSyntax> _nodeTable = new(StringComparer.Ordinal);
    /// <summary>
    /// The first kind found for a name stays, and later assignments are compared with it. An At
    /// whose File is null marks a kind from the vocabulary, and Check words its message by that.
    /// </summary>
    private readonly Dictionary<string, (ValueKind Kind, SourceLocation At)> _kinds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SourceLocation> _lineIds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SourceLocation> _reads = new(StringComparer.Ordinal);
    /// <summary>
    /// Off while kinds are inferred, since KindOf would otherwise report the same mismatch in each
    /// walk and judge expressions before their variables' kinds are settled.
    /// </summary>
    private bool _reportKinds;
    private NameSuggester? _nodeSuggester;
    private NameSuggester? _commandSuggester;

    public Checker(List<NodeSyntax> nodes, StoryVocabulary? vocabulary, DiagnosticBag diagnostics)
    {
        _nodes = nodes;
        _vocabulary = vocabulary;
        _diagnostics = diagnostics;
    }

    public List<SourceLocation> LinesWithoutId { get; } = [];

    /// <summary>The nodes in order with duplicates left out; what the emitter builds.</summary>
    public List<NodeSyntax> UniqueNodes { get; } = [];

    public void Run()
    {
        foreach (var node in _nodes)
        {
            // The first node of a name wins and a later one is dropped whole: its body is not
            // walked, so mistakes inside it stay unreported until it is renamed. The comparison is
            // ordinal, so Start and start are two nodes.
            if (_nodeTable.TryGetValue(node.Name, out var first))
            {
                _diagnostics.Error(node.Location, $"a second node named '{node.Name}': the first is at {first.Location}");
                continue;
            }

            _nodeTable[node.Name] = node;
            UniqueNodes.Add(node);
        }

        if (_vocabulary is not null)
        {
            // Seeded before inference, so the vocabulary outranks what the stories assign: if it
            // lists $x as a number, setting $x to text is an error even at the first assignment.
            foreach (var (name, kind) in _vocabulary.Variables)
                _kinds[name] = (kind, default);
        }

        // Kinds flow through assignments ($a to $b + 1), so a second pass settles what the first could not.
        WalkAll(InferAssignment);
        // With $a set to $b + 1 ahead of $b set to 2, the first walk leaves $a unknown but learns
        // that $b is a number; this one then finds $a to be a number too.
        WalkAll(InferAssignment);
        _reportKinds = true;
        WalkAll(Check);
        if (_vocabulary is null)
            return;
        foreach (var (name, at) in _reads)
        {
            if (!_kinds.ContainsKey(name))
                _diagnostics.Warning(at, $"{name} is read but no story sets it and the vocabulary does not list it: is it a typo?");
        }
    }

    private void WalkAll(Action<StatementSyntax> visit)
    {
        foreach (var node in UniqueNodes)
            Walk(node.Body, visit);
    }

    private static void Walk(List<StatementSyntax> statements, Action<StatementSyntax> visit)
    {
        foreach (var statement in statements)
        {
            // A statement is visited before those nested in it, so the first assignment in reading
            // order is the one that fixes a variable's kind.
            visit(statement);
            switch (statement)
            {
                case OptionSetStatement set:
                    foreach (var option in set.Options)
                        Walk(option.Body, visit);
                    break;
                case IfStatement chain:
                    foreach (var branch in chain.Branches)
                        Walk(branch.Body, visit);
                    if (chain.Else is not null)
                        Walk(chain.Else, visit);
                    break;
            }
        }
    }

    private void InferAssignment(StatementSyntax statement)
    {
        // An expression of unknown kind adds nothing here, which leaves the variable open for the
        // second walk or a later assignment.
        if (statement is SetStatement set && !_kinds.ContainsKey(set.Variable) && KindOf(set.Value) is { } kind)
            _kinds[set.Variable] = (kind, set.Location);
    }

    private void Check(StatementSyntax statement)
    {
        switch (statement)
        {
            case LineStatement line:
                CheckLine(line.Line);
                break;
            case OptionSetStatement set:
                foreach (var option in set.Options)
                {
                    CheckLine(option.Line);
                    if (option.Condition is not null)
                        RequireBool(option.Condition, "an option's condition");
                }

                break;
            case IfStatement chain:
                foreach (var branch in chain.Branches)
                    RequireBool(branch.Condition, "an <<if>> condition");
                break;
            case SetStatement set:
                var kind = KindOf(set.Value);
                // An unknown kind on either side is let through. After $x is set to 1, setting it
                // to "a" is reported here, with the place of the first assignment in the message.
                if (kind is { } given && _kinds.TryGetValue(set.Variable, out var known) && known.Kind != given)
                {
                    var where = known.At.File is null ? "the vocabulary says so" : $"set at {known.At}";
                    _diagnostics.Error(Start(set.Value), $"type mismatch: {set.Variable} holds a {Value.KindName(known.Kind)} ({where}), but is given a {Value.KindName(given)} here");
                }

                break;
            // The guard leaves a jump to a known node without a case, so nothing happens for it.
            // The emitter looks targets up without a test of its own and relies on this check.
            case JumpStatement jump when !_nodeTable.ContainsKey(jump.Target):
                _diagnostics.Error(jump.Location, $"unknown jump target '{jump.Target}'{SuggestNode(jump.Target)}");
                break;
            case CommandStatement command:
                CheckCommand(command);
                break;
        }
    }

    private void CheckLine(LineSyntax line)
    {
        // The kinds are thrown away, since any kind is accepted in a hole; the call is made for
        // the reads and inner mismatches that KindOf records.
        foreach (var hole in Holes(line))
            KindOf(hole);
        if (line.Id is null)
        {
            LinesWithoutId.Add(line.Location with { Column = line.EndColumn });
            _diagnostics.Warning(line.Location, "this line has no ID: add #line:… at its end (StoryLint --add-line-ids does it for you), or it cannot be translated");
        }
        else if (_lineIds.TryGetValue(line.Id, out var first))
        {
            _diagnostics.Error(line.IdLocation, $"duplicate line ID '{line.Id}': it is already used at {first}");
        }
        else
        {
            _lineIds[line.Id] = line.IdLocation;
        }
    }

    private static IEnumerable<ExpressionSyntax> Holes(LineSyntax line) =>
        (line.Speaker?.Holes ?? []).Concat(line.Text.Holes);

    private void CheckCommand(CommandStatement command)
    {
        // Comes before the vocabulary tests and their early returns, so reads and mismatches
        // inside arguments are noted even for an unknown command or without a vocabulary.
        foreach (var argument in command.Arguments)
        {
            if (argument.Expression is not null)
                KindOf(argument.Expression);
        }

        if (_vocabulary is null)
            return;
        if (!_vocabulary.Commands.TryGetValue(command.Name, out var signature))
        {
            _diagnostics.Error(command.Location, $"unknown command <<{command.Name}>>{SuggestCommand(command.Name)}");
            return;
        }

        // The loop below pairs arguments with parameters by index, so a differing count has to
        // return here.
        if (command.Arguments.Count != signature.Parameters.Count)
        {
            _diagnostics.Error(command.Location, $"<<{command.Name}>> takes {signature.Parameters.Count} argument{(signature.Parameters.Count == 1 ? "" : "s")} ({signature}), but {command.Arguments.Count} {(command.Arguments.Count == 1 ? "is" : "are")} given");
            return;
        }

        for (var i = 0; i < signature.Parameters.Count; i++)
        {
            var parameter = signature.Parameters[i];
            var argument = command.Arguments[i];
            // Literal text is judged by trying the conversion itself; an expression can only be
            // judged by its kind.
            if (argument.Text is not null && !ArgumentConversion.TryConvert(Value.FromString(argument.Text), parameter.Type, out _))
            {
                _diagnostics.Error(argument.Location, $"type mismatch: '{argument.Text}' is not {Article(parameter.Type)} for {parameter} of <<{command.Name}>>");
            }
            else if (argument.Expression is not null && KindOf(argument.Expression) is { } kind && !Fits(kind, parameter.Type))
            {
                _diagnostics.Error(argument.Location, $"type mismatch: this expression gives a {Value.KindName(kind)}, but {parameter} of <<{command.Name}>> needs {Article(parameter.Type)}");
            }
        }
    }

    /// <summary>
    /// A string parameter takes every kind, a bool only a bool, and any other type only a number.
    /// The value is not known here, so a fractional number still fits an int parameter.
    /// </summary>
    private static bool Fits(ValueKind kind, Type type) =>
        type == typeof(string) || (type == typeof(bool) ? kind == ValueKind.Bool : kind == ValueKind.Number);

    private static string Article(Type type) => type == typeof(int) ? "an int" : $"a {ArgumentConversion.TypeName(type)}";

    private void RequireBool(ExpressionSyntax condition, string what)
    {
        if (KindOf(condition) is { } kind && kind != ValueKind.Bool)
            _diagnostics.Error(Start(condition), $"type mismatch: {what} must be true or false, but this gives a {Value.KindName(kind)}");
    }

    /// <summary>Where an expression begins: binary expressions are located at their operator.</summary>
    private static SourceLocation Start(ExpressionSyntax expression) =>
        expression is BinarySyntax binary ? Start(binary.Left) : expression.Location;

    /// <summary>The kind an expression gives, or null when it depends on a variable whose kind is unknown.</summary>
    private ValueKind? KindOf(ExpressionSyntax expression)
    {
        switch (expression)
        {
            case LiteralSyntax literal:
                return literal.Value.Kind;
            case VariableSyntax variable:
                if (_reportKinds)
                    _reads.TryAdd(variable.Name, variable.Location);
                return _kinds.TryGetValue(variable.Name, out var known) ? known.Kind : null;
            case VisitedSyntax visited:
                if (_reportKinds && !_nodeTable.ContainsKey(visited.Node))
                    _diagnostics.Error(visited.Location, $"visited(\"{visited.Node}\") names no node{SuggestNode(visited.Node)}");
                return ValueKind.Bool;
            case UnarySyntax unary:
                // The operator alone fixes the result, so a wrong operand brings no second error
                // further out: a negated 5 is a mismatch but still counts as a bool to whatever
                // encloses it.
                var wanted = unary.Operator == Operator.Not ? ValueKind.Bool : ValueKind.Number;
                Expect(KindOf(unary.Operand), wanted, unary.Location, OperatorText.Of(unary.Operator));
                return wanted;
            case BinarySyntax binary:
                return KindOfBinary(binary);
            default:
                return null;
        }
    }

    private ValueKind? KindOfBinary(BinarySyntax binary)
    {
        var left = KindOf(binary.Left);
        var right = KindOf(binary.Right);
        var op = OperatorText.Of(binary.Operator);
        switch (binary.Operator)
        {
            case Operator.And or Operator.Or:
                Expect(left, ValueKind.Bool, binary.Location, op);
                Expect(right, ValueKind.Bool, binary.Location, op);
                return ValueKind.Bool;
            case Operator.Equal or Operator.NotEqual:
                if (left is { } l && right is { } r && l != r)
                    Mismatch(binary.Location, $"'{op}' compares a {Value.KindName(l)} with a {Value.KindName(r)}, which are never equal");
                return ValueKind.Bool;
            // One string side is enough to give text, even if the other is unknown, so this case
            // must stand before the next: "a" + $u is a string, while 1 + $u could still be a
            // number or text.
            case Operator.Add when left == ValueKind.String || right == ValueKind.String:
                if (left == ValueKind.Bool || right == ValueKind.Bool)
                    Mismatch(binary.Location, "'+' cannot join text and a bool: interpolate the bool in a line instead");
                return ValueKind.String;
            case Operator.Add when left is null || right is null:
                return null;
        }

        // What remains is arithmetic and ordering, plus '+' on two known kinds without text. The
        // operator sets the result even when a side is unknown: $u < 3 is a bool, which can fix a
        // variable's kind in the first walk.
        Expect(left, ValueKind.Number, binary.Location, op);
        Expect(right, ValueKind.Number, binary.Location, op);
        return binary.Operator is Operator.Less or Operator.LessOrEqual or Operator.Greater or Operator.GreaterOrEqual
            ? ValueKind.Bool
            : ValueKind.Number;
    }

    private void Expect(ValueKind? actual, ValueKind wanted, SourceLocation at, string op)
    {
        if (actual is { } kind && kind != wanted)
            Mismatch(at, $"'{op}' needs {(wanted == ValueKind.Bool ? "true or false" : "numbers")}, but got a {Value.KindName(kind)}");
    }

    private void Mismatch(SourceLocation at, string message)
    {
        if (_reportKinds)
            _diagnostics.Error(at, "type mismatch: " + message);
    }

    private string SuggestNode(string name) => (_nodeSuggester ??= new NameSuggester(_nodeTable.Keys)).Suggest(name);

    /// <summary>
    /// The vocabulary is not null here, because CheckCommand, the only caller, has already returned
    /// when there is none.
    /// </summary>
    private string SuggestCommand(string name) => (_commandSuggester ??= new NameSuggester(_vocabulary!.Commands.Keys)).Suggest(name);
}
