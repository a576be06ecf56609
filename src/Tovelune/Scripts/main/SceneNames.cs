namespace Tovelune.Main;

/// <summary>The names the game's scenes are registered and loaded by.</summary>
public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string Menu = "MenuScene";
    public const string Special = "SpecialScene";
}
