using Tovelune.Engine.Scenes;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Ads;

namespace Tovelune.Scenes;

/// <summary>
/// What every first scene brings for the whole run: the services' object, with the reminder toast and the sponsored
/// ad card on it. The card shows the simulated ad service's ads; a real ad network shows its own.
/// </summary>
internal static class PersistentObjects
{
    /// <summary>Adds the services' object, its toast and its card to a scene being built, unless an earlier scene brought them.</summary>
    public static void AddTo(Scene scene)
    {
        if (PersistentServices.AddTo(scene) is not { } services)
        {
            return;
        }
        var resources = scene.Host.Resources;
        services.GetComponent<NotificationsManager>()!.Toast = ReminderToastBuilder.Build(resources, services);
        var card = AdCardBuilder.Build(resources, services);
        if (PlatformServices.Of(scene.Host).Ads is SimulatedAdMediation simulated)
        {
            simulated.CardPresenter = card;
        }
    }
}
