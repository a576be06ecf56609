/*
 * Drives the achievements screen through AchievedGame with wheel, drag and clicks, then reads list
 * offsets, world bounds, the active scene and the saved record. Scene changes and list building
 * take several frames, so those tests run until a condition holds. The trait string handed to
 * AchievedGame decides which perk should head the list.
 */
using System.Numerics;
using Tovelune.Main;
using Tovelune.Scenes.AchievedScene;
using Tovelune.Tests.Menu;

namespace Tovelune.Tests.Achieved;

/// <summary>The achievements screen as a player uses it: scrolling the list, and leaving by the top bar.</summary>
public sealed class AchievedScreenTests
{
    [Fact]
    public void The_list_scrolls_by_wheel_and_by_drag_down_to_its_last_entry()
    {
        using var screen = new AchievedGame();
        var viewport = screen.List.Transform.WorldBounds();
        Assert.True(screen.List.MaxOffset > 0f, "the fifteen entries fit without scrolling");

        screen.Game.Wheel(viewport.Center, -2f);
        var wheeled = screen.List.Offset;
        // World y grows downwards, so this drags 400 units up, which moves the list further down.
        screen.Game.Drag(viewport.Center, viewport.Center - new Vector2(0f, 400f));
        var dragged = screen.List.Offset;
        // A turn far longer than the list needs, to bring it to its end.
        screen.Game.Wheel(viewport.Center, -100f);

        Assert.True(wheeled > 0f, "the wheel did not scroll the list");
        // Content follows the pointer one to one: from an offset of 100 the drag must reach at
        // least 499.5, half a unit being allowed for rounding.
        Assert.True(dragged >= wheeled + 400f - 0.5f, $"the drag moved the list from {wheeled} to {dragged}");
        var last = screen.Entries()[^1].Transform.WorldBounds();
        Assert.True(last.Bottom <= viewport.Bottom + 0.5f && last.Y >= viewport.Y, $"the last entry {last} is not inside the list {viewport}");
    }

    [Fact]
    public void The_menu_button_leads_to_the_menu_and_leaving_releases_the_perk_pictures()
    {
        using var screen = new AchievedGame("4=10");
        // Textures are collected while the entries still exist, because leaving takes the scene
        // down and NativeId must be read afterwards.
        var icons = screen.Entries().Select(entry => entry.PerkIconView.Sprite!.Texture).ToList();
        Assert.All(icons, icon => Assert.NotEqual(0, icon.NativeId));

        screen.Game.Click("MenuButton");
        screen.Game.RunUntil(() => screen.ActiveScene == SceneNames.Menu, what: "the menu to open");

        Assert.All(icons, icon => Assert.Equal(0, icon.NativeId));
    }

    [Fact]
    public void The_menus_achievements_button_opens_the_screen()
    {
        using var screen = new AchievedGame("11=30");
        MenuGame.Returning(DTObject.GetInstance().Game);
        MenuGame.CrossPromotionShown(DTObject.GetInstance());
        screen.Game.LoadScene(SceneNames.Menu);

        screen.Game.Click("AchievementsButton");
        // Waits for the entries as well as the scene name, as the list may fill after the scene
        // becomes active.
        screen.Game.RunUntil(() => screen.ActiveScene == AchievedSceneBuilder.Name && screen.Entries().Count == 15, what: "the achievements to open");

        Assert.Equal(1, screen.Order()[0]);
    }

    [Fact]
    public void Nothing_is_listed_before_the_texts_are_ready()
    {
        using var screen = new AchievedGame("4=10", gatedLocalization: true);
        screen.Game.RunFrames(3);
        Assert.Empty(screen.Entries());

        screen.Localization!.Open();
        screen.Game.RunUntil(() => screen.Entries().Count == 15, what: "the list to be built");

        // Trait 4 at 10 earns perk 13, which therefore moves ahead of perk 1.
        Assert.Equal(13, screen.Order()[0]);
        Assert.Equal("Curious Cat", screen.Entry(13).PerkTitleView.Text);
    }

    [Fact]
    public void A_visit_changes_nothing_in_the_record_and_saves_nothing()
    {
        using var screen = new AchievedGame("1=10, 2=10");
        // Comparing the written document covers each field that GameDocument writes.
        var before = GameDocument.Write(DTObject.GetInstance().Game);

        screen.Game.Wheel(screen.List.Transform.WorldBounds().Center, -3f);
        screen.Select("ja");
        screen.Game.RunSeconds(1f);

        Assert.Equal(before, GameDocument.Write(DTObject.GetInstance().Game));
        Assert.Null(screen.Game.Host.Preferences.GetString(DTObject.KeyGameData));
    }
}
