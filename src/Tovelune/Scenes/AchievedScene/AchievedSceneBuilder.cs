using Tovelune.Engine.Rendering;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Scenes.AchievedScene;

/// <summary>
/// The achievements screen: the background, the scene frame with its top bar (the menu button leads back), the title
/// and the scrolling perk list, handed to <see cref="AchievedManager"/> with the perks' icons and titles.
/// </summary>
public static class AchievedSceneBuilder
{
    public const string Name = MenuManager.AchievedScene;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var controller = scene.AddRoot("Achieved");
        controller.Transform.Fill();
        Widgets.Image(controller, "Background", UiKit.Load(resources, UiKit.MenuBackground)).Transform.Fill();
        SceneFrameBuilder.Build(scene, controller);
        var manager = controller.AddComponent<AchievedManager>();

        manager.ListViewContent = PerkListBuilder.Build(resources, controller);
        manager.PerkTemplate = PerkTemplate.Create(resources);
        manager.PerkSprites = new Sprite?[PerkRules.Count + 1];
        manager.PerkTitles = new string[PerkRules.Count + 1];
        for (var k = 1; k <= PerkRules.Count; k++)
        {
            manager.PerkSprites[k] = UiKit.Load(resources, AchievedKit.PerkIcon(k));
            manager.PerkTitles[k] = AchievedKit.PerkTitleKey(k);
        }
        manager.PerkTitles[0] = "";
    }
}
