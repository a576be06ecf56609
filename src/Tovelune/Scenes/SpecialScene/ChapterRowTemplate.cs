/*
 * Describes one row of a chapter list as a Template whose callback builds the row and fills a
 * SpecialItem component with the views that vary by chapter. The whole row is a button, and the
 * buy button is a second one nested inside it. The play mark lies beneath the buy button, so
 * hiding the latter is enough to reveal it.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.SpecialScene;

/// <summary>
/// One chapter row: the number line and the title on the left; on the right the buy button (a feather and the
/// price) while the chapter is not owned, and the play mark that shows once the buy button has gone.
/// </summary>
internal static class ChapterRowTemplate
{
    public const float Height = 210f;
    /// <summary>
    /// Width kept free of text on the right. It matches the buy button's reach: 50 of margin plus
    /// 200 of width.
    /// </summary>
    private const float RightPart = 250f;

    public static Template Create(ResourceStore resources) => new("ChapterRow", () =>
    {
        var root = new GameObject("ChapterRow");
        root.AddComponent<Image>().Sprite = UiKit.Load(resources, BonusChaptersKit.ChapterRow);
        root.AddComponent<Button>();
        // Only the height is fixed here; the width is left to the place that holds the row.
        root.Transform.SizeDelta = new Vector2(0f, Height);
        var item = root.AddComponent<SpecialItem>();

        item.ChapterNumberView = Widgets.Label(root, "ChapterNumber", "", 48f, UiKit.Ink, TextAlign.Left, "Bold");
        // The bottom inset is worked out to leave a strip 70 high: 210 - 34 - 70 = 106. The strip
        // ends at 104, just above the title's top at 108.
        item.ChapterNumberView.Transform.Fill(new Thickness(70f, 34f, RightPart, Height - 34f - 70f));
        item.ChapterNumberView.Wrap = false;
        item.ChapterNumberView.MinFontSize = 30f;
        item.ChapterTitleView = Widgets.Label(root, "ChapterTitle", "", 38f, UiKit.Ink, TextAlign.TopLeft);
        item.ChapterTitleView.Transform.Fill(new Thickness(70f, 108f, RightPart, 26f));
        item.ChapterTitleView.MinFontSize = 24f;
        foreach (var label in new[] { item.ChapterNumberView, item.ChapterTitleView })
        {
            // The labels ignore taps so that they reach the row's own button.
            label.RaycastTarget = false;
        }

        var play = Widgets.Image(root, "PlayMark", UiKit.Load(resources, UiKit.Play));
        // Covers 90 to 186 from the right edge, inside the buy button's 50 to 250 and at the same
        // height of 96. Moving or resizing either one can leave the mark showing beside the
        // button.
        play.Transform.Place(new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(96f, 96f));
        play.PreserveAspect = true;
        play.RaycastTarget = false;

        var buy = Widgets.Button(root, "BuyButton", "", UiKit.Load(resources, UiKit.PriceBadge));
        buy.Transform.Place(new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(200f, 96f));
        var feather = Widgets.Image(buy.GameObject, "FeatherIcon", UiKit.Load(resources, UiKit.Feather));
        feather.Transform.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(68f, 68f));
        feather.PreserveAspect = true;
        feather.RaycastTarget = false;
        // The button's built-in caption becomes the price label; it must be looked up as "Text"
        // before it is renamed.
        item.PriceView = buy.GameObject.Find("Text")!.GetComponent<Label>()!;
        item.PriceView.GameObject.Name = "Price";
        item.PriceView.Transform.Fill(new Thickness(80f, 0f, 14f, 0f));
        item.PriceView.FontSize = 50f;
        item.PriceView.Color = UiKit.Cream;
        // Stored as the object and not the Button component, so the row's script can hide the
        // badge, feather and price together.
        item.BuyButton = buy.GameObject;
        return root;
    });
}
