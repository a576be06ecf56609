/*
 * Checks how a host's platform services are composed and looked up, using a headless game. A table
 * pairs the name of a service with a setter and a getter, so one theory can leave out a different
 * service on each run and then ask for it. Reading the missing one must throw with its name while
 * the rest still answer. The facts cover a host that composed nothing and a host that composes
 * twice.
 */
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Hosting.Headless;
using Tovelune.Platform;
using Tovelune.Platform.Analytics;
using Tovelune.Platform.Device;
using Tovelune.Platform.GamingServices;
using Tovelune.Platform.Http;
using Tovelune.Platform.Localization;
using Tovelune.Platform.Notifications;
using Tovelune.Platform.Settings;
using Tovelune.Tests.StartUp;

namespace Tovelune.Tests.Services;

public class PlatformServicesTests
{
    /// <summary>How to put each service in place and how to ask for it.</summary>
    private static readonly Dictionary<string, (Action<PlatformServices, GameHost> Set, Func<PlatformServices, object> Get)> Services = new()
    {
        ["Localization"] = ((services, host) => services.Localization = new FileLocalization(host.DataFolder, host.Log, TableLoading.AtOnce),
            services => services.Localization),
        ["Ads"] = ((services, _) => services.Ads = new RecordingAds(), services => services.Ads),
        ["Analytics"] = ((services, host) => services.Analytics = new JsonLinesAnalytics(Path.Combine(host.DataFolder, "events.jsonl"), host.Clock),
            services => services.Analytics),
        ["Notifications"] = ((services, host) => services.Notifications = new DesktopNotificationManager(
            Path.Combine(host.DataFolder, "reminders.json"), host.Clock, new NotifySendNotifier(host.Log), host.Log), services => services.Notifications),
        ["GamingServices"] = ((services, host) => services.GamingServices = new DesktopGamingServices(host.Log), services => services.GamingServices),
        ["Device"] = ((services, host) => services.Device = new DesktopDevice(host, new GameSettings()), services => services.Device),
        ["Http"] = ((services, _) => services.Http = new DesktopHttp(), services => services.Http),
    };

    /// <summary>
    /// The theory runs once per key of the table, so a service added there is covered without a new
    /// test.
    /// </summary>
    public static TheoryData<string> ServiceNames => new(Services.Keys);

    [Theory]
    [MemberData(nameof(ServiceNames))]
    public void A_service_the_host_did_not_compose_is_an_error_that_names_it(string left)
    {
        using var game = new HeadlessGame();
        var services = PlatformServices.Compose(game.Host);
        // With left = "Ads" the other six services are set and only Ads stays empty.
        foreach (var (name, service) in Services.Where(service => service.Key != left))
        {
            service.Set(services, game.Host);
        }

        // The getter runs inside the lambda because reading the property is what throws.
        var error = Assert.Throws<InvalidOperationException>(() => Services[left].Get(services));

        Assert.Contains($"\"{left}\" was not composed", error.Message);
        Assert.All(Services.Where(service => service.Key != left), service => Assert.NotNull(service.Value.Get(services)));
    }

    [Fact]
    public void A_game_whose_host_composed_no_services_says_so_instead_of_making_desktop_ones()
    {
        using var game = new HeadlessGame();

        // Compose is deliberately not called here, so the lookup by host has nothing to find.
        var error = Assert.Throws<InvalidOperationException>(() => PlatformServices.Of(game.Host));

        Assert.Contains("No platform services were composed", error.Message);
    }

    [Fact]
    public void A_host_composes_its_services_once()
    {
        using var game = new HeadlessGame();
        PlatformServices.Compose(game.Host);

        // The first Compose has already succeeded on this host, so the exception can only come
        // from the repeat.
        Assert.Throws<InvalidOperationException>(() => PlatformServices.Compose(game.Host));
    }
}
