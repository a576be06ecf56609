namespace Tovelune.Story;

/// <summary>The string table of the choices and the scores: the gems warning, the props' texts and the endings.</summary>
public static class ChoicesTexts
{
    public const string Table = "StoryChoices";

    /// <summary>The warning when the gems do not cover a paid answer.</summary>
    public const string NotEnoughGems = "NotEnoughGems";

    /// <summary>The final dialog's question; its buttons are "Ending" and the button number.</summary>
    public const string FinalTitle = "FinalTitle";
    public const string EndingPrefix = "Ending";

    /// <summary>A prop's description is "Prop" and its number; a props caption is "Caption" and its number.</summary>
    public const string PropPrefix = "Prop";
    public const string CaptionPrefix = "Caption";
}
