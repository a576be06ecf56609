using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// A new player's first visit in the real window, then her return: the language dialog, Ukrainian chosen, "Done"
/// tapped, the name typed straight away and accepted with Enter, the start button pressed; the menu, saved by its first
/// start; free gems, with the sponsored ad closed early (nothing paid) and then watched to its end (6 gems and the
/// countdown); a feather bought in the store; Japanese chosen in the settings, the open dialog and the menu following at
/// once; then a second launch that asks nothing and opens the menu in Japanese, with the developer's other games
/// offered once and switched off for good. Every click is a quick press and
/// release, as a touchpad tap gives; the ad service is set to always fill, never fail and count down 2 seconds.
/// </summary>
public sealed class NewPlayerWindowTests
{
    private const int Japanese = 6;

    private static readonly IReadOnlyDictionary<string, string> QuickAds = new Dictionary<string, string>
    {
        ["TOVELUNE_AD_FILL_RATE"] = "1",
        ["TOVELUNE_AD_SHOW_FAILURE_RATE"] = "0",
        ["TOVELUNE_AD_DELAY_SECONDS"] = "0.3",
        ["TOVELUNE_AD_COUNTDOWN_SECONDS"] = "2",
    };

    [SkippableFact]
    public void A_new_player_starts_takes_free_gems_buys_a_feather_changes_the_language_and_returns_to_a_menu_that_asks_nothing()
    {
        Skip.If(Display.MissingReason is not null, Display.MissingReason);
        var layout = FirstStartLayout.Read();
        var menu = MenuLayout.Read();
        var folder = Directory.CreateTempSubdirectory("tovelune-new-player-").FullName;
        try
        {
            PixelImage japaneseMenu;
            using (var game = GameWindow.Start(QuickAds, "--data-dir", folder))
            {
                game.WaitForLine("First frame drawn");
                var english = game.Keep("01-language-dialog",
                    game.WaitForPicture("01-language-dialog", picture => IsCream(game, picture, layout.Title) && IsChecked(game, picture, layout.EnglishRow),
                        "the language dialog with English checked"));

                game.Click(layout.UkrainianRow.Center);
                var ukrainian = game.Keep("02-ukrainian", game.WaitForPicture("02-ukrainian",
                    picture => Differs(game, english, picture, layout.Title), "the dialog's title in the language chosen"));

                game.Click(layout.DoneButton.Center);
                var nameDialog = game.Keep("03-name-dialog", game.WaitForPicture("03-name-dialog",
                    picture => Differs(game, ukrainian, picture, layout.DoneButton) && IsCream(game, picture, layout.NameTitle),
                    "the name dialog in place of the language dialog"));

                // No click into the field: it has the keyboard as soon as the dialog opens.
                game.Type("Mila");
                game.Keep("04-name-typed", game.WaitForPicture("04-name-typed",
                    picture => Differs(game, nameDialog, picture, layout.NameInput), "the typed name in the field"));
                game.PressKey("Return");
                var named = WaitForSavedRecord(game, folder, record => record.PlayerName == "Mila", "the accepted name");
                Assert.Equal((1, 1, 0), (named.Locale, named.Migrations[0], named.StartCounter));

                game.Keep("05-start-button", game.WaitForPicture("05-start-button",
                    picture => !IsCream(game, picture, layout.Title) && IsRose(game, picture, layout.StartButton),
                    "the start button with no dialog open"));
                game.Click(layout.StartButton.Center);
                game.WaitForLine("Scene \"MenuScene\" loaded.");
                // The first menu start counts the start and saves it, so the next launch asks nothing.
                WaitForSavedRecord(game, folder, record => record.StartCounter == 2, "the start counted by the menu");
                var ukrainianMenu = game.Keep("06-menu", Settled(game, "06-menu", menu.Play));

                game.Click(menu.FreeGems.Center);
                var card = game.Keep("07-ad-card", game.WaitForPicture("07-ad-card",
                    picture => Differs(game, ukrainianMenu, picture, menu.Play), "the sponsored card over the menu"));
                game.Click(menu.AdCardClose.Center);
                // Settled: the touch effect of the tap that asked for the ad fades over the button for half a second.
                var closedEarly = game.Keep("08-ad-closed-early", Settled(game, "08-ad-closed-early", menu.FreeGems,
                    picture => !Differs(game, ukrainianMenu, picture, menu.Play)));
                Assert.False(Differs(game, ukrainianMenu, closedEarly, menu.FreeGems), "The free-gems button changed after an ad closed early.");
                Assert.Equal(Entities.Constants.DefaultDiamonds, WaitForSavedRecord(game, folder, _ => true, "the record").Diamonds);

                game.Click(menu.FreeGems.Center);
                game.WaitForPicture("09-ad-card-again", picture => Differs(game, ukrainianMenu, picture, menu.Play), "the sponsored card again");
                game.Keep("10-ad-watched", game.WaitForPicture("10-ad-watched",
                    picture => Differs(game, card, picture, menu.AdCardDone), "the card's done button at the end of its countdown"));
                game.Click(menu.AdCardDone.Center);
                var rewarded = WaitForSavedRecord(game, folder, record => record.Diamonds == Entities.Constants.DefaultDiamonds + 6, "the free gems");
                Assert.True(rewarded.TimeAds > 0, "The time of the next free gems was not saved.");
                var counting = game.Keep("11-countdown", game.WaitForPicture("11-countdown",
                    picture => !Differs(game, ukrainianMenu, picture, menu.Play) && Differs(game, ukrainianMenu, picture, menu.FreeGems),
                    "the menu with the countdown in place of the free label"));

                game.Click(menu.Plus.Center);
                // The rows fill in once the dialog has its texts: the picture to go back to is the settled one.
                var store = game.Keep("12-store", Settled(game, "12-store", menu.StoreOneFeather,
                    picture => Differs(game, counting, picture, menu.StoreOneFeather)));
                game.Click(menu.StoreOneFeather.Center);
                game.Keep("13-bought", game.WaitForPicture("13-bought",
                    picture => Differs(game, store, picture, menu.AlertClose), "the confirmation of the exchange"));
                var exchanged = WaitForSavedRecord(game, folder, record => record.Feathers == Entities.Constants.DefaultFeathers + 1, "the feather");
                Assert.Equal(Entities.Constants.DefaultDiamonds + 6 - 10, exchanged.Diamonds);
                game.Click(menu.AlertClose.Center);
                game.WaitForPicture("14-alert-closed", picture => !Differs(game, store, picture, menu.AlertClose), "the store again");
                game.Click(menu.StoreClose.Center);
                game.Keep("15-store-closed", game.WaitForPicture("15-store-closed",
                    picture => !Differs(game, counting, picture, menu.Play) && Differs(game, counting, picture, menu.Plus with { X = 0f, Width = menu.Plus.X }),
                    "the menu with the new counts on its bar"));

                game.Click(menu.Settings.Center);
                var settings = game.Keep("16-settings", Settled(game, "16-settings", menu.SettingsTitle,
                    picture => Differs(game, counting, picture, menu.SettingsTitle)));
                game.Click(menu.SettingsLanguage.Center);
                var languages = game.WaitForPicture("17-languages", picture => Differs(game, settings, picture, menu.JapaneseRow), "the language dialog");
                game.Click(menu.JapaneseRow.Center);
                game.Keep("18-japanese-chosen", game.WaitForPicture("18-japanese-chosen",
                    picture => IsChecked(game, picture, menu.JapaneseRow) && !IsChecked(game, languages, menu.JapaneseRow), "Japanese checked"));
                game.Click(menu.LanguageDone.Center);
                WaitForSavedRecord(game, folder, record => record.Locale == Japanese, "the language chosen");
                var japaneseSettings = game.Keep("19-settings-japanese", game.WaitForPicture("19-settings-japanese",
                    picture => !Differs(game, settings, picture, menu.SettingsClose) && Differs(game, settings, picture, menu.SettingsTitle),
                    "the settings dialog in Japanese"));
                game.Click(menu.SettingsClose.Center);
                japaneseMenu = game.Keep("20-menu-japanese", Settled(game, "20-menu-japanese", menu.Play,
                    picture => Differs(game, japaneseSettings, picture, menu.SettingsTitle) && Differs(game, ukrainianMenu, picture, menu.Play)));
            }

            using (var game = GameWindow.Start(QuickAds, "--data-dir", folder))
            {
                game.WaitForLine("First frame drawn");
                // A dialog would open before the start button shows, and dim it.
                var second = game.Keep("21-second-start", game.WaitForPicture("21-second-start",
                    picture => IsRose(game, picture, layout.StartButton), "the start button"));
                Assert.False(IsCream(game, second, layout.Title), "A dialog opened on the second start.");
                game.Click(layout.StartButton.Center);
                game.WaitForLine("Scene \"MenuScene\" loaded.");
                // A returning player's first menu of the day, with nothing else to show, offers the developer's other
                // games once; ticking the switch before closing it keeps it away for good.
                var offer = game.Keep("22-cross-promotion", Settled(game, "22-cross-promotion", menu.CrossAdsClose));
                game.Click(menu.CrossAdsOff.Center);
                game.WaitForPicture("23-switch-ticked", picture => Differs(game, offer, picture, menu.CrossAdsOff), "the switch ticked");
                game.Click(menu.CrossAdsClose.Center);
                WaitForSavedRecord(game, folder, record => record.Migrations[Entities.Constants.CrossAdsCounterIndex] == 4, "the offer switched off");
                var returned = game.Keep("24-menu-again", Settled(game, "24-menu-again", menu.Play,
                    picture => Differs(game, offer, picture, menu.CrossAdsClose)));
                Assert.False(Differs(game, japaneseMenu, returned, menu.Play), "The menu of the second launch is not in the language chosen.");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A picture taken once the area shows the same in two pictures in a row (fades and loads are over).</summary>
    private static PixelImage Settled(GameWindow game, string name, RectF area, Func<PixelImage, bool>? condition = null)
    {
        PixelImage? last = null;
        return game.WaitForPicture(name, picture =>
        {
            var settled = last is not null && !Differs(game, last, picture, area) && (condition?.Invoke(picture) ?? true);
            last = picture;
            return settled;
        }, "a still picture");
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

    private static Entities.Game WaitForSavedRecord(GameWindow game, string folder, Func<Entities.Game, bool> condition, string what)
    {
        Entities.Game? found = null;
        game.WaitUntil(() =>
        {
            var text = SavedRecord.Text(folder, DTObject.KeyGameData);
            found = text is not null && GameDocument.TryRead(text, out var record, out _) && condition(record) ? record : null;
            return found is not null;
        }, what + " in the saved record");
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
