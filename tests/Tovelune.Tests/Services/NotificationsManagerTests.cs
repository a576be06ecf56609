/*
 * Follows reminders from request to delivery: NotificationsManager makes and schedules one,
 * DesktopNotificationManager keeps it in a file in the data folder, and a frame run after its
 * local time shows it through the desktop notifier. StartGame uses the same _dataFolder and
 * _desktop throughout a test, so a second game finds what the first left behind and both report to
 * one list. Moving the clock alone delivers nothing; a frame has to follow. Where only the calls
 * matter, CountingManager takes the place of the file-based service.
 */
using Tovelune.Engine.Core;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Notifications;
using Tovelune.Scenes;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.Services;

public sealed class NotificationsManagerTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("tovelune-reminders-").FullName;
    private readonly RecordingNotifier _desktop = new();

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    /// <summary>
    /// Berlin's clocks go forward on 29 March 2026 and back on 25 October, so the same local time
    /// is 23 or 25 real hours away. Adding 24 hours in UTC would instead deliver at 19:30 in March
    /// and at 17:30 in October.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2026-06-01T18:30:00", "2026-06-02T18:30:00", 24)]
    [InlineData("Europe/Berlin", "2026-03-28T18:30:00", "2026-03-29T18:30:00", 23)]
    [InlineData("Europe/Berlin", "2026-10-24T18:30:00", "2026-10-25T18:30:00", 25)]
    [InlineData("Asia/Tokyo", "2026-12-31T23:59:00", "2027-01-01T23:59:00", 24)]
    public void A_reminder_for_24_hours_comes_at_the_same_local_time_next_day(string zone, string now, string expected, int realHours)
    {
        using var game = StartGame(TimeZoneInfo.FindSystemTimeZoneById(zone));
        game.Clock.SetLocal(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        // Read after SetLocal and kept in UTC, where no clock change distorts the count of real
        // hours.
        var startUtc = game.Clock.UtcNow;

        NotificationsManager.Instance.CreateNotification("Tovelune", "I missed you. And I have a little present for you.", 24);

        var scheduled = Assert.Single(Manager(game).Scheduled);
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), scheduled.DeliveryTime);
        Assert.Equal("I missed you. And I have a little present for you.", scheduled.Body);

        // One minute early: for the 23-hour row this is 22 h 59 min after the request. The two
        // minutes added below move the clock to one minute past the due time.
        game.Clock.SetUtc(startUtc.AddHours(realHours).AddMinutes(-1));
        game.RunFrames(1);
        Assert.Empty(_desktop.Shown);

        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.RunFrames(1);
        Assert.Equal([("Tovelune", "I missed you. And I have a little present for you.")], _desktop.Shown);
    }

    [Fact]
    public void Two_requests_schedule_two_reminders_on_the_one_channel()
    {
        using var game = StartGame();

        NotificationsManager.Instance.CreateNotification("Tovelune", "first", 24);
        NotificationsManager.Instance.CreateNotification("Tovelune", "second", 1);

        // The list keeps the order of the requests, not of delivery: "second" is due after 1 hour,
        // "first" after 24.
        Assert.Equal(["first", "second"], Manager(game).Scheduled.Select(notification => notification.Body));
        Assert.Equal([new NotificationChannel("tvl_ch_novel", "Tovelune", "Hi :-)")], Manager(game).Channels);
    }

    [Fact]
    public void A_reminder_due_while_the_game_was_closed_is_delivered_at_the_next_start_once()
    {
        // This game is disposed before the next one starts, so the reminder can only survive
        // through the file in the data folder.
        using (var first = StartGame())
        {
            NotificationsManager.Instance.CreateNotification("Tovelune", "come back", 24);
        }

        // The first game starts on 1 June at 09:00 and its reminder is due a day later, so by this
        // start it is three days overdue.
        using var second = StartGame(startUtc: new DateTime(2026, 6, 5, 9, 0, 0, DateTimeKind.Utc));
        _ = NotificationsManager.Instance;
        second.RunFrames(1);
        var toast = second.Find("ReminderToast").GetComponent<ReminderToast>()!;
        Assert.Equal(("Tovelune", "come back"), (toast.TitleView.Text, toast.BodyView.Text));
        Assert.True(toast.IsShowing);
        toast.Dismiss();
        // Further frames would show the reminder again if delivery had left it on the schedule.
        second.RunFrames(3);

        Assert.Equal([("Tovelune", "come back")], _desktop.Shown);
        Assert.False(toast.IsShowing);
        Assert.Empty(Manager(second).Scheduled);
    }

    [Fact]
    public void The_turn_taken_every_frame_allocates_nothing_while_no_reminder_is_due()
    {
        using var game = StartGame();
        NotificationsManager.Instance.CreateNotification("Tovelune", "later", 24);
        var manager = Manager(game);
        var toast = game.Find("ReminderToast").GetComponent<ReminderToast>()!;
        // One call before measuring, so that one-time allocations of the first run are not
        // counted.
        manager.DeliverDue(toast);

        // This counter covers the current thread only, so tests running in parallel do not disturb
        // it. A hundred turns make even a small allocation per call visible.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            manager.DeliverDue(toast);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_second_service_object_removes_itself_without_registering_the_channel_again()
    {
        var notifications = new CountingManager();
        using var game = TestGame.Start(services: services => services.Notifications = notifications);
        // Taken before the copy exists, so that the later comparison can show that the first
        // service stayed in place.
        var service = NotificationsManager.Instance;

        var copy = new GameObject("AnotherNotificationsManager");
        copy.AddComponent<NotificationsManager>();
        game.Host.Scenes.AddRoot(copy);
        game.RunFrames(2);

        Assert.True(copy.IsDestroyed);
        Assert.Same(service, NotificationsManager.Instance);
        // A count of 1 belongs to the first service: the copy has to notice it is surplus before
        // it registers the channel.
        Assert.Equal(1, notifications.Initialized);
    }

    [Fact]
    public void A_notification_the_system_cannot_make_is_dropped_quietly()
    {
        // CanCreate set to false makes CreateNotification return null, and that null must not be
        // passed on to Schedule.
        var notifications = new CountingManager { CanCreate = false };
        using var game = TestGame.Start(services: services => services.Notifications = notifications);

        NotificationsManager.Instance.CreateNotification("Tovelune", "lost", 24);

        Assert.Equal(0, notifications.Scheduled);
    }

    /// <summary>
    /// Only the first row is broken JSON. The others parse but have the wrong shape: null for the
    /// whole, null for the list, an entry without a title, and a due time given as text.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("null")]
    [InlineData("""{ "channels": [], "scheduled": null }""")]
    [InlineData("""{ "channels": [], "scheduled": [ { "body": "no title", "due": 1 } ] }""")]
    [InlineData("""{ "channels": [], "scheduled": [ { "title": "Tovelune", "body": "x", "due": "soon" } ] }""")]
    public void A_damaged_reminders_file_is_kept_aside_with_a_log_line_and_the_game_goes_on(string damaged)
    {
        var file = Path.Combine(_dataFolder, DesktopNotificationManager.FileName);
        File.WriteAllText(file, damaged);
        using var game = StartGame();

        NotificationsManager.Instance.CreateNotification("Tovelune", "fresh", 24);

        // "fresh" alone means that nothing from the damaged file is carried over, not even from an
        // entry that is partly readable.
        Assert.Equal(["fresh"], Manager(game).Scheduled.Select(notification => notification.Body));
        // The damaged content moves to a name of its own and stays unchanged, while the usual name
        // is used again for the new reminder, as the last check shows.
        var kept = Assert.Single(Directory.GetFiles(_dataFolder, "notifications-damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(kept));
        Assert.Contains(game.LogLines.Lines, line => line.Contains("reminders file") && line.Contains("damaged") && line.Contains(Path.GetFileName(kept)));
        Assert.Contains("fresh", File.ReadAllText(file));
    }

    [Fact]
    public void Two_damaged_files_in_the_same_second_are_both_kept()
    {
        var file = Path.Combine(_dataFolder, DesktopNotificationManager.FileName);
        File.WriteAllText(file, "{ first");
        using (StartGame())
        {
            _ = NotificationsManager.Instance;
        }
        File.WriteAllText(file, "{ second");
        // Both games start at the same fixed time, so a name built from the second alone would be
        // the same twice and one file would be lost.
        using (StartGame())
        {
            _ = NotificationsManager.Instance;
        }

        // Sorted because Directory.GetFiles promises no order.
        var kept = Directory.GetFiles(_dataFolder, "notifications-damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(["{ first", "{ second"], kept);
    }

    /// <summary>A game whose one scene brings the services' object with its toast, as every first scene does.</summary>
    private HeadlessGame StartGame(TimeZoneInfo? zone = null, DateTime? startUtc = null)
    {
        var game = TestGame.Start(
            host =>
            {
                // The scene must be registered under its name before it can be loaded by that
                // name.
                host.Scenes.Register("Services", PersistentObjects.AddTo);
                host.Scenes.Load("Services");
            },
            new HeadlessOptions { DataFolder = _dataFolder, TimeZone = zone, StartUtc = startUtc ?? new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc) },
            desktopNotifier: _desktop);
        // One frame lets the loaded scene's objects start before a test uses the service or looks
        // for the toast. The caller owns the game and disposes it.
        game.RunFrames(1);
        return game;
    }

    /// <summary>
    /// IsType demands this exact class, so the helper fails at once on a game that was given a
    /// CountingManager.
    /// </summary>
    private static DesktopNotificationManager Manager(HeadlessGame game) =>
        Assert.IsType<DesktopNotificationManager>(PlatformServices.Of(game.Host).Notifications);

    private sealed class RecordingNotifier : IDesktopNotifier
    {
        public List<(string Title, string Body)> Shown { get; } = [];

        /// <summary>
        /// Answers true with a finished task, so the reminder counts as shown without any waiting.
        /// </summary>
        public Task<bool> ShowAsync(string title, string body)
        {
            Shown.Add((title, body));
            return Task.FromResult(true);
        }
    }

    private sealed class CountingManager : ILocalNotificationManager
    {
        /// <summary>
        /// Counts calls only; the channels passed to Initialize are not kept.
        /// </summary>
        public int Initialized { get; private set; }

        public int Scheduled { get; private set; }

        public bool CanCreate { get; init; } = true;

        public void Initialize(IReadOnlyList<NotificationChannel> channels) => Initialized++;

        public LocalNotification? CreateNotification() => CanCreate ? new LocalNotification() : null;

        public void Schedule(LocalNotification notification) => Scheduled++;

        /// <summary>
        /// Does nothing, so frames that run with this manager deliver no reminder.
        /// </summary>
        public void DeliverDue(IInGameNotifier? inGame)
        {
        }
    }
}
