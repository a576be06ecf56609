using Tovelune.Platform.Notifications;

namespace Tovelune.Tests.Reminders;

/// <summary>A reminder that nothing could show stays in the reminders file, and the next start shows it.</summary>
public sealed class KeptRemindersTests : IDisposable
{
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("tovelune-kept-").FullName;

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    /// <remarks>
    /// Two reminders fall due together; the toast shows the first, and the game closes while the second waits its turn,
    /// so only the desktop could have shown the second.
    /// </remarks>
    [Theory]
    [InlineData(DesktopAnswer.Absent, true)]
    [InlineData(DesktopAnswer.Failed, true)]
    [InlineData(DesktopAnswer.Silent, true)]
    [InlineData(DesktopAnswer.Shown, false)]
    public void A_reminder_the_game_closed_on_before_anything_showed_it_is_shown_at_the_next_start(DesktopAnswer answer, bool kept)
    {
        var firstDesktop = new TestDesktop(answer);
        using (var first = new ReminderGame(_dataFolder, firstDesktop))
        {
            first.Schedule("first");
            first.Schedule("second");
            first.PassHours(1);
            Assert.Equal("first", first.ToastText.Body);
            Assert.Equal([("Tovelune", "first"), ("Tovelune", "second")], firstDesktop.Asked);
            Assert.Equal(kept ? ["second"] : [], first.BodiesInFile);
        }
        Assert.Equal(kept, File.ReadAllText(Path.Combine(_dataFolder, DesktopNotificationManager.FileName)).Contains("second"));

        var nextDesktop = new TestDesktop(answer);
        using var next = new ReminderGame(_dataFolder, nextDesktop, ReminderGame.StartUtc.AddDays(1));
        next.Game.RunFrames(1);

        Assert.Equal(kept, next.ToastShown);
        Assert.Equal(kept ? [("Tovelune", "second")] : [], nextDesktop.Asked);
        if (kept)
        {
            Assert.Equal("second", next.ToastText.Body);
        }
        Assert.Empty(next.BodiesInFile);
    }

    [Fact]
    public void A_reminder_shown_by_the_toast_is_not_shown_again_at_the_next_start()
    {
        using (var first = new ReminderGame(_dataFolder, new TestDesktop(DesktopAnswer.Absent)))
        {
            first.Schedule("once");
            first.PassHours(1);
            Assert.True(first.ToastShown);
        }

        var nextDesktop = new TestDesktop(DesktopAnswer.Absent);
        using var next = new ReminderGame(_dataFolder, nextDesktop, ReminderGame.StartUtc.AddDays(1));
        next.Game.RunFrames(3);

        Assert.False(next.ToastShown);
        Assert.Empty(nextDesktop.Asked);
    }
}
