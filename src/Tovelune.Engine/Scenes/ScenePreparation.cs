using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Scenes;

/// <summary>A scene being got ready to load; done once its pictures are on the device and drawn once off-screen.</summary>
public sealed class ScenePreparation : IAsyncOperation
{
    internal ScenePreparation(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public bool IsDone { get; internal set; }

    /// <summary>
    /// True when the scene was not registered or its builder failed (the scene then loads as it would have), or when a
    /// scene load or a later preparation came first.
    /// </summary>
    public bool Failed { get; internal set; }

    /// <summary>The resource paths of the pictures the scene's builder asked for that were not loaded yet.</summary>
    public IReadOnlyList<string> Pictures { get; internal set; } = [];

    internal void End(bool failed)
    {
        Failed = failed;
        IsDone = true;
    }
}
