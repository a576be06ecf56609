/*
 * Turns StoryLint's command line into one record of settings. Parse walks the arguments once,
 * checks the stories folder and the table's language, and only then fills in default paths, some
 * of which depend on what is on disk. The first error ends it with null and a message in problem;
 * on success problem is null.
 */
namespace Tovelune.StoryLint;

/// <summary>What the translators' table is asked to do: export a language to a CSV file, or import one.</summary>
internal sealed record TableRequest(bool IsImport, string Language, string CsvPath);

/// <summary>
/// The lint's command line: <c>StoryLint &lt;stories folder&gt; [--vocabulary file] [--translations folder]
/// [--add-line-ids] [--export LANG [FILE.csv] | --import LANG FILE.csv]</c>.
/// </summary>
internal sealed record LintOptions(string Stories, string? Vocabulary, string? Translations, bool AddLineIds, TableRequest? Table)
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, so moving them shifts the
    /// printed text.
    /// </summary>
    public const string Usage = """
        usage: StoryLint <stories folder> [--vocabulary <file>] [--translations <folder>] [--add-line-ids]
                         [--export <language> [<file.csv>] | --import <language> <file.csv>]
          --vocabulary     commands and variables the game provides (default: <stories folder>/story.vocab)
          --translations   folder of <language>.json string tables (default: <stories folder>/../Localization/Story)
          --add-line-ids   give every line and option without a #line: ID a new one, writing the story files
          --export         write the translators' table of a language: every line ID with its English text, the
                           current translation and where the line is (default file: <language>.csv)
          --import         check a filled-in translators' table and write it into <language>.json
        """;

    /// <summary>The languages the game ships besides English, the scripts' own language.</summary>
    public static readonly string[] Languages = ["uk", "de", "es", "fr", "pt", "ja"];

    public static LintOptions? Parse(string[] args, out string? problem)
    {
        problem = null;
        string? stories = null, vocabulary = null, translations = null;
        var addLineIds = false;
        TableRequest? table = null;
        for (var i = 0; i < args.Length; i++)
        {
            // The guards make an option without its value fall through to the default case, so a
            // trailing --vocabulary is reported as unexpected. So is a second --export or
            // --import, since only one table request fits.
            switch (args[i])
            {
                case "--vocabulary" when i + 1 < args.Length:
                    vocabulary = args[++i];
                    break;
                case "--translations" when i + 1 < args.Length:
                    translations = args[++i];
                    break;
                case "--add-line-ids":
                    addLineIds = true;
                    break;
                case "--export" when i + 1 < args.Length && table is null:
                    var language = args[++i];
                    // The file is optional, so the next argument is taken only if it ends in .csv.
                    // With "--export de stories", the table goes to de.csv and stories is left to
                    // be read as the folder.
                    var file = i + 1 < args.Length && args[i + 1].EndsWith(".csv", StringComparison.OrdinalIgnoreCase) ? args[++i] : language + ".csv";
                    table = new TableRequest(false, language, file);
                    break;
                case "--import" when i + 2 < args.Length && table is null:
                    table = new TableRequest(true, args[i + 1], args[i + 2]);
                    i += 2;
                    break;
                // Only the first bare argument becomes the stories folder; a second one is an
                // error.
                case var arg when !arg.StartsWith("--", StringComparison.Ordinal) && stories is null:
                    stories = arg;
                    break;
                default:
                    problem = $"unexpected argument '{args[i]}'";
                    return null;
            }
        }

        if (stories is null)
        {
            problem = "no stories folder given";
            return null;
        }

        // The comparison is case-sensitive, so "DE" is refused, and so is "en", which is not in
        // the list.
        if (table is not null && !Languages.Contains(table.Language))
        {
            problem = $"'{table.Language}' is not a language with a translation table: use one of {string.Join(", ", Languages)}";
            return null;
        }

        // A path given by the user is kept unchecked. The default is used only if the file exists,
        // and otherwise the value stays null.
        vocabulary ??= DefaultIfPresent(Path.Combine(stories, "story.vocab"), File.Exists);
        var besideStories = BesideStories(stories, "Localization", "Story");
        // With a table request the default is kept even when the folder does not exist, so
        // Translations is not null whenever Table is set.
        translations ??= table is not null ? besideStories : DefaultIfPresent(besideStories, Directory.Exists);
        return new LintOptions(stories, vocabulary, translations, addLineIds, table);
    }

    /// <summary>A folder next to the stories folder, named without "..", relative when the stories folder is.</summary>
    private static string BesideStories(string stories, params string[] names)
    {
        // GetFullPath resolves the ".." in the text of the path: game/Stories leads to
        // game/Localization/Story, whether or not that exists.
        var full = Path.GetFullPath(Path.Combine([stories, "..", .. names]));
        return Path.IsPathRooted(stories) ? full : Path.GetRelativePath(Environment.CurrentDirectory, full);
    }

    private static string? DefaultIfPresent(string path, Func<string, bool> exists) => exists(path) ? path : null;
}
