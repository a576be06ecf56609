/*
 * Lays out a 32-bar C major loop as four eight-bar sections. Strings, keys, bass and shaker play
 * throughout, while harp, kick and clap wait until bar 8. The glockenspiel carries the tune in
 * eight four-bar phrases without a gap, moving to longer notes at bar 16 and returning to its
 * opening figure at bar 28, just before the loop restarts.
 */
using Tovelune.SoundGen.Music.Instruments;

namespace Tovelune.SoundGen.Music.Tracks;

/// <summary>The happy ending: bright and lifting, glockenspiel tune, bouncing keys, strings and hand claps.</summary>
internal static class HappyEndTheme
{
    public const string Name = "4_happy_end";

    public static Arrangement Compose()
    {
        // Bars 8 to 15 repeat bars 0 to 7 except for bar 14, which has F where bar 6 has Dm7. The
        // closing G7 pulls back to the C of bar 0.
        var harmony = new Harmony(
            "C | G/B | Am | Em/G | F | C/E | Dm7 | G | " +
            "C | G/B | Am | Em/G | F | C/E | F | G | " +
            "F | G | Em7 | Am | Dm7 | G | C | C7 | " +
            "F | G/F | Em7 | Am | Dm7 | Fm6 | C/G | G7", 4);
        var track = new Arrangement(Name, 116, harmony, new Space(0.7, 0.4, 0.02, 0.6, EchoBeats: 0.75, EchoFeedback: 0.3)) { AirDb = 5 };

        Accompaniment.Held(track.Add(new Part("strings", new Pad(0.4, 1.0, 2800, 0.003), 0.45, 0.5)), harmony, 0, 32, 55, 0.75);
        // Each half-beat rest falls on a beat, so the chords sound only at 0.5, 1.5, 2.5 and 3.5.
        Accompaniment.Chords(track.Add(new Part("keys", new ElectricPiano(1.1), 0.6, 0.25)), harmony, 0, 32, 60,
            new Rhythm("r0.5 0.5 r0.5 0.5 r0.5 0.5 r0.5 0.5"), 0.5);
        // Four steps of half a beat last 2 beats, so the pattern runs twice a bar.
        Accompaniment.Arpeggio(track.Add(new Part("harp", new Pluck(1.8, 0.6), 0.5, 0.3, 0.2)), harmony, 8, 32, 67,
            [0, 1, 2, 1], 0.5, 1.0, 0.45);
        Accompaniment.BassLine(track.Add(new Part("bass", new Bass(0.4), 0.5, 0.05)), harmony, 0, 32, 36,
            "R:1 8:0.5 R:0.5 5:1 A:1", 0.75);

        Accompaniment.Grid(track.Add(new Part("kick", new Drum(DrumPiece.Kick), 0.6, 0.03)), harmony, 8, 32,
            "x...x...x...x...", 0.6);
        Accompaniment.Grid(track.Add(new Part("clap", new Drum(DrumPiece.Clap), 0.8, 0.35)), harmony, 8, 32,
            "....x.......x...", 0.55);
        // Here the soft hits are on the beats and the full ones between them, the reverse of a
        // plain pulse; the last cell adds a soft hit at 3.75.
        Accompaniment.Grid(track.Add(new Part("shaker", new Drum(DrumPiece.Shaker), 0.65, 0.15)), harmony, 0, 32,
            "o.x.o.x.o.x.o.xo", 0.5);

        var glock = track.Add(new Part("glockenspiel", new Bell(1.2), 1.6, 0.4, 0.3));
        var writer = new MelodyWriter(Key.Major("C"), harmony, 67, 86, Name);
        var bounce = new Rhythm("1 0.5 0.5 1 1 | 0.5 0.5 1 2");
        var open = new Rhythm("1 0.5 0.5 1 1 | 3 r1");
        var home = new Rhythm("0.5 0.5 0.5 0.5 1 1 | 4");
        var soar = new Rhythm("2 1 1 | 1 1 2");
        var land = new Rhythm("1 1 1 1 | 3 r1");
        // Each phrase joins two rhythms of two bars, so starts lie four bars apart. A label keeps
        // the same rhythm wherever it returns in this tune.
        glock.AddRange(writer.Phrase(0, (bounce, "a"), (open, "b"), 0, closes: false));
        glock.AddRange(writer.Phrase(4, (bounce, "a"), (home, "c"), 0, closes: true));
        glock.AddRange(writer.Phrase(8, (bounce, "a"), (open, "b"), 0, closes: false));
        glock.AddRange(writer.Phrase(12, (bounce, "a"), (home, "c"), 0, closes: true));
        glock.AddRange(writer.Phrase(16, (soar, "d"), (land, "e"), 4, closes: false));
        glock.AddRange(writer.Phrase(20, (soar, "d"), (home, "f"), 2, closes: true));
        glock.AddRange(writer.Phrase(24, (soar, "g"), (land, "h"), 4, closes: false));
        glock.AddRange(writer.Phrase(28, (bounce, "a"), (home, "c"), 0, closes: true));
        return track;
    }
}
