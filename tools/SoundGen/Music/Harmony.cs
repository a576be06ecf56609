namespace Tovelune.SoundGen.Music;

/// <summary>
/// The loop's chords, written bar by bar: "D | A/C# | Bm7 | G A". Chords in one bar share it equally.
/// The harmony repeats when asked past its end, as the loop does.
/// </summary>
internal sealed class Harmony
{
    private readonly List<(double Start, double Beats, Chord Chord)> _chords = [];

    public Harmony(string bars, int beatsPerBar)
    {
        BeatsPerBar = beatsPerBar;
        var beat = 0.0;
        foreach (var bar in bars.Split('|', StringSplitOptions.TrimEntries))
        {
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length == 0) throw new FormatException($"An empty bar in the chords \"{bars}\".");
            var share = (double)beatsPerBar / symbols.Length;
            foreach (var symbol in symbols)
            {
                _chords.Add((beat, share, Chord.Parse(symbol)));
                beat += share;
            }
        }
        Bars = (int)Math.Round(beat / beatsPerBar);
    }

    public int Bars { get; }

    public int BeatsPerBar { get; }

    public double Beats => Bars * BeatsPerBar;

    public Chord At(double beat) => Entry(beat).Chord;

    /// <summary>The chord sounding at <paramref name="beat"/>, with where it starts and how long it lasts.</summary>
    public (double Start, double Beats, Chord Chord) Entry(double beat)
    {
        var turns = Math.Floor(beat / Beats);
        var local = beat - turns * Beats;
        var index = _chords.FindLastIndex(entry => entry.Start <= local + 1e-9);
        var found = _chords[Math.Max(index, 0)];
        return (found.Start + turns * Beats, found.Beats, found.Chord);
    }

    /// <summary>Every chord change from <paramref name="fromBar"/> up to (not including) <paramref name="toBar"/>.</summary>
    public IEnumerable<(double Start, double Beats, Chord Chord)> Changes(int fromBar, int toBar)
    {
        var beat = (double)fromBar * BeatsPerBar;
        var end = (double)toBar * BeatsPerBar;
        while (beat < end - 1e-9)
        {
            var entry = Entry(beat);
            var length = Math.Min(entry.Start + entry.Beats, end) - beat;
            yield return (beat, length, entry.Chord);
            beat += length;
        }
    }
}
