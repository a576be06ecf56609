namespace Tovelune.Platform.Notifications;

/// <summary>The system's local notifications. Every call is made on the main thread.</summary>
public interface ILocalNotificationManager
{
    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>A new, empty notification, or null when none can be made now.</summary>
    LocalNotification? CreateNotification();

    /// <summary>Has the notification delivered at its time, also while the game is not running.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>Raised on the main thread when a notification is delivered while the game runs (for an in-game toast).</summary>
    event Action<LocalNotification>? Delivered;

    /// <summary>A turn, once a frame, to deliver what is due where the system does not deliver by itself.</summary>
    void DeliverDue();
}
