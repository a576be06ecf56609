namespace Tovelune.Scenes.GalleryScene;

/// <summary>The gallery's own pictures of the interface kit.</summary>
internal static class GalleryKit
{
    public const string Locked = "UI/gallery_locked";
}
