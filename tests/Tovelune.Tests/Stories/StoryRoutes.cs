using System.Globalization;
using System.Text;
using Tovelune.Dialogue;

namespace Tovelune.Tests.Stories;

/// <summary>One player's way through the main story: an episode's walk after another, and where it leaves her.</summary>
internal sealed record Route(IReadOnlyList<WalkResult> Episodes, Standing End)
{
    public string? Ending => Episodes[^1].Ending;

    /// <summary>The answers chosen, episode by episode, shortened; then the totals.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        for (var episode = 0; episode < Episodes.Count; episode++)
        {
            var choices = Episodes[episode].Choices.Select(choice => Short(choice.Decision.Labels[choice.Chosen]) + (choice.Decision.Paid[choice.Chosen] ? " (paid)" : ""));
            text.Append(CultureInfo.InvariantCulture, $"  ep{episode}: {string.Join(" / ", choices)}\n");
        }
        text.Append(CultureInfo.InvariantCulture, $"  sympathy Yan {End.Sympathy[1]}, Julius {End.Sympathy[2]}, Henry {End.Sympathy[3]}; traits {string.Join(' ', End.Traits[1..])}; ending {Ending}");
        return text.ToString();
    }

    /// <summary>What each episode of the route gave one man, in order.</summary>
    public IEnumerable<int> Gains(int actor) => Episodes.Select(walk => walk.Commits.Sum(commit => commit.Sympathy[actor]));

    private static string Short(string label) => label.Length <= 48 ? label : label[..45] + "...";
}

/// <summary>
/// Searches the choice space of the main story, episode by episode, for a route that reaches a goal: every way
/// through each episode is walked (for the answers the player arrives with), and a beam of the most promising
/// standings is carried from one episode to the next.
/// </summary>
internal sealed class StoryRoutes(StoryProgram program)
{
    private readonly Dictionary<int, List<(Dictionary<string, string> Read, IReadOnlyList<WalkResult> Walks)>> _walks = [];

    /// <summary>The distinct ways through an episode for a player arriving with these answers, free ones first.</summary>
    public IReadOnlyList<WalkResult> WaysThrough(int episode, string[] answers)
    {
        var known = _walks.TryGetValue(episode, out var list) ? list : _walks[episode] = [];
        foreach (var (read, walks) in known)
        {
            if (read.All(pair => answers[Array.IndexOf(ScriptWalk.AnswerVariables, pair.Key)] == pair.Value))
            {
                return walks;
            }
        }
        var all = ScriptPaths.All(program, GameStories.EpisodeNode(episode), answers).ToList();
        var readAnywhere = all.SelectMany(walk => walk.AnswersRead).ToHashSet();
        var distinct = all.OrderBy(walk => walk.Paid).DistinctBy(Effect).ToList();
        known.Add((readAnywhere.ToDictionary(name => name, name => answers[Array.IndexOf(ScriptWalk.AnswerVariables, name)]), distinct));
        return distinct;
    }

    /// <param name="promise">How close a standing is to the goal; the beam keeps the highest.</param>
    /// <param name="goal">Whether a finished route reaches the goal.</param>
    /// <param name="paidAllowed">Whether paid answers may be taken.</param>
    /// <param name="width">How many standings the beam carries from one episode to the next.</param>
    public Route? Find(Func<Standing, double> promise, Func<Route, bool> goal, bool paidAllowed, int width = 600)
    {
        var beam = new List<(Standing Standing, Trail? Trail)> { (Standing.NewGame(), null) };
        for (var episode = 0; episode < Tovelune.Entities.Constants.NumberOfEpisodes; episode++)
        {
            var next = new Dictionary<string, (Standing, Trail?)>();
            foreach (var (standing, trail) in beam)
            {
                foreach (var walk in WaysThrough(episode, standing.Answers))
                {
                    if ((walk.Paid && !paidAllowed) || standing.After(walk) is not { } after)
                    {
                        continue;
                    }
                    next.TryAdd(after.Key + walk.Ending, (after, new Trail(walk, trail)));
                }
            }
            beam = [.. next.Values.OrderByDescending(entry => promise(entry.Item1)).Take(width)];
        }
        return beam.Select(entry => new Route(entry.Trail!.Walks(), entry.Standing)).Where(goal).MaxBy(route => promise(route.End));
    }

    private static string Effect(WalkResult walk) =>
        string.Join(';', walk.Commits.Select(commit => string.Join(',', commit.Sympathy) + '/' + string.Join(',', commit.Traits)))
        + '|' + walk.EndingCommittedBefore + walk.Ending + '|' + string.Join(',', walk.AnswersSet.OrderBy(pair => pair.Key, StringComparer.Ordinal));

    private sealed record Trail(WalkResult Walk, Trail? Before)
    {
        public IReadOnlyList<WalkResult> Walks()
        {
            var walks = new List<WalkResult>();
            for (var trail = this; trail is not null; trail = trail.Before)
            {
                walks.Add(trail.Walk);
            }
            walks.Reverse();
            return walks;
        }
    }
}
