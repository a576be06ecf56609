using Tovelune.Engine.Hosting;
using Tovelune.Scenes.EngineShowcase;
using Tovelune.Scenes.MainScene2;
using Tovelune.Scenes.SplashScene;

namespace Tovelune;

/// <summary>Registers the game's scenes with a host and starts the first one; the desktop and the tests boot through here.</summary>
public static class GameSetup
{
    public const string FirstScene = SplashSceneBuilder.Name;

    public static void Boot(GameHost host, string? firstScene = null)
    {
        host.Scenes.Register(SplashSceneBuilder.Name, SplashSceneBuilder.Build);
        host.Scenes.Register(MainScene2Builder.Name, MainScene2Builder.Build);
        host.Scenes.Register(EngineShowcaseScene.Name, EngineShowcaseScene.Build);
        host.Scenes.Load(firstScene ?? FirstScene);
    }
}
