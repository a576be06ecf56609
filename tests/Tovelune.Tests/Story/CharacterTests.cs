/*
 * Plays short staged scripts through a StoryGame and checks the character through three views of
 * the manager: body, clothes and face, plus the hair. A normal check waits for a line and reads
 * the sprite paths; a morph check also reads the source and destination textures of the materials
 * that do the blending. The save is written when the next node starts, before that node restages
 * the scene, so the record of one line's stage is read only after a tap has brought up the
 * following line.
 */
using Tovelune.Story;
using static Tovelune.Story.ActorsArray;

namespace Tovelune.Tests.Story;

/// <summary>The character on stage: which layers each "Actor", "Naked", "ClotheOverride" and "Morph" draws, and what a node save records.</summary>
public sealed class CharacterTests
{
    /// <summary>
    /// A blank layer holds this sprite path and not null, so emptiness is asserted by comparing
    /// with it.
    /// </summary>
    private const string Transparent = "Environments/transparency";

    [Fact]
    public void Nobody_blanks_every_layer_and_hides_the_hair_and_is_recorded_as_nobody_dressed()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_Actors", 1));
        story.WaitForLine("Nobody is here.");
        var manager = story.Manager;

        Assert.Equal([Transparent, Transparent, Transparent], Layers(manager));
        Assert.False(manager.NpcHairView.GameObject.ActiveSelf);
        // The tap starts the node that shows Yan, yet the save it triggers still describes the
        // empty stage: actor 0 in slot 1 and dressed, 1, in slot 3.
        story.TapStage();
        story.WaitForLine("Yan in his suit.");
        Assert.Equal([0, 0, 5, 1], story.Saved!.NodeData[..4]);
    }

    /// <summary>
    /// What is drawn and what is recorded part ways here: outfit_3 stays on screen while slot 3 of
    /// the save turns to 0.
    /// </summary>
    [Fact]
    public void Yan_is_drawn_in_his_style_and_naming_him_again_naked_changes_only_his_face_but_records_him_naked()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_Actors", 1));
        story.WaitForLine("Nobody is here.");
        story.TapStage();
        story.WaitForLine("Yan in his suit.");
        var manager = story.Manager;
        Assert.Equal(["Actors/yan/body", "Actors/yan/outfit_3", "Actors/yan/face_2"], Layers(manager));

        story.TapStage();
        story.WaitForLine("Yan, only his face changed.");
        Assert.Equal(["Actors/yan/body", "Actors/yan/outfit_3", "Actors/yan/face_4"], Layers(manager));
        story.TapStage();
        story.WaitForLine("The hero as the player dressed her.");
        // Slots 1 to 3 read as actor 1, face 4 (the face_4 drawn above) and 0 for naked. Slot 5
        // holds 3, the number of the outfit still drawn.
        Assert.Equal([1, 4, 0], story.Saved!.NodeData[1..4]);
        Assert.Equal([3, 2], story.Saved.NodeData[5..7]);
    }

    [Fact]
    public void The_hero_wears_the_players_clothes_and_hair_then_the_storys_override_and_a_plain_actor_without_outfits_wears_none()
    {
        using var story = new StoryGame(game =>
        {
            // The numbers come back in the sprite paths: clothes 3 gives avatar_clothes3 and hair
            // 2 gives avatar_hair_black2.
            game.PlayerClothes = 3;
            game.PlayerHair = 2;
        }, writerStart: new StoryStart("Stage_Hero", 1));
        var manager = story.Manager;
        // A plain actor of the scene's cast with no outfits at all.
        var cast = manager.ActorsArrayObj.GetComponent<ActorsArray>()!;
        var barista = cast.Actor(7);
        // The with expression makes a changed copy, so it has to be written back to the table, and
        // before the third line draws this actor.
        cast.ActorTables[7] = barista with { Clothes = [] };

        story.WaitForLine("The hero as the player dressed her.");
        Assert.Equal(["Actors/hero/body", "Clothes/avatar_clothes3", "Actors/hero/face_1"], Layers(manager));
        Assert.True(manager.NpcHairView.GameObject.ActiveSelf);
        Assert.Equal("Hair/avatar_hair_black2", manager.NpcHairView.SpritePath);

        story.TapStage();
        story.WaitForLine("The hero in the story's clothes.");
        Assert.Equal("Clothes/avatar_home_clothes2", manager.NpcClothesView.SpritePath);
        Assert.Contains(story.Game.LogLines.Lines, line => line.EndsWith("AkiClotheOverride: True", StringComparison.Ordinal));

        story.TapStage();
        story.WaitForLine("A plain actor.");
        Assert.Equal(["Actors/barista/body", Transparent, "Actors/barista/face_0"], Layers(manager));
        Assert.False(manager.NpcHairView.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Checks the blend in three stages: its textures at the start, its progress midway, and the
    /// plain sprites once the materials are gone.
    /// </summary>
    [Fact]
    public void A_morph_blends_the_three_layers_for_about_a_second_then_draws_henry_in_his_style_recorded_from_the_start()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_Morph", 1));
        story.WaitForLine("Yan becomes Henry.");
        var manager = story.Manager;
        Assert.NotNull(manager.NpcImage.Material);
        var body = manager.NpcImage.Material!;
        Assert.Equal("Actors/yan/body", body.GetTexture(Tovelune.SceneManagers.VnManager.SourceTexture)!.Key);
        Assert.Equal("Actors/henry/body", body.GetTexture(Tovelune.SceneManagers.VnManager.DestinationTexture)!.Key);
        Assert.Equal(Transparent, manager.NpcClothesView.Material!.GetTexture(Tovelune.SceneManagers.VnManager.SourceTexture)!.Key);
        // The blend heads for outfit_1, whereas the settled layer at the end is outfit_2; the two
        // expectations differ and cannot share one value.
        Assert.Equal("Actors/henry/outfit_1", manager.NpcClothesView.Material!.GetTexture(Tovelune.SceneManagers.VnManager.DestinationTexture)!.Key);
        Assert.Equal("Actors/yan/face_0", manager.NpcEmotionView.Material!.GetTexture(Tovelune.SceneManagers.VnManager.SourceTexture)!.Key);
        Assert.Equal("Actors/henry/face_2", manager.NpcEmotionView.Material!.GetTexture(Tovelune.SceneManagers.VnManager.DestinationTexture)!.Key);

        // The player taps on at once: the next node's start saves Henry while the blend still runs.
        story.TapStage();
        story.WaitForLine("Henry stands there.");
        Assert.Equal([3, 2, 1], story.Saved!.NodeData[1..4]);

        // The range is wide because the blend was already running during the tap and the wait
        // above. The same material instance shows that the new node did not restart it.
        story.Game.RunSeconds(0.5f);
        Assert.InRange(body.GetFloat(Tovelune.SceneManagers.VnManager.MorphProgress), 0.4f, 0.7f);
        Assert.Same(body, manager.NpcImage.Material);

        // With the half second before, at least 1.15 seconds have passed, enough for a blend of
        // about one second to clear its materials and reset MorphValue.
        story.Game.RunSeconds(0.65f);
        Assert.Null(manager.NpcImage.Material);
        Assert.Null(manager.NpcClothesView.Material);
        Assert.Null(manager.NpcEmotionView.Material);
        Assert.Equal(["Actors/henry/body", "Actors/henry/outfit_2", "Actors/henry/face_2"], Layers(manager));
        Assert.Equal(0f, manager.MorphValue);
    }

    [Fact]
    public void A_morph_to_a_naked_actor_blends_into_an_empty_clothes_layer_and_ends_without_clothes()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_MorphNaked", 1));
        story.WaitForLine("Julius becomes Yan.");
        var manager = story.Manager;
        Assert.Equal(Transparent, manager.NpcClothesView.Material!.GetTexture(Tovelune.SceneManagers.VnManager.DestinationTexture)!.Key);

        story.Game.RunUntil(() => manager.NpcImage.Material is null, what: "the morph's end");
        Assert.Equal(["Actors/yan/body", Transparent, "Actors/yan/face_3"], Layers(manager));
    }

    /// <summary>
    /// The order is body, clothes, face, and the expected arrays above rely on it.
    /// </summary>
    private static string[] Layers(Tovelune.SceneManagers.VnManager manager) =>
        [manager.NpcImage.SpritePath!, manager.NpcClothesView.SpritePath!, manager.NpcEmotionView.SpritePath!];
}
