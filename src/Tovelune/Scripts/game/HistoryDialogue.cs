/*
 * Builds the history screen from a template and fills it once, from the lines passed in. The
 * static factory instantiates the template under the parent, then Fill adds one row per line in
 * the order given. Lines recorded later do not appear, and closing destroys the screen.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Story;

/// <summary>
/// The history screen: the recent lines, oldest first, the player's own lines in rows of their own, scrolled so the
/// newest is in view.
/// </summary>
public sealed class HistoryDialogue : Component
{
    [Required]
    public GameObject ContentListView { get; set; } = null!;

    [Required]
    public Template HistoryItemTemplate { get; set; } = null!;

    [Required]
    public Template HistoryItemPlayerTemplate { get; set; } = null!;

    [Required]
    public ScrollView ScrollRect { get; set; } = null!;

    [Required]
    public Button CloseButton { get; set; } = null!;

    public static HistoryDialogue CreateHistoryDialogue(Template template, GameObject parent, IEnumerable<HistoryItem> historyList)
    {
        var dialogue = template.Instantiate(parent).GetComponent<HistoryDialogue>()!;
        dialogue.Fill(historyList);
        return dialogue;
    }

    public void Close()
    {
        SoundManager.Instance.ButtonClick();
        GameObject.Destroy();
    }

    protected override void Awake() => CloseButton.OnClick.AddListener(Close);

    private void Fill(IEnumerable<HistoryItem> historyList)
    {
        var playerName = DTObject.GetInstance().Game.PlayerName;
        foreach (var item in historyList)
        {
            // A line is the player's only when its name matches the saved one exactly, case
            // included; narration with a null name takes the ordinary row.
            var template = item.Name is not null && string.Equals(item.Name, playerName, StringComparison.Ordinal)
                ? HistoryItemPlayerTemplate
                : HistoryItemTemplate;
            var row = template.Instantiate(GameObject);
            row.GetComponent<HistoryLine>()!.SetValues(item.Name, item.TextLine);
            row.SetParent(ContentListView);
        }
        // Scrolls after the loop, once every row is in the list, because rows added afterwards
        // would lie below the view.
        ScrollRect.ScrollToBottom();
    }
}
