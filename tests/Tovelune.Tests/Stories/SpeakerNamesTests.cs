using Tovelune.Platform;
using Tovelune.Tests.Story;

namespace Tovelune.Tests.Stories;

/// <summary>The story's name plates in the player's language, and the player's own name as she wrote it.</summary>
public sealed class SpeakerNamesTests
{
    [Theory]
    [InlineData("uk", "Mila", "Мама", "Mila")]
    [InlineData("ja", "Mila", "ママ", "Mila")]
    [InlineData("en", "Mila", "Mum", "Mila")]
    [InlineData("uk", "Mum", "Mum", "Mum")]
    public void The_plate_and_the_history_name_the_speaker_in_the_players_language(string language, string playerName, string mumShownAs, string playerShownAs)
    {
        using var story = new StoryGame(game => (game.Episode, game.PlayerName) = (0, playerName), stories: GameStories.Folder);
        var localization = PlatformServices.Of(story.Game.Host).Localization;
        localization.SelectedLanguage = localization.AvailableLanguages.Single(candidate => candidate.Code == language);
        story.Game.RunUntil(() => story.Manager.Runner is { CanContinue: true }, what: "the first line");

        // The introduction opens with the heroine's lines, then her mother meets her on the platform.
        for (var taps = 0; taps < 20 && story.Manager.HistoryList.All(item => item.Name != mumShownAs); taps++)
        {
            story.TapStage();
            story.Game.RunFrames(2);
        }

        Assert.Contains(story.Manager.HistoryList, item => item.Name == mumShownAs);
        Assert.Contains(story.Manager.HistoryList, item => item.Name == playerShownAs);
        Assert.Equal(mumShownAs, story.Manager.HistoryList.Last().Name);
        Assert.Equal(mumShownAs, story.SpeakerText);
    }
}
