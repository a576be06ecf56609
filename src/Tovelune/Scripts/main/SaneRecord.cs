using Tovelune.Engine.Diagnostics;
using Tovelune.Entities;

namespace Tovelune.Main;

/// <summary>
/// Brings a loaded record's values into what the screens can use: no negative currency, an episode in 0..17, indices
/// inside the tables they index, arrays at least as long as a new record's and no longer than their tables, no null
/// where a value is expected, and times a clock can convert. Each value corrected is one warning line. Only values
/// change, never the shape of the document, so the record as saved afterwards still reads in an older copy of the game.
/// </summary>
public sealed class SaneRecord
{
    /// <summary>The latest file time that still converts to a local time in every time zone.</summary>
    private static readonly long LatestFileTime = new DateTime(9999, 12, 30, 0, 0, 0, DateTimeKind.Utc).ToFileTimeUtc();

    private const int HighestSympathy = 100;

    private readonly GameRes _resources;
    private readonly ILog _log;
    private readonly Game _defaults = new();

    private SaneRecord(GameRes resources, ILog log)
    {
        _resources = resources;
        _log = log;
    }

    public static void Apply(Game game, GameRes resources, ILog log) => new SaneRecord(resources, log).Apply(game);

    private void Apply(Game game)
    {
        game.PlayerName = NotNull(game.PlayerName, _defaults.PlayerName, nameof(Game.PlayerName));
        game.PlayerClothes = Index(game.PlayerClothes, _resources.Clothes.Length, _defaults.PlayerClothes, nameof(Game.PlayerClothes));
        game.PlayerHair = Index(game.PlayerHair, _resources.Hair.Length, _defaults.PlayerHair, nameof(Game.PlayerHair));
        game.Sympathy = Sized(game.Sympathy, _defaults.Sympathy, Constants.SympathyLenght, nameof(Game.Sympathy));
        BoundSympathy(game.Sympathy);
        game.Traits = Sized(game.Traits, _defaults.Traits, _defaults.Traits.Length, nameof(Game.Traits));
        game.PlayerChoices = Choices(game.PlayerChoices);
        game.Feathers = NotNegative(game.Feathers, nameof(Game.Feathers));
        game.Diamonds = NotNegative(game.Diamonds, nameof(Game.Diamonds));
        game.Episode = Within(game.Episode, 0, Constants.NumberOfEpisodes, nameof(Game.Episode));
        game.TimeAds = FileTime(game.TimeAds, nameof(Game.TimeAds));
        game.TimePresent = FileTime(game.TimePresent, nameof(Game.TimePresent));
        // Each position is a bonus chapter the migration may make owned; past the chapters it would own none that exists.
        game.ChaptersPrice = Sized(game.ChaptersPrice, _defaults.ChaptersPrice, _defaults.ChaptersPrice.Length, nameof(Game.ChaptersPrice));
        game.DreamChBoughtId = NotNull(game.DreamChBoughtId, [], nameof(Game.DreamChBoughtId));
        game.ImChBoughtId = NotNull(game.ImChBoughtId, [], nameof(Game.ImChBoughtId));
        game.PurchasedAnswersId = WithoutNulls(NotNull(game.PurchasedAnswersId, [], nameof(Game.PurchasedAnswersId)), nameof(Game.PurchasedAnswersId));
        game.CutScArr = Cutscenes(game.CutScArr, nameof(Game.CutScArr), MainCutsceneExists);
        game.DreamsScArr = Cutscenes(game.DreamsScArr, nameof(Game.DreamsScArr), cutscene => IsPicture(cutscene.Index, _resources.CutscenesSpecial.Length));
        game.ImScArr = Cutscenes(game.ImScArr, nameof(Game.ImScArr), cutscene => IsPicture(cutscene.Index, _resources.CutscenesIm.Length));
        game.ClothesPrice = Sized(game.ClothesPrice, _defaults.ClothesPrice, _resources.Clothes.Length, nameof(Game.ClothesPrice));
        game.HairsPrice = Sized(game.HairsPrice, _defaults.HairsPrice, _resources.Hair.Length, nameof(Game.HairsPrice));
        game.NodeData = Sized(game.NodeData, _defaults.NodeData, int.MaxValue, nameof(Game.NodeData));
        game.NodeData[0] = Index(game.NodeData[0], _resources.Environments.Length, 0, "NodeData[0] (background)");
        game.Migrations = Sized(game.Migrations, _defaults.Migrations, int.MaxValue, nameof(Game.Migrations));
    }

