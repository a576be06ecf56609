using static Tovelune.Entities.Trait;

namespace Tovelune.SceneManagers;

/// <summary>
/// Which perks the trait counters earn. A perk is earned when every one of its thresholds is met (a counter exactly at
/// a threshold meets it); a number with no rule is never earned. Nothing about perks is stored: the counters decide
/// each time.
/// </summary>
internal static class PerkRules
{
    /// <summary>Entry k − 1 holds the thresholds of perk k.</summary>
    private static readonly (int Trait, int AtLeast)[][] Thresholds =
    [
        [(Romance, 30)],
        [(Kindness, 10), (Humour, 30)],
        [(Independence, 30)],
        [(Romance, 10), (Loyalty, 10), (Confidence, 20), (Courage, 20)],
        [(Honesty, 30)],
        [(Ambition, 40), (Courage, 20), (Curiosity, 10), (Confidence, 10)],
        [(Ambition, 40), (Curiosity, 50), (Patience, 30)],
        [(Humour, 30), (Creativity, 30)],
        [(Kindness, 50), (Courage, 20), (Confidence, 10), (Honesty, 20)],
        [(Creativity, 40), (Patience, 30), (Confidence, 10)],
        [(Curiosity, 30), (Ambition, 30), (Courage, 20)],
        [(Kindness, 50), (Honesty, 30), (Curiosity, 30), (Humour, 30)],
        [(Curiosity, 10)],
        [(Kindness, 10), (Courage, 10)],
        [(Kindness, 10), (Humour, 20)],
    ];

    /// <summary>How many perks have a rule: perks 1 to this number.</summary>
    public static int Count => Thresholds.Length;

    /// <summary>The thresholds of a perk, every one of which its counter must meet; none for a number with no rule.</summary>
    public static IReadOnlyList<(int Trait, int AtLeast)> ThresholdsOf(int perkNumber) =>
        perkNumber >= 1 && perkNumber <= Thresholds.Length ? Thresholds[perkNumber - 1] : [];

    public static bool IsEarned(int perkNumber, IReadOnlyList<int> traits) =>
        ThresholdsOf(perkNumber) is { Count: > 0 } thresholds
        && thresholds.All(rule => rule.Trait < traits.Count && traits[rule.Trait] >= rule.AtLeast);
}
