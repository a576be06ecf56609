namespace Tovelune.SoundGen.Music;

/// <summary>A key: tonic and mode. Melodies walk its scale, bent toward the current chord's tones.</summary>
internal sealed record Key(int Tonic, IReadOnlyList<int> Steps, string Name)
{
    public static Key Major(string tonic) => Of(tonic, [0, 2, 4, 5, 7, 9, 11], "major");

    public static Key Minor(string tonic) => Of(tonic, [0, 2, 3, 5, 7, 8, 10], "minor");

    private static Key Of(string tonic, int[] steps, string mode)
    {
        if (Pitch.ReadClass(tonic, 0, out var pitchClass) != tonic.Length)
            throw new FormatException($"\"{tonic}\" is not a key note.");
        return new Key(pitchClass, steps, $"{tonic} {mode}");
    }

    /// <summary>
    /// The scale as heard over <paramref name="chord"/>: a chord tone foreign to the key replaces the scale
    /// step a semitone from it, as the raised seventh over a minor key's dominant replaces the plain seventh.
    /// </summary>
    public IReadOnlySet<int> ClassesOver(Chord chord)
    {
        var classes = Steps.Select(step => Pitch.Wrap(Tonic + step)).ToHashSet();
        foreach (var tone in chord.Classes.Where(tone => !classes.Contains(tone)).ToList())
        {
            // Borrowed flats (b2, b3, b6, b7 above the tonic) push the step above aside; anything else is a raised step.
            var isFlat = FlatDegrees.Contains(Pitch.Wrap(tone - Tonic));
            classes.Remove(Pitch.Wrap(isFlat ? tone + 1 : tone - 1));
            classes.Add(tone);
        }
        return classes;
    }

    private static readonly int[] FlatDegrees = [1, 3, 8, 10];
}
