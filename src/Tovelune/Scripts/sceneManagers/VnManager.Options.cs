using System.Globalization;
using Tovelune.Dialogue;
using Tovelune.Engine.Core;
using Tovelune.Engine.Input;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Story;

namespace Tovelune.SceneManagers;

/// <summary>
/// Option sets: the question kept on screen in a copy of the line panel, one button per answer, paid answers bought
/// once with gems, and the chosen answer handed back to the runner and written into the history as the player's line.
/// The number keys 1 to 9 choose the answer of that position, exactly when a tap on its button would.
/// </summary>
public sealed partial class VnManager
{
    private static readonly Key[] OptionKeys =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

    private GameObject? _optionsPanel;
    private GameObject? _fakeDialogPanel;

    [Required]
    public Template OptionsPanelTemplate { get; set; } = null!;

    [Required]
    public Template FakeDialogPanelTemplate { get; set; } = null!;

    /// <summary>The option set on screen: the question copy and the buttons; none between sets.</summary>
    public void ShowOptions(IReadOnlyList<LocalizedOption> options, Action<int> onSelected)
    {
        var question = _historyList.Last?.Value;
        CreateFakeDialogPanel(question?.Name, question?.TextLine);
        CreateOptionsPanel(options);
    }

    public void CreateFakeDialogPanel(string? npcName, string? npcText)
    {
        _fakeDialogPanel = FakeDialogPanelTemplate.Instantiate(DialogPanelCanvas);
        _fakeDialogPanel.GetComponent<OptionsDialogHandler>()!.FillFields(npcName, npcText);
    }

    public void CreateOptionsPanel(IReadOnlyList<LocalizedOption> options)
    {
        _optionsPanel = OptionsPanelTemplate.Instantiate(MainContent);
        var manager = _optionsPanel.GetComponent<OptionsManager>()!;
        manager.Selected = ResultFromOptionsPanel;
        manager.FillOptions(options, ReadPrice());
    }

    /// <summary>An answer's button was pressed: a paid one is bought first, or refused when the gems do not cover it.</summary>
    public void ResultFromOptionsPanel(string playerAnswer, int selectedOptionNumber, int price, string? optionID)
    {
        // A click and a key in one frame answer the set once: the second finds it answered.
        if (Runner is not { } runner || _optionsPanel is null)
        {
            return;
        }
        var game = _dtObject.Game;
        if (price != 0)
        {
            if (game.Diamonds < price)
            {
                SoundManager.Instance.Fail();
                _commonScript.ShowWarningAlert(PlatformServices.Current.Localization.GetText(ChoicesTexts.Table, ChoicesTexts.NotEnoughGems));
                return;
            }
            if (price >= 1)
            {
                game.Diamonds -= price;
                _commonScript.UpdateTopBar();
                game.PurchasedAnswersId.Add(optionID!);
                _dtObject.SaveGame();
            }
        }
        AddHistoryLine(new HistoryItem(game.PlayerName, playerAnswer));
        runner.SelectOption(selectedOptionNumber);
        _fakeDialogPanel?.Destroy();
        _optionsPanel?.Destroy();
        _fakeDialogPanel = null;
        _optionsPanel = null;
        runner.Continue();
    }

    /// <summary>The gem price of the set's paid answers: "$Price" truncated toward zero; none, or a negative one, is free.</summary>
    private int ReadPrice()
    {
        if (Runner is not { } runner || !runner.VariableStorage.TryGetNumber(Constants.ScriptValuePrice, out var number))
        {
            return 0;
        }
        if (number < 0 || double.IsNaN(number))
        {
            Host.Log.Warning($"The price {number.ToString(CultureInfo.InvariantCulture)} in {Constants.ScriptValuePrice} is below zero; the paid answers are free.");
            return 0;
        }
        return (int)Math.Min(Math.Truncate(number), int.MaxValue);
    }

    partial void ReadOptionKeys(InputState input)
    {
        if (_optionsPanel?.GetComponent<OptionsManager>() is not { } manager)
        {
            return;
        }
        for (var i = 0; i < OptionKeys.Length && i < manager.Buttons.Count; i++)
        {
            if (input.WasPressed(OptionKeys[i]) && TapReaches(manager.Buttons[i].Button.GameObject))
            {
                manager.Buttons[i].Button.Press();
                return;
            }
        }
    }

    /// <summary>Whether a tap at the middle of the object would land on it, so a key does what that tap would.</summary>
    private bool TapReaches(GameObject target)
    {
        var hits = Host.Ui.Raycast(target.Transform.WorldBounds().Center);
        for (var node = hits.Count > 0 ? hits[0].GameObject : null; node is not null; node = node.Parent)
        {
            if (node == target)
            {
                return true;
            }
        }
        return false;
    }
}
