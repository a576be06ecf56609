/*
 * Supplies the alert templates that SceneFrameBuilder stores on a screen's CommonScript. Each
 * callback builds a backdrop, a panel and an alert component on the root, then fills that
 * component's fields with the controls it works with. No click handlers are attached here.
 */
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Main;
using Tovelune.Scenes.Dialogs;

namespace Tovelune.Scenes.SceneFrame;

/// <summary>The frame's three alerts: the exit prompt, the title-and-text alert and the all-episodes-played alert.</summary>
internal static class AlertTemplates
{
    /// <summary>
    /// The message label is handed over without a string key, so its wording has to come through
    /// InfoTextView. The opposite signs of the across values put OK on the left and Cancel on the
    /// right.
    /// </summary>
    public static Template ExitAlert(ResourceStore resources) => new("ExitAlert", () =>
    {
        var root = DialogParts.Backdrop("ExitAlert");
        var panel = DialogParts.Panel(resources, root, 620f);
        var alert = root.AddComponent<ExitAlert>();
        alert.InfoTextView = DialogParts.Text(panel, "ExitInfoText", 80f, 300f, 52f);
        alert.OkButton = DialogParts.BottomButton(resources, panel, "ExitOkButton", "Ok", across: -1f);
        alert.CancelButton = DialogParts.BottomButton(resources, panel, "ExitCancelButton", "Cancel", across: 1f, UiKit.ButtonSecondary);
        return root;
    });

    /// <summary>
    /// Title and text are both exposed as fields and bound to no key, which lets one template serve
    /// different messages.
    /// </summary>
    public static Template SimpleAlert(ResourceStore resources) => new("SimpleAlert", () =>
    {
        var root = DialogParts.Backdrop("SimpleAlert");
        var panel = DialogParts.Panel(resources, root, 720f);
        var alert = root.AddComponent<SimpleAlert>();
        alert.InfoTitle = DialogParts.Text(panel, "AlertTitle", 70f, 140f, 60f, "Bold");
        alert.InfoText = DialogParts.Text(panel, "AlertText", 230f, 260f, 46f);
        alert.CloseButton = DialogParts.BottomButton(resources, panel, "AlertCloseButton", "Ok");
        return root;
    });

    /// <summary>
    /// Its wording is fixed, so the label is bound to the dialogs' string table here and the
    /// component receives only the button.
    /// </summary>
    public static Template GameOverAlert(ResourceStore resources) => new("GameOverAlert", () =>
    {
        var root = DialogParts.Backdrop("GameOverAlert");
        var panel = DialogParts.Panel(resources, root, 720f);
        var alert = root.AddComponent<GameOverAlert>();
        LocalizedText.Attach(DialogParts.Text(panel, "GameOverText", 80f, 400f, 50f), DialogParts.Table, "GameOverText");
        alert.ExitButton = DialogParts.BottomButton(resources, panel, "GameOverExitButton", "Ok");
        return root;
    });
}
