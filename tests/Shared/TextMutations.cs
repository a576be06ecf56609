using CsCheck;

namespace Tovelune.Testing;

/// <summary>Texts made from good seed texts by a few random edits: each cuts a few characters at some place and puts a fragment there.</summary>
internal static class TextMutations
{
    /// <param name="seeds">The good texts to start from.</param>
    /// <param name="fragment">What an edit puts in.</param>
    /// <param name="longestCut">The most characters one edit removes.</param>
    /// <param name="mostEdits">The most edits to one text.</param>
    public static Gen<string> Of(string[] seeds, Gen<string> fragment, int longestCut, int mostEdits) =>
        Gen.Select(Gen.Int[0, seeds.Length - 1], Gen.Select(Gen.Double[0, 1], Gen.Int[0, longestCut], fragment).Array[1, mostEdits])
            .Select((seed, edits) =>
            {
                var text = seeds[seed];
                foreach (var (where, cut, insert) in edits)
                {
                    var at = (int)(where * text.Length);
                    text = text[..at] + insert + text[Math.Min(text.Length, at + cut)..];
                }
                return text;
            });
}