    private T NotNull<T>(T? value, T fallback, string field)
        where T : class
    {
        if (value is not null)
        {
            return value;
        }
        Corrected(field, "null", "its default");
        return fallback;
    }

    private int NotNegative(int value, string field) => Within(value, 0, int.MaxValue, field);

    private int Within(int value, int lowest, int highest, string field)
    {
        var bounded = Math.Clamp(value, lowest, highest);
        if (bounded != value)
        {
            Corrected(field, Show(value), Show(bounded));
        }
        return bounded;
    }

    /// <summary>An index outside its table gives way to the default, not to the nearest entry, which means nothing.</summary>
    private int Index(int value, int tableLength, int fallback, string field)
    {
        if (InTable(value, tableLength))
        {
            return value;
        }
        Corrected(field, Show(value), Show(fallback));
        return fallback;
    }

    private long FileTime(long value, string field)
    {
        if (value is >= 0 && value <= LatestFileTime)
        {
            return value;
        }
        Corrected(field, Show(value), "0 (not set)");
        return 0;
    }

    /// <summary>Pads a short array from the defaults and cuts one longer than what reads it.</summary>
    private int[] Sized(int[]? stored, int[] defaults, int longest, string field)
    {
        if (stored is null)
        {
            Corrected(field, "null", "its default");
            return [.. defaults];
        }
        if (stored.Length < defaults.Length)
        {
            Corrected(field, $"{Show(stored.Length)} entries", $"{Show(defaults.Length)} entries");
            return [.. stored, .. defaults[stored.Length..]];
        }
        if (stored.Length > longest)
        {
            Corrected(field, $"{Show(stored.Length)} entries", $"{Show(longest)} entries");
            return stored[..longest];
        }
        return stored;
    }

    private void BoundSympathy(int[] sympathy)
    {
        for (var actor = 0; actor < sympathy.Length; actor++)
        {
            sympathy[actor] = Within(sympathy[actor], -HighestSympathy, HighestSympathy, $"Sympathy[{Show(actor)}]");
        }
    }

    private string[] Choices(string[]? stored)
    {
        var defaults = _defaults.PlayerChoices;
        if (stored is null)
        {
            Corrected(nameof(Game.PlayerChoices), "null", "its default");
            return [.. defaults];
        }
        var choices = stored.Length < defaults.Length ? [.. stored, .. defaults[stored.Length..]] : stored;
        if (choices.Length != stored.Length)
        {
            Corrected(nameof(Game.PlayerChoices), $"{Show(stored.Length)} entries", $"{Show(choices.Length)} entries");
        }
        for (var i = 0; i < choices.Length; i++)
        {
            if (choices[i] is null)
            {
                choices[i] = i < defaults.Length ? defaults[i] : "a";
                Corrected($"PlayerChoices[{Show(i)}]", "null", $"\"{choices[i]}\"");
            }
        }
        return choices;
    }

    private List<string> WithoutNulls(List<string> list, string field)
    {
        var removed = list.RemoveAll(item => item is null);
        if (removed > 0)
        {
            Corrected(field, $"{Show(removed)} null entries", "none");
        }
        return list;
    }

    private List<CutSc> Cutscenes(List<CutSc>? stored, string field, Func<CutSc, bool> exists)
    {
        var list = NotNull(stored, [], field);
        var removed = list.RemoveAll(cutscene => cutscene is null || !exists(cutscene));
        if (removed > 0)
        {
            Corrected(field, $"{Show(removed)} entries naming no picture", "without them");
        }
        return list;
    }

    private bool MainCutsceneExists(CutSc cutscene)
    {
        var episodes = cutscene.Hair == 1 ? _resources.CutscenesWithHairSprites : _resources.CutscenesSprites;
        return cutscene.Hair is 0 or 1
            && InTable(cutscene.Ep, episodes.Count)
            && episodes[cutscene.Ep] is { } pictures
            && IsPicture(cutscene.Index, pictures.Count);
    }

    private static bool InTable(int index, int length) => index >= 0 && index < length;

    /// <summary>Position 0 of a cutscene list is its empty placeholder; it holds no picture.</summary>
    private static bool IsPicture(int index, int length) => index > 0 && index < length;

    private void Corrected(string field, string stored, string now) =>
        _log.Warning($"The saved game's {field} was {stored}; it is {now} now.");

    private static string Show(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
