using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Scenes.Dialogs;

/// <summary>
/// The player-name dialog; its field's placeholder is a name in the selected language. The field holds no more than a
/// name may, has the keyboard as soon as the dialog opens, and Enter in it accepts the name.
/// </summary>
public static class NameDialogTemplate
{
    public static Template Create(ResourceStore resources) => new("NameDialog", () =>
    {
        var root = DialogParts.Backdrop("NameDialog");
        var panel = DialogParts.Panel(resources, root, 760f);
        var dialog = root.AddComponent<NameDialog>();
        LocalizedText.Attach(DialogParts.Text(panel, "NameTitle", 70f, 130f, 60f, "Bold"), DialogParts.Table, "NameTitle");
        var input = Widgets.TextInput(panel, "NameInput", "", UiKit.Load(resources, UiKit.InputField), 52f, UiKit.Ink);
        input.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 270f), new Vector2(720f, 140f));
        LocalizedText.Attach(input.Placeholder!.GetComponent<Label>()!, DialogParts.Table, "NamePlaceholder");
        input.CharacterLimit = Constants.PlayerNameMaxLength;
        input.TakesFocusWhenShown = true;
        dialog.NameInputField = input;
        dialog.AcceptButton = DialogParts.BottomButton(resources, panel, "NameAcceptButton", "NameAccept");
        input.SubmitButton = dialog.AcceptButton;
        return root;
    });
}
