/*
 * Builds three score views as templates, the sympathy bar, the props alert and the ending choice,
 * and loads the portraits the bar can show. Each delegate creates the objects, sets their starting
 * state, and ends by adding a component from the Story namespace that holds references to the
 * parts which change. Pictures and words that depend on the story stay empty here.
 * MainScene2Builder hands the templates and the portraits to VnManager.
 */
using System.Globalization;
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Scenes.Dialogs;
using Tovelune.Story;

namespace Tovelune.Scenes.MainScene2;

/// <summary>The sympathy bar, the props alert and the ending choice, opened under the frame's container by the story player.</summary>
internal static class ScoreTemplates
{
    private const string BarBack = "UI/sympathy_bar_back";
    private const string BarFill = "UI/sympathy_bar_fill";
    private const string Minus = "UI/sympathy_minus";

    /// <summary>The love interests' portraits by actor number (1 Yan, 2 Julius, 3 Henry); actor 0 has none.</summary>
    private static readonly string?[] PortraitPictures = [null, "UI/portrait_yan", "UI/portrait_julius", "UI/portrait_henry"];

    /// <summary>
    /// Captions start at the larger size of each pair and may shrink to the smaller one, so a Min
    /// value must stay below its partner.
    /// </summary>
    public const float CaptionSize = 48f;
    public const float MinCaptionSize = 28f;
    public const float DescriptionSize = 46f;
    public const float MinDescriptionSize = 30f;

    /// <summary>
    /// Loads the pictures at once, when called, and keeps the null at index 0, so an actor number
    /// can index the result directly: 2 gives the third element.
    /// </summary>
    public static Sprite?[] Portraits(ResourceStore resources) =>
        [.. PortraitPictures.Select(picture => picture is null ? null : resources.LoadSprite(picture))];

    /// <summary>A portrait beside a bar, below the top bar; it takes no taps, so the story reads on under it.</summary>
    public static Template SympathyBar(ResourceStore resources) => new("SympathyBar", () =>
    {
        var root = new GameObject("SympathyBar");
        root.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 190f), new Vector2(760f, 150f));
        var avatar = Widgets.Image(root, "SympathyAvatar", null);
        avatar.Transform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
        avatar.PreserveAspect = true;
        avatar.RaycastTarget = false;

        // The bar only displays a value from 0 to 100: input is switched off, the handle is
        // hidden, and the 580 of the slider beside the 150 of the avatar leaves a gap of 30 in the
        // 760 root.
        var slider = Widgets.Slider(root, "SympathySlider", 0f, 100f);
        slider.Transform.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(580f, 64f));
        slider.Interactable = false;
        var track = slider.GetComponent<Image>()!;
        track.Sprite = resources.LoadSprite(BarBack);
        // White leaves the picture's own colours as drawn; another tint left on the track or the
        // fill would colour them.
        track.Color = Color.White;
        track.RaycastTarget = false;
        var fill = slider.Fill!.GetComponent<Image>()!;
        fill.Sprite = resources.LoadSprite(BarFill);
        fill.Color = Color.White;
        slider.Handle!.SetActive(false);

        // The minus sits across the avatar's lower right corner, from 110 to 174 where the avatar
        // ends at 150, and stays hidden until it is switched on through GrayMinusView.
        var minus = Widgets.Image(root, "GrayMinusView", resources.LoadSprite(Minus));
        minus.Transform.Place(new Vector2(0f, 1f), new Vector2(110f, 0f), new Vector2(64f, 64f));
        minus.PreserveAspect = true;
        minus.RaycastTarget = false;
        minus.GameObject.SetActive(false);

        var bar = root.AddComponent<Story.SympathyBar>();
        bar.Slider = slider;
        bar.AvatarView = avatar;
        bar.GrayMinusView = minus.GameObject;
        return root;
    });

    public static Template PropsAlert(ResourceStore resources) => new("PropsAlert", () =>
    {
        var root = DialogParts.Backdrop("PropsAlert");
        var panel = DialogParts.Panel(resources, root, 1180f);
        var picture = Widgets.Image(panel, "PropsImage", null);
        // The picture reaches from 70 to 570 down the panel, short of the 600 given to the
        // description below; move the two together.
        picture.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(500f, 500f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var description = DialogParts.Text(panel, "PropsText", 600f, 330f, DescriptionSize);
        description.MinFontSize = MinDescriptionSize;
        var button = Widgets.Button(panel, "PropsButton", "", UiKit.Load(resources, UiKit.Button), fontSize: CaptionSize, textColor: UiKit.Cream);
        button.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(560f, 150f));
        // This relies on Widgets.Button naming its label "Text". Under another name, Find would
        // give nothing to read the label from and building the alert would fail here.
        var caption = button.GameObject.Find("Text")!.GetComponent<Label>()!;
        caption.Transform.Fill(new Thickness(30f, 12f, 30f, 18f));
        caption.MinFontSize = MinCaptionSize;

        var alert = root.AddComponent<Story.PropsAlert>();
        alert.PropsImageView = picture;
        alert.PropsTextView = description;
        alert.BtnTextView = caption;
        alert.CloseButton = button;
        return root;
    });

    /// <summary>The six endings, one button each; the love interests' and the friends' open by sympathy, the others are open.</summary>
    public static Template FinalDialog(ResourceStore resources) => new("FinalDialog", () =>
    {
        var root = DialogParts.Backdrop("FinalDialog");
        var panel = DialogParts.Panel(resources, root, 1400f);
        var title = DialogParts.Text(panel, "FinalTitle", 60f, 150f, 58f, "Bold");
        title.MinFontSize = 34f;
        LocalizedText.Attach(title, ChoicesTexts.Table, ChoicesTexts.FinalTitle);
        // Indexed by ending number, so element 0 stays null and the loop starts at 1; code that
        // walks the array has to allow for the gap. The Story prefix is needed because FinalDialog
        // alone means this method.
        var buttons = new Button?[Story.FinalDialog.EndingNodes.Length];
        for (var number = 1; number < buttons.Length; number++)
        {
            var name = "EndingButton" + number.ToString(CultureInfo.InvariantCulture);
            var button = Widgets.Button(panel, name, "", UiKit.Load(resources, UiKit.Button), fontSize: CaptionSize, textColor: UiKit.Cream);
            // Rows are 180 apart and 150 high, leaving 30 between them: ending 1 is at 240 and
            // ending 6 at 240 + 5 * 180 = 1140.
            button.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 240f + (number - 1) * 180f), new Vector2(700f, 150f));
            var caption = button.GameObject.Find("Text")!.GetComponent<Label>()!;
            caption.Transform.Fill(new Thickness(30f, 12f, 30f, 18f));
            caption.MinFontSize = MinCaptionSize;
            LocalizedText.Attach(caption, ChoicesTexts.Table, ChoicesTexts.EndingPrefix + number.ToString(CultureInfo.InvariantCulture));
            // Endings 1 to 4 start locked and later ones open. NpcButtons gives the FinalDialog
            // component the buttons to unlock.
            button.Interactable = number > 4;
            buttons[number] = button;
        }
        root.AddComponent<Story.FinalDialog>().NpcButtons = buttons;
        return root;
    });
}
