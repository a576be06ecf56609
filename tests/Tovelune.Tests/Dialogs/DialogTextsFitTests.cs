/*
 * Pairs each dialog template with each language code and measures the resulting labels with the
 * game's fonts. A case selects the language first, then instantiates the dialog under the frame,
 * shows its pages, runs frames for layout and hands the visible labels to TextFit.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Platform;
using Tovelune.Scenes.Dialogs;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Dialogs;

/// <summary>Every text of the four dialogs fits its place in every language, shrunk no further than its floor.</summary>
public sealed class DialogTextsFitTests
{
    /// <summary>
    /// Keys name the test cases, and values build the template only once a case has a game with
    /// resources.
    /// </summary>
    private static readonly Dictionary<string, Func<ResourceStore, Template>> Dialogs = new()
    {
        ["SettingsDialog"] = SettingsDialogTemplate.Create,
        ["RateUsDialog"] = RateUsDialogTemplate.Create,
        ["SympathyDialog"] = SympathyDialogTemplate.Create,
        ["CrossGameAds"] = CrossGameAdsTemplate.Create,
    };

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var dialog in Dialogs.Keys)
            {
                foreach (var code in TextFit.LanguageCodes)
                {
                    cases.Add(dialog, code);
                }
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_place(string dialog, string code)
    {
        using var game = new DialogsGame();
        var localization = PlatformServices.Current.Localization;
        localization.SelectedLanguage = localization.AvailableLanguages.Single(language => language.Code == code);
        var root = Dialogs[dialog](game.Game.Host.Resources).Instantiate(game.Frame.MainContent);
        // The rating dialog's pages take turns; each is measured as it would show.
        foreach (var page in new[] { "MainPanel", "StarPanel", "HatePanel", "ThanksPanel" })
        {
            // Dialogs without a page of this name are skipped by the null check.
            root.FindDescendant(page)?.SetActive(true);
        }
        game.Game.RunFrames(2);

        var fonts = game.Game.Host.Graphics.Fonts;
        // Empty and hidden labels are left out, as they show no text to measure.
        var labels = root.GetComponentsInChildren<Label>().Where(label => label.Text.Length > 0 && label.GameObject.ActiveInHierarchy).ToList();
        // Without this, a dialog that showed no labels would pass unmeasured.
        Assert.NotEmpty(labels);
        var overflowing = TextFit.Overflowing(labels, fonts);
        Assert.Empty(overflowing);
    }
}
