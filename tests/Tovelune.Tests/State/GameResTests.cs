/*
 * Checks the picture paths that GameRes lists by position, since a shifted entry would show the
 * wrong picture without any error. Flat tables are sampled through Paths and looked up by name in
 * Table, while the tables nested by episode go through AssertCutscenes, which expects an empty
 * entry before the first picture. Further tests look at the tables as a whole: which episodes have
 * a list, which paths may occur twice, and how thumbnails follow from full pictures.
 */
using Tovelune.Main;

namespace Tovelune.Tests.State;

public sealed class GameResTests
{
    private readonly GameRes _res = new();

    /// <summary>
    /// Samples lie at the ends and around breaks in the numbering. Environments 18 to 21, for
    /// instance, run scene_18, background_room, background_wardrobe, scene_21, so an entry inserted
    /// or lost moves at least one of them.
    /// </summary>
    public static TheoryData<string, int, string> Paths => new()
    {
        { nameof(GameRes.Environments), 0, "Environments/transparency" },
        { nameof(GameRes.Environments), 9, "Environments/scene_09" },
        { nameof(GameRes.Environments), 18, "Environments/scene_18" },
        { nameof(GameRes.Environments), 19, "Environments/background_room" },
        { nameof(GameRes.Environments), 20, "Environments/background_wardrobe" },
        { nameof(GameRes.Environments), 21, "Environments/scene_21" },
        { nameof(GameRes.Environments), 29, "Environments/scene_29" },
        { nameof(GameRes.CutscenesSpecial), 0, "" },
        { nameof(GameRes.CutscenesSpecial), 4, "SpecCutscenes/sp5_1" },
        { nameof(GameRes.CutscenesSpecial), 9, "Cutscenes/ep16_4-dark" },
        { nameof(GameRes.CutscenesSpecial), 11, "SpecCutscenes/sp5_3" },
        { nameof(GameRes.CutscenesSpecial), 16, "SpecCutscenes/sp17" },
        { nameof(GameRes.CutscenesSpecial), 19, "SpecCutscenes/sp21_1" },
        { nameof(GameRes.ThumbCutscenesSpecial), 6, "SpecCutscenes/sp6t" },
        { nameof(GameRes.ThumbCutscenesSpecial), 9, "CutscenesThumb/ep16_4-dark" },
        { nameof(GameRes.CutscenesIm), 0, "" },
        { nameof(GameRes.CutscenesIm), 5, "ImCutscenes/im5" },
        { nameof(GameRes.ThumbCutscenesIm), 1, "ImCutscenes/im1t" },
        { nameof(GameRes.Clothes), 0, "Clothes/avatar_clothes1" },
        { nameof(GameRes.Clothes), 1, "Clothes/avatar_clothes1" },
        { nameof(GameRes.Clothes), 5, "Clothes/avatar_home_clothes1" },
        { nameof(GameRes.Clothes), 12, "Clothes/avatar_pants4" },
        { nameof(GameRes.Clothes), 13, "Clothes/avatar_clothes6" },
        { nameof(GameRes.Clothes), 15, "Clothes/avatar_clothes8" },
        { nameof(GameRes.Hair), 0, "Hair/avatar_hair_black1" },
        { nameof(GameRes.Hair), 1, "Hair/avatar_hair_black1" },
        { nameof(GameRes.Hair), 6, "Hair/avatar_hair_pink2" },
        { nameof(GameRes.Hair), 8, "Hair/avatar_hair_red2" },
        { nameof(GameRes.Props), 0, "Environments/transparency" },
        { nameof(GameRes.Props), 1, "Props/1" },
        { nameof(GameRes.Props), 21, "Props/21" },
    };

