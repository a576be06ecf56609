using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.Dialogs;

/// <summary>
/// One exchange row of the store: its icon, title and gem price. A tap goes to the open store dialog, found by its tag,
/// with the row's price, which names the item; a row not yet filled does nothing.
/// </summary>
public sealed class StoreItem : Component
{
    /// <summary>The item's gem price, which identifies it; 0 until <see cref="Init"/> fills the row.</summary>
    private int _customId;

    [Required]
    public Image IconView { get; set; } = null!;

    [Required]
    public Label TitleView { get; set; } = null!;

    [Required]
    public Label PriceView { get; set; } = null!;

    /// <summary>The gem icon beside the price, hidden until the row is filled.</summary>
    [Required]
    public GameObject GemView { get; set; } = null!;

    [Required]
    public Button BuyButton { get; set; } = null!;

    protected override void Awake() => BuyButton.OnClick.AddListener(OnBuyButtonClick);

    public void Init(Sprite icon, string title, int price)
    {
        _customId = price;
        IconView.Sprite = icon;
        TitleView.Text = title;
        PriceView.Text = price.ToString(CultureInfo.InvariantCulture);
        GemView.SetActive(true);
    }

    /// <summary>Gives the row a new title, for a change of language while the store is open.</summary>
    public void SetTitle(string title) => TitleView.Text = title;

    public void OnBuyButtonClick()
    {
        if (Host.FindWithTag(StoreDialog.Tag)?.GetComponent<StoreDialog>() is not { } dialog || _customId == 0)
        {
            return;
        }
        dialog.OnBuyCustomButton(_customId);
    }
}
