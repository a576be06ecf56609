namespace Tovelune.Tests.Achieved;

/// <summary>The order of the list: the earned perks first, the others after them in ascending number.</summary>
public sealed class PerkOrderTests
{
    [Theory]
    [InlineData("", "1 2 3 4 5 6 7 8 9 10 11 12 13 14 15")]
    [InlineData("4=10", "13 1 2 3 4 5 6 7 8 9 10 11 12 14 15")]
    [InlineData("4=9", "1 2 3 4 5 6 7 8 9 10 11 12 13 14 15")]
    [InlineData("11=30, 3=30, 4=10", "13 5 1 2 3 4 6 7 8 9 10 11 12 14 15")]
    [InlineData("1=10, 2=10, 6=20", "15 14 1 2 3 4 5 6 7 8 9 10 11 12 13")]
    [InlineData("1=50, 2=20, 3=30, 4=30, 5=30, 6=30", "15 14 13 12 11 5 2 1 3 4 6 7 8 9 10")]
    public void Earned_perks_come_first_and_the_others_follow_in_ascending_order(string traits, string order)
    {
        using var screen = new AchievedGame(traits);

        Assert.Equal(order.Split(' ').Select(int.Parse), screen.Order());
    }
}
