using System.Text.Json;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Timing;

namespace Tovelune.Platform.Notifications;

/// <summary>
/// Local notifications kept in a file in the data folder, so a reminder outlives the game. While the game runs, a due
/// reminder is handed to the desktop's notifier and shown as an in-game toast; it leaves the file once either has shown
/// it, so one that nothing could show is shown at the next start, as is one that fell due while the game was closed.
/// A damaged file is kept aside; a file that cannot be read or written is logged, and the game goes on.
/// </summary>
public sealed class DesktopNotificationManager : ILocalNotificationManager
{
    public const string FileName = "notifications.json";

    private readonly string _filePath;
    private readonly IClock _clock;
    private readonly IDesktopNotifier _notifier;
    private readonly ILog _log;
    private readonly NotificationFile _state;
    private readonly List<DueReminder> _due = [];

    /// <summary>False when the file exists but cannot be read: writing then would destroy what it holds.</summary>
    private bool _mayWrite = true;

    public DesktopNotificationManager(string filePath, IClock clock, IDesktopNotifier notifier, ILog log)
    {
        _filePath = filePath;
        _clock = clock;
        _notifier = notifier;
        _log = log;
        _state = Read();
    }

    public IReadOnlyList<NotificationChannel> Channels => _state.Channels;

    /// <summary>The reminders in the file, in the order they were scheduled: those waiting for their time and those not shown yet.</summary>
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

    public void DeliverDue(IInGameNotifier? inGame)
    {
        // Called every frame: the common case (nothing due) must not allocate.
        var now = _clock.ToFileTime(_clock.UtcNow);
        foreach (var stored in _state.Scheduled)
        {
            if (stored.Due <= now && !IsHandedOut(stored))
            {
                _due.Add(new DueReminder(stored, _notifier.ShowAsync(stored.Title, stored.Body)));
            }
        }
        if (_due.Count > 0)
        {
            Settle(inGame);
        }
    }

    /// <summary>Drops from the file what the desktop has shown, and gives the oldest due reminder to the toast when it is free.</summary>
    private void Settle(IInGameNotifier? inGame)
    {
        var changed = false;
        foreach (var due in _due)
        {
            if (due.Desktop is { IsCompletedSuccessfully: true, Result: true })
            {
                changed |= LeaveFile(due);
            }
        }
        var oldest = _due[0];
        if (inGame?.TryShow(oldest.Stored.Title, oldest.Stored.Body) == true)
        {
            _due.RemoveAt(0);
            changed |= LeaveFile(oldest);
        }
        if (changed)
        {
            Write();
        }
    }

    private bool LeaveFile(DueReminder due)
    {
        if (!due.InFile)
        {
            return false;
        }
        due.InFile = false;
        return _state.Scheduled.Remove(due.Stored);
    }

    private bool IsHandedOut(StoredNotification stored)
    {
        foreach (var due in _due)
        {
            if (due.Stored == stored)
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
        string text;
        try
        {
            if (!File.Exists(_filePath))
            {
                return new NotificationFile();
            }
            text = File.ReadAllText(_filePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _mayWrite = false;
            _log.Error($"The reminders file '{_filePath}' cannot be read ({error.Message}); it is left as it is, and new reminders last only while the game runs.");
            return new NotificationFile();
        }
        var (file, problem) = Parse(text);
        if (file is null)
        {
            DamagedRemindersFile.Keep(_filePath, text, problem, _clock, _log);
            return new NotificationFile();
        }
        return file;
    }

    private static (NotificationFile? File, string Problem) Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, NotificationJsonContext.Default.NotificationFile) is { } file && file.IsComplete()
                ? (file, "")
                : (null, "an entry is missing or empty");
        }
        catch (JsonException error)
        {
            return (null, error.Message);
        }
    }

    private void Write()
    {
        if (!_mayWrite)
        {
            return;
        }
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

    /// <summary>A reminder that has fallen due in this run: what the desktop made of it, and whether the file still holds it.</summary>
    private sealed class DueReminder(StoredNotification stored, Task<bool> desktop)
    {
        public StoredNotification Stored { get; } = stored;

        public Task<bool> Desktop { get; } = desktop;

        public bool InFile { get; set; } = true;
    }
}
