using System.Collections;
using System.Numerics;
using Tovelune.Dialogue;
using Tovelune.Engine.Core;
using Tovelune.Engine.Input;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Timing;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Story;

namespace Tovelune.SceneManagers;

/// <summary>
/// The story player as a second view of the lines: the history, the name plate and the avatar panel per line, the
/// reading time of auto-continue, and the player's request for the next line (a tap on the stage, Space or Enter).
/// </summary>
public sealed partial class VnManager
{
    /// <summary>The shortest time a line is held under auto-continue, in seconds.</summary>
    public const float MinimumReadingSeconds = 1.2f;

    private readonly LinkedList<HistoryItem> _historyList = new();
    private Routine? _autoWait;

    /// <summary>The runner's own line view, the first view of the runner.</summary>
    [Required]
    public DialogueLineView LineView { get; set; } = null!;

    [Required]
    public GameObject NpcNameField { get; set; } = null!;

    /// <summary>The hero's avatar panel; its frames and face belong to the stage commands.</summary>
    [Required]
    public GameObject AvatarPanel { get; set; } = null!;

    /// <summary>Parent of the copy of the line panel shown under an option set; while it has a child, taps do not advance.</summary>
    [Required]
    public GameObject DialogPanelCanvas { get; set; } = null!;

    [Required]
    public Template HistoryDialogueTemplate { get; set; } = null!;

    [Required]
    public Button AutoPlayButton { get; set; } = null!;

    [Required]
    public Button HistoryButton { get; set; } = null!;

    /// <summary>The auto-continue icons: off, then on.</summary>
    [Required]
    public Sprite[] PlayIconSprites { get; set; } = null!;

    /// <summary>Reading speed of auto-continue, in characters per second.</summary>
    public float AutoContinueDivider { get; set; } = 20f;

    /// <summary>The recent lines, oldest first.</summary>
    public IReadOnlyCollection<HistoryItem> HistoryList => _historyList;

    /// <summary>Set by the "Phone" and "Emotion" commands: while true, lines leave the avatar panel as it is.</summary>
    private bool _isPhoneCall = false;

    /// <summary>A point of the open stage, where a key press counts as a tap.</summary>
    private static readonly Vector2 StageCentre = new(CanvasFit.Width / 2f, CanvasFit.Height / 2f);

    public void OnDialogueStarted() => _historyList.Clear();

    void IDialogueView.DialogueStarted() => OnDialogueStarted();

    public void ShowLine(LocalizedLine line, Action onDelivered)
    {
        var speaker = line.Speaker;
        AddHistoryLine(new HistoryItem(SpeakerNames.Shown(PlatformServices.Current.Localization, speaker, _dtObject.Game.PlayerName), line.Text));
        NpcNameField.SetActive(!string.IsNullOrEmpty(speaker));
        if (!_isPhoneCall)
        {
            var game = _dtObject.Game;
            AvatarPanel.SetActive(!string.IsNullOrEmpty(speaker) && speaker == game.PlayerName && game.Episode != 0);
        }
        if (Runner is not { AutoContinue: true })
        {
            onDelivered();
            return;
        }
        StopRoutine(_autoWait);
        var seconds = MathF.Max(MinimumReadingSeconds, line.Text.Length / AutoContinueDivider);
        _autoWait = StartRoutine(WaitRoutine(seconds, () =>
        {
            _autoWait = null;
            onDelivered();
        }));
    }

    /// <summary>Appends to the history, which keeps the last <see cref="Constants.HistoryMaxLength"/> items.</summary>
    public void AddHistoryLine(HistoryItem historyItem)
    {
        _historyList.AddLast(historyItem);
        if (_historyList.Count > Constants.HistoryMaxLength)
        {
            _historyList.RemoveFirst();
        }
    }

    public IEnumerator WaitRoutine(float waitSec, Action? onComplete)
    {
        yield return Wait.Seconds(waitSec);
        onComplete?.Invoke();
    }

    public void OnAutoContinueClick()
    {
        if (Runner is not { } runner)
        {
            return;
        }
        runner.AutoContinue = !runner.AutoContinue;
        UpdateAutoPlayIcon(runner.AutoContinue);
        SoundManager.Instance.ButtonClick();
        if (runner.AutoContinue)
        {
            LineView.Continue();
        }
    }

    public void UpdateAutoPlayIcon(bool isOn) =>
        AutoPlayButton.GetComponent<Image>()!.Sprite = PlayIconSprites[isOn ? 1 : 0];

    /// <summary>Switches auto-continue off, with its icon (the history screen, props and the final dialog do).</summary>
    public void StopAutoContinue()
    {
        if (Runner is { } runner)
        {
            runner.AutoContinue = false;
        }
        UpdateAutoPlayIcon(false);
    }

    public void ShowHistoryDialog()
    {
        StopAutoContinue();
        SoundManager.Instance.Book();
        HistoryDialogue.CreateHistoryDialogue(HistoryDialogueTemplate, MainContent, _historyList);
    }

    public void HideDialoguePanel() => LineView.Alpha = 0f;

    public void ShowDialoguePanel() => LineView.Alpha = 1f;

    /// <summary>The reading controls: a tap on the stage, Space and Enter, the wheel up for the history, Escape to leave.</summary>
    protected override void Update(float deltaSeconds)
    {
        var input = Host.Input;
        if (input.TouchCount > 0 && input.GetTouch(0) is { Phase: TouchPhase.Began } touch && StageTakesTap(touch.Position))
        {
            RequestNextLine();
        }
        if ((input.WasPressed(Key.Space) || input.WasPressed(Key.Enter)) && StageTakesTap(StageCentre))
        {
            RequestNextLine();
        }
        if (input.Wheel > 0f && StageTakesTap(input.PointerPosition))
        {
            ShowHistoryDialog();
        }
        if (input.BackPressed && !IsDialogOpen())
        {
            OnMenuButtonClick();
        }
        ReadOptionKeys(input);
    }

    private void BindReadingControls()
    {
        AutoPlayButton.OnClick.AddListener(OnAutoContinueClick);
        HistoryButton.OnClick.AddListener(ShowHistoryDialog);
    }

    private void RequestNextLine()
    {
        if (Runner is { AutoContinue: false, LinesAvailable: true, CanContinue: true } runner
            && DialogPanelCanvas.ChildCount == 0 && LineView.Alpha != 0f)
        {
            runner.Continue();
        }
    }

    /// <summary>
    /// Whether a tap at the point is a tap on the stage: what it hits first neither lies in a control on the controls
    /// layer (the control itself or a panel holding it) nor in a dialog or alert of the scene's frame.
    /// </summary>
    private bool StageTakesTap(Vector2 point)
    {
        var hits = Host.Ui.Raycast(point);
        if (hits.Count == 0)
        {
            return true;
        }
        for (GameObject? node = hits[0].GameObject; node is not null; node = node.Parent)
        {
            if (node.Layer == ControlsLayer || node == MainContent)
            {
                return false;
            }
        }
        return true;
    }

    private bool IsDialogOpen() => !StageTakesTap(StageCentre);
}
