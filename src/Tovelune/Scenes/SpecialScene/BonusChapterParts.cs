using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.SpecialScene;

/// <summary>Captions from the bonus chapters' string table.</summary>
internal static class BonusChapterParts
{
    public const string Table = SpecialManager.TextTable;

    /// <summary>A label that shows <paramref name="key"/> of the screen's table in the selected language.</summary>
    public static Label Text(GameObject parent, string name, string key, float fontSize, Color? color = null,
        TextAlign alignment = TextAlign.Centre, string font = "Regular")
    {
        var label = Widgets.Label(parent, name, "", fontSize, color ?? UiKit.Ink, alignment, font);
        LocalizedText.Attach(label, Table, key);
        return label;
    }
}
