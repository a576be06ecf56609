using Tovelune.Analytics;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Scenes;

namespace Tovelune.Main;

/// <summary>
/// The object that carries the services living for the whole run (sound, reminders with their toast, the
/// gaming-services start-up). The first scene adds it; any service asked for before that makes it on the spot. It
/// covers the canvas and is drawn above every scene's content, dialogs included, so the toast is never hidden.
/// </summary>
public static class PersistentServices
{
    public const string ObjectName = "PersistentServices";

    /// <summary>Above the scenes' own roots, their top bars and their dialogs.</summary>
    public const int SortingOrder = 1000;

    /// <summary>
    /// Adds the services' object to a scene being built, unless an earlier scene brought it already; returns the new
    /// object, or null when there was one.
    /// </summary>
    public static GameObject? AddTo(Scene scene)
    {
        if (scene.Host.Singletons.Get<SoundManager>() is not null)
        {
            return null;
        }
        var root = Build();
        scene.AddRoot(root);
        return root;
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
        var root = new GameObject(ObjectName) { SortingOrder = SortingOrder };
        root.Transform.Fill();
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
