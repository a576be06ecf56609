/*
 * Wraps the construction of the menu's pop-up views in Template objects, each holding a name and a
 * callback that builds a fresh object tree and returns its root. MenuSceneBuilder stores the
 * templates on MenuManager. The two dialogs share a layout of title, picture, text and bottom
 * buttons, while the two overlays put one centred element on a backdrop. The callbacks capture the
 * resource store, so it must stay usable for as long as a template can still be built.
 */
using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Scenes.Dialogs;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Ui;

namespace Tovelune.Scenes.MenuScene;

/// <summary>The menu's own dialogs and overlays: the daily present, the finished-episode award, the ad spinner and the loading overlay.</summary>
internal static class MenuTemplates
{
    /// <summary>
    /// The callback attaches no click handlers; it only hands the two buttons to the PresentDialog
    /// component on the root.
    /// </summary>
    public static Template PresentDialog(ResourceStore resources) => new("PresentDialog", () =>
    {
        var root = DialogParts.Backdrop("PresentDialog");
        var panel = DialogParts.Panel(resources, root, 1300f);
        var dialog = root.AddComponent<PresentDialog>();
        // The picture covers 180 to 740 from the panel's top, which is why the text below it is
        // given 770.
        Art(resources, panel, UiKit.PresentArt);
        MenuParts.Localize(DialogParts.Text(panel, "PresentTitle", 60f, 110f, 64f, "Bold"), "PresentTitle");
        MenuParts.Localize(DialogParts.Text(panel, "PresentText", 770f, 200f, 46f), "PresentText");
        dialog.TakeButton = MenuParts.Button(resources, panel, "PresentTakeButton", "PresentTake", UiKit.ButtonSecondary);
        // Both buttons hang from the bottom centre. With offsets of 210 either way and widths of
        // 360 they span -390 to -30 and 30 to 390, leaving a gap of 60.
        dialog.TakeButton.Transform.Place(new Vector2(0.5f, 1f), new Vector2(-210f, -60f), new Vector2(360f, 140f));
        dialog.AdsButton = MenuParts.Button(resources, panel, "PresentAdsButton", "PresentAds", fontSize: 40f);
        dialog.AdsButton.Transform.Place(new Vector2(0.5f, 1f), new Vector2(210f, -60f), new Vector2(360f, 140f));
        return root;
    });

    /// <summary>
    /// Follows the present dialog's layout with a single, wider button in the centre, exposed
    /// through the award component.
    /// </summary>
    public static Template InterstitialAward(ResourceStore resources) => new("InterstitialAward", () =>
    {
        var root = DialogParts.Backdrop("InterstitialAward");
        var panel = DialogParts.Panel(resources, root, 1300f);
        var award = root.AddComponent<InterstitialAward>();
        Art(resources, panel, UiKit.AwardArt);
        MenuParts.Localize(DialogParts.Text(panel, "AwardTitle", 60f, 110f, 64f, "Bold"), "AwardTitle");
        MenuParts.Localize(DialogParts.Text(panel, "AwardText", 770f, 200f, 46f), "AwardText");
        award.TakeButton = MenuParts.Button(resources, panel, "AwardTakeButton", "AwardTake");
        award.TakeButton.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(460f, 140f));
        return root;
    });

    /// <summary>The spinner over a dimmed menu while a rewarded ad loads.</summary>
    public static Template ProgressAds(ResourceStore resources) => new("ProgressAds", () =>
    {
        var root = DialogParts.Backdrop("ProgressAds");
        // The component sits on the root, not on the image, and reaches the picture through
        // ProgressImage, so that reference has to be set before the root is returned.
        var spinner = root.AddComponent<AdsProgress>();
        spinner.ProgressImage = Widgets.Image(root, "ProgressImage", UiKit.Load(resources, UiKit.Spinner));
        spinner.ProgressImage.Transform.PlaceCentred(Vector2.Zero, new Vector2(200f, 200f));
        spinner.ProgressImage.RaycastTarget = false;
        return root;
    });

    /// <summary>The still overlay shown while the next scene loads; the scene change removes it.</summary>
    public static Template ProgressBar(ResourceStore resources) => new("ProgressBar", () =>
    {
        var root = DialogParts.Backdrop("ProgressBar");
        // Text binds the label to the menu's string table itself, so no separate Localize call is
        // needed here.
        var label = MenuParts.Text(root, "LoadingText", "Loading", 56f, UiKit.Cream, font: "Bold");
        label.Transform.PlaceCentred(Vector2.Zero, new Vector2(900f, 120f));
        return root;
    });

    /// <summary>
    /// Adds the large picture shared by both dialogs. Its aspect ratio is kept inside a 560 square,
    /// so a picture that is not square leaves part of the box empty.
    /// </summary>
    private static void Art(ResourceStore resources, GameObject panel, string picture)
    {
        var art = Widgets.Image(panel, "Art", UiKit.Load(resources, picture));
        art.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(560f, 560f));
        art.PreserveAspect = true;
        art.RaycastTarget = false;
    }
}
