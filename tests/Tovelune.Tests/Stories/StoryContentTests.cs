/*
 * Checks the compiled stories against the catalogue, the resource folders and fixed minimum sizes.
 * Each start node is explored into an ExploredStory, kept in a static cache, and the tests query
 * the lines, commands, answers and endings gathered there. MainStory and Chapters split the start
 * nodes into episodes and bonus chapters, and Commands narrows either group to one command name.
 * Where a test hunts for faults, it collects a description of each and hands the lot to
 * Expect.None, so one failure can name several places.
 */
using Xunit.Abstractions;
using System.Collections.Concurrent;
using System.Globalization;
using Tovelune.Dialogue;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.SceneManagers;
using Tovelune.Scenes.MainScene2;
using Tovelune.Story;
using Tovelune.Tests.Story;

namespace Tovelune.Tests.Stories;

/// <summary>
/// The game's stories hold what the game needs of them, on every way through every episode and chapter: their
/// sizes, the catalogue's cutscenes in their episodes, every prop, place, track and sound, commands whose arguments
/// the stage can show, stored answers that are set and come back, and paid answers that stand beside free ones.
/// </summary>
public sealed class StoryContentTests(ITestOutputHelper output)
{
    /// <summary>
    /// Static because xUnit builds a new instance of the class for each test; an instance field
    /// would explore the same stories again every time.
    /// </summary>
    private static readonly ConcurrentDictionary<string, ExploredStory> Explored = new();
    /// <summary>
    /// Pictures, props and places are numbered from 1 here, so the tests take Length - 1 or Count -
    /// 1 as the highest number and leave slot 0 out.
    /// </summary>
    private static readonly GameRes Catalogue = new();

    private static ExploredStory Explore(string start) => Explored.GetOrAdd(start, node => ExploredStory.Of(GameStories.Program, node));

    /// <summary>
    /// The position in this sequence serves as the episode number where a test indexes it, so
    /// GameStories.Episodes has to run upwards from 0 without gaps.
    /// </summary>
    private static IEnumerable<ExploredStory> MainStory => GameStories.Episodes.Select(episode => Explore(GameStories.EpisodeNode(episode)));

    /// <summary>
    /// Relies on StartNodes listing all the episodes first; a chapter placed among them would be
    /// taken for an episode.
    /// </summary>
    private static IEnumerable<ExploredStory> Chapters => GameStories.StartNodes.Skip(Constants.NumberOfEpisodes).Select(Explore);

    /// <summary>
    /// A number may turn up in several commands, so callers that compare sets of numbers apply
    /// Distinct to the result.
    /// </summary>
    private static IEnumerable<DialogueCommand> Commands(IEnumerable<ExploredStory> stories, string name) =>
        stories.SelectMany(story => story.Commands).Where(command => command.Name == name);

    private static int Int(DialogueCommand command, int argument) => (int)command.Arguments[argument].AsNumber;

    /// <summary>An argument as the story player reads a bool: a word "true" or "false", or a value of an expression.</summary>
    private static bool Bool(DialogueCommand command, int argument) => command.Arguments[argument] is { Kind: ValueKind.String } word
        ? bool.Parse(word.AsString)
        : command.Arguments[argument].AsBool;

    [Fact]
    public void The_stories_compile_without_a_warning_and_every_line_has_an_id()
    {
        Expect.None(GameStories.Result.Diagnostics.Select(diagnostic => diagnostic.ToString()));
        Expect.None(GameStories.Result.LinesWithoutId.Select(line => line.ToString()));
        // Slot 0 of EndingNodes is skipped because the endings are numbered from 1. The special
        // exit node is added by hand since it is neither a start node nor an ending.
        var missing = GameStories.StartNodes.Concat(FinalDialog.EndingNodes[1..]).Append(VnManager.SpecialExitNode)
            .Where(node => !GameStories.Program.HasNode(node));
        Expect.None(missing);
    }

    /// <summary>
    /// Who has a name plate (the heroine's is her player's name, a value in the line); any other text before a line's
    /// first ": " is narration whose colon lost its escape.
    /// </summary>
    private static readonly string[] Cast = ["{0}", "Yan", "Julius", "Henry", "Becca", "Mum", "Marco", "Iris", "Professor Grant"];

    [Fact]
    public void Every_line_is_narration_or_spoken_by_one_of_the_cast()
    {
        // A null speaker is narration and passes. Any other speaker has to match a Cast entry
        // exactly, including case.
        var strangers = GameStories.Program.DescribeLines()
            .Where(line => line.Speaker is { } speaker && !Cast.Contains(speaker))
            .Select(line => $"{line.Location}: \"{line.Speaker}\" speaks");
        Expect.None(strangers);
    }

