using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.UI;

/// <summary>
/// Builds the standard controls as object trees with their parts wired together, so every screen makes a button, a
/// toggle or a scroll view the same way. Each returns the control's component; its object is named
/// the given name and placed by the caller through its transform. A control is wired before it joins its parent, so
/// one built under a shown screen wakes with its parts in place.
/// </summary>
public static class Widgets
{
    public static Image Image(GameObject parent, string name, Sprite? sprite = null, Color? color = null) =>
        AddImage(parent.AddChild(name), sprite, color);

    public static Label Label(GameObject parent, string name, string text, float fontSize = 40f, Color? color = null,
        TextAlign alignment = TextAlign.TopLeft, string font = "Regular")
    {
        var label = parent.AddChild(name).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Color.White;
        label.Alignment = alignment;
        label.Font = font;
        return label;
    }

    /// <summary>A button: a picture that takes the tap and a centred caption filling it (named "Text").</summary>
    public static Button Button(GameObject parent, string name, string caption, Sprite? sprite = null, Color? color = null,
        float fontSize = 44f, Color? textColor = null)
    {
        var image = AddImage(new GameObject(name), sprite, color);
        var button = image.GameObject.AddComponent<Button>();
        var label = Label(image.GameObject, "Text", caption, fontSize, textColor, TextAlign.Centre, "Bold");
        label.Transform.Fill();
        image.GameObject.SetParent(parent);
        return button;
    }

    /// <summary>An on/off switch: a box (the tap target) with a check mark child shown while on, and a caption beside it.</summary>
    public static Toggle Toggle(GameObject parent, string name, string caption, Sprite? box = null, Sprite? check = null,
        float fontSize = 40f, Color? textColor = null)
    {
        var root = new GameObject(name);
        AddImage(root, null, Color.Clear);
        var boxImage = Image(root, "Box", box, box is null ? new Color(1f, 1f, 1f, 0.9f) : Color.White);
        boxImage.Transform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(72f, 72f));
        var checkImage = Image(boxImage.GameObject, "Checkmark", check, check is null ? new Color(0.85f, 0.3f, 0.5f) : Color.White);
        checkImage.Transform.Fill(new Thickness(14f));
        checkImage.RaycastTarget = false;
        var label = Label(root, "Text", caption, fontSize, textColor, TextAlign.Left);
        label.Transform.Fill(new Thickness(96f, 0f, 0f, 0f));
        var toggle = root.AddComponent<Toggle>();
        toggle.TargetGraphic = boxImage;
        toggle.Checkmark = checkImage.GameObject;
        root.SetParent(parent);
        return toggle;
    }

    /// <summary>A horizontal slider: a track, a fill from the left, and a round handle.</summary>
    public static Slider Slider(GameObject parent, string name, float min = 0f, float max = 1f, Sprite? handle = null,
        Color? track = null, Color? fill = null)
    {
        var root = new GameObject(name);
        AddImage(root, null, track ?? new Color(1f, 1f, 1f, 0.25f));
        var fillImage = Image(root, "Fill", null, fill ?? new Color(0.95f, 0.55f, 0.65f));
        fillImage.Transform.AnchorMin = Vector2.Zero;
        fillImage.Transform.AnchorMax = new Vector2(0f, 1f);
        fillImage.Transform.SizeDelta = Vector2.Zero;
        fillImage.RaycastTarget = false;
        var handleImage = Image(root, "Handle", handle, handle is null ? Color.White : null);
        handleImage.Transform.AnchorMin = new Vector2(0f, 0.5f);
        handleImage.Transform.AnchorMax = new Vector2(0f, 0.5f);
        handleImage.Transform.SizeDelta = new Vector2(56f, 56f);
        handleImage.RaycastTarget = false;
        var slider = root.AddComponent<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Fill = fillImage.GameObject;
        slider.Handle = handleImage.GameObject;
        slider.TargetGraphic = handleImage;
        root.SetParent(parent);
        return slider;
    }

    /// <summary>
    /// A one-line text field: a background, a clipping "Viewport" holding the text label ("Text"), and a placeholder
    /// label ("Placeholder").
    /// </summary>
    public static TextInput TextInput(GameObject parent, string name, string placeholder, Sprite? background = null,
        float fontSize = 44f, Color? textColor = null, Color? placeholderColor = null)
    {
        var image = AddImage(new GameObject(name), background, background is null ? new Color(1f, 1f, 1f, 0.92f) : Color.White);
        var viewport = image.GameObject.AddChild("Viewport");
        viewport.Transform.Fill(new Thickness(28f, 0f, 28f, 0f));
        viewport.AddComponent<RectMask>();
        var text = Label(viewport, "Text", "", fontSize, textColor ?? new Color(0.15f, 0.12f, 0.2f), TextAlign.Left);
        text.Wrap = false;
        text.Transform.Fill();
        var hint = Label(image.GameObject, "Placeholder", placeholder, fontSize, placeholderColor ?? new Color(0.45f, 0.42f, 0.5f), TextAlign.Left);
        hint.Wrap = false;
        hint.Transform.Fill(new Thickness(28f, 0f, 28f, 0f));
        var input = image.GameObject.AddComponent<TextInput>();
        input.TextLabel = text;
        input.Placeholder = hint.GameObject;
        image.GameObject.SetParent(parent);
        return input;
    }

    /// <summary>A vertical scroll view whose content ("Content") stacks its children with a vertical layout.</summary>
    public static ScrollView ScrollView(GameObject parent, string name, float spacing = 0f, Thickness padding = default)
    {
        var viewport = new GameObject(name);
        AddImage(viewport, null, Color.Clear);
        var content = viewport.AddChild("Content");
        var layout = content.AddComponent<VerticalLayout>();
        layout.Spacing = spacing;
        layout.Padding = padding;
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        viewport.SetParent(parent);
        return scroll;
    }

    private static Image AddImage(GameObject node, Sprite? sprite, Color? color)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }
}
