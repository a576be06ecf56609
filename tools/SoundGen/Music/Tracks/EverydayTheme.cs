/*
 * Builds a 24-bar G major loop in three eight-bar sections, the tune passing from marimba to flute
 * and back. The backing thickens on the way: the hat joins at bar 4 and the organ pad at bar 8.
 * Both melody writers work over the same Harmony as the backing, and Compose returns the
 * Arrangement for rendering.
 */
using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Music.Tracks;

/// <summary>The everyday story music: light and friendly, strummed nylon guitar, brushes and a marimba-like tune.</summary>
internal static class EverydayTheme
{
    /// <summary>
    /// Becomes the .ogg file's base name through the catalogue, and CommittedSoundsTests looks for
    /// it, so a rename must reach the file and that test too.
    /// </summary>
    public const string Name = "2_normal";

    public static Arrangement Compose()
    {
        // The last bar holds Dsus4 and D, the dominant, which leads back to the G of bar 0 when
        // the loop restarts.
        var harmony = new Harmony(
            "G | D/F# | Em7 | Cadd9 | G | D | Cadd9 | D | " +
            "Em7 | Cadd9 | G | D | Am7 | G/B | Cadd9 | D | " +
            "Cadd9 | D | Bm7 | Em7 | Am7 | D | G | Dsus4 D", 4);
        var track = new Arrangement(Name, 100, harmony, new Space(0.6, 0.5, 0.015, 0.55, EchoBeats: 0.75, EchoFeedback: 0.25)) { AirDb = 8 };

        Accompaniment.Chords(track.Add(new Part("guitar", new Pluck(1.6, 0.3), 0.35, 0.25)), harmony, 0, 24, 55,
            new Rhythm("0.75 0.75 0.5 1 1"), 0.55, spread: 0.6);
        Accompaniment.Held(track.Add(new Part("organ pad", new Pad(0.5, 0.8, 1100), 0.35, 0.3)), harmony, 8, 24, 60, 0.7);
        Accompaniment.BassLine(track.Add(new Part("bass", new Bass(0.35), 0.5, 0.05)), harmony, 0, 24, 38,
            "R:1.5 R:0.5 5:1 A:1", 0.75);

        Accompaniment.Grid(track.Add(new Part("kick", new Drum(DrumPiece.Kick), 0.6, 0.03)), harmony, 0, 24,
            "x.....x.x.......", 0.65);
        Accompaniment.Grid(track.Add(new Part("brush", new Drum(DrumPiece.Brush), 0.5, 0.2)), harmony, 0, 24,
            "....x.......x...", 0.6);
        // The 16 cells are a quarter beat each: full hits on the beats, soft ones halfway between,
        // and one more soft hit at beat 3.75 leading into the next bar.
        Accompaniment.Grid(track.Add(new Part("hat", new Drum(DrumPiece.Hat), 0.5, 0.1)), harmony, 4, 24,
            "x.o.x.o.x.o.x.oo", 0.5, swing: 0.18);

        var marimba = track.Add(new Part("marimba", new Bell(0.7), 1.5, 0.3, 0.25));
        var writer = new MelodyWriter(Key.Major("G"), harmony, 67, 84, Name);
        var skip = new Rhythm("0.5 0.5 1 0.5 0.5 1 | 1 1 2");
        var open = new Rhythm("0.5 0.5 1 0.5 0.5 1 | 3 r1");
        var home = new Rhythm("1 0.5 0.5 1 1 | 3 r1");
        marimba.AddRange(writer.Phrase(0, (skip, "a"), (open, "b"), 0, closes: false));
        marimba.AddRange(writer.Phrase(4, (skip, "a"), (home, "c"), 0, closes: true));

        var flute = track.Add(new Part("flute", new Flute(0.06), 0.8, 0.45, 0.3));
        var flutes = new MelodyWriter(Key.Major("G"), harmony, 67, 84, Name + "/flute");
        var long1 = new Rhythm("2 1 1 | 2 2");
        var long2 = new Rhythm("1 1 2 | 3 r1");
        flute.AddRange(flutes.Phrase(8, (long1, "a"), (long2, "b"), 2, closes: false));
        flute.AddRange(flutes.Phrase(12, (long1, "a"), (long2, "c"), 0, closes: true));

        // Uses the writer of bars 0 to 7 again, so labels a and c return with the rhythms they had
        // there.
        marimba.AddRange(writer.Phrase(16, (skip, "d"), (open, "e"), 3, closes: false));
        marimba.AddRange(writer.Phrase(20, (skip, "a"), (home, "c"), 0, closes: true));
        return track;
    }
}
