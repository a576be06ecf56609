using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Music;

/// <summary>The accompaniment figures: held and struck chords, arpeggios, bass lines and drum grids.</summary>
internal static class Accompaniment
{
    /// <summary>Chords struck on the rhythm's notes, restarted every bar; each hit voiced from <paramref name="floor"/>.</summary>
    public static void Chords(List<ScoreNote> notes, Harmony harmony, int fromBar, int toBar, int floor, Rhythm barRhythm,
        double velocity, double spread = 0.4)
    {
        for (var bar = fromBar; bar < toBar; bar++)
        {
            foreach (var (hitBeat, hitBeats) in barRhythm.Hits)
            {
                var beat = bar * harmony.BeatsPerBar + hitBeat;
                var voicing = harmony.At(beat).Voicing(floor);
                for (var i = 0; i < voicing.Count; i++)
                {
                    var pan = voicing.Count == 1 ? 0 : spread * (2.0 * i / (voicing.Count - 1) - 1);
                    notes.Add(new ScoreNote(beat, hitBeats, voicing[i], velocity * (i == 0 ? 1 : 0.85), pan));
                }
            }
        }
    }

    /// <summary>Chords held for as long as each lasts (pads, strings).</summary>
    public static void Held(List<ScoreNote> notes, Harmony harmony, int fromBar, int toBar, int floor, double velocity)
    {
        foreach (var (start, beats, chord) in harmony.Changes(fromBar, toBar))
            foreach (var midi in chord.Voicing(floor))
                notes.Add(new ScoreNote(start, beats, midi, velocity));
    }

    /// <summary>
    /// Broken chords: <paramref name="order"/> indexes the voicing (0 = lowest; past the top climbs an octave)
    /// and repeats every <paramref name="stepBeats"/>, each note ringing for <paramref name="ringBeats"/>.
    /// </summary>
    public static void Arpeggio(List<ScoreNote> notes, Harmony harmony, int fromBar, int toBar, int floor, int[] order,
        double stepBeats, double ringBeats, double velocity, double panSweep = 0.5)
    {
        var steps = (int)Math.Round((toBar - fromBar) * harmony.BeatsPerBar / stepBeats);
        for (var s = 0; s < steps; s++)
        {
            var beat = fromBar * harmony.BeatsPerBar + s * stepBeats;
            var voicing = harmony.At(beat).Voicing(floor);
            var index = order[s % order.Length];
            var midi = voicing[index % voicing.Count] + 12 * (index / voicing.Count);
            var accent = Math.Abs(beat % harmony.BeatsPerBar) < 1e-9 ? 1.0 : 0.8;
            var pan = panSweep * Math.Sin(2 * Math.PI * s / order.Length);
            notes.Add(new ScoreNote(beat, ringBeats, midi, velocity * accent, pan));
        }
    }

    /// <summary>
    /// A bass figure repeated every bar, written as degree:beats pairs: "R:1.5 5:0.5 R:1 8:1". Degrees are
    /// R (the chord's bass note), 3 and 5 (its third and fifth above the root), 8 (the octave) and A (an
    /// approach note a step below the next chord's bass); "-" rests.
    /// </summary>
    public static void BassLine(List<ScoreNote> notes, Harmony harmony, int fromBar, int toBar, int floor, string figure,
        double velocity)
    {
        var steps = figure.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseStep).ToList();
        for (var bar = fromBar; bar < toBar; bar++)
        {
            var beat = (double)bar * harmony.BeatsPerBar;
            foreach (var (degree, beats) in steps)
            {
                if (degree != "-")
                {
                    var midi = BassDegree(harmony, beat, beats, floor, degree);
                    var accent = Math.Abs(beat % harmony.BeatsPerBar) < 1e-9 ? 1.0 : 0.85;
                    notes.Add(new ScoreNote(beat, beats * 0.92, midi, velocity * accent));
                }
                beat += beats;
            }
        }
    }

    /// <summary>
    /// A drum grid of sixteenth notes repeated every bar: "x" a full hit, "o" a soft one, "." nothing.
    /// </summary>
    public static void Grid(List<ScoreNote> notes, Harmony harmony, int fromBar, int toBar, string grid, double velocity,
        double swing = 0, int midi = 60)
    {
        var cells = grid.Replace(" ", "");
        var cellBeats = (double)harmony.BeatsPerBar / cells.Length;
        for (var bar = fromBar; bar < toBar; bar++)
        {
            for (var i = 0; i < cells.Length; i++)
            {
                if (cells[i] == '.') continue;
                var level = cells[i] switch
                {
                    'x' => 1.0,
                    'o' => 0.55,
                    _ => throw new FormatException($"Drum grid \"{grid}\" has '{cells[i]}'; use x, o or '.'."),
                };
                // Swing delays every second cell of a pair.
                var offset = i % 2 == 1 ? swing * cellBeats : 0;
                notes.Add(new ScoreNote(bar * harmony.BeatsPerBar + i * cellBeats + offset, cellBeats, midi, velocity * level));
            }
        }
    }

    private static (string Degree, double Beats) ParseStep(string step)
    {
        var parts = step.Split(':');
        if (parts.Length != 2 || !double.TryParse(parts[1], System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var beats) || beats <= 0)
            throw new FormatException($"Bass step \"{step}\" must be degree:beats, as in \"R:1\".");
        if (parts[0] is not ("R" or "3" or "5" or "8" or "A" or "-"))
            throw new FormatException($"Bass step \"{step}\" has an unknown degree; use R, 3, 5, 8, A or -.");
        return (parts[0], beats);
    }

    private static int BassDegree(Harmony harmony, double beat, double beats, int floor, string degree)
    {
        var chord = harmony.At(beat);
        var root = chord.BassNote(floor);
        return degree switch
        {
            "R" => root,
            "3" => chord.RootNote(floor) + chord.Intervals[1],
            "5" => chord.RootNote(floor) + 7,
            "8" => root + 12,
            "A" => ApproachTo(harmony.At(beat + beats).BassNote(floor), root),
            _ => root,
        };
    }

    // A whole step below the target when the line is coming from below, a half step above otherwise.
    private static int ApproachTo(int target, int from) => from <= target ? target - 2 : target + 1;
}
