using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Input;
using Tovelune.Engine.Rendering;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.SceneManagers;
using Tovelune.Story;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// Where the story scene's views are on the canvas, read from the scene itself by playing the window test's story
/// headlessly as the window test plays it: the title card, the line's text, the character's place, the history screen
/// and its close button, and the buttons of an option set.
/// </summary>
internal sealed record StoryLayout(RectF Title, RectF LineText, RectF Actor, RectF HistoryPanel, RectF HistoryClose, RectF FirstOption, RectF SecondOption)
{
    /// <summary>The window test's story folder, copied beside the tests.</summary>
    public static string Stories { get; } = Path.Combine(AppContext.BaseDirectory, "Story", "Stories");

    /// <summary>A point of the stage above the dialogue panel, away from every control.</summary>
    public static readonly Vector2 StagePoint = new(540f, 800f);

    /// <summary>The open stage between the top bar and the hero's avatar panel.</summary>
    public RectF Stage { get; } = new(100f, 260f, 880f, 640f);

    /// <summary>What the closed curtains cover: the canvas down to a strip at its foot.</summary>
    public RectF Curtained { get; } = new(0f, 0f, 1080f, 1860f);

    public static StoryLayout Read()
    {
        using var headless = new HeadlessGame(host =>
        {
            DesktopPlatform.Compose(host, TableLoading.AtOnce);
            GameSetup.Boot(host, story: new StoryStart("Episode_1", 1), storiesFolder: Stories);
        });
        VnManager Manager() => headless.Host.FindObjectOfType<VnManager>()!;
        string Line() => Manager().LineView.NpcTextView.Text;
        OptionsManager? Options() => headless.Host.FindObjectOfType<OptionsManager>();
        void NextLine(Action input)
        {
            var before = Line();
            input();
            headless.RunUntil(() => Line() != before && Options() is null, what: $"the line after \"{before}\"");
        }
        void ToOptions()
        {
            headless.ClickAt(StagePoint);
            headless.RunUntil(() => Options() is { Buttons.Count: > 0 }, what: "an option set");
        }

        headless.RunUntil(() => headless.Host.FindObjectOfType<VnManager>() is not null && Line().Length > 0, what: "the first line");
        var title = headless.Find("EpisodeTitleView").Transform.WorldBounds();
        var lineText = headless.Find("LineText").Transform.WorldBounds();
        var actor = Manager().ActorHolder.Transform.WorldBounds();
        headless.Wheel(StagePoint, 1f);
        headless.RunUntil(() => headless.TryFind("HistoryPanel") is not null, what: "the history screen");
        var historyPanel = headless.Find("HistoryPanel").Transform.WorldBounds();
        var historyClose = headless.Find("HistoryCloseButton").Transform.WorldBounds();
        headless.Click("HistoryCloseButton");
        headless.RunUntil(() => headless.TryFind("HistoryPanel") is null, what: "the history screen closed");

        // Four more lines up to the question, the first option set answered with its second key, and the paid set.
        for (var line = 0; line < 4; line++)
        {
            NextLine(() => headless.ClickAt(StagePoint));
        }
        ToOptions();
        NextLine(() => headless.PressKey(Key.Digit2));
        NextLine(() => headless.ClickAt(StagePoint));
        ToOptions();
        headless.RunFrames(2);
        var buttons = Options()!.Buttons;
        return new StoryLayout(title, lineText, actor, historyPanel, historyClose,
            buttons[0].Transform.WorldBounds(), buttons[1].Transform.WorldBounds());
    }
}
