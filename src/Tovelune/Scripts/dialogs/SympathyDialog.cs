/*
 * Reads the save record once, when the dialog starts, and copies three sympathy totals into their
 * bars and labels, so a later change does not show until the dialog is opened again.
 */
using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Main;

namespace Tovelune.Dialogs;

/// <summary>How much each love interest likes the player: the record's sympathy entry is the percentage, as a bar and a label.</summary>
public sealed class SympathyDialog : Component
{
    [Required]
    public Slider SliderIan { get; set; } = null!;

    [Required]
    public Slider SliderJulius { get; set; } = null!;

    [Required]
    public Slider SliderHenry { get; set; } = null!;

    [Required]
    public Label PercentIan { get; set; } = null!;

    [Required]
    public Label PercentJulius { get; set; } = null!;

    [Required]
    public Label PercentHenry { get; set; } = null!;

    [Required]
    public Button CloseButton { get; set; } = null!;

    protected override void Awake() => CloseButton.OnClick.AddListener(CloseDialog);

    protected override void Start()
    {
        var sympathy = DTObject.GetInstance().Game.Sympathy;
        // The indexes are the love interests' actor numbers, 1 to 3; entry 0 belongs to nobody and
        // is skipped. An array of fewer than four entries would throw here.
        Show(SliderIan, PercentIan, sympathy[1]);
        Show(SliderJulius, PercentJulius, sympathy[2]);
        Show(SliderHenry, PercentHenry, sympathy[3]);
    }

    public void CloseDialog() => GameObject.Destroy();

    private static void Show(Slider bar, Label percent, int value)
    {
        bar.SetValueWithoutNotify(value);
        // The number is written as stored, without clamping: 49 gives "49%", and a negative total
        // keeps its minus sign.
        percent.Text = value.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
