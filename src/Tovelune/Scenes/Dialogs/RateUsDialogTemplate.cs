/*
 * Lays out the rating prompt as four overlapping pages on one frame and hands the pages, controls
 * and star sprites to RateUsDialog. Page makes each of them at the frame's full size, and just the
 * first is active when the tree is built, so whoever switches pages must hide the old one. Within
 * the feedback page the order of children matters: the busy cover comes after the controls it has
 * to lie over.
 */
using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;

namespace Tovelune.Scenes.Dialogs;

/// <summary>
/// The rating prompt: one panel at a time on the dialog's frame (like or dislike, the stars, the feedback form, the
/// thanks), and the busy cover over the form while a text is sent.
/// </summary>
public static class RateUsDialogTemplate
{
    public const string Table = "RateUs";

    public const int StarCount = 5;

    private const float PanelHeight = 1000f;
    private const float StarSize = 130f;
    private const float StarGap = 22f;

    public static Template Create(ResourceStore resources) => new("RateUsDialog", () =>
    {
        var root = DialogParts.Backdrop("RateUsDialog");
        var frame = DialogParts.Panel(resources, root, PanelHeight);
        var dialog = root.AddComponent<RateUsDialog>();

        var main = Page(frame, "MainPanel", shown: true);
        HubDialogParts.Text(main, "RateUsQuestion", Table, "Question", 180f, 260f, 60f, "Bold");
        dialog.LikeButton = HubDialogParts.Button(resources, main, "LikeButton", Table, "Like", 520f);
        dialog.DislikeButton = HubDialogParts.Button(resources, main, "DislikeButton", Table, "Dislike", 700f,
            picture: UiKit.ButtonSecondary);

        var stars = Page(frame, "StarPanel", shown: false);
        HubDialogParts.Text(stars, "StarsTitle", Table, "Stars", 180f, 220f, 56f, "Bold");
        var row = stars.AddChild("Stars");
        // The row is exactly as wide as its stars, 5 * 130 + 4 * 22 = 738, so centring it centres
        // them.
        row.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 460f), new Vector2(StarCount * StarSize + (StarCount - 1) * StarGap, StarSize));
        for (var i = 0; i < StarCount; i++)
        {
            var star = Widgets.Button(row, $"StarButton{i + 1}", "", UiKit.Load(resources, UiKit.StarOff));
            // Measured from the row's left edge, the stars start at 0, 152, 304, 456 and 608; the
            // last ends at 738.
            star.Transform.Place(Vector2.Zero, new Vector2(i * (StarSize + StarGap), 0f), new Vector2(StarSize, StarSize));
            // Added from left to right, so index i in StarButtons is the star whose name ends in i
            // + 1.
            dialog.StarButtons.Add(star);
        }
        dialog.RateButton = HubDialogParts.Button(resources, stars, "RateButton", Table, "Rate", 700f);

        var form = Page(frame, "HatePanel", shown: false);
        HubDialogParts.Text(form, "FeedbackTitle", Table, "FeedbackTitle", 170f, 200f, 52f, "Bold");
        var input = Widgets.TextInput(form, "FeedbackInput", "", UiKit.Load(resources, UiKit.InputField), 44f, UiKit.Ink);
        input.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 400f), new Vector2(DialogParts.PanelWidth - 140f, 140f));
        HubDialogParts.Localized(input.Placeholder!.GetComponent<Label>()!, Table, "FeedbackPlaceholder");
        input.TakesFocusWhenShown = true;
        dialog.FeedbackInput = input;
        dialog.SendButton = HubDialogParts.Button(resources, form, "SendButton", Table, "Send", 580f);
        // Hidden at first, and placed from 750 to 930, below the send button, which ends at 720.
        var error = Widgets.Label(form, "RestErrorView", "", 36f, new Color(0.7f, 0.1f, 0.16f), TextAlign.Centre);
        error.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 750f), new Vector2(DialogParts.PanelWidth - 140f, 180f));
        error.MinFontSize = 24f;
        error.GameObject.SetActive(false);
        dialog.RestErrorView = error;
        // Added after the form's other children so that it covers them, and hidden along with the
        // form. The cross is a later child of the frame, so this cover does not block it.
        dialog.ProgressBar = HubDialogParts.BusyCover(resources, form, "ProgressBar");

        var thanks = Page(frame, "ThanksPanel", shown: false);
        HubDialogParts.Text(thanks, "ThanksText", Table, "Thanks", 260f, 420f, 60f, "Bold");

        dialog.MainPanel = main;
        dialog.StarPanel = stars;
        dialog.HatePanel = form;
        dialog.ThanksPanel = thanks;
        // The dialog gets both pictures because the stars built above carry only the off one.
        dialog.OnStarSprite = UiKit.Load(resources, UiKit.StarOn);
        dialog.OffStarSprite = UiKit.Load(resources, UiKit.StarOff);
        // Last, so that the cross lies above every page.
        dialog.CloseButton = HubDialogParts.CloseButton(resources, frame, "RateUsCloseButton");
        return root;
    });

    /// <summary>One of the dialog's pages, filling its frame.</summary>
    private static GameObject Page(GameObject frame, string name, bool shown)
    {
        var page = frame.AddChild(name);
        page.Transform.Fill();
        page.SetActive(shown);
        return page;
    }
}
