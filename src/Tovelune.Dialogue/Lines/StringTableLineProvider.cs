namespace Tovelune.Dialogue;

/// <summary>
/// Translations from a folder of string tables, one per language: <c>&lt;folder&gt;/&lt;code&gt;.json</c>, a flat JSON
/// object of line ID to text. The script's own language (English unless told otherwise) needs no file. A missing or
/// broken table is not fatal: <see cref="LoadProblem"/> says what went wrong and every line falls back to the script.
/// </summary>
public sealed class StringTableLineProvider : ILineProvider
{
    private readonly string _folder;
    private readonly string _scriptLanguage;
    private Dictionary<string, string> _table = new(StringComparer.Ordinal);
    private string _language;

    /// <summary>Creates a provider over a folder; it starts in the script's language.</summary>
    public StringTableLineProvider(string folder, string scriptLanguage = "en")
    {
        _folder = folder ?? throw new ArgumentNullException(nameof(folder));
        _scriptLanguage = scriptLanguage;
        _language = scriptLanguage;
    }

    /// <summary>The language code; setting it loads that language's table at once (the same code is not reloaded).</summary>
    public string TextLanguage
    {
        get => _language;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value == _language)
                return;
            _language = value;
            Load();
        }
    }

    /// <summary>Always true once the language is set: tables load synchronously.</summary>
    public bool LinesAvailable => true;

    /// <summary>What went wrong loading the current language's table, or null when nothing did.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>The IDs that the current language's table translates.</summary>
    public IReadOnlyCollection<string> TranslatedIds => _table.Keys;

    /// <inheritdoc />
    public bool TryGetText(string lineId, out string text) => _table.TryGetValue(lineId, out text!);

    private void Load()
    {
        _table = new Dictionary<string, string>(StringComparer.Ordinal);
        LoadProblem = null;
        if (_language == _scriptLanguage)
            return;
        var file = JsonStringObject.Read(Path.Combine(_folder, _language + ".json"));
        if (file.Error is { } error)
        {
            LoadProblem = $"{error}; lines are shown in the script's language";
            return;
        }

        _table = file.Texts(out var problems);
        if (problems.Count > 0)
            LoadProblem = string.Join("\n", problems);
    }
}
