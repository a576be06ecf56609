using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Dialogs;

/// <summary>The alert shown when every episode has been played; its text comes with its template.</summary>
public sealed class GameOverAlert : Component
{
    [Required]
    public Button ExitButton { get; set; } = null!;

    protected override void Awake() => ExitButton.OnClick.AddListener(OnExitButtonClick);

    public void OnExitButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        GameObject.Destroy();
    }
}
