using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Story;

namespace Tovelune.Scenes.MainScene2;

/// <summary>
/// The dialogue panel at the bottom of the stage (the runner's line view: name plate, text, continue mark, under one
/// group alpha), and over it <c>DialogPanelCanvas</c>, where the options put their copy of the question.
/// </summary>
internal static class DialoguePanelBuilder
{
    public const float Height = 520f;
    public const float Width = 1020f;
    public const float TextSize = 50f;
    public const float NameSize = 46f;

    /// <summary>The smallest sizes long text and long names shrink to, so that they fit the panel and the plate.</summary>
    public const float MinTextSize = 30f;
    public const float MinNameSize = 28f;

    public sealed record Views(DialogueLineView LineView, GameObject NpcNameField, GameObject DialogPanelCanvas);

    public static Views Build(ResourceStore resources, GameObject controller)
    {
        var panel = controller.AddChild("DialoguePanel");
        panel.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(Width, Height));
        var group = panel.AddComponent<CanvasGroup>();
        var content = panel.AddChild("LineContent");
        content.Transform.Fill();
        var back = content.AddComponent<Image>();
        back.Sprite = resources.LoadSprite(StoryKit.DialoguePanel);

        var nameField = Widgets.Image(content, "NpcNameField", resources.LoadSprite(StoryKit.NamePlate));
        nameField.Transform.Place(new Vector2(0f, 0f), new Vector2(50f, -70f), new Vector2(460f, 110f));
        nameField.RaycastTarget = false;
        var name = Widgets.Label(nameField.GameObject, "NpcNameText", "", NameSize, UiKit.Cream, TextAlign.Centre, "Bold");
        name.Transform.Fill(new Thickness(30f, 10f, 30f, 10f));
        name.Wrap = false;
        name.MinFontSize = MinNameSize;

        var text = Widgets.Label(content, "LineText", "", TextSize, UiKit.Ink, TextAlign.TopLeft);
        text.Transform.Fill(new Thickness(60f, 70f, 60f, 60f));
        text.MinFontSize = MinTextSize;

        var mark = Widgets.Image(content, "ContinueMark", resources.LoadSprite(StoryKit.ContinueMark));
        mark.Transform.Place(new Vector2(1f, 1f), new Vector2(-40f, -30f), new Vector2(64f, 64f));
        mark.PreserveAspect = true;
        mark.RaycastTarget = false;

        var view = panel.AddComponent<DialogueLineView>();
        view.Group = group;
        view.LineContent = content;
        view.NpcNameView = name;
        view.NpcTextView = text;
        view.ContinueMark = mark.GameObject;

        var optionsQuestion = controller.AddChild("DialogPanelCanvas");
        optionsQuestion.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(Width, Height));
        return new Views(view, nameField.GameObject, optionsQuestion);
    }
}
