namespace Tovelune.ArtGen.Catalogue;

/// <summary>
/// The resource paths of the game's picture tables (backgrounds, cutscenes and their thumbnails, bonus cutscenes,
/// clothes, hair, props), the set the generator must cover. Empty table positions are left out.
/// </summary>
public static class GamePaths
{
    public const string Transparent = "Environments/transparency";

    /// <summary>Episode cutscenes without hair variants: episode, then the cutscene names in order.</summary>
    public static readonly IReadOnlyList<(int Episode, int Count)> PlainCutscenes =
        [(1, 4), (6, 1), (7, 1), (8, 1), (13, 2), (15, 2), (16, 6)];

    /// <summary>Hair-dependent cutscenes: episode, cutscene number, and the name used for the dark variant.</summary>
    public static readonly IReadOnlyList<(int Episode, int Cutscene, string DarkName)> HairCutscenes =
    [
        (4, 1, "dark"), (4, 2, "black"), (11, 1, "black"), (14, 1, "dark"), (15, 1, "dark"),
        (16, 1, "dark"), (16, 2, "dark"), (16, 3, "dark"), (16, 4, "dark"),
    ];

    /// <summary>The hair colour names of the variants, in the order of the tables (dark first).</summary>
    public static readonly IReadOnlyList<string> LightHairNames = ["blond", "pink", "red"];

    /// <summary>Names of the first bonus storyline's pictures (position 9 reuses an episode picture).</summary>
    public static readonly IReadOnlyList<string> SpecialNames =
        ["sp1_1", "sp2_1", "sp3_1", "sp5_1", "sp5_2", "sp6", "sp7_1", "sp7_2", "sp10", "sp5_3", "sp12", "sp13", "sp14", "sp15", "sp17", "sp20_1", "sp20_2", "sp21_1"];

    public const int ImCount = 5;

    public static readonly IReadOnlyList<string> Clothes =
    [
        "avatar_clothes1", "avatar_clothes2", "avatar_clothes3", "avatar_clothes4",
        "avatar_home_clothes1", "avatar_home_clothes2", "avatar_home_clothes3", "avatar_home_clothes4",
        "avatar_pants1", "avatar_pants2", "avatar_pants3", "avatar_pants4",
        "avatar_clothes6", "avatar_clothes7", "avatar_clothes8",
    ];

    /// <summary>Hair pictures in table order (positions 1 to 8).</summary>
    public static readonly IReadOnlyList<string> Hair =
    [
        "avatar_hair_black1", "avatar_hair_black2", "avatar_hair_blond1", "avatar_hair_blond2",
        "avatar_hair_pink1", "avatar_hair_pink2", "avatar_hair_red1", "avatar_hair_red2",
    ];

    public const int PropCount = 21;

    public static IEnumerable<string> Environments()
    {
        yield return Transparent;
        for (int i = 1; i <= 29; i++)
        {
            if (i == 19)
                yield return "Environments/background_room";
            else if (i == 20)
                yield return "Environments/background_wardrobe";
            else
                yield return $"Environments/scene_{i:00}";
        }
    }

    public static string HairCutsceneName(int episode, int cutscene, string colour) => $"ep{episode}_{cutscene}-{colour}";

    /// <summary>Every path of the picture tables, full size and thumbnails.</summary>
    public static IEnumerable<string> All()
    {
        foreach (string path in Environments())
            yield return path;
        foreach (var (episode, count) in PlainCutscenes)
        {
            for (int k = 1; k <= count; k++)
            {
                yield return $"Cutscenes/ep{episode}_{k}";
                yield return $"CutscenesThumb/ep{episode}_{k}";
            }
        }
        foreach (var (episode, cutscene, dark) in HairCutscenes)
        {
            foreach (string colour in LightHairNames.Prepend(dark))
            {
                yield return "Cutscenes/" + HairCutsceneName(episode, cutscene, colour);
                yield return "CutscenesThumb/" + HairCutsceneName(episode, cutscene, colour);
            }
        }
        foreach (string name in SpecialNames)
        {
            yield return "SpecCutscenes/" + name;
            yield return "SpecCutscenes/" + name + "t";
        }
        for (int i = 1; i <= ImCount; i++)
        {
            yield return $"ImCutscenes/im{i}";
            yield return $"ImCutscenes/im{i}t";
        }
        foreach (string name in Clothes)
            yield return "Clothes/" + name;
        foreach (string name in Hair)
            yield return "Hair/" + name;
        for (int i = 1; i <= PropCount; i++)
            yield return $"Props/{i}";
        yield return "Ads/qesk_1";
        yield return "Ads/qesk_2";
    }
}
