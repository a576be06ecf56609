/*
 * Builds the history screen out of nested templates. The delegate in Dialogue assembles the
 * backdrop, framed scroll list and close button, then gives them to a HistoryDialogue component
 * along with two row templates made by Row. MainScene2Builder passes the outer template to
 * VnManager, so the fields set on the components are the link between these views and the story
 * code.
 */
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Story;

namespace Tovelune.Scenes.MainScene2;

/// <summary>The history screen and its two kinds of rows: the player's own lines, and everyone else's.</summary>
internal static class HistoryTemplates
{
    public static Template Dialogue(ResourceStore resources) => new("HistoryDialogue", () =>
    {
        var root = new GameObject("HistoryDialogue");
        root.Transform.Fill();
        root.AddComponent<Image>().Color = UiKit.Backdrop;
        var panel = Widgets.Image(root, "HistoryPanel", resources.LoadSprite(UiKit.DialogFrame));
        panel.Transform.PlaceCentred(new Vector2(0f, 40f), new Vector2(1000f, 1560f));
        var scroll = Widgets.ScrollView(panel.GameObject, "HistoryList", 16f, new Thickness(10f, 10f, 10f, 10f));
        scroll.Transform.Fill(new Thickness(40f, 60f, 40f, 60f));
        var close = Widgets.Button(root, "HistoryCloseButton", "", resources.LoadSprite(StoryKit.Close));
        close.Transform.Place(new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(120f, 120f));

        var dialogue = root.AddComponent<HistoryDialogue>();
        dialogue.ContentListView = scroll.Content!;
        dialogue.ScrollRect = scroll;
        dialogue.CloseButton = close;
        // Both rows share one layout and ink; just the name and the background picture differ, so
        // a change in Row reaches both kinds of line.
        dialogue.HistoryItemTemplate = Row(resources, "HistoryRow", StoryKit.HistoryRowOther, UiKit.Ink);
        dialogue.HistoryItemPlayerTemplate = Row(resources, "HistoryPlayerRow", StoryKit.HistoryRowPlayer, UiKit.Ink);
        return root;
    });

    private static Template Row(ResourceStore resources, string name, string picture, Color ink) => new(name, () =>
    {
        var row = new GameObject(name);
        row.AddComponent<Image>().Sprite = resources.LoadSprite(picture);
        var layout = row.AddComponent<VerticalLayout>();
        layout.Padding = new Thickness(40f, 24f, 40f, 24f);
        layout.Spacing = 4f;
        // Both labels start empty and are reached through the HistoryLine fields set below, so a
        // new label needs a field there too.
        var speaker = Widgets.Label(row, "NpcName", "", 38f, ink, TextAlign.TopLeft, "Bold");
        var text = Widgets.Label(row, "NpcText", "", 42f, ink, TextAlign.TopLeft);
        var line = row.AddComponent<HistoryLine>();
        line.NpcNameView = speaker;
        line.NpcTextView = text;
        return row;
    });
}
