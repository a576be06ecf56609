using Tovelune.Engine.Scenes;
using Tovelune.Main;

namespace Tovelune.Scenes;

/// <summary>What every first scene brings for the whole run: the services' object, with the reminder toast on it.</summary>
internal static class PersistentObjects
{
    /// <summary>Adds the services' object and its toast to a scene being built, unless an earlier scene brought them.</summary>
    public static void AddTo(Scene scene)
    {
        if (PersistentServices.AddTo(scene) is { } services)
        {
            services.GetComponent<NotificationsManager>()!.Toast = ReminderToastBuilder.Build(scene.Host.Resources, services);
        }
    }
}
