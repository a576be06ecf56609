using Tovelune.SoundGen.Dsp;

namespace Tovelune.SoundGen.Music;

/// <summary>
/// Writes melodies phrase by phrase over a harmony. Notes that fall on strong beats or are held are chord
/// tones; the others move by step through the scale. Each phrase rises to a peak and falls back, and a
/// closing phrase lands on the chord's root. A half phrase is drawn from a generator seeded by its label,
/// so writing the same label over the same chords repeats it exactly: that is how motifs return.
/// </summary>
internal sealed class MelodyWriter(Key key, Harmony harmony, int low, int high, string seed)
{
    private const double PeakHeight = 5;

    /// <summary>One phrase of two halves.</summary>
    /// <param name="startBar">The bar the phrase starts on.</param>
    /// <param name="first">The first half's rhythm, and the label its notes are drawn by.</param>
    /// <param name="second">The second half's, likewise; it leads to the cadence.</param>
    /// <param name="lift">Semitones by which this phrase sits above the range's middle (a B section sings higher).</param>
    /// <param name="closes">True for a phrase that ends on the root; false ends open, on another chord tone.</param>
    public IEnumerable<ScoreNote> Phrase(int startBar, (Rhythm Rhythm, string Label) first, (Rhythm Rhythm, string Label) second,
        double lift, bool closes)
    {
        var start = (double)startBar * harmony.BeatsPerBar;
        var total = first.Rhythm.Beats + second.Rhythm.Beats;
        var anchor = (low + high) / 2.0 + lift;
        var notes = new List<ScoreNote>();
        notes.AddRange(Half(first.Rhythm, new Rng(Rng.SeedOf(seed + "/" + first.Label)), start, 0, total, anchor, null));
        notes.AddRange(Half(second.Rhythm, new Rng(Rng.SeedOf(seed + "/" + second.Label)), start + first.Rhythm.Beats,
            first.Rhythm.Beats, total, anchor, closes));
        return notes;
    }

    private IEnumerable<ScoreNote> Half(Rhythm rhythm, Rng rng, double start, double offset, double total, double anchor, bool? closes)
    {
        var previous = Nearest(harmony.At(start).TonesIn(low, high), anchor);
        var lastMove = 0;
        var repeats = 0;
        for (var i = 0; i < rhythm.Hits.Count; i++)
        {
            var (hitBeat, hitBeats) = rhythm.Hits[i];
            var beat = start + hitBeat;
            var chord = harmony.At(beat);
            var progress = (offset + hitBeat) / total;
            var target = anchor + PeakHeight * Math.Sin(Math.PI * progress) - 2 * progress;
            var isLast = i == rhythm.Hits.Count - 1;
            int pitch;
            if (isLast && closes is { } closing)
            {
                pitch = Cadence(chord, target, closing);
            }
            else if (i == 0 && offset == 0)
            {
                pitch = previous;
            }
            else
            {
                var strong = IsStrong(beat, hitBeats);
                var candidates = strong
                    ? chord.TonesIn(low, high).Where(m => Math.Abs(m - previous) <= 7).ToList()
                    : ScaleTones(chord).Where(m => Math.Abs(m - previous) <= 4).ToList();
                if (candidates.Count == 0) candidates = [.. chord.TonesIn(low, high)];
                pitch = Choose(candidates, previous, target, lastMove, repeats, rng);
            }
            var velocity = (IsDownbeat(beat) ? 0.85 : 0.72) + 0.06 * rng.NextSigned();
            yield return new ScoreNote(beat, hitBeats, pitch, velocity);
            repeats = pitch == previous ? repeats + 1 : 0;
            lastMove = pitch - previous;
            previous = pitch;
        }
    }

    private int Cadence(Chord chord, double target, bool closes)
    {
        var root = Pitch.Wrap(chord.Root);
        var tones = chord.TonesIn(low, high);
        var wanted = closes ? tones.Where(m => Pitch.ClassOf(m) == root).ToList() : tones.Where(m => Pitch.ClassOf(m) != root).ToList();
        return Nearest(wanted.Count > 0 ? wanted : tones, target);
    }

    private static int Choose(IReadOnlyList<int> candidates, int previous, double target, int lastMove, int repeats, Rng rng)
    {
        // A note may be struck twice; a third time in a row it would drone.
        if (repeats > 0 && candidates.Any(m => m != previous)) candidates = [.. candidates.Where(m => m != previous)];
        var weights = candidates.Select(m =>
        {
            var weight = Math.Exp(-Math.Abs(m - previous) / 2.2) * Math.Exp(-Math.Abs(m - target) / 3.5);
            if (m == previous) weight *= 0.15;
            // After a leap, turn back by step as singers do.
            if (Math.Abs(lastMove) > 4 && Math.Sign(m - previous) == Math.Sign(lastMove)) weight *= 0.25;
            return weight;
        }).ToList();
        var pick = rng.NextDouble() * weights.Sum();
        for (var i = 0; i < candidates.Count; i++)
        {
            pick -= weights[i];
            if (pick <= 0) return candidates[i];
        }
        return candidates[^1];
    }

    private IEnumerable<int> ScaleTones(Chord chord)
    {
        var classes = key.ClassesOver(chord);
        return Enumerable.Range(low, high - low + 1).Where(m => classes.Contains(Pitch.ClassOf(m)));
    }

    private bool IsStrong(double beat, double beats) =>
        beats >= 1 || Math.Abs(beat % (harmony.BeatsPerBar / 2.0)) < 1e-9;

    private bool IsDownbeat(double beat) => Math.Abs(beat % harmony.BeatsPerBar) < 1e-9;

    private static int Nearest(IReadOnlyList<int> tones, double target) =>
        tones.OrderBy(m => Math.Abs(m - target)).ThenBy(m => m).First();
}
