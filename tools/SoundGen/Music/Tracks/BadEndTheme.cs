/*
 * Composes a 16-bar A minor loop and returns it as an Arrangement, which the sound catalogue hands
 * to MusicRenderer. One Harmony feeds the accompaniment figures and the cello's melody writer, so
 * a chord change reaches backing and tune alike. The cello's four-bar phrases start at bars 0, 4,
 * 8 and 12 and so fill the loop.
 */
using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Music.Tracks;

/// <summary>The sad ending: slow A minor, a cello-like line over broken piano chords and a distant drum.</summary>
internal static class BadEndTheme
{
    public const string Name = "5_bad_end";

    public static Arrangement Compose()
    {
        // Bars count from zero and have four beats; bar 14 holds two chords, Bm7b5 and E7. The 0
        // to 16 ranges below rely on there being 16 bars.
        var harmony = new Harmony(
            "Am | Fmaj7 | C | G | Dm7 | Am/C | Bm7b5 | E7 | " +
            "Am | Am/G | Fmaj7 | E/G# | Dm7 | Am/C | Bm7b5 E7 | Am", 4);
        var track = new Arrangement(Name, 64, harmony, new Space(0.88, 0.6, 0.03, 0.95, EchoBeats: 1.5, EchoFeedback: 0.25)) { AirDb = 8 };

        // Six steps of 2/3 beat make 4 beats, so the pattern fills one bar exactly.
        Accompaniment.Arpeggio(track.Add(new Part("piano", new Piano(), 0.8, 0.45)), harmony, 0, 16, 52,
            [0, 1, 2, 3, 2, 1], 2.0 / 3, 2.0, 0.45, panSweep: 0.3);
        Accompaniment.Held(track.Add(new Part("low strings", new Pad(2.0, 2.2, 1300, 0.002), 0.55, 0.55)), harmony, 0, 16, 45, 0.75);
        Accompaniment.BassLine(track.Add(new Part("bass", new Bass(0.05), 0.45, 0.15)), harmony, 0, 16, 33, "R:4", 0.65);
        Accompaniment.Grid(track.Add(new Part("drum", new Drum(DrumPiece.Tom), 0.45, 0.5)), harmony, 0, 16,
            "x...............", 0.5, midi: 45);

        var cello = track.Add(new Part("cello", new Pad(0.25, 0.6, 3200, 0.004), 1.5, 0.6, 0.2));
        var writer = new MelodyWriter(Key.Minor("A"), harmony, 57, 74, Name);
        var lament = new Rhythm("2 1 1 | 3 1");
        var sink = new Rhythm("1.5 0.5 2 | 4");
        var plead = new Rhythm("1 1 1 1 | 2 2");
        cello.AddRange(writer.Phrase(0, (lament, "a"), (sink, "b"), 0, closes: false));
        cello.AddRange(writer.Phrase(4, (lament, "a"), (sink, "c"), 0, closes: true));
        cello.AddRange(writer.Phrase(8, (plead, "d"), (sink, "e"), 3, closes: false));
        cello.AddRange(writer.Phrase(12, (lament, "a"), (sink, "c"), 0, closes: true));
        return track;
    }
}
