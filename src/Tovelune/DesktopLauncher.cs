using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Raylib.Hosting;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;

namespace Tovelune;

/// <summary>Opens the game's window with the options of the command line.</summary>
internal static class DesktopLauncher
{
    /// <summary>The exit code of a start refused because another copy of the game uses the data folder.</summary>
    public const int ExitFolderInUse = 3;

    public static int Run(CommandLine commandLine)
    {
        string dataFolder;
        try
        {
            dataFolder = DataFolder.Resolve(commandLine.DataFolder);
        }
        catch (IOException error)
        {
            Console.Error.WriteLine($"Cannot use a data folder for saves and logs: {error.Message}");
            return 1;
        }
        // First of all: a second copy of the game must not write a byte or rotate the log of the first.
        DataFolderLock? folderLock;
        try
        {
            folderLock = DataFolderLock.TryAcquire(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot lock the data folder '{dataFolder}' for this game: {error.Message}");
            return 1;
        }
        using var heldFolder = folderLock;
        if (folderLock is null)
        {
            TellFolderInUse(dataFolder, commandLine);
            return ExitFolderInUse;
        }
        var clock = new SystemClock();
        using var logFile = new FileLogSink(Path.Combine(dataFolder, DataFolder.LogFileName));
        using var log = new Log(clock, new ConsoleLogSink(), logFile);
        var preferences = new FilePreferences(Path.Combine(dataFolder, DataFolder.PreferencesFileName), log, clock, SavedGameCheck.Check);
        var options = new DesktopOptions
        {
            WindowWidth = commandLine.WindowWidth,
            WindowHeight = commandLine.WindowHeight,
            Fullscreen = commandLine.Fullscreen,
            ScreenshotPath = commandLine.ScreenshotFile,
            ScreenshotAfterSeconds = commandLine.ScreenshotAfterSeconds,
            QuitAfterSeconds = commandLine.QuitAfterSeconds,
            Benchmark = commandLine.Benchmark,
            Clock = clock,
            Preferences = preferences,
            Log = log,
            AssetsFolder = AssetsFolder.Locate(),
            DataFolder = dataFolder,
        };
        return DesktopHost.Run(options, services =>
        {
            var host = new GameHost(services);
            // The writer's start has no start-up scene to read the string tables behind; it needs them at once.
            DesktopPlatform.Compose(host, commandLine.StoryStart is null ? TableLoading.InBackground : TableLoading.AtOnce);
            GameSetup.Boot(host, commandLine.Scene, commandLine.StoryStart, commandLine.StoriesFolder, commandLine.DeveloperMode);
            return host;
        });
    }

    private static void TellFolderInUse(string dataFolder, CommandLine commandLine)
    {
        var message = $"Tovelune is already running with the data folder '{dataFolder}'. "
            + "Close the other window first, or start this one with another folder (--data-dir).";
        Console.Error.WriteLine(message);
        MessageWindow.Show("Tovelune", message, commandLine.QuitAfterSeconds);
    }
}
