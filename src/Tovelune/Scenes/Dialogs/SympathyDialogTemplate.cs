/*
 * Builds the progress dialog with three fixed rows and stores each row's bar and percentage label
 * in the matching pair of SympathyDialog fields. Row lays out one character and returns the two
 * parts that show a value; its index decides how far down it goes. The percentages are blank when
 * the tree is built.
 */
using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;

namespace Tovelune.Scenes.Dialogs;

/// <summary>The progress dialog: each love interest's portrait and name, a bar and the percentage.</summary>
public static class SympathyDialogTemplate
{
    public const string Table = "Sympathy";

    private const float RowTop = 220f;
    private const float RowStep = 230f;

    public static Template Create(ResourceStore resources) => new("SympathyDialog", () =>
    {
        var root = DialogParts.Backdrop("SympathyDialog");
        // Rows start at 220, 450 and 680, so three steps and a margin of 60 give 220 + 690 + 60 =
        // 970. The 3 must follow the number of Row calls.
        var panel = DialogParts.Panel(resources, root, RowTop + 3 * RowStep + 60f);
        var dialog = root.AddComponent<SympathyDialog>();
        HubDialogParts.Text(panel, "SympathyTitle", Table, "Title", 60f, 110f, 64f, "Bold");
        dialog.CloseButton = HubDialogParts.CloseButton(resources, panel, "SympathyCloseButton");
        (dialog.SliderIan, dialog.PercentIan) = Row(resources, panel, "Ian", UiKit.PortraitYan, 0);
        (dialog.SliderJulius, dialog.PercentJulius) = Row(resources, panel, "Julius", UiKit.PortraitJulius, 1);
        (dialog.SliderHenry, dialog.PercentHenry) = Row(resources, panel, "Henry", UiKit.PortraitHenry, 2);
        return root;
    });

    private static (Slider Bar, Label Percent) Row(ResourceStore resources, GameObject panel, string who, string portrait, int index)
    {
        var row = panel.AddChild(who + "Row");
        row.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, RowTop + index * RowStep), new Vector2(DialogParts.PanelWidth - 120f, 200f));
        var picture = Widgets.Image(row, who + "Portrait", UiKit.Load(resources, portrait));
        picture.Transform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(180f, 180f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var name = Widgets.Label(row, who + "Name", "", 48f, UiKit.Ink, TextAlign.Left, "Bold");
        name.Transform.Place(new Vector2(0f, 0f), new Vector2(210f, 10f), new Vector2(550f, 80f));
        // The same word names the row's objects and is the key in the Sympathy table, so it cannot
        // be changed on its own.
        HubDialogParts.Localized(name, Table, who);
        var bar = HubDialogParts.Bar(resources, row, "Slider" + who);
        // In a row 780 wide the bar spans 210 to 590 and the percentage 620 to 780.
        bar.Transform.Place(new Vector2(0f, 1f), new Vector2(210f, -20f), new Vector2(380f, 60f));
        var percent = Widgets.Label(row, "Percent" + who, "", 48f, UiKit.Ink, TextAlign.Right, "Bold");
        percent.Transform.Place(new Vector2(1f, 1f), new Vector2(0f, -15f), new Vector2(160f, 70f));
        // This label has no table text, so it misses the floor that Localized sets for the name.
        percent.MinFontSize = HubDialogParts.MinTextSize;
        return (bar, percent);
    }
}
