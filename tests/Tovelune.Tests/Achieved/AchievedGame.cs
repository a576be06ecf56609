using System.Globalization;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Scenes.AchievedScene;
using Tovelune.Tests.Harness;
using Tovelune.Tests.StartUp;
using Tovelune.Ui;

namespace Tovelune.Tests.Achieved;

/// <summary>
/// The achievements screen opened headlessly straight from boot, with the trait counters a test gives ("4=10, 9=3":
/// trait index = count); the other scenes are the game's own, so that leaving can be seen.
/// </summary>
internal sealed class AchievedGame : IDisposable
{
    public AchievedGame(string traits = "", bool gatedLocalization = false)
    {
        Game = TestGame.Start(host =>
        {
            SetTraits(DTObject.GetInstance().Game, traits);
            GameSetup.Boot(host, AchievedSceneBuilder.Name);
        }, services: services =>
        {
            if (gatedLocalization)
            {
                Localization = new GatedLocalization(services.Localization);
                services.Localization = Localization;
            }
        });
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    /// <summary>The string tables behind a gate, when the game was made with one.</summary>
    public GatedLocalization? Localization { get; private set; }

    public string? ActiveScene => Game.Host.Scenes.ActiveSceneName;

    public ScrollView List => Game.Find("PerkList").GetComponent<ScrollView>()!;

    /// <summary>The entries from the top of the list down.</summary>
    public List<PerkItem> Entries() =>
        List.Content!.Children.Where(child => !child.IsDestroyed).Select(child => child.GetComponent<PerkItem>()!).ToList();

    /// <summary>The perk numbers of the entries from the top down, read from their icons.</summary>
    public List<int> Order() => Entries().Select(PerkNumber).ToList();

    /// <summary>The opacity perk <paramref name="perkNumber"/>'s entry is drawn with.</summary>
    public float AlphaOf(int perkNumber) => Game.AlphaOf(Entry(perkNumber).PerkIconView.GameObject.Path);

    public PerkItem Entry(int perkNumber) => Entries().Single(entry => PerkNumber(entry) == perkNumber);

    public void Select(string code)
    {
        var localization = PlatformServices.Of(Game.Host).Localization;
        localization.SelectedLanguage = localization.AvailableLanguages.Single(language => language.Code == code);
        Game.RunFrames(1);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>"UI/perks/perk_13" names perk 13.</summary>
    private static int PerkNumber(PerkItem entry)
    {
        var path = entry.PerkIconView.SpritePath!;
        return int.Parse(path[(path.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);
    }

    private static void SetTraits(Game game, string traits)
    {
        foreach (var pair in traits.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (index, count) = (pair.Split('=')[0], pair.Split('=')[1]);
            game.Traits[int.Parse(index, CultureInfo.InvariantCulture)] = int.Parse(count, CultureInfo.InvariantCulture);
        }
    }
}
