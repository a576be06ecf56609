namespace Tovelune.Dialogue.Compiler;

/// <summary>
/// Finds the "did you mean" hint for a misspelt name among known names, in bounded time: only names whose length
/// differs by no more than a typo could change are candidates; a signature of the letters each name uses rules out
/// most of them at the cost of one instruction; at most <see cref="MaxCandidates"/> of the rest are compared (nearest
/// length first); a comparison gives up once it is past the best so far; and each name is looked up once.
/// </summary>
internal sealed class NameSuggester
{
    /// <summary>How many known names one look-up compares at most.</summary>
    public const int MaxCandidates = 500;

    private readonly Dictionary<int, (string Name, string Lower, ulong Letters)[]> _byLength;
    private readonly Dictionary<string, string> _found = new(StringComparer.Ordinal);

    public NameSuggester(IEnumerable<string> known) =>
        _byLength = known.GroupBy(n => n.Length).ToDictionary(g => g.Key, g => g.Order(StringComparer.Ordinal).Select(n => (n, n.ToLowerInvariant(), Letters(n))).ToArray());

    /// <summary>"; did you mean 'X'?" with the closest known name when it is close enough to be a typo, else empty.</summary>
    public string Suggest(string name)
    {
        if (_found.TryGetValue(name, out var hint))
            return hint;
        var limit = Math.Max(2, name.Length / 3);
        string? best = null;
        var bestDistance = limit + 1;
        var compared = 0;
        var letters = Letters(name);
        var lower = name.ToLowerInvariant();
        for (var lengthDifference = 0; lengthDifference <= limit && compared < MaxCandidates; lengthDifference++)
        {
            foreach (var length in lengthDifference == 0 ? [name.Length] : new[] { name.Length - lengthDifference, name.Length + lengthDifference })
            {
                if (lengthDifference >= bestDistance || !_byLength.TryGetValue(length, out var names))
                    continue;
                foreach (var (candidate, candidateLower, candidateLetters) in names)
                {
                    // An edit changes at most two letters of the set a name uses, so half the letters differing is a floor.
                    if ((System.Numerics.BitOperations.PopCount(letters ^ candidateLetters) + 1) / 2 >= bestDistance)
                        continue;
                    if (compared++ >= MaxCandidates)
                        break;
                    // Names are in ordinal order, so of two equally close names the first found stays.
                    var distance = Distance(lower, candidateLower, bestDistance - 1);
                    if (distance < bestDistance)
                        (best, bestDistance) = (candidate, distance);
                }
            }
        }

        hint = best is null ? string.Empty : $"; did you mean '{best}'?";
        _found[name] = hint;
        return hint;
    }

    /// <summary>The set of letters a name uses, ignoring case, folded into 64 bits (folding only makes sets look closer).</summary>
    private static ulong Letters(string name)
    {
        var set = 0UL;
        foreach (var c in name)
            set |= 1UL << (char.ToLowerInvariant(c) % 64);
        return set;
    }

    /// <summary>The edit distance of two lower-cased names; any value above <paramref name="atMost"/> means "too far".</summary>
    private static int Distance(string a, string b, int atMost)
    {
        // Names are short; the rare long one gets its rows from the heap.
        var previous = b.Length < 128 ? stackalloc int[b.Length + 1] : new int[b.Length + 1];
        var current = b.Length < 128 ? stackalloc int[b.Length + 1] : new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++)
            previous[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            var rowBest = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                current[j] = Math.Min(Math.Min(current[j - 1] + 1, previous[j] + 1), previous[j - 1] + cost);
                rowBest = Math.Min(rowBest, current[j]);
            }

            if (rowBest > atMost)
                return atMost + 1;
            var swap = previous;
            previous = current;
            current = swap;
        }

        return previous[b.Length];
    }
}
