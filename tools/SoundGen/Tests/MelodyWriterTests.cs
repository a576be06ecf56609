/*
 * Checks the phrases MelodyWriter builds over a harmony in C major: choice of pitch, cadence,
 * repeated notes and reuse of motifs. Write makes a new writer from a seed and returns one phrase,
 * a call followed by an answer, while the motif test calls a single writer three times. Seeds vary
 * the melody, so the tests assert rules and not exact notes.
 */
using Tovelune.SoundGen.Music;
using Xunit;

namespace Tovelune.SoundGen.Tests;

public class MelodyWriterTests
{
    /// <summary>
    /// MIDI note numbers, E4 to A5 when 60 is middle C. Both ends are allowed, as Assert.InRange is
    /// inclusive.
    /// </summary>
    private const int Low = 64;
    private const int High = 81;

    private static readonly Harmony Chords = new("C | Am | F | G7 | C | Am | Dm7 G7 | C", 4);
    private static readonly Key CMajor = Key.Major("C");
    /// <summary>
    /// Each rhythm fills two bars of four beats: eight notes here, seven notes and a closing rest
    /// in Answer.
    /// </summary>
    private static readonly Rhythm Call = new("1 0.5 0.5 1 1 | 1.5 0.5 2");
    private static readonly Rhythm Answer = new("0.5 0.5 0.5 0.5 1 1 | 3 r1");

    public static TheoryData<string> Seeds => new() { "one", "two", "three", "four", "five", "six" };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void StrongBeatsAreChordTonesAndTheRestWalkTheScaleWithinTheRange(string seed)
    {
        var notes = Write(seed, closes: true);

        foreach (var note in notes)
        {
            var midi = (int)note.Midi;
            var chord = Chords.At(note.Beat);
            Assert.InRange(midi, Low, High);
            // A note is held to the chord when it lasts a beat or more, or starts on an even beat
            // counted from 0. Call's half-beat notes at 1 and 1.5 therefore need only fit the
            // scale over the chord.
            if (note.Beats >= 1 || note.Beat % 2 == 0) Assert.True(chord.Classes.Contains(Pitch.ClassOf(midi)), $"{midi} on beat {note.Beat} is not in {chord.Symbol}");
            else Assert.Contains(Pitch.ClassOf(midi), CMajor.ClassesOver(chord));
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AClosingPhraseEndsOnTheRootAndAnOpenOneElsewhere(string seed)
    {
        var closing = Write(seed, closes: true)[^1];
        var open = Write(seed, closes: false)[^1];

        Assert.Equal(Chords.At(closing.Beat).Root, Pitch.ClassOf((int)closing.Midi));
        Assert.NotEqual(Chords.At(open.Beat).Root, Pitch.ClassOf((int)open.Midi));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoNoteIsStruckThreeTimesInARow(string seed)
    {
        var pitches = Write(seed, closes: true).Select(note => note.Midi).ToList();

        // The cadence is fixed by the harmony, so only the notes before it are the writer's choice.
        for (var i = 2; i < pitches.Count - 1; i++)
            Assert.False(pitches[i] == pitches[i - 1] && pitches[i] == pitches[i - 2], $"note {i} repeats twice: {string.Join(" ", pitches)}");
    }

    [Fact]
    public void TheSameLabelOverTheSameChordsRepeatsAMotifAndAnotherLabelDoesNot()
    {
        var writer = new MelodyWriter(CMajor, Chords, Low, High, "motif");

        var first = writer.Phrase(0, (Call, "a"), (Answer, "b"), 0, closes: false).ToList();
        var again = writer.Phrase(0, (Call, "a"), (Answer, "c"), 0, closes: true).ToList();
        var other = writer.Phrase(0, (Call, "x"), (Answer, "b"), 0, closes: false).ToList();

        // Hits leaves out rests, so this is the number of notes in the call. Only those are
        // compared, because the answers differ in label or cadence between phrases.
        var half = Call.Hits.Count;
        Assert.Equal(first.Take(half).Select(n => n.Midi), again.Take(half).Select(n => n.Midi));
        Assert.NotEqual(first.Take(half).Select(n => n.Midi), other.Take(half).Select(n => n.Midi));
    }

    private static List<ScoreNote> Write(string seed, bool closes) =>
        [.. new MelodyWriter(CMajor, Chords, Low, High, seed).Phrase(0, (Call, "a"), (Answer, "b"), 0, closes)];
}
