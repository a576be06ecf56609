using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Raylib.Hosting;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Platform;
using Tovelune.Platform.Localization;

namespace Tovelune;

/// <summary>Opens the game's window with the options of the command line.</summary>
internal static class DesktopLauncher
{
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
        var clock = new SystemClock();
        using var logFile = new FileLogSink(Path.Combine(dataFolder, DataFolder.LogFileName));
        using var log = new Log(clock, new ConsoleLogSink(), logFile);
        var preferences = new FilePreferences(Path.Combine(dataFolder, DataFolder.PreferencesFileName), log, clock);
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
            DesktopPlatform.Compose(host, TableLoading.InBackground);
            GameSetup.Boot(host, commandLine.Scene);
            return host;
        });
    }
}
