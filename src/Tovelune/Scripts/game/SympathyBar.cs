using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Story;

/// <summary>
/// The short-lived bar of a sympathy change: a love interest's portrait beside a bar that starts at the saved total,
/// moves to the new one a moment later and goes a second after that. A fall shows the minus marker.
/// </summary>
public sealed class SympathyBar : Component
{
    /// <summary>Seconds before the bar moves, then before it goes.</summary>
    public const float MoveDelay = 0.2f;
    public const float HideDelay = 1f;

    private int _level;

    [Required]
    public Slider Slider { get; set; } = null!;

    [Required]
    public Image AvatarView { get; set; } = null!;

    [Required]
    public GameObject GrayMinusView { get; set; } = null!;

    public void AddSympathy(int initLevel, int newLevel, Sprite? portrait)
    {
        Slider.SetValueWithoutNotify(initLevel);
        _level = newLevel;
        AvatarView.Sprite = portrait;
        AvatarView.GameObject.SetActive(portrait is not null);
        GrayMinusView.SetActive(newLevel < initLevel);
        Invoke(SetNewLevel, MoveDelay);
    }

    public void SetNewLevel()
    {
        Slider.SetValueWithoutNotify(_level);
        Invoke(HideBar, HideDelay);
    }

    public void HideBar() => GameObject.Destroy();
}
