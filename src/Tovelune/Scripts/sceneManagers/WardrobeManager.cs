using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Ui;

namespace Tovelune.SceneManagers;

/// <summary>
/// The wardrobe: a preview of the player character, a clothes tab and a hair tab, and the list of the selected tab's
/// items. An owned item is put on at once and saved; any other opens the buy dialog, which takes its price in gems, or
/// opens the store when the gems are too few. Item numbers count from 1: entry k of the icon lists, of the price tables
/// and of <see cref="ClothesInfo"/> belongs to item k, whose list entry is the (k − 1)-th child of the list.
/// </summary>
public sealed class WardrobeManager : Component
{
    /// <summary>The string table of the wardrobe's texts and of the clothes' descriptions.</summary>
    public const string TextTable = "Wardrobe";

    /// <summary>The alpha of the tab not selected; the selected one is fully opaque.</summary>
    public const float UnselectedTabAlpha = 0.4f;

    private CommonScript _commonScript = null!;
    private DTObject _dtObject = null!;
    private int _itemNumber;
    private bool _isClothes = true;

    /// <summary>The clothes' icons by item number; entry 0 is never listed.</summary>
    [Required]
    public Sprite[] DressSprites { get; set; } = null!;

    /// <summary>The hair styles' icons by item number; entry 0 is never listed.</summary>
    [Required]
    public Sprite[] HairSprites { get; set; } = null!;

    [Required]
    public GameObject ListViewContent { get; set; } = null!;

    /// <summary>One list entry; its root carries a <see cref="DressItem"/>.</summary>
    [Required]
    public Template DressTemplate { get; set; } = null!;

    /// <summary>The preview's clothes layer.</summary>
    [Required]
    public Image DressImageView { get; set; } = null!;

    /// <summary>The preview's hair layer.</summary>
    [Required]
    public Image HairImageView { get; set; } = null!;

    [Required]
    public Image ClothesBtnView { get; set; } = null!;

    [Required]
    public Image HairBtnView { get; set; } = null!;

    /// <summary>The buy dialog: part of the scene, shown and hidden, never destroyed.</summary>
    [Required]
    public GameObject BuyDressDialog { get; set; } = null!;

    [Required]
    public Image DressImageBuyDialog { get; set; } = null!;

    /// <summary>The buy dialog's description of a clothes item, in the selected language.</summary>
    [Required]
    public LocalizedText DressInfoBuyDialog { get; set; } = null!;

    [Required]
    public Label DressPriceBuyDialog { get; set; } = null!;

    /// <summary>The key of each clothes item's description in <see cref="TextTable"/>, by item number.</summary>
    [Required]
    public string[] ClothesInfo { get; set; } = null!;

    protected override void Start()
    {
        _dtObject = DTObject.GetInstance();
        _commonScript = GetComponent<CommonScript>()!;
        FillList(DressSprites, _dtObject.Game.PlayerClothes, _dtObject.Game.ClothesPrice);
    }

    protected override void OnDestroy() => PicturesOfLeftScene.ReleaseWhenTheNextSceneStands(Host);

    /// <summary>Shows the clothes (true) or the hair styles (false), rebuilt from the saved tables.</summary>
    public void SwitchList(bool isClothes)
    {
        _isClothes = isClothes;
        SwitchTabButtons(ClothesBtnView, isClothes ? 1f : UnselectedTabAlpha);
        SwitchTabButtons(HairBtnView, isClothes ? UnselectedTabAlpha : 1f);
        foreach (var child in ListViewContent.Children.ToList())
        {
            child.Destroy();
        }
        var game = _dtObject.Game;
        if (isClothes)
        {
            FillList(DressSprites, game.PlayerClothes, game.ClothesPrice);
        }
        else
        {
            FillList(HairSprites, game.PlayerHair, game.HairsPrice);
        }
    }

