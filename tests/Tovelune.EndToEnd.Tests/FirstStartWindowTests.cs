using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Storage;
using Tovelune.Engine.Timing;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// A new player's first start in the real window: the language dialog, Ukrainian chosen, the name typed and accepted,
/// the start button pressed; then a second start, after the menu's first save, that asks nothing.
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
                Thread.Sleep(1500);
                var english = Keep(game, "1-language-dialog");
                Assert.True(IsCream(game, english, layout.Title), "No light dialog panel behind the title.");

                game.Click(layout.UkrainianRow.Center);
                Thread.Sleep(600);
                var ukrainian = Keep(game, "2-ukrainian");
                Assert.True(Differs(game, english, ukrainian, layout.Title), "The dialog's title did not change with the language.");

                game.Click(layout.DoneButton.Center);
                Thread.Sleep(600);
                var nameDialog = Keep(game, "3-name-dialog");
                Assert.True(Differs(game, ukrainian, nameDialog, layout.DoneButton), "The name dialog did not replace the language dialog.");

                game.Click(layout.NameInput.Center);
                Thread.Sleep(300);
                game.Type("Mila");
                Thread.Sleep(400);
                Keep(game, "4-name-typed");
                game.Click(layout.AcceptButton.Center);
                var saved = WaitForSavedRecord(folder, record => record.PlayerName == "Mila");
                Assert.Equal((1, 1, 0), (saved.Locale, saved.Migrations[0], saved.StartCounter));

                Thread.Sleep(2500);
                var startShown = Keep(game, "5-start-button");
                Assert.False(IsCream(game, startShown, layout.Title), "A dialog is still open after the name was accepted.");
                game.Click(layout.StartButton.Center);
                game.WaitForLine("Scene \"MenuScene\" is not registered");
            }

            // The menu, on its first start, counts the start again and saves; until it exists the test does so.
            var preferences = OpenPreferences(folder);
            Assert.True(GameDocument.TryRead(preferences.GetString(DTObject.KeyGameData)!, out var record, out _));
            record.StartCounter = 2;
            preferences.SetString(DTObject.KeyGameData, GameDocument.Write(record));

            using (var game = GameWindow.Start("--data-dir", folder))
            {
                game.WaitForLine("First frame drawn");
                Thread.Sleep(3500);
                var second = Keep(game, "6-second-start");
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

    /// <summary>Takes a screenshot; with TOVELUNE_E2E_KEEP naming a folder, a copy is kept there to look at.</summary>
    private static PixelImage Keep(GameWindow game, string name)
    {
        var image = game.Screenshot(name);
        if (Environment.GetEnvironmentVariable("TOVELUNE_E2E_KEEP") is { Length: > 0 } keep)
        {
            Directory.CreateDirectory(keep);
            File.Copy(Path.Combine(game.DataFolder, name + ".png"), Path.Combine(keep, name + ".png"), overwrite: true);
        }
        return image;
    }

    /// <summary>Whether the middle of the area, left of any text, shows the dialogs' light panel.</summary>
    private static bool IsCream(GameWindow game, PixelImage image, RectF area)
    {
        var (x, y) = game.ToWindow(new Vector2(area.X - 20f, area.Center.Y));
        var colour = Png.Mean(image, x - 4, y - 4, 8, 8);
        return colour.R > 0.9f && colour.G > 0.85f && colour.B > 0.75f;
    }

    private static bool Differs(GameWindow game, PixelImage before, PixelImage after, RectF area)
    {
        var (x, y) = game.ToWindow(new Vector2(area.X, area.Y));
        var (right, bottom) = game.ToWindow(new Vector2(area.Right, area.Bottom));
        return Png.DifferingPixels(before, after, x, y, right - x, bottom - y) > 40;
    }

    private static Entities.Game WaitForSavedRecord(string folder, Func<Entities.Game, bool> condition)
    {
        Entities.Game? found = null;
        var saved = SpinWait.SpinUntil(() =>
        {
            var text = OpenPreferences(folder).GetString(DTObject.KeyGameData);
            found = text is not null && GameDocument.TryRead(text, out var game, out _) && condition(game) ? game : null;
            return found is not null;
        }, TimeSpan.FromSeconds(10));
        Assert.True(saved, "The accepted name was not saved.");
        return found!;
    }

    private static FilePreferences OpenPreferences(string folder) =>
        new(Path.Combine(folder, DataFolder.PreferencesFileName), new Log(new SystemClock(), new MemoryLogSink()));

    /// <summary>Where the dialogs' rows and buttons are on the canvas, read from the scene itself.</summary>
    private sealed record FirstStartLayout(RectF Title, RectF UkrainianRow, RectF DoneButton, RectF NameInput, RectF AcceptButton, RectF StartButton)
    {
        public static FirstStartLayout Read()
        {
            using var headless = new HeadlessGame(host => GameSetup.Boot(host));
            var localization = PlatformServices.Of(headless.Host).Localization;
            Assert.True(SpinWait.SpinUntil(() => localization.Initialization.IsDone, TimeSpan.FromSeconds(20)), "The string tables were not read.");
            headless.RunUntil(() => headless.Host.FindObjectOfType<LangLine>() is not null, what: "the language rows");
            var rows = headless.Find("LanguageDialog").GetComponentsInChildren<LangLine>();
            var ukrainian = rows.Single(row => row.LangNameView.Text == "Українська").Transform.WorldBounds();
            var title = headless.Find("LanguageTitle").Transform.WorldBounds();
            var done = headless.Find("LanguageDoneButton").Transform.WorldBounds();
            headless.Click("LanguageDoneButton");
            headless.RunFrames(1);
            return new FirstStartLayout(title, ukrainian, done, headless.Find("NameInput").Transform.WorldBounds(),
                headless.Find("NameAcceptButton").Transform.WorldBounds(), headless.Find("StartButton").Transform.WorldBounds());
        }
    }
}
