/*
 * Wraps a function that builds the cross-promotion dialog from the shared dialog pieces and hands
 * its picture, buttons and switch to the CrossGameAds component on the root.
 */
using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;

namespace Tovelune.Scenes.Dialogs;

/// <summary>The cross-promotion dialog: another game's picture, the way to the developer's page and the switch that stops the offer.</summary>
public static class CrossGameAdsTemplate
{
    public const string Table = "CrossAds";

    public static Template Create(ResourceStore resources) => new("CrossGameAds", () =>
    {
        var root = DialogParts.Backdrop("CrossGameAds");
        var panel = DialogParts.Panel(resources, root, 1480f);
        var dialog = root.AddComponent<CrossGameAds>();
        HubDialogParts.Text(panel, "CrossAdsTitle", Table, "Title", 50f, 110f, 56f, "Bold");
        // The image starts without a sprite and is passed on through GameImage. It runs from 180
        // to 1080, which leaves 30 units above the button at 1110; the switch then ends at 1400 on
        // a panel 1480 high.
        var picture = Widgets.Image(panel, "GameImage", null);
        picture.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(675f, 900f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        dialog.GameImage = picture;
        dialog.DownloadButton = HubDialogParts.Button(resources, panel, "DownloadNowButton", Table, "Download", 1110f);
        dialog.OffToggle = HubDialogParts.Switch(resources, panel, "OffToggle", Table, "DontShow", 1290f);
        dialog.CloseButton = HubDialogParts.CloseButton(resources, panel, "CrossAdsCloseButton");
        return root;
    });
}
