using System.Numerics;
using Tovelune.Dialogs;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Ui;

namespace Tovelune.Scenes.Dialogs;

/// <summary>
/// The pieces of the menu hub's dialogs, each text from the dialog's own string table. Every text wraps in its place
/// and shrinks down to a floor when a language needs more room.
/// </summary>
internal static class HubDialogParts
{
    /// <summary>The smallest size a caption or a text shrinks to.</summary>
    public const float MinTextSize = 30f;

    /// <summary>How far the dialog frame's border reaches into the panel.</summary>
    private const float FrameBorder = 26f;

    /// <summary>A centred text across the panel, <paramref name="top"/> units below its upper edge.</summary>
    public static Label Text(GameObject panel, string name, string table, string key, float top, float height, float fontSize,
        string font = "Regular")
    {
        var label = DialogParts.Text(panel, name, top, height, fontSize, font);
        return Localized(label, table, key);
    }

    /// <summary>Makes <paramref name="label"/> show a text of <paramref name="table"/>, shrinking it to fit.</summary>
    public static Label Localized(Label label, string table, string key)
    {
        label.MinFontSize = MinTextSize;
        LocalizedText.Attach(label, table, key);
        return label;
    }

    /// <summary>A kit button with a caption from <paramref name="table"/>, its top centre <paramref name="top"/> below the panel's edge.</summary>
    public static Button Button(ResourceStore resources, GameObject panel, string name, string table, string key, float top,
        float width = 620f, string picture = UiKit.Button)
    {
        var caption = picture == UiKit.ButtonSecondary ? UiKit.Ink : UiKit.Cream;
        var button = Widgets.Button(panel, name, "", UiKit.Load(resources, picture), fontSize: 48f, textColor: caption);
        var label = button.GameObject.Find("Text")!.GetComponent<Label>()!;
        label.Transform.Fill(new Thickness(30f, 10f, 30f, 10f));
        Localized(label, table, key);
        button.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(width, 140f));
        return button;
    }

    /// <summary>The cross in the panel's upper right corner.</summary>
    public static Button CloseButton(ResourceStore resources, GameObject panel, string name)
    {
        var button = Widgets.Button(panel, name, "", UiKit.Load(resources, UiKit.Close));
        button.Transform.Place(new Vector2(1f, 0f), new Vector2(-36f, 36f), new Vector2(112f, 112f));
        return button;
    }

    /// <summary>A row with a caption on the left and an on/off switch on the right, <paramref name="top"/> below the panel's edge.</summary>
    public static Toggle Switch(ResourceStore resources, GameObject panel, string name, string table, string key, float top)
    {
        var toggle = Widgets.Toggle(panel, name, "", UiKit.Load(resources, UiKit.ToggleOff), UiKit.Load(resources, UiKit.ToggleOn),
            48f, UiKit.Ink);
        toggle.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(DialogParts.PanelWidth - 140f, 110f));
        var box = toggle.TargetGraphic!;
        box.Transform.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(160f, 90f));
        toggle.Checkmark!.Transform.Fill();
        var caption = toggle.GameObject.Find("Text")!.GetComponent<Label>()!;
        caption.Transform.Fill(new Thickness(0f, 0f, 190f, 0f));
        Localized(caption, table, key);
        return toggle;
    }

    /// <summary>A bar from 0 to 100 on the sympathy art; it shows a value and takes no taps.</summary>
    public static Slider Bar(ResourceStore resources, GameObject parent, string name)
    {
        var slider = Widgets.Slider(parent, name, 0f, 100f);
        slider.Interactable = false;
        var track = slider.GetComponent<Image>()!;
        track.Sprite = UiKit.Load(resources, UiKit.SympathyBarBack);
        track.Color = Color.White;
        track.RaycastTarget = false;
        var fill = slider.Fill!.GetComponent<Image>()!;
        fill.Sprite = UiKit.Load(resources, UiKit.SympathyBarFill);
        fill.Color = Color.White;
        slider.Handle!.SetActive(false);
        return slider;
    }

    /// <summary>A turning spinner over a dimmed cover that takes every tap while something is being waited for; hidden at first.</summary>
    public static GameObject BusyCover(ResourceStore resources, GameObject panel, string name)
    {
        var cover = Widgets.Image(panel, name, null, new Color(1f, 1f, 1f, 0.7f));
        // Inside the frame's rounded border, which a square cover would poke out of.
        cover.Transform.Fill(new Thickness(FrameBorder));
        var spinner = Widgets.Image(cover.GameObject, "Spinner", UiKit.Load(resources, UiKit.Spinner));
        spinner.Transform.PlaceCentred(Vector2.Zero, new Vector2(200f, 200f));
        spinner.RaycastTarget = false;
        spinner.GameObject.AddComponent<AdsProgress>().ProgressImage = spinner;
        cover.GameObject.SetActive(false);
        return cover.GameObject;
    }
}
