using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.WardrobeScene;
using Tovelune.Tests.Harness;
using Tovelune.Tests.Menu;

namespace Tovelune.Tests.Wardrobe;

/// <summary>
/// The wardrobe run headlessly with every scene of the game, opened by a returning player whose menu greets with
/// nothing, so that going back to the menu shows it as it is. Entries are tapped as a player taps them: scrolled into
/// sight with the wheel first.
/// </summary>
internal sealed class WardrobeGame : IDisposable
{
    public const string Clothes = "clothes";
    public const string Hair = "hair";

    public WardrobeGame(Action<Game>? shape = null)
    {
        Game = TestGame.Start(host =>
        {
            var state = DTObject.GetInstance();
            MenuGame.Returning(state.Game);
            MenuGame.CrossPromotionShown(state);
            shape?.Invoke(state.Game);
            GameSetup.Boot(host, WardrobeSceneBuilder.Name);
        });
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public Game Record => DTObject.GetInstance().Game;

    public GameRes Catalogue => DTObject.GetInstance().GameResources;

    /// <summary>The stored document, or null when nothing was saved.</summary>
    public string? SavedText => Game.Host.Preferences.GetString(DTObject.KeyGameData);

    /// <summary>The record as last saved, or null when nothing was saved.</summary>
    public Game? Saved => SavedText is { } text && GameDocument.TryRead(text, out var game, out _) ? game : null;

    public IReadOnlyList<string> Sounds => Game.Audio.Played.Select(path => Path.GetFileNameWithoutExtension(path)).ToList();

    public GameObject ListContent => Game.Find("Wardrobe/DressListPanel/DressList/Content");

    public IReadOnlyList<DressItem> Entries =>
        ListContent.Children.Where(child => !child.IsDestroyed).Select(child => child.GetComponent<DressItem>()!).ToList();

    public string? PreviewClothes => Game.SpritePathOf("Wardrobe/DressPreview/ClothesImage");

    public string? PreviewHair => Game.SpritePathOf("Wardrobe/DressPreview/HairImage");

    public bool BuyDialogShown => Game.IsShown(BuyDressDialogBuilder.Name);

    public string TopBarGems => Game.TextOf("CurrencyNumber");

    public void ShowTab(string tab)
    {
        Game.Click(tab == Clothes ? "ClothesTab" : "HairTab");
        Game.RunFrames(1);
    }

    /// <summary>Scrolls the list until the entry of item <paramref name="number"/> is wholly in sight, then taps it.</summary>
    public void Tap(int number)
    {
        var entry = ListContent.GetChild(number - 1);
        var viewport = Game.Find("DressList").Transform;
        Game.RunUntil(() =>
        {
            var bounds = entry.Transform.WorldBounds();
            var sight = viewport.WorldBounds();
            if (bounds.Y >= sight.Y && bounds.Bottom <= sight.Bottom)
            {
                return true;
            }
            Game.Wheel(sight.Center, bounds.Y < sight.Y ? 1f : -1f);
            return false;
        }, maxFrames: 120, what: $"entry {number} in sight");
        var point = entry.Transform.WorldBounds().Center;
        var receiver = Game.Host.Ui.ClickTargetAt(point);
        Assert.True(receiver == entry, $"A tap on entry {number} would reach '{receiver?.Path ?? "nothing"}'.");
        Game.ClickAt(point);
    }

    /// <summary>How the entry shows itself: "45" (its price badge), "worn", "owned", or a mix that no entry should show.</summary>
    public static string Look(DressItem entry)
    {
        var badge = entry.PricePanel.ActiveSelf;
        var mark = entry.DressToggle.GameObject.ActiveSelf;
        return (badge, mark, entry.DressToggle.IsOn) switch
        {
            (true, false, false) => entry.PriceView.Text,
            (false, true, true) => "worn",
            (false, true, false) => "owned",
            _ => $"badge {badge}, mark {mark}, on {entry.DressToggle.IsOn}",
        };
    }

    /// <summary>The looks of every entry of the shown list, item 1 first.</summary>
    public List<string> Looks() => Entries.Select(Look).ToList();

    public void Dispose() => Game.Dispose();
}
