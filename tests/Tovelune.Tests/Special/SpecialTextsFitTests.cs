using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Tests.Harness;

namespace Tovelune.Tests.Special;

/// <summary>Every text of the screen, in both storylines, fits its place in every language, shrunk no further than its floor.</summary>
public sealed class SpecialTextsFitTests
{
    public static TheoryData<int, string> Cases
    {
        get
        {
            var cases = new TheoryData<int, string>();
            foreach (var storyType in new[] { Constants.StoryTypeDreams, Constants.StoryTypeZuruDedadu })
            {
                foreach (var code in TextFit.LanguageCodes)
                {
                    cases.Add(storyType, code);
                }
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_place(int storyType, string code)
    {
        using var screen = new BonusChaptersGame(storyType, language: code);
        // The chooser and the season panels take turns; each is measured as it would show.
        foreach (var panel in new[] { "SeasonChoosePanel", "Season1Panel", "Season2Panel" })
        {
            screen.Game.Find(panel).SetActive(true);
        }
        screen.Game.RunFrames(2);

        var fonts = screen.Game.Host.Graphics.Fonts;
        var root = screen.Game.Find("Special");
        var labels = root.GetComponentsInChildren<Label>().Where(label => label.Text.Length > 0 && label.GameObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(labels);
        var overflowing = TextFit.Overflowing(labels, fonts);
        Assert.Empty(overflowing);
    }
}
