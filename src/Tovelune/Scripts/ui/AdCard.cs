using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.Input;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform.Ads;

namespace Tovelune.Ui;

/// <summary>
/// The simulated rewarded ad as the player sees it: a full-screen sponsor card above everything, dialogs included,
/// that takes every tap while shown. It counts down whole seconds; closing it before the end (the corner button or the
/// back key) reports the ad as not watched, and once the countdown ran out it shows the reward as earned and reports
/// it watched when closed. It lives on the persistent services' object, across scene loads.
/// </summary>
public sealed class AdCard : Component, ISponsoredCardPresenter
{
    /// <summary>The card's string table.</summary>
    public const string Table = "AdCard";

    private Action<bool>? _closed;
    private float _remaining;
    private int _shownSeconds;

    /// <summary>The card itself, over the whole canvas; hidden while no ad is shown.</summary>
    [Required]
    public GameObject CardView { get; set; } = null!;

    /// <summary>The badge that holds the countdown; hidden once it ran out.</summary>
    [Required]
    public GameObject CountdownBadge { get; set; } = null!;

    /// <summary>The seconds left, in whole seconds.</summary>
    [Required]
    public Label CountdownView { get; set; } = null!;

    /// <summary>The line under the picture: watch to the end, then the reward earned.</summary>
    [Required]
    public LocalizedText HintView { get; set; } = null!;

    /// <summary>Always there, in the corner: closes the card, before or after the end.</summary>
    [Required]
    public Button CloseButton { get; set; } = null!;

    /// <summary>The plain "Close" shown once the reward is earned.</summary>
    [Required]
    public Button DoneButton { get; set; } = null!;

    public bool IsShowing => CardView.ActiveSelf;

    /// <summary>Whether the countdown ran out, so closing the card now pays the reward.</summary>
    public bool IsRewardEarned => IsShowing && _remaining <= 0f;

    public void Present(double countdownSeconds, Action<bool> closed)
    {
        if (_closed is not null)
        {
            // One ad at a time: a second one asked for while a card shows is closed unwatched at once.
            closed(false);
            return;
        }
        _closed = closed;
        _remaining = (float)countdownSeconds;
        _shownSeconds = -1;
        CardView.SetActive(true);
        // Above the reminder toast too, which shares the services' object.
        GameObject.SetAsLastSibling();
        ShowState();
    }

    /// <summary>Closes the card and reports the ad: watched when the countdown ran out, else not.</summary>
    public void Close()
    {
        if (_closed is not { } report)
        {
            return;
        }
        var watched = IsRewardEarned;
        _closed = null;
        CardView.SetActive(false);
        report(watched);
    }

    protected override void Awake()
    {
        CloseButton.OnClick.AddListener(Close);
        DoneButton.OnClick.AddListener(Close);
        CardView.SetActive(false);
    }

    protected override void Update(float deltaSeconds)
    {
        if (!IsShowing)
        {
            return;
        }
        if (Host.Input.BackPressed)
        {
            Host.Input.Consume(Key.Escape);
            Close();
            return;
        }
        if (_remaining > 0f)
        {
            _remaining -= deltaSeconds;
            ShowState();
        }
    }

    /// <summary>A card taken away with its object (the game closing) reports its ad as not watched.</summary>
    protected override void OnDestroy()
    {
        if (_closed is { } report)
        {
            _closed = null;
            report(false);
        }
    }

    /// <summary>Changes the texts only when the whole seconds change, so a running countdown redraws once a second.</summary>
    private void ShowState()
    {
        var seconds = Math.Max(0, (int)MathF.Ceiling(_remaining));
        if (seconds == _shownSeconds)
        {
            return;
        }
        _shownSeconds = seconds;
        CountdownView.Text = seconds.ToString(CultureInfo.InvariantCulture);
        var earned = seconds == 0;
        CountdownBadge.SetActive(!earned);
        DoneButton.GameObject.SetActive(earned);
        HintView.SetKey(Table, earned ? "Earned" : "Watching");
    }
}
