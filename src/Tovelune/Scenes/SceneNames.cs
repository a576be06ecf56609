namespace Tovelune.Scenes;

/// <summary>The names the game's scenes are registered and loaded by.</summary>
public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string Menu = "MenuScene";
    public const string Story = "MainScene2";
    public const string Wardrobe = "WardrobeScene";
    public const string Gallery = "GalleryScene";
    public const string Achieved = "AchievedScene";
    public const string Special = "SpecialScene";
}
