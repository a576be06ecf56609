using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.MainScene2;

/// <summary>
/// The reading controls, on the layer of controls that take their own taps: the story's menu button where the top
/// bar's own would be, and the auto-play and history buttons at the right above the dialogue panel.
/// </summary>
internal static class ControlsBuilder
{
    public static readonly Vector2 ButtonSize = new(120f, 120f);

    /// <summary>Where the lower edge of the auto-play and history buttons stands, from the canvas's lower edge.</summary>
    public const float AboveThePanel = -DialoguePanelBuilder.Height - 50f;

    public sealed record Views(GameObject Root, Button MenuButton, Button AutoPlayButton, Button HistoryButton, Sprite[] PlayIconSprites);

    public static Views Build(ResourceStore resources, GameObject root)
    {
        root.Transform.Fill();
        var menu = IconButton(root, "StoryMenuButton", resources.LoadSprite(UiKit.Menu), new Vector2(0f, 0f), new Vector2(30f, 25f));
        Sprite[] icons = [resources.LoadSprite(StoryKit.AutoPlayOff), resources.LoadSprite(StoryKit.AutoPlayOn)];
        var autoPlay = IconButton(root, "AutoPlayButton", icons[0], new Vector2(1f, 1f), new Vector2(-30f, AboveThePanel));
        var history = IconButton(root, "HistoryButton", resources.LoadSprite(StoryKit.History), new Vector2(1f, 1f), new Vector2(-170f, AboveThePanel));
        return new Views(root, menu, autoPlay, history, icons);
    }

    private static Button IconButton(GameObject root, string name, Sprite sprite, Vector2 anchor, Vector2 position)
    {
        var button = Widgets.Button(root, name, "", sprite);
        button.Transform.Place(anchor, position, ButtonSize);
        button.GameObject.Layer = VnManager.ControlsLayer;
        return button;
    }
}
