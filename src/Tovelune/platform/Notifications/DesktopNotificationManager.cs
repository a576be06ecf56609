using System.Text.Json;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;

namespace Tovelune.Platform.Notifications;

/// <summary>
/// Local notifications kept in a file in the data folder, so a reminder outlives the game: while the game runs, a due
/// one is shown through the desktop and raised for the in-game toast; one that fell due while the game was closed is
/// delivered on the first turn after the next start. A file that cannot be read or written is logged; the game goes on.
/// </summary>
public sealed class DesktopNotificationManager : ILocalNotificationManager
{
    public const string FileName = "notifications.json";

    private readonly string _filePath;
    private readonly IClock _clock;
    private readonly IDesktopNotifier _notifier;
    private readonly ILog _log;
    private readonly NotificationFile _state;

    public DesktopNotificationManager(string filePath, IClock clock, IDesktopNotifier notifier, ILog log)
    {
        _filePath = filePath;
        _clock = clock;
        _notifier = notifier;
        _log = log;
        _state = Read();
    }

    public event Action<LocalNotification>? Delivered;

    public IReadOnlyList<NotificationChannel> Channels => _state.Channels;

    /// <summary>The notifications waiting for their time, in the order they were scheduled.</summary>
    public IEnumerable<LocalNotification> Scheduled => _state.Scheduled.Select(ToNotification);

    public void Initialize(IReadOnlyList<NotificationChannel> channels)
    {
        _state.Channels = [.. channels];
        Write();
    }

    public LocalNotification? CreateNotification() => new();

    public void Schedule(LocalNotification notification)
    {
        _state.Scheduled.Add(new StoredNotification(notification.Title, notification.Body, _clock.ToFileTime(notification.DeliveryTime)));
        Write();
    }

    public void DeliverDue()
    {
        var now = _clock.ToFileTime(_clock.UtcNow);
        // Called every frame: the common case (nothing due) must not allocate, so the lambdas live in another method.
        if (AnyDue(now))
        {
            DeliverDueAt(now);
        }
    }

    private void DeliverDueAt(long now)
    {
        var due = _state.Scheduled.Where(stored => stored.Due <= now).ToList();
        _state.Scheduled.RemoveAll(stored => stored.Due <= now);
        Write();
        foreach (var stored in due)
        {
            var notification = ToNotification(stored);
            _notifier.Show(notification.Title, notification.Body);
            Delivered?.Invoke(notification);
        }
    }

    private bool AnyDue(long now)
    {
        foreach (var stored in _state.Scheduled)
        {
            if (stored.Due <= now)
            {
                return true;
            }
        }
        return false;
    }

    private LocalNotification ToNotification(StoredNotification stored) =>
        new() { Title = stored.Title, Body = stored.Body, DeliveryTime = _clock.FromFileTime(stored.Due) };

    private NotificationFile Read()
    {
        if (!File.Exists(_filePath))
        {
            return new NotificationFile();
        }
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(_filePath), NotificationJsonContext.Default.NotificationFile) ?? new NotificationFile();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.Error($"The reminders file '{_filePath}' cannot be read ({error.Message}); its reminders are dropped.");
            return new NotificationFile();
        }
    }

    private void Write()
    {
        var temporary = _filePath + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(_state, NotificationJsonContext.Default.NotificationFile));
            File.Move(temporary, _filePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The reminders cannot be saved to '{_filePath}' ({error.Message}); they last only while the game runs.");
        }
    }
}
