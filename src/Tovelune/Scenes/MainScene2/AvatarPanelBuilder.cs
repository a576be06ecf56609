using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Story;

namespace Tovelune.Scenes.MainScene2;

/// <summary>
/// The hero's avatar panel: the portrait frame (or, in a phone call, the phone), and over it a window on the hero's
/// head: her body, face and hair layers drawn at full size and clipped around the head.
/// </summary>
internal static class AvatarPanelBuilder
{
    public const string PortraitFrame = "UI/avatar_frame";
    public const string PhoneFrame = "UI/phone_frame";
    public const string HeroBody = "Actors/hero/body";

    /// <summary>The middle of the hero's head on her 900 × 1600 layers.</summary>
    private static readonly Vector2 HeadCentre = new(450f, 318f);

    private static readonly Vector2 FaceWindow = new(300f, 300f);

    /// <summary>The phone's screen centre, from its top-left corner (the phone is 420 × 680).</summary>
    private static readonly Vector2 PhoneScreenCentre = new(210f, 300f);

    public sealed record Views(GameObject Portrait, GameObject Phone, Image Emotion, Image Hair, PicturesWhenShown Pictures);

    public static Views Build(ResourceStore resources, GameObject avatarPanel)
    {
        var panelSize = avatarPanel.Transform.SizeDelta;
        var portrait = Widgets.Image(avatarPanel, "AvatarPortrait", resources.LoadSprite(PortraitFrame));
        portrait.Transform.Fill();
        var phoneSprite = resources.LoadSprite(PhoneFrame);
        var phone = Widgets.Image(avatarPanel, "AvatarPhone", phoneSprite);
        phone.Transform.Place(Vector2.Zero, panelSize / 2f - PhoneScreenCentre, new Vector2(phoneSprite.Width, phoneSprite.Height));
        phone.GameObject.SetActive(false);

        var window = avatarPanel.AddChild("AvatarFace");
        window.Transform.PlaceCentred(Vector2.Zero, FaceWindow);
        window.AddComponent<RectMask>();
        var transparency = resources.LoadSprite(StoryKit.EmptyStage);
        // The panel is hidden until the hero speaks: her body and hair are decoded when it first shows.
        var pictures = avatarPanel.AddComponent<PicturesWhenShown>();
        pictures.Set(HeadLayer(window, "AvatarBody", transparency), () => resources.LoadTrimmedSprite(HeroBody));
        var emotion = HeadLayer(window, "AvatarEmotion", transparency);
        var hair = HeadLayer(window, "AvatarHair", transparency);
        return new Views(portrait.GameObject, phone.GameObject, emotion, hair, pictures);
    }

    private static Image HeadLayer(GameObject window, string name, Engine.Rendering.Sprite sprite)
    {
        var layer = Widgets.Image(window, name, sprite);
        layer.Transform.Place(Vector2.Zero, FaceWindow / 2f - HeadCentre, StageBuilder.ActorSize);
        layer.RaycastTarget = false;
        return layer;
    }
}