    /// <summary>
    /// Null means that the episode has no list at all. Names stand without their folder and without
    /// the empty first entry, because each list is checked against both the full and the thumbnail
    /// folder. The hair suffixes are spelled out since they are not uniform: episode 4 has
    /// ep4_1-dark but ep4_2-black.
    /// </summary>
    public static TheoryData<int, string[]?, string[]?> Cutscenes => new()
    {
        { 0, null, null },
        { 1, ["ep1_1", "ep1_2", "ep1_3", "ep1_4"], null },
        { 2, null, null },
        { 4, null, ["ep4_1-dark", "ep4_1-blond", "ep4_1-pink", "ep4_1-red", "ep4_2-black", "ep4_2-blond", "ep4_2-pink", "ep4_2-red"] },
        { 6, ["ep6_1"], null },
        { 11, null, ["ep11_1-black", "ep11_1-blond", "ep11_1-pink", "ep11_1-red"] },
        { 13, ["ep13_1", "ep13_2"], null },
        { 14, null, ["ep14_1-dark", "ep14_1-blond", "ep14_1-pink", "ep14_1-red"] },
        { 15, ["ep15_1", "ep15_2"], ["ep15_1-dark", "ep15_1-blond", "ep15_1-pink", "ep15_1-red"] },
        {
            16, ["ep16_1", "ep16_2", "ep16_3", "ep16_4", "ep16_5", "ep16_6"],
            [
                "ep16_1-dark", "ep16_1-blond", "ep16_1-pink", "ep16_1-red", "ep16_2-dark", "ep16_2-blond", "ep16_2-pink", "ep16_2-red",
                "ep16_3-dark", "ep16_3-blond", "ep16_3-pink", "ep16_3-red", "ep16_4-dark", "ep16_4-blond", "ep16_4-pink", "ep16_4-red",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_table_names_its_pictures(string table, int position, string path)
    {
        Assert.Equal(path, Table(table)[position]);
    }

    [Theory]
    [MemberData(nameof(Cutscenes))]
    public void The_cutscenes_of_an_episode_start_at_position_one_and_thumbnails_mirror_them(int episode, string[]? plain, string[]? withHair)
    {
        AssertCutscenes(plain, _res.CutscenesSprites[episode], "Cutscenes/");
        AssertCutscenes(plain, _res.ThumbSprites[episode], "CutscenesThumb/");
        AssertCutscenes(withHair, _res.CutscenesWithHairSprites[episode], "Cutscenes/");
        AssertCutscenes(withHair, _res.ThumbWithHairSprites[episode], "CutscenesThumb/");
    }

    [Fact]
    public void Episodes_without_cutscenes_have_no_list_in_any_nested_table()
    {
        // Episodes 15 and 16 are in both arrays, while 0, 2, 3, 5, 9, 10 and 12 are in neither. An
        // episode added to the tables needs the loop's bound raised and, if it has cutscenes, its
        // number entered here.
        int[] withPlain = [1, 6, 7, 8, 13, 15, 16];
        int[] withHair = [4, 11, 14, 15, 16];
        for (var episode = 0; episode < 17; episode++)
        {
            Assert.Equal(withPlain.Contains(episode), _res.CutscenesSprites[episode] is not null);
            Assert.Equal(withPlain.Contains(episode), _res.ThumbSprites[episode] is not null);
            Assert.Equal(withHair.Contains(episode), _res.CutscenesWithHairSprites[episode] is not null);
            Assert.Equal(withHair.Contains(episode), _res.ThumbWithHairSprites[episode] is not null);
        }
    }

    /// <summary>
    /// Joins the tables with one side of each known pair left out and the empty entries removed, so
    /// any path that still occurs twice is a mistake. The pairs left out are then asserted one by
    /// one, apart from prop 0.
    /// </summary>
    [Fact]
    public void Every_picture_has_one_path_except_the_named_shared_ones()
    {
        // Clothes and hair 0 and 1 are the same picture, prop 0 is background 0, bonus picture 9 is a main-story one.
        var everyPath = _res.Environments
            .Concat(_res.Props.Skip(1))
            .Concat(_res.Clothes.Skip(1)).Concat(_res.Hair.Skip(1))
            .Concat(AllPaths(_res.CutscenesSprites)).Concat(AllPaths(_res.CutscenesWithHairSprites))
            .Concat(AllPaths(_res.ThumbSprites)).Concat(AllPaths(_res.ThumbWithHairSprites))
            .Concat(_res.CutscenesSpecial.Where((_, i) => i != 9)).Concat(_res.ThumbCutscenesSpecial.Where((_, i) => i != 9))
            .Concat(_res.CutscenesIm).Concat(_res.ThumbCutscenesIm)
            .Where(path => path.Length > 0)
            .ToList();

        var repeated = everyPath.GroupBy(path => path).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.Empty(repeated);
        Assert.Equal(_res.Clothes[0], _res.Clothes[1]);
        Assert.Equal(_res.Hair[0], _res.Hair[1]);
        // Position 13 follows from four hair variants per picture after the empty entry: three
        // pictures take positions 1 to 12, and ep16_4-dark comes next.
        Assert.Equal(_res.CutscenesWithHairSprites[16]![13], _res.CutscenesSpecial[9]);
        Assert.Equal(_res.ThumbWithHairSprites[16]![13], _res.ThumbCutscenesSpecial[9]);
    }

    [Fact]
    public void No_background_path_carries_the_numbers_of_the_two_rooms()
    {
        // Positions 19 and 20 hold the room and the wardrobe, so a scene path ending in either
        // number would mean that the plain numbering had run through them.
        Assert.DoesNotContain(_res.Environments, path => path.EndsWith("_19") || path.EndsWith("_20"));
        Assert.DoesNotContain(_res.Clothes, path => path == "Clothes/avatar_clothes5");
    }

    [Fact]
    public void Bonus_thumbnails_are_the_full_pictures_with_a_t()
    {
        // Starts at 1 because position 0 is the empty entry, which gets no "t".
        for (var i = 1; i < _res.CutscenesSpecial.Length; i++)
        {
            // SpecCutscenes/sp5_1 becomes SpecCutscenes/sp5_1t, but position 9 borrows a
            // main-story picture, whose thumbnail has the same name in another folder.
            var expected = i == 9 ? "CutscenesThumb/ep16_4-dark" : _res.CutscenesSpecial[i] + "t";
            Assert.Equal(expected, _res.ThumbCutscenesSpecial[i]);
        }
        // Compares whole sequences, so a thumbnail table of another length fails too.
        Assert.Equal(_res.CutscenesIm.Select(path => path.Length == 0 ? "" : path + "t"), _res.ThumbCutscenesIm);
    }

    /// <summary>
    /// The rows of Paths carry a table's name and not the table itself, so a row for a further
    /// table needs an arm here; without one the lookup throws.
    /// </summary>
    private string[] Table(string name) => name switch
    {
        nameof(GameRes.Environments) => _res.Environments,
        nameof(GameRes.CutscenesSpecial) => _res.CutscenesSpecial,
        nameof(GameRes.ThumbCutscenesSpecial) => _res.ThumbCutscenesSpecial,
        nameof(GameRes.CutscenesIm) => _res.CutscenesIm,
        nameof(GameRes.ThumbCutscenesIm) => _res.ThumbCutscenesIm,
        nameof(GameRes.Clothes) => _res.Clothes,
        nameof(GameRes.Hair) => _res.Hair,
        nameof(GameRes.Props) => _res.Props,
        _ => throw new ArgumentException(name),
    };

    private static void AssertCutscenes(string[]? names, List<string>? paths, string folder)
    {
        if (names is null)
        {
            Assert.Null(paths);
            return;
        }
        // For ep6_1 and the thumbnail folder this expects exactly an empty text followed by
        // CutscenesThumb/ep6_1. Order and count matter, because cutscenes are addressed by
        // position from 1.
        Assert.Equal(["", .. names.Select(name => folder + name)], paths);
    }

    /// <summary>
    /// An episode without a list adds nothing, but the empty first entry of each list does come
    /// through, so the caller has to filter it out.
    /// </summary>
    private static IEnumerable<string> AllPaths(List<List<string>?> table) => table.SelectMany(list => list ?? []);
}
