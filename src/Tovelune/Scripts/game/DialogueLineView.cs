using Tovelune.Dialogue;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;

namespace Tovelune.Story;

/// <summary>
/// The dialogue runner's own line view: the panel at the bottom of the stage with the speaker's name, the text and the
/// continue mark. It is done with a line as soon as it shows it; the story player decides how long a line stays. Its
/// group alpha hides the whole panel (under a props alert). While an option set waits it shows nothing: the options
/// bring their own copy of the question.
/// </summary>
public sealed class DialogueLineView : Component, IDialogueView
{
    private DialogueRunner? _runner;

    [Required]
    public Label NpcNameView { get; set; } = null!;

    [Required]
    public Label NpcTextView { get; set; } = null!;

    /// <summary>What the panel shows of a line: everything but the group alpha's own object.</summary>
    [Required]
    public GameObject LineContent { get; set; } = null!;

    /// <summary>The mark that tells the player a tap goes on; shown while the runner waits for one.</summary>
    [Required]
    public GameObject ContinueMark { get; set; } = null!;

    [Required]
    public CanvasGroup Group { get; set; } = null!;

    public float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    /// <summary>The runner whose lines this view shows; the continue action goes to it.</summary>
    public void Bind(DialogueRunner runner) => _runner = runner;

    public void ShowLine(LocalizedLine line, Action onDelivered)
    {
        LineContent.SetActive(true);
        NpcNameView.Text = SpeakerNames.Shown(PlatformServices.Current.Localization, line.Speaker, DTObject.GetInstance().Game.PlayerName) ?? "";
        NpcTextView.Text = line.Text;
        onDelivered();
    }

    public void ShowOptions(IReadOnlyList<LocalizedOption> options, Action<int> onSelected) => LineContent.SetActive(false);

    public void DialogueCompleted() => LineContent.SetActive(false);

    /// <summary>The view's continue button: passes the line on screen, when there is one to pass.</summary>
    public void Continue()
    {
        if (_runner is { CanContinue: true })
        {
            _runner.Continue();
        }
    }

    protected override void Awake() => LineContent.SetActive(false);

    protected override void Update(float deltaSeconds) =>
        ContinueMark.SetActive(_runner is { CanContinue: true, AutoContinue: false } && LineContent.ActiveSelf);
}
