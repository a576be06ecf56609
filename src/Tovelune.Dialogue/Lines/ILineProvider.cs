namespace Tovelune.Dialogue;

/// <summary>Gives the text of a line in the player's language, by line ID.</summary>
public interface ILineProvider
{
    /// <summary>The language code lines are wanted in, such as "en" or "uk".</summary>
    string TextLanguage { get; set; }

    /// <summary>Whether the provider is ready to give lines in <see cref="TextLanguage"/>.</summary>
    bool LinesAvailable { get; }

    /// <summary>
    /// Gives the translation of a line, with <c>{0}</c>, <c>{1}</c>… where the line's holes go; false when there is
    /// none, and the script's own text is then shown.
    /// </summary>
    bool TryGetText(string lineId, out string text);
}
