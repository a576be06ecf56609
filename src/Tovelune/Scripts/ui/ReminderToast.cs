using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Platform.Notifications;

namespace Tovelune.Ui;

/// <summary>
/// A reminder shown over the top of the screen while the game runs, above every scene's content: it stays a few
/// seconds and fades, and a tap dismisses it at once. It lives on the persistent services' object, so a scene load
/// neither hides nor ends it.
/// </summary>
public sealed class ReminderToast : Component, IInGameNotifier
{
    public const float ShownSeconds = 5f;
    public const float FadeSeconds = 0.4f;

    private float _remaining;

    /// <summary>The toast itself, hidden while no reminder is shown; a tap on it dismisses it.</summary>
    public Button Panel { get; set; } = null!;

    public CanvasGroup Fade { get; set; } = null!;

    public Label TitleView { get; set; } = null!;

    public Label BodyView { get; set; } = null!;

    public bool IsShowing => Panel.GameObject.ActiveSelf;

    public bool TryShow(string title, string body)
    {
        if (IsShowing)
        {
            return false;
        }
        TitleView.Text = title;
        BodyView.Text = body;
        _remaining = ShownSeconds;
        Fade.Alpha = 1f;
        Panel.GameObject.SetActive(true);
        return true;
    }

    public void Dismiss() => Panel.GameObject.SetActive(false);

    protected override void Awake()
    {
        Panel.OnClick.AddListener(Dismiss);
        Dismiss();
    }

    protected override void Update(float deltaSeconds)
    {
        if (!IsShowing)
        {
            return;
        }
        _remaining -= deltaSeconds;
        Fade.Alpha = Math.Clamp(_remaining / FadeSeconds, 0f, 1f);
        if (_remaining <= 0f)
        {
            Dismiss();
        }
    }
}
