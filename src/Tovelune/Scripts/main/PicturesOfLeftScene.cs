using Tovelune.Engine.Hosting;

namespace Tovelune.Main;

/// <summary>
/// Releases the pictures and sounds a screen leaves behind. A controller's OnDestroy runs while its scene's objects are
/// still being torn down and still hold their pictures, so releasing there would free nothing of that scene; the
/// release waits until the next scene stands, and keeps what that scene already uses.
/// </summary>
public static class PicturesOfLeftScene
{
    /// <summary>Called as a screen is left: once the next scene has loaded, what no live object holds is released.</summary>
    public static void ReleaseWhenTheNextSceneStands(GameHost host)
    {
        void Release(string _)
        {
            host.Scenes.SceneLoaded -= Release;
            host.Resources.UnloadUnused();
        }
        host.Scenes.SceneLoaded += Release;
    }
}
