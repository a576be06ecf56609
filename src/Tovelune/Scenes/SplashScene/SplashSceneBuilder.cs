/*
 * Assembles the splash screen in code and hands its parts to SplashManager. Build first adds the
 * persistent objects to the scene, then lays out the canvas with background, title, tagline and
 * start button. A second root is made for the manager's MainContent, and the name, language and
 * alert templates are assigned last. No click handler is attached to the start button here.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.Dialogs;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Ui;

namespace Tovelune.Scenes.SplashScene;

/// <summary>The game's first scene: the title art, the start button and, on a first start, the language and name dialogs.</summary>
public static class SplashSceneBuilder
{
    public const string Name = SceneNames.Splash;

    /// <summary>The string table of the scene's own texts.</summary>
    public const string Table = SplashManager.TextTable;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        PersistentObjects.AddTo(scene);
        var canvas = scene.AddRoot("Splash");
        canvas.Transform.Fill();
        Widgets.Image(canvas, "Background", UiKit.Load(resources, UiKit.SplashBackground)).Transform.Fill();

        var title = Widgets.Label(canvas, "Title", Constants.GameTitle, 150f, UiKit.Cream, TextAlign.Centre, "Bold");
        // The title covers 300 to 520 units from the top, and the tagline is placed at 520,
        // directly beneath; moving or resizing one means adjusting the other.
        title.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(1000f, 220f));
        var tagline = Widgets.Label(canvas, "Tagline", "", 54f, UiKit.Cream, TextAlign.Centre);
        tagline.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 520f), new Vector2(1000f, 100f));
        LocalizedText.Attach(tagline, Table, "Tagline");

        var start = Widgets.Button(canvas, "StartButton", "", UiKit.Load(resources, UiKit.Button), fontSize: 64f, textColor: UiKit.Cream);
        // Anchored to the bottom edge, so the negative offset lifts the button 300 units above it,
        // whatever the canvas height.
        start.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(560f, 180f));
        var startCaption = start.GameObject.Find("Text")!.GetComponent<Label>()!;
        LocalizedText.Attach(startCaption, Table, "Start");
        // The caption pulses, so that the button draws the eye when it appears.
        start.GameObject.AddComponent<BlinkPulse>().TextView = startCaption;

        // A root of its own rather than a child of the splash canvas, so it can carry its own
        // sorting order. The value is shared with the scene frame, although this scene builds no
        // frame.
        var mainContent = scene.AddRoot("MainContent");
        mainContent.Transform.Fill();
        mainContent.SortingOrder = SceneFrameBuilder.MainContentOrder;

        var manager = canvas.AddComponent<SplashManager>();
        manager.StartButton = start.GameObject;
        manager.MainContent = mainContent;
        manager.NameDialogTemplate = NameDialogTemplate.Create(resources);
        manager.LangDialogTemplate = LanguageDialogTemplate.Create(resources);
        manager.SimpleAlertTemplate = AlertTemplates.SimpleAlert(resources);
    }
}
