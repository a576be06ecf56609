using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.WardrobeScene;

/// <summary>The pieces the wardrobe's views are made of: texts and buttons from the wardrobe's string table.</summary>
internal static class WardrobeParts
{
    public const string Table = WardrobeManager.TextTable;

    /// <summary>A label that shows <paramref name="key"/> of the wardrobe's table in the selected language.</summary>
    public static Label Text(GameObject parent, string name, string key, float fontSize, string font = "Regular")
    {
        var label = Widgets.Label(parent, name, "", fontSize, UiKit.Ink, TextAlign.Centre, font);
        LocalizedText.Attach(label, Table, key);
        return label;
    }

    /// <summary>A kit button whose caption is <paramref name="key"/> of the wardrobe's table, shrunk rather than cut.</summary>
    public static Button Button(ResourceStore resources, GameObject parent, string name, string key, string picture = UiKit.Button)
    {
        Color caption = picture == UiKit.ButtonSecondary ? UiKit.Ink : UiKit.Cream;
        var button = Widgets.Button(parent, name, "", UiKit.Load(resources, picture), fontSize: 48f, textColor: caption);
        var label = button.GameObject.Find("Text")!.GetComponent<Label>()!;
        label.Transform.Fill(new Thickness(24f, 0f, 24f, 0f));
        label.Wrap = false;
        label.MinFontSize = 30f;
        LocalizedText.Attach(label, Table, key);
        return button;
    }
}
