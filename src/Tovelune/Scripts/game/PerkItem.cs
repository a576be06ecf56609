using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Ui;

/// <summary>One entry of the achievements list: a perk's icon and title, the whole entry drawn at the perk's opacity.</summary>
public sealed class PerkItem : Component
{
    [Required]
    public Image PerkIconView { get; set; } = null!;

    [Required]
    public Label PerkTitleView { get; set; } = null!;

    /// <summary>The entry's shared alpha, on its root.</summary>
    [Required]
    public CanvasGroup Group { get; set; } = null!;

    public void Init(Sprite perkSprite, string title, float alpha)
    {
        PerkIconView.Sprite = perkSprite;
        PerkTitleView.Text = title;
        Group.Alpha = alpha;
    }

    /// <summary>Gives the entry its title in another language, while the screen is shown.</summary>
    public void SetTitle(string title) => PerkTitleView.Text = title;
}
