/*
 * Composes a 16-bar F major loop around a flute tune in four four-bar phrases. Piano, strings and
 * bass support it from the start, and kick and shaker join for the second half. Every part is
 * placed over the same Harmony, and the result goes to MusicRenderer by way of the catalogue.
 */
using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Music.Tracks;

/// <summary>The intimate scenes: slow, close and warm; felt piano, long string swells and a breathy flute.</summary>
internal static class TenderTheme
{
    public const string Name = "3_intim";

    public static Arrangement Compose()
    {
        // Bars 1, 3, 7, 14 and 15 each hold two chords, so the harmony moves faster there. Count
        // the bars by the separators, not the chord names: there are 16.
        var harmony = new Harmony(
            "Fmaj7 | Em7 A7 | Dm9 | Cm7 F7 | Bbmaj7 | Am7 | Gm7 | C7sus4 C7 | " +
            "Fmaj7 | A7 | Dm9 | Dm7/C | Bbmaj7 | Bbm6 | Am7 Dm7 | Gm7 C7sus4", 4);
        var track = new Arrangement(Name, 68, harmony, new Space(0.9, 0.55, 0.03, 1.0, EchoBeats: 1.5, EchoFeedback: 0.3)) { AirDb = 9.5 };

        Accompaniment.Arpeggio(track.Add(new Part("piano", new Piano(), 0.85, 0.45)), harmony, 0, 16, 53,
            [0, 2, 1, 3, 4, 3, 2, 1], 0.5, 2.0, 0.5, panSweep: 0.35);
        Accompaniment.Held(track.Add(new Part("strings", new Pad(1.2, 1.8, 2500, 0.0025), 0.55, 0.6)), harmony, 0, 16, 58, 0.7);
        Accompaniment.BassLine(track.Add(new Part("bass", new Bass(0.1), 0.45, 0.1)), harmony, 0, 16, 34, "R:3 5:1", 0.7);
        Accompaniment.Grid(track.Add(new Part("kick", new Drum(DrumPiece.Kick), 0.45, 0.1)), harmony, 8, 16,
            "x.......o.......", 0.5);
        // Soft hits at beats 1 and 3 answer the kick, which plays at 0 and 2.
        Accompaniment.Grid(track.Add(new Part("shaker", new Drum(DrumPiece.Shaker), 0.9, 0.35)), harmony, 8, 16,
            "....o.......o...", 0.45);

        var flute = track.Add(new Part("flute", new Flute(0.1), 0.85, 0.65, 0.4));
        var writer = new MelodyWriter(Key.Major("F"), harmony, 65, 81, Name);
        var sigh = new Rhythm("r1 1 1.5 0.5 | 3 1");
        var fall = new Rhythm("2 1 1 | 3 r1");
        var rest = new Rhythm("1.5 0.5 1 1 | 4");
        // The opening rest keeps the flute silent on the first beat of each phrase.
        flute.AddRange(writer.Phrase(0, (sigh, "a"), (fall, "b"), 0, closes: false));
        flute.AddRange(writer.Phrase(4, (sigh, "a"), (rest, "c"), 0, closes: true));
        flute.AddRange(writer.Phrase(8, (sigh, "d"), (fall, "e"), 3, closes: false));
        flute.AddRange(writer.Phrase(12, (sigh, "a"), (rest, "c"), 1, closes: true));
        return track;
    }
}
