using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Scenes.Dialogs;

/// <summary>The pieces every dialog and alert is made of: a dimmed screen, a panel on it, a title, texts and buttons.</summary>
internal static class DialogParts
{
    /// <summary>The string table of the shared dialogs and alerts.</summary>
    public const string Table = "Dialogs";

    public const float PanelWidth = 900f;

    /// <summary>A full-screen root that dims the scene and takes every tap that misses the dialog's own controls.</summary>
    public static GameObject Backdrop(string name)
    {
        var root = new GameObject(name);
        root.Transform.Fill();
        root.AddComponent<Image>().Color = UiKit.Backdrop;
        return root;
    }

    /// <summary>The dialog's panel, centred on the screen.</summary>
    public static GameObject Panel(ResourceStore resources, GameObject backdrop, float height)
    {
        var panel = Widgets.Image(backdrop, "Panel", UiKit.Load(resources, UiKit.DialogFrame));
        panel.Transform.PlaceCentred(Vector2.Zero, new Vector2(PanelWidth, height));
        return panel.GameObject;
    }

    /// <summary>A centred text across the panel, <paramref name="top"/> units below its upper edge.</summary>
    public static Label Text(GameObject panel, string name, float top, float height, float fontSize, string font = "Regular")
    {
        var label = Widgets.Label(panel, name, "", fontSize, UiKit.Ink, TextAlign.Centre, font);
        label.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(PanelWidth - 120f, height));
        return label;
    }

    /// <summary>A kit button whose caption follows the selected language.</summary>
    public static Button Button(ResourceStore resources, GameObject parent, string name, string captionKey, string picture = UiKit.Button)
    {
        var caption = picture == UiKit.ButtonSecondary ? UiKit.Ink : UiKit.Cream;
        var button = Widgets.Button(parent, name, "", UiKit.Load(resources, picture), fontSize: 48f, textColor: caption);
        LocalizedText.Attach(button.GameObject.Find("Text")!.GetComponent<Label>()!, Table, captionKey);
        return button;
    }

    /// <summary>A button along the panel's lower edge; <paramref name="across"/> is -1 (left), 0 (middle) or 1 (right).</summary>
    public static Button BottomButton(ResourceStore resources, GameObject panel, string name, string captionKey, float across = 0f,
        string picture = UiKit.Button)
    {
        var button = Button(resources, panel, name, captionKey, picture);
        var width = across == 0f ? 460f : 360f;
        button.Transform.Place(new Vector2(0.5f, 1f), new Vector2(across * 210f, -60f), new Vector2(width, 140f));
        return button;
    }
}
