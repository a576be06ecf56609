/*
 * Builds the menu's episode list: a title, a scroll view and one row for each episode. Build
 * decides from the reached episode whether a row is open, and Row makes the button, its caption,
 * number and badge. An open row calls back into MenuManager with its episode number, while a
 * locked one gets no listener.
 */
using System.Globalization;
using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.SceneManagers;

namespace Tovelune.Scenes.MenuScene;

/// <summary>
/// The list of every episode at the menu's right: the introduction and episodes 1 to 16. The episodes the player has
/// reached open at their beginning; later ones are shown locked and take no tap.
/// </summary>
internal static class EpisodeListBuilder
{
    private const float RowHeight = 116f;
    /// <summary>
    /// White at 55% opacity fades a locked row's background without changing its hue.
    /// </summary>
    private static readonly Color LockedTint = new(1f, 1f, 1f, 0.55f);

    public static void Build(ResourceStore resources, GameObject parent, MenuManager menu, int reachedEpisode)
    {
        var title = MenuParts.Text(parent, "EpisodesTitle", "Episodes", 52f, UiKit.Cream, font: "Bold");
        title.Transform.Place(new Vector2(1f, 0f), new Vector2(-30f, 210f), new Vector2(484f, 90f));
        var list = Widgets.ScrollView(parent, "EpisodeList", spacing: 14f, padding: new Thickness(8f));
        // The top and height come from the dress preview, so the list stays level with it when the
        // preview is moved or resized.
        list.Transform.Place(new Vector2(1f, 0f), new Vector2(-30f, DressPreviewBuilder.Position.Y), new Vector2(484f, DressPreviewBuilder.Size.Y));
        for (var episode = 0; episode < Constants.NumberOfEpisodes; episode++)
        {
            // The comparison includes the reached episode: with 3 reached, rows 0 to 3 are open
            // and 4 onwards locked. Row 0 is the introduction.
            Row(resources, list.Content!, menu, episode, open: episode <= reachedEpisode);
        }
    }

    private static void Row(ResourceStore resources, GameObject content, MenuManager menu, int episode, bool open)
    {
        var number = episode.ToString(CultureInfo.InvariantCulture);
        var button = Widgets.Button(content, "EpisodeButton" + number, "", UiKit.Load(resources, UiKit.ListRow));
        button.Transform.SizeDelta = new Vector2(0f, RowHeight);
        var caption = button.GameObject.Find("Text")!.GetComponent<Label>()!;
        // The badge ends at 20 + 92 = 112, so a left margin of 130 keeps the caption 18 clear of
        // it.
        caption.Transform.Fill(new Thickness(130f, 0f, 30f, 0f));
        caption.Alignment = TextAlign.Left;
        caption.Color = UiKit.Ink;
        MenuParts.Localize(caption, episode == 0 ? "Intro" : "Episode");
        // The number has a label of its own at the right, so the translated caption needs no place
        // for it; the introduction shows none.
        if (episode > 0)
        {
            var numberLabel = Widgets.Label(button.GameObject, "EpisodeNumber", number, 52f, UiKit.Ink, TextAlign.Right, "Bold");
            numberLabel.Transform.Fill(new Thickness(130f, 0f, 36f, 0f));
            numberLabel.RaycastTarget = false;
        }
        var badge = Widgets.Image(button.GameObject, "EpisodeBadge", UiKit.Load(resources, open ? UiKit.EpisodeOpen : UiKit.EpisodeLocked));
        badge.Transform.Place(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(92f, 92f));
        badge.RaycastTarget = false;
        if (!open)
        {
            button.Interactable = false;
            button.GetComponent<Image>()!.Color = LockedTint;
            return;
        }
        // The lambda captures this method's own parameter, so each row keeps its number. Capturing
        // the loop variable in Build would leave every row with its final value.
        button.OnClick.AddListener(() => menu.OnPlayButtonClickEp(episode));
    }
}
