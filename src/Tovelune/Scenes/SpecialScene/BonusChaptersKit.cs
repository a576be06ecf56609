namespace Tovelune.Scenes.SpecialScene;

/// <summary>The bonus chapters' own pictures of the interface kit; the shared ones are in <see cref="UiKit"/>.</summary>
internal static class BonusChaptersKit
{
    public const string ChapterRow = "UI/bonus_row";
    public const string SeasonClouds = "UI/season_clouds";
    public const string Back = "UI/icon_back";
}
