using System.Text.Json.Serialization;

namespace Tovelune.Platform.Notifications;

/// <summary>What the reminders file holds: the registered channels and the reminders still to deliver.</summary>
internal sealed class NotificationFile
{
    public List<NotificationChannel> Channels { get; set; } = [];

    public List<StoredNotification> Scheduled { get; set; } = [];
}

/// <summary>A reminder in the file; <see cref="Due"/> is a file time (UTC), so it means one moment in any time zone.</summary>
internal sealed record StoredNotification(string Title, string Body, long Due);

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(NotificationFile))]
internal sealed partial class NotificationJsonContext : JsonSerializerContext;
