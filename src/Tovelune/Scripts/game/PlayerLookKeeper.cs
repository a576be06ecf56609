using System.Globalization;
using Tovelune.Engine.Hosting;
using Tovelune.Entities;

namespace Tovelune.Story;

/// <summary>
/// Keeps the player's own look while a story dresses the hero for a scene. The look a story replaced is kept under a
/// preferences key of its own, with the story's look beside it, so that it comes back even when the game ends before the
/// story gives it back: the next story scene finds the key and, if the record still wears the story's look, restores
/// the player's. Only the first replaced look is kept, so a second override in a row never passes for the player's own.
/// </summary>
public static class PlayerLookKeeper
{
    public const string PreferencesKey = "story_player_look";

    /// <summary>Dresses the record in the story's look, keeping the player's own look if nothing is kept yet.</summary>
    public static void Override(GameHost host, Game game, int clothes, int hair)
    {
        var own = Read(host) is { } kept ? (kept.OwnClothes, kept.OwnHair) : (game.PlayerClothes, game.PlayerHair);
        Write(host, new KeptLook(own.Item1, own.Item2, clothes, hair));
        game.PlayerClothes = clothes;
        game.PlayerHair = hair;
    }

    /// <summary>Gives the record the player's own look back; false when no look was kept.</summary>
    public static bool GiveBack(GameHost host, Game game)
    {
        if (Read(host) is not { } kept)
        {
            return false;
        }
        game.PlayerClothes = kept.OwnClothes;
        game.PlayerHair = kept.OwnHair;
        host.Preferences.DeleteKey(PreferencesKey);
        return true;
    }

    /// <summary>
    /// After a game that ended mid-override: gives the player's look back if the record still wears the story's look
    /// (a look the player chose since is left alone), and forgets the kept look either way.
    /// </summary>
    public static bool TakeBackLeftOver(GameHost host, Game game)
    {
        if (Read(host) is not { } kept)
        {
            return false;
        }
        host.Preferences.DeleteKey(PreferencesKey);
        if (game.PlayerClothes != kept.StoryClothes || game.PlayerHair != kept.StoryHair)
        {
            return false;
        }
        host.Log.Info($"The story's look ({kept.StoryClothes}, {kept.StoryHair}) outlived the last game; the player's own look ({kept.OwnClothes}, {kept.OwnHair}) is back.");
        game.PlayerClothes = kept.OwnClothes;
        game.PlayerHair = kept.OwnHair;
        return true;
    }

    private static KeptLook? Read(GameHost host)
    {
        if (host.Preferences.GetString(PreferencesKey) is not { } text)
        {
            return null;
        }
        var parts = text.Split(' ');
        var numbers = new int[4];
        var readable = parts.Length == numbers.Length;
        for (var i = 0; readable && i < numbers.Length; i++)
        {
            readable = int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]);
        }
        if (!readable)
        {
            host.Log.Warning($"The kept look \"{text}\" under \"{PreferencesKey}\" is unreadable; it is forgotten.");
            host.Preferences.DeleteKey(PreferencesKey);
            return null;
        }
        return new KeptLook(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static void Write(GameHost host, KeptLook look) => host.Preferences.SetString(PreferencesKey,
        string.Create(CultureInfo.InvariantCulture, $"{look.OwnClothes} {look.OwnHair} {look.StoryClothes} {look.StoryHair}"));

    private sealed record KeptLook(int OwnClothes, int OwnHair, int StoryClothes, int StoryHair);
}
