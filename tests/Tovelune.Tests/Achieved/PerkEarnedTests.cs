/*
 * Opens a fresh achievements screen for each set of trait counters and reads a perk's opacity, 1
 * for earned and 0.5 for not earned. The threshold strings are both the input that must earn the
 * perk and the source of the failing variants, which OneLess derives. Each screen is disposed
 * before the next one opens.
 */
using System.Globalization;

namespace Tovelune.Tests.Achieved;

/// <summary>
/// Which perks the trait counters earn, seen as each entry's opacity: every threshold of a perk met exactly earns it,
/// and one counter a point short of its threshold does not.
/// </summary>
public sealed class PerkEarnedTests
{
    [Theory]
    [InlineData(1, "11=30")]
    [InlineData(2, "1=10, 6=30")]
    [InlineData(3, "12=30")]
    [InlineData(4, "11=10, 10=10, 9=20, 2=20")]
    [InlineData(5, "3=30")]
    [InlineData(6, "5=40, 2=20, 4=10, 9=10")]
    [InlineData(7, "5=40, 4=50, 8=30")]
    [InlineData(8, "6=30, 7=30")]
    [InlineData(9, "1=50, 2=20, 9=10, 3=20")]
    [InlineData(10, "7=40, 8=30, 9=10")]
    [InlineData(11, "4=30, 5=30, 2=20")]
    [InlineData(12, "1=50, 3=30, 4=30, 6=30")]
    [InlineData(13, "4=10")]
    [InlineData(14, "1=10, 2=10")]
    [InlineData(15, "1=10, 6=20")]
    public void A_perk_is_earned_at_its_thresholds_and_not_a_point_below_any_of_them(int perk, string thresholds)
    {
        using (var met = new AchievedGame(thresholds))
        {
            Assert.Equal(1f, met.AlphaOf(perk));
        }
        var pairs = thresholds.Split(", ");
        for (var lowered = 0; lowered < pairs.Length; lowered++)
        {
            // Lowers one counter and keeps the rest at their thresholds, so each condition is
            // tested alone. For perk 2, "1=10, 6=30" gives "1=9, 6=30" and then "1=10, 6=29".
            using var below = new AchievedGame(string.Join(", ", pairs.Select((pair, i) => i == lowered ? OneLess(pair) : pair)));
            Assert.True(below.AlphaOf(perk) == 0.5f, $"perk {perk} is earned with {OneLess(pairs[lowered])}");
        }
    }

    /// <summary>
    /// Counters above a threshold still earn, and one set can earn one perk but not another: "6=20,
    /// 1=10" is enough for perk 15 but leaves perk 2 ten short on trait 6.
    /// </summary>
    [Theory]
    [InlineData("1=50, 2=20, 9=10, 3=19", 9, 0.5f)]
    [InlineData("1=50, 2=20, 9=10, 3=19", 14, 1f)]
    [InlineData("1=50, 2=20, 9=10, 3=20", 9, 1f)]
    [InlineData("6=20, 1=10", 15, 1f)]
    [InlineData("6=20, 1=10", 2, 0.5f)]
    [InlineData("0=100", 1, 0.5f)]
    [InlineData("11=1000", 1, 1f)]
    [InlineData("11=-30", 1, 0.5f)]
    public void The_counters_decide_each_perks_opacity(string traits, int perk, float alpha)
    {
        using var screen = new AchievedGame(traits);

        Assert.Equal(alpha, screen.AlphaOf(perk));
    }

    [Fact]
    public void With_every_counter_at_zero_every_perk_is_drawn_at_half_opacity()
    {
        using var screen = new AchievedGame();

        Assert.All(Enumerable.Range(1, 15), perk => Assert.Equal(0.5f, screen.AlphaOf(perk)));
    }

    /// <summary>
    /// Keeps the trait index and lowers the count, so "6=30" becomes "6=29".
    /// </summary>
    private static string OneLess(string pair)
    {
        var parts = pair.Split('=');
        return parts[0] + "=" + (int.Parse(parts[1], CultureInfo.InvariantCulture) - 1).ToString(CultureInfo.InvariantCulture);
    }
}
