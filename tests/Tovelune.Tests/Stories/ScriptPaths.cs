using Tovelune.Dialogue;

namespace Tovelune.Tests.Stories;

/// <summary>Every way through a story from one start node: one walk per distinct sequence of decisions.</summary>
internal static class ScriptPaths
{
    /// <summary>More ways than this through one story is a story no player could ever explore; it is reported, not walked.</summary>
    public const int MostPaths = 200_000;

    public static IEnumerable<WalkResult> All(StoryProgram program, string start, IReadOnlyList<string> answers)
    {
        var prefix = new List<int>();
        for (var walked = 0; ; walked++)
        {
            if (walked == MostPaths)
            {
                throw new InvalidOperationException($"\"{start}\" has more than {MostPaths} ways through it.");
            }
            var arities = new List<int>();
            var decisions = prefix;
            var walk = ScriptWalk.Run(program, start, answers, decision =>
            {
                var k = arities.Count;
                arities.Add(decision.Labels.Count);
                return k < decisions.Count ? decisions[k] : 0;
            });
            yield return walk;
            var chosen = walk.Choices.Select(choice => choice.Chosen).ToList();
            var next = chosen.Count - 1;
            while (next >= 0 && chosen[next] + 1 >= arities[next])
            {
                next--;
            }
            if (next < 0)
            {
                yield break;
            }
            prefix = [.. chosen.Take(next), chosen[next] + 1];
        }
    }
}
