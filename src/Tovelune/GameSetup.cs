using Tovelune.Engine.Hosting;
using Tovelune.Scenes.EngineShowcase;
using Tovelune.Scenes.MainScene2;
using Tovelune.Scenes.SplashScene;
using Tovelune.Story;

namespace Tovelune;

/// <summary>Registers the game's scenes with a host and starts the first one; the desktop and the tests boot through here.</summary>
public static class GameSetup
{
    public const string FirstScene = SplashSceneBuilder.Name;

    /// <param name="host">The host to boot.</param>
    /// <param name="firstScene">The scene to open instead of the first scene.</param>
    /// <param name="story">A node of the stories to open the story scene at, instead of any first scene.</param>
    public static void Boot(GameHost host, string? firstScene = null, StoryStart? story = null)
    {
        host.Scenes.Register(SplashSceneBuilder.Name, SplashSceneBuilder.Build);
        host.Scenes.Register(MainScene2Builder.Name, MainScene2Builder.Build);
        host.Scenes.Register(EngineShowcaseScene.Name, EngineShowcaseScene.Build);
        if (story is not null)
        {
            StoryStart.Request(host, story);
            firstScene = MainScene2Builder.Name;
        }
        host.Scenes.Load(firstScene ?? FirstScene);
    }
}
