using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.MenuScene;

/// <summary>The pieces the menu's views are made of: captions from the menu's string table, and icon tiles.</summary>
internal static class MenuParts
{
    public const string Table = MenuManager.TextTable;

    /// <summary>A label that shows <paramref name="key"/> of the menu's table in the selected language.</summary>
    public static Label Text(GameObject parent, string name, string key, float fontSize, Color? color = null,
        TextAlign alignment = TextAlign.Centre, string font = "Regular")
    {
        return Localize(Widgets.Label(parent, name, "", fontSize, color ?? UiKit.Ink, alignment, font), key);
    }

    /// <summary>Makes <paramref name="label"/> show <paramref name="key"/> of the menu's table from now on.</summary>
    public static Label Localize(Label label, string key)
    {
        LocalizedText.Attach(label, Table, key);
        return label;
    }

    /// <summary>A kit button whose caption is <paramref name="key"/> of the menu's table.</summary>
    public static Button Button(ResourceStore resources, GameObject parent, string name, string key, string picture = UiKit.Button,
        float fontSize = 48f)
    {
        var caption = picture == UiKit.ButtonSecondary || picture == UiKit.ListRow ? UiKit.Ink : UiKit.Cream;
        var button = Widgets.Button(parent, name, "", UiKit.Load(resources, picture), fontSize: fontSize, textColor: caption);
        Localize(button.GameObject.Find("Text")!.GetComponent<Label>()!, key);
        return button;
    }

    /// <summary>A square tile: an icon above its caption, the whole tile taking the tap.</summary>
    public static Button Tile(ResourceStore resources, GameObject parent, string name, string icon, string key, Vector2 position, Vector2 size)
    {
        var button = Widgets.Button(parent, name, "", UiKit.Load(resources, UiKit.ListRow));
        button.Transform.Place(Vector2.Zero, position, size);
        var caption = button.GameObject.Find("Text")!.GetComponent<Label>()!;
        caption.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(size.X - 44f, 56f));
        caption.FontSize = 30f;
        caption.MinFontSize = 22f;
        caption.Wrap = false;
        caption.Color = UiKit.Ink;
        Localize(caption, key);
        var picture = Widgets.Image(button.GameObject, "Icon", UiKit.Load(resources, icon));
        picture.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(104f, 104f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return button;
    }
}
