using System.Text.Json.Serialization;

namespace Tovelune.Platform.Notifications;

/// <summary>What the reminders file holds: the registered channels and the reminders not shown yet.</summary>
internal sealed class NotificationFile
{
    public List<NotificationChannel> Channels { get; set; } = [];

    public List<StoredNotification> Scheduled { get; set; } = [];

    /// <summary>Whether every entry has what delivering it needs; a file that says <c>null</c> where a text goes is damaged.</summary>
    public bool IsComplete() =>
        Channels is not null && Scheduled is not null
        && Channels.TrueForAll(channel => channel is { Id: not null, Name: not null, Description: not null })
        && Scheduled.TrueForAll(stored => stored is { Title: not null, Body: not null });
}

/// <summary>
/// A reminder in the file; <see cref="Due"/> is a file time (UTC), so it means one moment in any time zone. A class, not
/// a record: two reminders with the same texts and time are still two reminders.
/// </summary>
internal sealed class StoredNotification(string title, string body, long due)
{
    public string Title { get; } = title;

    public string Body { get; } = body;

    public long Due { get; } = due;
}

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(NotificationFile))]
internal sealed partial class NotificationJsonContext : JsonSerializerContext;
