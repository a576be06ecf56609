using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Ui;

namespace Tovelune.Scenes.GalleryScene;

/// <summary>
/// The gallery: the background, the title and the grid of places under the scene frame's top bar, and the full-picture
/// view above them with its close and share buttons, which a capture leaves out. Each view group is built by a file of
/// its own; this one puts them together and hands them to <see cref="GalleryManager"/>.
/// </summary>
public static class GallerySceneBuilder
{
    public const string Name = MenuManager.GalleryScene;

    /// <summary>The full picture lies above the top bar and below the dialogs and alerts.</summary>
    public const int PictureViewOrder = 150;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var controller = scene.AddRoot("Gallery");
        controller.Transform.Fill();
        Widgets.Image(controller, "Background", UiKit.Load(resources, UiKit.MenuBackground)).Transform.Fill();
        SceneFrameBuilder.Build(scene, controller);
        var manager = controller.AddComponent<GalleryManager>();
        var screenshot = controller.AddComponent<Screenshot>();

        var grid = GalleryGridBuilder.Build(controller);
        var viewLayer = scene.AddRoot("GalleryPictureLayer");
        viewLayer.Transform.Fill();
        viewLayer.SortingOrder = PictureViewOrder;
        var view = PictureViewBuilder.Build(resources, viewLayer, manager);

        manager.ListViewContent = grid;
        manager.GalleryItemTemplate = GalleryTemplates.Item();
        manager.ImageAlert = view.Alert;
        manager.ImageView = view.Picture;
        manager.DenySprite = UiKit.Load(resources, GalleryKit.Locked);
        manager.ShareButton = view.Share;
        manager.ScreenShot = screenshot;
        screenshot.AllUiToHide = [view.Close.GameObject, view.Share.GameObject];
    }
}
