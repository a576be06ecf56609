using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.MenuScene;

/// <summary>The developer's test controls, over the dress preview's corner; built only when the game runs for its developer.</summary>
internal static class DeveloperControlsBuilder
{
    public static void Build(ResourceStore resources, GameObject parent, MenuManager menu)
    {
        var column = parent.AddChild("DeveloperControls");
        column.Transform.Place(Vector2.Zero, DressPreviewBuilder.Position + new Vector2(10f, 10f), new Vector2(260f, 290f));
        (string Name, string Caption, Action Click)[] controls =
        [
            ("DevMoneyButton", "+2000 / +10", menu.OnMoneyDebugButtonClick),
            ("DevFullResetButton", "Full reset", menu.OnFullResetButtonClick),
            ("DevSympathyButton", "Sympathy 50", menu.OnSetSympathyButton),
        ];
        for (var i = 0; i < controls.Length; i++)
        {
            var (name, caption, click) = controls[i];
            // The developer's own words: these controls never reach a player, so they need no translation.
            var button = Widgets.Button(column, name, caption, UiKit.Load(resources, UiKit.ButtonSecondary), fontSize: 30f, textColor: UiKit.Ink);
            button.Transform.Place(Vector2.Zero, new Vector2(0f, i * 95f), new Vector2(260f, 85f));
            button.OnClick.AddListener(click);
        }
    }
}
