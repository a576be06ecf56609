/*
 * Compares the gallery's places with the save they were built from. Each test fills the save's
 * picture lists before the scene loads, since GalleryGame shapes the save first, and then reads
 * back the thumbnail paths, markers and indices of the places. Story pictures come first, then the
 * two bonus storylines, and locked places fill the grid up to Constants.CutscenesQuantity, which
 * is 47. Unlock builds larger saves for the tests on a full grid and on scrolling.
 */
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Scenes.GalleryScene;

namespace Tovelune.Tests.Gallery;

/// <summary>What the grid lists for a save: which pictures, in which order, and how many locked places follow.</summary>
public class GalleryGridTests
{
    private const string Locked = GalleryKit.Locked;

    /// <summary>
    /// Story pictures unlocked in order, as (marker, episode, index), and what the grid lists of them. Positions 1-4 of
    /// an episode's hair-dependent list are the colour variants of its first cutscene, 5-8 of its second.
    /// </summary>
    public static TheoryData<string, int[][], int[][]> StoryPictures => new()
    {
        {
            "a variant, a plain picture of the episode, another variant of the same cutscene: the later variant only, after the plain one",
            [[1, 16, 2], [0, 16, 1], [1, 16, 3]], [[0, 16, 1], [1, 16, 3]]
        },
        { "two plain pictures of one episode and range are both listed", [[0, 1, 1], [0, 1, 2]], [[0, 1, 1], [0, 1, 2]] },
        { "variants of two cutscenes of one episode are both listed", [[1, 16, 2], [1, 16, 6]], [[1, 16, 2], [1, 16, 6]] },
        { "the same cutscene number in two episodes is two places", [[1, 4, 1], [1, 11, 1]], [[1, 4, 1], [1, 11, 1]] },
        { "all four variants of one cutscene are one place, the last unlocked", [[1, 4, 4], [1, 4, 1], [1, 4, 3], [1, 4, 2]], [[1, 4, 2]] },
        { "a variant met again later keeps the later place", [[1, 15, 1], [0, 13, 1], [1, 15, 2]], [[0, 13, 1], [1, 15, 2]] },
    };

    [Theory]
    [MemberData(nameof(StoryPictures))]
    public void The_grid_lists_each_plain_picture_and_of_each_hair_cutscene_the_variant_unlocked_last(string _, int[][] unlocked, int[][] listed)
    {
        // The order of the triples is the unlocking order, which decides which variant of a
        // cutscene stays and where it is listed.
        using var gallery = new GalleryGame(game => game.CutScArr = [.. unlocked.Select(c => new CutSc(c[0], c[1], c[2]))]);

        // Marker 0 takes the thumbnail from the plain table, marker 1 from the hair-dependent one,
        // both by episode and then index. The first case thus expects ThumbSprites[16][1],
        // ThumbWithHairSprites[16][3] and 47 - 2 = 45 locked places.
        var expected = listed.Select(c => c[0] == 0 ? gallery.Res.ThumbSprites[c[1]]![c[2]] : gallery.Res.ThumbWithHairSprites[c[1]]![c[2]])
            .Concat(Enumerable.Repeat(Locked, Constants.CutscenesQuantity - listed.Length));
        Assert.Equal(expected, gallery.PlacePictures());
        Assert.Equal(listed.Select(c => c[0]), gallery.Places().Take(listed.Length).Select(place => place.HairID));
    }

    [Fact]
    public void The_bonus_pictures_follow_the_story_ones_first_storyline_first_each_in_unlocking_order()
    {
        using var gallery = new GalleryGame(game =>
        {
            game.CutScArr = [new CutSc(0, 6, 1)];
            // Index 5 is unlocked before index 2, so a grid sorted by index would fail the test.
            game.DreamsScArr = [new CutSc(Constants.GalleryDreamIndex, 0, 5), new CutSc(Constants.GalleryDreamIndex, 0, 2)];
            game.ImScArr = [new CutSc(Constants.GalleryImIndex, 0, 3)];
        });

        var res = gallery.Res;
        // Four listed pictures and 43 locked places make up the 47.
        Assert.Equal(
            [res.ThumbSprites[6]![1], res.ThumbCutscenesSpecial[5], res.ThumbCutscenesSpecial[2], res.ThumbCutscenesIm[3], .. Enumerable.Repeat(Locked, 43)],
            gallery.PlacePictures());
        Assert.Equal([0, Constants.GalleryDreamIndex, Constants.GalleryDreamIndex, Constants.GalleryImIndex],
            gallery.Places().Take(4).Select(place => place.HairID));
        // The index counts within one storyline's list and starts again at 0 for the next, so the
        // two dream pictures have 0 and 1 and the one after them 0.
        Assert.Equal([0, 0, 1, 0], gallery.Places().Take(4).Select(place => place.Index));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(47)]
    public void With_as_many_pictures_as_places_or_more_there_is_no_locked_place(int unlockedCount)
    {
        // 47 pictures fill the grid exactly; with 50 it must grow past its usual size and not cut
        // the list off.
        using var gallery = new GalleryGame(game => Unlock(game, unlockedCount));

        Assert.Equal(unlockedCount, gallery.Places().Count);
        Assert.DoesNotContain(Locked, gallery.PlacePictures());
    }

