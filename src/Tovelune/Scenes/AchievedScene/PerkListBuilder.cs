using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Scenes.AchievedScene;

/// <summary>The screen's title under the top bar, and below it the scrolling list the perk entries go in.</summary>
internal static class PerkListBuilder
{
    private const float TitleTop = TopBarBuilder.Height + 30f;
    private const float TitleHeight = 110f;
    private const float ListTop = TitleTop + TitleHeight + 20f;
    private const float BottomMargin = 40f;
    private static readonly Color BackingTint = new(1f, 1f, 1f, 0.8f);

    /// <returns>The container of the entries.</returns>
    public static GameObject Build(ResourceStore resources, GameObject parent)
    {
        var title = Widgets.Label(parent, "AchievedTitle", "", 72f, UiKit.Cream, TextAlign.Centre, "Bold");
        title.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, TitleTop), new Vector2(980f, TitleHeight));
        title.MinFontSize = 48f;
        AchievedText.Localize(title, "Title");

        // A quiet backing, so that a dimmed entry fades against it rather than letting the busy background through.
        var backing = Widgets.Image(parent, "PerkListBacking", UiKit.Load(resources, UiKit.Panel), BackingTint);
        backing.Transform.Fill(new Thickness(24f, ListTop - 16f, 24f, BottomMargin - 16f));
        backing.RaycastTarget = false;

        var list = Widgets.ScrollView(parent, "PerkList", spacing: 20f, padding: new Thickness(0f, 0f, 0f, 20f));
        list.Transform.Fill(new Thickness(40f, ListTop, 40f, BottomMargin));
        return list.Content!;
    }
}
