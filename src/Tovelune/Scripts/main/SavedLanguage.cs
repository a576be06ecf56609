using Tovelune.Engine.Diagnostics;
using Tovelune.Entities;
using Tovelune.Platform.Localization;

namespace Tovelune.Main;

/// <summary>The record's language made the selected one, once the string tables are read.</summary>
public static class SavedLanguage
{
    /// <summary>A saved position past the end of the language list (a language since removed) falls back to English.</summary>
    public static void Apply(Game game, ILocalizationService localization, ILog log)
    {
        var languages = localization.AvailableLanguages;
        if (game.Locale < 0 || game.Locale >= languages.Count)
        {
            log.Warning($"Saved language position {game.Locale} is not in the list of {languages.Count} languages; using {languages[0].Code}.");
            game.Locale = 0;
        }
        localization.SelectedLanguage = languages[game.Locale];
    }
}
