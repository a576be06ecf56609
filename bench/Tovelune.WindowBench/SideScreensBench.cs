using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Tovelune.Engine.Rendering;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.WindowBench;

/// <summary>
/// The side screens as a player opens them from the menu, in the real window: from the click on a menu tile (X test
/// input) to the screen on the display, and back with the top bar's menu button; then the gallery with every picture
/// unlocked, scrolled by the wheel all through the game's benchmark window (its engine frame work and peak resident
/// memory), beside the menu's own peak memory.
/// </summary>
internal static class SideScreensBench
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    // Canvas places: the start button, the menu's tiles (a 4-wide grid of 240 x 180 tiles from 30, 1370, 20 and 15
    // apart), the top bar's menu button, and the band between the bar and the tiles that every screen repaints.
    private static readonly Vector2 StartButton = new(540f, 1530f);
    private static readonly Vector2 MenuButton = new(90f, 85f);
    private static readonly (Vector2 From, Vector2 To) Band = (new Vector2(0f, 300f), new Vector2(1080f, 1200f));

    private static readonly (string Scene, Vector2 Tile)[] Screens =
    [
        ("WardrobeScene", new Vector2(150f, 1460f)),
        ("GalleryScene", new Vector2(410f, 1460f)),
        ("AchievedScene", new Vector2(670f, 1460f)),
        ("SpecialScene", new Vector2(150f, 1655f)),
    ];

    public static void Run(string display, int runs)
    {
        var fit = CanvasFit.ForWindow(WindowWidth, WindowHeight);
        var loads = Screens.ToDictionary(screen => screen.Scene, _ => new List<double>());
        for (var run = 1; run <= runs; run++)
        {
            using var game = GameRun.Start(display, folder => MenuBench.ReturningPlayer(folder), "--quit-after", "90");
            game.WaitForLine("First frame drawn");
            var window = game.WindowId(display);
            using var x = new XConnection(display);
            byte[] Grab()
            {
                var from = fit.ToWindow(Band.From);
                var to = fit.ToWindow(Band.To);
                return x.Grab(window, (int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
            }
            void Click(Vector2 canvas)
            {
                var point = fit.ToWindow(canvas);
                x.Click(window, (int)point.X, (int)point.Y);
            }

            game.WaitForLine(SceneManagers.SplashManager.StartButtonLogLine);
            Thread.Sleep(500);
            var splash = Grab();
            Click(StartButton);
            game.WaitFor(() => XConnection.ChangedShare(splash, Grab()) > 0.3 ? splash : null, "the menu");
            Thread.Sleep(1500);
            var figures = new Dictionary<string, double>();
            foreach (var (scene, tile) in Screens)
            {
                var menu = Grab();
                // The menu first lays its loading overlay over itself, so the screen is known by its final picture:
                // the band is read as fast as the server answers until the screen has stood a while, and the load
                // ends at the first reading that already shows that picture.
                var readings = new List<(double Ms, byte[] Pixels)>();
                var clicked = Stopwatch.GetTimestamp();
                Click(tile);
                string? loaded = null;
                var loadedAt = 0.0;
                while (loaded is null || Stopwatch.GetElapsedTime(clicked).TotalMilliseconds < loadedAt + 800)
                {
                    readings.Add((Stopwatch.GetElapsedTime(clicked).TotalMilliseconds, Grab()));
                    if (loaded is null && game.FindLine($"Scene \"{scene}\" loaded.") is { } line)
                    {
                        loaded = line;
                        loadedAt = Stopwatch.GetElapsedTime(clicked).TotalMilliseconds;
                    }
                    if (Stopwatch.GetElapsedTime(clicked) > TimeSpan.FromSeconds(20))
                    {
                        throw new TimeoutException($"The {scene} did not load.");
                    }
                }
                var shown = readings[^1].Pixels;
                var load = readings.First(reading => XConnection.ChangedShare(reading.Pixels, shown) < 0.05).Ms;
                loads[scene].Add(load);
                figures[scene] = Math.Round(load, 1);
                Thread.Sleep(1500);
                Click(MenuButton);
                game.WaitFor(() => XConnection.ChangedShare(menu, Grab()) < 0.05 ? menu : null, $"the menu after the {scene}");
                Thread.Sleep(1500);
            }
            Console.WriteLine(JsonSerializer.Serialize(new { bench = "side", run, loadMs = figures }));
        }
        var gallery = Scrolled(display, "GalleryScene", EveryPictureUnlocked);
        var menuAlone = Scrolled(display, "MenuScene", _ => { });
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "side",
            runs,
            loadMedianMs = loads.ToDictionary(pair => pair.Key, pair => Math.Round(Figures.Median(pair.Value), 1)),
            galleryScrollFrameWorkMedianMs = gallery.GetProperty("frameWorkMedianMs").GetDouble(),
            galleryScrollFrameWorkP95Ms = gallery.GetProperty("frameWorkP95Ms").GetDouble(),
            galleryPeakResidentMb = gallery.GetProperty("peakResidentMb").GetDouble(),
            menuPeakResidentMb = menuAlone.GetProperty("peakResidentMb").GetDouble(),
        }));
    }

    /// <summary>One benchmark run of a scene opened directly, with the wheel turning over it all the while.</summary>
    private static JsonElement Scrolled(string display, string scene, Action<Game> shape)
    {
        using var game = GameRun.Start(display, folder => MenuBench.ReturningPlayer(folder, shape), "--scene", scene, "--benchmark", "--quit-after", "6");
        game.WaitForLine("First frame drawn");
        var window = game.WindowId(display);
        using var x = new XConnection(display);
        var middle = CanvasFit.ForWindow(WindowWidth, WindowHeight).ToWindow(new Vector2(540f, 1000f));
        var watch = Stopwatch.StartNew();
        // Down for two seconds, up for two, a notch every 20 ms: nearly every frame of the window is a scrolling one.
        while (watch.Elapsed < TimeSpan.FromSeconds(5))
        {
            x.Wheel(window, (int)middle.X, (int)middle.Y, up: watch.Elapsed.TotalSeconds % 4 >= 2);
            Thread.Sleep(20);
        }
        using var report = JsonDocument.Parse(game.WaitForExit());
        return report.RootElement.Clone();
    }

    /// <summary>Every distinct picture of the gallery unlocked: each plain one, one colour of each hair-dependent one, and the bonus ones.</summary>
    private static void EveryPictureUnlocked(Game game)
    {
        var catalogue = new GameRes();
        for (var episode = 0; episode < catalogue.ThumbSprites.Count; episode++)
        {
            for (var index = 1; index < (catalogue.ThumbSprites[episode]?.Count ?? 0); index++)
            {
                game.CutScArr.Add(new CutSc(0, episode, index));
            }
            for (var index = 1; index < (catalogue.ThumbWithHairSprites[episode]?.Count ?? 0); index += 4)
            {
                game.CutScArr.Add(new CutSc(1, episode, index));
            }
        }
        for (var index = 1; index < catalogue.ThumbCutscenesSpecial.Length; index++)
        {
            game.DreamsScArr.Add(new CutSc(Constants.GalleryDreamIndex, 0, index));
        }
        for (var index = 1; index < catalogue.ThumbCutscenesIm.Length; index++)
        {
            game.ImScArr.Add(new CutSc(Constants.GalleryImIndex, 0, index));
        }
    }
}
