using Tovelune.Engine.Core;
using Tovelune.Engine.Scenes;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Story;

namespace Tovelune.Scenes.MainScene2;

/// <summary>
/// The story scene: the stage (background and the actor's place), the dialogue panel, the reading controls, the title
/// card and the special panel, under the scene frame with its top bar, and the templates the story player opens.
/// Each view group is built by a file of its own; this one puts them together and hands them to <see cref="VnManager"/>.
/// </summary>
public static class MainScene2Builder
{
    public const string Name = "MainScene2";

    /// <summary>Roots between the stage and the frame: the reading controls, then the title card and the special panel.</summary>
    public const int ControlsOrder = 110;
    public const int OverlaysOrder = 150;

    public static void Build(Scene scene)
    {
        // The stories compile while the scene is built: the story player takes them when it is created.
        StoryLibrary.Of(scene.Host).StartCompiling();
        var resources = scene.Host.Resources;
        var controller = scene.AddRoot(Name);
        controller.Transform.Fill();
        var frame = SceneFrameBuilder.Build(scene, controller, new SceneFrameOptions { MenuButton = false });

        var stage = StageBuilder.Build(resources, controller);
        var actor = ActorLayersBuilder.Build(resources, stage.ActorHolder, controller, DTObject.GetInstance().GameResources);
        var avatar = AvatarPanelBuilder.Build(resources, stage.AvatarPanel);
        var panel = DialoguePanelBuilder.Build(resources, controller);
        var controls = ControlsBuilder.Build(resources, scene.AddRoot("StoryControls"));
        controls.Root.SortingOrder = ControlsOrder;
        var overlays = OverlaysBuilder.Build(resources, scene.AddRoot("StoryOverlays"));
        overlays.Root.SortingOrder = OverlaysOrder;

        var manager = controller.AddComponent<VnManager>();
        manager.MainContent = frame.MainContent;
        manager.ScenePart = stage.ScenePart;
        manager.BackgroundImage = stage.BackgroundImage;
        manager.ActorHolder = stage.ActorHolder;
        manager.AvatarPanel = stage.AvatarPanel;
        manager.NpcImage = actor.Body;
        manager.NpcClothesView = actor.Clothes;
        manager.NpcEmotionView = actor.Emotion;
        manager.NpcHairView = actor.Hair;
        manager.ActorsArrayObj = actor.ActorsArrayObj;
        manager.MorphShader = actor.MorphShader;
        manager.MorphMap = actor.MorphMap;
        manager.AvatarPanelPortrait = avatar.Portrait;
        manager.AvatarPanelPhone = avatar.Phone;
        manager.AvatarEmotionView = avatar.Emotion;
        manager.AvatarHairView = avatar.Hair;
        manager.AvatarPictures = avatar.Pictures;
        manager.LineView = panel.LineView;
        manager.NpcNameField = panel.NpcNameField;
        manager.DialogPanelCanvas = panel.DialogPanelCanvas;
        manager.MenuButton = controls.MenuButton;
        manager.AutoPlayButton = controls.AutoPlayButton;
        manager.HistoryButton = controls.HistoryButton;
        manager.PlayIconSprites = controls.PlayIconSprites;
        manager.EpisodeTitlePanel = overlays.EpisodeTitlePanel;
        manager.EpisodeTitleView = overlays.EpisodeTitleView;
        manager.SpecialDialog = overlays.SpecialDialog;
        manager.SpecialPriceTextView = overlays.SpecialPriceTextView;
        manager.SpecialSkipButton = overlays.SpecialSkipButton;
        manager.SpecialGoButton = overlays.SpecialGoButton;
        manager.FloppyTemplate = StoryTemplates.Floppy(resources);
        manager.CurtainTemplate = StoryTemplates.Curtains(resources);
        manager.HistoryDialogueTemplate = HistoryTemplates.Dialogue(resources);
        manager.OptionsPanelTemplate = OptionTemplates.OptionsPanel(resources);
        manager.FakeDialogPanelTemplate = OptionTemplates.FakeDialogPanel(resources);
        manager.SympathyBarTemplate = ScoreTemplates.SympathyBar(resources);
        manager.SympathyPortraits = ScoreTemplates.Portraits(resources);
        manager.PropsAlertTemplate = ScoreTemplates.PropsAlert(resources);
        manager.FinalDialogTemplate = ScoreTemplates.FinalDialog(resources);
    }
}