    [Fact]
    public void Every_way_through_every_story_plays_without_an_error_and_leaves_the_stage_in_order()
    {
        // Each problem is prefixed with its start node, because the errors and stage faults of all
        // stories end up in one list.
        var problems = GameStories.StartNodes.Select(Explore)
            .SelectMany(story => story.Errors.Concat(story.StageFaults).Select(problem => $"{story.Start}: {problem}"));
        Expect.None(problems);
    }

    [Fact]
    public void Every_reading_of_an_episode_chapter_or_ending_has_its_nodes_and_lines()
    {
        var tooShort = new List<string>();
        foreach (var episode in GameStories.Episodes)
        {
            // Lines are counted only in the episode's own nodes, since exploration can run on into
            // others, as the last episode does into the endings.
            var nodes = GameStories.NodesOfEpisode(episode).ToHashSet();
            var explored = Explore(GameStories.EpisodeNode(episode));
            var read = explored.FewestLinesRead;
            output.WriteLine($"Episode {episode}: {nodes.Count} nodes, {explored.Lines.Count(line => nodes.Contains(line.Node))} lines, {read} on the shortest reading");
            // The limit is on the shortest reading, not on the lines written: an episode with many
            // lines still fails if some way through it shows fewer than 120.
            if (nodes.Count < 4 || read < 120)
            {
                tooShort.Add($"Episode {episode}: {nodes.Count} nodes, {read} lines on its shortest reading");
            }
        }
        foreach (var story in Chapters)
        {
            // The underscore after the start name keeps similar names apart: for a start "X_1" the
            // node "X_1_b" counts, while "X_10" does not.
            var lines = story.Lines.Count(line => line.Node == story.Start || line.Node.StartsWith(story.Start + "_", StringComparison.Ordinal));
            output.WriteLine($"{story.Start}: {lines} lines, {story.FewestLinesRead} on the shortest reading");
            if (story.FewestLinesRead < 50)
            {
                tooShort.Add($"{story.Start}: {story.FewestLinesRead} lines on its shortest reading");
            }
        }
        var last = Explore(GameStories.EpisodeNode(Constants.NumberOfEpisodes - 1));
        // Comparing sets checks both directions: each ending is reachable from the last episode,
        // and that episode reaches no other.
        Assert.Equal(FinalDialog.EndingNodes[1..].ToHashSet(), last.Endings);
        foreach (var ending in FinalDialog.EndingNodes[1..])
        {
            var lines = last.Lines.Count(line => line.Node == ending);
            output.WriteLine($"{ending}: {lines} lines");
            if (lines < 30)
            {
                tooShort.Add($"{ending}: {lines} lines");
            }
        }
        Expect.None(tooShort);
    }

    [Fact]
    public void Each_episode_shows_exactly_the_cutscenes_the_catalogue_has_for_it()
    {
        foreach (var episode in GameStories.Episodes)
        {
            // A cutscene is identified by its number together with its hair flag, so number 1 with
            // hair and number 1 without are two different entries.
            var expected = Numbers(Catalogue.CutscenesSprites[episode], hair: false).Concat(Numbers(Catalogue.CutscenesWithHairSprites[episode], hair: true));
            var shown = Commands([Explore(GameStories.EpisodeNode(episode))], "Cutscene").Select(command => (Int(command, 0), Bool(command, 1)));
            // Distinct is applied only to what is shown, because several branches may show the
            // same cutscene. Sorting both sides makes the order of play irrelevant.
            Assert.Equal(expected.Order().ToList(), shown.Distinct().Order().ToList());
        }
        // Bonus chapters must use neither command; their pictures go through CutsceneSp and
        // CutsceneIM instead.
        Expect.None(Commands(Chapters, "Cutscene").Concat(Commands(Chapters, "ToGallery")).Select(command => command.Location.ToString()));
    }

    /// <summary>
    /// A picture with hair takes four entries after slot 0, one without takes a single entry. A
    /// list of 9 gives (9 - 1) / 4 = 2 numbers with hair, or 8 without. Null means no pictures, but
    /// a list that exists must hold slot 0, or the count without hair becomes -1 and Range throws.
    /// </summary>
    private static IEnumerable<(int, bool)> Numbers(List<string>? pictures, bool hair) =>
        pictures is null ? [] : Enumerable.Range(1, hair ? (pictures.Count - 1) / 4 : pictures.Count - 1).Select(k => (k, hair));

