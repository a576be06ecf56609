/*
 * Checks the list that AllPictures.Build returns against the tables it must agree with: the game's
 * paths, the committed path list, the canvas sizes and the cast. The picture tests share one list,
 * built once for the class, and only read declared paths, sizes, slices and thumbnails; none of
 * them calls Paint. The last two tests compare the cast tables directly and do not use the list.
 */
using Tovelune.ArtGen.Catalogue;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Figures;
using Xunit;

namespace Tovelune.ArtGen.Tests;

public class CatalogueTests
{
    private static readonly IReadOnlyList<Picture> Pictures = AllPictures.Build();

    [Fact]
    public void Every_path_of_the_picture_tables_is_painted()
    {
        var painted = Pictures.SelectMany(p => p.AllPaths).ToHashSet();
        var missing = GamePaths.All().Where(path => !painted.Contains(path)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void No_path_is_painted_twice()
    {
        // The paths are flattened before grouping, so this catches a path claimed by two pictures
        // as well as one repeated within a single picture.
        var twice = Pictures.SelectMany(p => p.AllPaths).GroupBy(p => p).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(twice);
    }

    [Fact]
    public void The_committed_path_list_is_current()
    {
        string list = File.ReadAllText(Path.Combine(Repository.Root, "tools/ArtGen/generated-paths.txt"));
        // The comparison is exact: ordinal order, and "\n" after each path including the last. A
        // list saved with "\r\n", or without the final line end, fails.
        string expected = string.Concat(Pictures.SelectMany(p => p.AllPaths).Order(StringComparer.Ordinal).Select(p => p + "\n"));
        Assert.Equal(expected, list);
    }

    [Theory]
    [InlineData("Actors/")]
    [InlineData("Clothes/")]
    [InlineData("Hair/")]
    public void Stage_layers_share_the_actor_canvas(string prefix)
    {
        var layers = Pictures.Where(p => p.Path.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so a prefix that matches nothing would otherwise go
        // unnoticed.
        Assert.NotEmpty(layers);
        Assert.All(layers, p => Assert.Equal((Skeleton.CanvasWidth, Skeleton.CanvasHeight), (p.Width, p.Height)));
    }

    [Theory]
    [InlineData("Cutscenes/", 1080, 1920)]
    [InlineData("SpecCutscenes/", 1080, 1920)]
    [InlineData("ImCutscenes/", 1080, 1920)]
    [InlineData("Environments/scene_", 1080, 1920)]
    public void Full_pictures_are_portrait_and_have_quarter_size_thumbnails(string prefix, int width, int height)
    {
        var full = Pictures.Where(p => p.Path.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(full);
        Assert.All(full, p => Assert.Equal((width, height), (p.Width, p.Height)));
        Assert.All(full.Where(p => !p.Path.StartsWith("Environments/", StringComparison.Ordinal)), p => Assert.Single(p.Thumbnails));
        // Neither remainder can be negative, so the sum is 0 only when both sides divide evenly.
        Assert.Equal(0, width % PictureWriter.ThumbnailFactor + height % PictureWriter.ThumbnailFactor);
    }

    [Fact]
    public void Nine_slice_borders_leave_a_middle_to_stretch()
    {
        var sliced = Pictures.Where(p => p.Slice is not null).ToList();
        Assert.NotEmpty(sliced);
        Assert.All(sliced, p =>
        {
            var s = p.Slice!;
            Assert.True(s.Left > 0 && s.Top > 0 && s.Right > 0 && s.Bottom > 0, p.Path);
            // Strictly less: in a picture 40 wide, borders of 20 and 20 fail, while 20 and 19
            // leave one column to stretch.
            Assert.True(s.Left + s.Right < p.Width && s.Top + s.Bottom < p.Height, p.Path);
        });
    }

    [Fact]
    public void The_heroine_wardrobe_follows_the_table_order()
    {
        // The wardrobe icons and the stage take clothes and hair by table position, so the painted order must match.
        Assert.Equal(GamePaths.Clothes, Cast.HeroClothes.Select(c => c.Name));
        Assert.Equal(GamePaths.Hair, Cast.HeroHair.Select(h => h.Name));
    }

    [Fact]
    public void Every_character_has_the_faces_and_outfits_the_story_needs()
    {
        // ToDictionary throws on a repeated key, so two characters with the same actor number fail
        // here.
        var byActor = Cast.All.ToDictionary(c => c.Actor);
        foreach (int loveInterest in new[] { 1, 2, 3 })
            Assert.True(byActor[loveInterest].Outfits.Count >= 3 && byActor[loveInterest].Faces >= 10, byActor[loveInterest].Folder);
        Assert.True(byActor[8].Outfits.Count >= 2 && byActor[8].Faces >= 8);
        Assert.True(byActor[4].Faces >= 10);
        foreach (int plain in new[] { 5, 6, 7, 9 })
            Assert.True(byActor[plain].Outfits.Count >= 1 && byActor[plain].Faces >= 6, byActor[plain].Folder);
        Assert.All(Cast.All, c => Assert.True(c.Faces <= Expression.Numbered.Count, c.Folder));
    }
}
