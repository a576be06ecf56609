using Tovelune.Platform;

namespace Tovelune.Main;

/// <summary>
/// Texts of one string table read by position: entry i is the text of the i-th key, in the language selected at the
/// moment it is read, so a screen that reads them again after a language change shows the new language.
/// </summary>
public sealed class LocalizedTexts(string table, IReadOnlyList<string> keys)
{
    public int Length => keys.Count;

    public string this[int index] => PlatformServices.Current.Localization.GetText(table, keys[index]);
}