    [Fact]
    public void A_new_save_shows_47_locked_places_and_a_tap_on_one_does_nothing()
    {
        using var gallery = new GalleryGame();

        Assert.Equal(Enumerable.Repeat(Locked, Constants.CutscenesQuantity), gallery.PlacePictures());
        foreach (var position in new[] { 0, 4, 46 })
        {
            // TapPlace scrolls to the place and asserts that it is the click target, so the tap
            // does reach a locked place, even the last one at 46.
            gallery.TapPlace(position);
        }

        Assert.False(gallery.PictureShown);
        Assert.Empty(gallery.Sounds);
    }

    [Fact]
    public void The_grid_scrolls_by_drag_and_by_wheel_to_the_last_place()
    {
        using var gallery = new GalleryGame(game => Unlock(game, 50));
        var list = gallery.Game.Find("GalleryList").GetComponent<Tovelune.Engine.UI.ScrollView>()!;
        var middle = list.Transform.WorldBounds().Center;

        // Dragging up by 600 moves the list towards its end; the lower bound of 500 below allows
        // it to travel somewhat less than the pointer.
        gallery.Game.Drag(middle, middle - new System.Numerics.Vector2(0f, 600f));
        var dragged = list.Offset;
        gallery.Game.Wheel(middle, -3f);
        gallery.Game.RunFrames(1);

        Assert.InRange(dragged, 500f, list.MaxOffset);
        Assert.True(list.Offset > dragged, $"The wheel did not scroll on from {dragged} (now {list.Offset}).");
        // Position 49 is the last of the 50 places.
        gallery.TapPlace(49);
        Assert.True(gallery.PictureShown);
    }

    /// <summary>
    /// Unlocks <paramref name="count"/> distinct places: every plain story picture, one variant of each hair-dependent
    /// cutscene, every picture of both bonus storylines, then further variants (which merge into places already listed,
    /// so they are only reached past the 50 distinct places).
    /// </summary>
    private static void Unlock(Game game, int count)
    {
        // Needed only for the sizes of its tables; the pictures go into the lists of the game
        // passed in.
        var res = new GameRes();
        // Pairs each picture with the list it belongs to, so that one count can cut across all
        // three lists before anything is added.
        var places = new List<(List<CutSc> List, CutSc Picture)>();
        for (var ep = 0; ep < res.ThumbSprites.Count; ep++)
        {
            // An episode without a table counts as empty and is skipped. Index 0 is left out, as
            // pictures are numbered from 1.
            for (var i = 1; i < (res.ThumbSprites[ep]?.Count ?? 0); i++)
            {
                places.Add((game.CutScArr, new CutSc(0, ep, i)));
            }
            // Four variants in a row belong to one cutscene, so steps of 4 take the first of each:
            // 1, then 5.
            for (var i = 1; i < (res.ThumbWithHairSprites[ep]?.Count ?? 0); i += 4)
            {
                places.Add((game.CutScArr, new CutSc(1, ep, i)));
            }
        }
        for (var i = 1; i < res.ThumbCutscenesSpecial.Length; i++)
        {
            places.Add((game.DreamsScArr, new CutSc(Constants.GalleryDreamIndex, 0, i)));
        }
        for (var i = 1; i < res.ThumbCutscenesIm.Length; i++)
        {
            places.Add((game.ImScArr, new CutSc(Constants.GalleryImIndex, 0, i)));
        }
        // Take would quietly return fewer pictures than asked for, and the calling test would then
        // check a smaller grid than it names.
        Assert.True(places.Count >= count, $"Only {places.Count} distinct pictures exist.");
        foreach (var (list, picture) in places.Take(count))
        {
            list.Add(picture);
        }
    }
}
