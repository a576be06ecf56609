/*
 * Assembles the toast as a full-size holder carrying the ReminderToast component, with a visible
 * panel inside it that carries the layout, the tap button and the fade group. PersistentObjects
 * builds it once on the services' object and gives it to NotificationsManager. Both labels start
 * empty.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Ui;

namespace Tovelune.Scenes;

/// <summary>Builds the reminder toast: a kit panel near the top of the canvas, its height following the wrapped text.</summary>
internal static class ReminderToastBuilder
{
    public const string ObjectName = "ReminderToast";
    public const string PanelName = "ReminderToastPanel";
    public const float Width = 980f;
    public const float TopMargin = 40f;

    public static ReminderToast Build(ResourceStore resources, GameObject parent)
    {
        var holder = new GameObject(ObjectName);
        holder.Transform.Fill();
        var toast = holder.AddComponent<ReminderToast>();

        var panelImage = Widgets.Image(holder, PanelName, UiKit.Load(resources, UiKit.DialogFrame));
        panelImage.BorderScale = 0.6f;
        // The height of 0 is only a starting value, as the vertical layout sizes the panel from
        // its labels. The width stays at 980, which leaves 980 - 70 - 70 = 840 for text.
        panelImage.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, TopMargin), new Vector2(Width, 0f));
        var panel = panelImage.GameObject;
        var layout = panel.AddComponent<VerticalLayout>();
        layout.Padding = new Thickness(70f, 56f, 70f, 60f);
        layout.Spacing = 12f;
        // The button is on the panel and not on the full-size holder, so only the panel itself
        // acts as the tap area.
        toast.Panel = panel.AddComponent<Button>();
        toast.Fade = panel.AddComponent<CanvasGroup>();
        toast.TitleView = Widgets.Label(panel, "ReminderTitle", "", 46f, UiKit.Ink, TextAlign.Centre, "Bold");
        toast.BodyView = Widgets.Label(panel, "ReminderBody", "", 40f, UiKit.Ink, TextAlign.Centre);

        // Attached last, when the component's references are all filled in.
        holder.SetParent(parent);
        return toast;
    }
}
