using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Scenes;
using Tovelune.Engine.UI;
using Tovelune.Main;
using Tovelune.Platform;
using Tovelune.Platform.Notifications;
using Tovelune.Scenes;
using Tovelune.Scenes.SceneFrame;
using Tovelune.Tests.Harness;
using Tovelune.Ui;

namespace Tovelune.Tests.Reminders;

/// <summary>
/// The game headless on a data folder that outlives it (so a second start finds the reminders file), with a desktop
/// notifier of the test's choosing and two framed screens, each with a full-screen picture that would take any tap.
/// </summary>
internal sealed class ReminderGame : IDisposable
{
    public const string FirstScene = "ReminderTestScene";
    public const string SecondScene = "OtherReminderTestScene";
    public const string Panel = "ReminderToastPanel";

    public static readonly DateTime StartUtc = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    public ReminderGame(string dataFolder, IDesktopNotifier desktop, DateTime? startUtc = null)
    {
        Game = TestGame.Start(host =>
        {
            host.Scenes.Register(FirstScene, Build);
            host.Scenes.Register(SecondScene, Build);
            GameSetup.Boot(host, FirstScene);
        }, new HeadlessOptions { DataFolder = dataFolder, StartUtc = startUtc ?? StartUtc }, desktopNotifier: desktop);
        Game.RunFrames(1);
    }

    public HeadlessGame Game { get; }

    public ReminderToast Toast => Game.Find(ReminderToastBuilder.ObjectName).GetComponent<ReminderToast>()!;

    public bool ToastShown => Game.IsShown(Panel);

    public (string Title, string Body) ToastText => (Game.TextOf("ReminderTitle"), Game.TextOf("ReminderBody"));

    public DesktopNotificationManager Manager => Assert.IsType<DesktopNotificationManager>(PlatformServices.Of(Game.Host).Notifications);

    public IEnumerable<string> BodiesInFile => Manager.Scheduled.Select(notification => notification.Body);

    public void Schedule(string body, int hours = 1) => NotificationsManager.Instance.CreateNotification("Tovelune", body, hours);

    /// <summary>Sets the clock past the reminders scheduled <paramref name="hours"/> ahead and runs the frame that finds them.</summary>
    public void PassHours(int hours)
    {
        Game.Clock.Advance(TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(1));
        Game.RunFrames(1);
    }

    public void Dispose() => Game.Dispose();

    private static void Build(Scene scene)
    {
        var controller = scene.AddRoot("Controller");
        controller.Transform.Fill();
        controller.AddComponent<Image>();
        SceneFrameBuilder.Build(scene, controller);
    }
}
