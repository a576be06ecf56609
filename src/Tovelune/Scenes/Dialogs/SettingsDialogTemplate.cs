/*
 * Builds the settings dialog and gives SettingsDialog its controls together with the templates of
 * two further dialogs. Create makes the language and name templates before the dialog's own, and
 * the building function captures them, so each settings dialog built from one template hands on
 * the same two. The texts here come from the Settings table, while those two dialogs read the
 * shared one.
 */
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Main;

namespace Tovelune.Scenes.Dialogs;

/// <summary>The settings dialog: three switches, then the language, name and rating buttons; every scene's frame opens it.</summary>
public static class SettingsDialogTemplate
{
    public const string Table = "Settings";

    public static Template Create(ResourceStore resources)
    {
        var language = LanguageDialogTemplate.Create(resources);
        var name = NameDialogTemplate.Create(resources);
        return new Template("SettingsDialog", () =>
        {
            var root = DialogParts.Backdrop("SettingsDialog");
            var panel = DialogParts.Panel(resources, root, 1240f);
            var dialog = root.AddComponent<SettingsDialog>();
            HubDialogParts.Text(panel, "SettingsTitle", Table, "Title", 60f, 110f, 64f, "Bold");
            dialog.CloseButton = HubDialogParts.CloseButton(resources, panel, "SettingsCloseButton");
            // Each switch is 110 high on a step of 140, which leaves 30 between rows; the third
            // ends at 610.
            dialog.AudioToggle = HubDialogParts.Switch(resources, panel, "SoundToggle", Table, "Sound", 220f);
            dialog.VibrationToggle = HubDialogParts.Switch(resources, panel, "VibrationToggle", Table, "Vibration", 360f);
            dialog.NotificationToggle = HubDialogParts.Switch(resources, panel, "NotificationToggle", Table, "Reminders", 500f);
            dialog.LanguageButton = HubDialogParts.Button(resources, panel, "SettingsLanguageButton", Table, "Language", 680f,
                picture: UiKit.ButtonSecondary);
            dialog.NameButton = HubDialogParts.Button(resources, panel, "SettingsNameButton", Table, "Name", 840f,
                picture: UiKit.ButtonSecondary);
            // Set off from the two buttons above by 40 units instead of 20, it ends at 1160 on a
            // panel 1240 high.
            dialog.RateButton = HubDialogParts.Button(resources, panel, "SettingsRateButton", Table, "Rate", 1020f);
            dialog.LangDialogTemplate = language;
            dialog.NameDialogTemplate = name;
            return root;
        });
    }
}
