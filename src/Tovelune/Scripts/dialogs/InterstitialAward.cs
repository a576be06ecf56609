using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Dialogs;

/// <summary>The award for a finished episode; the gems were granted before it opened, its text comes with its template.</summary>
public sealed class InterstitialAward : Component
{
    [Required]
    public Button TakeButton { get; set; } = null!;

    protected override void Awake() => TakeButton.OnClick.AddListener(OnTakeButtonClick);

    protected override void Start() => SoundManager.Instance.Gift();

    public void OnTakeButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        GameObject.Destroy();
    }
}
