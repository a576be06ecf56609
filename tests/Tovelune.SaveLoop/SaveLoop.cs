using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.SaveLoop;

/// <summary>
/// A game that does nothing but save, for the tests that kill it: it holds the data folder as the game does, opens the
/// store with the game's check, says "opening", then "loaded N" with the gems of the record it found, then saves the
/// record again and again with one gem more, saying "saved N" after each save returned. With "hold" it saves once and
/// then waits, holding the folder, until its standard input closes.
/// </summary>
internal static class SaveLoop
{
    private const int MostSaves = 5000;

    public static int Main(string[] args)
    {
        if (args.Length is < 1 or > 2)
        {
            Console.Error.WriteLine("Usage: Tovelune.SaveLoop DATA-FOLDER [hold]");
            return 2;
        }
        var folder = args[0];
        using var held = DataFolderLock.TryAcquire(folder);
        if (held is null)
        {
            Console.Error.WriteLine($"The data folder '{folder}' is in use.");
            return 3;
        }
        Console.WriteLine("opening");
        var clock = new SystemClock();
        using var logFile = new FileLogSink(Path.Combine(folder, DataFolder.LogFileName));
        using var log = new Log(clock, logFile);
        log.Info("The save loop holds the data folder.");
        var preferences = new FilePreferences(Path.Combine(folder, DataFolder.PreferencesFileName), log, clock, SavedGameCheck.Check);
        var text = preferences.GetString(DTObject.KeyGameData);
        var game = !string.IsNullOrEmpty(text) && GameDocument.TryRead(text, out var read, out _) ? read : new Game();
        Console.WriteLine($"loaded {game.Diamonds}");
        var saves = args.Length == 2 ? 1 : MostSaves;
        for (var i = 0; i < saves; i++)
        {
            game.Diamonds++;
            preferences.SetString(DTObject.KeyGameData, GameDocument.Write(game));
            Console.WriteLine($"saved {game.Diamonds}");
        }
        if (args.Length == 2)
        {
            Console.In.ReadToEnd();
        }
        return 0;
    }
}
