using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;

namespace Tovelune.SceneManagers;

/// <summary>
/// One entry of the wardrobe's list: the item's icon, its price badge while it is not owned, and the worn mark, whose
/// box shows only once the item is owned. A tap goes to the wardrobe that made the entry.
/// </summary>
public sealed class DressItem : Component
{
    private WardrobeManager? _wardrobeManager;
    private int _id;

    [Required]
    public GameObject PricePanel { get; set; } = null!;

    [Required]
    public Image DressImageView { get; set; } = null!;

    [Required]
    public Label PriceView { get; set; } = null!;

    /// <summary>On while the item is worn; its object is hidden while the item is not owned.</summary>
    [Required]
    public Toggle DressToggle { get; set; } = null!;

    /// <summary>The whole entry, which takes the tap.</summary>
    [Required]
    public Button EntryButton { get; set; } = null!;

    protected override void Awake() => EntryButton.OnClick.AddListener(OnEntryClick);

    public void Init(WardrobeManager wardrobeManager, int id, Sprite dressSprite, int price, bool isBought, bool isDressed)
    {
        _wardrobeManager = wardrobeManager;
        _id = id;
        PriceView.Text = price.ToString(CultureInfo.InvariantCulture);
        if (isBought)
        {
            PricePanel.SetActive(false);
        }
        else
        {
            DressToggle.GameObject.SetActive(false);
        }
        DressToggle.IsOn = isDressed;
        DressImageView.Sprite = dressSprite;
    }

    public void Uncheck() => DressToggle.IsOn = false;

    public void CheckAndHidePrice()
    {
        DressToggle.IsOn = true;
        PricePanel.SetActive(false);
        DressToggle.GameObject.SetActive(true);
    }

    private void OnEntryClick() => _wardrobeManager?.OnItemClick(_id);
}
