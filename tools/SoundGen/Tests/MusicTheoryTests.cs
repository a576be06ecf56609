/*
 * Pins down how the generator reads written music: chord symbols, voicings, scales over chords,
 * harmonies and rhythms. Notes are pitch classes, 0 for C up to 11 for B, except in voicings,
 * which hold MIDI numbers. Text that cannot be read must raise a FormatException that says why.
 */
using Tovelune.SoundGen.Music;
using Xunit;

namespace Tovelune.SoundGen.Tests;

public class MusicTheoryTests
{
    /// <summary>
    /// Order counts, since Assert.Equal compares the sequences: D, F#, A is 2, 6, 9. A slash moves
    /// the bass and leaves the classes alone, so A/C# keeps 9, 1, 4 with bass 1.
    /// </summary>
    [Theory]
    [InlineData("D", new[] { 2, 6, 9 }, 2)]
    [InlineData("Dmaj7", new[] { 2, 6, 9, 1 }, 2)]
    [InlineData("A/C#", new[] { 9, 1, 4 }, 1)]
    [InlineData("Bm7b5", new[] { 11, 2, 5, 9 }, 11)]
    [InlineData("Bbm6", new[] { 10, 1, 5, 7 }, 10)]
    [InlineData("C7sus4", new[] { 0, 5, 7, 10 }, 0)]
    [InlineData("Dm7/C", new[] { 2, 5, 9, 0 }, 0)]
    [InlineData("Em9", new[] { 4, 7, 11, 2, 6 }, 4)]
    public void AChordSymbolGivesItsPitchClassesAndBass(string symbol, int[] classes, int bass)
    {
        var chord = Chord.Parse(symbol);

        Assert.Equal(classes, chord.Classes);
        Assert.Equal(bass, chord.Bass);
    }

    [Theory]
    [InlineData("H7", "no note letter")]
    [InlineData("Cxyz", "unknown quality")]
    [InlineData("C/Q", "no note letter")]
    [InlineData("G/F#m", "unreadable bass")]
    [InlineData("", "missing")]
    public void AnUnreadableChordSymbolIsRefusedWithTheReason(string symbol, string reason)
    {
        var error = Assert.Throws<FormatException>(() => Chord.Parse(symbol));

        Assert.Contains(reason, error.Message);
    }

    [Theory]
    // Close voicings stay within an octave above the floor, whatever the root.
    [InlineData("C", 60, new[] { 60, 64, 67 })]
    [InlineData("G", 60, new[] { 62, 67, 71 })]
    [InlineData("Fmaj7", 57, new[] { 57, 60, 64, 65 })]
    public void AVoicingStacksTheChordToneJustAboveTheFloor(string symbol, int floor, int[] expected)
    {
        // Each chord tone takes its lowest MIDI number at or above the floor, and the result is
        // sorted. Over 60, the tones G, B, D land on 67, 71, 62, giving 62, 67, 71.
        Assert.Equal(expected, Chord.Parse(symbol).Voicing(floor));
    }

    [Theory]
    // The dominant of A minor raises G to G#; a borrowed minor subdominant in C lowers A to Ab; a diatonic chord changes nothing.
    [InlineData("A", false, "E7", 8, 7)]
    [InlineData("C", true, "Fm6", 8, 9)]
    [InlineData("G", true, "D", 6, 5)]
    public void TheScaleOverAChordMakesRoomForItsForeignTones(string tonic, bool major, string chord, int present, int absent)
    {
        var key = major ? Key.Major(tonic) : Key.Minor(tonic);

        var classes = key.ClassesOver(Chord.Parse(chord));

        Assert.Contains(present, classes);
        Assert.DoesNotContain(absent, classes);
        // Still seven: a foreign tone replaces its neighbour in the scale and is not added beside
        // it.
        Assert.Equal(7, classes.Count);
    }

    [Theory]
    [InlineData(0.0, "D")]
    [InlineData(5.5, "A/C#")]
    [InlineData(9.9, "Bm")]
    [InlineData(10.0, "G")]
    // Past the end the harmony starts over, as the loop does.
    [InlineData(12.0, "D")]
    [InlineData(-1.0, "G")]
    public void TheHarmonyKnowsTheChordAtAnyBeat(double beat, string expected)
    {
        // Chords in one bar share it evenly, so Bm holds from beat 8 to 10 and G from 10 to 12.
        // Beat -1 wraps round to 11, hence G.
        var harmony = new Harmony("D | A/C# | Bm G", 4);

        Assert.Equal(expected, harmony.At(beat).Symbol);
        Assert.Equal(3, harmony.Bars);
    }

    [Theory]
    [InlineData("1 0.5 0.5 | r1 1", new[] { 0.0, 1.0, 1.5, 3.0 }, 4.0)]
    [InlineData("r0.5 1.5 2", new[] { 0.5, 2.0 }, 4.0)]
    public void ARhythmPlacesItsNotesAndRests(string text, double[] onsets, double beats)
    {
        var rhythm = new Rhythm(text);

        // Rests yield no hit but still take up time: in the first case r1 fills beat 2, so the
        // last note starts at 3.
        Assert.Equal(onsets, rhythm.Hits.Select(hit => hit.Beat));
        Assert.Equal(beats, rhythm.Beats);
    }

    [Theory]
    [InlineData("1 x 1")]
    [InlineData("1 -0.5")]
    [InlineData("r")]
    public void ARhythmWithAnUnreadableLengthIsRefused(string text)
    {
        var error = Assert.Throws<FormatException>(() => new Rhythm(text));

        Assert.Contains(text, error.Message);
    }
}
