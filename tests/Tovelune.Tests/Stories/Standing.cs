using Tovelune.Story;

namespace Tovelune.Tests.Stories;

/// <summary>Where a player stands between episodes: the stored answers and the committed sympathy and traits.</summary>
internal sealed record Standing(string[] Answers, int[] Sympathy, int[] Traits)
{
    public static Standing NewGame() => new(["a", "a", "a"], new int[4], new int[13]);

    public string Key => string.Join(',', Answers) + '|' + string.Join(',', Sympathy) + '|' + string.Join(',', Traits);

    /// <summary>
    /// The standing after a walk, committed as the story scene commits it (each total capped at 100, none floored); null
    /// when the walk's ending was not open to this player when the ending choice came.
    /// </summary>
    public Standing? After(WalkResult walk)
    {
        var sympathy = (int[])Sympathy.Clone();
        var traits = (int[])Traits.Clone();
        for (var i = 0; i <= walk.Commits.Count; i++)
        {
            if (i == walk.EndingCommittedBefore && !IsOpen(walk.Ending!, sympathy))
            {
                return null;
            }
            if (i == walk.Commits.Count)
            {
                break;
            }
            var commit = walk.Commits[i];
            for (var actor = 1; actor < sympathy.Length; actor++)
            {
                sympathy[actor] = Math.Min(100, sympathy[actor] + commit.Sympathy[actor]);
            }
            for (var trait = 1; trait < traits.Length; trait++)
            {
                traits[trait] += commit.Traits[trait];
            }
        }
        var answers = (string[])Answers.Clone();
        for (var i = 0; i < answers.Length; i++)
        {
            if (walk.AnswersSet.TryGetValue(ScriptWalk.AnswerVariables[i], out var set))
            {
                answers[i] = set;
            }
        }
        return new Standing(answers, sympathy, traits);
    }

    /// <summary>Whether the ending choice opens an ending for these committed totals, by the ending dialog's rules.</summary>
    public static bool IsOpen(string ending, int[] sympathy)
    {
        bool Above(int actor) => sympathy[actor] > FinalDialog.MaxValue;
        return Array.IndexOf(FinalDialog.EndingNodes, ending) switch
        {
            1 => Above(1),
            2 => Above(2),
            3 => Above(3),
            4 => Above(1) && Above(2),
            _ => true,
        };
    }
}
