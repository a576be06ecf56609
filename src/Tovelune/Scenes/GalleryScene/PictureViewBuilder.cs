using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.GalleryScene;

/// <summary>The full-picture view over the grid, hidden until a picture is opened.</summary>
internal sealed record PictureView(GameObject Alert, Image Picture, Button Close, Button Share);

/// <summary>
/// Builds the full-picture view: a dark backdrop that takes every tap meant for the grid, the picture over the whole
/// canvas (the pictures are painted at its size), the close button at the top right and the share button at the foot.
/// </summary>
internal static class PictureViewBuilder
{
    public static PictureView Build(ResourceStore resources, GameObject parent, GalleryManager manager)
    {
        var alert = parent.AddChild("ImageAlert");
        alert.Transform.Fill();
        alert.AddComponent<Image>().Color = UiKit.Backdrop with { A = 1f };
        var picture = Widgets.Image(alert, "FullPicture");
        picture.Transform.Fill();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        var close = Widgets.Button(alert, "ClosePictureButton", "", UiKit.Load(resources, UiKit.Close));
        close.Transform.Place(new Vector2(1f, 0f), new Vector2(-40f, 50f), new Vector2(130f, 130f));
        close.OnClick.AddListener(manager.OnClosePicture);

        var share = Widgets.Button(alert, "ShareButton", "", UiKit.Load(resources, UiKit.Button), fontSize: 52f, textColor: UiKit.Cream);
        share.Transform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(520f, 150f));
        LocalizedText.Attach(share.GameObject.Find("Text")!.GetComponent<Label>()!, GalleryManager.TextTable, "Share");
        share.OnClick.AddListener(manager.OnShareButtonClick);

        alert.SetActive(false);
        return new PictureView(alert, picture, close, share);
    }
}
