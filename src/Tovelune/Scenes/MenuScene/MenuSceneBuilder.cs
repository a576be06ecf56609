using Tovelune.Engine.Core;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.Dialogs;
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Scenes.MenuScene;

/// <summary>
/// The menu: the background, the dress preview, the episode list, the buttons and the reset confirmation, under the
/// scene frame (whose top bar the menu turns to the settings button), and the dialogs the menu opens. Each view group is
/// built by a file of its own; this one puts them together and hands them to <see cref="MenuManager"/>.
/// </summary>
public static class MenuSceneBuilder
{
    public const string Name = SceneNames.Menu;

    /// <summary>The reset confirmation lies above the top bar and below the dialogs.</summary>
    public const int ResetAlertOrder = 150;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var dtObject = DTObject.GetInstance();
        var controller = scene.AddRoot("Menu");
        controller.Transform.Fill();
        Widgets.Image(controller, "Background", UiKit.Load(resources, UiKit.MenuBackground)).Transform.Fill();
        var frame = SceneFrameBuilder.Build(scene, controller);
        var manager = controller.AddComponent<MenuManager>();

        DressPreviewBuilder.Build(resources, controller, dtObject.Game, dtObject.GameResources);
        EpisodeListBuilder.Build(resources, controller, manager, dtObject.Game.Episode);
        var buttons = MenuButtonsBuilder.Build(resources, controller, manager);
        if (DeveloperMode.IsOn(scene.Host))
        {
            DeveloperControlsBuilder.Build(resources, controller, manager);
        }
        var resetLayer = scene.AddRoot("MenuResetLayer");
        resetLayer.Transform.Fill();
        resetLayer.SortingOrder = ResetAlertOrder;

        manager.MainContent = frame.MainContent;
        manager.PresentDialogTemplate = MenuTemplates.PresentDialog(resources);
        manager.ProgressBarTemplate = MenuTemplates.ProgressBar(resources);
        manager.RateUsDialog = RateUsDialogTemplate.Create(resources);
        manager.AdsTimerTextView = buttons.AdsTimerText;
        manager.ResetAlert = ResetPanelBuilder.Build(resources, resetLayer, manager);
        manager.ProgressDialogTemplate = SympathyDialogTemplate.Create(resources);
        manager.VersionNumberView = buttons.VersionNumber;
        manager.ProgressAdsTemplate = MenuTemplates.ProgressAds(resources);
        manager.InterstitialAwardTemplate = MenuTemplates.InterstitialAward(resources);
        manager.CrossGameAdsTemplate = CrossGameAdsTemplate.Create(resources);
    }
}
