using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;

namespace Tovelune.SceneManagers;

/// <summary>
/// One bonus chapter in a list: its number line, its title and, while it is not owned, the buy button with its price
/// in feathers. A tap on the row plays the chapter; a tap on the buy button buys it.
/// </summary>
public sealed class SpecialItem : Component
{
    private SpecialManager? _chapterManager;
    private int _price;
    private bool _showNumber;

    [Required]
    public Label ChapterNumberView { get; set; } = null!;

    [Required]
    public Label ChapterTitleView { get; set; } = null!;

    [Required]
    public GameObject BuyButton { get; set; } = null!;

    [Required]
    public Label PriceView { get; set; } = null!;

    /// <summary>The chapter number: what the row shows, what ownership records and what the story receives.</summary>
    public int Id { get; private set; }

    protected override void Awake()
    {
        GetComponent<Button>()?.OnClick.AddListener(OnRowClick);
        BuyButton.GetComponent<Button>()?.OnClick.AddListener(OnBuyChapterClick);
    }

    /// <summary>
    /// Fills the row. The number line is <paramref name="chapterWord"/> (the first storyline's word before the number,
    /// or a second-storyline chapter's heading) and a blank, then the number when <paramref name="showNumber"/> is
    /// set. A <paramref name="price"/> of 0 (an owned or free chapter) leaves the row without a buy button.
    /// </summary>
    public void Init(SpecialManager manager, string chapterWord, int chapterNumber, bool showNumber, string chapterTitle, int price)
    {
        _chapterManager = manager;
        Id = chapterNumber;
        _price = price;
        _showNumber = showNumber;
        ShowTexts(chapterWord, chapterTitle);
        PriceView.Text = price.ToString(CultureInfo.InvariantCulture);
        if (price == 0)
        {
            CheckAndHidePrice();
        }
    }

    /// <summary>Puts the number line and the title in place, in the language they were read in.</summary>
    public void ShowTexts(string chapterWord, string chapterTitle)
    {
        ChapterNumberView.Text = chapterWord + " " + (_showNumber ? Id.ToString(CultureInfo.InvariantCulture) : "");
        ChapterTitleView.Text = chapterTitle;
    }

    public void OnBuyChapterClick() => _chapterManager?.OnBuyChapterClick(Id, _price);

    public void CheckAndHidePrice() => BuyButton.SetActive(false);

    private void OnRowClick() => _chapterManager?.OnChapterClick(Id);
}
