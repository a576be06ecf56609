/*
 * Turns a folder of JSON string tables into text lookups that fall back from the selected language
 * to English and then to the key. The constructor starts with a catalogue holding English and no
 * tables, and Catalogue.Read builds the full one, which replaces it in a single assignment.
 * Lookups take whichever catalogue is current, so calls made before Initialization is done get
 * keys back instead of failing. The language choice lives apart from the catalogue, and changing
 * it reads no file.
 */
using System.Text.Json;
using Tovelune.Dialogue;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;

namespace Tovelune.Platform.Localization;

/// <summary>
/// String tables read from a folder: <c>languages.json</c> lists the languages in order ([{"code":"en","name":"English"},
/// …]), and <c>&lt;Table&gt;/&lt;code&gt;.json</c> holds one flat JSON object of key → text per table and language.
/// Everything is read once when the service is made, off the main thread unless <see cref="TableLoading.AtOnce"/> is
/// asked. A file that cannot be read is logged and left out, so its texts fall back to English and then to their keys.
/// </summary>
public sealed class FileLocalization : ILocalizationService
{
    public const string LanguagesFileName = "languages.json";

    private static readonly Language English = new("en", "English");

    private readonly ILog _log;
    private readonly TaskOperation _initialization;
    /// <summary>
    /// Table and key pairs already warned about. The language is not part of the pair, so a text
    /// missing under two languages is logged once.
    /// </summary>
    private readonly HashSet<(string Table, string Key)> _reportedMissing = new();
    /// <summary>
    /// Volatile because a worker thread may assign it while the main thread reads it. The new
    /// catalogue is fully built before the assignment, so a reader sees the old one or the complete
    /// new one.
    /// </summary>
    private volatile Catalogue _catalogue = new([English], new Dictionary<string, Dictionary<string, Dictionary<string, string>>>());
    private Language _selected = English;

    public FileLocalization(string folder, ILog log, TableLoading loading = TableLoading.InBackground)
    {
        _log = log;
        // The assignment happens inside the task's work, so once the task has succeeded the loaded
        // catalogue is already in place. With AtOnce, Read runs here on the calling thread and the
        // task is born completed.
        _initialization = new TaskOperation(loading == TableLoading.AtOnce
            ? Task.FromResult(_catalogue = Catalogue.Read(folder, log)) as Task
            : Task.Run(() => _catalogue = Catalogue.Read(folder, log)));
    }

    public IAsyncOperation Initialization => _initialization;

    public IReadOnlyList<Language> AvailableLanguages => _catalogue.Languages;

    public Language SelectedLanguage
    {
        get => _selected;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            // Records compare by value, so a separate Language with the same code and name counts
            // as no change and raises no event.
            if (_selected == value)
            {
                return;
            }
            // Stored before the event is raised, so handlers that call GetText already get the new
            // language.
            _selected = value;
            SelectedLanguageChanged?.Invoke();
        }
    }

    public event Action? SelectedLanguageChanged;

    public string GetText(string table, string key)
    {
        // Taken once, so the whole lookup uses one catalogue even if loading finishes meanwhile.
        var tables = _catalogue.Tables;
        if (tables.TryGetValue(table, out var languages))
        {
            if (languages.TryGetValue(_selected.Code, out var texts) && texts.TryGetValue(key, out var text))
            {
                return text;
            }
            if (languages.TryGetValue(English.Code, out var english) && english.TryGetValue(key, out var fallback))
            {
                return fallback;
            }
        }
        // IsDone is tested first, so a miss during loading is neither logged nor marked as
        // reported, and a real gap can still be warned about later.
        if (_initialization.IsDone && _reportedMissing.Add((table, key)))
        {
            _log.Warning($"No text for \"{key}\" in the string table \"{table}\"; showing the key.");
        }
        return key;
    }

    /// <summary>
    /// Looks at English alone: a key found just in the French table gives false here, though
    /// GetText returns its text while French is selected.
    /// </summary>
    public bool HasText(string table, string key) => EnglishOf(table)?.ContainsKey(key) == true;

    public IReadOnlyCollection<string> KeysOf(string table) => (IReadOnlyCollection<string>?)EnglishOf(table)?.Keys ?? [];

    private Dictionary<string, string>? EnglishOf(string table) =>
        _catalogue.Tables.TryGetValue(table, out var languages) && languages.TryGetValue(English.Code, out var english) ? english : null;

    private sealed class TaskOperation(Task task) : IAsyncOperation
    {
        /// <summary>
        /// IsCompleted is also true for a task that failed, so a routine waiting on it does not
        /// wait forever.
        /// </summary>
        public bool IsDone => task.IsCompleted;
    }

    /// <summary>Everything read from the folder: languages in order, and table → language code → key → text.</summary>
    private sealed record Catalogue(
        IReadOnlyList<Language> Languages,
        IReadOnlyDictionary<string, Dictionary<string, Dictionary<string, string>>> Tables)
    {
        public static Catalogue Read(string folder, ILog log)
        {
            // Read first, because the language codes decide which files are looked for in each
            // table folder.
            var languages = ReadLanguages(Path.Combine(folder, LanguagesFileName), log);
            var tables = new Dictionary<string, Dictionary<string, Dictionary<string, string>>>(StringComparer.Ordinal);
            if (Directory.Exists(folder))
            {
                foreach (var tableFolder in Directory.EnumerateDirectories(folder))
                {
                    var perLanguage = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
                    foreach (var language in languages)
                    {
                        if (ReadTable(Path.Combine(tableFolder, language.Code + ".json"), log) is { } texts)
                        {
                            perLanguage[language.Code] = texts;
                        }
                    }
                    // The folder's last path segment is the table name: Dialogue/fr.json ends up
                    // under "Dialogue", then "fr". Names match case-sensitively.
                    tables[Path.GetFileName(tableFolder)] = perLanguage;
                }
            }
            return new Catalogue(languages, tables);
        }

        private static List<Language> ReadLanguages(string file, ILog log)
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                // ToList runs the query now, while the document is still open; its elements cannot
                // be read after disposal.
                var languages = document.RootElement.EnumerateArray()
                    .Select(entry => new Language(entry.GetProperty("code").GetString()!, entry.GetProperty("name").GetString()!))
                    .ToList();
                // An empty list is refused as well. English has to come first since position 0 is
                // the language of a new save.
                if (languages.Count > 0 && languages[0].Code == English.Code)
                {
                    return languages;
                }
                log.Error($"The language list '{file}' must start with English; only English is offered.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
                or InvalidOperationException or KeyNotFoundException)
            {
                log.Error($"The language list '{file}' cannot be read ({error.Message}); only English is offered.");
            }
            return [English];
        }

        private static Dictionary<string, string>? ReadTable(string file, ILog log)
        {
            // A missing file is passed over without a log entry, unlike one that exists but cannot
            // be read.
            if (!File.Exists(file))
            {
                return null;
            }
            var table = JsonStringObject.Read(file);
            if (table.Error is { } error)
            {
                log.Error($"The string table '{file}' cannot be read ({error}); its texts fall back to English.");
                return null;
            }
            // Problems with single entries are logged, yet the texts that were obtained are still
            // used.
            var texts = table.Texts(out var problems);
            foreach (var problem in problems)
            {
                log.Error($"In the string table {problem}.");
            }
            return texts;
        }
    }
}
