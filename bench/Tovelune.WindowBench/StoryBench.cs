using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Tovelune.Engine.Rendering;

namespace Tovelune.WindowBench;

/// <summary>
/// The story scene, opened as a writer opens a scene: the load from the request to the title card drawn, and the time
/// from a key press (X test input) to the frame that shows the next line; beside them the game's own start-up figure,
/// peak resident memory and texture memory from its --benchmark line (the run includes a morph).
/// </summary>
internal static class StoryBench
{
    public static void Run(string display, int runs)
    {
        var stories = Path.Combine(AppContext.BaseDirectory, "Stories");
        const int Presses = 9;
        const int WindowWidth = 540;
        const int WindowHeight = 960;
        // The first row of the dialogue panel's text, where every line of the bench's story starts differently.
        var fit = CanvasFit.ForWindow(WindowWidth, WindowHeight);
        var topLeft = fit.ToWindow(new Vector2(90f, 1440f));
        var bottomRight = fit.ToWindow(new Vector2(990f, 1520f));
        var (rowX, rowY) = ((int)topLeft.X, (int)topLeft.Y);
        var (rowWidth, rowHeight) = ((int)(bottomRight.X - topLeft.X), (int)(bottomRight.Y - topLeft.Y));

        var loads = new List<double>();
        var keys = new List<double>();
        var startUps = new List<double>();
        var peaks = new List<double>();
        var textureFigures = new List<double>();
        for (var run = 1; run <= runs; run++)
        {
            using var game = GameRun.Start(display, "--stories", stories, "--story", "Episode_1", "--episode", "1", "--benchmark", "--quit-after", "12");
            var requested = GameRun.TimeOf(game.WaitForLine(GameSetup.WriterStartLogLine));
            var drawn = GameRun.TimeOf(game.WaitForLine("First frame drawn"));
            var load = (drawn - requested).TotalMilliseconds;

            var window = game.WindowId(display);
            using var x = new XConnection(display);
            byte[] Row() => x.Grab(window, rowX, rowY, rowWidth, rowHeight);
            game.WaitFor(() => Row() is var row && HasText(row) ? row : null, "the first line");
            var runKeys = new List<double>();
            for (var press = 0; press < Presses; press++)
            {
                // Pauses of different lengths, so the presses land at different moments of the frame.
                Thread.Sleep(150 + press * 7);
                var before = Row();
                var sent = Stopwatch.GetTimestamp();
                x.Tap(press % 2 == 0 ? XConnection.Space : XConnection.Return);
                game.WaitFor(() => XConnection.DifferingInk(before, Row()) > 40 ? before : null, $"the line after key press {press + 1}");
                runKeys.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            }

            using var figures = JsonDocument.Parse(game.WaitForExit());
            var startUp = figures.RootElement.GetProperty("startToFirstFrameMs").GetDouble();
            var peak = figures.RootElement.GetProperty("peakResidentMb").GetDouble();
            var textures = figures.RootElement.GetProperty("textureMb").GetDouble();
            loads.Add(load);
            keys.AddRange(runKeys);
            startUps.Add(startUp);
            peaks.Add(peak);
            textureFigures.Add(textures);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                bench = "story",
                run,
                storyLoadMs = load,
                keyToLineMedianMs = Math.Round(Figures.Median(runKeys), 2),
                keyToLineMs = runKeys.Select(ms => Math.Round(ms, 2)),
                startToFirstFrameMs = startUp,
                peakResidentMb = peak,
                textureMb = textures,
            }));
        }
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "story",
            runs,
            storyLoadMedianMs = Figures.Median(loads),
            keyToLineMedianMs = Math.Round(Figures.Median(keys), 2),
            keyPresses = keys.Count,
            startToFirstFrameMedianMs = Figures.Median(startUps),
            peakResidentMedianMb = Figures.Median(peaks),
            textureMedianMb = Figures.Median(textureFigures),
        }));
    }

    // Dark ink on the light panel (not the title card's dark backdrop): a line is on it.
    private static bool HasText(byte[] row)
    {
        var (ink, light) = (0, 0);
        for (var i = 0; i + 3 < row.Length; i += 4)
        {
            ink += XConnection.IsInk(row, i) ? 1 : 0;
            light += row[i] + row[i + 1] + row[i + 2] > 600 ? 1 : 0;
        }
        return ink > 60 && light > row.Length / 16;
    }
}
