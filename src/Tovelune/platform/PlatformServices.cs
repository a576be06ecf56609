using Tovelune.Engine.Hosting;
using Tovelune.Platform.Ads;
using Tovelune.Platform.Analytics;
using Tovelune.Platform.Device;
using Tovelune.Platform.GamingServices;
using Tovelune.Platform.Localization;
using Tovelune.Platform.Notifications;
using Tovelune.Platform.Settings;

namespace Tovelune.Platform;

/// <summary>
/// The outside services of one running game, each made on first use in its desktop form. A test puts its own in
/// place before the game boots: <c>PlatformServices.Of(host).Analytics = …</c>.
/// </summary>
public sealed class PlatformServices
{
    private readonly GameHost _host;
    private ILocalizationService? _localization;
    private IAdMediationService? _ads;
    private IAnalyticsService? _analytics;
    private ILocalNotificationManager? _notifications;
    private IDesktopNotifier? _desktopNotifier;
    private IGamingServices? _gamingServices;
    private IDevice? _device;

    private PlatformServices(GameHost host)
    {
        _host = host;
    }

    /// <summary>The services of the game running on this thread.</summary>
    public static PlatformServices Current => Of(GameHost.Current);

    public static PlatformServices Of(GameHost host) => host.Singletons.GetOrCreate(() => new PlatformServices(host));

    public ILocalizationService Localization
    {
        get => _localization ??= new FileLocalization(Path.Combine(_host.Services.AssetsFolder, "Localization"), _host.Log);
        set => _localization = value;
    }

    public IAdMediationService Ads
    {
        get => _ads ??= new SimulatedAdMediation(GameSettings.Instance, _host.MainThread, new Random());
        set => _ads = value;
    }

    public IAnalyticsService Analytics
    {
        get => _analytics ??= new JsonLinesAnalytics(Path.Combine(_host.DataFolder, JsonLinesAnalytics.FileName), _host.Clock);
        set => _analytics = value;
    }

    public ILocalNotificationManager Notifications
    {
        get => _notifications ??= new DesktopNotificationManager(
            Path.Combine(_host.DataFolder, DesktopNotificationManager.FileName), _host.Clock, DesktopNotifier, _host.Log);
        set => _notifications = value;
    }

    /// <summary>How the desktop notification manager shows a notification outside the game.</summary>
    public IDesktopNotifier DesktopNotifier
    {
        get => _desktopNotifier ??= new NotifySendNotifier(_host.Log);
        set => _desktopNotifier = value;
    }

    public IGamingServices GamingServices
    {
        get => _gamingServices ??= new DesktopGamingServices(_host.Log);
        set => _gamingServices = value;
    }

    public IDevice Device
    {
        get => _device ??= new DesktopDevice(_host, GameSettings.Instance);
        set => _device = value;
    }
}
