using Tovelune.Engine.Hosting;
using Tovelune.Platform.Ads;
using Tovelune.Platform.Analytics;
using Tovelune.Platform.Device;
using Tovelune.Platform.GamingServices;
using Tovelune.Platform.Http;
using Tovelune.Platform.Localization;
using Tovelune.Platform.Notifications;
using Tovelune.Platform.Share;

namespace Tovelune.Platform;

/// <summary>
/// The outside services of one running game. Nothing here makes a service: whoever hosts the game (the desktop
/// launcher, the test host) composes every one before the game boots, with <see cref="Compose"/> and the setters. A
/// service that was never set is an error that names it.
/// </summary>
public sealed class PlatformServices
{
    private ILocalizationService? _localization;
    private IAdMediationService? _ads;
    private IAnalyticsService? _analytics;
    private ILocalNotificationManager? _notifications;
    private IGamingServices? _gamingServices;
    private IDevice? _device;
    private IHttpService? _http;
    private IShareSheet? _share;

    private PlatformServices()
    {
    }

    /// <summary>The services of the game running on this thread.</summary>
    /// <exception cref="InvalidOperationException">No services were composed for it.</exception>
    public static PlatformServices Current => Of(GameHost.Current);

    /// <exception cref="InvalidOperationException">No services were composed for this host.</exception>
    public static PlatformServices Of(GameHost host) => host.Singletons.Get<PlatformServices>() ?? throw new InvalidOperationException(
        "No platform services were composed for this game: its host calls PlatformServices.Compose and sets every service before the game boots.");

    /// <summary>Starts the host's set of services, empty; set each one before the game boots.</summary>
    /// <exception cref="InvalidOperationException">The host has its services already.</exception>
    public static PlatformServices Compose(GameHost host)
    {
        if (host.Singletons.Get<PlatformServices>() is not null)
        {
            throw new InvalidOperationException("The platform services of this game are composed already.");
        }
        var services = new PlatformServices();
        host.Singletons.Set(services);
        return services;
    }

    public ILocalizationService Localization
    {
        get => _localization ?? throw NotComposed(nameof(Localization));
        set => _localization = value;
    }

    public IAdMediationService Ads
    {
        get => _ads ?? throw NotComposed(nameof(Ads));
        set => _ads = value;
    }

    public IAnalyticsService Analytics
    {
        get => _analytics ?? throw NotComposed(nameof(Analytics));
        set => _analytics = value;
    }

    public ILocalNotificationManager Notifications
    {
        get => _notifications ?? throw NotComposed(nameof(Notifications));
        set => _notifications = value;
    }

    public IGamingServices GamingServices
    {
        get => _gamingServices ?? throw NotComposed(nameof(GamingServices));
        set => _gamingServices = value;
    }

    public IDevice Device
    {
        get => _device ?? throw NotComposed(nameof(Device));
        set => _device = value;
    }

    public IHttpService Http
    {
        get => _http ?? throw NotComposed(nameof(Http));
        set => _http = value;
    }

    public IShareSheet Share
    {
        get => _share ?? throw NotComposed(nameof(Share));
        set => _share = value;
    }

    private static InvalidOperationException NotComposed(string service) => new(
        $"The platform service \"{service}\" was not composed for this game: its host sets PlatformServices.{service} before the game boots.");
}
