/*
 * Builds the ad card's object tree in code and hands its live parts to the AdCard component, which
 * Build returns. The component sits on an outer holder, while everything drawn hangs under a child
 * view. Badge makes a corner tag and BadgeLabel puts a text in it, so the sponsored tag and the
 * countdown share one look. The holder joins its parent only at the end, when the card's
 * references are set.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Story;
using Tovelune.Ui;

namespace Tovelune.Scenes;

/// <summary>
/// Builds the sponsored ad card: a dark screen over the whole canvas with the sponsor's picture, a "Sponsored" tag, the
/// countdown and the close button in the top corners, the line under the picture, and the "Close" of an earned reward.
/// </summary>
internal static class AdCardBuilder
{
    public const string HolderName = "SponsoredCard";
    public const string CardName = "AdCard";
    public const string CloseButtonName = "AdCardCloseButton";
    public const string DoneButtonName = "AdCardDoneButton";

    private static readonly Color Screen = new(0.04f, 0.02f, 0.07f, 0.96f);

    public static AdCard Build(ResourceStore resources, GameObject parent)
    {
        var holder = new GameObject(HolderName);
        holder.Transform.Fill();
        var card = holder.AddComponent<AdCard>();

        var view = Widgets.Image(holder, CardName, color: Screen).GameObject;
        view.Transform.Fill();
        card.CardView = view;

        // No picture is given here, since PicturesWhenShown supplies it. Down from the top edge,
        // the picture ends at 200 + 1275 = 1475, the hint starts at 1500 and the button at 1650.
        var picture = Widgets.Image(view, "AdCardPicture");
        picture.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(820f, 1275f));
        picture.PreserveAspect = true;
        // The card is built with the first scene and may never show: its large picture is read when it first does.
        view.AddComponent<PicturesWhenShown>().Set(picture, () => UiKit.Load(resources, UiKit.AdCard));

        var tag = Badge(resources, view, "AdCardSponsoredBadge", new Vector2(0f, 0f), new Vector2(40f, 56f), new Vector2(360f, 100f));
        LocalizedText.Attach(BadgeLabel(tag, "AdCardSponsored", 44f), AdCard.Table, "Sponsored");

        // The close button takes the strip from 36 to 148 units off the right edge, so this badge
        // starts at 176 and leaves a gap of 28.
        card.CountdownBadge = Badge(resources, view, "AdCardCountdownBadge", new Vector2(1f, 0f), new Vector2(-176f, 56f), new Vector2(150f, 100f));
        card.CountdownView = BadgeLabel(card.CountdownBadge, "AdCardCountdown", 58f);

        card.CloseButton = Widgets.Button(view, CloseButtonName, "", UiKit.Load(resources, UiKit.Close));
        card.CloseButton.Transform.Place(new Vector2(1f, 0f), new Vector2(-36f, 50f), new Vector2(112f, 112f));

        var hint = Widgets.Label(view, "AdCardHint", "", 46f, UiKit.Cream, TextAlign.Centre, "Bold");
        hint.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 1500f), new Vector2(900f, 120f));
        hint.MinFontSize = 34f;
        // HintView holds what Attach returns, not the label itself, with "Watching" as the first
        // key.
        card.HintView = LocalizedText.Attach(hint, AdCard.Table, "Watching");

        card.DoneButton = Widgets.Button(view, DoneButtonName, "", UiKit.Load(resources, UiKit.Button), fontSize: 52f, textColor: UiKit.Cream);
        card.DoneButton.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 1650f), new Vector2(460f, 140f));
        // The caption object is looked up by the name "Text"; if no child had that name, this line
        // would throw.
        LocalizedText.Attach(card.DoneButton.GameObject.Find("Text")!.GetComponent<Label>()!, AdCard.Table, "Close");

        holder.SetParent(parent);
        return card;
    }

    private static GameObject Badge(ResourceStore resources, GameObject view, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var badge = Widgets.Image(view, name, UiKit.Load(resources, UiKit.CounterBack));
        badge.Transform.Place(anchor, position, size);
        // Taps pass through the badge instead of stopping at it.
        badge.RaycastTarget = false;
        return badge.GameObject;
    }

    private static Label BadgeLabel(GameObject badge, string name, float fontSize)
    {
        var label = Widgets.Label(badge, name, "", fontSize, UiKit.Cream, TextAlign.Centre, "Bold");
        label.Transform.Fill();
        label.MinFontSize = 30f;
        return label;
    }
}
