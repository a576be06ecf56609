/*
 * Pins down how Accompaniment turns chords and short text figures into ScoreNotes. Each test lets
 * one method fill an empty list from a fixed progression, then compares pitches, beats or
 * velocities; the last one checks that malformed bass figures are refused.
 */
using Tovelune.SoundGen.Music;
using Xunit;

namespace Tovelune.SoundGen.Tests;

public class AccompanimentTests
{
    private static readonly Harmony Chords = new("C | G/B | Am | F", 4);

    /// <summary>
    /// With 36 as the lowest pitch, B lands on 47. In "R:3 A:1" the approach note 46 is a semitone
    /// above the A at 45, so the line steps down from B. A dash takes up time but adds no note.
    /// </summary>
    [Theory]
    // Bar 1 is G over B: R is the bass note B, 3 and 5 are taken from the root G, 8 is the bass an octave up.
    [InlineData("R:4", new[] { 47 })]
    [InlineData("3:2 5:2", new[] { 47, 50 })]
    [InlineData("8:4", new[] { 59 })]
    // The approach note leads a step from below into bar 2's A.
    [InlineData("R:3 A:1", new[] { 47, 46 })]
    [InlineData("R:2 -:2", new[] { 47 })]
    public void ABassFigureReadsDegreesOfTheChord(string figure, int[] expected)
    {
        var notes = new List<ScoreNote>();

        Accompaniment.BassLine(notes, Chords, 1, 2, 36, figure, 0.8);

        Assert.Equal(expected, notes.Select(note => (int)note.Midi));
    }

    [Fact]
    public void AnArpeggioPastTheTopOfTheChordClimbsAnOctave()
    {
        var notes = new List<ScoreNote>();

        // C has three notes, so index 3 wraps to the first one, 60 + 12 = 72.
        Accompaniment.Arpeggio(notes, Chords, 0, 1, 60, [0, 1, 2, 3], 1, 1, 0.5);

        Assert.Equal(new[] { 60, 64, 67, 72 }, notes.Select(note => (int)note.Midi));
        Assert.Equal(new[] { 0.0, 1, 2, 3 }, notes.Select(note => note.Beat));
    }

    /// <summary>
    /// The grid divides the bar evenly whatever its length: 16 cells are a quarter beat each, 4
    /// cells a whole beat.
    /// </summary>
    [Theory]
    [InlineData("x...o...x...o...", new[] { 0.0, 1, 2, 3 }, new[] { 1.0, 0.55, 1, 0.55 })]
    [InlineData("x.x.", new[] { 0.0, 2 }, new[] { 1.0, 1 })]
    public void ADrumGridPlacesFullAndSoftHits(string grid, double[] beats, double[] levels)
    {
        var notes = new List<ScoreNote>();

        Accompaniment.Grid(notes, Chords, 0, 1, grid, 1);

        Assert.Equal(beats, notes.Select(note => note.Beat));
        Assert.Equal(levels, notes.Select(note => note.Velocity));
    }

    /// <summary>
    /// A missing colon and a length of zero give the same message.
    /// </summary>
    [Theory]
    [InlineData("R1", "degree:beats")]
    [InlineData("Q:1", "unknown degree")]
    [InlineData("R:0", "degree:beats")]
    public void AnUnreadableBassFigureIsRefusedWithTheReason(string figure, string reason)
    {
        var error = Assert.Throws<FormatException>(() => Accompaniment.BassLine([], Chords, 0, 1, 36, figure, 1));

        Assert.Contains(reason, error.Message);
    }
}
