using Tovelune.Engine.Timing;

namespace Tovelune.Platform.Localization;

/// <summary>
/// Localised texts by table and key, in the selected language. Wait for <see cref="Initialization"/> before anything
/// else; then every call is made on the main thread.
/// </summary>
public interface ILocalizationService
{
    /// <summary>Done once the languages and string tables are read; a frame routine can yield it.</summary>
    IAsyncOperation Initialization { get; }

    /// <summary>The languages in their fixed order; position 0 is English, the language of a new save.</summary>
    IReadOnlyList<Language> AvailableLanguages { get; }

    /// <summary>The language texts are given in. Setting another raises <see cref="SelectedLanguageChanged"/>.</summary>
    Language SelectedLanguage { get; set; }

    /// <summary>Raised on the main thread after the selected language changed, so every shown text can follow at once.</summary>
    event Action? SelectedLanguageChanged;

    /// <summary>The text of <paramref name="key"/> in <paramref name="table"/>: in the selected language, else in English,
    /// else the key itself (logged once).</summary>
    string GetText(string table, string key);

    /// <summary>Whether the table has a text for the key, in English at least.</summary>
    bool HasText(string table, string key);

    /// <summary>The keys of a table (its English entries); none for a table there is not.</summary>
    IReadOnlyCollection<string> KeysOf(string table);
}
