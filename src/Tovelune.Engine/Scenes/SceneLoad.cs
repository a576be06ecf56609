using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Scenes;

/// <summary>A requested scene change; done once the new scene's objects live (or the request failed).</summary>
public sealed class SceneLoad : IAsyncOperation
{
    internal SceneLoad(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public bool IsDone { get; internal set; }

    /// <summary>
    /// True when the scene was not registered, its builder failed or left a required reference unset (the current scene
    /// then stays), or when a later load asked for in the same frame replaced this one.
    /// </summary>
    public bool Failed { get; internal set; }
}
