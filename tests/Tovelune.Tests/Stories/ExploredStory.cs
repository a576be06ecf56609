using Tovelune.Dialogue;
using Tovelune.Story;

namespace Tovelune.Tests.Stories;

/// <summary>
/// Everything every way through one start node shows, for every value of the stored answers a player may arrive
/// with: the commands run (each place of a command once per distinct arguments), the lines shown per node, the
/// option sets met, the answers set and read, and what went wrong.
/// </summary>
internal sealed class ExploredStory
{
    /// <summary>The values a stored answer can hold: the new game's "a" and those the episodes set.</summary>
    public static readonly string[][] AnswerValues =
    [
        ["a", "love", "work", "adventure"],
        ["a", "moonlatte", "cloudnine", "honeystorm"],
        ["a", "heights", "silence", "ordinary"],
    ];

    private readonly Dictionary<string, DialogueCommand> _commands = [];

    private ExploredStory(string start) => Start = start;

    public string Start { get; }

    public int Walks { get; private set; }

    /// <summary>The fewest lines any one way through shows before an ending's: what the shortest reading is.</summary>
    public int FewestLinesRead { get; private set; } = int.MaxValue;

    public IReadOnlyCollection<DialogueCommand> Commands => _commands.Values;

    public HashSet<(string Node, string Id)> Lines { get; } = [];

    public HashSet<string> Errors { get; } = [];

    /// <summary>Faults seen on some way through: a cutscene not unlocked at once, music left playing, a set with no free answer.</summary>
    public HashSet<string> StageFaults { get; } = [];

    public HashSet<string> PaidOptions { get; } = [];

    public HashSet<string> FreeOptions { get; } = [];

    public Dictionary<string, HashSet<string>> AnswersSet { get; } = [];

    public HashSet<string> AnswersRead { get; } = [];

    public HashSet<string> Endings { get; } = [];

    public static ExploredStory Of(StoryProgram program, string start)
    {
        var explored = new ExploredStory(start);
        var seen = new List<Dictionary<string, string>>();
        foreach (var answers in AllAnswers())
        {
            if (seen.Any(read => read.All(pair => answers[Array.IndexOf(ScriptWalk.AnswerVariables, pair.Key)] == pair.Value)))
            {
                continue;
            }
            var readHere = new HashSet<string>();
            foreach (var walk in ScriptPaths.All(program, start, answers))
            {
                explored.Add(walk);
                readHere.UnionWith(walk.AnswersRead);
            }
            seen.Add(readHere.ToDictionary(name => name, name => answers[Array.IndexOf(ScriptWalk.AnswerVariables, name)]));
        }
        return explored;
    }

    private static IEnumerable<string[]> AllAnswers() =>
        from first in AnswerValues[0]
        from second in AnswerValues[1]
        from third in AnswerValues[2]
        select new[] { first, second, third };

    private void Add(WalkResult walk)
    {
        Walks++;
        FewestLinesRead = Math.Min(FewestLinesRead, walk.Lines.Count(line => Array.IndexOf(FinalDialog.EndingNodes, line.Node) < 0));
        foreach (var command in walk.Commands)
        {
            _commands.TryAdd(command.Location + " " + string.Join(' ', command.Arguments), command);
        }
        Lines.UnionWith(walk.Lines);
        Errors.UnionWith(walk.Errors);
        foreach (var (decision, _) in walk.Choices.Where(choice => choice.Decision.Kind == DecisionKind.Options))
        {
            if (decision.Paid.All(paid => paid))
            {
                StageFaults.Add($"an option set with no free answer: {string.Join(" / ", decision.Labels)}");
            }
            for (var i = 0; i < decision.Labels.Count; i++)
            {
                (decision.Paid[i] ? PaidOptions : FreeOptions).Add(decision.Labels[i]);
            }
        }
        foreach (var (name, value) in walk.AnswersSet)
        {
            (AnswersSet.TryGetValue(name, out var values) ? values : AnswersSet[name] = []).Add(value);
        }
        AnswersRead.UnionWith(walk.AnswersRead);
        if (walk.Ending is { } ending)
        {
            Endings.Add(ending);
        }
        CheckStage(walk.Commands);
    }

    private void CheckStage(IReadOnlyList<DialogueCommand> commands)
    {
        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i].Name == "Cutscene" && (i + 1 == commands.Count || commands[i + 1].Name != "ToGallery"))
            {
                StageFaults.Add($"{commands[i].Location}: the cutscene is not unlocked by the next command");
            }
        }
        if (commands.LastOrDefault(command => command.Name is "Music" or "music_fade") is { Name: "Music" } playing && playing.Arguments[0].AsNumber != 0)
        {
            StageFaults.Add($"{playing.Location}: the music started here plays on after the story ends");
        }
    }
}
