using System.Globalization;
using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;
using Tovelune.Entities;
using Tovelune.Tests.Story;

namespace Tovelune.Tests.Stories;

/// <summary>The game's own stories (assets/Stories), compiled once for every test that reads them.</summary>
internal static class GameStories
{
    public const int DreamChapters = 21;
    public const int ZuruChapters = 8;

    public static readonly string Folder = StoryGame.InRepository("assets", "Stories");

    private static readonly Lazy<CompileResult> Compiled = new(() => StoryCompiler.CompileFolder(Folder));

    public static CompileResult Result => Compiled.Value;

    public static StoryProgram Program => Result.Program
        ?? throw new InvalidOperationException("The stories do not compile:\n" + string.Join('\n', Result.Diagnostics));

    public static IEnumerable<int> Episodes => Enumerable.Range(0, Constants.NumberOfEpisodes);

    public static string EpisodeNode(int episode) => "Episode_" + episode.ToString(CultureInfo.InvariantCulture);

    public static string DreamNode(int chapter) => "Special_" + chapter.ToString(CultureInfo.InvariantCulture);

    public static string ZuruNode(int chapter) => "ZuruDedadu_" + chapter.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every node a player can start a story at: the episodes, then the dreams, then the second storyline.</summary>
    public static IReadOnlyList<string> StartNodes { get; } =
    [
        .. Episodes.Select(EpisodeNode),
        .. Enumerable.Range(1, DreamChapters).Select(DreamNode),
        .. Enumerable.Range(1, ZuruChapters).Select(ZuruNode),
    ];

    /// <summary>The nodes that belong to an episode: its start node and those named after it ("Episode_3_Park").</summary>
    public static IEnumerable<string> NodesOfEpisode(int episode) =>
        Program.NodeNames.Where(name => name == EpisodeNode(episode) || name.StartsWith(EpisodeNode(episode) + "_", StringComparison.Ordinal));
}
