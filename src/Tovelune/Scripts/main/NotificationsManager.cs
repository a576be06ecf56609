using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting;
using Tovelune.Entities;
using Tovelune.Platform;
using Tovelune.Platform.Notifications;

namespace Tovelune.Main;

/// <summary>
/// The game's one reminder service: it registers the game's channel, schedules reminders hours ahead, and gives the
/// system a turn each frame to deliver what is due, also as a toast over the game.
/// </summary>
public sealed class NotificationsManager : Component
{
    public static readonly NotificationChannel Channel = new("tvl_ch_novel", Constants.GameTitle, "Hi :-)");

    private ILocalNotificationManager? _notificationsManager;

    /// <summary>
    /// Where a due reminder shows inside the game; the scenes put it on the services' object. Without one (a service
    /// made on first use) due reminders wait in the file.
    /// </summary>
    public IInGameNotifier? Toast { get; set; }

    /// <summary>The live service; made, kept across scenes, on first use when no scene brought one.</summary>
    public static NotificationsManager Instance =>
        GameHost.Current.Singletons.Get<NotificationsManager>()
        ?? PersistentServices.Create(GameHost.Current).GetComponent<NotificationsManager>()!;

    /// <summary>Schedules one notification <paramref name="hours"/> hours from now on the local clock.</summary>
    public void CreateNotification(string title, string body, int hours)
    {
        if (_notificationsManager?.CreateNotification() is not { } notification)
        {
            return;
        }
        notification.Title = title;
        notification.Body = body;
        notification.DeliveryTime = Host.Clock.Now.AddHours(hours);
        _notificationsManager.Schedule(notification);
    }

    protected override void Awake()
    {
        var registered = Host.Singletons.Get<NotificationsManager>();
        if (registered is null)
        {
            Host.Singletons.Set(this);
            _notificationsManager = PlatformServices.Of(Host).Notifications;
            _notificationsManager.Initialize([Channel]);
        }
        else if (registered != this)
        {
            GameObject.Destroy();
        }
        PersistentServices.KeepAcrossScenes(GameObject);
    }

    protected override void Update(float deltaSeconds) => _notificationsManager?.DeliverDue(Toast);

    protected override void OnDestroy()
    {
        if (Host.Singletons.Get<NotificationsManager>() == this)
        {
            Host.Singletons.Remove<NotificationsManager>();
        }
    }
}
