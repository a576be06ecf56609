namespace Tovelune.Benchmarks.Dialogue.Reference;

/// <summary>The reference generator's 32-bit random numbers, bit for bit.</summary>
public sealed class Mulberry32(uint seed)
{
    private uint _state = seed;

    public uint Next()
    {
        unchecked
        {
            _state += 0x6D2B79F5;
            var t = _state;
            t = (t ^ (t >> 15)) * (t | 1);
            t ^= t + ((t ^ (t >> 7)) * (t | 61));
            return t ^ (t >> 14);
        }
    }

    /// <summary>An index in [0, n): floor(u · n / 2^32).</summary>
    public int Below(int n) => (int)(((ulong)Next() * (ulong)n) >> 32);

    public int Between(int low, int high) => low + Below(high - low + 1);

    public bool Chance(double p) => Next() / 4294967296.0 < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
