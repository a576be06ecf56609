/*
 * Proves by search that the main story's endings and perks can be reached, and by simulation that
 * love endings rarely open by chance. Each route test gives StoryRoutes.Find a promise, which
 * ranks standings so the beam keeps the best after each episode, and a goal, which filters
 * finished routes. Find returns the matching route with the highest promise, or null. The last
 * test skips the search and draws random walks from WaysThrough, carrying a Standing from episode
 * to episode.
 */
using Tovelune.SceneManagers;
using Tovelune.Story;
using Xunit.Abstractions;

namespace Tovelune.Tests.Stories;

/// <summary>
/// Searches the main story's choice space, committed as the story scene commits it, for a route to every ending and
/// every perk, and prints one route for each. The love endings are reached by free answers, the friends' ending only by
/// a player who keeps both Yan and Julius close, and a player who answers at random seldom opens one by accident.
/// </summary>
public sealed class StoryRouteTests(ITestOutputHelper output)
{
    /// <summary>
    /// Shared because StoryRoutes remembers the walks of each episode, which are costly to rebuild.
    /// Its cache is a plain dictionary, which suffices while xUnit runs the tests of one class in
    /// turn.
    /// </summary>
    private static readonly Lazy<StoryRoutes> Routes = new(() => new StoryRoutes(GameStories.Program));

    public static TheoryData<int> EndingNumbers => [1, 2, 3, 4];

    public static TheoryData<int> PerkNumbers => [.. Enumerable.Range(1, PerkRules.Count)];

    [Theory]
    [MemberData(nameof(EndingNumbers))]
    public void Every_love_ending_is_reached_by_a_consistent_free_route_that_ends_well_above_the_line(int number)
    {
        var ending = FinalDialog.EndingNodes[number];
        // Ending 4 needs two actors, so the lower total is the score: 80 and 20 rate 20, while 50
        // and 50 rate 50. For the others the ending number is also the actor's index.
        Func<Standing, double> promise = number switch
        {
            4 => standing => Math.Min(standing.Sympathy[1], standing.Sympathy[2]),
            _ => standing => standing.Sympathy[number],
        };

        var route = Routes.Value.Find(promise, found => found.Ending == ending, paidAllowed: false);

        Assert.NotNull(route);
        output.WriteLine($"{ending}:\n{route.Describe()}");
        int[] favoured = number == 4 ? [1, 2] : [number];
        foreach (var actor in favoured)
        {
            // These gains are the raw sums of the commits, so they can add up to more than the
            // final total, which is capped at 100.
            output.WriteLine($"  actor {actor} per episode: {string.Join(' ', route.Gains(actor))}");
        }
        // A consistent favourite ends well above the line, not just over it; keeping two close costs each of them some.
        Assert.All(favoured, actor => Assert.InRange(route.End.Sympathy[actor], number == 4 ? 50 : 60, 100));
    }

    [Fact]
    public void A_player_who_favours_no_one_reaches_the_neutral_ending_and_a_cold_one_the_bad_ending()
    {
        // Standing.IsOpen lets endings 5 and 6 through whatever the totals, so the absence of an
        // open love ending has to be checked separately.
        static bool NoLoveEnding(Route route) => route.End.Sympathy[1..].All(total => total <= FinalDialog.MaxValue);
        // Raises the lowest of the three totals but takes off four points for each point the
        // highest goes over the line: a lowest of 30 with a highest two over rates 30 - 8 = 22.
        var neutral = Routes.Value.Find(standing => standing.Sympathy[1..].Min() - 4.0 * Math.Max(0, standing.Sympathy[1..].Max() - FinalDialog.MaxValue),
            route => route.Ending == FinalDialog.EndingNodes[5] && NoLoveEnding(route), paidAllowed: false);
        var cold = Routes.Value.Find(standing => -standing.Sympathy[1..].Sum(),
            route => route.Ending == FinalDialog.EndingNodes[6] && NoLoveEnding(route), paidAllowed: false);

        Assert.NotNull(neutral);
        Assert.NotNull(cold);
        output.WriteLine($"{FinalDialog.EndingNodes[5]}:\n{neutral.Describe()}\n{FinalDialog.EndingNodes[6]}:\n{cold.Describe()}");
        Assert.True(neutral.End.Sympathy[1..].Min() >= 30, "the neutral player is a friend to all three");
        Assert.True(cold.End.Sympathy[1..].Max() < 25, "the cold player is a friend to none");
    }

    [Theory]
    [MemberData(nameof(PerkNumbers))]
    public void Every_perk_is_earned_by_some_route_of_free_answers(int perk)
    {
        var thresholds = PerkRules.ThresholdsOf(perk);
        // Progress towards each threshold is capped at 1, so excess in one trait cannot hide a
        // lack in another. For thresholds 10 and 20, traits 15 and 10 rate 1500 + 25, while 25 and
        // 0 rate only 1000 + 25. The plain sum merely separates near ties.
        double Promise(Standing standing) =>
            thresholds.Sum(rule => Math.Min(1.0, standing.Traits[rule.Trait] / (double)rule.AtLeast)) * 1000
            + thresholds.Sum(rule => standing.Traits[rule.Trait]);
        bool Earned(Route route) => PerkRules.IsEarned(perk, route.End.Traits);

        var route = Routes.Value.Find(Promise, Earned, paidAllowed: false);

        Assert.NotNull(route);
        output.WriteLine($"perk {perk} ({string.Join(", ", thresholds.Select(rule => $"trait {rule.Trait} >= {rule.AtLeast}"))}):\n{route.Describe()}");
    }

    [Fact]
    public void A_player_who_answers_at_random_seldom_opens_a_love_ending_and_hardly_ever_the_friends_ending()
    {
        // The fixed seed makes the 200 players the same on each run, so the limits below do not
        // fail at random.
        var random = new Random(7);
        var opened = new int[5];
        const int players = 200;
        for (var player = 0; player < players; player++)
        {
            var standing = Standing.NewGame();
            for (var episode = 0; episode < Entities.Constants.NumberOfEpisodes; episode++)
            {
                // After gives null when the walk's ending is not open to this player, and OfType
                // drops those. Walks with equal effects are already merged, so the draw is even
                // over distinct effects, not over single choices.
                var ways = Routes.Value.WaysThrough(episode, standing.Answers).Where(walk => !walk.Paid)
                    .Select(standing.After).OfType<Standing>().ToList();
                standing = ways[random.Next(ways.Count)];
            }
            for (var number = 1; number <= 4; number++)
            {
                // Counts whether the final totals open the ending, not whether the player took it.
                // A player open for 4 is therefore counted under 1 and 2 as well.
                opened[number] += Standing.IsOpen(FinalDialog.EndingNodes[number], standing.Sympathy) ? 1 : 0;
            }
        }
        output.WriteLine($"Of {players} random players: Ian open for {opened[1]}, Julius {opened[2]}, Henry {opened[3]}, friends {opened[4]}");
        // The range covers endings 1 to 3, each limited to 200 / 4 = 50 players; the friends'
        // ending has its own limit of 10 below.
        Assert.All(opened[1..4], count => Assert.True(count <= players / 4, $"{count} of {players}"));
        Assert.True(opened[4] <= players / 20, $"friends open for {opened[4]} of {players}");
    }
}
