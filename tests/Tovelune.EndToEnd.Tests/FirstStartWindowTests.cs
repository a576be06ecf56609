using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// A new player's first start in the real window: the language dialog, Ukrainian chosen, "Done" tapped, the name typed
/// straight away and accepted with Enter, the start button pressed; then a second start, after the menu's first save,
/// that asks nothing. Every click is a quick press and release, as a touchpad tap gives.
/// </summary>
public sealed class FirstStartWindowTests
{
    [SkippableFact]
    public void A_first_start_asks_for_the_language_and_the_name_and_a_second_start_asks_nothing()
    {
        Skip.If(Display.MissingReason is not null, Display.MissingReason);
        var layout = FirstStartLayout.Read();
        var folder = Directory.CreateTempSubdirectory("tovelune-first-start-").FullName;
        try
        {
            using (var game = GameWindow.Start("--data-dir", folder))
            {
                game.WaitForLine("First frame drawn");
                var english = game.Keep("1-language-dialog",
                    game.WaitForPicture("1-language-dialog", picture => IsCream(game, picture, layout.Title) && IsChecked(game, picture, layout.EnglishRow),
                        "the language dialog with English checked"));

                game.Click(layout.UkrainianRow.Center);
                var ukrainian = game.Keep("2-ukrainian", game.WaitForPicture("2-ukrainian",
                    picture => Differs(game, english, picture, layout.Title), "the dialog's title in the language chosen"));

                game.Click(layout.DoneButton.Center);
                var nameDialog = game.Keep("3-name-dialog", game.WaitForPicture("3-name-dialog",
                    picture => Differs(game, ukrainian, picture, layout.DoneButton) && IsCream(game, picture, layout.NameTitle),
                    "the name dialog in place of the language dialog"));

                // No click into the field: it has the keyboard as soon as the dialog opens.
                game.Type("Mila");
                game.Keep("4-name-typed", game.WaitForPicture("4-name-typed",
                    picture => Differs(game, nameDialog, picture, layout.NameInput), "the typed name in the field"));
                game.PressKey("Return");
                var saved = WaitForSavedRecord(game, folder, record => record.PlayerName == "Mila");
                Assert.Equal((1, 1, 0), (saved.Locale, saved.Migrations[0], saved.StartCounter));

                game.Keep("5-start-button", game.WaitForPicture("5-start-button",
                    picture => !IsCream(game, picture, layout.Title) && IsRose(game, picture, layout.StartButton),
                    "the start button with no dialog open"));
                game.Click(layout.StartButton.Center);
                game.WaitForLine("Scene \"MenuScene\" is not registered");
            }

            // The menu, on its first start, counts the start again and saves; until it exists the test does so.
            var preferences = SavedRecord.OpenStore(folder);
            Assert.True(GameDocument.TryRead(preferences.GetString(DTObject.KeyGameData)!, out var record, out _));
            record.StartCounter = 2;
            preferences.SetString(DTObject.KeyGameData, GameDocument.Write(record));

            using (var game = GameWindow.Start("--data-dir", folder))
            {
                game.WaitForLine("First frame drawn");
                // A dialog would open before the start button shows, and dim it.
                var second = game.Keep("6-second-start", game.WaitForPicture("6-second-start",
                    picture => IsRose(game, picture, layout.StartButton), "the start button"));
                Assert.False(IsCream(game, second, layout.Title), "A dialog opened on the second start.");
                game.Click(layout.StartButton.Center);
                game.WaitForLine("Scene \"MenuScene\" is not registered");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Whether the middle of the area, left of any text, shows the dialogs' light panel.</summary>
    private static bool IsCream(GameWindow game, PixelImage image, RectF area)
    {
        var (x, y) = game.ToWindow(new Vector2(area.X - 20f, area.Center.Y));
        var colour = Png.Mean(image, x - 4, y - 4, 8, 8);
        return colour.R > 0.9f && colour.G > 0.85f && colour.B > 0.75f;
    }

    /// <summary>Whether the kit's rose button face shows left of the caption.</summary>
    private static bool IsRose(GameWindow game, PixelImage image, RectF button)
    {
        var (x, y) = game.ToWindow(new Vector2(button.X + 40f, button.Center.Y));
        var colour = Png.Mean(image, x - 4, y - 4, 8, 8);
        return colour.R > 0.75f && colour.G < 0.65f && colour.B > 0.4f && colour.B < 0.8f;
    }

    /// <summary>Whether the row's check mark (a green tick near its right end) shows.</summary>
    private static bool IsChecked(GameWindow game, PixelImage image, RectF row)
    {
        var (x, y) = game.ToWindow(new Vector2(row.Right - 90f, row.Center.Y));
        var (right, bottom) = game.ToWindow(new Vector2(row.Right - 30f, row.Bottom - 20f));
        var (_, top) = game.ToWindow(new Vector2(row.X, row.Y + 20f));
        return Png.Count(image, x, top, right - x, bottom - top, pixel => pixel.G - pixel.R > 0.15f) > 20;
    }

    private static bool Differs(GameWindow game, PixelImage before, PixelImage after, RectF area)
    {
        var (x, y) = game.ToWindow(new Vector2(area.X, area.Y));
        var (right, bottom) = game.ToWindow(new Vector2(area.Right, area.Bottom));
        return Png.DifferingPixels(before, after, x, y, right - x, bottom - y) > 40;
    }

    private static Entities.Game WaitForSavedRecord(GameWindow game, string folder, Func<Entities.Game, bool> condition)
    {
        Entities.Game? found = null;
        game.WaitUntil(() =>
        {
            var text = SavedRecord.Text(folder, DTObject.KeyGameData);
            found = text is not null && GameDocument.TryRead(text, out var record, out _) && condition(record) ? record : null;
            return found is not null;
        }, "the accepted name in the saved record");
        return found!;
    }

    /// <summary>Where the dialogs' rows and buttons are on the canvas, read from the scene itself.</summary>
    private sealed record FirstStartLayout(RectF Title, RectF EnglishRow, RectF UkrainianRow, RectF DoneButton, RectF NameTitle, RectF NameInput, RectF StartButton)
    {
        public static FirstStartLayout Read()
        {
            using var headless = new HeadlessGame(host =>
            {
                DesktopPlatform.Compose(host, TableLoading.AtOnce);
                GameSetup.Boot(host);
            });
            headless.RunUntil(() => headless.Host.FindObjectOfType<LangLine>() is not null, what: "the language rows");
            var rows = headless.Find("LanguageDialog").GetComponentsInChildren<LangLine>();
            var english = rows.Single(row => row.LangNameView.Text == "English").Transform.WorldBounds();
            var ukrainian = rows.Single(row => row.LangNameView.Text == "Українська").Transform.WorldBounds();
            var title = headless.Find("LanguageTitle").Transform.WorldBounds();
            var done = headless.Find("LanguageDoneButton").Transform.WorldBounds();
            headless.Click("LanguageDoneButton");
            headless.RunFrames(1);
            return new FirstStartLayout(title, english, ukrainian, done, headless.Find("NameTitle").Transform.WorldBounds(),
                headless.Find("NameInput").Transform.WorldBounds(), headless.Find("StartButton").Transform.WorldBounds());
        }
    }
}
