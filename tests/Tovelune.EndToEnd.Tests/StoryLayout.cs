using System.Numerics;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.Story;

namespace Tovelune.EndToEnd.Tests;

/// <summary>
/// Where the story scene's views are on the canvas, read from the scene itself, run headlessly on the window test's
/// story: the title card, the line's text, the history screen and its close button; and the parts of the open stage
/// the test watches.
/// </summary>
internal sealed record StoryLayout(RectF Title, RectF LineText, RectF HistoryPanel, RectF HistoryClose)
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
        headless.RunUntil(() => headless.TryFind("LineText") is { ActiveInHierarchy: true } && headless.TextOf("LineText").Length > 0,
            what: "the first line");
        var title = headless.Find("EpisodeTitleView").Transform.WorldBounds();
        var lineText = headless.Find("LineText").Transform.WorldBounds();
        headless.Wheel(StagePoint, 1f);
        headless.RunUntil(() => headless.TryFind("HistoryPanel") is not null, what: "the history screen");
        return new StoryLayout(title, lineText, headless.Find("HistoryPanel").Transform.WorldBounds(),
            headless.Find("HistoryCloseButton").Transform.WorldBounds());
    }
}