    [Fact]
    public void The_bonus_storylines_unlock_every_picture_of_their_own_and_change_no_score()
    {
        var dreams = Chapters.Where(story => story.Start.StartsWith(VnManager.SpecialNodePrefix, StringComparison.Ordinal)).ToList();
        // Everything without the special prefix falls into the second storyline, so a new kind of
        // chapter would be held to that storyline's rules.
        var zuru = Chapters.Except(dreams).ToList();
        Assert.Equal(Enumerable.Range(1, Catalogue.CutscenesSpecial.Length - 1), Commands(dreams, "CutsceneSp").Select(command => Int(command, 0)).Distinct().Order());
        // The fifth chapter of the second storyline shows its pictures without unlocking them, so each is unlocked elsewhere.
        var unlocking = zuru.Where(story => story.Start != GameStories.ZuruNode(5));
        Assert.Equal(Enumerable.Range(1, Catalogue.CutscenesIm.Length - 1), Commands(unlocking, "CutsceneIM").Select(command => Int(command, 0)).Distinct().Order());
        // Each storyline keeps to its own picture command, so neither can unlock pictures of the
        // other.
        Expect.None(Commands(zuru, "CutsceneSp").Concat(Commands(dreams, "CutsceneIM")).Select(command => command.Location.ToString()));
        var scores = Commands(Chapters, "AddActorSympathy").Concat(Commands(Chapters, "trait"));
        Expect.None(scores.Select(command => command.Location.ToString()));
        Expect.None(Chapters.SelectMany(story => story.PaidOptions));
    }

