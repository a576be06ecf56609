using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;

namespace Tovelune.Dialogs;

/// <summary>
/// The store: two rows that turn gems into feathers. Each exchange changes the record and saves it at once; the
/// result goes out on the <see cref="EventManager"/>, and the frame of the scene shows it. The dialog stays open
/// after an exchange or a refusal.
/// </summary>
public sealed class StoreDialog : Component
{
    /// <summary>The tag of the dialog's root, by which a row finds its dialog.</summary>
    public const string Tag = "StoreDialog";

    /// <summary>The gem price of the one-feather item, which also names it.</summary>
    public const int CustomPriceId1 = 10;

    /// <summary>The gem price of the five-feather item, which also names it.</summary>
    public const int CustomPriceId2 = 35;

    public const string NoDiamonds = "There is no required number of diamonds!";

    /// <summary>The entries of <see cref="StoreIconSprites"/> that picture the one- and five-feather items.</summary>
    public const int IconOneFeather = 5;
    public const int IconFiveFeathers = 6;

    private readonly List<(StoreItem Row, string Quantity)> _rows = new();
    private DTObject _dtObject = null!;
    private ILocalizationService _localization = null!;

    [Required]
    public GameObject ListViewContent { get; set; } = null!;

    [Required]
    public Template StoreItemTemplate { get; set; } = null!;

    /// <summary>The rows' icons by entry: <see cref="IconOneFeather"/> and <see cref="IconFiveFeathers"/> picture the two items; the entries before them stay empty.</summary>
    [Required]
    public Sprite?[] StoreIconSprites { get; set; } = null!;

    /// <summary>The string table and key of the word for feathers, which titles the rows in the selected language.</summary>
    public (string Table, string Key) FeatherLocal { get; set; }

    [Required]
    public Button CloseButton { get; set; } = null!;

    protected override void Awake()
    {
        _dtObject = DTObject.GetInstance();
        _localization = PlatformServices.Of(Host).Localization;
        _localization.SelectedLanguageChanged += RetitleRows;
        CloseButton.OnClick.AddListener(CloseDialog);
    }

    protected override void Start() => StartRoutine(FillRows());

    protected override void OnDestroy() => _localization.SelectedLanguageChanged -= RetitleRows;

    public void CloseDialog() => GameObject.Destroy();

    public void OnBuyCustomButton(int productNumber)
    {
        PlayButtonClick();
        switch (productNumber)
        {
            case CustomPriceId2:
                OnCustomPurchase(CustomPriceId2);
                break;
            case CustomPriceId1:
                OnCustomPurchase(CustomPriceId1);
                break;
        }
    }

    private IEnumerator FillRows()
    {
        yield return _localization.Initialization;
        CreateCustomItem(StoreIconSprites[IconOneFeather]!, " 1", CustomPriceId1);
        CreateCustomItem(StoreIconSprites[IconFiveFeathers]!, " 5", CustomPriceId2);
    }

    private void CreateCustomItem(Sprite icon, string quantity, int price)
    {
        var row = StoreItemTemplate.Instantiate(ListViewContent);
        row.Name = StoreItemTemplate.Name + price;
        var item = row.GetComponent<StoreItem>()!;
        item.Init(icon, FeatherWord() + quantity, price);
        _rows.Add((item, quantity));
    }

    /// <summary>The exchange: the gems go, the feathers come, the frame shows the confirmation, then the record is saved.</summary>
    private void OnCustomPurchase(int priceId)
    {
        var game = _dtObject.Game;
        if (game.Diamonds < priceId)
        {
            EventManager.EventShowPurchaseWarning(NoDiamonds);
            return;
        }
        game.Diamonds -= priceId;
        if (priceId == CustomPriceId2)
        {
            game.Feathers += 5;
            EventManager.EventShowPurchaseInfo(5, FeathersBought(5));
        }
        else
        {
            game.Feathers += 1;
            EventManager.EventShowPurchaseInfo(1, FeathersBought(1));
        }
        _dtObject.SaveGame();
    }

    private static void PlayButtonClick() => SoundManager.Instance.ButtonClick();

    /// <summary>The stem of the counted texts of the confirmation in the feather table ("Feather.one", "Feather.other"…).</summary>
    private const string BoughtStem = "Feather";

    private string FeatherWord() => _localization.GetText(FeatherLocal.Table, FeatherLocal.Key);

    /// <summary>What the confirmation names after the count, in the plural form the count takes ("Feathers!" in English).</summary>
    private string FeathersBought(int count) =>
        _localization.GetText(FeatherLocal.Table, PluralCategory.Key(BoughtStem, _localization.SelectedLanguage.Code, count));

    private void RetitleRows()
    {
        foreach (var (row, quantity) in _rows)
        {
            row.SetTitle(FeatherWord() + quantity);
        }
    }
}
