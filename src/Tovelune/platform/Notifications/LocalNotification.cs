namespace Tovelune.Platform.Notifications;

/// <summary>A notification being prepared: what it says, and the local time at which the system delivers it.</summary>
public sealed class LocalNotification
{
    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public DateTime DeliveryTime { get; set; }
}
