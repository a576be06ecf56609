using System.Collections;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.Ui;

namespace Tovelune.SceneManagers;

/// <summary>
/// The achievements screen: one entry per perk, its icon and title, drawn fully opaque when the trait counters earn
/// it and at half opacity otherwise. The earned perks are moved to the top. The list is built once per visit from the
/// counters; the screen changes nothing in the record.
/// </summary>
public sealed class AchievedManager : Component
{
    /// <summary>The string table of the screen's title and the perks' titles.</summary>
    public const string TextTable = "Achieved";

    public const float EarnedAlpha = 1f;
    public const float NotEarnedAlpha = 0.5f;

    /// <summary>An entry drawn above this opacity counts as earned and goes to the top.</summary>
    private const float TopLineAlpha = 0.8f;

    private readonly List<(PerkItem Item, int PerkNumber)> _entries = new();
    private ILocalizationService _localization = null!;
    private int[] _traits = null!;

    /// <summary>Positions in the list (perk number − 1) of the earned perks, ascending.</summary>
    private readonly List<int> _topLines = new();

    /// <summary>The container the entries are put in; nothing else lives in it.</summary>
    [Required]
    public GameObject ListViewContent { get; set; } = null!;

    /// <summary>One entry; its root carries a <see cref="PerkItem"/>.</summary>
    [Required]
    public Template PerkTemplate { get; set; } = null!;

    /// <summary>Entry k is the icon of perk k; entry 0 is not listed, so the list has one perk fewer than entries.</summary>
    [Required]
    public Sprite?[] PerkSprites { get; set; } = null!;

    /// <summary>Entry k is the key of perk k's title in <see cref="TextTable"/>; there are at least as many as icons.</summary>
    [Required]
    public string[] PerkTitles { get; set; } = null!;

    protected override void Awake()
    {
        _traits = DTObject.GetInstance().Game.Traits;
        _localization = PlatformServices.Of(Host).Localization;
        _localization.SelectedLanguageChanged += RetitleEntries;
    }

    protected override void Start() => StartRoutine(BuildList());

    protected override void OnDestroy()
    {
        _localization.SelectedLanguageChanged -= RetitleEntries;
        PicturesOfLeftScene.ReleaseWhenTheNextSceneStands(Host);
    }

    private IEnumerator BuildList()
    {
        yield return _localization.Initialization;
        if (PerkTitles.Length < PerkSprites.Length)
        {
            Host.Log.Error($"The achievements have {PerkSprites.Length - 1} icons but titles for {PerkTitles.Length - 1} perks; the others are listed without a title.");
        }
        for (var k = 1; k < PerkSprites.Length; k++)
        {
            var entry = PerkTemplate.Instantiate(ListViewContent);
            entry.Name = PerkTemplate.Name + k;
            var item = entry.GetComponent<PerkItem>()!;
            var alpha = CheckPerk(k);
            item.Init(PerkSprites[k] ?? Host.Resources.Placeholder, Title(k), alpha);
            _entries.Add((item, k));
            if (alpha > TopLineAlpha)
            {
                _topLines.Add(k - 1);
            }
        }
        // Ascending positions: moving the entry at p to the front leaves every later position naming its own entry.
        foreach (var position in _topLines)
        {
            ListViewContent.GetChild(position).SetAsFirstSibling();
        }
    }

    private float CheckPerk(int perkNumber) => PerkRules.IsEarned(perkNumber, _traits) ? EarnedAlpha : NotEarnedAlpha;

    private string Title(int perkNumber) =>
        perkNumber < PerkTitles.Length ? _localization.GetText(TextTable, PerkTitles[perkNumber]) : "";

    private void RetitleEntries()
    {
        foreach (var (item, perkNumber) in _entries)
        {
            item.SetTitle(Title(perkNumber));
        }
    }
}
