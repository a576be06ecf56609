using Tovelune.Engine.Scenes;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Ads;

namespace Tovelune.Scenes;

/// <summary>
/// What every first scene brings for the whole run: the services' object, with the reminder toast, the sponsored ad
/// card and the touch effects on it. The card shows the simulated ad service's ads; a real ad network shows its own.
/// The touch effects live here, not in each scene's frame, so that every screen has them, the start-up one included.
/// </summary>
internal static class PersistentObjects
{
    /// <summary>Adds the services' object, its toast, its card and the touch effects to a scene being built, unless an earlier scene brought them.</summary>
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
        TapEffectsBuilder.Build(resources, services);
    }
}
