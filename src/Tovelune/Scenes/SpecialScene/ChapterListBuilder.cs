using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;

namespace Tovelune.Scenes.SpecialScene;

/// <summary>
/// A panel of chapter rows: the back button to the season chooser and the list's title under the top bar, and the
/// rows in a list that scrolls by drag and wheel.
/// </summary>
internal static class ChapterListBuilder
{
    private const float HeaderTop = 200f;
    private const float HeaderHeight = 120f;
    private const float ListTop = 350f;

    public sealed record Views(GameObject Panel, GameObject Content, Button Back);

    /// <summary>
    /// A panel under <paramref name="parent"/>; <paramref name="name"/> names it ("…Panel"), its back button
    /// ("…BackButton") and its list ("…List"); <paramref name="titleKey"/> is the list's title in the screen's table.
    /// </summary>
    public static Views Build(ResourceStore resources, GameObject parent, string name, string titleKey)
    {
        var panel = parent.AddChild(name + "Panel");
        panel.Transform.Fill();
        var back = Widgets.Button(panel, name + "BackButton", "", UiKit.Load(resources, BonusChaptersKit.Back));
        back.Transform.Place(Vector2.Zero, new Vector2(30f, HeaderTop), new Vector2(HeaderHeight, HeaderHeight));
        var title = BonusChapterParts.Text(panel, name + "Title", titleKey, 64f, UiKit.Cream, font: "Bold");
        title.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, HeaderTop), new Vector2(700f, HeaderHeight));
        title.MinFontSize = 40f;
        var list = Widgets.ScrollView(panel, name + "List", spacing: 18f, padding: new Thickness(0f, 8f, 0f, 24f));
        list.Transform.Fill(new Thickness(40f, ListTop, 40f, 30f));
        return new Views(panel, list.Content!, back);
    }
}
