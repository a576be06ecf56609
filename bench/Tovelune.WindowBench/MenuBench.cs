using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.WindowBench;

/// <summary>
/// The menu as a returning player meets it, in the real window: from the click on the start button (X test input) to
/// the menu on the screen; the CPU the menu uses while it sits still with the free-gems countdown running; and, in
/// the same warm process, from the click on the play button to the story's title card on the screen.
/// </summary>
internal static class MenuBench
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    private const double IdleSeconds = 10;

    // Canvas places: the start-up scene's start button, the menu's play button, the band under the top bar (the
    // start-up art there gives way to the menu's bar) and a band the story's title card covers in its dark backdrop.
    private static readonly Vector2 StartButton = new(540f, 1530f);
    private static readonly Vector2 PlayButton = new(540f, 1276f);
    private static readonly (Vector2 From, Vector2 To) TopBand = (new Vector2(0f, 0f), new Vector2(1080f, 170f));
    private static readonly (Vector2 From, Vector2 To) TitleBand = (new Vector2(0f, 250f), new Vector2(1080f, 550f));

    public static void Run(string display, int runs)
    {
        var stories = Path.Combine(AppContext.BaseDirectory, "Stories");
        var fit = CanvasFit.ForWindow(WindowWidth, WindowHeight);
        var menuLoads = new List<double>();
        var idles = new List<double>();
        var storyLoads = new List<double>();
        for (var run = 1; run <= runs; run++)
        {
            using var game = GameRun.Start(display, folder => ReturningPlayer(folder), "--stories", stories, "--quit-after", "60");
            game.WaitForLine("First frame drawn");
            var window = game.WindowId(display);
            using var x = new XConnection(display);
            byte[] Band((Vector2 From, Vector2 To) band)
            {
                var from = fit.ToWindow(band.From);
                var to = fit.ToWindow(band.To);
                return x.Grab(window, (int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
            }
            (int X, int Y) Point(Vector2 canvas) => ((int)fit.ToWindow(canvas).X, (int)fit.ToWindow(canvas).Y);

            game.WaitForLine(SceneManagers.SplashManager.StartButtonLogLine);
            // The button fades in; the splash settles before the click, so only the menu can change the band.
            Thread.Sleep(500);
            var splash = Band(TopBand);
            var start = Point(StartButton);
            var clicked = Stopwatch.GetTimestamp();
            x.Click(window, start.X, start.Y);
            game.WaitFor(() => XConnection.ChangedShare(splash, Band(TopBand)) > 0.3 ? splash : null, "the menu's top bar");
            var menuLoad = Stopwatch.GetElapsedTime(clicked).TotalMilliseconds;

            Thread.Sleep(2000);
            var cpuBefore = game.CpuSeconds();
            var idleWatch = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(IdleSeconds));
            var idle = (game.CpuSeconds() - cpuBefore) / idleWatch.Elapsed.TotalSeconds;

            var play = Point(PlayButton);
            clicked = Stopwatch.GetTimestamp();
            x.Click(window, play.X, play.Y);
            game.WaitFor(() => DarkShare(Band(TitleBand)) > 0.9 ? window.ToString() : null, "the story's title card");
            var storyLoad = Stopwatch.GetElapsedTime(clicked).TotalMilliseconds;

            menuLoads.Add(menuLoad);
            idles.Add(idle);
            storyLoads.Add(storyLoad);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                bench = "menu",
                run,
                menuLoadMs = Math.Round(menuLoad, 1),
                menuIdleCpuSecondsPerSecond = Math.Round(idle, 4),
                storyLoadFromMenuMs = Math.Round(storyLoad, 1),
            }));
        }
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "menu",
            runs,
            menuLoadMedianMs = Math.Round(Figures.Median(menuLoads), 1),
            menuIdleCpuMedianSecondsPerSecond = Math.Round(Figures.Median(idles), 4),
            storyLoadFromMenuMedianMs = Math.Round(Figures.Median(storyLoads), 1),
        }));
    }

    /// <summary>
    /// A player who has played before: no first-start dialogs, no present or rating due, the free gems taken a minute
    /// ago (the countdown runs), and episode 1 next.
    /// </summary>
    public static void ReturningPlayer(string dataFolder) => ReturningPlayer(dataFolder, _ => { });

    /// <param name="dataFolder">The run's data folder.</param>
    /// <param name="shape">Changes the record before it is written.</param>
    public static void ReturningPlayer(string dataFolder, Action<Game> shape)
    {
        var now = DateTime.Now;
        var game = new Game
        {
            StartCounter = 2,
            Episode = 1,
            RateUs = 1,
            TimeAds = now.AddMinutes(9).ToFileTime(),
            TimePresent = now.AddHours(20).ToFileTime(),
        };
        game.Migrations[0] = 1;
        game.Migrations[Constants.CrossAdsCounterIndex] = 4;
        shape(game);
        using var log = new Log(new SystemClock(), new MemoryLogSink());
        var preferences = new FilePreferences(Path.Combine(dataFolder, DataFolder.PreferencesFileName), log);
        preferences.SetString(DTObject.KeyGameData, GameDocument.Write(game));
    }

    private static double DarkShare(byte[] band)
    {
        var dark = 0;
        for (var i = 0; i + 3 < band.Length; i += 4)
        {
            dark += band[i] + band[i + 1] + band[i + 2] < 90 ? 1 : 0;
        }
        return dark / (band.Length / 4.0);
    }
}