    /// <summary>An owned item is put on and saved; any other opens the buy dialog.</summary>
    public void OnItemClick(int number)
    {
        _itemNumber = number;
        var price = ShownPrices()[number];
        if (price == 0)
        {
            SetThing(number);
            _dtObject.SaveGame();
            SoundManager.Instance.Dress();
            return;
        }
        BuyDressDialog.SetActive(true);
        DressImageBuyDialog.Sprite = (_isClothes ? DressSprites : HairSprites)[number];
        DressInfoBuyDialog.GameObject.SetActive(_isClothes);
        if (_isClothes)
        {
            DressInfoBuyDialog.SetKey(TextTable, ClothesInfo[number]);
        }
        DressPriceBuyDialog.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Buys the item of the open dialog and puts it on; too few gems open the store over the dialog instead.</summary>
    public void OnClickBuyButtonDialog()
    {
        var game = _dtObject.Game;
        var prices = ShownPrices();
        var price = prices[_itemNumber];
        if (game.Diamonds < price)
        {
            _commonScript.OpenStoreDialog();
            return;
        }
        game.Diamonds -= price;
        prices[_itemNumber] = 0;
        _commonScript.UpdateTopBar();
        SetThing(_itemNumber);
        BuyDressDialog.SetActive(false);
        _dtObject.SaveGame();
        SoundManager.Instance.Success();
    }

    public void OnClickCloseBuyDialog() => BuyDressDialog.SetActive(false);

    private void FillList(Sprite[] list, int current, int[] priceArr)
    {
        for (var id = 1; id < list.Length; id++)
        {
            var item = DressTemplate.Instantiate(ListViewContent).GetComponent<DressItem>()!;
            if (id >= priceArr.Length)
            {
                priceArr = Lengthened(priceArr, id);
            }
            var price = priceArr[id];
            item.Init(this, id, list[id], price, isBought: price == 0, isDressed: current == id);
        }
    }

    /// <summary>
    /// A saved price table shorter than the list gains the item's price from the full list of its category and is
    /// saved at once, so that an item added to the wardrobe after the save was made is sold at its price.
    /// </summary>
    private int[] Lengthened(int[] priceArr, int id)
    {
        var full = _isClothes ? Constants.ClothesPrice : Constants.HairsPrice;
        var lengthened = new int[id + 1];
        priceArr.CopyTo(lengthened, 0);
        lengthened[id] = full[id];
        if (_isClothes)
        {
            _dtObject.Game.ClothesPrice = lengthened;
        }
        else
        {
            _dtObject.Game.HairsPrice = lengthened;
        }
        _dtObject.SaveGame();
        return lengthened;
    }

    private static void SwitchTabButtons(Image image, float alpha) => image.Color = image.Color with { A = alpha };

    /// <summary>Moves the worn mark from the item worn in the shown category to item <paramref name="number"/>.</summary>
    private void UpdateListViewItems(int number)
    {
        var worn = _isClothes ? _dtObject.Game.PlayerClothes : _dtObject.Game.PlayerHair;
        Entry(worn)?.Uncheck();
        Entry(number)?.CheckAndHidePrice();
    }

    private void SetThing(int number)
    {
        UpdateListViewItems(number);
        var game = _dtObject.Game;
        if (_isClothes)
        {
            game.PlayerClothes = number;
            DressImageView.Sprite = DressPictures.Clothes(Host.Resources, _dtObject.GameResources, number);
        }
        else
        {
            game.PlayerHair = number;
            HairImageView.Sprite = DressPictures.Hair(Host.Resources, _dtObject.GameResources, number);
        }
    }

    private int[] ShownPrices() => _isClothes ? _dtObject.Game.ClothesPrice : _dtObject.Game.HairsPrice;

    /// <summary>
    /// The list entry of an item; none for a look the wardrobe does not list (a story can dress the character in one),
    /// which then has no mark to move.
    /// </summary>
    private DressItem? Entry(int number) =>
        number >= 1 && number <= ListViewContent.ChildCount ? ListViewContent.GetChild(number - 1).GetComponent<DressItem>() : null;
}
