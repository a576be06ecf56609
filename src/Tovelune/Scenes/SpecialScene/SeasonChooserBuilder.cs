/*
 * Builds the panel on which the player picks a season of the first storyline. Build lays the card,
 * title, hint and both season buttons under the given parent, adds the clouds last, and returns
 * the panel with the two buttons. No click handler is attached here: SpecialSceneBuilder passes
 * the buttons to SpecialManager and switches the panel on or off by storyline.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Ui;

namespace Tovelune.Scenes.SpecialScene;

/// <summary>The first storyline's season chooser: its title, a button for each season with the chapters it holds, and the parting clouds.</summary>
internal static class SeasonChooserBuilder
{
    /// <summary>
    /// Canvas units from the panel's top edge to the card; the other vertical offsets are added to
    /// it, so changing it moves the whole chooser together.
    /// </summary>
    private const float CardTop = 330f;
    private static readonly Vector2 ButtonSize = new(700f, 190f);

    public sealed record Views(GameObject Panel, Button Season1, Button Season2);

    public static Views Build(ResourceStore resources, GameObject parent)
    {
        var panel = parent.AddChild("SeasonChoosePanel");
        panel.Transform.Fill();
        var card = Widgets.Image(panel, "ChooserCard", UiKit.Load(resources, UiKit.Panel));
        card.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, CardTop), new Vector2(900f, 980f));
        var title = BonusChapterParts.Text(panel, "ChooserTitle", "DreamsTitle", 80f, font: "Bold");
        title.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, CardTop + 60f), new Vector2(800f, 120f));
        title.MinFontSize = 48f;
        var hint = BonusChapterParts.Text(panel, "ChooserHint", "ChooseSeason", 48f);
        hint.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, CardTop + 190f), new Vector2(800f, 80f));
        hint.MinFontSize = 32f;

        var season1 = SeasonButton(resources, panel, "Season1Button", "Season1", "Season1Chapters", CardTop + 330f);
        var season2 = SeasonButton(resources, panel, "Season2Button", "Season2", "Season2Chapters", CardTop + 640f);

        var clouds = Widgets.Image(panel, "SeasonClouds", UiKit.Load(resources, BonusChaptersKit.SeasonClouds));
        clouds.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, CardTop + 170f), new Vector2(1080f, 640f));
        // The clouds span 500 to 1140 and so overlap both season buttons; as a raycast target the
        // picture would take their taps.
        clouds.RaycastTarget = false;
        clouds.GameObject.AddComponent<SeasonChooseAnimation>();
        return new Views(panel, season1, season2);
    }

    /// <summary>A season's button with the chapters it holds in a line beneath.</summary>
    private static Button SeasonButton(ResourceStore resources, GameObject panel, string name, string key, string chaptersKey, float top)
    {
        var button = Widgets.Button(panel, name, "", UiKit.Load(resources, UiKit.MenuButtonMain), fontSize: 64f, textColor: UiKit.Cream);
        button.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), ButtonSize);
        // The button is made with an empty caption, and its "Text" child is then bound to the
        // string table. The lookup relies on that child's name.
        var caption = button.GameObject.Find("Text")!.GetComponent<Label>()!;
        caption.MinFontSize = 40f;
        Main.LocalizedText.Attach(caption, BonusChapterParts.Table, key);
        var chapters = BonusChapterParts.Text(panel, name + "Chapters", chaptersKey, 40f);
        chapters.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top + ButtonSize.Y + 14f), new Vector2(ButtonSize.X, 60f));
        chapters.MinFontSize = 28f;
        return button;
    }
}
