/*
 * Prepares two templates, one for the language dialog and one for a single row of its list. Create
 * makes the row template first; the dialog's function captures it and passes it, with the list's
 * content object, to LanguageDialog. No rows are added here: the list is empty when the function
 * returns.
 */
using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Scenes.Dialogs;

/// <summary>The language dialog and its rows; the start-up scene and the settings dialog open it.</summary>
public static class LanguageDialogTemplate
{
    private const float RowHeight = 130f;

    public static Template Create(ResourceStore resources)
    {
        var row = Row(resources);
        return new Template("LanguageDialog", () =>
        {
            var root = DialogParts.Backdrop("LanguageDialog");
            var panel = DialogParts.Panel(resources, root, 1500f);
            var dialog = root.AddComponent<LanguageDialog>();
            LocalizedText.Attach(DialogParts.Text(panel, "LanguageTitle", 60f, 120f, 64f, "Bold"), DialogParts.Table, "LanguageTitle");
            var list = Widgets.ScrollView(panel, "LanguageList", spacing: 14f);
            // The insets are left, top, right and bottom. The title ends at 180 and the button
            // reaches 200 units up from the lower edge (60 + 140), so 220 and 260 keep the list
            // clear of both.
            list.Transform.Fill(new Thickness(70f, 220f, 70f, 260f));
            dialog.ListViewContent = list.Content!;
            dialog.LangLineTemplate = row;
            dialog.ExitButton = DialogParts.BottomButton(resources, panel, "LanguageDoneButton", "LanguageDone");
            return root;
        });
    }

    private static Template Row(ResourceStore resources) => new("LangLine", () =>
    {
        var image = new GameObject("LangLine");
        image.Transform.SizeDelta = new Vector2(0f, RowHeight);
        image.AddComponent<Image>().Sprite = UiKit.Load(resources, UiKit.ListRow);
        var line = image.AddComponent<LangLine>();
        line.LangNameView = Widgets.Label(image, "LangName", "", 50f, UiKit.Ink, TextAlign.Left);
        // The mark reaches 40 + 80 = 120 units in from the right, so an inset of 140 keeps names
        // off it.
        line.LangNameView.Transform.Fill(new Thickness(50f, 0f, 140f, 0f));
        var check = Widgets.Image(image, "CheckMark", UiKit.Load(resources, UiKit.CheckMark));
        check.Transform.Place(new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(80f, 80f));
        check.RaycastTarget = false;
        check.GameObject.SetActive(false);
        line.CheckMarkView = check.GameObject;
        return image;
    });
}
