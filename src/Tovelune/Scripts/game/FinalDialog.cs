using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Story;

/// <summary>
/// The ending choice of the last episode: six buttons, each leading to an ending node. The endings of the love
/// interests open once their committed sympathy is above <see cref="MaxValue"/>; the friends' ending needs both Yan's
/// and Julius's; the neutral and the bad ending are open as the scene built them.
/// </summary>
public sealed class FinalDialog : Component
{
    /// <summary>A sympathy total above this opens an ending.</summary>
    public const int MaxValue = 49;

    /// <summary>The ending node of each button number; 0 is no button.</summary>
    public static readonly string[] EndingNodes = ["", "ep16_Ian", "ep16_Julius", "ep16_Henry", "ep16_Friends", "ep16_Neutral", "ep16_Bad"];

    private int[] _sympathy = [];

    /// <summary>The ending buttons by number, 1 to 6; element 0 is no button.</summary>
    [Required]
    public Button?[] NpcButtons { get; set; } = null!;

    /// <summary>Where the story goes on: called with the chosen ending node.</summary>
    public Action<string>? EndingChosen { get; set; }

    public void Init(Action<string> endingChosen) => EndingChosen = endingChosen;

    protected override void Awake()
    {
        for (var number = 1; number < NpcButtons.Length; number++)
        {
            var chosen = number;
            NpcButtons[number]?.OnClick.AddListener(() => TheEnd(chosen));
        }
    }

    protected override void Start()
    {
        _sympathy = DTObject.GetInstance().Game.Sympathy;
        Unlock(1, Above(1));
        Unlock(2, Above(2));
        Unlock(3, Above(3));
        Unlock(4, Above(1) && Above(2));
    }

    public void TheEnd(int number)
    {
        if (number < 1 || number >= EndingNodes.Length)
        {
            return;
        }
        SoundManager.Instance.ButtonClick();
        EndingChosen?.Invoke(EndingNodes[number]);
        GameObject.Destroy();
    }

    private bool Above(int actor) => actor < _sympathy.Length && _sympathy[actor] > MaxValue;

    private void Unlock(int number, bool unlocked)
    {
        if (unlocked && number < NpcButtons.Length && NpcButtons[number] is { } button)
        {
            button.Interactable = true;
        }
    }
}
