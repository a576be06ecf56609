using Tovelune.Engine.Hosting;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Scenes.AchievedScene;
using Tovelune.Scenes.EngineShowcase;
using Tovelune.Scenes.GalleryScene;
using Tovelune.Scenes.MainScene2;
using Tovelune.Scenes.MenuScene;
using Tovelune.Scenes.SpecialScene;
using Tovelune.Scenes.SplashScene;
using Tovelune.Scenes.WardrobeScene;
using Tovelune.Story;

namespace Tovelune;

/// <summary>Registers the game's scenes with a host and starts the first one; the desktop and the tests boot through here.</summary>
public static class GameSetup
{
    public const string FirstScene = SplashSceneBuilder.Name;

    /// <summary>Logged when the writer's start asks for the story scene (the window benchmark times the load from it).</summary>
    public const string WriterStartLogLine = "Writer's start: the story scene opens at";

    /// <param name="host">The host to boot.</param>
    /// <param name="firstScene">The scene to open instead of the first scene.</param>
    /// <param name="story">A node of the stories to open the story scene at, instead of any first scene.</param>
    /// <param name="storiesFolder">A folder of stories to play in place of the assets' own.</param>
    /// <param name="developerMode">The menu shows the developer's test controls.</param>
    public static void Boot(GameHost host, string? firstScene = null, StoryStart? story = null, string? storiesFolder = null,
        bool developerMode = false)
    {
        if (developerMode)
        {
            DeveloperMode.TurnOn(host);
        }
        host.Scenes.Register(SplashSceneBuilder.Name, SplashSceneBuilder.Build);
        host.Scenes.Register(MenuSceneBuilder.Name, MenuSceneBuilder.Build);
        host.Scenes.Register(MainScene2Builder.Name, MainScene2Builder.Build);
        host.Scenes.Register(SpecialSceneBuilder.Name, SpecialSceneBuilder.Build);
        host.Scenes.Register(WardrobeSceneBuilder.Name, WardrobeSceneBuilder.Build);
        host.Scenes.Register(EngineShowcaseScene.Name, EngineShowcaseScene.Build);
        host.Scenes.Register(AchievedSceneBuilder.Name, AchievedSceneBuilder.Build);
        host.Scenes.Register(GallerySceneBuilder.Name, GallerySceneBuilder.Build);
        if (storiesFolder is not null)
        {
            StoryLibrary.Use(host, storiesFolder);
        }
        if (story is not null)
        {
            OpenInSavedLanguage(host);
            host.Log.Info($"{WriterStartLogLine} \"{story.Node}\".");
            StoryStart.Request(host, story);
            firstScene = MainScene2Builder.Name;
        }
        host.Scenes.Load(firstScene ?? FirstScene);
    }

    /// <summary>
    /// The writer's start skips the start-up scene, which is where the saved language is applied, so it is applied
    /// here; the string tables must be read by now (composed with <see cref="Platform.Localization.TableLoading.AtOnce"/>).
    /// </summary>
    private static void OpenInSavedLanguage(GameHost host)
    {
        var localization = PlatformServices.Of(host).Localization;
        if (!localization.Initialization.IsDone)
        {
            host.Log.Warning($"The string tables are not read yet; the story opens in {localization.SelectedLanguage.Name}.");
            return;
        }
        SavedLanguage.Apply(DTObject.GetInstance().Game, localization, host.Log);
    }
}
