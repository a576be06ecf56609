/*
 * Builds the gallery's title and an empty scrolling grid under the given parent. The viewport
 * fills the space below the title and scrolls its child, whose grid layout arranges the places.
 * Only that child is returned, for the caller to pass on as the list's container.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.SceneFrame;

namespace Tovelune.Scenes.GalleryScene;

/// <summary>The title under the top bar and the scrolling grid of places below it, three portrait thumbnails a row.</summary>
internal static class GalleryGridBuilder
{
    public const float TitleHeight = 110f;
    /// <summary>
    /// Three cells, two gaps of 24 and side padding of 30 add up to 1062 across.
    /// </summary>
    public static readonly Vector2 CellSize = new(318f, 565f);

    /// <returns>The grid's content, the container of the places.</returns>
    public static GameObject Build(GameObject parent)
    {
        var title = Widgets.Label(parent, "GalleryTitle", "", 64f, UiKit.Cream, TextAlign.Centre, "Bold");
        title.Transform.Place(new Vector2(0.5f, 0f), new Vector2(0f, TopBarBuilder.Height + 10f), new Vector2(900f, TitleHeight));
        // The label starts empty; its text comes from the table entry "Title".
        LocalizedText.Attach(title, GalleryManager.TextTable, "Title");

        var viewport = new GameObject("GalleryList");
        viewport.AddComponent<Image>().Color = Color.Clear;
        // The title starts 10 below the bar, so 30 here leaves a gap of 20 under it.
        var top = TopBarBuilder.Height + TitleHeight + 30f;
        viewport.Transform.Fill(new Thickness(0f, top, 0f, 0f));
        var content = viewport.AddChild("GalleryContent");
        var grid = content.AddComponent<GridLayout>();
        grid.Columns = 3;
        grid.CellSize = CellSize;
        grid.Spacing = new Vector2(24f, 28f);
        grid.Padding = new Thickness(30f, 0f, 30f, 60f);
        viewport.AddComponent<ScrollView>().Content = content;
        // Attached last, so the parent receives a list whose grid and scroll view are already set
        // up.
        viewport.SetParent(parent);
        return content;
    }
}
