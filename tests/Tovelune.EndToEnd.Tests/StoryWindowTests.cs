using System.Numerics;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Main;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// The window test's own story (Story/Stories) played end to end in the real window, opened as a writer opens it:
/// the title card, the first line on the stage, lines advanced by a click, Space and Enter, the history opened by the
/// wheel and closed by its button, and at the end the curtains and the way out. Played in English and in Japanese: the
/// saved record's language picks the lines' translation table (Story/Localization/Story).
/// </summary>
public sealed class StoryWindowTests
{
    private const int English = 0;
    private const int Japanese = 6;

    [SkippableTheory]
    [InlineData(English, "en")]
    [InlineData(Japanese, "ja")]
    public void The_test_story_plays_from_the_title_card_to_the_curtains(int locale, string code)
    {
        Skip.If(Display.MissingReason is not null, Display.MissingReason);
        var layout = StoryLayout.Read();
        var folder = Directory.CreateTempSubdirectory("tovelune-story-window-").FullName;
        try
        {
            SaveRecord(folder, locale);
            using var game = GameWindow.Start("--data-dir", folder, "--stories", StoryLayout.Stories, "--story", "Episode_1", "--episode", "1");
            game.WaitForLine("Identifier.Code:" + code);
            string Shot(string step) => $"story-{code}-{step}";

            var title = game.Keep(Shot("1-title-card"), game.WaitForPicture(Shot("1-title-card"),
                picture => Inked(game, picture, layout.Title) && !Inked(game, picture, layout.LineText), "the title card"));
            var first = game.Keep(Shot("2-first-line"), game.WaitForPicture(Shot("2-first-line"),
                picture => Inked(game, picture, layout.LineText) && Differs(game, title, picture, layout.Stage), "the first line over the stage"));

            game.Click(StoryLayout.StagePoint);
            var second = game.Keep(Shot("3-clicked"), WaitForNextLine(game, layout, first, Shot("3-clicked"), "the line after a click"));
            game.PressKey("space");
            var third = game.Keep(Shot("4-space"), WaitForNextLine(game, layout, second, Shot("4-space"), "the line after Space"));
            game.PressKey("Return");
            var fourth = game.Keep(Shot("5-enter"), WaitForNextLine(game, layout, third, Shot("5-enter"), "the line after Enter"));

            game.WheelUp(StoryLayout.StagePoint);
            game.Keep(Shot("6-history"), game.WaitForPicture(Shot("6-history"),
                picture => Differs(game, fourth, picture, layout.HistoryPanel, share: 0.5f), "the history screen"));
            game.Click(layout.HistoryClose.Center);
            game.Keep(Shot("7-history-closed"), game.WaitForPicture(Shot("7-history-closed"),
                picture => !Differs(game, fourth, picture, layout.Stage), "the stage again, as it was"));

            game.Click(StoryLayout.StagePoint);
            var last = game.Keep(Shot("8-last-line"), WaitForNextLine(game, layout, fourth, Shot("8-last-line"), "the last line"));
            game.Click(StoryLayout.StagePoint);
            game.Keep(Shot("9-curtains"), game.WaitForPicture(Shot("9-curtains"),
                picture => Differs(game, last, picture, layout.Curtained, share: 0.9f), "the curtains closed over the stage"));
            game.WaitForLine("Scene \"MenuScene\" is not registered");

            Assert.Equal((2, (string?)null), WithEpisode(folder));
            Assert.DoesNotContain(game.Lines, line => line.Contains("Story translations:", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static PixelImage WaitForNextLine(GameWindow game, StoryLayout layout, PixelImage before, string name, string what) =>
        game.WaitForPicture(name, picture => Inked(game, picture, layout.LineText) && Differs(game, before, picture, layout.LineText), what);

    /// <summary>A player who has started before, so nothing but the story opens; the language as given.</summary>
    private static void SaveRecord(string folder, int locale)
    {
        var record = new Entities.Game { PlayerName = "Mila", Locale = locale, StartCounter = 2 };
        record.Migrations[0] = 1;
        OpenPreferences(folder).SetString(DTObject.KeyGameData, GameDocument.Write(record));
    }

    /// <summary>The saved episode and node once the story has ended.</summary>
    private static (int Episode, string? Node) WithEpisode(string folder)
    {
        Assert.True(GameDocument.TryRead(OpenPreferences(folder).GetString(DTObject.KeyGameData)!, out var record, out var problem), problem);
        return (record.Episode, record.NodeName);
    }

    private static FilePreferences OpenPreferences(string folder) =>
        new(Path.Combine(folder, DataFolder.PreferencesFileName), new Log(new SystemClock(), new MemoryLogSink()));

    /// <summary>Whether the area shows text: the dark ink of lines and titles on a light panel.</summary>
    private static bool Inked(GameWindow game, PixelImage image, RectF area)
    {
        var (x, y, width, height) = InWindow(game, area);
        var light = Png.Count(image, x, y, width, height, pixel => pixel.R + pixel.G + pixel.B > 1.8f);
        return light > width * height / 4 && Png.Count(image, x, y, width, height, pixel => pixel.R + pixel.G + pixel.B < 1.2f) > 60;
    }

    /// <summary>Whether more than a share of the area (or a few pixels, by default) differs between two pictures.</summary>
    private static bool Differs(GameWindow game, PixelImage before, PixelImage after, RectF area, float share = 0f)
    {
        var (x, y, width, height) = InWindow(game, area);
        return Png.DifferingPixels(before, after, x, y, width, height) > Math.Max(40, share * width * height);
    }

    private static (int X, int Y, int Width, int Height) InWindow(GameWindow game, RectF area)
    {
        var (x, y) = game.ToWindow(new Vector2(area.X, area.Y));
        var (right, bottom) = game.ToWindow(new Vector2(area.Right, area.Bottom));
        return (x, y, right - x, bottom - y);
    }
}
