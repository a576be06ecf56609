/*
 * Turns the program's arguments into one immutable record that the launcher reads its options
 * from. Parse starts from the defaults and walks the arguments once, replacing the record with a
 * changed copy for each option, so a repeated option keeps its last value. Helpers check the
 * values that need more than being present, and return null or a record with the error set. The
 * first error ends the walk, and rules between options are checked after it. Callers test Error
 * before using anything else.
 */
using System.Globalization;
using Tovelune.Entities;
using Tovelune.Story;

namespace Tovelune;

/// <summary>The program's command line, parsed; <see cref="Error"/> is set when it could not be.</summary>
public sealed record CommandLine
{
    /// <summary>
    /// The defaults named here are typed by hand and repeat the property initialisers below (540,
    /// 960, 1 second), so change both together.
    /// </summary>
    public const string Usage = """
        Usage: Tovelune [options]

          --data-dir DIR        keep saves and logs in DIR (default: the user's data folder)
          --window WxH          window size in pixels (default 540x960)
          --fullscreen          start in fullscreen (F11 toggles it)
          --scene NAME          start in the scene NAME instead of the first scene
          --story NODE          open the story scene at the node NODE of the stories
          --episode N           ... with N as the record's episode (default: the saved one)
          --stories DIR         play the stories in DIR instead of assets/Stories
          --screenshot FILE     save one drawn frame as a PNG file ...
          --after SECONDS       ... this many seconds after start (default 1)
          --quit-after SECONDS  close the game after this many seconds
          --benchmark           print start-up and frame figures as one JSON line, then quit
          --dev                 show the developer's test controls in the menu
          --help                show this help
        """;

    public string? DataFolder { get; init; }

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    public bool Fullscreen { get; init; }

    /// <summary>
    /// Null leaves the choice to GameSetup.Boot, which falls back to its FirstScene; the name is
    /// not checked while parsing.
    /// </summary>
    public string? Scene { get; init; }

    /// <summary>The node <c>--story</c> opens the story scene at.</summary>
    public string? StoryNode { get; init; }

    /// <summary>
    /// Null when not given. It reaches the game only inside StoryStart, which is why Parse refuses
    /// it without a story node.
    /// </summary>
    public int? StoryEpisode { get; init; }

    /// <summary>The writer's start the command line asks for, or null.</summary>
    public StoryStart? StoryStart => StoryNode is null ? null : new StoryStart(StoryNode, StoryEpisode);

    /// <summary>The folder of stories to play in place of the assets' own (<c>--stories DIR</c>), as a full path.</summary>
    public string? StoriesFolder { get; init; }

    public string? ScreenshotFile { get; init; }

    public float ScreenshotAfterSeconds { get; init; } = 1f;

    public float? QuitAfterSeconds { get; init; }

    public bool Benchmark { get; init; }

    /// <summary>The menu shows the developer's test controls (money, full reset, sympathy).</summary>
    public bool DeveloperMode { get; init; }

    public bool Help { get; init; }

    public string? Error { get; init; }

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var result = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the following argument as the option's value and moves the loop past it: in
            // "--window 800x600 --dev" it raises i from 0 to 1, and the loop goes on at 2. At the
            // end of the list it returns null and leaves i alone.
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            result = arg switch
            {
                "--help" or "-h" => result with { Help = true },
                "--fullscreen" => result with { Fullscreen = true },
                "--benchmark" => result with { Benchmark = true },
                "--dev" => result with { DeveloperMode = true },
                "--data-dir" => Next() is { } folder ? result with { DataFolder = folder } : Fail(result, "--data-dir needs a folder."),
                "--scene" => Next() is { } scene ? result with { Scene = scene } : Fail(result, "--scene needs a scene name."),
                "--story" => Next() is { } node ? result with { StoryNode = node } : Fail(result, "--story needs a node name, such as Episode_3."),
                "--stories" => ParseStories(result, Next()),
                "--episode" => Episode(Next()) is { } episode ? result with { StoryEpisode = episode } : Fail(result, $"--episode needs an episode number from 0 to {Constants.NumberOfEpisodes}."),
                "--screenshot" => Next() is { } file ? result with { ScreenshotFile = file } : Fail(result, "--screenshot needs a file name."),
                "--window" => ParseWindow(result, Next()),
                "--after" => Seconds(Next()) is { } after ? result with { ScreenshotAfterSeconds = after } : Fail(result, "--after needs a number of seconds."),
                "--quit-after" => Seconds(Next()) is { } quit ? result with { QuitAfterSeconds = quit } : Fail(result, "--quit-after needs a number of seconds."),
                _ => Fail(result, $"Unknown option \"{arg}\"."),
            };
            // Stopping here keeps the first message, since a later failure would replace it.
            if (result.Error is not null)
            {
                return result;
            }
        }
        // These checks wait for the whole list so that order does not matter: "--episode 3 --story
        // X" is accepted just like the reverse.
        return result.StoryEpisode is not null && result.StoryNode is null ? Fail(result, "--episode goes with --story NODE.")
            : result.StoryNode is not null && result.Scene is not null ? Fail(result, "--story opens the story scene; leave out --scene.")
            : result;
    }

    /// <summary>
    /// The folder must exist at parse time. The full path is stored so that a relative one keeps
    /// its meaning if the current directory changes later.
    /// </summary>
    private static CommandLine ParseStories(CommandLine result, string? folder) =>
        folder is null ? Fail(result, "--stories needs a folder of story files.")
        : Directory.Exists(folder) ? result with { StoriesFolder = Path.GetFullPath(folder) }
        : Fail(result, $"--stories: there is no folder \"{folder}\".");

    /// <summary>
    /// NumberStyles.None admits digits only, so "-1", "+1" and " 1" give null, as does a missing
    /// value; 0 and the highest episode number are both accepted.
    /// </summary>
    private static int? Episode(string? value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var episode) && episode <= Constants.NumberOfEpisodes ? episode : null;

    /// <summary>
    /// "540x960" splits into exactly two parts, which the list pattern demands; a missing value,
    /// "540" or "1x2x3" does not match and ends in the error.
    /// </summary>
    private static CommandLine ParseWindow(CommandLine result, string? value)
    {
        var parts = value?.Split('x', 'X');
        if (parts is [var w, var h] && int.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out var height) && width >= 100 && height >= 100)
        {
            return result with { WindowWidth = width, WindowHeight = height };
        }
        return Fail(result, $"--window needs a size such as 540x960 (at least 100x100), not \"{value}\".");
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike under any regional setting. The comparison refuses
    /// negatives and NaN, and IsFinite refuses infinity; zero is allowed.
    /// </summary>
    private static float? Seconds(string? value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0f && float.IsFinite(seconds) ? seconds : null;

    /// <summary>
    /// Keeps the options read so far and adds the message.
    /// </summary>
    private static CommandLine Fail(CommandLine result, string message) => result with { Error = message };
}
