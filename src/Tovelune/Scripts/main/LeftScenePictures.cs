using Tovelune.Engine.Hosting;

namespace Tovelune.Main;

/// <summary>
/// Lets go of the pictures and sounds of a screen being left. A controller's destruction comes while its scene's
/// objects are still being taken down, and what they show still counts as used then; so the release waits until the
/// next scene has replaced them.
/// </summary>
public static class LeftScenePictures
{
    /// <summary>Called from the leaving controller's destruction.</summary>
    public static void ReleaseOnceGone(GameHost host)
    {
        var scenes = host.Scenes;
        void Release(string _)
        {
            scenes.SceneLoaded -= Release;
            host.Resources.UnloadUnused();
        }
        scenes.SceneLoaded += Release;
    }
}
