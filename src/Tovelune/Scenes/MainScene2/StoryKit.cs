/*
 * Holds the resource paths of the story scene's pictures, which the builders pass to LoadSprite,
 * and the canvas size they measure against.
 */
namespace Tovelune.Scenes.MainScene2;

/// <summary>The story scene's pictures from the interface kit, by one name each.</summary>
internal static class StoryKit
{
    public const string DialoguePanel = "UI/dialogue_panel";
    public const string NamePlate = "UI/name_plate";
    public const string TitleCard = "UI/title_card";
    public const string ContinueMark = "UI/icon_play";
    public const string AutoPlayOff = "UI/icon_autoplay_off";
    public const string AutoPlayOn = "UI/icon_autoplay_on";
    public const string History = "UI/icon_history";
    public const string HistoryRowPlayer = "UI/history_row_player";
    public const string HistoryRowOther = "UI/history_row_other";
    public const string Close = "UI/icon_close";
    public const string SaveIndicator = "UI/save_indicator";
    public const string CurtainLeft = "UI/curtain_left";
    public const string CurtainRight = "UI/curtain_right";
    /// <summary>
    /// The stage's background starts with this picture, and it lies outside the UI folder of the
    /// others.
    /// </summary>
    public const string EmptyStage = "Environments/transparency";

    /// <summary>The logical canvas of the portrait stage.</summary>
    public const float Width = 1080f;
    /// <summary>
    /// StoryTemplates uses this both as the curtains' height and as the distance they travel, so
    /// changing it alters their movement too.
    /// </summary>
    public const float Height = 1920f;
}
