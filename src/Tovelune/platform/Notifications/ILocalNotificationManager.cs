namespace Tovelune.Platform.Notifications;

/// <summary>The system's local notifications. Every call is made on the main thread.</summary>
public interface ILocalNotificationManager
{
    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>A new, empty notification, or null when none can be made now.</summary>
    LocalNotification? CreateNotification();

    /// <summary>Has the notification delivered at its time, also while the game is not running.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>
    /// A turn, once a frame, to deliver what is due: through the system where it does not deliver by itself, and in the
    /// game through <paramref name="inGame"/> whenever that is free.
    /// </summary>
    void DeliverDue(IInGameNotifier? inGame);
}
