using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Entities;
using Tovelune.Platform;
using Tovelune.Story;

namespace Tovelune.SceneManagers;

/// <summary>
/// The scores of the story: sympathy changes with their bar, trait changes, both committed at the next node start;
/// the props alert; and the ending choice of the last episode, whose endings the committed sympathy opens.
/// </summary>
public sealed partial class VnManager
{
    /// <summary>Seconds until the line panel hides under a props alert.</summary>
    public const float PropsHideDelay = 0.12f;

    /// <summary>The bar shows sympathy between these; the committed total is capped above only.</summary>
    public const int SympathyShownMin = 0;
    public const int SympathyShownMax = 100;

    /// <summary>How far apart bars that are on screen together stand.</summary>
    private const float SympathyBarStep = 170f;

    [Required]
    public Template SympathyBarTemplate { get; set; } = null!;

    [Required]
    public Template PropsAlertTemplate { get; set; } = null!;

    [Required]
    public Template FinalDialogTemplate { get; set; } = null!;

    /// <summary>The love interests' portraits by actor number; an actor without one shows a bar without a portrait.</summary>
    [Required]
    public Sprite?[] SympathyPortraits { get; set; } = null!;

    partial void AddActorSympathy(int spriteNumber, int sympathyLevel)
    {
        var game = _dtObject.Game;
        if (spriteNumber < 0 || spriteNumber >= game.Sympathy.Length)
        {
            ReportScriptProblem($"<<AddActorSympathy>>: actor {spriteNumber} has no sympathy (actors 0 to {game.Sympathy.Length - 1} do); the change is skipped.");
            return;
        }
        var init = game.Sympathy[spriteNumber];
        CollectSympathy(new SympathyEntity(spriteNumber, sympathyLevel));
        if (game.IsVibration)
        {
            PlatformServices.Current.Device.Vibrate();
        }
        var shown = (int)Math.Clamp((long)init + sympathyLevel, SympathyShownMin, SympathyShownMax);
        var barsShown = MainContent.GetComponentsInChildren<SympathyBar>().Count;
        var bar = SympathyBarTemplate.Instantiate(MainContent);
        bar.Transform.AnchoredPosition += new Vector2(0f, barsShown * SympathyBarStep);
        var portrait = spriteNumber < SympathyPortraits.Length ? SympathyPortraits[spriteNumber] : null;
        bar.GetComponent<SympathyBar>()!.AddSympathy(init, shown, portrait);
    }

    partial void AddTrait(int traitIndex, int quantity)
    {
        var traits = _dtObject.Game.Traits;
        if (traitIndex < 0 || traitIndex >= traits.Length)
        {
            ReportScriptProblem($"<<trait>>: there is no trait {traitIndex} (traits 0 to {traits.Length - 1} are); the change is skipped.");
            return;
        }
        CollectTrait(new TraitEntity(traitIndex, quantity));
    }

    partial void Props(int propsNumber, string btnText)
    {
        var props = _dtObject.GameResources.Props;
        if (propsNumber < 1 || propsNumber >= props.Length)
        {
            ReportScriptProblem($"<<Props>>: there is no prop {propsNumber} (props 1 to {props.Length - 1} are); no alert opens.");
            return;
        }
        StopAutoContinue();
        var alert = PropsAlertTemplate.Instantiate(MainContent).GetComponent<PropsAlert>()!;
        alert.Init(propsNumber, btnText);
        var hiding = Invoke(HideDialoguePanel, PropsHideDelay);
        alert.Closed = () =>
        {
            // A quick close comes before the hiding: the panel must not go after it is back.
            hiding.Cancel();
            ShowDialoguePanel();
        };
    }

    partial void Final()
    {
        StopAutoContinue();
        FinalDialogTemplate.Instantiate(MainContent).GetComponent<FinalDialog>()!.Init(FinalResult);
    }

    /// <summary>The chosen ending: the story goes on from the start of its node.</summary>
    public void FinalResult(string nodeName)
    {
        if (Runner is not { IsDialogueRunning: true } runner || !runner.Dialogue.Program.HasNode(nodeName))
        {
            Host.Log.Error($"The ending node \"{nodeName}\" cannot be played (the stories lack it, or the story has ended); the story goes on where it is.");
            return;
        }
        runner.SetNode(nodeName);
        runner.Continue();
    }

    /// <summary>A command whose arguments point outside the tables: one log line naming the node, as the runner's own errors do.</summary>
    private void ReportScriptProblem(string message) =>
        Host.Log.Error($"Story: {message} (node \"{Runner?.Dialogue.CurrentNode}\")");

    partial void ShowBubble(int spriteNumber)
    {
    }
}
