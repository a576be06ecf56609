/*
 * Checks the story's stage commands by playing small nodes made for the purpose: writerStart opens
 * the story at a named node, while tests of saved state set NodeName and NodeData in the record
 * instead. The checks read the sprite paths, colours and active flags of the story manager's
 * views, the clip of the shared sound source and the log. NodeData is the stage as numbers,
 * written to the save at a node start and read back on resuming, so several tests follow a value
 * from the stage into its slot or the other way.
 */
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Story;

namespace Tovelune.Tests.Story;

/// <summary>The stage commands as a player sees them: backgrounds, cutscenes and the gallery, the look, the avatar panel, music and the shake.</summary>
public sealed class StageTests
{
    [Fact]
    public void A_background_fades_in_from_transparent_in_ten_steps_of_a_twentieth_of_a_second()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_Scene", 1));
        story.Game.RunUntil(() => story.Manager.BackgroundImage.SpritePath == "Environments/scene_03", what: "background 3");
        var background = story.Manager.BackgroundImage;
        // The wait ends at the frame the sprite changes, when at most one step of 0.1 may have
        // been made; 0.11 leaves room for rounding.
        Assert.InRange(background.Color.A, 0f, 0.11f);

        // Nine more steps of 0.05 s leave it just short of opaque; the tenth makes it so.
        story.Game.RunSeconds(9 * 0.05f - 0.02f);
        // By now 0.43 s have passed, clear of the step due near 0.45, so the alpha is about 0.9.
        // Another 0.1 s takes it past the full 0.5 s.
        Assert.InRange(background.Color.A, 0.85f, 0.99f);
        story.Game.RunSeconds(0.1f);
        Assert.Equal(1f, background.Color.A, 3);
    }

    /// <summary>
    /// Several hairs share a picture: 0 and 7 both give the red one, index 8. The gallery index
    /// follows the picture, not the hair's own number.
    /// </summary>
    [Theory]
    [InlineData(5, "Cutscenes/ep4_2-pink", 7)]
    [InlineData(0, "Cutscenes/ep4_2-red", 8)]
    [InlineData(7, "Cutscenes/ep4_2-red", 8)]
    [InlineData(1, "Cutscenes/ep4_2-black", 5)]
    [InlineData(3, "Cutscenes/ep4_2-blond", 6)]
    public void A_hair_cutscene_shows_the_picture_of_the_players_hair_group_and_two_gallery_calls_unlock_it_once(int hair, string picture, int index)
    {
        using var story = new StoryGame(game => game.PlayerHair = hair, writerStart: new StoryStart("Stage_CutsceneHair", 4));
        story.WaitForLine("A picture by the hair.");

        Assert.Equal(picture, story.Manager.BackgroundImage.SpritePath);
        // The entry holds 1, the number given to StoryStart and the picture's index. One entry
        // after two gallery calls means that the second finds it already there.
        Assert.Equal([new CutSc(1, 4, index)], story.Record.CutScArr);
    }

    [Fact]
    public void A_plain_cutscene_hides_the_actor_unlocks_its_own_index_and_a_node_save_keeps_the_last_background()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_CutscenePlain", 1));
        story.WaitForLine("A plain picture.");
        Assert.Equal("Cutscenes/ep1_2", story.Manager.BackgroundImage.SpritePath);
        // The actor's view is not switched off but given the transparent sprite.
        Assert.Equal(StoryKit(), story.Manager.NpcImage.SpritePath);
        Assert.Equal([new CutSc(0, 1, 2)], story.Record.CutScArr);

        story.TapStage();
        story.WaitForLine("After the picture.");
        // Slot 0 still names background 4: the cutscene covered it on screen but must not replace
        // it in the save, or resuming would lose the scene.
        Assert.Equal([4, 0, 0, 1], story.Saved!.NodeData[..4]);
    }

    /// <summary>
    /// A missing picture leaves the sprite path and the gallery as they were, but the fade still
    /// runs, so the old picture has to end opaque. The 0.6 s outlast the fade's ten steps of 0.05
    /// s.
    /// </summary>
    [Fact]
    public void A_hair_cutscene_beyond_the_fourth_loads_nothing_and_the_old_picture_fades_in_again()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_CutsceneNone", 1));
        story.WaitForLine("The first picture.");
        story.TapStage();
        story.WaitForLine("No such picture.");

        var background = story.Manager.BackgroundImage;
        Assert.Equal("Cutscenes/ep1_1", background.SpritePath);
        Assert.Equal([new CutSc(1, 1, 1)], story.Record.CutScArr);
        story.Game.RunSeconds(0.6f);
        Assert.Equal(1f, background.Color.A, 3);
    }

    /// <summary>
    /// The picture shows in both chapters; only the gallery entry differs. These entries go into
    /// ImScArr, apart from the CutScArr of the main story.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_second_storyline_cutscene_shows_at_once_and_is_unlocked_except_in_chapter_five(int chapter, bool unlocked)
    {
        using var story = new StoryGame(handOver: dt => dt.SpecialEpisode = chapter);
        story.Game.RunUntil(() => story.Manager.BackgroundImage.SpritePath == "ImCutscenes/im2", what: "Iris's picture");

        Assert.Equal(unlocked ? [new CutSc(Constants.GalleryImIndex, chapter, 2)] : [], story.Record.ImScArr);
    }

    [Fact]
    public void The_players_look_is_the_storys_during_the_episode_and_her_own_afterwards_even_after_two_overrides()
    {
        using var story = new StoryGame(game =>
        {
            game.PlayerClothes = 4;
            game.PlayerHair = 6;
        }, writerStart: new StoryStart("Stage_Look", 1));
        story.WaitForLine("Dressed for the party.");
        Assert.Equal((2, 3), (story.Record.PlayerClothes, story.Record.PlayerHair));
        // The kept string is the player's own clothes and hair, then those the story put on. The
        // first pair is what she gets back, the second tells whether the record still wears the
        // story's look.
        Assert.Equal("4 6 2 3", story.Game.Host.Preferences.GetString(PlayerLookKeeper.PreferencesKey));

        story.TapStage();
        story.WaitForLine("Dressed again.");
        // This second override must leave the kept 4 and 6 alone; keeping the look worn at that
        // moment would give back 2 and 3 at the end.
        Assert.Equal((5, 1), (story.Record.PlayerClothes, story.Record.PlayerHair));
        story.TapStage();
        // A save without a node name marks the end of the episode, when her own look has to be
        // back in it.
        story.Game.RunUntil(() => story.Saved is { NodeName: null }, what: "the end of the episode saved");

        Assert.Equal((4, 6), (story.Saved!.PlayerClothes, story.Saved.PlayerHair));
        Assert.Equal((4, 6), (story.Record.PlayerClothes, story.Record.PlayerHair));
        Assert.False(story.Game.Host.Preferences.HasKey(PlayerLookKeeper.PreferencesKey));
    }

    /// <summary>
    /// In the first row the record still wears the kept 2 and 3, so 4 and 6 return. In the second
    /// it wears 9 and 1, a later choice that stands. In the third "six" is no number, so the record
    /// is left alone. The key is removed in all three.
    /// </summary>
    [Theory]
    [InlineData("4 6 2 3", 2, 3, 4, 6)]
    [InlineData("4 6 2 3", 9, 1, 9, 1)]
    [InlineData("4 six 2 3", 2, 3, 2, 3)]
    public void A_look_left_over_by_a_game_that_ended_mid_episode_is_given_back_when_the_story_opens_unless_the_player_chose_another(
        string kept, int recordClothes, int recordHair, int clothesAfter, int hairAfter)
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 1;
            game.PlayerClothes = recordClothes;
            game.PlayerHair = recordHair;
        }, handOver: _ => Engine.Hosting.GameHost.Current.Preferences.SetString(PlayerLookKeeper.PreferencesKey, kept));
        story.WaitForLine("Good morning!");

        Assert.Equal((clothesAfter, hairAfter), (story.Record.PlayerClothes, story.Record.PlayerHair));
        Assert.False(story.Game.Host.Preferences.HasKey(PlayerLookKeeper.PreferencesKey));
        // Only the first row changes the record, and that change must also be saved at once.
        if (clothesAfter != recordClothes)
        {
            Assert.Equal((clothesAfter, hairAfter), (story.Saved!.PlayerClothes, story.Saved.PlayerHair));
        }
    }

    [Fact]
    public void The_avatar_panel_gets_the_heros_body_and_hair_only_when_it_first_shows()
    {
        using var story = new StoryGame(game => { game.PlayerName = "Ann"; game.PlayerHair = 3; }, writerStart: new StoryStart("Stage_Avatar", 1));
        var manager = story.Manager;
        var hair = story.DTObject.GameResources.Hair[3];
        // The panel is still inactive here, so the search has to include inactive objects to find
        // the body.
        var body = manager.AvatarPanel.GetComponentsInChildren<Image>(includeInactive: true).Single(image => image.GameObject.Name == "AvatarBody");
        Assert.False(manager.AvatarPanel.ActiveSelf);
        // The hair is already known from the record; this shows that it is not loaded while the
        // panel is hidden.
        Assert.NotEqual(hair, manager.AvatarHairView.SpritePath);
        Assert.NotEqual("Actors/hero/body", body.SpritePath);

        story.WaitForLine("I can see myself.");

        Assert.True(manager.AvatarPanel.ActiveSelf);
        Assert.Equal(hair, manager.AvatarHairView.SpritePath);
        Assert.Equal("Actors/hero/body", body.SpritePath);
    }

    [Fact]
    public void Emotion_zero_hides_the_avatar_through_the_players_lines_and_phone_keeps_it_whoever_speaks()
    {
        using var story = new StoryGame(game => game.PlayerName = "Ann", writerStart: new StoryStart("Stage_Avatar", 1));
        var manager = story.Manager;
        story.WaitForLine("I can see myself.");
        Assert.True(manager.AvatarPanel.ActiveSelf);

        story.TapStage();
        story.WaitForLine("Now I cannot.");
        // Emotion zero outlasts the line it came with: the panel is still hidden on the next line,
        // until a new emotion brings it back.
        Assert.False(manager.AvatarPanel.ActiveSelf);
        story.TapStage();
        story.WaitForLine("Still hidden.");
        Assert.False(manager.AvatarPanel.ActiveSelf);

        story.TapStage();
        story.WaitForLine("Back again.");
        Assert.True(manager.AvatarPanel.ActiveSelf);
        Assert.Equal("Actors/hero/face_2", manager.AvatarEmotionView.SpritePath);

        story.TapStage();
        story.WaitForLine("Hello?");
        Assert.True(manager.AvatarPanel.ActiveSelf);
        // The phone and the portrait take turns inside the panel, so just one of them is active.
        Assert.True(manager.AvatarPanelPhone.ActiveSelf);
        Assert.False(manager.AvatarPanelPortrait.ActiveSelf);
        story.TapStage();
        story.WaitForLine("It's me.");
        Assert.True(manager.AvatarPanel.ActiveSelf);

        story.TapStage();
        story.WaitForLine("Bye.");
        Assert.False(manager.AvatarPanel.ActiveSelf);
        // The portrait is put back even though the panel itself is now hidden, so the next time it
        // shows it does not open with the phone.
        Assert.True(manager.AvatarPanelPortrait.ActiveSelf);
        Assert.False(manager.AvatarPanelPhone.ActiveSelf);
    }

    [Fact]
    public void Music_zero_is_silence_and_recorded_as_zero_and_a_fade_keeps_the_recorded_track()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_Music", 1));
        var music = SoundManager.Instance.SndLibSource;
        story.WaitForLine("A song plays.");
        Assert.Equal(SoundManager.TrackPath(3), music.Clip?.Path);
        Assert.True(music.IsPlaying);

        story.TapStage();
        story.WaitForLine("Silence.");
        // Track 0 leaves the source with no clip at all, rather than a silent one.
        Assert.Null(music.Clip);
        story.TapStage();
        story.WaitForLine("The song fades.");
        Assert.Equal(0, story.Saved!.NodeData[4]);

        // The fade must be over before the next node starts; only then does the save below show
        // that a track no longer heard is still recorded.
        story.Game.RunUntil(() => !music.IsPlaying, what: "the music faded out");
        story.TapStage();
        story.WaitForLine("Quiet again.");
        // Slot 4 is the music. It holds 4, the track that faded out, where real silence was
        // recorded as 0.
        Assert.Equal(4, story.Saved!.NodeData[4]);
    }

    [Fact]
    public void A_shake_throws_the_stage_within_its_magnitude_each_frame_for_its_seconds_then_puts_it_back()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_Shake", 1));
        var stage = story.Manager.ScenePart;
        var home = stage.LocalPosition;
        story.WaitForLine("The ground shakes.");

        // A set keeps distinct places only, so its size shows whether the stage moves nearly every
        // frame; up to nine repeats in 60 frames are allowed.
        var positions = new HashSet<System.Numerics.Vector2>();
        for (var frame = 0; frame < 60; frame++)
        {
            story.Game.RunFrames(1);
            Assert.InRange(stage.LocalPosition.X, -30f, 30f);
            Assert.InRange(stage.LocalPosition.Y, -30f, 30f);
            positions.Add(stage.LocalPosition);
        }
        Assert.True(positions.Count > 50, $"The stage took only {positions.Count} places in 60 frames.");

        // Two more seconds outlast the shake, and the stage must return to its exact starting
        // place, not just near it.
        story.Game.RunSeconds(2f);
        Assert.Equal(home, stage.LocalPosition);
    }

    [Fact]
    public void Resuming_a_saved_node_rebuilds_the_background_the_naked_actor_the_music_the_styles_and_the_avatars_face()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 1;
            game.NodeName = "Episode_1_Park";
            // In order: background 5, actor 2 and his face 3, a slot that is 0 here, music 7, two
            // style slots, and the hero's face 4. The checks below read them back from the stage.
            game.NodeData = [5, 2, 3, 0, 7, 2, 1, 4, 0, 0, 0];
        });
        story.WaitForLine("The park is quiet today.");
        var manager = story.Manager;

        Assert.Equal("Environments/scene_05", manager.BackgroundImage.SpritePath);
        Assert.Equal("Actors/julius/body", manager.NpcImage.SpritePath);
        // The transparent sprite in the clothes view means that the actor wears none.
        Assert.Equal(StoryKit(), manager.NpcClothesView.SpritePath);
        Assert.Equal("Actors/julius/face_3", manager.NpcEmotionView.SpritePath);
        Assert.Equal(SoundManager.TrackPath(7), SoundManager.Instance.SndLibSource.Clip?.Path);
        Assert.Equal("Actors/hero/face_4", manager.AvatarEmotionView.SpritePath);

        story.TapStage();
        story.TapStage();
        story.WaitForLine("The gate stood open.");
        // The save at the next node equals what was loaded, so resuming and playing on loses none
        // of the eight values.
        Assert.Equal([5, 2, 3, 0, 7, 2, 1, 4], story.Saved!.NodeData[..8]);
    }

    [Fact]
    public void Saved_node_values_outside_the_tables_are_skipped_one_by_one_with_a_log_line_each()
    {
        using var story = new StoryGame(game =>
        {
            game.Episode = 1;
            game.NodeName = "Episode_1_Park";
            game.NodeData = [99, 42, 3, 1, 2, 2, 9, 77, 0, 0, 0];
        });
        story.WaitForLine("The park is quiet today.");

        var warnings = story.Game.LogLines.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)).ToList();
        // Collection asks for exactly four lines in this order, which is the order of the slots 0,
        // 1, 6 and 7.
        Assert.Collection(warnings,
            line => Assert.Contains("Scene: there is no background 99", line, StringComparison.Ordinal),
            line => Assert.Contains("Actor: there is no actor 42", line, StringComparison.Ordinal),
            line => Assert.Contains("HenryStyle: there is no style 9", line, StringComparison.Ordinal),
            line => Assert.Contains("Emotion: there is no face of the hero 77", line, StringComparison.Ordinal));
        Assert.Equal(SoundManager.TrackPath(2), SoundManager.Instance.SndLibSource.Clip?.Path);

        story.TapStage();
        story.TapStage();
        story.WaitForLine("The gate stood open.");
        // Background, actor and hero's face fall back to 0 and the unknown style 9 to 1. Slots 2
        // and 3 become 0 along with the unknown actor, while music 2 and style 2 are kept.
        Assert.Equal([0, 0, 0, 0, 2, 2, 1, 0], story.Saved!.NodeData[..8]);
    }

    [Fact]
    public void Story_commands_that_name_nothing_are_logged_with_their_command_and_the_story_goes_on()
    {
        using var story = new StoryGame(writerStart: new StoryStart("Stage_Outside", 1));
        story.WaitForLine("Nothing here exists.");

        var warnings = story.Game.LogLines.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)).ToList();
        // The exact count also catches a command that is skipped twice or without a word.
        Assert.Equal(5, warnings.Count);
        Assert.Contains(warnings, line => line.Contains("Cutscene: there is no cutscene of episode 1 9", StringComparison.Ordinal));
        Assert.Contains(warnings, line => line.Contains("YanStyle: there is no style 0", StringComparison.Ordinal));
    }

    /// <summary>
    /// The path of the transparent sprite, which the tests expect wherever an actor is hidden or
    /// wears no clothes.
    /// </summary>
    private static string StoryKit() => "Environments/transparency";
}
