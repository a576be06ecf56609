namespace Tovelune.SoundGen.Music;

/// <summary>Pitches as MIDI note numbers (60 = middle C) and pitch classes (0 = C .. 11 = B).</summary>
internal static class Pitch
{
    private static readonly string[] Letters = ["C", "D", "E", "F", "G", "A", "B"];
    private static readonly int[] LetterClasses = [0, 2, 4, 5, 7, 9, 11];

    public static double Hertz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>Reads a pitch class such as "C", "F#" or "Bb" from the start of <paramref name="text"/>.</summary>
    /// <returns>The number of characters read.</returns>
    public static int ReadClass(string text, int start, out int pitchClass)
    {
        if (start >= text.Length) throw new FormatException($"A note letter is missing at the end of \"{text}\".");
        var letter = Array.IndexOf(Letters, text[start].ToString());
        if (letter < 0) throw new FormatException($"\"{text}\" has no note letter (A-G) at position {start + 1}.");
        pitchClass = LetterClasses[letter];
        var read = 1;
        if (start + 1 < text.Length && (text[start + 1] == '#' || text[start + 1] == 'b'))
        {
            pitchClass += text[start + 1] == '#' ? 1 : -1;
            read = 2;
        }
        pitchClass = Wrap(pitchClass);
        return read;
    }

    public static int Wrap(int pitchClass) => ((pitchClass % 12) + 12) % 12;

    public static int ClassOf(int midi) => Wrap(midi);
}
