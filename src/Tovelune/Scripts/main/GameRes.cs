/*
 * Builds the catalogue of picture paths in one pass of the constructor, without loading a picture
 * or checking that a file exists. Main-story cutscenes are held per episode in four parallel
 * lists, plain or by hair colour, each as full picture and thumbnail; bonus cutscenes,
 * environments, clothes, hair and props are flat arrays. Callers such as DressPictures and
 * PropsAlert index these directly and pass the path to the resource store. Position is therefore
 * meaning: inserting or reordering an entry changes which picture an existing number shows.
 */
using System.Globalization;
using Tovelune.Entities;

namespace Tovelune.Main;

/// <summary>
/// Resource paths of the pictures that scripts, the save record and the screens name by small numbers. Holds paths only;
/// fixed once built. Every cutscene list starts with an empty path, so cutscene numbers count from 1; an episode
/// without cutscenes has no list at all (null).
/// </summary>
public sealed class GameRes
{
    private const string CutscenesFolder = "Cutscenes/";
    private const string ThumbFolder = "CutscenesThumb/";

    /// <summary>The hair colours of the hair-dependent cutscenes, in their order within each group of four.</summary>
    private static readonly string[] HairColours = ["dark", "blond", "pink", "red"];

    /// <summary>
    /// Readonly fixes the references only; the arrays and lists can still be written to, and
    /// DTObject hands one catalogue to all its callers, so treat the contents as read-only.
    /// </summary>
    public readonly string[] Environments;
    public readonly List<List<string>?> CutscenesSprites;
    public readonly List<List<string>?> CutscenesWithHairSprites;
    public readonly List<List<string>?> ThumbSprites;
    public readonly List<List<string>?> ThumbWithHairSprites;
    public readonly string[] CutscenesSpecial;
    public readonly string[] ThumbCutscenesSpecial;
    public readonly string[] CutscenesIm;
    public readonly string[] ThumbCutscenesIm;
    public readonly string[] Clothes;
    public readonly string[] Hair;
    public readonly string[] Props;

    public GameRes()
    {
        Environments = BuildEnvironments();
        // The full and thumbnail lists come from the same builder and differ only in folder, so
        // one episode and cutscene number finds both pictures.
        CutscenesSprites = BuildPlainCutscenes(CutscenesFolder);
        CutscenesWithHairSprites = BuildHairCutscenes(CutscenesFolder);
        ThumbSprites = BuildPlainCutscenes(ThumbFolder);
        ThumbWithHairSprites = BuildHairCutscenes(ThumbFolder);
        CutscenesSpecial = BuildSpecial(thumb: false);
        ThumbCutscenesSpecial = BuildSpecial(thumb: true);
        CutscenesIm = BuildIm(suffix: "");
        ThumbCutscenesIm = BuildIm(suffix: "t");
        // Items 0 and 1 share a picture, here and in Hair, so number 0 still gives a valid path.
        // Numbers follow position, not file name: 13 is avatar_clothes6.
        Clothes =
        [
            "Clothes/avatar_clothes1", "Clothes/avatar_clothes1", "Clothes/avatar_clothes2", "Clothes/avatar_clothes3",
            "Clothes/avatar_clothes4", "Clothes/avatar_home_clothes1", "Clothes/avatar_home_clothes2",
            "Clothes/avatar_home_clothes3", "Clothes/avatar_home_clothes4", "Clothes/avatar_pants1", "Clothes/avatar_pants2",
            "Clothes/avatar_pants3", "Clothes/avatar_pants4", "Clothes/avatar_clothes6", "Clothes/avatar_clothes7",
            "Clothes/avatar_clothes8",
        ];
        Hair =
        [
            "Hair/avatar_hair_black1", "Hair/avatar_hair_black1", "Hair/avatar_hair_black2", "Hair/avatar_hair_blond1",
            "Hair/avatar_hair_blond2", "Hair/avatar_hair_pink1", "Hair/avatar_hair_pink2", "Hair/avatar_hair_red1",
            "Hair/avatar_hair_red2",
        ];
        // Props run from 0 to 21. PropsAlert takes the number of its descriptions from this
        // length.
        Props = ["Environments/transparency", .. Numbered(1, 21, i => $"Props/{i}")];
    }

