using Tovelune.Engine.Storage;

namespace Tovelune.Main;

/// <summary>
/// The game's judgement of a copy of the preferences: a copy whose saved game does not read as a record is refused, so
/// the store recovers from an earlier copy instead of handing over a save the game would have to start over from.
/// </summary>
public static class SavedGameCheck
{
    public static readonly PreferencesCheck Check = values =>
        values.TryGetValue(DTObject.KeyGameData, out var text) && !string.IsNullOrEmpty(text)
        && !GameDocument.TryRead(text, out _, out var problem)
            ? $"its saved game does not read ({problem})"
            : null;
}
