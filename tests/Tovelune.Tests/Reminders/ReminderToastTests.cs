/*
 * Schedules reminders, moves the game's clock past their due time and checks the toast that
 * appears. Toasts come one at a time: a second due reminder waits until the first is tapped or
 * fades. A reminder leaves the file once a toast has shown it, even if the desktop could not. Most
 * of the tests use a desktop that fails or is absent, so that what they see is the work of the
 * toast alone.
 */
using Tovelune.Dialogs;
using Tovelune.Engine.Rendering;
using Tovelune.Main;
using Tovelune.Ui;

namespace Tovelune.Tests.Reminders;

/// <summary>A due reminder while the game runs: an in-game toast over the top of the screen, whatever the desktop does.</summary>
public sealed class ReminderToastTests : IDisposable
{
    private const string Body = "I missed you. And I have a little present for you.";

    /// <summary>
    /// The test framework makes a new instance for each case, so each one starts with an empty
    /// folder and no reminders from another.
    /// </summary>
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("tovelune-toast-").FullName;

    /// <summary>
    /// Runs after the test method has returned and its game is disposed, so the folder is no longer
    /// in use.
    /// </summary>
    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [Theory]
    [InlineData(DesktopAnswer.Shown)]
    [InlineData(DesktopAnswer.Failed)]
    [InlineData(DesktopAnswer.Silent)]
    [InlineData(DesktopAnswer.Absent)]
    public void A_due_reminder_shows_as_a_toast_at_the_top_whatever_the_desktop_does(DesktopAnswer answer)
    {
        var desktop = new TestDesktop(answer);
        using var reminders = new ReminderGame(_dataFolder, desktop);
        reminders.Schedule(Body, hours: 24);

        // Stops a minute short of the due time to show that nothing appears early.
        reminders.Game.Clock.Advance(TimeSpan.FromHours(24) - TimeSpan.FromMinutes(1));
        reminders.Game.RunFrames(1);
        Assert.False(reminders.ToastShown);

        // With 0 hours this adds only its extra minute, which brings the clock to the full 24
        // hours.
        reminders.PassHours(0);
        Assert.True(reminders.ToastShown);
        Assert.Equal(("Tovelune", Body), reminders.ToastText);
        Assert.Equal([("Tovelune", Body)], desktop.Asked);
        var bounds = reminders.Game.Find(ReminderGame.Panel).Transform.WorldBounds();
        Assert.InRange(bounds.Y, 0f, 100f);
        // The middle of the panel must lie within one unit of the middle of the canvas.
        Assert.InRange(bounds.X + bounds.Width / 2f, CanvasFit.Width / 2f - 1f, CanvasFit.Width / 2f + 1f);
        Assert.Empty(reminders.BodiesInFile);
        if (answer == DesktopAnswer.Absent)
        {
            Assert.True(desktop.Logged.Contains("No desktop notification shown"), "the missing notifier was not logged");
        }
    }

    [Fact]
    public void The_toast_stays_a_few_seconds_fades_and_goes()
    {
        using var reminders = new ReminderGame(_dataFolder, new TestDesktop(DesktopAnswer.Absent));
        reminders.Schedule(Body);
        reminders.PassHours(1);

        // Ends a tenth of a second before the fade begins, so the text must still be fully opaque.
        reminders.Game.RunSeconds(ReminderToast.ShownSeconds - ReminderToast.FadeSeconds - 0.1f);
        Assert.True(reminders.ToastShown);
        Assert.Equal(1f, reminders.Game.AlphaOf("ReminderBody"));

        // Lands near the middle of the fade. The range is wide because the exact alpha depends on
        // how the frames fall.
        reminders.Game.RunSeconds(ReminderToast.FadeSeconds / 2f);
        Assert.InRange(reminders.Game.AlphaOf("ReminderBody"), 0.05f, 0.95f);

        // Another whole fade takes the total past ShownSeconds, so the toast must be gone.
        reminders.Game.RunSeconds(ReminderToast.FadeSeconds);
        Assert.False(reminders.ToastShown);
    }

