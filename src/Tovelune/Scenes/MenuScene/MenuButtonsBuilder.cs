/*
 * Lays out the menu's clickable controls at fixed canvas positions and subscribes a MenuManager
 * method to each one. Build works down the screen, from the gems button through the play button
 * and a four-column tile grid to the footer. It returns only the two labels whose text changes at
 * run time, which MenuSceneBuilder then assigns to the manager. The manager must therefore exist
 * before Build is called, though its own view fields may still be unset.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.MenuScene;

/// <summary>
/// The menu's buttons, each bound to the menu's operation: free gems under the top bar, the play button under the
/// preview, the tiles to the other screens and dialogs, the developer's pages, and the version label at the foot.
/// </summary>
internal static class MenuButtonsBuilder
{
    /// <summary>
    /// The three tops form a vertical stack measured from the parent's top: play ends at 1205 + 140
    /// = 1345, before the tiles at 1370. Two tile rows end at 1370 + 180 + 15 + 180 = 1745, before
    /// the footer at 1765. A change to one height or a third tile row means moving the values below
    /// it.
    /// </summary>
    private const float PlayTop = 1205f;
    private const float TilesTop = 1370f;
    private const float FooterTop = 1765f;
    private static readonly Vector2 TileSize = new(240f, 180f);

    public sealed record Views(Label AdsTimerText, Label VersionNumber);

    public static Views Build(ResourceStore resources, GameObject parent, MenuManager menu)
    {
        var adsTimer = FreeGems(resources, parent, menu);

        var play = MenuParts.Button(resources, parent, "PlayButton", "Play", UiKit.MenuButtonMain, fontSize: 64f);
        play.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, PlayTop), new Vector2(640f, 140f));
        play.OnClick.AddListener(menu.OnPlayEpisode);

        (string Name, string Icon, string Key, Action Click)[] tiles =
        [
            ("WardrobeButton", UiKit.Wardrobe, "Wardrobe", menu.OnWardrobeButtonClick),
            ("GalleryButton", UiKit.Gallery, "Gallery", menu.OnGalleryButtonClick),
            ("AchievementsButton", UiKit.Achievements, "Achievements", menu.OnAchievedButtonClick),
            ("StoreButton", UiKit.Store, "Store", menu.OpenStoreDialog),
            ("DreamsButton", UiKit.Bonus, "Dreams", menu.OnSpecialButtonClick),
            ("ZuruDedaduButton", UiKit.Bonus, "ZuruDedadu", menu.OnZuruDedaduButtonClick),
            ("ProgressButton", UiKit.Progress, "Progress", menu.OnOpenProgressDialog),
            ("ResetButton", UiKit.Reset, "Reset", menu.OnResetButtonClick),
        ];
        // Array order is screen order, filled left to right and then down, so inserting an entry
        // shifts all the later tiles.
        for (var i = 0; i < tiles.Length; i++)
        {
            var (name, icon, key, click) = tiles[i];
            // The remainder picks the column and the integer division picks the row. For i = 5
            // that gives column 1, row 1: x = 30 + 260 = 290, y = 1370 + 195 = 1565. The fourth
            // column ends at 810 + 240 = 1050.
            var position = new Vector2(30f + i % 4 * (TileSize.X + 20f), TilesTop + i / 4 * (TileSize.Y + 15f));
            MenuParts.Tile(resources, parent, name, icon, key, position, TileSize).OnClick.AddListener(click);
        }

        var moreGames = MenuParts.Button(resources, parent, "MoreGamesButton", "MoreGames", UiKit.ListRow, fontSize: 40f);
        moreGames.Transform.Place(Vector2.Zero, new Vector2(30f, FooterTop), new Vector2(500f, 100f));
        moreGames.OnClick.AddListener(menu.OnCrossAdsButton);
        var contact = MenuParts.Button(resources, parent, "ContactButton", "Contact", UiKit.ListRow, fontSize: 40f);
        // Anchored to the right edge, so the negative offset moves it inwards and mirrors the left
        // button's margin of 30.
        contact.Transform.Place(new Vector2(1f, 0f), new Vector2(-30f, FooterTop), new Vector2(500f, 100f));
        contact.OnClick.AddListener(menu.OnContactDeveloperButton);

        var version = Widgets.Label(parent, "VersionNumber", "", 30f, UiKit.Cream, TextAlign.Left);
        version.Transform.Place(new Vector2(0f, 1f), new Vector2(40f, -8f), new Vector2(400f, 40f));
        return new Views(adsTimer, version);
    }

    /// <summary>The free-gems button: a gem and the label that reads free or counts down.</summary>
    private static Label FreeGems(ResourceStore resources, GameObject parent, MenuManager menu)
    {
        var button = Widgets.Button(parent, "FreeGemsButton", "", UiKit.Load(resources, UiKit.Button), fontSize: 44f, textColor: UiKit.Cream);
        button.Transform.Place(Vector2.Zero, new Vector2(30f, 200f), new Vector2(400f, 100f));
        button.OnClick.AddListener(menu.SetNextAdsTime);
        var gem = Widgets.Image(button.GameObject, "FreeGemsIcon", UiKit.Load(resources, UiKit.Gem));
        gem.Transform.Place(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(70f, 70f));
        gem.PreserveAspect = true;
        gem.RaycastTarget = false;
        // The button's caption is reused as the timer label and is found by its child name, so the
        // lookup has to come before the rename below.
        var label = button.GameObject.Find("Text")!.GetComponent<Label>()!;
        label.GameObject.Name = "AdsTimerText";
        // The left inset of 100 keeps the text clear of the gem, which covers 24 to 94.
        label.Transform.Fill(new Thickness(100f, 0f, 20f, 0f));
        label.MinFontSize = 26f;
        return label;
    }
}
