namespace Tovelune.SoundGen.Music;

/// <summary>
/// A rhythm written as note lengths in beats, with "r" before a rest: "1 0.5 0.5 r1 2". Bars may be
/// separated by "|" for reading; they carry no meaning.
/// </summary>
internal sealed class Rhythm
{
    public Rhythm(string text)
    {
        var hits = new List<(double Beat, double Beats)>();
        var beat = 0.0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            var isRest = token.StartsWith('r');
            if (!double.TryParse(isRest ? token[1..] : token, System.Globalization.NumberStyles.Float,
                    System.Globalization.CultureInfo.InvariantCulture, out var length) || length <= 0)
                throw new FormatException($"\"{token}\" in the rhythm \"{text}\" is not a length in beats.");
            if (!isRest) hits.Add((beat, length));
            beat += length;
        }
        Hits = hits;
        Beats = beat;
    }

    /// <summary>Each sounding note's onset and length, in beats from the rhythm's start.</summary>
    public IReadOnlyList<(double Beat, double Beats)> Hits { get; }

    public double Beats { get; }
}