    [Fact]
    public void A_tap_dismisses_the_toast_and_the_next_due_reminder_follows()
    {
        // With a desktop that succeeds, the second reminder would leave the file at once. A
        // failing one keeps it there until its own toast shows.
        using var reminders = new ReminderGame(_dataFolder, new TestDesktop(DesktopAnswer.Failed));
        reminders.Schedule("first");
        reminders.Schedule("second");
        reminders.PassHours(1);
        Assert.Equal("first", reminders.ToastText.Body);
        Assert.Equal(["second"], reminders.BodiesInFile);

        // The tap brings up the second reminder without a further wait, and only then does the
        // file become empty.
        reminders.Game.Click(ReminderGame.Panel);

        Assert.Equal("second", reminders.ToastText.Body);
        Assert.True(reminders.ToastShown);
        Assert.Empty(reminders.BodiesInFile);
        reminders.Game.Click(ReminderGame.Panel);
        Assert.False(reminders.ToastShown);
    }

    [Fact]
    public void The_toast_is_drawn_and_tapped_above_the_top_bar_and_an_open_alert()
    {
        using var reminders = new ReminderGame(_dataFolder, new TestDesktop(DesktopAnswer.Absent));
        var frame = reminders.Game.Host.FindObjectOfType<CommonScript>()!;
        // The alert is opened before the reminder falls due, so the toast has something to cover.
        SimpleAlert.CreateAlert(frame.SimpleAlertTemplate, frame.MainContent, "Alert title", "Alert text");
        reminders.Schedule(Body);
        reminders.PassHours(1);

        var texts = reminders.Game.Graphics.LastFrame.Where(command => command.Kind == DrawKind.Text).Select(command => command.Text!).ToList();
        var toastLines = reminders.Toast.TitleView.Lines.Concat(reminders.Toast.BodyView.Lines).ToList();
        Assert.Contains("Alert text", texts);
        // The frame lists its commands in drawing order, so the last texts are the topmost. With
        // three toast lines, for example, the last three texts must be exactly those.
        Assert.Equal(toastLines, texts[^toastLines.Count..]);

        reminders.Game.Click(ReminderGame.Panel);
        Assert.False(reminders.ToastShown);
        // The alert is still there, so the tap reached the toast and did not pass through to what
        // lies below.
        Assert.Single(reminders.Game.Host.Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<SimpleAlert>()));
    }

    [Fact]
    public void The_toast_goes_on_through_a_scene_load()
    {
        using var reminders = new ReminderGame(_dataFolder, new TestDesktop(DesktopAnswer.Absent));
        reminders.Schedule(Body);
        reminders.PassHours(1);
        var toast = reminders.Toast;

        reminders.Game.LoadScene(ReminderGame.SecondScene);
        reminders.Game.RunFrames(2);

        Assert.Equal(ReminderGame.SecondScene, reminders.Game.Host.Scenes.ActiveSceneName);
        // The same component must survive the load; a toast built anew with the same text would
        // not do.
        Assert.Same(toast, reminders.Toast);
        Assert.True(reminders.ToastShown);
        Assert.Equal(("Tovelune", Body), reminders.ToastText);
        reminders.Game.RunSeconds(ReminderToast.ShownSeconds);
        Assert.False(reminders.ToastShown);
    }

    [Fact]
    public void A_long_text_wraps_inside_a_toast_that_grows_to_hold_it()
    {
        using var reminders = new ReminderGame(_dataFolder, new TestDesktop(DesktopAnswer.Absent));
        // The short reminder goes first to give a height to compare with; tapping it away brings
        // up the long one.
        reminders.Schedule("short");
        reminders.Schedule(string.Join(" ", Enumerable.Repeat("a present is waiting for you in the menu", 6)));
        reminders.PassHours(1);
        var shortHeight = reminders.Game.Find(ReminderGame.Panel).Transform.WorldBounds().Height;
        reminders.Game.Click(ReminderGame.Panel);
        // Lets a frame lay out the new text before the panel is measured.
        reminders.Game.RunFrames(1);

        var panel = reminders.Game.Find(ReminderGame.Panel).Transform.WorldBounds();
        var body = reminders.Game.Find("ReminderBody").Transform.WorldBounds();
        Assert.True(reminders.Toast.BodyView.Lines.Count > 3, $"the text was laid out in {reminders.Toast.BodyView.Lines.Count} lines");
        // Over three lines of text must add more than 100 units to the height, so a panel of fixed
        // size fails here.
        Assert.True(panel.Height > shortHeight + 100f, $"the toast is {panel.Height} high, the short one {shortHeight}");
        Assert.True(body.X >= panel.X && body.X + body.Width <= panel.X + panel.Width, "the text runs out of the toast across");
        Assert.True(body.Y >= panel.Y && body.Y + body.Height <= panel.Y + panel.Height, "the text runs out of the toast downwards");
    }
}
