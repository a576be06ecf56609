using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Story;

/// <summary>
/// One answer of an option set. A paid answer shows its gem price with the paid marker and background; one bought
/// before shows the marker alone. Its click hands the answer, its position in the set, its price and its line ID (for
/// an answer still to be bought) to whoever made the button. In a stack it is as tall as its answer needs, between
/// <see cref="MinHeight"/> and <see cref="MaxHeight"/>; an answer taller than that shrinks its text to fit.
/// </summary>
public sealed class OptionButton : Component, ILayoutElement
{
    /// <summary>The price of a paid answer bought before: shown as paid, charged nothing.</summary>
    public const int BoughtPrice = -1;

    private int _scriptOptionNumber;
    private int _price;
    private string? _optionID;

    [Required]
    public Label OptionTextView { get; set; } = null!;

    [Required]
    public Label PriceTextView { get; set; } = null!;

    [Required]
    public GameObject OptionPaidPlace { get; set; } = null!;

    [Required]
    public GameObject OptionPaidBack { get; set; } = null!;

    [Required]
    public GameObject OptionPaidPrice { get; set; } = null!;

    [Required]
    public Button Button { get; set; } = null!;

    public float MinHeight { get; set; }

    public float MaxHeight { get; set; } = float.MaxValue;

    /// <summary>The space between the button's edges and a free answer's label.</summary>
    public Thickness TextMargins { get; set; }

    /// <summary>The same for a paid answer, whose label keeps clear of its marker and price.</summary>
    public Thickness PaidTextMargins { get; set; }

    private Thickness Margins => _price == 0 ? TextMargins : PaidTextMargins;

    /// <summary>Called with the answer, its position in the set, its price and the line ID to record when bought.</summary>
    public Action<string, int, int, string?>? Selected { get; set; }

    protected override void Awake() => Button.OnClick.AddListener(OptionSelected);

    public void FillButton(string optionText, int scriptOptionNumber, int price, string? optionID)
    {
        OptionTextView.Text = optionText;
        _scriptOptionNumber = scriptOptionNumber;
        _price = price;
        OptionTextView.Transform.Fill(Margins);
        _optionID = price > 0 ? optionID : null;
        OptionPaidPlace.SetActive(price > 0 || price == BoughtPrice);
        OptionPaidBack.SetActive(price > 0);
        OptionPaidPrice.SetActive(price > 0);
        PriceTextView.Text = price > 0 ? price.ToString(CultureInfo.InvariantCulture) : "";
    }

    public float PreferredHeight(float width)
    {
        var margins = Margins;
        var text = OptionTextView.PreferredHeight(width - margins.Left - margins.Right);
        return Math.Clamp(text + margins.Top + margins.Bottom, MinHeight, Math.Max(MinHeight, MaxHeight));
    }

    public void OptionSelected() => Selected?.Invoke(OptionTextView.Text, _scriptOptionNumber, _price, _optionID);
}
