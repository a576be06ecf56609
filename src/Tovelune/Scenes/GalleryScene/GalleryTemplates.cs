using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Ui;

namespace Tovelune.Scenes.GalleryScene;

/// <summary>The template of one place of the grid: a button showing the thumbnail (or the locked picture).</summary>
internal static class GalleryTemplates
{
    public const string ItemName = "GalleryItem";

    public static Template Item() => new(ItemName, () =>
    {
        var root = new GameObject(ItemName);
        var image = root.AddComponent<Image>();
        image.PreserveAspect = true;
        var item = root.AddComponent<GalleryItem>();
        item.ImageView = image;
        item.Button = root.AddComponent<Button>();
        return root;
    });
}
