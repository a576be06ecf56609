using Tovelune.Engine.Hosting;
using Tovelune.Entities;
using Tovelune.Platform.Ads;

namespace Tovelune.Main;

/// <summary>
/// The game's one state object: the save record, the resource catalogue, the ad service's handle and the values scenes
/// hand to each other. Made on first use and kept by the running host for the rest of its life.
/// </summary>
public sealed class DTObject
{
    public const string KeyGameData = "game_data";

    private readonly GameHost _host;

    private DTObject(GameHost host)
    {
        _host = host;
        GameResources = new GameRes();
        Game = LoadGame();
    }

    public GameRes GameResources { get; }

    /// <summary>Empty until the ad service reports that it is ready; the menu asks for rewarded ads through it.</summary>
    public IAdsManager? AdsManager { get; set; }

    public Game Game { get; private set; }

    /// <summary>What to tell the player about a save that had to be recovered at this start; null when nothing.</summary>
    public SaveNotice? SaveNotice { get; private set; }

    /// <summary>The episode the menu started, until the menu next starts and takes the finished-episode path.</summary>
    public int TmpEpisode { get; set; }

    public bool IsEpisodeDone { get; set; }

    /// <summary>1 once the rating dialog was offered in this run.</summary>
    public int RateUsTmp { get; set; }

    /// <summary>1 once the cross-promotion dialog was offered in this run.</summary>
    public int CrossAdsTmp { get; set; }

    /// <summary>The bonus chapter to play; 0 means a main-story episode.</summary>
    public int SpecialEpisode { get; set; }

    /// <summary><see cref="Constants.StoryTypeDreams"/> or <see cref="Constants.StoryTypeZuruDedadu"/>.</summary>
    public int StoryType { get; set; }

    /// <summary>The one state object of the running game; the first call makes it and loads the record.</summary>
    public static DTObject GetInstance()
    {
        var host = GameHost.Current;
        return host.Singletons.GetOrCreate(() => new DTObject(host));
    }

    /// <summary>Writes the whole record to the preferences store.</summary>
    public void SaveGame() => SaveGameToPrefs();

    /// <summary>The notice about the save, once: the start-up shows it and later starts of the scene do not.</summary>
    public SaveNotice? TakeSaveNotice()
    {
        var notice = SaveNotice;
        SaveNotice = null;
        return notice;
    }

    /// <summary>Starts the main story over in memory (episode, node, sympathy, answers); saving is the caller's step.</summary>
    public void ResetAchievements()
    {
        Game.Episode = 0;
        Game.NodeName = null;
        Game.Sympathy = new int[Constants.SympathyLenght];
        Game.PlayerChoices = Game.NewPlayerChoices();
    }

    private void SaveGameToPrefs() => _host.Preferences.SetString(KeyGameData, GameDocument.Write(Game));

    /// <summary>
    /// The store has already recovered what it could (the game's <see cref="SavedGameCheck"/> judges its copies); a
    /// record that still does not read came through a store opened without that check, and is kept aside here.
    /// </summary>
    private Game LoadGame()
    {
        if (_host.Preferences.Recovery is { } recovery)
        {
            SaveNotice = new SaveNotice(recovery.Restored, recovery.KeptFolder);
        }
        var text = _host.Preferences.GetString(KeyGameData);
        if (string.IsNullOrEmpty(text))
        {
            return new Game();
        }
        if (!GameDocument.TryRead(text, out var game, out var problem))
        {
            DamagedSave.Keep(_host, text, problem);
            SaveNotice = new SaveNotice(Restored: false, _host.DataFolder);
            return game;
        }
        SaneRecord.Apply(game, GameResources, _host.Log);
        return game;
    }
}
