using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.WardrobeScene;

/// <summary>
/// The lower part of the wardrobe: the clothes and hair tabs, and under them the scrolling grid of the selected tab's
/// items, four to a row. The clothes tab is selected when the screen opens.
/// </summary>
internal static class DressListBuilder
{
    public const float Top = 1110f;
    private const float TabHeight = 120f;
    private const float ListTop = Top + TabHeight + 16f;
    private const float Spacing = 16f;

    public sealed record Views(Image ClothesTab, Image HairTab, GameObject ListContent);

    public static Views Build(ResourceStore resources, GameObject parent, WardrobeManager wardrobe)
    {
        var clothesTab = Tab(resources, parent, "ClothesTab", "ClothesTab", -1f, () => wardrobe.SwitchList(true));
        var hairTab = Tab(resources, parent, "HairTab", "HairTab", 1f, () => wardrobe.SwitchList(false));
        hairTab.Color = hairTab.Color with { A = WardrobeManager.UnselectedTabAlpha };

        var back = Widgets.Image(parent, "DressListPanel", UiKit.Load(resources, UiKit.Panel));
        back.Transform.Fill(new Thickness(20f, ListTop, 20f, 20f));
        back.RaycastTarget = false;
        var viewport = new GameObject("DressList");
        viewport.AddComponent<Image>().Color = Color.Clear;
        var content = viewport.AddChild("Content");
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = DressItemTemplate.CellSize;
        grid.Spacing = new Vector2(Spacing, Spacing);
        grid.Columns = 4;
        grid.Padding = new Thickness(0f, 16f, 0f, 16f);
        viewport.AddComponent<ScrollView>().Content = content;
        viewport.SetParent(back.GameObject);
        viewport.Transform.Fill(new Thickness(8f, 8f, 8f, 8f));
        return new Views(clothesTab, hairTab, content);
    }

    /// <summary>A tab across half the width; <paramref name="side"/> is -1 for the left half and 1 for the right.</summary>
    private static Image Tab(ResourceStore resources, GameObject parent, string name, string key, float side, Action onClick)
    {
        var button = WardrobeParts.Button(resources, parent, name, key);
        // Dark ink stays readable on the faded tab as well as on the selected one.
        button.GameObject.GetComponentInChildren<Label>()!.Color = UiKit.Ink;
        button.Transform.Place(new Vector2(0.5f, 0f), new Vector2(side * 262f, Top), new Vector2(500f, TabHeight));
        button.OnClick.AddListener(onClick);
        return button.GetComponent<Image>()!;
    }
}
