using Tovelune.Engine.Core;
using Tovelune.Engine.Scenes;
using Tovelune.Main;
using Tovelune.Scenes.Dialogs;
using Tovelune.Ui;

namespace Tovelune.Scenes.SceneFrame;

/// <summary>What a screen's frame has: which top bar buttons show at first, and the store and settings dialogs.</summary>
public sealed record SceneFrameOptions
{
    /// <summary>False for a screen without a top bar (the story).</summary>
    public bool TopBar { get; init; } = true;

    public bool MenuButton { get; init; } = true;

    public bool SettingsButton { get; init; }

    /// <summary>The store dialog; the game's own when none is given.</summary>
    public Template? StoreDialog { get; init; }

    /// <summary>The settings dialog; the game's own when none is given.</summary>
    public Template? SettingsDialog { get; init; }

    /// <summary>The string table of the scene's <see cref="StringsArray"/>.</summary>
    public string TextTable { get; init; } = "Frame";
}

/// <summary>
/// Gives a screen its frame: the persistent services when no earlier scene brought them, the top bar, the container its dialogs and alerts open in (above everything else), the
/// scene's text table, and the <see cref="CommonScript"/> on the controller's object, wired with the alert templates.
/// </summary>
public static class SceneFrameBuilder
{
    /// <summary>Roots drawn above the scene's own content: the bar, then the dialogs above the bar.</summary>
    public const int TopBarOrder = 100;
    public const int MainContentOrder = 200;

    public static CommonScript Build(Scene scene, GameObject controller, SceneFrameOptions? options = null)
    {
        options ??= new SceneFrameOptions();
        var resources = scene.Host.Resources;
        PersistentObjects.AddTo(scene);
        controller.Tag = CommonScript.ControllerTag;
        if (options.TopBar)
        {
            var bar = TopBarBuilder.Build(resources, options.MenuButton, options.SettingsButton);
            bar.GameObject.SortingOrder = TopBarOrder;
            scene.AddRoot(bar.GameObject);
        }
        var mainContent = scene.AddRoot("MainContent");
        mainContent.Transform.Fill();
        mainContent.SortingOrder = MainContentOrder;

        StringsArray.AddTo(controller, options.TextTable);
        var frame = controller.AddComponent<CommonScript>();
        frame.MainContent = mainContent;
        frame.StringsArrayObj = controller;
        frame.StoreDialogTemplate = options.StoreDialog ?? StoreDialogTemplate.Create(resources);
        frame.SettingsDialogTemplate = options.SettingsDialog ?? SettingsDialogTemplate.Create(resources);
        frame.ExitAlertTemplate = AlertTemplates.ExitAlert(resources);
        frame.SimpleAlertTemplate = AlertTemplates.SimpleAlert(resources);
        frame.GameOverAlertTemplate = AlertTemplates.GameOverAlert(resources);
        return frame;
    }
}
