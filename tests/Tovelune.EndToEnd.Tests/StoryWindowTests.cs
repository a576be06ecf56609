using System.Numerics;
using Tovelune.Engine.Rendering;
using Tovelune.Main;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// The window test's own story (Story/Stories) played end to end in the real window, opened as a writer opens it:
/// the title card, the first line over a background with a character, lines advanced by a click, Space and Enter, the
/// history opened by the wheel and closed by its button, an option chosen with its number key, a paid option clicked,
/// a morph, a cutscene, and at the end the curtains and the way out, with the answer, the gems and the episode saved.
/// Played in English and in Japanese: the saved record's language picks the lines' translation table
/// (Story/Localization/Story).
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

            var title = game.Keep(Shot("01-title-card"), game.WaitForPicture(Shot("01-title-card"),
                picture => Inked(game, picture, layout.Title) && !Inked(game, picture, layout.LineText), "the title card"));
            // The background fades in: the picture to compare the next ones with is the one after the fade.
            var first = game.Keep(Shot("02-first-line"), Settled(game, layout.Stage, Shot("02-first-line"),
                picture => Inked(game, picture, layout.LineText) && Painted(game, picture, layout.Stage) && Differs(game, title, picture, layout.Actor),
                "the first line over the background, with the character"));

            game.Click(StoryLayout.StagePoint);
            var second = NextLine(game, layout, first, Shot("03-clicked"), "the line after a click");
            game.PressKey("space");
            var third = NextLine(game, layout, second, Shot("04-space"), "the line after Space");
            game.PressKey("Return");
            var fourth = NextLine(game, layout, third, Shot("05-enter"), "the line after Enter");

            game.WheelUp(StoryLayout.StagePoint);
            // Settled: the history comes in with an animation, and its close button is only where it stays once that ends.
            game.Keep(Shot("06-history"), Settled(game, layout.HistoryClose, Shot("06-history"),
                picture => Differs(game, fourth, picture, layout.HistoryPanel, share: 0.5f), "the history screen, still"));
            game.Click(layout.HistoryClose.Center);
            game.Keep(Shot("07-history-closed"), game.WaitForPicture(Shot("07-history-closed"),
                picture => !Differs(game, fourth, picture, layout.Stage), "the stage again, as it was"));

            game.Click(StoryLayout.StagePoint);
            var question = NextLine(game, layout, fourth, Shot("08-question"), "the question");
            game.Click(StoryLayout.StagePoint);
            Options(game, layout, question, Shot("09-options"));
            game.PressKey("2");
            var answer = NextLine(game, layout, question, Shot("10-answered-by-key"), "the line of the second answer");

            game.Click(StoryLayout.StagePoint);
            var offer = NextLine(game, layout, answer, Shot("11-paid-question"), "the question of the paid set");
            game.Click(StoryLayout.StagePoint);
            Options(game, layout, offer, Shot("12-paid-options"));
            game.Click(layout.SecondOption.Center);
            var bought = NextLine(game, layout, offer, Shot("13-paid-answer"), "the line of the paid answer");

            game.Click(StoryLayout.StagePoint);
            NextLine(game, layout, bought, Shot("14-morphing"), "the line said during the morph");
            var morphed = game.Keep(Shot("15-morphed"), Settled(game, layout.Actor, Shot("15-morphed"),
                picture => Differs(game, bought, picture, layout.Actor, share: 0.05f), "the character morphed and still"));

            game.Click(StoryLayout.StagePoint);
            game.Keep(Shot("16-cutscene"), Settled(game, layout.Stage, Shot("16-cutscene"),
                picture => IsNextLine(game, layout, morphed, picture) && Differs(game, morphed, picture, layout.Stage, share: 0.3f), "the cutscene, faded in"));
            game.Click(StoryLayout.StagePoint);
            game.Keep(Shot("17-curtains"), game.WaitForPicture(Shot("17-curtains"),
                picture => Crimson(game, picture, layout.Curtained), "the curtains closed over the stage"));
            // Behind the curtains the finished episode leads back to the menu.
            game.WaitForLine("Scene \"MenuScene\" loaded.");

            var saved = Saved(folder);
            Assert.Equal((2, (string?)null, "coffee"), (saved.Episode, saved.NodeName, saved.PlayerChoices[1]));
            Assert.Equal(Entities.Constants.DefaultDiamonds - 20, saved.Diamonds);
            Assert.Equal(["win_0012:buy_cake"], saved.PurchasedAnswersId);
            Assert.DoesNotContain(game.Lines, line => line.Contains("Story translations:", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Waits for the next line on the panel (an option set's question stays there while the buttons show).</summary>
    private static PixelImage NextLine(GameWindow game, StoryLayout layout, PixelImage before, string name, string what) =>
        game.Keep(name, game.WaitForPicture(name, picture => IsNextLine(game, layout, before, picture), what));

    private static bool IsNextLine(GameWindow game, StoryLayout layout, PixelImage before, PixelImage picture) =>
        Inked(game, picture, layout.LineText) && Differs(game, before, picture, layout.LineText);

    /// <summary>Waits for the buttons of an option set over the stage.</summary>
    private static void Options(GameWindow game, StoryLayout layout, PixelImage question, string name) =>
        game.Keep(name, game.WaitForPicture(name, picture => Differs(game, question, picture, layout.FirstOption, share: 0.3f)
            && Differs(game, question, picture, layout.SecondOption, share: 0.3f), "the option buttons"));

    /// <summary>Waits for a picture that meets the condition and whose area is as it was in the picture before it.</summary>
    private static PixelImage Settled(GameWindow game, RectF area, string name, Func<PixelImage, bool> condition, string what)
    {
        PixelImage? previous = null;
        return game.WaitForPicture(name, picture =>
        {
            var still = previous is not null && !Differs(game, previous, picture, area);
            previous = picture;
            return still && condition(picture);
        }, what);
    }

    /// <summary>A player who has started before, so nothing but the story opens; the language as given.</summary>
    private static void SaveRecord(string folder, int locale)
    {
        var record = new Entities.Game { PlayerName = "Mila", Locale = locale, StartCounter = 2 };
        record.Migrations[0] = 1;
        SavedRecord.OpenStore(folder).SetString(DTObject.KeyGameData, GameDocument.Write(record));
    }

    /// <summary>The record as the game last saved it.</summary>
    private static Entities.Game Saved(string folder)
    {
        Assert.True(GameDocument.TryRead(SavedRecord.Text(folder, DTObject.KeyGameData)!, out var record, out var problem), problem);
        return record;
    }

    /// <summary>Whether most of the area is painted, not the empty stage's black.</summary>
    private static bool Painted(GameWindow game, PixelImage image, RectF area)
    {
        var (x, y, width, height) = InWindow(game, area);
        return Png.Count(image, x, y, width, height, pixel => pixel.R + pixel.G + pixel.B > 0.3f) > width * height / 2;
    }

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

    /// <summary>Whether the curtains' crimson covers nearly all of the area.</summary>
    private static bool Crimson(GameWindow game, PixelImage image, RectF area)
    {
        var (x, y, width, height) = InWindow(game, area);
        return Png.Count(image, x, y, width, height, pixel => pixel.R > 0.4f && pixel.G < 0.35f && pixel.B < pixel.R) > width * height * 3 / 4;
    }

    private static (int X, int Y, int Width, int Height) InWindow(GameWindow game, RectF area)
    {
        var (x, y) = game.ToWindow(new Vector2(area.X, area.Y));
        var (right, bottom) = game.ToWindow(new Vector2(area.Right, area.Bottom));
        return (x, y, right - x, bottom - y);
    }
}
