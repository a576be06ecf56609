using Tovelune.Entities;

namespace Tovelune.Tests.Story;

/// <summary>Where the story starts, what each node start saves, and how an episode ends.</summary>
public sealed class NodeFlowTests
{
    [Fact]
    public void The_first_node_start_never_saves_and_the_second_saves_the_node_the_stage_the_answers_and_the_scores()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 1;
            game.Sympathy = [0, 70, 10, 0];
        });

        story.WaitForLine("Good morning!");
        Assert.Null(story.Saved);
        Assert.Equal(0, story.SaveIndicators);

        story.Manager.CollectSympathy(new SympathyEntity(1, 40));
        story.Manager.CollectSympathy(new SympathyEntity(2, -20));
        story.Manager.CollectTrait(new TraitEntity(2, 3));
        story.TapStage();
        story.WaitForLine("The park is quiet today.");

        var saved = story.Saved!;
        Assert.Equal("Episode_1_Park", saved.NodeName);
        Assert.Equal(["", "coffee", "tea", "a", "a", "a"], saved.PlayerChoices);
        Assert.Equal([0, 100, -10, 0], saved.Sympathy);
        Assert.Equal(3, saved.Traits[2]);
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, 0], saved.NodeData[..8]);
        Assert.Equal(1, story.SaveIndicators);
    }
}
