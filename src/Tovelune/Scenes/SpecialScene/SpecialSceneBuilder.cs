using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.MenuScene;
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Scenes.SpecialScene;

/// <summary>
/// The bonus chapters: under the scene frame (its top bar with the menu button), the season chooser and the two
/// season lists of the first storyline, whose first list also holds the second storyline's chapters. Which of them
/// shows first follows the storyline the menu chose; <see cref="SpecialManager"/> fills the lists.
/// </summary>
public static class SpecialSceneBuilder
{
    public const string Name = SceneNames.Special;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var dreams = DTObject.GetInstance().StoryType == Constants.StoryTypeDreams;
        var controller = scene.AddRoot("Special");
        controller.Transform.Fill();
        Widgets.Image(controller, "Background", UiKit.Load(resources, UiKit.MenuBackground)).Transform.Fill();
        var frame = SceneFrameBuilder.Build(scene, controller);
        var manager = controller.AddComponent<SpecialManager>();

        var season1 = ChapterListBuilder.Build(resources, controller, "Season1", dreams ? "Season1Title" : "ZuruListTitle");
        var season2 = ChapterListBuilder.Build(resources, controller, "Season2", "Season2Title");
        var chooser = SeasonChooserBuilder.Build(resources, controller);
        season1.Panel.SetActive(!dreams);
        season2.Panel.SetActive(false);
        chooser.Panel.SetActive(dreams);

        manager.Season1Panel = season1.Panel;
        manager.Season2Panel = season2.Panel;
        manager.SeasonChoosePanel = chooser.Panel;
        manager.Season1Button = chooser.Season1;
        manager.Season2Button = chooser.Season2;
        manager.Season1BackButton = season1.Back;
        manager.Season2BackButton = season2.Back;
        manager.ListViewContent = season1.Content;
        manager.ListViewContentSeason2 = season2.Content;
        manager.SpecialTemplate = ChapterRowTemplate.Create(resources);
        manager.ChaptersTitle = ChapterTitles.Season1;
        manager.ChaptersTitleSeason2 = ChapterTitles.Season2;
        manager.ImChaptersTitle = ChapterTitles.ZuruHeadings;
        manager.ImChaptersText = ChapterTitles.ZuruTitles;
        manager.MainContent = frame.MainContent;
        manager.ProgressBarTemplate = MenuTemplates.ProgressBar(resources);
    }
}
