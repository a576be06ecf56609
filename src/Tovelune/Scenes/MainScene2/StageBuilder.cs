using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;

namespace Tovelune.Scenes.MainScene2;

/// <summary>
/// The stage: <c>ScenePart</c> (the object the shake moves) holds the full-canvas background and the actor's place,
/// a 900 × 1600 area standing on the dialogue panel where the character's layers go; the hero's avatar panel sits at
/// the left above the dialogue panel, hidden until the hero speaks.
/// </summary>
internal static class StageBuilder
{
    /// <summary>The size of a character layer: every actor picture is drawn on a canvas of this size.</summary>
    public static readonly Vector2 ActorSize = new(900f, 1600f);

    public static readonly Vector2 AvatarPanelSize = new(420f, 420f);

    public sealed record Views(GameObject ScenePart, Image BackgroundImage, GameObject ActorHolder, GameObject AvatarPanel);

    public static Views Build(ResourceStore resources, GameObject controller)
    {
        var scenePart = controller.AddChild("ScenePart");
        scenePart.Transform.Fill();
        var background = Widgets.Image(scenePart, "BackgroundImage", resources.LoadSprite(StoryKit.EmptyStage));
        background.Transform.Fill();
        background.PreserveAspect = false;

        var actorHolder = scenePart.AddChild("ActorHolder");
        actorHolder.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -120f), ActorSize);

        var avatarPanel = scenePart.AddChild("AvatarPanel");
        avatarPanel.Transform.Place(new Vector2(0f, 1f), new Vector2(20f, -DialoguePanelBuilder.Height - 40f), AvatarPanelSize);
        avatarPanel.SetActive(false);
        return new Views(scenePart, background, actorHolder, avatarPanel);
    }
}
