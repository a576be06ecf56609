/*
 * Composes a 24-bar D major loop that opens up in stages. Pad, keys and bass start alone, shaker
 * and flute enter at bar 4, harp, kick and music box at bar 8, and the rim at bar 16. The flute
 * plays a single phrase as an introduction, and the music box then holds the tune to the end. All
 * of it is placed over one Harmony, which also sets the chords both tunes are written to.
 */
using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Music.Tracks;

/// <summary>The title music: dreamy and inviting, a music-box tune over electric piano and a slow pad.</summary>
internal static class MenuTheme
{
    public const string Name = "1_menu";

    public static Arrangement Compose()
    {
        // The final A7sus4 leads back to the Dmaj7 of bar 0 as the loop comes round.
        var harmony = new Harmony(
            "Dmaj7 | A/C# | Bm7 | Gmaj7 | Em7 | A7sus4 | Dmaj7 | A7 | " +
            "Gmaj7 | A | F#m7 | Bm7 | Em7 | A | D/F# | G | " +
            "Dmaj7 | A/C# | Bm7 | Gmaj7 | Em7 | F#m7 | Gmaj7 | A7sus4", 4);
        var track = new Arrangement(Name, 84, harmony, new Space(0.82, 0.45, 0.025, 0.9, EchoBeats: 0.75, EchoFeedback: 0.38)) { AirDb = 5 };

        Accompaniment.Held(track.Add(new Part("pad", new Pad(1.6, 2.0, 1900), 0.55, 0.6)), harmony, 0, 24, 54, 0.8);
        Accompaniment.Chords(track.Add(new Part("keys", new ElectricPiano(0.8), 0.7, 0.35)), harmony, 0, 24, 57,
            new Rhythm("1.5 2.5"), 0.55);
        // Eight half-beat steps fill a bar. An index past the top of the chord climbs an octave,
        // so on a triad such as A, 3 and 4 are its two lowest notes raised.
        Accompaniment.Arpeggio(track.Add(new Part("harp", new Pluck(2.2, 0.35), 0.55, 0.4, 0.3)), harmony, 8, 24, 62,
            [0, 1, 2, 3, 4, 2, 3, 1], 0.5, 1.5, 0.5);
        Accompaniment.BassLine(track.Add(new Part("bass", new Bass(0.2), 0.5, 0.1)), harmony, 0, 24, 38,
            "R:1.5 5:0.5 R:2", 0.75);

        var kick = track.Add(new Part("kick", new Drum(DrumPiece.Kick), 0.55, 0.05));
        Accompaniment.Grid(kick, harmony, 8, 24, "x....... x.......", 0.6);
        var shaker = track.Add(new Part("shaker", new Drum(DrumPiece.Shaker), 0.7, 0.25));
        // The hits fall between the beats, at 0.5, 1.5, 2.5 and 3.5, alternating soft and full.
        Accompaniment.Grid(shaker, harmony, 4, 24, "..o...x...o...x.", 0.55);
        Accompaniment.Grid(track.Add(new Part("rim", new Drum(DrumPiece.Rim), 0.9, 0.3)), harmony, 16, 24,
            "........x.......", 0.5);

        var melody = track.Add(new Part("music box", new Bell(1.8), 1.5, 0.55, 0.35));
        var writer = new MelodyWriter(Key.Major("D"), harmony, 66, 83, Name);
        var call = new Rhythm("1 0.5 0.5 1 1 | 1.5 0.5 2");
        var open = new Rhythm("1 0.5 0.5 1 1 | 3 r1");
        var close = new Rhythm("0.5 0.5 1 1 1 | 4");
        var lift = new Rhythm("r0.5 0.5 0.5 0.5 1 1 | 2 1 1");
        var answer = new Rhythm("1.5 0.5 1 1 | 2 r2");
        var flute = track.Add(new Part("flute", new Flute(0.05), 0.75, 0.6, 0.4));
        // Its range, 62 to 79, lies four semitones below the music box's 66 to 83.
        var intro = new MelodyWriter(Key.Major("D"), harmony, 62, 79, Name + "/flute");
        // Covers bars 4 to 7; its last note lasts the whole of bar 7, up to the music box's entry
        // at bar 8.
        flute.AddRange(intro.Phrase(4, (new Rhythm("r1 1 2 | 2 2"), "a"), (new Rhythm("2 1 1 | 4"), "b"), 0, closes: false));

        melody.AddRange(writer.Phrase(8, (call, "a"), (open, "b"), 0, closes: false));
        melody.AddRange(writer.Phrase(12, (call, "a"), (close, "c"), 0, closes: true));
        melody.AddRange(writer.Phrase(16, (lift, "d"), (answer, "e"), 3, closes: false));
        melody.AddRange(writer.Phrase(20, (call, "a"), (close, "c"), 0, closes: true));
        return track;
    }
}
