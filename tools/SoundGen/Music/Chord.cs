namespace Tovelune.SoundGen.Music;

/// <summary>A chord read from its symbol, such as "Dmaj7", "Bm7", "Gadd9", "A/C#" or "Esus4".</summary>
internal sealed record Chord(string Symbol, int Root, IReadOnlyList<int> Intervals, int Bass)
{
    // Longest first, so "maj7" is not read as "m" followed by junk.
    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj9", [0, 4, 7, 11, 14]),
        ("maj7", [0, 4, 7, 11]),
        ("madd9", [0, 3, 7, 14]),
        ("m7b5", [0, 3, 6, 10]),
        ("dim7", [0, 3, 6, 9]),
        ("add9", [0, 4, 7, 14]),
        ("sus2", [0, 2, 7]),
        ("sus4", [0, 5, 7]),
        ("7sus4", [0, 5, 7, 10]),
        ("dim", [0, 3, 6]),
        ("aug", [0, 4, 8]),
        ("m9", [0, 3, 7, 10, 14]),
        ("m7", [0, 3, 7, 10]),
        ("m6", [0, 3, 7, 9]),
        ("m", [0, 3, 7]),
        ("9", [0, 4, 7, 10, 14]),
        ("7", [0, 4, 7, 10]),
        ("6", [0, 4, 7, 9]),
        ("", [0, 4, 7]),
    ];

    public static Chord Parse(string symbol)
    {
        var slash = symbol.IndexOf('/');
        var head = slash < 0 ? symbol : symbol[..slash];
        var read = Pitch.ReadClass(head, 0, out var root);
        var suffix = head[read..];
        var quality = Array.FindIndex(Qualities, q => q.Suffix == suffix);
        if (quality < 0) throw new FormatException($"Chord \"{symbol}\" has an unknown quality \"{suffix}\".");
        var bass = root;
        if (slash >= 0)
        {
            var bassText = symbol[(slash + 1)..];
            if (Pitch.ReadClass(bassText, 0, out bass) != bassText.Length)
                throw new FormatException($"Chord \"{symbol}\" has an unreadable bass note \"{bassText}\".");
        }
        return new Chord(symbol, root, Qualities[quality].Intervals, bass);
    }

    /// <summary>The chord's pitch classes, root first.</summary>
    public IEnumerable<int> Classes => Intervals.Select(interval => Pitch.Wrap(Root + interval));

    /// <summary>Every chord tone between <paramref name="low"/> and <paramref name="high"/>, ascending.</summary>
    public IReadOnlyList<int> TonesIn(int low, int high) =>
        [.. Enumerable.Range(low, high - low + 1).Where(midi => Classes.Contains(Pitch.ClassOf(midi)))];

    /// <summary>A close voicing: each chord tone once, stacked upward from the lowest that is at or above <paramref name="floor"/>.</summary>
    public IReadOnlyList<int> Voicing(int floor)
    {
        var lowestRoot = floor + Pitch.Wrap(Root - floor);
        var notes = Intervals.Select(interval => lowestRoot + (interval % 12)).ToList();
        // Inversions keep the voicing within an octave above the floor instead of climbing with the root.
        for (var i = 0; i < notes.Count; i++)
            if (notes[i] - 12 >= floor) notes[i] -= 12;
        notes.Sort();
        return notes;
    }

    /// <summary>The lowest note of the bass's pitch class at or above <paramref name="floor"/>.</summary>
    public int BassNote(int floor) => floor + Pitch.Wrap(Bass - floor);

    /// <summary>The root at or above <paramref name="floor"/>, for lines that ignore the inversion.</summary>
    public int RootNote(int floor) => floor + Pitch.Wrap(Root - floor);
}
