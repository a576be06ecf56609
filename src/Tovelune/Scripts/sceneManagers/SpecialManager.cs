using System.Collections;
using System.Globalization;
using Tovelune.Engine.Core;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.Ui;

namespace Tovelune.SceneManagers;

/// <summary>
/// The bonus chapters of one storyline, sold for feathers and played in the story scene. The storyline is the one the
/// menu chose (<see cref="DTObject.StoryType"/>), which outlives a played chapter, so coming back shows it again:
/// the first, whose two seasons are reached through a season chooser, or the second, in one list whose first and
/// last chapters are free.
/// </summary>
public sealed class SpecialManager : Component
{
    /// <summary>The string table of the screen's texts and chapter titles.</summary>
    public const string TextTable = "Special";

    /// <summary>The languages the first storyline's second season is offered in; the others see season 1 only.</summary>
    private static readonly string[] SeasonChooserLocales = ["en", "uk"];

    private readonly int[] _dreamPrice = [0, 2, 2, 2, 5, 5, 5, 5, 5, 6, 6, 2, 4, 7, 4, 7, 5];
    private readonly int[] _season2Price = [0, 5, 4, 5, 9, 7];
    private readonly int[] _imPrice = [0, 0, 10, 10, 15, 15, 15, 15, 0];
    private readonly List<SpecialItem> _specialItems = [];
    private readonly List<RowTexts> _rowTexts = [];
    private CommonScript _commonScript = null!;
    private DTObject _dtObject = null!;
    private ILocalizationService _localization = null!;
    private bool _seasonChooserReachable;

    [Required]
    public GameObject Season1Panel { get; set; } = null!;

    [Required]
    public GameObject Season2Panel { get; set; } = null!;

    [Required]
    public GameObject SeasonChoosePanel { get; set; } = null!;

    [Required]
    public Button Season1Button { get; set; } = null!;

    [Required]
    public Button Season2Button { get; set; } = null!;

    /// <summary>The way from a season list back to the chooser, one on each season panel.</summary>
    [Required]
    public Button Season1BackButton { get; set; } = null!;

    [Required]
    public Button Season2BackButton { get; set; } = null!;

    /// <summary>Holds the season-1 rows, or the second storyline's.</summary>
    [Required]
    public GameObject ListViewContent { get; set; } = null!;

    [Required]
    public GameObject ListViewContentSeason2 { get; set; } = null!;

    /// <summary>One row; its root carries a <see cref="SpecialItem"/>.</summary>
    [Required]
    public Template SpecialTemplate { get; set; } = null!;

    /// <summary>Entry 0: the word before every chapter number of the first storyline; entry k: season-1 chapter k's title.</summary>
    [Required]
    public LocalizedTexts ChaptersTitle { get; set; } = null!;

    /// <summary>Entry k: the title of season-2 row k (entry 0 is not read).</summary>
    [Required]
    public LocalizedTexts ChaptersTitleSeason2 { get; set; } = null!;

    /// <summary>Entry k: the heading of second-storyline chapter k, shown without a number (entry 0 is not read).</summary>
    [Required]
    public LocalizedTexts ImChaptersTitle { get; set; } = null!;

    /// <summary>Entry k: the title of second-storyline chapter k (entry 0 is not read).</summary>
    [Required]
    public LocalizedTexts ImChaptersText { get; set; } = null!;

    /// <summary>Where the loading overlay opens: the frame's container, above everything else.</summary>
    [Required]
    public GameObject MainContent { get; set; } = null!;

    /// <summary>The overlay shown while the story scene loads; the scene change removes it.</summary>
    [Required]
    public Template ProgressBarTemplate { get; set; } = null!;

    protected override void Awake()
    {
        _dtObject = DTObject.GetInstance();
        _commonScript = GetComponent<CommonScript>()!;
        _localization = PlatformServices.Current.Localization;
        _localization.SelectedLanguageChanged += RefreshRowTexts;
    }

    protected override void Start() => StartRoutine(BuildLists());

    /// <summary>
    /// The back key leaves a season list for the chooser, and any other view for the menu; while a dialog or the
    /// loading overlay is open it is theirs, not the screen's.
    /// </summary>
    protected override void Update(float deltaSeconds)
    {
        if (!Host.Input.BackPressed || MainContent.Children.Any(child => !child.IsDestroyed && child.ActiveSelf))
        {
            return;
        }
        if (_seasonChooserReachable && !SeasonChoosePanel.ActiveSelf)
        {
            OnSeasonBackClick();
            return;
        }
        _commonScript.OnBackButtonClick(0);
    }

    protected override void OnDestroy()
    {
        _localization.SelectedLanguageChanged -= RefreshRowTexts;
        PicturesOfLeftScene.ReleaseWhenTheNextSceneStands(Host);
    }

    /// <summary>Plays chapter <paramref name="id"/> of the storyline if the player owns it; a chapter not owned takes no tap.</summary>
    public void OnChapterClick(int id)
    {
        var game = _dtObject.Game;
        if ((_dtObject.StoryType == Constants.StoryTypeDreams && !game.DreamChBoughtId.Contains(id))
            || (_dtObject.StoryType == Constants.StoryTypeZuruDedadu && !game.ImChBoughtId.Contains(id)))
        {
            return;
        }
        _dtObject.SpecialEpisode = id;
        SoundManager.Instance.ButtonClick();
        ProgressBarTemplate.Instantiate(MainContent);
        Host.Scenes.Load(MenuManager.StoryScene);
    }

