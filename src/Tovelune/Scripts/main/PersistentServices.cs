using Tovelune.Analytics;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Scenes;

namespace Tovelune.Main;

/// <summary>
/// The object that carries the services living for the whole run (sound, reminders, the gaming-services start-up).
/// The first scene adds it; any service asked for before that makes it on the spot.
/// </summary>
public static class PersistentServices
{
    public const string ObjectName = "PersistentServices";

    /// <summary>Adds the services' object to a scene being built, unless an earlier scene brought it already.</summary>
    public static void AddTo(Scene scene)
    {
        if (scene.Host.Singletons.Get<SoundManager>() is null)
        {
            scene.AddRoot(Build());
        }
    }

    /// <summary>Makes the services' object in the running scene at once.</summary>
    internal static GameObject Create(GameHost host)
    {
        var root = Build();
        host.Scenes.AddRoot(root);
        return root;
    }

    internal static void KeepAcrossScenes(GameObject services)
    {
        if (services.Parent is null)
        {
            services.Host?.Scenes.DontDestroyOnLoad(services);
        }
    }

    private static GameObject Build()
    {
        var root = new GameObject(ObjectName);
        var sound = root.AddComponent<SoundManager>();
        sound.AudioSource = Source(root, "Effects", loop: false);
        sound.MusicSource = Source(root, "Music", loop: true);
        sound.SndLibSource = Source(root, "SoundLibrary", loop: true);
        root.AddComponent<NotificationsManager>();
        root.AddComponent<InitializeGameServices>();
        return root;
    }

    private static AudioSource Source(GameObject root, string name, bool loop)
    {
        var source = root.AddChild(name).AddComponent<AudioSource>();
        source.Loop = loop;
        return source;
    }
}