    private static string[] BuildEnvironments()
    {
        var paths = new string[30];
        paths[0] = "Environments/transparency";
        for (var i = 1; i < paths.Length; i++)
        {
            paths[i] = string.Create(CultureInfo.InvariantCulture, $"Environments/scene_{i:00}");
        }
        // These two replace the scene_19 and scene_20 paths the loop has just written, so they
        // must come after it.
        paths[19] = "Environments/background_room";
        paths[20] = "Environments/background_wardrobe";
        return paths;
    }

    private static List<List<string>?> BuildPlainCutscenes(string folder)
    {
        // Episode number to cutscene count. Episode 1 gives "", ep1_1 to ep1_4, so cutscene 4 sits
        // at index 4; an episode not named here gets null.
        var counts = new Dictionary<int, int> { [1] = 4, [6] = 1, [7] = 1, [8] = 1, [13] = 2, [15] = 2, [16] = 6 };
        return PerEpisode(episode => counts.TryGetValue(episode, out var count)
            ? [.. Numbered(1, count, k => Path(folder, $"ep{episode}_{k}"))]
            : null);
    }

    private static List<List<string>?> BuildHairCutscenes(string folder)
    {
        // Counts cutscenes, not pictures: each adds four paths, one per hair colour.
        var counts = new Dictionary<int, int> { [4] = 2, [11] = 1, [14] = 1, [15] = 1, [16] = 4 };
        return PerEpisode(episode =>
        {
            if (!counts.TryGetValue(episode, out var count))
            {
                return null;
            }
            var paths = new List<string>();
            for (var k = 1; k <= count; k++)
            {
                foreach (var colour in HairColours)
                {
                    // Cutscene k in the colour at position c (from 0) ends up at index (k - 1) * 4
                    // + c + 1 once the empty path is in front. For episode 4, cutscene 2 in pink
                    // is 4 + 2 + 1 = 7.
                    paths.Add(Path(folder, $"ep{episode}_{k}-{DarkName(episode, k, colour)}"));
                }
            }
            return paths;
        });
    }

    /// <summary>A few dark-hair pictures were named "black"; the names are kept as the files have them.</summary>
    private static string DarkName(int episode, int cutscene, string colour) =>
        colour == "dark" && (episode == 4 && cutscene == 2 || episode == 11) ? "black" : colour;

    private static string[] BuildSpecial(bool thumb)
    {
        // The empty name holds place 9, which is filled after the loop; removing it would shift
        // each later number down by one.
        string[] names =
        [
            "sp1_1", "sp2_1", "sp3_1", "sp5_1", "sp5_2", "sp6", "sp7_1", "sp7_2", "", "sp10", "sp5_3", "sp12", "sp13",
            "sp14", "sp15", "sp17", "sp20_1", "sp20_2", "sp21_1",
        ];
        var paths = new string[names.Length + 1];
        paths[0] = "";
        for (var i = 0; i < names.Length; i++)
        {
            paths[i + 1] = "SpecCutscenes/" + names[i] + (thumb ? "t" : "");
        }
        // The ninth picture of the first bonus storyline is a main-story one.
        paths[9] = (thumb ? ThumbFolder : CutscenesFolder) + "ep16_4-dark";
        return paths;
    }

    private static string[] BuildIm(string suffix) => ["", .. Numbered(1, 5, i => $"ImCutscenes/im{i}{suffix}")];

    private static List<List<string>?> PerEpisode(Func<int, List<string>?> build)
    {
        var episodes = new List<List<string>?>(Constants.NumberOfEpisodes);
        for (var episode = 0; episode < Constants.NumberOfEpisodes; episode++)
        {
            var paths = build(episode);
            // Changes the list in place, so build must return a new list on each call; a null
            // result stays null.
            paths?.Insert(0, "");
            episodes.Add(paths);
        }
        return episodes;
    }

    private static IEnumerable<string> Numbered(int from, int to, Func<int, string> name)
    {
        // Both ends are included, and nothing is yielded when from is greater than to.
        for (var i = from; i <= to; i++)
        {
            yield return name(i);
        }
    }

    private static string Path(string folder, FormattableString name) => folder + name.ToString(CultureInfo.InvariantCulture);
}
