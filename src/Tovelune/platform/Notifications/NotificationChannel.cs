namespace Tovelune.Platform.Notifications;

/// <summary>A channel that local notifications are posted on; the system shows its name and description in its settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
