/*
 * Builds the two overlays of the story scene under one root: the title card and the "Special"
 * panel. Backdrop makes the full-screen layer of each, and Caption puts the icons on the two
 * buttons. Build returns the parts in Views; MainScene2Builder then sets the root's sorting order
 * and copies the other parts to VnManager. The title card is left active while the special panel
 * is switched off before Build returns.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.MainScene2;

/// <summary>The title card shown while the scene opens, and the pay-or-skip panel of the "Special" command.</summary>
internal static class OverlaysBuilder
{
    /// <summary>
    /// Several neighbours share a type, so the compiler won't notice swapped arguments: exchanging
    /// the two buttons, for example, would make skip act as go.
    /// </summary>
    public sealed record Views(GameObject Root, GameObject EpisodeTitlePanel, Label EpisodeTitleView, GameObject SpecialDialog,
        Label SpecialPriceTextView, Button SpecialSkipButton, Button SpecialGoButton);

    public static Views Build(ResourceStore resources, GameObject root)
    {
        root.Transform.Fill();
        // Full alpha makes this backdrop opaque, so the scene behind can't be seen while the card
        // is up.
        var titlePanel = Backdrop(root, "EpisodeTitlePanel", new Color(0.05f, 0.03f, 0.08f, 1f));
        var card = Widgets.Image(titlePanel, "TitleCard", resources.LoadSprite(StoryKit.TitleCard));
        card.Transform.PlaceCentred(Vector2.Zero, new Vector2(760f, 300f));
        var title = Widgets.Label(card.GameObject, "EpisodeTitleView", "", 110f, UiKit.Ink, TextAlign.Centre, "Bold");
        title.Transform.Fill(new Thickness(40f, 20f, 40f, 20f));
        title.Wrap = false;

        var special = Backdrop(root, "SpecialDialog", UiKit.Backdrop);
        special.Layer = VnManager.ControlsLayer;
        var panel = Widgets.Image(special, "SpecialPanel", resources.LoadSprite(UiKit.DialogFrame));
        panel.Transform.PlaceCentred(Vector2.Zero, new Vector2(860f, 620f));
        var gem = Widgets.Image(panel.GameObject, "SpecialGem", resources.LoadSprite(UiKit.Gem));
        // The gem and the price stand side by side around the middle: the gem spans -150 to -30
        // and the price -30 to 210, so widening either makes them overlap.
        gem.Transform.Place(new Vector2(0.5f, 0f), new Vector2(-90f, 110f), new Vector2(120f, 120f));
        gem.PreserveAspect = true;
        gem.RaycastTarget = false;
        var price = Widgets.Label(panel.GameObject, "SpecialPriceText", "", 90f, UiKit.Ink, TextAlign.Left, "Bold");
        price.Transform.Place(new Vector2(0.5f, 0f), new Vector2(90f, 110f), new Vector2(240f, 130f));
        price.Wrap = false;
        var skip = Widgets.Button(panel.GameObject, "SpecialSkipButton", "", resources.LoadSprite(UiKit.ButtonSecondary), fontSize: 56f, textColor: UiKit.Ink);
        // At 340 wide and 200 either side of the middle, the two buttons leave 60 between them and
        // 60 to each edge of the 860 panel.
        skip.Transform.Place(new Vector2(0.5f, 1f), new Vector2(-200f, -70f), new Vector2(340f, 150f));
        var go = Widgets.Button(panel.GameObject, "SpecialGoButton", "", resources.LoadSprite(UiKit.Button), fontSize: 56f, textColor: UiKit.Cream);
        go.Transform.Place(new Vector2(0.5f, 1f), new Vector2(200f, -70f), new Vector2(340f, 150f));
        Caption(skip, resources.LoadSprite(StoryKit.Close));
        Caption(go, resources.LoadSprite(UiKit.Gem));
        special.SetActive(false);
        return new Views(root, titlePanel, title, special, price, skip, go);
    }

    private static GameObject Backdrop(GameObject root, string name, Color color)
    {
        var backdrop = Widgets.Image(root, name, null, color);
        backdrop.Transform.Fill();
        return backdrop.GameObject;
    }

    /// <summary>The panel's buttons speak in pictures: a cross to skip, a gem to play.</summary>
    private static void Caption(Button button, Sprite icon)
    {
        // The icon takes no taps, so they reach the button under it. At 100 high in a button of
        // 150 it leaves 25 above and below.
        var image = Widgets.Image(button.GameObject, "Icon", icon);
        image.Transform.PlaceCentred(Vector2.Zero, new Vector2(100f, 100f));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }
}
