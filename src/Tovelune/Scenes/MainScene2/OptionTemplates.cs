using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Story;

namespace Tovelune.Scenes.MainScene2;

/// <summary>
/// The views of an option set: the buttons stacked above the dialogue panel, each with its paid decorations, and the
/// copy of the line panel that keeps the question on screen.
/// </summary>
internal static class OptionTemplates
{
    private const string OptionFree = "UI/option_free";
    private const string OptionPaidBackground = "UI/option_paid_background";
    private const string OptionPaidMarker = "UI/option_paid_marker";
    private const string PriceBadge = "UI/price_badge";

    public const float ButtonWidth = 960f;
    public const float ButtonHeight = 170f;

    /// <summary>The tallest a button grows for a long answer; past it the answer shrinks.</summary>
    public const float MaxButtonHeight = 300f;
    public const float Spacing = 24f;
    public const float TextSize = 46f;

    /// <summary>The smallest size a long answer shrinks to; it wraps first.</summary>
    public const float MinTextSize = 28f;

    /// <summary>
    /// On a button 960 wide these margins leave 840 for a free answer's words; the paid margins
    /// leave 960 - 130 - 230 = 600, so paid answers wrap sooner.
    /// </summary>
    public static readonly Thickness TextMargins = new(60f, 16f, 60f, 22f);

    /// <summary>A paid answer's text keeps clear of the paid marker on the left and the price badge on the right.</summary>
    public static readonly Thickness PaidTextMargins = new(130f, 16f, 230f, 22f);

    /// <summary>The gap between the lowest button and the reading controls above the dialogue panel.</summary>
    private const float AboveControls = 30f;

    public static Template OptionsPanel(ResourceStore resources) => new("OptionsPanel", () =>
    {
        var root = new GameObject("OptionsPanel");
        root.Transform.Fill();
        var canvas = root.AddChild("OptionsCanvas");
        // The offset is measured from the bottom edge with y growing downwards, so each
        // subtraction lifts the stack: first past the height of the control buttons, then by the
        // 30 of the gap.
        var bottom = ControlsBuilder.AboveThePanel - ControlsBuilder.ButtonSize.Y - AboveControls;
        canvas.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, bottom), new Vector2(ButtonWidth, 0f));
        var layout = canvas.AddComponent<VerticalLayout>();
        layout.Spacing = Spacing;
        // The buttons keep the ButtonWidth that OptionItem gives them instead of taking a width
        // from the layout.
        layout.ControlChildWidth = false;
        var manager = root.AddComponent<OptionsManager>();
        manager.Canvas = canvas;
        manager.OptionItem = OptionItem(resources);
        return root;
    });

    public static Template FakeDialogPanel(ResourceStore resources) => new("FakeDialogPanel", () =>
    {
        var root = new GameObject("FakeDialogPanel");
        root.Transform.Fill();
        root.AddComponent<Image>().Sprite = resources.LoadSprite(StoryKit.DialoguePanel);
        var nameField = Widgets.Image(root, "FakeNpcNameField", resources.LoadSprite(StoryKit.NamePlate));
        // The plate starts 70 above the panel's top edge and is 110 high, so its lower 40 overlap
        // the panel.
        nameField.Transform.Place(new Vector2(0f, 0f), new Vector2(50f, -70f), new Vector2(460f, 110f));
        nameField.RaycastTarget = false;
        var name = Widgets.Label(nameField.GameObject, "FakeNpcNameText", "", DialoguePanelBuilder.NameSize, UiKit.Cream, TextAlign.Centre, "Bold");
        name.Transform.Fill(new Thickness(30f, 10f, 30f, 10f));
        name.Wrap = false;
        // A name stays on one line because wrapping is off, so a long one can fit only by
        // shrinking, down to this size.
        name.MinFontSize = DialoguePanelBuilder.MinNameSize;
        var text = Widgets.Label(root, "FakeNpcText", "", DialoguePanelBuilder.TextSize, UiKit.Ink, TextAlign.TopLeft);
        text.Transform.Fill(new Thickness(60f, 70f, 60f, 60f));
        // The sizes are shared with DialoguePanelBuilder so that the repeated question keeps the
        // text size of the real panel; fixed numbers here would drift apart from it.
        text.MinFontSize = DialoguePanelBuilder.MinTextSize;
        var handler = root.AddComponent<OptionsDialogHandler>();
        handler.NpcNameField = nameField.GameObject;
        handler.NpcNameView = name;
        handler.NpcTextView = text;
        return root;
    });

    private static Template OptionItem(ResourceStore resources) => new("OptionButton", () =>
    {
        var root = new GameObject("OptionButton");
        root.Transform.SizeDelta = new Vector2(ButtonWidth, ButtonHeight);
        root.AddComponent<Image>().Sprite = resources.LoadSprite(OptionFree);
        var button = root.AddComponent<Button>();

        // Created before the label because it covers the whole button: drawn after the label, it
        // would hide the words.
        var paidBack = Widgets.Image(root, "OptionPaidBack", resources.LoadSprite(OptionPaidBackground));
        paidBack.Transform.Fill();
        paidBack.RaycastTarget = false;

        // No margins are set on the label here, since they depend on whether the answer is paid;
        // OptionButton receives both sets below.
        var text = Widgets.Label(root, "OptionText", "", TextSize, UiKit.Ink, TextAlign.Centre);
        text.MinFontSize = MinTextSize;

        // The marker ends at 26 + 92 = 118 from the left edge, inside the 130 that PaidTextMargins
        // keeps free. Widening it by more than 12 would run it into the answer.
        var marker = Widgets.Image(root, "OptionPaidPlace", resources.LoadSprite(OptionPaidMarker));
        marker.Transform.Place(new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(92f, 92f));
        marker.PreserveAspect = true;
        marker.RaycastTarget = false;

        // The badge takes 26 + 190 = 216 from the right edge, inside the 230 of PaidTextMargins.
        // Like the other decorations it takes no taps, so a tap on it still counts for the button.
        var badge = Widgets.Image(root, "OptionPaidPrice", resources.LoadSprite(PriceBadge));
        badge.Transform.Place(new Vector2(1f, 0.5f), new Vector2(-26f, 0f), new Vector2(190f, 84f));
        badge.RaycastTarget = false;
        var price = Widgets.Label(badge.GameObject, "OptionPriceText", "", 46f, UiKit.Cream, TextAlign.Centre, "Bold");
        price.Transform.Fill(new Thickness(16f, 6f, 16f, 8f));
        price.Wrap = false;
        price.MinFontSize = 28f;

        var option = root.AddComponent<OptionButton>();
        option.Button = button;
        option.MinHeight = ButtonHeight;
        option.MaxHeight = MaxButtonHeight;
        option.TextMargins = TextMargins;
        option.PaidTextMargins = PaidTextMargins;
        option.OptionTextView = text;
        option.PriceTextView = price;
        option.OptionPaidPlace = marker.GameObject;
        option.OptionPaidBack = paidBack.GameObject;
        option.OptionPaidPrice = badge.GameObject;
        // A new button starts as a free answer, with its three paid decorations hidden. They are
        // assigned to OptionButton above, so they can still be reached while inactive.
        marker.GameObject.SetActive(false);
        paidBack.GameObject.SetActive(false);
        badge.GameObject.SetActive(false);
        return root;
    });
}
