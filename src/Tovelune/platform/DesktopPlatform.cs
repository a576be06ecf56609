using Tovelune.Engine.Hosting;
using Tovelune.Platform.Ads;
using Tovelune.Platform.Analytics;
using Tovelune.Platform.Device;
using Tovelune.Platform.GamingServices;
using Tovelune.Platform.Http;
using Tovelune.Platform.Localization;
using Tovelune.Platform.Notifications;
using Tovelune.Platform.Settings;
using Tovelune.Platform.Share;

namespace Tovelune.Platform;

/// <summary>
/// The desktop form of every outside service, composed for one host before the game boots: by the launcher for the
/// window, and by the test hosts, which read the string tables at once and may show reminders their own way.
/// </summary>
public static class DesktopPlatform
{
    public static PlatformServices Compose(GameHost host, TableLoading tableLoading, IDesktopNotifier? desktopNotifier = null)
    {
        var services = PlatformServices.Compose(host);
        services.Localization = new FileLocalization(Path.Combine(host.Services.AssetsFolder, "Localization"), host.Log, tableLoading);
        services.Ads = new SimulatedAdMediation(GameSettings.Instance, host.MainThread, new Random());
        services.Analytics = new JsonLinesAnalytics(Path.Combine(host.DataFolder, JsonLinesAnalytics.FileName), host.Clock);
        services.Notifications = new DesktopNotificationManager(
            Path.Combine(host.DataFolder, DesktopNotificationManager.FileName), host.Clock,
            desktopNotifier ?? new NotifySendNotifier(host.Log), host.Log);
        services.GamingServices = new DesktopGamingServices(host.Log);
        services.Device = new DesktopDevice(host, GameSettings.Instance);
        services.Http = new DesktopHttp();
        services.Share = new DesktopShareSheet(host);
        return services;
    }
}
