namespace Tovelune.StoryLint;

/// <summary>The lint's command line: <c>StoryLint &lt;stories folder&gt; [--vocabulary file] [--translations folder] [--add-line-ids]</c>.</summary>
internal sealed record LintOptions(string Stories, string? Vocabulary, string? Translations, bool AddLineIds)
{
    public const string Usage = """
        usage: StoryLint <stories folder> [--vocabulary <file>] [--translations <folder>] [--add-line-ids]
          --vocabulary     commands and variables the game provides (default: <stories folder>/story.vocab)
          --translations   folder of <language>.json string tables (default: <stories folder>/../Localization/Story)
          --add-line-ids   give every line and option without a #line: ID a new one, writing the story files
        """;

    /// <summary>The languages the game ships besides English, the scripts' own language.</summary>
    public static readonly string[] Languages = ["uk", "de", "es", "fr", "pt", "ja"];

    public static LintOptions? Parse(string[] args, out string? problem)
    {
        problem = null;
        string? stories = null, vocabulary = null, translations = null;
        var addLineIds = false;
        for (var i = 0; i < args.Length; i++)
        {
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

        vocabulary ??= DefaultIfPresent(Path.Combine(stories, "story.vocab"), File.Exists);
        translations ??= DefaultIfPresent(Path.Combine(stories, "..", "Localization", "Story"), Directory.Exists);
        return new LintOptions(stories, vocabulary, translations, addLineIds);
    }

    private static string? DefaultIfPresent(string path, Func<string, bool> exists) => exists(path) ? path : null;
}
