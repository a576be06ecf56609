using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Dialogs;

/// <summary>An alert with a title, a text and one close button.</summary>
public sealed class SimpleAlert : Component
{
    [Required]
    public Label InfoTitle { get; set; } = null!;

    [Required]
    public Label InfoText { get; set; } = null!;

    [Required]
    public Button CloseButton { get; set; } = null!;

    /// <summary>Puts a new alert above whatever <paramref name="parent"/> shows already.</summary>
    /// <exception cref="InvalidOperationException">The template does not make a simple alert.</exception>
    public static SimpleAlert CreateAlert(Template template, GameObject parent, string title, string text)
    {
        var alert = template.Instantiate(parent).GetComponent<SimpleAlert>()
            ?? throw new InvalidOperationException($"The template \"{template.Name}\" has no SimpleAlert at its root.");
        alert.SetInfo(title, text);
        return alert;
    }

    protected override void Awake() => CloseButton.OnClick.AddListener(CloseAlert);

    public void CloseAlert()
    {
        SoundManager.Instance.ButtonClick();
        GameObject.Destroy();
    }

    private void SetInfo(string title, string text)
    {
        InfoTitle.Text = title;
        InfoText.Text = text;
    }
}