    /// <summary>Buys chapter <paramref name="id"/>; without enough feathers the store opens and nothing else changes.</summary>
    public void OnBuyChapterClick(int id, int price)
    {
        var game = _dtObject.Game;
        if (game.Feathers < price)
        {
            _commonScript.OpenStoreDialog();
            return;
        }
        game.Feathers -= price;
        (_dtObject.StoryType == Constants.StoryTypeDreams ? game.DreamChBoughtId : game.ImChBoughtId).Add(id);
        _commonScript.UpdateTopBar();
        UpdateListViewItems(id);
        _dtObject.SaveGame();
        SoundManager.Instance.Success();
    }

    /// <summary>From a season list back to the season chooser.</summary>
    public void OnSeasonBackClick()
    {
        SoundManager.Instance.BackClick();
        Season1Panel.SetActive(false);
        Season2Panel.SetActive(false);
        SeasonChoosePanel.SetActive(true);
    }

    private IEnumerator BuildLists()
    {
        yield return _localization.Initialization;
        _seasonChooserReachable = _dtObject.StoryType == Constants.StoryTypeDreams
            && SeasonChooserLocales.Contains(_localization.SelectedLanguage.Code);
        Season1BackButton.GameObject.SetActive(_seasonChooserReachable);
        Season2BackButton.GameObject.SetActive(_seasonChooserReachable);
        if (_dtObject.StoryType == Constants.StoryTypeDreams)
        {
            BuildDreams();
            yield break;
        }
        SetFreeImChapters();
        var owned = _dtObject.Game.ImChBoughtId;
        for (var k = 1; k < _imPrice.Length; k++)
        {
            AddRow(ListViewContent, k, owned.Contains(k) ? 0 : _imPrice[k], false, ImChaptersTitle, k, ImChaptersText, k);
        }
    }

    private void BuildDreams()
    {
        if (!_seasonChooserReachable)
        {
            Season1Panel.SetActive(true);
            Season2Panel.SetActive(false);
            SeasonChoosePanel.SetActive(false);
        }

        var owned = _dtObject.Game.DreamChBoughtId;
        for (var k = 1; k < _dreamPrice.Length; k++)
        {
            AddRow(ListViewContent, k, owned.Contains(k) ? 0 : _dreamPrice[k], true, ChaptersTitle, 0, ChaptersTitle, k);
        }
        for (var k = 1; k < _season2Price.Length; k++)
        {
            var chapter = k - 1 + _dreamPrice.Length;
            AddRow(ListViewContentSeason2, chapter, owned.Contains(chapter) ? 0 : _season2Price[k], true, ChaptersTitle, 0, ChaptersTitleSeason2, k);
        }

        Season1Button.OnClick.AddListener(() => ShowSeason(Season1Panel));
        Season2Button.OnClick.AddListener(() => ShowSeason(Season2Panel));
        Season1BackButton.OnClick.AddListener(OnSeasonBackClick);
        Season2BackButton.OnClick.AddListener(OnSeasonBackClick);
    }

    private void ShowSeason(GameObject seasonPanel)
    {
        Season1Panel.SetActive(seasonPanel == Season1Panel);
        Season2Panel.SetActive(seasonPanel == Season2Panel);
        SeasonChoosePanel.SetActive(false);
    }

    private void AddRow(GameObject content, int chapter, int price, bool showNumber, LocalizedTexts words, int wordIndex,
        LocalizedTexts titles, int titleIndex)
    {
        var row = SpecialTemplate.Instantiate(content);
        row.Name = "Chapter" + chapter.ToString(CultureInfo.InvariantCulture);
        var item = row.GetComponent<SpecialItem>()
            ?? throw new InvalidOperationException($"The template \"{SpecialTemplate.Name}\" has no SpecialItem at its root.");
        item.Init(this, words[wordIndex], chapter, showNumber, titles[titleIndex], price);
        _specialItems.Add(item);
        _rowTexts.Add(new RowTexts(item, words, wordIndex, titles, titleIndex));
    }

    /// <summary>
    /// The second storyline's first and last chapters are owned from the start. Not saved here: the numbers reach
    /// storage with the record's next save.
    /// </summary>
    private void SetFreeImChapters()
    {
        var owned = _dtObject.Game.ImChBoughtId;
        if (!owned.Contains(1))
        {
            owned.Add(1);
        }
        if (!owned.Contains(8))
        {
            owned.Add(8);
        }
    }

    private void UpdateListViewItems(int number) => GetSpecialItemById(number)?.CheckAndHidePrice();

    private SpecialItem? GetSpecialItemById(int id) => _specialItems.Find(item => item.Id == id);

    private void RefreshRowTexts()
    {
        foreach (var texts in _rowTexts)
        {
            texts.Row.ShowTexts(texts.Words[texts.WordIndex], texts.Titles[texts.TitleIndex]);
        }
    }

    /// <summary>Where a row's two texts come from, so that they can be read again in another language.</summary>
    private sealed record RowTexts(SpecialItem Row, LocalizedTexts Words, int WordIndex, LocalizedTexts Titles, int TitleIndex);
}
