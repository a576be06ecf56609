using Tovelune.Platform.Localization;

namespace Tovelune.Story;

/// <summary>
/// The name plates of the story's speakers in the player's language: a speaker the table knows shows as the table
/// says ("Mum" is "Мама" in Ukrainian); any other (the player, whose name is her own) shows as the line gives it.
/// </summary>
public static class SpeakerNames
{
    public const string Table = "Speakers";

    /// <param name="localization">The texts of the player's language.</param>
    /// <param name="speaker">The speaker as the line gives it.</param>
    /// <param name="playerName">The player's name, shown as she wrote it even when it is also a speaker's ("Iris").</param>
    public static string? Shown(ILocalizationService localization, string? speaker, string playerName) =>
        speaker is { Length: > 0 } && speaker != playerName && localization.HasText(Table, speaker) ? localization.GetText(Table, speaker) : speaker;
}
