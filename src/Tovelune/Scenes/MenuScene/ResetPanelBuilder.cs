/*
 * Builds the reset confirmation once, together with the scene, instead of through a Template. Both
 * buttons call straight into MenuManager, and the returned root becomes its ResetAlert. The parent
 * is the separate layer MenuSceneBuilder creates, whose sorting order places the panel between the
 * top bar and the dialogs.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.SceneManagers;
using Tovelune.Scenes.Dialogs;
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Scenes.MenuScene;

/// <summary>The confirmation of the progress reset: part of the scene, hidden until the reset button shows it.</summary>
internal static class ResetPanelBuilder
{
    public static GameObject Build(ResourceStore resources, GameObject parent, MenuManager menu)
    {
        var root = DialogParts.Backdrop("ResetAlert");
        var panel = DialogParts.Panel(resources, root, 760f);
        MenuParts.Localize(DialogParts.Text(panel, "ResetTitle", 70f, 120f, 60f, "Bold"), "ResetTitle");
        MenuParts.Localize(DialogParts.Text(panel, "ResetText", 200f, 330f, 44f), "ResetText");
        var agree = MenuParts.Button(resources, panel, "ResetAgreeButton", "ResetAgree");
        agree.Transform.Place(new(0.5f, 1f), new(-210f, -60f), new(360f, 140f));
        agree.OnClick.AddListener(menu.OnAgreeResetButtonClick);
        var cancel = MenuParts.Button(resources, panel, "ResetCancelButton", "ResetCancel", UiKit.ButtonSecondary);
        cancel.Transform.Place(new(0.5f, 1f), new(210f, -60f), new(360f, 140f));
        cancel.OnClick.AddListener(menu.OnCancelResetButtonClick);
        // Hidden before it gets a parent, so the panel joins the scene already inactive.
        root.SetActive(false);
        root.SetParent(parent);
        // Callers need the backdrop root, since switching the inner panel alone would leave the
        // backdrop as it was.
        return root;
    }
}
