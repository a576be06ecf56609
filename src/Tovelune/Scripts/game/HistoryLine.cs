using Tovelune.Engine.Core;
using Tovelune.Engine.UI;

namespace Tovelune.Story;

/// <summary>One row of the history screen: who spoke and what was said.</summary>
public sealed class HistoryLine : Component
{
    [Required]
    public Label NpcNameView { get; set; } = null!;

    [Required]
    public Label NpcTextView { get; set; } = null!;

    public void SetValues(string? npcName, string npcText)
    {
        NpcNameView.Text = npcName ?? "";
        NpcTextView.Text = npcText;
    }
}
