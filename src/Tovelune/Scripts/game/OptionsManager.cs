using System.Globalization;
using Tovelune.Dialogue;
using Tovelune.Engine.Core;
using Tovelune.Entities;
using Tovelune.Main;

namespace Tovelune.Story;

/// <summary>
/// The options panel: one button per delivered option, in the delivered order, named by its position. An option whose
/// line ID carries the paid marker costs the set's price until the player has bought it.
/// </summary>
public sealed class OptionsManager : Component
{
    /// <summary>The parent of the buttons.</summary>
    [Required]
    public GameObject Canvas { get; set; } = null!;

    [Required]
    public Template OptionItem { get; set; } = null!;

    /// <summary>What every button's click calls: answer, position, price, line ID to record.</summary>
    public Action<string, int, int, string?>? Selected { get; set; }

    /// <summary>The buttons, in the delivered order.</summary>
    public IReadOnlyList<OptionButton> Buttons => _buttons;

    private readonly List<OptionButton> _buttons = [];

    public void FillOptions(IReadOnlyList<LocalizedOption> options, int price)
    {
        var purchased = DTObject.GetInstance().Game.PurchasedAnswersId;
        var i = 0;
        foreach (var option in options)
        {
            var item = OptionItem.Instantiate(Canvas);
            item.Name = Constants.OptionButtonName + i.ToString(CultureInfo.InvariantCulture);
            var button = item.GetComponent<OptionButton>()
                ?? throw new InvalidOperationException($"The template \"{OptionItem.Name}\" has no OptionButton at its root.");
            var id = option.Line.Id;
            var (optionPrice, optionID) = !id.Contains(Constants.KeyPaidOption, StringComparison.Ordinal) ? (0, null)
                : purchased.Contains(id) ? (OptionButton.BoughtPrice, null)
                : (price, id);
            button.FillButton(option.Line.Text, i, optionPrice, optionID);
            button.Selected = Selected;
            _buttons.Add(button);
            i++;
        }
    }
}
