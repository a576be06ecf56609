namespace Tovelune.ArtGen.Core;

/// <summary>
/// A small seeded generator (SplitMix64) so that every picture depends on its own seed only,
/// never on the runtime's random implementation or on the order in which pictures are drawn.
/// </summary>
public sealed class Rng
{
    private ulong _state;

    public Rng(string seed)
    {
        // FNV-1a over the seed text: stable across runs and machines, unlike string.GetHashCode.
        ulong hash = 14695981039346656037UL;
        foreach (char c in seed)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        _state = hash;
    }

    public ulong NextULong()
    {
        _state += 0x9E3779B97F4A7C15UL;
        ulong z = _state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A number in [0, 1).</summary>
    public float Next() => (NextULong() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Int(int maxExclusive) => (int)(NextULong() % (ulong)maxExclusive);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(items.Count)];
}
