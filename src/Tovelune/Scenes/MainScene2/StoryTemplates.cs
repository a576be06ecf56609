using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Story;

namespace Tovelune.Scenes.MainScene2;

/// <summary>The save indicator and the curtains, opened under the frame's container by the story player.</summary>
internal static class StoryTemplates
{
    public static readonly Vector2 CurtainSize = new(560f, StoryKit.Height);

    public static Template Floppy(ResourceStore resources) => new("FloppySave", () =>
    {
        var root = new GameObject("FloppySave");
        root.Transform.Place(new Vector2(1f, 0f), new Vector2(-40f, 200f), new Vector2(140f, 140f));
        root.AddComponent<CanvasGroup>();
        var image = root.AddComponent<Image>();
        image.Sprite = resources.LoadSprite(StoryKit.SaveIndicator);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        root.AddComponent<FloppySave>();
        return root;
    });

    /// <summary>
    /// The right curtain starts a whole screen above its closed place and the left one a whole screen below, so both
    /// travel one screen height before they meet on the closing line.
    /// </summary>
    public static Template Curtains(ResourceStore resources) => new("Curtains", () =>
    {
        var root = new GameObject("Curtains");
        root.Transform.Fill();
        var closedOffset = StoryKit.Height / 2f - Story.Curtains.ClosedHeight;
        var left = Curtain(root, "LeftCurtain", resources.LoadSprite(StoryKit.CurtainLeft), -CurtainSize.X / 2f, closedOffset + StoryKit.Height);
        var right = Curtain(root, "RightCurtain", resources.LoadSprite(StoryKit.CurtainRight), CurtainSize.X / 2f, closedOffset - StoryKit.Height);
        var curtains = root.AddComponent<Story.Curtains>();
        curtains.LeftCurtain = left;
        curtains.RightCurtain = right;
        return root;
    });

    private static GameObject Curtain(GameObject root, string name, Engine.Rendering.Sprite sprite, float x, float y)
    {
        var image = Widgets.Image(root, name, sprite);
        image.Transform.PlaceCentred(new Vector2(x, y), CurtainSize);
        return image.GameObject;
    }
}
