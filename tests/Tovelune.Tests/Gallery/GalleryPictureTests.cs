/*
 * Follows a tap from a place in the grid to the full picture laid over it. Each test saves one or
 * two unlocked pictures, taps a place and compares the sprite path of FullPicture with the
 * expected one. The played sounds tell whether a tap had an effect, since opening a picture clicks
 * once and closing it is silent.
 */
using Tovelune.Entities;

namespace Tovelune.Tests.Gallery;

/// <summary>Opening a place shows its full picture from the table its marker names; closing hides it.</summary>
public class GalleryPictureTests
{
    /// <summary>One unlocked picture of each kind, and the full picture its place opens.</summary>
    public static TheoryData<string, int, int, int, string> Kinds => new()
    {
        { "a plain story picture", 0, 13, 2, "Cutscenes/ep13_2" },
        { "a hair-dependent story picture", 1, 14, 3, "Cutscenes/ep14_1-pink" },
        { "a picture of the first bonus storyline", Constants.GalleryDreamIndex, 0, 3, "SpecCutscenes/sp3_1" },
        { "a picture of the second bonus storyline", Constants.GalleryImIndex, 0, 4, "ImCutscenes/im4" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_tap_on_a_place_opens_its_full_picture_with_a_click(string _, int marker, int ep, int index, string fullPicture)
    {
        using var gallery = new GalleryGame(game =>
        {
            // The marker decides the list. As it is the save's only picture, it lands at place 0
            // whichever list holds it.
            var picture = new CutSc(marker, ep, index);
            (marker == Constants.GalleryDreamIndex ? game.DreamsScArr : marker == Constants.GalleryImIndex ? game.ImScArr : game.CutScArr).Add(picture);
        });

        gallery.TapPlace(0);

        Assert.True(gallery.PictureShown);
        // In the hair-dependent case index 3 lies within 1-4, so the path names cutscene 1 of
        // episode 14.
        Assert.Equal(fullPicture, gallery.Game.SpritePathOf("FullPicture"));
        Assert.Equal(fullPicture, gallery.Manager.ResImagePath);
        Assert.Equal(["button_click"], gallery.Sounds);
    }

    [Fact]
    public void The_close_button_hides_the_picture_silently_and_the_next_place_opens_its_own()
    {
        using var gallery = new GalleryGame(game => game.CutScArr = [new CutSc(0, 1, 1), new CutSc(0, 1, 3)]);
        gallery.TapPlace(0);

        gallery.Game.Click("ClosePictureButton");
        Assert.False(gallery.PictureShown);
        // The one click is still that of the opening tap.
        Assert.Equal(["button_click"], gallery.Sounds);

        gallery.TapPlace(1);
        Assert.Equal("Cutscenes/ep1_3", gallery.Game.SpritePathOf("FullPicture"));
    }

    [Fact]
    public void The_open_picture_takes_the_taps_meant_for_the_grid_below()
    {
        using var gallery = new GalleryGame(game => game.CutScArr = [new CutSc(0, 1, 1), new CutSc(0, 1, 2)]);
        gallery.TapPlace(0);
        var second = gallery.Places()[1].GameObject.Transform.WorldBounds().Center;

        // Clicks the bare point, because TapPlace would fail on asserting that the covered place
        // is the click target.
        gallery.Game.ClickAt(second);

        Assert.Equal("Cutscenes/ep1_1", gallery.Game.SpritePathOf("FullPicture"));
        Assert.Single(gallery.Sounds);
    }
}
