namespace Tovelune.Dialogue.Compiler;

/// <summary>A command the game handles: its name and its parameters in order.</summary>
public sealed record CommandSignature(string Name, IReadOnlyList<CommandParameter> Parameters)
{
    public override string ToString() => Parameters.Count == 0 ? $"<<{Name}>>" : $"<<{Name} {string.Join(' ', Parameters)}>>";
}

/// <summary>One parameter of a command: a name for messages, and its type (int, float, bool or string).</summary>
public sealed record CommandParameter(string Name, Type Type)
{
    public override string ToString() => $"{Name}:{ArgumentConversion.TypeName(Type)}";
}

/// <summary>
/// The words a game gives its stories: the commands it handles, with parameter types, and the variables it seeds,
/// with their kinds. Read from a vocabulary file, one entry a line:
/// <code>
/// # comment
/// command Cutscene cutscene:int hairVariant:bool
/// variable $PlayerName string
/// </code>
/// </summary>
public sealed class StoryVocabulary
{
    private StoryVocabulary(Dictionary<string, CommandSignature> commands, Dictionary<string, ValueKind> variables)
    {
        Commands = commands;
        Variables = variables;
    }

    /// <summary>The commands by name (case-sensitive).</summary>
    public IReadOnlyDictionary<string, CommandSignature> Commands { get; }

    /// <summary>The variables the game seeds or reads, by name with their <c>$</c>, and their kinds.</summary>
    public IReadOnlyDictionary<string, ValueKind> Variables { get; }

    /// <summary>Reads a vocabulary file. Never throws: bad entries are skipped with an error in <paramref name="diagnostics"/>.</summary>
    public static StoryVocabulary Parse(string fileName, string text, out IReadOnlyList<Diagnostic> diagnostics)
    {
        var bag = new DiagnosticBag();
        var commands = new Dictionary<string, CommandSignature>(StringComparer.Ordinal);
        var variables = new Dictionary<string, ValueKind>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#')
                continue;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var at = new SourceLocation(fileName, n + 1, lines[n].IndexOf(words[0], StringComparison.Ordinal) + 1);
            switch (words[0])
            {
                case "command" when words.Length >= 2 && Parser.IsCommandName(words[1]):
                    if (commands.ContainsKey(words[1]))
                        bag.Error(at, $"the command '{words[1]}' is listed twice");
                    else if (ReadParameters(words, at, bag) is { } parameters)
                        commands[words[1]] = new CommandSignature(words[1], parameters);
                    break;
                case "variable" when words.Length == 3 && words[1].Length > 1 && words[1][0] == '$':
                    ValueKind? kind = words[2] switch { "number" => ValueKind.Number, "string" => ValueKind.String, "bool" => ValueKind.Bool, _ => null };
                    if (kind is null)
                        bag.Error(at, $"'{words[2]}' is not a variable kind: use number, string or bool");
                    else
                        variables[words[1]] = kind.Value;
                    break;
                default:
                    bag.Error(at, "expected 'command Name param:type …' or 'variable $Name kind'");
                    break;
            }
        }

        diagnostics = bag.Items;
        return new StoryVocabulary(commands, variables);
    }

    private static List<CommandParameter>? ReadParameters(string[] words, SourceLocation at, DiagnosticBag bag)
    {
        var parameters = new List<CommandParameter>();
        foreach (var word in words.Skip(2))
        {
            var colon = word.IndexOf(':');
            var typeName = colon < 0 ? word : word[(colon + 1)..];
            var name = colon < 0 ? typeName : word[..colon];
            Type? type = typeName switch { "int" => typeof(int), "float" => typeof(float), "bool" => typeof(bool), "string" => typeof(string), _ => null };
            if (type is null)
            {
                bag.Error(at, $"'{word}' is not a parameter: write name:type, with type int, float, bool or string");
                return null;
            }

            parameters.Add(new CommandParameter(name, type));
        }

        return parameters;
    }
}
