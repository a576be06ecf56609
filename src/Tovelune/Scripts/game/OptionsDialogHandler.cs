using Tovelune.Engine.Core;
using Tovelune.Engine.UI;

namespace Tovelune.Story;

/// <summary>
/// The copy of the line panel that keeps the question on screen while the options wait: the last line's speaker and
/// text, with the name plate only when someone speaks.
/// </summary>
public sealed class OptionsDialogHandler : Component
{
    [Required]
    public Label NpcNameView { get; set; } = null!;

    [Required]
    public Label NpcTextView { get; set; } = null!;

    [Required]
    public GameObject NpcNameField { get; set; } = null!;

    public void FillFields(string? npcName, string? npcText)
    {
        NpcNameView.Text = npcName ?? "";
        NpcTextView.Text = npcText ?? "";
        NpcNameField.SetActive(!string.IsNullOrEmpty(npcName));
    }
}
