using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.SceneManagers;
using Tovelune.Story;
using Tovelune.Tests.Harness;
using Tovelune.Tests.Story;

namespace Tovelune.Tests.Special;

/// <summary>
/// The bonus chapters screen run headlessly as the menu opens it: the storyline chosen, the record shaped by the test,
/// the language picked, and the real story scene and menu behind it playing the test stories
/// (tests/Tovelune.Tests/Fixtures/Stories). Steps read like a player's: tap a season, a row, its buy button.
/// </summary>
internal sealed class BonusChaptersGame : IDisposable
{
    public BonusChaptersGame(int storyType, Action<Tovelune.Entities.Game>? shape = null, string language = "en")
    {
        Game = TestGame.Start(host =>
        {
            StoryLibrary.Use(host, StoryGame.FixtureStories);
            var localization = PlatformServices.Of(host).Localization;
            localization.SelectedLanguage = localization.AvailableLanguages.Single(candidate => candidate.Code == language);
            var dtObject = DTObject.GetInstance();
            // The screen is reached from the menu, so the player is past the first start.
            dtObject.Game.StartCounter = 2;
            shape?.Invoke(dtObject.Game);
            dtObject.StoryType = storyType;
            GameSetup.Boot(host, SceneNames.Special);
        });
        WaitForLists();
    }

    public HeadlessGame Game { get; }

    public DTObject State => DTObject.GetInstance();

    public Tovelune.Entities.Game Record => State.Game;

    /// <summary>The record as last saved, or null when nothing was saved.</summary>
    public Tovelune.Entities.Game? Saved => Game.Host.Preferences.GetString(DTObject.KeyGameData) is { } text
        && GameDocument.TryRead(text, out var game, out _) ? game : null;

    public string? ActiveScene => Game.Host.Scenes.ActiveSceneName;

    public string TopBarFeathers => Game.TextOf("FeathersNumber");

    public IReadOnlyList<string> Sounds => Game.Audio.Played.Select(path => Path.GetFileNameWithoutExtension(path)).ToList();

    /// <summary>The chapter numbers of a list's rows, top first.</summary>
    public List<int> ChaptersOf(string list) => Game.Find(list).Find("Content")!.Children
        .Select(row => row.GetComponent<SpecialItem>()!.Id).ToList();

    public GameObject Row(int chapter) => Game.Find("Chapter" + chapter);

    public string NumberLine(int chapter) => Part(chapter, "ChapterNumber").Text;

    public string TitleLine(int chapter) => Part(chapter, "ChapterTitle").Text;

    public string PriceText(int chapter) => Part(chapter, "BuyButton/Price").Text;

    public bool HasBuyButton(int chapter) => Row(chapter).Find("BuyButton")!.ActiveSelf;

    /// <summary>The names of the dialogs and overlays open in the frame's container, lowest first.</summary>
    public List<string> OpenDialogs() => Game.Find("MainContent").Children.Where(child => !child.IsDestroyed).Select(child => child.Name).ToList();

    public void TapRow(int chapter)
    {
        ScrollToRow(chapter);
        Game.Click(Row(chapter).Path);
    }

    public void TapBuy(int chapter)
    {
        ScrollToRow(chapter);
        Game.Click(Row(chapter).Find("BuyButton")!.Path);
    }

    /// <summary>Turns the wheel over the row's list until the whole row is in view.</summary>
    public void ScrollToRow(int chapter)
    {
        var row = Row(chapter);
        var list = row.Parent!.Parent!;
        var view = list.Transform.WorldBounds();
        for (var turns = 0; row.Transform.WorldBounds().Bottom > view.Bottom; turns++)
        {
            Assert.True(turns < 50, $"The wheel never brought chapter {chapter} into view.");
            Game.Wheel(view.Center, -1f);
        }
    }

    /// <summary>Runs until the story scene shows its first line.</summary>
    public void WaitForStoryLine(string text)
    {
        Game.RunUntil(() => Game.Host.FindObjectOfType<VnManager>() is { Runner.CanContinue: true } story
            && story.LineView.NpcTextView.Text == text, maxFrames: 600, what: $"the line \"{text}\"");
    }

    public void WaitForScene(string name) => Game.RunUntil(() => ActiveScene == name, maxFrames: 1200, what: $"scene \"{name}\"");

    /// <summary>Runs until the screen has built its rows (it waits for the texts first).</summary>
    public void WaitForLists() =>
        Game.RunUntil(() => Game.Host.FindObjectOfType<SpecialManager>() is { } && Game.TryFind("Chapter1") is not null, what: "the chapter rows");

    public void Dispose() => Game.Dispose();

    private Label Part(int chapter, string path) => Row(chapter).Find(path)!.GetComponent<Label>()!;
}
