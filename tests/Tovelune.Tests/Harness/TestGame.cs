using Tovelune.Engine.Hosting;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Platform;
using Tovelune.Platform.Localization;
using Tovelune.Platform.Notifications;

namespace Tovelune.Tests.Harness;

/// <summary>
/// The game's headless host, with its outside services composed here as the launcher composes them for the desktop,
/// except that the string tables are read at once (the test host's frames have no real length to wait through).
/// </summary>
internal static class TestGame
{
    /// <param name="boot">Registers scenes and loads one, after the services are composed.</param>
    /// <param name="options">Folders, frame time and clock.</param>
    /// <param name="services">Puts a test's own services in place of composed ones, before the boot.</param>
    /// <param name="desktopNotifier">How reminders show outside the game; by default as on the desktop.</param>
    public static HeadlessGame Start(Action<GameHost>? boot = null, HeadlessOptions? options = null,
        Action<PlatformServices>? services = null, IDesktopNotifier? desktopNotifier = null) =>
        new(host =>
        {
            var composed = DesktopPlatform.Compose(host, TableLoading.AtOnce, desktopNotifier);
            services?.Invoke(composed);
            boot?.Invoke(host);
        }, options);
}
