using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.Dialogs;

/// <summary>The prompt before leaving a scene: a question, OK to leave as the exit type says, Cancel to stay.</summary>
public sealed class ExitAlert : Component
{
    private int _exitType;

    [Required]
    public Label InfoTextView { get; set; } = null!;

    [Required]
    public Button OkButton { get; set; } = null!;

    [Required]
    public Button CancelButton { get; set; } = null!;

    protected override void Awake()
    {
        OkButton.OnClick.AddListener(OnOkButtonClick);
        CancelButton.OnClick.AddListener(OnCancelButtonClick);
    }

    public void Init(string infoText, int exitType)
    {
        InfoTextView.Text = infoText;
        _exitType = exitType;
    }

    public void OnCancelButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        GameObject.Destroy();
    }

    /// <summary>Leaves as the exit type says; the prompt goes with the scene it leaves.</summary>
    public void OnOkButtonClick()
    {
        SoundManager.Instance.ButtonClick();
        switch (_exitType)
        {
            case Constants.ExitTypeSpecialAbort:
                Host.Scenes.Load(SceneNames.Special);
                break;
            case Constants.ExitTypeGame:
                PlatformServices.Current.Device.Quit();
                break;
            default:
                Host.Scenes.Load(SceneNames.Menu);
                break;
        }
    }
}
