using System.Numerics;
using Tovelune.Engine.Rendering;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// Every side screen reached from the menu in the real window, with quick clicks: the bonus chapters (the first dream
/// bought for feathers, its first line read in the story scene, and back on the chapters screen when it ends), the
/// wardrobe (an outfit bought and worn, then seen on the menu's dress preview), the gallery (a picture opened and
/// shared: the PNG lands in the pictures folder), and the achievements.
/// </summary>
public sealed class SideScreensWindowTests
{
    /// <summary>The open stage between the top bar and the hero's avatar panel, and the dialogue panel's text.</summary>
    private static readonly RectF StageArea = new(100f, 260f, 880f, 640f);
    private static readonly RectF LineArea = new(90f, 1380f, 900f, 300f);

    [SkippableFact]
    public void The_menu_leads_to_every_side_screen_and_what_is_bought_there_is_kept_and_shown()
    {
        Skip.If(Display.MissingReason is not null, Display.MissingReason);
        var layout = SideScreensLayout.Read();
        var folder = Directory.CreateTempSubdirectory("tovelune-side-screens-").FullName;
        var home = Directory.CreateTempSubdirectory("tovelune-side-screens-home-").FullName;
        try
        {
            var preferences = SavedRecord.OpenStore(folder);
            var start = new Game();
            SideScreensLayout.Shape(start);
            preferences.SetString(DTObject.KeyGameData, GameDocument.Write(start));
            // The pictures folder is the home's: a home of the test's own keeps the shared picture out of the machine's.
            var environment = new Dictionary<string, string> { ["HOME"] = home };
            using var game = GameWindow.Start(environment, "--data-dir", folder, "--stories", StoryLayout.Stories, "--scene", "MenuScene");
            game.WaitForLine("Scene \"MenuScene\" loaded.");
            var menu = game.Keep("side-01-menu", Settled(game, "side-01-menu", layout.DressPreview));

            game.Click(layout.DreamsTile.Center);
            game.WaitForLine("Scene \"SpecialScene\" loaded.");
            var chooser = game.Keep("side-02-seasons", Settled(game, "side-02-seasons", layout.Season1));
            game.Click(layout.Season1.Center);
            var dreams = game.Keep("side-03-dreams", Settled(game, "side-03-dreams", layout.FirstDream,
                picture => Differs(game, chooser, picture, layout.FirstDream)));
            game.Click(layout.FirstDreamBuy.Center);
            WaitForSavedRecord(game, folder, record => record.DreamChBoughtId.Contains(1) && record.Feathers == start.Feathers - 2, "the first dream bought");
            game.Keep("side-04-bought", game.WaitForPicture("side-04-bought",
                picture => Differs(game, dreams, picture, layout.FirstDreamBuy), "the row without its price"));
            game.Click(layout.FirstDream.Center);
            game.WaitForLine("Scene \"MainScene2\" loaded.");
            // Each line is read to its end (a tap while it still types only completes it) before the next tap.
            var line = game.Keep("side-05-dream-line", Settled(game, "side-05-dream-line", LineArea,
                picture => Differs(game, dreams, picture, StageArea) && !IsDark(game, picture, StageArea)));
            game.Click(StoryLayout.StagePoint);
            Settled(game, "side-06-dream-second-line", LineArea, picture => Differs(game, line, picture, LineArea));
            game.Click(StoryLayout.StagePoint);
            // The chapter ends behind the curtains and the chapters screen opens again, on the same storyline.
            game.WaitUntil(() => game.Lines.Count(l => l.Contains("Scene \"SpecialScene\" loaded.", StringComparison.Ordinal)) == 2,
                "the bonus chapters screen again", TimeSpan.FromSeconds(20));
            game.Keep("side-07-back-to-dreams", Settled(game, "side-07-back-to-dreams", layout.Season1));

            game.Click(layout.MenuButton.Center);
            game.WaitUntil(() => game.Lines.Count(l => l.Contains("Scene \"MenuScene\" loaded.", StringComparison.Ordinal)) == 2, "the menu again");
            Settled(game, "side-08-menu", layout.DressPreview);
            game.Click(layout.WardrobeTile.Center);
            game.WaitForLine("Scene \"WardrobeScene\" loaded.");
            var wardrobe = game.Keep("side-09-wardrobe", Settled(game, "side-09-wardrobe", layout.SecondOutfit));
            game.Click(layout.SecondOutfit.Center);
            game.Keep("side-10-buy-dialog", game.WaitForPicture("side-10-buy-dialog",
                picture => Differs(game, wardrobe, picture, layout.BuyOutfit), "the buy dialog"));
            game.Click(layout.BuyOutfit.Center);
            var dressed = WaitForSavedRecord(game, folder, record => record.PlayerClothes != start.PlayerClothes, "the outfit bought and worn");
            Assert.Equal(start.Diamonds - layout.SecondOutfitPrice, dressed.Diamonds);
            game.Keep("side-11-worn", Settled(game, "side-11-worn", layout.SecondOutfit,
                picture => Differs(game, wardrobe, picture, layout.SecondOutfit)));
            game.Click(layout.MenuButton.Center);
            game.WaitUntil(() => game.Lines.Count(l => l.Contains("Scene \"MenuScene\" loaded.", StringComparison.Ordinal)) == 3, "the menu again");
            var newLook = game.Keep("side-12-menu-new-look", Settled(game, "side-12-menu-new-look", layout.DressPreview));
            Assert.True(Differs(game, menu, newLook, layout.DressPreview), "The menu's dress preview does not show the new outfit.");

            game.Click(layout.GalleryTile.Center);
            game.WaitForLine("Scene \"GalleryScene\" loaded.");
            var gallery = game.Keep("side-13-gallery", Settled(game, "side-13-gallery", layout.FirstPicture));
            game.Click(layout.FirstPicture.Center);
            var opened = game.Keep("side-14-picture", Settled(game, "side-14-picture", layout.Share,
                picture => Differs(game, gallery, picture, layout.Share)));
            game.Click(layout.Share.Center);
            var shared = Path.Combine(home, "Pictures", "Tovelune", "tvl.png");
            PixelImage? picture = null;
            game.WaitUntil(() => (picture = ReadWhole(shared)) is not null, "the shared picture in the pictures folder");
            Assert.Equal((1080, 1920), (picture!.Width, picture.Height));
            game.Click(layout.ClosePicture.Center);
            game.WaitForPicture("side-15-picture-closed", after => Differs(game, opened, after, layout.Share), "the grid again");
            game.Click(layout.MenuButton.Center);
            game.WaitUntil(() => game.Lines.Count(l => l.Contains("Scene \"MenuScene\" loaded.", StringComparison.Ordinal)) == 4, "the menu again");
            Settled(game, "side-16-menu", layout.DressPreview);

            game.Click(layout.AchievementsTile.Center);
            game.WaitForLine("Scene \"AchievedScene\" loaded.");
            game.Keep("side-17-achievements", Settled(game, "side-17-achievements", new RectF(60f, 300f, 960f, 1200f)));
            Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>The picture in the file once it is there and whole (it may still be being written).</summary>
    private static PixelImage? ReadWhole(string file)
    {
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }
            // Read from a copy, so the pictures folder keeps only what the game put there.
            var copy = Path.Combine(Path.GetTempPath(), $"tovelune-shared-{Guid.NewGuid():N}.png");
            File.Copy(file, copy);
            try
            {
                return Png.Read(copy);
            }
            finally
            {
                File.Delete(copy);
                File.Delete(Path.ChangeExtension(copy, ".rgba"));
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException or InvalidOperationException)
        {
            return null;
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

    private static bool Differs(GameWindow game, PixelImage before, PixelImage after, RectF area)
    {
        var (x, y) = game.ToWindow(new Vector2(area.X, area.Y));
        var (right, bottom) = game.ToWindow(new Vector2(area.Right, area.Bottom));
        return Png.DifferingPixels(before, after, x, y, right - x, bottom - y) > 40;
    }

    /// <summary>Whether the area is mostly the near-black of the title card's backdrop or closed curtains.</summary>
    private static bool IsDark(GameWindow game, PixelImage image, RectF area)
    {
        var (x, y) = game.ToWindow(new Vector2(area.X, area.Y));
        var (right, bottom) = game.ToWindow(new Vector2(area.Right, area.Bottom));
        var colour = Png.Mean(image, x, y, right - x, bottom - y);
        return colour.R + colour.G + colour.B < 0.3f;
    }

    private static Game WaitForSavedRecord(GameWindow game, string folder, Func<Game, bool> condition, string what)
    {
        Game? found = null;
        game.WaitUntil(() =>
        {
            var text = SavedRecord.Text(folder, DTObject.KeyGameData);
            found = text is not null && GameDocument.TryRead(text, out var record, out _) && condition(record) ? record : null;
            return found is not null;
        }, what + " in the saved record");
        return found!;
    }
}
