using Tovelune.Analytics;
using Tovelune.Engine.Audio;
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Resources;
using Tovelune.Engine.Scenes;
using Tovelune.Scenes;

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

    /// <summary>Adds the services' object to a scene being built, unless an earlier scene brought it already.</summary>
    public static void AddTo(Scene scene)
    {
        if (scene.Host.Singletons.Get<SoundManager>() is null)
        {
            scene.AddRoot(Build(scene.Host.Resources));
        }
    }

    /// <summary>Makes the services' object in the running scene at once.</summary>
    internal static GameObject Create(GameHost host)
    {
        var root = Build(host.Resources);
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

    private static GameObject Build(ResourceStore resources)
    {
        var root = new GameObject(ObjectName) { SortingOrder = SortingOrder };
        root.Transform.Fill();
        var sound = root.AddComponent<SoundManager>();
        sound.AudioSource = Source(root, "Effects", loop: false);
        sound.MusicSource = Source(root, "Music", loop: true);
        sound.SndLibSource = Source(root, "SoundLibrary", loop: true);
        root.AddComponent<NotificationsManager>().Toast = ReminderToastBuilder.Build(resources, root);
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