    [Fact]
    public void Every_command_of_the_vocabulary_every_prop_place_track_and_story_sound_is_used()
    {
        var all = GameStories.StartNodes.Select(Explore).ToList();
        // The command name is the second word of a vocabulary line that starts with "command ";
        // other lines are ignored.
        var vocabulary = File.ReadLines(Path.Combine(GameStories.Folder, "story.vocab"))
            .Where(line => line.StartsWith("command ", StringComparison.Ordinal)).Select(line => line.Split(' ')[1]);
        // Except looks one way only: it finds declared commands that no story uses, not used
        // commands that are undeclared.
        Expect.None(vocabulary.Except(all.SelectMany(story => story.Commands).Select(command => command.Name)));

        Assert.Equal(Enumerable.Range(1, Catalogue.Props.Length - 1), Commands(MainStory, "Props").Select(command => Int(command, 0)).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, Catalogue.Environments.Length - 1), Commands(all, "Scene").Select(command => Int(command, 0)).Distinct().Order());
        // Track 0 is a valid argument but not one of the five tracks that must be heard, so it is
        // left out before comparing.
        Assert.Equal(Enumerable.Range(1, 5), Commands(MainStory, "Music").Select(command => Int(command, 0)).Where(track => track != 0).Distinct().Order());
        // Files whose names begin with a digit and the four named interface sounds are exempt, as
        // no story has to play them.
        var storySounds = Directory.GetFiles(StoryGame.InRepository("assets", "Resources", "Music"), "*.ogg").Select(Path.GetFileNameWithoutExtension)
            .Where(name => !char.IsDigit(name![0]) && name is not ("button_click" or "back_click" or "success" or "fail"));
        Expect.None(storySounds.OfType<string>().Except(Commands(all, "Sound").Select(command => command.Arguments[0].AsString)));
    }

    [Fact]
    public void Every_command_names_what_the_stage_has()
    {
        // Faces are numbered from 0, so the file count is an upper bound that is itself excluded.
        // An actor without a folder gets a count of 1, which leaves face 0 as its only valid face.
        var faces = ActorLayersBuilder.Folders.Select(folder => folder is null ? 1 : Count("face_", folder)).ToArray();
        var outfits = ActorLayersBuilder.Folders.Select(folder => folder is null ? 0 : Count("outfit_", folder)).ToArray();
        var sounds = Directory.GetFiles(StoryGame.InRepository("assets", "Resources", "Music"), "*.ogg").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        // Maps each outfit command to its actor's index in the outfits array; the command itself
        // carries only the outfit number.
        var styles = new Dictionary<string, int> { ["YanStyle"] = 1, ["JuliusStyle"] = 2, ["HenryStyle"] = 3, ["IrisStyle"] = 8 };
        bool Actor(int actor, int face) => actor >= 0 && actor < faces.Length && face >= 0 && face < faces[actor];
        // Returns null for a sound command, otherwise the reason it fails. Outfits count from 1
        // and faces from 0: with three files of each, outfits 1 to 3 and faces 0 to 2 pass.
        // Commands without a case pass too, so a new command with a limited range needs its own
        // case.
        string? Fault(DialogueCommand command) => command.Name switch
        {
            "Scene" => Int(command, 0) is >= 1 and < 30 ? null : "no such place",
            "Actor" or "Naked" => Actor(Int(command, 0), Int(command, 1)) ? null : "no such actor or face",
            "Morph" => Int(command, 0) > 0 && Actor(Int(command, 0), Int(command, 1)) && Int(command, 2) is 0 or 1 ? null : "no such actor or face",
            "Emotion" => Int(command, 0) is >= 1 and < 10 ? null : "the hero has no such face",
            "AddActorSympathy" => Int(command, 0) is >= 1 and <= 3 ? null : "only the love interests have sympathy",
            "trait" => Int(command, 0) is >= 1 and <= 12 && Int(command, 1) is >= -10 and <= 10 and not 0 ? null : "no such trait, or a change out of scale",
            "Props" => Int(command, 0) is >= 1 and <= 21 && PropsAlert.CaptionKeys.Contains(command.Arguments[1].AsString, StringComparer.OrdinalIgnoreCase) ? null : "no such prop or caption",
            "Music" => Int(command, 0) is >= 0 and <= 5 ? null : "no such track",
            "Sound" => sounds.Contains(command.Arguments[0].AsString) ? null : "no such sound",
            "ClotheOverride" => Int(command, 1) >= 0 && Int(command, 1) < Catalogue.Clothes.Length ? null : "no such clothes",
            "PlayerLook" => Int(command, 0) < Catalogue.Clothes.Length && Int(command, 1) < Catalogue.Hair.Length ? null : "no such look",
            "Phone" => Int(command, 0) is 0 or 1 ? null : "a phone mode is 1 or 0",
            "Special" => Int(command, 0) > 0 ? null : "a special scene has a price",
            _ when styles.TryGetValue(command.Name, out var actor) => Int(command, 0) >= 1 && Int(command, 0) <= outfits[actor] ? null : "no such outfit",
            _ => null,
        };
        var faults = GameStories.StartNodes.Select(Explore).SelectMany(story => story.Commands)
            .Select(command => Fault(command) is { } fault ? $"{command.Location}: <<{command.Name} {string.Join(' ', command.Arguments)}>>: {fault}" : null)
            .OfType<string>();
        Expect.None(faults);
    }

    /// <summary>
    /// The callers treat this count as the range of valid numbers, which holds only while the files
    /// are numbered without gaps.
    /// </summary>
    private static int Count(string prefix, string folder) =>
        Directory.GetFiles(StoryGame.InRepository("assets", "Resources", "Actors", folder), prefix + "*.png").Length;

    [Fact]
    public void The_stored_answers_are_set_early_and_come_back_later()
    {
        (string Variable, int SetIn, string[] Values)[] answers =
        [
            (Constants.ScriptValueAnswer, 0, ExploredStory.AnswerValues[0][1..]),
            (Constants.ScriptSecondValueAnswer, 2, ExploredStory.AnswerValues[1][1..]),
            (Constants.ScriptThirdValueAnswer, 3, ExploredStory.AnswerValues[2][1..]),
        ];
        // Materialised so that a story's index can stand for its episode number in the lookups
        // below.
        var episodes = MainStory.ToList();
        foreach (var (variable, setIn, values) in answers)
        {
            var settingEpisodes = episodes.Where(story => story.AnswersSet.ContainsKey(variable)).ToList();
            // Exactly one episode may set the variable. The comparison works because the cache
            // hands back the same ExploredStory for the same node.
            Assert.Equal([episodes[setIn]], settingEpisodes);
            Assert.Equal(values.Order(), episodes[setIn].AnswersSet[variable].Order());
            var readIn = episodes.Where(story => story.AnswersRead.Contains(variable)).Select(story => episodes.IndexOf(story)).ToList();
            output.WriteLine($"{variable}: set in {setIn}, read in {string.Join(", ", readIn)}");
            // Reads in the setting episode do not count. An answer set in episode 2 and read in 2
            // and 5 has only one later read and fails.
            Assert.True(readIn.Count(episode => episode > setIn) >= 2, $"{variable} comes back in {string.Join(", ", readIn)}");
        }
    }

    [Fact]
    public void Paid_answers_stand_in_ten_episodes_or_more()
    {
        var withPaid = MainStory.Where(story => story.PaidOptions.Count > 0).Select(story => story.Start).ToList();
        output.WriteLine("Paid answers in: " + string.Join(", ", withPaid));
        Assert.True(withPaid.Count >= 10, $"paid answers in {withPaid.Count} episodes");
        // Narrower than the check that a price is above zero, which covers the chapters as well;
        // this range binds only the main story.
        var prices = Commands(MainStory, "Special").Select(command => Int(command, 0));
        Assert.All(prices, price => Assert.InRange(price, 10, 30));
    }
}
